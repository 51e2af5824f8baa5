using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>
/// "Gameplay": the wash salon (hall 1) and the garage under it (hall 2), the lift platform, the vehicle holder,
/// the tools and their buttons, the test drive's scenery, gas pedal and speed meter.
/// </summary>
public static class GameplaySceneBuilder
{
    /// <summary>Canvas units per world unit (the canvas is 720 high, the view 10 units).</summary>
    public const float PixelsPerUnit = 72f;
    public const float PlatformY = -190f;

    /// <summary>The top edge of the test drive's road; the vehicles' wheels run about 30 units below it.</summary>
    public const float DriveRoadTop = -180f;

    public static void Build()
    {
        var camera = WashStage.Camera(ArtPalette.Sky);
        var canvas = WashStage.Canvas(camera);
        var root = canvas.Transform;
        var particles = new ParticleArt();
        var gameplay = camera.SceneObject.AddComponent<DQX_Gameplay>();
        var move = camera.SceneObject.AddComponent<MoveVehicle>();

        Halls(root, move);
        Platform(root, move);
        // The drive's scenery covers the halls and the platform once it shows.
        move.TestDriveBG = TestDrive(root);
        var holder = UiFactory.Rect("VehicleHolder", root, new Vector2(10), new Vector2(0, PlatformY + 12));
        move.CAR = UiFactory.Rect("CAR", holder, new Vector2(10)).SceneObject;
        for (int n = 1; n <= VehicleTable.Count; n++) move.VEHICLES.Add(new VehicleTemplate(n, particles));
        Exhaust(holder, particles);
        move.SalonFG = UiFactory.Image("SalonFG", root, new Vector2(1280, 70), Color.White, UiArt.Card(256, 70, ArtPalette.Lighten(ArtPalette.Ocean, 0.2f)), new Vector2(0, 325));
        move.SalonFG.RaycastTarget = false;
        Garage(root, move);

        GameplayToolsBuilder.Tools(root, gameplay, particles);
        GameplayToolsBuilder.Buttons(root, gameplay, move);
        DriveControls(root, gameplay, move);
        gameplay.psDisableTool = particles.Spray(UiFactory.Rect("psDisableTool", root, new Vector2(10)).SceneObject, "ui.sparkles", 4f, 0.6f, rate: 80f, box: 1.5f);
        gameplay.psDisableTool.Looping = false;
        gameplay.psDisableTool.Duration = 0.3f;
        PointerBuilder.Place(root);
        var popUps = UiFactory.Fill("PopUps", root);
        WashStage.Finish(canvas, popUps);
    }

    private static void Halls(Transform root, MoveVehicle move)
    {
        move.SalonBG = UiArt.Layer("SalonBG", root, Color.White, UiArt.Gradient(ArtPalette.Lighten(ArtPalette.Teal, 0.55f), ArtPalette.Lighten(ArtPalette.Ocean, 0.35f)));
        move.SalonBG.RaycastTarget = false;
        for (int i = 0; i < 4; i++)
            UiArt.Picture("SalonBubbles" + i, move.SalonBG.Transform, "toy.bubbles", 90, new Vector2(-480 + i * 320, 240 - (i % 2) * 60)).Color = Color.White.WithAlpha(0.6f);
        UiFactory.Image("SalonFloor", move.SalonBG.Transform, new Vector2(1280, 170), Color.White, UiArt.Card(256, 170, ArtPalette.Lighten(ArtPalette.Slate, 0.45f)), new Vector2(0, -275)).RaycastTarget = false;
        move.GarargeBG = UiArt.Layer("GarargeBG", root, Color.White, UiArt.Gradient(ArtPalette.Lighten(ArtPalette.Cocoa, 0.55f), ArtPalette.Lighten(ArtPalette.Slate, 0.2f)));
        move.GarargeBG.RaycastTarget = false;
    }

    private static void Garage(Transform root, MoveVehicle move)
    {
        move.GarargeBGTop = UiFactory.Image("GarargeBGTop", root, new Vector2(1280, 70), Color.White, UiArt.Card(256, 70, ArtPalette.Darken(ArtPalette.Cocoa, 0.1f)), new Vector2(0, 325));
        move.GarargeBGTop.RaycastTarget = false;
        move.GarargeDoor = UiFactory.Image("GarageDoorExit", root, new Vector2(170, 480), Color.White, UiArt.Card(170, 480, ArtPalette.Darken(ArtPalette.Slate, 0.2f)), new Vector2(565, 20));
        move.GarargeDoor.RaycastTarget = false;
        move.GarargeDoor.SceneObject.AddComponent<StateAnimator>().Graph = WashGraphs.Door(460f);
        move.GarargeBarMask = UiFactory.Image("GarargeBarMask", root, new Vector2(1280, 170), Color.White, UiArt.Card(256, 170, ArtPalette.Darken(ArtPalette.Slate, 0.35f)), new Vector2(0, -280));
        move.GarargeBarMask.RaycastTarget = false;
    }

