namespace Playroom.Template.Widgets;

/// <summary>A game's sound manager as the widgets use it: plays a named sound (when sound is on).</summary>
public interface IWidgetSounds
{
    void PlaySound(string name);
}
