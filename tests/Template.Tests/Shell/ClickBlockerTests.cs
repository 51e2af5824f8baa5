/*
 * Checks the full-screen click blockers and the button that cancels its click when the finger
 * slides off. The blocker tests set a state at once or after a delay, step the rig and read
 * whether BlockAll still stops touches. The button test feeds pointer events with a frame after
 * each, so the control sees every move.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Shell.Blocking;
using Xunit;

namespace Playroom.Template.Tests.Shell;

public sealed class ClickBlockerTests
{
    [Fact]
    public void ALaterDelayCancelsTheEarlierOneAndBlockingAtOnceLeavesThePendingRelease()
    {
        using var rig = new ShellRig(_ => new SceneObject("Blocker").AddComponent<NYL_BlockClicks>(), "Garden");
        var blocker = NYL_BlockClicks.Instance!;

        blocker.SetBlockAll(true);
        blocker.SetBlockAllDelay(0.5f, false);
        rig.Seconds(0.2f);
        // Replaces the release due at 0.5 s with one due at 1.2 s, so touches are still blocked at
        // 0.7 s.
        blocker.SetBlockAllDelay(1f, false);
        rig.Seconds(0.5f);
        Assert.True(ShellRig.BlockAll.BlocksTouches);
        // Blocking at once does not cancel the waiting release: it still comes at 1.2 s, before
        // the check at 1.25 s.
        blocker.SetBlockAll(true);
        rig.Seconds(0.55f);
        Assert.False(ShellRig.BlockAll.BlocksTouches);
    }

    // The potato and iced-drink blockers wait in real time; the finger painting's in game time.
    [Theory]
    [InlineData("NYL", false)]
    [InlineData("BXA", false)]
    [InlineData("ULM", true)]
    public void AtTimeScaleZeroOnlyTheGameTimeBlockerKeepsBlocking(string prefix, bool stillBlocked)
    {
        using var rig = new ShellRig(_ =>
        {
            var obj = new SceneObject("Blocker");
            if (prefix == "NYL") obj.AddComponent<NYL_BlockClicks>();
            else if (prefix == "BXA") obj.AddComponent<BlockClicks>();
            else obj.AddComponent<ULM_BlockClicks>();
        }, "Scene");
        var blocker = World.FindComponent<ClickBlocker>()!;
        Clock.Scale = 0f;

        blocker.SetBlockAll(true);
        blocker.SetBlockAllDelay(0.5f, false);
        // One real second is twice the delay, so a blocker still closed afterwards must be
        // counting stopped game time.
        rig.Seconds(1f);

        Assert.Equal(stillBlocked, ShellRig.BlockAll.BlocksTouches);
    }

    [Fact]
    public void SlidingOffAPressedButtonCancelsItsClickUntilTheNextPress()
    {
        int clicks = 0;
        using var rig = new ShellRig(_ =>
        {
            var button = UiFactory.Button("Play", ShellRig.Canvas.Transform, "", new Vector2(200, 200), Color.White);
            button.OnClick.AddListener(() => clicks++);
            button.SceneObject.AddComponent<StateAnimator>().Graph = new StateGraph().AddBool("bPointerIn").AddTrigger("Highlighted");
            button.SceneObject.AddComponent<KLU_ButtonControll>();
        }, "KLU_Home");
        var centre = new Vector2(640, 360);
        var press = World.FindComponent<KLU_ButtonControll>()!;

        rig.Host.PointerDown(centre);
        rig.Frames(1);
        Assert.True(press.bPointerIn);
        // Well outside the 200 by 200 button at the centre. Leaving it spoils this press, so
        // coming back before release gives no click and the button stays non-interactable.
        rig.Host.PointerMove(new Vector2(100, 100));
        rig.Frames(1);
        rig.Host.PointerMove(centre);
        rig.Frames(1);
        rig.Host.PointerUp(centre);
        rig.Frames(1);
        Assert.Equal(0, clicks);
        Assert.False(World.Find("Canvas/Play")!.GetComponent<Button>()!.Interactable);

        // A fresh press restores the button, so the click count reaches one.
        rig.Host.Tap(centre);
        rig.Frames(1);
        Assert.Equal(1, clicks);
        Assert.True(press.bPointerUp);
    }
}
