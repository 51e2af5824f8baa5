/*
 * Converts an engine colour to raylib's through its four Color32 channels.
 */
namespace Playroom.Engine.Desktop;

internal static class DesktopColor
{
    public static Raylib_cs.Color From(Color color)
    {
        var c = color.ToColor32();
        return new Raylib_cs.Color(c.R, c.G, c.B, c.A);
    }
}
