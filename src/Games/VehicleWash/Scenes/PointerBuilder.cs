using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>The help pointer "Tutorial": a 👆 that appears, presses, glides and lifts.</summary>
internal static class PointerBuilder
{
    public const string HandName = "Hand";

    /// <summary>Where the 👆's fingertip is drawn in its picture (fractions from the lower left).</summary>
    private static readonly Vector2 Fingertip = new(0.41f, 0.88f);

    public static DQX_Tutorial Place(Transform canvas)
    {
        var pointer = UiFactory.Rect(DQX_Tutorial.ObjectName, canvas, new Vector2(140));
        // The fingertip is the hand's pivot: it stays on its spot while the hand presses (shrinks) and turns.
        var hand = UiArt.Picture(HandName, pointer, "ui.hand", 130, Vector2.Zero);
        hand.RectTransform.Pivot = Fingertip;
        hand.Color = Color.White.WithAlpha(0f);
        pointer.SceneObject.AddComponent<StateAnimator>().Graph = WashGraphs.Pointer();
        return pointer.SceneObject.AddComponent<DQX_Tutorial>();
    }
}
