/*
 * Checks how the shops change their coin and star totals and count their labels up or down to the
 * new value. Cake builds a cake shop scene with a fake data store, Ticks steps the rig and
 * collects the numbers a label passes through, and Read strips the label's prefix. The total
 * changes and is saved at once while labels catch up over later frames, so tests check totals
 * straight after a call and labels after stepping. Shop state such as Coins, DataManager and
 * GameData is static and is set before the scene opens. Further tests cover rewarded videos, the
 * lifetime of the star bank and the scale of the coin shop.
 */
using System.Globalization;
using Playroom.Engine;
using Playroom.Template.Services.Bank;
using Xunit;

namespace Playroom.Template.Tests.Services;

public class BankTests
{
    /// <summary>
    /// The high bound is exclusive when it lies above the low one: (8, 9) gives steps of 8, and
    /// (35, 44) gives 35 to 43. Small amounts and zero still get a step of 1, and a negative amount
    /// gets a negative step.
    /// </summary>
    [Theory]
    [InlineData(50, CountUp.SingleLabelFactor, 8, 9)]
    [InlineData(50, CountUp.AllLabelsFactor, 8, 11)]
    [InlineData(-20, CountUp.SingleLabelFactor, -4, -4)]
    [InlineData(3, CountUp.SingleLabelFactor, 1, 1)]
    [InlineData(0, CountUp.AllLabelsFactor, 1, 1)]
    [InlineData(200, CountUp.AllLabelsFactor, 35, 44)]
    public void StepBoundsAreSinglePrecisionFractionsOfTheAmount(int amount, float factor, int low, int high) =>
        Assert.Equal((low, high), CountUp.Bounds(amount, factor));

    /// <summary>A cake scene with the bank, a coin label and the game data fake.</summary>
    private static (ServicesRig Rig, VSK_Shop Shop, Text Label, GameDataFake Data) Cake(int coins)
    {
        // Filled in by the scene builder, which runs when the scene opens, so it can be read only
        // after rig.Open.
        Text? label = null;
        var rig = ServicesRig.OneScene("VSK", "VSK_MainScene", () =>
        {
            var (_, menu) = GameScene.Basics();
            label = new SceneObject("Coins", menu.Transform, new RectTransform()).AddComponent<Text>();
            VSK_Shop.InitShop();
        });
        var data = new GameDataFake();
        // The fake store and the starting coins go in before the scene opens, so the shop starts
        // with them in place.
        VSK_Shop.DataManager = data;
        VSK_Shop.Coins = coins;
        rig.Open("VSK_MainScene");
        // The label has to show the starting total, because the expected counts begin from it.
        label!.Content = coins.ToString(CultureInfo.InvariantCulture);
        return (rig, VSK_Shop.Instance!, label, data);
    }

    /// <summary>Every text the label shows from now on, one entry per tick, until the count settles.</summary>
    private static List<int> Ticks(ServicesRig rig, Text label, string prefix = "")
    {
        // The first entry is read before any frame passes, so it shows what the label holds right
        // after the call.
        var seen = new List<int> { Read(label, prefix) };
        for (int frame = 0; frame < 60; frame++)
        {
            rig.Frames(1);
            seen.Add(Read(label, prefix));
        }
        // Frames between two ticks repeat the same number. Distinct drops the repeats and keeps
        // the order, which is enough because a count moves in one direction.
        return seen.Distinct().ToList();
    }

    private static int Read(Text label, string prefix) => int.Parse(label.Content[prefix.Length..], CultureInfo.InvariantCulture);

    /// <summary>
    /// Adding 50 runs in steps of 8 up to 148, and the last step is cut to 2 so that the count ends
    /// on 150. Taking 20 away runs in steps of 4.
    /// </summary>
    [Theory]
    [InlineData(50, new[] { 100, 108, 116, 124, 132, 140, 148, 150 })]
    [InlineData(-20, new[] { 100, 96, 92, 88, 84, 80 })]
    [InlineData(3, new[] { 100, 101, 102, 103 })]
    [InlineData(0, new[] { 100 })]
    public void ASingleLabelCountsInItsStepsAndEndsOnTheTotal(int amount, int[] shown)
    {
        var (rig, shop, label, _) = Cake(100);
        // Cake hands back a running rig, so the test that receives it must dispose it.
        using var _ = rig;
        shop.AnimiranjeDodavanjaNovcica(amount, label, "x");
        // The first number is 100 even when the amount is 0, so the call itself must write "x100".
        // The bare "100" would lose its first digit to the prefix and be read as 0.
        Assert.Equal(shown, Ticks(rig, label, "x"));
        Assert.Equal("x" + (100 + amount).ToString(CultureInfo.InvariantCulture), label.Content);
    }

