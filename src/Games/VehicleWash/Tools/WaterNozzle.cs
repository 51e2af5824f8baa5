using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>
/// A nozzle at the end of a rope (the hose, the spray gun). The wash hall brings it out with <see cref="Activate"/>
/// and puts it away with <see cref="Deactivate"/>; it counts as out while its rope shows.
/// </summary>
public abstract class WaterNozzle : Component
{
    public bool bEnableDrag = true;
    public bool bDrag;
    public readonly List<SpriteRenderer> spritesCompressor = new();
    public string LeftToBeCleaned = "";

    protected abstract float ParkDelay { get; }

    protected SceneObject? HolderObject => Transform.Parent?.SceneObject;

    public bool IsOut => spritesCompressor.Count > 0 ? spritesCompressor[0].Enabled : HolderObject?.ActiveSelf == true && bEnableDrag;

    public virtual void Activate()
    {
        StopRoutine(nameof(DeactivateWaterHose));
        bEnableDrag = true;
        HolderObject?.SetActive(true);
        SetVisible(true);
    }

    public void Deactivate()
    {
        if (HolderObject?.ActiveSelf == true) StartRoutine(nameof(DeactivateWaterHose));
    }

    public void SetVisible(bool visible)
    {
        foreach (var sprite in spritesCompressor)
            if (sprite.IsAlive()) sprite.Enabled = visible;
    }

    protected virtual void SwitchOff()
    {
        bEnableDrag = false;
        DQX_Tutorial.bPause = true;
        SetVisible(false);
    }

    public System.Collections.IEnumerator DeactivateWaterHose()
    {
        SwitchOff();
        yield return Wait.Seconds(ParkDelay);
        HolderObject?.SetActive(false);
    }
}
