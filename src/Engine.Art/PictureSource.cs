namespace Playroom.Art;

internal enum PictureSourceKind
{
    /// <summary>Drawn from the colour emoji font.</summary>
    Emoji,
    /// <summary>A letter or digit lettered on a coloured tile.</summary>
    Tile,
    /// <summary>A small game board drawn from shapes (its text names the board).</summary>
    Board,
}

internal readonly record struct PictureSource(PictureSourceKind Kind, string Text);
