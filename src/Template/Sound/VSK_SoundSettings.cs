namespace Playroom.Template.Sound;

/// <summary>The cake shop game's sound settings panel.</summary>
public sealed class VSK_SoundSettings : SoundSettings<VSK_SoundManager>
{
    protected override SoundSettingsRow Row => SoundSettingsRows.CakeShop;
}
