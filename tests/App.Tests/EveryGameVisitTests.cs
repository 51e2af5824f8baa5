/*
 * Runs the real build table headless, one case per game name taken from that same table. Each case
 * walks launcher, game, launcher twice on a single host, so trouble that appears only on a second
 * entry, after the game has been left, fails too.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.App.Tests;

/// <summary>Every game of the program opens from the launcher, plays a little and opens again after a trip home.</summary>
public class EveryGameVisitTests
{
    public static TheoryData<string> Games()
    {
        var data = new TheoryData<string>();
        foreach (var game in AppBuildTable.Create().Games) data.Add(game.Game);
        return data;
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void A_game_opens_twice_from_the_launcher_without_a_warning_or_an_error(string game)
    {
        var table = AppBuildTable.Create();
        var entry = table.Games.Single(g => g.Game == game);
        using var host = new HeadlessHost(table, seed: 1);
        Advertising.Network = new ScriptedAdNetwork();
        // Capturing starts before Start, so messages from opening the launcher count as well.
        using var log = Log.Capture();
        host.Start(0);
        for (int visit = 0; visit < 2; visit++)
        {
            host.StepFor(0.5f, 0.05f);
            Scenes.Load(entry.FirstSceneIndex);
            host.StepFor(3f, 0.05f);
            Assert.Equal(game, Scenes.Active?.Game);
            Scenes.Load(0);
            host.StepFor(0.5f, 0.05f);
        }
        // Info lines may appear; selecting the text makes a failure print the offending messages.
        Assert.Empty(log.Lines.Where(l => l.Kind != LogKind.Info).Select(l => l.Text));
    }
}
