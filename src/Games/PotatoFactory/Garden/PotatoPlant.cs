using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.PotatoFactory;

/// <summary>One plant of the garden: three digs shrink its mound, the fourth uncovers the potato and tells the controller.</summary>
public sealed class PotatoPlant : Component
{
    public const string StemName = "Stem";

    public SpriteRenderer? dirt;
    public SpriteRenderer? potato;
    public SpriteRenderer? stem;
    public List<float> scaleDirt = new();
    public int phase;

    protected override void OnFirstActive() => potato?.SceneObject.SetActive(false);

    private bool uncovered;

    /// <summary>
    /// How far inside the mound as first drawn (it shrinks as it is dug, but stays where it was), grown by a
    /// margin, a point lies: 0 at its middle, 1 at the grown edge; null outside it or once the potato is uncovered.
    /// </summary>
    public float? MoundReach(Vector2 point, float margin)
    {
        if (uncovered || !dirt.IsAlive() || dirt!.WorldCorners() is not { Length: 4 } corners) return null;
        var middle = (corners[0] + corners[2]) / 2f;
        float shrunk = Math.Max(dirt.Transform.LocalScale.X, 0.01f);
        float halfWidth = Vector3.Distance(corners[0], corners[3]) / 2f / shrunk + margin;
        float halfHeight = Vector3.Distance(corners[0], corners[1]) / 2f / shrunk + margin;
        float dx = (point.X - middle.X) / halfWidth, dy = (point.Y - middle.Y) / halfHeight;
        float reach = MathF.Sqrt(dx * dx + dy * dy);
        return reach <= 1f ? reach : null;
    }

    public void DigPotato()
    {
        if (uncovered) return;
        if (phase > 2)
        {
            uncovered = true;
            StartRoutine(Uncover());
            return;
        }
        phase++;
        if (dirt.IsAlive() && phase < scaleDirt.Count) dirt!.Transform.LocalScale = Vector3.One * scaleDirt[phase];
    }

    private IEnumerator Uncover()
    {
        stem = Transform.Children.FirstOrDefault(c => c.SceneObject.Name == StemName)?.SceneObject.GetComponent<SpriteRenderer>();
        if (potato is null) yield break;
        potato.SceneObject.SetActive(true);
        potato.Color = new Color(1f, 1f, 1f, 0f);
        float p = 0f;
        while (p < 1f)
        {
            p += Clock.Delta * 3f;
            potato.Color = new Color(1f, 1f, 1f, Math.Min(p, 1f));
            if (stem.IsAlive()) stem!.Color = new Color(1f, 1f, 1f, Math.Max(1f - p, 0f));
            yield return null;
        }
        if (stem.IsAlive()) World.Destroy(stem!.SceneObject);
        Camera.Main?.SceneObject.SendMessage("FoundPotato", potato.SceneObject);
    }
}
