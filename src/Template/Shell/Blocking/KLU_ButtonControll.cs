namespace Playroom.Template.Shell.Blocking;

/// <summary>The room-tidying game's pressed-state button.</summary>
public sealed class KLU_ButtonControll : PressedStateButton
{
}
