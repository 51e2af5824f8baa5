namespace Playroom.Template.Sound;

/// <summary>The finger-painting game's sound settings panel.</summary>
public sealed class ULM_SoundSettings : SoundSettings<ULM_SoundManager>
{
    protected override SoundSettingsRow Row => SoundSettingsRows.FingerPainting;
}
