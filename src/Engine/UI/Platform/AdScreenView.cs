namespace Playroom.Engine;

/// <summary>
/// Draws the advertising stand-in with the interface kit: the panel as a full-screen canvas above
/// everything else, the banner as a strip canvas just below it. Both canvases are children of the
/// stand-in's own objects, so they are kept, hidden and destroyed together with them.
/// </summary>
public sealed class AdScreenView : IAdPanelView
{
    public const string PanelCanvasName = "AdvertisementCanvas";
    public const string BannerCanvasName = "AdvertisementBannerCanvas";
    public const int PanelSortingOrder = 32000;
    public const int BannerSortingOrder = 31000;

    public void Opened(AdPanel panel) => AdPanelScreen.Build(panel);

    /// <summary>Hides the panel at once: its object is only destroyed at the end of the frame.</summary>
    public void Closed(AdPanel panel)
    {
        if (!panel.IsAlive()) return;
        panel.Transform.Find(PanelCanvasName)?.SceneObject.SetActive(false);
    }

    public void BannerCreated(BannerStrip strip) => BannerScreen.Build(strip);
}
