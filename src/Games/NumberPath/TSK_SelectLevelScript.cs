/*
 * Fills the level buttons from stored progress each time the list is shown. Preload has to run
 * first, since it creates the buttons and fills listUnit; with an empty array SetContentTable has
 * nothing to do. Leaving goes through the fader, which is handed MiddleBack to swap the screens.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>The level list of the chosen size: levels up to the highest open one can be tapped, the rest show a lock.</summary>
public sealed class TSK_SelectLevelScript : Component
{
    public static readonly Vector2 StartScroll = new(0, -3640.105f);

    public TSK_AddSelectItem? addScript;
    public TSK_ItemUnit[] listUnit = [];
    public bool isSelected;
    public RectTransform? rec;

    public void Preload()
    {
        if (addScript is null) return;
        addScript.CreateTable();
        listUnit = addScript.listUnit;
    }

    public void SetActive(bool isActive)
    {
        SceneObject.SetActive(isActive);
        if (!isActive) return;
        // Uses the size chosen on the level screen, or 4 when that screen is absent.
        SetContentTable(TSK_MainCanvas.Main?.levelShowScript?.mapSelecting ?? 4);
        if (rec is not null) rec.AnchoredPosition = StartScroll;
    }

    public void ReSet(bool isActive)
    {
        isSelected = false;
        SetActive(isActive);
    }

    public void SetContentTable(int map)
    {
        int open = TSK_Settings.GetMaxLevel(map);
        for (int a = 0; a < listUnit.Length; a++)
        {
            var unit = listUnit[a];
            // Indexes start at 0 and levels at 1: with 3 open levels, indexes 0, 1 and 2 are
            // unlocked.
            if (a <= open - 1)
            {
                // Each open button receives the highest open level, not its own number.
                unit.SetOpen(open);
                unit.map = map;
                unit.Enabled = true;
            }
            else
            {
                unit.SetLock();
                unit.Enabled = false;
            }
        }
    }

    public void Back() => TSK_MainCanvas.Main?.faderScript?.Fade(MiddleBack);

    public void MiddleBack()
    {
        TSK_MainState.state = TSK_MainState.State.SelectMap;
        TSK_MainCanvas.Main?.levelShowScript?.SetActive(true);
        SetActive(false);
    }
}
