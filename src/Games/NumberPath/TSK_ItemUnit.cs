/*
 * Lets a tap on a list entry start its level, guarded by two flags. OnPointerClick starts
 * ButtonClick only when the entry's own running flag and the list's shared isSelected flag are
 * both clear. ButtonClick sets both, grows the entry, calls StartPlayLevel and shrinks it back; at
 * the end it clears running alone, so isSelected still blocks the whole list.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>One entry of the level list: its number when open, a lock otherwise; a tap starts its level.</summary>
public sealed class TSK_ItemUnit : Component, IPointerClickHandler
{
    public int index;
    public int map;
    public Text? numberText;
    public SceneObject? lockObj;
    public SceneObject? openObj;
    public Vector3 scaleZoom = new(1.5f, 1.5f, 1.5f);
    public float timeZoomOut = 0.1f;
    public float timeZoomIn = 0.2f;
    public bool running;
    public TSK_SelectLevelScript? list;

    /// <summary>
    /// An entry hidden in mid-zoom would otherwise come back enlarged and, with running still set,
    /// deaf to taps.
    /// </summary>
    protected override void OnEnabled()
    {
        running = false;
        Transform.LocalScale = Vector3.One;
    }

    public void SetLock()
    {
        lockObj?.SetActive(true);
        openObj?.SetActive(false);
    }

    public void SetOpen(int maxLv)
    {
        lockObj?.SetActive(false);
        openObj?.SetActive(true);
        if (numberText is not null) numberText.Content = index.ToString(CultureInfo.InvariantCulture);
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (!IsActiveAndEnabled || running || list is null || list.isSelected) return;
        StartRoutine(ButtonClick());
    }

    public IEnumerator ButtonClick()
    {
        // Set before the first yield, so a tap on another entry during the zoom finds the list
        // already taken.
        if (list is not null) list.isSelected = true;
        running = true;
        yield return TSK_OnClickCanvasButton.Zoom(Transform, Vector3.One, scaleZoom, timeZoomOut);
        TSK_MainCanvas.Main?.startGameScript?.StartPlayLevel(map, index);
        MainAudio.Main?.PlaySound(TypeAudio.SoundClick);
        yield return TSK_OnClickCanvasButton.Zoom(Transform, scaleZoom, Vector3.One, timeZoomIn);
        yield return Wait.Seconds(0.3f);
        running = false;
    }
}
