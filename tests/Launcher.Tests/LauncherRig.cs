using Playroom.Engine;

namespace Playroom.Launcher.Tests;

/// <summary>
/// A headless engine over a small build table, stepped 50 ms a frame, with the scripted ad network
/// (loads answered in the next frame unless told otherwise), a network reported as reachable and
/// the recording address opener.
/// </summary>
internal sealed class LauncherRig : IDisposable
{
    public const float Frame = 0.05f;
    public const string GameName = "Cake";

    public LauncherRig(BuildTable table, string start, int seed = 1)
    {
        Host = new HeadlessHost(table, seed);
        Advertising.Network = Network;
        Device.ReachabilityOverride = NetworkReachability.LocalNetwork;
        Device.UrlOpener = Links;
        Host.Start(start);
        Host.Step(Frame);
    }

    /// <summary>"TopMenu" built by <paramref name="topMenu"/>, then the game scene "CakeHome" of game "Cake".</summary>
    public static LauncherRig WithGame(Action topMenu, Action gameScene, string start = "TopMenu") =>
        new(Table(topMenu, gameScene), start);

    public static BuildTable Table(Action topMenu, Action gameScene)
    {
        var table = new BuildTable();
        table.Add("TopMenu", null, topMenu);
        table.AddGame(GameName, "Cake", "cake", ("CakeHome", gameScene));
        return table;
    }

    public HeadlessHost Host { get; }

    public ScriptedAdNetwork Network { get; } = new();

    public RecordingUrlOpener Links { get; } = new();

    public int CallCount(string call) => Network.Calls.Count(c => c == call);

    public void Seconds(float seconds) => Host.StepFor(seconds, Frame);

    public void Frames(int frames) => Host.StepFrames(frames, Frame);

    public static T Place<T>(string name) where T : Component, new() => new SceneObject(name).AddComponent<T>();

    public void Dispose() => Host.Dispose();
}
