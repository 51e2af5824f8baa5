namespace Playroom.Engine;

/// <summary>A directional light shining along its object's +z. The first enabled one lights the scene.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    protected internal override void OnEnabled() => SceneLighting.LightEnabled(this);

    protected internal override void OnDisabled() => SceneLighting.LightDisabled(this);

    protected internal override void OnDestroyed() => SceneLighting.LightDisabled(this);
}
