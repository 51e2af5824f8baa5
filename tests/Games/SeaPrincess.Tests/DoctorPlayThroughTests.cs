using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Xunit;
using static Playroom.Games.SeaPrincess.Tests.DoctorTests;

namespace Playroom.Games.SeaPrincess.Tests;

/// <summary>
/// The sea doctor played for all five patients only with presses where a child presses: the drawn pictures'
/// middle, or near their edge, each drag moving in the frame of its press.
/// </summary>
public sealed class DoctorPlayThroughTests
{
    private static DoctorLevelManager Manager => DoctorLevelManager.Instance!;

    [Theory]
    [InlineData(60, false)]
    [InlineData(30, true)]
    public void AllFivePatientsAreHealedWithPressesOnlyWhereThingsAreDrawn(int fps, bool nearEdge)
    {
        using var rig = new SeaRig(SeaScenes.Doctor, step: 1f / fps);
        rig.DismissGuide();
        for (int p = 0; p < DoctorLevelManager.Patients.Length; p++)
        {
            TapDrawn(rig, World.Find($"Canvas/CharSelectHolder/Patient{p + 1}")!.Transform, nearEdge);
            rig.Seconds(0.6f);
            Assert.False(World.Find("Canvas/CharSelectHolder") is { ActiveInHierarchy: true }, $"patient {p + 1} did not open");
            var injuries = DoctorLevelManager.Patients[p].Injuries;
            SceneObject sponge = Tool(3 * p), second = Tool(3 * p + 1), choice = Tool(3 * p + 2);

            Drag(rig, sponge, Spot(injuries[0]), nearEdge, until: () => Done(sponge), rub: true);
            if (p == DoctorScene.TapingPatient)
            {
                Drag(rig, second, Spot(injuries[1]), nearEdge, until: () => second.GetComponent<TapingItem>()!.ReadyForTapping);
                for (int tap = 0; tap < 3; tap++)
                {
                    TapDrawn(rig, second.Transform.Find("Picture")!, nearEdge);
                    rig.Seconds(0.9f);
                }
                // The tools stay still until the pressed-on plaster has gone back to the tray.
                rig.Seconds(1.5f);
            }
            else if (p == DoctorToolGames.NeedlePatient)
            {
                Drag(rig, second, Spot(injuries[1]), nearEdge, until: () => World.Find("Canvas/PopUps/PopUpStitching") is { ActiveSelf: true });
                rig.Seconds(0.8f);
                var panel = World.Find("Canvas/PopUps/PopUpStitching")!.Transform.Find("AnimationHolder/Body/WoundTurn")!;
                for (int t = 1; t <= DoctorToolGames.ThreadX.Length; t++)
                    Stroke(rig, SeaRig.ScreenOf(panel.Find($"Thread{t}/Collider{t}1")!), SeaRig.ScreenOf(panel.Find($"Thread{t}/Collider{t}2")!));
                rig.Seconds(1.5f);
                // Sewn, the panel's tick closes it.
                if (World.Find("Canvas/PopUps/PopUpStitching") is { ActiveSelf: true } sewing)
                {
                    TapDrawn(rig, sewing.Transform.Find("AnimationHolder/Body/ButtonClose")!, nearEdge);
                    rig.Seconds(1.5f);
                }
            }
            else
            {
                if (p == DoctorToolGames.ClamPatient)
                {
                    // The tool is shut in a clam: the child taps the clam open first.
                    Drag(rig, second, Spot(injuries[1]), nearEdge, until: () => World.Find("Canvas/PopUps/PopUpClam") is { ActiveSelf: true });
                    rig.Seconds(0.5f);
                    var clam = World.Find("Canvas/PopUps/PopUpClam")!.Transform.Find("AnimationHolder/Body/Clam")!;
                    for (int tap = 0; tap < ClamOpening.TapsNeeded; tap++)
                    {
                        TapDrawn(rig, clam, nearEdge);
                        rig.Seconds(0.25f);
                    }
                    rig.Seconds(2f);
                }
                Drag(rig, second, Spot(injuries[1]), nearEdge, until: () => Done(second));
            }
            Assert.True(Done(second), $"patient {p + 1}: the second tool is not done");

            Drag(rig, choice, Spot(injuries[^1]), nearEdge, until: () => choice.GetComponent<HoldItemOverItem>()!.ItemPopup!.ActiveSelf);
            rig.Seconds(0.6f);
            var picked = choice.GetComponent<HoldItemOverItem>()!.ItemPopup!.Transform.Find("AnimationHolder/Body/Choices")!.GetChild(1);
            TapDrawn(rig, picked, nearEdge);
            rig.Seconds(1.8f);
            AssertTheChoiceHealedItsHurt(Spot(injuries[^1]), picked.SceneObject.GetComponent<QOR_PopupItem>()!.PopupItemSprite!, p);
            Assert.True(Manager.CheckIfAllItemsUsed(), $"patient {p + 1} is not well: used {Manager.itemsUsedCounter}, done {Done(sponge)} {Done(second)} {Done(choice)}, pop-up {choice.GetComponent<HoldItemOverItem>()!.ItemPopup!.ActiveSelf}");
            var win = World.Find("Canvas/PopUps/PopUpWin")!;
            Assert.True(win.ActiveSelf, $"patient {p + 1}: no trophy");
            TapDrawn(rig, win.Transform.Find("AnimationHolder/Body/ButtonNext")!, nearEdge);
            rig.Until(() => World.Find("Canvas/CharSelectHolder") is { ActiveInHierarchy: true }, 3f);
            rig.Seconds(0.8f);
            Assert.True(World.Find("Canvas/CharSelectHolder") is { ActiveInHierarchy: true }, $"patient {p + 1}: not back at the patients");
        }
    }

