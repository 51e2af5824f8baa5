/*
 * Builds one dense interface on an empty scene, a grid of buttons plus free-standing rich-text
 * labels on the same canvas, and times two things against it: a whole frame, then a raycast at a
 * fixed screen point. Ten frames are stepped first, so the layout has run before either
 * measurement.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Bench;

/// <summary>Cost of an interface frame: layout, geometry and draw commands, and the hit test of a touch.</summary>
public static class UiBenchmarks
{
    public static void Run()
    {
        var table = new BuildTable();
        table.Add("Bench", null, () => { });
        using var host = new HeadlessHost(table, seed: 1);
        host.Start(0);
        var canvas = UiFactory.Canvas();
        var grid = UiFactory.Fill("Grid", canvas.Transform).SceneObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(30, 30);
        grid.Spacing = new Vector2(2, 2);
        for (int i = 0; i < 1000; i++) UiFactory.Button("Button" + i, grid.Transform, "", new Vector2(30, 30), Color.White);
        // Labels sit in 20 columns and 10 rows, 60 units apart: i = 47 is column 7, row 2, at
        // (-180, -180). They are 160 wide, so neighbours overlap.
        for (int i = 0; i < 200; i++)
            UiFactory.Label("Label" + i, canvas.Transform, $"<b>Label</b> <color=#ff0000ff>{i}</color>\nsecond line", 18, new Vector2(160, 50), Color.Black,
                new Vector2(i % 20 * 60 - 600, i / 20 * 60 - 300));
        host.StepFrames(10);
        Measure.Repeated("interface frame: 1,000 buttons in a grid and 200 rich-text labels", () => host.Step(), Unit.Milliseconds);
        Measure.Repeated("hit test of one screen point against that interface", () => EventSystem.RaycastAll(new Vector2(640, 360)), Unit.Milliseconds);
    }
}
