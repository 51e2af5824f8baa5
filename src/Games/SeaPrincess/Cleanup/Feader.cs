/*
 * Gathers pouring time for the feeder while it is dragged inside the trigger named "FeadingPlace".
 * The trigger handlers set onPlace, DragMethod turns that time into the bar's fill, and a drag
 * event after the bar is full reports to the level manager. Time already gathered survives letting
 * go.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.SeaPrincess;

/// <summary>The feeder: tipped over the feeding place it pours food and fills its bar; a full bar feeds the fish.</summary>
public sealed class Feader : DragableObject, ITriggerReceiver2D
{
    public float feadingTime = 2f;
    public Transform? dragPoint;
    public Image? progressFill;

    private float timer;
    private bool onPlace;

    public float Timer => timer;

    private ParticleSystem? Particles => GetComponentInChildren<ParticleSystem>(includeInactive: true);

    private Transform? Spout => Transform.ChildCount > 0 ? Transform.GetChild(0) : null;

    protected override void OnFirstActive()
    {
        // The base version is replaced here, so the home place has to be recorded by hand.
        RecordHome();
        if (Particles is { } p) p.EmissionEnabled = false;
        if (Spout is { } spout) spout.LocalRotation = Quaternion.Identity;
        timer = 0f;
        if (progressFill.IsAlive()) progressFill!.FillAmount = 0f;
    }

    protected override void BeginDragMethod()
    {
        HoldAt(dragPoint);
        if (Spout is { } spout) spout.LocalEulerAngles = new Vector3(0, 0, 160);
        if (Particles is { } p)
        {
            p.EmissionEnabled = true;
            // Emission is on from the start of the drag but at rate zero, so food appears only
            // after the feeding place is entered.
            p.RateOverDistance = 0f;
            p.Play();
        }
        onPlace = false;
    }

    public void OnTriggerEntered(Collider2D other)
    {
        if (other.SceneObject.Name != "FeadingPlace") return;
        if (Particles is { } p) p.RateOverDistance = 10f;
        onPlace = true;
    }

    public void OnTriggerExited(Collider2D other)
    {
        if (other.SceneObject.Name != "FeadingPlace") return;
        if (Particles is { } p) p.RateOverDistance = 0f;
        onPlace = false;
    }

    /// <summary>
    /// Runs on drag events, not frames, so time is added only while such events arrive.
    /// </summary>
    protected override void DragMethod()
    {
        if (!onPlace) return;
        if (timer < feadingTime)
        {
            timer += Clock.Delta;
            // After 0.5 of 2 seconds the bar stands at a quarter. The timer is not reset between
            // drags, so 1.2 seconds now and 0.8 later fill it.
            if (progressFill.IsAlive()) progressFill!.FillAmount = Math.Min(timer / feadingTime, 1f);
            return;
        }
        if (progressFill.IsAlive()) progressFill!.FillAmount = 1f;
        Level?.FishesFed();
    }

    /// <summary>
    /// The spout turns upright and onPlace is cleared, so the next drag must enter the feeding
    /// place again before it pours.
    /// </summary>
    protected override void EndDragMethod()
    {
        if (Spout is { } spout) spout.LocalRotation = Quaternion.Identity;
        if (Particles is { } p) p.EmissionEnabled = false;
        onPlace = false;
    }
}
