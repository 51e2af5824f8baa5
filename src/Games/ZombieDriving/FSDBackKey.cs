using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.ZombieDriving;

/// <summary>In the menu the back key asks to leave for the launcher.</summary>
public sealed class FSDBackKey : Component
{
    protected override void OnFrame()
    {
        if (Input.ButtonPressed("Cancel")) LauncherOverlay.GoHome();
    }
}
