using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Services.Bank;

namespace Playroom.Games.CakeShop;

/// <summary>
/// The baking scene: the tray goes into the oven, the switch turns it on, and switching off between 2.6 and
/// 7.9 s bakes the cake; earlier, later or a finger left on the switch loses the order. Every baking scene
/// uses up one bake; with none left the oven breaks and is repaired for coins or a video. On oven days the
/// repair price rises once. In the first bakes the hand guides every step; later it shows the tray or
/// the oven after 10 s idle.
/// </summary>
public sealed class Gameplay3 : KitchenController
{
    public const float WindowStart = 2.6f, WindowEnd = 7.9f, Burned = 7.8f, SwitchRest = 0.4f;
    public const string SwitchName = "btnOn";
    public const string TooLate = "Oh, no! You\nmust be faster!";

    public int NextPositionNo;
    public float bakingTime;
    public bool bEnableMove, bEnableCake;
    public string PrethodniMeni = "";

    public Tepsija? tray;
    public SceneObject? BtnOn, BtnOff, PopUpLostGame, PopUpOvenRepair, Oven, Smoke;
    public RectTransform? Indikator, BakingWindow;
    public HelpHand? HandPointer;

    /// <summary>Where the hand points: 0 the tray, 1 the switch, 2 and 3 the lower and upper end of the baking window.</summary>
    public Vector3[] handPointerPositions = new Vector3[4];
    public Vector3 OvenPointerPosition;
    public Text? txtOvenPrice, txtGameOver;
    public SpriteRenderer? Cake;
    public Sprite? CakeBaked, CakeBurned;
    public Vector3 OvenCatch;

    protected override void OnCreated()
    {
        base.OnCreated();
        Model.PopulateGameplay3Data();
        Model.GetPriceData();
        if (Day.RaisesOvenPrice && Model.LastOvenRepairPriceIncreaseLevel < Model.SelectedLevel)
        {
            Model.OvenRepairPrice = OvenPrice.Raised(Model.OvenRepairPrice, Day.PercentPriceIncrease);
            Model.LastOvenRepairPriceIncreaseLevel = Model.SelectedLevel;
            Model.SavePriceData();
            Preferences.Save();
        }
    }

    protected override void OnFirstActive()
    {
        base.OnFirstActive();
        ShowSwitch(false);
        Smoke?.SetActive(false);
        if (Model.Tutorial > 2)
        {
            CallRepeating(nameof(TestHelpNeeded), 4f, 0.5f);
            HidePointer();
        }
        StartRoutine(nameof(StartGame));
    }

    public IEnumerator StartGame()
    {
        yield return Wait.Seconds(0.1f);
        bEnableMove = bEnableCake = bStartGame = true;
        TestOven();
        ShowPointer();
        Model.PreostaliBrojUpotrebaPeci = Math.Max(0, Model.PreostaliBrojUpotrebaPeci - 1);
        Model.SetGameplay3Data();
    }

