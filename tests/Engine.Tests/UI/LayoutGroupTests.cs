/*
 * Checks where grid, vertical and horizontal layout groups put their children and how a content
 * size fitter then sizes the parent. Each test builds its tree inside UiScene.Run and reads the
 * rectangles once that returns, without stepping further frames. Positions go through TopLefts,
 * which turns them into distances from the parent's upper-left corner, so they compare directly
 * with padding, cell size and spacing.
 */
using System.Numerics;
using Xunit;

namespace Playroom.Engine.Tests.UI;

public class LayoutGroupTests
{
    /// <summary>
    /// Corner 1 of GetWorldCorners is the upper-left one. It is brought into the parent's space,
    /// then measured from the parent's left edge and top with Y flipped, so results grow rightwards
    /// and downwards whatever the parent's pivot.
    /// </summary>
    private static List<Vector2> TopLefts(RectTransform parent) =>
        parent.Children.Cast<RectTransform>().Select(c =>
        {
            var corner = parent.InverseTransformPoint(c.GetWorldCorners()[1]);
            var parentTopLeft = new Vector2(parent.Rect.X, parent.Rect.YMax);
            return new Vector2(corner.X - parentTopLeft.X, parentTopLeft.Y - corner.Y);
        }).ToList();

    /// <summary>
    /// Five cells of 100 with gaps and padding of 10: two across take 10 + 100 + 10 + 100 + 10 =
    /// 230, and the three lines they need take 340. Filling by columns with two rows swaps the
    /// numbers. The flexible grid fits three columns into its width of 350, leaving two rows and a
    /// height of 230.
    /// </summary>
    [Theory]
    [InlineData(GridStartAxis.Horizontal, GridConstraint.FixedColumnCount, 2, 230f, 340f)]
    [InlineData(GridStartAxis.Vertical, GridConstraint.FixedRowCount, 2, 340f, 230f)]
    [InlineData(GridStartAxis.Horizontal, GridConstraint.Flexible, 0, 350f, 230f)]
    public void A_grid_places_cells_by_its_start_axis_and_constraint_and_a_fitter_sizes_it_to_them(
        GridStartAxis axis, GridConstraint constraint, int count, float width, float height)
    {
        RectTransform content = null!;
        using var host = UiScene.Run(canvas =>
        {
            content = UiFactory.Rect("Content", canvas.Transform, new Vector2(350, 100));
            var grid = content.SceneObject.AddComponent<GridLayoutGroup>();
            grid.CellSize = new Vector2(100, 100);
            grid.Spacing = new Vector2(10, 10);
            grid.Padding = Padding.All(10);
            grid.StartAxis = axis;
            grid.Constraint = constraint;
            // The flexible row passes 0, which is raised to 1 here; its column count comes from
            // the width instead.
            grid.ConstraintCount = Math.Max(1, count);
            var fitter = content.SceneObject.AddComponent<ContentSizeFitter>();
            fitter.VerticalFit = FitMode.PreferredSize;
            // A flexible grid works out its columns from the width, so that width must stay at 350
            // and not be fitted.
            if (constraint != GridConstraint.Flexible) fitter.HorizontalFit = FitMode.PreferredSize;
            // Cells start at 1 × 1, so finding them at 100 × 100 later proves that the group sized
            // them.
            for (int i = 0; i < 5; i++) UiFactory.Rect($"Cell{i}", content, Vector2.One);
        });

        Assert.Equal(new Vector2(width, height), content.Rect.Size);
        var expectedSecond = axis == GridStartAxis.Horizontal ? new Vector2(120, 10) : new Vector2(10, 120);
        Assert.Equal(new Vector2(10, 10), TopLefts(content)[0]);
        Assert.Equal(expectedSecond, TopLefts(content)[1]);
        Assert.All(content.Children.Cast<RectTransform>(), c => Assert.Equal(new Vector2(100, 100), c.Rect.Size));
    }

    [Fact]
    public void A_vertical_group_stacks_children_with_spacing_and_stretches_them_across_when_told()
    {
        RectTransform column = null!;
        using var host = UiScene.Run(canvas =>
        {
            column = UiFactory.Rect("Column", canvas.Transform, new Vector2(200, 400));
            var group = column.SceneObject.AddComponent<VerticalLayoutGroup>();
            group.Spacing = 5;
            group.ChildControlWidth = group.ChildForceExpandWidth = true;
            // The third value is the top padding: A starts 20 down, and B at 20 + 40 + 5 = 65. The
            // first two are the sides, which leave 200 - 10 - 10 = 180 for the stretched children.
            group.Padding = new Padding(10, 10, 20, 0);
            UiFactory.Rect("A", column, new Vector2(50, 40));
            UiFactory.Rect("B", column, new Vector2(80, 60));
            UiFactory.Rect("Hidden", column, new Vector2(80, 60)).SceneObject.SetActive(false);
        });

        // Take(2) keeps the comparison to A and B, leaving out the switched-off child.
        Assert.Equal([new Vector2(10, 20), new Vector2(10, 65)], TopLefts(column).Take(2));
        // Heights stay at 40 and 60 because the group was told to control width alone.
        Assert.Equal(new Vector2(180, 40), ((RectTransform)column.GetChild(0)).Rect.Size);
        Assert.Equal(new Vector2(180, 60), ((RectTransform)column.GetChild(1)).Rect.Size);
    }

    [Fact]
    public void A_horizontal_group_sized_by_its_labels_lines_them_up_and_a_layout_element_overrides_a_width()
    {
        RectTransform row = null!;
        using var host = UiScene.Run(canvas =>
        {
            row = UiFactory.Rect("Row", canvas.Transform, new Vector2(100, 50));
            var group = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
            group.ChildControlWidth = group.ChildControlHeight = true;
            row.SceneObject.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
            // Both labels start at 1 × 1, so their final widths must come from the group: "abcd"
            // measures 40, while "ab" would measure 20 but its layout element asks for 70.
            UiFactory.Label("One", row, "abcd", 20, Vector2.One, Color.Black);
            UiFactory.Label("Two", row, "ab", 20, Vector2.One, Color.Black).SceneObject.AddComponent<LayoutElement>().PreferredWidth = 70;
        });

        Assert.Equal(40 + 70, row.Rect.Width, 3);
        // No spacing is set, so the second label starts where the first one's 40 ends.
        Assert.Equal([new Vector2(0, 0), new Vector2(40, 0)], TopLefts(row));
    }
}
