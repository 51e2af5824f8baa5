/*
 * Checks Dress_EvaluationController: the marks three judges draw from a referent score, the times
 * at which the marks appear, and the pop-ups that start judging with or without the video bonus.
 * Scoring and timing tests open the judging scene directly with ads off and call the controller.
 * The video tests arrive from the dressing scene, so that a video is ready for the question.
 * judgesScore holds the marks as drawn, while ShownMarks reads what the panels display.
 */
using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell.FlagMenus;
using Xunit;

namespace Playroom.Games.DressUpJudging.Tests;

public class JudgingTests
{
    /// <summary>The judging scene reached from the dressing scene, the video loaded meanwhile; its question pop-up open.</summary>
    private static DressRig JudgingAfterDressing()
    {
        // The rig is handed over undisposed, so the calling test must dispose it.
        var rig = new DressRig(DressScenes.DressUp);
        rig.Seconds(1f);
        rig.TapToScene("Canvas/Menus/ButtonNext", DressScenes.Evaluate);
        rig.Seconds(1f);
        return rig;
    }

    private static Dress_EvaluationController Controller => DressRig.Find<Dress_EvaluationController>(Dress_EvaluationController.ObjectName);

    /// <summary>
    /// Child c of a panel stands for mark c + 7, so child 0 is 7 and child 3 is 10. A panel showing
    /// nothing reads 0, and one showing several marks reads -1, which equals no real mark and so
    /// fails any comparison.
    /// </summary>
    private static int[] ShownMarks(Dress_EvaluationController controller) => controller.panelScore
        .Select(panel => Enumerable.Range(0, panel!.ChildCount).Where(c => panel.GetChild(c).SceneObject.ActiveSelf).Select(c => c + 7).ToArray())
        .Select(marks => marks.Length == 0 ? 0 : marks.Length == 1 ? marks[0] : -1)
        .ToArray();

    /// <summary>
    /// Scores 4 and 2 expect the same marks, so one band covers both, with 4.5 above it and 1.5
    /// below. These rows all judge without the video.
    /// </summary>
    public static TheoryData<float, bool, int[], int[], int[]> Bands => new()
    {
        // referent score, video, allowed marks of judges 1, 2 and 3
        { 4.5f, false, [9, 10], [9, 10], [10] },
        { 4f, false, [8, 9], [8, 9, 10], [9] },
        { 2f, false, [8, 9], [8, 9, 10], [9] },
        { 1.5f, false, [7, 8, 9], [7, 8, 9], [7, 8, 9] },
    };

    [Theory]
    [MemberData(nameof(Bands))]
    public void Marks_fall_in_the_band_of_the_referent_score(float referent, bool video, int[] first, int[] second, int[] third)
    {
        using var rig = new DressRig(DressScenes.Evaluate, adsLoad: false);
        var controller = Controller;
        var seen = new HashSet<int>[] { [], [], [] };
        // The marks are random, so 40 draws are collected per judge. Comparing the whole set
        // proves that no other mark appears and also that each allowed one does.
        for (int draw = 0; draw < 40; draw++)
        {
            // Equal bounds leave a single possible referent score, which fixes the band for every
            // draw.
            controller.minScore = controller.maxScore = referent;
            if (video) controller.EvaluateWithReward(); else controller.EvaluateWithoutReward();
            Assert.Equal(referent, controller.referentScore);
            for (int j = 0; j < 3; j++) seen[j].Add(controller.judgesScore[j]);
        }
        Assert.Equal(first, seen[0].Order());
        Assert.Equal(second, seen[1].Order());
        Assert.Equal(third, seen[2].Order());
    }

    [Fact]
    public void With_a_video_no_judge_gives_7_and_judge_3_gives_9_below_a_top_score_of_4()
    {
        using var rig = new DressRig(DressScenes.Evaluate, adsLoad: false);
        var controller = Controller;
        controller.minScore = 0f;
        controller.maxScore = 3.9f;
        var marks = new List<int>();
        for (int draw = 0; draw < 60; draw++)
        {
            controller.EvaluateWithReward();
            // The video lifts the floor to 2.5 although minScore was set to 0, while the top stays
            // at 3.9.
            Assert.InRange(controller.referentScore, 2.5f, 3.9f);
            Assert.Equal(9, controller.judgesScore[2]);
            marks.AddRange(controller.judgesScore);
        }
        Assert.DoesNotContain(7, marks);
        Assert.Equal(1f, controller.evaluationTime);
    }

