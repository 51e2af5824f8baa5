using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.IcedDrink;

/// <summary>
/// One sticker on the cup. Only the sticker holding the frame can be dragged; while dragged it is a solid
/// dynamic body pulled toward the finger, so the walls round the cup hold it, at most 10 world units a second.
/// </summary>
public sealed class Decoration : Component, IDragStartHandler, IDragHandler, IDragEndHandler
{
    public const float MaxSpeed = 10f;

    public Vector3 dragOffset;
    public DecorationTransform? decorationTransform;
    public Vector3 destintaion;
    public float sens = 10f;
    public Body2D? rigdbody;
    public BoxCollider2D? collider;
    public bool bMove;

    protected override void OnCreated()
    {
        rigdbody = GetComponent<Body2D>();
        collider = GetComponent<BoxCollider2D>();
        destintaion = Transform.Position;
    }

    public void OnDragStart(PointerEventData data)
    {
        if (decorationTransform is null) return;
        var p = DrinkPointer.World(data.PressPosition);
        dragOffset = new Vector3(p.X - Transform.Position.X, p.Y - Transform.Position.Y, 0f);
        rigdbody?.WakeUp();
        if (collider is not null) collider.IsTrigger = false;
        if (rigdbody is not null) rigdbody.BodyType = BodyType2D.Dynamic;
    }

    public void OnDrag(PointerEventData data)
    {
        if (decorationTransform is null || decorationTransform.bDecorationTransformButtonDown || data.Delta == Vector2.Zero) return;
        bMove = true;
        var p = DrinkPointer.World(data.Position);
        destintaion = new Vector3(p.X - dragOffset.X, p.Y - dragOffset.Y, 0f);
    }

    public void OnDragEnd(PointerEventData data) => DeactivateDecoration();

    protected override void OnFrame()
    {
        if (!bMove || rigdbody is null) return;
        rigdbody.Velocity = PullVelocity(new Vector2(Transform.Position.X, Transform.Position.Y), new Vector2(destintaion.X, destintaion.Y), sens);
        decorationTransform?.FollowSticker();
    }

    /// <summary>The pull toward the destination, shortened to <see cref="MaxSpeed"/>.</summary>
    public static Vector2 PullVelocity(Vector2 position, Vector2 destination, float strength)
    {
        var velocity = (destination - position) * strength;
        return velocity.Length() > MaxSpeed ? Vector2.Normalize(velocity) * MaxSpeed : velocity;
    }

    /// <summary>Ends a drag: the sticker rests as a kinematic trigger where it is.</summary>
    public void DeactivateDecoration()
    {
        rigdbody?.Sleep();
        bMove = false;
        if (collider is not null) collider.IsTrigger = true;
        if (rigdbody is not null)
        {
            rigdbody.Velocity = Vector2.Zero;
            rigdbody.BodyType = BodyType2D.Kinematic;
        }
        destintaion = Transform.Position;
    }
}

/// <summary>Screen points on the drink's canvas plane in world units.</summary>
internal static class DrinkPointer
{
    public static Vector2 World(Vector2 screen)
    {
        if (Camera.Main is not { } camera) return screen;
        var w = camera.ScreenToWorldPoint(new Vector3(screen, DrinkStage.CanvasDepth));
        return new Vector2(w.X, w.Y);
    }
}
