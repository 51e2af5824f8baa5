using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.FactoryTools.Tests;
using Playroom.Launcher;
using Xunit;

namespace Playroom.Games.IcedDrink.Tests;

/// <summary>
/// A whole drink played as a child plays it: every tap and drag lands on what is drawn, the middle of a picture or a
/// point near its edge in turn, and a drag's first step comes in the frame after its press.
/// </summary>
public sealed class ScreenPlayThroughTests
{
    private const string Flavours = FlavourMachineTests.Content;

    private sealed class Child(DrinkRig rig)
    {
        private static readonly Vector2[] Sides = [Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitY];
        private int presses;

        public Finger Finger => rig.Finger;

        /// <summary>Every other press lands near an edge of the picture, going round its sides.</summary>
        public Vector2 PointOn(SceneObject picture) =>
            presses++ % 2 == 0 ? Drawn.Middle(picture) : Drawn.NearEdge(picture, Sides[presses / 2 % Sides.Length]);

        public void Tap(string path)
        {
            var picture = World.Find(path) ?? throw new InvalidOperationException($"{path} is not there to tap");
            Finger.Tap(PointOn(picture));
            rig.Frames(2);
        }

        /// <summary>Drags a picture from where it is pressed by the way from its middle to a goal; the finger stays down.</summary>
        public void Carry(SceneObject picture, Vector2 goal, float speed = 900f)
        {
            var press = PointOn(picture);
            Finger.Drag(press, goal + (press - Drawn.Middle(picture)), speed);
        }
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void AWholeDrinkFromTheTileToTheLauncherPressingOnlyWhatIsDrawn(int fps)
    {
        using var rig = new DrinkRig(TopMenuScene.Name, frame: 1f / fps);
        var child = new Child(rig);
        rig.Seconds(1.1f);
        var tile = World.FindComponents<HJO_PlayGame>().Single(t => t.GameName == IcedDrinkGame.Title).SceneObject;
        child.Finger.Tap(child.PointOn(tile));
        Reach(rig, DrinkScenes.Home, within: 12f, settle: 1.2f);
        if (World.Find(DrinkRig.DailyRewardPath)?.ActiveInHierarchy == true)
        {
            rig.Until(() => !DrinkRig.Blocked, 3f);
            rig.Seconds(0.5f);
            child.Tap(DrinkRig.DailyRewardPath + "/AnimationHolder/Body/" + Template.Services.DailyReward.DailyRewards.CollectButtonName);
            rig.Seconds(1.5f);
        }
        child.Tap("Canvas/ButtonPlay");
        rig.Until(() => Scenes.ActiveName == DrinkScenes.CupDecoration, 4f);
        rig.Seconds(2.5f);

        Decorate(rig, child);
        rig.Until(() => Scenes.ActiveName == DrinkScenes.SelectFlavor, 4f);
        rig.Seconds(4.5f);

        // The second container is locked: a video opens it, and the empty container sends the child to make its flavour.
        child.Tap(Flavours + "Item02/HandleBG");
        rig.Until(() => rig.Network.Showing is not null, 2f);
        rig.Network.EndShow(true);
        rig.Seconds(1f);
        Assert.Equal(0, BXA_GameData.FlavorsContainersList[1]);
        child.Tap(Flavours + "Item02/HandleBG");
        rig.Until(() => Scenes.ActiveName == DrinkScenes.MakeIce, 5f);
        Assert.Equal(2, BXA_GameData.selectedFlavor);
        rig.Seconds(3.4f);

        MakeIce(rig, child);
        Reach(rig, DrinkScenes.CutFruit, within: 10f, settle: 3.5f);
        CutFruitTests.CutAll(rig);
        Reach(rig, DrinkScenes.MixSlush, within: 5f, settle: 1.5f);

        Mix(rig, child);
        Reach(rig, DrinkScenes.SelectFlavor, within: 6f, settle: 8f);
        Assert.Equal(99, BXA_GameData.FlavorsContainersList[1]);

        var handle = World.Find(Flavours + "Item02/HandleBG")!;
        child.Finger.Press(child.PointOn(handle));
        Assert.True(child.Finger.HoldUntil(() => BXA_GameData.SlushFillQuantity == 224, 12f), "the cup did not fill");
        child.Finger.Lift();
        Reach(rig, DrinkScenes.SlushDecoration, within: 8f, settle: 3f);

        DecorateTheSlush(rig, child);
        Reach(rig, DrinkScenes.DrinkSlush, within: 6f, settle: 1.3f);

        Drink(rig, child);
        child.Tap("Canvas/PopUps/PopUpReply/AnimationHolder/Body/ButtonReplay");
        rig.Seconds(0.8f);
        Drink(rig, child);
        child.Tap("Canvas/PopUps/PopUpReply/AnimationHolder/Body/ButtonNext");
        Reach(rig, DrinkScenes.Home, within: 5f, settle: 1.2f);
        child.Tap("LauncherOverlay/HomeButton");
        rig.Seconds(0.5f);
        child.Tap("LauncherOverlay/ExitPanel/Card/YesButton");
        rig.Until(() => Scenes.ActiveName == TopMenuScene.Name, 3f);
        Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
    }

