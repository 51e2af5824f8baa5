namespace Playroom.Engine;

/// <summary>A component that draws straight onto the screen, over every camera (screen-space interface).</summary>
public interface IOverlayDrawable
{
    void DrawOverlay(DrawContext context);

    /// <summary>Whether it draws in the banner space below the screen instead of on the screen.</summary>
    bool InBannerSpace => false;

    /// <summary>Whether what it draws is left out of screen reads (photos of the game).</summary>
    bool LeftOutOfScreenReads => false;
}
