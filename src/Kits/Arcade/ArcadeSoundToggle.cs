using Playroom.Engine;

namespace Playroom.Kits.Arcade;

/// <summary>
/// The sound on/off button: its state is stored under "SoundVolume" (shared by the arcade games), sets
/// the sound object's volume and shows as full or half-transparent.
/// </summary>
public abstract class ArcadeSoundToggle : Component
{
    public const string DefaultPreference = "SoundVolume";

    protected ArcadeSoundToggle(ArcadeRow row) => soundObjectTag = row.ToggleSoundTag;

    public string soundObjectTag;
    public Transform? soundObject;
    public string playerPref = DefaultPreference;
    public float currentState = 1f;

    private SoundPlayer? Player => soundObject is not null && soundObject.SceneObject.IsAlive() ? soundObject.SceneObject.GetComponent<SoundPlayer>() : null;

    protected override void OnCreated()
    {
        FindSoundObject();
        float fallback = Player?.Volume ?? currentState;
        currentState = Maths.Clamp01(Preferences.HasKey(playerPref) ? Preferences.GetFloat(playerPref, fallback) : fallback);
        SetSound();
    }

    public void ToggleSound()
    {
        currentState = 1f - currentState;
        SetSound();
    }

    public void SetSound()
    {
        FindSoundObject();
        Preferences.SetFloat(playerPref, currentState);
        if (GetComponent<Image>() is { } image) image.Color = image.Color.WithAlpha(currentState == 1f ? 1f : 0.5f);
        if (Player is { } player) player.Volume = currentState;
    }

    /// <summary>Plays the sound object's player from the beginning.</summary>
    public void StartSound() => Player?.Play();

    private void FindSoundObject()
    {
        if ((soundObject is null || !soundObject.SceneObject.IsAlive()) && !string.IsNullOrEmpty(soundObjectTag)) soundObject = World.FindWithTag(soundObjectTag)?.Transform;
    }
}
