using Playroom.Engine;

namespace Playroom.Games.BlockStacking;

/// <summary>
/// Gives a block the candy colour of its floor of the tower, one hue further round the colour wheel
/// per floor; a piece cut from a block keeps the block's colour.
/// </summary>
public sealed class BlockColour : Component
{
    public const float HueStep = 0.045f;
    private static readonly Dictionary<int, Texture> swatches = new();

    public float floorHeight = 0.25f;

    static BlockColour() => StaticState.Register(swatches.Clear);

    public int Floor => floorHeight > 0 ? (int)MathF.Round(Transform.Position.Y / floorHeight) : 0;

    protected override void OnCreated()
    {
        if (GetComponentInChildren<MeshRenderer>() is not { } renderer) return;
        // White tint over a one-pixel swatch, so fades (which set the tint) keep the block's hue.
        renderer.SharedMaterial = new Material(ShaderCatalog.Lit, "Block") { Color = Color.White, MainTexture = Swatch(Floor) };
    }

    public static Color ColourOf(int floor)
    {
        float hue = (0.95f + floor * HueStep) % 1f;
        return FromHue(hue, 0.55f, 1f);
    }

    private static Texture Swatch(int floor)
    {
        int key = (int)MathF.Round((0.95f + floor * HueStep) % 1f / HueStep);
        if (swatches.TryGetValue(key, out var texture) && texture.IsAlive()) return texture;
        texture = new Texture(1, 1) { Name = "BlockSwatch" };
        texture.SetPixel(0, 0, ColourOf(floor));
        texture.Apply();
        return swatches[key] = texture;
    }

    private static Color FromHue(float hue, float saturation, float value)
    {
        float h = hue * 6f;
        int sector = (int)MathF.Floor(h) % 6;
        float f = h - MathF.Floor(h);
        float p = value * (1 - saturation), q = value * (1 - saturation * f), t = value * (1 - saturation * (1 - f));
        return sector switch
        {
            0 => new Color(value, t, p),
            1 => new Color(q, value, p),
            2 => new Color(p, value, t),
            3 => new Color(p, q, value),
            4 => new Color(t, p, value),
            _ => new Color(value, p, q),
        };
    }
}
