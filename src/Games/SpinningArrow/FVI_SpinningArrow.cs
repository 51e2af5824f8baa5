/*
 * Turns each tap into a start or a judgement. Trigger contacts record on FVI_GamePlay which
 * segment the tip touches, ReSpin compares that with the target, and FVI_GamePlay answers by
 * stopping or levelling the arrow through the StopSpinning methods. Turning is one endless tween
 * on spinningObject, killed before a new one starts.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.SpinningArrow;

/// <summary>
/// The arrow in the middle of the ring: the first tap of a level starts it turning, every later tap is
/// judged against the segment its tip touches, and each hit reverses it.
/// </summary>
public sealed class FVI_SpinningArrow : Component, ITriggerReceiver2D
{
    public bool isSpinning;
    public bool rotateClockWise;
    public Transform? spinningObject;
    public float spinSpeed = 200f;

    protected override void OnCreated() => spinningObject = Transform;

    protected override void OnFirstActive() => rotateClockWise = Rng.Range(0, 2) == 0;

    /// <summary>
    /// Speed in degrees a second: level 19 gives 270, level 35 gives 285, and from level 50 on it
    /// stays at 300.
    /// </summary>
    public static float SpeedFor(int level)
    {
        float speed = level switch
        {
            <= 4 => 200f,
            <= 9 => 225f,
            <= 14 => 260f,
            <= 19 => 270f,
            _ => level + 250f,
        };
        return Math.Clamp(speed, 0f, 300f);
    }

    public void SetSpinSpeed(int currentLevel) => spinSpeed = SpeedFor(currentLevel);

    public void Spin()
    {
        isSpinning = true;
        StartTurning();
    }

    /// <summary>A judged tap: a hit counts and reverses the arrow, anything else fails the level.</summary>
    public void ReSpin()
    {
        var game = FVI_GamePlay.Instance;
        // The level is already won but not yet replaced, so an extra tap must not fail it.
        if (game.IsFinishing) return;
        if (game.currentTargetObject is not null && game.currentTargetObject == game.currentTouchingObject)
        {
            game.OnSpinSuccess();
            StartTurning();
        }
        else
        {
            game.OnLevelFail();
        }
    }

    public void OnSpinButtonPressed()
    {
        var game = FVI_GamePlay.Instance;
        if (game.btnPause is { ActiveSelf: true } pause) pause.SetActive(false);
        if (isSpinning) ReSpin();
        else Spin();
    }

    public void StopSpinningOnComplete()
    {
        StopTweens();
        if (spinningObject is not null) spinningObject.LocalRotation = Quaternion.Identity;
    }

    /// <summary>
    /// Leaves the rotation alone, so the arrow stays where it missed until Reset.
    /// </summary>
    public void StopSpinningOnFail() => StopTweens();

    public void OnTriggerEntered(Collider2D other)
    {
        var game = FVI_GamePlay.Instance;
        if (!game.IsFinishing) game.currentTouchingObject = other.Transform;
    }

    public void OnTriggerExited(Collider2D other)
    {
        var game = FVI_GamePlay.Instance;
        // Letting the tip leave the target without a tap is a miss; leaving another segment is
        // not.
        if (!game.IsFinishing && isSpinning && other.Transform == game.currentTargetObject) game.OnLevelFail();
    }

    private void StartTurning()
    {
        if (spinningObject is null) return;
        StopTweens();
        float turn = rotateClockWise ? -360f : 360f;
        Tweens.RotateBy(spinningObject, new Vector3(0f, 0f, turn), spinSpeed).SetSpeedBased().SetLoops(-1, LoopType.Incremental).SetEase(Ease.Linear);
        // Flipped after use, so the next tap turns the arrow the other way.
        rotateClockWise = !rotateClockWise;
    }

    private void StopTweens()
    {
        if (spinningObject is not null) Tweens.Kill(spinningObject);
    }
}
