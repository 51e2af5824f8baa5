/*
 * Checks the quiz's side buttons: the social links, the article lookup, quitting, the switches for
 * the help buttons and the audio pause. Handlers are mostly called directly through run.Buttons,
 * with taps where an offer or dialog is part of the path. Opened addresses are read back from
 * run.Links.
 */
using Playroom.Engine;
using Playroom.Launcher;
using Xunit;

namespace Playroom.Games.WordQuiz.Tests;

public class QuizButtonsTests
{
    [Fact]
    public void A_social_link_costs_coins_on_its_first_press_after_a_start_or_reset_only()
    {
        using var run = new QuizRun();
        run.Tap("Canvas/FirstSocialButton");
        run.Tap("Canvas/FirstSocialOffer/Card/BuyButton");
        run.Buttons.FirstSocialPage();
        run.Buttons.SecondSocialPage();
        // The first page costs 5 when bought and nothing when opened again, and the second page
        // has its own first press: 25 - 5 - 5 = 15.
        Assert.Equal(15, run.Quiz.CurrentCoins);
        Assert.Equal([WordQuizSettings.Current.FirstSocialPage, WordQuizSettings.Current.FirstSocialPage, WordQuizSettings.Current.SecondSocialPage],
            run.Links.Opened.Select(u => u.TrimEnd('/')));

        run.Quiz.ResetGam();
        run.Buttons.FirstSocialPage();
        // The reset restores 25 coins and makes the first page cost 5 again.
        Assert.Equal(20, run.Quiz.CurrentCoins);
    }

    [Fact]
    public void The_article_address_carries_the_asked_word_percent_encoded()
    {
        // The asked word is the second entry; its space is what shows the encoding, as %20.
        using var run = new QuizRun([new("", "ui.question"), new("ICE CREAM", "food.ice_cream")]);
        run.Tap("Canvas/ArticleButton");
        Assert.Equal(WordQuizSettings.Current.ArticleAddress + "ICE%20CREAM", Assert.Single(run.Links.Opened));
    }

    [Fact]
    public void Leaving_from_the_all_done_dialog_asks_to_go_home_instead_of_quitting()
    {
        using var run = new QuizRun();
        using var log = Log.Capture();
        run.Buttons.QuitGame();
        run.Host.Step(QuizRun.Frame);
        Assert.Contains("Exit", log.Texts);
        Assert.True(World.FindComponent<SahneKontrol>()!.ExitPanel!.ActiveSelf);
    }

    [Fact]
    public void The_two_switches_change_whether_their_buttons_can_be_pressed()
    {
        using var run = new QuizRun();
        run.Buttons.DisableButton();
        run.Buttons.ShowDiable();
        // Negating the "or" requires both buttons to be off; one left on fails it.
        Assert.False(run.Buttons.ansButton!.Interactable || run.Buttons.ShowOneButton!.Interactable);
        run.Buttons.EnableButton();
        run.Buttons.ShowEnable();
        Assert.True(run.Buttons.ansButton.Interactable && run.Buttons.ShowOneButton!.Interactable);
    }

    [Fact]
    public void The_audio_pause_holds_inside_the_quiz_and_ends_when_the_quiz_is_left()
    {
        using var run = new QuizRun(fromLauncher: true);
        World.FindComponents<HJO_PlayGame>().Single(t => t.GameName == WordQuizGame.Title).Load_Level(1);
        run.Seconds(3f);
        Assert.Equal(WordQuizScene.Name, Scenes.ActiveName);

        run.Tap("Canvas/SoundButton");
        Assert.True(SoundOutput.Paused);
        // Reloading the quiz must not lift the pause; only leaving for the launcher does, as
        // checked at the end.
        run.Buttons.Reload();
        run.Seconds(0.2f);
        Assert.True(SoundOutput.Paused);

        LauncherOverlay.GoHome();
        run.Tap("LauncherOverlay/ExitPanel/Card/YesButton");
        run.Seconds(1f);
        Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
        Assert.False(SoundOutput.Paused);
    }
}
