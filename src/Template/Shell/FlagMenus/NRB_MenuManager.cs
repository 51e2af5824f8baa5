using Playroom.Engine;

namespace Playroom.Template.Shell.FlagMenus;

/// <summary>
/// The nail salon's pop-up manager: "Cancel" first closes the hand selection on the main scene, then
/// presses the top pop-up's button; with none open it presses the scene's own back button.
/// </summary>
public sealed class NRB_MenuManager : FlagMenuManager
{
    public const string MainScene = "NRB_MainScene";

    private static readonly Dictionary<string, string> SceneBackButtons = new()
    {
        ["NRB_GameplayHand"] = "Canvas/Menu/ButtonsHolder/AnimationHolder/TopButtons/ButtonBack",
        ["NRB_GameplayFinger"] = "Canvas/Menu/ButtonsHolder/AnimationHolder/MenuLeft/GameplayHand",
        ["NRB_FinalScene"] = "Canvas/Menu/ButtonsHolder/AnimationHolder/ButtonHome",
    };

    public NRB_MenuManager() : base(FlagMenuRows.NRB) { }

    protected override bool BackFirstStep()
    {
        if (Scenes.ActiveName != MainScene || disabledObjects.Length == 0) return false;
        var handSelection = disabledObjects[0];
        if (!handSelection.IsAlive() || !handSelection.ActiveInHierarchy) return false;
        CloseMenu(handSelection);
        return true;
    }

    protected override void BackWithNoPopUpOpen()
    {
        if (Scenes.ActiveName == MainScene) AskToLeaveGame();
        else if (SceneBackButtons.TryGetValue(Scenes.ActiveName, out var path)) World.Find(path)?.GetComponent<Button>()?.Press();
    }
}
