using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.NumberPath;

/// <summary>
/// The back key, by screen: from a level to its level list, from the size chooser to home, and from
/// home to the launcher's "leave the game?" question; on the level list and during a fade it does nothing.
/// </summary>
public sealed class TSK_ListenBackButton : Component
{
    protected override void OnFrame()
    {
        if (!Input.BackPressed) return;
        switch (TSK_MainState.state)
        {
            case TSK_MainState.State.Ingame:
            case TSK_MainState.State.GameOver:
                BackSelectMap();
                break;
            case TSK_MainState.State.SelectMap:
                BackHome();
                break;
            case TSK_MainState.State.Home:
                LauncherOverlay.GoHome();
                break;
        }
    }

    public void BackHome() => TSK_MainCanvas.Main?.faderScript?.Fade(MidleHome);

    public void BackSelectMap()
    {
        TSK_MainState.state = TSK_MainState.State.Waiting;
        TSK_MainObjControl.Instant?.gamePlaying?.CancelAd();
        TSK_MainCanvas.Main?.faderScript?.Fade(MidleSelectMap);
    }

    public void MidleHome() => TSK_MainCanvas.Main?.Reset((int)TSK_MainState.StateBack.Home);

    public void MidleSelectMap() => TSK_MainCanvas.Main?.Reset((int)TSK_MainState.StateBack.SelectLevel);
}
