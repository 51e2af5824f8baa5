/*
 * Exercises the treatment's tools and pop-up games one at a time: tooth filling, potions,
 * bacteria, the bone puzzle, the blood pressure cuff, the dressing, the thermometer and the
 * stickers. A typical test opens the mouth, turns to the tool's page and drops the tool, and only
 * then reads the game's static manager, which belongs to the opened pop-up. From there it either
 * moves the pointer through the rig, or calls trigger and click handlers directly inside
 * GameScope.Run, where exact order matters more than the path of a finger. Helpers that return a
 * rig hand over its ownership, so the caller disposes it.
 */
using System.Globalization;
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Xunit;

namespace Playroom.Games.Dentist.Tests;

public class SubGameTests
{
    private const string Filling = "Canvas/PopUps/ToothFillingPopup/AnimationHolder/Body/Game/";

    /// <summary>
    /// Opens the filling pop-up from the second page and returns with the finger still down, so a
    /// test can lift it later with Release. The two frames let the game notice the press before any
    /// star is touched.
    /// </summary>
    private static DentistRig FillingGame(out ZKE_ToothFillingGame game)
    {
        var rig = new DentistRig(LevelScene.Name);
        var play = new Treatment(rig);
        play.OpenMouth();
        play.NextPage();
        play.Drop("Filler", 1.5f);
        game = World.Find(Filling + "Filler")!.GetComponent<ZKE_ToothFillingGame>()!;
        rig.Host.PointerDown(new Vector2(40, 40));
        rig.Frames(2);
        return rig;
    }

    /// <summary>
    /// Star numbers start at 1 and match the object names under the pop-up's game node, Star1 to
    /// Star6.
    /// </summary>
    private static Collider2D Star(int n) => World.Find(Filling + "Star" + n)!.GetComponent<Collider2D>()!;

