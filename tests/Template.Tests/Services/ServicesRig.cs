using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Template.Tests.Services;

/// <summary>
/// A headless engine stepped 50 ms a frame with the scripted ad network and the scripted host:
/// "TopMenu" (which lets the games go, as the launcher does) and one game per entry, each with its
/// scenes. Preferences live in memory.
/// </summary>
internal sealed class ServicesRig : IDisposable
{
    public const float Frame = 0.05f;

    private readonly BuildTable table = new();

    public ServicesRig(params (string Game, (string Name, Action Build)[] Scenes)[] games)
    {
        table.Add("TopMenu", null, GameLeftHook.Run);
        foreach (var (game, scenes) in games) table.AddGame(game, game, "icon", scenes);
        Host = new HeadlessHost(table, seed: 1);
        Log.ToConsole = false;
        Preferences.Use(PreferenceStore.InMemory());
        Advertising.Network = Network;
        HostFake = new ScriptedHostActivity(HostActivity.Inbox);
        HostActivity.Current = HostFake;
        Host.Start("TopMenu");
        Host.Step(Frame);
    }

    /// <summary>A rig with one game of one scene.</summary>
    public static ServicesRig OneScene(string game, string scene, Action build) => new((game, [(scene, build)]));

    public HeadlessHost Host { get; }

    public ScriptedAdNetwork Network { get; } = new();

    public ScriptedHostActivity HostFake { get; }

    public int CallCount(string call) => Network.Calls.Count(c => c == call);

    /// <summary>Loads a scene (of whichever game has that name) and lets it start.</summary>
    public void Open(string scene)
    {
        int index = Enumerable.Range(0, table.Count).First(i => table[i]!.Name == scene);
        Scenes.Load(index);
        Frames(2);
    }

    public void Frames(int frames) => Host.StepFrames(frames, Frame);

    public void Seconds(float seconds) => Host.StepFor(seconds, Frame);

    public void Dispose() => Host.Dispose();
}
