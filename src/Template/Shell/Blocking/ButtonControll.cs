namespace Playroom.Template.Shell.Blocking;

/// <summary>The iced-drink game's pressed-state button.</summary>
public sealed class ButtonControll : PressedStateButton
{
}
