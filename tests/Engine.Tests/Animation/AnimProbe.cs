namespace Playroom.Engine.Tests.Animation;

/// <summary>Stands in for an image: animatable colour, alpha, fill, sprite and a float field, and records the events it receives.</summary>
public sealed class AnimProbe : Component, IColorTarget, IAlphaTarget, IFillTarget, ISpriteTarget
{
    public float Heat;

    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public float FillAmount { get; set; } = 1f;

    public object? Sprite { get; set; }

    public List<string> Received { get; } = new();

    public void Hit() => Received.Add("Hit");

    public void HitWith(int value) => Received.Add($"Hit {value}");

    public void Say(string text) => Received.Add(text);

    public void Hide() => SceneObject.SetActive(false);
}
