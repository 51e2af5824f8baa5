/*
 * Checks the skin care scene step by step: mosquitoes, flea powder, cream, stitching and plaster.
 * Each test starts the scene in a new PetRig and, where needed, calls NextPhase to skip to the
 * step it is about: once for the fleas, twice for the sores, three times for the cut. Some tests
 * call the game's methods directly, others work through the finger, and DragPicture and Stroke
 * supply the longer gestures. Results are read from the manager's counters and phase and from the
 * scene objects.
 */
using Playroom.Engine;
using Playroom.Games.PetDoctor.Skin;
using Xunit;

namespace Playroom.Games.PetDoctor.Tests;

public sealed class SkinTests
{
    /// <summary>
    /// Looked up on each use, so it follows the manager of the scene now running.
    /// </summary>
    private static MiniGame1Manager Manager => MiniGame1Manager.Instance!;

    /// <summary>
    /// Counts the buzzing mosquitoes themselves, as a check on the running total in
    /// activeSoundsCount.
    /// </summary>
    private static int Buzzing() => World.FindComponents<PWE_MosquitoMove>().Count(m => m.bSoundActive);

    /// <summary>
    /// A swatted mosquito has bUnisten set and drops out here, even if its object still exists.
    /// </summary>
    private static PWE_MosquitoMove[] Flying() =>
        World.FindComponents<PWE_MosquitoMove>().Where(m => !m.bUnisten).ToArray();

    [Fact]
    public void FiveMosquitoesWithTwoPlacedKeepComingUntilTheFifthSwatEndsThePhase()
    {
        using var rig = new PetRig(PetDoctorScenes.Skin);
        rig.Seconds(0.5f);
        Assert.Equal((2, 2), (Manager.numOfMosquitosSpawned, Flying().Length));
        int swats = 0;
        while (Manager.currentPhase == MiniGame1Phases.MosquitoPhase)
        {
            var flying = Flying();
            // Also keeps the test from hanging: a round without mosquitoes would swat none, and
            // the phase would never end.
            Assert.NotEmpty(flying);
            // One swing can swat two at once.
            foreach (var mosquito in flying.Take(swats == 1 ? 2 : 1))
            {
                mosquito.Smack();
                swats++;
            }
            // While fewer than five have come, at least one more than the number swatted must have
            // been spawned. The swats run 1, 3, 4, 5, so the lower bound runs 2, 4, 5, 5.
            Assert.InRange(Manager.numOfMosquitosSpawned, Math.Min(swats + 1, 5), 5);
            rig.Seconds(0.3f);
        }
        Assert.Equal((5, 5, 5), (swats, Manager.mosquitosKilled, Manager.numOfMosquitosSpawned));
        Assert.Equal(MiniGame1Phases.FleaPhase, Manager.currentPhase);
    }

    [Fact]
    public void ATapOnAMosquitoSwingsTheNetThereAndSwatsItAndATapOnEmptySkyMisses()
    {
        using var rig = new PetRig(PetDoctorScenes.Skin);
        rig.Seconds(2.5f);
        var net = World.FindComponent<PWE_MosquitoKillerNet>()!;

        // A corner of the sky with no mosquito: the net must still swing there, but the kill count
        // stays at zero.
        rig.Host.Tap(new System.Numerics.Vector2(40, 40));
        rig.Host.Step(PetRig.Frame);
        Assert.True(net.bAnimation);
        rig.Until(() => !net.bAnimation, 1f);
        Assert.Equal(0, Manager.mosquitosKilled);

        // At a mosquito's middle and near the edge of its picture: the hoop comes down on the tap and swats it.
        var hoop = net.TestPoint!.SceneObject;
        // The second offset lies about 53 pixels from the mosquito's middle. As the hoop must land
        // within 30 of the tap, it cannot pass by jumping to the mosquito's centre.
        foreach (var offset in new[] { System.Numerics.Vector2.Zero, new System.Numerics.Vector2(40, -35) })
        {
            var target = Flying()[0];
            var tap = PetRig.Screen(target.SceneObject) + offset;
            rig.Host.Tap(tap);
            rig.Host.Step(PetRig.Frame);
            Assert.True(net.bAnimation);
            rig.Until(() => !net.bAnimation, 1f);
            Assert.InRange(System.Numerics.Vector2.Distance(PetRig.Screen(hoop), tap), 0f, 30f);
            Assert.True(target.bUnisten);
            rig.Seconds(0.3f);
        }
        Assert.Equal(2, Manager.mosquitosKilled);
    }

