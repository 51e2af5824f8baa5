using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.FactoryTools;

/// <summary>
/// The knife's handle: while its variant lets the knife be dragged, a drag turns the finger's height into a
/// knife value for the scene's controller. A drag that goes on while dragging is switched off is dropped, so
/// every cut needs a new drag.
/// </summary>
public abstract class KnifeHandle : Component, IDragStartHandler, IDragHandler, IDragEndHandler
{
    public bool bDrag;
    public Vector3 diffPos;
    public KnifeCuttingScene? controller;

    protected KnifeHandle(KnifeVariant variant) => Variant = variant;

    public KnifeVariant Variant { get; }

    protected override void OnFirstActive() => controller = Camera.Main?.SceneObject.GetComponent<KnifeCuttingScene>();

    public void OnDragStart(PointerEventData data)
    {
        bDrag = Variant.EnableDrag;
        if (bDrag) diffPos = Transform.Position - FingerFollow.ScreenWorld(data.PressPosition, 0f);
    }

    public void OnDrag(PointerEventData data)
    {
        if (!Variant.EnableDrag) bDrag = false;
        if (!bDrag) return;
        controller?.MoveKnife(KnifeLine.KnifeValue(FingerFollow.PointerWorld(0f).Y, diffPos.Y));
    }

    public void OnDragEnd(PointerEventData data) => bDrag = false;
}
