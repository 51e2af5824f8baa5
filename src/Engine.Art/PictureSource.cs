namespace Playroom.Art;

internal enum PictureSourceKind
{
    /// <summary>Drawn from the colour emoji font.</summary>
    Emoji,
    /// <summary>A letter or digit lettered on a coloured tile.</summary>
    Tile,
    /// <summary>Painted by the game that added it (its text is the picture's name).</summary>
    Painted,
}

internal readonly record struct PictureSource(PictureSourceKind Kind, string Text, Action<PictureCanvas>? Painter = null);
