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
        var finger = new ChildFinger(rig.Host, rig.Step, nearEdge);
        var manager = MiniGame1Manager.Instance!;
        rig.Seconds(0.5f);

        // A tap on each mosquito drawn in the view.
        ChildFinger.Play(() => manager.currentPhase != MiniGame1Phases.MosquitoPhase, 60, () =>
        {
            var flying = World.FindComponents<PWE_MosquitoMove>().Where(m => !m.bUnisten)
                .Select(m => m.Transform.Find("Flying")!).FirstOrDefault(f => ChildFinger.InView(ChildFinger.Drawn(f)));
            if (flying is null) { rig.Seconds(0.2f); return; }
            rig.Host.Tap(finger.On(flying));
            rig.Host.Step(rig.Step);
            rig.Seconds(0.6f);
        });

        // The powder, once it has come in, shaken over the fleas.
        rig.Seconds(1.5f);
        finger.Press(Picture("Canvas/FG/FleaPowder"), Tool("Canvas/FG/FleaPowder"));
        var bugs = ChildFinger.Drawn("Canvas/FG/Bugs").Center;
        ChildFinger.Play(() => manager.currentPhase != MiniGame1Phases.FleaPhase, 150, () => finger.Rub(bugs));
        rig.Release();

        // The cream jar, then the cream rubbed on every sore.
        rig.Seconds(1f);
        finger.Tap("Canvas/FG/Krema");
        // The cream fades onto the sores, then can be rubbed in.
        rig.Until(() => PetRig.Find("Canvas/FG/InvisibleInteraction/RubCream").ActiveInHierarchy, 4f);
        Assert.True(PetRig.Find("Canvas/FG/InvisibleInteraction/RubCream").ActiveInHierarchy, "the jar's tap did not bring the cream");
        var sores = World.FindComponents<Image>().Where(i => i.SceneObject.Name == "Sore").Select(i => ChildFinger.Drawn(i.Transform).Center).ToArray();
        rig.Host.PointerDown(sores[0]);
        rig.Host.PointerMove(sores[0] + new Vector2(6, 0));
        rig.Host.Step(rig.Step);
        int k = 0;
        ChildFinger.Play(() => manager.currentPhase != MiniGame1Phases.SoresPhase, 200, () => finger.Rub(sores[k++ % sores.Length]));
        rig.Release();

        // The needle onto the cut, a stroke from each green dot to its blue one, the tick.
        rig.Seconds(1.5f);
        var cut = ChildFinger.Drawn("Canvas/Cuts/Cut1").Center;
        finger.DragOnto(Picture("Canvas/FG/Needle"), cut, takes: Tool("Canvas/FG/Needle"));
        rig.Seconds(1f);
        foreach (int thread in new[] { 1, 2 })
            finger.Stroke(ChildFinger.Drawn($"{Panel}/WoundTurn/Thread{thread}/Collider{thread}1").Center,
                ChildFinger.Drawn($"{Panel}/WoundTurn/Thread{thread}/Collider{thread}2").Center);
        rig.Seconds(0.6f);
        Assert.Equal(MiniGame1Phases.BandagePhase, manager.currentPhase);
        finger.Tap($"{Panel}/Button");
        rig.Seconds(1.5f);
        Assert.False(PetRig.Find(Panel).ActiveInHierarchy);

        // The plaster onto the stitched cut, one of the open plasters chosen; the cut heals and Next comes.
        finger.DragOnto(Picture("Canvas/FG/Plaster"), cut, takes: Tool("Canvas/FG/Plaster"));
        rig.Seconds(0.8f);
        finger.Tap("Canvas/PopUps/PlasterPopUp/AnimationHolder/Body/Choice" + (nearEdge ? 2 : 1));
        rig.Seconds(4f);
        var next = World.Find("Canvas/Menus/ButtonNextHolder/ButtonNext");
        Assert.True(next is { ActiveInHierarchy: true } && ChildFinger.InView(ChildFinger.Drawn(next.Transform)), "no Next button in the view");
        // The used plaster has gone: no tool is left beside Next that cannot be used.
        var plaster = ChildFinger.Drawn(Picture("Canvas/FG/Plaster"));
        Assert.False(plaster.X < Screen.Width && plaster.XMax > 0, $"the used plaster stays at {plaster}");
        finger.Tap(next.Transform);
        rig.Until(() => Scenes.ActiveName == PetDoctorScenes.Select, 4f);
        Assert.Equal(PetDoctorScenes.Select, Scenes.ActiveName);
    }

    private static SceneObject Tool(string path) => PetRig.Find(path);

    // The tool's drawn picture is its first child.
    private static Transform Picture(string path) => PetRig.Find(path).Transform.GetChild(0);
}
