using System.Text.Json;

namespace Playroom.Engine;

/// <summary>
/// The desktop's record of scheduled come-back notifications: each is written to the log and kept in
/// "notifications/scheduled.json" of the persistent data folder. A new notification replaces one with
/// the same id. Nothing pops up on the desktop.
/// </summary>
public static class ComeBackNotifications
{
    public const string Folder = "notifications";
    public const string File = "scheduled.json";

    public static void Schedule(int id, long delaySeconds, string text)
    {
        var list = Pending().Where(n => n.Id != id).ToList();
        list.Add(new ScheduledNotification(id, text, delaySeconds, DateTime.UtcNow.AddSeconds(delaySeconds)));
        Log.Info($"Come-back notification {id} scheduled in {delaySeconds} s: \"{text}\"");
        Save(list);
    }

    public static void Cancel(int id)
    {
        var list = Pending().ToList();
        if (list.RemoveAll(n => n.Id == id) == 0) return;
        Log.Info($"Come-back notification {id} cancelled");
        Save(list);
    }

    /// <summary>The notifications on record; an unreadable record counts as none (logged).</summary>
    public static IReadOnlyList<ScheduledNotification> Pending()
    {
        if (!PersistentData.Exists(Folder, File) || PersistentData.ReadText(Folder, File) is not { } json) return [];
        try
        {
            return JsonSerializer.Deserialize<List<ScheduledNotification>>(json) ?? [];
        }
        catch (JsonException e)
        {
            Log.Error($"Come-back notification record is unreadable, starting afresh: {e.Message}");
            return [];
        }
    }

    private static void Save(List<ScheduledNotification> list) =>
        PersistentData.WriteText(Folder, File, JsonSerializer.Serialize(list));
}
