namespace Playroom.Art;

internal enum PictureSourceKind
{
    /// <summary>Drawn from the colour emoji font.</summary>
    Emoji,
    /// <summary>A letter or digit lettered on a coloured tile.</summary>
    Tile,
}

internal readonly record struct PictureSource(PictureSourceKind Kind, string Text);
