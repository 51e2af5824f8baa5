/*
 * Builds a small scene in which the level manager can lay out a treatment from a level text
 * supplied by the test. Record and Levels compose that text, the constructor registers it as the
 * game's level resource and starts a host, and Build makes a canvas with one tool for each entry
 * of Kinds. Manager and Tools go through the static manager of the running scene, so they are of
 * use only once the fixture is constructed.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Playroom.Template.Shell.Globals;

namespace Playroom.Games.Dentist.Tests;

/// <summary>
/// A bare treatment scene over a small "Levels" text: tools of each kind (hold, tapping, a plain object,
/// the camera button, "Item20", a video tool), each hold or tapping tool with two spots of its own.
/// </summary>
internal sealed class LevelFixture : IDisposable
{
    public const string Scene = "LevelFixture";

    /// <summary>
    /// The index in this list is the tool number used in a record's items, so the tests depend on
    /// the order: 3 is the plain object, 5 the camera, 6 Item20 and 7 the video tool.
    /// </summary>
    public static readonly string[] Kinds = ["hold", "tap", "hold", "plain", "hold", "camera", "Item20", "video", "tap"];

    public LevelFixture(string levels, int patient = 0, Action? beforeStart = null)
    {
        var table = new BuildTable();
        table.Add(Scene, DentistGame.Id, Build);
        Host = new HeadlessHost(table, 3);
        // The text, the patient and the test's own setup must be in place before Start, because
        // the scene is laid out from them.
        GameScope.Run(DentistGame.Id, () => Resources.Register(DentistGame.Id, LevelsResource.ResourcePath, new TextResource("Levels", levels)));
        ZKE_GlobalVariables.selectedCharacterIndex = patient;
        beforeStart?.Invoke();
        Host.Start(Scene);
        Host.Step(0.02f);
    }

    public HeadlessHost Host { get; }

    public static ZKE_LevelManager Manager => ZKE_LevelManager.levelManager!;

    public static SceneObject?[] Tools => Manager.allItems;

    public static string Record(string id, string perPhase, string items, string? depends = null, string? before = null)
    {
        // The default dependency lists need one zero per item: "0,1,5" gives "0,0,0". The phase
        // count is taken from perPhase in the same way, so "1,1" writes 2.
        int count = items.Split(',').Length;
        string zeros = string.Join(",", Enumerable.Repeat("0", count));
        return $"<level id=\"{id}\"><numberOfPhases>{perPhase.Split(',').Length}</numberOfPhases><itemsPerPhase>{perPhase}</itemsPerPhase>" +
               $"<itemsList>{items}</itemsList><itemDependsOnThisItemList>{depends ?? zeros}</itemDependsOnThisItemList>" +
               $"<itemThatNeedsToBeDoneBeforeThisOne>{before ?? zeros}</itemThatNeedsToBeDoneBeforeThisOne></level>";
    }

    public static string Levels(params string[] records) => "<xml>" + string.Concat(records) + "</xml>";

    private static void Build()
    {
        var camera = World.Create("Main Camera");
        camera.Tag = Camera.MainTag;
        var lens = camera.AddComponent<Camera>();
        lens.OrthographicSize = KitCamera.OrthographicSize;
        var canvas = UiFactory.Canvas();
        canvas.RenderMode = CanvasRenderMode.ScreenCamera;
        canvas.WorldCamera = lens;
        canvas.PlaneDistance = ItemDragScript.DragDepth;
        var inner = UiFactory.Rect("Inner", canvas.RectTransform, Vector2.Zero);
        var tools = new SceneObject?[Kinds.Length];
        for (int i = 0; i < Kinds.Length; i++) tools[i] = Tool(inner, i, Kinds[i]);
        var manager = new SceneObject("LevelManager").AddComponent<ZKE_LevelManager>();
        manager.allItems = tools;
        manager.innerItemsHolder = inner.SceneObject;
    }

    private static SceneObject Tool(Transform inner, int i, string kind)
    {
        string name = kind switch { "camera" => PageLayout.CameraButtonName, "Item20" => "Item20", _ => "Tool" + i };
        // The starting position is far from every expected slot, which lets a test recognise a
        // tool that was never placed.
        var tool = UiFactory.Rect(name, inner, new Vector2(80, 80), new Vector2(9000, 9000)).SceneObject;
        // These two get no drag component and no spots.
        if (kind is "plain" or "camera") return tool;
        tool.AddComponent<ZKE_ItemDragScript>();
        var spots = Enumerable.Range(0, 2).Select(k => UiFactory.Rect($"Spot{i}_{k}", inner, new Vector2(50, 50)).SceneObject).ToList();
        if (kind == "tap") tool.AddComponent<ZKE_TapingItem>().AllTargetItems = spots;
        else tool.AddComponent<ZKE_HoldItemOverItem>().AllTargetItems = spots;
        // A video tool is a hold tool with ZKE_VideoItem added; its index is the number a test
        // passes to ToolKey.
        if (kind == "video") tool.AddComponent<ZKE_VideoItem>().toolIndex = i;
        return tool;
    }

    /// <summary>The test's "Levels" goes with the fixture, so later tests read the shipped file again.</summary>
    public void Dispose()
    {
        Host.Dispose();
        Resources.Unregister(DentistGame.Id, LevelsResource.ResourcePath);
    }
}
