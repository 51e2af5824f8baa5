/*
 * Creates the canvas of the game scene and hangs three screens on it, handing the controls to the
 * screen components that use them. Positions count from the middle of a 720 high canvas, with y
 * upwards. The pause and completion screens are added after the playing one, so their dim layers
 * lie over it and take its touches. BoardBuilder reads the public sizes to keep the board clear of
 * the top row and the bottom strip.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Kit;
using Playroom.Games.LinePuzzle.Screens;

namespace Playroom.Games.LinePuzzle.SceneBuilders;

/// <summary>The game scene's screens: playing, pause and level complete, over one canvas.</summary>
internal static class GameScreensBuilder
{
    /// <summary>The playing screen's top row (pause button and bar): its height and its gap to the top, in canvas pixels.</summary>
    public const float TopRowHeight = 90f, TopRowGap = 10f;

    /// <summary>The top row ends this far below the top.</summary>
    public const float TopRowDepth = TopRowGap + TopRowHeight;

    /// <summary>
    /// Half the canvas height is 360, so the row's centre is 360 - 10 - 45 = 305 and its top edge
    /// is at 350.
    /// </summary>
    private const float TopRowMiddle = 360f - TopRowGap - TopRowHeight / 2;

    /// <summary>The strip at the bottom that the board keeps clear of, in canvas pixels.</summary>
    public const float BottomStrip = 50f;

    public static void Build()
    {
        var canvas = UiFactory.Canvas("GameGUI", 10);
        var root = canvas.Transform;
        BuildPlaying(root);
        BuildPause(root);
        BuildComplete(root);
        // Added last, when the three screens already exist below the canvas.
        canvas.SceneObject.AddComponent<GameGUI_Controller>();
    }

    private static void BuildPlaying(Transform root)
    {
        var screen = UiFactory.Fill("GamingUI", root).SceneObject;
        var ui = screen.AddComponent<GameGUI_GamingUI>();
        ui.puaseButton = LinePuzzleArt.Button("PauseButton", screen.Transform, "ui.pause", ArtPalette.Sky, TopRowHeight, new Vector2(-560, TopRowMiddle));
        var bar = UiFactory.Image("Bar", screen.Transform, new Vector2(760, TopRowHeight), Color.White,
            UiArt.Card(380, (int)(TopRowHeight / 2), ArtPalette.Lighten(ArtPalette.Sky, 0.5f)), new Vector2(40, TopRowMiddle));
        // Lets touches on the bar's background pass through instead of being caught by it.
        bar.RaycastTarget = false;
        UiArt.Picture("TimeIcon", bar.Transform, "ui.timer", 54, new Vector2(-330, 0));
        ui.timeText = UiArt.Label("Time", bar.Transform, "00:00:00", 32, new Vector2(180, 56), new Vector2(-200, 0));
        UiArt.Picture("CrystalIcon", bar.Transform, "ui.gem", 50, new Vector2(-70, 0));
        ui.targetText = UiArt.Label("Crystals", bar.Transform, "0/0", 32, new Vector2(120, 56), new Vector2(15, 0));
        UiArt.Picture("PairIcon", bar.Transform, "fruit.apple", 50, new Vector2(100, 0));
        ui.linkText = UiArt.Label("Pairs", bar.Transform, "0/0", 32, new Vector2(110, 56), new Vector2(180, 0));
        // The centres fall at 270, 310 and 350; the last star, 44 wide, ends at 372, inside the
        // bar's half width of 380.
        for (int i = 0; i < 3; i++) ui.stars[i] = UiArt.Picture($"Star{i}", bar.Transform, "ui.star", 44, new Vector2(270 + i * 40, 0)).SceneObject;
    }

    private static void BuildPause(Transform root)
    {
        var (layer, card) = LinePuzzleArt.Panel("PuaseUI", root, new Vector2(620, 460), ArtPalette.Lilac);
        var ui = layer.AddComponent<GameGUI_PuaseUI>();
        ui.playButton = LinePuzzleArt.Button("PlayButton", card, "ui.play", ArtPalette.Leaf, 170, new Vector2(0, 90));
        ui.homeButton = LinePuzzleArt.Button("MapButton", card, "ui.map", ArtPalette.Sky, 110, new Vector2(-200, -100));
        ui.restartButton = LinePuzzleArt.Button("RestartButton", card, "ui.refresh", ArtPalette.Tangerine, 110, new Vector2(-67, -100));
        ui.musicButton = LinePuzzleArt.Button("MusicButton", card, "ui.music", ArtPalette.Bubblegum, 110, new Vector2(67, -100));
        ui.soundButton = LinePuzzleArt.Button("SoundButton", card, "ui.sound_on", ArtPalette.Sunshine, 110, new Vector2(200, -100));
        // Sits on the dim layer, not on the card: at x -560 it is far outside the card, whose left
        // edge is at -310. As a child of the layer it still shows and hides with the pause screen.
        ui.goHomeButton = LinePuzzleArt.Button("GoHomeButton", layer.Transform, "ui.home", ArtPalette.Cherry, 110, new Vector2(-560, 285));
        (ui.musicOnIcon, ui.musicOffIcon, ui.soundOnIcon, ui.soundOffIcon) = LinePuzzleArt.SwitchPictures();
    }

    private static void BuildComplete(Transform root)
    {
        var (layer, card) = LinePuzzleArt.Panel("LevelComplete", root, new Vector2(640, 500), ArtPalette.Sunshine);
        var stars = new Image?[3];
        for (int i = 0; i < 3; i++)
        {
            // The middle star is larger and 30 higher, which gives an arc with centres at x -170,
            // 0 and 170.
            var star = UiArt.Picture($"Star{i}", card, "ui.star", i == 1 ? 150 : 120, new Vector2((i - 1) * 170, i == 1 ? 150 : 120));
            // Each star has its own pop, shrinking from 1.5 to full size, so the stars can be
            // played one after another.
            var pop = star.SceneObject.AddComponent<Pexo_ScaleTween>();
            (pop.awakePlay, pop.animationTime, pop.fromVector, pop.toVector) = (false, 0.3f, new Vector3(1.5f), Vector3.One);
            stars[i] = star;
        }
        UiArt.Picture("TimeIcon", card, "ui.timer", 64, new Vector2(-190, 10));
        var time = UiArt.Label("Time", card, "00:00:00", 40, new Vector2(220, 64), new Vector2(-55, 10));
        UiArt.Picture("CrystalIcon", card, "ui.gem", 60, new Vector2(110, 10));
        var crystals = UiArt.Label("Crystals", card, "0", 40, new Vector2(110, 64), new Vector2(200, 10));
        // One parent for the three buttons, so that they can be shown or hidden together through
        // ButtonGroup.
        var group = UiFactory.Rect("ButtonGroup", card, new Vector2(600, 150), new Vector2(0, -125)).SceneObject;
        var next = LinePuzzleArt.Button("NextButton", group.Transform, "ui.next", ArtPalette.Leaf, 136, new Vector2(170, 0));
        var map = LinePuzzleArt.Button("MapButton", group.Transform, "ui.map", ArtPalette.Sky, 120, new Vector2(-170, 0));
        var again = LinePuzzleArt.Button("RestartButton", group.Transform, "ui.refresh", ArtPalette.Tangerine, 120, new Vector2(0, 0));
        var ui = layer.AddComponent<GameGUI_LevelComplete>();
        (ui.stars, ui.timeText, ui.targetText, ui.ButtonGroup) = (stars, time, crystals, group);
        (ui.nextButton, ui.homeButton, ui.restartButton) = (next, map, again);
    }
}
