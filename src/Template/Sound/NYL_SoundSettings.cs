namespace Playroom.Template.Sound;

/// <summary>The potato-snack factory game's sound settings panel.</summary>
public sealed class NYL_SoundSettings : SoundSettings<NYL_SoundManager>
{
    protected override SoundSettingsRow Row => SoundSettingsRows.PotatoFactory;
}
