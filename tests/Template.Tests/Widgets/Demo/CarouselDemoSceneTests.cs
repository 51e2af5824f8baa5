/*
 * Builds the demo scene headless at 1280 × 720, swipes its row of ten pictures and taps an arrow,
 * checking after each wait that the content rests exactly on a snap position.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Widgets;
using Playroom.Template.Widgets.Demo;
using Xunit;

namespace Playroom.Template.Tests.Widgets.Demo;

public class CarouselDemoSceneTests
{
    [Fact]
    public void The_row_slides_in_on_the_first_picture_and_swipes_from_between_pictures_and_arrows_step_it()
    {
        var table = new BuildTable();
        table.Add(CarouselDemoScene.Name, null, CarouselDemoScene.Build);
        Screen.Width = 1280;
        Screen.Height = 720;
        using var host = new HeadlessHost(table).Start(CarouselDemoScene.Name);
        host.StepFor(2);
        var carousel = World.FindComponent<ScrollRectSnapController>()!;
        Assert.Equal(10, carousel.ListOfCharacters.Count);
        Assert.Equal((0, carousel.SnapPositions[0]), (carousel.CurrentCharacter, carousel.Transform.LocalPosition.X));

        // The pointer travels 450 units left, so the focus must leave picture 0; where it lands is
        // left open, and the later checks build on the index read back.
        host.Drag(new Vector2(850, 360), new Vector2(700, 360), new Vector2(550, 360), new Vector2(400, 360));
        host.StepFor(3);
        int swiped = carousel.CurrentCharacter;
        Assert.InRange(swiped, 1, 9);
        Assert.Equal(carousel.SnapPositions[swiped], carousel.Transform.LocalPosition.X);

        host.Tap(new Vector2(640 + 540, 340));
        host.StepFor(2);
        // A swipe that already reached picture 9 leaves the arrow nowhere to go.
        Assert.Equal(Math.Min(9, swiped + 1), carousel.CurrentCharacter);
    }
}
