/*
 * Builds the menu page where the player picks a restaurant and a game mode. Three cards sit side
 * by side on one strip, and moving the strip brings a card to the middle; Index and StripX turn a
 * world's code (1, 2, 0 for first, second, third) into that position. The clips made by Move, the
 * strip's start and the card places all rest on WorldSpacing. Modes builds a selected and a
 * deselected version of each mode button, and the championship's deselected one also gets the rest
 * countdown. Taps go to methods of YMO_MenuManager, bound by name.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Games.BurgerCounter;

/// <summary>The world chooser: three restaurants on a ring moved by two arrows, the three modes and the play button.</summary>
internal static class WorldChooserBuilder
{
    /// <summary>
    /// Distance between card centres. StripX gives 1280 for world 1, 0 for world 2 and -1280 for
    /// world 0, which cancels the card's own offset on the strip.
    /// </summary>
    public const float WorldSpacing = 1280f;
    /// <summary>
    /// Spells out the object names used in Build and Modes; renaming one of those holders means
    /// changing this path too.
    /// </summary>
    public const string ModePath = "Menus/WorldChooserMenu/WorldChooseHolder/AnimationHolder/ModeHolder";

    /// <summary>Where a world sits on the strip: first, second, third.</summary>
    private static int Index(int world) => world switch { 2 => 1, 0 => 2, _ => 0 };

    /// <summary>The strip's x that brings a world to the middle of the screen.</summary>
    private static float StripX(int world) => (1 - Index(world)) * WorldSpacing;

    public static void Build(Transform menuFolder, YMO_MenuManager menus)
    {
        var panel = MainSceneBuilder.Menu(menuFolder, "WorldChooserMenu");
        var chooseHolder = UiFactory.Fill("WorldChooseHolder", panel.Transform);
        BurgerStage.Animate(chooseHolder.SceneObject, ("Empty", null), ("LevelChooseArriving", ClipLibrary.FadeIn(0.3f)));
        var holder = UiFactory.Fill("AnimationHolder", chooseHolder);
        UiArt.Layer("BG", holder, Color.White, UiArt.Gradient(ArtPalette.Lighten(ArtPalette.Sky, 0.4f), ArtPalette.Lighten(ArtPalette.Leaf, 0.3f)));
        // The strip is built before the header, arrows and buttons, so they lie over the passing
        // cards.
        Worlds(holder);
        Header(holder);
        // The button comes back with the move already bound, and the sound is added as a second
        // handler on the same click.
        BurgerStage.Button(holder, "ButtonLeft", "ui.back", ArtPalette.Sunshine, 120, new Vector2(-540, 70), menus, nameof(YMO_MenuManager.MoveLeftWorld))
            .OnClick.Bind(menus, nameof(YMO_MenuManager.PlayWorldChooseSound));
        BurgerStage.Button(holder, "ButtonRight", "ui.next", ArtPalette.Sunshine, 120, new Vector2(540, 70), menus, nameof(YMO_MenuManager.MoveRightWorld))
            .OnClick.Bind(menus, nameof(YMO_MenuManager.PlayWorldChooseSound));
        Modes(holder, menus);
        BurgerStage.Button(holder, "ButtonPlay", "ui.play", ArtPalette.Leaf, 160, new Vector2(500, -230), menus, nameof(YMO_MenuManager.StartModeOrLevelSelector))
            .OnClick.Bind(menus, nameof(YMO_MenuManager.PlayButtonSound));
        // One click closes this panel, which is passed along as the argument, and then calls
        // ChangePopUpType with 1.
        BurgerStage.Button(holder, "ButtonBack", "ui.back", ArtPalette.Cherry, 110, new Vector2(-540, -260), menus, nameof(FlagMenuManager.ClosePopUpMenu), panel)
            .OnClick.Bind(menus, nameof(YMO_MenuManager.ChangePopUpType), 1);
    }

    private static void Header(Transform holder)
    {
        var header = UiFactory.Rect("HeaderHolder", holder, new Vector2(700, 100), new Vector2(120, 290));
        BurgerStage.Coins(header, "CoinHolderlHolder", "CoinlWorldChooserText", new Vector2(200, 0));
        var stars = UiFactory.Image("StarsHolder", header, new Vector2(230, 90), Color.White, UiArt.Card(230, 90, ArtPalette.Cream), new Vector2(-60, 0));
        UiArt.Picture("Star", stars.Transform, "ui.star", 70, new Vector2(-70, 0));
        UiArt.Label("TextStarsCurrentWorldChooser", stars.Transform, "0", 40, new Vector2(140, 70), new Vector2(35, 0));
    }

    private static void Worlds(Transform holder)
    {
        // Starts at the selected world, so the page opens on it without a move. The y of 60 is
        // repeated in Move, whose clips set the whole position; a different value there would make
        // the strip jump up or down.
        var strip = UiFactory.Rect("WorldsHolder", holder, new Vector2(WorldSpacing * 3, 420), new Vector2(StripX(YMO_GlobalVariables.numberOfWorldSelected), 60));
        // The plain names go forward round the ring, 1 to 2, 2 to 0 and 0 to 1, and each Reverse
        // clip undoes the one with the same number. WorldsMove3 closes the ring by running the
        // strip from -1280 back to 1280.
        BurgerStage.Animate(strip.SceneObject, ("Idle", null),
            ("WorldsMove1", Move("WorldsMove1", 1, 2)), ("WorldsMove2", Move("WorldsMove2", 2, 0)), ("WorldsMove3", Move("WorldsMove3", 0, 1)),
            ("WorldsMove2Reverse", Move("WorldsMove2Reverse", 0, 2)), ("WorldsMove3Reverse", Move("WorldsMove3Reverse", 1, 0)), ("WorldsMove1Reverse", Move("WorldsMove1Reverse", 2, 1)));
        // World codes in strip order. This must agree with Index, or the strip would stop at the
        // wrong card.
        int[] worlds = [1, 2, 0];
        for (int i = 0; i < 3; i++) World(strip, i, worlds[i]);
    }

    /// <summary>
    /// Takes world codes, not positions: from 1 to 2 the strip goes from x 1280 to 0 in 0.4
    /// seconds.
    /// </summary>
    private static Clip Move(string name, int from, int to) =>
        new ClipBuilder(name).Smooth().Position("", (0f, new Vector3(StripX(from), 60, 0)), (0.4f, new Vector3(StripX(to), 60, 0))).Build();

    private static readonly Vector2 WorldCardSize = new(560, 400);

    // Everything on a world card lies inside its white frame (a 560 × 400 card's fill is about ±244 by −148…164).
    private static void World(Transform strip, int index, int world)
    {
        var (wall, floor, counter, sign) = BurgerArt.Theme(world);
        // The object is named by position, so the world with code 0 is "World3". Index 0, 1 and 2
        // give x -1280, 0 and 1280.
        var card = UiFactory.Image("World" + (index + 1), strip, WorldCardSize, Color.White, UiArt.Card((int)WorldCardSize.X, (int)WorldCardSize.Y, wall), new Vector2(WorldSpacing * (index - 1), 0));
        UiFactory.Image("Counter", card.Transform, new Vector2(480, 90), Color.White, UiArt.Card(480, 90, counter), new Vector2(0, -85));
        UiFactory.Image("Floor", card.Transform, new Vector2(480, 16), Color.White, UiArt.Card(480, 16, floor), new Vector2(0, -139));
        UiArt.Picture("Sign", card.Transform, sign, 130, new Vector2(-140, 40));
        UiArt.Picture("Burger", card.Transform, "food.burger", 140, new Vector2(120, 35));
        var title = UiArt.Label("Name", card.Transform, YMO_MenuManager.WorldTitle(world), 40, new Vector2(400, 50), new Vector2(0, 135));
        // Same centre height as the counter, so the star count is shown on it.
        var stars = UiFactory.Rect("StarsHolder", card.Transform, new Vector2(200, 70), new Vector2(0, -85));
        UiArt.Picture("Star", stars, "ui.star", 60, new Vector2(-50, 0));
        var number = UiFactory.Rect("NumberHolder", stars, new Vector2(120, 60), new Vector2(40, 0));
        UiArt.Label("TextStarsCurrent", number, "0", 40, new Vector2(120, 60), Vector2.Zero);
        // The first world needs no stars, so its card ends here without a cover. The other two get
        // theirs whether or not the world is already open; that is not checked here.
        if (world == 1) return;
        // The cover shades the picture; the title stays on top of it, and the stars needed sit above the card's own stars row.
        var locked = UiFactory.Image("Locked", card.Transform, WorldCardSize, Color.White, UiArt.Card((int)WorldCardSize.X, (int)WorldCardSize.Y, Color.Black.WithAlpha(0.55f)));
        UiArt.Picture("Lock", locked.Transform, "ui.lock", 90, new Vector2(0, 60));
        // These numbers repeat the thresholds in LevelProgress.WorldsUnlocked and have to change
        // together with them. World 2 needs 150 stars and world 0, the third, needs 310.
        UiArt.Label("Need", locked.Transform, (world == 2 ? 150 : 310).ToString(), 44, new Vector2(160, 56), new Vector2(30, -15));
        UiArt.Picture("NeedStar", locked.Transform, "ui.star", 56, new Vector2(-70, -15));
        BurgerStage.Animate(locked.SceneObject, ("Idle", null), ("LockedWorldClick", ClipLibrary.Shake()));
        // Has to come after the cover is created, because a new child is placed last and would lie
        // over the title.
        title.Transform.MoveToLast();
    }

    /// <summary>
    /// The position in this array is the mode's number, as sent to SelectGameMode and compared with
    /// GameplayMode: 0 Chef, 1 Levels, 2 Time. Reordering the rows changes what the buttons select.
    /// </summary>
    private static readonly (string Name, string Picture, Color Colour)[] ModeButtons =
    [
        ("Chef", "ui.trophy", ArtPalette.Grape), ("Levels", "food.burger", ArtPalette.Tangerine), ("Time", "ui.timer", ArtPalette.Teal),
    ];

    private static void Modes(Transform holder, YMO_MenuManager menus)
    {
        var modes = UiFactory.Rect("ModeHolder", holder, new Vector2(800, 200), new Vector2(-60, -230));
        // Both holders have the same size and place, so the two versions of a button share one
        // position, at x -260, 0 or 260.
        var deselected = UiFactory.Rect("DeselectedHolder", modes, new Vector2(800, 200));
        var selected = UiFactory.Rect("SelectedHolder", modes, new Vector2(800, 200));
        for (int n = 0; n < 3; n++)
        {
            var (name, picture, colour) = ModeButtons[n];
            var position = new Vector2(-260 + 260 * n, 0);
            var off = UiFactory.Image(name + "Deselected", deselected, new Vector2(170, 170), Color.White, UiArt.Round(170, ArtPalette.Lighten(colour, 0.45f)), position);
            var button = off.SceneObject.AddComponent<Button>();
            button.TargetGraphic = off;
            button.OnClick.Bind(menus, nameof(YMO_MenuManager.SelectGameMode), n);
            button.OnClick.Bind(menus, nameof(YMO_MenuManager.PlayButtonSound));
            // The championship's picture has a name of its own, "ChefBlue"; the other modes use
            // "Icon".
            var face = UiArt.Picture(n == 0 ? "ChefBlue" : "Icon", off.Transform, picture, 110, Vector2.Zero);
            var on = UiFactory.Image(name + "Selected", selected, new Vector2(200, 200), Color.White, UiArt.Round(200, colour), position);
            UiArt.Picture("Icon", on.Transform, picture, 130, Vector2.Zero);
            UiArt.Picture("Check", on.Transform, "ui.check", 60, new Vector2(70, -70));
            // Just one of the pair is active. With the default mode 1, Levels shows its selected
            // version and the other two their deselected ones.
            bool chosen = n == YMO_GlobalVariables.GameplayMode;
            off.SceneObject.SetActive(!chosen);
            on.SceneObject.SetActive(chosen);
            if (n == 0) ChampionshipRestHolder(modes, button, face, menus);
        }
    }

    /// <summary>The championship's rest on its mode button: greyed and locked with the countdown until the rest is over.</summary>
    private static void ChampionshipRestHolder(Transform modes, Button chef, Image face, YMO_MenuManager menus)
    {
        // The button starts locked and grey, and the timer gets references to the parts it works
        // with.
        chef.Interactable = false;
        face.Color = new Color(0.45f, 0.45f, 0.5f);
        // A child of the button's picture, so the countdown disappears along with the deselected
        // button when Chef is the chosen mode.
        var available = UiFactory.Rect("Available", face.Transform, new Vector2(200, 120), new Vector2(0, 110));
        var text = UiArt.Label("TimerText", available, "", 30, new Vector2(200, 44), new Vector2(0, 0));
        var speedUp = UiArt.IconButton("ButtonSpeedUp", available, "ui.play", ArtPalette.Sunshine, 80, new Vector2(110, 0));
        speedUp.SceneObject.SetActive(false);
        // The timer sits on ModeHolder and not on the Chef button, which is inactive while that
        // mode is selected.
        var timer = modes.SceneObject.AddComponent<YMO_Timer>();
        timer.timerText = text;
        timer.Available = available.SceneObject;
        timer.ChefDeselected = chef.SceneObject;
        speedUp.OnClick.Bind(menus, nameof(YMO_MenuManager.ShowVideoReward), 1);
    }
}
