using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.PotatoFactory.Tests;

/// <summary>A headless program with "TopMenu" and the factory's scenes, stepped 20 ms a frame; pointer work in world units.</summary>
internal sealed class FactoryRig : IDisposable
{
    public const float Frame = 0.02f;

    public FactoryRig(string scene)
    {
        var table = new BuildTable();
        table.Add("TopMenu", null, () => { });
        PotatoFactoryGame.Register(table);
        Host = new HeadlessHost(table, 7);
        Host.Start(Scenes.BuildTable.IndexOf(scene, PotatoFactoryGame.Id));
        Host.Step(Frame);
    }

    public HeadlessHost Host { get; }

    public void Seconds(float seconds) => Host.StepFor(seconds, Frame);

    public void Frames(int frames) => Host.StepFrames(frames, Frame);

    public static T Controller<T>() where T : class => Camera.Main!.SceneObject.GetComponent<T>()!;

    public static Vector2 Screen(Vector3 world) => Camera.Main!.WorldToScreenPoint(world) is var s ? new Vector2(s.X, s.Y) : default;

    /// <summary>Presses on a world point, moves in steps to another and holds there (not released).</summary>
    public void Grab(Vector3 from, Vector3 to, int steps = 10)
    {
        Host.PointerDown(Screen(from));
        Host.Step(Frame);
        for (int i = 1; i <= steps; i++)
        {
            Host.PointerMove(Vector2.Lerp(Screen(from), Screen(to), i / (float)steps));
            Host.Step(Frame);
        }
    }

    public void Release()
    {
        Host.PointerUp(Host.Runtime.Input.PointerPosition);
        Host.Step(Frame);
    }

    public void Dispose() => Host.Dispose();
}
