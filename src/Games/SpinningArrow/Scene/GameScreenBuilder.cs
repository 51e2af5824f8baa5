/*
 * Builds the screen hidden and fills the fields of its FVI_GamePlay as the pieces are made, so the
 * references are in place before the screen is first shown and OnEnabled loads a level. Build
 * makes the backdrop, rings, arrow, tap area, bar, captions and pause button in that order, while
 * Arrow and Part assemble the pointer. Presses are bound by method name to the arrow or the
 * controller.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.SpinningArrow;

/// <summary>
/// The game screen: the pulsing circle, three rings (6, 8 and 10 slices) and the arrow in the middle,
/// a full-screen tap area, the progress bar and level caption on top, the help on the right and pause.
/// </summary>
internal static class GameScreenBuilder
{
    /// <summary>
    /// The distance from the arrow's pivot to the trigger's centre; with a radius of 6 the trigger
    /// spans 162 to 174.
    /// </summary>
    public const float TipRadius = 168f;
    private const float TipTriggerRadius = 6f;

    public static SceneObject Build(Transform root)
    {
        var screen = ArrowArt.Panel("GameScreen", root, ArrowArt.Palette[6], shown: false);
        screen.GetComponent<Image>()!.Sprite = ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 64, 64, Color.White,
            new ShapeStyle(new ArtGradient(GradientKind.Vertical, new Color(0.82f, 0.82f, 0.86f)), CornerRadius: 0f)));
        var game = screen.AddComponent<FVI_GamePlay>();
        // A copy, so shuffling leaves the shared palette in its order.
        game.randomColors = [.. ArrowArt.Palette];

        var content = UiFactory.Rect("Content", screen.Transform, Vector2.Zero, new Vector2(0, -40));
        content.SceneObject.AddComponent<FVI_GameContentScale>();
        var circle = UiFactory.Image("BgCircle", content, FVI_GamePlay.CircleSize, Color.White.WithAlpha(0.35f),
            ArtSprites.From(ArtKit.Shape(ArtShape.Circle, 256, 256, Color.White)));
        circle.RaycastTarget = false;
        game.rectBgCircle = circle.RectTransform;
        // SelectBoard relies on this order: 6 slices up to level 4, 8 up to level 9, then 10,
        // which uses the whole palette.
        game.gameBoard1 = RingBuilder.Build("Board1", content, 6);
        game.gameBoard2 = RingBuilder.Build("Board2", content, 8);
        game.gameBoard3 = RingBuilder.Build("Board3", content, 10);
        game.spinningArrow = Arrow(content);

        // Alpha 0 makes it invisible, yet it takes taps across the screen; the pause button is
        // added later and so lies above it.
        var tap = UiFactory.Image("TapButton", screen.Transform, Vector2.Zero, Color.White.WithAlpha(0f));
        tap.RectTransform.Stretch();
        tap.SceneObject.AddComponent<Button>().OnClick.Bind(game.spinningArrow, nameof(FVI_SpinningArrow.OnSpinButtonPressed));

        var track = UiFactory.Image("ProgressTrack", screen.Transform, new Vector2(440, 34), UiArt.Ink.WithAlpha(0.35f),
            ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 220, 34, Color.White, new ShapeStyle(CornerRadius: 0.5f))), new Vector2(0, 250));
        track.RaycastTarget = false;
        var bar = UiFactory.Image("ProgressBar", track.Transform, new Vector2(440, 34), ArtPalette.Sunshine, track.Sprite);
        // FVI_GamePlay tweens the fill amount between 0 and 1, so the bar needs the filled type.
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        bar.RaycastTarget = false;
        game.imgProgressBar = bar;
        game.txtLevel = UiArt.Label("LevelText", screen.Transform, "Level 1", 46, new Vector2(360, 64), new Vector2(0, 305));

        game.txtHelp = UiArt.Label("HelpText", screen.Transform, "Tap when the arrow points at its colour!", 30, new Vector2(300, 130), new Vector2(470, -110));
        // A child of the help text, so it is hidden with it after level 1.
        UiArt.Picture("Hand", game.txtHelp.Transform, "ui.hand", 110, new Vector2(0, 130));

        game.btnPause = ArrowArt.IconButton("PauseButton", screen.Transform, "ui.pause", ArtPalette.Grape, 96, new Vector2(568, 288),
            game, nameof(FVI_GamePlay.OnPauseButtonPressed)).SceneObject;
        return screen;
    }

    /// <summary>The arrow turns about the ring's centre; its three parts take the target's colour and its tip carries the trigger.</summary>
    private static FVI_SpinningArrow Arrow(Transform content)
    {
        var arrow = UiFactory.Rect("Arrow", content, new Vector2(10, 10));
        // The parts must be direct children, since SetTarget colours the arrow by going through
        // those; their white base lets the tint show unchanged.
        Part(arrow, "Shaft", ArtShape.RoundedRectangle, new Vector2(30, 120), new Vector2(0, 62));
        Part(arrow, "Head", ArtShape.ArrowUp, new Vector2(76, 64), new Vector2(0, TipRadius - 30));
        Part(arrow, "Hub", ArtShape.Circle, new Vector2(74, 74), Vector2.Zero);
        var trigger = arrow.SceneObject.AddComponent<CircleCollider2D>();
        trigger.Radius = TipTriggerRadius;
        trigger.Offset = new Vector2(0, TipRadius);
        trigger.IsTrigger = true;
        // OnCreated takes this transform as the one to turn, so parts and trigger turn together.
        return arrow.SceneObject.AddComponent<FVI_SpinningArrow>();
    }

    private static void Part(Transform arrow, string name, ArtShape shape, Vector2 size, Vector2 position) =>
        UiFactory.Image(name, arrow, size, Color.White, ArrowArt.Plain(shape, (int)size.X * 2, (int)size.Y * 2), position).RaycastTarget = false;
}
