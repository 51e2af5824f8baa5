namespace Playroom.Template.Sound;

/// <summary>The switches' keys, shared by every game, and the screen setting the managers make.</summary>
public static class SoundPreferences
{
    public const string SoundOn = "SoundOn";
    public const string MusicOn = "MusicOn";

    /// <summary>The screen sleep timeout that keeps the screen on.</summary>
    public const int NeverSleep = -1;
}
