using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.PetDoctor.Toolkit;

/// <summary>
/// A pet's eyeballs turn toward the finger while it is down and ease back to the middle within two
/// seconds of lifting it. Multi-touch is off while the pet lives (one finger drives the eyes) and on
/// again when it goes.
/// </summary>
public sealed class EyesFollowFinger : Component
{
    public const string LeftPath = "EyeLeft/Eye_Left/EyeWhite/EyeBallHolder/EyeBall";
    public const string RightPath = "EyeRight/Eye_Rigth/EyeWhite/EyeBallHolder/EyeBall";
    public const float Reach = 10f;
    public const float Ease = 4f;
    public const float ReturnTime = 2f;

    public Transform? EyeLeft { get; private set; }
    public Transform? EyeRight { get; private set; }
    public Vector3 targetPosLeft { get; private set; }
    public Vector3 targetPosRight { get; private set; }
    public float timeLastMB { get; private set; }

    protected override void OnFirstActive()
    {
        Input.MultiTouch = false;
        EyeLeft = Transform.Find(LeftPath);
        EyeRight = Transform.Find(RightPath);
    }

    protected override void OnDestroyed() => Input.MultiTouch = true;

    protected override void OnFrame()
    {
        float k = Math.Clamp(Ease * Clock.Delta, 0f, 1f);
        if (Input.PointerHeld && Camera.Main is { } camera)
        {
            var finger = camera.ScreenToWorldPoint(new Vector3(Input.PointerPosition, 0));
            targetPosLeft = Look(EyeLeft, finger, mirrored: true);
            targetPosRight = Look(EyeRight, finger, mirrored: false);
            Move(EyeLeft, targetPosLeft, k);
            Move(EyeRight, targetPosRight, k);
            timeLastMB = 0;
        }
        else if (timeLastMB < ReturnTime)
        {
            Move(EyeLeft, Vector3.Zero, k);
            Move(EyeRight, Vector3.Zero, k);
            timeLastMB += Clock.Delta;
        }
    }

    // The left eye's rig is mirrored on x, so its x runs the other way.
    private static Vector3 Look(Transform? eye, Vector3 finger, bool mirrored)
    {
        if (eye?.Parent is not { } socket) return Vector3.Zero;
        var d = socket.Position - finger;
        var direction = new Vector3(mirrored ? d.X : -d.X, -d.Y, 0);
        return direction.LengthSquared() > 0 ? Vector3.Normalize(direction) * Reach : Vector3.Zero;
    }

    private static void Move(Transform? eye, Vector3 target, float k)
    {
        if (eye is not null) eye.LocalPosition = Vector3.Lerp(eye.LocalPosition, target, k);
    }
}
