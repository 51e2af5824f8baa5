/*
 * Builds the 3D object tree of the board and wires its components by assigning their fields
 * directly. Build creates the light and camera, then a root that carries the camera control and
 * the main control, with the backdrop, box creator, path line, rules and saver as its children,
 * and returns the main control. Boxes are not made here: BuildBox is handed over as a template for
 * the box creator. One LineRenderer is shared by the line control and the saver.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>The 3D side: the pitched camera, the white backdrop, the box template, the path line and their root.</summary>
internal static class BoardBuilder
{
    /// <summary>
    /// The view is orthographic, so this height does not change how large the board looks. Together
    /// with the pitch it sets where the view axis meets the ground: 12 / tan 62° is about 6.4 units
    /// ahead of the camera.
    /// </summary>
    public const float CameraHeight = 12f;
    public const float CameraPitch = 62f;
    public const float BoxMesh = 1.9f;

    /// <summary>The height of the boxes' tops: the path line is drawn just over it, through the box middles.</summary>
    public const float BoxTop = TSK_CuberCreater.BoxHeight + BoxMesh * TSK_GameDefine.boxYScale / 2;

    public static readonly Color NormalColor = new(1f, 0.84f, 0.55f);
    public static readonly Color SelectColor = ArtPalette.Sky;
    public static readonly Color HoleColor = new(0.22f, 0.24f, 0.32f);
    public static readonly Color PathColor = ArtPalette.Ocean;

    /// <summary>Ten bright number colours, number k in entry k − 1.</summary>
    public static readonly Color[] NumberColors =
    [
        ArtPalette.Cherry, ArtPalette.Leaf, ArtPalette.Grape, ArtPalette.Tangerine, ArtPalette.Ocean,
        ArtPalette.Bubblegum, ArtPalette.Teal, ArtPalette.Cocoa, new(0.85f, 0.1f, 0.45f), new(0.2f, 0.55f, 0.1f),
    ];

    public static TSK_MainObjControl Build()
    {
        SortingLayers.Add(TSK_TableUnit.NumberLayer);
        var light = new SceneObject("Light");
        light.Transform.Rotation = EulerAngles.ToQuaternion(new Vector3(55, -30, 0));
        light.AddComponent<Light>();

        var cameraObject = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        cameraObject.Transform.Position = new Vector3(0, CameraHeight, 0);
        cameraObject.Transform.Rotation = EulerAngles.ToQuaternion(new Vector3(CameraPitch, 0, 0));
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.BackgroundColor = ArtPalette.Lighten(ArtPalette.Sky, 0.55f);
        camera.FarClip = 100f;

        var root = new SceneObject("MainObjControl");
        var backdrop = Primitives.Create(PrimitiveKind.Cube, "WhiteBG", root.Transform);
        backdrop.GetComponent<MeshRenderer>()!.Material!.Color = ArtPalette.Snow;

        var camControl = root.AddComponent<TSK_CameraControl>();
        camControl.cam = camera;
        camControl.whiteBG = backdrop;
        // The backdrop is 0.7 wider than the board size on both sides, so size 4 gives 4.7 by 4.7,
        // at the same height for each size. The last branch takes any size other than 4 or 6, so a
        // further entry in this array would overwrite p8 and s8.
        foreach (int size in new[] { 4, 6, 8 })
        {
            var position = new Vector3(0, -0.32f, 0);
            var scale = new Vector3(size + 0.7f, 0.1f, size + 0.7f);
            if (size == 4) (camControl.p4, camControl.s4) = (position, scale);
            else if (size == 6) (camControl.p6, camControl.s6) = (position, scale);
            else (camControl.p8, camControl.s8) = (position, scale);
        }
        // Comes after the camera, backdrop and per-size placements are assigned, so the control
        // has them all when it is asked for the size 4 view.
        camControl.ChangeView(4);

        var builder = new SceneObject("CuberCreater", root.Transform).AddComponent<TSK_CuberCreater>();
        builder.boxTemplate = new ObjectTemplate("Box", BuildBox);

        // The rules give the path's points at their line height; the line object brings them down onto the boxes.
        var lineObject = new SceneObject("Line", root.Transform);
        // The offset cancels LineHeight: a point given at y = LineHeight ends at BoxTop + 0.01,
        // just clear of the box tops. This works only while the line uses local space, as set
        // below, and the root stays at height 0.
        lineObject.Transform.LocalPosition = new Vector3(0, BoxTop + 0.01f - TSK_GamePlaying.LineHeight, 0);
        var line = lineObject.AddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        line.Width = 0.22f;
        line.StartColor = line.EndColor = PathColor;
        var lineControl = lineObject.AddComponent<TSK_LineControl>();
        lineControl.line = line;

        var rules = new SceneObject("GamePlaying", root.Transform).AddComponent<TSK_GamePlaying>();
        var saver = new SceneObject("SaveFile", root.Transform).AddComponent<TSK_SaveFile>();
        saver.line = line;

        // Added once the creator, rules, line control and camera control exist, since its fields
        // take those very instances.
        var main = root.AddComponent<TSK_MainObjControl>();
        main.cubeCreater = builder;
        main.gamePlaying = rules;
        main.lineControl = lineControl;
        main.cam = camControl;
        return main;
    }

    /// <summary>One box: its face, the hole look, the number above it and a collider for the pointer.</summary>
    private static void BuildBox(SceneObject box)
    {
        // The collider has the same size as the face cube, so the pointer hits what is drawn.
        box.AddComponent<BoxCollider3D>().Size = new Vector3(BoxMesh);
        var face = Primitives.Create(PrimitiveKind.Cube, "Face", box.Transform);
        face.Transform.LocalScale = new Vector3(BoxMesh);
        var hole = Primitives.Create(PrimitiveKind.Cube, "Block", box.Transform);
        hole.Transform.LocalScale = new Vector3(BoxMesh * 0.86f, BoxMesh * 0.86f, BoxMesh * 0.3f);
        // Along local z the face spans -0.95 to 0.95. This block is 0.57 deep and centred at
        // -0.665, so it fills -0.95 to -0.38, at the end opposite the number, which floats at
        // 1.14.
        hole.Transform.LocalPosition = new Vector3(0, 0, -BoxMesh * 0.35f);
        hole.GetComponent<MeshRenderer>()!.Material!.Color = HoleColor;
        // The hole look and the number both start inactive, so a new box shows only its face.
        hole.SetActive(false);

        var numberObject = new SceneObject("Number", box.Transform);
        numberObject.Transform.LocalPosition = new Vector3(0, 0, BoxMesh * 0.6f);
        var number = numberObject.AddComponent<TextMesh3D>();
        number.Size = 0.62f;
        number.Font = FontNames.Interface;
        numberObject.SetActive(false);

        var unit = box.AddComponent<TSK_TableUnit>();
        unit.faceObj = face;
        unit.blokObj = hole;
        unit.faceRender = face.GetComponent<MeshRenderer>();
        unit.normalColor = NormalColor;
        unit.selectColor = SelectColor;
        unit.text = number;
        // The same text component is given twice, once as the text and once as its renderer.
        unit.numberRender = number;
        unit.listColor = NumberColors;
    }
}
