using Playroom.Engine;

namespace Playroom.Template.Sound;

/// <summary>
/// The dentist's menu manager on the scene object "Canvas", as far as the sound button needs it: the
/// button whose first child shows the sound on or off picture.
/// </summary>
public interface ISoundButtonOwner
{
    SceneObject? soundButton { get; }
}
