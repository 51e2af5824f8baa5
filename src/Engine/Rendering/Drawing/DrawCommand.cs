namespace Playroom.Engine;

/// <summary>
/// One thing to draw in a frame. Backends draw the kinds they know (quads, text, lines, clears) and
/// log once and skip any other kind, so new kinds (meshes, render-target passes) are added as new
/// subclasses together with their handling in each backend.
/// </summary>
public abstract class DrawCommand
{
    /// <summary>Set by the draw list when the command is added.</summary>
    public DrawSortKey SortKey { get; internal set; }

    /// <summary>Screen rectangle in pixels outside which nothing of this command shows; null for none.</summary>
    public Rect? Clip { get; init; }

    /// <summary>Shown on the screen but left out of screen reads (photos), as a way back laid over every game is.</summary>
    public bool LeftOutOfScreenReads { get; internal set; }

    /// <summary>Whether drawing it leaves every pixel as it was (all of it fully transparent), so a backend may skip it.</summary>
    public virtual bool ShowsNothing => false;

    /// <summary>Whether a colour is fully transparent once it is eight bits a channel, as backends draw it.</summary>
    protected static bool Invisible(Color color) => color.ToColor32().A == 0;
}
