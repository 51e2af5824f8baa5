namespace Playroom.Template.Sound;

/// <summary>The iced-drink game's sound settings panel.</summary>
public sealed class BXA_SoundSettings : SoundSettings<BXA_SoundManager>
{
    protected override SoundSettingsRow Row => SoundSettingsRows.IcedDrink;
}
