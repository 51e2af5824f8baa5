namespace Playroom.Engine;

/// <summary>Colours at positions 0..1 along a line, blended linearly between keys.</summary>
public sealed class ColorGradient
{
    private readonly (float Time, Color Color)[] keys;

    /// <summary>Keys out of order are sorted; with none the gradient is white.</summary>
    public ColorGradient(params (float Time, Color Color)[] keys) =>
        this.keys = keys.Length == 0 ? [(0f, Color.White)] : keys.OrderBy(k => k.Time).ToArray();

    public static ColorGradient Between(Color start, Color end) => new((0, start), (1, end));

    public Color StartColor => keys[0].Color;

    public Color EndColor => keys[^1].Color;

    public Color Evaluate(float t)
    {
        if (t <= keys[0].Time) return keys[0].Color;
        for (int i = 1; i < keys.Length; i++)
        {
            if (t > keys[i].Time) continue;
            var (t0, c0) = keys[i - 1];
            var (t1, c1) = keys[i];
            return t1 <= t0 ? c1 : Color.Lerp(c0, c1, (t - t0) / (t1 - t0));
        }
        return keys[^1].Color;
    }
}
