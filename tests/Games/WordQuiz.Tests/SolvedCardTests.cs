/*
 * Spells CAT in a headless run and measures the solved card on the screen, so that the card cannot
 * cover the picture or the finished word, run off the top or bottom, or darken what lies behind
 * it.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.WordQuiz.Tests;

public class SolvedCardTests
{
    private static Rect Bounds(string path) =>
        CanvasSpace.ScreenBounds((RectTransform)(World.Find(path) ?? throw new InvalidOperationException($"{path} is not showing")).Transform);

    /// <summary>
    /// The comparisons are strict, so two rectangles that only share an edge do not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    [Fact]
    public void TheSolvedCardLeavesThePictureAndTheFinishedWordInViewAndUndimmed()
    {
        using var run = new QuizRun();
        run.SpellWord();

        var card = Bounds("Canvas/SolvedDialog");
        Assert.True(World.Find("Canvas/SolvedDialog")!.ActiveInHierarchy);
        Assert.False(Overlap(card, Bounds("Canvas/PictureCard")));
        Assert.False(Overlap(card, Bounds("Canvas/AnswerSlots")));
        Assert.True(card.Y >= 0 && card.Y + card.Height <= Screen.Height);
        Assert.True(World.Find("Canvas/SolvedPanel")!.GetComponent<Image>()!.Color.A < 0.05f);
        Assert.Equal("CAT", run.Answer);
    }
}
