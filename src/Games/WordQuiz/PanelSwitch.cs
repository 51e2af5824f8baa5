using Playroom.Engine;

namespace Playroom.Games.WordQuiz;

/// <summary>Lets a button hide the panels it stands on through a scene binding.</summary>
public sealed class PanelSwitch : Component
{
    public SceneObject?[] targets = [];

    public void Hide()
    {
        foreach (var target in targets) target?.SetActive(false);
    }
}
