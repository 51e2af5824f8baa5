namespace Playroom.Template.Shell.Hooks;

/// <summary>The finger-painting scene's gameplay controller, while its scene exists.</summary>
public interface IFingerPaintingGameplay
{
    /// <summary>Closes "PopUpOptions" through the menu manager and turns drawing back on.</summary>
    void ButtonCloseOptionsPopUp();
}
