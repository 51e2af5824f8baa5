using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Xunit;
using static Playroom.Games.SeaPrincess.Tests.DoctorTests;

namespace Playroom.Games.SeaPrincess.Tests;

/// <summary>
/// The sea doctor played for all five patients from the launcher tile and back, only with presses where a child
/// presses: the drawn pictures' middle at 60 frames a second, near their edge at 30, each drag moving in the
/// frame of its press.
/// </summary>
public sealed class DoctorPlayThroughTests
{
    private static DoctorLevelManager Manager => DoctorLevelManager.Instance!;

    [Theory]
    [InlineData(60, false)]
    [InlineData(30, true)]
    public void AllFivePatientsAreHealedFromTheTileWithPressesOnlyWhereThingsAreDrawn(int fps, bool nearEdge)
    {
        using var finger = SeaFinger.FromTheTile(fps, nearEdge);
        finger.Open("Canvas/ActivityButtons/ButtonDoctor", SeaScenes.Doctor);
        for (int p = 0; p < DoctorLevelManager.Patients.Length; p++)
        {
            finger.Tap($"Canvas/CharSelectHolder/Patient{p + 1}");
            finger.Play.Seconds(0.6f);
            Assert.False(World.Find("Canvas/CharSelectHolder") is { ActiveInHierarchy: true }, $"patient {p + 1} did not open");
            var injuries = DoctorLevelManager.Patients[p].Injuries;
            SceneObject sponge = Tool(3 * p), second = Tool(3 * p + 1), choice = Tool(3 * p + 2);

            Use(finger, sponge, Spot(injuries[0]), until: () => Done(sponge), rub: 25f);
            if (p == DoctorScene.TapingPatient)
            {
                Use(finger, second, Spot(injuries[1]), until: () => second.GetComponent<TapingItem>()!.ReadyForTapping);
                for (int tap = 0; tap < 3; tap++)
                {
                    finger.Tap(second.Transform.Find("Picture")!, second);
                    finger.Play.Seconds(0.9f);
                }
                // The tools stay still until the pressed-on plaster has gone back to the tray.
                finger.Play.Seconds(1.5f);
            }
            else if (p == DoctorToolGames.NeedlePatient)
            {
                Use(finger, second, Spot(injuries[1]), until: () => World.Find("Canvas/PopUps/PopUpStitching") is { ActiveSelf: true });
                finger.Play.Seconds(0.8f);
                var panel = World.Find("Canvas/PopUps/PopUpStitching")!;
                var wound = panel.Transform.Find("AnimationHolder/Body/WoundTurn")!;
                for (int t = 1; t <= DoctorToolGames.ThreadX.Length; t++)
                {
                    // A stroke from the green dot down past the blue one; the panel takes the press.
                    finger.Press(wound.Find($"Thread{t}/Collider{t}1")!, panel);
                    finger.Glide(wound.Find($"Thread{t}/Collider{t}2")!);
                    finger.Lift();
                }
                finger.Play.Seconds(1.5f);
                // Sewn, the panel's tick closes it.
                finger.Tap(panel.Transform.Find("AnimationHolder/Body/ButtonClose")!);
                finger.Play.Seconds(1.5f);
            }
            else
            {
                if (p == DoctorToolGames.ClamPatient)
                {
                    // The tool is shut in a clam: the child taps the clam open first.
                    Use(finger, second, Spot(injuries[1]), until: () => World.Find("Canvas/PopUps/PopUpClam") is { ActiveSelf: true });
                    finger.Play.Seconds(0.5f);
                    var clam = World.Find("Canvas/PopUps/PopUpClam")!.Transform.Find("AnimationHolder/Body/Clam")!;
                    for (int tap = 0; tap < ClamOpening.TapsNeeded; tap++)
                    {
                        finger.Tap(clam);
                        finger.Play.Seconds(0.25f);
                    }
                    finger.Play.Seconds(2f);
                }
                Use(finger, second, Spot(injuries[1]), until: () => Done(second));
            }
            Assert.True(Done(second), $"patient {p + 1}: the second tool is not done");

            var popUp = choice.GetComponent<HoldItemOverItem>()!.ItemPopup!;
            Use(finger, choice, Spot(injuries[^1]), until: () => popUp.ActiveSelf);
            finger.Play.Seconds(0.6f);
            var picked = popUp.Transform.Find("AnimationHolder/Body/Choices")!.GetChild(1);
            finger.Tap(picked);
            finger.Play.Seconds(1.8f);
            AssertTheChoiceHealedItsHurt(Spot(injuries[^1]), picked.SceneObject.GetComponent<QOR_PopupItem>()!.PopupItemSprite!, p);
            Assert.True(Manager.CheckIfAllItemsUsed(), $"patient {p + 1} is not well: used {Manager.itemsUsedCounter}, done {Done(sponge)} {Done(second)} {Done(choice)}, pop-up {popUp.ActiveSelf}");
            var win = World.Find("Canvas/PopUps/PopUpWin")!;
            Assert.True(win.ActiveSelf, $"patient {p + 1}: no trophy");
            if (p == DoctorLevelManager.Patients.Length - 1) break;
            finger.Tap(win.Transform.Find("AnimationHolder/Body/ButtonNext")!);
            Assert.True(finger.Play.Until(() => World.Find("Canvas/CharSelectHolder") is { ActiveInHierarchy: true }, 3f), $"patient {p + 1}: not back at the patients");
            finger.Play.Seconds(0.8f);
        }
        finger.BackToHub("Canvas/PopUps/PopUpWin/AnimationHolder/Body/ButtonExit");
        finger.BackToTheLauncher();
    }

    // The hurt's own look is gone, and the chosen look sits on it at full size.
    private static void AssertTheChoiceHealedItsHurt(Transform spot, Sprite picked, int patient)
    {
        Assert.True(spot.Find("AnimationHolder/Look")!.LocalScale.X < 0.01f, $"patient {patient + 1}: the treated hurt is still drawn");
        var chosen = spot.Find("AnimationHolder/Chosen");
        Assert.True(chosen is { SceneObject.ActiveInHierarchy: true } && chosen.LocalScale.X > 0.95f, $"patient {patient + 1}: the chosen look is not shown on the hurt");
        Assert.Same(picked, chosen.SceneObject.GetComponent<Image>()!.Sprite);
        Assert.True(System.Numerics.Vector2.Distance(CanvasSpace.ScreenBounds((RectTransform)chosen).Center, SeaRig.ScreenOf(spot)) < 5f, $"patient {patient + 1}: the chosen look is beside its hurt");
    }

    private static bool Done(SceneObject tool) =>
        (tool.GetComponent<HoldItemOverItem>()?.CheckIfAllItemsAreFinished() ?? tool.GetComponent<TapingItem>()!.CheckIfAllItemsAreFinished());

    // Presses the tool's drawn picture, brings it onto the hurt and holds (or rubs) there until it has done its part.
    private static void Use(SeaFinger finger, SceneObject tool, Transform spot, Func<bool> until, float rub = 0f)
    {
        finger.Press(tool.Transform.Find("Picture") ?? tool.Transform, tool);
        finger.Glide(spot);
        finger.Hold(until, 6f, rub);
        finger.Lift();
        finger.Play.Seconds(0.5f);
    }
}
