/*
 * Gives the room-tidying game's sounds typed names on top of TemplateSoundManager. Players are
 * found by property name, while the methods rely on the inherited Named and PlayPopUp and on the
 * configuration in Row. Menu music, gameplay music and the countdown have a stop method beside
 * their play method.
 */
using Playroom.Engine;

namespace Playroom.Template.Sound;

/// <summary>The room-tidying game's sound manager.</summary>
public sealed class KLU_SoundManager : TemplateSoundManager<KLU_SoundManager>
{
    protected override SoundManagerRow Row => SoundManagerRows.RoomTidying;

    public SoundPlayer buttonClick => Player(nameof(buttonClick));
    public SoundPlayer menuMusic => Player(nameof(menuMusic));
    public SoundPlayer gameplayMusic => Player(nameof(gameplayMusic));
    public SoundPlayer toolClick => Player(nameof(toolClick));
    public SoundPlayer taskCompleted => Player(nameof(taskCompleted));
    public SoundPlayer error => Player(nameof(error));
    public SoundPlayer timeCountdown => Player(nameof(timeCountdown));
    /// <summary>
    /// Neither this nor levelFailed has a Play_ method here, so callers work with the player
    /// itself.
    /// </summary>
    public SoundPlayer levelCleared => Player(nameof(levelCleared));
    public SoundPlayer levelFailed => Player(nameof(levelFailed));
    public SoundPlayer popup => Player(nameof(popup));

    public void Play_ButtonClick() => Named();
    public void Play_MenuMusic() => Named();
    public void Stop_MenuMusic() => Named();
    public void Play_GameplayMusic() => Named();
    public void Stop_GameplayMusic() => Named();
    public void Play_ToolClick() => Named();
    public void Play_Error() => Named();
    public void Play_TaskCompleted() => Named();
    public void Play_TimeCountdown() => Named();
    public void Stop_TimeCountdown() => Named();
    /// <summary>
    /// One method serves the pop-up sound, with no separate hide variant; the caller's time goes on
    /// unchanged.
    /// </summary>
    public void Play_PopUp(float time) => PlayPopUp(time);
}
