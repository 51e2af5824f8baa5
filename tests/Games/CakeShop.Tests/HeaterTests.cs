/*
 * Plays the oven repair game, in which eight parts are dragged from a scrolling column to their
 * own places. Heater starts the game with a stored oven record, waits for the main scene and only
 * then loads the repair scene. Place scrolls if needed and drags one part, and Solve does so for
 * all of them; both are internal, so other test classes can call them, and both need the repair
 * scene to be active.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.CakeShop.Tests;

public sealed class HeaterTests
{
    private static CakeRig Heater()
    {
        var rig = new CakeRig(CakeScenes.Splash, beforeStart: () => CakeRig.InGame(() => Preferences.SetString("GP3", "00000")));
        rig.Until(() => Scenes.ActiveName == CakeScenes.Main, 5f);
        CakeRig.InGame(() => Scenes.Load(HeaterSceneBuilder.Name));
        rig.Until(() => Scenes.ActiveName == HeaterSceneBuilder.Name, 2f);
        rig.Seconds(1.2f);
        return rig;
    }

    private static MiniGame2 Game => CakeRig.Controller<MiniGame2>();

    /// <summary>Scrolls the column until the part is in view, then drags it to a point.</summary>
    internal static void Place(CakeRig rig, OvenHeater part, Vector3 to)
    {
        // Below -3 a part counts as out of view. The column is then grabbed beside its middle and
        // pulled up by 3.5, once; the part's position is read afresh below because the scroll has
        // moved it.
        if (part.Transform.Position.Y < -3f)
        {
            var track = Game.XJD_slider!.Transform.Position;
            var grab = new Vector3(track.X + 0.6f, -3.3f, 0);
            KitchenRun.Drag(rig, grab, grab + new Vector3(0, 3.5f, 0), hold: 0.1f);
        }
        KitchenRun.Drag(rig, part.Transform.Position, to, steps: 15, hold: 0.1f);
        rig.Seconds(0.4f);
    }

    internal static void Solve(CakeRig rig)
    {
        // The column closes up after each part taken out, so no positions are collected
        // beforehand; Place reads each one when its turn comes.
        foreach (var part in Game.Parts) Place(rig, part!, part!.ConnectedPosition);
    }

    [Fact]
    public void PartsStartShrunkInAShuffledColumnThatScrollsOnlyUpward()
    {
        using var rig = Heater();
        Assert.All(Game.Parts, p => Assert.Equal(OvenHeater.ColumnScale, p!.Transform.LocalScale.X, 3));
        Assert.Equal(8, Game.StartPos.Count);
        Assert.Equal(1.35f, Game.yDist, 3);
        // The scroll limit is 9.5 × 1.35 × 0.8 - 7.2 = 3.06 above the start.
        Assert.Equal(9.5f * 1.35f * 0.8f - 7.2f, Game.XJD_slider!.maxY, 3);
        var slider = Game.XJD_slider!;
        // Two below the start is put back to the start, and nine above it is cut to the limit.
        slider.Transform.LocalPosition = slider.startPosition + new Vector3(0, -2, 0);
        slider.CorrectPosition();
        Assert.Equal(slider.startPosition, slider.Transform.LocalPosition);
        slider.Transform.LocalPosition = slider.startPosition + new Vector3(0, 9, 0);
        slider.CorrectPosition();
        Assert.Equal(slider.startPosition.Y + slider.maxY, slider.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void APartPulledOutGrowsTheColumnClosesAndOnlyItsOwnPlaceHoldsIt()
    {
        using var rig = Heater();
        var part = Game.Parts.OrderByDescending(p => p!.Transform.Position.Y).First()!;
        var other = Game.Parts.First(p => p != part)!;
        // Height of the second slot from the top. Once the top part is out, this slot should have
        // risen by one spacing, 1.35 × 0.8 = 1.08.
        float below = Game.StartPos.Where(s => s.Position.Y < part.Transform.Position.Y).Select(s => s.Position.Y).Max();
        // Dropped on another part's place, the part stays free at full size and remains active, so
        // eight are still left to connect.
        Place(rig, part, other.ConnectedPosition);
        Assert.True(part.bFree);
        Assert.Equal(1f, part.Transform.LocalScale.X, 3);
        Assert.Equal(7, Game.StartPos.Count);
        Assert.Equal(below + 1.35f * 0.8f, Game.StartPos.Select(s => s.Position.Y).Max(), 3);
        Assert.True(part.bActive);
        Assert.Equal(8, Game.PartsLeftToConnect);
        Place(rig, part, part.ConnectedPosition);
        Assert.False(part.bActive);
        Assert.Equal(7, Game.PartsLeftToConnect);
    }

    [Fact]
    public void APartLetGoBeforeItLeavesTheColumnGoesBack()
    {
        using var rig = Heater();
        var part = Game.Parts.OrderByDescending(p => p!.Transform.Position.Y).First()!;
        var slot = part.Holder!.Position;
        // A pull of one unit to the left is too short to free the part, so it must return exactly
        // to its slot.
        KitchenRun.Drag(rig, slot, slot + new Vector3(-1f, 0, 0), hold: 0.1f);
        rig.Seconds(0.8f);
        Assert.Equal(slot, part.Transform.Position);
        Assert.False(part.bFree);
    }

    [Fact]
    public void EightPartsInPlaceRepairTheOven()
    {
        using var rig = Heater();
        Solve(rig);
        Assert.Equal(0, Game.PartsLeftToConnect);
        rig.Seconds(2f);
        Assert.Equal("00104", CakeRig.Stored("GP3"));
        Assert.Equal('1', CakeRig.Stored("TUT")[2]);
        rig.Until(() => Scenes.ActiveName == CakeScenes.Gameplay3, 4f);
        Assert.Equal(CakeScenes.Gameplay3, Scenes.ActiveName);
    }

    [Fact]
    public void WithNoPartInViewTheHelpShowsNoHand()
    {
        using var rig = Heater();
        // Every part goes to height -9, far below the view. The hand is switched off first, so
        // finding it off afterwards shows that the call did not turn it on.
        foreach (var part in Game.Parts) part!.Transform.Position = new Vector3(5, -9, 0);
        Game.HandPointer!.SetActive(false);
        CakeRig.InGame(Game.ShowStartPosition);
        Assert.False(Game.HandPointer.ActiveSelf);
    }
}
