using System.Numerics;

namespace Playroom.Engine.Tests.UI;

/// <summary>Runs a one-scene program whose build gets a fresh 1280 × 720 overlay canvas.</summary>
internal static class UiScene
{
    public static HeadlessHost Run(Action<Canvas> build, int width = 1280, int height = 720) =>
        Rendering.RenderScene.Run(() => build(UiFactory.Canvas()), width, height);

    public static Vector2 Centre => new(640, 360);
}
