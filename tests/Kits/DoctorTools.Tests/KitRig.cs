using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.DoctorTools.Tests;

/// <summary>
/// A headless treatment scene for one copy of the kit: the kit's orthographic main camera at the origin, the
/// camera-space "Canvas" 100 in front of it (1280 × 720, one canvas unit a screen pixel) with a
/// "TopLimit", a "Patient" holder for spots, a "Tools" holder for tools, and the copy's host object
/// with a <see cref="FakeKitHost"/>. Frames are 0.02 s, one physics step each; one frame has run when it starts.
/// </summary>
internal sealed class KitRig : IDisposable
{
    public const float Step = 0.02f;

    private KitRig(ToolKitCopy copy) => Copy = copy;

    public ToolKitCopy Copy { get; }
    public HeadlessHost Host { get; private set; } = null!;
    public FakeKitHost Fake { get; private set; } = null!;
    public RectTransform Canvas { get; private set; } = null!;
    public RectTransform Patient { get; private set; } = null!;
    public RectTransform Tools { get; private set; } = null!;
    public RectTransform TopLimit { get; private set; } = null!;

    public static KitRig Start(ToolKitCopy copy, Action<KitRig> build, int seed = 1)
    {
        var rig = new KitRig(copy);
        var table = new BuildTable();
        table.Add("Kit", null, () =>
        {
            var camera = World.Create("Main Camera");
            camera.Tag = Camera.MainTag;
            var lens = camera.AddComponent<Camera>();
            lens.OrthographicSize = KitCamera.OrthographicSize;
            var canvas = UiFactory.Canvas();
            canvas.RenderMode = CanvasRenderMode.ScreenCamera;
            canvas.WorldCamera = lens;
            canvas.PlaneDistance = ItemDragScript.DragDepth;
            rig.Canvas = canvas.RectTransform;
            rig.TopLimit = UiFactory.Rect("TopLimit", rig.Canvas, Vector2.Zero, new Vector2(0, 300));
            rig.Patient = UiFactory.Rect("Patient", rig.Canvas, new Vector2(1280, 720));
            rig.Tools = UiFactory.Rect("Tools", rig.Canvas, new Vector2(1280, 720));
            rig.Fake = World.Create(copy.HostObject).AddComponent<FakeKitHost>();
            build(rig);
        });
        Screen.Width = 1280;
        Screen.Height = 720;
        rig.Host = new HeadlessHost(table, seed).Start("Kit");
        rig.Frame();
        return rig;
    }

    /// <summary>A target spot: an image with a trigger box, an "AnimationHolder" with an animator and a "ParticleHolder".</summary>
    public SceneObject Spot(string name, Vector2 at, float size = 100, Transform? parent = null)
    {
        var spot = UiFactory.Image(name, parent ?? Patient, new Vector2(size, size), Color.White, position: at).SceneObject;
        Trigger(spot, size);
        Animated(UiFactory.Rect(KitScene.AnimationHolder, spot.Transform, Vector2.Zero).SceneObject, name + "Active");
        Particles(UiFactory.Rect(KitScene.ParticleHolder, spot.Transform, Vector2.Zero).SceneObject);
        return spot;
    }

    /// <summary>A tool object in "Tools" with the copy's drag script (fast enough to sit under the finger each frame).</summary>
    public SceneObject ToolObject(string name, Vector2 at, float size = 80, Transform? holder = null)
    {
        var tool = UiFactory.Image(name, holder ?? Tools, new Vector2(size, size), Color.White, position: at).SceneObject;
        Trigger(tool, size);
        var drag = (ItemDragScript)tool.AddComponent(Copies.Drag(Copy));
        drag.DraggingSpeed = 1000;
        return tool;
    }

    public HoldItemOverItem HoldTool(string name, Vector2 at, params SceneObject[] spots) => HoldTool(name, at, null, spots);

    public HoldItemOverItem HoldTool(string name, Vector2 at, Transform? holder, params SceneObject[] spots)
    {
        var tool = ToolObject(name, at, holder: holder);
        var hold = (HoldItemOverItem)tool.AddComponent(Copies.Hold(Copy));
        hold.AllTargetItems = spots.ToList();
        hold.TargetItemsCountMin = hold.TargetItemsCountMax = spots.Length;
        hold.Anim = Animated(tool, name + "Idle", "ItemBlinking", "JustDragIsTrueAnimation", "Working");
        Particles(UiFactory.Rect(KitScene.ParticleHolder, tool.Transform, Vector2.Zero).SceneObject);
        return hold;
    }

    /// <summary>The dentist's host sets its tools up while it builds the page.</summary>
    public static void SetUpLikeTheHost(HoldItemOverItem hold)
    {
        if (!hold.Copy.SetUpByHost) return;
        hold.SetItemAwake();
        hold.GetComponent<ItemDragScript>()!.ItemDragAwake();
    }

    public static StateAnimator Animated(SceneObject obj, params string[] states)
    {
        var graph = new StateGraph();
        graph.AddState("Start");
        foreach (var state in states) graph.AddState(state);
        var animator = obj.AddComponent<StateAnimator>();
        animator.Graph = graph;
        return animator;
    }

    public static ParticleSystem Particles(SceneObject obj)
    {
        var particles = obj.AddComponent<ParticleSystem>();
        particles.PlayOnEnable = false;
        particles.Looping = false;
        return particles;
    }

    public static void Trigger(SceneObject obj, float size)
    {
        var box = obj.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(size, size);
        box.IsTrigger = true;
    }

    public static string State(StateAnimator? animator) => animator!.CurrentState(0).Name;

    public static bool Playing(SceneObject obj) => obj.GetComponentInChildren<ParticleSystem>(true)!.IsPlaying;

    /// <summary>The screen point of an object's position.</summary>
    public static Vector2 ScreenOf(SceneObject obj)
    {
        var p = Camera.Main!.WorldToScreenPoint(obj.Transform.Position);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The screen point of a canvas point (centre origin).</summary>
    public static Vector2 OnScreen(Vector2 canvasPoint) => canvasPoint + new Vector2(640, 360);

    public void Frame() => Host.Step(Step);

    public void Frames(int n) => Host.StepFrames(n, Step);

    public void Seconds(float seconds) => Host.StepFor(seconds, Step);

    /// <summary>Presses the tool and drags it, one frame per point, to a canvas point.</summary>
    public void PickUp(SceneObject tool)
    {
        Host.PointerDown(ScreenOf(tool));
        Frame();
    }

    public void MoveFinger(Vector2 canvasPoint)
    {
        Host.PointerMove(OnScreen(canvasPoint));
        Frame();
    }

    public void LetGo()
    {
        Host.PointerUp(Host.Runtime.Input.PointerPosition);
        Frame();
    }

    public void Dispose() => Host.Dispose();
}
