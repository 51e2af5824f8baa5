/*
 * Checks cutting in two layers: the KnifeLine arithmetic by plain calls, and the whole controller
 * in a simulated scene built by KnifeRig. The scene tests wait for a state, act through MoveKnife,
 * a button method or the simulated finger, then read what the recording cutter noted. Potato and
 * fruit runs differ in trigger height, item count, sounds, touch blocking and ending, so several
 * tests run both. Fixed waits count from the rig's construction, which has already stepped a
 * frame.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Kits.FactoryTools.Tests;

public sealed class KnifeCuttingTests
{
    private static readonly Vector3 Top = new(0f, 1f, 0f), Bottom = new(0f, -0.5f, 0f);

    /// <summary>Knife values against a line from 1 down to −0.5: the knife never leaves the line.</summary>
    [Theory]
    [InlineData(5f, 1f)]
    [InlineData(1f, 1f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(-0.5f, -0.5f)]
    [InlineData(-9f, -0.5f)]
    public void TheKnifeIsClampedBetweenTheStartAndEndMarkers(float value, float expectedHeight)
    {
        var at = KnifeLine.Target(Top, Bottom, value);
        Assert.Equal(expectedHeight, at.Y, 5);
        Assert.Equal(0f, at.X, 5);
    }

    [Fact]
    public void TheKnifeMovesOnePointFourTimesAsFarAsTheFinger()
    {
        // The same grab goes into both values, so their difference leaves the ratio alone: -0.5 *
        // 1.4 = -0.7.
        float grab = 0.3f;
        float moved = KnifeLine.KnifeValue(-0.5f, grab) - KnifeLine.KnifeValue(0f, grab);
        Assert.Equal(-0.7f, moved, 5);
    }

    /// <summary>
    /// Only full groups of three children count: 7 and 8 both give 2 cuts, 4 gives 1 and 1 gives 0.
    /// </summary>
    [Theory]
    [InlineData(7, 2)]
    [InlineData(8, 2)]
    [InlineData(4, 1)]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    public void CutsPerItemCountTheChildrenInThrees(int children, int cuts) => Assert.Equal(cuts, KnifeLine.CutsFor(children));

    [Fact]
    public void AFlightArcsOneAndAQuarterHighAndLandsExactly()
    {
        var from = new Vector3(-6f, 0f, 0f);
        var to = Vector3.Zero;
        Assert.Equal(1.25f, KnifeLine.Flight(from, to, 0.5f).Y, 5);
        Assert.Equal(-3f, KnifeLine.Flight(from, to, 0.5f).X, 5);
        // A time past 1 must give the end point itself, because a flight stepped in frames can
        // overshoot 1.
        Assert.Equal(to, KnifeLine.Flight(from, to, 1.02f));
    }

    /// <summary>Drives the knife down by single moves; the cut comes on the first move with the smoothed knife within the trigger height.</summary>
    [Theory]
    [InlineData(true, 0.05f)]
    [InlineData(false, 0.1505f)]
    public void TheCutWaitsForTheSmoothedKnifeToReachTheTriggerHeight(bool potato, float trigger)
    {
        using var scene = new KnifeRig(potato);
        Assert.Equal(trigger, scene.Cutter.Variant.TriggerHeight);
        Assert.True(scene.Until(() => scene.Ready));
        // With the item at the origin the line ends at -0.5, so the cut is due at a height of
        // -0.45 for the potato and -0.3495 for the fruit.
        float end = scene.Cutter.endPos.Y;

        // Half way down: the knife settles on the line and nothing is cut.
        for (int i = 0; i < 60; i++)
        {
            scene.Cutter.MoveKnife(0.25f);
            scene.Kit.Frames(1);
        }
        Assert.Equal(0.25f, scene.Knife.Position.Y, 2);
        Assert.Equal(0, scene.Cutter.Cuts);

        // Keeps the height from before each move, so the checks below can pin the cut to the one
        // move that crossed the trigger height. The target of -100 is clamped to the line's end,
        // and 200 frames give the knife 4 s to get there.
        float before = scene.Knife.Position.Y;
        for (int i = 0; i < 200 && scene.Cutter.Cuts == 0; i++)
        {
            before = scene.Knife.Position.Y;
            scene.Cutter.MoveKnife(-100f);
            scene.Kit.Frames(1);
        }
        Assert.Equal(1, scene.Cutter.Cuts);
        Assert.True(before > end + trigger);
        Assert.True(scene.Knife.Position.Y <= end + trigger);
        // cutNo is the number of the next cut, counted from 1, so it reads 2 after the first.
        Assert.Equal(2, scene.Cutter.cutNo);
        Assert.True(scene.Cutter.TutorialStops > 0);
    }

    /// <summary>The number of items comes from the game (potatoes dug) or from the flavour's row; each item is cut along all its lines.</summary>
    [Theory]
    [InlineData(true, 3, 3)]
    [InlineData(true, 6, 6)]
    [InlineData(false, 4, 5)]
    [InlineData(false, 1, 3)]
    public void EveryItemOfTheRunIsCutAlongEachOfItsLines(bool potato, int setting, int items)
    {
        using var scene = new KnifeRig(potato, setting);
        scene.CutAll();
        var cutter = scene.Cutter;
        Assert.True(cutter.Completed);
        // The rig gives an item 7 children by default, hence 7 / 3 = 2 cuts: 6 potatoes make 12
        // cuts, and flavour 4 with its 5 items makes 10.
        Assert.Equal(items * 2, cutter.Cuts);
        Assert.Equal(items, cutter.fruitNo);
        // A potato run reuses one item throughout; a fruit run uses the item at flavour - 1, so
        // flavour 4 takes Fruits[3].
        Assert.Same(cutter.Fruits[potato ? 0 : setting - 1], cutter.Fruit);
        Assert.Equal(KnifeRig.HideAt, cutter.Fruit!.Position);
        Assert.Same(cutter.startParent, scene.Knife.Parent);
    }

    [Fact]
    public void TheEntryFlightTakesASecondAndOnlyTheFruitSoundsOnce()
    {
        foreach (bool potato in new[] { true, false })
        {
            using var scene = new KnifeRig(potato);
            // The item must still rest at 1 s, be near the top of its 1.25 high arc at 1.5 s and
            // have landed by 2.06 s, where the 0.06 s is slack for whole frames.
            scene.Kit.Seconds(1.0f);
            var item = scene.Cutter.Fruit!;
            Assert.Equal(KnifeRig.ItemStart, item.Position);
            scene.Kit.Seconds(0.5f);
            Assert.InRange(item.Position.Y, 1.2f, 1.26f);
            scene.Kit.Seconds(0.56f);
            Assert.Equal(KnifeRig.CutAt, item.Position);
            Assert.Equal(potato ? 0 : 1, scene.Cutter.Sounds.Count(s => s == "ShowCup"));
        }
    }

    [Fact]
    public void ThePotatoOpensBlockedAndEndsOnItsNextButton()
    {
        using var scene = new KnifeRig(potato: true, setting: 1);
        var cutter = scene.Cutter;
        Assert.True(cutter.Blocked);
        Assert.False(cutter.animButtonNext!.SceneObject.ActiveSelf);
        Assert.True(scene.Until(() => cutter.Tutorials.Count > 0));
        Assert.False(cutter.Blocked);
        Assert.Empty(cutter.BackKeys);

        scene.CutAll();
        Assert.True(cutter.Blocked);
        scene.Kit.Seconds(1.3f);
        Assert.True(cutter.animButtonNext.SceneObject.ActiveSelf);
        Assert.True(cutter.psLevelCompleted!.SceneObject.ActiveSelf);
        Assert.False(cutter.Blocked);
        Assert.Empty(cutter.Loaded);

        cutter.ButtonNextClicked();
        Assert.Equal(["FryChips"], cutter.Loaded);
        Assert.Equal((1, 1), (cutter.Clicks, cutter.Interstitials));
    }

    [Fact]
    public void TheFruitPushesItsHomeKeyAndGoesOnToMixingByItself()
    {
        using var scene = new KnifeRig(potato: false, setting: 2);
        var cutter = scene.Cutter;
        Assert.Empty(cutter.Blocks);
        Assert.True(scene.Until(() => cutter.BackKeys.Count > 0));
        Assert.Equal([KnifeVariant.HomeClicked], cutter.BackKeys);
        scene.CutAll();
        scene.Kit.Seconds(1.1f);
        Assert.Equal(["MixSlush"], cutter.Loaded);
        Assert.True(cutter.Blocked);
    }

    [Fact]
    public void TheFruitHomeFreezesTimeUntilARealSecondAfterTheAnswer()
    {
        using var scene = new KnifeRig(potato: false, setting: 1);
        var cutter = scene.Cutter;
        // The knife must be ready first, otherwise the ignored MoveKnife below would not prove
        // that the frozen clock holds it.
        Assert.True(scene.Until(() => scene.Ready));
        cutter.ButtonHomeClicked();
        Assert.Equal(["open PopupAreYouSure"], cutter.PopUps);
        scene.Kit.Frames(2);
        Assert.Equal(0f, Clock.Scale);
        var knife = scene.Knife.Position;
        cutter.MoveKnife(-100f);
        scene.Kit.Seconds(0.5f);
        Assert.Equal(knife, scene.Knife.Position);

        cutter.ButtonHomeNoClicked();
        // Still frozen 0.9 s after the answer and running again at 1.1 s brackets a wait of 1 s.
        // That wait has to use real time, since scaled time stands still at scale 0.
        scene.Kit.Seconds(0.9f);
        Assert.Equal(0f, Clock.Scale);
        scene.Kit.Seconds(0.2f);
        Assert.Equal(1f, Clock.Scale);
        Assert.Equal("close PopupAreYouSure", cutter.PopUps[^1]);
        Assert.Equal(KnifeVariant.HomeClicked, cutter.BackKeys[^1]);

        cutter.ButtonHomeClicked();
        scene.Kit.Frames(2);
        cutter.ButtonHomeYesClicked();
        Assert.Equal(["BXA_HomeScene"], cutter.Loaded);
        Assert.Equal(1, cutter.Interstitials);
        // Clock.Scale is static and outlives the scene, so destroying the cutter must leave it at
        // 1.
        World.DestroyNow(cutter.SceneObject);
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void TheHandleDragsOnlyWhileAllowedAndEveryCutNeedsANewDrag()
    {
        using var scene = new KnifeRig(potato: true, setting: 1);
        var handle = scene.Knife.GetChild(0);
        var rig = scene.Kit;

        // Pressed while the knife is still on its way: this drag never moves it, not even once the knife is ready.
        rig.Seconds(1.5f);
        rig.Grab(handle.Position, handle.Position + new Vector3(0f, -0.5f, 0f));
        Assert.True(scene.Until(() => scene.Ready));
        var resting = scene.Knife.Position;
        DragDown(rig, 3f);
        Assert.Equal(resting, scene.Knife.Position);
        Assert.Equal(0, scene.Cutter.Cuts);
        rig.Release();

        // A fresh drag cuts; the same drag goes on past the cut and is dropped, so the second line needs another.
        rig.Grab(handle.Position, handle.Position, steps: 1);
        // A finger travel of 3 units asks for 4.2 units of knife travel, far more than the 1.5
        // long line, so the target is clamped to the line's end.
        DragDown(rig, 3f);
        Assert.Equal(1, scene.Cutter.Cuts);
        Assert.True(scene.Until(() => scene.Ready));
        DragDown(rig, 0.5f);
        Assert.Equal(1, scene.Cutter.Cuts);
        rig.Release();
        // A quick swipe let go before the knife is down still cuts once the knife gets there.
        rig.Grab(handle.Position, handle.Position - new Vector3(0f, 3f, 0f), steps: 3);
        // The press, three moves and the release take five frames, too few for the smoothed knife
        // to come down.
        rig.Release();
        Assert.Equal(1, scene.Cutter.Cuts);
        rig.Seconds(1f);
        Assert.Equal(2, scene.Cutter.Cuts);
    }

    /// <summary>Moves the held finger down by that many world units, a little every frame.</summary>
    private static void DragDown(KitRig rig, float units)
    {
        // Starting from the finger's present position lets repeated calls continue one drag
        // without a jump.
        var from = rig.Host.Runtime.Input.PointerPosition;
        // The camera shows 100 pixels a world unit, so 3 units are 300 pixels, or 5 pixels in each
        // of the 60 frames.
        var to = from - new Vector2(0f, units * 100f);
        for (int i = 1; i <= 60; i++)
        {
            rig.Host.PointerMove(Vector2.Lerp(from, to, i / 60f));
            rig.Host.Step(KitRig.Frame);
        }
    }
}
