/*
 * Tests the kitchen from mixing through pouring to baking, along with its breakages, repairs,
 * pop-ups, idle hints and pause. Kitchen writes the stored records, starts the game, selects the
 * day and opens the scene; HeaderBarTests uses it too. The tests then play with KitchenRun's
 * gestures or call button handlers inside CakeRig.InGame, and read controller fields, stored
 * strings and scene objects. Waits matter, as many checks sit just before or after a time limit.
 * StirCounter and Bowl.TiltFor are tested directly, without a scene.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Services.Bank;
using Playroom.Template.Shell.Dialogs;
using Xunit;

namespace Playroom.Games.CakeShop.Tests;

public sealed class KitchenTests
{
    /// <summary>A kitchen scene on <paramref name="day"/> with the given stored records.</summary>
    internal static CakeRig Kitchen(string scene, int day = 3, int coins = 0, string tutorial = "400", string? kitchen = null, string? oven = null, string prices = "20;0;50;0", bool noVideo = false, int served = 0, int earned = 0)
    {
        // Everything here is stored before the game starts. A null kitchen or oven record is not
        // written at all, which leaves the game to its own starting value.
        var rig = new CakeRig(CakeScenes.Splash, beforeStart: () => CakeRig.InGame(() =>
        {
            if (noVideo) ((ScriptedAdNetwork)Advertising.Network!).FailLoadsWith = "no video";
            Preferences.SetString("TUT", tutorial);
            // One zero is stored for each day up to the chosen one: day 3 gives "0;0;0". The next
            // record holds day, customers served, coins earned and coins owned, such as
            // "5;1;15;40".
            Preferences.SetString("LevelProgress", string.Join(";", Enumerable.Repeat(0, day)));
            Preferences.SetString("Data2", $"{day};{served};{earned};{coins}");
            Preferences.SetString("Data1", prices);
            if (kitchen is not null) Preferences.SetString("GP1", kitchen);
            if (oven is not null) Preferences.SetString("GP3", oven);
        }));
        rig.Until(() => Scenes.ActiveName == CakeScenes.Main, 5f);
        CakeRig.InGame(() =>
        {
            // The day must be selected before the load, because the scene acts on it while
            // opening, as when the bowl breaks or the repair price rises.
            CakeRig.Model.SelectLevel(day);
            Scenes.Load(scene);
        });
        rig.Until(() => Scenes.ActiveName == scene, 2f);
        rig.Seconds(0.6f);
        return rig;
    }

    /// <summary>
    /// The first area sets the start, and after that only the area next in order counts. In 2, 1,
    /// 2, 3, 4, 1 the start is 2, so the following 1 and 2 add nothing and 3, 4, 1 make three. The
    /// direction ends at -1 there even though the counted areas ran forwards. A repeated or skipped
    /// area adds nothing either.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 1 }, 4, 1)]
    [InlineData(new[] { 1, 4, 3, 2, 1, 4, 3, 2, 1 }, 0, -1)]
    [InlineData(new[] { 1, 2, 1, 2, 1, 2 }, 1, 1)]
    [InlineData(new[] { 2, 1, 2, 3, 4, 1 }, 3, -1)]
    [InlineData(new[] { 1, 3, 1, 2, 2, 3 }, 2, 1)]
    [InlineData(new[] { 3, 4, 3, 4, 1 }, 2, 1)]
    public void StirringCountsOnlyTheNextAreaInOrder(int[] areas, int counted, int direction)
    {
        var stir = new StirCounter();
        foreach (var k in areas) stir.Enter(k);
        Assert.Equal((counted, direction), (stir.counter, stir.RotationDirection));
    }

    [Fact]
    public void TwentyEightStepsEndTheStirringAndLaterOnesChangeNothing()
    {
        var stir = new StirCounter();
        stir.Enter(1);
        int mixSteps = 0;
        // After the start at 1 the areas run 2, 3, 4, 1 and so on for 40 entries. Only 28 of them
        // count, and one mix step in every four gives 7. MovesMixOn is asked only after an entry
        // that counted.
        for (int n = 0; n < 40; n++)
            if (stir.Enter((n + 1) % 4 + 1) && stir.MovesMixOn) mixSteps++;
        Assert.Equal((28, 7), (stir.counter, mixSteps));
    }

    [Fact]
    public void IngredientsGoInOnlyInTheirOrderAndTheStirringFinishesTheMix()
    {
        using var rig = Kitchen(CakeScenes.Gameplay1);
        var scene = CakeRig.Controller<Gameplay1>();
        var milk = World.Find("Ingredient1")!;
        // The second ingredient is offered first. It must be refused and go back exactly to its
        // place, with the counter still at 0.
        KitchenRun.Drag(rig, MixingSceneBuilder.Ingredients[1].At, scene.PourPoint, hold: 0.4f);
        rig.Seconds(0.5f);
        Assert.Equal(0, scene.NextIngerdientNo);
        Assert.Equal(MixingSceneBuilder.Ingredients[1].At, milk.Transform.Position);
        KitchenRun.AddIngredients(rig);
        Assert.Equal(7, scene.NextIngerdientNo);
        rig.Seconds(2.2f);
        // Stirring backwards moves nothing on, so the counter stays at 7, its value after the
        // seven ingredients.
        KitchenRun.Stir(rig, 9, backwards: true);
        Assert.Equal(7, scene.NextIngerdientNo);
        rig.Seconds(0.5f);
        // Thirteen areas give 12 counted steps, which is 3 mix steps: 7 + 3 = 10. The next stir
        // needs only 16 more to reach 28, which brings the counter to 14 and ends the mix.
        KitchenRun.Stir(rig, 13);
        Assert.Equal(10, scene.NextIngerdientNo);
        rig.Seconds(0.5f);
        KitchenRun.Stir(rig, 20);
        Assert.True(scene.NextIngerdientNo >= 14);
        rig.Until(() => Scenes.ActiveName == CakeScenes.Gameplay2a, 4f);
        Assert.Equal(CakeScenes.Gameplay2a, Scenes.ActiveName);
    }

    [Fact]
    public void ABowlDayBreaksTheBowlOnceAndTheDaysPriceReplacesIt()
    {
        using var rig = Kitchen(CakeScenes.Gameplay1, day: 4, coins: 10);
        var scene = CakeRig.Controller<Gameplay1>();
        // The bowl breaks while the scene opens, with no touch needed, and the day of the break is
        // remembered beside the broken state.
        Assert.Equal((0, 4), (CakeRig.Model.PolomljenaCinija, CakeRig.Model.NivoPoslednjegLomljenjaCinije));
        Assert.Equal("00110581179100400", CakeRig.Stored("GP1"));
        Assert.True(World.Find("Canvas/PopUps/PopUpBuyBowl") is not null);
        Assert.True(scene.bMenuVisible);
        // The new bowl takes all 10 coins, and the stored record changes together with the model.
        CakeRig.InGame(scene.btnBuyNewBowlClicked);
        Assert.Equal((1, 0), (CakeRig.Model.PolomljenaCinija, VSK_Shop.Coins));
        Assert.Equal("00110581179100410", CakeRig.Stored("GP1"));
        rig.Seconds(1f);
        Assert.True(Ingredient.bEnableMove);

        // Opening the scene again on the same day must not break the new bowl, since day 4 is
        // already noted as the day of the last break.
        CakeRig.InGame(() => Scenes.Load(CakeScenes.Gameplay1));
        rig.Seconds(0.6f);
        Assert.Equal(1, CakeRig.Model.PolomljenaCinija);
    }

    [Fact]
    public void ASpoonDayBreaksTheSpoonAtItsFirstTouchAndAVideoReplacesIt()
    {
        using var rig = Kitchen(CakeScenes.Gameplay1, day: 6);
        var scene = CakeRig.Controller<Gameplay1>();
        KitchenRun.AddIngredients(rig);
        rig.Seconds(2.2f);
        // Unlike the bowl, the spoon breaks only when touched, so the ingredients have to be in
        // first for it to be reachable.
        KitchenRun.Tap(rig, scene.spoon!.Transform.Position);
        Assert.Equal((0, 6), (CakeRig.Model.PolomljenaVarjaca, CakeRig.Model.NivoPoslednjegLomljenjaVarjace));
        rig.Seconds(0.3f);
        Assert.True(World.Find("Canvas/PopUps/PopUpBuySpoon") is not null);
        CakeRig.InGame(() => scene.btnWatchVideo("spoon"));
        Assert.Equal("spoon", scene.watchVideoPopupName);
        // The end of the video is reported straight to the scene, so no advertisement has to play
        // through for the reward to be given.
        CakeRig.InGame(() => scene.EndWatchingVideo(true));
        Assert.Equal((1, ""), (CakeRig.Model.PolomljenaVarjaca, scene.watchVideoPopupName));
        rig.Seconds(1f);
        // The spoon is usable only some time after the repair, hence the second's wait.
        Assert.True(scene.bSpoonEneabled);
    }

    [Fact]
    public void TheMixingPopUpsOpenAndCloseByTheirOwnAnimations()
    {
        using var rig = Kitchen(CakeScenes.Gameplay1, day: 4);
        var scene = CakeRig.Controller<Gameplay1>();
        var offer = World.Find("Canvas/PopUps/PopUpBuyBowl")!;
        rig.Seconds(0.6f);
        // The shared pop-up flag and the scene's own flag must agree, and the input block used
        // during the animation must be gone, or the offer could not be pressed.
        Assert.True(offer.ActiveSelf && VSK_PopUpEvents.bMenuVisible && scene.bMenuVisible && !CakeRig.Blocked);
        CakeRig.InGame(scene.ClosePopUpBowl);
        rig.Seconds(0.6f);
        // None of the four may remain set; a leftover flag or block would keep the kitchen from
        // being played.
        Assert.False(offer.ActiveSelf || VSK_PopUpEvents.bMenuVisible || scene.bMenuVisible || CakeRig.Blocked);

        CakeRig.InGame(scene.btnPauseClicked);
        rig.Seconds(1.4f);
        Assert.True(scene.PopUpPause!.ActiveSelf && scene.bMenuVisible && !CakeRig.Blocked);
        CakeRig.InGame(scene.btnPlayClicked);
        rig.Seconds(1.5f);
        Assert.False(scene.PopUpPause.ActiveSelf || scene.bMenuVisible || scene.bPause);
    }

    [Fact]
    public void AVideoRequestThatFindsNoVideoLetsTheButtonsWorkAgain()
    {
        // Every load of a video fails here, so the request has to end by itself with no video
        // shown.
        using var rig = Kitchen(CakeScenes.Gameplay1, day: 4, noVideo: true);
        var scene = CakeRig.Controller<Gameplay1>();
        CakeRig.InGame(() => scene.btnWatchVideo("bowl"));
        rig.Seconds(0.5f);
        Assert.Equal("", scene.watchVideoPopupName);
    }

    [Fact]
    public void AVideoClosedWithoutARewardLetsTheButtonsWorkAgain()
    {
        using var rig = Kitchen(CakeScenes.Gameplay1, day: 4);
        var scene = CakeRig.Controller<Gameplay1>();
        CakeRig.InGame(() => scene.btnWatchVideo("bowl"));
        rig.Seconds(0.2f);
        Assert.Equal("bowl", scene.watchVideoPopupName);
        // The video is closed before its end, so no reward is due and the bowl stays broken.
        rig.Network.EndShow(watchedToEnd: false);
        rig.Seconds(0.2f);
        Assert.Equal(("", 0), (scene.watchVideoPopupName, CakeRig.Model.PolomljenaCinija));
    }

    [Fact]
    public void TheKitchenTakesOneFingerAndGivesTwoBackWhenItCloses()
    {
        using var rig = Kitchen(CakeScenes.Gameplay1);
        // Multi-touch is a global setting: the kitchen switches it off, and leaving for another
        // scene must switch it on again, or two-finger gestures would stop working there.
        Assert.False(Input.MultiTouch);
        CakeRig.InGame(() => Scenes.Load(CakeScenes.Customer));
        rig.Seconds(0.2f);
        Assert.True(Input.MultiTouch);
    }

    /// <summary>
    /// The side does not matter: bowls at 9.5 and -1.5 are both 5.5 from a mould at 4, and both
    /// tilt by -24. At 6.5 away the tilt is -6, and at 7.5 it is zero. Step 6 at 5.5 gives -44,
    /// which is 4 degrees more for each step after the first.
    /// </summary>
    [Theory]
    [InlineData(4f, 9.5f, 1, -24f)]
    [InlineData(4f, -1.5f, 1, -24f)]
    [InlineData(4f, -3.5f, 1, 0f)]
    [InlineData(4f, -2.5f, 1, -6f)]
    [InlineData(4f, -1.5f, 6, -44f)]
    public void TheBowlTiltsMoreNearerTheMould(float mould, float bowl, int step, float angle) =>
        Assert.Equal(angle, Bowl.TiltFor(mould, bowl, step), 3);

    [Fact]
    public void PouringFillsTheMouldEveryOneAndAHalfSeconds()
    {
        using var rig = Kitchen(CakeScenes.Gameplay2a);
        var scene = CakeRig.Controller<Gameplay2a>();
        rig.Until(() => scene.bStartGame, 3f);
        var over = new Vector3(MouldSceneBuilder.MoldAt.X - 5f, 0f, 0);
        // The hold ends just before the first 1.5 s are over, so the mould is still at step 1; the
        // 0.4 s that follow take it to step 2.
        KitchenRun.Drag(rig, MouldSceneBuilder.BowlAt, over, hold: 1.4f, release: false);
        // The finger is at height 0, but the bowl does not follow it down and stays at 1.2.
        Assert.Equal(1.2f, scene.bowl!.Transform.Position.Y, 3);
        Assert.Equal(1, scene.FillStep);
        rig.Seconds(0.4f);
        Assert.Equal(2, scene.FillStep);
        rig.Host.PointerUp(KitchenRun.Screen(over));
        // A bowl that has been let go must not go on filling, so a second later the step is
        // unchanged.
        rig.Seconds(1f);
        Assert.Equal(2, scene.FillStep);
        // Filling carries on from step 2: four more steps take 6 s, just within the 6.2 s hold.
        KitchenRun.Drag(rig, MouldSceneBuilder.BowlAt, over, hold: 6.2f, release: false);
        Assert.Equal(6, scene.FillStep);
        rig.Until(() => Scenes.ActiveName == CakeScenes.Gameplay3, 5f);
        Assert.Equal(CakeScenes.Gameplay3, Scenes.ActiveName);
    }

    /// <summary>
    /// The cases close in on both ends of the window: it opens somewhere between 2.5 and 4 s, and
    /// closes between 7.8 and 8.2 s.
    /// </summary>
    [Theory]
    [InlineData(2.5f, false)]
    [InlineData(4f, true)]
    [InlineData(7.8f, true)]
    [InlineData(8.2f, false)]
    public void BakingSucceedsOnlyInsideTheWindow(float seconds, bool baked)
    {
        using var rig = Kitchen(CakeScenes.Gameplay3);
        KitchenRun.Bake(rig, seconds);
        rig.Seconds(2.5f);
        // A good bake may already have moved on to the next scene, so either that scene or the
        // absence of the lost-game pop-up counts as success.
        Assert.Equal(baked, Scenes.ActiveName == CakeScenes.Gameplay4 || World.Find("Canvas/PopUps/PopUpLostGame") is null);
        if (!baked) Assert.NotNull(World.Find("Canvas/PopUps/PopUpLostGame"));
    }

    [Theory]
    [InlineData(0f, 1 / 60f)]
    [InlineData(0f, 1 / 30f)]
    [InlineData(0.8f, 1 / 60f)]
    [InlineData(0.8f, 1 / 30f)]
    public void ATrayHeldByItsCakeGoesIntoTheOven(float towardsTop, float frame)
    {
        using var rig = Kitchen(CakeScenes.Gameplay3);
        var scene = CakeRig.Controller<Gameplay3>();
        rig.Until(() => scene.bStartGame, 3f);
        var cake = scene.Cake!;
        // A value of 0 presses the middle of the cake, and 0.8 a point 80 % of the way from the
        // middle to its top edge. The press is on the cake, yet it has to carry the tray.
        var from = KitchenRun.Screen(cake.Transform.Position + new Vector3(0, cake.Sprite!.Size.Y / 2 * towardsTop, 0));
        var to = KitchenRun.Screen(BakingSceneBuilder.OvenAt);
        rig.Host.PointerDown(from);
        // The finger moves 12 px towards the oven before the first frame, so the press must be
        // recognised although the pointer has already left its starting point.
        rig.Host.PointerMove(from + Vector2.Normalize(to - from) * 12f);
        rig.Host.Step(frame);
        for (int i = 1; i <= 15; i++)
        {
            rig.Host.PointerMove(Vector2.Lerp(from, to, i / 15f));
            rig.Host.Step(frame);
        }
        // The waits use the frame length under test, so the slow 1/30 s case stays slow
        // throughout.
        rig.Host.StepFor(0.5f, frame);
        rig.Host.PointerUp(to);
        rig.Host.StepFor(0.5f, frame);

        Assert.Equal(1, scene.NextPositionNo);
        // The counter alone could be right while the picture is left behind, so the drawn cake is
        // measured too and must be within 100 px of the oven.
        var inOven = KitchenRun.Screen(cake.Transform.Position);
        var oven = KitchenRun.Screen(BakingSceneBuilder.OvenAt);
        Assert.True(Vector2.Distance(inOven, oven) < 100, $"the cake is drawn at {inOven}, not in the oven at {oven}");
    }

    [Fact]
    public void AFingerLeftOnTheSwitchTurnsItOffTooSoon()
    {
        using var rig = Kitchen(CakeScenes.Gameplay3);
        var scene = CakeRig.Controller<Gameplay3>();
        KitchenRun.Drag(rig, BakingSceneBuilder.TrayAt, BakingSceneBuilder.OvenAt, hold: 0.5f);
        // The finger is never lifted: the press turns the oven on, and holding it turns the oven
        // off within a second, far too early for the cake.
        rig.Host.PointerDown(KitchenRun.Screen(BakingSceneBuilder.SwitchAt));
        rig.Seconds(1f);
        Assert.Equal(3, scene.NextPositionNo);
        rig.Seconds(1.5f);
        Assert.NotNull(World.Find("Canvas/PopUps/PopUpLostGame"));
    }

    [Fact]
    public void EveryBakingSceneUsesABakeAndAWornOutOvenIsRepairedForCoins()
    {
        using var rig = Kitchen(CakeScenes.Gameplay3, coins: 60, oven: "00101");
        var scene = CakeRig.Controller<Gameplay3>();
        // Opening the scene already uses one bake, so the last digit falls from 1 to 0 before
        // anything is touched.
        Assert.Equal("00100", CakeRig.Stored("GP3"));
        KitchenRun.Drag(rig, BakingSceneBuilder.TrayAt, BakingSceneBuilder.OvenAt, hold: 0.5f);
        KitchenRun.Tap(rig, BakingSceneBuilder.SwitchAt);
        Assert.NotNull(World.Find("Canvas/PopUps/PopUpOvenRepair"));
        Assert.Equal("00000", CakeRig.Stored("GP3"));
        CakeRig.InGame(scene.btnRepairYesClicked);
        // The price is the third number of the default price record: 60 - 50 leaves 10 coins. The
        // record then ends in 5, and the baking starts over from position 0, so the tray must be
        // put in again.
        Assert.Equal((10, "00105"), (VSK_Shop.Coins, CakeRig.Stored("GP3")));
        Assert.Equal(0, scene.NextPositionNo);
    }

    [Fact]
    public void AnOvenLeftOnKeepsItsMarkerInsideTheColumn()
    {
        using var rig = Kitchen(CakeScenes.Gameplay3);
        KitchenRun.Drag(rig, BakingSceneBuilder.TrayAt, BakingSceneBuilder.OvenAt, hold: 0.5f);
        KitchenRun.Tap(rig, BakingSceneBuilder.SwitchAt);
        rig.Seconds(15f);
        var column = CanvasSpace.ScreenBounds((RectTransform)World.Find("Canvas/ProgressBG")!.Transform);
        var marker = CanvasSpace.ScreenBounds((RectTransform)World.Find("Canvas/ProgressBG/Indikator")!.Transform);

        // This makes sure that the oven really ran far past its window; otherwise the marker check
        // below would prove nothing.
        Assert.True(CakeRig.Controller<Gameplay3>().bakingTime > 12f, "the oven was not left on");
        Assert.True(marker.Y >= column.Y && marker.YMax <= column.YMax, $"the marker {marker} left the column {column}");
    }

    [Theory]
    [InlineData("PopUpOvenRepair", "ButtonRepair/txtOvenPrice")]
    [InlineData("PopUpLostGame", "txtGameOver")]
    public void TheOvensPopUpsKeepTheirWordsInsideTheirCardsFrame(string panel, string label)
    {
        // Each pop-up has its own route: the repair offer needs a worn-out oven and one tap on the
        // switch, while the lost game comes from a finger held on it for 2.5 s.
        using var rig = Kitchen(CakeScenes.Gameplay3, coins: 60, oven: panel == "PopUpOvenRepair" ? "00101" : null);
        KitchenRun.Drag(rig, BakingSceneBuilder.TrayAt, BakingSceneBuilder.OvenAt, hold: 0.5f);
        if (panel == "PopUpOvenRepair") KitchenRun.Tap(rig, BakingSceneBuilder.SwitchAt);
        else
        {
            rig.Host.PointerDown(KitchenRun.Screen(BakingSceneBuilder.SwitchAt));
            rig.Seconds(2.5f);
        }
        // The pop-up needs time to finish its opening animation, since its bounds are measured on
        // the screen.
        rig.Seconds(0.6f);
        var body = (RectTransform)World.Find($"Canvas/PopUps/{panel}/AnimationHolder/Body")!.Transform;
        var fill = ScreenPlayer.OnScreen(body, Art.UiArt.CardFill(body.Rect.Size));
        var words = CanvasSpace.ScreenBounds((RectTransform)body.Find(label)!);

        Assert.True(words.X >= fill.X && words.Y >= fill.Y && words.XMax <= fill.XMax && words.YMax <= fill.YMax, $"{label} {words} lies over the card's frame (fill {fill})");
    }

    /// <summary>
    /// On these days the third number rises by a fifth, rounded up: 50 to 60, 60 to 72, and 72 to
    /// 86.4, stored as 87. The fourth number keeps the day of the last rise, so opening day 15
    /// again changes nothing, and day 16 is not an oven day.
    /// </summary>
    [Theory]
    [InlineData(15, "20;0;50;0", "20;0;60;15")]
    [InlineData(30, "20;0;60;15", "20;0;72;30")]
    [InlineData(45, "20;0;72;30", "20;0;87;45")]
    [InlineData(15, "20;0;60;15", "20;0;60;15")]
    [InlineData(16, "20;0;60;15", "20;0;60;15")]
    public void TheRepairPriceRisesOnceOnOvenDays(int day, string before, string after)
    {
        using var rig = Kitchen(CakeScenes.Gameplay3, day: day, prices: before);
        Assert.Equal(after, CakeRig.Stored("Data1"));
    }

    [Fact]
    public void AfterTheFirstMixingTheHandWaitsForTenIdleSeconds()
    {
        using var rig = Kitchen(CakeScenes.Gameplay1, tutorial: "100");
        var scene = CakeRig.Controller<Gameplay1>();
        Assert.False(scene.HandPointer!.ActiveSelf);
        // The ten seconds are not counted from the opening of the scene: the hand is still hidden
        // after 12 s and appears within the next 2.2 s.
        rig.Seconds(12f);
        Assert.False(scene.HandPointer.ActiveSelf);
        rig.Seconds(2.2f);
        Assert.True(scene.HandPointer.ActiveSelf, $"idle {scene.CurrentTimeToShowHelp} start {scene.bStartGame} tut {CakeRig.Model.Tutorial}");
    }

    /// <summary>
    /// The same scene is opened with the record from before and after its first play. With "100"
    /// the pouring scene guides at once, with "200" it does not; the baking scene does the same one
    /// step later, with "200" and "300".
    /// </summary>
    [Theory]
    [InlineData(CakeScenes.Gameplay2a, "100", true)]
    [InlineData(CakeScenes.Gameplay2a, "200", false)]
    [InlineData(CakeScenes.Gameplay3, "200", true)]
    [InlineData(CakeScenes.Gameplay3, "300", false)]
    public void TheHandGuidesTheFirstTimeAndLaterWaitsForTenIdleSeconds(string name, string tutorial, bool guided)
    {
        using var rig = Kitchen(name, tutorial: tutorial);
        var hand = World.Find("HandPointer")!.GetComponent<HelpHand>()!;
        rig.Seconds(2.5f);
        Assert.Equal(guided, hand.Shown);
        if (guided) return;
        // After 10.5 s in all the hand must still be hidden, and after 14 s it must be shown,
        // which leaves room for the opening of the scene before the idle count.
        rig.Seconds(8f);
        Assert.False(hand.Shown);
        rig.Seconds(3.5f);
        Assert.True(hand.Shown);
    }

    [Fact]
    public void AnOpenPopUpHoldsTheIdleClockOfTheBakingScene()
    {
        using var rig = Kitchen(CakeScenes.Gameplay3, tutorial: "300");
        var scene = CakeRig.Controller<Gameplay3>();
        rig.Seconds(5f);
        float idle = scene.CurrentTimeToShowHelp;
        CakeRig.InGame(scene.btnPauseClicked);
        // Twelve seconds are longer than the idle limit, so a clock that ran on behind the pop-up
        // would bring out the hand. The idle time must be exactly the same, not merely close.
        rig.Seconds(12f);
        Assert.Equal(idle, scene.CurrentTimeToShowHelp);
        Assert.False(scene.HandPointer!.Shown);
    }

    [Fact]
    public void TheStirringSoundStopsAFifthOfASecondAfterTheLastContact()
    {
        using var rig = Kitchen(CakeScenes.Gameplay1);
        var spoon = CakeRig.Controller<Gameplay1>().spoon!;
        // A single contact is reported by hand. The sound is checked 0.1 s and 0.35 s after it, on
        // either side of the 0.2 s limit.
        CakeRig.InGame(() => spoon.Touch(1));
        rig.Seconds(0.1f);
        Assert.True(spoon.gp1!.MixSound!.IsPlaying);
        rig.Seconds(0.25f);
        Assert.False(spoon.gp1.MixSound.IsPlaying);
    }

    [Fact]
    public void ThePauseHoldsTheBakingClockAndAVideoRepairGivesOneBake()
    {
        using var rig = Kitchen(CakeScenes.Gameplay3, oven: "00101");
        var scene = CakeRig.Controller<Gameplay3>();
        KitchenRun.Drag(rig, BakingSceneBuilder.TrayAt, BakingSceneBuilder.OvenAt, hold: 0.5f);
        KitchenRun.Tap(rig, BakingSceneBuilder.SwitchAt);
        // A repair by video leaves one bake in the record, where paying coins leaves five.
        CakeRig.InGame(() => scene.EndWatchingVideo(true));
        Assert.Equal("00101", CakeRig.Stored("GP3"));
        // The tray is dragged from its starting place again, so it needs time to return there
        // first.
        rig.Seconds(1.2f);
        KitchenRun.Drag(rig, BakingSceneBuilder.TrayAt, BakingSceneBuilder.OvenAt, hold: 0.5f);
        KitchenRun.Tap(rig, BakingSceneBuilder.SwitchAt);
        // The same tap that brought up the repair offer now starts the oven, which shows that the
        // one bake can be used.
        Assert.Equal(2, scene.NextPositionNo);
        rig.Seconds(1f);
        CakeRig.InGame(scene.btnPauseClicked);
        // The time is read after the pause has begun, so two more seconds must leave it unchanged.
        float held = scene.bakingTime;
        rig.Seconds(2f);
        Assert.Equal(held, scene.bakingTime, 3);
    }
}
