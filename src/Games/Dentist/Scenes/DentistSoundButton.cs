using Playroom.Engine;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Sound;

namespace Playroom.Games.Dentist;

/// <summary>On "Canvas": tells the sound manager which button shows the sound switch.</summary>
internal sealed class DentistSoundButton : Component, ISoundButtonOwner
{
    public SceneObject? soundButton => GetComponent<ZKE_MenuManager>()?.soundButton;
}
