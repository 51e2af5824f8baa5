namespace Playroom.Template.Widgets;

/// <summary>The nail salon's carousel: two more operations for its scenes to bind, both doing nothing.</summary>
public sealed class NRB_ScrollRectSnapController() : ScrollRectSnapController(ScrollRectSnapCopy.For(TemplateGames.NailSalon))
{
    public void LoadCurrentAdInScroll(float delay) { }

    public void CancelAllAds() { }
}
