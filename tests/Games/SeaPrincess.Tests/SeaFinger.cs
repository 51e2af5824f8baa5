using System.Numerics;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Tests;
using Xunit;

namespace Playroom.Games.SeaPrincess.Tests;

/// <summary>
/// A child's finger on the sea princess, from the launcher tile: presses only where a picture is drawn and
/// nothing covers it (its middle, or near its edge), drags whose first movement falls in the press's frame,
/// at a chosen frame rate.
/// </summary>
internal sealed class SeaFinger : IDisposable
{
    /// <summary>How fast a dragging finger travels, in screen pixels a second.</summary>
    private const float Speed = 700f;

    private readonly HeadlessHost host;
    private Vector2 at;

    private SeaFinger(HeadlessHost host, int fps, bool nearEdge)
    {
        this.host = host;
        Play = new ScreenPlayer(host, fps);
        NearEdge = nearEdge;
    }

    public ScreenPlayer Play { get; }

    public bool NearEdge { get; }

    public ScriptedAdNetwork Network { get; } = new();

    /// <summary>The launcher, its sea princess tile tapped, and the hub open.</summary>
    public static SeaFinger FromTheTile(int fps, bool nearEdge, int seed = 1)
    {
        var network = new ScriptedAdNetwork();
        var finger = new SeaFinger(FromTheLauncher.Start(SeaPrincessGame.Register, network, seed), fps, nearEdge);
        FromTheLauncher.TapTile(finger.Play, SeaPrincessGame.Title, nearEdge);
        Assert.True(finger.Play.Until(() => Scenes.ActiveName == SeaScenes.Main, 12f), "the hub never opened from the tile");
        finger.Play.Seconds(0.8f);
        return finger;
    }

    /// <summary>Taps a button that opens an activity (on the hub, or a replay) and, once it is open, taps its guide away.</summary>
    public void Open(string button, string scene)
    {
        Tap(button);
        Assert.True(Play.Until(() => Scenes.ActiveName == SeaScenes.Loading, 3f) && Play.Until(() => Scenes.ActiveName == scene, 3f), $"{button} did not open {scene}");
        Play.Frames(2);
        var guide = World.Find("Canvas/MermaidHolder");
        if (guide is null) return;
        var princess = guide.Transform.Find("AnimHolder/Princess")!;
        Assert.True(Play.Until(() => princess.SceneObject.ActiveInHierarchy && guide.GetComponent<Button>() is { Enabled: true }, 4f), "the guide never took a tap");
        Tap(princess, guide);
        Play.Seconds(1.2f);
        Assert.False(guide.GetComponent<Collider2D>()!.Enabled, "the guide stayed after her tap");
    }

    /// <summary>Taps a way back and waits for the hub.</summary>
    public void BackToHub(string path)
    {
        Tap(path);
        Assert.True(Play.Until(() => Scenes.ActiveName == SeaScenes.Main, 4f), $"{path} did not lead back to the hub");
        if (Network.Showing is not null) Network.EndShow(false);
        Play.Seconds(0.8f);
    }

    public void BackToTheLauncher()
    {
        Tap("LauncherOverlay/HomeButton");
        Tap("LauncherOverlay/ExitPanel/Card/YesButton");
        Assert.True(Play.Until(() => Scenes.ActiveName == TopMenuScene.Name, 5f), "the launcher never came back");
    }

    /// <summary>Where the child presses a drawn picture: inside the view, its middle or a point near its right edge.</summary>
    public Vector2 On(Transform drawn)
    {
        var r = CanvasSpace.ScreenBounds((RectTransform)drawn);
        Assert.True(r.X >= 0 && r.Y >= 0 && r.XMax <= Screen.Width && r.YMax <= Screen.Height, $"{drawn.SceneObject.Name} at {r} is not inside the view");
        return r.Center + (NearEdge ? new Vector2(r.Width * 0.3f, r.Height * 0.15f) : Vector2.Zero);
    }

    /// <summary>The point on the picture, once nothing covers it there.</summary>
    private Vector2 Reachable(Transform drawn, SceneObject? takesIt)
    {
        var point = On(drawn);
        var element = takesIt ?? drawn.SceneObject;
        Assert.True(Play.Until(() => ScreenPlayer.Reaches(point, element), 5f), $"{element.Name} is covered at {point} by {EventSystem.RaycastAll(point).FirstOrDefault().Object?.Name}");
        return point;
    }

    /// <summary>Taps a picture found by its collider: no interface element is over the point, and the collider there is the picture's.</summary>
    public void TapCollider(Transform drawn)
    {
        var point = On(drawn);
        var world = Camera.Main!.ScreenToWorldPoint(new Vector3(point, SeaStage.Depth));
        Assert.Null(EventSystem.RaycastAll(point).FirstOrDefault().Object);
        Assert.Same(drawn.SceneObject, Physics2D.OverlapPoint(new Vector2(world.X, world.Y))?.SceneObject);
        Play.Tap(point);
    }

    public void Tap(string path) => Tap(World.Find(path)?.Transform ?? throw new InvalidOperationException($"Nothing called {path} is drawn"));

    /// <summary>Taps the picture; <paramref name="takesIt"/> is what must be the first to get a press there (the picture itself unless told).</summary>
    public void Tap(Transform drawn, SceneObject? takesIt = null) => Play.Tap(Reachable(drawn, takesIt));

    /// <summary>Puts the finger down on a picture and starts moving in the same frame.</summary>
    public void Press(Transform drawn, SceneObject? takesIt = null)
    {
        at = Reachable(drawn, takesIt);
        host.PointerDown(at);
        at += new Vector2(2, -2);
        host.PointerMove(at);
        host.Step(Play.Frame);
    }

    /// <summary>With the finger down, moves it to a screen point at a child's speed.</summary>
    public void Glide(Vector2 to)
    {
        int steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(at, to) / (Speed * Play.Frame)));
        var from = at;
        for (int i = 1; i <= steps; i++)
        {
            at = Vector2.Lerp(from, to, i / (float)steps);
            host.PointerMove(at);
            host.Step(Play.Frame);
        }
    }

    public void Glide(Transform drawn) => Glide(On(drawn));

    /// <summary>Keeps the finger down until the condition holds (rubbing to and fro when asked); false when the time runs out.</summary>
    public bool Hold(Func<bool> until, float seconds = 6f, float rub = 0f)
    {
        var still = at;
        for (float t = 0; t < seconds; t += Play.Frame)
        {
            if (until()) return true;
            if (rub > 0) host.PointerMove(still + new Vector2((int)(t / Play.Frame) % 2 == 0 ? rub : -rub, 0));
            host.Step(Play.Frame);
        }
        return until();
    }

    public void Lift()
    {
        host.PointerUp(at);
        host.Step(Play.Frame);
        host.Step(Play.Frame);
    }

    public void Dispose() => host.Dispose();
}
