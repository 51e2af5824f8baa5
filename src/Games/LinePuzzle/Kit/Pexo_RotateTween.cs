using System.Numerics;

namespace Playroom.Games.LinePuzzle.Kit;

/// <summary>Turns its object through Euler angles, in its parent's space or the world's.</summary>
public sealed class Pexo_RotateTween : Pexo_VectorTween
{
    public override Vector3 value
    {
        get => isLocal ? Transform.LocalEulerAngles : Transform.EulerAnglesWorld;
        set
        {
            if (isLocal) Transform.LocalEulerAngles = value;
            else Transform.EulerAnglesWorld = value;
        }
    }
}