    [Fact]
    public void AddingFiftyInSingleLabelStepsTakesSevenTicks()
    {
        var (rig, shop, label, _) = Cake(0);
        using var _ = rig;
        shop.AnimiranjeDodavanjaNovcica(50, label, "");
        // Six steps of 8 reach 48 and the seventh lands on 50. That seventh tick falls between 0.3
        // and 0.4 seconds.
        rig.Seconds(0.3f);
        Assert.NotEqual("50", label.Content);
        rig.Seconds(0.1f);
        Assert.Equal("50", label.Content);
    }

    [Fact]
    public void TheCakeTotalIsStoredWhenItChangesAndSurvivesLabelsThatDie()
    {
        var (rig, shop, label, data) = Cake(40);
        using var _ = rig;
        var second = new SceneObject("Second", label.Transform.Parent, new RectTransform()).AddComponent<Text>();
        // Passing null as the label makes the shop use this array, which deliberately holds a null
        // entry and a label that is destroyed during the count.
        shop.txtDispalyCoins = [label, second, null];
        shop.AnimiranjeDodavanjaNovcica(50, null, "");
        // No frame has passed yet, so the total and its save do not wait for the labels.
        Assert.Equal(90, VSK_Shop.Coins);
        Assert.Equal(["SaveLastLevelData 90"], data.Calls);
        World.DestroyNow(second.SceneObject);
        Ticks(rig, label);
        Assert.Equal("90", label.Content);
        // Without any labels the change must still be saved: 90 less 30 is 60.
        shop.txtDispalyCoins = null;
        shop.AnimiranjeDodavanjaNovcica(-30, null, "");
        Assert.Equal(["SaveLastLevelData 90", "SaveLastLevelData 60"], data.Calls);
    }

    [Fact]
    public void AllLabelStepsStayWithinTheirBounds()
    {
        var (rig, shop, label, _) = Cake(0);
        using var _ = rig;
        shop.txtDispalyCoins = [label];
        shop.AnimiranjeDodavanjaNovcica(200, null, "");
        var shown = Ticks(rig, label);
        // Differences between neighbouring numbers are the steps. The last one is left out below
        // because it is cut to whatever remains and may fall under the lower bound.
        var steps = shown.Zip(shown.Skip(1), (a, b) => b - a).ToList();
        Assert.All(steps.SkipLast(1), s => Assert.InRange(s, 35, 43));
        Assert.Equal(200, shown[^1]);
    }

    [Fact]
    public void StarLabelsKeepTheirFractionAndEmptyOnesStayEmpty()
    {
        Text? fraction = null, empty = null, plain = null;
        var data = new GameDataFake { TotalStars = 12 };
        DQX_Shop.GameData = data;
        using var rig = ServicesRig.OneScene("DQX", "DQX_Select", () =>
        {
            var (_, menu) = GameScene.Basics();
            Text Label(string name, string text)
            {
                var t = new SceneObject(name, menu.Transform, new RectTransform()).AddComponent<Text>();
                t.Content = text;
                return t;
            }
            (fraction, empty, plain) = (Label("Fraction", "12/60"), Label("Empty", ""), Label("Plain", "12"));
            GameScene.Place<DQX_Shop>("Shop");
        });
        DQX_Shop.GameData = data;
        rig.Open("DQX_Select");
        var shop = DQX_Shop.Instance!;
        // One label per form: in "12/60" the part before the slash counts up and "/60" stays, an
        // empty label is left empty, and a plain number becomes 17. The prefix passed in the next
        // call shows up in none of them.
        shop.txtDispalyStars = [fraction, empty, plain];
        shop.AnimiranjeDodavanjaZvezdica(5, null, "ignored");
        Assert.Equal(17, data.TotalStars);
        Assert.Contains("SetStarsToPP 17", data.Calls);
        rig.Seconds(1f);
        Assert.Equal(("17/60", "", "17"), (fraction!.Content, empty!.Content, plain!.Content));
    }

