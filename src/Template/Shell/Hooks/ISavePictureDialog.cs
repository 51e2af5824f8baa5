namespace Playroom.Template.Shell.Hooks;

/// <summary>The save-picture dialog manager on the object "DialogSavePictureManager".</summary>
public interface ISavePictureDialog
{
    bool dialogResult { get; set; }

    bool dialogState { get; set; }

    /// <summary>Stores the state, saves the picture when the answer was yes and closes the dialog.</summary>
    void SetDialogState(bool state);
}
