using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>The column of heater parts: dragged up and down, it scrolls only upward from its start, by at most <see cref="maxY"/>.</summary>
public sealed class XJD_Slider : Component
{
    public Vector3 startPosition;
    public float minY, maxY;
    public bool bDrag;
    public MiniGame2? mg2;

    private Vector3 delatPos;

    protected override void OnFirstActive()
    {
        minY = Camera.Main?.OrthographicSize ?? 3.6f;
        startPosition = Transform.LocalPosition;
    }

    protected override void OnFrame()
    {
        if (!OvenHeater.bEnableMove) return;
        if (!bDrag)
        {
            // A press on a part in the column takes the part, not the column.
            if (!KitchenController.PressedOn(SceneObject) || PartUnderFinger) return;
            bDrag = true;
            delatPos = Transform.LocalPosition - KitchenController.PointerWorld;
            return;
        }
        if (!Input.PointerHeld)
        {
            bDrag = false;
            mg2?.CorectStartPosition();
            return;
        }
        Transform.LocalPosition = new Vector3(startPosition.X, KitchenController.PointerWorld.Y + delatPos.Y, startPosition.Z);
        CorrectPosition();
        mg2?.CorectStartPosition();
    }

    private static bool PartUnderFinger => Physics2D.OverlapPointAll(new Vector2(KitchenController.PointerWorld.X, KitchenController.PointerWorld.Y))
        .Any(c => c.SceneObject.GetComponent<OvenHeater>() is { bActive: true });

    public void CorrectPosition()
    {
        if (Transform.Position.Y > maxY + minY) Transform.LocalPosition = startPosition + new Vector3(0, maxY, 0);
        if (Transform.Position.Y < minY) Transform.LocalPosition = startPosition;
    }
}
