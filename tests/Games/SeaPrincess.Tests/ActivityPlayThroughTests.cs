/*
 * Plays four activities of the sea game from start to finish by finger alone and returns to the
 * launcher after each. A SeaFinger starts from the tile, opens an activity from the hub, and then
 * presses, glides, holds and lifts, while the managers found in the scene tell the test when a
 * step has worked. Where the picture matters, the screen is captured before a step and compared
 * afterwards within the area concerned. The steps follow the order of the game, since later tools
 * only appear once an earlier phase is done.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Shell.Globals;
using Xunit;

namespace Playroom.Games.SeaPrincess.Tests;

/// <summary>
/// The cleanup, the aquarium, the dress-up and the hidden objects played to their end from the launcher tile
/// and back, with presses only where a child presses: each drawn picture's middle at 60 frames a second,
/// a point near its edge at 30.
/// </summary>
public sealed class ActivityPlayThroughTests
{
    private const string Hub = "Canvas/ActivityButtons/";

    /// <summary>
    /// Null counts as not shown, and so does an object that is active itself but sits under an
    /// inactive parent.
    /// </summary>
    private static bool Shown(SceneObject? obj) => obj is { ActiveInHierarchy: true };

    /// <summary>
    /// Measures the area at the time of the call, after the step, so it suits things that stay
    /// where they are. For something carried off, measure first and use the overload that takes a
    /// Rect.
    /// </summary>
    private static void AssertChanged(SoftwareRaster before, SeaFinger finger, Transform where, string what) =>
        AssertChanged(before, finger, CanvasSpace.ScreenBounds((RectTransform)where), what);

    /// <summary>
    /// Takes the second picture itself, so call it only when the finger's work has had time to
    /// show.
    /// </summary>
    private static void AssertChanged(SoftwareRaster before, SeaFinger finger, Rect where, string what) =>
        Assert.True(ScreenPlayer.Differs(before, finger.Play.Screen(), where), $"{what}: nothing changed on the screen there");

    /// <summary>
    /// Phase 0 has the picker and the vacuum, phase 1 the x-ray and the scissors, phase 2 the
    /// puzzle and then the feeding. Both tools of a phase must finish before the next phase comes.
    /// </summary>
    [Theory]
    [InlineData(60, false)]
    [InlineData(30, true)]
    public void TheSeaIsCleanedToTheTickFromTheTile(int fps, bool nearEdge)
    {
        using var finger = SeaFinger.FromTheTile(fps, nearEdge);
        finger.Open(Hub + "ButtonCleaning", SeaScenes.Cleaning);
        var manager = SeaRig.Find<CleanUpLevelManager>("CleanUpLevelManager");
        var bin = World.Find("Canvas/TrashCan")!.Transform;

        var picker = manager.picker!;
        // Nearest first, as a child would: the way to a piece further off then crosses no other piece.
        foreach (var trash in picker.targets.OrderBy(t => Vector3.Distance(t.Transform.Position, picker.Transform.Position)).ToArray())
        {
            // The place is measured now because the piece will hang on the picker and end up in
            // the bin; the change is looked for where it used to lie.
            var (before, place) = (finger.Play.Screen(), CanvasSpace.ScreenBounds((RectTransform)trash.Transform));
            finger.Press(picker.Transform);
            finger.Glide(trash.Transform);
            // The finger stays down from here until the bin has taken the piece, because the
            // picker carries it only while dragged.
            Assert.True(finger.Hold(() => picker.Holding, 1f), $"the picker did not take {trash.Name}");
            // The bin comes up while the rubbish is held.
            finger.Hold(() => false, 0.45f);
            finger.Glide(bin);
            Assert.True(finger.Hold(() => !trash.ActiveSelf, 1f), "the rubbish did not go into the bin");
            finger.Lift();
            finger.Play.Seconds(0.4f);
            AssertChanged(before, finger, place, "rubbish taken");
        }

        var vacuum = manager.vac!;
        // One picture serves all the stains, as they are compared together after the vacuum has
        // been let go.
        var stainsBefore = finger.Play.Screen();
        finger.Press(vacuum.Transform);
        // The finger glides from stain to stain without lifting, so the whole cleaning is a single
        // drag.
        foreach (var stain in vacuum.targets)
        {
            finger.Glide(stain.Transform);
            // A stain is done when its collider is switched off. A missing collider does not match
            // the pattern, so it would end in a failure and not pass as clean.
            Assert.True(finger.Hold(() => stain.GetComponent<Collider2D>() is { Enabled: false }, 8f), $"{stain.Name} was not sucked clean");
        }
        finger.Lift();
        finger.Play.Seconds(0.3f);
        Assert.All(vacuum.targets, s => AssertChanged(stainsBefore, finger, s.Transform, "oil sucked away"));
        Assert.True(finger.Play.Until(() => manager.CurrentPhase == 1, 2f), "the x-ray and the scissors never came");
        finger.Play.Seconds(0.3f);

        var xray = manager.rentgen!;
        // One full round for each fish: scan it, wait for the picture, throw the swallowed rubbish
        // away, and wait for the x-ray to come back. The next press would find no usable x-ray if
        // that last wait were left out.
        foreach (var fish in xray.targets)
        {
            finger.Press(xray.Transform);
            finger.Glide(fish.Transform);
            // The x-ray stops being dragable at the moment it finds something, which serves as the
            // sign of success.
            Assert.True(finger.Hold(() => !xray.isDragable, 1f), $"the x-ray found nothing on {fish.Name}");
            finger.Lift();
            Assert.True(finger.Play.Until(() => Shown(xray.popUpRentgen), 4f), "the x-ray picture never opened");
            finger.Play.Seconds(0.7f);
            // Read only after the picture has opened, and anew for each fish.
            var swallowed = xray.swallowed!;
            finger.Press(swallowed.Transform);
            finger.Glide(bin);
            Assert.True(finger.Hold(() => !swallowed.SceneObject.ActiveSelf, 1f), "the swallowed rubbish did not go into the bin");
            finger.Lift();
            Assert.True(finger.Play.Until(() => !Shown(xray.popUpRentgen), 2f), "the x-ray picture stayed open");
            // Back in the tray the x-ray shows again, ready, or with its tick once every fish is done.
            Assert.True(finger.Play.Until(() => xray.GetComponent<Image>()!.Color.A == 1f && (xray.isDragable || xray.check!.ActiveSelf), 4f), "the x-ray never came back");
        }

        var scissors = manager.scissors!;
        // The nets are taken in list order because only one can be cut at a time. NetsCut > n
        // means that net n itself is through: for n = 0 the count has to reach 1.
        for (int n = 0; n < scissors.targets.Count; n++)
        {
            var net = scissors.targets[n].Transform.Find("NetPicture")!;
            var before = finger.Play.Screen();
            finger.Press(scissors.Transform);
            finger.Glide(net);
            Assert.True(finger.Hold(() => manager.NetsCut > n, 4f), $"net {n} was not cut");
            finger.Lift();
            finger.Play.Seconds(0.6f);
            AssertChanged(before, finger, scissors.targets[n].Transform, $"net {n} cut");
        }
        Assert.True(finger.Play.Until(() => manager.CurrentPhase == 2, 2f), "the puzzle never came");
        finger.Play.Seconds(0.3f);

        finger.Tap("Canvas/ToolsHolder/Tools2/ButtonPuzzle");
        finger.Play.Seconds(0.7f);
        var body = World.Find("Canvas/PopUps/PopUpPuzzle/AnimationHolder/Body")!.Transform;
        // Pieces and slots are siblings with the same names, told apart only by the PuzzlePiece
        // component. Both lists are fixed with ToArray before the loop, since a solved piece moves
        // under its slot and so leaves the children of the body.
        var pieces = body.Children.Where(c => c.SceneObject.GetComponent<PuzzlePiece>() is not null).ToArray();
        var slots = body.Children.Where(c => c.SceneObject.Name.StartsWith("Piece") && c.SceneObject.GetComponent<PuzzlePiece>() is null).ToArray();
        foreach (var piece in pieces)
        {
            // Single also checks the layout: a piece with no slot of its name, or with two, throws
            // here.
            var slot = slots.Single(s => s.SceneObject.Name == piece.SceneObject.Name);
            finger.Press(piece);
            finger.Glide(slot);
            // The piece changes parent while the finger is still down, so the lift comes after the
            // check.
            Assert.True(finger.Hold(() => piece.Parent == slot, 0.5f), $"{piece.SceneObject.Name} did not click into its place");
            finger.Lift();
        }
        var feeder = manager.feader!;
        // Waits for both halves of the change, the feeder in sight and the puzzle gone, so that
        // the panel cannot catch the next press.
        Assert.True(finger.Play.Until(() => Shown(feeder.SceneObject) && !Shown(body.SceneObject), 3f), "the finished puzzle did not make way for the feeding");
        finger.Play.Seconds(0.5f);

        finger.Press(feeder.Transform);
        finger.Glide(World.Find("Canvas/ToolsHolder/Tools2/FeadingPlace")!.Transform);
        // The done button is the sign that the feeding is complete, and it is also the way back to
        // the hub.
        Assert.True(finger.Hold(() => Shown(manager.doneButton), 8f, rub: 12f), "the fish were never fed");
        finger.Lift();
        finger.BackToHub("Canvas/ToolsHolder/Tools2/DoneButton");
        finger.BackToTheLauncher();
    }

    /// <summary>
    /// The order matters for the counts: three fish are added, the last one is thrown away, and the
    /// clearing then removes the rest along with the decorations.
    /// </summary>
    [Theory]
    [InlineData(60, false)]
    [InlineData(30, true)]
    public void TheTankIsFilledAFishGoesInTheBinAndTheTankIsClearedFromTheTile(int fps, bool nearEdge)
    {
        using var finger = SeaFinger.FromTheTile(fps, nearEdge);
        finger.Open(Hub + "ButtonDecoration", SeaScenes.Decoration);
        var manager = SeaRig.Find<DecorationManager>("DecorationManager");
        var tank = manager.fishParent!;
        const string fishes = "Canvas/FishButtons/Viewport/Content/Fish", decos = "Canvas/DecoButtons/Viewport/Content/Deco";

        for (int kind = 0; kind < 3; kind++)
        {
            // The tank may already hold fish of its own, so the test compares with the count
            // before the tap and not with zero.
            int before = tank.ChildCount;
            finger.Tap(fishes + kind);
            finger.Play.Seconds(0.3f);
            Assert.Equal(before + 1, tank.ChildCount);
            // A new fish is added as the last child. Only the middle of its picture has to be
            // inside the tank, so a fin may reach over the edge.
            var fish = tank.GetChild(tank.ChildCount - 1).Find("Body/Picture")!;
            Assert.True(CanvasSpace.ScreenBounds((RectTransform)tank).Contains(CanvasSpace.ScreenBounds((RectTransform)fish).Center), $"fish {kind} swims outside the tank");
        }
        Assert.Equal([1, 1, 1], QOR_GlobalVariables.fishIndexes.Take(3));

        var screen = finger.Play.Screen();
        finger.Tap(decos + 0);
        finger.Play.Seconds(0.5f);
        AssertChanged(screen, finger, manager.decoPlaceHolders[0]!, "the first decoration");
        // The list is swiped up to reach the second place's decorations.
        finger.Press(World.Find(decos + 2)!.Transform);
        // The target is worked out before the finger moves: 300 pixels above the place where
        // decoration 2 was pressed.
        finger.Glide(finger.On(World.Find(decos + 2)!.Transform) + new Vector2(0, 300));
        finger.Lift();
        finger.Play.Seconds(0.8f);
        screen = finger.Play.Screen();
        // Decoration 4 belongs to the second place, as the first place uses 0 to 3.
        finger.Tap(decos + 4);
        finger.Play.Seconds(0.5f);
        AssertChanged(screen, finger, manager.decoPlaceHolders[1]!, "the second place's decoration");
        // Also shows that the swipe was not taken for a tap, which would have put 2 in the first
        // place instead of 0.
        Assert.Equal([0, 4], QOR_GlobalVariables.decoIndexes.Take(2));

        // A swimming fish is carried to the bin, where it is pressed.
        int count = tank.ChildCount;
        var swimmer = tank.GetChild(count - 1);
        finger.Press(swimmer.Find("Body/Picture")!, swimmer.SceneObject);
        finger.Glide(World.Find(FishDragScript.BinPath)!.Transform);
        // The finger rests on the bin for half a second before it lets go; the condition never
        // holds, so this is a plain wait with the finger down.
        finger.Hold(() => false, 0.5f);
        finger.Lift();
        finger.Play.Frames(2);
        Assert.Equal(count - 1, tank.ChildCount);
        // The swimmer was the last child and therefore of kind 2, whose count goes from 1 back to
        // 0.
        Assert.Equal(0, QOR_GlobalVariables.fishIndexes[2]);

        finger.Tap("Canvas/Footer/ButtonClear");
        finger.Play.Seconds(0.3f);
        // Two fish survive the clearing. They belong to the tank and are not among those the child
        // added.
        Assert.Equal(2, tank.ChildCount);
        Assert.All(manager.decoPlaceHolders, p => Assert.Same(manager.emptySprite, p!.SceneObject.GetComponent<Image>()!.Sprite));
        finger.BackToHub("Canvas/ButtonHome");
        finger.BackToTheLauncher();
    }

    /// <summary>
    /// Picks item 2 in all six categories, so a category that failed to store its choice stands out
    /// in the outfit at the end.
    /// </summary>
    [Theory]
    [InlineData(60, false)]
    [InlineData(30, true)]
    public void ThePrincessIsDressedInEveryCategoryAndWearsItInTheHubFromTheTile(int fps, bool nearEdge)
    {
        using var finger = SeaFinger.FromTheTile(fps, nearEdge);
        finger.Open(Hub + "ButtonDressUp", SeaScenes.DressUp);
        finger.Play.Seconds(0.5f);
        var setUp = World.Find("Canvas/Princess")!.GetComponent<QOR_CharacterSetUp>()!;
        (string Name, Func<Image> Part)[] categories =
        [
            ("Tiara", () => setUp.tiaraObject!), ("Hair", () => setUp.hairBackObject!), ("Earrings", () => setUp.leftEarringsObject!),
            ("Necklace", () => setUp.necklaceObject!), ("Swimsuit", () => setUp.swimsuitObject!), ("Tail", () => setUp.tailObject!),
        ];
        foreach (var (name, part) in categories)
        {
            finger.Tap("Canvas/CategoryButtons/Button" + name);
            finger.Play.Seconds(0.6f);
            var before = finger.Play.Screen();
            finger.Tap($"Canvas/CategoryLists/List{name}/Scroll/Viewport/Content/{name}2");
            finger.Play.Seconds(0.5f);
            // The part is looked up through its function only now, after the tap, so the area is
            // that of the item being worn.
            AssertChanged(before, finger, part().Transform, $"{name} 2 on the princess");
        }
        Assert.Equal([2, 2, 2, 2, 2, 2], QOR_GlobalVariables.Outfit());

        finger.BackToHub("Canvas/ButtonHome");
        // The hub has a princess of her own, so the set-up from the dress-up scene is of no use
        // after the change of scene.
        var hub = World.Find("Canvas/Princess")!.GetComponent<QOR_CharacterSetUp>()!;
        Assert.Same(hub.Swimsuits[2], hub.swimsuitObject!.Sprite);
        Assert.Same(hub.tails[2], hub.tailObject!.Sprite);
        finger.BackToTheLauncher();
    }

    [Theory]
    [InlineData(60, false)]
    [InlineData(30, true)]
    public void EveryPictureOfHiddenThingsIsFoundFromTheTile(int fps, bool nearEdge)
    {
        using var finger = SeaFinger.FromTheTile(fps, nearEdge);
        finger.Open(Hub + "ButtonHidden", SeaScenes.Hidden);
        var won = new HashSet<int>();
        // A picture may come more than once, so the set counts the different ones and the rounds
        // go on until all have been won.
        for (int round = 0; won.Count < HiddenLevelCount(); round++)
        {
            // Rounds 0 to 9 are allowed; the limit keeps an unlucky or stuck choice of pictures
            // from looping for ever.
            Assert.True(round < 10, $"only pictures {string.Join(", ", won)} came in ten rounds");
            // Looked up in each round, because the replay button loads the scene again and brings
            // a new manager.
            var manager = SeaRig.Find<QOR_HiddenLevelManager>("LevelManager");
            // Works on a copy, since finding an object removes it from ChosenItems during the
            // loop.
            foreach (int item in manager.ChosenItems.ToArray())
            {
                // The number is used in two ways: as a child index among the hidden objects, and
                // as the name of the entry in the list of things to find.
                var picture = manager.hiddenObjectsHolder!.GetChild(item).Find("Anim/ItemImage")!;
                finger.TapCollider(picture);
                Assert.DoesNotContain(item, manager.ChosenItems);
                Assert.True(manager.itemsToFindHolder!.Find(item.ToString())!.GetChild(1).SceneObject.ActiveSelf, $"object {item} found but not ticked");
            }
            Assert.True(finger.Play.Until(() => Shown(manager.winScreen), 3f), $"picture {QOR_GlobalVariables.levelIndex} brought no trophy");
            won.Add(QOR_GlobalVariables.levelIndex);
            finger.Play.Seconds(0.6f);
            // Leaves before another replay, so the trophy panel is still open and its exit button
            // can be pressed.
            if (won.Count == HiddenLevelCount()) break;
            finger.Open("Canvas/PopUps/PopUpWin/AnimationHolder/Body/ButtonReplay", SeaScenes.Hidden);
        }
        finger.BackToHub("Canvas/PopUps/PopUpWin/AnimationHolder/Body/ButtonExit");
        finger.BackToTheLauncher();
    }

    /// <summary>
    /// Reads the manager of the current scene, so it works only while the hidden objects are open.
    /// </summary>
    private static int HiddenLevelCount() => SeaRig.Find<QOR_HiddenLevelManager>("LevelManager").levels.Length;
}
