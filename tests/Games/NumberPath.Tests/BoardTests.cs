/*
 * Covers the board as the player sees it: where boxes stand, how they are recycled between boards,
 * how the camera frames them and where the drawn path runs. Each test builds a PathRun, changes
 * the board through the builder or a started level, then reads the shared builder, rules and
 * camera back.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.NumberPath.Tests;

public class BoardTests
{
    [Fact]
    public void The_4_board_stands_centred_one_unit_apart_and_counts_its_boxes_without_holes()
    {
        using var run = new PathRun(map4: Levels.Map, beforeStart: PathRun.TutorialSeen);
        run.StartLevel(4, 1);
        var boxes = PathRun.Builder.listScipt;
        // Row runs along X and column along Z, both shifted by half of the board's span: box [0,
        // 0] stands at -1.5 and box [3, 3] at 1.5, so the board's middle is the origin.
        for (int r = 0; r < 4; r++)
            for (int c = 0; c < 4; c++)
                Assert.Equal(new Vector3(r - 1.5f, -0.1f, c - 1.5f), boxes[r, c].GetPos());
        // 16 boxes less 2 holes leave 14 to fill, which is also the total shown in the counter.
        Assert.Equal((14, 5), (PathRun.Rules.totalBox, PathRun.Rules.max));
        Assert.Equal(("0 / 14", "LEVEL 1"), (PathRun.Count, PathRun.Canvas.inGameScript!.levelText!.Content));
        Assert.Equal(TSK_TableUnit.State.Block, boxes[3, 3].state);
        Assert.Equal((3, true), (boxes[1, 1].tableNumber, boxes[1, 1].text!.SceneObject.ActiveSelf));
        Assert.Equal(TSK_TableUnit.NumberLayer, boxes[1, 1].numberRender!.SortingLayerName);
        // Colours are indexed from zero, so number 3 takes entry 2.
        Assert.Equal(BoardBuilder.NumberColors[2], boxes[1, 1].text!.Color);
    }

    [Fact]
    public void Boxes_are_pooled_across_boards_and_a_reused_hole_shows_its_face_again()
    {
        using var run = new PathRun(beforeStart: PathRun.TutorialSeen);
        var builder = PathRun.Builder;
        PathRun.InGame(() => builder.CreateTableUnit(8, 8, 1));
        var eight = builder.listScipt.Cast<TSK_TableUnit>().ToList();
        // The pool hands out its last entry first, so the small board must get the big board's
        // final 16 boxes in reverse order; the other 48 of 64 stay pooled.
        var lastPooledFirst = Enumerable.Reverse(eight).Take(16).ToList();
        PathRun.InGame(() => builder.CreateTableUnit(4, 4, 1));
        Assert.Equal(lastPooledFirst, builder.listScipt.Cast<TSK_TableUnit>());
        Assert.Equal(48, builder.listDeactive.Count);

        // Needs 64 boxes again: the 48 pooled and the 16 in use are enough, so the total stays 64
        // and the pool ends empty.
        PathRun.InGame(() => builder.CreateTableUnit(8, 8, 1));
        Assert.Equal(64, World.FindComponents<TSK_TableUnit>(includeInactive: true).Count);
        Assert.Empty(builder.listDeactive);

        PathRun.InGame(() => builder.CreateTableUnit(4, 4, 1));
        // The last pooled box is the next to be handed out. It is made a hole and given the
        // selection colour first, so the checks below fail unless GetBox resets state, face and
        // colour.
        var hole = builder.listDeactive[^1];
        hole.ChangeBlockBox();
        hole.ChangeToSelectColor();
        var reused = PathRun.InGame(() => builder.GetBox(Vector3.Zero));
        Assert.Same(hole, reused);
        Assert.True(reused.SceneObject.ActiveSelf && reused.faceObj!.ActiveSelf && !reused.blokObj!.ActiveSelf);
        Assert.Equal(TSK_TableUnit.State.Free, reused.state);
        Assert.Equal(BoardBuilder.NormalColor, reused.faceMat!.GetColor(TSK_TableUnit.ColorProperty));
    }

    [Fact]
    public void The_camera_looks_at_the_board_centre_and_shows_two_widths_across_any_screen()
    {
        using var run = new PathRun();
        var camera = Camera.Main!;
        var centre = camera.WorldToViewportPoint(Vector3.Zero);
        Assert.Equal(0.5f, centre.X, 3);
        Assert.Equal(0.5f, centre.Y, 3);

        // The screen is set before ChangeView because the expected size depends on its
        // proportions: 12.44 is 7 x 1920 / 1080, rounded.
        Screen.Width = 1080;
        Screen.Height = 1920;
        var control = TSK_MainObjControl.Instant!.cam!;
        control.ChangeView(6);
        Assert.Equal(12.44f, camera.OrthographicSize, 2);
        Assert.Equal(control.s6, control.whiteBG!.Transform.LocalScale);

        // Size 5 must give the same camera size as size 6, and the background is expected at the
        // p6 position.
        control.ChangeView(5);
        Assert.Equal(12.44f, camera.OrthographicSize, 2);
        Assert.Equal(control.p6, control.whiteBG.Transform.Position);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(8)]
    public void The_path_line_runs_through_the_middles_of_the_box_tops_under_their_numbers(int size)
    {
        using var run = new PathRun(beforeStart: PathRun.TutorialSeen);
        run.StartLevel(size, 1);
        var answer = PathSolver.Solve(PathRun.InGame(() => TSK_Map.getObjectMap(size, 1)).listMap, size)!;
        // The last box is left out so the level isn't won and the line is still there to be
        // measured.
        run.Trace(answer.Take(answer.Count - 1).ToArray());
        var line = TSK_MainObjControl.Instant!.lineControl!.line!;
        Assert.Equal(answer.Count - 1, line.PositionCount);

        var camera = Camera.Main!;
        Vector2 Screen(Vector3 world) { var p = camera.WorldToScreenPoint(world); return new Vector2(p.X, p.Y); }
        for (int i = 0; i < line.PositionCount; i++)
        {
            var (r, c) = answer[i];
            var face = PathRun.Builder.listScipt[r, c].faceRender!.Bounds;
            var topMiddle = new Vector3(face.Center.X, face.Max.Y, face.Center.Z);
            // The box's width in pixels sets the tolerance, so a quarter of a box is allowed
            // whatever the board size.
            float boxWidth = Vector2.Distance(Screen(topMiddle - Vector3.UnitX * face.Extents.X), Screen(topMiddle + Vector3.UnitX * face.Extents.X));
            var drawn = Screen(line.Transform.TransformPoint(line.GetPosition(i)));
            Assert.True(Vector2.Distance(drawn, Screen(topMiddle)) < boxWidth / 4, $"box ({r}, {c}): line at {drawn}, box top middle at {Screen(topMiddle)}");
        }

        var drawList = run.Host.Renderer!.LastFrame.Commands.ToList();
        // Commands are drawn in list order, so the line must come before the number to lie under
        // it. A missing line gives -1 and a missing number makes the upper bound -2; both fail the
        // range check.
        int lineAt = drawList.FindIndex(d => d is MeshCommand m && m.Mesh.Name == "Line");
        int numberAt = drawList.FindIndex(d => d is TextCommand { Text: "2" });
        Assert.InRange(lineAt, 0, numberAt - 1);
    }
}
