using Playroom.Engine;
using Playroom.Template.Shell.Hooks;

namespace Playroom.Template.Shell.Dialogs;

/// <summary>Relays the save-picture dialog's answer to the dialog manager on "DialogSavePictureManager".</summary>
public abstract class DialogBackPressResult : Component
{
    public const string ManagerObjectName = "DialogSavePictureManager";

    private readonly bool stateSavesAndCloses;

    protected DialogBackPressResult(bool stateSavesAndCloses) => this.stateSavesAndCloses = stateSavesAndCloses;

    public void SetResult(bool result)
    {
        if (Manager() is { } manager) manager.dialogResult = result;
    }

    public void SetState(bool state)
    {
        if (Manager() is not { } manager) return;
        if (stateSavesAndCloses) manager.SetDialogState(state);
        else manager.dialogState = state;
    }

    private static ISavePictureDialog? Manager() => World.Find(ManagerObjectName)?.GetComponent<ISavePictureDialog>();
}

/// <summary>The dress-up game's relay: the state also saves and closes.</summary>
public sealed class Dress_DialogBackPressResult() : DialogBackPressResult(stateSavesAndCloses: true);

/// <summary>The nail salon's relay: the state also saves and closes.</summary>
public sealed class NRB_DialogBackPressResult() : DialogBackPressResult(stateSavesAndCloses: true);

/// <summary>The iced-drink game's relay: the state is only recorded.</summary>
public sealed class BXA_DialogBackPressResult() : DialogBackPressResult(stateSavesAndCloses: false);
