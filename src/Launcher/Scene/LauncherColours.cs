/*
 * Derives the launcher's shared text, outline and dimming colours from the art palette once, when
 * the class is first used, so that the scene builders agree on them.
 */
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>Colours the launcher's screens share.</summary>
internal static class LauncherColours
{
    public static readonly Color Title = ArtPalette.Grape;
    public static readonly Color TitleEdge = ArtPalette.Snow;
    public static readonly Color LabelEdge = ArtPalette.Darken(ArtPalette.Grape, 0.35f);
    public static readonly Color Dim = new(0.12f, 0.1f, 0.25f, 0.6f);
    public static readonly Color White = ArtPalette.Snow;
}
