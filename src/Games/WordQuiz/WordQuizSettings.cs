/*
 * Groups the addresses the quiz's buttons open, together with its ad unit, in one replaceable
 * value.
 */
namespace Playroom.Games.WordQuiz;

/// <summary>The quiz's ad unit and the web pages its buttons open (test values).</summary>
public sealed record WordQuizSettings(
    string InterstitialUnit,
    string StorePage,
    string SecondStorePage,
    string SharePage,
    string FirstSocialPage,
    string SecondSocialPage,
    string ArticleAddress)
{
    /// <summary>
    /// Quest_UIManager reads this at the moment of a press, so a replacement works from the next
    /// press on. ArticleAddress must end where the escaped word can be appended directly.
    /// </summary>
    public static WordQuizSettings Current { get; set; } = new(
        "test-interstitial-word-quiz",
        "https://store.example.com/apps/picture-words",
        "https://store.example.com/apps/playroom",
        "https://share.example.com/picture-words",
        "https://social.example.com/playroom",
        "https://photos.example.com/playroom",
        "https://words.example.com/article?word=");
}
