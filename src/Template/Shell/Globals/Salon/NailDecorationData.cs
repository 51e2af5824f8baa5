using System.Numerics;
using Playroom.Engine;

namespace Playroom.Template.Shell.Globals;

/// <summary>One decoration on a nail: its picture and where it sits on the nail.</summary>
public sealed class NailDecorationData
{
    public Sprite? decoSprite;
    public Vector3 decoPosition;
    public Quaternion decoRotation = Quaternion.Identity;
    public Vector2 decoSizeDelta;

    public NailDecorationData() { }

    /// <summary>Taken from a live decoration: the picture on its child 1, its local position and rotation, its rectangle's size.</summary>
    public NailDecorationData(SceneObject decoration) =>
        (decoSprite, decoPosition, decoRotation, decoSizeDelta) = SalonPlacement.Read(decoration);
}
