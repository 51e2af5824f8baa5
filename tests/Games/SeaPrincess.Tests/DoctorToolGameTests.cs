/*
 * Checks the two tools that lead into a small game in a pop-up: the needle, which sews a cut
 * thread by thread, and the tool shut in a clam, which is tapped open. Each test opens the
 * patient, holds the tool on its hurt until the panel comes, plays in the panel and then looks at
 * the tool count. NeedlePatient and ClamPatient count from zero, so the patient's button is that
 * number plus one and the tool is three times it plus one.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Xunit;
using static Playroom.Games.SeaPrincess.Tests.DoctorTests;

namespace Playroom.Games.SeaPrincess.Tests;

public sealed class DoctorToolGameTests
{
    private static DoctorLevelManager Manager => DoctorLevelManager.Instance!;

    /// <summary>
    /// Takes the patient's number as the button has it, counted from one. The caller must dispose
    /// the returned rig.
    /// </summary>
    private static SeaRig OpenPatient(int patient)
    {
        var rig = new SeaRig(SeaScenes.Doctor);
        rig.DismissGuide();
        rig.Tap($"Canvas/CharSelectHolder/Patient{patient}");
        rig.Seconds(0.2f);
        return rig;
    }

    /// <summary>
    /// The path starts below the panel's Body. The point is worked out at the moment of the call,
    /// so tests let the panel finish opening before they aim at anything in it.
    /// </summary>
    private static Vector2 At(SceneObject panel, string path) => SeaRig.ScreenOf(panel.Transform.Find("AnimationHolder/Body/" + path)!);

    [Fact]
    public void TheNeedleSewsItsCutInThePanelAndCountsOnce()
    {
        using var rig = OpenPatient(DoctorToolGames.NeedlePatient + 1);
        var needle = Tool(DoctorToolGames.NeedlePatient * 3 + 1);
        var cut = Spot(DoctorLevelManager.Patients[DoctorToolGames.NeedlePatient].Injuries[1]);
        Hold(rig, needle, cut, 0.3f);
        rig.Seconds(0.8f);
        var panel = World.Find("Canvas/PopUps/PopUpStitching")!;
        Assert.True(panel.ActiveSelf);
        // Opening the panel is not yet a finished tool; only the sewing counts.
        Assert.Equal(0, Manager.itemsUsedCounter);

        // A thread passed bottom first sews nothing; top to bottom sews it.
        rig.Grab(At(panel, "WoundTurn/Thread1/Collider12"), At(panel, "WoundTurn/Thread1/Collider11"), steps: 20);
        rig.Release();
        Assert.Equal(0, panel.GetComponent<StitchingPanel>()!.ThreadsPatched);
        for (int t = 1; t <= DoctorToolGames.ThreadX.Length; t++)
        {
            // The first Grab starts and ends on the same dot, so the finger rests there before the
            // second draws the stroke, and one Release ends both. For thread 2 the stroke runs
            // from Collider21 at the top to Collider22 at the bottom.
            rig.Grab(At(panel, $"WoundTurn/Thread{t}/Collider{t}1"), At(panel, $"WoundTurn/Thread{t}/Collider{t}1"), steps: 10);
            rig.Grab(At(panel, $"WoundTurn/Thread{t}/Collider{t}1"), At(panel, $"WoundTurn/Thread{t}/Collider{t}2"), steps: 20);
            rig.Release();
        }
        rig.Seconds(1f);
        // The needle counts as one tool, however many threads were sewn.
        Assert.Equal(1, Manager.itemsUsedCounter);
        Assert.True(needle.GetComponent<HoldItemOverItem>()!.CheckIfAllItemsAreFinished());
        Assert.True(cut.Find("AnimationHolder/Sewn")!.SceneObject.ActiveSelf);

        rig.TapAt(At(panel, "ButtonClose"));
        rig.Seconds(1.5f);
        Assert.False(panel.ActiveSelf);
        // Closing the panel must leave tools 12 to 14, the row of patient index 4, free to be
        // dragged.
        Assert.All(Enumerable.Range(12, 3), i => Assert.True(Tool(i).GetComponent<QOR_ItemDragScript>()!.Enabled));
    }

    // A child's stroke: pressed on the green dot (its middle, or near its edge toward the cut) and drawn straight
    // on past the blue one without a stop, at a child's speed in screen pixels a second.
    [Theory]
    [InlineData(60, 0f, 1400f)]
    [InlineData(60, 30f, 700f)]
    [InlineData(30, 30f, 700f)]
    public void AStrokeStartedAnywhereOnTheGreenDotSewsItsThread(int fps, float fromMiddle, float speed)
    {
        // The step sets how much time a frame covers, so the same stroke is tried with finger
        // positions closer together and further apart.
        using var rig = new SeaRig(SeaScenes.Doctor, step: 1f / fps);
        rig.DismissGuide();
        rig.Tap($"Canvas/CharSelectHolder/Patient{DoctorToolGames.NeedlePatient + 1}");
        rig.Seconds(0.2f);
        Hold(rig, Tool(DoctorToolGames.NeedlePatient * 3 + 1), Spot(DoctorLevelManager.Patients[DoctorToolGames.NeedlePatient].Injuries[1]), 0.3f);
        rig.Seconds(0.8f);
        var panel = World.Find("Canvas/PopUps/PopUpStitching")!;
        for (int t = 1; t <= DoctorToolGames.ThreadX.Length; t++)
        {
            var (top, bottom) = (At(panel, $"WoundTurn/Thread{t}/Collider{t}1"), At(panel, $"WoundTurn/Thread{t}/Collider{t}2"));
            var along = Vector2.Normalize(bottom - top);
            // The stroke starts up to 30 pixels from the green dot's middle toward the blue one
            // and ends 20 pixels beyond it, so the finger never stops on the blue dot.
            var (from, to) = (top + along * fromMiddle, bottom + along * 20f);
            rig.Host.PointerDown(from);
            // The first small move comes in the same frame as the press, before the scene has had
            // a step to handle the press alone.
            rig.Host.PointerMove(from + along * 2f);
            rig.Host.Step(rig.Step);
            // Spreads the way over whole frames, rounded up so the speed is not exceeded. For 300
            // pixels at 60 frames and 1400 pixels a second that is 12.86, so 13 steps; 30 frames
            // at 700 gives the same 13, and 60 frames at 700 gives 26.
            int steps = (int)MathF.Ceiling(Vector2.Distance(from, to) * fps / speed);
            for (int i = 1; i <= steps; i++)
            {
                rig.Host.PointerMove(Vector2.Lerp(from, to, i / (float)steps));
                rig.Host.Step(rig.Step);
            }
            rig.Release();
            // Checked after each stroke, so a failure names the thread that was missed.
            Assert.True(panel.Transform.Find($"AnimationHolder/Body/WoundTurn/Thread{t}/Stitch")!.SceneObject.GetComponent<Image>()!.Enabled, $"thread {t} was not sewn");
        }
        Assert.Equal(DoctorToolGames.ThreadX.Length, panel.GetComponent<StitchingPanel>()!.ThreadsPatched);
    }

    [Fact]
    public void ClosingTheStitchingEarlyFreesTheToolsAndTheNeedleCanTryAgain()
    {
        using var rig = OpenPatient(DoctorToolGames.NeedlePatient + 1);
        var needle = Tool(DoctorToolGames.NeedlePatient * 3 + 1);
        var cut = Spot(DoctorLevelManager.Patients[DoctorToolGames.NeedlePatient].Injuries[1]);
        Hold(rig, needle, cut, 0.3f);
        rig.Seconds(0.8f);
        var panel = World.Find("Canvas/PopUps/PopUpStitching")!;
        // Closes the panel before any thread is sewn.
        rig.TapAt(At(panel, "ButtonClose"));
        rig.Seconds(1.5f);
        Assert.False(panel.ActiveSelf);
        // The flag is static, so if closing left it set, the tutorial would stay paused after the
        // panel had gone.
        Assert.False(DoctorTutorial.tutorialPaused);
        Hold(rig, needle, cut, 0.3f);
        rig.Seconds(0.8f);
        // An attempt broken off does not use up the needle: the same hold opens the panel again.
        Assert.True(panel.ActiveSelf);
    }

    [Fact]
    public void TheClamKeepsItsToolUntilTappedOpenThenTheToolWorks()
    {
        using var rig = OpenPatient(DoctorToolGames.ClamPatient + 1);
        var tool = Tool(DoctorToolGames.ClamPatient * 3 + 1);
        var spot = Spot(DoctorLevelManager.Patients[DoctorToolGames.ClamPatient].Injuries[1]);
        var home = tool.Transform.LocalPosition;
        Assert.False(tool.Transform.Find("Picture")!.SceneObject.ActiveSelf);

        // While the clam is shut, the drag must not move the tool, so its position stays exactly
        // at home. The press brings up the clam panel instead.
        Hold(rig, tool, spot, 0.2f);
        Assert.Equal(home, tool.Transform.LocalPosition);
        var panel = World.Find("Canvas/PopUps/PopUpClam")!;
        rig.Seconds(0.5f);
        Assert.True(panel.ActiveSelf);
        for (int tap = 0; tap < ClamOpening.TapsNeeded; tap++)
        {
            // Asked before every tap, the last included, so the clam may not open with fewer than
            // TapsNeeded taps.
            Assert.False(tool.GetComponent<ClickItem>()!.MiniGameCompleted);
            rig.TapAt(At(panel, "Clam"));
            rig.Seconds(0.2f);
        }
        rig.Seconds(2f);
        Assert.False(panel.ActiveSelf);
        Assert.True(tool.Transform.Find("Picture")!.SceneObject.ActiveSelf);
        Assert.False(tool.Transform.Find("ClosedClam")!.SceneObject.ActiveSelf);
        // Opening the clam only frees the tool. The count rises after the tool has been held on
        // the hurt like any other.
        Assert.Equal(0, Manager.itemsUsedCounter);

        Hold(rig, tool, spot, 1.8f);
        rig.Seconds(0.5f);
        Assert.Equal(1, Manager.itemsUsedCounter);
    }
}
