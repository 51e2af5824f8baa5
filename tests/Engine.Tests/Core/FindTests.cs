/*
 * Covers finding objects by path, finding components by type, and moving an object between
 * parents. Each test builds a small hierarchy inside its own CoreFixture. World searches skip
 * inactive objects, while Transform.Find and the includeInactive overloads reach them.
 */
using Xunit;

namespace Playroom.Engine.Tests.Core;

public class FindTests
{
    [Fact]
    public void PathsMayStartBelowARootAndSkipInactiveObjects()
    {
        using var fx = new CoreFixture();
        var canvas = World.Create("Canvas");
        var panel = World.Create("Panel", canvas.Transform);
        var button = World.Create("Button", panel.Transform);
        var hidden = World.Create("Hidden", panel.Transform);
        hidden.SetActive(false);

        Assert.Same(button, World.Find("Canvas/Panel/Button"));
        Assert.Same(button, World.Find("Panel/Button"));
        Assert.Same(button, World.Find("/Canvas/Panel/Button"));
        // A leading slash ties the path to a root object, and Panel is a child of Canvas.
        Assert.Null(World.Find("/Panel/Button"));
        Assert.Null(World.Find("Panel/Hidden"));
        Assert.Null(World.Find("Hidden"));
        Assert.Same(hidden.Transform, canvas.Transform.Find("Panel/Hidden"));
    }

    [Fact]
    public void ComponentFindsRespectActivityAndHierarchyOrder()
    {
        using var fx = new CoreFixture();
        var root = World.Create("root");
        var a = World.Create("a", root.Transform);
        var b = World.Create("b", root.Transform);
        var pa = a.AddComponent<Probe>();
        var pb = b.AddComponent<Probe>();
        a.SetActive(false);
        Assert.Same(pb, root.GetComponentInChildren<Probe>());
        Assert.Same(pa, root.GetComponentInChildren<Probe>(includeInactive: true));
        Assert.Equal(new[] { pa, pb }, root.GetComponentsInChildren<Probe>(true));
        Assert.Same(pb, World.FindComponent<Probe>());
        // Results follow sibling order, so moving b ahead of a reverses them.
        b.Transform.MoveToFirst();
        Assert.Equal(new[] { pb, pa }, root.GetComponentsInChildren<Probe>(true));
    }

    [Fact]
    public void ReparentingKeepsOrDropsTheWorldPosition()
    {
        using var fx = new CoreFixture();
        var parent = World.Create("p");
        parent.Transform.Position = new System.Numerics.Vector3(10, 0, 0);
        parent.Transform.LocalEulerAngles = new System.Numerics.Vector3(0, 0, 90);
        var child = World.Create("c");
        child.Transform.Position = new System.Numerics.Vector3(11, 0, 0);
        child.Transform.SetParent(parent.Transform, keepWorld: true);
        Assert.Equal(11f, child.Transform.Position.X, 4);
        // The child sits at world offset (1, 0, 0) from a parent turned 90 degrees about z.
        // Undoing that turn gives local (0, -1, 0).
        Assert.Equal(-1f, child.Transform.LocalPosition.Y, 4);
        Assert.Equal(0f, child.Transform.EulerAnglesWorld.Z, 3);
        // The local turn is 0 - 90 = -90 degrees, which reads back as 270.
        Assert.Equal(270f, child.Transform.LocalEulerAngles.Z, 3);
        // Without keepWorld the local position (0, -1, 0) is kept and, with no parent, becomes the
        // world position.
        child.Transform.SetParent(null, keepWorld: false);
        Assert.True(System.Numerics.Vector3.Distance(new System.Numerics.Vector3(0, -1, 0), child.Transform.Position) < 1e-4f);
    }
}
