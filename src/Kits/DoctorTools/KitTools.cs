using Playroom.Engine;

namespace Playroom.Kits.DoctorTools;

/// <summary>Finding the drag scripts a movement lock or unlock acts on.</summary>
internal static class KitTools
{
    /// <summary>The drag scripts of every child of <paramref name="holder"/> (or of <paramref name="self"/> alone when it has no parent).</summary>
    public static IEnumerable<ItemDragScript> DragsUnder(Transform? holder, SceneObject? self)
    {
        if (holder is null)
        {
            if (self?.GetComponent<ItemDragScript>() is { } own) yield return own;
            yield break;
        }
        foreach (var child in holder.Children.ToArray())
            if (child.SceneObject.GetComponent<ItemDragScript>() is { } drag) yield return drag;
    }
}
