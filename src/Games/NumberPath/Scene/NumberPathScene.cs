/*
 * Assembles the whole scene in code, in an order that matters. Build makes the board and the audio
 * first, then the canvas, and lets each screen's builder add its objects under the same root while
 * storing the returned script in TSK_MainCanvas, through which the screens and the game rules
 * reach one another. The background is added first and the fader last, so that the fader can cover
 * the screens built before it.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.NumberPath;

/// <summary>
/// The game's one scene: the board in 3D under a pitched camera, and over it the interface's screens
/// (home, size chooser, level list, in-game, result panels, tutorial) and the fade above them all.
/// </summary>
public static class NumberPathScene
{
    public const string Name = "NumberPath";

    /// <summary>Where each screen's back button stands: beside the launcher's home button, top left.</summary>
    public static readonly Vector2 BackPosition = new(-440, 296);

    public static void Build()
    {
        BoardBuilder.Build();
        var audio = new SceneObject("MainAudio").AddComponent<MainAudio>();
        audio.listInputAudio = MainAudio.DefaultTable();

        var canvasObject = UiFactory.Canvas().SceneObject;
        var root = canvasObject.Transform;
        var background = UiFactory.Image("BackGround", root, Vector2.Zero, Color.White, ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 64, 64,
            ArtPalette.Lighten(ArtPalette.Sky, 0.35f), new ShapeStyle(new ArtGradient(GradientKind.Vertical, ArtPalette.Lighten(ArtPalette.Mint, 0.35f)), CornerRadius: 0f))));
        background.RectTransform.Stretch();
        // The background fills the screen, so it is kept from taking touches.
        background.RaycastTarget = false;

        var canvas = canvasObject.AddComponent<TSK_MainCanvas>();
        canvas.backGroundScript = background.SceneObject.AddComponent<TSK_BackGroundScript>();
        canvas.startGameScript = HomeBuilder.Build(root);
        canvas.levelShowScript = ChooserBuilder.Build(root);
        canvas.selectLevelScript = LevelListBuilder.Build(root);
        canvas.inGameScript = InGameBuilder.Build(root, out var bar);
        canvas.barScript = bar;
        canvas.winScript = PanelsBuilder.BuildWin(root);
        canvas.lostScript = PanelsBuilder.BuildLost(root);
        canvas.tutorialScript = TutorialBuilder.Build(root);
        canvas.ReklamObj = Empty(root, "ReklamObj");
        canvas.FullReklam = Empty(root, "FullReklam");
        canvas.faderScript = BuildFader(root);
        canvasObject.AddComponent<TSK_ListenBackButton>();
        // The launcher overlay is told not to poll the back key, as the canvas carries its own
        // TSK_ListenBackButton.
        LauncherOverlay.Place(pollBackKey: false);
    }

    private static SceneObject Empty(Transform root, string name)
    {
        // A full-size holder with nothing drawn in it, inactive until something switches it on.
        var obj = UiFactory.Fill(name, root).SceneObject;
        obj.SetActive(false);
        return obj;
    }

    private static TSK_FaderControl BuildFader(Transform root)
    {
        var image = PathArt.Shade("Fader", root, 0f);
        // White replaces the shade's ink colour. TSK_FaderControl changes just the alpha, so the
        // colour set here is the one the screen fades to.
        image.Color = Color.White.WithAlpha(0f);
        // The shade takes touches, so its image is off at rest. The object itself stays active,
        // which leaves the fader free to run its routine.
        image.Enabled = false;
        var fader = image.SceneObject.AddComponent<TSK_FaderControl>();
        fader.image = image;
        return fader;
    }
}
