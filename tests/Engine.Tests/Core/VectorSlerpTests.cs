/*
 * Checks that Maths.Slerp turns the direction by a fraction of the angle while blending the length
 * linearly.
 */
using System.Numerics;
using Xunit;

namespace Playroom.Engine.Tests.Core;

public class VectorSlerpTests
{
    /// <summary>
    /// In the first row lengths 2 and 4 blend to 3, along the diagonal between the axes. A t of 3
    /// acts as 1, and a zero vector, which has no direction, still gives half the other's length.
    /// </summary>
    public static TheoryData<Vector3, Vector3, float, Vector3> Cases => new()
    {
        // a, b, t, expected
        { new Vector3(2, 0, 0), new Vector3(0, 4, 0), 0.5f, new Vector3(1, 1, 0) * (3 / MathF.Sqrt(2)) },
        { new Vector3(2, 0, 0), new Vector3(0, 4, 0), 0f, new Vector3(2, 0, 0) },
        { new Vector3(2, 0, 0), new Vector3(0, 4, 0), 1f, new Vector3(0, 4, 0) },
        { new Vector3(2, 0, 0), new Vector3(0, 4, 0), 3f, new Vector3(0, 4, 0) },
        { new Vector3(0, 1, 0), new Vector3(0, 5, 0), 0.25f, new Vector3(0, 2, 0) },
        { Vector3.Zero, new Vector3(0, 4, 0), 0.5f, new Vector3(0, 2, 0) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TurnsByTheFractionOfTheAngleAndBlendsTheLength(Vector3 a, Vector3 b, float t, Vector3 expected)
    {
        var result = Maths.Slerp(a, b, t);
        Assert.True(Vector3.Distance(expected, result) < 1e-4f, $"{result} is not {expected}");
    }

    [Fact]
    public void OppositeDirectionsTurnThroughASquareAxis()
    {
        var half = Maths.Slerp(new Vector3(1, 0, 0), new Vector3(-3, 0, 0), 0.5f);
        // Lengths 1 and 3 blend to 2, and halfway through the half turn nothing is left along X.
        Assert.Equal(2f, half.Length(), 4);
        Assert.Equal(0f, half.X, 4);
    }
}
