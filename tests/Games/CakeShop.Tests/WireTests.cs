/*
 * Plays the wire puzzle with a dragged finger and checks what the joins leave behind: the count of
 * connected wires, the stored GP3 and TUT strings, the next scene or the game-over pop-up. Wires
 * brings a rig to the puzzle scene, Join drags a left end to a right one, and LeftOf finds a left
 * wire by colour, since the left side is shuffled. Game looks up the running controller at each
 * use, so it needs a rig that has reached the scene.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.CakeShop.Tests;

public sealed class WireTests
{
    private static CakeRig Wires()
    {
        // GP3 is stored before the start, so the tests can tell from 00000 whether the puzzle has
        // written to it. The main scene has to come up before the wire scene is loaded.
        var rig = new CakeRig(CakeScenes.Splash, beforeStart: () => CakeRig.InGame(() => Preferences.SetString("GP3", "00000")));
        rig.Until(() => Scenes.ActiveName == CakeScenes.Main, 5f);
        CakeRig.InGame(() => Scenes.Load(WireSceneBuilder.Name));
        rig.Until(() => Scenes.ActiveName == WireSceneBuilder.Name, 2f);
        rig.Seconds(2f);
        return rig;
    }

    private static VSK_MiniGame1 Game => CakeRig.Controller<VSK_MiniGame1>();

    /// <summary>Drags left wire <paramref name="left"/> (0..3) so its end lands on right end <paramref name="right"/> (0..3).</summary>
    internal static void Join(CakeRig rig, int left, int right)
    {
        var end = Game.kabloviLevo[left]!.P1!.Position;
        var socket = Game.kabloviDesno[right]!.P1!.Position;
        // The dragged end sits at the finger plus the cable's offset, so the finger stops short of
        // the socket by that much; a fresh MoveCable supplies the default offset.
        var finger = socket - new MoveCable().fingerOffset;
        KitchenRun.Drag(rig, end, finger, hold: 0.1f);
        rig.Seconds(0.3f);
    }

    internal static int LeftOf(CableColor colour) => Array.FindIndex(Game.kabloviLevo, c => c!.CableCol == colour);

    [Fact]
    public void TheRightEndsKeepTheirOrderAndTheLeftOnesAreShuffled()
    {
        using var rig = Wires();
        Assert.Equal([CableColor.Red, CableColor.Green, CableColor.Blue, CableColor.Yellow], Game.kabloviDesno.Select(c => c!.CableCol));
        Assert.Equal([0, 1, 2, 3], Game.kabloviLevo.Select(c => (int)c!.CableCol).Order());
    }

    [Fact]
    public void FourRightJoinsRepairTheOvenAndGoBackToBaking()
    {
        using var rig = Wires();
        for (int colour = 0; colour < 4; colour++)
        {
            // The colour's number doubles as the index of the right end, which holds only while
            // the right side keeps the order red, green, blue, yellow.
            Join(rig, LeftOf((CableColor)colour), colour);
            Assert.Equal(colour + 1, VSK_MiniGame1.ConnectedWires);
        }
        Assert.Equal("00104", CakeRig.Stored("GP3"));
        Assert.Equal('1', CakeRig.Stored("TUT")[1]);
        rig.Until(() => Scenes.ActiveName == CakeScenes.Gameplay3, 4f);
        Assert.Equal(CakeScenes.Gameplay3, Scenes.ActiveName);
    }

    [Fact]
    public void AWrongColourShortsAtTheNearestFreeEndAndLosesThePuzzle()
    {
        using var rig = Wires();
        int left = LeftOf(CableColor.Red);
        // Right end 1 is green, so the red wire shorts there.
        Join(rig, left, 1);
        Assert.Equal(-1, VSK_MiniGame1.ConnectedWires);
        Assert.True(Game.kabloviLevo[left]!.bIskoriscen);
        Assert.Equal(Game.kabloviDesno[1]!.P1!.Position.X, Game.psShortCircut!.Transform.Position.X, 3);
        // Blue on right end 2 is a matching join, but it comes after the short and cannot save the
        // puzzle: GP3 stays 00000.
        Join(rig, LeftOf(CableColor.Blue), 2);
        rig.Seconds(2.2f);
        Assert.NotNull(World.Find("Canvas/PopUps/PopUpGameOver"));
        Assert.Equal("00000", CakeRig.Stored("GP3"));
    }

    [Fact]
    public void AnEndLetGoAwayFromEveryEndGlidesBack()
    {
        using var rig = Wires();
        var end = Game.kabloviLevo[0]!.P1!;
        var start = end.Position;
        KitchenRun.Drag(rig, start, new Vector3(0, 0, 0), hold: 0.1f);
        rig.Seconds(1f);
        Assert.Equal(start, end.Position);
        Assert.False(Game.kabloviLevo[0]!.bIskoriscen);
    }

    [Fact]
    public void WithNoFreeWireTheHandHides()
    {
        using var rig = Wires();
        foreach (var cable in Game.kabloviLevo) cable!.bIskoriscen = true;
        CakeRig.InGame(Game.ShowHelpLeftWire);
        Assert.False(Game.HandPointer!.ActiveSelf);
    }

    [Theory]
    [InlineData("ColliderWireStart2", "ColliderWireEnd3", "2-3", 2.98f, -2.05f)]
    [InlineData("ColliderWireStart4", "ColliderWireEnd4", "4-4", 3.05f, -2.42f)]
    public void JointsComeFromTheKeyTable(string left, string right, string key, float x, float y)
    {
        Assert.Equal(key, WireJoints.Key(left, right));
        Assert.Equal(new Vector2(x, y), WireJoints.Table[key].Connect);
        // Four left by four right ends give 16 keys.
        Assert.Equal(16, WireJoints.Table.Count);
        Assert.Equal(new Vector2(0, -0.75f), Cable3d.TextureOffset(CableColor.Green));
    }
}
