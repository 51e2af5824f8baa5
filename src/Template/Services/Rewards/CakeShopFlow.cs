using System.Collections;
using Playroom.Engine;
using Playroom.Template.Services.Ads;

namespace Playroom.Template.Services.Rewards;

/// <summary>
/// The cake game's flow: a loaded video is shown at once; the ready flag and the scene's watch-video
/// buttons follow every answer; with no video the notice "Message_VideoUnavailable" fades in for 4 s;
/// a reward goes to the coin bank; a close without one tells the scene ("VideoPurposeCleared").
/// </summary>
public sealed class CakeShopFlow(VSK_AdsManager manager, Func<IVideoBank?> bank) : SteppedRewardFlow(manager)
{
    public const string NoticeName = "Message_VideoUnavailable";
    public const float FadeStepSeconds = 0.03f;
    public const float NoticeSeconds = 4f;

    protected override void ReadyStep()
    {
        Manager.ShowVideo();
        manager.bVideoRewardReady = true;
        SceneParts.SendToMainCamera("SetWatchVideoButtons");
    }

    protected override void NotReadyStep()
    {
        manager.bVideoRewardReady = false;
        SceneParts.SendToMainCamera("SetWatchVideoButtons");
        CantWatchPopUp();
    }

    protected override void VideoRewarded() => bank()?.FinishWatchingVideo();

    /// <summary>A video that closed without a reward: the open scene forgets what it was asked for.</summary>
    public override void ClearPurpose() => SceneParts.SendToMainCamera("VideoPurposeCleared");

    public void CantWatchPopUp()
    {
        Log.Info("CANT WATCH VIDEO!");
        var notice = World.Find(NoticeName);
        if (notice is null)
        {
            Log.Info("object is null!");
            return;
        }
        var group = notice.GetComponent<CanvasGroup>();
        if (group is null)
        {
            Log.Info("canvas group is null!");
            return;
        }
        group.Interactable = true;
        group.BlocksTouches = true;
        manager.StartRoutine(ShowMsgUnavailable(group));
    }

    // Alpha runs in tenths so ten fade steps land exactly on 0 and 1.
    private IEnumerator ShowMsgUnavailable(CanvasGroup group)
    {
        if (!group.IsAlive())
        {
            Log.Error("ShowMsgUnavailable MSG OBJEKAT NIJE NADJEN!");
            yield break;
        }
        for (int tenths = 0; tenths < 10; tenths++)
        {
            group.Alpha = tenths / 10f;
            yield return Wait.Seconds(FadeStepSeconds);
            if (!group.IsAlive()) yield break;
        }
        group.Alpha = 1f;
        yield return CloseMsgUnavailable(group);
    }

    private static IEnumerator CloseMsgUnavailable(CanvasGroup group)
    {
        yield return Wait.Seconds(NoticeSeconds);
        if (!group.IsAlive())
        {
            Log.Error("CloseMsgUnavailable MSG OBJEKAT NIJE NADJEN!");
            yield break;
        }
        for (int tenths = 10; tenths > 0; tenths--)
        {
            group.Alpha = tenths / 10f;
            yield return Wait.Seconds(FadeStepSeconds);
            if (!group.IsAlive()) yield break;
        }
        group.Interactable = false;
        group.BlocksTouches = false;
        group.Alpha = 0f;
    }
}
