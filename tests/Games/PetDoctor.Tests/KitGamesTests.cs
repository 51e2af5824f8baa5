/*
 * Plays the mouth, paws, checkup and bath scenes headlessly and checks how their tools, panels and
 * pets change the live scene objects. Each test starts one scene in its own PetRig and lets some
 * time pass before it looks anything up. It then drives the scene with the rig's finger, or calls
 * the scene's manager or a component directly, and reads the result back from the world. Managers
 * are read through static Instance fields, so the rig must exist first. Game time moves only when
 * the rig steps, which is why nearly every action is followed by a wait.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.PetDoctor.Art;
using Playroom.Games.PetDoctor.Checkup;
using Playroom.Games.PetDoctor.Mouth;
using Playroom.Games.PetDoctor.Paws;
using Playroom.Games.PetDoctor.Toolkit;
using Playroom.Kits.DoctorTools;
using Xunit;

namespace Playroom.Games.PetDoctor.Tests;

public sealed class KitGamesTests
{
    [Fact]
    public void ThePliersWorkThePlacedPetsTwoRottenTeethAndComeOnlyWithTheOpenMouth()
    {
        using var rig = new PetRig(PetDoctorScenes.Mouth);
        rig.Seconds(0.5f);
        var manager = MiniGame2Manager.Instance!;
        var pliers = manager.pliers!.GetComponent<PWE_HoldItemOverItem>()!;
        var upper = manager.Pet!.Transform.Find(PetTemplates.UpperRottenPath)!.GetChild(0).SceneObject;
        var lower = manager.Pet.Transform.Find(PetTemplates.LowerRottenPath)!.GetChild(0).SceneObject;
        // Order matters: the upper tooth comes first, then the lower. Take(2) lets the pliers have
        // further targets, while the indicator list below must hold exactly these two holders.
        Assert.Equal([upper, lower], pliers.TargetItems.Take(2));
        Assert.Equal([upper.Transform.Find("IndicatorHolder")!.SceneObject, lower.Transform.Find("IndicatorHolder")!.SceneObject], pliers.IndicatorImagesObjects);

        // The resting place is noted before the mouth opens. The idle 1.5 s then proves that time
        // alone does not bring the pliers; the tap on the pet does.
        var away = manager.pliers.Transform.Position;
        rig.Seconds(1.5f);
        Assert.Equal(away, manager.pliers.Transform.Position);
        rig.Tap("Canvas/MainPanel/CharacterHolder");
        rig.Seconds(1.6f);
        Assert.True(manager.MouthIsOpen);
        Assert.True(PetRig.Find("Canvas/MainPanel/CharacterInjuriesHolder").ActiveSelf);
        var anchor = manager.itemPositionOnScreen!.Position;
        // The pliers are expected 95% of the way from their resting place to the anchor: from x =
        // 10 towards x = 0 they would stand at 0.5. Vec3Close forgives the last few hundredths.
        Assert.Equal(away + (anchor - away) * 0.95f, manager.pliers.Transform.Position, new Vec3Close());
    }

    [Fact]
    public void EachPulledToothOffersANewOneAndBothEndThePhase()
    {
        using var rig = new PetRig(PetDoctorScenes.Mouth);
        rig.Seconds(0.5f);
        rig.Tap("Canvas/MainPanel/CharacterHolder");
        rig.Seconds(2.5f);
        var manager = MiniGame2Manager.Instance!;
        var pliers = manager.pliers!.GetComponent<PWE_HoldItemOverItem>()!;
        // ToArray takes a copy, so the loop still visits each tooth if pulling one changes the
        // pliers' own list.
        foreach (var tooth in pliers.TargetItems.ToArray())
        {
            // Grab leaves the finger down, so the next 1.2 s count as holding the pliers on the
            // tooth. Both points are read anew each round, because the pliers have moved since the
            // last one.
            rig.Grab(PetRig.Screen(manager.pliers), PetRig.Screen(tooth));
            rig.Seconds(1.2f);
            rig.Release();
            rig.Seconds(0.6f);
            // Fetched only to tell the animation state in the failure message below.
            var extraction = tooth.Transform.Find(PetTemplates.ExtractionName)!.SceneObject.GetComponent<StateAnimator>()!;
            Assert.True(PetRig.Find("Canvas/PopUps/ToothSelect").ActiveSelf, $"done {string.Join(",", pliers.ItemsDone)} state {extraction.CurrentClipName()} phase {manager.Phase}");
            // The pop-up learns which gap to fill from this static field, so it must name the
            // tooth just pulled before a choice is tapped.
            Assert.Same(tooth, PWE_ToothSelectPopUp.tooth);
            rig.Tap("Canvas/PopUps/ToothSelect/AnimationHolder/Body/Tooth2");
            Assert.False(PetRig.Find("Canvas/PopUps/ToothSelect").ActiveSelf);
            var newTooth = tooth.Transform.Find("AnimationHolder/NewTooth")!;
            Assert.True(newTooth.Parent!.SceneObject.ActiveSelf);
            Assert.Equal(Color.White, newTooth.SceneObject.GetComponent<Image>()!.Color);
            rig.Seconds(0.5f);
        }
        // Checked only after the loop, when both teeth have been pulled and replaced.
        Assert.Equal(MiniGame2Phases.FoodExtraction, manager.currentPhase);
    }

    // The sores the syringe treats must not look like the white teeth around them.
    [Fact]
    public void TheMouthSoresLookUnlikeTheTeeth()
    {
        using var rig = new PetRig(PetDoctorScenes.Mouth);
        rig.Seconds(0.5f);
        rig.Tap("Canvas/MainPanel/CharacterHolder");
        rig.Seconds(2.5f);
        var picture = rig.Host.Renderer!.ReadPixels();
        // Samples the finished frame at the object's middle, so whatever is drawn on top there is
        // what counts, just as a player would see it.
        Color32 Seen(SceneObject obj) => picture.GetPixel32((int)PetRig.Screen(obj).X, (int)PetRig.Screen(obj).Y);
        var teeth = World.FindComponents<Image>().First(i => i.SceneObject.Name == "Tooth" && i.SceneObject.ActiveInHierarchy).Sprite!;
        // The reference colour is the middle pixel of the tooth sprite's own rectangle within its
        // texture: a rectangle at X 10 and 40 wide is read at X 30.
        var tooth = teeth.Texture.GetPixel32((int)(teeth.Rect.X + teeth.Rect.Width / 2), (int)(teeth.Rect.Y + teeth.Rect.Height / 2));
        foreach (var sore in new[] { "Aphtha1", "Aphtha2" })
        {
            var seen = Seen(World.Find(sore)!);
            // The three channel differences are added up and must pass 60. A sore 20 darker than
            // the tooth in each channel gives exactly 60 and still fails.
            Assert.True(Math.Abs(seen.R - tooth.R) + Math.Abs(seen.G - tooth.G) + Math.Abs(seen.B - tooth.B) > 60, $"{sore} shows {seen}, a tooth {tooth}");
        }
    }

    [Fact]
    public void ChoosingAToothWithNoGapRecordedOnlyClosesThePopUp()
    {
        using var rig = new PetRig(PetDoctorScenes.Mouth);
        rig.Seconds(0.5f);
        var popUp = PetRig.Find("Canvas/PopUps/ToothSelect");
        popUp.SetActive(true);
        // The pop-up is opened by hand with no tooth set, so SelectTooth has no gap to put the
        // sprite in. It must return without throwing and still close the pop-up.
        PWE_ToothSelectPopUp.tooth = null;
        popUp.GetComponent<PWE_ToothSelectPopUp>()!.SelectTooth(UiArt.Round(10, Color.White));
        Assert.False(popUp.ActiveSelf);
    }

    [Fact]
    public void ThePawsToolsComeInTheOrderCottonFileCuticleClippersPolish()
    {
        using var rig = new PetRig(PetDoctorScenes.Paws);
        rig.Seconds(0.5f);
        var manager = MiniGame4Manager.Instance!;
        var shown = new List<string> { manager.activeTool!.Name };
        // The first tool is noted before the loop, so four phase changes give the five names.
        for (int k = 0; k < 4; k++)
        {
            manager.NextPhase();
            shown.Add(manager.activeTool!.Name);
        }
        Assert.Equal(["CottonPincete", "NailFile", "Cuticle", "Clippers", "NailPolish"], shown);
        // ToolOrder holds sibling indices, not names. Each name is turned back into its index
        // under itemsHolder, so reordering those children without changing ToolOrder fails here.
        Assert.Equal(MiniGame4Manager.ToolOrder, shown.Select(n => manager.itemsHolder!.Transform.Find(n)!.SiblingIndex));
    }

    [Fact]
    public void HoldingTheCottonOnBothDirtSpotsCleansThemAndBringsTheFile()
    {
        using var rig = new PetRig(PetDoctorScenes.Paws);
        rig.Seconds(2.5f);
        var manager = MiniGame4Manager.Instance!;
        rig.Grab("Canvas/ItemsHolder/CottonPincete", "Canvas/NailSpots/Dirt1");
        rig.Seconds(1f);
        // There is no Release before this second Grab, so the cotton is carried straight from one
        // spot to the other. Five steps instead of ten make the move quicker.
        rig.Grab(PetRig.Screen(PetRig.Find("Canvas/NailSpots/Dirt1")), PetRig.Screen(PetRig.Find("Canvas/NailSpots/Dirt2")), 5);
        rig.Seconds(1f);
        rig.Release();
        Assert.Equal(MiniGame4Phases.NailFiling, manager.currentPhase);
        Assert.False(PetRig.Find("Canvas/NailSpots/Dirt1/AnimationHolder").ActiveSelf);
    }

    // Each rough mark is drawn over every other nail mark it touches until the file takes it away.
    [Fact]
    public void TheRoughMarksShowOnTopAndGoWhenFiled()
    {
        using var rig = new PetRig(PetDoctorScenes.Paws);
        rig.Seconds(0.5f);
        var manager = MiniGame4Manager.Instance!;
        // Skips the cotton, so that the nail file is the tool in use.
        manager.NextPhase();
        rig.Seconds(2f);
        var spots = PetRig.Find("Canvas/NailSpots").Transform.Children.ToArray();
        // Measures the picture inside the spot, not the spot's own rectangle, since only what is
        // drawn can cover another mark.
        static Rect Drawn(Transform spot) => CanvasSpace.ScreenBounds((RectTransform)spot.Find("AnimationHolder/Look")!);
        // The comparisons are strict, so marks that only share an edge do not touch: spans 0 to 10
        // and 10 to 20 fail at 10 < 10.
        static bool Touch(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
        for (int k = 1; k <= 4; k++)
        {
            var rough = PetRig.Find("Canvas/NailSpots/Rough" + k).Transform;
            // A higher sibling index is drawn later and so on top. The other rough marks are
            // compared as well, so two rough marks that overlapped would fail one way round; they
            // have to lie apart. Hidden spots are skipped.
            Assert.All(spots.Where(s => s != rough && s.SceneObject.ActiveInHierarchy && Touch(Drawn(s), Drawn(rough))),
                s => Assert.True(s.SiblingIndex < rough.SiblingIndex, $"{s.SceneObject.Name} covers {rough.SceneObject.Name}"));
        }
        for (int k = 1; k <= 4; k++)
        {
            rig.Grab("Canvas/ItemsHolder/NailFile", "Canvas/NailSpots/Rough" + k);
            // The file has to move to work on the mark, so the finger swings from side to side
            // around the spot it reached.
            rig.Rub(1.5f);
            rig.Release();
            rig.Seconds(0.8f);
            Assert.False(PetRig.Find($"Canvas/NailSpots/Rough{k}/AnimationHolder").ActiveInHierarchy);
        }
        Assert.Equal(MiniGame4Phases.CutticleRemoving, manager.currentPhase);
    }

    [Fact]
    public void TheXRayShowsThePetsOwnSkeleton()
    {
        using var rig = new PetRig(PetDoctorScenes.Checkup);
        rig.Seconds(0.2f);
        var skeleton = MiniGame6Manager.Instance!.Pet!.Transform.Find("Skeleton")!.SceneObject.GetComponent<Image>()!;
        // Same asks for the very sprite object the placed pet carries, so a lookalike picture
        // would not pass.
        Assert.Same(skeleton.Sprite, PetRig.Find("Canvas/" + MiniGame6Manager.XRayPicturePath).GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void TheXRayFrameIsAWindowTheBonesStayOverThePetWhereverTheFrameGoes()
    {
        using var rig = new PetRig(PetDoctorScenes.Checkup);
        rig.Seconds(0.2f);
        var skeleton = (RectTransform)MiniGame6Manager.Instance!.Pet!.Transform.Find("Skeleton")!;
        var bones = (RectTransform)PetRig.Find("Canvas/" + MiniGame6Manager.XRayPicturePath).Transform;
        var frame = PetRig.Find("Canvas/MainPanel/ItemsHolder/RendgenItem").Transform;
        // The mask clips the bones to the frame's dark background; without it the whole skeleton
        // would show, wherever the frame was.
        Assert.NotNull(PetRig.Find("Canvas/MainPanel/ItemsHolder/RendgenItem/AnimationHolder/ItemHolder/RendgenImage/RendgenBlackBackground").GetComponent<RectMask>());
        foreach (var at in new[] { new System.Numerics.Vector3(-150, 40, 10), new System.Numerics.Vector3(-60, -80, 10), new System.Numerics.Vector3(440, -40, 10) })
        {
            frame.LocalPosition = at;
            // The frame is moved directly, without a finger, and one step is all the bones get to
            // line up with the pet again.
            rig.Host.Step(PetRig.Frame);
            var (want, got) = (CanvasSpace.ScreenBounds(skeleton), CanvasSpace.ScreenBounds(bones));
            // The centres may differ by one pixel at most. Bones that simply travelled along with
            // the frame would be far off at two of the three places or more.
            Assert.Equal(want.Center.X, got.Center.X, 1f);
            Assert.Equal(want.Center.Y, got.Center.Y, 1f);
        }
    }

    [Fact]
    public void AfterTheXRayTheBonesAreDraggedOntoTheirPlaces()
    {
        using var rig = new PetRig(PetDoctorScenes.Checkup);
        rig.Seconds(0.5f);
        var manager = MiniGame6Manager.Instance!;
        // Four phase changes skip the earlier checkup tools and lead to the bone puzzle.
        for (int k = 0; k < 4; k++) manager.NextPhase();
        rig.Seconds(0.6f);
        const string body = "Canvas/PopUps/BonePuzzle/AnimationHolder/Body/";
        Assert.True(PetRig.Find("Canvas/PopUps/BonePuzzle").ActiveSelf);
        // Every bone and its place lies inside the card, clear of its white rim.
        var card = CanvasSpace.ScreenBounds((RectTransform)PetRig.Find(body.TrimEnd('/')).Transform);
        // The rim is taken as 5% of the card's height on all four sides: a card 600 high keeps 30
        // clear, left and right included.
        float rim = card.Height * 0.05f;
        // Joins both prefixes with 1, 2 and 3, which gives six paths: three bones and three slots.
        foreach (var part in new[] { "Pieces/Bone", "Slots/Slot" }.SelectMany(p => new[] { 1, 2, 3 }.Select(i => body + p + i)))
        {
            var drawn = CanvasSpace.ScreenBounds((RectTransform)PetRig.Find(part).Transform);
            Assert.True(drawn.X >= card.X + rim && drawn.Y >= card.Y + rim && drawn.X + drawn.Width <= card.X + card.Width - rim
                && drawn.Y + drawn.Height <= card.Y + card.Height - rim, $"{part} at {drawn}, the card {card}");
        }
        for (int i = 1; i <= 3; i++)
        {
            // Runs before each of the three bones is placed, so the button must still be hidden
            // with two bones in.
            Assert.False(PetRig.Find(body + "ButtonClose").ActiveSelf);
            rig.Grab(body + "Pieces/Bone" + i, body + "Slots/Slot" + i, 12);
            rig.Seconds(1f);
            rig.Release();
            var piece = PetRig.Find(body + "Pieces/Bone" + i);
            Assert.False(piece.ActiveSelf, $"piece {piece.Transform.Position} slot {PetRig.Find(body + "Slots/Slot" + i).Transform.Position} drag {piece.GetComponent<PWE_ItemDragScript>()!.IsHoldingItem}");
            // The bone now shows in its place, as solid as the piece was.
            var slot = PetRig.Find(body + "Slots/Slot" + i).GetComponent<Image>()!;
            // The slot takes over the piece's own sprite, and the alpha check below rules out a
            // slot left faint like an empty place.
            Assert.Same(piece.GetComponent<Image>()!.Sprite, slot.Sprite);
            Assert.Equal(1f, slot.Color.A);
        }
        rig.Tap(body + "ButtonClose");
        rig.Seconds(0.5f);
        Assert.False(PetRig.Find("Canvas/PopUps/BonePuzzle").ActiveSelf);
    }

    [Fact]
    public void TheBonePuzzlesCloseButtonShowsWithTheLastPieceOnly()
    {
        using var rig = new PetRig(PetDoctorScenes.Checkup);
        rig.Seconds(0.2f);
        // The panel is built inside the game's scope, as code of the game itself would build it.
        var (pieces, slots, close) = GameScope.Run(PetDoctorGame.Id, BonePanel);
        // A piece meeting another piece's slot must stay where it is. The trigger is called
        // directly, so no drag or collision test plays a part.
        pieces[0].OnTriggerEntered(slots[1].GetComponent<Collider2D>()!);
        rig.Seconds(1f);
        Assert.True(pieces[0].SceneObject.ActiveSelf);
        for (int i = 0; i < 3; i++)
        {
            Assert.False(close.ActiveSelf);
            pieces[i].OnTriggerEntered(slots[i].GetComponent<Collider2D>()!);
            rig.Seconds(1f);
            Assert.False(pieces[i].SceneObject.ActiveSelf);
            // Child 0 is the "Placed" object, which BonePanel leaves switched off; the matching
            // piece has to switch it on.
            Assert.True(slots[i].Transform.GetChild(0).SceneObject.ActiveSelf);
        }
        Assert.True(close.ActiveSelf);
    }

    /// <summary>
    /// Builds a small puzzle of its own under the scene's canvas: slots in a row at x -200, 0 and
    /// 200, with the pieces below them in the same columns. Each piece is tied to the slot with its
    /// own index, and the test relies on that pairing.
    /// </summary>
    private static (PWE_BonePart[], SceneObject[], SceneObject) BonePanel()
    {
        var canvas = World.Find("Canvas")!.Transform;
        var panel = UiFactory.Rect("BonePuzzle", canvas, new Vector2(600));
        var close = UiFactory.Rect("ButtonClose", panel, new Vector2(100)).SceneObject;
        // Starts hidden, so that the button seen at the end was shown by the last piece.
        close.SetActive(false);
        var piecesHolder = UiFactory.Rect("Pieces", panel, new Vector2(600));
        var pieces = new PWE_BonePart[3];
        var slots = new SceneObject[3];
        for (int i = 0; i < 3; i++)
        {
            slots[i] = UiFactory.Image("Slot" + i, panel, new Vector2(80), Color.White, position: new Vector2(-200 + 200 * i, 100)).SceneObject;
            // Gives the slot the collider that the test hands to OnTriggerEntered.
            PetTemplates.Trigger(slots[i], new Vector2(80));
            UiFactory.Rect("Placed", slots[i].Transform, Vector2.Zero).SceneObject.SetActive(false);
            var piece = UiFactory.Image("Piece" + i, piecesHolder, new Vector2(80), Color.White, position: new Vector2(-200 + 200 * i, -150)).SceneObject;
            pieces[i] = piece.AddComponent<PWE_BonePart>();
            pieces[i].bonePartSlot = slots[i];
        }
        return (pieces, slots, close);
    }

    [Fact]
    public void APetsEyesFollowTheFingerAndItsGoingGivesBackMultiTouch()
    {
        using var rig = new PetRig(PetDoctorScenes.Bath);
        rig.Seconds(0.3f);
        // The bath with its pet has multi-touch off; the end of the test checks that it comes back
        // once the pet is gone.
        Assert.False(Input.MultiTouch);
        var pet = BathRun.Manager.Pet!;
        var eyes = pet.GetComponent<EyesFollowFinger>()!;
        // The finger goes down 300 pixels to the left of the pet, so each eye should move left of
        // its parent.
        rig.Host.PointerDown(PetRig.Screen(pet) - new Vector2(300, 0));
        rig.Seconds(1f);
        Assert.True(eyes.EyeRight!.Position.X < eyes.EyeRight.Parent!.Position.X);
        Assert.True(eyes.EyeLeft!.Position.X < eyes.EyeLeft.Parent!.Position.X);
        rig.Host.PointerUp(PetRig.Screen(pet) - new Vector2(300, 0));
        // No frame is stepped after this, so multi-touch must be given back during the destruction
        // itself.
        World.DestroyNow(pet);
        Assert.True(Input.MultiTouch);
    }

    private sealed class Vec3Close : IEqualityComparer<Vector3>
    {
        /// <summary>
        /// Distance also absorbs small errors in several axes at once, as long as together they
        /// stay under 0.05.
        /// </summary>
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.05f;

        /// <summary>
        /// Vectors that count as equal must share a hash code. With a tolerance only a constant can
        /// promise that.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
