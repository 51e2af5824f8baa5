using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Kit;

/// <summary>What the alpha and colour tweens paint on their object: an interface graphic, a renderer's material, a sprite and a particle system's start colour, each when present.</summary>
internal sealed class TweenColorTargets
{
    private Graphic? graphic;
    private Renderer3D? renderer;
    private SpriteRenderer? sprite;
    private ParticleSystem? particles;

    public void Find(SceneObject owner)
    {
        graphic = owner.GetComponent<Graphic>();
        renderer = owner.GetComponent<Renderer3D>();
        sprite = owner.GetComponent<SpriteRenderer>();
        particles = owner.GetComponent<ParticleSystem>();
    }

    public void SetAlpha(float alpha) => Paint(c => c with { A = alpha });

    public void SetColor(Color color) => Paint(_ => color);

    private void Paint(Func<Color, Color> change)
    {
        if (graphic.IsAlive()) graphic.Color = change(graphic.Color);
        if (renderer.IsAlive() && renderer.SharedMaterial is not null) renderer.Material!.Color = change(renderer.Material.Color);
        if (sprite.IsAlive()) sprite.Color = change(sprite.Color);
        if (particles.IsAlive()) particles.StartColor = change(particles.StartColor);
    }
}
