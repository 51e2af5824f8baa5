namespace Playroom.Engine;

/// <summary>Draws the desktop stand-in's advertisement panel and banners; they themselves only hold state.</summary>
public interface IAdPanelView
{
    void Opened(AdPanel panel);

    void Closed(AdPanel panel);

    /// <summary>A banner's strip object was made; it is shown, hidden and destroyed with the banner.</summary>
    void BannerCreated(BannerStrip strip);
}
