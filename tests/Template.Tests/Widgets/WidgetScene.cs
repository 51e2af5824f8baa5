using Playroom.Engine;

namespace Playroom.Template.Tests.Widgets;

/// <summary>A headless one-scene program whose build gets a 1280 × 720 overlay canvas named "Canvas".</summary>
internal static class WidgetScene
{
    public static HeadlessHost Run(Action<Canvas> build)
    {
        var table = new BuildTable();
        table.Add("Widgets", null, () => build(UiFactory.Canvas()));
        var host = new HeadlessHost(table);
        Screen.Width = 1280;
        Screen.Height = 720;
        return host.Start("Widgets");
    }
}
