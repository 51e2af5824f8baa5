namespace Playroom.Template.Sound;

/// <summary>The 3D dress-up game's sound settings panel.</summary>
public sealed class Dress_SoundSettings : SoundSettings<Dress_SoundManager>
{
    protected override SoundSettingsRow Row => SoundSettingsRows.DressUp;
}
