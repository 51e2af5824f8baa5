namespace Playroom.Template.Sound;

/// <summary>The nail salon game's sound settings panel.</summary>
public sealed class NRB_SoundSettings : SoundSettings<NRB_SoundManager>
{
    protected override SoundSettingsRow Row => SoundSettingsRows.NailSalon;
}
