using Playroom.Engine;
using Playroom.Template.Sound;

namespace Playroom.Games.VehicleWash;

/// <summary>The game's sounds through its kept sound manager; with none in the scene nothing plays.</summary>
internal static class WashSounds
{
    public static void Click() => DQX_SoundManager.Instance?.Play_ButtonClick();

    public static void Play(Func<DQX_SoundManager, SoundPlayer> source)
    {
        if (DQX_SoundManager.Instance is { } manager) manager.Play_Sound(source(manager));
    }

    public static void Stop(Func<DQX_SoundManager, SoundPlayer> source)
    {
        if (DQX_SoundManager.Instance is { } manager) manager.Stop_Sound(source(manager));
    }

    public static void Restart(Func<DQX_SoundManager, SoundPlayer> source)
    {
        Stop(source);
        Play(source);
    }
}
