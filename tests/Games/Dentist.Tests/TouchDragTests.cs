/*
 * Drives a BlacknesDragScript tool, built in code under the level scene's Canvas, through a press,
 * a move, a release and a program pause. Each test opens its own DentistRig and takes its tool
 * from Tool. The tests call the pointer handlers themselves inside GameScope.Run, while the rig's
 * host supplies the finger and the frames.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.Dentist.Tests;

public class TouchDragTests
{
    private static BlacknesDragScript Tool(DentistRig rig)
    {
        var tool = UiFactory.Image("Torch", World.Find("Canvas")!.Transform, new Vector2(100, 100), Color.White, null, new Vector2(-300, -100)).SceneObject;
        var drag = tool.AddComponent<BlacknesDragScript>();
        drag.draggingSpeed = 20;
        rig.Frames(2);
        drag.ItemDragAwake();
        return drag;
    }

    // Held, the tool follows the finger but never above the top limit; let go, it comes home at depth 70.
    [Fact]
    public void ThePressedToolStaysUnderTheTopLimitAndComesHomeAtDepth70()
    {
        using var rig = new DentistRig(LevelScene.Name);
        var drag = Tool(rig);
        var home = drag.startPosition;
        rig.Host.PointerDown(new Vector2(340, 260));
        GameScope.Run(DentistGame.Id, () => drag.OnPointerPress(null!));
        // The finger must end beyond topLimit, or the check below would not show the tool being
        // held back.
        rig.Host.PointerMove(new Vector2(640, 715));
        rig.Seconds(1f);
        var screen = Camera.Main!.WorldToScreenPoint(drag.Transform.Position);
        Assert.Equal(drag.topLimit.Y, screen.Y, 1f);
        GameScope.Run(DentistGame.Id, () => drag.OnPointerRelease(null!));
        rig.Release();
        rig.Seconds(2f);
        // The comparison is exact, so the return must be over within the two seconds; X and Y come
        // from the start, Z from DragDepth.
        Assert.Equal(new Vector3(home.X, home.Y, BlacknesDragScript.DragDepth), drag.Transform.LocalPosition);
        Assert.False(drag.returningToStartPosition);
    }

    [Fact]
    public void PausingTheProgramLetsTheToolGo()
    {
        using var rig = new DentistRig(LevelScene.Name);
        var drag = Tool(rig);
        GameScope.Run(DentistGame.Id, () => drag.OnPointerPress(null!));
        rig.Host.Runtime.NotifyPause(true);
        // No release is sent and no frame runs after the pause, so the pause itself must drop the
        // hold and leave the return still under way.
        Assert.Equal((false, true), (drag.isHoldingItem, drag.returningToStartPosition));
    }
}
