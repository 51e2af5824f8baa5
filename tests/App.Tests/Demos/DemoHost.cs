using Playroom.Engine;

namespace Playroom.App.Tests.Demos;

/// <summary>A headless host running one demo scene on a 1280 × 720 screen, one frame in.</summary>
internal static class DemoHost
{
    public static HeadlessHost Start(string name, Action build)
    {
        var table = new BuildTable();
        table.Add(name, null, build);
        Screen.Width = 1280;
        Screen.Height = 720;
        var host = new HeadlessHost(table).Start(name);
        host.Step();
        return host;
    }
}
