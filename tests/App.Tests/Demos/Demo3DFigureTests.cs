using System.Numerics;
using Playroom.App.Demos;
using Playroom.Engine;
using Xunit;

namespace Playroom.App.Tests.Demos;

/// <summary>The 3D demo's skinned figure: its arms stay on its shoulders however far they swing.</summary>
public sealed class Demo3DFigureTests : IDisposable
{
    private readonly HeadlessHost host = DemoHost.Start(Demo3DScene.Name, Demo3DScene.Build);

    public void Dispose() => host.Dispose();

    /// <summary>The shortest distance from a vertex of the arm to a vertex of the body, posed with both arms at <paramref name="degrees"/> out.</summary>
    private static float ArmGap(float degrees, int arm)
    {
        var figure = World.Find("Figure")!;
        figure.GetComponent<DemoMotion>()!.Enabled = false;
        var skin = figure.GetComponent<SkinnedMeshRenderer>()!;
        skin.Bones[1]!.LocalEulerAngles = new Vector3(0, 0, (360 - degrees) % 360);
        skin.Bones[2]!.LocalEulerAngles = new Vector3(0, 0, degrees);
        skin.UpdatePose();
        var weights = skin.SharedMesh!.BoneWeights;
        var posed = skin.PosedMesh!.Vertices;
        var body = posed.Where((_, i) => weights[i].Bone0 == 0).ToArray();
        return posed.Where((_, i) => weights[i].Bone0 == arm).Min(a => body.Min(b => Vector3.Distance(a, b)));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(45f)]
    [InlineData(90f)]
    public void EachArmTouchesTheBodyAtEveryAngleOfItsSwing(float degrees)
    {
        foreach (int arm in new[] { 1, 2 })
        {
            float gap = ArmGap(degrees, arm);
            Assert.True(gap < 0.06f, $"arm {arm} at {degrees}°: {gap:0.000} from the body");
        }
    }
}
