using System.Globalization;
using Playroom.Engine;

namespace Playroom.Template.Services.Notifications;

/// <summary>
/// Schedules one come-back invitation through the host when it first becomes active, replacing the
/// pending one: the first text on the very first run of a game with this component (marked by
/// "LastTime"), a random one afterwards.
/// </summary>
public abstract class NotificationsManager : Component
{
    public const int NotificationId = 11223380;
    public const string LastTimeKey = "LastTime";
    public const string StartCounterKey = "appStartedNumber";

    private protected NotificationsManager(NotificationsRow row) => Row = row;

    public NotificationsRow Row { get; }

    protected override void OnFirstActive()
    {
        try { ScheduleInvitation(); }
        catch (HostCallException e) { Log.Error("Come-back notification not scheduled: " + e.Message); }
    }

    private void ScheduleInvitation()
    {
        string text;
        int delay;
        if (Preferences.HasKey(LastTimeKey))
        {
            text = Row.Texts[Rng.Range(0, Row.Texts.Count)];
            CancelNottificationWithID(NotificationId);
            delay = Row.LaterDelaySeconds(Preferences.GetCount(StartCounterKey));
        }
        else
        {
            Preferences.SetString(LastTimeKey, DateTime.Now.ToString(CultureInfo.CurrentCulture));
            text = Row.Texts[0];
            delay = Row.FirstRunDelaySeconds;
        }
        SetNottification(delay, "", text, NotificationId);
    }

    /// <summary>Asks the host to post <paramref name="message"/> in <paramref name="timeOffset"/> seconds; the title is not sent.</summary>
    public void SetNottification(int timeOffset, string title, string message, int id) =>
        HostActivity.Call("SendNotification", timeOffset.ToString(CultureInfo.InvariantCulture), message, id);

    public void CancelNottificationWithID(int id) => HostActivity.Call("CancelNotification", id);

    public void CancelAllNotifications() { }

    public void RegisterForLocalNottifications() { }
}
