namespace Playroom.Template.Services.Notifications;

/// <summary>The vehicle wash's come-back invitations.</summary>
public sealed class DQX_NotificationsManager() : NotificationsManager(NotificationsRows.VehicleWash);
