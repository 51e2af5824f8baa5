using System.Numerics;
using Playroom.Engine;
using Playroom.Games.PetDoctor.Skin;
using Xunit;

namespace Playroom.Games.PetDoctor.Tests;

/// <summary>
/// Skin care played to its Next button only with presses where a child presses: on the drawn pictures (their
/// middle, or near their edge), each drag moving in the frame of its press.
/// </summary>
public sealed class SkinPlayThroughTests
{
    private const string Panel = "Canvas/InGamePanels/SewingWound";

    [Theory]
    [InlineData(60, false)]
    [InlineData(30, true)]
    public void SkinCareIsPlayedToItsNextButtonWithPressesOnlyWhereThingsAreDrawn(int fps, bool nearEdge)
    {
        using var rig = new PetRig(PetDoctorScenes.Skin, step: 1f / fps);
        var manager = MiniGame1Manager.Instance!;
        rig.Seconds(0.5f);

        // A tap on each mosquito drawn in the view.
        Play(() => manager.currentPhase != MiniGame1Phases.MosquitoPhase, 60, () =>
        {
            var flying = World.FindComponents<PWE_MosquitoMove>().Where(m => !m.bUnisten)
                .Select(m => Drawn(m.Transform.Find("Flying")!)).FirstOrDefault(InView);
            if (flying.Width == 0) { rig.Seconds(0.2f); return; }
            rig.Host.Tap(At(flying, nearEdge));
            rig.Seconds(0.6f);
        });

        // The powder, once it has come in, shaken over the fleas.
        rig.Seconds(1.5f);
        PressOnPicture(rig, "Canvas/FG/FleaPowder", nearEdge);
        Play(() => manager.currentPhase != MiniGame1Phases.FleaPhase, 150, () => Rub(rig, Drawn(World.Find("Canvas/FG/Bugs")!.Transform).Center));
        rig.Release();

        // The cream jar, then the cream rubbed on every sore.
        rig.Seconds(1f);
        TapPicture(rig, "Canvas/FG/Krema", nearEdge);
        // The cream fades onto the sores, then can be rubbed in.
        rig.Until(() => PetRig.Find("Canvas/FG/InvisibleInteraction/RubCream").ActiveInHierarchy, 4f);
        Assert.True(PetRig.Find("Canvas/FG/InvisibleInteraction/RubCream").ActiveInHierarchy, "the jar's tap did not bring the cream");
        var sores = World.FindComponents<Image>().Where(i => i.SceneObject.Name == "Sore").Select(i => Drawn(i.Transform).Center).ToArray();
        rig.Host.PointerDown(sores[0]);
        rig.Host.PointerMove(sores[0] + new Vector2(6, 0));
        rig.Host.Step(rig.Step);
        int k = 0;
        Play(() => manager.currentPhase != MiniGame1Phases.SoresPhase, 200, () => Rub(rig, sores[k++ % sores.Length]));
        rig.Release();

        // The needle onto the cut, a stroke from each green dot to its blue one, the tick.
        rig.Seconds(1.5f);
        DragPictureOnto(rig, "Canvas/FG/Needle", Drawn(World.Find("Canvas/Cuts/Cut1")!.Transform).Center, nearEdge);
        rig.Seconds(1f);
        foreach (int thread in new[] { 1, 2 })
            Stroke(rig, Drawn(PetRig.Find($"{Panel}/WoundTurn/Thread{thread}/Collider{thread}1").Transform).Center,
                Drawn(PetRig.Find($"{Panel}/WoundTurn/Thread{thread}/Collider{thread}2").Transform).Center);
        rig.Seconds(0.6f);
        Assert.Equal(MiniGame1Phases.BandagePhase, manager.currentPhase);
        TapPicture(rig, $"{Panel}/Button", nearEdge);
        rig.Seconds(1.5f);
        Assert.False(PetRig.Find(Panel).ActiveInHierarchy);

        // The plaster onto the stitched cut, one of the open plasters chosen; the cut heals and Next comes.
        DragPictureOnto(rig, "Canvas/FG/Plaster", Drawn(World.Find("Canvas/Cuts/Cut1")!.Transform).Center, nearEdge);
        rig.Seconds(0.8f);
        TapPicture(rig, "Canvas/PopUps/PlasterPopUp/AnimationHolder/Body/Choice" + (nearEdge ? 2 : 1), nearEdge);
        rig.Seconds(4f);
        var next = World.Find("Canvas/Menus/ButtonNextHolder/ButtonNext");
        Assert.True(next is { ActiveInHierarchy: true } && InView(Drawn(next.Transform)), "no Next button in the view");
        TapPicture(rig, "Canvas/Menus/ButtonNextHolder/ButtonNext", nearEdge);
        rig.Until(() => Scenes.ActiveName == PetDoctorScenes.Select, 4f);
        Assert.Equal(PetDoctorScenes.Select, Scenes.ActiveName);
    }

