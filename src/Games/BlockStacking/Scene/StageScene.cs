/*
 * Assembles a playable stage from nothing but its name, which sets the slide rate. Build makes the
 * camera rig and fog, then the controller, whose fields receive the tower base, effects, sounds
 * and the FadeAway callback. The times of day, ground, sound objects and panels follow. The rig
 * and controller come early because later steps hang lights on the rig and bind buttons to the
 * controller.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.BlockStacking;

/// <summary>
/// A stage: the tower's base block on a plinth among stepping stones, the camera rig that rises with
/// the tower, four times of day, the controller with its sounds, the marker and the panels.
/// </summary>
public static class StageScene
{
    public const string Level1 = "Level1";
    public const string Level2 = "Level2";
    public const string Level3 = "Level3";
    public const float PieceFadeSpeed = 1.2f;
    public const float PieceRemoveAfter = 1.5f;

    /// <summary>Each stage's slide rate; the later stages swing faster.</summary>
    public static float MoveSpeedOf(string stage) => stage switch { Level2 => 1.3f, Level3 => 1.6f, _ => 1f };

    /// <summary>
    /// Wraps the stage name in an action, so no object is made until that action is invoked.
    /// </summary>
    public static Action For(string stage) => () => Build(stage);

    public static void Build(string stage)
    {
        var rig = new SceneObject("CameraRig");
        // The camera is a child of the rig, so raising the rig moves the view without changing its
        // angle.
        var camera = new SceneObject("Main Camera", rig.Transform) { Tag = Camera.MainTag };
        var view = camera.AddComponent<Camera>();
        view.Orthographic = false;
        view.FieldOfView = 50;
        camera.Transform.LocalPosition = new Vector3(3.5f, 2.9f, -3.5f);
        // Turn after placing: the direction to the target depends on where the camera stands.
        camera.Transform.LookAt(new Vector3(0, -0.6f, 0));
        SceneLighting.AmbientColor = new Color(0.45f, 0.45f, 0.5f);
        SceneLighting.FogOn = true;
        // The camera starts about 5.7 from the origin, so the tower's base lies nearer than the
        // fog's start.
        SceneLighting.FogStart = 9f;
        SceneLighting.FogEnd = 30f;

        var controllerObject = new SceneObject("GameController") { Tag = "GameController" };
        var controller = controllerObject.AddComponent<MRVGameController>();
        controller.moveSpeed = MoveSpeedOf(stage);
        controller.cameraObject = rig.Transform;
        controller.towerObject = BlockPieces.BaseBlock().Transform;
        controller.perfectEffect = BlockPieces.PerfectEffect();
        // startDelay is passed by value here, so set it before this line if the effect is to
        // follow it.
        controller.readyGoEffect = ReadyGoEffect.Template(controller.startDelay);
        controller.highScoreObject = BlockPieces.Marker().Transform;
        controller.soundSlice = SoundLibrary.Get("slide");
        controller.soundPerfect = SoundLibrary.Get("chime");
        controller.soundExpand = SoundLibrary.Get("sparkle");
        controller.soundMiss = SoundLibrary.Get("boing");
        controller.soundGameOver = SoundLibrary.Get("sad");
        controller.onPieceFalls = FadeAway;
        var times = controllerObject.AddComponent<MRVTimesOfDay>();
        // Build yields its entries lazily; AddRange walks them at once, and that is what creates
        // the lights under the rig.
        times.timesOfDay.AddRange(TimesOfDayBuilder.Build(rig.Transform));

        Grounds();
        SoundObjects.Effects();
        SoundObjects.Music();
        StagePanels.Build(controller);
    }

    /// <summary>A piece that leaves the tower fades and goes; a missed block falls whole, more slowly faded.</summary>
    private static void FadeAway(SceneObject piece, bool wholeBlock)
    {
        // Half the speed goes with twice the time below: 1.2 for 1.5 and 0.6 for 3 both multiply
        // to 1.8, so change them together to keep the fade complete to the same degree.
        piece.AddComponent<MRVFadeOut>().fadeSpeed = wholeBlock ? PieceFadeSpeed / 2 : PieceFadeSpeed;
        piece.AddComponent<MRVRemoveAfterTime>().removeAfterTime = wholeBlock ? PieceRemoveAfter * 2 : PieceRemoveAfter;
    }

    private static void Grounds()
    {
        var plinth = Primitives.Create(PrimitiveKind.Cube, "Plinth");
        plinth.Transform.LocalScale = new Vector3(1f, 6f, 1f);
        // Six high and centred at -3.125, the plinth has its top at -0.125, just under the origin.
        plinth.Transform.LocalPosition = new Vector3(0, -3.125f, 0);
        plinth.GetComponent<MeshRenderer>()!.SharedMaterial = new Material(ShaderCatalog.Lit, "Plinth") { Color = ArtPalette.Cloud };
        var stones = new SceneObject("Stones");
        for (int i = 0; i < 10; i++)
        {
            // Ten stones stand 36 degrees apart on a circle of radius 3.2. Their heights cycle
            // through -2.6, -3.1 and -3.6, so the last and first stones, which are neighbours,
            // share -2.6.
            float angle = i * MathF.Tau / 10f;
            var stone = Primitives.Create(PrimitiveKind.Cube, "Stone", stones.Transform);
            stone.Transform.LocalPosition = new Vector3(MathF.Cos(angle) * 3.2f, -2.6f - (i % 3) * 0.5f, MathF.Sin(angle) * 3.2f);
            stone.Transform.LocalScale = new Vector3(0.7f, 0.2f, 0.7f);
            stone.GetComponent<MeshRenderer>()!.SharedMaterial = new Material(ShaderCatalog.Lit, "Stone") { Color = ArtPalette.Lighten(ArtPalette.BrightAt(i), 0.35f) };
            stone.AddComponent<MRVRandomizeTransform>();
        }
    }
}
