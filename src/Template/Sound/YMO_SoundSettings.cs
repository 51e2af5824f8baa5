namespace Playroom.Template.Sound;

/// <summary>The burger counter game's sound settings panel.</summary>
public sealed class YMO_SoundSettings : SoundSettings<YMO_SoundManager>
{
    protected override SoundSettingsRow Row => SoundSettingsRows.BurgerCounter;
}
