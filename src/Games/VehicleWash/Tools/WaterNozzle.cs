using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>
/// A nozzle at the end of a rope of hinged segments (the hose, the spray gun). The wash hall brings it out with
/// <see cref="Activate"/> and puts it away with <see cref="Deactivate"/>; pressed, it follows the finger at a
/// bounded speed while the rope swings behind it.
/// </summary>
public abstract class WaterNozzle : Component, IPointerPressHandler, IPointerReleaseHandler
{
    public Transform? StartSegment;
    public Transform? EndSegment;
    public int startSegmentNo = 3;
    public int segmentCount = 30;
    public readonly List<SpriteRenderer> spritesCompressor = new();
    public string LeftToBeCleaned = "";
    public bool bEnableDrag = true;
    public bool bDrag;
    public StateAnimator? anim;
    public float x, y;
    public Vector3 diffPos;
    public Vector3 destinationPos;
    public Vector3 difVelocity;
    public float minSpeed = 5f;

    /// <summary>The rope clones this tool made, in order.</summary>
    public readonly List<SceneObject> segments = new();

    public abstract Vector3 offset { get; }
    public abstract float maxSpeed { get; }
    protected abstract string RopeTag { get; }
    protected abstract Vector3 ParkedAt { get; }
    protected abstract float ParkDelay { get; }
    protected abstract (float MinY, float MaxY) HeldRange { get; }
    protected abstract (float MinY, float MaxY) ReleaseRange { get; }
    protected abstract Func<Template.Sound.DQX_SoundManager, SoundPlayer> Sound { get; }

    /// <summary>The mass of clone number <paramref name="i"/>, or null to keep the template's.</summary>
    protected abstract float? SegmentMass(int i);

    protected SceneObject? HolderObject => Transform.Parent?.SceneObject;

    public bool IsOut => spritesCompressor.Count > 0 ? spritesCompressor[0].Enabled : HolderObject?.ActiveSelf == true && bEnableDrag;

    protected override void OnCreated() => anim = GetComponent<StateAnimator>();

    /// <summary>Clones the rope from its start segment: "Seg" + number, each hinged and tied to the one before.</summary>
    protected void BuildRope()
    {
        if (StartSegment is null) return;
        var rb = StartSegment.SceneObject.GetComponent<Body2D>();
        var prev = StartSegment.SceneObject;
        for (int i = startSegmentNo + 1; i <= startSegmentNo + segmentCount; i++)
        {
            var clone = World.Copy(prev, prev.Transform.Parent);
            clone.Name = "Seg" + i;
            clone.Transform.Position = prev.Transform.Position + offset;
            if (clone.GetComponent<HingeJoint2D>() is { } hinge) hinge.ConnectedBody = rb;
            if (clone.GetComponent<DistanceJoint2D>() is { } distance)
            {
                distance.ConnectedBody = rb;
                ConfigureDistance(distance);
            }
            if (clone.GetComponent<SegmentDistanceScale>() is { } stretch) stretch.restLength = offset.Length();
            if (clone.GetComponent<LimitRotation>() is { } limit) limit.restLength = offset.Length();
            if (clone.GetComponent<Body2D>() is { } body && SegmentMass(i) is { } mass) body.Mass = mass;
            Shape(clone, i);
            segments.Add(clone);
            rb = clone.GetComponent<Body2D>();
            prev = clone;
        }
        if (EndSegment?.SceneObject.GetComponent<HingeJoint2D>() is { } end)
        {
            // One link beyond the last clone, so that the hinge keeps the end piece there and not where it was built.
            EndSegment.Position = prev.Transform.Position + offset;
            end.ConnectedBody = rb;
        }
        RopeBuilt();
        foreach (var tagged in World.FindAllWithTag(RopeTag))
            if (tagged.GetComponent<SpriteRenderer>() is { } sprite) spritesCompressor.Add(sprite);
        SetVisible(false);
    }

    protected virtual void ConfigureDistance(DistanceJoint2D distance) { }

    protected virtual void Shape(SceneObject clone, int i) { }

