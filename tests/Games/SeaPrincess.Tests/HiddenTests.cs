/*
 * Plays the hidden-object picture in a headless rig and checks misses, the draw of objects, finds,
 * the win and the hint counter. Tests start either through Open, which also taps the guide away,
 * or with a bare SeaRig when the guide or the fresh scene is what matters. Some finds go in as
 * real taps on the picture; others call CheckClickedItem directly inside GameScope.Run, so they
 * need no screen position. Manager and HiddenObject read the live world, so a rig must be standing
 * before either is used.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Shell.Globals;
using Xunit;

namespace Playroom.Games.SeaPrincess.Tests;

public sealed class HiddenTests
{
    /// <summary>
    /// Looked up again at every read, so it follows whichever rig is live, and throws when the
    /// scene has no such component.
    /// </summary>
    private static QOR_HiddenLevelManager Manager => SeaRig.Find<QOR_HiddenLevelManager>("LevelManager");

    /// <summary>
    /// The callback runs before the scene starts, so preferences stored in it are the ones the
    /// scene reads. About 3.3 seconds of game time have passed when this returns.
    /// </summary>
    private static SeaRig Open(Action? beforeStart = null)
    {
        var rig = new SeaRig(SeaScenes.Hidden, beforeStart: beforeStart);
        rig.DismissGuide();
        return rig;
    }

    /// <summary>A screen point over the picture where no collider is.</summary>
    private static Vector2 Nothing()
    {
        // Scans the middle of the view in steps of 23 pixels and returns the first point without a
        // collider. The answer holds only for the objects active now.
        var camera = Camera.Main!;
        for (float x = 150; x < 900; x += 23)
            for (float y = 80; y < 600; y += 23)
            {
                var world = camera.ScreenToWorldPoint(new Vector3(x, y, SeaStage.Depth));
                if (Physics2D.OverlapPoint(new Vector2(world.X, world.Y)) is null) return new Vector2(x, y);
            }
        throw new InvalidOperationException("The picture has no empty spot");
    }

    /// <summary>
    /// The index is the child's place in the holder, the same number that ChosenItems lists.
    /// </summary>
    private static SceneObject HiddenObject(int index) => Manager.hiddenObjectsHolder!.GetChild(index).SceneObject;

    [Theory]
    [InlineData(0.4f, true)]
    [InlineData(1f, false)]
    public void FiveMissesCloseTogetherPauseTheGame(float apart, bool pauses)
    {
        using var rig = Open();
        var empty = Nothing();
        // Five taps have four gaps between them: 0.4 adds up to 1.6 seconds of waiting and pauses
        // the game, 1 adds up to 4 seconds and does not. The miss cross shows in both cases.
        for (int i = 0; i < 5; i++)
        {
            rig.TapAt(empty);
            if (i < 4) rig.Seconds(apart);
        }
        rig.Frames(2);
        Assert.Equal(pauses, QOR_GlobalVariables.paused);
        Assert.Equal(pauses, Manager.popUpContinue!.ActiveSelf);
        Assert.True(Manager.missX!.SceneObject.ActiveSelf);
    }

    // The tap that sends the guide away lands on a listed object under her: it finds nothing and misses nothing.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheTapThatSendsTheGuideAwayOnlySendsHerAway(int picture)
    {
        // Open would tap the guide away, so the rig is built bare and given the 2.1 seconds she
        // needs before she takes a tap.
        using var rig = new SeaRig(SeaScenes.Hidden, seed: SeedFor(picture));
        Assert.Equal(picture, QOR_GlobalVariables.levelIndex);
        rig.Seconds(2.1f);
        var manager = Manager;
        // A copy, so that the later comparison would notice if the tap had removed an entry from
        // the live list.
        var listed = manager.ChosenItems.ToArray();
        rig.TapAt(SeaRig.ScreenOf(HiddenObject(listed[0]).Transform.Find("Anim/ItemImage")!));
        rig.Seconds(1.2f);
        // The disabled collider proves that the guide took the tap; the two checks after it prove
        // that the picture did not take it as well.
        Assert.False(SeaRig.Find<Collider2D>("Canvas/MermaidHolder").Enabled);
        Assert.Equal(listed, manager.ChosenItems);
        Assert.False(manager.missX!.SceneObject.ActiveSelf);
    }

    // The launcher's way back stands over the picture's corner: a tap on any object never lands on it.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void NoObjectHidesUnderTheWayBack(int picture)
    {
        using var rig = new SeaRig(SeaScenes.Hidden, seed: SeedFor(picture));
        rig.Seconds(0.3f);
        var wayBack = CanvasSpace.ScreenBounds((RectTransform)World.Find("LauncherOverlay/HomeButton")!.Transform);
        // Goes through the objects by index whether or not the draw left them active, since
        // another draw may show them.
        for (int i = 0; i < HiddenLevels.Objects; i++)
        {
            var r = CanvasSpace.ScreenBounds((RectTransform)HiddenObject(i).Transform.Find("Anim/ItemImage")!);
            // Two rectangles overlap only if they do so on both axes. The comparisons are strict,
            // so an object ending at x 100 beside a button starting at 100 passes.
            Assert.False(r.X < wayBack.XMax && wayBack.X < r.XMax && r.Y < wayBack.YMax && wayBack.Y < r.YMax, $"object {i} of picture {picture} at {r} is under the way back");
        }
    }

    /// <summary>
    /// Starts a whole game per seed, from 1 to 49, until one opens the wanted picture. That rig is
    /// disposed on return, so the caller builds its own with the seed and relies on the same seed
    /// giving the same picture.
    /// </summary>
    private static int SeedFor(int picture)
    {
        for (int seed = 1; seed < 50; seed++)
        {
            using var rig = new SeaRig(SeaScenes.Hidden, seed: seed);
            if (QOR_GlobalVariables.levelIndex == picture) return seed;
        }
        throw new InvalidOperationException($"No seed opens picture {picture}");
    }

    [Fact]
    public void FiveOfTwentyAreListedAndTenStayInThePicture()
    {
        using var rig = Open();
        var manager = Manager;
        // Distinct makes an object drawn twice lower the count and fail the test.
        Assert.Equal(5, manager.ChosenItems.Distinct().Count());
        Assert.Equal(5, manager.itemsToFindHolder!.ChildCount);
        Assert.Equal(10, manager.hiddenObjectsHolder!.Children.Count(c => c.SceneObject.ActiveSelf));
        Assert.All(manager.ChosenItems, i => Assert.True(HiddenObject(i).ActiveSelf));
    }

    /// <summary>
    /// With twenty objects, asking for 25 lists 20. Asking to find 6 but display 2 still shows 6,
    /// because every listed object must be in the picture.
    /// </summary>
    [Theory]
    [InlineData(25, 3, 20, 20)]
    [InlineData(6, 2, 6, 6)]
    [InlineData(20, 20, 20, 20)]
    public void TheDrawNeverAsksForMoreThanThereIs(int toFind, int displayed, int listed, int shown)
    {
        using var rig = Open();
        var manager = Manager;
        // The draw at scene start switched some objects off, so they are switched on again to give
        // the second draw the full twenty.
        foreach (var child in manager.hiddenObjectsHolder!.Children) child.SceneObject.SetActive(true);
        (manager.itemsToFind, manager.itemsDisplayed) = (toFind, displayed);
        manager.ChooseItems();
        Assert.Equal(listed, manager.ChosenItems.Distinct().Count());
        Assert.Equal(shown, manager.hiddenObjectsHolder.Children.Count(c => c.SceneObject.ActiveSelf));
    }

    [Fact]
    public void FindingAListedObjectTicksItAndTheLastOneWins()
    {
        using var rig = Open();
        var manager = Manager;
        // Finding an object removes it from ChosenItems, so the rest of the test works from this
        // copy.
        var chosen = manager.ChosenItems.ToArray();
        var first = HiddenObject(chosen[0]).Transform.Find("Anim/ItemImage")!;
        rig.TapAt(SeaRig.ScreenOf(first));
        Assert.DoesNotContain(chosen[0], manager.ChosenItems);
        // An entry in the list is named after its object's index, so object 7 is looked up as "7";
        // its second child is the tick.
        Assert.True(manager.itemsToFindHolder!.Find(chosen[0].ToString())!.GetChild(1).SceneObject.ActiveSelf);
        foreach (int i in chosen.Skip(1)) GameScope.Run(SeaPrincessGame.Id, () => manager.CheckClickedItem(i));
        // The game pauses and the hint button locks at the last find, while the win screen is
        // given 1.2 seconds to come.
        Assert.True(QOR_GlobalVariables.paused);
        Assert.False(manager.hintButton!.Interactable);
        rig.Seconds(1.2f);
        Assert.True(manager.winScreen!.ActiveSelf);
    }

    [Fact]
    public void AHintStaysOnItsObjectUntilThatObjectIsFound()
    {
        using var rig = Open(() => GameScope.Run(SeaPrincessGame.Id, () => Preferences.SetInt(QOR_HiddenLevelManager.HintsKey, 2)));
        var manager = Manager;
        var chosen = manager.ChosenItems.ToArray();
        rig.Tap("Canvas/ButtonHint");
        Assert.True(manager.HintShown);
        Assert.Equal(1, manager.hints);
        Assert.Equal(1, GameScope.Run(SeaPrincessGame.Id, () => Preferences.GetInt(QOR_HiddenLevelManager.HintsKey)));
        // The hint belongs to the first listed object, so finding the second leaves it up. Tapping
        // the button meanwhile costs nothing: the count stays at 1 until the hinted object is
        // found and a new hint is asked for.
        GameScope.Run(SeaPrincessGame.Id, () => manager.CheckClickedItem(chosen[1]));
        Assert.True(manager.HintShown);
        rig.Tap("Canvas/ButtonHint");
        Assert.Equal(1, manager.hints);
        GameScope.Run(SeaPrincessGame.Id, () => manager.CheckClickedItem(chosen[0]));
        Assert.False(manager.HintShown);
        rig.Tap("Canvas/ButtonHint");
        Assert.Equal(0, manager.hints);
        Assert.True(manager.hintsLeft!.Transform.Parent!.GetChild(1).SceneObject.ActiveSelf);
    }

    [Fact]
    public void WithNoHintsLeftAVideoRefillsTwo()
    {
        using var rig = Open(() => GameScope.Run(SeaPrincessGame.Id, () => Preferences.SetInt(QOR_HiddenLevelManager.HintsKey, 0)));
        var manager = Manager;
        Assert.True(manager.hintsLeft!.Transform.Parent!.GetChild(1).SceneObject.ActiveSelf);
        rig.Tap("Canvas/ButtonHint");
        rig.Seconds(0.5f);
        rig.Tap("Canvas/PopUps/PopUpDialogVideoReady/AnimationHolder/Body/ButtonsHolder/ButtonYes");
        rig.Network.EndShow(true);
        rig.Frames(2);
        Assert.Equal(2, manager.hints);
        // The counter picture is picked by the number of hints, so the sprite array is indexed by
        // the count itself.
        Assert.Same(manager.hintsLeftSprites[2], manager.hintsLeft.Sprite);
        Assert.False(manager.hintsLeft.Transform.Parent!.GetChild(1).SceneObject.ActiveSelf);
        Assert.Equal(2, GameScope.Run(SeaPrincessGame.Id, () => Preferences.GetInt(QOR_HiddenLevelManager.HintsKey)));
    }

    /// <summary>
    /// The count is clamped to 0 to 3 as the scene starts: 9 becomes 3 and -4 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(9, 3)]
    [InlineData(-4, 0)]
    public void StoredHintsAreKeptToTheCounterPictures(int stored, int hints)
    {
        using var rig = new SeaRig(SeaScenes.Hidden, beforeStart: () => GameScope.Run(SeaPrincessGame.Id, () => Preferences.SetInt(QOR_HiddenLevelManager.HintsKey, stored)));
        Assert.Equal(hints, Manager.hints);
    }
}
