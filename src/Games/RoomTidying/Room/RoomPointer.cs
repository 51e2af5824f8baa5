using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.RoomTidying;

/// <summary>Screen points of the room's pointer in world units.</summary>
internal static class RoomPointer
{
    public static Vector3 World(Vector2 screen) =>
        Camera.Main?.ScreenToWorldPoint(new Vector3(screen, 100f)) ?? new Vector3(screen, 0);
}
