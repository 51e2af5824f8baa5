using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.FactoryTools.Tests;

/// <summary>
/// A headless engine with one kit game whose scenes carry the hint tables' scene names, stepped 20 ms a frame.
/// Each scene has an orthographic main camera (100 pixels a world unit) that records the messages it gets,
/// "ActiveItemHolder" and "PeelerStartPosition"; <paramref name="build"/> adds the pieces under test.
/// </summary>
internal sealed class KitRig : IDisposable
{
    public const float Frame = 0.02f;
    public const string Game = "KitGame";
    public static readonly string[] SceneNames =
        HintTables.Potato.Concat(HintTables.IcedDrink).Select(r => r.Scene).Append("Other").Distinct().ToArray();

    public KitRig(Action build, string scene = "Other")
    {
        StaticState.ResetAll();
        var table = new BuildTable();
        table.Add("TopMenu", null, () => { });
        table.AddGame(Game, "Kit", "food.potato", SceneNames.Select(n => (n, (Action)(() => { Stage(); build(); }))).ToArray());
        Host = new HeadlessHost(table, 3);
        Host.Start(Scenes.BuildTable.IndexOf(scene, Game));
        Host.Step(Frame);
    }

    public HeadlessHost Host { get; }

    public static Recorder Camera => Engine.Camera.Main!.SceneObject.GetComponent<Recorder>()!;

    public static readonly Vector3 PeelerStart = new(-4f, -2f, 0f);

    private static void Stage()
    {
        var camera = World.Create("Main Camera");
        camera.Tag = Engine.Camera.MainTag;
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>().OrthographicSize = 3.6f;
        camera.AddComponent<PhysicsRaycaster2D>();
        camera.AddComponent<Recorder>();
        UiFactory.Canvas();
        new SceneObject(DragSnapItem.ActiveItemHolderName);
        new SceneObject(DragSnapItem.PeelerStartPositionName).Transform.Position = PeelerStart;
    }

    public void Seconds(float seconds) => Host.StepFor(seconds, Frame);

    public void Frames(int frames) => Host.StepFrames(frames, Frame);

    public static Vector2 Screen(Vector3 world) => Engine.Camera.Main!.WorldToScreenPoint(world) is var s ? new Vector2(s.X, s.Y) : default;

    /// <summary>Presses on a world point and moves there in steps from <paramref name="from"/>; the finger stays down.</summary>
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

    /// <summary>Holds the finger still until the eased follow has caught up.</summary>
    public void Hold(float seconds = 0.6f) => Seconds(seconds);

    public void Release()
    {
        Host.PointerUp(Host.Runtime.Input.PointerPosition);
        Host.Step(Frame);
    }

    public void Dispose() => Host.Dispose();
}

/// <summary>Records the method-name messages the main camera's object receives.</summary>
public sealed class Recorder : Component
{
    public List<string> Received { get; } = new();

    public void NextPotato() => Received.Add("NextPotato");
    public void PeelingSlice() => Received.Add("PeelingSlice");
    public void ChipsShelve() => Received.Add("ChipsShelve");
    public void NextPhase(int phase) => Received.Add("NextPhase " + phase);
}

/// <summary>The potato variant with no game around it.</summary>
public sealed class PotatoItem : DragSnapItem
{
    public PotatoItem() : base(DragSnapVariant.Potato) { }
    public List<string> Sounds { get; } = new();
    public int TutorialStops;
    protected override void PlaySound(string source) => Sounds.Add(source);
    protected override void StopTutorial() => TutorialStops++;
}

/// <summary>The iced-drink variant with no game around it.</summary>
public sealed class DrinkItem : PouringDragSnapItem
{
    public List<string> Sounds { get; } = new();
    protected override void PlaySound(string source) => Sounds.Add(source);
    protected override void StopTutorial() { }
}

/// <summary>Builds items and targets in a kit scene.</summary>
internal static class Pieces
{
    public static T Item<T>(string name, Vector3 at, string type = "", int itemNo = 0, bool testPointChild = true) where T : DragSnapItem, new()
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = at;
        obj.AddComponent<CircleCollider2D>().Radius = 0.5f;
        if (testPointChild) new SceneObject(DragSnapItem.TestPointName, obj.Transform).Transform.LocalPosition = Vector3.Zero;
        var item = obj.AddComponent<T>();
        item.animationType = type;
        item.ItemNo = itemNo;
        return item;
    }

    public static Transform Target(string name, Vector3 at, bool occupied = false)
    {
        var target = new SceneObject(name);
        target.Transform.Position = at;
        if (occupied) new SceneObject("Held", target.Transform);
        return target.Transform;
    }
}
