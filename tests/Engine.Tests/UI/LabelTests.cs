using System.Numerics;
using Xunit;

namespace Playroom.Engine.Tests.UI;

public class LabelTests
{
    [Fact]
    public void Rich_text_tags_style_their_spans_and_unknown_or_unclosed_markup_stays_as_text()
    {
        // Text between recognised tags becomes one span. Because `<u>` is not recognised and `x<y`
        // opens no tag, the space after `</i>` and all that follows merge into a single plain span
        // instead of several.
        var spans = RichTextMarkup.Parse("a<color=green>b<b>c</b></color><color=#ff0000ff><size=30>d</size></color><i>e</i> <u>f</u> x<y", markup: true);

        Assert.Equal(
            [("a", null, null, FontStyle.Normal), ("b", new Color(0, 0.5f, 0), null, FontStyle.Normal), ("c", new Color(0, 0.5f, 0), null, FontStyle.Bold),
             ("d", Color.Red, 30f, FontStyle.Normal), ("e", null, null, FontStyle.Italic), (" <u>f</u> x<y", null, null, FontStyle.Normal)],
            spans.Select(s => (s.Text, s.Color, s.Size, s.Style)));
    }

    /// <summary>
    /// 1e40 exceeds the range of a float (about 3.4e38), so it counts as infinite like the next
    /// row. A refused opening tag also leaves its closing tag as text, giving one span equal to the
    /// whole input with no size.
    /// </summary>
    [Theory]
    [InlineData("<size=1e40>a</size>")]
    [InlineData("<size=Infinity>a</size>")]
    [InlineData("<size=0>a</size>")]
    [InlineData("<size=-3>a</size>")]
    public void A_size_tag_without_a_usable_size_stays_as_text(string markup)
    {
        var spans = RichTextMarkup.Parse(markup, markup: true);

        Assert.Equal([(markup, (float?)null)], spans.Select(s => (s.Text, s.Size)));
    }

    [Fact]
    public void A_label_wraps_at_its_width_breaks_at_newlines_and_draws_one_command_per_run()
    {
        Text label = null!;
        // Two words of 40 already fill the width of 80, so the space between them forces a wrap.
        // That gives three lines of "aaaa" and a fourth after the newline.
        using var host = UiScene.Run(canvas =>
            label = UiFactory.Label("Label", canvas.Transform, "aaaa aaaa aaaa\n<color=red>bb</color>", 20, new Vector2(80, 200), Color.Black));

        var texts = host.Renderer!.Texts.ToList();
        // Spaces are drawn as runs of their own, so they are filtered out before words are
        // compared.
        Assert.Equal(["aaaa", "aaaa", "aaaa", "bb"], texts.Select(t => t.Text).Where(t => t != " "));
        var tops = texts.Where(t => t.Text != " ").Select(t => t.Area.Y).ToList();
        // Y grows upwards, so each later line has a smaller top.
        Assert.True(tops[0] > tops[1] && tops[1] > tops[2] && tops[2] > tops[3]);
        Assert.Equal(Color.Red, texts[^1].Color);
        Assert.Equal(20f, texts[0].Size);
    }

    [Fact]
    public void A_label_kept_from_frame_to_frame_lays_out_again_when_its_text_width_or_colour_changes()
    {
        Text label = null!;
        using var host = UiScene.Run(canvas =>
            label = UiFactory.Label("Label", canvas.Transform, "aaaa aaaa", 20, new Vector2(200, 200), Color.Black));
        // Reads the renderer afresh at each call, so it reports what the latest step drew.
        List<string> Drawn() => host.Renderer!.Texts.Select(t => t.Text).Where(t => t != " ").ToList();
        Assert.Equal(["aaaa", "aaaa"], Drawn());

        label.Content = "bbbb cccc";
        host.Step();
        Assert.Equal(["bbbb", "cccc"], Drawn());

        // At 60 wide the two words of 40 no longer share a line. Width and colour change before
        // the same step, so one new layout has to pick up both.
        label.RectTransform.SizeDelta = new Vector2(60, 200);
        label.Color = Color.Red;
        host.Step();
        Assert.Equal(2, label.LaidOutRuns.Select(r => r.Position.Y).Distinct().Count());
        Assert.All(host.Renderer!.Texts, t => Assert.Equal(Color.Red, t.Color));
    }

    /// <summary>
    /// The 200 × 100 rectangle is centred at (640, 360), so it spans x 540 to 740 and y 310 to 410.
    /// The text is 40 × 24 and Area.Y is its top: centred it starts at 640 - 20 and 360 + 12, at
    /// lower right at 740 - 40 and 310 + 24.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 540f, 410f)]
    [InlineData(TextAnchor.MiddleCenter, 620f, 372f)]
    [InlineData(TextAnchor.LowerRight, 700f, 334f)]
    public void Alignment_places_the_text_block_in_its_rectangle(TextAnchor alignment, float left, float top)
    {
        using var host = UiScene.Run(canvas =>
            UiFactory.Label("Label", canvas.Transform, "abcd", 20, new Vector2(200, 100), Color.Black).Alignment = alignment);

        var run = Assert.Single(host.Renderer!.Texts);
        Assert.Equal((left, top), (run.Area.X, run.Area.Y));
    }

    [Fact]
    public void Best_fit_picks_the_largest_size_that_fits_and_an_outline_reaches_the_draw_command()
    {
        Text label = null!;
        using var host = UiScene.Run(canvas =>
        {
            label = UiFactory.Label("Label", canvas.Transform, "ABCDEFGHIJ", 60, new Vector2(100, 100), Color.Black);
            label.BestFit = true;
            label.BestFitMinSize = 8;
            label.BestFitMaxSize = 60;
            label.SceneObject.AddComponent<Outline>().EffectColor = Color.White;
        });

        // Ten letters at half the font size each take 100 at size 20, which just fills the width;
        // size 21 would need 105.
        Assert.Equal(20, label.ResolvedFontSize);
        var command = Assert.Single(host.Renderer!.Texts);
        Assert.Equal(Color.White, command.Outline);
    }

    /// <summary>
    /// The outline's own alpha of 0.8 is multiplied by the group's and the text's, for example 0.8
    /// × 0.5 × 1 = 0.4. A fully faded group still issues its draw command, with an outline alpha of
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(0.5f, 1f, 0.4f)]
    [InlineData(1f, 0.5f, 0.4f)]
    [InlineData(1f, 1f, 0.8f)]
    public void An_outline_fades_with_its_group_and_its_letters(float groupAlpha, float textAlpha, float outlineAlpha)
    {
        using var host = UiScene.Run(canvas =>
        {
            var card = UiFactory.Rect("Card", canvas.Transform, new Vector2(400, 200));
            card.SceneObject.AddComponent<CanvasGroup>().Alpha = groupAlpha;
            var label = UiFactory.Label("Label", card, "READY", 40, new Vector2(300, 100), Color.White.WithAlpha(textAlpha));
            label.SceneObject.AddComponent<Outline>().EffectColor = Color.Black.WithAlpha(0.8f);
        });

        var command = Assert.Single(host.Renderer!.Texts);
        Assert.Equal(outlineAlpha, command.Outline!.Value.A, 3);
        Assert.Equal(Color.Black.R, command.Outline!.Value.R);
    }
}
