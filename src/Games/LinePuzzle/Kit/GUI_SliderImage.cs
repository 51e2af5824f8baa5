using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Kit;

/// <summary>An image used as a bar: its width follows <see cref="sliderValue"/> times the width it started with.</summary>
public sealed class GUI_SliderImage : Component
{
    public float sliderValue = 1f;
    public float curLenght;
    public float curHight;
    public Image? image;

    protected override void OnFirstActive()
    {
        image ??= GetComponent<Image>();
        if (!image.IsAlive()) return;
        var rect = image.RectTransform.Rect;
        (curLenght, curHight) = (rect.Width, rect.Height);
    }

    protected override void OnFrame()
    {
        if (image.IsAlive()) image.RectTransform.SizeDelta = new Vector2(sliderValue * curLenght, curHight);
    }
}
