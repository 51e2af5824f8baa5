namespace Playroom.Engine.Desktop;

/// <summary>Puts the desktop's real services in place of the headless ones: sound on raylib's device and the system's URL opener.</summary>
public static class DesktopServices
{
    public static void Install(EngineRuntime runtime)
    {
        runtime.System<AudioSystem>().Backend = new RaylibAudioBackend();
        Device.UrlOpener = new SystemUrlOpener();
    }
}
