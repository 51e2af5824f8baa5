using System.Numerics;
using Playroom.Engine;

namespace Playroom.Template.Shell.FlagMenus;

/// <summary>
/// The sea princess's pop-up manager: places the pop-up bodies when it starts; "Cancel" presses the
/// top pop-up's button, and with none open goes back to the main scene (or, there, asks to leave).
/// </summary>
public sealed class QOR_MenuManager : FlagMenuManager
{
    public const string MainScene = "QOR_MainScene";

    public QOR_MenuManager() : base(FlagMenuRows.QOR) { }

    /// <summary>The win-screen panel (set in the scene).</summary>
    public SceneObject? winScreen;

    public void ShowWinScreen()
    {
        if (winScreen.IsAlive()) ShowPopUpMenu(winScreen);
    }

    protected override void AfterHiding()
    {
        foreach (var entry in disabledObjects)
        {
            if (!entry.IsAlive()) continue;
            var children = entry.Transform.Children;
            if (entry.Name == "SewingWound")
            {
                if (children.Count > 4) children[4].LocalPosition -= new Vector3(0, 120, 0);
            }
            else if (children.Count > 1 && children[1].Children.Count > 0)
                children[1].Children[0].LocalPosition = new Vector3(0, entry.Name == "PopUpSettings" ? 70 : -45, 0);
        }
    }

    protected override void BackWithNoPopUpOpen()
    {
        if (Scenes.ActiveName == MainScene) AskToLeaveGame();
        else LoadSceneAndShowTransitionScreen(MainScene);
    }

    /// <summary>Loads the scene at once.</summary>
    public void LoadSceneAndShowTransitionScreen(string levelName) => LoadScene(levelName);
}
