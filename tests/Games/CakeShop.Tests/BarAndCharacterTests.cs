/*
 * Checks several separate parts of the cake shop's screens: scaling by screen shape, the placing
 * of order pictures, the counter's status bar, the customer list and changing a customer's look.
 * The scaling and layout tests call static functions with plain numbers. The others run a CakeRig
 * from the splash scene and touch preferences, scenes and components inside the game's scope.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.CakeShop.Tests;

public sealed class BarAndCharacterTests
{
    /// <summary>
    /// The two scales move in opposite directions: a squarer screen enlarges the progress bar and
    /// shrinks the table.
    /// </summary>
    [Theory]
    [InlineData(16f / 9f, 0.776f, 1.112f)]
    [InlineData(4f / 3f, 0.998f, 1.001f)]
    public void KitchenPartsScaleWithTheScreensShape(float aspect, float progress, float table)
    {
        Assert.Equal(progress, VSK_StatusBar.ProgressScale(aspect), 2);
        Assert.Equal(table, VSK_StatusBar.TableScale(aspect), 2);
    }

    [Theory]
    [InlineData(9f / 16f, 1.5f)]
    [InlineData(3f / 4f, 1.9988f)]
    public void TheOrderWindowIsLargerOnSquarerScreens(float heightOverWidth, float scale) =>
        Assert.Equal(scale, DisplayCustomerOrder.WindowScale(heightOverWidth), 3);

    [Fact]
    public void OneDecorationWithCreamOnASmallOrderRisesByEighty()
    {
        // Eight distinct positions, so a slot that took its place from the wrong one would show.
        // Index 2 is (20, 10), so the decoration is expected at (0, 90).
        var captured = Enumerable.Range(0, 8).Select(i => new Vector2(i * 10, i * 5)).ToArray();
        var placed = OrderSlotLayout.Window.Place(cream: true, items: 2, captured);
        Assert.Equal(new Vector2(0, captured[2].Y + 80), placed[OrderSlotLayout.D(1)]);
        Assert.Equal([1], OrderSlotLayout.Window.Shown(true, 2)!);
        // The bubble gives no list of shown slots for these values, and without cream it leaves
        // the positions as captured.
        Assert.Null(OrderSlotLayout.Bubble.Shown(true, 7));
        Assert.Equal(captured, OrderSlotLayout.Bubble.Place(false, 9, captured));
    }

    [Fact]
    public void TheCounterBarShowsTheDayTheCoinsAndTheCustomers()
    {
        using var rig = new CakeRig(CakeScenes.Splash, beforeStart: () => CakeRig.InGame(() =>
        {
            Preferences.SetString("TUT", "400");
            Preferences.SetString("LevelProgress", "3;3;3;3;0");
            Preferences.SetString("Data2", "5;1;15;40");
        }));
        // The splash scene moves on to the main scene by itself; the day is selected only after
        // that.
        rig.Until(() => Scenes.ActiveName == CakeScenes.Main, 5f);
        CakeRig.InGame(() =>
        {
            CakeRig.Model.SelectLevel(5);
            Scenes.Load(CakeScenes.Customer);
        });
        rig.Until(() => Scenes.ActiveName == CakeScenes.Customer, 2f);
        rig.Seconds(0.2f);
        var bar = World.Find(VSK_StatusBar.ObjectName)!.GetComponent<VSK_StatusBar>()!;
        // Traced from Data2, "5;1;15;40": day 5 is padded to "05", 1 is the customer count out of
        // 3, 15 the day's coins and 40 the coins in all.
        Assert.Equal(("05", "15", "1/3", "40"), (bar.txtLevel!.Content, bar.txtCoinsPerDay!.Content, bar.txtCustomers!.Content, bar.txtCoins!.Content));
        Assert.True(bar.CoinsPerDay!.ActiveSelf);
    }

    [Fact]
    public void TheCustomerListIsReadOnceARunInDocumentOrder()
    {
        using var rig = new CakeRig(CakeScenes.Splash);
        CakeRig.InGame(() =>
        {
            Resources.Register(VSK_CharacterParser.ResourcePath, new TextResource("Characters",
                "<xml><character name=\"A\"><maxtip>3</maxtip><patience>9</patience></character><character name=\"B\"><maxtip>x</maxtip></character></xml>"));
            // The list is static and may already be filled, so it is emptied for the parser to
            // read the table registered above.
            VSK_CharacterParser.ListOfCharacters.Clear();
            new SceneObject("Parser").AddComponent<VSK_CharacterParser>();
        });
        // A frame has to pass for the added component to run before the second parser is created.
        rig.Host.Step(CakeRig.Frame);
        CakeRig.InGame(() => new SceneObject("Parser2").AddComponent<VSK_CharacterParser>());
        rig.Host.Step(CakeRig.Frame);
        // Two entries, not four, show that the second parser added nothing. The tip "x" and the
        // missing patience both become 0.
        Assert.Equal([new("A", 3, 9), new("B", 0, 0)], VSK_CharacterParser.ListOfCharacters);
    }

    [Fact]
    public void ANewLookLeavesNoPictureOfTheOldOne()
    {
        using var rig = new CakeRig(CakeScenes.Splash);
        CakeRig.InGame(() => Scenes.Load(CakeScenes.Customer));
        rig.Until(() => Scenes.ActiveName == CakeScenes.Customer, 2f);
        var changer = World.FindComponent<VSK_CharacterChanger>()!;
        var seven = changer.ListOfCharacters[7];
        CakeRig.InGame(() => changer.ChangeCharacter(0));
        // Parts that character 7 lacks are dropped, so an empty picture is not mistaken for one of
        // its sprites.
        var sevens = new[] { seven.head, seven.body, seven.upAccessory, seven.downAccessory }.Where(s => s is not null).ToHashSet();
        Assert.DoesNotContain(changer.CharacterReferences, image => image!.Sprite is { } sprite && sevens.Contains(sprite));
        Assert.Equal(changer.ListOfCharacters[0].head, changer.CharacterReferences[0]!.Sprite);
    }
}
