/*
 * Fails a level on purpose, then steps through the card's fade frame by frame and compares the
 * alpha of texts and outlines drawn over the card with the alpha of its CanvasGroup.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.SpinningArrow.Tests;

public class FailCardFadeTests
{
    [Fact]
    public void NoTextOfTheFailCardShowsBeforeTheCardDoes()
    {
        using var run = new ArrowRun(stored: [(FVI_GamePlay.CurrentLevelKey, 3)]);
        run.Play();
        run.HitTarget();
        // The hit has moved the target elsewhere, so this tap misses and brings up the card.
        run.TapScreen();
        var screen = run.Screens.LevelFailScreen!;
        var group = screen.GetComponent<CanvasGroup>()!;
        var card = CanvasSpace.ScreenBounds((RectTransform)screen.Transform.Find("Card")!);

        int fadingFrames = 0;
        for (int i = 0; i < 60 && group.Alpha < 0.99f; i++)
        {
            float alpha = group.Alpha;
            var texts = run.Host.Renderer!.LastFrame.Commands.OfType<TextCommand>()
                .Where(t => t.Area.Center.X > card.X && t.Area.Center.X < card.XMax && t.Area.Center.Y > card.Y && t.Area.Center.Y < card.YMax);
            foreach (var text in texts)
            {
                Assert.True(text.Color.A <= alpha + 0.02f, $"\"{text.Text}\" at {text.Color.A:0.00} over a card at {alpha:0.00}");
                Assert.True((text.Outline?.A ?? 0f) <= alpha + 0.02f, $"the outline of \"{text.Text}\" at {text.Outline?.A:0.00} over a card at {alpha:0.00}");
            }
            if (alpha < 0.9f) fadingFrames++;
            run.Host.Step(ArrowRun.Frame);
        }
        // Guards against an empty pass: had the card come up at full alpha at once, the loop would
        // have compared nothing.
        Assert.True(fadingFrames > 2);
    }
}
