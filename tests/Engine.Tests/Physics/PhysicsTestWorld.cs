/*
 * Starts a headless engine for the physics tests and builds objects in it. Object and With take no
 * world argument, so an instance must exist before they are called; test classes hold one in a
 * field and dispose it after each test.
 */
using System.Numerics;

namespace Playroom.Engine.Tests.Physics;

/// <summary>A headless engine on an empty scene, stepped one physics step per frame.</summary>
internal sealed class PhysicsTestWorld : IDisposable
{
    public const float Step = 0.02f;

    public PhysicsTestWorld()
    {
        var table = new BuildTable();
        table.Add("Empty", null, () => { });
        Host = new HeadlessHost(table).Start("Empty");
        Host.Step(Step);
    }

    public HeadlessHost Host { get; }

    public void Steps(int count) => Host.StepFrames(count, Step);

    public static SceneObject Object(string name, float x = 0, float y = 0, float z = 0) =>
        new(name) { Position = new Vector3(x, y, z) };

    public static T With<T>(SceneObject obj, Action<T>? setup = null) where T : Component, new()
    {
        // The component is attached before setup runs, so setup changes a component that is
        // already on its object.
        var c = obj.AddComponent<T>();
        setup?.Invoke(c);
        return c;
    }

    public void Dispose() => Host.Dispose();
}
