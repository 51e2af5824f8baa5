using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// Fades and switches a whole branch of the interface: alpha multiplies with groups above it, and
/// interactable and blocks-touches combine (any group switching them off wins) unless a group ignores
/// the ones above it.
/// </summary>
public sealed class CanvasGroup : Component, IRaycastFilter, IAlphaTarget
{
    private float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
    }

    public bool Interactable { get; set; } = true;

    /// <summary>When off, touches pass through every element in the group.</summary>
    public bool BlocksTouches { get; set; } = true;

    public bool IgnoreParentGroups { get; set; }

    public bool IsRaycastValid(Vector2 screenPoint) => BlocksTouches;

    /// <summary>The combined alpha of every group over a transform.</summary>
    public static float AlphaOver(Transform transform)
    {
        float result = 1f;
        foreach (var group in GroupsOver(transform)) result *= group.alpha;
        return result;
    }

    /// <summary>Whether every group over a transform allows interaction (asked by every selectable each frame).</summary>
    public static bool AllowsInteraction(Transform transform)
    {
        for (var t = transform; t is not null; t = t.Parent)
        {
            if (!t.SceneObject.ActiveInHierarchy) continue;
            var components = t.SceneObject.Components;
            bool stop = false;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is not CanvasGroup { Enabled: true, IsDestroyed: false } group) continue;
                if (!group.Interactable) return false;
                stop |= group.IgnoreParentGroups;
            }
            if (stop) break;
        }
        return true;
    }

    private static IEnumerable<CanvasGroup> GroupsOver(Transform transform)
    {
        for (var t = transform; t is not null; t = t.Parent)
        {
            if (!t.SceneObject.ActiveInHierarchy) continue;
            bool stop = false;
            foreach (var group in t.SceneObject.GetComponents<CanvasGroup>())
            {
                if (!group.Enabled) continue;
                yield return group;
                stop |= group.IgnoreParentGroups;
            }
            if (stop) yield break;
        }
    }
}
