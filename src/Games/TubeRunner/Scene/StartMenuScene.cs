using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Kits.Arcade;
using Playroom.Launcher;

namespace Playroom.Games.TubeRunner;

/// <summary>The game's menu: the shown stage's name and stars, best score, previous and next arrows, the start button and sound.</summary>
public static class StartMenuScene
{
    public const string Name = "VSK_StartMenu";
    public const float StarSize = 86f;

    // A star is a hundred points, one treat caught, and a small child's runs rarely catch more than one or
    // two: the next stage opens with the first star, the last with the second.
    public static readonly (string Scene, string Title, int StarsToUnlock)[] Stages =
        [(StageScene.Level1, "STAGE 1", 0), (StageScene.Level2, "STAGE 2", 1), (StageScene.Level3, "STAGE 3", 2)];

    public static void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.AddComponent<Camera>().BackgroundColor = new Color(0.16f, 0.12f, 0.36f);

        var menu = new SceneObject("StageSelector");
        var selector = menu.AddComponent<KLBStageSelector>();
        foreach (var (scene, title, stars) in Stages)
            selector.stages.Add(new Stage { sceneName = scene, stageName = title, starsToUnlock = stars });

        var canvas = UiFactory.Canvas("Canvas", 10).Transform;
        UiArt.Picture("Rocket", canvas, "vehicle.rocket", 200, new Vector2(0, 170));
        selector.previousButton = UiArt.IconButton("ButtonPrevious", canvas, "ui.back", ArtPalette.Sky, 120, new Vector2(-360, 20));
        selector.nextButton = UiArt.IconButton("ButtonNext", canvas, "ui.next", ArtPalette.Sky, 120, new Vector2(360, 20));
        selector.starBar = ArcadeStarBar.Build(canvas, StarSize, -20f);
        selector.highScoreText = UiArt.Label("HighScoreText", canvas, "0", 40, new Vector2(480, 56), new Vector2(0, -110));
        selector.startButton = UiArt.IconButton("ButtonStart", canvas, "ui.play", ArtPalette.Leaf, 150, new Vector2(0, -230));
        selector.starTextObject = UiArt.Label("StarText", canvas, "", 36, new Vector2(520, 50), new Vector2(0, 62));

        var sound = TubeSounds.Toggle(canvas, Vector2.Zero);
        ArcadePanels.Corner(sound.Transform, new Vector2(1, 1), new Vector2(-70, -70));
        new SceneObject("GameController") { Tag = TubeSounds.EffectsTag }.AddComponent<SoundPlayer>();
        TubeSounds.Music();
        LauncherOverlay.Place(pollBackKey: false);
    }
}
