using System.Numerics;
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.RoomTidying.Tests;

/// <summary>
/// A headless run of the game with the launcher at 60 frames a second: the scripted advertising network,
/// a preference store in memory (or one the test passes), taps on interface elements and on world items.
/// </summary>
internal sealed class RoomRun : IDisposable
{
    public const float Frame = 1 / 60f;

    public RoomRun(string scene = KLU_RoomScene.SceneName, int room = 1, bool tutorialSeen = true, PreferenceStore? store = null, bool videoLoads = true, int seed = 5)
    {
        var table = new BuildTable();
        table.Add(TopMenuScene.Name, null, TopMenuScene.Build);
        RoomTidyingGame.Register(table);
        Host = new HeadlessHost(table, seed);
        Advertising.Network = Network;
        Network.AnswerLoads = videoLoads;
        Preferences.Use(store ?? PreferenceStore.InMemory());
        if (tutorialSeen) Do(() => Preferences.SetInt(KLU_GameData.TutorialKey, 1));
        KLU_RoomScene.selectedRoom = room;
        Host.Start(table.IndexOf(scene, scene == TopMenuScene.Name ? null : RoomTidyingGame.Id));
        Host.Step(Frame);
        Host.Step(Frame);
    }

    public HeadlessHost Host { get; }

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

    /// <summary>
    /// Presses on a world object, starts the drag with a short nudge, drags it in steps so that it lands on the
    /// point (the thing keeps its distance from the finger taken when the drag began), releases and waits.
    /// </summary>
    public void DragTo(SceneObject thing, Vector3 target, float settle = 0.8f)
    {
        var from = ScreenOf(thing.Transform.Position);
        var nudge = Vector2.Normalize(ScreenOf(target) - from + new Vector2(0.01f, 0)) * 16f;
        var to = ScreenOf(target) + nudge;
        Host.PointerDown(from);
        Host.Step(Frame);
        foreach (var point in Enumerable.Range(0, 9).Select(i => Vector2.Lerp(from + nudge, to, i / 8f)))
        {
            Host.PointerMove(point);
            Host.Step(Frame);
        }
        Host.PointerUp(to);
        Host.Step(Frame);
        Seconds(settle);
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
