using Playroom.Engine;

namespace Playroom.Games.PetDoctor.Bath;

/// <summary>The tub's plug: a drag on it, once allowed, drains the tub and ends the shower.</summary>
public sealed class BathTubPlug : Component, IDragHandler
{
    /// <summary>Pulling the plug is allowed (its own flag, not the component's).</summary>
    public bool enabled { get; set; }

    public void OnDrag(PointerEventData data)
    {
        if (!enabled) return;
        if (Transform.ChildCount > 0) Transform.GetChild(0).SceneObject.GetComponent<StateAnimator>()?.SetTrigger("tPlug");
        World.Find("Canvas")?.Transform.Find(MiniGame3Manager.BathWaterPath)?.SceneObject.GetComponent<StateAnimator>()?.Play("Empty");
        MiniGame3Manager.Instance?.ShoweringFinished();
    }
}
