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
        for (int r = 0; r < 4; r++)
            for (int c = 0; c < 4; c++)
                Assert.Equal(new Vector3(r - 1.5f, -0.1f, c - 1.5f), boxes[r, c].GetPos());
        Assert.Equal((14, 5), (PathRun.Rules.totalBox, PathRun.Rules.max));
        Assert.Equal(("0 / 14", "LEVEL 1"), (PathRun.Count, PathRun.Canvas.inGameScript!.levelText!.Content));
        Assert.Equal(TSK_TableUnit.State.Block, boxes[3, 3].state);
        Assert.Equal((3, true), (boxes[1, 1].tableNumber, boxes[1, 1].text!.SceneObject.ActiveSelf));
        Assert.Equal(TSK_TableUnit.NumberLayer, boxes[1, 1].numberRender!.SortingLayerName);
        Assert.Equal(BoardBuilder.NumberColors[2], boxes[1, 1].text!.Color);
    }

    [Fact]
    public void Boxes_are_pooled_across_boards_and_a_reused_hole_shows_its_face_again()
    {
        using var run = new PathRun(beforeStart: PathRun.TutorialSeen);
        var builder = PathRun.Builder;
        PathRun.InGame(() => builder.CreateTableUnit(8, 8, 1));
        var eight = builder.listScipt.Cast<TSK_TableUnit>().ToList();
        var lastPooledFirst = Enumerable.Reverse(eight).Take(16).ToList();
        PathRun.InGame(() => builder.CreateTableUnit(4, 4, 1));
        Assert.Equal(lastPooledFirst, builder.listScipt.Cast<TSK_TableUnit>());
        Assert.Equal(48, builder.listDeactive.Count);

        PathRun.InGame(() => builder.CreateTableUnit(8, 8, 1));
        Assert.Equal(64, World.FindComponents<TSK_TableUnit>(includeInactive: true).Count);
        Assert.Empty(builder.listDeactive);

        PathRun.InGame(() => builder.CreateTableUnit(4, 4, 1));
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

        Screen.Width = 1080;
        Screen.Height = 1920;
        var control = TSK_MainObjControl.Instant!.cam!;
        control.ChangeView(6);
        Assert.Equal(12.44f, camera.OrthographicSize, 2);
        Assert.Equal(control.s6, control.whiteBG!.Transform.LocalScale);

        control.ChangeView(5);
        Assert.Equal(12.44f, camera.OrthographicSize, 2);
        Assert.Equal(control.p6, control.whiteBG.Transform.Position);
    }
}
