/*
 * Plays the ice-making scene on a headless rig: a mould is chosen, its cells are filled from the
 * pitcher, and the mould is dragged to the freezer. Open gives a rig whose opening has settled,
 * and MakeIce performs the whole sequence for this class and for the longer play-through. The
 * waits between steps are part of the sequence, because each step relies on what the last one left
 * active. Other tests check the phase enumerator, the list's glide, the poured water's pixels and
 * where the hints and shadow are drawn.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.FactoryTools.Tests;
using Xunit;

namespace Playroom.Games.IcedDrink.Tests;

public sealed class MakeIceTests
{
    /// <summary>
    /// The caller owns the returned rig and must dispose it. It comes back 3.4 s into the scene,
    /// when the moulds can be tapped.
    /// </summary>
    internal static DrinkRig Open()
    {
        var rig = new DrinkRig(DrinkScenes.MakeIce);
        rig.Seconds(3.4f);
        return rig;
    }

    internal static BXA_MakeIceScene Scene => DrinkRig.Controller<BXA_MakeIceScene>();

    /// <summary>
    /// The var pattern matches whatever the camera returns, so it only names the point in order to
    /// drop its depth.
    /// </summary>
    internal static Vector2 ScreenOfWorld(Vector3 world) => Camera.Main!.WorldToScreenPoint(world) is var s ? new Vector2(s.X, s.Y) : default;

    /// <summary>Chooses mould 1, fills its cells with the pitcher and drags it into the freezer; waits until it is frozen.</summary>
    internal static void MakeIce(DrinkRig rig)
    {
        rig.Tap("Canvas/MoldList/Content/Form1/Mold");
        rig.Seconds(2.5f);
        var scene = Scene;
        for (int cell = 0; cell < MakeIceBuilder.CellsPerMold; cell++)
        {
            var pitcher = scene.PitcherDragItem!.Transform;
            // The target is looked up afresh on each pass as the first cell whose water child is
            // still inactive. The earlier pour must therefore have finished by then, or the same
            // cell would be chosen again; with no empty cell left, First throws.
            var target = scene.SelectedMold!.Children.First(c => !c.GetChild(0).SceneObject.ActiveSelf).Position;
            rig.Drag(ScreenOfWorld(pitcher.Position), ScreenOfWorld(target), 20, lift: false);
            // The pointer stays down over the cell while the water pours, and is then released
            // where it already is, so that the release adds no movement.
            rig.Seconds(0.6f);
            rig.Host.PointerUp(rig.Host.Runtime.Input.PointerPosition);
            rig.Seconds(2.6f);
        }
        rig.Seconds(3f);
        var mold = scene.SelectedMold!;
        rig.Drag(ScreenOfWorld(mold.Position), ScreenOfWorld(scene.MoldEndPosition2!.Position), 25, lift: false);
        rig.Seconds(0.5f);
        rig.Host.PointerUp(rig.Host.Runtime.Input.PointerPosition);
        rig.Seconds(8f);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(7, false)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    public void OnlyPhasesOneTwoFourAndFiveDoAnything(int phase, bool acts)
    {
        // This test builds a bare host instead of a DrinkRig, so it clears the static state itself
        // before making the scene component by hand.
        StaticState.ResetAll();
        using var host = new HeadlessHost(new BuildTable(), 7);
        var scene = new SceneObject("Probe").AddComponent<BXA_MakeIceScene>();
        scene.SelectedMold = new SceneObject("Mold").Transform;
        // One MoveNext is enough to tell: a phase that does something reaches a first yield and
        // gives true, while an ignored one ends at once and gives false.
        Assert.Equal(acts, scene.NextPhase(phase).MoveNext());
    }

    [Fact]
    public void TheListGlidesSlowingFivePercentAFrameAndStopsAtItsEnds()
    {
        // The position gains 0.02 × 0.5 = 0.01, and the inertia keeps 95 percent, 0.5 × 0.95 =
        // 0.475. At 1 and 0 an inertia pushing outwards leaves the position at the end, and an
        // inertia as small as 0.04 moves nothing.
        float inertia = 0.5f;
        float p = ListGlide.Step(0.5f, 0.02f, 0.5f, false, false, ref inertia);
        Assert.Equal(0.51f, p, 4);
        Assert.Equal(0.475f, inertia, 4);
        inertia = 0.5f;
        Assert.Equal(1f, ListGlide.Step(1f, 0.02f, 0.5f, false, false, ref inertia));
        inertia = -0.5f;
        Assert.Equal(0f, ListGlide.Step(0f, 0.02f, 0.5f, false, false, ref inertia));
        inertia = 0.04f;
        Assert.Equal(0.3f, ListGlide.Step(0.3f, 0.02f, 0.5f, false, false, ref inertia));
    }

    [Fact]
    public void TheFirstMouldStoresZeroAndAPressThatMovesChoosesNothing()
    {
        using var rig = Open();
        Assert.Equal(1, Scene.phase);
        var at = DrinkRig.ScreenOf("Canvas/MoldList/Content/Form2/Mold");
        rig.Drag(at, at + new Vector2(120, 0), 10);
        // The wait gives a late choice time to show before the mould is checked to be still unset.
        rig.Seconds(0.3f);
        Assert.Null(Scene.SelectedMold);
        rig.Tap("Canvas/MoldList/Content/Form1/Mold");
        Assert.Equal(0, BXA_GameData.selectedMold);
        Assert.NotNull(Scene.SelectedMold);
    }

    [Fact]
    public void ThreeCellsFilledBringTheFreezerAndTheFrozenMouldLeadsToTheFruit()
    {
        using var rig = Open();
        MakeIce(rig);
        // A cell's child 0 is its water and child 1 its ice.
        Assert.All(Scene.SelectedMold!.Children, c => Assert.True(c.GetChild(1).SceneObject.ActiveSelf, "every cell is ice"));
        rig.Until(() => Scenes.ActiveName != DrinkScenes.MakeIce, 5f);
        Assert.NotEqual(DrinkScenes.MakeIce, Scenes.ActiveName);
    }

    [Fact]
    public void TheJugPressedOnItsPicturePoursBlueWaterStraightIntoTheCellItStandsOver()
    {
        using var rig = Open();
        rig.Tap("Canvas/MoldList/Content/Form1/Mold");
        rig.Seconds(2.5f);
        var jug = Scene.PitcherDragItem!.SceneObject;
        var press = Drawn.NearEdge(jug, Vector2.UnitY);
        var firstCell = ScreenOfWorld(Scene.SelectedMold!.GetChild(0).Position);
        // The goal is shifted by the grip, so that the jug's own position, not the pressed point
        // on its edge, ends up over the cell.
        rig.Finger.Drag(press, firstCell + (press - ScreenOfWorld(jug.Transform.Position)));
        rig.Finger.Hold(1.1f);
        var cell = Scene.SelectedMold.Children.MinBy(c => Vector3.Distance(c.Position, jug.Transform.Position))!;
        var cellAt = ScreenOfWorld(cell.Position);
        var raster = rig.Host.Renderer!.ReadPixels();
        // Twelve pixels are read in one column, from 4 to 48 px above the cell. At least one must
        // be clearly blue, and none may be more than 40 redder than it is blue.
        var above = Enumerable.Range(1, 12).Select(i => raster.GetPixel32((int)cellAt.X, (int)cellAt.Y + 4 * i)).ToList();
        Assert.Contains(above, p => p.B > 200 && p.B > p.R + 80);
        Assert.DoesNotContain(above, p => p.R > p.B + 40);
        rig.Finger.Lift();
        rig.Seconds(2f);
        Assert.True(cell.GetChild(0).SceneObject.ActiveSelf, "the cell under the jug holds water");
    }

    /// <summary>Waits until the hint hand has come up; the screen point its fingertip shows.</summary>
    private static Vector2 HintFingertip(DrinkRig rig)
    {
        var tutorial = BXA_Tutorial.Instance!;
        // Until is given 6 s, and a result below that means the hint came up before the time ran
        // out.
        Assert.True(rig.Until(() => tutorial.bActive && tutorial.holderAlpha!.Alpha > 0.9f, 6f) < 6f, "no hint came up");
        return ScreenOfWorld(tutorial.animTutorial!.Transform.Position);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void EachHintPointsAtTheDrawnThingThatCanBeUsedNow(int fps)
    {
        using var rig = new DrinkRig(DrinkScenes.MakeIce, frame: 1f / fps);
        rig.Seconds(3.4f);
        var firstMold = World.Find("Canvas/MoldList/Content/Form1/Mold")!;
        rig.Seconds(3.6f);
        var tip = HintFingertip(rig);
        Assert.True(Drawn.Paints(firstMold, tip), $"the list's hint points at {tip}, not at the first mould ({Drawn.Bounds(firstMold)})");

        rig.Finger.Tap(Drawn.Middle(firstMold));
        rig.Seconds(2.3f);
        var jug = World.Find("Canvas/Pitcher/AnimationHolder/Jug")!;
        tip = HintFingertip(rig);
        var jugArea = Drawn.Bounds(jug);
        // Touching the jug's paint is not enough: the fingertip must also be within a quarter of
        // the jug's width from its centre, so 50 px for a jug 200 px wide.
        Assert.True(Drawn.Paints(jug, tip) && Vector2.Distance(tip, jugArea.Center) < jugArea.Width / 4f,
            $"the jug's hint starts at {tip}, not on the middle of the jug ({jugArea})");
    }

    [Fact]
    public void TheJugsShadowLiesUnderTheJug()
    {
        using var rig = Open();
        var jug = Drawn.Bounds(World.Find("Canvas/Pitcher/AnimationHolder/Jug")!);
        var shadow = Drawn.Bounds(World.Find("Canvas/Pitcher/Shadow")!);
        // The shadow's centre must fall in the middle half of the jug's width, and its top must
        // stay below the jug's centre, with y growing upwards.
        Assert.InRange(shadow.Center.X, jug.X + jug.Width / 4, jug.XMax - jug.Width / 4);
        Assert.True(shadow.YMax < jug.Center.Y, $"the shadow {shadow} is not below the jug {jug}");
    }
}
