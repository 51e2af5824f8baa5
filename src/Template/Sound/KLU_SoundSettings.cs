namespace Playroom.Template.Sound;

/// <summary>The room-tidying game's sound settings panel.</summary>
public sealed class KLU_SoundSettings : SoundSettings<KLU_SoundManager>
{
    protected override SoundSettingsRow Row => SoundSettingsRows.RoomTidying;
}
