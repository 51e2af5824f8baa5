namespace Playroom.Engine;

/// <summary>Shows the advertisement panel's caption (its countdown) as it changes.</summary>
public sealed class AdPanelCaption : Component
{
    public AdPanel? Panel { get; set; }

    public Text? Label { get; set; }

    protected internal override void OnLateFrame() => Refresh();

    public void Refresh()
    {
        if (Panel.IsAlive() && Label.IsAlive()) Label.Content = Panel.Caption;
    }
}
