namespace Playroom.Kits.DoctorTools;

/// <summary>A game's sound manager as the tool kit uses it: sounds by name.</summary>
public interface IKitSounds
{
    void PlaySound(string name);

    void StopSound(string name);

    bool IsPlaying(string name);

    /// <summary>The game's sound switch is on.</summary>
    bool SoundOn { get; }
}
