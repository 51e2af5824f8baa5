/*
 * Covers the scene that shows the whole hand: copying nails, putting on rings and bracelets, and
 * the hint that invites a tap. The first tests call the manager directly and compare the static
 * NRB_GlobalVariables with the images on the hand. The hint tests instead step the host frame by
 * frame and tap real buttons by their path, since the hint depends on elapsed time and touches.
 * Scene objects are looked up by name, so a run has to be active first.
 */
using Playroom.Engine;
using Playroom.Games.NailSalon.Content;
using Playroom.Games.NailSalon.Hand;
using Playroom.Games.NailSalon.Scene;
using Playroom.Template.Services.Rewards;
using Playroom.Template.Shell.Globals;
using Xunit;

namespace Playroom.Games.NailSalon.Tests;

public sealed class HandTests
{
    private static NRB_HandSceneManager Hand => SalonRun.Find<NRB_HandSceneManager>("HandSceneManager");

    /// <summary>
    /// The first nail tapped in copy mode becomes the source, later taps paste it, and tapping the
    /// source again lets it go. Here nail 2 is pasted on 0 and 4, released, and then the bare nail
    /// 1 is pasted on 0.
    /// </summary>
    [Fact]
    public void Copy_mode_copies_one_nail_onto_others_until_the_source_is_tapped_again()
    {
        var painted = new Texture(4, 4);
        NRB_GlobalVariables.nailTextures[2] = painted;
        NRB_GlobalVariables.nailDecoDataPerFinger[2] = [new NailDecorationData { decoSizeDelta = new(50, 50) }];
        // Nail 4 gets a texture of its own, so the test covers overwriting a painted nail as well
        // as filling nail 0.
        NRB_GlobalVariables.nailTextures[4] = new Texture(4, 4);
        using var run = new SalonRun(HandScene.Name);
        NRB_GlobalVariables.nailTextures[2] = painted;
        NRB_GlobalVariables.nailDecoDataPerFinger[2] = [new NailDecorationData { decoSizeDelta = new(50, 50) }];
        run.Seconds(0.6f);
        var hand = Hand;
        hand.ToggleCopyNailsMode();
        hand.CopyNailButton(2);
        hand.CopyNailButton(0);
        hand.CopyNailButton(4);
        Assert.Same(painted, NRB_GlobalVariables.nailTextures[0]);
        Assert.Same(painted, NRB_GlobalVariables.nailTextures[4]);
        Assert.Single(hand.decosHolders[4]!.Children);
        hand.CopyNailButton(2);
        Assert.False(hand.nailSelected);

        // Copying a bare nail must clear the target: the texture pasted on nail 0 earlier becomes
        // null and the default picture returns.
        hand.CopyNailButton(1);
        hand.CopyNailButton(0);
        Assert.Null(NRB_GlobalVariables.nailTextures[0]);
        Assert.Same(hand.defaultNailTex, hand.nailImageHolders[0]!.Texture);
    }

    [Fact]
    public void A_ring_tapped_twice_comes_off_and_another_ring_replaces_a_worn_one()
    {
        using var run = new SalonRun(HandScene.Name);
        run.Seconds(0.6f);
        var hand = Hand;
        var rings = SalonContent.Group(SalonContent.Rings);
        NRB_GlobalVariables.currentSelectionGroup = rings;
        hand.SelectRing(0);
        hand.SetSelectedRing(3);
        Assert.Same(rings.content[0], NRB_GlobalVariables.savedRings[3]);
        // ClearRing depends on the ring chosen at that moment. With the worn ring 0 still chosen,
        // finger 3 ends up with none; further down, with ring 1 chosen, the same call puts ring 1
        // on instead.
        hand.ClearRing(3);
        Assert.Null(NRB_GlobalVariables.savedRings[3]);
        Assert.True(hand.ringsImageHoolders[3]!.Enabled);

        hand.SetSelectedRing(3);
        hand.SelectRing(1);
        hand.ClearRing(3);
        Assert.Same(rings.content[1], NRB_GlobalVariables.savedRings[3]);
    }

