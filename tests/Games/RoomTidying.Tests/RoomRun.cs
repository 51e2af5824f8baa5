using System.Numerics;
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.RoomTidying.Tests;

/// <summary>
/// A headless run of the game with the launcher at 60 (or the given) frames a second: the scripted advertising
/// network, a preference store in memory (or one the test passes), presses where a child presses.
/// </summary>
internal sealed class RoomRun : IDisposable
{
    /// <summary>How far the finger goes in the first frame after the press: a quick child's flick.</summary>
    public const float FirstMove = 110f;

    public RoomRun(string scene = KLU_RoomScene.SceneName, int room = 1, bool tutorialSeen = true, PreferenceStore? store = null, bool videoLoads = true, int seed = 5, int fps = 60, int storedLastLevel = 0)
    {
        Frame = 1f / fps;
        var table = new BuildTable();
        table.Add(TopMenuScene.Name, null, TopMenuScene.Build);
        RoomTidyingGame.Register(table);
        Host = new HeadlessHost(table, seed);
        Advertising.Network = Network;
        Network.AnswerLoads = videoLoads;
        Preferences.Use(store ?? PreferenceStore.InMemory());
        if (tutorialSeen) Do(() => Preferences.SetInt(KLU_GameData.TutorialKey, 1));
        if (storedLastLevel > 0) Do(() => Preferences.SetInt(KLU_GameData.LastLevelKey, storedLastLevel));
        KLU_RoomScene.selectedRoom = room;
        Host.Start(table.IndexOf(scene, scene == TopMenuScene.Name ? null : RoomTidyingGame.Id));
        Host.Step(Frame);
        Host.Step(Frame);
    }

    public HeadlessHost Host { get; }

    public float Frame { get; }

    public ScriptedAdNetwork Network { get; } = new();

    public KLU_RoomScene Room => World.FindComponent<KLU_RoomScene>() ?? throw new InvalidOperationException("The room is not open");

    public static Camera Camera => Camera.Main ?? throw new InvalidOperationException("No camera");

    public static void Do(Action call) => GameScope.Run(RoomTidyingGame.Id, call);

    public static T Get<T>(Func<T> read) => GameScope.Run(RoomTidyingGame.Id, read);

    public void Seconds(float seconds) => Host.StepFor(seconds, Frame);

    public void Frames(int frames) => Host.StepFrames(frames, Frame);

    public static Vector2 ScreenOf(Vector3 world)
    {
        var p = Camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    public static Vector2 ScreenOf(SceneObject element) => element.Transform is RectTransform rect
        ? CanvasSpace.ScreenBounds(rect).Center
        : ScreenOf(element.Transform.Position);

    public void Tap(SceneObject element)
    {
        Host.Tap(ScreenOf(element));
        Host.Step(Frame);
    }

    public void Tap(string path) => Tap(World.Find(path) ?? throw new InvalidOperationException($"Nothing called {path} is showing"));

    /// <summary>The drawn picture of a world object on the screen.</summary>
    public static Rect PictureOnScreen(SceneObject thing)
    {
        var corners = (thing.GetComponentInChildren<SpriteRenderer>() ?? throw new InvalidOperationException($"{thing.Name} draws nothing"))
            .WorldCorners().Select(ScreenOf).ToArray();
        float left = corners.Min(c => c.X), top = corners.Min(c => c.Y);
        return new Rect(left, top, corners.Max(c => c.X) - left, corners.Max(c => c.Y) - top);
    }

    /// <summary>
    /// Presses on the middle of a thing's picture (or at <paramref name="grab"/> from it), flicks the finger a
    /// long way at once, moves on in steps and lets go where the thing, kept at the spot the finger took, is on
    /// the target; then waits.
    /// </summary>
    public void DragTo(SceneObject thing, Vector3 target, float settle = 0.8f, Vector2 grab = default)
    {
        var from = PictureOnScreen(thing).Center + grab;
        var to = ScreenOf(target) + (from - ScreenOf(thing.Transform.Position));
        Drag(from, to);
        Seconds(settle);
    }

    /// <summary>A finger drag: down, the first move of up to <see cref="FirstMove"/> px a frame later, on in steps, up.</summary>
    public void Drag(Vector2 from, Vector2 to, int holdFrames = 0)
    {
        Host.PointerDown(from);
        Host.Step(Frame);
        float length = Vector2.Distance(from, to);
        var first = length <= FirstMove ? to : Vector2.Lerp(from, to, FirstMove / length);
        foreach (var point in Enumerable.Range(0, 7).Select(i => Vector2.Lerp(first, to, i / 6f)))
        {
            Host.PointerMove(point);
            Host.Step(Frame);
        }
        Frames(holdFrames);
        Host.PointerUp(to);
        Host.Step(Frame);
    }

    /// <summary>The live item of a row: under one of its start anchors, not yet done.</summary>
    public static KLU_Item? ItemOf(int room, string key, ItemData row) =>
        row.StartAnchors
            .Select(a => World.Find(ItemNames.AnchorPath(room, a)))
            .OfType<SceneObject>()
            .SelectMany(a => a.Transform.Children)
            .Select(c => c.SceneObject.GetComponent<KLU_Item>())
            .FirstOrDefault(i => i is not null && i.SceneObject.Name == ItemNames.Template(key) && !i.bTaskCompleted && i.Enabled);

    public static KLU_CleaningTool Tool(int slot) =>
        World.Find(RoomObjects.ToolSlot(slot))?.GetComponentInChildren<KLU_CleaningTool>()
        ?? World.Find(RoomObjects.ActiveTool)?.GetComponentsInChildren<KLU_CleaningTool>().FirstOrDefault(t => t.ToolNo == slot)
        ?? throw new InvalidOperationException($"No tool in slot {slot}");

    public void Dispose() => Host.Dispose();
}