    // The trace takes the stars in order; a star out of order starts over, one already passed is ignored.
    [Theory]
    [InlineData(new[] { 1, 2 }, 2, "Star2", false)]
    [InlineData(new[] { 1, 3 }, 0, "", false)]
    [InlineData(new[] { 1, 2, 1 }, 2, "Star2", false)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6 }, 5, "Star5", true)]
    [InlineData(new[] { 6 }, 0, "", false)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 3 }, 5, "Star5", false)]
    public void TheStarsAreTracedInOrder(int[] touched, int collected, string last, bool won)
    {
        using var rig = FillingGame(out var game);
        // Calling the handler directly fixes the order of the stars exactly; a dragged pointer
        // could brush others on its way.
        GameScope.Run(DentistGame.Id, () => { foreach (int n in touched) game.OnTriggerEntered(Star(n)); });
        // The sixth star wins without being counted, so a full trace ends at 5 with "Star5" as the
        // last name. For 1, 3 the first star counts, the third is out of order, and both the count
        // and the name are cleared.
        Assert.Equal((collected, last, won), (game.starsCollected, game.lastColliderName, game.GameWon));
        // A collected star is drawn at half alpha. Star 1 going back to 1 shows that starting over
        // also restores the pictures, not just the count.
        float expectedAlpha = collected >= 1 ? 0.5f : 1f;
        Assert.Equal(expectedAlpha, Star(1).SceneObject.GetComponent<CanvasGroup>()!.Alpha);
    }

    // Lifting the finger before the win starts over with the error sound; after the win it changes nothing.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void LiftingTheFingerStartsOverUnlessTheToothIsFilled(bool won, int collectedAfter)
    {
        using var rig = FillingGame(out var game);
        // Six stars fill the tooth and leave the count at 5, which the release must not touch; two
        // stars leave it unfinished, and the release brings the count down to 0.
        int[] stars = won ? [1, 2, 3, 4, 5, 6] : [1, 2];
        GameScope.Run(DentistGame.Id, () => { foreach (int n in stars) game.OnTriggerEntered(Star(n)); });
        rig.Release();
        Assert.Equal(collectedAfter, game.starsCollected);
    }

    [Fact]
    public void AFilledToothHidesTheHoleAndCountsOnItsPage()
    {
        using var rig = FillingGame(out var game);
        var manager = Treatment.Manager;
        GameScope.Run(DentistGame.Id, () => { foreach (int n in new[] { 1, 2, 3, 4, 5, 6 }) game.OnTriggerEntered(Star(n)); });
        // Gives the sequence after the win time to end, since the quest is checked only
        // afterwards. Index 1 is the second page, where the filling is the only quest done so far,
        // hence the count of 1.
        rig.Seconds(3.2f);
        Assert.False(game.holeInToothImageHolder!.Enabled);
        Assert.Equal(1, manager.phaseQuestsCompleted[1]);
        Assert.True(Treatment.Hold("Filler").CheckIfAllItemsAreFinished());
    }

    // The second tooth's new look is mirrored, the first one's is not.
    [Fact]
    public void TheSecondToothsPictureIsMirrored()
    {
        using var rig = new DentistRig(LevelScene.Name);
        var play = new Treatment(rig);
        play.OpenMouth();
        play.RottenTeeth();
        // Sorted by name because the list's own order need not follow the tooth numbers.
        // RottenTooth1 then comes first, and the expected scales 1 and -1 line up with the right
        // teeth.
        var teeth = Treatment.Hold("RottenToothTool").TargetItems.OrderBy(t => t.Name).ToArray();
        var scales = teeth.Select(t => t.Transform.GetChild(0).GetChild(1).LocalScale.X).ToArray();
        Assert.Equal(new[] { 1f, -1f }, scales);
        Assert.All(teeth, t => Assert.True(t.Transform.GetChild(0).SceneObject.ActiveSelf));
    }

    /// <summary>
    /// Opens the potion pop-up on the second page. The manager's static instance is read last,
    /// after the drop has had its time to open the game.
    /// </summary>
    private static DentistRig PotionGame(out MagicPotionManager game)
    {
        var rig = DentistRig.Treating(2);
        var play = new Treatment(rig);
        play.OpenMouth();
        play.NextPage();
        play.Drop("PotionTool", 1.5f);
        game = MagicPotionManager.magicPotionManager!;
        return rig;
    }

    /// <summary>
    /// Potion kinds in the order of the mission slots. A kind is also the bottle's position in
    /// potionObjects, and the tests rely on that to find the bottle for a mission.
    /// </summary>
    private static int[] Missions(MagicPotionManager game) => game.missionItems.Select(m => m!.GetComponent<PotionScript>()!.potionIndex).ToArray();

    /// <summary>
    /// Puts a bottle into the blender without a drag, then waits 2.2 seconds for the pour to end.
    /// Without the wait, the next bottle would be refused, because one that arrives during a pour
    /// is not taken.
    /// </summary>
    private static void Pour(DentistRig rig, MagicPotionManager game, int kind)
    {
        var bottle = game.potionObjects[kind]!;
        GameScope.Run(DentistGame.Id, () => bottle.GetComponent<PotionScript>()!.OnTriggerEntered(game.blender!.GetComponent<Collider2D>()!));
        rig.Seconds(2.2f);
    }

    [Fact]
    public void APotionThatMatchesNoMissionSwapsAllThree()
    {
        using var rig = PotionGame(out var game);
        var first = Missions(game);
        Assert.Equal(3, first.Distinct().Count());
        // One mission is fulfilled first, so that the wrong potion has a used mark to clear as
        // well as pictures to swap.
        Pour(rig, game, first[0]);
        Assert.True(game.missionItems[0]!.GetComponent<PotionScript>()!.potionUsed);
        // There are eight kinds and three distinct missions, so five kinds match none and First
        // finds one.
        int wrong = Enumerable.Range(0, 8).First(k => !first.Contains(k));
        Pour(rig, game, wrong);
        rig.Seconds(2.5f);
        var second = Missions(game);
        Assert.Equal(3, second.Distinct().Count());
        // The mark from the correct pour has to be gone too: a wrong potion costs the progress
        // already made.
        Assert.All(game.missionItems, m => Assert.False(m!.GetComponent<PotionScript>()!.potionUsed));
        Assert.False(game.pouringSequenceStarted);
    }

    // A poured bottle drops its own colour into the blender: each drop is one white blob the bottle's colour
    // tints (a particle draws its whole texture), falling from the tipped bottle onto the blender. Once the
    // wrong mix's puff is over, nothing stays over the blender.
    [Fact]
    public void APourDropsItsColourIntoTheBlenderAndLeavesNothingBehind()
    {
        using var rig = PotionGame(out var game);
        int wrong = Enumerable.Range(0, 8).First(k => !Missions(game).Contains(k));
        var bottle = game.potionObjects[wrong]!;
        var drops = bottle.Transform.GetChild(0).SceneObject.GetComponent<ParticleSystem>()!;
        var blender = CanvasSpace.ScreenBounds((RectTransform)game.blender!.Transform);
        // A real drag is used here instead of Pour, so that the bottle tips where a finger would
        // leave it and its drops can be compared with the blender's place.
        rig.Grab(DentistRig.ScreenOf(bottle), blender.Center);
        rig.Frames(3);
        rig.Release();
        rig.Until(() => drops.ParticleCount >= 8, 3f);
        rig.Seconds(0.1f);
        // Checked again after the wait. If no drops were left, the loop below would run over
        // nothing and prove nothing.
        Assert.True(drops.ParticleCount >= 8, "the bottle poured no drops");
        var bottleAt = DentistRig.ScreenOf(bottle);
        foreach (var drop in drops.Particles)
        {
            var at = Camera.Main!.WorldToScreenPoint(drop.Position);
            // Screen Y grows upward. A drop must lie between the blender's sides, below the bottle
            // and above the blender's lower edge.
            Assert.True(at.X > blender.X && at.X < blender.XMax && at.Y < bottleAt.Y && at.Y > blender.Y, $"a drop at {at}, the blender {blender}");
        }
        // Being under the bottle is not enough, so at least one drop must have moved more than 5
        // units down from its emitter.
        Assert.True(drops.Particles.Max(d => drops.Transform.Position.Y - d.Position.Y) > 5f, "the drops do not fall");
        var look = drops.SharedMaterial!.MainTexture!;
        Assert.Equal(new Color32(255, 255, 255, 255), look.GetPixel32(look.Width / 2, look.Height / 2));
        // The corners must be fully transparent; otherwise each drop would show as a tinted square
        // instead of a round blob.
        Assert.All(new[] { (0, 0), (look.Width - 1, 0), (0, look.Height - 1), (look.Width - 1, look.Height - 1) },
            c => Assert.Equal(0, look.GetPixel32(c.Item1, c.Item2).A));

        rig.Seconds(4f);
        // Inactive objects are searched as well, and a system that is still playing counts even
        // with no particle alive, since it could emit again.
        var left = World.Find("Canvas/PopUps/PotionPopup")!.GetComponentsInChildren<ParticleSystem>(includeInactive: true)
            .Where(s => s.ParticleCount > 0 || s.IsPlaying).Select(s => s.SceneObject.Name);
        Assert.Empty(left);
    }

    [Fact]
    public void TheAutomaticPotionPoursOnlyTheOpenMissions()
    {
        using var rig = PotionGame(out var game);
        var missions = Missions(game);
        // Two missions are fulfilled by hand, which leaves the third as the only one the automatic
        // pour may take.
        Pour(rig, game, missions[0]);
        Pour(rig, game, missions[1]);
        var poured = new List<int>();
        GameScope.Run(DentistGame.Id, game.VideoWatchedRewardPlayer);
        for (int f = 0; f < 300; f++)
        {
            // Bottles are polled before every frame, because the pouring flag is only up for a
            // while. Each bottle is listed once, in the order it started, so an extra pour for a
            // finished mission would show in the list.
            foreach (var (bottle, k) in game.potionObjects.Select((b, k) => (b!, k)))
                if (bottle.GetComponent<PotionScript>()!.pouring && !poured.Contains(k)) poured.Add(k);
            rig.Frames(1);
        }
        Assert.Equal(new[] { missions[2] }, poured);
        Assert.True(game.gameFinished);
        Assert.Equal(1, Treatment.Manager.phaseQuestsCompleted[Treatment.Manager.currentPhase]);
    }

    [Fact]
    public void ABottleDroppedWhileAnotherPoursIsNotTaken()
    {
        using var rig = PotionGame(out var game);
        var blender = game.blender!.GetComponent<Collider2D>()!;
        // Both bottles arrive in the same call with no frame between them, so the first is
        // certainly still pouring when the second comes.
        GameScope.Run(DentistGame.Id, () =>
        {
            game.potionObjects[0]!.GetComponent<PotionScript>()!.OnTriggerEntered(blender);
            game.potionObjects[1]!.GetComponent<PotionScript>()!.OnTriggerEntered(blender);
        });
        Assert.Equal((true, false), (game.potionObjects[0]!.GetComponent<PotionScript>()!.pouring, game.potionObjects[1]!.GetComponent<PotionScript>()!.pouring));
    }

    // The bacteria pop-up of the first patient's third page, opened by its tool.
    private static MouthBacteriaItemGameManager OpenBacteriaGame(DentistRig rig)
    {
        // The tool is on the third page, so two page turns come before the drop. The static
        // manager is read once the pop-up has had its 1.5 seconds.
        var play = new Treatment(rig);
        play.OpenMouth();
        play.NextPage();
        play.NextPage();
        play.Drop("BacteriaTool", 1.5f);
        return MouthBacteriaItemGameManager.gameManager!;
    }

    /// <summary>
    /// Places a bacterium at a chosen spot instead of waiting for one to come out. It is copied
    /// under the same root as the others, and the three frames let its visible flag catch up with
    /// the position.
    /// </summary>
    private static Bacteria Bacterium(DentistRig rig, MouthBacteriaItemGameManager manager, Vector2 at)
    {
        var bacterium = World.Copy(manager.bacterias[0], manager.rootObjectsForBacterias!.Transform);
        bacterium.SetActive(true);
        ((RectTransform)bacterium.Transform).AnchoredPosition = at;
        rig.Frames(3);
        return bacterium.GetComponent<Bacteria>()!;
    }

    // Only a bacterium over the mouth's dark area can be squashed; the counter runs down to the end.
    [Fact]
    public void BacteriaAreSquashedOnlyOverTheDarkArea()
    {
        using var rig = new DentistRig(LevelScene.Name);
        var manager = OpenBacteriaGame(rig);
        var bug = Bacterium(rig, manager, new Vector2(360, 190));
        var outside = bug.SceneObject;
        Assert.False(bug.visible);
        rig.Tap(outside);
        // The tap hit a bacterium that was off the dark, so it scores nothing and leaves it in
        // place for the second half of the test.
        Assert.Equal(0f, MouthBacteriaItemGameManager.points);
        ((RectTransform)outside.Transform).AnchoredPosition = Vector2.Zero;
        rig.Frames(3);
        rig.Tap(outside);
        // The second tap lands on a bacterium already squashed and must not count again: one
        // point, and the counter goes from 5 to 4.
        rig.Tap(outside);
        Assert.Equal((1f, "4"), (MouthBacteriaItemGameManager.points, manager.bacteriasNumberHolder!.Content));
    }

    // The dark slides under a bacterium the finger drags it to and stays there, so that one can be squashed.
    [Fact]
    public void TheDarkAreaSlidesUnderABacterium()
    {
        using var rig = new DentistRig(LevelScene.Name);
        var manager = OpenBacteriaGame(rig);
        var bug = Bacterium(rig, manager, new Vector2(340, -170));
        var outside = bug.SceneObject;
        Assert.False(bug.visible);
        var dark = World.Find("Canvas/PopUps/BacteriaPopup")!.GetComponentInChildren<BlacknesDragScript>()!;
        // The finger keeps the same 150 pixels to the left at both ends of the drag. The dark's
        // centre therefore travels onto the bacterium while the finger ends beside it.
        var from = DentistRig.ScreenOf(dark.SceneObject) + new Vector2(-150, 0);
        rig.Grab(from, DentistRig.ScreenOf(outside) + new Vector2(-150, 0), 20);
        // Holding for a second lets the dark catch up with the finger. The second wait, after the
        // release, shows that it does not slide back.
        rig.Seconds(1f);
        rig.Release();
        rig.Seconds(1f);
        Assert.True(bug.visible);
        rig.Tap(outside);
        Assert.Equal(1f, MouthBacteriaItemGameManager.points);
    }

    // Dragged toward a corner of the screen, the dark stops at the edge of the mouth and stays on it.
    [Theory]
    [InlineData(60, 20f, 20f)]
    [InlineData(30, 1260f, 700f)]
    public void TheDarkAreaCannotBeDraggedOffTheMouth(int fps, float x, float y)
    {
        // The step is the length of one frame, so the limit is tried at 60 and at 30 frames per
        // second, where each frame moves the dark further.
        using var rig = new DentistRig(LevelScene.Name, step: 1f / fps);
        OpenBacteriaGame(rig);
        var dark = World.Find("Canvas/PopUps/BacteriaPopup")!.GetComponentInChildren<BlacknesDragScript>()!;
        rig.Grab(DentistRig.ScreenOf(dark.SceneObject) + new Vector2(60, 30), new Vector2(x, y), 20);
        rig.Seconds(1f);
        rig.Release();
        rig.Seconds(0.5f);
        var mouth = CanvasSpace.ScreenBounds((RectTransform)dark.Transform.Parent!);
        var drawn = CanvasSpace.ScreenBounds((RectTransform)dark.Transform);
        // All four edges of the dark are compared with its parent's, with one pixel of tolerance
        // for rounding.
        Assert.True(drawn.X >= mouth.X - 1 && drawn.Y >= mouth.Y - 1 && drawn.X + drawn.Width <= mouth.X + mouth.Width + 1
            && drawn.Y + drawn.Height <= mouth.Y + mouth.Height + 1, $"the dark at {drawn}, the mouth {mouth}");
        // A dark that had not moved at all would pass the bounds check, so this makes sure the
        // drag took hold.
        Assert.NotEqual(dark.startPosition, dark.Transform.LocalPosition);
    }

    // A tap on a bacterium drawn over the dark squashes it however the pop-up was reached: after the lamp and
    // the water tool, and after closing and reopening it.
    [Theory]
    [InlineData(60, true)]
    [InlineData(30, true)]
    [InlineData(60, false)]
    [InlineData(30, false)]
    public void EveryBacteriumOverTheDarkSquashesAfterTheSideToolsAndAReopening(int fps, bool sideToolsFirst)
    {
        using var rig = DentistRig.Treating(0, step: 1f / fps);
        var play = new Treatment(rig);
        play.OpenMouth();
        if (sideToolsFirst)
        {
            play.Side("Lamp");
            play.Side(ZKE_SideTool.WaterRemovalToolName);
        }
        play.NextPage();
        play.NextPage();
        play.Drop("BacteriaTool", 1.5f);
        play.TapBacteriaOverTheDark(1);
        // Closes the pop-up with one bacterium squashed. The final 5 is that one plus four after
        // reopening, so the points have to survive the closing; a reset would end at 4.
        rig.Tap("Canvas/PopUps/BacteriaPopup/AnimationHolder/Body/ButtonExit");
        rig.Seconds(1f);
        play.Side("Lamp");
        play.Side(ZKE_SideTool.WaterRemovalToolName);
        play.Drop("BacteriaTool", 1.5f);
        play.TapBacteriaOverTheDark(4);
        rig.Seconds(1f);
        Assert.Equal(5f, MouthBacteriaItemGameManager.points);
    }

    // The picture chosen in the pop-up goes on the rotten tooth the tool touched, whichever order the teeth were drawn in.
    [Theory]
    [MemberData(nameof(SeedsAndTeeth))]
    public void TheChosenToothPictureGoesOnTheToothTheToolTouched(int seed, int touched)
    {
        using var rig = new DentistRig(LevelScene.Name, seed: seed);
        var play = new Treatment(rig);
        play.OpenMouth();
        play.Work("Toothbrush", rub: true);
        var tooth = Treatment.Hold("RottenToothTool").TargetItems.Single(o => o.Name == "RottenTooth" + touched);
        rig.DragOnto(Treatment.Tool("RottenToothTool"), tooth);
        rig.Seconds(1.5f);
        // Each tooth pop-up has its own number, and Single demands that exactly one of the two is
        // open. Its number is not compared with the tooth's; only the tooth that receives the
        // picture matters.
        var open = new[] { 1, 2 }.Select(k => World.Find($"Canvas/PopUps/Tooth{k}Select")).Single(p => p is { ActiveInHierarchy: true })!;
        var choice = open.Transform.Find("AnimationHolder/Body/Choices/Choice1")!.SceneObject;
        rig.Tap(choice);
        rig.Seconds(1f);
        // Both teeth are looked at: the touched one must show its new look with the chosen sprite,
        // and the other must still hide its own.
        foreach (int k in new[] { 1, 2 })
        {
            var look = tooth.Transform.Parent!.Find("RottenTooth" + k)!.GetChild(0);
            Assert.Equal(k == touched, look.SceneObject.ActiveSelf);
            if (k == touched) Assert.Same(choice.GetComponent<Image>()!.Sprite, look.GetChild(1).SceneObject.GetComponent<Image>()!.Sprite);
        }
    }

    /// <summary>
    /// Eight seeds with two teeth each give 16 cases, so the outcome does not hang on one
    /// particular draw.
    /// </summary>
    public static TheoryData<int, int> SeedsAndTeeth()
    {
        var data = new TheoryData<int, int>();
        for (int seed = 1; seed <= 8; seed++)
            foreach (int tooth in new[] { 1, 2 }) data.Add(seed, tooth);
        return data;
    }

    // Left open, the pop-up lets out no more than its cap of bacteria, and none once the game is won.
    [Fact]
    public void BacteriaStopComingAtTheCapAndAfterTheWin()
    {
        using var rig = new DentistRig(LevelScene.Name);
        var manager = OpenBacteriaGame(rig);
        var root = manager.rootObjectsForBacterias!.Transform;
        rig.Seconds(20f);
        // Nobody taps during the 20 seconds, so the number of children stands for the bacteria let
        // out, and it must stop exactly at the cap.
        Assert.Equal(manager.maxLiveBacteria, root.ChildCount);
        GameScope.Run(DentistGame.Id, () =>
        {
            // Five is the number of points that wins. ToArray fixes the selection first, so clicks
            // that change the children cannot disturb the loop.
            foreach (var bug in root.Children.Select(c => c.SceneObject.GetComponent<Bacteria>()!).Take(5).ToArray()) bug.BacteriaClicked();
        });
        Assert.Equal(manager.pointsForLevelComplete, MouthBacteriaItemGameManager.points);
        rig.Seconds(10f);
        // The same count after ten more seconds means that the win brought no further bacteria in.
        Assert.Equal(manager.maxLiveBacteria, root.ChildCount);
    }

    // A piece let go off its slot heads home at 0.6 scale, twice as fast on a screen of twice the density.
    [Theory]
    [InlineData(96f, 1f)]
    [InlineData(192f, 2f)]
    public void ABonePieceReturnsFasterOnADenserScreen(float dpi, float factor)
    {
        using var rig = DentistRig.Treating(6);
        Screen.Dpi = dpi;
        var play = new Treatment(rig);
        play.OpenMouth();
        play.NextPage();
        play.Drop("XRay", 1.5f);
        var piece = BonePuzzleManager.bonePuzzleManager!.boneParts[0]!.GetComponent<BonePartScript>()!;
        // At 96 dpi the factor is 96 / 96 = 1, at 192 dpi it is 192 / 96 = 2, and the step grows
        // in proportion.
        Assert.Equal(BonePuzzleManager.bonePuzzleManager.bonePartsReturningSpeed * factor, piece.StepLength);
        // Moves the piece 300 units from home by hand, and the release handler is then called
        // without event data. That skips the drag and starts the return from a known distance.
        piece.Transform.LocalPosition = piece.startPosition + new Vector3(300, 0, 0);
        piece.OnPointerRelease(null!);
        Assert.Equal(new Vector3(0.6f, 0.6f, 1), piece.Transform.LocalScale);
        rig.Seconds(1f);
        // The comparison is exact, so the piece has to land on its start position and not merely
        // near it.
        Assert.Equal(piece.startPosition, piece.Transform.LocalPosition);
    }

    // Each piece (with its sparkle) and each slot lies on the film, clear of its white rim.
    [Fact]
    public void TheBonePiecesAndTheirSlotsLieInsideTheFilm()
    {
        using var rig = DentistRig.Treating(6);
        var play = new Treatment(rig);
        play.OpenMouth();
        play.NextPage();
        play.Drop("XRay", 1.5f);
        var film = CanvasSpace.ScreenBounds((RectTransform)World.Find("Canvas/PopUps/XRayPopup")!.Transform.Find("AnimationHolder/Body/Film")!);
        // The rim is taken as 7 percent of the film's height and kept clear on all four sides, the
        // left and right included.
        float rim = film.Height * 0.07f;
        // Pieces and slots carry the same component, so one search covers both. Prepend adds the
        // part itself to its direct children, which takes in the sparkle.
        foreach (var part in World.FindComponents<BonePartScript>())
            foreach (var drawn in part.Transform.Children.Prepend(part.Transform).Select(t => CanvasSpace.ScreenBounds((RectTransform)t)))
                Assert.True(drawn.X >= film.X + rim && drawn.Y >= film.Y + rim && drawn.X + drawn.Width <= film.X + film.Width - rim
                    && drawn.Y + drawn.Height <= film.Y + film.Height - rim, $"{part.SceneObject.Name} at {drawn}, the film {film}");
    }

    [Fact]
    public void TheLastBonePieceCompletesThePuzzleOnTheNextFrame()
    {
        using var rig = DentistRig.Treating(6);
        var play = new Treatment(rig);
        play.OpenMouth();
        play.NextPage();
        play.Drop("XRay", 1.5f);
        var puzzle = BonePuzzleManager.bonePuzzleManager!;
        // Slots are the BonePartScript objects whose part flag is off. Each piece is then matched
        // to the slot with its own boneIndex, as a correct drop would do.
        var slots = World.FindComponents<BonePartScript>().Where(p => !p.part).OrderBy(p => p.boneIndex).ToArray();
        GameScope.Run(DentistGame.Id, () =>
        {
            foreach (var piece in puzzle.boneParts.Select(p => p!.GetComponent<BonePartScript>()!))
                piece.OnTriggerEntered(slots.First(s => s.boneIndex == piece.boneIndex).GetComponent<Collider2D>()!);
        });
        Assert.Equal(3, BonePuzzleManager.points);
        // The third point alone does not finish the puzzle. Completion is picked up by a later
        // frame, so the close button still works here and is off two frames on.
        Assert.True(puzzle.closeButton!.Interactable);
        rig.Frames(2);
        Assert.False(puzzle.closeButton.Interactable);
        rig.Seconds(1.5f);
        Assert.Equal("ToothFixed", puzzle.brokenToothAnimator!.CurrentState(0).Name);
        Assert.True(Treatment.Hold("XRay").CheckIfAllItemsAreFinished());
    }

    // A cuff that needs one tap starts the readings and their stop at once: they change for 0.7 s, then hold.
    [Fact]
    public void ThePressureReadingsStayInRangeAndSettleAfterTheStop()
    {
        using var rig = new DentistRig(LevelScene.Name);
        var play = new Treatment(rig);
        play.OpenMouth();
        play.NextPage();
        play.Drop("BloodPressure", 1f);
        var cuff = Treatment.Tool("BloodPressure");
        // Set before the press, so that this single press is already the last one needed.
        cuff.GetComponent<ZKE_TapingItem>()!.TapsNeeded = 1;
        var meter = cuff.GetComponent<BloodPressureGenerator>()!;
        var monitor = meter.bloodPressureText!.Transform.Parent!.SceneObject;
        // The monitor is hidden until the cuff is pressed; the check near the end sees it shown.
        Assert.False(monitor.ActiveInHierarchy);
        GameScope.Run(DentistGame.Id, () => meter.OnPointerPress(null!));
        var seen = new List<(int, int, int)>();
        for (int i = 0; i < 30; i++)
        {
            rig.Frames(1);
            // One sample per frame, so that a value out of range for only a moment is caught as
            // well.
            seen.Add((meter.upperPressure, meter.lowerPressure, meter.heartRate));
        }
        Assert.All(seen, r => Assert.True(r.Item1 is >= 100 and <= 138 && r.Item2 is >= 65 and <= 94 && r.Item3 is >= 55 and <= 89));
        // More than two different readings are required, since a start value and a settled value
        // alone would not show that they kept changing.
        Assert.True(seen.Distinct().Count() > 2);
        rig.Seconds(0.3f);
        // Taken after the stop is due and compared with the text half a second later, because an
        // unchanged text is what proves that the readings hold.
        var settled = meter.bloodPressureText!.Content;
        rig.Seconds(0.5f);
        Assert.Equal((false, settled), (meter.ChangingValues, meter.bloodPressureText.Content));
        Assert.Equal(3, settled.Split('\n').Length);
        // The readings are large, beside a heart, on a monitor inside the view.
        Assert.True(monitor.ActiveInHierarchy);
        Assert.True(meter.bloodPressureText.FontSize >= 32, $"{meter.bloodPressureText.FontSize} px");
        // Looks for another child of the monitor with a sprite, leaving out the text itself, as
        // the picture beside the readings.
        Assert.Contains(monitor.Transform.Children, c => c.SceneObject.GetComponent<Image>() is { Sprite: not null } && c != meter.bloodPressureText.Transform);
        var bounds = CanvasSpace.ScreenBounds((RectTransform)monitor.Transform);
        Assert.True(bounds.X >= 0 && bounds.Y >= 0 && bounds.X + bounds.Width <= 1280 && bounds.Y + bounds.Height <= 720, $"the monitor at {bounds}");
    }

    // The dressing waits for its last two tools: before, they blink; after, the patient is dressed once.
    [Fact]
    public void TheDressingWaitsForItsLastTwoTools()
    {
        using var rig = new DentistRig(LevelScene.Name);
        new Treatment(rig).OpenMouth();
        var dressing = Treatment.Manager.allItems[10]!.GetComponent<ZKE_DressingItem>()!;
        var place = World.Find("Canvas/InjuriesHolder/DressingPlace")!.GetComponent<Collider2D>()!;
        var brush = Treatment.Hold("Toothbrush");
        // In the child's hand.
        dressing.GetComponent<ZKE_ItemDragScript>()!.IsHoldingItem = true;
        GameScope.Run(DentistGame.Id, () => dressing.OnTriggerEntered(place));
        Assert.Equal(("ItemBlinking", false), (brush.Anim!.CurrentState(0).Name, dressing.alreadyDressed));
        GameScope.Run(DentistGame.Id, () => dressing.OnTriggerExited(place));
        Assert.Equal("ToothbrushIdle", brush.Anim.CurrentState(0).Name);
        // Marks each item of the brush and the mirror as done without playing them; these are the
        // two tools the dressing was waiting for.
        foreach (var done in new[] { brush, Treatment.Hold("Mirror") })
            for (int i = 0; i < done.ItemsDone.Count; i++) done.ItemsDone[i] = true;
        GameScope.Run(DentistGame.Id, () => dressing.OnTriggerEntered(place));
        Assert.Equal((true, true, "CharacterClothes"), (dressing.alreadyDressed, ZKE_LevelManager.allItemsDone, dressing.characterAnimator!.CurrentState(0).Name));
        // Puts the animator back to idle, so that a second dressing would be visible. The next
        // entry must leave both the patient and the brush idle.
        dressing.characterAnimator.Play("CharacterIdle");
        GameScope.Run(DentistGame.Id, () => dressing.OnTriggerEntered(place));
        Assert.Equal(("CharacterIdle", "ToothbrushIdle"), (dressing.characterAnimator.CurrentState(0).Name, brush.Anim.CurrentState(0).Name));
    }

    // Three steps from 35.5: the value is 36.1 and the reading, one step ahead, 36.3 in the device's number form.
    [Theory]
    [InlineData("en-US", "36.3")]
    [InlineData("de-DE", "36,3")]
    public void TheThermometerReadsOneStepAhead(string culture, string shown)
    {
        using var rig = new DentistRig(LevelScene.Name);
        LocalClock.Culture = CultureInfo.GetCultureInfo(culture);
        // A bare object with a text is enough here, because the step only needs somewhere to write
        // its reading.
        var events = new SceneObject("Thermometer").AddComponent<ZKE_AnimEvents>();
        events.thermometerText = events.SceneObject.AddComponent<Text>();
        for (int i = 0; i < 3; i++) events.AddValueToThemometer();
        // Repeated addition of 0.2 can miss 36.1 by a tiny binary fraction, so the value is
        // rounded to six places before the exact comparison.
        Assert.Equal((36.1, shown), (Math.Round(events.thermometerValue, 6), events.thermometerText.Content));
    }

    /// <summary>
    /// Hour, minute and second are single digits in the input, so the expected name shows that each
    /// is padded to two. The fields run from year to second, which makes the names sort by time.
    /// </summary>
    [Fact]
    public void TheScreenshotIsNamedByTheLocalTime() =>
        Assert.Equal("Dentist_2026-12-26_09-05-07.png", ZKE_ScreenshotCapture.FileName(new DateTime(2026, 12, 26, 9, 5, 7)));

    // A colour tool over a sticker spot, or a sticker tool over a tooth, changes nothing.
    [Fact]
    public void StickersGoOnStickerSpotsAndColourOnTeeth()
    {
        using var rig = DentistRig.Treating(1);
        new Treatment(rig).OpenMouth();
        var sticker = Treatment.Manager.allItems[11]!.GetComponent<ZKE_StickerTool>()!;
        var colour = Treatment.Manager.allItems[12]!.GetComponent<ZKE_StickerTool>()!;
        // Gives the colour tool a known colour, so the last check can compare the teeth with it.
        colour.toothColor = Color.White;
        var spot = World.Find("Canvas/InjuriesHolder/StickerSpotLeft")!;
        var teeth = Treatment.Manager.Patient!.Transform.Find("Body/Mouth/Teeth")!.SceneObject;
        // The sprite and the colour are noted before any tool touches them, as the measure for
        // "nothing changed".
        var spotSprite = spot.GetComponent<Image>()!.Sprite;
        var teethColour = teeth.GetComponent<Image>()!.Color;
        foreach (var tool in new[] { sticker, colour }) tool.GetComponent<ZKE_ItemDragScript>()!.IsHoldingItem = true;
        GameScope.Run(DentistGame.Id, () =>
        {
            // Both tools are of the same type, so each must judge by what it touches. Here they
            // are crossed, and below each meets its own kind of target.
            colour.OnTriggerEntered(spot.GetComponent<Collider2D>()!);
            sticker.OnTriggerEntered(teeth.GetComponent<Collider2D>()!);
        });
        Assert.Equal((spotSprite, teethColour), (spot.GetComponent<Image>()!.Sprite, teeth.GetComponent<Image>()!.Color));
        GameScope.Run(DentistGame.Id, () =>
        {
            sticker.OnTriggerEntered(spot.GetComponent<Collider2D>()!);
            colour.OnTriggerEntered(teeth.GetComponent<Collider2D>()!);
        });
        Assert.Equal((sticker.stickerImageHolder!.Sprite, Color.White), (spot.GetComponent<Image>()!.Sprite, teeth.GetComponent<Image>()!.Color));
    }

    // The sticker tool's choice buttons sit above its place on its page and set what it sticks.
    [Fact]
    public void AStickerChoiceSetsWhatTheToolSticks()
    {
        using var rig = DentistRig.Treating(1);
        var play = new Treatment(rig);
        play.OpenMouth();
        // Three page turns, because the sticker tool sits on this patient's fourth page.
        play.NextPage();
        play.NextPage();
        play.NextPage();
        var tool = Treatment.Tool("StickerTool");
        var choice = World.Find("Canvas/ItemsHolder/InnerItemsHolder/StickerChoices/StickerChoice2")!;
        // Screen Y grows upward, so the choice must be more than 100 pixels above the tool, which
        // keeps the two apart for a finger.
        Assert.True(DentistRig.ScreenOf(choice).Y > DentistRig.ScreenOf(tool).Y + 100, $"{DentistRig.ScreenOf(choice)} {DentistRig.ScreenOf(tool)}");
        rig.Tap(choice);
        // Compares the sprite object itself, so a different sprite that merely looks alike would
        // not pass.
        Assert.Same(choice.GetComponent<ZKE_ColorStickerSelector>()!.stickerSprite, tool.GetComponent<ZKE_StickerTool>()!.stickerImageHolder!.Sprite);
    }
}
