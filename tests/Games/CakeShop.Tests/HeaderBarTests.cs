/*
 * Opens four kitchen scenes on day 5 with known stored records and checks the header bar's words
 * and its place on the screen. KitchenTests.Kitchen supplies the opened scene; the test then
 * compares screen rectangles of the header, its card, its labels, the visible buttons and the
 * status bar.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.CakeShop.Tests;

public sealed class HeaderBarTests
{
    [Theory]
    [InlineData(CakeScenes.Gameplay1)]
    [InlineData(CakeScenes.Gameplay2a)]
    [InlineData(CakeScenes.Gameplay3)]
    [InlineData(CakeScenes.Gameplay4)]
    public void TheHeaderShowsTheDayItsCoinsAndCustomersInsideItsCardOnScreenOverNoButton(string scene)
    {
        using var rig = KitchenTests.Kitchen(scene, day: 5, coins: 40, served: 1, earned: 15);
        rig.Seconds(1f);
        // The coins shown are the 15 earned, not the 40 owned, so a header reading the wrong
        // amount fails.
        var expected = new Dictionary<string, string>
        {
            ["txtDay"] = "DAY: 5",
            ["txtCoinsHeader"] = "15",
            ["txtCustomerHeader"] = $"CUSTOMER: 1 / {LevelTable.Row(5).CustomersPerLevel}",
        };
        var header = CanvasSpace.ScreenBounds((RectTransform)World.Find("Canvas/HeaderBar")!.Transform);
        var card = (RectTransform)World.Find("Canvas/HeaderBar/ImageBackground")!.Transform;
        // The fill is the card's area within its frame, worked out from the card's size and
        // brought to screen pixels so that it compares with the label bounds.
        var fill = ScreenPlayer.OnScreen(card, Art.UiArt.CardFill(card.Rect.Size));
        Assert.True(header.X >= 0 && header.Y >= 0 && header.XMax <= 1280 && header.YMax <= 720, $"the header at {header} leaves the screen");
        foreach (var (name, text) in expected)
        {
            var label = World.Find(name)!.GetComponent<Text>()!;
            Assert.Equal(text, label.Content);
            Assert.True(label.SceneObject.ActiveInHierarchy && CanvasGroup.AlphaOver(label.Transform) > 0.9f, $"{name} is not showing");
            // Only the first word is looked for among the drawn texts, such as "DAY:" from "DAY:
            // 5".
            Assert.Contains(rig.Host.Renderer!.Texts, t => t.Text.Contains(text.Split(' ')[0]));
            var line = CanvasSpace.ScreenBounds((RectTransform)label.Transform);
            Assert.True(line.X >= fill.X && line.Y >= fill.Y && line.XMax <= fill.XMax && line.YMax <= fill.YMax, $"{name} {line} lies over the card's frame (fill {fill})");
        }
        // Buttons that are inactive or faded to 0.1 or less are left out, as they may share the
        // header's place.
        foreach (var button in World.FindComponents<Button>().Where(b => b.SceneObject.ActiveInHierarchy && CanvasGroup.AlphaOver(b.Transform) > 0.1f))
            Assert.True(header.Intersect(CanvasSpace.ScreenBounds((RectTransform)button.Transform)).IsEmpty, $"the header covers {button.Name}");
        Assert.True(header.Intersect(CanvasSpace.ScreenBounds((RectTransform)World.Find("Canvas/StatusBar/ImageBackground")!.Transform)).IsEmpty, "the header lies under the status bar");
        // With no raycast target in the header, it cannot catch a touch meant for what lies
        // beneath.
        Assert.DoesNotContain(World.Find("Canvas/HeaderBar")!.GetComponentsInChildren<Graphic>(), g => g.RaycastTarget);
    }
}
