namespace Playroom.Engine;

/// <summary>Draws the desktop stand-in's advertisement panel; the panel itself only holds state.</summary>
public interface IAdPanelView
{
    void Opened(AdPanel panel);

    void Closed(AdPanel panel);
}
