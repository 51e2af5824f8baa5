using Playroom.Engine;

namespace Playroom.Kits.Painting;

/// <summary>A ring that sits on the chosen one of a group of buttons, so a child sees what is picked.</summary>
public sealed class ChoiceMarker : Component
{
    public List<RectTransform> choices = new();

    /// <summary>Moves onto choice <paramref name="index"/>; an index outside the group is logged and ignored.</summary>
    public void Mark(int index)
    {
        if (index < 0 || index >= choices.Count || !choices[index].SceneObject.IsAlive())
        {
            Log.Warning($"Choice marker '{Name}': no choice {index} among {choices.Count}");
            return;
        }
        if (Transform is RectTransform ring) ring.AnchoredPosition = choices[index].AnchoredPosition;
    }
}
