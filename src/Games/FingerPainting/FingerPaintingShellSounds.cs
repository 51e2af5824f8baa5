using Playroom.Engine;
using Playroom.Template;
using Playroom.Template.Shell.Hooks;
using Playroom.Template.Sound;

namespace Playroom.Games.FingerPainting;

/// <summary>The pop-up and click sounds the shell's menus ask for, played by the game's sound manager.</summary>
public sealed class FingerPaintingShellSounds : Component, IShellSounds
{
    public string GamePrefix => TemplateGames.FingerPainting;

    public void PlayPopUpShow(float delay) => ULM_SoundManager.Instance?.Play_PopUpShow(delay);

    public void PlayPopUpHide(float delay) => ULM_SoundManager.Instance?.Play_PopUpHide(delay);

    public void PlayButtonClick() => ULM_SoundManager.Instance?.Play_ButtonClick();
}
