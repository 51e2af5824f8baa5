using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>The help pointer "Tutorial": a 👆 that appears, presses, glides and lifts.</summary>
internal static class PointerBuilder
{
    public static DQX_Tutorial Place(Transform canvas)
    {
        var pointer = UiFactory.Rect(DQX_Tutorial.ObjectName, canvas, new Vector2(140));
        var hand = UiArt.Picture("Hand", pointer, "ui.hand", 130, new Vector2(10, -60));
        hand.Color = Color.White.WithAlpha(0f);
        pointer.SceneObject.AddComponent<StateAnimator>().Graph = WashGraphs.Pointer();
        return pointer.SceneObject.AddComponent<DQX_Tutorial>();
    }
}
