using Playroom.Engine;

namespace Playroom.Kits.Arcade;

/// <summary>A button that sends a named method with an integer to a target (found by tag) when pressed.</summary>
public abstract class ArcadeButtonFunction : Component
{
    public string targetTag = "GameController";
    public SceneObject? targetObject;
    public string mouseDownFunction = "ChangeLane";
    public int parameter;

    protected override void OnFirstActive()
    {
        if (!targetObject.IsAlive()) targetObject = World.FindWithTag(targetTag);
    }

    public void ExecuteMouseDown()
    {
        if (!string.IsNullOrEmpty(mouseDownFunction) && targetObject.IsAlive()) targetObject.SendMessage(mouseDownFunction, parameter);
    }
}
