/*
 * Plays rooms 1 to 8 through with RoomDriver and checks that the tasks are all counted, that time
 * is left and that the right ending opens.
 */
using Xunit;

namespace Playroom.Games.RoomTidying.Tests;

public class RoomFinishTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void Every_room_is_finished_from_its_rows_within_its_time(int room)
    {
        using var run = new RoomRun(room: room);
        run.Seconds(2.5f);
        // One table row makes one task, container rows included.
        Assert.Equal(KLU_ItemsData.Table(room).Count, KLU_GameData.TotalTasks);
        RoomDriver.Finish(run, room);
        run.Seconds(2f);
        // Gathered only for the failure message: the items still open, with their parents.
        var open = Playroom.Engine.World.FindComponents<KLU_Item>().Where(i => i.Enabled && !i.bTaskCompleted && !i.SceneObject.Name.StartsWith("HLP_")).Select(i => i.SceneObject.Name + "@" + i.Transform.Parent?.SceneObject.Name);
        Assert.True(KLU_GameData.TotalTasks == KLU_GameData.CompletedTasks, string.Join(", ", open) + $" {KLU_GameData.CompletedTasks}/{KLU_GameData.TotalTasks}");
        Assert.False(KLU_GameData.bOutOfTime);
        Assert.True(KLU_GameData.TimeLeft > 0);
        // Room 8 ends with the win pop-up, the earlier rooms with the level-completed one.
        var ending = room < 8 ? run.Room.PopUpLevelCompleted : run.Room.PopUpWIN;
        Assert.True(ending!.ActiveSelf);
    }
}
