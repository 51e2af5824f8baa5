namespace Playroom.Template.Shell.Blocking;

/// <summary>The vehicle wash's pressed-state button.</summary>
public sealed class DQX_ButtonControll : PressedStateButton
{
}
