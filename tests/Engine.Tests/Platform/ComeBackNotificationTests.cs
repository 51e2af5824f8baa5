/*
 * Drives come-back notifications by calling host methods by name, then checks the pending list,
 * the log and the stored record. Each test starts with a fresh data folder and scene rig.
 */
using Xunit;

namespace Playroom.Engine.Tests.Platform;

public class ComeBackNotificationTests : IDisposable
{
    private readonly TempDataFolder folder = new();
    private readonly SceneRig rig = new();

    public void Dispose()
    {
        // Released in reverse order of creation, so the folder still exists while the rig shuts
        // down.
        rig.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void SendingRecordsInTheLogAndFileAndReplacesTheSameId()
    {
        using var log = Log.Capture();

        HostActivity.Call("SendNotification", "86400", "Please, help me clean my car", 11223380);
        HostActivity.Call("SendNotification", "172800", "Car Wash today?", 11223380);

        // The second call reuses the id, so one entry is left, with the later text and 172800 s in
        // place of 86400. The log still holds the first call.
        var only = Assert.Single(ComeBackNotifications.Pending());
        Assert.Equal((11223380, "Car Wash today?", 172800L), (only.Id, only.Text, only.DelaySeconds));
        Assert.True(log.Contains("Come-back notification 11223380 scheduled in 86400 s: \"Please, help me clean my car\""));
        Assert.True(PersistentData.Exists(ComeBackNotifications.Folder, ComeBackNotifications.File));

        HostActivity.Call("CancelNotification", 11223380);
        Assert.Empty(ComeBackNotifications.Pending());
    }

    /// <summary>
    /// One delay is not a number, the other is negative.
    /// </summary>
    [Theory]
    [InlineData("soon")]
    [InlineData("-5")]
    public void BadDelaysFailTheCallAndScheduleNothing(string delay)
    {
        Assert.Throws<HostCallException>(() => HostActivity.Call("SendNotification", delay, "Hello", 1));
        Assert.Empty(ComeBackNotifications.Pending());
    }

    [Fact]
    public void AnUnreadableRecordCountsAsEmpty()
    {
        // Broken JSON must not fail the next call, which leaves just its own entry.
        PersistentData.WriteText(ComeBackNotifications.Folder, ComeBackNotifications.File, "{not json");
        using var log = Log.Capture();

        HostActivity.Call("SendNotification", "10", "Hi", 2);

        Assert.Single(ComeBackNotifications.Pending());
        Assert.True(log.Contains("unreadable"));
    }
}
