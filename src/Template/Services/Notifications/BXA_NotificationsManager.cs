namespace Playroom.Template.Services.Notifications;

/// <summary>The iced-drink game's come-back invitations.</summary>
public sealed class BXA_NotificationsManager() : NotificationsManager(NotificationsRows.IcedDrink);
