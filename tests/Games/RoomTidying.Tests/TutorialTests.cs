/*
 * Plays the guided first room with a simulated finger and checks how KLU_Tutorial.TutorialPhase
 * moves. Phases 1 and 6 demonstrate a gesture, phases 2 and 7 wait for the child to make it, and a
 * wait without touch falls back to the demonstration before it. RoomRun supplies the pointer input
 * and the passing of frames, while TutorialDriver looks up items and waits for phases. The phase
 * is static state read between gestures, so a test has to wait for the right phase before it makes
 * the next move.
 */
using System.Numerics;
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
        // The hint button stays locked until phase 9, where the tutorial asks for it.
        Assert.False(run.Room.btnHintsLeft!.Interactable);
        // Kept to show further down that the room's clock stands still for as long as the tutorial
        // runs.
        int time = KLU_GameData.TimeLeft;

        WaitFor(run, 2);
        var pause = World.Find("Canvas/ButtonPause")!;
        run.Tap(pause);
        Assert.False(run.Room.PopUpPause!.ActiveSelf);
        // Tool 2 is not the one being taught, so the drag must neither select a tool nor use up an
        // action.
        run.DragTo(RoomRun.Tool(2).SceneObject, Item("Dirt*2").Transform.Position);
        Assert.Equal(0, KLU_CleaningTool.activeToolNo);
        Assert.Equal(2, KLU_RoomScene.ToolActionsLeft[1]);
        // Without a touch the demonstration comes back: phase 2 drops to 1 and then climbs to 2
        // again.
        WaitFor(run, 1, 6f);
        WaitFor(run, 2);
        run.Seconds(0.4f);

        // Phase 3 only lasts until the tutorial moves on to 4 by itself, so the settle is kept
        // short and the phase is read at once.
        run.DragTo(RoomRun.Tool(1).SceneObject, Item("Cobweb*2").Transform.Position, settle: 0.1f);
        Assert.Equal(3, KLU_Tutorial.TutorialPhase);
        WaitFor(run, 4);
        // The lamp shade is a wrong tap in this step and leaves the phase at 4; the blanket is the
        // right one.
        run.Tap(Item("LampShade_A").SceneObject);
        Assert.Equal(4, KLU_Tutorial.TutorialPhase);
        run.Tap(Item("Blanket_A").SceneObject);
        Assert.Equal(5, KLU_Tutorial.TutorialPhase);

        WaitFor(run, 7, 15f);
        var palm = Item("PalmTree");
        // Dropping the palm on the candle leaves the step open, and the idle replay then runs from
        // 7 back through 6.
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
        // Not a second has gone since the start, in spite of all the waiting above.
        Assert.Equal(time, KLU_GameData.TimeLeft);
        // The hint is still up 3.9 seconds after the tap and the tutorial is over 0.8 seconds
        // later, so the end lies between the two.
        run.Seconds(3.9f);
        Assert.True(run.Room.HintShowing);
        run.Seconds(0.8f);
        Assert.Equal(KLU_Tutorial.Finished, KLU_Tutorial.TutorialPhase);
        Assert.False(KLU_Tutorial.bTutorial);
        Assert.Equal(1, RoomRun.Get(() => Preferences.GetInt(KLU_GameData.TutorialKey)));
        run.Seconds(2f);
        Assert.True(KLU_GameData.TimeLeft < time);
    }

    /// <summary>
    /// The tutorial is marked as not seen here as well, so it is the room that keeps it from
    /// running, not the stored flag.
    /// </summary>
    [Fact]
    public void A_room_without_the_tutorials_markers_plays_without_it()
    {
        using var run = new RoomRun(room: 2, tutorialSeen: false);
        run.Seconds(3f);
        Assert.False(KLU_Tutorial.bTutorial);
        Assert.True(run.Room.btnHintsLeft!.Interactable);
        Assert.True(KLU_GameData.TimeLeft < KLU_GameData.RoomTime(2));
    }

    /// <summary>
    /// Flicked and TakenFromTheDemonstration share the plain drag in the switch; the second differs
    /// by starting while phase 6 is still moving the palm.
    /// </summary>
    public enum DragStyle { Slow, Flicked, HeldPastTheIdleTime, TakenFromTheDemonstration }

    [Theory]
    [InlineData(DragStyle.Slow, 60)]
    [InlineData(DragStyle.Flicked, 60)]
    [InlineData(DragStyle.HeldPastTheIdleTime, 60)]
    [InlineData(DragStyle.TakenFromTheDemonstration, 60)]
    [InlineData(DragStyle.Flicked, 30)]
    [InlineData(DragStyle.HeldPastTheIdleTime, 30)]
    [InlineData(DragStyle.TakenFromTheDemonstration, 30)]
    public void The_drag_step_takes_the_childs_drag_however_it_is_made_and_the_tutorial_ends(DragStyle style, int fps)
    {
        using var run = new RoomRun(room: 1, tutorialSeen: false, fps: fps);
        WaitFor(run, 2);
        run.Seconds(0.4f);
        run.DragTo(RoomRun.Tool(1).SceneObject, Item("Cobweb*2").Transform.Position, settle: 0.1f);
        WaitFor(run, 4);
        run.Tap(Item("Blanket_A").SceneObject);
        WaitFor(run, 7, 15f);

        var palm = Item("PalmTree");
        var shelf = RoomRun.ScreenOf(World.Find(ItemNames.AnchorPath(1, "E6"))!.Transform.Position);
        // The wait lets phase 7 go idle and fall back to 6, then stops 4.5 seconds into the
        // demonstration, when the palm is away from its start. The press point is worked out after
        // this, from where the palm is by then.
        if (style == DragStyle.TakenFromTheDemonstration)
        {
            WaitFor(run, 6, 6f);
            run.Seconds(4.5f);
            Assert.Equal(6, KLU_Tutorial.TutorialPhase);
            Assert.True(Vector3.Distance(palm.Transform.Position, palm.StartPosition) > 0.5f, "the hand is carrying the palm");
        }
        var from = RoomRun.PictureOnScreen(palm.SceneObject).Center;
        // The picture's middle need not be the palm's own position, so the target is shifted by
        // the same offset. With the middle 20 pixels above the position, the finger lets go 20
        // pixels above the shelf point.
        var to = shelf + (from - RoomRun.ScreenOf(palm.Transform.Position));
        switch (style)
        {
            case DragStyle.Slow:
                run.Host.PointerDown(from);
                run.Frames(1);
                // Ninety moves with a frame after each: i = 45 is halfway, and at 60 frames a
                // second the way takes 1.5 seconds.
                for (int i = 1; i <= 90; i++)
                {
                    run.Host.PointerMove(Vector2.Lerp(from, to, i / 90f));
                    run.Frames(1);
                }
                run.Host.PointerUp(to);
                run.Frames(1);
                break;
            case DragStyle.HeldPastTheIdleTime:
                run.Host.PointerDown(from);
                run.Frames(1);
                run.Host.PointerMove(Vector2.Lerp(from, to, 0.3f));
                // The finger rests 30% of the way along for twice the idle time. The phase is
                // checked on each frame, so even a brief fall back to 6 would be caught.
                for (float t = 0; t < 2 * KLU_Tutorial.IdleReplaySeconds; t += run.Frame)
                {
                    run.Frames(1);
                    Assert.Equal(7, KLU_Tutorial.TutorialPhase);
                }
                run.Host.PointerMove(to);
                run.Frames(1);
                run.Host.PointerUp(to);
                run.Frames(1);
                break;
            default:
                run.Drag(from, to);
                break;
        }
        Assert.Equal(8, KLU_Tutorial.TutorialPhase);
        Assert.True(palm.bTaskCompleted);
        WaitFor(run, 9);
        run.Tap(World.Find("Canvas/ButtonHints")!);
        WaitFor(run, KLU_Tutorial.Finished, 6f);
    }

    [Fact]
    public void A_finger_held_still_on_the_room_keeps_the_duster_demonstration_from_replaying()
    {
        using var run = new RoomRun(room: 1, tutorialSeen: false);
        WaitFor(run, 2);
        // The press lands on the room and never moves, which shows that touch alone, without
        // progress, holds off the replay.
        run.Host.PointerDown(new Vector2(640, 300));
        run.Seconds(2 * KLU_Tutorial.IdleReplaySeconds);
        Assert.Equal(2, KLU_Tutorial.TutorialPhase);
        run.Host.PointerUp(new Vector2(640, 300));
        // Once the finger is up the idle time runs again, with half a second to spare.
        WaitFor(run, 1, KLU_Tutorial.IdleReplaySeconds + 0.5f);
    }

    /// <summary>Pixels of the pointing hand's yellow in a part of the screen, away from the hint button above it.</summary>
    private static int HandPixels(RoomRun run, Rect area, Rect button)
    {
        var screen = run.Host.Renderer!.ReadPixels();
        int count = 0;
        for (int y = (int)area.Y; y < area.YMax; y++)
            for (int x = (int)area.X; x < area.XMax; x++)
            {
                // The button is left out because its own colours could pass for the hand's.
                if (button.Contains(new Vector2(x, y))) continue;
                var c = screen.GetPixel32(x, y);
                // Strong red, fair green and weak blue: (255, 200, 60) counts, while white fails
                // on its blue.
                if (c.R > 200 && c.G > 120 && c.B < 140) count++;
            }
        return count;
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void Once_the_hint_is_used_the_tutorial_hand_leaves_the_screen(int fps)
    {
        using var run = new RoomRun(room: 1, tutorialSeen: false, fps: fps);
        TutorialDriver.ToTheHintStep(run);
        run.Seconds(0.2f);
        // Both areas are measured while the hand is in place, as the same spot is searched again
        // after it has gone.
        var hand = RoomRun.PictureOnScreen(World.Find("TutorialHolder/Pointer")!);
        var button = CanvasSpace.ScreenBounds((RectTransform)World.Find("Canvas/ButtonHints")!.Transform);
        // Proves that the count does find the hand, without which the zeros below would mean
        // nothing.
        Assert.True(HandPixels(run, hand, button) > 500, "the hand points at the hint button");
        run.Tap(World.Find("Canvas/ButtonHints")!);
        TutorialDriver.WaitFor(run, KLU_Tutorial.Finished, 6f);
        // The waits add up, so the screen is read 0.1, 2.1 and 12.1 seconds after the finish.
        foreach (float wait in new[] { 0.1f, 2f, 10f })
        {
            run.Seconds(wait);
            Assert.Equal(0, HandPixels(run, hand, button));
        }
    }
}
