using System.Numerics;
using Playroom.Engine;

namespace Playroom.Template.Shell.Dialogs;

/// <summary>
/// A cake-game pop-up animated by triggers, admitting one such pop-up at a time: opening is refused
/// from the moment one opens until its closed event has run. The opened and closed events tell the
/// main camera's object, which must answer them.
/// </summary>
public sealed class VSK_PopUpEvents : Component
{
    public static bool bMenuVisible;

    static VSK_PopUpEvents() => StaticState.Register(() => bMenuVisible = false);

    private StateAnimator? anim;
    private RectTransform? rect;

    protected override void OnFirstActive()
    {
        bMenuVisible = false;
        Take();
    }

    private void Take()
    {
        anim ??= GetComponent<StateAnimator>();
        rect ??= Transform as RectTransform;
    }

    public void Open()
    {
        if (bMenuVisible) return;
        Take();
        if (rect is not null) rect.OffsetMin = rect.OffsetMax = Vector2.Zero;
        bMenuVisible = true;
        anim?.SetTrigger("tOpen");
        anim?.ResetTrigger("tClose");
    }

    public void Close()
    {
        Take();
        anim?.ResetTrigger("tOpen");
        anim?.SetTrigger("tClose");
    }

    public void PopUpOpened()
    {
        bMenuVisible = true;
        Camera.Main?.SceneObject.SendMessage("PopUpOpened", SceneObject, MessageMode.RequireReceiver);
    }

    public void PopUpClosed()
    {
        Camera.Main?.SceneObject.SendMessage("PopUpClosed", SceneObject, MessageMode.RequireReceiver);
        bMenuVisible = false;
    }
}
