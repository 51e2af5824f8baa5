namespace Playroom.Template.Services.Notifications;

/// <summary>
/// One game's come-back invitation: its texts, the delay on the first run and the delay on later
/// runs (which may depend on the start counter "appStartedNumber").
/// </summary>
public sealed record NotificationsRow(string Prefix, IReadOnlyList<string> Texts, int FirstRunDelaySeconds, Func<int, int> LaterDelaySeconds);

/// <summary>The come-back invitation rows of the vehicle wash and the iced-drink game.</summary>
public static class NotificationsRows
{
    public const int OneDay = 86400;
    public const int TwoDays = 172800;

    public static readonly NotificationsRow VehicleWash = new(
        TemplateGames.VehicleWash,
        ["Please, help me clean my car", "Help policeman and wash his car", "Car Wash today?", "Good day for Car Wash!"],
        OneDay,
        startCount => startCount == 1 ? OneDay : TwoDays);

    public static readonly NotificationsRow IcedDrink = new(
        TemplateGames.IcedDrink,
        ["Come back and decorate your frozen dessert!", "New ingredients for slushies are waiting! Hurry up!"],
        TwoDays,
        _ => TwoDays);
}
