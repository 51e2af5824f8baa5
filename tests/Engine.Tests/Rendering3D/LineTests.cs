/*
 * Covers ribbon geometry, colour gradients and the line and trail components built on them. The
 * first two tests call LineGeometry and ColorGradient directly, without a host. The other two run
 * a scene: the line test reads the mesh command of the drawn frame, and the trail test counts
 * stored points while its object moves and then rests.
 */
using System.Numerics;
using Playroom.Engine.Tests.Rendering;
using Xunit;

namespace Playroom.Engine.Tests.Rendering3D;

public class LineTests
{
    [Theory]
    [InlineData(false, 4, 3)]
    [InlineData(true, 4, 4)]
    [InlineData(false, 1, 0)]
    public void RibbonsHaveTwoVerticesPerPointAndOneQuadPerSegment(bool loop, int points, int segments)
    {
        var mesh = new Mesh();
        // Takes the first points of a unit square, so the single-point case has nothing to join.
        var square = new[] { new Vector3(0, 0, 0), new Vector3(1, 0, 0), new Vector3(1, 1, 0), new Vector3(0, 1, 0) }[..points];
        LineGeometry.BuildRibbon(mesh, square, Vector3.UnitZ, loop, _ => 0.2f, ColorGradient.Between(Color.Red, Color.Blue).Evaluate);

        Assert.Equal(points < 2 ? 0 : points * 2, mesh.VertexCount);
        // A segment is two triangles, or six indices. Four points give 18 indices when open and 24
        // when looped, since the loop adds a segment from the last point back to the first.
        Assert.Equal(segments * 6, mesh.Triangles.Length);
        if (points < 2) return;
        // Vertices come in pairs, so 2 and 3 are the two edges of the second point, one ribbon
        // width apart even at a corner.
        Assert.Equal(0.2f, Vector3.Distance(mesh.Vertices[2], mesh.Vertices[3]), 3);
        Assert.Equal(Color.Red, mesh.Colors[0]);
        // The gradient ends at the last point, also in a loop, where the closing segment adds no
        // vertices.
        Assert.Equal(Color.Blue, mesh.Colors[^1]);
        for (int t = 0; t < mesh.Triangles.Length; t += 3)
        {
            var v = mesh.Vertices;
            // The cross product of two edges shows which way a triangle is wound; a negative z
            // here means it faces a viewer on the negative z side.
            var face = Vector3.Cross(v[mesh.Triangles[t + 1]] - v[mesh.Triangles[t]], v[mesh.Triangles[t + 2]] - v[mesh.Triangles[t]]);
            Assert.True(face.Z < 0, "ribbon triangles face the viewer");
        }
    }

    [Fact]
    public void GradientsBlendBetweenSortedKeys()
    {
        // The keys are given out of order on purpose. Sorted they lie at 0, 0.5 and 1, so 0.25 is
        // halfway from red to green, and times outside 0 to 1 take the nearest end's colour.
        var gradient = new ColorGradient((1, Color.Blue), (0, Color.Red), (0.5f, Color.Green));
        Assert.Equal(Color.Red, gradient.Evaluate(-1));
        Assert.Equal(Color.Lerp(Color.Red, Color.Green, 0.5f), gradient.Evaluate(0.25f));
        Assert.Equal(Color.Blue, gradient.Evaluate(2));
        Assert.Equal(Color.White, new ColorGradient().Evaluate(0.3f));
    }

    [Fact]
    public void LinesDrawInLocalOrWorldSpaceOnTheirSortingLayer()
    {
        using var log = Log.Capture();
        LineRenderer? line = null;
        using var host = RenderScene.Run(() =>
        {
            RenderScene.Camera("Main");
            SortingLayers.Add("Front");
            line = new SceneObject("Line").AddComponent<LineRenderer>();
            line.Transform.Position = new Vector3(10, 0, 0);
            line.UseWorldSpace = false;
            line.PositionCount = 2;
            // Point 0 is left at its initial zero. In local space the line runs from x = 0 to 1,
            // and the object's position moves it to 10 to 11 in the drawn mesh.
            line.SetPosition(1, new Vector3(1, 0, 0));
            line.SortingLayerName = "Front";
            line.OrderInLayer = 3;
        });

        var command = Assert.Single(host.Renderer().LastFrame.OfKind<MeshCommand>());
        Assert.Equal(SortingLayers.IndexOf("Front"), command.SortKey.SortingLayer);
        Assert.Equal(3, command.SortKey.Order);
        Assert.True(command.Transient);
        Assert.Equal(10, command.Mesh.Bounds.Min.X, 3);
        Assert.Equal(11, command.Mesh.Bounds.Max.X, 3);

        // With two points, 5 and -1 are both out of range. The write is ignored, the read gives
        // zero, and each logs one message.
        line!.SetPosition(5, Vector3.One);
        Assert.Equal(Vector3.Zero, line.GetPosition(-1));
        Assert.Equal(2, log.Lines.Count(l => l.Text.Contains("no point")));
    }

    [Fact]
    public void TrailsKeepPointsForTheirTimeOnly()
    {
        TrailRenderer? trail = null;
        using var host = RenderScene.Run(() =>
        {
            // No camera is needed, because the points are counted on the component and not in a
            // drawn frame.
            trail = new SceneObject("Ball").AddComponent<TrailRenderer>();
            trail.Time = 0.5f;
            trail.MinVertexDistance = 0.01f;
        });
        for (int i = 0; i < 60; i++)
        {
            // Moves 0.1 a step, well over the minimum distance of 0.01, so no step is too short to
            // leave a point.
            trail!.Transform.Position = new Vector3(i * 0.1f, 0, 0);
            host.Step();
        }
        // Half of the one-second run fits in the trail's time, about 30 of the 60 points, with
        // room for two more at the ends.
        Assert.InRange(trail!.PositionCount, 30, 32);
        host.StepFor(1);
        // After a second at rest the old points have expired and two remain; Clear then leaves a
        // single one.
        Assert.Equal(2, trail.PositionCount);
        trail.Clear();
        Assert.Equal(1, trail.PositionCount);
    }
}
