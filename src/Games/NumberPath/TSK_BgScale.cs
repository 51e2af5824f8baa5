using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>Scales its object to fill the main camera's orthographic view.</summary>
public sealed class TSK_BgScale : Component
{
    public void SetBg()
    {
        if (Camera.Main is not { } camera) return;
        float size = camera.OrthographicSize;
        Transform.LocalScale = new Vector3(2 * size * camera.Aspect, 2 * size, 1);
    }
}
