using Playroom.Engine;

namespace Playroom.Games.SeaPrincess;

/// <summary>The up and down arrows of a vertical list: they blink toward where there is more to see.</summary>
public sealed class ArrowsInScroll : Component, IDragEndHandler
{
    public const string Bottom = "BotBlinking", Top = "TopBlinking", Both = "BothBlinking";

    public StateAnimator? arrowsAnimator;

    private ScrollRect? sr;
    private float tempScrollValue;

    public float LastPosition => tempScrollValue;

    protected override void OnFirstActive()
    {
        sr = GetComponent<ScrollRect>();
        if (sr is not null) sr.VerticalNormalizedPosition = 1f;
        UpdateArrows();
    }

    public void OnDragEnd(PointerEventData data) => UpdateArrows();

    public void UpdateArrows()
    {
        if (sr is null) return;
        tempScrollValue = sr.VerticalNormalizedPosition;
        Show(arrowsAnimator, tempScrollValue);
    }

    /// <summary>Plays the arrows' state for vertical position v (1 the top, 0 the bottom).</summary>
    public static void Show(StateAnimator? arrows, float v)
    {
        var (state, line) = v > 0.8f ? (Bottom, "State 0") : v < 0.2f ? (Top, "State 2") : (Both, "State 1");
        Log.Info(line);
        if (arrows.IsAlive()) arrows!.Play(state);
    }
}
