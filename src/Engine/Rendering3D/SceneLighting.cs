namespace Playroom.Engine;

/// <summary>
/// Scene-wide light settings: ambient light, linear distance fog and the sky material (its "_Tint"
/// is the sky colour). They belong to the open scene: every scene load starts from the defaults, so
/// one game's fog never reaches the next. Reset with the rest of the engine's static state.
/// </summary>
public static class SceneLighting
{
    private static readonly List<Light> lights = new();

    static SceneLighting()
    {
        Reset();
        StaticState.Register(Reset);
    }

    public static Color AmbientColor { get; set; }

    public static bool FogOn { get; set; }

    public static float FogStart { get; set; }

    public static float FogEnd { get; set; }

    public static Color FogColor { get; set; }

    public static Material? SkyMaterial { get; set; }

    /// <summary>The sky material's "_Tint", or null without a sky material.</summary>
    public static Color? SkyColor => SkyMaterial is { } sky && sky.HasProperty(ShaderProperties.Tint) ? sky.GetColor(ShaderProperties.Tint) : null;

    /// <summary>The light in use: the earliest enabled one.</summary>
    public static Light? ActiveLight => lights.Count > 0 ? lights[0] : null;

    public static LightingState Snapshot()
    {
        var light = ActiveLight;
        return new LightingState(
            AmbientColor, light?.Transform.Forward, light is null ? Color.Black : light.Color * light.Intensity,
            FogOn, FogStart, FogEnd, FogColor);
    }

    internal static void LightEnabled(Light light)
    {
        if (!lights.Contains(light)) lights.Add(light);
    }

    internal static void LightDisabled(Light light) => lights.Remove(light);

    private static void Reset()
    {
        lights.Clear();
        ResetSettings();
    }

    /// <summary>Puts ambient light, fog and sky back to the defaults; lights keep their own state.</summary>
    internal static void ResetSettings()
    {
        AmbientColor = new Color(0.4f, 0.4f, 0.4f);
        FogOn = false;
        FogStart = 0;
        FogEnd = 300;
        FogColor = Color.Gray;
        SkyMaterial = null;
    }
}