    private static Rect Drawn(Transform t) => CanvasSpace.ScreenBounds((RectTransform)t);

    private static bool InView(Rect r) => r.Width > 0 && r.X >= 0 && r.Y >= 0 && r.X + r.Width <= Screen.Width && r.Y + r.Height <= Screen.Height;

    private static Vector2 At(Rect r, bool nearEdge) => r.Center + (nearEdge ? new Vector2(r.Width * 0.35f, -r.Height * 0.2f) : Vector2.Zero);

    // The tool's drawn picture is its first child.
    private static Rect Picture(string path) => Drawn(PetRig.Find(path).Transform.GetChild(0));

    private static void TapPicture(PetRig rig, string path, bool nearEdge)
    {
        var obj = PetRig.Find(path);
        rig.Host.Tap(At(Drawn(obj.Transform), nearEdge));
        rig.Host.Step(rig.Step);
    }

    private static void PressOnPicture(PetRig rig, string tool, bool nearEdge)
    {
        var from = At(Picture(tool), nearEdge);
        rig.Host.PointerDown(from);
        rig.Host.PointerMove(from + new Vector2(-6, 0));
        rig.Host.Step(rig.Step);
    }

    private static void DragPictureOnto(PetRig rig, string tool, Vector2 to, bool nearEdge)
    {
        PressOnPicture(rig, tool, nearEdge);
        var from = rig.Host.Runtime.Input.PointerPosition;
        for (int i = 1; i <= 15; i++)
        {
            rig.Host.PointerMove(Vector2.Lerp(from, to, i / 15f));
            rig.Host.Step(rig.Step);
        }
        rig.Seconds(0.4f);
        rig.Release();
    }

    private static void Rub(PetRig rig, Vector2 around)
    {
        for (int i = 0; i < 6; i++)
        {
            rig.Host.PointerMove(around + new Vector2(i % 2 == 0 ? -25 : 25, i % 3 * 10));
            rig.Host.Step(rig.Step);
        }
    }

    private static void Stroke(PetRig rig, Vector2 from, Vector2 to)
    {
        rig.Host.PointerDown(from);
        rig.Host.PointerMove(from + (to - from) * 0.05f);
        rig.Host.Step(rig.Step);
        rig.Seconds(0.3f);
        for (int i = 2; i <= 20; i++)
        {
            rig.Host.PointerMove(Vector2.Lerp(from, to, i / 20f));
            rig.Seconds(0.05f);
        }
        rig.Seconds(0.3f);
        rig.Host.PointerUp(to);
        rig.Host.Step(rig.Step);
    }

    // Repeats a child's action until the game moves on; fails if it has not after the given number of tries.
    private static void Play(Func<bool> done, int tries, Action act)
    {
        for (int i = 0; !done(); i++)
        {
            Assert.True(i < tries, "the phase never ended");
            act();
        }
    }
}
