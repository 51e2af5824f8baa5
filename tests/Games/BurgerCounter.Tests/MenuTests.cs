/*
 * Drives the menu scene's pop-ups, choosers and level list, and the pop-ups that open and end a
 * level. Tests either open a rig on a scene, call the menu manager or tap, then let scene time
 * pass before asserting, or check pure lookups without a rig. Most of the state they check is
 * static: `popupType` says what the back key closes next, and `YMO_GlobalVariables` holds the
 * chosen world, mode and level. The waits are part of the tests, since closing a panel and the
 * lock on the back key both take time to run out.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Services.Rating;
using Xunit;

namespace Playroom.Games.BurgerCounter.Tests;

public sealed class MenuTests
{
    /// <summary>
    /// Looked up anew at each use, so it follows whichever scene is loaded; it throws when there is
    /// no Canvas.
    /// </summary>
    private static YMO_MenuManager Menus => World.Find("Canvas")!.GetComponent<YMO_MenuManager>()!;

    /// <summary>
    /// A panel counts as showing when it is found under either parent, so callers need not know
    /// which one holds it. The checks after closing rely on a closed panel not being found.
    /// </summary>
    private static bool Showing(string panel) => World.Find("Canvas/Menus/" + panel) is not null || World.Find("Canvas/PopUps/" + panel) is not null;

    /// <summary>
    /// Walks the states 7 to 6 to 1: level chooser, world chooser, home.
    /// </summary>
    [Fact]
    public void The_back_key_walks_back_from_the_level_chooser_and_is_locked_meanwhile()
    {
        using var rig = new BurgerRig(YMO_MenuManager.MainScene);
        rig.Seconds(0.2f);
        YMO_GlobalVariables.tutorialPassed = true;
        Menus.StartWorldChooser();
        rig.Seconds(0.5f);
        // State 6 stands for the open world chooser. It has to be set before the level chooser
        // opens, because the way back from 7 is expected to end at 6 again.
        Menus.ChangePopUpType(6);
        Menus.StartModeOrLevelSelector();
        rig.Seconds(0.5f);
        Assert.True(Showing("LevelChooserMenu"));
        Assert.Equal(7, YMO_MenuManager.popupType);

        rig.Back();
        // If this second press counted, it would act on state 6 and close the world chooser too,
        // and the checks below would find state 1.
        rig.Back(); // locked for a second: ignored
        // Longer than the one-second lock, so the next press is taken.
        rig.Seconds(1.3f);
        Assert.False(Showing("LevelChooserMenu"));
        Assert.True(Showing("WorldChooserMenu"));
        Assert.Equal(6, YMO_MenuManager.popupType);
        rig.Back();
        rig.Seconds(1.6f);
        Assert.False(Showing("WorldChooserMenu"));
        Assert.Equal(1, YMO_MenuManager.popupType);
    }

    /// <summary>
    /// Each row gives a state, the panel that the back key must close in it, and the state that
    /// follows. Three rows return to 1, but the message in state 10 returns to 2, the shop's state
    /// in the first row.
    /// </summary>
    [Theory]
    [InlineData(2, "ShopHolder", 1)]
    [InlineData(4, "PopUpSettings", 1)]
    [InlineData(9, "PopUpRate", 1)]
    [InlineData(10, "PopUpMessage", 2)]
    public void The_back_key_closes_the_open_pop_up_of_its_state(int state, string panel, int next)
    {
        using var rig = new BurgerRig(YMO_MenuManager.MainScene);
        rig.Seconds(0.2f);
        // The panel and its state are set separately. The back key goes by the state, so a panel
        // opened without the matching number would not test the pair in the row.
        Menus.ShowPopUpByName(panel);
        Menus.ChangePopUpType(state);
        rig.Seconds(0.5f);
        rig.Back();
        rig.Seconds(1.3f);
        Assert.False(Showing(panel));
        Assert.Equal(next, YMO_MenuManager.popupType);
    }

    /// <summary>
    /// Guards against a close that finishes late: the work begun by the first close must not hide a
    /// panel that has been shown again since.
    /// </summary>
    [Fact]
    public void A_pop_up_opened_again_during_its_closing_stays_open()
    {
        using var rig = new BurgerRig(YMO_MenuManager.MainScene);
        rig.Seconds(0.2f);
        var settings = Menus.Panel("PopUpSettings")!;
        Menus.ShowPopUpMenu(settings);
        rig.Seconds(0.5f);
        Menus.ClosePopUpMenu(settings);
        // Reopens 0.6 seconds into the close. The 1.5 seconds afterwards give anything left over
        // from that close time to run before the panel is checked.
        rig.Seconds(0.6f);
        Menus.ShowPopUpMenu(settings);
        rig.Seconds(1.5f);
        Assert.True(settings.ActiveSelf);
    }

    /// <summary>
    /// Not yet rated, a count of 6 goes to 0 and a count of 5 stays; already rated, even 4 goes to
    /// 0. The reset belongs to the second load of the menu, so the count must still be untouched
    /// after the first.
    /// </summary>
    [Theory]
    [InlineData(false, 6, 0)]
    [InlineData(false, 5, 5)]
    [InlineData(true, 4, 0)]
    public void From_the_second_menu_start_the_rating_count_is_reset_when_due(bool rated, int started, int after)
    {
        var store = PreferenceStore.InMemory();
        GameScope.Run(BurgerCounterGame.Id, () =>
        {
            store.SetInt("alreadyRated", rated ? 1 : 0);
            store.SetInt("appStartedNumber", started);
        });
        // The static count is set along with the stored one, so both begin at the row's value
        // whatever an earlier test left in the static field.
        using var rig = new BurgerRig(YMO_MenuManager.MainScene, store, () => YMO_Rate.appStartedNumber = started);
        rig.Seconds(0.2f);
        Assert.Equal(started, BurgerRig.Stored("appStartedNumber"));
        // Loads the menu again inside the same rig, so static state carries over as it does when a
        // player returns from a level.
        Scenes.Load(YMO_MenuManager.MainScene);
        rig.Seconds(0.2f);
        Assert.Equal(after, BurgerRig.Stored("appStartedNumber"));
    }

    /// <summary>
    /// Going right leads from world 1 to 0, then 2, then back to 1. Three moves left must also end
    /// at 1, playing the three move states in order. A world outside the ring, such as 7, has no
    /// move and gives null.
    /// </summary>
    [Fact]
    public void The_worlds_form_a_ring_both_ways()
    {
        int world = 1;
        var states = new List<string>();
        for (int i = 0; i < 3; i++) { var move = YMO_MenuManager.LeftOf(world)!.Value; world = move.World; states.Add(move.State); }
        Assert.Equal(1, world);
        Assert.Equal(["WorldsMove1", "WorldsMove2", "WorldsMove3"], states);
        Assert.Equal(0, YMO_MenuManager.RightOf(1)!.Value.World);
        Assert.Equal(2, YMO_MenuManager.RightOf(0)!.Value.World);
        Assert.Equal(1, YMO_MenuManager.RightOf(2)!.Value.World);
        Assert.Null(YMO_MenuManager.LeftOf(7));
    }

    [Theory]
    [InlineData(0, "YMO_MainScene")]
    [InlineData(1, "YMO_GamePlay")]
    [InlineData(2, "YMO_GamePlay")]
    [InlineData(3, "YMO_GamePlay")]
    [InlineData(4, null)]
    public void The_loading_scene_opens_what_was_chosen(int sceneToLoad, string? scene) => Assert.Equal(scene, YMO_LoadingScript.SceneFor(sceneToLoad));

    /// <summary>
    /// The argument is a zero-based level index with five levels to a row, and each row adds 294 to
    /// the first row's -1745. Index 11 is in row 2, so -1745 + 2 * 294 = -1157; index 59 is in row
    /// 11, which gives 1489.
    /// </summary>
    [Theory]
    [InlineData(0, -1745f)]
    [InlineData(4, -1745f)]
    [InlineData(5, -1451f)]
    [InlineData(11, -1157f)]
    [InlineData(54, 1195f)]
    [InlineData(59, 1489f)]
    public void The_level_list_scrolls_to_the_row_of_the_next_level(int next, float y) => Assert.Equal(y, YMO_MenuManager.ScrollFor(next));

    /// <summary>
    /// Prepares the list twice on the same level objects, so whatever the first world showed must
    /// be cleared or replaced for the second.
    /// </summary>
    [Fact]
    public void The_level_chooser_shows_each_worlds_own_stars_locks_and_next_level()
    {
        var store = PreferenceStore.InMemory();
        // Eleven levels with two stars, level 12 open without stars, and 48 locked ones make up
        // the 60 entries.
        var first = Enumerable.Repeat("2", 11).Append("0").Concat(Enumerable.Repeat("-1", 48));
        // World 2 gets three stars on level 1 and locks elsewhere; `Take(60)` drops the surplus
        // entry left by the prepend. The third group keeps its initial text.
        string text = string.Join("!", first) + "%" + string.Join("!", Enumerable.Repeat("-1", 60).Prepend("3").Take(60)) + "%" + LevelProgress.InitialText.Split('%')[2];
        GameScope.Run(BurgerCounterGame.Id, () => { store.SetInt("coins", 0); store.SetInt("tutorialPassed", 1); store.SetString("AllLevels", text); });
        using var rig = new BurgerRig(YMO_MenuManager.MainScene, store);
        rig.Seconds(0.2f);
        Menus.ShowPopUpMenu(Menus.Panel("LevelChooserMenu")!);
        rig.Seconds(0.1f);
        Menus.PrepareLevels();
        var content = (RectTransform)World.Find("Content")!.Transform;
        // The next level is number 12, index 11, so the list stands at its third row.
        Assert.Equal(new Vector2(0, -1157f), content.AnchoredPosition);
        Assert.True(World.Find("LevelsHolder/Level1/Unlocked/StarsHolder/Star2") is not null);
        Assert.Null(World.Find("LevelsHolder/Level1/Unlocked/StarsHolder/Star3"));
        Assert.Equal("LevelSelectSparkleIdle", World.Find("LevelsHolder/Level12/Unlocked")!.GetComponent<StateAnimator>()!.CurrentState().Name);
        Assert.NotNull(World.Find("LevelsHolder/Level13/Locked"));
        Assert.False(World.Find("LevelsHolder/Level13")!.GetComponent<Button>()!.Interactable);

        // Only the selected world changes. Level 1 must now gain its third star and level 2 must
        // lose its unlocked look.
        YMO_GlobalVariables.numberOfWorldSelected = 2;
        Menus.PrepareLevels();
        Assert.NotNull(World.Find("LevelsHolder/Level1/Unlocked/StarsHolder/Star3"));
        Assert.Null(World.Find("LevelsHolder/Level2/Unlocked"));
        // World 2 has no entry of "0", so no level is waiting to be played and the list stands at
        // its first row.
        Assert.Equal(new Vector2(0, -1745f), content.AnchoredPosition);
    }

    /// <summary>
    /// A refusal leaves `SceneToLoad` as it was and opens no loading menu, yet the menu music has
    /// stopped by then.
    /// </summary>
    [Fact]
    public void A_locked_world_refuses_play_and_time_attack_still_stops_the_music()
    {
        using var rig = new BurgerRig(YMO_MenuManager.MainScene);
        rig.Seconds(0.2f);
        // One star short of the 310 that open the third world. World 0 is that third one, so two
        // unlocked worlds do not include it.
        YMO_GlobalVariables.currentStars = 309;
        YMO_GlobalVariables.numberOfWorldUnlocked = 2;
        YMO_GlobalVariables.numberOfWorldSelected = 0;
        YMO_GlobalVariables.GameplayMode = 2;
        YMO_GlobalVariables.SceneToLoad = 1;
        Menus.StartModeOrLevelSelector();
        rig.Seconds(0.5f);
        Assert.Equal(1, YMO_GlobalVariables.SceneToLoad);
        Assert.False(Showing("LoadingMenu"));
        Assert.False(Template.Sound.YMO_SoundManager.Instance!.menuMusic.IsPlaying);
    }

    public static TheoryData<int, string, string> OpeningPopUpWaysBack => new()
    {
        // Level, the pop-up that opens it and the way back: the key, or the back button pressed in its middle or near its edge.
        { 2, "PopUpGoal", "key" },
        { 2, "PopUpGoal", "middle" },
        { 3, "PopUpGoal", "edge" },
        { 6, "PopUpUnlocked", "key" },
        { 6, "PopUpUnlocked", "edge" },
    };

    [Theory]
    [MemberData(nameof(OpeningPopUpWaysBack))]
    public void The_levels_opening_pop_up_leads_back_to_the_games_menu_without_starting_the_clock(int level, string panel, string way)
    {
        // With `start: false` the rig leaves the opening pop-up on screen and the level not yet
        // begun.
        using var rig = GameplayRig.Open(LevelBands.Levels, level, start: false);
        rig.Until(() => Showing(panel), 3f);
        rig.Seconds(0.6f);
        Assert.True(Showing(panel));
        var button = $"Canvas/PopUps/{panel}/AnimationHolder/Body/ButtonBack";
        // Measured in screen coordinates after the pop-up has had time to settle; during its
        // growth the size would come out too small.
        var bounds = CanvasSpace.ScreenBounds((RectTransform)World.Find(button)!.Transform);
        Assert.True(bounds.Width >= 80 && bounds.Height >= 80, "the back button is too small for a finger");
        Assert.True(bounds.X >= 0 && bounds.Y >= 0 && bounds.XMax <= 1280 && bounds.YMax <= 720, "the back button leaves the screen");
        // The edge tap moves 0.4 of the width and height away from the centre, which is four
        // fifths of the way to a corner. A button 100 wide is hit 40 from its middle.
        if (way == "key") rig.Back();
        else rig.Host.Tap(way == "middle" ? bounds.Center : bounds.Center + new Vector2(bounds.Width, -bounds.Height) * 0.4f);

        // Steps one frame at a time so that a clock running for even a single frame is caught. The
        // 10-second cap ends the loop if the menu never loads, and the check after it then fails.
        float waited = 0;
        while (Scenes.ActiveName != YMO_MenuManager.MainScene && waited < 10f)
        {
            Assert.False(YMO_LevelGenerator.gameActive, "the level's clock started");
            rig.Host.Step(BurgerRig.Frame);
            waited += BurgerRig.Frame;
        }
        Assert.Equal(YMO_MenuManager.MainScene, Scenes.ActiveName);
    }

    /// <summary>
    /// The waits are short enough to land inside the growing animation; the slower frame rate with
    /// a tap near the edge gets the longest.
    /// </summary>
    [Theory]
    [InlineData(60, false, 0.05f)]
    [InlineData(30, false, 0.05f)]
    [InlineData(60, true, 0.1f)]
    [InlineData(30, true, 0.2f)]
    public void The_goal_pop_ups_play_button_answers_a_tap_while_the_pop_up_grows_in(int fps, bool nearEdge, float after)
    {
        using var rig = GameplayRig.Open(LevelBands.Levels, 2, start: false).ByFinger(fps, nearEdge);
        rig.Until(() => World.Find("Canvas/PopUps/PopUpGoal") is { ActiveInHierarchy: true }, 3f);
        rig.Seconds(after);
        var card = World.Find("Canvas/PopUps/PopUpGoal")!.Transform;
        // Proves that the pop-up is still growing. At full scale the tap would succeed without
        // testing anything.
        Assert.NotEqual(Vector3.One, card.LocalScale);

        rig.Tap("Canvas/PopUps/PopUpGoal/AnimationHolder/Body/ButtonPlay");

        // The tap must register at once through `gameStarted`; `gameActive` may follow later, so
        // that one is waited for.
        Assert.True(YMO_LevelGenerator.gameStarted, "the tap on the growing pop-up was lost");
        rig.Until(() => YMO_LevelGenerator.gameActive, 3f);
        Assert.True(YMO_LevelGenerator.gameActive);
        Assert.False(Showing("PopUpGoal"));
    }

    [Fact]
    public void The_back_key_does_nothing_on_the_lose_menu()
    {
        using var rig = GameplayRig.Open(LevelBands.Levels, 1);
        // Cuts the level's clock to one second. Nothing is served during the two seconds that
        // follow, so the level is lost.
        GameplayRig.Clock.counterTime = 1f;
        rig.Seconds(2f);
        Assert.True(Showing("LoseMenu"));
        rig.Back();
        // Well beyond the 1.3 seconds that the closing tests above allow, so a slow reaction to
        // the key would show.
        rig.Seconds(2.5f);
        Assert.True(Showing("LoseMenu"));
        Assert.Equal(YMO_MenuManager.GamePlayScene, Scenes.ActiveName);
    }
}
