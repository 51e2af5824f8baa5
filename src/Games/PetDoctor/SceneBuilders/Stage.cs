using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.PetDoctor.Art;
using Playroom.Games.PetDoctor.Data;
using Playroom.Kits.DoctorTools;
using Playroom.Launcher;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell;
using Playroom.Template.Shell.Dialogs;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Sound;

namespace Playroom.Games.PetDoctor.SceneBuilders;

/// <summary>
/// What every pet-doctor scene holds: the camera, "Canvas" (camera-space, so the kit's tools and the
/// drag items share one world) with its pop-up manager, "Menus" and "PopUps", the top limit, the pet
/// curtain "LoadingPetHolder", the touch blocker, the kept services and the way back to the launcher.
/// </summary>
internal static class Stage
{
    public static readonly Vector2 CornerButton = new(640 - 24 - 50, 360 - 24 - 50);

    /// <summary>World units per canvas pixel on the camera-space canvas (which stands centred before the camera).</summary>
    public static readonly float WorldPerPixel = 2f * KitCamera.OrthographicSize / 720f;

    public static Vector3 WorldPoint(Vector2 canvasPoint) => new(canvasPoint * WorldPerPixel, 0);

    public static Canvas Canvas(Color top, Color bottom)
    {
        var camera = World.Create("Main Camera");
        camera.Tag = Engine.Camera.MainTag;
        var lens = camera.AddComponent<Camera>();
        lens.OrthographicSize = KitCamera.OrthographicSize;
        lens.BackgroundColor = bottom;

        var canvas = UiFactory.Canvas();
        canvas.RenderMode = CanvasRenderMode.ScreenCamera;
        canvas.WorldCamera = lens;
        canvas.PlaneDistance = ItemDragScript.DragDepth;
        canvas.SceneObject.AddComponent<PWE_MenuManager>();
        UiArt.Layer("Background", canvas.Transform, Color.White, UiArt.Gradient(top, bottom)).RaycastTarget = false;
        UiFactory.Rect("TopLimit", canvas.Transform, Vector2.Zero, new Vector2(0, 250));
        return canvas;
    }

    public static Transform Folder(Canvas canvas, string name) =>
        canvas.Transform.Find(name) ?? UiFactory.Fill(name, canvas.Transform);

    /// <summary>Closes the scene: pop-ups, curtain and blocker on top, the services, the launcher's overlay.</summary>
    public static void Finish(Canvas canvas)
    {
        Folder(canvas, "Menus").MoveToLast();
        Folder(canvas, "PopUps").MoveToLast();
        Curtain(canvas.Transform);
        var block = UiFactory.Image(ShellScene.BlockAllName, canvas.Transform, Vector2.Zero, Color.Clear);
        block.RectTransform.Stretch();
        block.SceneObject.AddComponent<CanvasGroup>().BlocksTouches = false;
        Services();
        LauncherOverlay.Place(pollBackKey: false);
    }

    private static void Services()
    {
        new SceneObject("SoundManager").AddComponent<PWE_SoundManager>();
        new SceneObject("AdsManager").AddComponent<AdsManager>();
        new SceneObject("SystemBack").AddComponent<PWE_SystemBack>();
        new SceneObject("GlobalVariables").AddComponent<PWE_GlobalVariables>();
    }

    /// <summary>The paw curtain: its first child arrives over the screen before a load and departs when the next scene starts.</summary>
    private static void Curtain(Transform canvas)
    {
        var holder = UiFactory.Fill(Care.CareGameManager.CurtainName, canvas);
        var cloth = UiFactory.Fill("Curtain", holder);
        var cover = UiArt.Layer("Cloth", cloth, Color.White, UiArt.Gradient(ArtPalette.Lighten(ArtPalette.Bubblegum, 0.3f), ArtPalette.Grape));
        cover.RaycastTarget = true;
        foreach (var (x, y) in new[] { (-300f, 120f), (0f, -40f), (300f, 120f), (-150f, -220f), (150f, -220f) })
            UiArt.Picture("Paw", cloth, "pet.dog_paw", 150, new Vector2(x, y));
        var up = new Vector3(0, 760, 0);
        var arrive = Clips.Move("LoadingArrive", up, Vector3.Zero, 0.5f).Active("", (0f, true)).Build();
        var depart = Clips.Move("LoadingDepart", Vector3.Zero, up, 0.5f).Active("", (0f, true), (0.5f, false)).Build();
        Clips.Animate(cloth.SceneObject, Clips.Graph(depart, arrive));
    }

    /// <summary>A round picture button bound to a method by name.</summary>
    public static Button Button(Transform parent, string name, string picture, Color fill, float size, Vector2 at, Component target, string method, object? argument = null)
    {
        var button = UiArt.IconButton(name, parent, picture, fill, size, at);
        if (argument is null) button.OnClick.Bind(target, method);
        else button.OnClick.Bind(target, method, argument);
        return button;
    }

    /// <summary>A pop-up panel under "PopUps" with a card, opened and closed by the manager's "IsOpen" flag.</summary>
    public static (SceneObject Panel, Transform Body) PopUp(Canvas canvas, string name, Vector2 size, Color colour)
    {
        var panel = UiFactory.Fill(name, Folder(canvas, "PopUps")).SceneObject;
        panel.AddComponent<CanvasGroup>();
        UiArt.Layer("Backdrop", panel.Transform, Color.Black.WithAlpha(0.45f));
        panel.AddComponent<StateAnimator>().Graph = PopUpGraphs.Flag(ClipLibrary.PopUpArrive(endEvent: null), ClipLibrary.PopUpDepart(endEvent: null));
        panel.AddComponent<PWE_Menu>();
        var holder = UiFactory.Rect("AnimationHolder", panel.Transform, size);
        var body = UiFactory.Image("Body", holder, size, Color.White, UiArt.Card((int)size.X, (int)size.Y, ArtPalette.Lighten(colour, 0.6f)));
        panel.SetActive(false);
        return (panel, body.Transform);
    }

    /// <summary>The leave dialog the back key opens: the house picture, yes leaves, no stays.</summary>
    public static void LeaveDialog(Canvas canvas, Component leave, string leaveMethod, object? argument = null)
    {
        var menus = canvas.SceneObject.GetComponent<PWE_MenuManager>()!;
        var (panel, body) = PopUp(canvas, "PopUpDialog", new Vector2(620, 420), ArtPalette.Sky);
        UiArt.Picture("Picture", body, "pet.dog_paw", 150, new Vector2(0, 85));
        var buttons = UiFactory.Rect("ButtonsHolder", body, new Vector2(500, 140), new Vector2(0, -100));
        Button(buttons, "ButtonOk", "ui.check", ArtPalette.Leaf, 130, new Vector2(-130, 0), leave, leaveMethod, argument);
        Button(buttons, "ButtonNo", "ui.cross", ArtPalette.Cherry, 130, new Vector2(130, 0), menus, nameof(FlagMenuManager.ClosePopUpMenu), panel);
    }

    public static PWE_PetsData Data() => PetDoctorData.Create();
}
