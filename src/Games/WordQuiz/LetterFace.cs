using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.WordQuiz;

/// <summary>
/// The letter a tile or an answer slot shows, drawn as the art kit's lettered tile: capitals as their
/// tiles, "?" as a question mark, nothing as the empty slot picture.
/// </summary>
public sealed class LetterFace : Component
{
    public const int PictureSize = 128;

    private string content = "";

    public Image? face;

    public Sprite? emptySprite;

    public string Content
    {
        get => content;
        set
        {
            content = value ?? "";
            if (face is not null) face.Sprite = SpriteFor(content) ?? emptySprite;
        }
    }

    private static Sprite? SpriteFor(string letter) => letter switch
    {
        "" => null,
        "?" => ArtSprites.Picture("ui.question", PictureSize),
        [>= 'A' and <= 'Z'] => ArtSprites.Picture($"letter.{char.ToLowerInvariant(letter[0])}", PictureSize),
        _ => ArtSprites.From(ArtKit.Emoji(letter, PictureSize)),
    };
}
