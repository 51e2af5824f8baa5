using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>
/// A scene that plays every synthesised sound in turn and shows the desktop advertising stand-in:
/// Space plays the next sound, I an interstitial, R a rewarded video, B shows or hides the banner.
/// </summary>
public static class PlatformDemoScene
{
    public const string Name = "PlatformDemo";

    public static void Build()
    {
        var camera = World.Create("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.AddComponent<Camera>();

        var demo = World.Create("PlatformDemo");
        demo.AddComponent<SoundPlayer>();
        demo.AddComponent<PlatformDemo>();
    }
}
