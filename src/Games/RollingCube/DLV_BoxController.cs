/*
 * Plays a one-shot pulse on the object's own mesh. The renderer stays hidden from creation until
 * ScaleUp shows it and starts a routine that drives scale and alpha from one progress value; at
 * the end the routine hides the mesh and resets both.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.RollingCube;

/// <summary>The flat pulse shown when a wall is passed: it grows four times wider and taller as it fades out.</summary>
public sealed class DLV_BoxController : Component
{
    public static readonly Vector3 PulseScale = new(4, 4, 1);

    private MeshRenderer? meshRenderer;

    protected override void OnCreated()
    {
        meshRenderer = GetComponent<MeshRenderer>();
        if (meshRenderer is not null) meshRenderer.Enabled = false;
    }

    public void ScaleUp()
    {
        if (meshRenderer is null) return;
        meshRenderer.Enabled = true;
        StartRoutine(ScalingUp());
    }

    private IEnumerator ScalingUp()
    {
        var material = meshRenderer!.Material!;
        var fromScale = Transform.LocalScale;
        var fromColour = material.Color;
        var toColour = fromColour with { A = 0 };
        // The length is the game manager's boxScaleUpTime, or one second when no manager is live.
        float duration = DLV_GameManager.Instance?.boxScaleUpTime ?? 1f;
        float elapsed = 0;
        while (elapsed < duration)
        {
            elapsed += Clock.Delta;
            float t = Maths.Clamp01(elapsed / duration);
            Transform.LocalScale = Vector3.Lerp(fromScale, PulseScale, t);
            material.Color = Color.Lerp(fromColour, toColour, t);
            yield return null;
        }
        meshRenderer.Enabled = false;
        // The scale goes to one whatever fromScale was, while the colour returns to the value read
        // at the start, alpha included.
        Transform.LocalScale = Vector3.One;
        material.Color = fromColour;
    }
}