    [Fact]
    public void TheStarBankStaysForTheRunAndALaterCopyGoes()
    {
        var data = new GameDataFake();
        using var rig = ServicesRig.OneScene("DQX", "DQX_Select", () => GameScene.Place<DQX_Shop>("Shop"));
        DQX_Shop.GameData = data;
        rig.Open("DQX_Select");
        var first = DQX_Shop.Instance;
        // Reopening the scene places a second shop. The first must remain the instance, and the
        // single "Init" shows that the later copy did not initialise the data again.
        rig.Open("DQX_Select");
        Assert.Same(first, DQX_Shop.Instance);
        Assert.Single(World.FindComponents<DQX_Shop>());
        Assert.Equal(["Init"], data.Calls);
    }

    [Fact]
    public void TheShopsOwnVideoPaysFiftyAndAnyOtherGoesToTheScene()
    {
        var (rig, shop, label, _) = Cake(10);
        using var _ = rig;
        var camera = World.FindComponent<CameraMessages>()!;
        shop.txtDispalyCoins = [label];
        // The flag is still off, so the result goes to the scene's camera and pays nothing. The 60
        // checked further down confirms it: 10 coins plus one payment of 50.
        shop.FinishWatchingVideo(true);
        Assert.Equal(["EndWatchingVideo True"], camera.Heard);
        shop.bShopWatchVideo = true;
        shop.FinishWatchingVideo();
        Assert.Equal(60, VSK_Shop.Coins);
        // The flag must clear itself, or the next video watched for something else would pay coins
        // too.
        Assert.False(shop.bShopWatchVideo);
        rig.Seconds(1f);
        Assert.Equal("60", label.Content);
    }

    [Fact]
    public void AValueCountUpLeavesTheTotalAlone()
    {
        var (rig, shop, label, _) = Cake(10);
        using var _ = rig;
        shop.txtFields = [label];
        shop.AnimiranjeDodavanjaVrednosti(5, 20, "+");
        rig.Seconds(1f);
        // The two values add up to 25, shown behind the prefix, while the shop's 10 coins stay as
        // they were.
        Assert.Equal("+25", label.Content);
        Assert.Equal(10, VSK_Shop.Coins);
    }

    private sealed class FlavourFake : Component, IFlavourUnlock
    {
        /// <summary>
        /// A counter rather than a flag, so unlocking twice would also fail.
        /// </summary>
        public int Unlocked;

        public void UnlockFlavor() => Unlocked++;
    }

    /// <summary>
    /// The scene holds the same objects in both cases and differs by name alone, so the name
    /// decides whether the flavour is unlocked.
    /// </summary>
    [Theory]
    [InlineData("SelectFlavor", 1)]
    [InlineData("BXA_HomeScene", 0)]
    public void TheIcedDrinkVideoUnlocksWhatTheOpenSceneOffered(string scene, int unlocked)
    {
        FlavourFake? flavours = null;
        using var rig = ServicesRig.OneScene("BXA", scene, () =>
        {
            GameScene.Basics();
            // Reads from the inside out and gives the path
            // Canvas/BGSelectFlavor/BGBottom/FlavorsHolder, with the fake on the last object.
            flavours = new SceneObject("FlavorsHolder", new SceneObject("BGBottom", new SceneObject("BGSelectFlavor", World.Find("Canvas")!.Transform).Transform).Transform).AddComponent<FlavourFake>();
            GameScene.Place<BXA_Shop>("Shop");
        });
        rig.Open(scene);
        BXA_Shop.Instance!.FinishWatchingVideo();
        Assert.Equal(unlocked, flavours!.Unlocked);
    }

    /// <summary>
    /// The customer scene's scale depends on the screen's shape. Results are compared to two
    /// decimals.
    /// </summary>
    [Theory]
    [InlineData("VSK_CustomerScene", 16f / 9f, 0.82f)]
    [InlineData("VSK_CustomerScene", 4f / 3f, 0.62f)]
    [InlineData("VSK_MapScene", 16f / 9f, 0.8f)]
    public void TheCoinShopScalesToTheScreen(string scene, float aspect, float scale) =>
        Assert.Equal(scale, VSK_ShopManager.ScaleFor(scene, aspect)!.Value, 2);

    /// <summary>
    /// Null means that there is no scale to apply, which differs from a scale of 1.
    /// </summary>
    [Fact]
    public void OtherScenesKeepTheCoinShopsSize() => Assert.Null(VSK_ShopManager.ScaleFor("VSK_MainScene", 4f / 3f));
}
