/*
 * Checks that changes to an AuthoredAsset's value last until StaticState.ResetAll, after which the
 * factory builds a fresh list.
 */
using Xunit;

namespace Playroom.Engine.Tests.Core;

public class AuthoredAssetTests
{
    private static readonly AuthoredAsset<List<string>> levels = new(() => new List<string> { "one" });

    [Fact]
    public void ChangesHoldForTheRunAndTheResetRebuilds()
    {
        StaticState.ResetAll();
        levels.Value.Add("two");
        Assert.Equal(new[] { "one", "two" }, levels.Value);
        StaticState.ResetAll();
        Assert.Equal(new[] { "one" }, levels.Value);
    }
}
