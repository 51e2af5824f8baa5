using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.PotatoFactory;

/// <summary>One plant of the garden: three digs shrink its mound, the fourth uncovers the potato and tells the controller.</summary>
public sealed class PotatoPlant : Component
{
    public const string StemName = "Stem";
    public const string PlantTag = "Potato";

    public SpriteRenderer? dirt;
    public SpriteRenderer? potato;
    public SpriteRenderer? stem;
    public List<float> scaleDirt = new();
    public int phase;

    protected override void OnFirstActive() => potato?.SceneObject.SetActive(false);

    public void DigPotato()
    {
        if (phase > 2)
        {
            if (GetComponent<CircleCollider2D>() is { } collider) World.DestroyNow(collider);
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
