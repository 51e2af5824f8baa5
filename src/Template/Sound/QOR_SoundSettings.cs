namespace Playroom.Template.Sound;

/// <summary>The sea princess game's sound settings panel.</summary>
public sealed class QOR_SoundSettings : SoundSettings<QOR_SoundManager>
{
    protected override SoundSettingsRow Row => SoundSettingsRows.SeaPrincess;
}
