using Playroom.Engine;

namespace Playroom.Games.PetDoctor.Care;

/// <summary>A hint hand of a kit care game; the first step of the task takes it away.</summary>
public sealed class HintHand : Component
{
    public void Hide() => SceneObject.SetActive(false);
}
