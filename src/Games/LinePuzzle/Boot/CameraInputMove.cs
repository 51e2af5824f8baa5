/*
 * Each frame turns vertical pointer movement into a speed, damps it and shifts the camera by it,
 * unless the camera is out of range and is first pulled back.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Boot;

/// <summary>Drags the map camera along z with inertia, inside the range the map sets; outside it, it jumps back.</summary>
public sealed class CameraInputMove : Component
{
    /// <summary>
    /// Both limits start at 0, which pins the camera to z 0 until SetMaxMinZ widens the range.
    /// </summary>
    public float maxZ;
    public float minZ;
    public Vector2 mousePosition;
    public float zMoveSpeed;

    public bool isMove => zMoveSpeed != 0f;

    public void SetMaxMinZ(float setMaxZ, float setMinZ) => (maxZ, minZ) = (setMaxZ, setMinZ);

    public void CenterOn(SceneObject obj)
    {
        var p = Transform.Position;
        Transform.Position = new Vector3(0, p.Y, obj.Transform.Position.Z - 4);
    }

    protected override void OnFrame()
    {
        var p = Transform.Position;
        if (p.Z < minZ || p.Z > maxZ)
        {
            Transform.Position = new Vector3(0, p.Y, p.Z < minZ ? minZ : maxZ);
            zMoveSpeed = 0f;
            return;
        }
        if (Input.PointerPressed) mousePosition = Input.PointerPosition;
        if (Input.PointerHeld)
        {
            // On a press mousePosition was just set, so this gives 0 and a touch stops any glide.
            zMoveSpeed = mousePosition.Y - Input.PointerPosition.Y;
            mousePosition = Input.PointerPosition;
        }
        // At a Delta of 0.02 the speed loses 8 percent per frame.
        if (zMoveSpeed != 0f) zMoveSpeed -= zMoveSpeed * Clock.Delta * 4f;
        float z = p.Z + zMoveSpeed * 0.5f * Clock.Delta;
        if (z >= minZ && z <= maxZ) Transform.Position = new Vector3(p.X, p.Y, z);
    }
}
