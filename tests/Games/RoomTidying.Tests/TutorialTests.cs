using Playroom.Engine;
using Xunit;

namespace Playroom.Games.RoomTidying.Tests;

public class TutorialTests
{
    private static KLU_Item Item(string key) => TutorialDriver.Item(key);

    private static void WaitFor(RoomRun run, int phase, float seconds = 12f) => TutorialDriver.WaitFor(run, phase, seconds);

    [Fact]
    public void The_guided_first_room_accepts_only_its_steps_replays_when_idle_and_is_stored_when_done()
    {
        using var run = new RoomRun(room: 1, tutorialSeen: false);
        Assert.True(KLU_Tutorial.Running);
        Assert.False(run.Room.btnHintsLeft!.Interactable);
        int time = KLU_GameData.TimeLeft;

        WaitFor(run, 2);
        var pause = World.Find("Canvas/ButtonPause")!;
        run.Tap(pause);
        Assert.False(run.Room.PopUpPause!.ActiveSelf);
        run.DragTo(RoomRun.Tool(2).SceneObject, Item("Dirt*2").Transform.Position);
        Assert.Equal(0, KLU_CleaningTool.activeToolNo);
        Assert.Equal(2, KLU_RoomScene.ToolActionsLeft[1]);
        WaitFor(run, 1, 6f);
        WaitFor(run, 2);
        run.Seconds(0.4f);

        run.DragTo(RoomRun.Tool(1).SceneObject, Item("Cobweb*2").Transform.Position, settle: 0.1f);
        Assert.Equal(3, KLU_Tutorial.TutorialPhase);
        WaitFor(run, 4);
        run.Tap(Item("LampShade_A").SceneObject);
        Assert.Equal(4, KLU_Tutorial.TutorialPhase);
        run.Tap(Item("Blanket_A").SceneObject);
        Assert.Equal(5, KLU_Tutorial.TutorialPhase);

        WaitFor(run, 7, 15f);
        var palm = Item("PalmTree");
        run.DragTo(palm.SceneObject, Item("Candle").Transform.Position);
        Assert.Equal(7, KLU_Tutorial.TutorialPhase);
        Assert.False(palm.bTaskCompleted);
        WaitFor(run, 6, 6f);
        WaitFor(run, 7, 15f);
        run.DragTo(palm.SceneObject, World.Find(ItemNames.AnchorPath(1, "E6"))!.Transform.Position, settle: 0.1f);
        Assert.Equal(8, KLU_Tutorial.TutorialPhase);

        WaitFor(run, 9);
        Assert.True(run.Room.btnHintsLeft.Interactable);
        run.Tap(World.Find("Canvas/ButtonHints")!);
        Assert.Equal(10, KLU_Tutorial.TutorialPhase);
        Assert.Equal(3, KLU_GameData.HintsLeft);
        Assert.Equal(time, KLU_GameData.TimeLeft);
        run.Seconds(3.9f);
        Assert.True(run.Room.HintShowing);
        run.Seconds(0.8f);
        Assert.Equal(KLU_Tutorial.Finished, KLU_Tutorial.TutorialPhase);
        Assert.False(KLU_Tutorial.bTutorial);
        Assert.Equal(1, RoomRun.Get(() => Preferences.GetInt(KLU_GameData.TutorialKey)));
        run.Seconds(2f);
        Assert.True(KLU_GameData.TimeLeft < time);
    }

    [Fact]
    public void A_room_without_the_tutorials_markers_plays_without_it()
    {
        using var run = new RoomRun(room: 2, tutorialSeen: false);
        run.Seconds(3f);
        Assert.False(KLU_Tutorial.bTutorial);
        Assert.True(run.Room.btnHintsLeft!.Interactable);
        Assert.True(KLU_GameData.TimeLeft < KLU_GameData.RoomTime(2));
    }
}