    [Fact]
    public void BuzzingIsCountedFromZeroAtSetUpAndFreedHoweverAMosquitoGoes()
    {
        // The count is static and could carry over from an earlier scene. A left-over 4 must be
        // cleared at set-up, giving 2 for the two placed mosquitoes and not 6.
        PWE_MosquitoMove.activeSoundsCount = 4;
        using var rig = new PetRig(PetDoctorScenes.Skin);
        rig.Seconds(0.5f);
        Assert.Equal(2, PWE_MosquitoMove.activeSoundsCount);
        Flying()[0].Smack();
        rig.Seconds(0.3f);
        // Compared with a fresh count instead of a fixed number, since another mosquito may have
        // come in for the swatted one.
        Assert.Equal(Buzzing(), PWE_MosquitoMove.activeSoundsCount);
        int before = PWE_MosquitoMove.activeSoundsCount;
        // Removes a buzzing mosquito without a swat; its place in the count must be freed at once,
        // with no frame in between.
        World.DestroyNow(Flying().First(m => m.bSoundActive).SceneObject);
        Assert.Equal(before - 1, PWE_MosquitoMove.activeSoundsCount);
    }

    [Fact]
    public void DustingTimeAddsUpOverTwoContactsAndTheFleasLeaveOneByOne()
    {
        using var rig = new PetRig(PetDoctorScenes.Skin);
        rig.Seconds(0.5f);
        Manager.NextPhase();
        rig.Seconds(1.5f);
        rig.Grab("Canvas/FG/FleaPowder", "Canvas/FG/Bugs");
        rig.Seconds(1f);
        rig.Release();
        rig.Seconds(0.5f);
        float first = Manager.timeDustedFlea;
        // The hold lasts 1 s, and contact during the approach and the release adds a little more.
        Assert.InRange(first, 1f, 1.4f);
        rig.Seconds(1f);
        // A second without contact must neither add to the dusting time nor take any away.
        Assert.Equal(first, Manager.timeDustedFlea);

        rig.Grab("Canvas/FG/FleaPowder", "Canvas/FG/Bugs");
        // The second contact carries on from the first total. Reaching the limit does not end the
        // phase by itself: the fleas then need 0.75 to 0.9 s to leave.
        rig.Until(() => Manager.timeDustedFlea >= Manager.timeToFleaDust, 2f);
        Assert.Equal(MiniGame1Phases.FleaPhase, Manager.currentPhase);
        float leaving = rig.Until(() => Manager.currentPhase == MiniGame1Phases.SoresPhase, 2f);
        Assert.InRange(leaving, 0.75f, 0.9f);
        rig.Release();
    }

    [Fact]
    public void RubbingTheCreamInFadesTheSoresAndBringsTheNeedle()
    {
        using var rig = new PetRig(PetDoctorScenes.Skin);
        rig.Seconds(0.5f);
        Manager.NextPhase();
        Manager.NextPhase();
        rig.Seconds(1.5f);
        rig.Tap("Canvas/FG/Krema");
        rig.Seconds(1f);
        var cream = Manager.bodySpots!.GetChild(0).GetChild(0).SceneObject.GetComponent<Image>()!;
        // One second after the tap the cream is almost fully visible, at 14/15 or about 0.933, and
        // the same image must be down to zero after the rubbing.
        Assert.Equal(14f / 15f, cream.Alpha, 0.01f);
        rig.Grab("Canvas/FG/InvisibleInteraction/RubCream", "Canvas/CharacterHolder", 4);
        // Holding still is not enough to stand for rubbing, so the finger swings to and fro for
        // 2.5 s.
        rig.Rub(2.5f);
        rig.Release();
        Assert.Equal(MiniGame1Phases.CutPhase, Manager.currentPhase);
        rig.Seconds(1f);
        Assert.Equal(0f, cream.Alpha, 0.01f);
    }

