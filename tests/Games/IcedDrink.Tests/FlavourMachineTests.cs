/*
 * Works the row of ten flavour containers: snapping, swiping, pouring by the handle, unlocking by
 * video and leaving to make an empty flavour. Open stores the levels under "Data2" before the
 * scene starts, and the helpers then press, release and swipe on the drawn interface. A level of
 * -1 is locked, 0 is empty and a positive level can pour. The slider picks the container, FillCup
 * on the main camera does the pouring, and BXA_GameData holds the levels and the kept cup.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.FactoryTools.Tests;
using Xunit;

namespace Playroom.Games.IcedDrink.Tests;

public sealed class FlavourMachineTests
{
    public const string Holder = "Canvas/BGSelectFlavor/BGBottom/FlavorsHolder";
    public const string Content = Holder + "/AnimationHolder/ScrollRect/Content/";

    /// <summary>"SelectFlavor" with the stored levels given, once the cup has shown and the row has settled.</summary>
    internal static DrinkRig Open(string? levels = null, float frame = 0.02f)
    {
        var rig = new DrinkRig(DrinkScenes.SelectFlavor, beforeStart: () =>
        {
            // With no levels given nothing is stored, so the scene opens with the new player's
            // list.
            if (levels is not null) GameScope.Run(IcedDrinkGame.Id, () => Preferences.SetString("Data2", levels));
        }, frame: frame);
        rig.Seconds(4.5f);
        return rig;
    }

    internal static BXA_SlushyFlavorsSlider Slider => World.Find(Holder)!.GetComponent<BXA_SlushyFlavorsSlider>()!;

    internal static void PressHandle(DrinkRig rig, int container)
    {
        // Containers are named with two digits, so container 2 is "Item02". The frame stepped
        // afterwards lets the press be handled before the caller looks.
        rig.Host.PointerDown(DrinkRig.ScreenOf(Content + $"Item{container:00}/HandleBG"));
        rig.Host.Step(DrinkRig.Frame);
    }

    internal static void ReleaseHandle(DrinkRig rig)
    {
        // Lifting at the pointer's current position adds no movement that could count as a swipe.
        rig.Host.PointerUp(rig.Host.Runtime.Input.PointerPosition);
        rig.Host.Step(DrinkRig.Frame);
    }

    /// <summary>Swipes the row by a number of containers (positive: toward higher numbers) and waits for it to settle.</summary>
    internal static void Swipe(DrinkRig rig, int containers)
    {
        var middle = DrinkRig.ScreenOf(Holder + "/AnimationHolder/ScrollRect");
        // Item spacing is in canvas units for a screen 720 high, so it is scaled to pixels. A
        // positive count drags the finger left, which brings higher numbers to the middle.
        float pixels = SelectFlavorBuilder.ItemSpacing * containers * (Screen.Height / 720f);
        rig.Drag(middle + new Vector2(pixels / 2, 0), middle - new Vector2(pixels / 2, 0), 25, lift: false);
        // The finger rests for ten frames before it lifts, so the row is released from a
        // standstill and moves by the distance dragged.
        rig.Frames(10);
        rig.Host.PointerUp(middle - new Vector2(pixels / 2, 0));
        rig.Seconds(3f);
    }

    /// <summary>
    /// With a spacing of 0.1 each container owns one tenth of the range: 0.149 lies in the second
    /// tenth and gives 2. Positions outside 0 to 1 are held to the first or last container.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1)]
    [InlineData(0.149f, 2)]
    [InlineData(0.55f, 6)]
    [InlineData(-0.3f, 1)]
    [InlineData(1.4f, 10)]
    public void TheRowSnapsToTheContainerItsPositionShows(float position, int item) =>
        Assert.Equal(item, BXA_SlushyFlavorsSlider.ItemAt(position, 0.1f, 10));

    [Fact]
    public void ANewPlayerStartsOnTheLockedSecondContainerAndAVideoOpensIt()
    {
        using var rig = Open();
        Assert.Equal([0, -1, 0, -1, 0, -1, 0, -1, 0, -1], BXA_GameData.FlavorsContainersList);
        Assert.Equal(2, Slider.selectedFlavor);
        Assert.True(World.Find(Content + "Item02/iconWatchVideo")!.ActiveSelf);
        PressHandle(rig, 2);
        ReleaseHandle(rig);
        // Pressing a locked container's handle must bring up the video and pour nothing.
        Assert.False(Camera.Main!.SceneObject.GetComponent<FillCup>()!.bAddSlushy);
        rig.Until(() => rig.Network.Showing is not null, 2f);
        rig.Network.EndShow(true);
        rig.Seconds(0.2f);
        // A video watched to its end turns -1 into 0: the container is unlocked but still empty.
        // The change is stored at once.
        Assert.Equal(0, BXA_GameData.FlavorsContainersList[1]);
        Assert.StartsWith("0;0;0;-1;", DrinkRig.Stored("Data2"));
        Assert.False(World.Find(Content + "Item02")!.Transform.Find("iconWatchVideo")!.SceneObject.ActiveSelf);
        Assert.True(World.Find(Content + "Item02")!.GetComponent<ContainerPulse>()!.IsPulsing);
    }

    [Fact]
    public void AContainerAtOneRunsDryWithinSevenRowsAndTheHandleRises()
    {
        using var rig = Open("0;1;0;-1;0;-1;0;-1;0;-1;");
        var fill = Camera.Main!.SceneObject.GetComponent<FillCup>()!;
        PressHandle(rig, 2);
        Assert.True(fill.bAddSlushy);
        rig.Seconds(0.5f);
        Assert.Equal(0, BXA_GameData.FlavorsContainersList[1]);
        // The finger is still down here, so the pouring stopped and the handle rose because the
        // container ran out, not because of a release.
        Assert.False(fill.bAddSlushy);
        Assert.False(Slider.bHandleDown);
        // Half a second could pour about 13 rows, so a count of at most 7 shows that the level of
        // 1 set the limit.
        Assert.InRange(fill.fillQuantity, 1, 7);
        ReleaseHandle(rig);
    }

    [Theory]
    [InlineData(60, true)]
    [InlineData(30, false)]
    public void ASideContainersHandlePressedBringsItToTheMiddleWhereItsHandlePours(int fps, bool middle)
    {
        using var rig = Open("50;-1;0;-1;0;-1;0;-1;0;-1;", 1f / fps);
        var handle = World.Find(Content + "Item01/HandleBG")!;
        var before = Drawn.Bounds(handle).Center;
        // Container 1 starts left of the middle, and the two cases press the handle's centre and
        // its left edge, so the outer part must answer as well.
        rig.Finger.Tap(middle ? Drawn.Middle(handle) : Drawn.NearEdge(handle, -Vector2.UnitX));
        rig.Frames(1);
        // The row has to move right within a frame of the tap. The first press only brings the
        // container over, and pouring takes a second press once it is centred.
        Assert.True(Drawn.Bounds(handle).Center.X > before.X + 1f, "the row did not answer the press on the side handle");
        rig.Seconds(3f);
        Assert.Equal(1, Slider.selectedFlavor);
        Assert.InRange(Drawn.Bounds(handle).Center.X, Screen.Width / 2f - 8f, Screen.Width / 2f + 8f);
        rig.Finger.Press(Drawn.Middle(handle));
        rig.Frames(2);
        Assert.True(Camera.Main!.SceneObject.GetComponent<FillCup>()!.bAddSlushy, "the handle in the middle does not pour");
        rig.Finger.Lift();
    }

    [Fact]
    public void ASwipeThatStartsOnASideHandleScrollsTheRow()
    {
        using var rig = Open("50;-1;0;-1;0;-1;0;-1;0;-1;");
        var handle = World.Find(Content + "Item03/HandleBG")!;
        var press = Drawn.Middle(handle);
        // The drag covers one item spacing to the left, so the row goes from container 2 to
        // container 3 although the press began on a handle.
        rig.Finger.Drag(press, press - new Vector2(SelectFlavorBuilder.ItemSpacing * Screen.Height / 720f, 0f));
        rig.Finger.Hold(0.3f);
        rig.Finger.Lift();
        rig.Seconds(3f);
        Assert.Equal(3, Slider.selectedFlavor);
    }

    [Fact]
    public void AnEmptyContainerSendsThePlayerToMakeItKeepingTheCup()
    {
        using var rig = Open("50;-1;0;-1;0;-1;0;-1;0;-1;");
        Swipe(rig, -1);
        Assert.Equal(1, Slider.selectedFlavor);
        PressHandle(rig, 1);
        rig.Seconds(0.5f);
        ReleaseHandle(rig);
        // The row count is read after the release, when pouring has stopped, so it can be compared
        // with the count saved on leaving.
        int rows = Camera.Main!.SceneObject.GetComponent<FillCup>()!.fillQuantity;
        Swipe(rig, 2);
        Assert.Equal(3, Slider.selectedFlavor);
        PressHandle(rig, 3);
        ReleaseHandle(rig);
        // Container 3 is unlocked but at 0, so its handle selects that flavour to be made and
        // saves the half-filled cup's rows and picture for the return.
        Assert.Equal(3, BXA_GameData.selectedFlavor);
        Assert.Equal(rows, BXA_GameData.SlushFillQuantity);
        Assert.NotNull(BXA_GameData.SlushImage);
        rig.Until(() => Scenes.ActiveName != DrinkScenes.SelectFlavor, 4f);
    }
}
