using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Sound;

namespace Playroom.Games.BurgerCounter;

/// <summary>What the burger scenes share: camera, "Canvas" with its menu manager, panels, buttons, state graphs and the kept services.</summary>
internal static class BurgerStage
{
    public static void Camera(Color background)
    {
        var camera = World.Create("Main Camera");
        camera.Tag = Engine.Camera.MainTag;
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>().BackgroundColor = background;
    }

    /// <summary>"Canvas" with the menu manager and its "Menus" and "PopUps" folders.</summary>
    public static (Canvas Canvas, YMO_MenuManager Menus, Transform MenuFolder, Transform PopUps) Canvas()
    {
        var canvas = UiFactory.Canvas();
        var menus = canvas.SceneObject.AddComponent<YMO_MenuManager>();
        return (canvas, menus, UiFactory.Fill("Menus", canvas.Transform), UiFactory.Fill("PopUps", canvas.Transform));
    }

    /// <summary>The kept services, the state object and the tables; a later copy of each removes itself.</summary>
    public static void Services(bool withTables = true)
    {
        YMO_AdsManager.BurgerGame = BurgerVideoGame.Instance;
        BurgerArt.AddPictures();
        new SceneObject("SoundManager").AddComponent<YMO_SoundManager>();
        new SceneObject("AdsManager").AddComponent<YMO_AdsManager>();
        new SceneObject("YMO_GlobalVariables").AddComponent<YMO_GlobalVariables>();
        if (!withTables) return;
        var tables = new SceneObject("Parsers");
        tables.AddComponent<YMO_LevelsParser>();
        tables.AddComponent<YMO_CharacterParser>();
    }

    /// <summary>Puts the pop-ups over the rest and places the way back to the launcher.</summary>
    public static void Finish(Transform popUps)
    {
        popUps.MoveToLast();
        LauncherOverlay.Place(pollBackKey: false);
    }

    /// <summary>A graph with the given states (clips or none); the first is the default.</summary>
    public static StateGraph States(params (string Name, Clip? Clip)[] states)
    {
        var graph = new StateGraph();
        foreach (var (name, clip) in states) graph.AddState(name, clip);
        return graph;
    }

    public static StateAnimator Animate(SceneObject obj, params (string Name, Clip? Clip)[] states)
    {
        var animator = obj.AddComponent<StateAnimator>();
        animator.Graph = States(states);
        return animator;
    }

    /// <summary>
    /// A menu or pop-up that fills its parent, opened and closed by its "IsOpen" flag; extra states play
    /// on the same animator. A pop-up has a dim backdrop and a card "AnimationHolder/Body".
    /// </summary>
    public static (SceneObject Panel, Transform Body) Panel(Transform parent, string name, Vector2 size, Color colour,
        bool backdrop = true, Clip? arrive = null, params (string Name, Clip? Clip)[] extra)
    {
        var panel = UiFactory.Fill(name, parent).SceneObject;
        panel.AddComponent<CanvasGroup>();
        if (backdrop) UiFactory.Image("Backdrop", panel.Transform, Vector2.Zero, Color.Black.WithAlpha(0.5f)).RectTransform.Stretch();
        var graph = PopUpGraphs.Flag(arrive ?? ClipLibrary.PopUpArrive(endEvent: null), ClipLibrary.PopUpDepart(endEvent: null));
        foreach (var (state, clip) in extra) graph.AddState(state, clip);
        panel.AddComponent<StateAnimator>().Graph = graph;
        panel.AddComponent<YMO_Menu>();
        var holder = UiFactory.Rect("AnimationHolder", panel.Transform, size);
        var body = UiFactory.Image("Body", holder, size, Color.White, UiArt.Card((int)size.X, (int)size.Y, colour));
        panel.SetActive(false);
        return (panel, body.Transform);
    }

    /// <summary>A round picture button calling a method by name on the target (with an argument when given).</summary>
    public static Button Button(Transform parent, string name, string picture, Color fill, float size, Vector2 position, Component target, string method, object? argument = null)
    {
        var button = UiArt.IconButton(name, parent, picture, fill, size, position);
        if (argument is null) button.OnClick.Bind(target, method);
        else button.OnClick.Bind(target, method, argument);
        return button;
    }

    /// <summary>A close button on a card's top right corner.</summary>
    public static Button CloseButton(Transform body, Vector2 cardSize, Component target, string method, object? argument = null) =>
        Button(body, "ButtonExit", "ui.cross", ArtPalette.Cherry, 96, new Vector2(cardSize.X / 2 - 30, cardSize.Y / 2 - 30), target, method, argument);

    /// <summary>The coin counter: a coin and its number.</summary>
    public static Text Coins(Transform parent, string holderName, string textName, Vector2 position, int width = 230)
    {
        var holder = UiFactory.Image(holderName, parent, new Vector2(width, 90), Color.White, UiArt.Card(width, 90, ArtPalette.Cream), position);
        Animate(holder.SceneObject, ("Idle", null), ("NotEnoughCoins", ClipLibrary.Shake()), ("HomeCoinsWatchVideo", ClipLibrary.Pulse(0.5f)));
        UiArt.Picture("Coin", holder.Transform, "ui.coin", 64, new Vector2(40 - width / 2f, 0));
        return UiArt.Label(textName, holder.Transform, "0", 38, new Vector2(width - 90, 70), new Vector2(35, 0));
    }

    /// <summary>The message pop-up with its title, text and OK button.</summary>
    public static SceneObject MessagePopUp(Transform popUps, YMO_MenuManager menus, int closedPopupType)
    {
        var size = new Vector2(760, 420);
        var (panel, body) = Panel(popUps, "PopUpMessage", size, ArtPalette.Cream);
        var header = UiFactory.Rect("HeaderHolder", body, new Vector2(700, 70), new Vector2(0, 132));
        UiArt.Label("TextHeader", header, "", 46, new Vector2(680, 70), Vector2.Zero);
        var content = UiFactory.Rect("ContentHolder", body, new Vector2(700, 180), new Vector2(0, 10));
        var textBg = UiFactory.Rect("TextBG", content, new Vector2(680, 170));
        UiArt.Label("TextMessage", textBg, "", 32, new Vector2(660, 160), Vector2.Zero, UiArt.Ink).SceneObject.GetComponent<Outline>()!.Enabled = false;
        var buttons = UiFactory.Rect("ButtonsHolder", body, new Vector2(400, 120), new Vector2(0, -140));
        var ok = Button(buttons, "ButtonOk", "ui.check", ArtPalette.Leaf, 110, Vector2.Zero, menus, nameof(FlagMenuManager.ClosePopUpMenu), panel);
        ok.OnClick.Bind(menus, nameof(YMO_MenuManager.ChangePopUpType), closedPopupType);
        return panel;
    }
}
