namespace Playroom.Template.Sound;

/// <summary>The vehicle wash game's sound settings panel.</summary>
public sealed class DQX_SoundSettings : SoundSettings<DQX_SoundManager>
{
    protected override SoundSettingsRow Row => SoundSettingsRows.VehicleWash;
}