    private static void Platform(Transform root, MoveVehicle move)
    {
        var platform = UiFactory.Image("NextLevelPlatform", root, new Vector2(620, 36), Color.White, UiArt.Card(620, 36, ArtPalette.Slate), new Vector2(0, PlatformY));
        platform.RaycastTarget = false;
        // The lift's post: a short stub under the platform that ends above the tool buttons' star slots.
        var bar = UiFactory.Image("bar", platform.Transform, new Vector2(70, 9), Color.White, UiArt.Card(70, 9, ArtPalette.Sunshine), new Vector2(0, -22.5f));
        bar.RaycastTarget = false;
        bar.Transform.MoveToFirst();
        move.NextLevelPlatform = platform.Transform;
    }

    private static void Exhaust(Transform holder, ParticleArt particles)
    {
        foreach (var (name, x) in new[] { ("psExhaustSmoke", -250f), ("psExhaustSmoke2", 250f) })
        {
            var smoke = particles.Spray(UiFactory.Rect(name, holder, new Vector2(10), new Vector2(x, 40)).SceneObject, "weather.cloud", 1.5f, 0.6f, rate: 8f);
            smoke.EmissionEnabled = false;
        }
    }

    private static DQX_ScrollBackground TestDrive(Transform root)
    {
        var scenery = UiFactory.Fill("TestDriveBG", root);
        var drive = scenery.SceneObject.AddComponent<DQX_ScrollBackground>();
        UiArt.Layer("Sky", scenery, Color.White, UiArt.Gradient(ArtPalette.Sky, ArtPalette.Lighten(ArtPalette.Sky, 0.6f))).RaycastTarget = false;
        foreach (var colour in new[] { ArtPalette.Leaf, ArtPalette.Sunshine, ArtPalette.Lighten(ArtPalette.Leaf, 0.3f) })
            drive.spritesTestDriveBG.Add(Ground(colour));
        for (int i = 0; i < 2; i++)
        {
            var cloud = UiArt.Picture("Cloud" + i, scenery, "weather.cloud", 150, new Vector2(-300 + i * 600, 250 - i * 60));
            cloud.SceneObject.AddComponent<DQX_Cloud>();
        }
        for (int i = 0; i < 4; i++)
        {
            // Neighbouring tiles overlap well past their soft edges, so no seam shows between them.
            var tile = UiFactory.Image("BG" + i, scenery, new Vector2(1320, 300), Color.White, drive.spritesTestDriveBG[0], new Vector2((i - 1) * 1280, -210));
            tile.RaycastTarget = false;
            UiArt.Picture("Tree", tile.Transform, "nature.tree", 200, new Vector2(-300, 190)).RaycastTarget = false;
            UiArt.Picture("Tree2", tile.Transform, "nature.tree", 150, new Vector2(350, 170)).RaycastTarget = false;
            drive.BG.Add(tile.SceneObject);
        }
        // One road over all the tiles, its top edge just above the wheels' ground line, so the vehicle drives on it.
        UiFactory.Image("Road", scenery, new Vector2(1400, 110), ArtPalette.Ink, null, new Vector2(0, DriveRoadTop - 55)).RaycastTarget = false;
        var bushes = UiFactory.Rect("Bushes", scenery, Vector2.Zero);
        for (int i = 0; i < 3; i++)
        {
            var bush = UiArt.Picture("Bush" + i, bushes, "nature.herb", 110, new Vector2(-500 + i * 520, -80));
            bush.SceneObject.AddComponent<DQX_Bush>();
        }
        drive.Bushes = bushes.SceneObject;
        scenery.SceneObject.SetActive(false);
        return drive;
    }

    /// <summary>
    /// A tile's ground: a gradient wide enough to get a texture of its own, so its edges are opaque to the last
    /// filtered pixel (a small picture shares a page with a clear gutter, which would darken every tile's edge).
    /// </summary>
    private static Sprite Ground(Color colour) => ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 320, 64, colour,
        new ShapeStyle(new ArtGradient(GradientKind.Vertical, ArtPalette.Darken(colour, 0.15f)), CornerRadius: 0f)));

    private static void DriveControls(Transform root, DQX_Gameplay gameplay, MoveVehicle move)
    {
        var pedal = UiFactory.Image("btnGasPedal", root, new Vector2(170, 230), Color.White, ArtSprites.Picture(WashPictures.Pedal, 230), new Vector2(500, -220));
        pedal.PreserveAspect = true;
        pedal.SceneObject.AddComponent<GasPedal>().move = move;
        gameplay.btnGasPedal = pedal.SceneObject;
        var meter = UiArt.Picture("SpeedMeter", root, WashPictures.Meter, 220, new Vector2(-470, -200));
        var needle = UiFactory.Rect("IndicatorArrow", meter.Transform, new Vector2(10));
        UiArt.Picture("Needle", needle, WashPictures.Needle, 190, new Vector2(0, 0));
        move.IndicatorArrow = needle;
        gameplay.SpeedMeter = meter.SceneObject;
    }
}
