/*
 * Checks a stable descending sort by a float key, including ties, NaN and empty input.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Engine.Tests.UI;

/// <summary>The order touches test canvases and cameras in: highest key first, ties in their own order.</summary>
public class HighestFirstTests
{
    /// <summary>
    /// NaN ranks below every number, so 1 comes first and the two NaN items follow in their own
    /// order.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 3f, 2f }, "b c a")]
    [InlineData(new[] { 2f, 2f, 2f }, "a b c")]
    [InlineData(new[] { 0f, 5f, 0f, 5f, -1f }, "b d a c e")]
    [InlineData(new[] { float.NaN, 1f, float.NaN }, "b a c")]
    [InlineData(new float[0], "")]
    public void HigherKeysComeFirstAndEqualKeysKeepTheirOrder(float[] keys, string expected)
    {
        var items = keys.Select((key, i) => (Name: ((char)('a' + i)).ToString(), Key: key)).ToArray();

        var sorted = HighestFirst.By(items, item => item.Key);

        Assert.Equal(expected, string.Join(" ", sorted.Select(item => item.Name)));
        // LINQ's descending sort is stable and puts NaN last, so it confirms the expected strings.
        Assert.Equal(items.OrderByDescending(item => item.Key).Select(item => item.Name), sorted.Select(item => item.Name));
    }
}
