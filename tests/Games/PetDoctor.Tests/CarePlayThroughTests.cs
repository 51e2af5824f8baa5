/*
 * Plays five care games from start to Next button through a ChildFinger, which presses at the
 * places where things are drawn. The theory picks a routine for the scene: KitTools serves the
 * mouth, paws and checkup games, which share one kind of tool, while Bathe and Feed follow their
 * own managers' phases. They all wait for a tool with AtRest before taking it, or measure where it
 * is drawn, because tools slide in and return. Every routine ends at the same check: Next is
 * shown, is tapped, and leads to the pets.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.PetDoctor.Bath;
using Playroom.Games.PetDoctor.Care;
using Playroom.Games.PetDoctor.Feeding;
using Playroom.Kits.DoctorTools;
using Xunit;

namespace Playroom.Games.PetDoctor.Tests;

/// <summary>
/// The care games other than skin care, each played to its Next button and back to the pets with presses only
/// where a child presses: on the drawn tools, spots and buttons, at their middle or near their edge.
/// </summary>
public sealed class CarePlayThroughTests
{
    private const string Menus = "Canvas/Menus/ButtonNextHolder/ButtonNext";

    /// <summary>
    /// Each scene runs twice, at 60 frames a second with presses in the middle and at 30 with
    /// presses near the edge, which gives ten cases.
    /// </summary>
    public static TheoryData<string, int, bool> Games()
    {
        var games = new TheoryData<string, int, bool>();
        foreach (var scene in new[] { PetDoctorScenes.Mouth, PetDoctorScenes.Bath, PetDoctorScenes.Paws, PetDoctorScenes.Feeding, PetDoctorScenes.Checkup })
        {
            games.Add(scene, 60, false);
            games.Add(scene, 30, true);
        }
        return games;
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void EachCareGameIsPlayedToItsNextButtonAndBackToThePets(string scene, int fps, bool nearEdge)
    {
        using var rig = new PetRig(scene, step: 1f / fps);
        var finger = new ChildFinger(rig.Host, rig.Step, nearEdge);
        rig.Seconds(0.5f);
        // The path most of the games share; mouth care has its Next button under MainPanel and
        // replaces it.
        string next = Menus;
        switch (scene)
        {
            case PetDoctorScenes.Mouth:
                finger.Tap("Canvas/MainPanel/CharacterHolder");
                next = "Canvas/MainPanel/ButtonNextHolder/ButtonNext";
                KitTools(rig, finger, next, () => ChooseANewTooth(finger, nearEdge));
                break;
            case PetDoctorScenes.Paws:
                KitTools(rig, finger, next);
                break;
            case PetDoctorScenes.Checkup:
                KitTools(rig, finger, next, () => PlaceTheBones(rig, finger));
                break;
            case PetDoctorScenes.Bath:
                Bathe(rig, finger);
                break;
            case PetDoctorScenes.Feeding:
                Feed(rig, finger);
                break;
        }
        rig.Until(() => Shown(next), 4f);
        Assert.True(Shown(next), "no Next button in the view");
        finger.Tap(next);
        rig.Until(() => Scenes.ActiveName == PetDoctorScenes.Select, 4f);
        Assert.Equal(PetDoctorScenes.Select, Scenes.ActiveName);
    }

    /// <summary>
    /// Being active is not enough: the button may still be outside the view, where a child couldn't
    /// press it.
    /// </summary>
    private static bool Shown(string path) => World.Find(path) is { ActiveInHierarchy: true } shown && ChildFinger.InView(ChildFinger.Drawn(shown.Transform));

    // The kit's tools come one at a time: each, once it has come to rest, is taken onto its spots in turn and
    // held (or rubbed) there; a pop-up a tool opens is answered as it comes.
    private static void KitTools(PetRig rig, ChildFinger finger, string next, Func<bool>? popUp = null)
    {
        ChildFinger.Play(() => Shown(next), 80, () =>
        {
            // An answered pop-up uses up the turn, so the tools are looked up afresh once it has
            // closed.
            if (popUp?.Invoke() == true) return;
            // AtRest steps the game by a frame, so finished tools are ruled out first and cost no
            // time.
            var tool = World.FindComponents<PWE_HoldItemOverItem>().FirstOrDefault(t => !t.CheckIfAllItemsAreFinished() && AtRest(rig, t.SceneObject));
            if (tool is null)
            {
                rig.Seconds(0.3f);
                return;
            }
            // Takes the first spot not yet done. This needs a false entry in ItemsDone, since
            // IndexOf would otherwise give -1; the filter above is meant to leave only such tools.
            var spot = ChildFinger.Drawn(tool.TargetItems[tool.ItemsDone.IndexOf(false)].Transform).Center;
            finger.Carry(tool.Transform, spot);
            // Rubbing is given twice the time, and both get 0.6 seconds to spare: a ProgressTime
            // of 1.5 is held for 2.1 seconds or rubbed for 3.6.
            float hold = tool.ProgressTime * (tool.Rub ? 2 : 1) + 0.6f;
            if (tool.Rub) finger.Rub(spot, hold);
            else rig.Seconds(hold);
            rig.Release();
            rig.Seconds(1f);
        }, "the game never finished");
    }

    // Drawn in the view and still: it has come in and waits to be taken.
    private static bool AtRest(PetRig rig, SceneObject tool)
    {
        // Compares the place before and after one frame. Less than 0.5 counts as still, which is a
        // speed under 30 a second at 60 frames and under 15 at 30. Each call moves the game on,
        // also when it is used as a waiting condition.
        var before = ChildFinger.Drawn(tool.Transform);
        rig.Host.Step(rig.Step);
        var after = ChildFinger.Drawn(tool.Transform);
        return tool.ActiveInHierarchy && ChildFinger.InView(after) && Vector2.Distance(before.Center, after.Center) < 0.5f;
    }

    private static bool ChooseANewTooth(ChildFinger finger, bool nearEdge)
    {
        const string popUp = "Canvas/PopUps/ToothSelect";
        // False tells KitTools that nothing was answered and that it may go on to the tools.
        if (World.Find(popUp) is not { ActiveInHierarchy: true }) return false;
        // The two runs choose different teeth, 2 for middle presses and 3 for edge presses, so
        // both choices get played.
        finger.Tap(popUp + "/AnimationHolder/Body/Tooth" + (nearEdge ? 3 : 2));
        return true;
    }

    private static bool PlaceTheBones(PetRig rig, ChildFinger finger)
    {
        const string body = "Canvas/PopUps/BonePuzzle/AnimationHolder/Body/";
        if (World.Find("Canvas/PopUps/BonePuzzle") is not { ActiveInHierarchy: true }) return false;
        rig.Seconds(0.6f);
        for (int i = 1; i <= 3; i++)
        {
            // Only the pieces now showing are dragged, each to the slot with its own number.
            if (!PetRig.Find(body + "Pieces/Bone" + i).ActiveInHierarchy) continue;
            finger.DragOnto(PetRig.Find(body + "Pieces/Bone" + i).Transform, ChildFinger.Drawn(body + "Slots/Slot" + i).Center);
            rig.Seconds(1f);
        }
        Assert.True(PetRig.Find(body + "ButtonClose").ActiveInHierarchy, "the bones are placed, yet no close button");
        finger.Tap(body + "ButtonClose");
        rig.Seconds(0.8f);
        return true;
    }

    private static void Bathe(PetRig rig, ChildFinger finger)
    {
        var manager = MiniGame3Manager.Instance!;
        var pet = manager.Pet!.Transform;
        // Measured once, before any tool covers the pet, and used for soap, towel and brush alike.
        var middle = ChildFinger.Drawn(pet).Center;
        finger.Tap("Canvas/FG/Shower");
        RubUntil(rig, finger, "Canvas/FG/SoapHolder/Soap", middle, () => manager.Phase >= 1);

        finger.Tap("Canvas/FG/Shower");
        // The button is disabled while the shower can't be stopped, so the test waits for it to
        // come back before the second tap.
        rig.Until(() => PetRig.Find("Canvas/FG/Shower").GetComponent<Button>()!.Enabled, 5f);
        finger.Tap("Canvas/FG/Shower");
        rig.Seconds(0.5f);
        // The plug is pulled up out of the water.
        var plug = PetRig.Find("Canvas/FG/BathTubPlug").Transform;
        finger.DragOnto(plug, ChildFinger.Drawn(plug).Center + new Vector2(0, 120), 0.2f);
        rig.Until(() => manager.currentPhase == MiniGame3Phases.TowelPhase, 3f);
        Assert.Equal(MiniGame3Phases.TowelPhase, manager.currentPhase);

        RubUntil(rig, finger, "Canvas/FG/Towel", middle, () => manager.Phase >= 3);
        rig.Seconds(1.2f);
        int spot = 0;
        // The three centres are taken before the dryer is lifted, and the rubbing below works from
        // these fixed points.
        var hair = Enumerable.Range(1, 3).Select(i => ChildFinger.Drawn(pet.Find("HairSpots/HairSpot" + i)!).Center).ToArray();
        finger.Carry(PetRig.Find("Canvas/FG/HairDryer").Transform, hair[0]);
        // Stays ten rubs on each spot and then moves on: rubs 0 to 9 go to the first, 10 to 19 to
        // the second, 20 to 29 to the third, and rub 30 starts over.
        ChildFinger.Play(() => manager.Phase >= 4, 100, () => finger.Rub(hair[spot++ / 10 % hair.Length]));
        rig.Release();
        rig.Seconds(1.2f);
        RubUntil(rig, finger, "Canvas/FG/Brush", middle, () => manager.miniGameFinished);
        rig.Seconds(1.2f);
    }

    private static void RubUntil(PetRig rig, ChildFinger finger, string tool, Vector2 on, Func<bool> done)
    {
        // The tool may still be sliding in, and its drawn place is only good for a grab once it
        // stands still.
        rig.Until(() => AtRest(rig, PetRig.Find(tool)), 4f);
        finger.Carry(PetRig.Find(tool).Transform, on);
        ChildFinger.Play(done, 150, () => finger.Rub(on), $"rubbing with {tool} never finished");
        rig.Release();
        rig.Seconds(0.5f);
    }

    private static void Feed(PetRig rig, ChildFinger finger)
    {
        var manager = MiniGame5Manager.Instance!;
        var pour = ChildFinger.Drawn("Canvas/FG/DishHolder/PourPoint").Center;
        // The order matters: each pour must bring the phase named beside it before the next tool
        // is awaited.
        foreach (var (tool, phase) in new[] { ("Canvas/FG/Milk", MiniGame5Phases.OatMealPhase), ("Canvas/FG/Cereal", MiniGame5Phases.SpoonMixPhase) })
        {
            rig.Until(() => AtRest(rig, PetRig.Find(tool)), 4f);
            finger.DragOnto(PetRig.Find(tool).Transform, pour, 0.8f);
            rig.Until(() => manager.currentPhase == phase, 3f);
            Assert.Equal(phase, manager.currentPhase);
            rig.Seconds(1f);
        }

        // The spoon stirs the dish, then carries five spoonfuls to the mouth.
        var dish = ChildFinger.Drawn("Canvas/FG/DishHolder").Center;
        RubUntil(rig, finger, "Canvas/FG/SpoonHolder", dish, () => manager.currentPhase == MiniGame5Phases.SpoonFeedPhase);
        // The milk and the stirred food lie in the plate, inside its rim.
        var plate = ChildFinger.Drawn("Canvas/FG/DishHolder/Dish");
        float side = MathF.Min(plate.Width, plate.Height);
        // The centre used for the rim lies a little below the plate's own. With a shorter side of
        // 200 it is 10 lower, and the food may reach 80 from it.
        var middle = plate.Center - new Vector2(0, side * 0.05f);
        foreach (var food in new[] { "DishFood1", "DishFood5" })
        {
            var drawn = ChildFinger.Drawn(PetRig.Find("Canvas/FG/DishHolder/Dish/" + food).Transform);
            // Checks the middles of the four sides of the drawn food, not its corners, which would
            // lie further out than round food does.
            Assert.All(new[] { new Vector2(drawn.X, drawn.Center.Y), new Vector2(drawn.XMax, drawn.Center.Y), new Vector2(drawn.Center.X, drawn.Y), new Vector2(drawn.Center.X, drawn.YMax) },
                edge => Assert.True(Vector2.Distance(edge, middle) <= side * 0.4f, $"{food} reaches {edge}, over the plate's rim round {middle}"));
        }
        var mouth = ChildFinger.Drawn(manager.Pet!.Transform.Find("Head/MouthHolder")!).Center;
        // The spoon's bowl is its upper left: the finger holds it so that the bowl meets the mouth.
        var bowl = new Vector2(30, -30);
        ChildFinger.Play(() => manager.currentPhase == MiniGame5Phases.NapkinPhase, 10, () =>
        {
            // After each release the spoon travels back, so every turn waits for it before filling
            // it again.
            rig.Until(() => AtRest(rig, PetRig.Find("Canvas/FG/SpoonHolder")), 3f);
            finger.Carry(PetRig.Find("Canvas/FG/SpoonHolder").Transform, dish);
            rig.Seconds(0.3f);
            // The finger ends 30 to the right of the mouth and 30 below it, which brings the bowl
            // at the upper left onto the mouth.
            Move(rig, dish, mouth + bowl);
            rig.Seconds(0.4f);
            rig.Release();
            rig.Seconds(0.8f);
        }, "the pet was never fed");

        rig.Until(() => AtRest(rig, PetRig.Find("Canvas/FG/TissueHolder")), 4f);
        finger.Carry(PetRig.Find("Canvas/FG/TissueHolder").Transform, ChildFinger.Drawn("Canvas/TissuePoint").Center);
        rig.Seconds(1.5f);
        rig.Release();
    }

    private static void Move(PetRig rig, Vector2 from, Vector2 to)
    {
        // Moves in twelve equal parts with a frame after each, so the game sees the tool on the
        // way and not just at the end. At 60 frames a second this takes 0.2 seconds, at 30 it
        // takes 0.4.
        for (int i = 1; i <= 12; i++)
        {
            rig.Host.PointerMove(Vector2.Lerp(from, to, i / 12f));
            rig.Host.Step(rig.Step);
        }
    }
}
