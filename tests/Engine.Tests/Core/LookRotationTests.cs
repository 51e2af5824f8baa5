/*
 * Checks the rotation that turns +z towards a direction while keeping +y as near as possible to a
 * given up vector. The theory rotates all three axes for each case, and the fact covers a zero
 * direction and Transform.LookAt.
 */
using System.Numerics;
using Xunit;

namespace Playroom.Engine.Tests.Core;

public class LookRotationTests
{
    /// <summary>
    /// For forward (1, 1, 0) and up +y, removing the part of up along forward leaves (-0.5, 0.5,
    /// 0), which normalises to the expected value. In the last two rows up is parallel to forward,
    /// so the expected up is a fixed fallback along z.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3> Cases => new()
    {
        // forward, up, where +y ends up
        { Vector3.UnitZ, Vector3.UnitY, Vector3.UnitY },
        { Vector3.UnitX, Vector3.UnitY, Vector3.UnitY },
        { new Vector3(0, 0, -3), Vector3.UnitY, Vector3.UnitY },
        { new Vector3(1, 1, 0), Vector3.UnitY, Vector3.Normalize(new Vector3(-1, 1, 0)) },
        { Vector3.UnitZ, Vector3.UnitX, Vector3.UnitX },
        { Vector3.UnitY, Vector3.UnitY, -Vector3.UnitZ },
        { -Vector3.UnitY, Vector3.UnitY, Vector3.UnitZ },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ForwardPointsAlongTheDirectionAndUpStaysAsCloseAsItCan(Vector3 forward, Vector3 up, Vector3 expectedUp)
    {
        var q = Maths.LookRotation(forward, up);
        AssertNear(Vector3.Normalize(forward), Vector3.Transform(Vector3.UnitZ, q));
        AssertNear(expectedUp, Vector3.Transform(Vector3.UnitY, q));
        // Up cross forward gives the right-hand axis, as y cross z is x, so a mirrored result
        // would fail here.
        AssertNear(Vector3.Cross(expectedUp, Vector3.Normalize(forward)), Vector3.Transform(Vector3.UnitX, q));
    }

    [Fact]
    public void AZeroDirectionGivesNoTurnAndLookAtAimsAnObject()
    {
        Assert.Equal(Quaternion.Identity, Maths.LookRotation(Vector3.Zero));
        using var fx = new CoreFixture();
        var obj = World.Create("eye");
        obj.Transform.Position = new Vector3(1, 2, 3);
        // The target differs from the eye only by +7 in z, so forward must be +z.
        obj.Transform.LookAt(new Vector3(1, 2, 10));
        AssertNear(Vector3.UnitZ, obj.Transform.Forward);
        obj.Transform.LookAt(new Vector3(-4, 2, 3));
        AssertNear(-Vector3.UnitX, obj.Transform.Forward);
        AssertNear(Vector3.UnitY, obj.Transform.Up);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
