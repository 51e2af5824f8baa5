/*
 * Tests the tools of the sea cleanup one by one, with the CleanUpLevelManager deciding which phase
 * is on. Most tests skip the earlier phases by calling NextPhase or the manager's counting
 * methods, so that one tool can be tried alone. Dragging goes through the rig where the path of
 * the finger matters; elsewhere the trigger methods are called by hand to control the time of
 * contact exactly. After a change of phase a few frames have to pass before the new tools are
 * used.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.SeaPrincess.Tests;

public sealed class CleanupTests
{
    private static CleanUpLevelManager Manager => SeaRig.Find<CleanUpLevelManager>("CleanUpLevelManager");

    private static SeaRig Open()
    {
        var rig = new SeaRig(SeaScenes.Cleaning);
        rig.DismissGuide();
        return rig;
    }

    private static Collider2D Collider(SceneObject obj) => obj.GetComponent<Collider2D>()!;

    /// <summary>
    /// Runs both orders, because either tool may finish last and the phase must wait for the second
    /// one.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLaterOfPickerAndVacuumMovesThePhaseOnHalfASecondLater(bool oilLast)
    {
        using var rig = Open();
        var manager = Manager;
        // Reports the finished work straight to the manager, as many times as there are pieces,
        // without moving a tool.
        Action rubbish = () => { for (int i = 0; i < manager.garbage; i++) manager.TossGarbage(); };
        Action oil = () => { for (int i = 0; i < manager.oilStains; i++) manager.OilStainCleaned(); };
        (oilLast ? rubbish : oil)();
        // A full second is longer than the delay before a change of phase, so one finished tool
        // alone clearly does not cause it.
        rig.Seconds(1f);
        Assert.Equal(0, manager.CurrentPhase);
        Assert.True((oilLast ? manager.picker!.check : manager.vac!.check)!.ActiveSelf);
        (oilLast ? oil : rubbish)();
        // Looks just before and just after the half second: still phase 0 at 0.44, phase 1 at
        // 0.54.
        rig.Seconds(0.44f);
        Assert.Equal(0, manager.CurrentPhase);
        rig.Seconds(0.1f);
        Assert.Equal(1, manager.CurrentPhase);
        rig.Frames(2);
        Assert.Equal(1, manager.toolsAnimator!.GetInt("Phase"));
        Assert.True(World.Find("Canvas/ToolsHolder/Tools1/Scissors")!.ActiveInHierarchy);
    }

    [Fact]
    public void TheRubbishGoesToTheBinOnePieceAtATime()
    {
        using var rig = Open();
        var picker = Manager.picker!;
        var bin = World.Find("Canvas/TrashCan")!;
        var pieces = picker.targets;
        rig.Grab(SeaRig.ScreenOf(picker.Transform), SeaRig.ScreenOf(pieces[0].Transform), steps: 20);
        Assert.True(picker.Holding);
        Assert.Same(picker.Transform, pieces[0].Transform.Parent);
        // The picker passes over a second piece with its hands full, and that piece must stay
        // where it is.
        rig.Host.PointerMove(SeaRig.ScreenOf(pieces[1].Transform));
        rig.Frames(3);
        Assert.NotSame(picker.Transform, pieces[1].Transform.Parent);
        // Gives the bin time to come up before the piece is brought to it.
        rig.Seconds(0.5f);
        // Moves in twenty steps with a frame after each, so the picker travels to the bin and does
        // not jump there.
        for (int i = 1; i <= 20; i++)
        {
            rig.Host.PointerMove(Vector2.Lerp(SeaRig.ScreenOf(pieces[1].Transform), SeaRig.ScreenOf(bin.Transform), i / 20f));
            rig.Frames(1);
        }
        rig.Frames(3);
        Assert.False(pieces[0].ActiveSelf);
        Assert.False(picker.Holding);
        rig.Release();
    }

    [Fact]
    public void AStainLeftEarlyKeepsItsPalenessForTheNextGo()
    {
        using var rig = Open();
        var vac = Manager.vac!;
        var stain = vac.targets[0];
        var image = stain.GetComponent<Image>()!;
        float start = image.Color.A;
        // Contact is started and ended by hand, so exactly ten frames of suction lie between the
        // two calls.
        vac.OnTriggerEntered(Collider(stain));
        rig.Frames(10);
        vac.OnTriggerExited(Collider(stain));
        float left = image.Color.A;
        // Ten frames take ten times AlphaPerFrame from the starting alpha, compared to three
        // decimals.
        Assert.Equal(start - 10 * OilCleanUp.AlphaPerFrame, left, 3);
        // Ten more frames away from the vacuum must neither clean the stain further nor bring its
        // colour back.
        rig.Frames(10);
        Assert.Equal(left, image.Color.A);
        vac.OnTriggerEntered(Collider(stain));
        // More than enough frames to finish the stain; it ends with its collider off and its
        // second child showing.
        rig.Frames(200);
        Assert.False(Collider(stain).Enabled);
        Assert.True(stain.Transform.GetChild(1).SceneObject.ActiveSelf);
    }

    [Fact]
    public void NetsAreCutOneAtATimeAndACutLeftEarlyStartsOver()
    {
        using var rig = Open();
        var manager = Manager;
        manager.NextPhase();
        rig.Frames(2);
        var scissors = manager.scissors!;
        var nets = scissors.targets;
        Assert.Equal([true, false, false], nets.Select(n => Collider(n).Enabled));
        // No finger is down in this test, so the dragging state that goes with a cut is set by
        // hand.
        scissors.isDragging = true;

        scissors.OnTriggerEntered(Collider(nets[0]));
        rig.Seconds(1.5f);
        scissors.OnTriggerExited(Collider(nets[0]));
        rig.Seconds(1f);
        Assert.Equal(0, manager.NetsCut);
        // The second contact shows that the first one was forgotten. The two together last 3
        // seconds with no cut, yet 2.1 seconds in one go are enough, so a cut takes between 1.5
        // and 2.1 seconds without a break.
        scissors.OnTriggerEntered(Collider(nets[0]));
        rig.Seconds(1.5f);
        Assert.Equal(0, manager.NetsCut);
        rig.Seconds(0.6f);
        Assert.Equal(1, manager.NetsCut);
        Assert.True(manager.fishesInNet[0].Enabled);

        // The next net opens only after a pause, so the scissors cannot run straight on from one
        // net into another.
        Assert.False(Collider(nets[1]).Enabled);
        rig.Seconds(0.55f);
        Assert.Equal([false, true, false], nets.Select(n => Collider(n).Enabled));
    }

    [Fact]
    public void TheXRayFindsTheRubbishAFishSwallowedAndTheBinTakesIt()
    {
        using var rig = Open();
        var manager = Manager;
        manager.NextPhase();
        rig.Frames(2);
        var xray = manager.rentgen!;
        var fish = xray.targets[0];
        rig.Grab(SeaRig.ScreenOf(xray.Transform), SeaRig.ScreenOf(fish.Transform), steps: 20);
        rig.Frames(5);
        rig.Release();
        // Both tools of the phase are locked while the x-ray picture is being dealt with, so the
        // scissors cannot be used behind it.
        Assert.False(xray.isDragable);
        Assert.False(manager.scissors!.isDragable);
        rig.Until(() => xray.popUpRentgen!.ActiveSelf, 4f);
        rig.Seconds(0.6f);
        var rubbish = xray.swallowed!;
        Assert.True(rubbish.SceneObject.ActiveInHierarchy);
        rig.Grab(SeaRig.ScreenOf(rubbish.Transform), SeaRig.ScreenOf("Canvas/TrashCan"), steps: 20);
        rig.Frames(3);
        rig.Release();
        // With its collider off the treated fish cannot be scanned again, and it is free to swim.
        Assert.False(Collider(fish).Enabled);
        Assert.True(fish.GetComponent<ObjectMovementScript>()!.Enabled);
        // The tools are given back only once the x-ray has returned, which is why time has to pass
        // after the toss.
        rig.Seconds(1.5f);
        Assert.True(xray.isDragable);
        Assert.True(manager.scissors.isDragable);
        Assert.Equal(Color.White, xray.GetComponent<Image>()!.Color);
        // No ring is left on any fish once the x-ray is home, the scanned one included.
        Assert.All(xray.targets, t => Assert.False(t.Transform.GetChild(1).SceneObject.ActiveSelf, $"a ring stays on {t.Name}"));
        // The bin went down straight after the toss; the rubbish does not ride on it, nor come back up with it.
        Assert.False(World.Find("Canvas/TrashCan")!.Transform.Find("TossedItem")!.SceneObject.ActiveSelf, "the thrown rubbish stays on the bin");
    }

    [Fact]
    public void APuzzlePieceOnAnotherSlotGoesBackAndOnItsOwnStays()
    {
        using var rig = Open();
        var menus = SeaRig.Find<Playroom.Template.Shell.FlagMenus.QOR_MenuManager>("Canvas");
        var panel = World.Find("Canvas/PopUps")!.Transform.Find("PopUpPuzzle")!.SceneObject;
        menus.ShowPopUpMenu(panel);
        rig.Seconds(0.6f);
        var body = panel.Transform.Find("AnimationHolder/Body")!;
        var pieces = body.Children.Where(c => c.SceneObject.GetComponent<PuzzlePiece>() is not null).ToArray();
        // The pieces and the slots share their names, and only the pieces have the component. The
        // test then pairs them by index, so it relies on both standing in the same order under the
        // body.
        var slots = body.Children.Where(c => c.SceneObject.Name.StartsWith("Piece") && c.SceneObject.GetComponent<PuzzlePiece>() is null).ToArray();
        var piece = pieces[0];
        // The local position is what a failed drop has to restore, exactly and under the same
        // parent.
        var home = piece.LocalPosition;

        rig.Grab(SeaRig.ScreenOf(piece), SeaRig.ScreenOf(slots[1]), steps: 20);
        rig.Release();
        Assert.Same(body, piece.Parent);
        Assert.Equal(home, piece.LocalPosition);

        rig.Grab(SeaRig.ScreenOf(piece), SeaRig.ScreenOf(slots[0]), steps: 20);
        rig.Release();
        Assert.Same(slots[0], piece.Parent);
        // A placed piece has its component switched off, so it can no longer be dragged out of its
        // slot.
        Assert.False(piece.SceneObject.GetComponent<PuzzlePiece>()!.Enabled);
    }

    [Fact]
    public void TheFeederFinishesTheActivityOnceItsBarIsFull()
    {
        using var rig = Open();
        var manager = Manager;
        manager.NextPhase();
        manager.NextPhase();
        rig.Frames(2);
        // Reports all the pieces as solved, which brings on the feeder and its progress bar
        // without opening the puzzle.
        for (int i = 0; i < manager.puzzlePiecesToSolve; i++) manager.PuzzlePiece();
        rig.Seconds(1f);
        var feeder = manager.feader!;
        Assert.True(feeder.SceneObject.ActiveInHierarchy);
        Assert.True(manager.feaderProgressHolder!.ActiveSelf);
        var place = World.Find("Canvas/ToolsHolder/Tools2/FeadingPlace")!;
        rig.Grab(SeaRig.ScreenOf(feeder.Transform), SeaRig.ScreenOf(place.Transform), steps: 20);
        var at = SeaRig.ScreenOf(place.Transform);
        // The finger swings 16 pixels to and fro, one move a frame, because the bar is filled by
        // movement over the place. The loop ends as soon as the done button shows; the limit of
        // 150 frames turns a bar that never fills into a failed check and not an endless loop.
        for (int i = 0; i < 150 && !manager.doneButton!.ActiveSelf; i++)
        {
            rig.Host.PointerMove(at + new Vector2(i % 2 == 0 ? 8 : -8, 0));
            rig.Frames(1);
        }
        rig.Release();
        Assert.True(manager.doneButton!.ActiveSelf);
        // Finishing also takes the feeder out of use and hides the bar, leaving only the button.
        Assert.False(feeder.isDragable);
        Assert.False(manager.feaderProgressHolder.ActiveSelf);
    }
}
