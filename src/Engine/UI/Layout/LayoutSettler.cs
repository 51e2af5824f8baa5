namespace Playroom.Engine;

/// <summary>
/// Settles a canvas's layout top down: each object first fits itself to its content, then its layout
/// group places its children, whose own layouts follow.
/// </summary>
internal static class LayoutSettler
{
    public static void Settle(Transform node)
    {
        var obj = node.SceneObject;
        if (!obj.ActiveInHierarchy) return;
        foreach (var fitter in obj.GetComponents<ContentSizeFitter>())
            if (fitter.Enabled) Guarded(fitter, fitter.Fit);
        foreach (var group in obj.GetComponents<LayoutGroup>())
            if (group.Enabled) Guarded(group, group.Arrange);
        foreach (var child in node.Children) Settle(child);
    }

    private static void Guarded(Component component, Action work)
    {
        try { work(); }
        catch (Exception e) { Log.Error($"{e.GetType().Name} while laying out {component.GetType().Name} on {component.Name}: {e.Message}"); }
    }
}
