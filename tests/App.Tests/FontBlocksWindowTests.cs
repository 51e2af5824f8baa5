using System.Text.RegularExpressions;
using Xunit;

namespace Playroom.App.Tests;

/// <summary>
/// The window's fonts rasterise their letters a block at a time (Basic Latin, Latin-1, punctuation, …), when
/// text on screen first needs one: the launcher's first frame does not wait for the hundreds of Greek,
/// Cyrillic and symbol glyphs it never shows, and a later text with such a character still gets it.
/// </summary>
public partial class FontBlocksWindowTests
{
    private const int LargestBlock = 144; // Greek, the longest block

    [SkippableTheory]
    // The launcher's first frame shows one bold title in plain letters: one block of one font.
    [InlineData("TopMenu", 1, 1, 1)]
    // The platform demo's labels, in two weights, and its status line, which ends in "…": the punctuation
    // block is loaded too, and DejaVu's for the marks Andika lacks.
    [InlineData("PlatformDemo", 5, 3, 6)]
    public void OnlyTheBlocksOfTheTextOnScreenAreRasterised(string scene, int frames, int leastBlocks, int mostBlocks)
    {
        var xvfb = ProgramRun.FindOnPath("xvfb-run");
        Skip.If(xvfb is null, "xvfb-run is not installed");

        var (code, output) = ProgramRun.Run(xvfb, "--scene", scene, "--frames", frames.ToString(), "--verbose");

        Assert.True(code == 0, output);
        var glyphCounts = FontLoaded().Matches(output).Select(m => int.Parse(m.Groups[1].Value)).ToArray();
        Assert.True(glyphCounts.Length >= leastBlocks && glyphCounts.Length <= mostBlocks,
            $"{glyphCounts.Length} blocks of letters loaded, expected {leastBlocks} to {mostBlocks}:\n{output}");
        Assert.True(glyphCounts.All(n => n <= LargestBlock), $"a font was rasterised with more than one block of letters ({string.Join(", ", glyphCounts)} glyphs):\n{output}");
    }

    // raylib's line for each font it loads from a file; the default font's own line has no pixel size.
    [GeneratedRegex(@"FONT: Data loaded successfully \(\d+ pixel size \| (\d+) glyphs\)")]
    private static partial Regex FontLoaded();
}
