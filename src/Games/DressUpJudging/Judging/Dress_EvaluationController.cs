/*
 * Runs the judging as a single routine: it resets the panels, draws a referent score and three
 * marks, waits, reveals the marks in turn and ends by showing the done button. EvaluateWithReward
 * and EvaluateWithoutReward both go through Restart, which sets videoWatched before the routine
 * reads it. The panels, their animators and judgesScore are matched by index, so a judge must keep
 * the same place in each array.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Services.Rewards;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Sound;

namespace Playroom.Games.DressUpJudging;

/// <summary>
/// Three judges show marks from 7 to 10 one after the other; a rewarded video first shortens the wait
/// and lifts the lowest referent score.
/// </summary>
public sealed class Dress_EvaluationController : Component, IVideoEvaluation
{
    public const string ObjectName = "EvaluationController";
    public const float MarkInterval = 1.5f;

    public StateAnimator? girlAnimator;
    public SceneObject? doneButton;
    public float evaluationTime = 2f;
    public float minScore = 1f, maxScore = 5f;
    public Transform?[] panelScore = new Transform?[3];
    public StateAnimator?[] panelScoreAnimator = new StateAnimator?[3];
    public bool videoWatched;
    public float referentScore;
    public int[] judgesScore = new int[3];

    private Routine? evaluate;

    protected override void OnFirstActive()
    {
        girlAnimator?.Play("waiting01");
        doneButton?.SetActive(false);
        Dress_AdsManager.Instance?.IsVideoRewardAvailable(Dress_GlobalVariables.ID_ItemReward);
    }

    public void EvaluateWithReward() => Restart(true);

    public void EvaluateWithoutReward() => Restart(false);

    public void ShowVideoForEvaluation()
    {
        // Set before the video is asked for, so the flag already holds while that call runs.
        Dress_AdsManager.isEvaluating = true;
        Dress_AdsManager.Instance?.ShowVideoReward(Dress_GlobalVariables.ID_ItemReward);
    }

    private void Restart(bool withVideo)
    {
        videoWatched = withVideo;
        // A judging still running is stopped first; two at once would overwrite the same
        // judgesScore and reveal marks from both draws.
        evaluate?.Stop();
        evaluate = StartRoutine(Evaluate());
    }

    public IEnumerator Evaluate()
    {
        WaitingForJudges();
        if (videoWatched)
        {
            evaluationTime = 1f;
            minScore = 2.5f;
        }
        // Drawn only after the video's changes, since they move the range: from 2.5 to 5 the
        // lowest band of DrawMarks is out of reach.
        referentScore = Rng.Range(minScore, maxScore);
        DrawMarks();
        ShowEvaluating();
        yield return Wait.Seconds(evaluationTime);
        for (int i = 0; i < 3; i++)
        {
            // With an evaluation time of 2 s the marks appear about 3.5, 5 and 6.5 s after the
            // start.
            yield return Wait.Seconds(MarkInterval);
            ShowScores(i);
            Dress_SoundManager.Instance?.Play_Successful();
        }
        girlAnimator?.Play("happy01");
        doneButton?.SetActive(true);
    }

    /// <summary>Judge 1, then judge 3, then judge 2, each within the band of the referent score.</summary>
    private void DrawMarks()
    {
        // A referent score of 3 gives judge 1 an 8 or 9, judge 3 a 9 and judge 2 an 8 to 10;
        // exactly 4 still falls in this middle band.
        var (first, third, second) = referentScore switch
        {
            > 4f => ((9, 10), (10, 10), (9, 10)),
            >= 2f => ((8, 9), (9, 9), (8, 10)),
            _ => ((7, 9), (7, 9), (7, 9)),
        };
        // Range leaves out its upper bound for integers, hence the + 1: the band (9, 10) becomes
        // Range(9, 11).
        judgesScore[0] = Rng.Range(first.Item1, first.Item2 + 1);
        judgesScore[2] = Rng.Range(third.Item1, third.Item2 + 1);
        judgesScore[1] = Rng.Range(second.Item1, second.Item2 + 1);
    }

    /// <summary>Every panel waits again with no mark showing, so a restarted judging never shows two marks on a panel.</summary>
    public void WaitingForJudges()
    {
        foreach (var panel in panelScore)
            if (panel is not null)
                for (int c = 0; c < panel.ChildCount; c++) panel.GetChild(c).SceneObject.SetActive(false);
        foreach (var animator in panelScoreAnimator) animator?.Play("WaitingForJudges");
    }

    public void ShowEvaluating() => Log.Info("Evaluating...");

    public void ShowScores(int i)
    {
        Log.Info("Showing scores..." + i);
        var panel = panelScore[i];
        // The cards are children in order of mark from 7 up, so a 9 picks child 2; a mark without
        // a card shows none.
        int child = judgesScore[i] - 7;
        if (panel is not null && child >= 0 && child < panel.ChildCount) panel.GetChild(child).SceneObject.SetActive(true);
        panelScoreAnimator[i]?.Play("ShowScore");
    }
}
