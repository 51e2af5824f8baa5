using System.Collections;
using Playroom.Engine;

namespace Playroom.Kits.FactoryTools;

/// <summary>
/// The home button of a variant that has its own: it opens the confirmation pop-up and freezes game time from
/// the next frame (knife, flights and hints stand still); Yes or No lets time run again one real second later.
/// </summary>
public abstract partial class KnifeCuttingScene
{
    private bool frozeTime;

    /// <summary>Pushes a method name on the game's back-key stack.</summary>
    protected virtual void PushBackKey(string method) { }

    protected virtual bool BackKeyStackEmpty => false;

    /// <summary>Opens a pop-up through the pop-up manager on its parent's parent.</summary>
    protected virtual void OpenPopUp(SceneObject popUp) { }

    protected virtual void ClosePopUp(SceneObject popUp) { }

    public void ButtonHomeClicked()
    {
        BlockTouchesFor(0.5f);
        PlayButtonClick();
        if (PopupAreYouSure.IsAlive()) OpenPopUp(PopupAreYouSure!);
        StartRoutine(FreezeNextFrame());
    }

    public void ButtonHomeYesClicked()
    {
        StartRoutine(RunAgainAfterRealSecond());
        BlockTouches(true);
        PlayButtonClick();
        if (Variant.HomeScene is { } home) LoadScene(home);
        RequestInterstitial();
    }

    public void ButtonHomeNoClicked()
    {
        StartRoutine(RunAgainAfterRealSecond());
        BlockTouchesFor(0.5f);
        PlayButtonClick();
        if (PopupAreYouSure.IsAlive()) ClosePopUp(PopupAreYouSure!);
        if (BackKeyStackEmpty) PushBackKey(KnifeVariant.HomeClicked);
    }

    private IEnumerator FreezeNextFrame()
    {
        yield return null;
        frozeTime = true;
        Clock.Scale = 0f;
    }

    private IEnumerator RunAgainAfterRealSecond()
    {
        yield return Wait.RealSeconds(1f);
        frozeTime = false;
        Clock.Scale = 1f;
    }

    private void BlockTouchesFor(float realSeconds)
    {
        BlockTouches(true);
        StartRoutine(ReleaseAfter(realSeconds));
    }

    private IEnumerator ReleaseAfter(float realSeconds)
    {
        yield return Wait.RealSeconds(realSeconds);
        BlockTouches(false);
    }

    /// <summary>Time never stays frozen once the scene is gone.</summary>
    protected override void OnDestroyed()
    {
        if (frozeTime) Clock.Scale = 1f;
    }
}
