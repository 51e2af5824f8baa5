using Playroom.Engine;
using Playroom.Kits.Arcade;
using Playroom.Launcher;

namespace Playroom.Games.TubeRunner;

/// <summary>The tube runner's stage chooser; its back key leaves for the launcher.</summary>
public sealed class KLBStageSelector() : StageSelector(ArcadeRows.TubeRunner)
{
    protected override void OnFrame()
    {
        if (Input.ButtonPressed("Cancel")) LauncherOverlay.GoHome();
    }
}
