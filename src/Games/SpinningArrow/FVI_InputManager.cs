using System.Collections;
using Playroom.Engine;

namespace Playroom.Games.SpinningArrow;

/// <summary>
/// The short lock after every accepted button press: all interface input is off until it lapses.
/// </summary>
public sealed class FVI_InputManager : FVI_Singleton<FVI_InputManager>
{
    public const float ButtonLock = 0.25f;
    public const string EnableRoutine = nameof(EnbaleTouchAfterDelay);

    public static event Action? OnBackButtonPressedEvent;

    public static bool isTouchAvailable = true;

    static FVI_InputManager() => StaticState.Register(() => { isTouchAvailable = true; OnBackButtonPressedEvent = null; });

    /// <summary>With <paramref name="disableOnAvailable"/>, an available input is accepted and locked for <paramref name="delay"/>.</summary>
    public bool canInput(float delay, bool disableOnAvailable)
    {
        if (!isTouchAvailable) return false;
        if (!disableOnAvailable) return true;
        DisableTouch();
        StopRoutine(EnableRoutine);
        StartRoutine(EnableRoutine, delay);
        return true;
    }

    public void DisableTouch()
    {
        isTouchAvailable = false;
        EventSystem.Enabled = false;
    }

    public void DisableTouchForDelay(float delay)
    {
        DisableTouch();
        StopRoutine(EnableRoutine);
        StartRoutine(EnableRoutine, delay);
    }

    public void EnableTouch()
    {
        isTouchAvailable = true;
        EventSystem.Enabled = true;
    }

    public IEnumerator EnbaleTouchAfterDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        EnableTouch();
    }

    protected override void OnFrame()
    {
        if (Input.BackPressed) OnBackButtonPressedEvent?.Invoke();
    }

    /// <summary>A lock never outlives the game: leaving mid-lock would leave the launcher deaf to touches.</summary>
    protected override void OnDestroyed()
    {
        EnableTouch();
        base.OnDestroyed();
    }
}
