using Playroom.Template.Sound;

namespace Playroom.Games.IcedDrink;

/// <summary>Named sources of the drink's sound manager, played only when the manager exists.</summary>
public static class DrinkSounds
{
    public static void Play(string source)
    {
        if (BXA_SoundManager.Instance is { } manager && manager.Source(source) is { } sound) manager.Play_Sound(sound);
    }

    public static void Stop(string source)
    {
        if (BXA_SoundManager.Instance is { } manager && manager.Source(source) is { } sound) manager.Stop_Sound(sound);
    }

    public static void Restart(string source)
    {
        if (BXA_SoundManager.Instance is { } manager && manager.Source(source) is { } sound) manager.StopAndPlay_Sound(sound);
    }

    /// <summary>Looping sources the transition stops when the scene is left.</summary>
    public static void StopOnExit(params string[] sources)
    {
        if (BXA_SoundManager.Instance is not { } manager) return;
        foreach (var source in sources)
            if (manager.Source(source) is { } sound && !manager.listStopSoundOnExit.Contains(sound)) manager.listStopSoundOnExit.Add(sound);
    }
}