    // The hurt's own look is gone, and the chosen look sits on it at full size.
    private static void AssertTheChoiceHealedItsHurt(Transform spot, Sprite picked, int patient)
    {
        Assert.True(spot.Find("AnimationHolder/Look")!.LocalScale.X < 0.01f, $"patient {patient + 1}: the treated hurt is still drawn");
        var chosen = spot.Find("AnimationHolder/Chosen");
        Assert.True(chosen is { SceneObject.ActiveInHierarchy: true } && chosen.LocalScale.X > 0.95f, $"patient {patient + 1}: the chosen look is not shown on the hurt");
        Assert.Same(picked, chosen.SceneObject.GetComponent<Image>()!.Sprite);
        Assert.True(Vector2.Distance(CanvasSpace.ScreenBounds((RectTransform)chosen).Center, SeaRig.ScreenOf(spot)) < 5f, $"patient {patient + 1}: the chosen look is beside its hurt");
    }

    private static bool Done(SceneObject tool) =>
        (tool.GetComponent<HoldItemOverItem>()?.CheckIfAllItemsAreFinished() ?? tool.GetComponent<TapingItem>()!.CheckIfAllItemsAreFinished());

    private static Vector2 At(Transform drawn, bool nearEdge)
    {
        var r = CanvasSpace.ScreenBounds((RectTransform)drawn);
        Assert.True(r.X >= 0 && r.Y >= 0 && r.XMax <= Screen.Width && r.YMax <= Screen.Height, $"{drawn.SceneObject.Name} at {r} is not in the view");
        return r.Center + (nearEdge ? new Vector2(r.Width * 0.35f, -r.Height * 0.2f) : Vector2.Zero);
    }

    private static void TapDrawn(SeaRig rig, Transform drawn, bool nearEdge)
    {
        rig.Host.Tap(At(drawn, nearEdge));
        rig.Host.Step(rig.Step);
    }

    // Presses the tool's drawn picture, moves in the same frame, brings it onto the spot and holds (or rubs) there.
    private static void Drag(SeaRig rig, SceneObject tool, Transform spot, bool nearEdge, Func<bool> until, bool rub = false)
    {
        var from = At(tool.Transform.Find("Picture") ?? tool.Transform, nearEdge);
        var to = SeaRig.ScreenOf(spot);
        rig.Host.PointerDown(from);
        rig.Host.PointerMove(Vector2.Lerp(from, to, 0.05f));
        rig.Host.Step(rig.Step);
        for (int i = 2; i <= 15; i++)
        {
            rig.Host.PointerMove(Vector2.Lerp(from, to, i / 15f));
            rig.Host.Step(rig.Step);
        }
        for (int i = 0; i < 300 && !until(); i++)
        {
            if (rub) rig.Host.PointerMove(to + new Vector2(i % 2 == 0 ? 25 : -25, 0));
            rig.Host.Step(rig.Step);
        }
        rig.Release();
        rig.Seconds(0.5f);
    }

    private static void Stroke(SeaRig rig, Vector2 from, Vector2 to)
    {
        rig.Host.PointerDown(from);
        rig.Host.PointerMove(from + (to - from) * 0.05f);
        rig.Host.Step(rig.Step);
        rig.Seconds(0.2f);
        for (int i = 2; i <= 20; i++)
        {
            rig.Host.PointerMove(Vector2.Lerp(from, to, i / 20f));
            rig.Seconds(0.04f);
        }
        rig.Release();
    }
}