    /// <summary>Waits for the scene to open, checks it did, and lets its opening settle.</summary>
    private static void Reach(DrinkRig rig, string scene, float within, float settle)
    {
        rig.Until(() => Scenes.ActiveName == scene, within);
        Assert.Equal(scene, Scenes.ActiveName);
        rig.Seconds(settle);
    }

    /// <summary>A pattern, a sticker accepted in its frame, a stroke of paint accepted, then Next.</summary>
    private static void Decorate(DrinkRig rig, Child child)
    {
        const string PopUps = "Canvas/PopUps/";
        child.Tap("Canvas/Menus/ButtonPatterns");
        rig.Seconds(0.6f);
        child.Tap(PopUps + "PopUpPatterns/AnimationHolder/Body/ContentHolder/Item06");
        rig.Seconds(0.6f);
        child.Tap("Canvas/Menus/ButtonStickers");
        rig.Seconds(0.6f);
        child.Tap(PopUps + "PopUpStickers/AnimationHolder/Body/ContentHolder/Item04");
        rig.Seconds(0.6f);
        child.Tap("Canvas/DecorationTransform/BoxImage/ButtonCheck");
        rig.Seconds(0.5f);
        child.Tap("Canvas/Menus/ButtonPainting");
        rig.Seconds(0.6f);
        var cup = Drawn.Bounds(World.Find("Canvas/Cup/CupMask")!);
        child.Finger.Drag(new Vector2(cup.X + 40, cup.Center.Y - 60), new Vector2(cup.XMax - 40, cup.Center.Y - 60));
        child.Finger.Lift();
        child.Tap(PopUps + "PopUpFingerPainting/AnimationHolder/Body/ContentHolder/ButtonAccept");
        rig.Seconds(0.6f);
        child.Tap("Canvas/Menus/ButtonNext");
        Assert.NotNull(BXA_GameData.FinishedCupSprite);
    }

    /// <summary>The first mould, each cell filled from the jug, the mould carried into the freezer.</summary>
    private static void MakeIce(DrinkRig rig, Child child)
    {
        child.Tap("Canvas/MoldList/Content/Form1/Mold");
        rig.Seconds(2.5f);
        var scene = MakeIceTests.Scene;
        var mold = scene.SelectedMold!;
        for (int cell = 0; cell < MakeIceBuilder.CellsPerMold; cell++)
        {
            var empty = mold.Children.First(c => !c.GetChild(0).SceneObject.ActiveSelf).SceneObject;
            var jug = scene.PitcherDragItem!.SceneObject;
            var press = child.PointOn(jug);
            child.Finger.Drag(press, Drawn.Middle(empty) + (press - MakeIceTests.ScreenOfWorld(jug.Transform.Position)));
            child.Finger.Hold(0.6f);
            child.Finger.Lift();
            rig.Seconds(2.6f);
            Assert.True(mold.Children.Count(c => c.GetChild(0).SceneObject.ActiveSelf) == cell + 1, $"cell {cell + 1} took no water");
        }
        rig.Seconds(3f);
        child.Carry(mold.SceneObject, Drawn.Middle(World.Find("Canvas/Freezer")!));
        child.Finger.Hold(0.5f);
        child.Finger.Lift();
        rig.Seconds(8f);
    }

