using Playroom.Engine;
using Playroom.Template.Services.Ads;

namespace Playroom.Template.Tests.Services;

/// <summary>A game whose home scene holds its advertising manager, open on a second scene with the given content.</summary>
internal static class FlowRig
{
    public static ServicesRig Open(string prefix, string scene, Action? content = null, string? failLoadsWith = null)
    {
        var rig = new ServicesRig((prefix, [(prefix + "_Home", AdsManagerTests.Scene(prefix)), (scene, () =>
        {
            GameScene.Basics();
            content?.Invoke();
        })]));
        rig.Network.FailLoadsWith = failLoadsWith;
        rig.Open(prefix + "_Home");
        rig.Open(scene);
        return rig;
    }

    public static TemplateAdsManager Manager => World.FindComponent<TemplateAdsManager>()!;

    public static CameraMessages Camera => World.FindComponent<CameraMessages>()!;

    public static MenuFake Menu => World.FindComponent<MenuFake>()!;

    /// <summary>Shows the loaded video and ends it, watched to the end or closed early.</summary>
    public static void Watch(this ServicesRig rig, bool toEnd = true)
    {
        Manager.ShowVideoReward();
        rig.Network.EndShow(toEnd);
        rig.Frames(1);
    }
}
