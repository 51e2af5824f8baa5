using System.Collections;
using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>
/// Shows the online-only objects while the device reports a network, and the no-connection message
/// box while it does not. Checks when it first becomes active and every 4 s after.
/// </summary>
public sealed class InternetKontrol : Component
{
    public const float CheckPeriodSeconds = 4f;
    public const float CloseDelaySeconds = 1f;
    public const string CloseTrigger = "tClose";

    public SceneObject[] onlineGames { get; set; } = [];

    public StateAnimator? MessageBox { get; set; }

    protected override void OnFirstActive() => Check();

    private void Check()
    {
        if (Device.Reachability != NetworkReachability.NotReachable)
        {
            foreach (var obj in onlineGames) obj?.SetActive(true);
            Log.Info("Baglanti var");
        }
        else
        {
            foreach (var obj in onlineGames) obj?.SetActive(false);
            SwitchMessageBox(true);
            Log.Info("Baglanti yok");
        }
        StartRoutine(SureSiniri());
    }

    public IEnumerator SureSiniri()
    {
        yield return Wait.Seconds(CheckPeriodSeconds);
        Check();
    }

    public void ExitButton()
    {
        MessageBox?.SetTrigger(CloseTrigger);
        StartRoutine(PlayAnimationQuit());
    }

    public IEnumerator PlayAnimationQuit()
    {
        yield return Wait.Seconds(CloseDelaySeconds);
        SwitchMessageBox(false);
    }

    public void MSG_Git() { }

    // The box is seen while its animator plays; switching it off hides it as well.
    private void SwitchMessageBox(bool on)
    {
        if (MessageBox is null) return;
        MessageBox.SceneObject.SetActive(on);
        MessageBox.Enabled = on;
    }
}
