/*
 * Builds the menu scene around one MRVStageSelector, which receives the stage list, buttons,
 * labels and star bar through its fields. Build sets the camera and light, turns each row of
 * Stages into a Stage with a tower icon, then lays out the canvas and a separate exit canvas.
 * StartButton and TowerIcon make the two composite pieces, each with a clip that waits to be
 * played. The arrows and start button get no click binding here; the selector is given references
 * to them instead.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Kits.Arcade;

namespace Playroom.Games.BlockStacking;

/// <summary>
/// The game's menu: the shown stage's tower turning on its stand, its stars and best score, the
/// previous and next arrows, the big start button, the sound button and the way out.
/// </summary>
public static class StartMenuScene
{
    public const string Name = "VSK_StartMenu";
    public const float StarSize = 86f;
    public const float StarBarY = -62f;
    /// <summary>
    /// Serves as both the height of an icon block and the step between blocks, so the floors touch
    /// without gaps.
    /// </summary>
    public const float IconFloor = 0.22f;
    // A star for every five blocks of a stage's best tower (three at most): a ten-block tower opens the
    // second stage and four stars in all the third, heights a small child reaches.
    public const int ScoreForStar = 5;
    /// <summary>
    /// Keep the star counts reachable from the earlier stages: at three stars each, the first can
    /// give 3 of the 2 needed, and the first two together 6 of the 4 needed.
    /// </summary>
    public static readonly (string Scene, int StarsToUnlock, int Floors)[] Stages =
        [(StageScene.Level1, 0, 3), (StageScene.Level2, 2, 5), (StageScene.Level3, 4, 7)];

    public static void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        var view = camera.AddComponent<Camera>();
        view.Orthographic = false;
        view.FieldOfView = 44;
        view.BackgroundColor = new Color(0.62f, 0.84f, 0.98f);
        camera.Transform.LocalPosition = new Vector3(0, 2.5f, -7f);
        camera.Transform.LookAt(new Vector3(0, -0.2f, 0));
        new SceneObject("Sun").AddComponent<Light>().Transform.LocalEulerAngles = new Vector3(50, 30, 0);
        SceneLighting.AmbientColor = new Color(0.5f, 0.5f, 0.55f);
        // SceneLighting is static and a stage turns its fog on, so the menu states its own setting
        // and does not depend on what ran before.
        SceneLighting.FogOn = false;

        var menu = new SceneObject("StageSelector");
        var selector = menu.AddComponent<MRVStageSelector>();
        selector.stageIconPosition = new Vector3(0, 0.1f, 0);
        selector.scoreForStar = ScoreForStar;
        // The rows are added in order, so a stage's place in the selector's list is its place in
        // Stages.
        foreach (var (scene, stars, floors) in Stages)
            selector.stages.Add(new Stage { sceneName = scene, starsToUnlock = stars, stageIcon = TowerIcon(floors) });

        var canvas = UiFactory.Canvas("Canvas", 10).Transform;
        // A null target and method leave the click unbound in IconButton.
        selector.previousButton = StackArt.IconButton("ButtonPrevious", canvas, "ui.back", ArtPalette.Sky, new Vector2(-330, 90), null, null, 120);
        selector.nextButton = StackArt.IconButton("ButtonNext", canvas, "ui.next", ArtPalette.Sky, new Vector2(330, 90), null, null, 120);
        selector.starBar = ArcadeStarBar.Build(canvas, StarSize, StarBarY);
        selector.highScoreText = UiArt.Label("HighScoreText", canvas, "High Score :0", 40, new Vector2(480, 56), new Vector2(0, -125));
        selector.startButton = StartButton(canvas);
        // The label is a child of the start button, so the button has to be assigned first; the
        // focus component below needs it too.
        selector.starTextObject = UiArt.Label("StarText", selector.startButton.Transform, "GO!", 34, new Vector2(120, 44), new Vector2(0, -40));

        var focus = canvas.SceneObject.AddComponent<MRVSelectButton>();
        focus.selectedButton = selector.startButton.SceneObject;
        var sound = SoundObjects.Toggle(canvas, Vector2.Zero);
        // Corner replaces the zero position given to Toggle, anchoring the button 76 in from the
        // top right.
        StackArt.Corner((RectTransform)sound.Transform, new Vector2(1, 1), new Vector2(-76, -76));

        var exit = UiFactory.Canvas("ExitCanvas", 40).Transform;
        var home = StackArt.IconButton("ButtonHome", exit, "ui.home", ArtPalette.Sunshine, Vector2.Zero, selector, nameof(MRVStageSelector.ExitPopUpOpen), 96);
        StackArt.Corner((RectTransform)home.Transform, new Vector2(0, 1), new Vector2(76, -76));
        selector.ExitPopUp = ExitPopUpBuilder.Build(exit, selector, nameof(MRVStageSelector.Load_Level), nameof(MRVStageSelector.ExitPopUpClosed));

        SoundObjects.Effects();
        SoundObjects.Music();
    }

    private static Button StartButton(Transform canvas)
    {
        var button = StackArt.IconButton("ButtonStart", canvas, "ui.play", ArtPalette.Leaf, new Vector2(0, -234), null, null, 150);
        // Relies on the icon button having a child named "Icon"; without it the next line fails on
        // null.
        var icon = (RectTransform)button.Transform.Find("Icon")!;
        icon.AnchoredPosition = new Vector2(0, 18);
        icon.SizeDelta = new Vector2(80);
        // The lock takes the same spot and size as the play icon, so the two overlap if both are
        // visible. The star hint sits lower, level with the StarText label.
        UiArt.Picture("Lock", button.Transform, "ui.lock", 80, new Vector2(0, 18));
        UiArt.Picture("StarHint", button.Transform, "ui.star", 40, new Vector2(-36, -40));
        button.SceneObject.AddComponent<LockBadge>();
        var clips = button.SceneObject.AddComponent<ClipPlayer>();
        clips.PlayOnEnable = false;
        // The scale peaks at 1.2 after 0.15 seconds and is back to one at 0.4, so a finished press
        // leaves the button at its normal size.
        clips.AddClip(new ClipBuilder("Press").Smooth().Scale("", (0f, Vector3.One), (0.15f, new Vector3(1.2f)), (0.4f, Vector3.One)).Build());
        return button;
    }

    /// <summary>A little tower of candy blocks, taller for the later stages.</summary>
    private static ObjectTemplate TowerIcon(int floors) => new("StageIcon", root =>
    {
        for (int i = 0; i < floors; i++)
        {
            var block = Primitives.Create(PrimitiveKind.Cube, "Block", root.Transform);
            // Each floor is 0.08 narrower: seven floors run from 1.3 down to 0.82. The width stays
            // above zero up to i = 16, which limits how tall an icon can be.
            float width = 1.3f - i * 0.08f;
            block.Transform.LocalScale = new Vector3(width, IconFloor, width);
            // The half step puts the first block's underside at zero, so towers of different
            // heights share a base line; seven floors reach 1.54.
            block.Transform.LocalPosition = new Vector3(0, IconFloor * (i + 0.5f), 0);
            block.GetComponent<MeshRenderer>()!.SharedMaterial = new Material(ShaderCatalog.Lit, "IconBlock") { Color = BlockColour.ColourOf(i * 3) };
        }
        var clips = root.AddComponent<ClipPlayer>();
        // The clip waits for a call to play it, then grows the icon from 0.6 to full size.
        clips.PlayOnEnable = false;
        clips.AddClip(new ClipBuilder("Appear").Smooth().Scale("", (0f, new Vector3(0.6f)), (0.25f, Vector3.One)).Build());
    });
}
