using System.Numerics;

namespace Playroom.Engine.Desktop;

/// <summary>
/// The desktop's text: Andika for the interface and DejaVu Sans as the fallback (regular and bold),
/// loaded on first use from assets/fonts. Before a window exists, or without the font files, text is
/// measured approximately and not drawn. A face holds the glyph atlases of every block of characters it has
/// drawn: one that a game used is let go once the frame drawn after leaving it no longer does
/// (<see cref="ReleaseUnused"/>).
/// </summary>
internal sealed class DesktopFonts : ITextMeasurer, IDisposable
{
    private readonly Dictionary<(string Font, bool Bold), DesktopFontFace?> faces = new();
    private readonly Dictionary<(string Font, bool Bold), long> lastUsed = new();
    private readonly string folder = Path.Combine(AppContext.BaseDirectory, "assets", "fonts");

    public float LineWidth(string line, string font, float size, FontStyle style = FontStyle.Normal) =>
        Face(font, style) is { } face ? face.LineWidth(line, size) : FixedAdvanceTextMeasurer.Shared.LineWidth(line, font, size, style);

    public float LineHeight(string font, float size) => size * FixedAdvanceTextMeasurer.LineSpacing;

    /// <summary>Draws a text command onto the bound target whose top row is at screen y <paramref name="targetTop"/>.</summary>
    public void Draw(TextCommand text, int targetTop)
    {
        if (Face(text.Font, text.Style) is not { } face) return;
        var lines = text.Text.Split('\n');
        float lineHeight = LineHeight(text.Font, text.Size);
        float blockHeight = lines.Length * lineHeight;
        var area = text.Area;
        int column = (int)text.Anchor % 3, row = (int)text.Anchor / 3;
        float top = row switch { 0 => area.YMax, 1 => area.Center.Y + blockHeight / 2, _ => area.Y + blockHeight };
        float y = targetTop - top + (lineHeight - text.Size) / 2;
        foreach (var line in lines)
        {
            float width = face.LineWidth(line, text.Size);
            float x = column switch { 0 => area.X, 1 => area.Center.X - width / 2, _ => area.XMax - width };
            DrawWithOutline(face, line, new Vector2(x, y), text);
            y += lineHeight;
        }
    }

    private static void DrawWithOutline(DesktopFontFace face, string line, Vector2 at, TextCommand text)
    {
        if (text.Outline is { } outline)
        {
            var edge = DesktopColor.From(outline);
            for (int dx = -1; dx <= 1; dx++)
                for (int dy = -1; dy <= 1; dy++)
                    if (dx != 0 || dy != 0) face.DrawLine(line, at + new Vector2(dx, dy), text.Size, edge);
        }
        face.DrawLine(line, at, text.Size, DesktopColor.From(text.Color));
    }

    private DesktopFontFace? Face(string font, FontStyle style)
    {
        if (!Raylib_cs.Raylib.IsWindowReady()) return null;
        bool bold = style.HasFlag(FontStyle.Bold);
        var key = (font, bold);
        if (!faces.TryGetValue(key, out var face))
        {
            string fallbackFile = bold ? "DejaVuSans-Bold.ttf" : "DejaVuSans.ttf";
            string primaryFile = font == FontNames.Fallback ? fallbackFile : bold ? "Andika-Bold.ttf" : "Andika-Regular.ttf";
            if (font != FontNames.Interface && font != FontNames.Fallback) Log.Warning($"Unknown font \"{font}\"; using {FontNames.Interface}");
            face = DesktopFontFace.Load(Path.Combine(folder, primaryFile), Path.Combine(folder, fallbackFile));
            faces[key] = face;
            if (face is not null) Log.Info($"Text face {Name(key)} loaded");
        }
        if (face is not null) lastUsed[key] = Frame;
        return face;
    }

    /// <summary>Unloads the faces the current frame neither measured nor drew; they load again when text needs them.</summary>
    public void ReleaseUnused()
    {
        long frame = Frame;
        foreach (var (key, used) in lastUsed.ToArray())
        {
            if (used == frame) continue;
            faces.Remove(key, out var face);
            lastUsed.Remove(key);
            face?.Dispose();
            Log.Info($"Text face {Name(key)} let go: not used any more");
        }
    }

    private static long Frame => EngineRuntime.Current?.Clock.FrameCount ?? 0;

    private static string Name((string Font, bool Bold) key) => $"\"{key.Font}\" {(key.Bold ? "bold" : "regular")}";

    public void Dispose()
    {
        foreach (var face in faces.Values) face?.Dispose();
        faces.Clear();
        lastUsed.Clear();
    }
}
