using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Kits.Painting;

namespace Playroom.Games.FingerPainting.Scene;

/// <summary>
/// "PaintingScene": a white canvas over the whole screen, nine colour buttons along the bottom (the last
/// a rainbow), the options button at the top right, the options and settings pop-ups, and a cover that
/// hides the screen while it opens.
/// </summary>
public static class PaintingScene
{
    public const string Name = "PaintingScene";
    public const float ColorButtonSize = 88f;
    private const float ColorSpacing = 106f;

    /// <summary>Eight bright colours and, last, the rainbow's swatch colour.</summary>
    public static readonly Color[] Palette =
    [
        ArtPalette.Cherry, ArtPalette.Tangerine, ArtPalette.Sunshine, ArtPalette.Leaf,
        ArtPalette.Sky, ArtPalette.Ocean, ArtPalette.Grape, ArtPalette.Bubblegum, ArtPalette.Lilac,
    ];

    public static void Build()
    {
        var camera = GameShell.MainCamera(ArtPalette.Snow);
        var gameplay = camera.SceneObject.AddComponent<ULM_Gameplay>();
        GameShell.KeptManagers();
        var (canvas, menus) = GameShell.Canvas();
        var root = canvas.Transform;

        var painting = UiFactory.Fill("MiniGame_Painting", root);
        var board = PaintingPicture(painting, out var engine);
        var mgPainting = painting.SceneObject.AddComponent<ULM_MiniGamePainting>();
        mgPainting.paintEngine = engine;
        mgPainting.brush = BrushTexture.Create();
        mgPainting.PanitingBoard = board;
        mgPainting.PaintingColors = Palette;
        ColorButtons(painting, gameplay);

        FingerPaintingArt.Button("ButtonOptions", root, "tool.paint", ArtPalette.Sunshine, 110, new Vector2(640 - 75, 360 - 75), gameplay, nameof(ULM_Gameplay.ButtonShowOptionsPopUp));
        FingerPaintingArt.Button("ButtonHome", root, "ui.back", ArtPalette.Sky, 96, new Vector2(640 - 205, 360 - 68), gameplay, nameof(ULM_Gameplay.btnHomeClicked));

        var popUps = UiFactory.Fill("PopUps", root);
        gameplay.mgPainting = mgPainting;
        gameplay.menuManager = menus;
        gameplay.ActiveColor = ArtPalette.Sunshine;
        gameplay.ActiveColor2 = ArtPalette.Lime;
        gameplay.PopUpOptions = PaintingPopUps.Options(popUps, gameplay);
        gameplay.PopUpSettings = PaintingPopUps.Settings(popUps, gameplay);
        gameplay.bgDestroy = Cover(root);
        GameShell.Finish(canvas);
    }

    /// <summary>The canvas quad over the painting area, its engine, and the (hidden) board that can show a picture.</summary>
    private static RawImage PaintingPicture(RectTransform painting, out ULM_Tintora engine)
    {
        var area = UiFactory.Fill("PaintArea", painting);
        // A white texel until the canvas of the screen's size is made.
        var blank = new Texture(1, 1);
        blank.SetPixels32([new Color32(255, 255, 255, 255)]);
        blank.Apply();
        var quad = PaintCanvasQuad.Create("PaintCanvas", area, new Material(ShaderCatalog.PaintCanvas, "Canvas") { MainTexture = blank });
        engine = quad.AddComponent<ULM_Tintora>();
        engine.material = new PaintMaterial(quad.GetComponent<MeshRenderer>()!.SharedMaterial!);
        engine.paintLayerMask = 1 << quad.Layer;
        engine.raycaster = new ScreenRectPaintRaycaster(area, quad);
        engine.buttonFingers = new ButtonFingers();
        engine.drawMode = DrawMode.CustomBrush;
        engine.useAdditiveColors = false;
        engine.multitouchEnabled = true;
        engine.filterMode = FilterMode.Bilinear;

        var board = UiFactory.Fill("Board", area).SceneObject.AddComponent<RawImage>();
        board.RaycastTarget = false;
        board.SceneObject.SetActive(false);
        return board;
    }

    private static void ColorButtons(RectTransform painting, ULM_Gameplay gameplay)
    {
        var colors = UiFactory.Rect("Colors", painting, new Vector2(ColorSpacing * Palette.Length, 120), new Vector2(0, -360 + 70));
        float left = -ColorSpacing * (Palette.Length - 1) / 2f;
        for (int i = 0; i < Palette.Length; i++)
        {
            bool rainbow = i == ULM_MiniGamePainting.RainbowIndex;
            var name = "Color" + (i + 1).ToString("00");
            var button = FingerPaintingArt.Button(name, colors, rainbow ? "weather.rainbow" : "ui.sparkles", rainbow ? ArtPalette.Snow : Palette[i],
                ColorButtonSize, new Vector2(left + ColorSpacing * i, 0), gameplay, nameof(ULM_Gameplay.ButtonChangeColor), i);
            if (!rainbow) UiArt.Icon(button).Enabled = false;
            if (i == 5) button.Transform.LocalScale = new Vector3(1.2f);
        }
    }

    /// <summary>A white cover with the palette picture, shown while the screen opens (it takes every touch).</summary>
    private static SceneObject Cover(Transform root)
    {
        var cover = UiArt.Layer("bgDestroy", root, Color.White, GameShell.Backdrop());
        cover.SceneObject.Tag = ULM_Gameplay.ButtonTag;
        UiArt.Picture("Picture", cover.Transform, "tool.paint", 240, Vector2.Zero);
        return cover.SceneObject;
    }
}
