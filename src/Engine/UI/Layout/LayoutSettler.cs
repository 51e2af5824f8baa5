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
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is ContentSizeFitter { Enabled: true, IsDestroyed: false } fitter) Guarded(fitter, fitter.Fit);
        for (int i = 0; i < components.Count; i++)
            if (components[i] is LayoutGroup { Enabled: true, IsDestroyed: false } group) Guarded(group, group.Arrange);
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Settle(children[i]);
    }

    private static void Guarded(Component component, Action work)
    {
        try { work(); }
        catch (Exception e) { Log.Error($"{e.GetType().Name} while laying out {component.GetType().Name} on {component.Name}: {e.Message}"); }
    }
}
