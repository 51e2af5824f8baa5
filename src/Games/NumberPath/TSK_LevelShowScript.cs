/*
 * Takes the player from the size chooser to the level list or home, handing each change to the
 * fader as a callback. Open records the size and fades to MiddleSelect; BackHome fades to
 * MidleHome, which goes through the canvas router.
 */
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>The board-size chooser: three mini boards and a back button.</summary>
public sealed class TSK_LevelShowScript : Component
{
    public int mapSelecting = 4;

    public void OpenMap4() => Open(4);

    public void OpenMap6() => Open(6);

    public void OpenMap8() => Open(8);

    public void Open(int map)
    {
        mapSelecting = map;
        TSK_MainCanvas.Main?.faderScript?.Fade(MiddleSelect);
    }

    /// <summary>
    /// Swaps the two screens directly instead of through TSK_MainCanvas.Reset, so it must set the
    /// state itself.
    /// </summary>
    public void MiddleSelect()
    {
        TSK_MainState.state = TSK_MainState.State.SelectLevel;
        TSK_MainCanvas.Main?.selectLevelScript?.SetActive(true);
        SetActive(false);
    }

    public void BackHome() => TSK_MainCanvas.Main?.faderScript?.Fade(MidleHome);

    public void MidleHome() => TSK_MainCanvas.Main?.Reset((int)TSK_MainState.StateBack.Home);

    public void SetActive(bool isActive) => SceneObject.SetActive(isActive);

    public void Reset(bool isActive) => SetActive(isActive);
}
