using Playroom.Engine;
using Xunit;

namespace Playroom.Games.RoomTidying.Tests;

/// <summary>Plays the guided first room's steps as they are asked for: duster, tap, drag, hint.</summary>
internal static class TutorialDriver
{
    public static KLU_Item Item(string key) => RoomRun.ItemOf(1, key, KLU_ItemsData.Table(1)[key])!;

    public static void WaitFor(RoomRun run, int phase, float seconds = 12f)
    {
        for (float t = 0; t < seconds && KLU_Tutorial.TutorialPhase != phase; t += run.Frame) run.Frames(1);
        Assert.Equal(phase, KLU_Tutorial.TutorialPhase);
    }

    public static void Complete(RoomRun run)
    {
        ToTheHintStep(run);
        run.Tap(World.Find("Canvas/ButtonHints")!);
        WaitFor(run, KLU_Tutorial.Finished, 6f);
    }

    /// <summary>Plays the duster, tap and drag steps, up to the hand pointing at the hint button.</summary>
    public static void ToTheHintStep(RoomRun run)
    {
        WaitFor(run, 2);
        run.Seconds(0.4f);
        run.DragTo(RoomRun.Tool(1).SceneObject, Item("Cobweb*2").Transform.Position, settle: 0.1f);
        WaitFor(run, 4);
        run.Tap(Item("Blanket_A").SceneObject);
        WaitFor(run, 7, 15f);
        run.DragTo(Item("PalmTree").SceneObject, World.Find(ItemNames.AnchorPath(1, "E6"))!.Transform.Position, settle: 0.1f);
        WaitFor(run, 9);
    }
}
