using Playroom.Engine;

namespace Playroom.Games.BlockStacking;

/// <summary>Shows a lock and a star hint on the start button while its stage is closed, the play picture while open.</summary>
public sealed class LockBadge : Component
{
    protected override void OnLateFrame()
    {
        if (GetComponent<Button>() is not { } button) return;
        bool locked = !button.Interactable;
        Show("Icon", !locked);
        Show("Lock", locked);
        Show("StarHint", locked);
    }

    private void Show(string child, bool shown)
    {
        if (Transform.Find(child)?.SceneObject is { } obj && obj.ActiveSelf != shown) obj.SetActive(shown);
    }
}
