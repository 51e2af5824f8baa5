/*
 * Checks the quiz's rules, each on a fresh QuizRun: what a visit starts with, what a word pays,
 * how tiles and answer slots exchange letters, and what each help costs. rndLst holds the tile
 * indices of the word's letters in order, so rndLst[0] is the tile of the first letter, and tiles
 * outside it are decoys. Several tests call the manager's helps directly, which skips the coin
 * guards and offers that the later tests cover.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.WordQuiz.Tests;

public class QuizRulesTests
{
    /// <summary>
    /// The default of -1 tells a key that was not stored from a stored 0, which the score needs.
    /// </summary>
    private static int Stored(string key) => GameScope.Run(WordQuizGame.Id, () => Preferences.GetInt(key, -1));

    [Fact]
    public void A_fresh_visit_starts_at_the_second_word_with_25_coins_and_no_score_whatever_was_stored()
    {
        // Puts old values in the store before the scene opens; the start must overwrite them, not
        // read them.
        using var run = new QuizRun(beforeStart: () => GameScope.Run(WordQuizGame.Id, () =>
        {
            Preferences.SetInt(Quest_GameManager.CoinKey, 400);
            Preferences.SetInt(Quest_GameManager.ScoreKey, 900);
            Preferences.SetInt(Quest_GameManager.LevelKey, 3);
        }));
        Assert.Equal((1, 25, 0), (run.Quiz.CurrentLevel, run.Quiz.CurrentCoins, run.Quiz.CurrentScore));
        Assert.Equal("CAT", run.Quiz.CurrentWord);
        Assert.Equal((25, 0, 1), (Stored("COIN"), Stored("SCORE"), Stored("LEVEL")));
        Assert.Equal("x 25", run.Quiz.coin!.Content);
        // Of the eight slots only as many as CAT has letters are active.
        Assert.Equal([true, true, true, false, false, false, false, false], run.Quiz.ansSlotLst.Select(a => a.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Spelling_the_word_pays_and_asks_the_next_until_the_last_shows_the_all_done_dialog()
    {
        using var run = new QuizRun();
        run.SpellWord();
        Assert.True(run.Quiz.panel[0]!.ActiveSelf);
        Assert.True(run.Quiz.dialogs[0]!.ActiveSelf);

        run.Tap("Canvas/SolvedDialog/NextButton");
        Assert.False(run.Quiz.panel[0]!.ActiveSelf);
        // Each solved word pays 10 coins and 100 points and moves the level on by one.
        Assert.Equal((2, 35, 100), (run.Quiz.CurrentLevel, run.Quiz.CurrentCoins, run.Quiz.CurrentScore));
        Assert.Equal("DOG", run.Quiz.CurrentWord);
        Assert.Equal("", run.Answer);
        Assert.All(run.TilesShown, Assert.True);

        run.SpellWord();
        run.Tap("Canvas/SolvedDialog/NextButton");
        run.SpellWord();
        run.Tap("Canvas/SolvedDialog/NextButton");
        Assert.True(run.Quiz.dialogs[2]!.ActiveSelf);
        // Three words were asked, at levels 1 to 3, so the level ends at 4 with 25 + 3 * 10 = 55
        // coins.
        Assert.Equal((4, 55, 300), (run.Quiz.CurrentLevel, run.Quiz.CurrentCoins, run.Quiz.CurrentScore));
    }

    [Fact]
    public void A_full_wrong_answer_locks_every_tile_and_retry_frees_them_with_the_same_letters()
    {
        using var run = new QuizRun();
        var letters = run.TileLetters;
        run.TapTile(run.Quiz.rndLst[0]);
        run.TapTile(run.Quiz.rndLst[1]);
        // The third letter fills the row; a decoy there makes CAT wrong, while the first two
        // letters are right.
        run.TapTile(run.DecoyTile());
        Assert.True(run.Quiz.dialogs[1]!.ActiveSelf);
        // The lock covers the tiles that were not tapped too, so no letter can be added while the
        // dialog is open.
        Assert.All(run.Quiz.qSlotLst, t => Assert.False(t.isPresent));

        run.Tap("Canvas/WrongDialog/RetryButton");
        Assert.False(run.Quiz.dialogs[1]!.ActiveSelf);
        Assert.Equal(letters, run.TileLetters);
        Assert.All(run.Quiz.qSlotLst, t => Assert.True(t.isPresent && t.SceneObject.ActiveSelf));
        Assert.Equal("", run.Answer);
    }

    [Fact]
    public void Letters_are_compared_exactly_and_decoys_are_capitals()
    {
        using var run = new QuizRun([new("", "ui.question"), new("Cat", "pet.cat")]);
        Assert.All(Enumerable.Range(0, Quest_GameManager.TileCount).Where(i => !run.Quiz.rndLst.Contains(i)),
            i => Assert.Matches("^[A-Z]$", run.TileLetters[i]));
        int decoy = run.DecoyTile();
        // Rewrites a decoy as the capital of the letter wanted, so the answer differs from the
        // word in case alone.
        run.Quiz.qSlotLst[decoy].slotText!.Content = "A";
        run.TapTile(run.Quiz.rndLst[0]);
        run.TapTile(decoy);
        run.TapTile(run.Quiz.rndLst[2]);
        Assert.Equal("CAt", run.Answer);
        Assert.True(run.Quiz.dialogs[1]!.ActiveSelf);
    }

    [Fact]
    public void A_tapped_slot_gives_its_letter_back_to_the_very_tile_it_came_from()
    {
        using var run = new QuizRun();
        int decoy = run.DecoyTile();
        run.TapTile(decoy);
        run.TapTile(run.Quiz.rndLst[1]);
        Assert.False(run.TilesShown[decoy]);

        // Emptying the first slot must free the decoy's tile and leave the second slot's tile
        // hidden.
        run.TapSlot(0);
        Assert.True(run.TilesShown[decoy]);
        Assert.True(run.Quiz.qSlotLst[decoy].isPresent);
        Assert.False(run.TilesShown[run.Quiz.rndLst[1]]);
        Assert.Equal(("", true), (run.Quiz.ansSlotLst[0].Letter, run.Quiz.ansSlotLst[0].isVacant));

        // The next letter goes into the first vacant slot, not behind the letters already placed.
        run.TapTile(run.Quiz.rndLst[0]);
        Assert.Equal("C", run.Quiz.ansSlotLst[0].Letter);
    }

    [Fact]
    public void Show_letter_locks_the_tiles_until_a_question_mark_is_tapped_and_that_slot_returns_to_its_tile()
    {
        using var run = new QuizRun();
        run.TapTile(run.Quiz.rndLst[0]);
        run.Quiz.ShowLetter();
        // The vacant slots turn into question marks and the help takes 5 coins; the tile tap that
        // follows must then change nothing.
        Assert.Equal("C??", run.Answer);
        Assert.Equal(20, run.Quiz.CurrentCoins);
        run.TapTile(run.Quiz.rndLst[1]);
        Assert.Equal("C??", run.Answer);

        run.TapSlot(2);
        // The tapped slot takes its true letter, T, and the other question mark disappears, so the
        // answer reads CT with the middle slot empty.
        Assert.Equal("CT", run.Answer);
        // returningIndex names the tile a slot's letter came from, so a revealed letter can go
        // back like a tapped one.
        int revealed = run.Quiz.ansSlotLst[2].returningIndex;
        Assert.False(run.TilesShown[revealed]);
        Assert.Equal("T", run.TileLetters[revealed]);
        Assert.All(run.Quiz.qSlotLst, t => Assert.True(t.isPresent));

        run.TapSlot(2);
        Assert.True(run.TilesShown[revealed]);
        Assert.Equal("C", run.Answer);
    }

    [Fact]
    public void Remove_letter_on_an_empty_row_leaves_exactly_the_tiles_of_the_word()
    {
        using var run = new QuizRun();
        run.Quiz.RemoveLetter();
        // Both sides are sorted because rndLst follows the order of the word's letters, not of the
        // tiles.
        var shown = Enumerable.Range(0, Quest_GameManager.TileCount).Where(i => run.TilesShown[i]).Order();
        Assert.Equal(run.Quiz.rndLst.Order(), shown);
        Assert.Equal(20, run.Quiz.CurrentCoins);
    }

    [Fact]
    public void Only_the_first_hint_of_a_visit_costs_coins_and_every_hint_writes_the_answer()
    {
        using var run = new QuizRun();
        run.Quiz.Hint();
        run.Quiz.Hint();
        // Two hints cost 10 once: 25 - 10 = 15. The reset restores 25 coins and the charge, so the
        // next hint leaves 15 again.
        Assert.Equal((15, "CAT"), (run.Quiz.CurrentCoins, run.Quiz.anwserText!.Content));
        run.Quiz.ResetGam();
        run.Quiz.Hint();
        Assert.Equal(15, run.Quiz.CurrentCoins);
    }

    /// <summary>
    /// Removing letters and showing one need 5 coins each and the hint needs 10, so the rows sit at
    /// and just below these limits.
    /// </summary>
    [Theory]
    [InlineData(4, Quest_CoinScript.NotEnough, Quest_CoinScript.NotEnough, Quest_CoinScript.NotEnough)]
    [InlineData(5, Quest_CoinScript.RemoveOffer, Quest_CoinScript.ShowOneOffer, Quest_CoinScript.NotEnough)]
    [InlineData(10, Quest_CoinScript.RemoveOffer, Quest_CoinScript.ShowOneOffer, Quest_CoinScript.HintOffer)]
    public void The_coin_guards_open_an_offer_only_when_the_coins_suffice(int coins, int remove, int showOne, int hint)
    {
        using var run = new QuizRun();
        run.Quiz.CurrentCoins = coins;
        var opened = new List<int>();
        foreach (var guard in new Action[] { run.Coins.RemoveLetter, run.Coins.ShowOneLetter, run.Coins.Hint })
        {
            guard();
            // Finds the one open panel; if a guard opened none, the index would be -1 and the test
            // would throw two lines on.
            int panel = Array.FindIndex(run.Coins.coins, p => p is { ActiveSelf: true });
            opened.Add(panel);
            // Closed by hand so that the next guard's panel is the only one open when it is looked
            // for.
            run.Coins.coins[panel]!.SetActive(false);
        }
        Assert.Equal([remove, showOne, hint], opened);
    }

    [Fact]
    public void Buying_a_help_from_its_offer_pays_and_closes_the_offer()
    {
        using var run = new QuizRun();
        run.Tap("Canvas/RemoveLettersButton");
        Assert.True(run.Coins.coins[Quest_CoinScript.RemoveOffer]!.ActiveSelf);
        run.Tap("Canvas/RemoveLettersOffer/Card/BuyButton");
        Assert.False(run.Coins.coins[Quest_CoinScript.RemoveOffer]!.ActiveSelf);
        Assert.Equal(20, run.Quiz.CurrentCoins);
        // With nothing placed yet, the three tiles of CAT are all that remain.
        Assert.Equal(3, run.TilesShown.Count(s => s));
    }
}
