using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.SpinningArrow;

/// <summary>Enlarges the content on screens that are not tall (height under 1.5 widths or less).</summary>
public sealed class FVI_GameContentScale : Component
{
    public const float WideScale = 1.2f;

    protected override void OnCreated() => Transform.LocalScale = ScaleFor(Screen.Width, Screen.Height);

    public static Vector3 ScaleFor(int width, int height) =>
        width > 0 && (float)height / width > 1.5f ? Vector3.One : new Vector3(WideScale, WideScale, WideScale);
}
