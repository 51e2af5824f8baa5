using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.RoomTidying;

/// <summary>Makes room items from their templates "Items/Room" + n + "/" + name.</summary>
public static class KLU_RoomItems
{
    /// <summary>A copy of the template at the anchor's centre, or null (logged) when there is no such template.</summary>
    public static SceneObject? Create(int room, string name, Transform parent)
    {
        var template = Resources.Load<ObjectTemplate>(ItemNames.ItemPath(room, name));
        if (template is null) return null;
        var item = World.Copy(template, parent);
        item.Name = name;
        item.Transform.LocalPosition = Vector3.Zero;
        return item;
    }

    /// <summary>A tidy copy only shows: no collider, no item behaviour.</summary>
    public static void MakeStill(SceneObject item)
    {
        if (item.GetComponent<Collider2D>() is { } collider) collider.Enabled = false;
        if (item.GetComponent<KLU_Item>() is { } behaviour) behaviour.Enabled = false;
    }
}
