/*
 * Leads the player from decorating the slush to putting in a straw and on to the next scene.
 * Opening shows the cup and the chooser, the chooser arms a sprite through SetCreateDecoration,
 * and OnFrame turns taps into decorations. The first press of Next starts StrawStep, which hands
 * control to BXA_Straw; a later press starts Completed once a straw is in the cup. The routines
 * block clicks while their clips run, so their waits must stay longer than the clips built in
 * SlushDecorationBuilder.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell.BackKeys;
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Shell.Transitions;
using Playroom.Template.Shell.TriggerMenus;
using Playroom.Template.Sound;

namespace Playroom.Games.IcedDrink;

/// <summary>
/// The slush decoration: taps on the cup place the chosen fruit or candy (at most 50); Next captures the slush and
/// brings the straws; with a straw in the cup, Next goes on to the drinking.
/// </summary>
public sealed class BXA_SlushDecorationScene : Component
{
    public const int DecorationSize = 100;

    public Image? CupImage;
    public RawImage? SlushImage, SlushImageCapture;
    public BXA_SelectDecorationMenu? decorationsMenu;
    /// <summary>
    /// 0 is fruit, 1 is candy, and -1 marks the straw step, in which ChooseSet no longer changes
    /// sets.
    /// </summary>
    public int activeMenu;
    public int decorationMaxCount = 50;
    /// <summary>
    /// Counts placed decorations against decorationMaxCount and also numbers their names, from
    /// "dec00" to "dec49" at the limit of 50.
    /// </summary>
    public int decCounter;
    public bool bEnableCreateDec;
    public Sprite? sNewDecoration;
    public StateAnimator? animCup, animBottomMenu, animStrawCup;
    public Transform? decorationsHolder, decorationsHolderCapture;
    public ParticleSystem? psLevelCompleted;
    public BXA_Straw? straw;
    public bool bStraw;
    public SceneObject? PopupAreYouSure;
    public Collider2D? cupCollider;

    protected override void OnFirstActive() => StartRoutine(Opening());

    /// <summary>
    /// Clicks are let through again about 2.6 s after the start: 1.1 s until the menu and cup begin
    /// to move, then 1.5 s, which covers the cup's 0.8 s rise.
    /// </summary>
    private IEnumerator Opening()
    {
        if (BXA_GameData.FinishedCupSprite is { } cup && CupImage is not null) DrinkArt.ShowDecoration(CupImage, cup);
        // The visible slush and the capture copy get the same texture, so the captured picture
        // matches what the player sees.
        foreach (var slush in new[] { SlushImage, SlushImageCapture })
        {
            if (slush is null) continue;
            slush.Texture = BXA_GameData.SlushImage;
            slush.Color = Color.White;
        }
        BXA_LevelTransition.Instance?.ShowScene();
        yield return Wait.Seconds(1f);
        BlockClicks.Instance?.SetBlockAll(true);
        yield return Wait.Seconds(0.05f);
        BlockClicks.Instance?.SetBlockAll(true);
        yield return Wait.Seconds(0.05f);
        decorationsMenu?.ShowMenu(activeMenu);
        animCup?.Play("ShowCup2");
        yield return Wait.Seconds(1.5f);
        BlockClicks.Instance?.SetBlockAll(false);
        BXA_Tutorial.Instance?.ShowTutorial(0);
        EscapeButtonManager.AddEscapeButonFunction("ButtonHomeClicked", "");
    }

    /// <summary>
    /// The sprite stays armed after a placement, so repeated taps put down more of the same until
    /// the set is changed or the straw step begins.
    /// </summary>
    public void SetCreateDecoration(Sprite sprite)
    {
        sNewDecoration = sprite;
        bEnableCreateDec = true;
    }

    public void ButtonDecorateFruit() => ChooseSet(0);

    public void ButtonDecorateCandy() => ChooseSet(1);

    /// <summary>
    /// Disarms the sprite even when the open set is tapped again. A real change starts the row's
    /// swap routine on this component and records the new set at once.
    /// </summary>
    private void ChooseSet(int menu)
    {
        BXA_SoundManager.Instance?.Play_ButtonClick();
        bEnableCreateDec = false;
        if (activeMenu == menu || activeMenu < 0) return;
        if (decorationsMenu is not null) StartRoutine(decorationsMenu.ChangeMenu(menu));
        activeMenu = menu;
        BXA_Tutorial.Instance?.StopTutorial();
    }

    protected override void OnFrame()
    {
        if (!bEnableCreateDec || decCounter >= decorationMaxCount || !string.IsNullOrEmpty(BXA_MenuManager.activeMenu) || !Input.PointerPressed) return;
        var point = DrinkPointer.World(Input.PointerPosition);
        // Any collider under the finger counts as the cup. The straws' boxes don't interfere, as
        // their chooser is inactive until StrawStep, which disarms placing first.
        if (Physics2D.OverlapPoint(point) is null) return;
        PlaceDecoration(new Vector3(point, 0f));
    }

    /// <summary>A decoration at the world point on the cup, and its twin at the same place in the capture copy.</summary>
    public void PlaceDecoration(Vector3 point)
    {
        if (decorationsHolder is null || sNewDecoration is null) return;
        string name = "dec" + decCounter.ToString("00");
        var shown = Decoration(name, decorationsHolder);
        shown.Position = point;
        if (decorationsHolderCapture is not null)
        {
            var twin = Decoration(name, decorationsHolderCapture);
            // The copy stands elsewhere in the world, so the twin takes the local position. Both
            // holders have the cup's size, which makes equal offsets mean equal places on the cup.
            twin.LocalPosition = shown.LocalPosition;
        }
        decCounter++;
        BXA_Tutorial.Instance?.StopTutorial();
        DrinkSounds.Restart("Decoration");
    }

    private Transform Decoration(string name, Transform holder)
    {
        var image = UiFactory.Image(name, holder, new Vector2(DecorationSize), Color.White, sNewDecoration);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image.Transform;
    }

    public void ButtonNextClicked()
    {
        BXA_SoundManager.Instance?.Play_ButtonClick();
        if (!bStraw)
        {
            BXA_Tutorial.Instance?.StopTutorial();
            BlockClicks.Instance?.SetBlockAll(true);
            bStraw = true;
            // The capture has to be asked for while the copy is still active; StrawStep hides it a
            // second later.
            CaptureImage.Instance?.ScreenshotSlush();
            StartRoutine(StrawStep());
        }
        else if (straw is { bStarwInCup: true })
        {
            BlockClicks.Instance?.SetBlockAll(true);
            StartRoutine(Completed());
        }
        BXA_AdsManager.Instance?.ShowAdMob();
    }

    private IEnumerator StrawStep()
    {
        activeMenu = -1;
        bEnableCreateDec = false;
        decorationsMenu?.HideMenu();
        // The builder leaves this animator disabled. It is enabled here and given one frame before
        // it is told to play.
        if (animBottomMenu is not null) animBottomMenu.Enabled = true;
        yield return null;
        animBottomMenu?.Play("Hide");
        straw?.ButtonNext?.SetActive(false);
        animCup?.Play("CupClose");
        // With the cup's box off, the overlap test in BXA_Straw can't return the cup in place of a
        // straw.
        if (cupCollider is not null) cupCollider.Enabled = false;
        yield return Wait.Seconds(1f);
        // The finished picture replaces the plain slush first; then the separate decorations and
        // the whole capture copy are hidden.
        if (SlushImage is not null && BXA_GameData.FinishedSlushSprite is { } slush) SlushImage.Texture = slush;
        decorationsHolder?.SceneObject.SetActive(false);
        decorationsHolderCapture?.Parent?.SceneObject.SetActive(false);
        yield return Wait.Seconds(1f);
        // The chooser must be active before its clip is played. The slide takes 0.7 s, and clicks
        // open after one second.
        animStrawCup?.SceneObject.SetActive(true);
        animStrawCup?.Play("Show");
        yield return Wait.Seconds(1f);
        BlockClicks.Instance?.SetBlockAll(false);
        if (straw is not null)
        {
            // Enabling the component runs its setup and its frames; bEnabled then lets those
            // frames react to the finger.
            straw.Enabled = true;
            straw.bEnabled = true;
        }
        BXA_Tutorial.Instance?.ShowTutorial(2);
        animBottomMenu?.SceneObject.SetActive(false);
    }

    private IEnumerator Completed()
    {
        BlockClicks.Instance?.SetBlockAll(true);
        animStrawCup?.Play("Hide");
        yield return Wait.Seconds(0.8f);
        animCup?.Play("CupFinishDecorating");
        yield return Wait.Seconds(1f);
        if (psLevelCompleted is not null)
        {
            psLevelCompleted.SceneObject.SetActive(true);
            psLevelCompleted.Play();
        }
        DrinkSounds.Play("ActionCompleted");
        yield return Wait.Seconds(2f);
        // The straw's place and size go into BXA_GameData before the scene changes, because the
        // straw object belongs to this scene.
        if (straw?.strawCup is { } inCup)
        {
            BXA_GameData.strawImgPos = inCup.LocalPosition;
            BXA_GameData.strawImgSize = inCup.SizeDelta;
        }
        BXA_LevelTransition.Instance?.HideSceneAndLoadNext(DrinkFlow.Reachable(DrinkScenes.DrinkSlush));
    }

    public void ButtonHomeClicked() => DrinkHome.Ask(PopupAreYouSure);

    public void ButtonHomeYesClicked() => DrinkHome.Leave();

    public void ButtonHomeNoClicked() => DrinkHome.Stay(PopupAreYouSure);
}
