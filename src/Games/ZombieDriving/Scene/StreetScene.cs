/*
 * Builds the street scene around its controller, whose fields receive the car, the ground, the
 * spawn lists, the sounds and the panels. The car is copied and the street built before the panels
 * are added, and the panels need the controller to write into. Pickups and obstacles find the
 * controller later by its tag, not by a reference.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Kits.Arcade;
using Playroom.Launcher;

namespace Playroom.Games.ZombieDriving;

/// <summary>
/// The street: the camera high behind the car, the repeating street between its rails, zombies and
/// cones ahead with a fuel or repair pickup now and then, the bars and cards, sounds and the interstitial.
/// </summary>
public static class StreetScene
{
    public const string Name = "FSD_Street";
    public const int PickupRate = 8;

    public static void Build()
    {
        new SceneObject("Sun").AddComponent<Light>().Transform.LocalEulerAngles = new Vector3(50, 20, 0);
        SceneLighting.AmbientColor = new Color(0.55f, 0.55f, 0.6f);
        SceneLighting.FogOn = false;
        var holder = new SceneObject("CameraHolder");
        // The camera and the rail sparks are both children of the holder, so moving the holder
        // carries the two along and keeps their offsets.
        var camera = new SceneObject("Main Camera", holder.Transform) { Tag = Camera.MainTag };
        var view = camera.AddComponent<Camera>();
        view.Orthographic = false;
        view.FieldOfView = 55;
        view.BackgroundColor = new Color(0.62f, 0.84f, 0.98f);
        camera.Transform.LocalPosition = new Vector3(0, 7.5f, -5.5f);
        camera.Transform.LookAt(new Vector3(0, 0, 5f));

        // Takes the first entry of the list, the red car; reordering that list changes which car
        // is copied here.
        var car = Vehicles.All()[0];
        // FSDTouchable looks for this tag when it is hit. Without a match the message is dropped,
        // and only the effect and the removal remain.
        var controllerObject = new SceneObject("GameController") { Tag = "GameController" };
        controllerObject.AddComponent<SoundPlayer>();
        var controller = controllerObject.AddComponent<FSDGameController>();
        controller.playerObject = World.Copy(car).GetComponent<FSDPlayer>();
        controller.groundObject = StreetPieces.Street();
        controller.streetEdge = StreetPieces.StreetEdge;
        controller.streetEdgeDamage = 5f;
        controller.streetEdgeSound = SoundLibrary.Get("boing");
        controller.streetEdgeEffect = RailSparks(holder.Transform);
        controller.spawnObstacles.Add(new Spawn { spawnObject = StreetPieces.Zombie(100f), spawnChance = 3 });
        controller.spawnObstacles.Add(new Spawn { spawnObject = StreetPieces.Cone(10f), spawnChance = 1, spawnGap = 1 });
        controller.spawnPickups.AddRange([StreetPieces.Fuel(40f), StreetPieces.Repair(30f)]);
        controller.spawnPickupRate = PickupRate;
        controller.spawnGap = new Vector2(3, 5);
        controller.soundGameOver = SoundLibrary.Get("sad");
        var ad = new SceneObject("FullReklam");
        ad.AddComponent<AdScript>();
        // Kept inactive during play; the game-over routine switches it on, unless the game's row
        // selects the launcher ad instead.
        ad.SetActive(false);
        controller.FullReklam = ad;
        StreetPanels.Build(controller);
        DriveSounds.Music();
        LauncherOverlay.Place(pollBackKey: false);
    }

    /// <summary>Yellow sparks at the right rail beside the car; mirrored to the left rail by a scale of −1.</summary>
    private static Transform RailSparks(Transform cameraHolder)
    {
        var effect = new SceneObject("RailSparks", cameraHolder);
        var sparks = new SceneObject("Particle", effect.Transform).AddComponent<ParticleSystem>();
        // At x = 2.5 + 0.4 = 2.9 the sparks sit just inside the rail's inner face at 2.975. The
        // offset is on the child so that an x scale of -1 on the returned parent carries it to
        // -2.9.
        sparks.Transform.LocalPosition = new Vector3(StreetPieces.StreetEdge + 0.4f, 0.4f, 0.5f);
        // With a rate of zero nothing flows over time, so the sparks have to be set off by whoever
        // holds the effect.
        sparks.RateOverTime = 0f;
        sparks.StartLifetime = 0.5f;
        sparks.StartSpeed = 3f;
        sparks.StartSize = 0.2f;
        sparks.StartColor = ArtPalette.Sunshine;
        return effect.Transform;
    }
}