    public bool InOvenCatch(Vector3 at) => Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(OvenCatch.X, OvenCatch.Y)) < 1.2f;

    private void ShowSwitch(bool on)
    {
        BtnOn?.SetActive(on);
        BtnOff?.SetActive(!on);
    }

    /// <summary>Whether the oven works; a broken or worn-out oven opens the repair offer.</summary>
    public bool TestOven()
    {
        if (!bStartGame || bPause) return false;
        if ((Model.PokvarenaPec != 0 || NextPositionNo != 0) && Model.PreostaliBrojUpotrebaPeci != 0) return true;
        if (Model.PokvarenaPec == 1)
        {
            Model.PokvarenaPec = 0;
            Model.SetGameplay3Data();
        }
        bEnableCake = false;
        if (txtOvenPrice.IsAlive()) txtOvenPrice.Content = Model.OvenRepairPrice.ToString();
        PodesiNovcice();
        BlockFor(DataManager.animInactiveTime);
        if (PopUpOvenRepair.IsAlive()) Menus?.ShowPopUpMenu(PopUpOvenRepair);
        BackStack.Push(nameof(ClosePopUpOwen));
        bPause = true;
        return false;
    }

    public void EnableMoveObjects(bool value) => bEnableMove = value;

    protected override void OnFrame()
    {
        bool onSwitch = Input.PointerHeld && Camera.Main is not null
            && Physics2D.OverlapPointAll(new Vector2(PointerWorld.X, PointerWorld.Y)).Any(c => c.SceneObject.Name == SwitchName);
        if (NextPositionNo == 1 && bEnableMove)
        {
            if (Input.PointerPressed && onSwitch && BtnOn is { ActiveSelf: false })
            {
                if (!bPause) Sound?.Play_Sound(Sound.OnOffSound);
                if (TestOven())
                {
                    ShowSwitch(true);
                    NextPositionNo = 2;
                    StartRoutine(nameof(TimeHelp));
                }
            }
        }
        else if (NextPositionNo is 2 or 3 && bakingTime > SwitchRest && bEnableMove && onSwitch)
        {
            if (!bPause) Sound?.Play_Sound(Sound.OnOffSound);
            ShowSwitch(false);
            NextPositionNo++;
            StartRoutine(bakingTime > WindowStart && bakingTime < WindowEnd ? nameof(WinGame) : nameof(LostGame));
            Sound?.Timer.Stop();
        }
        if (NextPositionNo == 2 || (NextPositionNo == 3 && bEnableMove))
        {
            if (!bPause)
            {
                bakingTime += Clock.Delta;
                if (Sound?.Timer is { IsPlaying: false } timer) timer.Play();
            }
            else if (Sound?.Timer is { IsPlaying: true } timer) timer.Pause();
            if (Indikator is not null) Indikator.AnchoredPosition = new Vector2(0, MarkerHeight(bakingTime * 555f / 10f - 270f));
        }
        if (bakingTime > WindowEnd && Smoke is { ActiveSelf: false } smoke) smoke.SetActive(true);
    }

    // Left on, the oven keeps baking; the marker stops at the column's top instead of climbing out of it.
    private float MarkerHeight(float y) =>
        Indikator?.Parent is RectTransform column ? MathF.Min(y, column.Rect.Height / 2f - Indikator.Rect.Height / 2f) : y;

    /// <summary>The hand runs up the baking window, then goes back to the switch.</summary>
    public IEnumerator TimeHelp()
    {
        PointAtBakingWindow();
        HandPointer?.GlideTo(handPointerPositions[2]);
        yield return Wait.Seconds(1f);
        HandPointer?.GlideTo(handPointerPositions[3]);
        yield return Wait.Seconds(1f);
        if (NextPositionNo == 2) NextPositionNo = 3;
        HandPointer?.GlideTo(handPointerPositions[1]);
        if (Model.Tutorial >= 3 && !bShowHelp) StartRoutine(WaitToHidePointer(1.2f));
    }

    /// <summary>The window's ends in the world, on the column's right edge, so the hand points at it from the play side.</summary>
    private void PointAtBakingWindow()
    {
        if (BakingWindow is null || Camera.Main is not { } camera) return;
        var band = CanvasSpace.ScreenBounds(BakingWindow);
        Vector3 World(float y) => camera.ScreenToWorldPoint(new Vector3(band.XMax, y, 10)) with { Z = 0 };
        var (a, b) = (World(band.Y), World(band.YMax));
        (handPointerPositions[2], handPointerPositions[3]) = a.Y < b.Y ? (a, b) : (b, a);
    }

    public IEnumerator WaitToHidePointer(float seconds)
    {
        yield return Wait.Seconds(seconds);
        HidePointer();
    }

    public void ShowPointer()
    {
        if (Model.Tutorial >= 3 && !bShowHelp) return;
        HandPointer?.Show();
    }

    public void HidePointer()
    {
        CurrentTimeToShowHelp = 0;
        HandPointer?.Hide();
    }

    /// <summary>The tray is picked up: the hand shows the oven.</summary>
    public void GoalPointer()
    {
        if (Model.Tutorial > 2 && !bShowHelp) StartRoutine(WaitToHidePointer(2.5f));
        HandPointer?.GlideTo(OvenPointerPosition);
    }

    /// <summary>The tray is in the oven: the switch is next.</summary>
    public void NextPointer()
    {
        NextPositionNo++;
        if (Model.Tutorial <= 2)
        {
            HandPointer?.GlideTo(handPointerPositions[1]);
            return;
        }
        HidePointer();
        HandPointer?.GlideTo(handPointerPositions[1], 0.5f, 3f);
    }

    public void TestHelpNeeded()
    {
        if (IdleHelpDue()) HelpNextPointer();
    }

    /// <summary>Idle help: before the tray is in, the hand shows the tray or, while it is held, the oven.</summary>
    public void HelpNextPointer()
    {
        ShowPointer();
        if (NextPositionNo != 0) return;
        if (tray is { bDrag: true }) GoalPointer();
        else HandPointer?.GlideTo(handPointerPositions[0]);
    }

    public IEnumerator WinGame()
    {
        Block(true);
        CancelCall(nameof(TestHelpNeeded));
        if (Model.Tutorial <= 2)
        {
            Model.Tutorial = 3;
            Model.SaveTutorialProgress();
        }
        bEnableMove = false;
        HidePointer();
        if (Cake is not null && CakeBaked is not null) Cake.Sprite = CakeBaked;
        yield return Wait.Seconds(1f);
        Sound?.Timer.Stop();
        LoadAfter(CakeScenes.Gameplay4, 1f);
    }

    public IEnumerator LostGame()
    {
        BlockFor(1.5f);
        CancelCall(nameof(TestHelpNeeded));
        bEnableMove = false;
        HidePointer();
        if (bakingTime > Burned)
        {
            if (Cake is not null && CakeBurned is not null) Cake.Sprite = CakeBurned;
            Sound?.Play_Sound(Sound.Lose);
            if (txtGameOver.IsAlive()) txtGameOver.Content = TooLate;
        }
        yield return Wait.Seconds(1f);
        if (PopUpLostGame.IsAlive()) Menus?.ShowPopUpMenu(PopUpLostGame);
    }

    public void btnRepairYesClicked()
    {
        Click();
        if (VSK_Shop.Coins < Model.OvenRepairPrice)
        {
            Log.Info("Nema dovoljno novca!");
            PrethodniMeni = "Oven";
            if (PopUpOvenRepair.IsAlive()) Menus?.ClosePopUpMenu(PopUpOvenRepair);
            Pay(Model.OvenRepairPrice);
            return;
        }
        Log.Info("CENA POPRAVKE " + Model.OvenRepairPrice);
        Pay(Model.OvenRepairPrice);
        Repaired(5);
    }

    public void btnRepairWatchVideoClicked()
    {
        Click();
        BlockFor(2f);
        watchVideoPopupName = "oven";
        VSK_Shop.Instance?.WatchVideo();
    }

    /// <summary>Repair it yourself: the wire or the heater puzzle, drawn at random.</summary>
    public void btnRepairNoClicked()
    {
        Click();
        bEnableCake = false;
        Block(true);
        LoadAfter(Rng.Range(1, 3) == 1 ? WireSceneBuilder.Name : HeaterSceneBuilder.Name, 1f);
    }

    public void EndWatchingVideo(bool bFinishWatching)
    {
        Log.Info("ODGLEDAN VIDEO");
        watchVideoPopupName = "";
        Repaired(1);
    }

    private void Repaired(int bakes)
    {
        bEnableCake = true;
        Model.PokvarenaPec = 1;
        Model.PreostaliBrojUpotrebaPeci = bakes;
        Model.SetGameplay3Data();
        tray?.ResetrPosition();
        NextPositionNo = 0;
        BlockFor(1.5f);
        if (PopUpOvenRepair.IsAlive()) Menus?.ClosePopUpMenu(PopUpOvenRepair);
        PopIfTop(nameof(ClosePopUpOwen));
        StartRoutine(Unpause(1f));
    }

    public void ClosePopUpOwen()
    {
        Click();
        BlockFor(2.5f);
        if (PopUpOvenRepair.IsAlive()) Menus?.ClosePopUpMenu(PopUpOvenRepair);
        PopIfTop(nameof(ClosePopUpOwen));
        PrethodniMeni = "";
        if (NextPositionNo == 0) bEnableCake = true;
        CurrentTimeToShowHelp = 0;
        bPause = false;
    }

    public override void ClosePopUpShop()
    {
        base.ClosePopUpShop();
        if (PrethodniMeni == "Oven" && PopUpOvenRepair.IsAlive()) Menus?.ShowPopUpMenu(PopUpOvenRepair);
        PrethodniMeni = "";
    }
}
