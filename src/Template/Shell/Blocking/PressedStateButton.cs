using Playroom.Engine;

namespace Playroom.Template.Shell.Blocking;

/// <summary>
/// Gives an animated button a pressed look while the finger is down ("bPointerIn") and cancels the
/// press when the finger slides off: the button turns non-interactable, so the release clicks nothing,
/// until the next press on it.
/// </summary>
public abstract class PressedStateButton : Component, IPointerPressHandler, IPointerReleaseHandler, IPointerExitHandler
{
    public const string PointerInFlag = "bPointerIn";
    public const string HighlightedTrigger = "Highlighted";

    /// <summary>Whether the component may switch the button's interactable state.</summary>
    public bool changeInteractable = true;

    public bool bPointerIn;
    public bool bPointerUp = true;

    private StateAnimator? anim;
    private Button? btn;

    protected override void OnFirstActive()
    {
        anim = GetComponent<StateAnimator>();
        btn = GetComponent<Button>();
    }

    public void OnPointerPress(PointerEventData data)
    {
        if (!bPointerUp || !(changeInteractable || (btn?.Interactable ?? false))) return;
        if (btn is not null) btn.Interactable = true;
        bPointerIn = true;
        bPointerUp = false;
        anim?.SetBool(PointerInFlag, true);
    }

    public void OnPointerRelease(PointerEventData data)
    {
        bPointerIn = false;
        bPointerUp = true;
        anim?.SetBool(PointerInFlag, false);
    }

    public void OnPointerExit(PointerEventData data)
    {
        bPointerIn = false;
        anim?.SetBool(PointerInFlag, false);
        if (!changeInteractable) return;
        if (btn is not null) btn.Interactable = false;
        anim?.SetTrigger(HighlightedTrigger);
    }
}
