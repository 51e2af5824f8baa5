using Playroom.Engine;
using Xunit;

namespace Playroom.App.Tests;

/// <summary>
/// Every scene of the program with a banner showing: once it has settled, what takes a press or shows
/// words lies on the game's screen, and the banner lies in its strip below it.
/// </summary>
public class GameAreaTests
{
    private static readonly Rect GameArea = new(0, 0, 1280, 720);

    public static TheoryData<int, string> Scenes()
    {
        var data = new TheoryData<int, string>();
        var table = AppBuildTable.Create();
        for (int i = 0; i < table.Count; i++) data.Add(i, $"{table[i]!.Game}/{table[i]!.Name}");
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Nothing_to_press_or_read_lies_outside_the_game_area_and_the_banner_lies_below_it(int index, string scene)
    {
        using var host = new HeadlessHost(AppBuildTable.Create(), seed: 1);
        Advertising.Network = new LocalAdNetwork(new AdSettings { LoadSeconds = 0 }) { View = new AdScreenView() };
        host.Start(index);
        new Banner("banner-unit", BannerSize.Smart, BannerPosition.Bottom).Load(AdRequest.Default());
        host.StepFor(3f, 0.05f);

        var strip = World.Find($"{BannerStrip.ObjectName}/{AdScreenView.BannerCanvasName}/Strip");
        Assert.NotNull(strip);
        Assert.True(Bounds(strip.GetComponent<Graphic>()!).YMax <= GameArea.Y, $"{scene}: the banner overlaps the game");
        var cut = World.FindComponents<Graphic>()
            .Where(g => g.IsActiveAndEnabled && g.Canvas is { IsActiveAndEnabled: true } canvas && !canvas.RootCanvas.FillsBannerSpace)
            .Where(g => g is Text { Content.Length: > 0 } || (g.RaycastTarget && g.Color.A * g.Tint.A * CanvasGroup.AlphaOver(g.Transform) > 0.01f))
            .Where(g => !InsideScrollContent(g.Transform))
            .Select(g => (g, shown: Shown(g)))
            .Where(e => IsCutByTheEdge(e.shown))
            .Select(e => $"{Path(e.g.SceneObject)} {e.shown}")
            .ToList();
        Assert.True(cut.Count == 0, $"{scene}: cut by the edge of the game area:\n{string.Join("\n", cut)}");
    }

    private static Rect Bounds(Graphic g) => CanvasSpace.ScreenBounds(g.RectTransform);

    /// <summary>The part of an element its masks let show.</summary>
    private static Rect Shown(Graphic g)
    {
        var shown = Bounds(g);
        for (var t = g.Transform.Parent; t is not null; t = t.Parent)
            if (t.SceneObject.GetComponent<RectMask>() is { IsActiveAndEnabled: true } && t is RectTransform mask)
                shown = shown.Intersect(CanvasSpace.ScreenBounds(mask));
        return shown;
    }

    /// <summary>
    /// Partly on the game area and partly off it (by more than a few pixels). Elements wholly off it are
    /// parked out of sight; backdrops wider or taller than the area cannot fit it.
    /// </summary>
    private static bool IsCutByTheEdge(Rect r)
    {
        const float Slack = 4;
        if (r.IsEmpty || r.Intersect(GameArea).IsEmpty || r.Width > GameArea.Width || r.Height > GameArea.Height) return false;
        return r.X < GameArea.X - Slack || r.Y < GameArea.Y - Slack || r.XMax > GameArea.XMax + Slack || r.YMax > GameArea.YMax + Slack;
    }

    /// <summary>Scrolled content is cut by its view on purpose: scrolling brings it in.</summary>
    private static bool InsideScrollContent(Transform t) =>
        World.FindComponents<ScrollRect>().Any(s => s.Content is { } content && IsUnder(t, content));

    private static bool IsUnder(Transform t, Transform ancestor)
    {
        for (var at = t; at is not null; at = at.Parent)
            if (ReferenceEquals(at, ancestor)) return true;
        return false;
    }

    private static string Path(SceneObject o) => o.Transform.Parent is { } p ? $"{Path(p.SceneObject)}/{o.Name}" : o.Name;
}
