namespace Playroom.Engine.Tests.Rendering;

/// <summary>Adds fixed commands in the overlay pass, in the order given.</summary>
internal sealed class OverlayCommands : Component, IOverlayDrawable
{
    public List<DrawCommand> Commands { get; } = new();

    public bool InBannerSpace { get; set; }

    public void DrawOverlay(DrawContext context)
    {
        foreach (var command in Commands) context.Add(command, SortingLayers.Ui, 0);
    }
}
