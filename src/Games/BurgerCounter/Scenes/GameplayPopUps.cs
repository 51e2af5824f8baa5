/*
 * Builds the pop-ups of the play scene, each as a child of one folder, and binds their buttons by
 * method name to the menu manager, the level generator or the level timer. Panels made through
 * BurgerStage.Panel start inactive; the loading cover stays active and is built last, so it lies
 * over everything else here. Buttons that begin or resume play first close their own panel and
 * then tell the game to run. Buttons that leave or restart go to the generator with a word naming
 * the destination. Object names and child order are part of the layout's contract with the code
 * that fills it.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Games.BurgerCounter;

/// <summary>The gameplay's pop-ups: goal with boosts, unlocked item, message, pause, win, lose, time-attack end, the championship's judges and the loading cover.</summary>
internal static class GameplayPopUps
{
    /// <summary>
    /// The order of the calls sets the drawing order, so a pop-up added later covers the earlier
    /// ones. Keep Loading at the end.
    /// </summary>
    public static void Build(Transform popUps, YMO_MenuManager menus, YMO_LevelGenerator generator, YMO_LevelTimer timer)
    {
        Goal(popUps, menus, generator);
        Unlocked(popUps, menus);
        // The shared message pop-up already binds its OK button to close the panel and set the
        // pop-up type to 1. The two bindings below add the start of the game, so dismissing the
        // message does the same work as the goal's play button.
        var message = BurgerStage.MessagePopUp(popUps, menus, 1);
        // The path repeats the names given in BurgerStage.Panel and MessagePopUp. Renaming one of
        // them there makes this lookup fail while the scene is being built.
        var ok = message.Transform.Find("AnimationHolder/Body/ButtonsHolder/ButtonOk")!.SceneObject.GetComponent<Button>()!;
        ok.OnClick.Bind(generator, nameof(YMO_LevelGenerator.StartGame));
        ok.OnClick.Bind(generator, nameof(YMO_LevelGenerator.StartGameChange));
        Pause(popUps, menus, generator, timer);
        EndMenu(popUps, "WinMenu", "Win", generator, win: true);
        EndMenu(popUps, "LoseMenu", "Lose", generator, win: false);
        TimeAttackEnd(popUps, generator);
        ChampionshipBoardBuilder.Build(popUps, menus, generator);
        Loading(popUps);
    }

    /// <summary>
    /// Used for the card and for the back button's corner, so both follow a change of size.
    /// </summary>
    private static readonly Vector2 GoalSize = new(900, 600);

    /// <summary>
    /// The pop-up shown before play: level title, goal, coins, the three boosts, an optional video
    /// offer and the play button.
    /// </summary>
    private static void Goal(Transform popUps, YMO_MenuManager menus, YMO_LevelGenerator generator)
    {
        var (panel, body) = BurgerStage.Panel(popUps, "PopUpGoal", GoalSize, ArtPalette.Cream);
        // The title lies under the card's frame (a 900 × 600 card's fill ends 54 below its top).
        var header = UiFactory.Rect("HeaderHolder", body, new Vector2(800, 64), new Vector2(0, 210));
        UiArt.Label("TextHeaderGoalLevel", header, "LEVEL 1", 56, new Vector2(400, 64), Vector2.Zero);
        var content = UiFactory.Rect("ContentHolder", body, new Vector2(860, 420), new Vector2(0, -10));
        var goal = UiFactory.Rect("GoalHolder", content, new Vector2(300, 110), new Vector2(-230, 125));
        UiArt.Picture("Star", goal, "ui.star", 90, new Vector2(-70, 0));
        UiArt.Label("StartGoalText", goal, "0", 60, new Vector2(160, 90), new Vector2(60, 0));
        var coins = UiFactory.Image("CoinsHolder", content, new Vector2(260, 90), Color.White, UiArt.Card(260, 90, ArtPalette.Snow), new Vector2(230, 125));
        // The shake state sits on the holder, so the coin and the number move together.
        BurgerStage.Animate(coins.SceneObject, ("Idle", null), ("NotEnoughCoins", ClipLibrary.Shake()));
        UiArt.Picture("Coin", coins.Transform, "ui.coin", 70, new Vector2(-80, 0));
        UiArt.Label("NumberOfCoinsGoal", coins.Transform, "0", 40, new Vector2(160, 70), new Vector2(30, 0));
        Boosts(content, generator);
        // Starts hidden and has to be switched on separately; opening the goal pop-up alone does
        // not show the offer.
        var video = UiFactory.Rect("WatchVideoHolder", body, new Vector2(200, 120), new Vector2(-330, -230));
        BurgerStage.Button(video, "ButtonWatchVideo", "ui.timer", ArtPalette.Grape, 110, Vector2.Zero, menus, nameof(YMO_MenuManager.ShowVideoReward), 1);
        UiArt.Label("Plus", video, "+15", 28, new Vector2(100, 40), new Vector2(70, -40));
        video.SceneObject.SetActive(false);
        // One tap runs four bindings: close this panel, StartGame, StartGameChange, then pop-up
        // type 1. Dropping the first would leave the card over the running game.
        var play = BurgerStage.Button(body, "ButtonPlay", "ui.play", ArtPalette.Leaf, 150, new Vector2(0, -240), menus, nameof(FlagMenuManager.ClosePopUpMenu), panel);
        play.OnClick.Bind(generator, nameof(YMO_LevelGenerator.StartGame));
        play.OnClick.Bind(generator, nameof(YMO_LevelGenerator.StartGameChange));
        play.OnClick.Bind(menus, nameof(YMO_MenuManager.ChangePopUpType), 1);
        // Seventy in from the top left corner; for a 900 × 600 card that is (-380, 230).
        BackButton(body, new Vector2(-GoalSize.X / 2 + 70, GoalSize.Y / 2 - 70), menus);
    }

    /// <summary>The way back from the level's opening pop-ups: to the game's menu, as the back key does there.</summary>
    private static void BackButton(Transform body, Vector2 position, YMO_MenuManager menus) =>
        BurgerStage.Button(body, "ButtonBack", "ui.back", ArtPalette.Cherry, 110, position, menus, nameof(YMO_MenuManager.LeaveLevel));

    /// <summary>
    /// Array order is the order on screen from left to right. The caption is the price as the
    /// player reads it, so change it together with the number.
    /// </summary>
    private static readonly (string Picture, string Caption, string Method, int Price)[] BoostSlots =
    [
        ("ui.bulb", "1000", nameof(YMO_LevelGenerator.ActivateHintPowerUp), 1000),
        ("tool.magnet", "1500", nameof(YMO_LevelGenerator.ActivateTipMasterPowerUp), 1500),
        ("face.smile", "800", nameof(YMO_LevelGenerator.ActivateHappyTimePowerUp), 800),
    ];

    /// <summary>"PowerslHolder": per boost its button (0), a backing (1), the price (2), the lock (3) and the bought mark (4).</summary>
    private static void Boosts(Transform content, YMO_LevelGenerator generator)
    {
        // Slots are 200 wide at a step of 250, centred on -250, 0 and 250.
        var powers = UiFactory.Rect("PowerslHolder", content, new Vector2(760, 200), new Vector2(0, -60));
        for (int b = 0; b < 3; b++)
        {
            var (picture, caption, method, _) = BoostSlots[b];
            var slot = UiFactory.Rect("Boost" + b, powers, new Vector2(200, 200), new Vector2(-250 + 250 * b, 0));
            var button = BurgerStage.Button(slot, "Button", picture, ArtPalette.Sky, 150, new Vector2(0, 15), generator, method);
            // Each boost starts locked: the button refuses taps, picture and price are greyed and
            // the lock shows. Unlocking has to undo all of these, not just hide the lock.
            button.Interactable = false;
            button.SceneObject.GetComponent<Image>()!.Color = new Color(0.55f, 0.55f, 0.6f);
            // An empty rect that draws nothing, but it holds child index 1 so that the price stays
            // at 2, the lock at 3 and the bought mark at 4.
            UiFactory.Rect("Back", slot, new Vector2(10, 10));
            var price = UiArt.Label("Caption", slot, caption, 30, new Vector2(140, 44), new Vector2(20, -80));
            price.Color = new Color(0.6f, 0.6f, 0.6f);
            // Parented to the price label, so it moves with the label and does not shift the
            // slot's child indexes.
            UiArt.Picture("Coin", price.Transform, "ui.coin", 40, new Vector2(-70, 0));
            UiArt.Picture("Locked", slot, "ui.lock", 70, new Vector2(55, 60));
            UiArt.Picture("Bought", slot, "ui.check", 80, new Vector2(55, 60)).SceneObject.SetActive(false);
        }
    }

    /// <summary>
    /// Announces a newly unlocked item, with its picture on the left and the text on the right.
    /// Title, text and picture start empty and must be filled before the panel opens.
    /// </summary>
    private static void Unlocked(Transform popUps, YMO_MenuManager menus)
    {
        var size = new Vector2(800, 520);
        var (_, body) = BurgerStage.Panel(popUps, "PopUpUnlocked", size, ArtPalette.Lighten(ArtPalette.Sunshine, 0.5f));
        var header = UiFactory.Rect("HeaderHolder", body, new Vector2(680, 64), new Vector2(0, 175));
        UiArt.Label("TextHeader", header, "", 48, new Vector2(660, 64), Vector2.Zero);
        var content = UiFactory.Rect("ContentHolder", body, new Vector2(740, 300), new Vector2(0, 10));
        var itemBg = UiFactory.Image("ItemBG", content, new Vector2(200, 200), Color.White, UiArt.Round(200, ArtPalette.Snow), new Vector2(-230, 0));
        UiFactory.Image("Item", itemBg.Transform, new Vector2(160, 160), Color.White, BurgerArt.Empty()).PreserveAspect = true;
        var textBg = UiFactory.Rect("TextBG", content, new Vector2(440, 260), new Vector2(120, 0));
        var text = UiArt.Label("TextMessage", textBg, "", 30, new Vector2(420, 250), Vector2.Zero, UiArt.Ink);
        // The dark ink text is drawn without an outline. The label must carry an Outline
        // component, or building stops here with a null reference.
        text.SceneObject.GetComponent<Outline>()!.Enabled = false;
        // A single manager method closes this pop-up and opens the goal, so the panel itself is
        // not needed as an argument and is dropped above.
        BurgerStage.Button(body, "ButtonOk", "ui.next", ArtPalette.Leaf, 130, new Vector2(0, -200), menus, nameof(YMO_MenuManager.CloseUnlockedPopUpAndStartGoalPopUp));
        BackButton(body, new Vector2(-300, -200), menus);
    }

    /// <summary>
    /// Offers resume, restart and home. The timer is passed in for the resume button alone.
    /// </summary>
    private static void Pause(Transform popUps, YMO_MenuManager menus, YMO_LevelGenerator generator, YMO_LevelTimer timer)
    {
        var size = new Vector2(700, 380);
        var (panel, body) = BurgerStage.Panel(popUps, "PopUpPause", size, ArtPalette.Lighten(ArtPalette.Sky, 0.5f));
        UiArt.Picture("Paused", body, "ui.pause", 110, new Vector2(0, 100));
        // Resuming closes the panel, sets the pop-up type to 1 and then sets the game active on
        // the timer. Without the last binding the card would go but the timer would not be told to
        // continue.
        var resume = BurgerStage.Button(body, "ButtonResume", "ui.play", ArtPalette.Leaf, 150, new Vector2(0, -70), menus, nameof(FlagMenuManager.ClosePopUpMenu), panel);
        resume.OnClick.Bind(menus, nameof(YMO_MenuManager.ChangePopUpType), 1);
        resume.OnClick.Bind(timer, nameof(YMO_LevelTimer.SetGameActive));
        // Restart and home leave the scene through the generator, so they do not close the panel
        // first. The word passed selects the destination.
        BurgerStage.Button(body, "ButtonRestart", "ui.refresh", ArtPalette.Sunshine, 120, new Vector2(-220, -70), generator, nameof(YMO_LevelGenerator.StartLoadingSceneFromGameplay), "restart");
        BurgerStage.Button(body, "ButtonHome", "ui.home", ArtPalette.Cherry, 120, new Vector2(220, -70), generator, nameof(YMO_LevelGenerator.StartLoadingSceneFromGameplay), "home");
    }

    /// <summary>The win or lose menu: stars, the meal, tip and goal sums and the way on.</summary>
    private static void EndMenu(Transform popUps, string name, string kind, YMO_LevelGenerator generator, bool win)
    {
        var size = new Vector2(820, 600);
        // The win menu's arrival ends by lighting its sparkles.
        var arrive = win ? ClipLibrary.PopUpArrive(endEvent: nameof(YMO_AnimEvents.WinSparkles)) : null;
        // A null arrival makes Panel fall back to its standard clip without an end event, which is
        // what the lose menu gets.
        var (panel, body) = BurgerStage.Panel(popUps, name, size, win ? ArtPalette.Lighten(ArtPalette.Leaf, 0.6f) : ArtPalette.Lighten(ArtPalette.Cherry, 0.6f), arrive: arrive);
        // The arrival clip plays on the panel's own animator, so the component with the
        // WinSparkles method is put on that same object.
        if (win) panel.AddComponent<YMO_AnimEvents>();
        // Placed beside the card rather than inside it, and after it, so it draws on top. The
        // names nest as "WinMenu/AnimationHolder/WinHolder/AnimationHolder", with "Lose" in place
        // of "Win" for the other menu.
        var holder = UiFactory.Rect(kind + "Holder", body.Parent!, size);
        var animation = UiFactory.Rect("AnimationHolder", holder, size);
        if (win)
        {
            // Stars count from 1 and stand at x -170, 0 and 170. The middle one is larger and 20
            // higher, which gives the row its arch.
            for (int s = 1; s <= 3; s++)
            {
                var star = UiFactory.Rect("Star" + s + "Holder", animation, new Vector2(140, 140), new Vector2(-170 + 170 * (s - 1), s == 2 ? 210 : 190));
                UiArt.Picture("Star", star, "ui.star", s == 2 ? 140 : 120, Vector2.Zero);
            }
            UiArt.Picture("SparklesMain", animation, "ui.sparkles", 200, new Vector2(300, 200)).SceneObject.SetActive(false);
        }
        else UiArt.Picture("Sad", animation, "face.sad", 150, new Vector2(0, 190));
        // The kind goes into the middle of each text's name, for example "TipsScoreWinText", so
        // the two menus have distinct names for the same sums. The lines are 90 apart.
        Summary(animation, "food.burger", "IngredientsScore" + kind + "Text", 60);
        Summary(animation, "ui.coin", "TipsScore" + kind + "Text", -30);
        Summary(animation, "ui.star", "GoalFinal" + kind + "Text", -120);
        var buttons = UiFactory.Rect("ButtonsHolder", animation, new Vector2(700, 140), new Vector2(0, -225));
        BurgerStage.Button(buttons, "ButtonHome", "ui.home", ArtPalette.Cherry, 120, new Vector2(-220, 0), generator, nameof(YMO_LevelGenerator.StartLoadingSceneFromGameplay), "home");
        // A plain backing created before the restart button so that it lies behind it; it takes no
        // touches.
        UiFactory.Image("ButtonRestartBG", buttons, new Vector2(130, 130), Color.White, UiArt.Round(130, ArtPalette.Snow), new Vector2(0, 0)).RaycastTarget = false;
        BurgerStage.Button(buttons, "ButtonRestart", "ui.refresh", ArtPalette.Sunshine, 120, new Vector2(0, 0), generator, nameof(YMO_LevelGenerator.StartLoadingSceneFromGameplay), "restart");
        // A lost level has no way on, so its right-hand place stays empty.
        if (win) BurgerStage.Button(buttons, "ButtonNext", "ui.next", ArtPalette.Leaf, 140, new Vector2(220, 0), generator, nameof(YMO_LevelGenerator.StartLoadingSceneFromGameplay), "next");
    }

    /// <summary>
    /// One line of an end menu: an icon and its number. Rich text is on so the number may carry
    /// markup, and the icon's name is built from the text's to keep siblings distinct.
    /// </summary>
    private static void Summary(Transform parent, string picture, string textName, float y)
    {
        UiArt.Picture("Icon" + textName, parent, picture, 70, new Vector2(-120, y));
        UiArt.Label(textName, parent, "0", 44, new Vector2(260, 70), new Vector2(60, y)).RichText = true;
    }

    /// <summary>
    /// The end of a time attack shows a single burger count and offers home or restart; there is no
    /// next level to go to.
    /// </summary>
    private static void TimeAttackEnd(Transform popUps, YMO_LevelGenerator generator)
    {
        var size = new Vector2(700, 460);
        var (_, body) = BurgerStage.Panel(popUps, "TimeAttackEndMenu", size, ArtPalette.Lighten(ArtPalette.Teal, 0.6f));
        UiArt.Picture("Timer", body, "ui.timer", 120, new Vector2(0, 140));
        UiArt.Picture("Burger", body, "food.burger", 90, new Vector2(-90, 10));
        UiArt.Label("TimeAttackFinalText", body, "0", 64, new Vector2(200, 90), new Vector2(60, 10));
        BurgerStage.Button(body, "ButtonHome", "ui.home", ArtPalette.Cherry, 120, new Vector2(-120, -150), generator, nameof(YMO_LevelGenerator.StartLoadingSceneFromGameplay), "home");
        BurgerStage.Button(body, "ButtonRestart", "ui.refresh", ArtPalette.Sunshine, 120, new Vector2(120, -150), generator, nameof(YMO_LevelGenerator.StartLoadingSceneFromGameplay), "restart");
    }

    /// <summary>"LoadingHolder/LoadingHolder/AnimationHolder": the cover that leaves when the scene starts and comes back to leave it.</summary>
    private static void Loading(Transform popUps)
    {
        // Built by hand because Panel would add a card and leave it inactive, whereas this cover
        // must be in place when the scene appears.
        var outer = UiFactory.Fill("LoadingHolder", popUps).SceneObject;
        // Both flag clips are without keys, so opening or closing the menu moves nothing; the
        // fading is done by the cover's own animator below.
        outer.AddComponent<StateAnimator>().Graph = PopUpGraphs.Flag(new ClipBuilder("Shown").Build(), new ClipBuilder("Hidden").Build());
        outer.AddComponent<YMO_Menu>();
        var inner = UiFactory.Fill("LoadingHolder", outer.Transform);
        var cover = UiFactory.Fill("AnimationHolder", inner);
        // The fade clips key alpha on the cover alone, and the group carries that to the gradient
        // and the burger together.
        cover.SceneObject.AddComponent<CanvasGroup>();
        cover.SceneObject.AddComponent<YMO_AnimEvents>();
        UiArt.Layer("Cover", cover, Color.White, UiArt.Gradient(ArtPalette.Sunshine, ArtPalette.Tangerine));
        UiArt.Picture("Burger", cover, "food.burger", 260, Vector2.Zero);
        // "Covered" has no clip, so the cover stays opaque until told to leave. Departing raises
        // TurnOfLoading as the fade ends at 0.4 s. Arriving is opaque at 0.4 s but lasts 0.5 s, so
        // LoadAdequateScene is called when the screen has been fully covered for a tenth of a
        // second.
        BurgerStage.Animate(cover.SceneObject, ("Covered", null),
            ("LoadingGameplayDeparting", new ClipBuilder("LoadingGameplayDeparting").Alpha("", (0f, 1f), (0.4f, 0f)).Event(0.4f, nameof(YMO_AnimEvents.TurnOfLoading)).Build()),
            ("LoadingGameplayArriving", new ClipBuilder("LoadingGameplayArriving").Alpha("", (0f, 0f), (0.4f, 1f)).Length(0.5f).Event(0.5f, nameof(YMO_AnimEvents.LoadAdequateScene)).Build()));
    }
}