    [Fact]
    public void APlasterOnTheStitchedCutHealsItThreeSecondsLaterAndEndsTheGame()
    {
        using var rig = new PetRig(PetDoctorScenes.Skin);
        rig.Seconds(0.5f);
        for (int k = 0; k < 3; k++) Manager.NextPhase();
        // Reports the wound as sewn without playing the stitches, which moves the game from the
        // cut to the bandage phase.
        Manager.WoundSewn();
        Assert.Equal(MiniGame1Phases.BandagePhase, Manager.currentPhase);
        var cut = PetRig.Find("Canvas/Cuts/Cut1");
        Manager.StartPlasterRemovalTimer(cut, 3f);
        // The two waits lie on either side of the 3 s timer: at 2.9 s the cut is still there, at
        // 3.1 s it has healed.
        rig.Seconds(2.9f);
        Assert.True(PetRig.Find("Canvas/SmallClockTimer").ActiveSelf);
        Assert.True(cut.Transform.Find("Cut")!.SceneObject.ActiveSelf);
        rig.Seconds(0.2f);
        Assert.False(cut.Transform.Find("Cut")!.SceneObject.ActiveSelf);
        Assert.False(cut.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.True(PetRig.Find("Canvas/Menus/ButtonNextHolder").ActiveSelf);
    }

    /// <summary>
    /// The two runs differ in frame rate, in where the tools are gripped and in which plaster is
    /// chosen, so neither coarse frames nor a grip near the edge may break the steps.
    /// </summary>
    [Theory]
    [InlineData(60, false)]
    [InlineData(30, true)]
    public void TheStitchingPanelOpensUnsewnSewsAlongEachStrokeAndAChosenPlasterHealsTheCut(int fps, bool nearEdge)
    {
        using var rig = new PetRig(PetDoctorScenes.Skin, step: 1f / fps);
        rig.Seconds(0.5f);
        for (int k = 0; k < 3; k++) Manager.NextPhase();
        rig.Seconds(1.5f);
        DragPicture(rig, "Canvas/FG/Needle", "Canvas/Cuts/Cut1", nearEdge);
        const string Panel = "Canvas/InGamePanels/SewingWound";
        var panel = PetRig.Find(Panel);
        Assert.True(panel.ActiveSelf);
        var stitches = new[] { 1, 2 }.Select(t => PetRig.Find($"{Panel}/WoundTurn/Thread{t}/Stitch").GetComponent<Image>()!).ToArray();
        var done = PetRig.Find($"{Panel}/Button");
        // From the opening to the first stroke nothing is sewn and there is no tick yet.
        for (float t = 0; t < 1f; t += rig.Step)
        {
            rig.Host.Step(rig.Step);
            Assert.All(stitches, s => Assert.False(s.Enabled));
            Assert.Equal((0, MiniGame1Phases.CutPhase), (Manager.sewnCuts, Manager.currentPhase));
            Assert.False(done.ActiveInHierarchy);
        }
        foreach (int thread in new[] { 1, 2 })
        {
            Stroke(rig, PetRig.Screen(PetRig.Find($"{Panel}/WoundTurn/Thread{thread}/Collider{thread}1")),
                PetRig.Screen(PetRig.Find($"{Panel}/WoundTurn/Thread{thread}/Collider{thread}2")));
            // Threads are numbered from 1 and the array from 0. Each stitch is checked straight
            // after its own stroke, before the next thread is begun.
            Assert.True(stitches[thread - 1].Enabled);
        }
        rig.Seconds(0.5f);
        Assert.True(done.ActiveInHierarchy);
        Assert.Equal(1, Manager.sewnCuts);
        Assert.Equal(MiniGame1Phases.BandagePhase, Manager.currentPhase);
        Assert.True(PetRig.Find("Canvas/Cuts/Cut1/Cut/CutSewn").ActiveSelf);
        rig.Tap($"{Panel}/Button");
        rig.Seconds(0.5f);
        Assert.False(panel.ActiveSelf);

        rig.Seconds(1f);
        // Closing the panel sends every tool home: the plaster, never held yet, waits on screen where it came in.
        var waiting = PetRig.Find("Canvas/FG/Plaster").Transform.LocalPosition;
        Assert.Equal((SceneBuilders.SkinScene.ToolAt.X, SceneBuilders.SkinScene.ToolAt.Y), (waiting.X, waiting.Y));
        DragPicture(rig, "Canvas/FG/Plaster", "Canvas/Cuts/Cut1", nearEdge);
        Assert.True(PetRig.Find("Canvas/PopUps/PlasterPopUp").ActiveSelf);
        // Each plaster has its own look, and the chosen one shows on the cut while it heals.
        const string Choices = "Canvas/PopUps/PlasterPopUp/AnimationHolder/Body/Choice";
        var looks = new[] { 1, 2, 3 }.Select(c => PetRig.Find(Choices + c).GetComponent<Kits.DoctorTools.PopupItem>()!.PopupItemSprite).ToArray();
        // Three different sprites are needed, or the check of the chosen look on the cut could
        // pass with the wrong plaster.
        Assert.Equal(3, looks.Distinct().Count());
        int picked = nearEdge ? 2 : 1;
        rig.Tap(Choices + picked);
        Assert.True(PetRig.Find("Canvas/SmallClockTimer").ActiveSelf);
        var chosen = looks[picked - 1];
        var onCut = PetRig.Find("Canvas/Cuts/Cut1/Cut/Plaster");
        Assert.True(onCut.ActiveSelf);
        Assert.Same(chosen, onCut.GetComponent<Image>()!.Sprite);
        rig.Seconds(3.2f);
        Assert.True(PetRig.Find("Canvas/Menus/ButtonNextHolder").ActiveSelf);
    }

    /// <summary>Presses a tool's drawn picture (its middle, or near its edge), moves in the same frame and drops it on a target.</summary>
    private static void DragPicture(PetRig rig, string tool, string target, bool nearEdge)
    {
        // The tool's first child carries its picture, so the press lands on what is drawn even
        // where the tool's own rectangle differs.
        var bounds = CanvasSpace.ScreenBounds((RectTransform)PetRig.Find(tool).Transform.GetChild(0));
        // Near the edge means 40% of the width to the right of the middle: on a picture 100 wide,
        // 40 from the centre and 10 inside the edge.
        var from = bounds.Center + (nearEdge ? new System.Numerics.Vector2(bounds.Width * 0.4f, 0) : default);
        var to = PetRig.Screen(PetRig.Find(target));
        rig.Host.PointerDown(from);
        rig.Host.Step(rig.Step);
        for (int i = 1; i <= 12; i++)
        {
            rig.Host.PointerMove(System.Numerics.Vector2.Lerp(from, to, i / 12f));
            rig.Host.Step(rig.Step);
        }
        // The tool rests on the target for half a second before the finger lifts, so contact has
        // time to register.
        rig.Seconds(0.5f);
        rig.Release();
    }

    /// <summary>A finger down on one point, along to another, and up.</summary>
    private static void Stroke(PetRig rig, System.Numerics.Vector2 from, System.Numerics.Vector2 to)
    {
        // The finger rests 0.4 s at the start, takes 20 short moves of 0.06 s each and rests 0.3 s
        // at the end, about 1.9 s in all. The slow pace lets the thread follow the finger instead
        // of meeting one long jump.
        rig.Host.PointerDown(from);
        rig.Seconds(0.4f);
        for (int i = 1; i <= 20; i++)
        {
            rig.Host.PointerMove(System.Numerics.Vector2.Lerp(from, to, i / 20f));
            rig.Seconds(0.06f);
        }
        rig.Seconds(0.3f);
        rig.Host.PointerUp(to);
        rig.Host.Step(rig.Step);
    }
}
