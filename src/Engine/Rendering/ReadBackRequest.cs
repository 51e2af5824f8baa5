namespace Playroom.Engine;

/// <summary>A rectangle of the screen (pixels from the lower-left) that a backend copies into a texture.</summary>
public sealed class ReadBackRequest
{
    internal ReadBackRequest(Rect area, Action<Texture> done)
    {
        Area = area;
        Done = done;
        Game = GameScope.Current;
    }

    /// <summary>Whole pixels, inside the screen.</summary>
    public Rect Area { get; }

    /// <summary>Set by the backend: the pixels of <see cref="Area"/>, bottom row first.</summary>
    public Texture? Result { get; set; }

    internal Action<Texture> Done { get; }

    /// <summary>The game that asked; the callback runs in its scope.</summary>
    internal string? Game { get; }
}
