/*
 * Checks the word list twice: as data, for its size, spelling, pictures and repeats, and in play,
 * by solving each asked word in list order within one headless run.
 */
using Playroom.Art;
using Xunit;

namespace Playroom.Games.WordQuiz.Tests;

public class WordListTests
{
    /// <summary>
    /// Entry 0 is left out because it is not asked; play begins at index 1, as the loop over the
    /// levels does.
    /// </summary>
    private static IEnumerable<Word> Asked => QuizWords.All.Skip(1);

    [Fact]
    public void Every_asked_word_is_a_short_capital_word_with_its_own_picture()
    {
        Assert.InRange(Asked.Count(), 25, 40);
        Assert.All(Asked, w => Assert.Matches("^[A-Z]{3,8}$", w.QuesWord));
        Assert.All(QuizWords.All, w => Assert.True(ArtKit.HasPicture(w.Image), w.Image));
        Assert.Equal(Asked.Count(), Asked.Select(w => w.QuesWord).Distinct().Count());
        Assert.Equal(Asked.Count(), Asked.Select(w => w.Image).Distinct().Count());
    }

    [Fact]
    public void Every_word_of_the_list_is_solved_by_tapping_the_tiles_it_was_given()
    {
        using var run = new QuizRun(QuizWords.All, seed: 11);
        for (int level = 1; level < QuizWords.All.Length; level++)
        {
            Assert.Equal(QuizWords.All[level].QuesWord, run.Quiz.CurrentWord);
            run.SpellWord();
            Assert.True(run.Quiz.panel[0]!.ActiveSelf, run.Quiz.CurrentWord);
            run.Tap("Canvas/SolvedDialog/NextButton");
        }
        // Next after the last word opens this dialog instead of another level.
        Assert.True(run.Quiz.dialogs[2]!.ActiveSelf);
    }
}