    protected virtual void RopeBuilt() { }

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

    /// <summary>Shows or hides the rope, and the nozzle's own picture with it.</summary>
    public void SetVisible(bool visible)
    {
        foreach (var sprite in spritesCompressor)
            if (sprite.IsAlive()) sprite.Enabled = visible;
        if (GetComponent<Image>() is { } picture) picture.Enabled = visible;
    }

    public void OnPointerPress(PointerEventData data)
    {
        if (!bEnableDrag) return;
        PressStarted();
        bDrag = true;
        DQX_Tutorial.bPause = true;
        diffPos = Offset(data.Position);
        anim?.SetBool("clean", true);
        WashSounds.Play(Sound);
        PressRunning();
    }

    /// <summary>Before the press takes hold (the hose starts its water, the gun its hit test).</summary>
    protected virtual void PressStarted() { }

    /// <summary>After the press took hold.</summary>
    protected virtual void PressRunning() { }

    protected virtual void Released() { }

    private Vector3 Offset(Vector2 screen)
    {
        var p = WashPointer.World(screen, 10f);
        return new Vector3(Transform.Position.X - p.X, Transform.Position.Y - p.Y, 0f);
    }

    private Vector3 Destination(Vector2 screen, (float MinY, float MaxY) range)
    {
        (x, y) = (screen.X, screen.Y);
        var p = WashPointer.World(screen, 10f) + diffPos;
        return new Vector3(Maths.Clamp(p.X, -2.5f, 8f), Maths.Clamp(p.Y, range.MinY, range.MaxY), Transform.Position.Z);
    }

    protected override void OnFrame()
    {
        if (Transform.Find("splash")?.SceneObject.GetComponent<Image>() is { } splash) splash.Enabled = bDrag;
        if (!bDrag) return;
        if (bEnableDrag)
        {
            destinationPos = Destination(Input.PointerPosition, HeldRange);
            Held();
        }
        Follow(Clock.Delta);
    }

    /// <summary>Each frame of a held press, after the destination is set.</summary>
    protected virtual void Held() { }

    /// <summary>One frame of following the destination: slow steps stand still, others run between the speed bounds.</summary>
    public void Follow(float dt)
    {
        if (dt <= 0f) return;
        var step = (destinationPos - Transform.Position) * Maths.Clamp01(0.8f * dt);
        step.Z = 0f;
        float speed = step.Length() / dt;
        if (speed <= 0.1f) return;
        var direction = Vector3.Normalize(step);
        if (speed > maxSpeed) step = direction * maxSpeed * dt;
        else if (speed < minSpeed) step = direction * minSpeed * dt;
        Transform.Position += step;
        difVelocity = step;
    }

    public void OnPointerRelease(PointerEventData data)
    {
        if (bEnableDrag && bDrag)
        {
            destinationPos = Destination(data.Position, ReleaseRange);
            DQX_Tutorial.bPause = false;
            DQX_Tutorial.timeWaitToShowHelp = DQX_Tutorial.PeriodToShowHelp;
        }
        bDrag = false;
        Released();
        anim?.SetBool("clean", false);
        WashSounds.Stop(Sound);
    }

    protected virtual void SwitchingOff() { }

    public System.Collections.IEnumerator DeactivateWaterHose()
    {
        anim?.SetBool("clean", false);
        bEnableDrag = false;
        DQX_Tutorial.bPause = true;
        SwitchingOff();
        SetVisible(false);
        Park();
        yield return Wait.Seconds(ParkDelay);
        HolderObject?.SetActive(false);
    }

    protected void Park()
    {
        Transform.Position = new Vector3(ParkedAt.X, ParkedAt.Y, Transform.Position.Z);
        destinationPos = Transform.Position;
    }

    protected override void OnPhysicsStep()
    {
        // The last rope piece rides on the nozzle.
        if (EndSegment?.SceneObject.GetComponent<Body2D>() is { } end)
            end.MovePosition(new Vector2(Transform.Position.X, Transform.Position.Y));
    }
}
