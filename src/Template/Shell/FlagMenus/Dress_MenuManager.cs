namespace Playroom.Template.Shell.FlagMenus;

/// <summary>The dress-up game's pop-up manager: "Cancel" presses the top pop-up's button.</summary>
public sealed class Dress_MenuManager : FlagMenuManager
{
    public const string MainScene = "Dress_MainScene";

    public Dress_MenuManager() : base(FlagMenuRows.Dress) { }

    protected override void BackWithNoPopUpOpen()
    {
        if (Playroom.Engine.Scenes.ActiveName == MainScene) AskToLeaveGame();
    }
}
