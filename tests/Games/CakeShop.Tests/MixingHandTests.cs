/*
 * Plays the mixing scene with pointer events and checks where the help hand points and when an
 * ingredient counts as used. Every test opens Gameplay1 on day 1 with tutorial "000" and waits for
 * bStartGame before touching anything. The long test steps the host itself, so that its checks run
 * on each frame of the play; the two short ones leave the stepping to ScreenPlayer. Positions are
 * turned into pixels with KitchenRun.Screen before they reach the pointer.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.CakeShop.Tests;

/// <summary>The first mix, played with a finger at different speeds: the help hand always points at a step that can be taken.</summary>
public sealed class MixingHandTests
{
    public static TheoryData<float, float> Gaps => new()
    {
        // Seconds between letting go of one ingredient and pressing the next, at 60 and 30 frames a second.
        { 0.1f, 1 / 60f }, { 0.9f, 1 / 60f }, { 1.1f, 1 / 30f }, { 1.3f, 1 / 60f }, { 1.3f, 1 / 30f }, { 2.5f, 1 / 30f },
    };

    [Theory]
    [MemberData(nameof(Gaps))]
    public void NoIngredientGoesInDuringAnothersAddAndTheHandEndsOnTheSpoonThenCircles(float gap, float frame)
    {
        using var rig = KitchenTests.Kitchen(CakeScenes.Gameplay1, day: 1, tutorial: "000");
        var scene = CakeRig.Controller<Gameplay1>();
        var hand = scene.HandPointer!.GetComponent<HelpHand>()!;
        var ingredients = Enumerable.Range(0, 7).Select(i => World.Find("Ingredient" + i)!.GetComponent<Ingredient>()!).ToArray();
        rig.Until(() => scene.bStartGame, 3f);
        var rest = new List<Vector3>();
        // Runs one frame and compares the hand's position before and after it, so only frames in
        // which a visible hand stood still add to rest; a gliding hand may pass over used
        // ingredients.
        void Step()
        {
            var before = hand.Transform.Position;
            rig.Host.Step(frame);
            Assert.False(ingredients.Any(i => i.bDrag) && scene.AddingIngredient is not null, "an ingredient was taken while another went in");
            // Where the hand stands still on screen, it points at something that can still be used.
            if (hand.SceneObject.ActiveSelf && hand.Transform.Position == before) rest.Add(hand.Fingertip);
        }
        // Advances in whole frames through Step, so waiting time is checked just like dragging
        // time.
        void For(float seconds) { for (float t = 0; t < seconds; t += frame) Step(); }

        // An ingredient can take more than one try: after a short gap the press may come while the
        // previous one is still going in, and is then refused. The limit of 30 ends the loop if
        // nothing progresses.
        for (int tries = 0; tries < 30 && scene.NextIngerdientNo < 7; tries++)
        {
            // The first unused ingredient by index is the one dragged, so the array must stay in
            // the order of the object names.
            var next = ingredients.First(i => !i.bIskoriscen);
            var from = KitchenRun.Screen(next.Transform.Position);
            var to = KitchenRun.Screen(scene.PourPoint);
            rig.Host.PointerDown(from);
            // A short 12-pixel move towards the bowl starts the drag before the ten larger moves.
            rig.Host.PointerMove(from + Vector2.Normalize(to - from) * 12f);
            Step();
            for (int i = 1; i <= 10; i++)
            {
                rig.Host.PointerMove(Vector2.Lerp(from, to, i / 10f));
                Step();
            }
            For(0.4f);
            rig.Host.PointerUp(to);
            Step();
            For(gap);
            // The list spans the whole attempt, from press to the end of the gap. An ingredient
            // used up in this attempt is included, so the hand must not have rested within 0.5 of
            // its place while it was being carried either.
            foreach (var used in ingredients.Where(i => i.bIskoriscen))
                Assert.DoesNotContain(rest, p => Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(used.StartPosition.X, used.StartPosition.Y)) < 0.5f);
            rest.Clear();
        }
        Assert.Equal(7, scene.NextIngerdientNo);
        For(2.5f);
        Assert.True(hand.Shown, "the hand is hidden after the seventh ingredient");
        // Z is set to zero so that only the distance within the picture counts, not the hand's
        // depth.
        Assert.True(Vector3.Distance(hand.Fingertip with { Z = 0 }, MixingSceneBuilder.SpoonAt) < 0.3f, $"the hand points at {hand.Fingertip}, not the spoon");

        var spoon = KitchenRun.Screen(MixingSceneBuilder.SpoonAt);
        rig.Host.PointerDown(spoon);
        rig.Host.PointerMove(spoon + new Vector2(-12, 0));
        Step();
        var round = new List<Vector3>();
        // Collects the fingertip over one full turn while the finger stays down on the spoon.
        for (float t = 0; t < HelpHand.CircleTime; t += frame)
        {
            Step();
            round.Add(hand.Fingertip with { Z = 0 });
        }
        Assert.True(hand.Shown);
        Assert.All(round, p => Assert.InRange(Vector3.Distance(p, scene.StirCentre), Gameplay1.StirCircleRadius - 0.05f, Gameplay1.StirCircleRadius + 0.05f));
        // A hand standing still on the ring would pass the radius check. A full turn is about two
        // radii wide, so asking for more than one proves that it moves round.
        Assert.True(round.Max(p => p.X) - round.Min(p => p.X) > Gameplay1.StirCircleRadius, "the hand does not go round the bowl");
        rig.Host.PointerUp(spoon);
        For(1.5f);
        Assert.True(Vector3.Distance(hand.Fingertip with { Z = 0 }, MixingSceneBuilder.SpoonAt) < 0.3f, "let go, the spoon is the next step again");
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void AnIngredientLetGoOverTheBowlGoesInThoughItTrailsTheFinger(int fps)
    {
        using var rig = KitchenTests.Kitchen(CakeScenes.Gameplay1, day: 1, tutorial: "000");
        var play = new ScreenPlayer(rig.Host, fps);
        var scene = CakeRig.Controller<Gameplay1>();
        play.Until(() => scene.bStartGame, 3f);
        var egg = World.Find("Ingredient0")!.GetComponent<Ingredient>()!;
        // A quick drag: the finger reaches the bowl in a few frames and lifts there at once.
        play.Drag(KitchenRun.Screen(egg.Transform.Position), KitchenRun.Screen(scene.PourPoint), pixelsPerFrame: 200);
        Assert.True(egg.bIskoriscen, "the egg let go over the bowl flew back to its place");
        Assert.Equal(1, scene.NextIngerdientNo);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void TheRightIngredientLetGoBesideTheBowlIsWhereTheHandPointsAgain(int fps)
    {
        using var rig = KitchenTests.Kitchen(CakeScenes.Gameplay1, day: 1, tutorial: "000");
        var play = new ScreenPlayer(rig.Host, fps);
        var scene = CakeRig.Controller<Gameplay1>();
        var hand = scene.HandPointer!.GetComponent<HelpHand>()!;
        play.Until(() => scene.bStartGame, 3f);
        var egg = World.Find("Ingredient0")!.GetComponent<Ingredient>()!;
        var from = KitchenRun.Screen(egg.Transform.Position);
        play.Drag(from, from + new Vector2(300, 0), pixelsPerFrame: 20);
        // The hand needs GlideTime to travel back; the extra 0.3 seconds let it settle before it
        // is measured.
        play.Seconds(HelpHand.GlideTime + 0.3f);
        Assert.False(egg.bIskoriscen);
        Assert.True(hand.Shown);
        // Both points are in screen pixels, and 60 of them are allowed between the fingertip and
        // the egg's starting place.
        Assert.True(Vector2.Distance(KitchenRun.Screen(hand.Fingertip), from) < 60, $"the hand points at {KitchenRun.Screen(hand.Fingertip)}, the egg is back at {from}");
    }
}
