using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Kit;

/// <summary>Fades a set of graphics together: each keeps its own alpha times <see cref="alpha"/>.</summary>
public sealed class GUI_Alpha : Component
{
    /// <summary>A graphic with the alpha it started with.</summary>
    public sealed record ItemAlphaInfo(Graphic graphic, float startAlpha);

    public float alpha = 1f;
    public List<Graphic> graphics = new();
    public List<ItemAlphaInfo> alphaInfos = new();

    protected override void OnFirstActive()
    {
        GetAlphaInfo();
        SetAlpha();
    }

    public void GetAlphaInfo() => alphaInfos = graphics.Where(g => g.IsAlive()).Select(g => new ItemAlphaInfo(g, g.Alpha)).ToList();

    public void SetAlpha()
    {
        foreach (var info in alphaInfos)
            if (info.graphic.IsAlive()) info.graphic.Alpha = info.startAlpha * alpha;
    }
}
