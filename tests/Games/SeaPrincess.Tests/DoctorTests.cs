/*
 * Plays the sea doctor scene through a simulated finger and checks how patients are set up, how
 * tools are used and counted, and when the helping hand, ticks and trophy appear. Each test opens
 * its own rig, picks a patient by calling PatientSetUp or by tapping, then drags tools onto hurts
 * and lets time pass before it looks. Tools are numbered in one row, three to a patient, so
 * patient p counted from zero owns 3p to 3p+2; hurts follow the Patients table, as one patient has
 * only two. Spot, Tool, Hold and Rub are internal because other test classes import them.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Playroom.Template.Shell.Globals;
using Xunit;

namespace Playroom.Games.SeaPrincess.Tests;

public sealed class DoctorTests
{
    private static DoctorLevelManager Manager => DoctorLevelManager.Instance!;

    /// <summary>
    /// Reads each child's own ActiveSelf flag, so a hidden parent makes no difference. The indexes
    /// come out in ascending order and can be compared with an exact list.
    /// </summary>
    private static IEnumerable<int> Shown(Transform holder) =>
        Enumerable.Range(0, holder.ChildCount).Where(i => holder.GetChild(i).SceneObject.ActiveSelf);

    /// <summary>
    /// What beforeStart stores is handed to the rig's constructor, because the scene must find
    /// saved locks when it starts. The caller owns the rig and disposes it.
    /// </summary>
    private static SeaRig Open(Action? beforeStart = null)
    {
        var rig = new SeaRig(SeaScenes.Doctor, beforeStart: beforeStart);
        rig.DismissGuide();
        return rig;
    }

    [Fact]
    public void TheThirdPatientHasTwoHurtsAndThreeTools()
    {
        using var rig = Open();
        // PatientSetUp counts from one and the holders from zero, so patient 3 is child 2 and its
        // tools are 3 × 2 = 6 up to 8.
        Manager.PatientSetUp(3);
        Assert.Equal([6, 7], Shown(Manager.injuriesHolder!));
        Assert.Equal([6, 7, 8], Shown(Manager.innerItemsHolder!));
        Assert.Equal([2], Shown(Manager.patientHolder!));
    }

    [Fact]
    public void AnUnknownPatientShowsNothingAndNoHandPointingAtNothing()
    {
        using var rig = Open();
        using var log = Log.Capture();
        Manager.PatientSetUp(6);
        Assert.Contains(log.Lines, l => l.Text == "Patient with index: 6 does not exist!");
        Assert.Empty(Shown(Manager.innerItemsHolder!));
        // The hand normally comes between 3.6 and 3.8 seconds, so a hand still hidden here means
        // it found no tool to point at, not that the wait was too short.
        rig.Seconds(3.8f);
        Assert.False(World.Find(DoctorTutorial.Path)!.Transform.GetChild(0).SceneObject.ActiveSelf);
    }

    [Fact]
    public void ChoicesAreLockedByTheirDigitOneBeforeThem()
    {
        // A 1 locks a choice. Child c of a holder goes by digit c - 1 of its group: the 1 in third
        // place of 001000 locks thermometer 3, and the 1 in sixth place of 000001 locks hammer 6.
        using var rig = Open(() => SeaRig.Store(QOR_GlobalVariables.DoctorKey, "00000#000001#001000#000000"));
        var thermometers = Manager.thermometersHolder!;
        Assert.Equal([3], Enumerable.Range(1, 6).Where(c => thermometers.GetChild(c).Find("LockBG")!.SceneObject.ActiveSelf));
        Assert.False(thermometers.GetChild(3).SceneObject.GetComponent<Button>()!.Interactable);
        Assert.True(Manager.hammersHolder!.GetChild(6).Find("LockBG")!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ThePatientIsWellOnceTheRequiredToolsAreDoneAndTheNextStartsFromNought()
    {
        using var rig = Open();
        var manager = Manager;
        manager.PatientSetUp(1);
        // The first two reports leave the patient unwell and the third makes the patient well. A
        // further report must still answer true, so extra reports do not undo it.
        Assert.False(manager.ReportToolFinished());
        Assert.False(manager.ReportToolFinished());
        Assert.True(manager.ReportToolFinished());
        Assert.True(manager.ReportToolFinished());
        manager.BackToPatients();
        manager.PatientSetUp(2);
        // Had the count been carried over from patient 1, the very first report for patient 2
        // would already answer true.
        Assert.Equal(0, manager.itemsUsedCounter);
        Assert.False(manager.ReportToolFinished());
    }

    [Fact]
    public void TwoPatientsAreHealedWithTheToolsInOneVisit()
    {
        // One rig serves both patients, so anything left over from the first visit would show up
        // in the second.
        using var rig = Open();
        for (int patient = 1; patient <= 2; patient++)
        {
            rig.Tap($"Canvas/CharSelectHolder/Patient{patient}");
            rig.Seconds(0.2f);
            // Patient 2 gives first = 3, so the tools are 3, 4 and 5.
            int first = (patient - 1) * 3;
            var (injuries, _) = DoctorLevelManager.Patients[patient - 1];
            // The second tool goes before the first on purpose: the two may be used in either
            // order, and both must be counted afterwards.
            Hold(rig, Tool(first + 1), Spot(injuries[1]), 1.8f);
            Rub(rig, Tool(first), Spot(injuries[0]));
            Assert.Equal(2, Manager.itemsUsedCounter);
            // The choice tool needs only a short hold, as reaching the hurt opens its pop-up. The
            // patient is well once something is picked there.
            Hold(rig, Tool(first + 2), Spot(injuries[2]), 0.3f);
            rig.Seconds(0.6f);
            var popUp = Tool(first + 2).GetComponent<HoldItemOverItem>()!.ItemPopup!;
            Assert.True(popUp.ActiveSelf);
            rig.TapAt(SeaRig.ScreenOf(popUp.Transform.Find("AnimationHolder/Body/Choices")!.GetChild(1)));
            rig.Seconds(1.5f);
            Assert.True(Manager.CheckIfAllItemsUsed());
            Assert.True(World.Find("Canvas/PopUps/PopUpWin")!.ActiveSelf);
            // The way back to the patient row shows a row of patients, not one of them alone.
            Assert.True(World.Find("Canvas/PopUps/PopUpWin/AnimationHolder/Body/ButtonNext")!.Transform.Children.Count(c => c.SceneObject.ActiveSelf && c.SceneObject.GetComponent<Image>() is not null) > 1);
            rig.Tap("Canvas/PopUps/PopUpWin/AnimationHolder/Body/ButtonNext");
            rig.Seconds(1.5f);
            Assert.True(World.Find("Canvas/CharSelectHolder")!.ActiveSelf);
        }
    }

    [Fact]
    public void ThePlasterSticksOnItsHurtAndCountsAfterThreeTaps()
    {
        using var rig = Open();
        rig.Tap("Canvas/CharSelectHolder/Patient4");
        var plaster = Tool(10);
        var tape = plaster.GetComponent<TapingItem>()!;
        var (injuries, _) = DoctorLevelManager.Patients[3];
        // The plaster only has to be brought to the hurt here. It is the taps that finish it, and
        // they are made after ReadyForTapping turns true.
        Hold(rig, plaster, Spot(injuries[1]), 0.1f);
        rig.Seconds(1.5f);
        Assert.True(tape.ReadyForTapping);
        var states = new List<string>();
        for (int tap = 0; tap < 3; tap++)
        {
            rig.TapAt(SeaRig.ScreenOf(plaster.Transform));
            // Steps one frame at a time and notes the animation state each time, because the
            // finishing pop is over before the checks below and a single look at the end would
            // miss it.
            for (int f = 0; f < 45; f++)
            {
                rig.Frames(1);
                states.Add(tape.Anim!.CurrentState().Name);
            }
        }
        rig.Seconds(1.5f);
        Assert.True(tape.CheckIfAllItemsAreFinished());
        Assert.Equal(1, Manager.itemsUsedCounter);
        // The last press plays the plaster's own finishing pop, and the plaster stays on the hurt.
        Assert.Contains(plaster.Name + "TapingFinal", states);
        Assert.Equal(plaster.Name + "Idle", tape.Anim!.CurrentState().Name);
        var hurt = Spot(injuries[1]);
        // Looks for a picture that is really visible under the hurt: it has a sprite, is active
        // with all its parents and is more than half opaque. The tool's own animator is back in
        // Idle by now, so the plaster left on the hurt is looked for separately.
        var stuck = hurt.Children.Select(c => c.SceneObject.GetComponent<Image>()).FirstOrDefault(i => i is { Sprite: not null } && i.SceneObject.ActiveInHierarchy && i.Color.A > 0.5f);
        Assert.NotNull(stuck);
        Assert.Equal(SeaRig.ScreenOf(hurt), SeaRig.ScreenOf(stuck!.Transform));
    }

    [Fact]
    public void TheHandComesBackOnTheFirstToolLeftAfterTheFingerLifts()
    {
        using var rig = Open();
        rig.Tap("Canvas/CharSelectHolder/Patient1");
        var tutorial = World.Find(DoctorTutorial.Path)!;
        var hand = tutorial.Transform.GetChild(0).SceneObject;
        // Brackets the delay: no hand 3.6 seconds after the patient is opened, but a hand at 3.8.
        rig.Seconds(3.6f);
        Assert.False(hand.ActiveSelf);
        rig.Seconds(0.2f);
        Assert.True(hand.ActiveSelf);
        Assert.Same(Tool(0), tutorial.GetComponent<DoctorTutorial>()!.currentObject);

        // Using a tool hides the hand and starts the wait afresh. Tool 0 is finished by then, so
        // the hand must return on tool 1.
        Rub(rig, Tool(0), Spot(0));
        Assert.False(hand.ActiveSelf);
        rig.Seconds(3.8f);
        Assert.True(hand.ActiveSelf);
        Assert.Same(Tool(1), tutorial.GetComponent<DoctorTutorial>()!.currentObject);
    }

    // Each finished tool gets its tick; the last choice's result shows a moment before the trophy comes.
    [Fact]
    public void EveryFinishedToolIsTickedAndTheTrophyWaitsForTheLastResult()
    {
        using var rig = Open();
        rig.Tap("Canvas/CharSelectHolder/Patient1");
        rig.Seconds(0.5f);
        var (injuries, _) = DoctorLevelManager.Patients[0];
        Rub(rig, Tool(0), Spot(injuries[0]));
        Hold(rig, Tool(1), Spot(injuries[1]), 1.8f);
        Hold(rig, Tool(2), Spot(injuries[2]), 0.3f);
        rig.Seconds(0.6f);
        var popUp = Tool(2).GetComponent<HoldItemOverItem>()!.ItemPopup!;
        rig.TapAt(SeaRig.ScreenOf(popUp.Transform.Find("AnimationHolder/Body/Choices")!.GetChild(2)));
        var win = World.FindComponent<Template.Shell.FlagMenus.QOR_MenuManager>()!.winScreen!;
        // The trophy must still be away half a second after the pick and be there at 1.3 seconds,
        // which leaves the last result in view for a moment.
        rig.Seconds(0.5f);
        Assert.False(win.ActiveSelf);
        rig.Seconds(0.8f);
        Assert.True(win.ActiveSelf);
        for (int t = 0; t < 3; t++)
        {
            var mark = Tool(t).Transform.Find("Done")!;
            Assert.Equal("ItemDoneAnimation", mark.SceneObject.GetComponent<StateAnimator>()!.CurrentState(0).Name);
            // Full size within a hundredth shows that the tick has grown in, not merely that its
            // animation was started.
            Assert.Equal(1f, mark.LocalScale.X, 0.01f);
        }
    }

    // The guide and her bubble sit clear of the patients she asks the child to choose from.
    [Fact]
    public void TheGuideCoversNoPatient()
    {
        // The guide is not dismissed here, unlike in Open, since she has to be on screen to be
        // measured.
        using var rig = new SeaRig(SeaScenes.Doctor);
        rig.Seconds(2.1f);
        var guide = new[] { "Princess", "Bubble" }.Select(n => Bounds($"Canvas/MermaidHolder/AnimHolder/{n}")).ToArray();
        for (int p = 1; p <= 5; p++)
        {
            var patient = Bounds("Canvas/CharSelectHolder/Patient" + p);
            // Two rectangles overlap only when they do so both across and up. The comparisons are
            // strict, so a guide ending at x = 100 beside a patient starting at x = 100 passes.
            Assert.All(guide, g => Assert.False(g.X < patient.XMax && patient.X < g.XMax && g.Y < patient.YMax && patient.Y < g.YMax, $"patient {p} is under the guide"));
        }
    }

    private static Rect Bounds(string path) => CanvasSpace.ScreenBounds((RectTransform)World.Find(path)!.Transform);

    /// <summary>
    /// The index runs over the hurts of all patients together, so take it from Patients[p].Injuries
    /// instead of working it out from the patient's number.
    /// </summary>
    internal static Transform Spot(int injury) => Manager.injuriesHolder!.GetChild(injury).Find("Holder/Spot")!;

    internal static SceneObject Tool(int index) => Manager.innerItemsHolder!.GetChild(index).SceneObject;

    /// <summary>
    /// Drags the tool to the hurt in 15 steps, keeps the finger down for the given time and lifts
    /// it. It neither waits afterwards nor checks the result, so callers do both.
    /// </summary>
    internal static void Hold(SeaRig rig, SceneObject tool, Transform spot, float seconds)
    {
        rig.Grab(SeaRig.ScreenOf(tool.Transform), SeaRig.ScreenOf(spot), steps: 15);
        rig.Seconds(seconds);
        rig.Release();
    }

    /// <summary>
    /// Swings the finger 25 pixels to either side of the hurt, one move a frame, until the tool
    /// reports that it is finished or 120 frames have passed. It then fails the test itself if the
    /// tool is not done. The tool must have a HoldItemOverItem, so the plaster cannot be used here.
    /// </summary>
    internal static void Rub(SeaRig rig, SceneObject tool, Transform spot)
    {
        var at = SeaRig.ScreenOf(spot);
        rig.Grab(SeaRig.ScreenOf(tool.Transform), at, steps: 15);
        for (int i = 0; i < 120 && !tool.GetComponent<HoldItemOverItem>()!.CheckIfAllItemsAreFinished(); i++)
        {
            rig.Host.PointerMove(at + new Vector2(i % 2 == 0 ? 25 : -25, 0));
            rig.Frames(1);
        }
        rig.Release();
        rig.Seconds(0.3f);
        Assert.True(tool.GetComponent<HoldItemOverItem>()!.CheckIfAllItemsAreFinished());
    }
}
