namespace Playroom.Engine;

/// <summary>A component that draws straight onto the screen, over every camera (screen-space interface).</summary>
public interface IOverlayDrawable
{
    void DrawOverlay(DrawContext context);

    /// <summary>Whether it draws in the banner space below the screen instead of on the screen.</summary>
    bool InBannerSpace => false;
}
