/*
 * Builds the burst of star particles that a step shows on completion, and hands it back switched
 * off for the scene to keep and start.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.IcedDrink;

/// <summary>The success sparkles every step plays when it is done.</summary>
internal static class DrinkParticles
{
    public static ParticleSystem Sparkles(Transform parent, Vector2 at)
    {
        var holder = UiFactory.Rect("LevelCompleted", parent, Vector2.Zero, at);
        var sparkles = holder.SceneObject.AddComponent<ParticleSystem>();
        // Activating the object does not start the burst; the caller must call SetActive(true) and
        // then Play, as BXA_MakeIceScene.LevelCompleted does.
        sparkles.PlayOnEnable = false;
        sparkles.Shape = EmitterShape.Box;
        sparkles.ShapeBoxSize = new Vector3(2.5f, 0.5f, 0f);
        sparkles.RateOverTime = 30f;
        sparkles.StartLifetime = new FloatRange(0.6f, 1.1f);
        sparkles.StartSpeed = new FloatRange(1f, 2.5f);
        sparkles.StartSize = new FloatRange(0.2f, 0.4f);
        // Emission ends at 1.5 s and a particle lives at most 1.1 s, so the burst is gone by 2.6
        // s, inside the ice scene's 3 s wait.
        sparkles.Duration = 1.5f;
        sparkles.Looping = false;
        var image = ArtKit.Emoji("✨", 64);
        var texture = Texture.FromTopDownRgba(image.Width, image.Height, image.Rgba)!;
        sparkles.SharedMaterial = new Material(ShaderCatalog.Particles, "Sparkles") { MainTexture = texture };
        sparkles.OrderInLayer = 50;
        holder.SceneObject.SetActive(false);
        return sparkles;
    }
}
