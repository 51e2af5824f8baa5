/*
 * Builds the level map in one pass: light and camera, the path with the frog and the cloud, then
 * LevelUI_Main, which receives references to them along with the level list, the icon template and
 * the settings canvas. The camera's pitch is reused for the frog, the cloud and the icons, so that
 * their pictures face the lens instead of lying on the ground. BuildIcon is a callback for the
 * template and fills the object it is handed, while BuildSettings runs straight away and returns
 * its finished gui.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Boot;
using Playroom.Games.LinePuzzle.Levels;
using Playroom.Games.LinePuzzle.Map;
using Playroom.Games.LinePuzzle.Kit;
using Playroom.Games.LinePuzzle.Screens;

namespace Playroom.Games.LinePuzzle.SceneBuilders;

/// <summary>The level map scene: a grassy ground, the winding path, the icon template, the frog, the cloud, and the settings screens.</summary>
internal static class MapBuilder
{
    /// <summary>
    /// At height 9 and a pitch of 72 degrees the middle of the view meets the ground 9 / tan 72,
    /// about 2.9, ahead of the camera, close to the first path point at z 3.
    /// </summary>
    public const float CameraHeight = 9f;
    public const float CameraPitch = 72f;

    /// <summary>Ten points of the winding path; it repeats along z by the last point's z.</summary>
    public static readonly Vector3[] Path =
    [
        new(0, 0, 3), new(2.2f, 0, 6), new(2.6f, 0, 9), new(0.6f, 0, 12), new(-2f, 0, 15),
        new(-2.6f, 0, 18), new(-0.6f, 0, 21), new(2f, 0, 24), new(2.2f, 0, 27), new(-0.4f, 0, 30),
    ];

    public static void Build()
    {
        var light = new SceneObject("Light");
        light.Transform.Rotation = EulerAngles.ToQuaternion(new Vector3(50, 30, 0));
        light.AddComponent<Light>();
        SceneLighting.FogOn = false;

        var cameraObject = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        cameraObject.Transform.Position = new Vector3(0, CameraHeight, 0);
        cameraObject.Transform.Rotation = EulerAngles.ToQuaternion(new Vector3(CameraPitch, 0, 0));
        var camera = cameraObject.AddComponent<Camera>();
        (camera.Orthographic, camera.FieldOfView, camera.FarClip) = (false, 60f, 200f);
        camera.BackgroundColor = ArtPalette.Lighten(ArtPalette.Leaf, 0.55f);
        cameraObject.AddComponent<CameraInputMove>();

        var mapObject = new SceneObject("LevelUI_Main");
        var path = new SceneObject("Path", mapObject.Transform).AddComponent<LineRenderer>();
        (path.Width, path.OrderInLayer) = (0.45f, 0);
        path.StartColor = path.EndColor = new Color(0.96f, 0.86f, 0.62f);
        path.Material = new Material(ShaderCatalog.Line, "PathMaterial");
        path.SetPositions(Path);

        var frog = LinePuzzleArt.Sprite("PlayerIcon", mapObject.Transform, LinePuzzleArt.Picture("animal.frog", 1.1f), 12, angles: new Vector3(CameraPitch, 0, 0));
        frog.Transform.LocalPosition = Vector3.Zero;
        // The frog hangs off a holder, so the holder can stand on a spot of the map while the
        // picture stays 0.85 to the right and 0.9 up. SetParent with false keeps the local pose,
        // and with it the tilt, instead of recalculating it.
        var frogHolder = new SceneObject("Player", mapObject.Transform);
        frog.Transform.SetParent(frogHolder.Transform, false);
        frog.Transform.LocalPosition = new Vector3(0.85f, 0.9f, 0);
        // Order 20 lays the cloud over the frog at 12 and the icon parts at 5 to 8.
        var cloud = LinePuzzleArt.Sprite("CloudMask", mapObject.Transform, LinePuzzleArt.Picture("weather.cloud", 14f), 20, angles: new Vector3(CameraPitch, 0, 0));

        var map = mapObject.AddComponent<LevelUI_Main>();
        (map.mainCamera, map.lineRender, map.playerIcon, map.cloudMask) = (camera, path, frogHolder, cloud.SceneObject);
        map.levelManger = LevelList.Manager.Value;
        map.levelIconAsset = new ObjectTemplate("LevelIcon", BuildIcon);
        map.settingGUI = BuildSettings();
    }

    /// <summary>One icon, facing the camera: a disc (open) or a grey disc with a lock, the number, and three stars.</summary>
    private static void BuildIcon(SceneObject icon)
    {
        // Tilting the root once is why the sprites below pass zero angles: they lie in the icon's
        // own plane, where a negative z brings a part nearer to the camera.
        icon.Transform.LocalRotation = EulerAngles.ToQuaternion(new Vector3(CameraPitch, 0, 0));
        icon.AddComponent<BoxCollider3D>().Size = new Vector3(1.9f, 1.9f, 0.2f);
        // The visible parts go under Face while the collider and LevelUI_LevelIcon stay on the
        // root, so the face can be moved or scaled without changing the touch area.
        var face = new SceneObject("Face", icon.Transform);
        var open = LinePuzzleArt.Sprite("OpenUI", face.Transform, LinePuzzleArt.Shape(ArtShape.Circle, ArtPalette.Sunshine, 1.8f,
            new ShapeStyle(new ArtGradient(GradientKind.Radial, ArtPalette.Tangerine), ArtPalette.Snow, 0.08f, Shadow: true)), 5, angles: Vector3.Zero);
        // Both looks are built for every icon; openUI and lockUI let the icon component choose
        // between them.
        var locked = new SceneObject("LockUI", face.Transform);
        LinePuzzleArt.Sprite("Disc", locked.Transform, LinePuzzleArt.Shape(ArtShape.Circle, new Color(0.72f, 0.74f, 0.8f), 1.8f,
            new ShapeStyle(Outline: ArtPalette.Snow, OutlineWidth: 0.08f, Shadow: true)), 5, angles: Vector3.Zero);
        LinePuzzleArt.Sprite("Lock", locked.Transform, LinePuzzleArt.Picture("ui.lock", 0.7f), 7, new Vector3(0.6f, -0.55f, -0.02f), Vector3.Zero);
        var numberObject = new SceneObject("Number", face.Transform);
        numberObject.Transform.LocalPosition = new Vector3(0, 0.02f, -0.05f);
        var number = numberObject.AddComponent<TextMesh3D>();
        (number.Size, number.Color, number.OrderInLayer) = (0.8f, UiArt.Ink, 6);
        var icons = icon.AddComponent<LevelUI_LevelIcon>();
        // The stars sit at x -0.62, 0 and 0.62 near the top of the disc, whose radius is 0.9, with
        // the middle one higher to follow the curve.
        for (int i = 0; i < 3; i++)
            icons.stars[i] = LinePuzzleArt.Sprite($"Star{i}", face.Transform, LinePuzzleArt.Picture("ui.star", 0.6f), 8,
                new Vector3((i - 1) * 0.62f, i == 1 ? 1.15f : 0.98f, -0.05f), Vector3.Zero);
        (icons.openUI, icons.lockUI, icons.textMesh) = (open.SceneObject, locked, number);
        icons.clickAudio = Resources.Load<AudioClip>(AudionManger.SoundFolder + "Click");
    }

    private static LevelUI_SettingGUI BuildSettings()
    {
        var canvas = UiFactory.Canvas("LevelGUI", 10);
        var root = canvas.Transform;
        var gui = canvas.SceneObject.AddComponent<LevelUI_SettingGUI>();
        // Made before the panels, so the panels' dim layers, later children of the same canvas,
        // cover both corner buttons and take their touches.
        gui.ExitPopUpOpenBtn = LinePuzzleArt.Button("ExitButton", root, "ui.home", ArtPalette.Cherry, 110, new Vector2(-560, 285));
        gui.settingButton = LinePuzzleArt.Button("SettingButton", root, "ui.settings", ArtPalette.Sky, 110, new Vector2(560, 285));

        var (panel, card) = LinePuzzleArt.Panel("SettingUI", root, new Vector2(520, 340), ArtPalette.Lilac);
        UiArt.Picture("Title", card, "ui.settings", 90, new Vector2(0, 100));
        gui.musicButton = LinePuzzleArt.Button("MusicButton", card, "ui.music", ArtPalette.Bubblegum, 130, new Vector2(-100, -40));
        gui.soundButton = LinePuzzleArt.Button("SoundButton", card, "ui.sound_on", ArtPalette.Sunshine, 130, new Vector2(100, -40));
        // Its centre is 30 in from the card's right and top edges, at 260 and 170, so at 90 wide
        // it pokes out 15 past both.
        gui.closeButton = LinePuzzleArt.Button("CloseButton", card, "ui.cross", ArtPalette.Snow, 90, new Vector2(230, 140));
        (gui.musicOnIcon, gui.musicOffIcon, gui.soundOnIcon, gui.soundOffIcon) = LinePuzzleArt.SwitchPictures();
        gui.settingUI = panel;

        // The card's picture spends its lower part on the rim and the shadow, so the answers stand well above the rect's edge.
        var (popUp, box) = LinePuzzleArt.Panel("ExitPopUp", root, new Vector2(520, 400), ArtPalette.Sunshine);
        UiArt.Picture("Home", box, "ui.home", 120, new Vector2(0, 85));
        gui.GoHomeYesBtn = LinePuzzleArt.Button("YesButton", box, "ui.check", ArtPalette.Leaf, 130, new Vector2(-110, -65));
        gui.ExitPopUpClosedBtn = LinePuzzleArt.Button("NoButton", box, "ui.cross", ArtPalette.Snow, 130, new Vector2(110, -65));
        // Built hidden; ExitPopUp gives the gui its handle for showing it.
        popUp.SetActive(false);
        gui.ExitPopUp = popUp;
        return gui;
    }
}
