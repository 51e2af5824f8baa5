using Xunit;

namespace Playroom.App.Tests;

/// <summary>
/// A text face holds the glyph atlases of the characters it has drawn. The launcher draws only the bold face;
/// Colour Lines numbers its levels in the regular one. That face goes when the player leaves the game and comes back with the next
/// visit, while the launcher's own face stays loaded throughout.
/// </summary>
public class TextFacesWindowTests
{
    [SkippableFact]
    public void A_face_only_a_game_used_is_let_go_when_the_game_is_left_and_the_launcher_s_face_stays()
    {
        var missing = WindowSession.Missing();
        Skip.If(missing is not null, missing);
        // The Colour Lines tile (second row), its level map, then the way back and the question's tick.
        string[] visit = ["press 335 485", "wait 6", "press 68 66", "wait 1.5", "press 510 478", "wait 3"];

        string output = WindowSession.Output(1280, 720, ["wait 3", .. visit, .. visit], "--ads", "off", "--verbose");

        var faces = output.Split('\n').Select(l => l.Trim()).Where(l => l.StartsWith("Text face", StringComparison.Ordinal)).ToArray();
        string[] expected =
        [
            "Text face \"Andika\" bold loaded",
            "Text face \"Andika\" regular loaded",
            "Text face \"Andika\" regular let go: not used any more",
            "Text face \"Andika\" regular loaded",
            "Text face \"Andika\" regular let go: not used any more",
        ];
        Assert.True(expected.SequenceEqual(faces), "the text faces loaded and let go:\n" + string.Join('\n', faces));
    }
}
