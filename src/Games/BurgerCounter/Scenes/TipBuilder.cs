/*
 * Builds a tappable tip and the clips for its arrival, collection and expiry. The outer image
 * takes the tap, while the coins sit in an inner holder that the clips move and fade, so the tap
 * area stays put. Clip events call YMO_AnimEvents by name to add the tip, start its departure and
 * clean it up. Build returns the object switched off, so the caller has to activate it.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.BurgerCounter;

/// <summary>The tip a happy customer leaves: up to four coin piles that fly to the score when tapped.</summary>
internal static class TipBuilder
{
    public static SceneObject Build(Transform parent)
    {
        // Almost transparent: it serves as the button's touch area, not as a picture.
        var tip = UiFactory.Image("Tip", parent, new Vector2(130, 130), Color.White.WithAlpha(0.01f));
        var collect = tip.SceneObject.AddComponent<YMO_TipsCollect>();
        var button = tip.SceneObject.AddComponent<Button>();
        button.TargetGraphic = tip;
        button.OnClick.Bind(collect, nameof(YMO_TipsCollect.Collect));
        button.OnClick.Bind(collect, nameof(YMO_TipsCollect.ContinueTutorial));
        var animated = UiFactory.Rect("AnimationHolder", tip.Transform, new Vector2(130, 130));
        // The coins and the arrow let touches through to the button's image beneath.
        animated.SceneObject.AddComponent<CanvasGroup>().BlocksTouches = false;
        Vector2[] piles = [new(-22, -10), new(22, -10), new(0, 18), new(0, -34)];
        for (int p = 0; p < 4; p++) UiArt.Picture("Pile" + p, animated, "ui.coin", 64, piles[p]);
        var arrow = UiArt.Picture("ArrowTips", animated, "ui.down", 70, new Vector2(0, 90));
        arrow.SceneObject.SetActive(false);
        animated.SceneObject.AddComponent<YMO_AnimEvents>();
        var rise = new Vector3(0, 140, 0);
        // An arriving tip is at rest after 0.4 seconds and waits until 8, when its event starts
        // the departure. TipsDeparting only fades and cleans up; it has no AddTips event.
        BurgerStage.Animate(animated.SceneObject, ("Idle", null),
            ("TipsArriving", new ClipBuilder("TipsArriving").Smooth().Scale("", (0f, Vector3.Zero), (0.3f, new Vector3(1.15f)), (0.4f, Vector3.One))
                .Length(8f).Event(8f, nameof(YMO_AnimEvents.StartTipsDeparting)).Build()),
            ("TipsCollected", Collected("TipsCollected", rise, 0.7f)),
            ("TipsCollectedShort", Collected("TipsCollectedShort", rise, 0.45f)),
            ("TipsDeparting", new ClipBuilder("TipsDeparting").Alpha("", (0f, 1f), (0.5f, 0f)).Event(0.5f, nameof(YMO_AnimEvents.CleanTipsAnimEvent)).Build()));
        tip.SceneObject.SetActive(false);
        return tip.SceneObject;
    }

    /// <summary>
    /// Event times scale with the length: at 0.7 the coins are added at 0.35, the fade starts at
    /// 0.42 and the cleanup comes at 0.7. The cleanup is last, so the tip has been added and has
    /// faded out by then.
    /// </summary>
    private static Clip Collected(string name, Vector3 rise, float length) =>
        new ClipBuilder(name).Smooth().Position("", (0f, Vector3.Zero), (length, rise)).Alpha("", (0f, 1f), (length * 0.6f, 1f), (length, 0f))
            .Event(length * 0.5f, nameof(YMO_AnimEvents.AddTips)).Event(length, nameof(YMO_AnimEvents.CleanTipsAnimEvent)).Build();
}
