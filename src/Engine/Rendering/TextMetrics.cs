namespace Playroom.Engine;

/// <summary>The text measurer of the running backend, for laying out text.</summary>
public static class TextMetrics
{
    public static ITextMeasurer Current => EngineRuntime.Current?.Renderer?.TextMeasurer ?? FixedAdvanceTextMeasurer.Shared;
}
