using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.PotatoFactory;

/// <summary>
/// A button drawn in the world (so the hint hand can show over it): a tap calls its bindings while it is
/// interactable; it dips while pressed, so a press always shows.
/// </summary>
public sealed class WorldButton : Component, IPointerPressHandler, IPointerReleaseHandler, IPointerClickHandler
{
    public bool interactable = true;
    public readonly EngineEvent OnClick = new();

    private Vector3 restScale = Vector3.One;
    private bool pressed;

    public void OnPointerPress(PointerEventData data)
    {
        if (pressed) return;
        pressed = true;
        restScale = Transform.LocalScale;
        Transform.LocalScale = restScale * 0.92f;
    }

    public void OnPointerRelease(PointerEventData data)
    {
        if (!pressed) return;
        pressed = false;
        Transform.LocalScale = restScale;
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (interactable) OnClick.Invoke();
    }
}
