/*
 * Exercises the scene where one nail is painted and decorated. Most scene tests start a SalonRun,
 * let some seconds pass so that the scene can settle, and fetch the set-up, manager and paint
 * engine through Parts. They then act either by calling those objects or by dragging a pointer
 * through the host, and judge the result from the engine's pixel bytes, the undo step count and
 * the static NRB_GlobalVariables. The tile tests need no scene and read the generated textures
 * directly.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.NailSalon.Content;
using Playroom.Games.NailSalon.Decorations;
using Playroom.Games.NailSalon.Finger;
using Playroom.Games.NailSalon.Scene;
using Playroom.Kits.Painting;
using Playroom.Template.Shell.Globals;
using Xunit;

namespace Playroom.Games.NailSalon.Tests;

public sealed class FingerTests
{
    [Theory]
    [InlineData(3, 50f)]
    [InlineData(4, 125f)]
    [InlineData(5, -10f)]
    public void Stickers_land_by_the_nail_shape(int shape, float y)
    {
        NRB_GlobalVariables.currentNailShape = shape;
        using var run = new SalonRun(FingerScene.Name);
        // The shape is assigned before and after the run is built, so it holds both while the
        // scene starts and during the 0.3 s that follow.
        NRB_GlobalVariables.currentNailShape = shape;
        run.Seconds(0.3f);
        Assert.Equal(y, SalonRun.Find<NRB_PaintSetUp>("PaintSetUpManager").drawPoint!.LocalPosition.Y);
    }

    /// <summary>
    /// Four undoable actions are recorded as stamp, creation, move and deletion, then undone in the
    /// reverse order. Each undo is checked by the one thing it must bring back, so changing the
    /// order of the actions means changing the order of the checks.
    /// </summary>
    [Fact]
    public void Undo_takes_back_a_stamp_a_move_a_deletion_and_a_creation_keeping_the_brush()
    {
        using var run = new SalonRun(FingerScene.Name);
        run.Seconds(0.3f);
        var (setUp, manager, engine) = Parts();
        var undo = manager.paintUndoManager!;

        NRB_GlobalVariables.currentSelectionGroup = SalonContent.Group(SalonContent.Stickers);
        setUp.SetPattern(0);
        var mode = (engine.drawMode, engine.brushMode);
        // A clone is needed because a plain reference would follow later painting if the engine
        // writes into the same array, and the comparison would then prove nothing.
        var bare = (byte[])engine.pixels.Clone();
        setUp.DrawSticker(0);
        Assert.Equal(mode, (engine.drawMode, engine.brushMode));
        Assert.NotEqual(bare, engine.pixels);

        NRB_GlobalVariables.currentSelectionGroup = SalonContent.Group(SalonContent.Rhinestones);
        manager.InstantiateDeco(0);
        var deco = NRB_Deco.currentDeco!;
        // The step is taken before the position changes, because undo has to return to the state
        // from before the move; the delete step likewise precedes the deletion.
        manager.AddTransformUndoStep();
        deco.Transform.LocalPosition = new Vector3(30, 40, 0);
        manager.AddDeleteStep();
        deco.DelelteDeco();
        Assert.Equal(4, undo.StepCount);

        // The steps come off as 4 deletion, 3 move, 2 creation, 1 stamp. Undoing the deletion must
        // also make the decoration current again, and undoing the creation must leave none
        // current.
        undo.UndoLastStep();
        Assert.True(deco.SceneObject.ActiveSelf);
        Assert.Same(deco, NRB_Deco.currentDeco);
        undo.UndoLastStep();
        Assert.Equal(Vector3.Zero, deco.Transform.LocalPosition);
        undo.UndoLastStep();
        Assert.False(deco.SceneObject.ActiveSelf);
        Assert.Null(NRB_Deco.currentDeco);
        undo.UndoLastStep();
        Assert.Equal(bare, engine.pixels);
        Assert.Equal(mode, (engine.drawMode, engine.brushMode));
    }

    [Fact]
    public void Saving_a_nail_without_decorations_stores_an_empty_list_and_the_painted_texture()
    {
        using var run = new SalonRun(FingerScene.Name);
        run.Seconds(0.3f);
        var (_, manager, engine) = Parts();
        NRB_GlobalVariables.currentSelectionGroup = SalonContent.Group(SalonContent.Decals);
        manager.InstantiateDeco(1);
        // Creating a decoration and deleting it again leaves the nail empty by way of a removal,
        // so the save must not store the deleted one.
        NRB_Deco.currentDeco!.DelelteDeco();
        manager.SaveNailData();
        var saved = NRB_GlobalVariables.nailDecoDataPerFinger[NRB_GlobalVariables.currentFingerIndex];
        // An empty list and null are told apart here: a saved nail without decorations has a list
        // with nothing in it.
        Assert.NotNull(saved);
        Assert.Empty(saved);
        Assert.Same(engine.tex, NRB_GlobalVariables.nailTextures[NRB_GlobalVariables.currentFingerIndex]);
    }

    [Fact]
    public void A_decoration_dragged_off_the_nail_stops_at_its_border_and_records_no_move()
    {
        using var run = new SalonRun(FingerScene.Name);
        run.Seconds(0.6f);
        var (_, manager, engine) = Parts();
        NRB_GlobalVariables.currentSelectionGroup = SalonContent.Group(SalonContent.Rhinestones);
        manager.InstantiateDeco(0);
        // Counted after the creation, so that the difference at the end is only what the drag
        // adds: one step for the whole gesture, however many moves it has.
        int steps = manager.paintUndoManager!.StepCount;
        var nail = CanvasSpace.ScreenBounds((RectTransform)engine.Transform);
        var centre = SalonRun.Centre("Canvas/NailArea/SelectedDeco/Deco");
        // The pointer goes first 10 pixels, then one and two full nail widths to the right, so the
        // last two points lie well past the border while the decoration must stay behind.
        run.Host.Drag(centre, centre + new Vector2(10, 0), centre + new Vector2(nail.Width, 0), centre + new Vector2(nail.Width * 2, 0));
        run.Seconds(0.1f);
        var at = MovableItem.ScreenOf(World.Find("Canvas/NailArea/SelectedDeco/Deco")!.Transform);
        Assert.True(at.X > centre.X + 40, $"moved to {at}");
        // Together these two checks pin the border to within 5 pixels: the resting point is still
        // inside the mask, and a point 5 pixels further right is not.
        Assert.True(engine.IsRaycastInsideMask(new Vector3(at, 0)));
        Assert.False(engine.IsRaycastInsideMask(new Vector3(at + new Vector2(5, 0), 0)));
        Assert.Equal(steps + 1, manager.paintUndoManager.StepCount);
    }

    /// <summary>
    /// The three objects are looked up in the running world, so this works only while a run of the
    /// finger scene is active.
    /// </summary>
    private static (NRB_PaintSetUp SetUp, NRB_FingerSceneManager Manager, NRB_Tintora Engine) Parts() =>
        (SalonRun.Find<NRB_PaintSetUp>("PaintSetUpManager"), SalonRun.Find<NRB_FingerSceneManager>("FingerSceneManager"),
            SalonRun.Find<NRB_Tintora>("Canvas/NailArea/NailMask/PaintEngine"));

    public enum StrokeStart { OnTheNail, OnTheSkinBesideIt, OnAButton }

    [Theory]
    [InlineData(StrokeStart.OnTheNail, true)]
    [InlineData(StrokeStart.OnTheSkinBesideIt, true)]
    [InlineData(StrokeStart.OnAButton, false)]
    public void A_stroke_paints_the_nail_wherever_it_began_except_on_a_button(StrokeStart start, bool paints)
    {
        using var run = new SalonRun(FingerScene.Name);
        run.Seconds(1.5f);
        var (_, _, engine) = Parts();
        var nail = CanvasSpace.ScreenBounds((RectTransform)World.Find("Canvas/NailArea/NailMask/PaintEngine")!.Transform);
        var undo = SalonRun.Centre("Canvas/Menu/ButtonsHolder/AnimationHolder/MenuLeft/ButtonUndo");
        // The skin case starts 40 pixels left of the nail's left edge, outside the paintable
        // rectangle, and the button case starts on the undo button.
        var from = start switch
        {
            StrokeStart.OnTheNail => nail.Center,
            StrokeStart.OnTheSkinBesideIt => nail.Center + new Vector2(-nail.Width / 2 - 40, 0),
            _ => undo,
        };
        // Confirms the set-up before the stroke: the topmost object under the start point must
        // handle clicks in the button case and must not in the other two, or the result would say
        // nothing about where the stroke began.
        var hit = EventSystem.RaycastAll(from);
        Assert.Equal(start == StrokeStart.OnAButton, hit.Count > 0 && EventDispatch.FindHandler<IPointerClickHandler>(hit[0].Object) is not null);
        var bare = (byte[])engine.pixels.Clone();
        // Thirteen points run from i/12 = 0 to 1, so the path includes both its start and an end a
        // quarter of the width right of the nail's centre. Each stroke thus ends over the nail,
        // even the one that must leave no paint.
        var path = Enumerable.Range(0, 13).Select(i => Vector2.Lerp(from, nail.Center + new Vector2(nail.Width / 4, 0), i / 12f)).ToArray();
        run.Host.Drag(path);
        run.Seconds(0.1f);
        Assert.Equal(paints, !bare.AsSpan().SequenceEqual(engine.pixels));
    }

    [Fact]
    public void Each_kind_of_nail_decoration_has_a_heading_picture_of_its_own()
    {
        using var run = new SalonRun(FingerScene.Name);
        run.Seconds(0.3f);
        string[] kinds = [SalonContent.Stickers, SalonContent.Patterns, SalonContent.GlitteryNailPolish, SalonContent.Rhinestones, SalonContent.Decals];
        var headings = kinds.Select(k => SalonContent.Group(k).title!.GetPixels()).ToArray();
        // Starting b at a + 1 compares each pair once and no heading with itself, which gives 10
        // comparisons for the five kinds.
        for (int a = 0; a < kinds.Length; a++)
            for (int b = a + 1; b < kinds.Length; b++)
                Assert.False(headings[a].SequenceEqual(headings[b]), $"{kinds[a]} and {kinds[b]} share a heading");
    }
    public static TheoryData<string, int> RepeatingTiles()
    {
        var tiles = new TheoryData<string, int>();
        // The 5 is the number of patterns tested and is written by hand, while the glitter count
        // follows SalonArt.Jewels; a further pattern needs this bound raised.
        for (int i = 0; i < 5; i++) tiles.Add("pattern", i);
        for (int i = 0; i < SalonArt.Jewels.Length; i++) tiles.Add("glitter", i);
        return tiles;
    }

    [Theory]
    [MemberData(nameof(RepeatingTiles))]
    public void A_repeating_tile_is_painted_to_its_edges(string kind, int index)
    {
        var tile = kind == "pattern" ? SalonArt.Pattern(index) : SalonArt.Glitter(index);
        // One texel with an alpha below 255 fails the tile, because a clear texel at an edge would
        // show up as a gap at each repeat.
        for (int y = 0; y < tile.Height; y++)
            for (int x = 0; x < tile.Width; x++)
                Assert.True(tile.PixelAt(x, y).A == 255, $"{kind} {index} is clear at ({x}, {y})");
    }

    [Fact]
    public void A_glitter_stroke_down_the_nail_leaves_no_clear_line_where_the_tile_repeats()
    {
        using var run = new SalonRun(FingerScene.Name);
        run.Seconds(1.5f);
        var (setUp, _, engine) = Parts();
        NRB_GlobalVariables.currentSelectionGroup = SalonContent.Group(SalonContent.GlitteryNailPolish);
        setUp.SetGlitteryNailPolish(0);
        var nail = CanvasSpace.ScreenBounds((RectTransform)World.Find("Canvas/NailArea/NailMask/PaintEngine")!.Transform);
        var bare = (byte[])engine.pixels.Clone();
        // The 25 points run from 40 percent of the height on one side of the centre to 40 percent
        // on the other, covering 80 percent of the nail.
        var path = Enumerable.Range(0, 25).Select(i => Vector2.Lerp(nail.Center - new Vector2(0, nail.Height * 0.4f), nail.Center + new Vector2(0, nail.Height * 0.4f), i / 24f)).ToArray();
        run.Host.Drag(path);
        run.Seconds(0.1f);
        // A pixel is four bytes, so pixel p starts at byte p * 4 and lies in row p / texWidth. It
        // counts as painted if one of its four bytes differs from the copy taken before the
        // stroke.
        var painted = Enumerable.Range(0, bare.Length / 4).Where(p => !bare.AsSpan(p * 4, 4).SequenceEqual(engine.pixels.AsSpan(p * 4, 4))).ToArray();
        var rows = painted.Select(p => p / engine.texWidth).ToHashSet();
        // Guards the test itself: a stroke no taller than one tile might miss the seam between
        // repeats, and the check below would pass without having tested it.
        Assert.True(rows.Max() - rows.Min() > SalonArt.PatternSize, "the stroke crosses a tile's edge");
        // The range leaves out the last row, which is painted by definition. A row passes if a
        // single pixel in it changed, so this finds only gaps running across the whole stroke.
        var clear = Enumerable.Range(rows.Min(), rows.Max() - rows.Min()).Where(row => !rows.Contains(row)).ToArray();
        Assert.True(clear.Length == 0, $"rows the glitter left unpainted: {string.Join(", ", clear)}");
    }
}
