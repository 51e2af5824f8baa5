namespace Playroom.Engine;

/// <summary>Checks for volumes and pitches set by game code: out-of-range values are clamped, non-numbers refused.</summary>
internal static class AudioValues
{
    public const float MaxPitch = 3f;

    public static float Volume(float value, float previous, string what)
    {
        if (float.IsNaN(value))
        {
            Log.Error($"Refused {what} NaN; keeping {previous}");
            return previous;
        }
        return Math.Clamp(value, 0f, 1f);
    }

    public static float Pitch(float value, float previous, string what)
    {
        if (float.IsNaN(value))
        {
            Log.Error($"Refused {what} NaN; keeping {previous}");
            return previous;
        }
        return Math.Clamp(value, 0f, MaxPitch);
    }
}
