/*
 * Steps a clip by hand from the real-time clock. Enabling the component or calling PlayAnimation
 * rewinds it, then OnFrame poses the clip at animationTime and adds the real time passed, until
 * the clip's length is reached. Without a ClipPlayer the timing still runs but nothing is posed.
 */
using Playroom.Engine;

namespace Playroom.Kits.Arcade;

/// <summary>
/// Plays an interface clip in real time, sampling its state each frame, so it also runs while the
/// game is paused at time scale 0.
/// </summary>
public abstract class ArcadeAnimateUI : Component
{
    public Clip? introAnimation;
    public bool playOnEnabled = true;
    public float animationTime;
    public float currentTime;
    public float previousTime;
    public float deltaTime;
    public bool isAnimating;
    public ClipPlayer? animationObject;

    protected override void OnCreated()
    {
        currentTime = previousTime = Clock.RealTime;
        animationObject = GetComponent<ClipPlayer>();
    }

    protected override void OnEnabled()
    {
        if (playOnEnabled) PlayAnimation();
    }

    public void PlayAnimation()
    {
        if (introAnimation is null) return;
        animationTime = 0f;
        // Restarting the clock here keeps idle time out of the first step; after 5 idle seconds a
        // short clip would otherwise jump straight to its end.
        currentTime = previousTime = Clock.RealTime;
        isAnimating = true;
        if (animationObject is null) return;
        // Added only when missing, so replays do not add the clip again.
        if (animationObject[introAnimation.Name] is null) animationObject.AddClip(introAnimation);
        animationObject.Play(introAnimation.Name);
    }

    protected override void OnFrame()
    {
        if (!isAnimating || introAnimation is null) return;
        currentTime = Clock.RealTime;
        deltaTime = currentTime - previousTime;
        previousTime = currentTime;
        var state = animationObject?[introAnimation.Name];
        if (state is not null)
        {
            state.Time = animationTime;
            animationObject!.Sample(introAnimation.Name);
        }
        animationTime += deltaTime;
        if (animationTime < introAnimation.Length) return;
        if (state is not null)
        {
            // The pose drawn above lags the time just added, so a last sample at the exact length
            // makes the clip end on its final key.
            state.Time = introAnimation.Length;
            animationObject!.Sample(introAnimation.Name);
        }
        isAnimating = false;
    }
}
