using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>A level's star: switching it on also switches on its own object.</summary>
public sealed class TSK_StarLevelControl : Component
{
    public SceneObject? starObj;

    public void SetActive(bool on)
    {
        starObj?.SetActive(on);
        if (on) SetActiveObj();
    }

    public void SetActiveObj()
    {
        if (!SceneObject.ActiveSelf) SceneObject.SetActive(true);
    }
}
