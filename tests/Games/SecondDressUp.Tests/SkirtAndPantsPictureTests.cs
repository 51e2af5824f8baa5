using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.SecondDressUp.Tests;

/// <summary>What the frame shows around the girl's waist and legs once she wears a skirt or pants, and after a dress arrow.</summary>
public class SkirtAndPantsPictureTests
{
    /// <summary>Points on the girl, in her own units, where a dress flares out beyond any skirt and between the pants' legs.</summary>
    private static readonly Vector2[] Flare = [new(-0.86f, -0.2f), new(0.86f, -0.2f), new(0, -0.74f), new(-0.6f, -0.55f), new(0.6f, -0.55f)];

    private static readonly Vector2 DressTop = new(0.35f, 0.85f);

    public static TheoryData<int, string, string> Outfits()
    {
        var rows = new TheoryData<int, string, string>();
        foreach (int level in new[] { 1, 2, 3, 4 })
        {
            rows.Add(level, "Skirt_Btn", "Canvas/Btn_Items2/Item2");
            rows.Add(level, "Pants_Btn", "Canvas/Btn_Items3/Item3");
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Outfits))]
    public void A_skirt_or_pants_replace_the_dress_skirt_and_a_dress_arrow_brings_a_whole_dress_back(int level, string tab, string item)
    {
        Color32[] withoutDress, secondDress;
        using (var reference = new DressRun(DressScenes.Level(level)))
        {
            Dress(reference, tab, item);
            World.Find("Girl/Elbise_1")!.SetActive(false);
            withoutDress = Seen(reference, Flare);
        }
        using (var reference = new DressRun(DressScenes.Level(level)))
        {
            reference.Tap("Canvas/DressNext");
            secondDress = Seen(reference, Flare);
        }

        using var run = new DressRun(DressScenes.Level(level));
        var top = Seen(run, [DressTop])[0];
        Dress(run, tab, item);
        Assert.Equal(withoutDress, Seen(run, Flare));
        Assert.Equal(top, Seen(run, [DressTop])[0]);

        run.Tap("Canvas/DressNext");
        Assert.Equal(secondDress, Seen(run, Flare));
        Assert.False(DressRun.Shown("Girl/Skirts") || DressRun.Shown("Girl/PantsLower") || DressRun.Shown("Girl/PantsUpper"));
    }

    private static void Dress(DressRun run, string tab, string item)
    {
        run.Tap($"Canvas/{tab}");
        run.Tap(item);
    }

    /// <summary>The colours the next frame shows at points on the girl.</summary>
    private static Color32[] Seen(DressRun run, Vector2[] onGirl)
    {
        run.Host.Step(DressRun.Frame);
        var frame = run.Host.Renderer!.ReadPixels();
        var girl = World.Find("Girl")!.Transform.Position;
        return [.. onGirl.Select(p =>
        {
            var screen = Camera.Main!.WorldToScreenPoint(girl + new Vector3(p, 0));
            return frame.GetPixel32((int)screen.X, (int)screen.Y);
        })];
    }
}
