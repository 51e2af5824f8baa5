using System.Numerics;
using Playroom.App.Demos;
using Playroom.Engine;
using Xunit;

namespace Playroom.App.Tests.Demos;

public sealed class PhysicsDemoSceneTests : IDisposable
{
    private readonly HeadlessHost host;

    public PhysicsDemoSceneTests()
    {
        var table = new BuildTable();
        table.Add(PhysicsDemoScene.Name, null, PhysicsDemoScene.Build);
        host = new HeadlessHost(table).Start(PhysicsDemoScene.Name);
    }

    public void Dispose() => host.Dispose();

    private static Vector2 Screen(float x, float y) => new(640 + 72 * x, 360 + 72 * y);

    private static SceneObject Find(string name) => World.Find(name) ?? throw new InvalidOperationException(name);

    [Fact]
    public void Boxes_settle_on_the_ground_and_the_rope_follows_its_dragged_anchor()
    {
        host.PointerDown(Screen(-5, 4));
        for (int i = 1; i <= 60; i++)
        {
            host.PointerMove(Screen(-5 + i * 0.05f, 4));
            host.Step(0.02f);
        }
        host.PointerUp(Screen(-2, 4));
        host.StepFrames(100, 0.02f);

        for (int i = 0; i < 6; i++) Assert.InRange(Find("Box" + i).Position.Y, -4f, 1f);
        Assert.InRange(Find("RopeAnchor").Position.X, -2.1f, -1.9f);
        var firstLink = Find("RopeLink0").Position;
        Assert.InRange(Vector2.Distance(new Vector2(firstLink.X, firstLink.Y), new Vector2(-2, 4)), 0.05f, 0.2f);
    }

    [Fact]
    public void The_zone_turns_busy_while_the_dragged_ball_is_inside_and_the_quad_reports_its_texture_coordinate()
    {
        var outline = Find("TriggerZone").GetComponent<ColliderOutline>()!;
        Assert.Equal(Color.Gray, outline.Color);

        host.PointerDown(Screen(0.5f, -2));
        host.Step(0.02f);
        host.PointerMove(Screen(3, -2));
        host.StepFrames(3, 0.02f);
        Assert.Equal(Color.Green, outline.Color);
        host.PointerMove(Screen(0, 0));
        host.StepFrames(3, 0.02f);
        host.PointerUp(Screen(0, 0));
        host.Step(0.02f);
        Assert.Equal(Color.Gray, outline.Color);

        host.Tap(Screen(5 + 0.625f, 2.5f - 0.625f));
        Assert.Equal(new Vector2(0.75f, 0.25f), Find("UvQuad").GetComponent<QuadUvReadout>()!.LastTextureCoord!.Value, new ApproxVector(1e-3f));
    }

    private sealed class ApproxVector(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector2 v) => 0;
    }
}
