/*
 * Fades oil stains under the vacuum. Entering a target's trigger stores its image and starts
 * suction and sound, OnFrame lowers the alpha until the stain is gone, and the level manager is
 * then told. Leaving early stops the fading but keeps the paleness reached, so a stain can be
 * cleaned in several goes.
 */
using Playroom.Engine;
using Playroom.Template.Sound;

namespace Playroom.Games.SeaPrincess;

/// <summary>The vacuum: held over an oil stain it sucks it paler frame by frame until it is gone.</summary>
public sealed class OilCleanUp : DragableObject, ITriggerReceiver2D
{
    /// <summary>
    /// The step is per frame and not scaled by time: a fully opaque stain takes about 125 frames,
    /// roughly two seconds at 60 frames a second.
    /// </summary>
    public const float AlphaPerFrame = 0.008f;

    public Transform? dragPoint;
    public ParticleSystem? particleSys;
    public List<SceneObject> targets = [];

    private Image? oilStain;
    private bool cleaningOil;

    protected override void BeginDragMethod()
    {
        HoldAt(dragPoint);
        particleSys?.SceneObject.SetActive(true);
        Emission(0f);
        Markers(targets, 0, true, ColliderOn);
    }

    public void OnTriggerEntered(Collider2D other)
    {
        // A cleaned stain stays in the list with its collider off, and this check keeps it from
        // being started again.
        if (!targets.Contains(other.SceneObject) || !other.Enabled) return;
        cleaningOil = true;
        oilStain = other.SceneObject.GetComponent<Image>();
        Emission(100f);
        QOR_SoundManager.Instance?.Play_Vacum();
    }

    public void OnTriggerExited(Collider2D other)
    {
        if (!targets.Contains(other.SceneObject)) return;
        StopCleaning();
    }

    protected override void OnFrame()
    {
        if (!cleaningOil || !oilStain.IsAlive()) return;
        var colour = oilStain!.Color;
        oilStain.Color = colour.WithAlpha(colour.A - AlphaPerFrame);
        if (oilStain.Color.A > 0f) return;
        var stain = oilStain.SceneObject;
        if (stain.Transform.ChildCount > 1)
        {
            stain.Transform.GetChild(0).SceneObject.SetActive(false);
            stain.Transform.GetChild(1).SceneObject.SetActive(true);
        }
        // The disabled collider marks the stain as done: Markers skips it from now on, which is
        // why its marker, child 0, was hidden just above.
        if (stain.GetComponent<Collider2D>() is { } collider) collider.Enabled = false;
        StopCleaning();
        // Reported last, because the final stain makes the manager call FinishItem on this tool,
        // which sends it home.
        Level?.OilStainCleaned();
    }

    private void StopCleaning()
    {
        cleaningOil = false;
        Emission(0f);
        QOR_SoundManager.Instance?.Stop_Vacum();
    }

    protected override void EndDragMethod()
    {
        QOR_SoundManager.Instance?.Stop_Vacum();
        particleSys?.SceneObject.SetActive(false);
        // Only stains still open are touched; the cleaned ones lost their marker in OnFrame.
        Markers(targets, 0, false, ColliderOn);
    }

    private void Emission(float rate)
    {
        if (particleSys.IsAlive()) particleSys!.RateOverTime = rate;
    }
}
