using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.WordQuiz;

/// <summary>
/// The quiz's one scene: the top bar (level, score, coins, reload, sound), the picture card with the
/// web links on its left and the helps on its right, the answer slots, two rows of ten letter tiles,
/// then the panels and offers above everything.
/// </summary>
public static class WordQuizScene
{
    public const string Name = "WordQuiz";

    public static void Build() => Build(QuizWords.All);

    public static void Build(Word[] words)
    {
        var camera = World.Create("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.AddComponent<Camera>().BackgroundColor = ArtPalette.Sky;

        var canvas = UiFactory.Canvas();
        var root = canvas.Transform;
        var backdrop = UiFactory.Image("Backdrop", root, Vector2.Zero, Color.White, ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 64, 64,
            ArtPalette.Lighten(ArtPalette.Sky, 0.55f), new ShapeStyle(new ArtGradient(GradientKind.Vertical, ArtPalette.Lighten(ArtPalette.Mint, 0.4f)), CornerRadius: 0f))));
        backdrop.RectTransform.Stretch();
        backdrop.RaycastTarget = false;

        var managers = new SceneObject("GameManager");
        var quiz = managers.AddComponent<Quest_GameManager>();
        var coins = managers.AddComponent<Quest_CoinScript>();
        var buttons = managers.AddComponent<Quest_UIManager>();
        quiz.words = words;

        TopBarBuilder.Build(root, quiz, buttons);
        PictureCardBuilder.Build(root, quiz, coins, buttons);
        LetterRowsBuilder.Build(root, quiz);
        PanelsBuilder.Build(root, quiz, coins, buttons);
        LauncherOverlay.Place();
    }
}
