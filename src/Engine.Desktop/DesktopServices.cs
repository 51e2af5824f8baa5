namespace Playroom.Engine.Desktop;

/// <summary>Puts the desktop's real services in place of the headless ones: sound on raylib's device and the system's URL opener.</summary>
public static class DesktopServices
{
    /// <summary>Installs the services; disposing the result closes the sound device.</summary>
    public static IDisposable Install(EngineRuntime runtime)
    {
        var audio = new RaylibAudioBackend();
        runtime.System<AudioSystem>().Backend = audio;
        Device.UrlOpener = new SystemUrlOpener();
        return audio;
    }
}
