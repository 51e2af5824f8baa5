/*
 * Gives the vehicle wash game's sounds typed names and adds special handling for the engine sound.
 * Most methods delegate to the inherited Named and PlayPopUp, which work from the configuration in
 * Row. The engine sound is driven by hand instead: Play_CarDrive resets and restarts the player
 * that Stop_CarDrive fades out.
 */
using Playroom.Engine;

namespace Playroom.Template.Sound;

/// <summary>The vehicle wash game's sound manager.</summary>
public sealed class DQX_SoundManager : TemplateSoundManager<DQX_SoundManager>
{
    protected override SoundManagerRow Row => SoundManagerRows.VehicleWash;

    /// <summary>
    /// Looked up by the property's own name on each read, so a rename here changes the key.
    /// </summary>
    public SoundPlayer gameplayMusic => Player(nameof(gameplayMusic));
    public SoundPlayer ButtonClick => Player(nameof(ButtonClick));
    public SoundPlayer PopUpShow => Player(nameof(PopUpShow));
    public SoundPlayer PopUpHide => Player(nameof(PopUpHide));
    public SoundPlayer Correct => Player(nameof(Correct));
    public SoundPlayer Error => Player(nameof(Error));
    public SoundPlayer Error2 => Player(nameof(Error2));
    public SoundPlayer Fuel => Player(nameof(Fuel));
    public SoundPlayer TirePump => Player(nameof(TirePump));
    public SoundPlayer Sponge => Player(nameof(Sponge));
    public SoundPlayer WaterHose => Player(nameof(WaterHose));
    public SoundPlayer Compressor => Player(nameof(Compressor));
    public SoundPlayer Shears => Player(nameof(Shears));
    public SoundPlayer Leaves => Player(nameof(Leaves));
    public SoundPlayer Air => Player(nameof(Air));
    public SoundPlayer WheelBrush => Player(nameof(WheelBrush));
    public SoundPlayer RotatingBrush => Player(nameof(RotatingBrush));
    public SoundPlayer Coins => Player(nameof(Coins));
    public SoundPlayer Star => Player(nameof(Star));
    public SoundPlayer CarStart => Player(nameof(CarStart));
    public SoundPlayer CarDrive => Player(nameof(CarDrive));
    public SoundPlayer CarDrive2 => Player(nameof(CarDrive2));

    public void Play_ButtonClick() => Named();
    public void Play_Music() => Named();
    public void Stop_Music() => Named();
    public void Play_Error() => Named();
    /// <summary>
    /// No property here is called TaskCompleted, so a method's name need not match the name of a
    /// sound property.
    /// </summary>
    public void Play_TaskCompleted() => Named();
    public void Play_PopUpShow(float time) => PlayPopUp(time);
    public void Play_PopUpHide(float time) => PlayPopUp(time);

    /// <summary>Starts the engine sound from its beginning at full pitch and volume, when sound is on.</summary>
    public void Play_CarDrive()
    {
        // Any value other than 1 counts as off, and then the player is left untouched.
        if (soundOn != 1) return;
        // Pitch and volume live on the player and outlast a play; without the reset, a start after
        // Stop_CarDrive's fade could keep the lowered volume.
        CarDrive.Pitch = 1f;
        CarDrive.Volume = 1f;
        // Stopping first makes a repeated call start the sound again from the beginning.
        CarDrive.Stop();
        CarDrive.Play();
    }

    /// <summary>Fades the engine sound out quickly, whatever the switches say.</summary>
    public void Stop_CarDrive() => StartRoutine(FadeOut(CarDrive, 0.8f));
}
