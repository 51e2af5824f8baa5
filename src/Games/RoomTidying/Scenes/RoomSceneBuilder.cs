/*
 * Assembles the playable room in order of need: layers and managers, then the camera and world
 * objects, then the room, timer and tutorial components, then the canvas. The top bar and pop-up
 * builders write straight into the room and timer, so those components must exist before the
 * interface is built.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.RoomTidying;

/// <summary>"Room": the room of <see cref="KLU_RoomScene.selectedRoom"/>, its tool bar, top bar, hint button and pop-ups.</summary>
public static class RoomSceneBuilder
{
    /// <summary>Where the task counter and the hint button stand, in world units (1 unit is 100 canvas pixels).</summary>
    public static readonly Vector2 TaskCounterPixels = new(470, 300);
    /// <summary>
    /// In canvas pixels; the top bar uses it undivided.
    /// </summary>
    public static readonly Vector2 HintButtonPixels = new(560, 170);

    public static void Build()
    {
        // Comes first because the bin, veil, glow and tool marks built below refer to these
        // layers.
        RoomLayers.Install();
        GameServices.Place();
        var view = SceneKit.MainCamera(new Color(0.95f, 0.93f, 0.9f));
        var camera = view.SceneObject;
        camera.AddComponent<PhysicsRaycaster2D>();
        var (background, hints) = RoomWorldBuilder.Layers();
        RoomWorldBuilder.Furniture();
        RoomWorldBuilder.ToolBar();
        RoomWorldBuilder.Glow();
        var particles = RoomWorldBuilder.Particles();

        var room = camera.AddComponent<KLU_RoomScene>();
        var timer = camera.AddComponent<KLU_GameTimer>();
        var tutorial = camera.AddComponent<KLU_Tutorial>();
        tutorial.Enabled = false;
        room.LevelBg = background;
        room.HintBg = hints;
        room.psController = particles;
        var counter = World.Create("TaskCounterPoint");
        // Dividing by 100 turns canvas pixels into units: (470, 300) becomes (4.7, 3), matching
        // the top bar's task card.
        counter.Transform.Position = new Vector3(TaskCounterPixels / 100f, 0);
        room.TaskCounter = counter.Transform;

        var (canvas, manager) = SceneKit.Canvas(Color.Clear, Color.Clear, backdrop: false);
        room.menuManager = manager;
        RoomTopBar.Build(canvas.Transform, room, timer);
        var popUps = SceneKit.PopUps(canvas.Transform);
        RoomScenePopUps.Build(popUps, room, manager);
        room.BlockAll = SceneKit.BlockAll(canvas.Transform);
        TutorialBuilder.Build(tutorial, room);
        LauncherOverlay.Place(pollBackKey: false);
    }
}
