/*
 * Checks that XmlText parses text into a tree, selects elements by XPath and reads numbers from
 * attributes and element text. Failures are reported by value and log, not by exception: bad text
 * gives null, a bad path gives an empty selection and an unreadable number gives the caller's
 * default. Most tests share the Levels sample, whose second level is deliberately incomplete.
 */
using System.Globalization;
using Xunit;

namespace Playroom.Engine.Tests.Xml;

public sealed class XmlTextTests
{
    /// <summary>
    /// Level 1 has readable numbers; level 2 has an unreadable speed and maxtip and lacks count and
    /// patience. The closing quotes set the indentation that is stripped, which puts the XML
    /// declaration at the very start, where XML requires it.
    /// </summary>
    private const string Levels = """
        <?xml version="1.0" encoding="utf-8"?>
        <xml>
          <!-- patients -->
          <level id="1" speed="1.5" count="4"><maxtip>12</maxtip><patience>0.75</patience></level>
          <level id="2" speed="bad"><maxtip>x</maxtip></level>
          <other id="3"/>
        </xml>
        """;

    /// <summary>
    /// The first four rows are an unclosed element, empty text, text without an element and two
    /// roots. The last two declare entities in a DTD, one external and one nested that would expand
    /// to 5 × 10 = 50 letters, and are refused in the same way.
    /// </summary>
    [Theory]
    [InlineData("<xml><level></xml>")]
    [InlineData("")]
    [InlineData("just text")]
    [InlineData("<a/><b/>")]
    [InlineData("<!DOCTYPE x [<!ENTITY e SYSTEM \"file:///etc/passwd\">]><x>&e;</x>")]
    [InlineData("<!DOCTYPE x [<!ENTITY a \"aaaaaaaaaa\"><!ENTITY b \"&a;&a;&a;&a;&a;\">]><x>&b;</x>")]
    public void MalformedOrDtdTextGivesNullAndOneLogLine(string text)
    {
        using var log = Log.Capture();
        Assert.Null(XmlText.Parse(text));
        var line = Assert.Single(log.Lines);
        Assert.Equal(LogKind.Error, line.Kind);
    }

    [Fact]
    public void XPathSelectsElementsInDocumentOrder()
    {
        var tree = XmlText.Parse(Levels)!;

        var levels = tree.Select("/xml/level");
        Assert.Equal(["1", "2"], levels.Select(l => l.Attribute("id")));
        Assert.Equal("xml", tree.Root.Name);
        // Two levels and one other; the comment and the white space between elements are not
        // counted.
        Assert.Equal(3, tree.Root.Children.Count);
        Assert.Equal("2", tree.SelectFirst("/xml/level[@id='2']")?.Attribute("id"));
        // A path without a leading slash is resolved from the element it is called on.
        Assert.Equal(["maxtip", "patience"], levels[0].Select("*").Select(c => c.Name));
        Assert.Empty(tree.Select("/xml/missing"));
    }

    [Fact]
    public void NumbersUseTheInvariantCultureAndFallBackToTheDefault()
    {
        var saved = CultureInfo.CurrentCulture;
        // German writes a decimal comma and groups digits with a point, so a culture-bound parse
        // would not read "1.5" as 1.5.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var levels = XmlText.Parse(Levels)!.Select("/xml/level");
            Assert.Equal(1.5f, levels[0].GetFloat("speed", -1f));
            Assert.Equal(4, levels[0].GetInt("count", -1));
            Assert.Equal(12, levels[0].Child("maxtip")!.TextAsInt(-1));
            Assert.Equal(0.75f, levels[0].Child("patience")!.TextAsFloat(-1f));

            // An unreadable value and a missing one both give the default; -1 does not occur in
            // the sample, so it cannot be mistaken for data.
            Assert.Equal(-1f, levels[1].GetFloat("speed", -1f));
            Assert.Equal(-1, levels[1].GetInt("count", -1));
            Assert.Equal(-1, levels[1].Child("maxtip")!.TextAsInt(-1));
            Assert.Null(levels[1].Child("patience"));
            Assert.Null(levels[1].Attribute("count"));
        }
        finally
        {
            // Restored even when an assertion fails, so the German culture does not leak into
            // later tests.
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void ABadXPathIsLoggedAndSelectsNothing()
    {
        var tree = XmlText.Parse(Levels)!;
        using var log = Log.Capture();
        Assert.Empty(tree.Select("/xml/level[@id="));
        Assert.True(log.Contains("Bad XPath"));
    }
}