    /// <summary>Both dishes tipped into the jar, then the crank turned round until the slush is mixed.</summary>
    private static void Mix(DrinkRig rig, Child child)
    {
        foreach (var dish in new[] { MixSlushTests.Scene.dishFruits!, MixSlushTests.Scene.dishIce! })
        {
            var jar = CanvasSpace.ScreenBounds((RectTransform)World.Find("Canvas/Jar")!.Transform).Center;
            child.Carry(dish.SceneObject, jar);
            child.Finger.HoldUntil(() => dish.bIskoriscen, 1.5f);
            child.Finger.Lift();
            Assert.True(dish.bIskoriscen, $"{dish.SceneObject.Name} did not tip into the jar");
            rig.Seconds(5.8f);
        }
        rig.Seconds(3.2f);
        // The see-through turning hint lies over the whole crank: the finger goes onto the crank under it.
        var centre = Drawn.Bounds(World.Find("Canvas/BlenderHandle")!).Center;
        child.Finger.Press(centre + new Vector2(0, -55));
        var scene = MixSlushTests.Scene;
        for (float a = 0f; a < 60f && scene.blenderHandle!.Enabled; a += 4f * DrinkRig.Frame)
            child.Finger.MoveTo(centre + 55 * new Vector2(MathF.Sin(a), -MathF.Cos(a)));
        child.Finger.Lift();
        Assert.True(BXA_GameData.bFillFlavor, "the crank never finished the mixing");
    }

    /// <summary>A topping of the first fruits tapped onto the slush twice, Next, a straw carried into the cup, Next.</summary>
    private static void DecorateTheSlush(DrinkRig rig, Child child)
    {
        const string Content = "Canvas/Menus/BottomMenu/SelectDecorationMenu/ScrollRect/Content/";
        // A fruit wholly inside the row's window, clear of its arrows.
        var window = CanvasSpace.ScreenBounds((RectTransform)World.Find("Canvas/Menus/BottomMenu/SelectDecorationMenu/ScrollRect")!.Transform);
        var choice = Enumerable.Range(1, BXA_SelectDecorationMenu.ButtonCount).Select(i => World.Find(Content + "Button" + i)!)
            .First(b => Drawn.Bounds(b) is var r && r.X >= window.X && r.XMax <= window.XMax && !b.Transform.Find("Lock")!.SceneObject.ActiveSelf);
        child.Finger.Tap(Drawn.Middle(choice));
        rig.Seconds(0.2f);
        Assert.True(SlushDecorationTests.Scene.bEnableCreateDec, "choosing a topping did not arm the cup");
        var slush = Drawn.Bounds(World.Find("Canvas/Cup/CupImage")!);
        foreach (var at in new[] { new Vector2(slush.Center.X - 40, slush.YMax - 40), new Vector2(slush.Center.X + 40, slush.YMax - 60) })
        {
            child.Finger.Tap(at);
            rig.Frames(2);
        }
        Assert.Equal(2, SlushDecorationTests.Scene.decCounter);
        child.Tap("Canvas/Menus/ButtonNext");
        rig.Seconds(3.3f);
        child.Carry(World.Find("Canvas/StrawChooser/Straw2")!, new Vector2(slush.Center.X, slush.YMax + 40));
        child.Finger.Hold(0.8f);
        child.Finger.Lift();
        rig.Seconds(1.5f);
        Assert.True(SlushDecorationTests.Scene.straw!.bStarwInCup, "the straw did not go into the cup");
        child.Tap("Canvas/Menus/ButtonNext");
    }

    /// <summary>A finger held on the drink until it is gone, then the pop-up's wait.</summary>
    private static void Drink(DrinkRig rig, Child child)
    {
        var scene = DrinkRig.Controller<DrinkSlushScene>();
        child.Finger.Press(child.PointOn(World.Find("Canvas/Cup/CupImage")!));
        Assert.True(child.Finger.HoldUntil(() => !scene.bEnableDrink, 9f), "the drink was not drunk up");
        child.Finger.Lift();
        rig.Seconds(1.6f);
    }
}
