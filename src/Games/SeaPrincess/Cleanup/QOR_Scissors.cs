/*
 * Cuts nets with a timed routine: entering an open net starts it, leaving stops it, and running to
 * the end reports to the level manager, which opens the next net. The routine handle, the
 * animation and the looping sound start and stop together. Nets are told apart by their colliders,
 * which the manager switches.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Template.Sound;

namespace Playroom.Games.SeaPrincess;

/// <summary>The scissors: held on a net for the cutting time they cut it and free its fish; leaving early starts the cut over.</summary>
public sealed class QOR_Scissors : DragableObject, ITriggerReceiver2D
{
    public Transform? dragPoint;
    public float cuttingTime = 2f;
    public List<SceneObject> targets = [];
    public ParticleSystem? particles;
    /// <summary>
    /// The level manager reads this to decide whether a newly opened net should show its marker at
    /// once.
    /// </summary>
    public bool isDragging;

    /// <summary>
    /// Null means no cut is running, and OnTriggerExited relies on that.
    /// </summary>
    private Routine? cutting;

    private StateAnimator? Anim => GetComponent<StateAnimator>();

    protected override void BeginDragMethod()
    {
        HoldAt(dragPoint);
        isDragging = true;
        Markers(targets, 1, true, ColliderOn);
    }

    protected override void EndDragMethod()
    {
        isDragging = false;
        StopSound();
        Markers(targets, 1, false, ColliderOn);
    }

    public void OnTriggerEntered(Collider2D other)
    {
        if (!isDragging || !targets.Contains(other.SceneObject) || !other.Enabled) return;
        Anim?.Play("Cutting");
        // An earlier cut is stopped first, so two timers cannot both report a net.
        cutting?.Stop();
        cutting = StartRoutine(Cut());
        QOR_SoundManager.Instance?.Play_Scissors();
        if (QOR_SoundManager.Instance?.scissors is { } sound) sound.Loop = true;
        if (other.Transform.ChildCount > 1) other.Transform.GetChild(1).SceneObject.SetActive(false);
    }

    public void OnTriggerExited(Collider2D other)
    {
        // After a finished cut the handle is already null, so pulling the scissors away does not
        // stop anything a second time.
        if (!targets.Contains(other.SceneObject) || cutting is null) return;
        Anim?.Play("ScissorsIdle");
        cutting.Stop();
        cutting = null;
        StopSound();
        Log.Info("Cutting Stopped");
    }

    private IEnumerator Cut()
    {
        Log.Info("Cutting net");
        // The whole time must pass in one stay: leaving after 1.5 of 2 seconds discards it, and
        // the next entry waits the full 2 again.
        yield return Wait.Seconds(cuttingTime);
        cutting = null;
        Anim?.Play("ScissorsIdle");
        Level?.NetCut();
        StopSound();
    }

    public void EmitParticles() => particles?.Emit(30);

    private static void StopSound()
    {
        if (QOR_SoundManager.Instance?.scissors is not { } sound) return;
        // Looping was switched on for the cut, so it is taken off before the sound is stopped.
        sound.Loop = false;
        sound.Stop();
    }
}
