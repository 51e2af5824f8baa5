using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Tests;
using Xunit;

namespace Playroom.Games.WordQuiz.Tests;

/// <summary>
/// Two words played by screen presses only, at the middle of what is pressed or near its edge, at 60 and
/// 30 frames a second: a wrong word and the retry, the three helps, the trophy card's two ways, running
/// out of coins, and home.
/// </summary>
public class ScreenPlayThroughTests
{
    private static readonly Word[] TwoWords = [new("", "ui.question"), new("CAT", "pet.cat"), new("DOG", "pet.dog")];

    [Theory]
    [InlineData(60, false)]
    [InlineData(30, true)]
    public void TwoWordsWithEveryHelpTheTrophyCardAndNoCoinsLeftThenHome(int fps, bool nearEdge)
    {
        using var host = FromTheLauncher.Start(table =>
            table.AddGame(WordQuizGame.Id, WordQuizGame.Title, WordQuizGame.Icon, (WordQuizScene.Name, () => WordQuizScene.Build(TwoWords))),
            new ScriptedAdNetwork { AnswerLoads = false });
        var play = new ScreenPlayer(host, fps);
        void Press(string path) => play.TapWhenReachable(nearEdge ? ScreenPlayer.NearEdge(path) : ScreenPlayer.Middle(path), World.Find(path)!);
        void PressElement(SceneObject element) =>
            play.TapWhenReachable(nearEdge ? ScreenPlayer.NearEdgeOf((RectTransform)element.Transform) : CanvasSpace.ScreenBounds((RectTransform)element.Transform).Center, element);

        FromTheLauncher.TapTile(play, WordQuizGame.Title, nearEdge);
        Assert.True(play.Until(() => Scenes.ActiveName == WordQuizScene.Name, 8f), "the game never opened");
        play.Frames(2);
        var quiz = Quest_GameManager.Instance!;
        string Coins() => quiz.coin!.Content;
        string Answer() => string.Concat(quiz.ansSlotLst.Take(quiz.CurrentWord.Length).Select(a => a.Letter));

        // Three letters that are not in the word: the thinking face, then everything back.
        foreach (var tile in quiz.qSlotLst.Where(t => !"CAT".Contains(t.Letter, StringComparison.Ordinal)).Take(3).ToArray())
            PressElement(tile.SceneObject);
        Assert.True(Shown("Canvas/WrongDialog"), "a wrong word showed no card");
        Press("Canvas/WrongDialog/RetryButton");
        Assert.Equal("", Answer());
        Assert.All(quiz.qSlotLst, t => Assert.True(t.SceneObject.ActiveSelf));

        // The magnifier: "?" in the free slots, the tiles wait until a "?" is pressed.
        Press("Canvas/ShowOneLetterButton");
        Press("Canvas/ShowOneLetterOffer/Card/BuyButton");
        Assert.Equal(("???", "x 20"), (Answer(), Coins()));
        PressElement(quiz.qSlotLst.First(t => t.SceneObject.ActiveSelf).SceneObject);
        Assert.Equal("???", Answer());
        PressElement(quiz.ansSlotLst[1].SceneObject);
        Assert.Equal("A", Answer());

        // The bulb writes the word under the picture; the next picture comes without it.
        Press("Canvas/HintButton");
        Press("Canvas/HintOffer/Card/BuyButton");
        Assert.Equal(("CAT", "x 10"), (quiz.anwserText!.Content, Coins()));
        Spell(quiz, PressElement);
        Assert.Equal("CAT", Answer());
        Assert.True(Shown("Canvas/SolvedDialog"), "the solved card did not show");
        Press("Canvas/SolvedDialog/NextButton");
        Assert.Equal(("DOG", "", "x 20"), (quiz.CurrentWord, quiz.anwserText.Content, Coins()));

        // The broom leaves the word's tiles; a second bulb in a visit is free.
        Press("Canvas/RemoveLettersButton");
        Press("Canvas/RemoveLettersOffer/Card/BuyButton");
        Assert.Equal(3, quiz.qSlotLst.Count(t => t.SceneObject.ActiveSelf));
        Press("Canvas/HintButton");
        Press("Canvas/HintOffer/Card/BuyButton");
        Assert.Equal(("DOG", "x 15"), (quiz.anwserText.Content, Coins()));
        Spell(quiz, PressElement);
        Press("Canvas/SolvedDialog/NextButton");
        Assert.True(Shown("Canvas/AllDoneDialog/Card"), "the trophy card did not show after the last word");
        Press("Canvas/AllDoneDialog/Card/PlayAgainButton");
        Assert.Equal(("CAT", "", "x 25"), (quiz.CurrentWord, quiz.anwserText.Content, Coins()));

        // Spending every coin: the coin card answers, and the coins stay at 0.
        Press("Canvas/HintButton");
        Press("Canvas/HintOffer/Card/BuyButton");
        Press("Canvas/RemoveLettersButton");
        Press("Canvas/RemoveLettersOffer/Card/BuyButton");
        for (int i = 0; i < 2; i++)
        {
            Press("Canvas/ShowOneLetterButton");
            Press("Canvas/ShowOneLetterOffer/Card/BuyButton");
        }
        Assert.Equal("x 0", Coins());
        foreach (var help in new[] { "Canvas/ShowOneLetterButton", "Canvas/RemoveLettersButton", "Canvas/HintButton", "Canvas/FirstSocialButton" })
        {
            Press(help);
            Assert.True(Shown("Canvas/NotEnoughCoins/Card"), $"{help} without coins showed no coin card");
            Press("Canvas/NotEnoughCoins/Card/OkButton");
            Assert.False(Shown("Canvas/NotEnoughCoins"));
        }
        Assert.Equal(("x 0", 0), (Coins(), GameScope.Run(WordQuizGame.Id, () => Preferences.GetInt(Quest_GameManager.CoinKey))));

        PressElement(quiz.ansSlotLst[0].SceneObject);
        Spell(quiz, PressElement);
        Press("Canvas/SolvedDialog/NextButton");
        Spell(quiz, PressElement);
        Press("Canvas/SolvedDialog/NextButton");
        Press("Canvas/AllDoneDialog/Card/HomeButton");
        Press($"{LauncherOverlay.ObjectName}/ExitPanel/Card/YesButton");
        Assert.True(play.Until(() => Scenes.ActiveName == TopMenuScene.Name, 5f), "the launcher never came back");
    }

    private static bool Shown(string path) => World.Find(path) is { ActiveInHierarchy: true };

    /// <summary>Fills the word's free slots in order, each from a shown tile that carries its letter.</summary>
    private static void Spell(Quest_GameManager quiz, Action<SceneObject> press)
    {
        string word = quiz.CurrentWord;
        for (int i = 0; i < word.Length; i++)
        {
            if (!quiz.ansSlotLst[i].isVacant) continue;
            var tile = quiz.qSlotLst.First(t => t.SceneObject.ActiveSelf && t.Letter == word[i].ToString());
            press(tile.SceneObject);
        }
    }
}
