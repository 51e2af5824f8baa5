using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.DoctorTools;

/// <summary>
/// The x-ray frame: the player moves the frame over the patient while the bones picture inside it
/// stays fixed to the patient, so the frame works as a window onto the bones.
/// </summary>
public abstract class Rendgen : Component
{
    public SceneObject? BonesImage { get; set; }
    public bool HoldingRendgen { get; private set; }
    public Vector3 MouseOffset { get; set; }
    public Vector3 BonesStartPositionOffset { get; private set; }
    public bool BrokenBoneFound { get; private set; }
    public Vector3 RendgenStartPosition { get; private set; }
    public Vector3 BonesStartPosition { get; private set; }
    public bool ReturningToStartPosition { get; private set; }

    protected override void OnCreated()
    {
        HoldingRendgen = BrokenBoneFound = ReturningToStartPosition = false;
        RendgenStartPosition = Transform.LocalPosition;
        BonesStartPosition = -RendgenStartPosition;
        if (BonesImage.IsAlive()) BonesStartPositionOffset = BonesImage!.Transform.LocalPosition + Transform.LocalPosition;
        SetStartPosition();
    }

    /// <summary>Puts the frame and the bones back.</summary>
    public void SetStartPosition()
    {
        BrokenBoneFound = HoldingRendgen = false;
        Transform.LocalPosition = RendgenStartPosition;
        if (BonesImage.IsAlive()) BonesImage!.Transform.LocalPosition = BonesStartPosition;
        if (GetComponent<BoxCollider2D>() is { } box) box.Enabled = true;
    }

    protected override void OnLateFrame() => MoveRendgen();

    /// <summary>Keeps the bones picture at the origin of the frame's grandparent.</summary>
    public void MoveRendgen()
    {
        if (!BonesImage.IsAlive()) return;
        var parentLocal = Transform.Parent?.LocalPosition ?? Vector3.Zero;
        BonesImage!.Transform.LocalPosition = -(Transform.LocalPosition + parentLocal);
    }
}
