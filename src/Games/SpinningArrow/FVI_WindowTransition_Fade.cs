/*
 * Drives the panel's CanvasGroup: enabling the object starts the fade in, and Deactivate fades out
 * before Finish hides or destroys the object.
 */
using Playroom.Engine;

namespace Playroom.Games.SpinningArrow;

/// <summary>Shows a panel with an alpha fade in and hides it after a fade out.</summary>
public sealed class FVI_WindowTransition_Fade : Component
{
    public const float FadeSeconds = 0.3f;

    public bool animateOnEnable = true;
    public bool animateOnDisable = true;
    public bool destroyOnDisable;
    public float enableDelay = 0.3f;
    public CanvasGroup? canvasGroup;

    protected override void OnCreated() => canvasGroup ??= GetComponent<CanvasGroup>();

    protected override void OnEnabled() => Activate();

    public void Activate()
    {
        SceneObject.SetActive(true);
        if (animateOnEnable && canvasGroup is not null)
            Tweens.Fade(canvasGroup, 1f, FadeSeconds).SetDelay(enableDelay);
    }

    public void Deactivate()
    {
        if (!animateOnDisable || canvasGroup is null) return;
        // The object stays active until the tween completes: with the default delay that is 0.3 +
        // 0.3 = 0.6 seconds after the call.
        Tweens.Fade(canvasGroup, 0f, FadeSeconds).SetDelay(enableDelay).OnComplete(Finish);
    }

    private void Finish()
    {
        if (destroyOnDisable) World.Destroy(SceneObject);
        else SceneObject.SetActive(false);
    }
}
