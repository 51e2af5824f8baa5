using System.Numerics;
using Playroom.Engine;
using Playroom.Games.PetDoctor.Art;
using Playroom.Template.Sound;

namespace Playroom.Games.PetDoctor.Skin;

/// <summary>The mosquito net: a tap swings its hoop to the tap; at the end of the swing it swats what is inside the hoop.</summary>
public sealed class PWE_MosquitoKillerNet : Component, IPointerClickHandler
{
    public const float NetDepth = 10f;

    public bool bEnabled { get; set; }
    public bool bAnimation { get; private set; }
    public Transform? TestPoint { get; set; }
    public float testDistance { get; set; } = 0.5f;
    public StateAnimator? anim { get; private set; }
    public float timePom { get; private set; } = 1f;
    public Vector3 startPos { get; set; } = new(5, -2, 0);
    public Vector3 endPos { get; set; } = new(0.5f, -2, 0);
    public Transform? TopMovementLimit { get; private set; }

    private Transform? Net => Transform.ChildCount > 0 ? Transform.GetChild(0) : null;

    protected override void OnCreated() => anim = Net?.SceneObject.GetComponent<StateAnimator>();

    /// <summary>Starts the net's first flight in from the side.</summary>
    public void Arrive() => timePom = 0;

    protected override void OnFrame()
    {
        if (!bEnabled || timePom >= 1f || Net is not { } net) return;
        timePom += Clock.Delta * 4f;
        net.Position = startPos + (endPos - startPos) * MathF.Min(timePom, 1f);
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (!bEnabled || bAnimation || Net is not { } net || Camera.Main is not { } camera) return;
        TopMovementLimit ??= World.Find("TopMovementLimit")?.Transform;
        World.Find("Canvas")?.Transform.Find("TutorialHolder")?.SceneObject.SetActive(false);
        timePom = 0;
        startPos = net.Position;
        var tap = camera.ScreenToWorldPoint(new Vector3(data.Position, NetDepth));
        if (TopMovementLimit is not null && tap.Y > TopMovementLimit.Position.Y) tap.Y = TopMovementLimit.Position.Y;
        // The hoop (the hit circle's centre) lands on the tap, not the middle of the picture.
        var hoop = TestPoint is null ? Vector3.Zero : TestPoint.Position - net.Position;
        endPos = tap - new Vector3(hoop.X, hoop.Y, 0);
        anim?.Play("Smack", -1, 0f);
        bAnimation = true;
    }

    /// <summary>The end of the swing: every mosquito in the hit circle is swatted.</summary>
    public void AnimSmackEnd()
    {
        bAnimation = false;
        var at = TestPoint ?? Net;
        if (at is not null)
            foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(at.Position.X, at.Position.Y), testDistance, PhysicsLayers.GetMask(PetLayers.MosquitoInteract)))
                hit.SceneObject.SendMessage("Smack");
        PWE_SoundManager.Instance?.PlaySound("MosquitoSmack");
    }

    public void Hide()
    {
        bEnabled = false;
        anim?.Play("completed");
    }
}
