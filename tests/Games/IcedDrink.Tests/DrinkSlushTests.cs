/*
 * Holds a finger on the cup in the drinking scene and watches the slush sink, then uses the reply
 * pop-up to replay or to finish. Hold presses, waits for the controller to clear bEnableDrink, and
 * lifts. The pop-up is used 1.6 seconds after the drink is empty.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.IcedDrink.Tests;

public sealed class DrinkSlushTests
{
    private static DrinkRig Open() { var rig = new DrinkRig(DrinkScenes.DrinkSlush); rig.Seconds(1.3f); return rig; }

    /// <summary>
    /// Returns the seconds stepped while pressed, leaving out the release frame. If the drink never
    /// empties, the result is about the limit given, so a 10-second limit falls outside the 6.5 to
    /// 6.9 range and fails the test.
    /// </summary>
    private static float Hold(DrinkRig rig, float most)
    {
        var scene = DrinkRig.Controller<DrinkSlushScene>();
        rig.Host.PointerDown(SlushDecorationTests.Cup(System.Numerics.Vector2.Zero));
        float held = rig.Until(() => !scene.bEnableDrink, most);
        rig.Host.PointerUp(SlushDecorationTests.Cup(System.Numerics.Vector2.Zero));
        rig.Host.Step(DrinkRig.Frame);
        return held;
    }

    [Fact]
    public void HoldingEmptiesTheDrinkInAboutSixAndAHalfSecondsAndReplayFillsIt()
    {
        using var rig = Open();
        var scene = DrinkRig.Controller<DrinkSlushScene>();
        Assert.InRange(Hold(rig, 10f), 6.5f, 6.9f);
        rig.Seconds(1.6f);
        Assert.True(World.Find("Canvas/PopUps/PopUpReply")!.ActiveSelf);
        rig.Tap("Canvas/PopUps/PopUpReply/AnimationHolder/Body/ButtonReplay");
        rig.Seconds(0.8f);
        Assert.True(scene.bEnableDrink);
        Assert.Equal(scene.rtSlushPos.Y, scene.rtSlush!.LocalPosition.Y, 3);
        Assert.InRange(Hold(rig, 10f), 6.5f, 6.9f);
    }

    [Fact]
    public void LiftingTheFingerStopsAndNextEndsTheDrink()
    {
        using var rig = Open();
        var scene = DrinkRig.Controller<DrinkSlushScene>();
        // A real flavour is chosen so that the -1 after tapping next proves the drink was reset.
        BXA_GameData.selectedFlavor = 4;
        rig.Host.PointerDown(SlushDecorationTests.Cup(System.Numerics.Vector2.Zero));
        rig.Seconds(1f);
        rig.Host.PointerUp(SlushDecorationTests.Cup(System.Numerics.Vector2.Zero));
        // A few frames pass before the level is read, so the release has been handled and the
        // comparison covers only time with the finger up.
        rig.Seconds(0.1f);
        float level = scene.rtSlush!.LocalPosition.Y;
        rig.Seconds(1f);
        Assert.Equal(level, scene.rtSlush.LocalPosition.Y);
        // Drinking resumes from the lowered level, and emptying the rest brings up the pop-up.
        Hold(rig, 10f);
        rig.Seconds(1.6f);
        rig.Tap("Canvas/PopUps/PopUpReply/AnimationHolder/Body/ButtonNext");
        Assert.Equal(-1, BXA_GameData.selectedFlavor);
        rig.Until(() => Scenes.ActiveName == DrinkScenes.Home, 5f);
        Assert.Equal(DrinkScenes.Home, Scenes.ActiveName);
    }
}
