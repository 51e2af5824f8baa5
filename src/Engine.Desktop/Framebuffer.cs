namespace Playroom.Engine.Desktop;

/// <summary>
/// Where engine screen rows fall in the bound framebuffer: <see cref="Top"/> is the engine y of raylib's
/// row 0 (the top edge), <see cref="Bottom"/> the engine y of the GL row 0 (the bottom edge).
/// </summary>
internal readonly record struct Framebuffer(int Top, int Bottom)
{
    /// <summary>A render texture made for the list: exactly its rows.</summary>
    public static Framebuffer Of(DrawList list) => new(list.Top, list.Bottom);
}
