/*
 * Plays the slush decoration scene through a DrinkRig that steps time by hand and sends taps and
 * drags as a finger would. Open starts the scene and lets it settle, ChooseDecoration picks from
 * the bottom menu, and PutStraw moves on to the straw step and drops a straw in the cup. The order
 * matters: a decoration must be chosen before taps on the cup place anything, and Next must be
 * pressed once before the straws can be dragged. Results are read from the scene controller, the
 * scene tree, BXA_GameData and the stored preferences.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.FactoryTools.Tests;
using Xunit;

namespace Playroom.Games.IcedDrink.Tests;

public sealed class SlushDecorationTests
{
    private const string Menu = "Canvas/Menus/BottomMenu/SelectDecorationMenu";

    /// <summary>
    /// beforeStart is handed to the rig so that saved data can be in place before the scene reads
    /// it. The frame length is 1/fps, so 50 gives steps of 0.02 s.
    /// </summary>
    internal static DrinkRig Open(Action? beforeStart = null, int fps = 50)
    {
        var rig = new DrinkRig(DrinkScenes.SlushDecoration, beforeStart: beforeStart, frame: 1f / fps);
        rig.Seconds(3f);
        return rig;
    }

    internal static BXA_SlushDecorationScene Scene => DrinkRig.Controller<BXA_SlushDecorationScene>();

    /// <summary>
    /// The offset is added before the conversion to screen points, so it is in the same units as
    /// CupAt and not in pixels.
    /// </summary>
    internal static Vector2 Cup(Vector2 offset) => DrinkRig.Screen(SlushDecorationBuilder.CupAt + offset);

    internal static void ChooseDecoration(DrinkRig rig, int button)
    {
        var menu = World.Find(Menu)!.GetComponent<BXA_SelectDecorationMenu>()!;
        // With no inertia and the scroll set to 0, the list lies still in a known place when the
        // button's position is looked up for the tap.
        menu.inertia = 0f;
        menu.scrollRect!.HorizontalNormalizedPosition = 0f;
        rig.Seconds(0.1f);
        rig.Tap(Menu + $"/ScrollRect/Content/Button{button}");
        rig.Seconds(0.1f);
    }

    /// <summary>Next, then a straw from the chooser dragged over the cup; waits for the snap.</summary>
    internal static void PutStraw(DrinkRig rig, int straw = 1)
    {
        // Next is pressed only when the straw step is not yet open, so a test that has already
        // pressed it can call this without pressing it again.
        if (!Scene.bStraw)
        {
            rig.Tap("Canvas/Menus/ButtonNext");
            rig.Seconds(3.3f);
        }
        var from = DrinkRig.ScreenOf($"Canvas/StrawChooser/Straw{straw}");
        // The finger stays down at the end of the drag so that the snap can happen under it; the
        // release then comes at the pointer's present position and adds no movement.
        rig.Drag(from, Cup(new Vector2(0, 200)), 20, lift: false);
        rig.Seconds(0.8f);
        rig.Host.PointerUp(rig.Host.Runtime.Input.PointerPosition);
        rig.Seconds(1.5f);
    }

    [Fact]
    public void FiftyDecorationsFromDec00ToDec49AndNoMore()
    {
        using var rig = Open();
        ChooseDecoration(rig, 3);
        // One tap more than the limit. Taps run in rows of nine, 20 apart across and 30 up, so the
        // last one, i = 50, lands at (20, 50), still over the cup, and only the limit can refuse
        // it.
        for (int i = 0; i < 51; i++)
        {
            rig.Host.Tap(Cup(new Vector2(-80 + i % 9 * 20, -100 + i / 9 * 30)));
            rig.Host.Step(DrinkRig.Frame);
        }
        var holder = World.Find("Canvas/Cup/DecorationsHolder")!.Transform;
        Assert.Equal(50, holder.ChildCount);
        Assert.Equal("dec00", holder.GetChild(0).SceneObject.Name);
        Assert.Equal("dec49", holder.GetChild(49).SceneObject.Name);
        // The capture canvas holds its own copy of each decoration, and the two holders must stay
        // equal in number.
        Assert.Equal(50, World.Find("CaptureCanvas/SC_Slush/SC_DecorationsHolder")!.Transform.ChildCount);
    }

    [Fact]
    public void SetTabsTurnPlacingOffAndTapsOffTheCupPlaceNothing()
    {
        using var rig = Open();
        // A decoration is chosen first, so that only the place of the tap can be what stops it.
        ChooseDecoration(rig, 1);
        rig.Host.Tap(DrinkRig.Screen(new Vector2(-400, 150)));
        rig.Seconds(0.1f);
        Assert.Equal(0, Scene.decCounter);
        rig.Tap("Canvas/Menus/BottomMenu/ButtonDecorateFruit");
        Assert.False(Scene.bEnableCreateDec);
        rig.Host.Tap(Cup(Vector2.Zero));
        rig.Seconds(0.1f);
        Assert.Equal(0, Scene.decCounter);
    }

    [Fact]
    public void AVideoOpensALockedCandyToBeChosenAtOnceAndSavesIt()
    {
        // The third entry of the list is 0, which locks the third candy; button 3 counts from one
        // and so asks for that entry.
        using var rig = Open(() => GameScope.Run(IcedDrinkGame.Id, () => Preferences.SetString("Data4", "1,1,0,1,1,1,1,1,1,1,1,1,1,1,1,")));
        rig.Tap("Canvas/Menus/BottomMenu/ButtonDecorateCandy");
        rig.Seconds(1.5f);
        ChooseDecoration(rig, 3);
        Assert.False(Scene.bEnableCreateDec);
        rig.Until(() => rig.Network.Showing is not null, 2f);
        rig.Network.EndShow(true);
        rig.Seconds(0.3f);
        Assert.Equal("1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,", DrinkRig.Stored("Data4"));
        // Watching to the end stores the unlock, but the candy still has to be tapped again before
        // placing is on.
        ChooseDecoration(rig, 3);
        Assert.True(Scene.bEnableCreateDec);
    }

    [Fact]
    public void AStrawSnapsLevelWithTheTargetAndASecondOneTakesItOut()
    {
        using var rig = Open();
        int asked = rig.Network.Calls.Count;
        rig.Tap("Canvas/Menus/ButtonNext");
        rig.Seconds(3.3f);
        Assert.NotNull(BXA_GameData.FinishedSlushSprite);
        // No straw is in the cup yet, so this press must leave the scene where it is.
        Scene.ButtonNextClicked();
        rig.Seconds(0.3f);
        Assert.True(rig.Network.Calls.Count > asked);
        Assert.Equal(DrinkScenes.SlushDecoration, Scenes.ActiveName);
        PutStraw(rig, 2);
        var straw = Scene.straw!;
        Assert.True(straw.bStarwInCup);
        // The stored index counts from zero, so Straw2 is kept as 1.
        Assert.Equal(1, BXA_GameData.strawImgIndex);
        // Pressing another straw is enough to empty the cup: the checks run while the finger is
        // still down and has not moved.
        var from = DrinkRig.ScreenOf("Canvas/StrawChooser/Straw3");
        rig.Host.PointerDown(from);
        rig.Seconds(0.1f);
        Assert.False(straw.bStarwInCup);
        Assert.False(straw.strawCupImg!.Enabled);
        rig.Host.PointerUp(from);
        rig.Seconds(0.5f);
    }

    [Fact]
    public void WithAStrawInTheCupNextGoesOnToTheDrinking()
    {
        using var rig = Open();
        PutStraw(rig);
        rig.Tap("Canvas/Menus/ButtonNext");
        rig.Until(() => Scenes.ActiveName == DrinkScenes.DrinkSlush, 6f);
        Assert.Equal(DrinkScenes.DrinkSlush, Scenes.ActiveName);
        Assert.NotEqual(Vector3.Zero, BXA_GameData.strawImgPos);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void EveryStrawAndNextShowWholeAndTheStrawInTheCupStaysOnTheScreen(int fps)
    {
        using var rig = Open(fps: fps);
        var next = World.Find("Canvas/Menus/ButtonNext")!;
        rig.Finger.Tap(Drawn.Middle(next));
        rig.Seconds(3.3f);
        var straws = Enumerable.Range(1, 4).Select(i => World.Find($"Canvas/StrawChooser/Straw{i}")!).ToList();
        // Bounds are measured while all four straws still stand in the chooser, because the drag
        // below takes the last one away.
        var drawnStraws = straws.Select(Drawn.Bounds).ToList();

        var last = straws[^1];
        rig.Finger.Drag(Drawn.NearEdge(last, -Vector2.UnitY), Cup(new Vector2(0, 60)));
        rig.Finger.Hold(0.8f);
        rig.Finger.Lift();
        rig.Seconds(1.5f);
        Assert.True(Scene.straw!.bStarwInCup, "the straw went into the cup");
        Assert.True(Drawn.ShownShare(next) > 0.98f, "Next is covered");
        var button = Drawn.Bounds(next);
        Assert.All(drawnStraws, s => Assert.False(Overlap(s, button), $"Next {button} covers the straw at {s}"));
        var inCup = Drawn.Bounds(World.Find("Canvas/Cup/CupStraw")!);
        Assert.True(inCup.Y >= 0 && inCup.YMax <= Engine.Screen.Height, $"the straw in the cup is drawn at {inCup}, off the screen");
        // Without this a straw sunk inside the cup would also pass the check that it stays on the
        // screen.
        Assert.True(inCup.YMax > Drawn.Bounds(World.Find("Canvas/Cup/CupImage")!).YMax + 60, "the straw stands well out of the cup");
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: spans 0 to
    /// 10 and 10 to 20 fail at 10 &lt; 10.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    [Fact]
    public void TheFruitAndCandyTabsStandApartOnTheScreen()
    {
        using var rig = Open();
        var fruit = Drawn.Bounds(World.Find("Canvas/Menus/BottomMenu/ButtonDecorateFruit")!);
        var candy = Drawn.Bounds(World.Find("Canvas/Menus/BottomMenu/ButtonDecorateCandy")!);
        Assert.False(Overlap(fruit, candy), $"the tabs {fruit} and {candy} overlap");
        Assert.All(new[] { fruit, candy }, r => Assert.True(r.Y >= 0 && r.YMax <= Engine.Screen.Height && r.Width > 79.5f, $"a tab is drawn at {r}"));
    }
}
