/*
 * Steers a fish with one repeated step and a timer. InitializeMovement sets borders, place and
 * speed, then tilts the fish and starts the timer; each RandomRedirect tilts it again and sets the
 * next call. OnPhysicsStep moves the fish and, at a border, cancels the waiting call, pushes the
 * fish back, redirects it and schedules anew, so border turns do not pile up timers. The X scale
 * and translationVector together hold the facing and must change together.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Shell.Globals;

namespace Playroom.Games.SeaPrincess;

/// <summary>
/// A fish's random swimming inside borders of its parent's local space: it swims along its own tilted
/// axis, tilts again at random times, and turns back at the borders.
/// </summary>
public sealed class ObjectMovementScript : Component
{
    public const string OutOfBordersLog = "Starting position is out of borders. Check if borders are set correctly, or change the start position";

    public bool setParentAsBorder;
    public float borderOffset;
    public float topBorder, botBorder, leftBorder, rightBorder;
    public Vector3 spawnPosition;
    public Vector3 translationVector = Vector3.UnitX;
    public float movementSpeed;
    public float maxAngle;
    public bool randomizeDirection = true;
    public float redirectTimeMin, redirectTimeMax;

    protected override void OnFirstActive()
    {
        // This start skips InitializeMovement, so it uses the borders, speed and angle already on
        // the component.
        if (Scenes.ActiveName == SeaScenes.Cleaning) RandomRedirect();
    }

    /// <summary>
    /// Without this a fish held by the finger could still be tilted or flipped by a waiting call.
    /// </summary>
    protected override void OnDisabled() => CancelCall(nameof(RandomRedirect));

    public void InitializeMovement(float speed, float angle, float redirectMin, float redirectMax, bool randomPos, bool randFlip)
    {
        translationVector = Vector3.UnitX;
        if (setParentAsBorder) SetParentAsBorder(borderOffset);
        if (randomPos)
        {
            spawnPosition = new Vector3(Rng.Range(leftBorder, rightBorder), Rng.Range(botBorder, topBorder), 0f);
            if (!QOR_GlobalVariables.sceneLoading) World.Find("DecorationManager")?.GetComponent<DecorationManager>()?.ShowSparkle(spawnPosition);
            // Borders left at zero or crossed over fail this test; the fish then keeps its
            // position, though spawnPosition already holds the rolled one.
            if (spawnPosition.X > leftBorder && spawnPosition.X < rightBorder && spawnPosition.Y > botBorder && spawnPosition.Y < topBorder)
                Transform.LocalPosition = spawnPosition;
            else Log.Warning(OutOfBordersLog);
        }
        // The arguments are added to the values already on the component, so a second call would
        // raise them again.
        movementSpeed += speed;
        maxAngle += angle;
        redirectTimeMin += redirectMin;
        redirectTimeMax += redirectMax;
        bool flip = randFlip && Rng.Value > 0.79f;
        Redirect(-maxAngle, maxAngle, movementSpeed, flip);
        ScheduleRedirect();
    }

    /// <summary>
    /// Borders are measured from the parent's centre: a width of 800 with offset 50 gives -350 and
    /// 350. Without a RectTransform parent they stay as they were.
    /// </summary>
    public void SetParentAsBorder(float offset)
    {
        if (Transform.Parent is not RectTransform parent) return;
        var size = parent.Rect.Size;
        topBorder = size.Y / 2 - offset;
        botBorder = -size.Y / 2 + offset;
        rightBorder = size.X / 2 - offset;
        leftBorder = -size.X / 2 + offset;
    }

    public void RandomRedirect()
    {
        Redirect(-maxAngle, maxAngle, Rng.Value > 0.79f);
        ScheduleRedirect();
    }

    public void Redirect(float min, float max, bool flip)
    {
        float a = Rng.Range(min, max);
        var euler = Transform.LocalEulerAngles;
        // A mirrored fish gets the opposite angle: a = 10 becomes -10 when the X scale is
        // negative. A flip below leaves this angle in place.
        Transform.LocalEulerAngles = new Vector3(0f, euler.Y, Transform.LocalScale.X < 0 ? -a : a);
        if (flip) flipObject();
    }

    public void Redirect(float min, float max, float speed, bool flip)
    {
        movementSpeed = speed;
        Redirect(min, max, flip);
    }

    /// <summary>
    /// Scale is written as exactly 1 or -1, so a fish of another size would lose it here.
    /// </summary>
    public void flipObject()
    {
        float x = Transform.LocalScale.X > 0 ? -1f : 1f;
        Transform.LocalScale = new Vector3(x, 1f, 1f);
        translationVector = new Vector3(x, 0f, 0f);
    }

    protected override void OnPhysicsStep()
    {
        // The minus makes an unflipped fish swim toward its own negative X. A speed of 2 gives
        // 0.02 per physics step.
        MoveOwn(-translationVector * movementSpeed / 100f);
        var at = Transform.LocalPosition;
        if (at.Y >= topBorder)
        {
            CancelCall(nameof(RandomRedirect));
            MoveOwn(new Vector3(0f, -movementSpeed / 50f, 0f));
            Redirect(-maxAngle, -2f, NearSide(at) || Rng.Value > 0.79f);
            ScheduleRedirect();
        }
        // Read again because the push from the top may have moved the fish.
        at = Transform.LocalPosition;
        if (at.Y <= botBorder)
        {
            CancelCall(nameof(RandomRedirect));
            MoveOwn(new Vector3(0f, movementSpeed / 20f, 0f));
            Redirect(2f, maxAngle, NearSide(at) || Rng.Value > 0.79f);
            ScheduleRedirect();
        }
        at = Transform.LocalPosition;
        if (at.X >= rightBorder || at.X <= leftBorder)
        {
            CancelCall(nameof(RandomRedirect));
            // Steps back five times as far as one swimming step. It must come before the flip,
            // which reverses translationVector.
            MoveOwn(translationVector * movementSpeed / 20f);
            if (at.Y <= 0.7f * botBorder) Redirect(0.2f, maxAngle, true);
            else if (at.Y >= 0.7f * topBorder) Redirect(-maxAngle, -0.2f, true);
            else Redirect(-maxAngle, maxAngle, true);
            ScheduleRedirect();
        }
    }

    /// <summary>
    /// With a right border of 350 this begins at 245; near a side, a turn at the top or bottom
    /// always flips too.
    /// </summary>
    private bool NearSide(Vector3 at) => at.X > 0.7f * rightBorder || at.X < 0.7f * leftBorder;

    /// <summary>A move along the fish's own tilted axes (its rotation, not its flip).</summary>
    private void MoveOwn(Vector3 step) => Transform.LocalPosition += Vector3.Transform(step, Transform.LocalRotation);

    private void ScheduleRedirect()
    {
        if (randomizeDirection) CallLater(nameof(RandomRedirect), Rng.Range(redirectTimeMin, redirectTimeMax));
    }
}
