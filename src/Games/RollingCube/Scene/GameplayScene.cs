/*
 * Assembles the play scene in code and wires its parts together. Build sets up services and view,
 * then the game manager with its colours, templates and path cells, then the player, the score
 * pulse, the wall resetter and the screens. Helpers return what a later step needs: the sky
 * material and the cube's renderer go to the manager, and the pulse goes to the resetter.
 * Templates hang under one holder object, apart from the live scene.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.RollingCube;

/// <summary>
/// The game's one play scene: the camera behind the cube in fog under a colour-cycling sky, the wall
/// and tile pools' templates, coins, the cube with its confetti, the wall resetter and score pulse, the
/// managers that live on, the start button and the way back to the launcher.
/// </summary>
public static class GameplayScene
{
    public const string Name = "DLV_Gameplay";

    public static void Build()
    {
        ServicesBuilder.Build();
        var sky = BuildView();
        var templates = new SceneObject("Templates");
        var holder = templates.Transform;

        var managerObject = new SceneObject("GameManager");
        var game = managerObject.AddComponent<DLV_GameManager>();
        game.backgroundColors = [.. CubeArt.SkyColours];
        game.skybox = sky;
        game.collisionTexture = CubePatterns.Flash(new Color(1f, 0.97f, 0.85f));
        game.coinTemplate = EffectTemplatesBuilder.Coin(holder);
        game.coinExploreTemplate = EffectTemplatesBuilder.CoinBurst(holder);
        game.listWallHolesTemplates = WallTemplatesBuilder.Build(holder, WallLayouts.All);
        // One cell per column, with the end excluded. A centre at -0.5 puts the top of a one-unit
        // block at height 0, which is where the cube's underside rests.
        for (int x = WallLayouts.FirstColumn; x < WallLayouts.FirstColumn + WallLayouts.Columns; x++)
            game.pathPos.Add(new Vector3(x, -0.5f, 0));

        game.playerLook = BuildPlayer(EffectTemplatesBuilder.Confetti(holder));
        // The pulse is built first, as the argument, because the resetter keeps a reference to it.
        BuildResetter(BuildPulse());
        ScreensBuilder.Build();
    }

    /// <summary>Camera, sun, fog, ground and the sky backdrop; returns the sky material.</summary>
    private static Material BuildView()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        var view = camera.AddComponent<Camera>();
        view.Orthographic = false;
        view.FieldOfView = 60;
        view.FarClip = 200;
        view.BackgroundColor = CubeArt.SkyColours[0];
        camera.Transform.LocalPosition = new Vector3(0, 3.6f, -7.5f);
        camera.Transform.LocalEulerAngles = new Vector3(14, 0, 0);

        new SceneObject("Sun").AddComponent<Light>().Transform.LocalEulerAngles = new Vector3(45, 25, 0);
        SceneLighting.AmbientColor = new Color(0.55f, 0.55f, 0.6f);
        SceneLighting.FogOn = true;
        SceneLighting.FogStart = 14;
        SceneLighting.FogEnd = 58;

        // The same material goes to the scene lighting, the backdrop and, through the return
        // value, the manager's skybox field, so one change of tint shows in all of them. It starts
        // on the same colour as the camera background.
        var sky = new Material(ShaderCatalog.Sky, "skybox");
        sky.SetColor(DLV_GameManager.SkyTint, CubeArt.SkyColours[0]);
        SceneLighting.SkyMaterial = sky;
        var backdrop = Primitives.Create(PrimitiveKind.Quad, "Sky");
        // At z 120 the backdrop is about 127 units from the camera, within the far clip of 200;
        // keep it inside if either number changes.
        backdrop.Transform.LocalPosition = new Vector3(0, 20, 120);
        backdrop.Transform.LocalScale = new Vector3(400, 200, 1);
        backdrop.GetComponent<MeshRenderer>()!.SharedMaterial = sky;

        var ground = Primitives.Create(PrimitiveKind.Plane, "Ground");
        // Path blocks centred at -0.5 reach down to -1. The extra 0.02 keeps the ground from
        // sharing a plane with their undersides, which would flicker.
        ground.Transform.LocalPosition = new Vector3(0, -1.02f, 40);
        ground.Transform.LocalScale = new Vector3(40, 1, 12);
        ground.GetComponent<MeshRenderer>()!.SharedMaterial = CubeArt.Lit("Ground", ArtPalette.Lighten(ArtPalette.Leaf, 0.45f));
        return sky;
    }

    private static MeshRenderer BuildPlayer(SceneObject confetti)
    {
        var cube = Primitives.Create(PrimitiveKind.Cube, "Player");
        cube.Tag = DLV_PlayerController.PlayerTag;
        cube.Layer = RollingCubeLayers.PassThrough;
        // Half a unit up, so the one-unit cube stands on height 0, level with the path tops.
        cube.Transform.LocalPosition = new Vector3(0, 0.5f, 0);
        var look = cube.GetComponent<MeshRenderer>()!;
        // White leaves the colours of a character's texture unchanged when the material tints it.
        look.SharedMaterial = CubeArt.Lit("PlayerLook", Color.White, new Color(0.18f, 0.18f, 0.18f));
        var trigger = cube.AddComponent<BoxCollider3D>();
        // Slightly smaller than the visible cube, leaving 0.05 free on each side, so that blocks
        // merely touching its faces do not overlap the trigger.
        trigger.Size = new Vector3(0.9f, 0.9f, 0.9f);
        trigger.IsTrigger = true;
        var player = cube.AddComponent<DLV_PlayerController>();
        player.meshRender = look;
        player.boxCollider = trigger;
        player.playerExplore = confetti;
        return look;
    }

    private static DLV_BoxController BuildPulse()
    {
        var pulse = Primitives.Create(PrimitiveKind.Cube, "ScorePulse");
        // Ahead of the cube at z 3, between it and the oncoming walls; the partly transparent
        // material lets the view through.
        pulse.Transform.LocalPosition = new Vector3(0, 1.6f, 3);
        pulse.Transform.LocalScale = Vector3.One;
        pulse.GetComponent<MeshRenderer>()!.SharedMaterial = new Material(ShaderCatalog.Unlit, "Pulse") { Color = new Color(1, 1, 1, 0.55f) };
        return pulse.AddComponent<DLV_BoxController>();
    }

    private static void BuildResetter(DLV_BoxController pulse)
    {
        var resetter = new SceneObject("WallResetter") { Layer = RollingCubeLayers.PassThrough };
        // Walls travel towards negative z, so they pass the cube at 0 before reaching this volume.
        // With a depth of 1 it spans z -3.5 to -2.5, still in front of the camera at -7.5, and its
        // width covers x from -6 to 6.
        resetter.Transform.LocalPosition = new Vector3(0, 2, -3);
        var volume = resetter.AddComponent<BoxCollider3D>();
        volume.Size = new Vector3(12, 12, 1);
        volume.IsTrigger = true;
        resetter.AddComponent<DLV_ObjectResetter>().boxControl = pulse;
    }
}
