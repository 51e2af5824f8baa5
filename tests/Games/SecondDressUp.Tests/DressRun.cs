/*
 * Boots a HeadlessHost with the launcher menu and the game's scenes registered, then starts the
 * scene the caller names. Tests drive it with Tap and Seconds, which step the host, and read the
 * result with Shown, Network and Links.
 */
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.SecondDressUp.Tests;

/// <summary>A headless run of the game behind the real launcher scene, 50 ms a frame, with the scripted ad network.</summary>
internal sealed class DressRun : IDisposable
{
    public const float Frame = 0.05f;

    public DressRun(string start)
    {
        var table = new BuildTable();
        table.Add(TopMenuScene.Name, null, TopMenuScene.Build);
        SecondDressUpGame.Register(table);
        Host = new HeadlessHost(table, 1);
        Advertising.Network = Network;
        Device.UrlOpener = Links;
        Host.Start(start);
        Host.Step(Frame);
    }

    public HeadlessHost Host { get; }

    public ScriptedAdNetwork Network { get; } = new();

    public RecordingUrlOpener Links { get; } = new();

    public void Seconds(float seconds) => Host.StepFor(seconds, Frame);

    public void Tap(string path)
    {
        var element = World.Find(path) ?? throw new InvalidOperationException($"Nothing called {path} is showing");
        Host.Tap(CanvasSpace.ScreenBounds((RectTransform)element.Transform).Center);
        Host.Step(Frame);
    }

    /// <summary>
    /// A path that finds nothing gives false, and so does an active object under an inactive
    /// parent.
    /// </summary>
    public static bool Shown(string path) => World.Find(path) is { ActiveInHierarchy: true };

    public void Dispose() => Host.Dispose();
}
