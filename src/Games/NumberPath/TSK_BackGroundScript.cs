using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>The background picture of the menu screens.</summary>
public sealed class TSK_BackGroundScript : Component
{
    public void SetActive(bool isActive) => SceneObject.SetActive(isActive);

    public void Reset(bool isActive) => SetActive(isActive);
}
