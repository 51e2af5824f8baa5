using Playroom.Engine;

namespace Playroom.Kits.Arcade.Tests;

/// <summary>
/// A headless run with one game per arcade row, each with the scenes "Level1", "Level2" and a menu,
/// built by the test; stepped 20 ms a frame.
/// </summary>
internal sealed class ArcadeRig : IDisposable
{
    public const float Frame = 0.02f;
    public static readonly string[] Games = ["TubeRunner", "BlockStacking", "ZombieDriving"];

    public ArcadeRig(Action<string, string> build, string startGame = "BlockStacking", string startScene = "Level1")
    {
        var table = new BuildTable();
        table.Add("TopMenu", null, () => { });
        foreach (var game in Games)
            table.AddGame(game, game, "toy.blocks",
                ("Level1", () => build(game, "Level1")), ("Level2", () => build(game, "Level2")), ("Menu", () => build(game, "Menu")));
        Host = new HeadlessHost(table, 1);
        Host.Start(table.IndexOf(startScene, startGame));
        Host.Step(Frame);
    }

    public HeadlessHost Host { get; }

    public void Seconds(float seconds) => Host.StepFor(seconds, Frame);

    public void Open(string game, string scene)
    {
        GameScope.Run(game, () => Scenes.Load(scene));
        Host.Step(Frame);
        Host.Step(Frame);
    }

    public static T Find<T>() where T : class => World.FindComponent<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} in the scene");

    public void Dispose() => Host.Dispose();
}
