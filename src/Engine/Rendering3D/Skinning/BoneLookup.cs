namespace Playroom.Engine;

/// <summary>Finds bones for a skinned mesh by name under a skeleton root.</summary>
public static class BoneLookup
{
    /// <summary>One entry per name: the first descendant of <paramref name="root"/> (or root itself) of that name, depth first; null (logged) when none.</summary>
    public static Transform?[] FindByName(Transform root, IReadOnlyList<string> names)
    {
        var found = new Transform?[names.Count];
        for (int i = 0; i < names.Count; i++)
        {
            found[i] = root.SelfAndDescendants().FirstOrDefault(t => t.SceneObject.Name == names[i] && !t.SceneObject.IsDestroyed);
            if (found[i] is null) Log.Warning($"Bone \"{names[i]}\" not found under \"{root.SceneObject.Name}\"; that part follows the root");
        }
        return found;
    }
}
