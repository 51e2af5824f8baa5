using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>Tells a tap on a menu button from a scroll: a release less than 8 % of the screen height from the press uses the item.</summary>
public sealed class DecorationMenuButton : Component, IPointerPressHandler, IPointerReleaseHandler
{
    public const float MaxTravel = 0.08f;

    public bool bDecorationUnlocked = true;

    private float? pressedAt;

    public void OnPointerPress(PointerEventData data) => pressedAt = Viewport(data.Position);

    public void OnPointerRelease(PointerEventData data)
    {
        if (pressedAt is not { } start) return;
        pressedAt = null;
        // The menu's scrolling took the finger: that release comes before the finger is lifted and is no tap.
        if (data.Dragging || data.Cancelled) return;
        if (MathF.Abs(Viewport(data.Position) - start) >= MaxTravel) return;
        Camera.Main?.SceneObject.SendMessage(bDecorationUnlocked ? "ClickItem" : "ShowBuyDecorationMenu", SceneObject.Name);
    }

    private static float Viewport(System.Numerics.Vector2 screen) => Screen.Height > 0 ? screen.Y / Screen.Height : 0f;
}
