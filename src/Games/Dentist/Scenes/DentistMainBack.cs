using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Games.Dentist;

/// <summary>The back key on the main scene with no pop-up open leaves the game for the launcher.</summary>
internal sealed class DentistMainBack : Component
{
    protected override void OnFrame()
    {
        if (!Input.KeyPressed(Key.Escape) || GetComponent<ZKE_MenuManager>() is not { } manager) return;
        if (!manager.popupOpened) LauncherOverlay.GoHome();
    }
}
