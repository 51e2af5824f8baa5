/*
 * Drives InternetKontrol through loss and return of the network and watches the objects it hides,
 * its message box and its log. Table builds the scene and PlaceCheck fills in the component's
 * references. The tests then move time with the rig and change Device.ReachabilityOverride between
 * two checks, which come about four seconds apart.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Launcher.Tests;

public class ConnectionCheckTests
{
    /// <summary>
    /// The box starts inactive with its animator disabled, so finding both on later proves that the
    /// check turned them on.
    /// </summary>
    private static void PlaceCheck()
    {
        var check = LauncherRig.Place<InternetKontrol>("Connection");
        check.onlineGames = [new SceneObject("MoreGames"), new SceneObject("Featured")];
        var box = new SceneObject("MessageBox");
        box.SetActive(false);
        check.MessageBox = box.AddComponent<StateAnimator>();
        check.MessageBox.Enabled = false;
    }

    [Fact]
    public void OfflineHidesTheOnlineObjectsUntilTheConnectionComesBack()
    {
        using var log = Log.Capture();
        using var rig = new LauncherRig(Table(), "TopMenu");
        var check = World.FindComponent<InternetKontrol>()!;

        Assert.All(check.onlineGames, o => Assert.False(o.ActiveSelf));
        Assert.True(check.MessageBox!.Enabled && check.MessageBox.SceneObject.ActiveSelf);
        Assert.Single(log.Texts, t => t == "Baglanti yok");

        rig.Seconds(4.05f);
        Assert.Equal(2, log.Texts.Count(t => t == "Baglanti yok"));

        Device.ReachabilityOverride = NetworkReachability.Carrier;
        rig.Seconds(4f);

        Assert.All(check.onlineGames, o => Assert.True(o.ActiveSelf));
        Assert.Single(log.Texts, t => t == "Baglanti var");
        // The returning network brings back the online objects but leaves the box open; closing it
        // is left to ExitButton.
        Assert.True(check.MessageBox.Enabled);
    }

    [Fact]
    public void TheClosedMessageBoxGoesOffAfterOneSecondAndComesBackAtTheNextOfflineCheck()
    {
        using var rig = new LauncherRig(Table(), "TopMenu");
        var check = World.FindComponent<InternetKontrol>()!;
        rig.Seconds(0.5f);

        check.ExitButton();
        rig.Seconds(0.9f);
        Assert.True(check.MessageBox!.Enabled);
        rig.Seconds(0.2f);
        Assert.False(check.MessageBox.Enabled || check.MessageBox.SceneObject.ActiveSelf);

        // About 4.15 s have now passed since the start, so the second check has run and, still
        // offline, has reopened the box.
        rig.Seconds(2.5f);
        Assert.True(check.MessageBox.Enabled);
    }

    /// <summary>"TopMenu" with the connection check, built while the device reports no network.</summary>
    private static BuildTable Table()
    {
        var table = new BuildTable();
        table.Add("TopMenu", null, () =>
        {
            // This has to happen inside the scene builder: the rig's constructor reports a local
            // network just before it starts the scene, and would overwrite a value set earlier.
            Device.ReachabilityOverride = NetworkReachability.NotReachable;
            PlaceCheck();
        });
        return table;
    }
}
