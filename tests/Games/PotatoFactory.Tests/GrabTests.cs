/*
 * Checks that a dragged thing does not slip from under the finger when the first move is a quick
 * one. Find waits until the named thing can be dragged and returns it; the test then presses near
 * its upper edge, makes one step, holds for a second and compares the pressed point with the
 * finger.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.FactoryTools.Tests;
using Xunit;

namespace Playroom.Games.PotatoFactory.Tests;

public sealed class GrabTests
{
    /// <summary>The scene, how long to wait after it opens, and the dragged thing.</summary>
    public static TheoryData<string, string, int> Things => new()
    {
        { FactoryChain.Garden, "shovel", 60 },
        { FactoryChain.Garden, "shovel", 30 },
        { FactoryChain.PeelPotato, "hook potato", 60 },
        { FactoryChain.PeelPotato, "hook potato", 30 },
        { FactoryChain.ShelvesScene, "bag", 60 },
        { FactoryChain.ShelvesScene, "bag", 30 },
    };

    private static SceneObject Find(FactoryRig rig, string thing)
    {
        switch (thing)
        {
            case "shovel":
                rig.Seconds(1.5f);
                return World.Find("Shovel")!;
            case "hook potato":
                // The potatoes can be taken only once the line is in phase 1 and dragging is
                // enabled.
                rig.Until(() => LineRun.Line.phase == 1 && NYL_DragItem.OneItemEnabledNo == 1, 6f);
                return LineRun.Line.BasketPotatoes[1];
            default:
                var bag = FactoryRig.Controller<ShelvesScene>().ChipsBags[0];
                var item = bag.GetComponent<NYL_DragItem>()!;
                rig.Until(() => item.Enabled && NYL_DragItem.OneItemEnabledNo == 1, 6f);
                rig.Seconds(0.3f);
                return bag;
        }
    }

    [Theory]
    [MemberData(nameof(Things))]
    public void APressedPointStaysUnderTheFingerAfterAQuickFirstStep(string scene, string thing, int fps)
    {
        // The third value of a row is the frame rate: 30 gives frames of about 0.033 s.
        using var rig = new FactoryRig(scene, frame: 1f / fps);
        var dragged = Find(rig, thing);
        var press = Drawn.NearEdge(dragged, Vector2.UnitY);
        // The offset from the thing's position to the pressed point, in screen pixels; added to
        // the later position it tells where that point has gone.
        var grip = press - FactoryRig.Screen(dragged.Transform.Position);
        // Both points share the same height, so the step is purely horizontal. The press must not
        // lie exactly on the screen's middle column, as a zero vector has no direction.
        var toward = Vector2.Normalize(new Vector2(Engine.Screen.Width / 2f, press.Y) - press);
        rig.Finger.Press(press);
        rig.Finger.MoveTo(press + toward * Finger.FirstStep);
        rig.Finger.Hold(1f);
        var pressedPointNow = FactoryRig.Screen(dragged.Transform.Position) + grip;
        Assert.True(Vector2.Distance(pressedPointNow, rig.Finger.At) < 6f, $"the pressed point of the {thing} is {Vector2.Distance(pressedPointNow, rig.Finger.At):0} px from the finger");
        rig.Finger.Lift();
    }
}
