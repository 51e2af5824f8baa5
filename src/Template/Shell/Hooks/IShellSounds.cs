namespace Playroom.Template.Shell.Hooks;

/// <summary>The pop-up and click sounds of a game's sound manager, as the shell's menus play them.</summary>
public interface IShellSounds : IGameHook
{
    /// <summary>The pop-up show sound, after <paramref name="delay"/> seconds (0 plays at once unless it is playing).</summary>
    void PlayPopUpShow(float delay);

    /// <summary>The pop-up hide sound after <paramref name="delay"/> seconds.</summary>
    void PlayPopUpHide(float delay);

    void PlayButtonClick();
}
