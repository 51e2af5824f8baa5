/*
 * Builds the gameplay screen's overlay as a tree of named objects under one holder and returns the
 * level timer that drives part of it. Build lays out the goal and coins, then calls Clock, whose
 * timer must exist before the power-up and pause buttons can be bound to it; the championship
 * buttons are bound to the level generator instead. Objects that move get a table of named states,
 * and the clips inside address children by object name, so a renamed child must be renamed in its
 * clip path too. Several controls start locked, transparent or scaled to nothing and wait for a
 * later state or setting.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.BurgerCounter;

/// <summary>The gameplay's top row (goal, coins, clock, pause), the time power-ups, the championship's controls and the full-screen ice and tips tutorial.</summary>
internal static class HeaderBuilder
{
    public static YMO_LevelTimer Build(Transform holder, YMO_MenuManager menus, YMO_LevelGenerator generator)
    {
        // Children are placed from this row's centre. With a half width of 640, the pause button
        // at x 570 and 96 wide ends at 618, just inside the right edge.
        var header = UiFactory.Rect("HeaderHolder", holder, new Vector2(1280, 110), new Vector2(0, 305));
        var goal = UiFactory.Image("GoalHolder", header, new Vector2(210, 90), Color.White, UiArt.Card(210, 90, ArtPalette.Cream), new Vector2(-150, 0));
        BurgerStage.Animate(goal.SceneObject, ("Idle", null), ("GoalReach", ClipLibrary.Pulse(0.4f, 0.25f)));
        UiArt.Picture("Star", goal.Transform, "ui.star", 60, new Vector2(-68, 0));
        UiArt.Label("MainGoalText", goal.Transform, "0", 36, new Vector2(140, 70), new Vector2(30, 0)).RichText = true;
        BurgerStage.Coins(header, "CoinHolderlHolder", "CoinsText", new Vector2(80, 0), 200);
        // Clock hangs its own holder on the outer holder, not on the header, but at the same
        // height of 305, so the clock lines up with the row. Moving the header alone would leave
        // the clock behind.
        var timer = Clock(holder);
        PowerUps(holder, timer);
        var pause = BurgerStage.Button(header, "ButtonPause", "ui.pause", ArtPalette.Sky, 96, new Vector2(570, 0), menus, nameof(YMO_MenuManager.ShowPopUpByName), "PopUpPause");
        // Pause starts dead to taps and must be switched on before it can be used. A tap then has
        // three effects: it shows the pop-up, sets the pop-up type and pauses the timer, so
        // dropping the last binding would open the pop-up without calling PauseGame.
        pause.Interactable = false;
        pause.OnClick.Bind(menus, nameof(YMO_MenuManager.ChangePopUpType), 2);
        pause.OnClick.Bind(timer, nameof(YMO_LevelTimer.PauseGame));
        Championship(holder, generator);
        // The frost starts with alpha 0 and zero size; Stretch then makes it fill the holder. It
        // is no raycast target, because a full-screen image that caught taps would block the game
        // beneath it.
        var ice = UiFactory.Image("IceHolderBg", holder, Vector2.Zero, new Color(0.75f, 0.92f, 1f, 0f));
        ice.RectTransform.Stretch();
        ice.RaycastTarget = false;
        // Arriving ends at alpha 0.35 and Departing starts there, so the frost doesn't jump
        // between the two. Change both numbers together.
        BurgerStage.Animate(ice.SceneObject, ("Idle", null),
            ("IceArriving", new ClipBuilder("IceArriving").Alpha("", (0f, 0f), (0.3f, 0.35f)).Build()),
            ("IceDeparting", new ClipBuilder("IceDeparting").Alpha("", (0f, 0.35f), (0.3f, 0f)).Build()));
        TipsTutorial(holder);
        return timer;
    }

    private static YMO_LevelTimer Clock(Transform holder)
    {
        var timerHolder = UiFactory.Rect("LevelTimerHolder", holder, new Vector2(300, 110), new Vector2(350, 305));
        var clock = UiFactory.Image("ClockHolder", timerHolder, new Vector2(96, 96), Color.White, UiArt.Round(96, ArtPalette.Snow), new Vector2(-110, 0));
        // The picture sits in this inner holder so that the hurry clip can rock it by the path
        // "AnimationHolder" while the round card behind stays still.
        var face = UiFactory.Rect("AnimationHolder", clock.Transform, new Vector2(96, 96));
        UiArt.Picture("Clock", face, "household.clock", 70, Vector2.Zero);
        var smoke = UiFactory.Rect("SmokeHolder", face, new Vector2(96, 96));
        UiArt.Picture("SmokeParticleMidle", smoke, "weather.cloud", 50, new Vector2(0, 50)).SceneObject.SetActive(false);
        // The looping clip swings to 10 degrees, then to -10, and is back at zero at 0.45 seconds,
        // so each repeat starts where the last one ended.
        BurgerStage.Animate(clock.SceneObject, ("Idle", null), ("ClockIdle", null),
            ("ClockLastTenSecondsAndEnd", new ClipBuilder("Hurry").Loop().Rotation("AnimationHolder", (0f, Vector3.Zero), (0.15f, new Vector3(0, 0, 10)), (0.3f, new Vector3(0, 0, -10)), (0.45f, Vector3.Zero)).Build()));
        var back = UiFactory.Image("TimerBack", timerHolder, new Vector2(180, 70), Color.White, UiArt.Card(180, 70, ArtPalette.Cloud), new Vector2(40, 0));
        // The starting tint is the timer's own MyGreen, which keeps the bar's first colour in step
        // with that class.
        var bar = UiFactory.Image("LevelTimer", back.Transform, new Vector2(170, 60), YMO_LevelTimer.MyGreen, UiArt.Card(170, 60, ArtPalette.Snow));
        // Filled and Horizontal make FillAmount set how much of the bar's width is drawn: 1 is the
        // full 170, and 0.5 would show half. The timer component is put on this same object.
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 1f;
        UiArt.Label("TimerText", bar.Transform, "01:00", 36, new Vector2(170, 60), Vector2.Zero);
        var timer = bar.SceneObject.AddComponent<YMO_LevelTimer>();
        CounterBuilder.Ice(back.Transform, "IceHolderMainTimer", new Vector2(190, 80));
        var added = UiFactory.Rect("AddTimeSecHolder", timerHolder, new Vector2(120, 60), new Vector2(40, -70));
        // "+10" is the object's name, not its text, and the AddTime clip finds the label by it.
        // The clear colour keeps the label unseen until that clip raises its alpha.
        var label = UiArt.Label("+10", added, "", 34, new Vector2(120, 60), Vector2.Zero);
        label.Color = Color.Clear;
        // The holder rises 50 units, from y -70 to -20, in 0.8 seconds, while the label stays
        // opaque until 0.6 and fades over the last 0.2. The clip's first position repeats the
        // holder's own, so move both together.
        BurgerStage.Animate(added.SceneObject, ("Idle", null),
            ("AddTime", new ClipBuilder("AddTime").Position("", (0f, new Vector3(40, -70, 0)), (0.8f, new Vector3(40, -20, 0))).Alpha("+10", (0f, 1f), (0.6f, 1f), (0.8f, 0f)).Build()));
        return timer;
    }

    private static void PowerUps(Transform holder, YMO_LevelTimer timer)
    {
        var powers = UiFactory.Rect("PowerUpsHolder", holder, new Vector2(260, 120), new Vector2(520, 185));
        // Centres 120 apart with buttons 100 wide leave a gap of 20 between the two.
        PowerUp(powers, "StopTimeImage", "LockedStopTime", "food.ice", new Vector2(-60, 0), timer, nameof(YMO_LevelTimer.TimeFreeze));
        PowerUp(powers, "AddTimeImage", "LockedAddTime", "ui.timer", new Vector2(60, 0), timer, nameof(YMO_LevelTimer.AddTime));
    }

    private static void PowerUp(Transform parent, string name, string lockName, string picture, Vector2 position, YMO_LevelTimer timer, string method)
    {
        var button = UiArt.IconButton(name, parent, picture, ArtPalette.Sky, 100, position);
        // The locked look has three parts: no taps, a grey tint and the lock picture added below.
        // Unlocking has to undo all three, and the lock is found by the name passed in, which
        // differs per button.
        button.Interactable = false;
        button.SceneObject.GetComponent<Image>()!.Color = new Color(0.55f, 0.55f, 0.6f);
        button.OnClick.Bind(timer, method);
        UiArt.Label("Price", button.Transform, "500", 24, new Vector2(90, 30), new Vector2(0, -48));
        UiArt.Picture(lockName, button.Transform, "ui.lock", 50, new Vector2(34, 34));
    }

    private static void Championship(Transform holder, YMO_LevelGenerator generator)
    {
        var champ = UiFactory.Rect("ChampionshipHolder", holder, new Vector2(400, 300), new Vector2(250, 110));
        UiArt.Picture("Trophy", champ, "ui.trophy", 120, new Vector2(0, 90));
        // The pulse plays on this holder, so it scales the submit button inside it and leaves the
        // undo button and the trophy alone.
        var submit = UiFactory.Rect("SubmitHolder", champ, new Vector2(150, 150), new Vector2(90, -60));
        BurgerStage.Animate(submit.SceneObject, ("Idle", null), ("SubmitPulsing", ClipLibrary.Pulse(0.3f, 0.2f)));
        BurgerStage.Button(submit, "ButtonSubmit", "ui.check", ArtPalette.Leaf, 140, Vector2.Zero, generator, nameof(YMO_LevelGenerator.SubmitMeal));
        BurgerStage.Button(champ, "ButtonUndo", "ui.back", ArtPalette.Tangerine, 120, new Vector2(-90, -60), generator, nameof(YMO_LevelGenerator.UndoMeal));
    }

    private static void TipsTutorial(Transform holder)
    {
        // On the counter's edge, left of where the tips land, so it points at the coins without covering them.
        var tutorial = UiFactory.Rect("TipsTutorialHolder", holder, new Vector2(440, 120), new Vector2(-390, -85));
        var card = UiFactory.Image("Card", tutorial, new Vector2(420, 90), Color.White, UiArt.Card(420, 90, ArtPalette.Sunshine));
        card.RaycastTarget = false;
        UiArt.Picture("Hand", card.Transform, "ui.hand", 70, new Vector2(-160, 0));
        UiArt.Picture("Coin", card.Transform, "ui.coin", 70, new Vector2(150, 0));
        UiArt.Label("Text", card.Transform, "Tap the coins!", 32, new Vector2(260, 70), new Vector2(0, 0));
        // The "Hidden" state has no clip to set a scale, so it is set to zero here; otherwise the
        // card would show from the start. Arriving grows it from this same zero, and Departing
        // returns it there.
        tutorial.LocalScale = Vector3.Zero;
        BurgerStage.Animate(tutorial.SceneObject, ("Hidden", null),
            ("TipsTutorialArriving", new ClipBuilder("TipsTutorialArriving").Smooth().Scale("", (0f, Vector3.Zero), (0.3f, Vector3.One)).Build()),
            ("TipsTutorialDeparting", new ClipBuilder("TipsTutorialDeparting").Smooth().Scale("", (0f, Vector3.One), (0.3f, Vector3.Zero)).Build()));
    }
}
