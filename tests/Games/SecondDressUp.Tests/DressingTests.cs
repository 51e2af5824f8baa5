/*
 * Checks the dressing scene HJO2_Level1 from its starting outfit: the dress and hair choosers, the
 * item panels, the swap between skirts and pants, and the sparkles. The tests tap canvas paths
 * through DressRun and then read flags from the world, except for one that builds bare objects,
 * wires them into the item components and calls their click methods directly.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.SecondDressUp.Tests;

public class DressingTests
{
    /// <summary>
    /// ActiveSelf reads the layer's own flag, so a layer would count even under a hidden parent.
    /// Numbering starts at 1, and the returned names keep that order.
    /// </summary>
    private static string[] Shown(string prefix, int count) =>
        Enumerable.Range(1, count).Where(i => World.Find($"Girl/{prefix}{i}") is { ActiveSelf: true }).Select(i => $"{prefix}{i}").ToArray();

    /// <summary>
    /// Five dresses and six hairs go round in a ring from number 1: five presses of DressNext pass
    /// 2, 3, 4 and 5 and come back to 1, while one press of HairPrevious lands on 6.
    /// </summary>
    [Theory]
    [InlineData("DressPrevious", 1, "Elbise_5")]
    [InlineData("DressNext", 5, "Elbise_1")]
    [InlineData("DressNext", 1, "Elbise_2")]
    [InlineData("HairPrevious", 1, "Hair_6")]
    [InlineData("HairNext", 6, "Hair_1")]
    public void The_choosers_wrap_and_show_exactly_one_layer(string button, int presses, string shown)
    {
        using var run = new DressRun("HJO2_Level1");
        string prefix = button.StartsWith("Dress", StringComparison.Ordinal) ? "Elbise_" : "Hair_";
        int count = prefix == "Elbise_" ? 5 : 6;
        Assert.Equal([prefix + "1"], Shown(prefix, count));
        for (int i = 0; i < presses; i++) run.Tap($"Canvas/{button}");
        Assert.Equal([shown], Shown(prefix, count));
    }

    [Fact]
    public void One_panel_is_open_at_a_time_and_its_tab_keeps_it_open()
    {
        using var run = new DressRun("HJO2_Level1");
        string[] panels = ["Btn_Items1", "Btn_Items2", "Btn_Items3", "Btn_Items4", "Btn_Items5", "Btn_ItemsHair"];
        string[] Open() => panels.Where(p => DressRun.Shown($"Canvas/{p}")).ToArray();
        Assert.Empty(Open());
        run.Tap("Canvas/Skirt_Btn");
        run.Tap("Canvas/Skirt_Btn");
        Assert.Equal(["Btn_Items2"], Open());
        run.Tap("Canvas/Hairs_Btn");
        Assert.Equal(["Btn_ItemsHair"], Open());
    }

    [Fact]
    public void Pants_take_the_skirt_off_and_a_skirt_takes_the_pants_off()
    {
        using var run = new DressRun("HJO2_Level1");
        run.Tap("Canvas/Pants_Btn");
        run.Tap("Canvas/Btn_Items3/Item2");
        // Pants hang under two separate parents, so both must come on here and both must go off
        // again with the skirt.
        Assert.True(DressRun.Shown("Girl/PantsLower/Pants_2") && DressRun.Shown("Girl/PantsUpper"));
        Assert.False(DressRun.Shown("Girl/Skirts"));
        run.Tap("Canvas/Skirt_Btn");
        run.Tap("Canvas/Btn_Items2/Item3");
        Assert.True(DressRun.Shown("Girl/Skirts/Skirt_3"));
        Assert.False(DressRun.Shown("Girl/PantsLower") || DressRun.Shown("Girl/PantsUpper"));
        // Skirt_3 is still on from the tap before, so a result of just Skirt_1 shows that picking
        // an item clears the earlier one.
        run.Tap("Canvas/Btn_Items2/Item1");
        Assert.Equal(["Skirt_1"], Enumerable.Range(1, 4).Select(i => $"Skirt_{i}").Where(s => World.Find($"Girl/Skirts/{s}") is { ActiveSelf: true }));
    }

    [Fact]
    public void Item_buttons_switch_in_the_order_written()
    {
        using var run = new DressRun("HJO2_Level1");
        var a = new SceneObject("A");
        var b = new SceneObject("B");
        var c = new SceneObject("C");
        var item = new SceneObject("Item");
        // One object sits in two fields at once, so its final flag depends on which of the
        // component's writes to it runs last. Reordering the writes in a click method can
        // therefore fail this test.
        var accessory = item.AddComponent<HJO2_Acsessuar>();
        (accessory.PantsSkirtActive, accessory.Pants1, accessory.Pants2) = (a, a, b);
        accessory.PantsClick();
        Assert.False(a.ActiveSelf);
        var pants = item.AddComponent<HJO2_Pants>();
        (pants.PantsActive, pants.Pants3, pants.PantsAlt, pants.Pants_Skirt) = (a, a, c, c);
        pants.PantsClick();
        Assert.False(a.ActiveSelf || c.ActiveSelf);
        var skirt = item.AddComponent<HJO2_Pants_Skirt>();
        (skirt.PantsSkirtActive, skirt.PantsSkirt, skirt.Pants4, skirt.PantsUst) = (a, b, a, b);
        skirt.PantsClick();
        Assert.False(a.ActiveSelf || b.ActiveSelf);
    }

    [Fact]
    public void The_sparkle_button_starts_and_stops_the_sparkles()
    {
        using var run = new DressRun("HJO2_Level1");
        var sparkles = World.FindComponent<HJO2_ParticleControl>()!.partSystem1!;
        Assert.False(sparkles.IsPlaying);
        run.Tap("Canvas/SparkleButton");
        Assert.True(sparkles.IsPlaying);
        // Half a second is ten frames, which gives the system time to emit before the count is
        // read.
        run.Seconds(0.5f);
        Assert.True(sparkles.ParticleCount > 0);
        run.Tap("Canvas/SparkleButton");
        Assert.False(sparkles.IsPlaying);
    }
}
