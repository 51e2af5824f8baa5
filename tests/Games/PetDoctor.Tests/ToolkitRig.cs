/*
 * Sets up a headless program with a single scene for the toolkit tests. The constructor keeps the
 * caller's callback in a static field, registers Build and starts the host; Build then makes the
 * canvas and the item and hands both to the callback, which adds targets through Target. One frame
 * is stepped before the constructor returns, so a test can use the item and its targets at once.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.PetDoctor.SceneBuilders;
using Playroom.Games.PetDoctor.Toolkit;

namespace Playroom.Games.PetDoctor.Tests;

/// <summary>A small scene for the drag-to-target toolkit: one dragged item and the targets a test adds to it.</summary>
internal sealed class ToolkitRig : IDisposable
{
    public const string Scene = "ToolkitFixture";
    public static readonly Vector2 ItemAt = new(300, 0);

    /// <summary>
    /// Static because Build is static and has no rig to ask. Each new rig overwrites it, with null
    /// when the test wants no targets.
    /// </summary>
    private static Action<Transform, PWE_ItemDrag>? addTargets;

    public ToolkitRig(Action<Transform, PWE_ItemDrag>? targets = null)
    {
        addTargets = targets;
        var table = new BuildTable();
        table.Add(Scene, PetDoctorGame.Id, Build);
        Host = new HeadlessHost(table, 7);
        Host.Start(0);
        Host.Step(PetRig.Frame);
    }

    public HeadlessHost Host { get; }

    public static PWE_ItemDrag Item => World.Find("Canvas/Item")?.GetComponent<PWE_ItemDrag>() ?? World.FindComponent<PWE_ItemDrag>()!;

    private static void Build()
    {
        var canvas = Stage.Canvas(Color.White, Color.White);
        var item = CareStage.Tool("Item", canvas.Transform, "tool.soap", 100, ItemAt);
        var drag = item.AddComponent<PWE_ItemDrag>();
        addTargets?.Invoke(canvas.Transform, drag);
    }

    /// <summary>A target with its condition, away from the item.</summary>
    public static T Target<T>(Transform canvas, PWE_ItemDrag item, Vector2 at, Action<T>? setUp = null) where T : TargetConditionBase, new()
    {
        // The name uses the count before this target is added, giving Target0, then Target1.
        var target = UiFactory.Image("Target" + item.targets.Count, canvas, new Vector2(80), Color.White, position: at).SceneObject;
        var box = target.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(80);
        box.IsTrigger = true;
        var condition = target.AddComponent<T>();
        setUp?.Invoke(condition);
        item.targets.Add(box);
        return condition;
    }

    public static Collider2D ColliderOf(TargetConditionBase target) => target.GetComponent<Collider2D>()!;

    public void Seconds(float seconds) => Host.StepFor(seconds, PetRig.Frame);

    public void Dispose() => Host.Dispose();
}
