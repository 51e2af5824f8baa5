using Playroom.Engine;
using Xunit;

namespace Playroom.App.Tests;

/// <summary>One headless run that opens the launcher, then each game in turn, and comes back to the launcher after each.</summary>
internal static class EveryGameRound
{
    /// <param name="onLauncher">Runs once the launcher has settled, before the first game.</param>
    /// <param name="afterLeaving">Runs back on the launcher after each game, with the game's name.</param>
    public static void Play(Action onLauncher, Action<string> afterLeaving)
    {
        var table = AppBuildTable.Create();
        using var host = new HeadlessHost(table, seed: 1);
        Advertising.Network = new ScriptedAdNetwork();
        host.Start(0);
        host.StepFor(2f, 0.05f);
        onLauncher();
        foreach (var game in table.Games)
        {
            Scenes.Load(game.FirstSceneIndex);
            host.StepFor(6f, 0.05f);
            Assert.Equal(game.Game, Scenes.Active?.Game);
            Scenes.Load(0);
            host.StepFor(1f, 0.05f);
            afterLeaving(game.Game);
        }
    }
}
