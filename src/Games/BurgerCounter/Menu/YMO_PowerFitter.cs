using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.BurgerCounter;

/// <summary>Scales its object to the canvas and the screen's aspect on every interface pass.</summary>
public sealed class YMO_PowerFitter : Component
{
    public RectTransform? canvas;
    public float defScaleValue = 10000f;

    protected override void OnLateFrame()
    {
        if (canvas is null || Screen.Height <= 0) return;
        float s = Screen.Width / (float)Screen.Height * defScaleValue;
        float w = canvas.Rect.Width, h = canvas.Rect.Height, k = canvas.LocalScale.X;
        if (w * h * k == 0f) return;
        Transform.LocalScale = new Vector3(s / (h * w * k));
    }
}