    [Fact]
    public void Marks_come_1_5_s_apart_after_the_wait_and_the_done_button_comes_with_the_third()
    {
        using var rig = new DressRig(DressScenes.Evaluate, adsLoad: false);
        var controller = Controller;
        // With a wait of 2 s and 1.5 s before each mark, the marks are due at 3.5, 5.0 and 6.5 s.
        // The checks fall 0.1 s, or two frames, on either side: 3.4 and 3.6, 4.9 and 5.1, 6.4 and
        // 6.6.
        controller.evaluationTime = 2f;
        Assert.False(controller.doneButton!.ActiveSelf);
        controller.EvaluateWithoutReward();

        rig.Seconds(3.4f);
        Assert.Equal([0, 0, 0], ShownMarks(controller));
        rig.Seconds(0.2f);
        Assert.Equal([controller.judgesScore[0], 0, 0], ShownMarks(controller));
        rig.Seconds(1.3f);
        Assert.Equal(0, ShownMarks(controller)[1]);
        rig.Seconds(0.2f);
        Assert.Equal(controller.judgesScore[1], ShownMarks(controller)[1]);
        rig.Seconds(1.3f);
        Assert.False(controller.doneButton.ActiveSelf);
        // Her happy state belongs to the third mark, so she must still be waiting just before it.
        Assert.Equal("waiting01", controller.girlAnimator!.CurrentState().Name);
        rig.Seconds(0.2f);
        Assert.Equal(controller.judgesScore, ShownMarks(controller));
        Assert.True(controller.doneButton.ActiveSelf);
        Assert.Equal("happy01", controller.girlAnimator.CurrentState().Name);
    }

    [Fact]
    public void A_restart_mid_judging_clears_the_marks_and_never_shows_two_on_a_panel()
    {
        using var rig = new DressRig(DressScenes.Evaluate, adsLoad: false);
        var controller = Controller;
        controller.evaluationTime = 1f;
        controller.EvaluateWithoutReward();
        // With a wait of 1 s the marks are due at 2.5, 4.0 and 5.5 s, so at 4.2 s two are showing
        // and the third is pending.
        rig.Seconds(4.2f);
        Assert.NotEqual(0, ShownMarks(controller)[1]);

        // The first run's third mark would fall 1.3 s into this one. If the old run were not
        // stopped, that mark could share a panel with the new one and read as -1.
        controller.EvaluateWithReward();
        // No frame has passed, so the panels must be cleared within the call.
        Assert.Equal([0, 0, 0], ShownMarks(controller));
        rig.Seconds(5.8f);
        Assert.Equal(controller.judgesScore, ShownMarks(controller));
        Assert.True(controller.videoWatched);
    }

    [Fact]
    public void A_watched_video_judges_with_the_bonus()
    {
        using var rig = JudgingAfterDressing();
        Assert.True(DressRig.Shown("Canvas/PopUps/PopUpDialog"));
        rig.Tap("Canvas/PopUps/PopUpDialog/AnimationHolder/Body/ButtonsHolder/ButtonYes");
        Assert.NotNull(rig.Network.Showing);
        rig.Network.EndShow(watchedToEnd: true);
        // One frame lets the outcome of the video reach the controller.
        rig.Frames(1);
        Assert.True(Controller.videoWatched);
        Assert.Equal(1f, Controller.evaluationTime);
        Assert.False(Dress_AdsManager.isEvaluating);
        // A wait of 1 s and three marks 1.5 s apart end at 5.5 s, so 5.6 s is just enough.
        rig.Seconds(5.6f);
        Assert.True(Controller.doneButton!.ActiveSelf);
    }

    [Fact]
    public void A_video_closed_early_judges_without_the_bonus()
    {
        using var rig = JudgingAfterDressing();
        rig.Tap("Canvas/PopUps/PopUpDialog/AnimationHolder/Body/ButtonsHolder/ButtonYes");
        rig.Network.EndShow(watchedToEnd: false);
        rig.Frames(1);
        Assert.False(Controller.videoWatched);
        Assert.False(Dress_AdsManager.isEvaluating);
        // Without the bonus the wait is read from the controller; 4.6 s covers the three marks
        // (4.5 s) and a small margin.
        rig.Seconds(Controller.evaluationTime + 4.6f);
        Assert.True(Controller.doneButton!.ActiveSelf);
    }

    [Fact]
    public void With_no_video_the_player_is_told_sorry_and_its_button_starts_the_judging()
    {
        // With no video loaded, the message pop-up takes the place of the question.
        using var rig = new DressRig(DressScenes.Evaluate, adsLoad: false);
        Assert.False(DressRig.Shown("Canvas/PopUps/PopUpDialog"));
        Assert.True(DressRig.Shown("Canvas/PopUps/PopUpMessage"));
        var header = World.Find("Canvas/PopUps/PopUpMessage/" + FlagMenuManager.HeaderTextPath)!.GetComponent<Text>()!;
        Assert.Equal("Sorry", header.Content);
        rig.Seconds(1f);
        rig.Tap("Canvas/PopUps/PopUpMessage/AnimationHolder/Body/ButtonsHolder/ButtonOk");
        Assert.False(Controller.videoWatched);
        rig.Seconds(Controller.evaluationTime + 4.6f);
        Assert.True(Controller.doneButton!.ActiveSelf);
    }
}
