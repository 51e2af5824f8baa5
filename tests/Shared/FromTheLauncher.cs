using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Tests;

/// <summary>Play-throughs start where a child starts: the real launcher with the game's tile.</summary>
internal static class FromTheLauncher
{
    /// <summary>A headless run of the launcher over the one game <paramref name="register"/> adds, with the scripted ad network.</summary>
    public static HeadlessHost Start(Action<BuildTable> register, ScriptedAdNetwork network, int seed = 1)
    {
        var table = new BuildTable();
        table.Add(TopMenuScene.Name, null, TopMenuScene.Build);
        register(table);
        var host = new HeadlessHost(table, seed);
        Advertising.Network = network;
        host.Start(TopMenuScene.Name);
        host.Step();
        return host;
    }

    /// <summary>Waits until the game's tile takes presses, then taps it at its middle or near its edge.</summary>
    public static void TapTile(ScreenPlayer play, string title, bool nearEdge = false)
    {
        var tile = World.FindComponents<HJO_PlayGame>().Single(t => t.GameName == title);
        var element = (RectTransform)tile.Transform;
        play.TapWhenReachable(nearEdge ? ScreenPlayer.NearEdgeOf(element) : CanvasSpace.ScreenBounds(element).Center, tile.SceneObject);
    }
}
