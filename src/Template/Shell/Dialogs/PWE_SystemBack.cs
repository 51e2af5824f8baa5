using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Template.Shell.Dialogs;

/// <summary>
/// The pet doctor's back key: on the home scene it asks whether to leave the game, on the pet select
/// it goes home, in a care mini-game it opens the scene's leave dialog. One copy survives scene
/// changes; a later copy removes itself at once, and it answers only in the pet doctor's scenes.
/// </summary>
public sealed class PWE_SystemBack : Component
{
    public const string HomeScene = "PWE_HomeScene";
    public const string SelectScene = "SelectMinigame";
    public const string DialogPath = "PopUps/PopUpDialog";

    private string? game;

    protected override void OnCreated()
    {
        game = GameScope.Current;
        SingleInstance.ClaimNow(ref ShellState.For(TemplateGames.PetDoctor).SystemBack, this, keepAcrossScenes: true);
    }

    protected override void OnDestroyed() => SingleInstance.Release(ref ShellState.For(TemplateGames.PetDoctor).SystemBack, this);

    protected override void OnFrame()
    {
        if (ShellScene.IsOwnScene(game) && Input.KeyPressed(Key.Escape)) BackPressed(Scenes.ActiveName);
    }

    /// <summary>One press of the back key in the scene of that name.</summary>
    public static void BackPressed(string sceneName)
    {
        var manager = World.Find("Canvas")?.GetComponent<PWE_MenuManager>();
        if (sceneName == HomeScene) LauncherOverlay.GoHome();
        else if (sceneName == SelectScene) manager?.LoadSceneWithTransition(HomeScene);
        else if (sceneName.Contains("Minigame") && manager is not null && ShellScene.FindBelow(manager.SceneObject, DialogPath, activeOnly: false) is { } dialog)
            manager.ShowPopUpMenu(dialog);
    }
}
