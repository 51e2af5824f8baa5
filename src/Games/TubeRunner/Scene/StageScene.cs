using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Kits.Arcade;
using Playroom.Launcher;

namespace Playroom.Games.TubeRunner;

/// <summary>
/// A stage: the runner's controller on the tube's axis with the camera behind it, the striped tube,
/// rings of bumps and treats placed ahead, the panels, the sounds and the interstitial object.
/// </summary>
public static class StageScene
{
    public const string Level1 = "Level1";
    public const string Level2 = "Level2";
    public const string Level3 = "Level3";
    public const float CameraBack = 7f;

    /// <summary>Walls left bare in each ring of bumps: fewer on the later stages, so more bumps stand in the way.</summary>
    // The first ring stands far enough down the tube that every run gives about five seconds before any bumps.
    public const float FirstSectionAt = 34f;

    public static int BumpsHiddenOf(string stage) => stage switch { Level2 => 6, Level3 => 5, _ => 7 };

    public static Action For(string stage) => () => Build(stage);

    public static void Build(string stage)
    {
        new SceneObject("Sun").AddComponent<Light>().Transform.LocalEulerAngles = new Vector3(30, 0, 0);
        SceneLighting.AmbientColor = new Color(0.6f, 0.6f, 0.65f);
        SceneLighting.FogOn = false;
        SceneLighting.FogColor = new Color(0.1f, 0.08f, 0.25f);
        SceneLighting.FogStart = 30f;
        SceneLighting.FogEnd = 90f;

        var rig = new SceneObject("PlayerController");
        new SceneObject(KLBGameController.StartPositionName, rig.Transform).Transform.LocalPosition = new Vector3(0, -TubePieces.Radius + TubePieces.RunnerHeight, 0);
        var camera = new SceneObject("Main Camera", rig.Transform) { Tag = Camera.MainTag };
        var view = camera.AddComponent<Camera>();
        view.Orthographic = false;
        view.FieldOfView = 70;
        view.FarClip = 120f;
        view.BackgroundColor = SceneLighting.FogColor;
        camera.Transform.LocalPosition = new Vector3(0, 0, -CameraBack);

        var controllerObject = new SceneObject("GameController") { Tag = "GameController" };
        controllerObject.AddComponent<SoundPlayer>();
        var controller = controllerObject.AddComponent<KLBGameController>();
        controller.playerObjectTemplate = TubePieces.Runner();
        controller.playerController = rig.Transform;
        controller.tubeObject = TubePieces.Tube();
        controller.sectionPosition = FirstSectionAt;
        controller.sections.Add(new Spawn { spawnObject = TubePieces.BumpRing(BumpsHiddenOf(stage)), spawnChance = 2 });
        controller.sections.Add(new Spawn { spawnObject = TubePieces.TreatRing(9), spawnChance = 1 });
        controller.soundLevelUp = SoundLibrary.Get("fanfare");
        controller.soundGameOver = SoundLibrary.Get("sad");
        controller.FullReklam = Interstitial();
        TubePanels.Build(controller);
        TubeSounds.Music();
        LauncherOverlay.Place(pollBackKey: false);
    }

    private static SceneObject Interstitial()
    {
        var ad = new SceneObject("FullReklam");
        ad.AddComponent<AdScript>();
        ad.SetActive(false);
        return ad;
    }
}
