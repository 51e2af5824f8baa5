using Playroom.Engine;
using Xunit;

namespace Playroom.Launcher.Tests;

/// <summary>
/// The no-connection box starts hidden: its pop animation is made when it first shows, not while the launcher
/// starts, and it still pops in from small to full size and shrinks away on OK.
/// </summary>
public class MessageBoxShowingTests
{
    [Fact]
    public void TheBoxMakesItsAnimationWhenItFirstShowsAndPopsInAndOut()
    {
        using var rig = LauncherScenes.Run();
        rig.Seconds(1.1f);
        var check = World.FindComponent<InternetKontrol>()!;
        var box = check.MessageBox!;
        Assert.Null(box.Graph);

        // The next check finds no network and shows the box.
        Device.ReachabilityOverride = NetworkReachability.NotReachable;
        for (int frame = 0; frame < 100 && !box.Enabled; frame++) rig.Frames(1);
        Assert.True(box.SceneObject.ActiveSelf && box.Enabled);
        Assert.NotNull(box.Graph);
        rig.Frames(1);
        float popping = box.Transform.LocalScale.X;
        rig.Seconds(0.4f);
        Assert.InRange(popping, 0.2f, 0.9f);
        Assert.Equal(1f, box.Transform.LocalScale.X, 3);

        rig.TapOn("Canvas/MessageBox/Card/OkButton");
        rig.Seconds(0.4f);
        Assert.Equal(0f, box.Transform.LocalScale.X, 3);
    }
}
