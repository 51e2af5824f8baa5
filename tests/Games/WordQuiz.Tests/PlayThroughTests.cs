/*
 * Plays one whole visit through the interface: in by the launcher's tile, through solved and wrong
 * words and a bought help, out by the launcher's overlay and in again. Coins, score and level
 * carry over from step to step, so the expected numbers depend on the order.
 */
using Playroom.Engine;
using Playroom.Launcher;
using Xunit;

namespace Playroom.Games.WordQuiz.Tests;

public class PlayThroughTests
{
    [Fact]
    public void A_visit_from_the_launcher_tile_to_the_way_back_with_the_audio_running()
    {
        using var run = new QuizRun(fromLauncher: true);
        run.Seconds(1.1f);
        var tile = World.FindComponents<HJO_PlayGame>().Single(t => t.GameName == WordQuizGame.Title);
        run.Tap(tile.SceneObject);
        run.Seconds(3f);
        Assert.Equal(WordQuizScene.Name, Scenes.ActiveName);

        run.SpellWord();
        run.Tap("Canvas/SolvedDialog/NextButton");
        Assert.Equal("DOG", run.Quiz.CurrentWord);

        // Three decoys fill the three slots of DOG, which brings up the wrong-answer dialog.
        run.TapTile(run.DecoyTile());
        run.TapTile(run.DecoyTile());
        run.TapTile(run.DecoyTile());
        Assert.True(run.Quiz.dialogs[1]!.ActiveSelf);
        run.Tap("Canvas/WrongDialog/RetryButton");

        run.Tap("Canvas/RemoveLettersButton");
        run.Tap("Canvas/RemoveLettersOffer/Card/BuyButton");
        // The start's 25 coins and 10 for the first word make 35, and the help takes 5.
        Assert.Equal(30, run.Quiz.CurrentCoins);
        run.SpellWord();
        Assert.True(run.Quiz.panel[0]!.ActiveSelf);
        run.Tap("Canvas/SolvedDialog/NextButton");
        Assert.Equal((3, 40, 200), (run.Quiz.CurrentLevel, run.Quiz.CurrentCoins, run.Quiz.CurrentScore));
        Assert.Equal(40, GameScope.Run(WordQuizGame.Id, () => Preferences.GetInt(Quest_GameManager.CoinKey)));

        run.Tap("Canvas/SoundButton");
        Assert.True(SoundOutput.Paused);
        run.Tap("LauncherOverlay/HomeButton");
        run.Tap("LauncherOverlay/ExitPanel/Card/YesButton");
        run.Seconds(1f);
        Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
        Assert.False(SoundOutput.Paused);

        run.Seconds(1.1f);
        run.Tap(World.FindComponents<HJO_PlayGame>().Single(t => t.GameName == WordQuizGame.Title).SceneObject);
        run.Seconds(3f);
        // The 40 coins stored above are not taken up again: a new visit starts over.
        Assert.Equal((1, 25, 0), (run.Quiz.CurrentLevel, run.Quiz.CurrentCoins, run.Quiz.CurrentScore));
    }
}
