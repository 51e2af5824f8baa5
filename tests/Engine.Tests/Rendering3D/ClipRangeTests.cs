using System.Numerics;
using Playroom.Engine.Tests.Rendering;
using Xunit;

namespace Playroom.Engine.Tests.Rendering3D;

/// <summary>
/// Meshes wholly nearer than a camera's near clip or farther than its far clip are not sent to the
/// renderer (the GPU would clip every one of their triangles away); anything reaching into the range is.
/// </summary>
public class ClipRangeTests
{
    // The camera stands at the origin, near clip 1, far clip 50; each case places a unit cube (stretched
    // along the view by `length`) at `depth` along the camera's view, turned by `turn` degrees about y.
    public static TheoryData<string, float, float, bool> Placements => new()
    {
        { "well inside the range", 20f, 1f, true },
        { "past the far clip", 51.5f, 1f, false },
        { "straddling the far clip", 50.4f, 1f, true },
        { "long, from behind the camera to beyond the far clip", 20f, 200f, true },
        { "behind the camera", -5f, 1f, false },
        { "straddling the near clip", 0.8f, 1f, true },
        { "between the camera and the near clip", 0.3f, 0.2f, false },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void OnlyMeshesReachingIntoTheClipRangeAreSent(string placement, float depth, float length, bool sent)
    {
        foreach (float turn in new[] { 0f, 90f, 200f })
        {
            using var host = RenderScene.Run(() =>
            {
                var camera = ClippedCamera(turn);
                var cube = Primitives.Create(PrimitiveKind.Cube, "Cube");
                cube.Transform.Rotation = camera.Transform.Rotation;
                cube.Transform.Position = camera.Transform.Forward * depth;
                cube.Transform.LocalScale = new Vector3(1, 1, length);
            });

            int commands = host.Renderer().LastFrame.OfKind<MeshCommand>().Count();
            Assert.True((sent ? 1 : 0) == commands, $"a cube {placement}, camera turned {turn}°: {commands} mesh commands");
        }
    }

    [Fact]
    public void ACameraWithoutAClipRangeLeavesNothingOut()
    {
        using var host = RenderScene.Run(() =>
        {
            var camera = ClippedCamera(0);
            camera.FarClip = camera.NearClip;
            Primitives.Create(PrimitiveKind.Cube, "Far").Transform.Position = new Vector3(0, 0, 500);
        });

        Assert.Single(host.Renderer().LastFrame.OfKind<MeshCommand>());
    }

    private static Camera ClippedCamera(float turn)
    {
        var camera = RenderScene.Camera("Main", position: Vector3.Zero);
        camera.Orthographic = false;
        camera.NearClip = 1f;
        camera.FarClip = 50f;
        camera.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn * MathF.PI / 180f);
        return camera;
    }
}
