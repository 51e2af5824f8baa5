using Playroom.Engine;
using Playroom.Template.Shell.BackKeys;
using Xunit;

namespace Playroom.Games.RoomTidying.Tests;

public class RoomButtonsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_more_apps_closes_the_back_key_pauses_the_room(bool closeByButton)
    {
        using var run = new RoomRun(room: 1);
        run.Seconds(2.5f);
        run.Tap("Canvas/ButtonMoreApps");
        run.Seconds(0.5f);
        Assert.True(run.Room.PopUpCrossPromotion!.ActiveSelf);
        Assert.Equal(nameof(KLU_RoomScene.btnCloseMoreAppsClick), KLU_EscapeButtonManager.EscapeButonFunctionStack.Peek());
        if (closeByButton) run.Tap("Canvas/PopUps/PopUpCrossPromotion/AnimationHolder/Body/ButtonClose");
        else run.Host.PressKey(Key.Escape);
        run.Seconds(2.5f);
        Assert.False(run.Room.PopUpCrossPromotion.ActiveSelf);
        Assert.Equal([nameof(KLU_RoomScene.btnPauseClick)], KLU_EscapeButtonManager.EscapeButonFunctionStack);
        Assert.False(KLU_RoomScene.bPause);

        run.Host.PressKey(Key.Escape);
        run.Seconds(0.5f);
        Assert.True(run.Room.PopUpPause!.ActiveSelf);
        Assert.True(KLU_RoomScene.bPause);
        int time = KLU_GameData.TimeLeft;
        run.Seconds(3f);
        Assert.Equal(time, KLU_GameData.TimeLeft);
    }

    [Fact]
    public void The_last_task_pauses_the_room_and_the_pause_and_more_apps_buttons_stop_answering()
    {
        using var run = new RoomRun(room: 1);
        run.Seconds(2.5f);
        RoomDriver.Finish(run, 1);
        Assert.True(KLU_RoomScene.bPause);
        KLU_RoomScene.bPause = false;
        run.Room.btnPauseClick();
        run.Room.btnMoreAppsClick();
        run.Seconds(0.5f);
        Assert.False(run.Room.PopUpPause!.ActiveSelf);
        Assert.False(run.Room.PopUpCrossPromotion!.ActiveSelf);
        Assert.True(run.Room.PopUpLevelCompleted!.ActiveSelf);
        Assert.Equal(2, KLU_GameData.LastLevel);
    }
}
