/*
 * Checks which notification calls a game's manager makes when its home scene opens. Run prepares
 * the stored preferences and the fake host, opens the scene and returns the recorded calls joined
 * by semicolons. AssertCalls then compares that string with the expected one, allowing for an
 * invitation text picked from the game's row.
 */
using Playroom.Engine;
using Playroom.Template.Services.Notifications;
using Xunit;

namespace Playroom.Template.Tests.Services;

public class NotificationsTests
{
    private static ServicesRig Rig<T>(string game) where T : NotificationsManager, new() =>
        ServicesRig.OneScene(game, game + "_HomeScene", () => GameScene.Place<T>("Notifications"));

    private static string Run<T>(string game, bool seenBefore, int starts, string? missing = null) where T : NotificationsManager, new()
    {
        using var rig = Rig<T>(game);
        if (seenBefore) Preferences.SetString(NotificationsManager.LastTimeKey, "earlier");
        // The preferences and the missing method must be in place before Open, because the manager
        // reads them and makes its calls while the scene opens.
        Preferences.SetInt(NotificationsManager.StartCounterKey, starts);
        if (missing is not null) rig.HostFake.Missing.Add(missing);
        rig.Open(game + "_HomeScene");
        Assert.True(Preferences.HasKey(NotificationsManager.LastTimeKey));
        return string.Join(";", rig.HostFake.Calls);
    }

    /// <summary>
    /// Delays are in seconds: 86400 is one day and 172800 is two. One start gives a day and three
    /// give two days. The cancel call comes first, and only when an earlier time is stored.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "SendNotification(86400, Please, help me clean my car, 11223380)")]
    [InlineData(true, 3, "CancelNotification(11223380);SendNotification(172800, *, 11223380)")]
    [InlineData(true, 1, "CancelNotification(11223380);SendNotification(86400, *, 11223380)")]
    public void VehicleWashInvitesBackInADayOrTwo(bool seenBefore, int starts, string expected) =>
        AssertCalls(expected, Run<DQX_NotificationsManager>("DQX", seenBefore, starts), NotificationsRows.VehicleWash);

    [Theory]
    [InlineData(false, "SendNotification(172800, Come back and decorate your frozen dessert!, 11223380)")]
    [InlineData(true, "CancelNotification(11223380);SendNotification(172800, *, 11223380)")]
    public void IcedDrinkAlwaysInvitesBackInTwoDays(bool seenBefore, string expected) =>
        AssertCalls(expected, Run<BXA_NotificationsManager>("BXA", seenBefore, 1), NotificationsRows.IcedDrink);

    [Fact]
    public void AFailedCancelSchedulesNothingAndTheGameGoesOn()
    {
        // Only the cancel is made to fail, so the empty result shows that the send after it is
        // skipped as well.
        Assert.Equal("", Run<DQX_NotificationsManager>("DQX", seenBefore: true, 3, missing: "CancelNotification"));
    }

    [Fact]
    public void TheNotificationIdTravelsAsAnIntegerAndTheDelayAsText()
    {
        using var rig = Rig<BXA_NotificationsManager>("BXA");
        var host = new ArgumentKinds();
        // Replaces the rig's host before the scene opens, so that the manager's call lands here.
        HostActivity.Current = host;
        rig.Open("BXA_HomeScene");
        Assert.Equal("SendNotification text text int", host.Seen);
    }

    /// <summary>Compares calls, a "*" standing for any one of the row's texts.</summary>
    private static void AssertCalls(string expected, string actual, NotificationsRow row)
    {
        if (!expected.Contains('*'))
        {
            Assert.Equal(expected, actual);
            return;
        }
        // Each text of the row is put in place of "*", and one of the results must equal the whole
        // call string.
        Assert.Contains(row.Texts, text => expected.Replace("*", text) == actual);
    }

    private sealed class ArgumentKinds : IHostActivity
    {
        public string Seen { get; private set; } = "";

        /// <summary>
        /// Overwrites Seen, so it holds the last call only.
        /// </summary>
        public void Call(string method, params HostArgument[] args) =>
            Seen = method + " " + string.Join(" ", args.Select(a => a.IsText ? "text" : "int"));
    }
}
