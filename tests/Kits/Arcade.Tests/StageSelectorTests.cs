/*
 * Checks how a stage menu turns stored best scores into stars, which stages it lets the player
 * start, how the shown stage wraps and when a start loads the scene. BuildMenu makes a selector
 * inside a scene callback, and ArcadeRig runs that callback for the game and scene it opens.
 * Preferences are written through GameScope on behalf of a named game. Tests that store values
 * beforehand start the rig in ZombieDriving, so that the menu is built after the values are there.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Kits.Arcade.Tests;

public class StageSelectorTests
{
    /// <summary>
    /// Any game other than TubeRunner gets the block stacking selector. The length of starsToUnlock
    /// sets the number of stages, and names count from 1, so index 0 is Level1.
    /// </summary>
    private static StageSelector BuildMenu(string game, int[] starsToUnlock)
    {
        var holder = new SceneObject("Selector");
        StageSelector selector = game == "TubeRunner" ? holder.AddComponent<KlbSelector>() : holder.AddComponent<MrvSelector>();
        var canvas = UiFactory.Canvas().Transform;
        selector.starBar = UiFactory.Rect("StarBar", canvas, new Vector2(300, 80));
        selector.highScoreText = UiFactory.Label("HighScore", canvas, "", 20, new Vector2(200, 40), Color.White);
        selector.starTextObject = UiFactory.Label("Stars", canvas, "", 20, new Vector2(200, 40), Color.White);
        selector.startButton = UiFactory.Button("Start", canvas, "", new Vector2(100, 100), Color.White);
        for (int i = 0; i < starsToUnlock.Length; i++)
            selector.stages.Add(new Stage { sceneName = "Level" + (i + 1), stageName = "Stage " + (i + 1), starsToUnlock = starsToUnlock[i] });
        return selector;
    }

    /// <summary>
    /// Leaving startGame out starts the rig in the menu's own game, so the menu is already built
    /// when the call returns.
    /// </summary>
    private static ArcadeRig MenuRig(string game, int[] starsToUnlock, Action<StageSelector> seen, string startGame = "")
        => new((g, scene) => { if (scene == "Menu" && g == game) seen(BuildMenu(g, starsToUnlock)); }, startGame == "" ? game : startGame, "Menu");

    /// <summary>
    /// TubeRunner keeps its best score as a float and the other game as an int, both under keys
    /// such as Level1HighScore. The cast drops any fraction.
    /// </summary>
    private static void StoreBest(string game, string scene, float best) => GameScope.Run(game, () =>
    {
        if (game == "TubeRunner") Preferences.SetFloat(scene + "HighScore", best);
        else Preferences.SetInt(scene + "HighScore", (int)best);
    });

    /// <summary>
    /// A full hundred earns one star, up to three, and each star adds a third of the bar: 299 gives
    /// 2 stars and 300 * 2/3 = 200, while 1000 stops at 3 stars and 300.
    /// </summary>
    public static TheoryData<float, int, float> StarCases => new()
    {
        // best score, stars, bar width of 300
        { 299, 2, 200 },
        { 300, 3, 300 },
        { 1000, 3, 300 },
        { 0, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(StarCases))]
    public void StarsAreWholeHundredsClampedAndTheBarNeverPassesFull(float best, int stars, float width)
    {
        foreach (var game in new[] { "TubeRunner", "BlockStacking" })
        {
            StageSelector? menu = null;
            using var rig = new ArcadeRig((g, scene) => { if (scene == "Menu" && g == game) menu = BuildMenu(g, [0, 100]); }, "ZombieDriving");
            StoreBest(game, "Level1", best);
            rig.Open(game, "Menu");
            Assert.Equal(stars, menu!.StarsOf(menu.stages[0]));
            // Level2 has no stored score and adds nothing, so the total over both stages equals
            // the stars of the first.
            Assert.Equal(stars, menu.totalStars);
            Assert.Equal(width, menu.starBar!.SizeDelta.X, 3);
            Assert.Equal(80, menu.starBar.SizeDelta.Y);
        }
    }

    [Theory]
    [InlineData("TubeRunner", "2", "GET 1 STARS", "Stage 2")]
    [InlineData("BlockStacking", "High Score :2", "1", "GO!")]
    public void AStageOpensWhenTheTotalReachesItsThreshold(string game, string shownBest, string lockedText, string openText)
    {
        StageSelector? menu = null;
        using var rig = new ArcadeRig((g, scene) => { if (scene == "Menu" && g == game) menu = BuildMenu(g, [0, 2, 3]); }, "ZombieDriving");
        // 200 gives two stars and the 2 of Level2 gives none, so the total is 2: just enough for
        // the second stage and one short for the third.
        StoreBest(game, "Level1", 200);
        StoreBest(game, "Level2", 2);
        rig.Open(game, "Menu");
        Assert.Equal(2, menu!.totalStars);

        menu.ChangeStage(1);
        Assert.Equal((shownBest, openText, true), (menu.highScoreText!.Content, menu.starTextObject!.Content, menu.startButton!.Interactable));
        // The third stage needs 3 stars and the total is 2, so both locked texts carry the missing
        // 1 and the button stops reacting.
        menu.ChangeStage(1);
        Assert.Equal((lockedText, false), (menu.starTextObject.Content, menu.startButton.Interactable));
    }

    [Fact]
    public void ChangeStageWrapsBothWaysAndStoresEveryChange()
    {
        StageSelector? menu = null;
        using var rig = MenuRig("BlockStacking", [0, 0, 0], s => menu = s);
        Assert.Equal(0, menu!.currentStage);
        menu.ChangeStage(-1);
        Assert.Equal(2, menu.currentStage);
        Assert.Equal(2, GameScope.Run("BlockStacking", () => Preferences.GetInt("CurrentStage")));
        menu.ChangeStage(1);
        Assert.Equal(0, menu.currentStage);
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, GameScope.Run("BlockStacking", () => Preferences.GetInt("CurrentStage", -1)));
    }

    /// <summary>
    /// Wrapping is not a remainder: an index past the end becomes 0 and a negative one becomes the
    /// last stage. So 7 with two stages gives 0, where 7 mod 2 would be 1, and -4 with eight stages
    /// gives 7.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(7, 7, 0)]
    [InlineData(-4, 7, 1)]
    public void CurrentStageIsSharedByBothMenusAndWrappedIntoEachRange(int stored, int inEightStages, int inTwoStages)
    {
        StageSelector? tube = null, stacking = null;
        using var rig = new ArcadeRig((g, scene) =>
        {
            if (scene != "Menu") return;
            if (g == "TubeRunner") tube = BuildMenu(g, [0, 0, 0, 0, 0, 0, 0, 0]);
            if (g == "BlockStacking") stacking = BuildMenu(g, [0, 0]);
        }, "ZombieDriving");
        GameScope.Run("ZombieDriving", () => Preferences.SetInt("CurrentStage", stored));
        rig.Open("TubeRunner", "Menu");
        Assert.Equal(inEightStages, tube!.currentStage);
        // Stored again so that the second menu starts from the same input, whatever the first one
        // left under the shared key.
        GameScope.Run("ZombieDriving", () => Preferences.SetInt("CurrentStage", stored));
        rig.Open("BlockStacking", "Menu");
        Assert.Equal(inTwoStages, stacking!.currentStage);
        Assert.Equal(inTwoStages, GameScope.Run("TubeRunner", () => Preferences.GetInt("CurrentStage")));
    }

    [Fact]
    public void StartLoadsTheShownStageAtOnceOrAfterTheButtonAnimation()
    {
        StageSelector? menu = null;
        using (var rig = MenuRig("TubeRunner", [0, 0], s => menu = s))
        {
            menu!.ChangeStage(1);
            menu.StartGame();
            rig.Host.Step(ArcadeRig.Frame);
            Assert.Equal("Level2", Scenes.ActiveName);
        }
        using (var rig = MenuRig("BlockStacking", [0, 0], s => menu = s))
        {
            menu!.StartGame();
            // Block stacking is still on the menu after 0.4 seconds and in Level1 after 0.6, so
            // its wait ends between the two, where TubeRunner above needed one frame.
            rig.Seconds(0.4f);
            Assert.Equal("Menu", Scenes.ActiveName);
            rig.Seconds(0.2f);
            Assert.Equal("Level1", Scenes.ActiveName);
        }
    }
}
