using Playroom.Engine;

namespace Playroom.Games.RoomTidying;

internal static class TransformAlive
{
    /// <summary>Whether the transform's object still exists.</summary>
    public static bool IsAlive(this Transform? transform) => transform is not null && transform.SceneObject.IsAlive();
}
