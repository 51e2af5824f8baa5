/*
 * Checks that CatmullRomPath passes through its points at even steps of t, whatever their
 * distances, and handles its ends and short inputs. Results are compared by distance, since the
 * float arithmetic needn't be exact.
 */
using System.Numerics;
using Xunit;

namespace Playroom.Engine.Tests.Tweening;

public sealed class CatmullRomPathTests
{
    private static readonly Vector3[] Points = { new(0, 0, 0), new(2, 3, 0), new(5, 1, 0), new(7, 7, 1), new(9, 0, 0) };

    [Fact]
    public void PointKIsReachedAtKOverNMinusOne()
    {
        var path = new CatmullRomPath(Points);
        // Five points make four segments, so point k is due at k / 4.
        for (int k = 0; k < Points.Length; k++)
            AssertClose(Points[k], path.Evaluate(k / (float)(Points.Length - 1)));
    }

    [Fact]
    public void EndTangentsComeFromMirroredNeighbours()
    {
        // With the mirrored phantom point the first segment of three collinear, evenly spaced points is straight and even.
        var path = new CatmullRomPath(new[] { Vector3.Zero, new Vector3(1, 0, 0), new Vector3(2, 0, 0) });
        // Two segments share t, so 0.25 is the middle of the first one, at x = 0.5.
        AssertClose(new Vector3(0.5f, 0, 0), path.Evaluate(0.25f));
        AssertClose(new Vector3(1.5f, 0, 0), path.Evaluate(0.75f));
    }

    [Fact]
    public void ShortPathsAreSafe()
    {
        // No points give zero, one point gives itself, and a t of 7 is clamped to the last point.
        Assert.Equal(Vector3.Zero, new CatmullRomPath(Array.Empty<Vector3>()).Evaluate(0.5f));
        Assert.Equal(Vector3.One, new CatmullRomPath(new[] { Vector3.One }).Evaluate(0.5f));
        AssertClose(new Vector3(9, 0, 0), new CatmullRomPath(Points).Evaluate(7f));
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
