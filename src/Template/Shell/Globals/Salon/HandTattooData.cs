using System.Numerics;
using Playroom.Engine;

namespace Playroom.Template.Shell.Globals;

/// <summary>One tattoo on the hand: its picture and where it sits.</summary>
public sealed class HandTattooData
{
    public Sprite? tattooSprite;
    public Vector3 tattooPosition;
    public Quaternion tattooRotation = Quaternion.Identity;
    public Vector2 tattooSizeDelta;

    public HandTattooData() { }

    /// <summary>Taken from a live tattoo: the picture on its child 1, its local position and rotation, its rectangle's size.</summary>
    public HandTattooData(SceneObject tattoo) =>
        (tattooSprite, tattooPosition, tattooRotation, tattooSizeDelta) = SalonPlacement.Read(tattoo);
}