    [Fact]
    public void The_same_bracelet_twice_takes_it_off_and_gives_its_button_back_its_picture()
    {
        using var run = new SalonRun(HandScene.Name);
        run.Seconds(0.6f);
        var hand = Hand;
        var bracelets = SalonContent.Group(SalonContent.Bracelets);
        NRB_GlobalVariables.currentSelectionGroup = bracelets;
        // The button's image is fetched once and kept, so both checks look at the same component
        // while its sprite changes to the cross and back.
        var button = hand.selectionButtonsHolder!.Children[2].SceneObject.GetComponent<Image>()!;
        hand.SetBracelet(2);
        Assert.Same(hand.xSprite, button.Sprite);
        Assert.Same(bracelets.content[2], NRB_GlobalVariables.currentBracelet);
        hand.SetBracelet(2);
        Assert.Same(bracelets.content[2], button.Sprite);
        Assert.Null(NRB_GlobalVariables.currentBracelet);
        Assert.False(hand.braceletImageHolder!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Without a touch the hint is due at about 5 s. A touch at 4.9 s puts it off to about 9.5 s,
    /// which is 4.6 s after the touch.
    /// </summary>
    [Theory]
    [InlineData(null, 5.0f)]
    [InlineData(4.9f, 9.5f)]
    public void The_tap_hint_shows_after_five_seconds_without_a_touch(float? touchAt, float hintAt)
    {
        using var run = new SalonRun(HandScene.Name);
        float t = SalonRun.Frame;
        var hint = Hand.tapHereAnimator!;
        bool Showing() => hint.CurrentState().Name == NRB_HandSceneManager.TapHere;
        // The 12 s limit ends the loop if the hint never shows, and the range check then fails
        // because 12 lies beyond both expected times.
        while (!Showing() && t < 12f)
        {
            // Steps are 0.02 s apart and t gathers rounding errors, so the touch goes to the step
            // within 0.01 s of the wanted time instead of to an exact match.
            if (touchAt is { } at && MathF.Abs(t - at) < 0.01f) run.Host.Tap(new System.Numerics.Vector2(5, 5));
            run.Host.Step(0.02f);
            t += 0.02f;
        }
        Assert.InRange(t, hintAt - 0.05f, hintAt + 0.05f);
    }

    public enum HintSituation { TouchedAfterItShows, TattooChosen, ChoosingARing, CopyMode, PopUpOpen }

    private const string Tools = "Canvas/Menu/ButtonsHolder/AnimationHolder/Tools/";
    private const string FirstItem = "Canvas/PopUps/SelectionPopUp/AnimationHolder/Body/Content/Item0";

    /// <summary>
    /// Each case brings the scene into one situation, and the shared loop at the end then requires
    /// the hint to stay off in each frame for twice its waiting time.
    /// </summary>
    [Theory]
    [InlineData(HintSituation.TouchedAfterItShows)]
    [InlineData(HintSituation.TattooChosen)]
    [InlineData(HintSituation.ChoosingARing)]
    [InlineData(HintSituation.CopyMode)]
    [InlineData(HintSituation.PopUpOpen)]
    public void The_tap_hint_goes_at_a_touch_and_stays_off_while_the_child_uses_something_else(HintSituation situation)
    {
        using var run = new SalonRun(HandScene.Name);
        run.Seconds(0.6f);
        switch (situation)
        {
            case HintSituation.TouchedAfterItShows:
                run.Seconds(NRB_HandSceneManager.HintSeconds);
                Assert.True(Hand.HintShowing);
                // The hands are checked at each frame for 0.9 s and not just once, so a position
                // reached only for a moment in their animation is caught as well.
                for (float t = 0; t < 0.9f; t += SalonRun.Frame)
                {
                    AssertHandsCoverNoControl();
                    run.Host.Step(SalonRun.Frame);
                }
                run.Tap(Tools + "ButtonShapes", 1f);
                Assert.False(Hand.HintShowing);
                run.Tap("Canvas/PopUps/" + NailSalonFlow.NailShapesPopUp + "/AnimationHolder/Body/Content/Item1", 1f);
                break;
            case HintSituation.TattooChosen:
                run.Tap(Tools + "ButtonTattoos", 1.5f);
                run.Tap(FirstItem, 1.5f);
                break;
            case HintSituation.ChoosingARing:
                run.Tap(Tools + "ButtonRings", 1.5f);
                run.Tap(FirstItem, 1.5f);
                break;
            case HintSituation.CopyMode:
                run.Tap(Tools + "ButtonCopy", 0.5f);
                break;
            case HintSituation.PopUpOpen:
                run.Tap(Tools + "ButtonShapes", 0.5f);
                break;
        }
        // One waiting time would not be enough: a timer restarted by the last tap could still
        // bring up the hint after the loop had ended.
        for (float t = 0; t < 2 * NRB_HandSceneManager.HintSeconds; t += SalonRun.Frame)
        {
            run.Host.Step(SalonRun.Frame);
            Assert.False(Hand.HintShowing, $"the hint shows after {t:0.00} s");
        }
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: one ending
    /// at x = 100 and one starting at x = 100 are apart.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    /// <summary>Every hand of the hint lies inside the window and over no button the child can see and press.</summary>
    private static void AssertHandsCoverNoControl()
    {
        // OfType drops the hands that were not found, which is why the list must then be shown not
        // to be empty: Assert.All passes on an empty list.
        var hands = Enumerable.Range(1, 3).Select(f => World.Find("Canvas/TapHere/Hint" + f)).OfType<SceneObject>()
            .Select(h => CanvasSpace.ScreenBounds((RectTransform)h.Transform)).ToArray();
        Assert.NotEmpty(hands);
        Assert.All(hands, hand => Assert.True(hand.X >= 0 && hand.Y >= 0 && hand.XMax <= 1280 && hand.YMax <= 720, $"a hint hand at {hand} leaves the window"));
        // A button counts when it is active, enabled and interactable and its graphic is not
        // switched off. One without a target graphic counts too, because the pattern matches only
        // an existing, inactive graphic.
        foreach (var button in World.FindComponents<Button>().Where(b => b.IsActiveAndEnabled && b.Interactable && b.TargetGraphic is not { IsActiveAndEnabled: false }))
        {
            var area = CanvasSpace.ScreenBounds((RectTransform)button.Transform);
            Assert.All(hands, hand => Assert.False(Overlap(hand, area), $"a hint hand covers {button.SceneObject.Name}"));
        }
    }
}
