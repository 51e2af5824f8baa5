/*
 * Plays the last step of the game, where holding a finger on the cup lowers the slush until it is
 * gone. Opening copies the finished drink from BXA_GameData onto both cups and records the slush's
 * start position and height. OnFrame then turns presses into the bDrink state and calls Drink
 * while it is set. An empty cup disables drinking and opens the replay pop-up, from which the
 * player restores the slush or goes to the home scene.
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

/// <summary>The drinking: a finger held on the drink sinks the slush (15 % of its height a second); empty, drink again or finish.</summary>
public sealed class DrinkSlushScene : Component
{
    /// <summary>
    /// A share of the full height per second, so a slush starting at 0 takes about 6.7 seconds of
    /// holding to empty.
    /// </summary>
    public const float DrinkRate = 0.15f;

    public Image? CupImage, StrawCup, SCCupImage, SCStrawCup;
    public RawImage? SlushImage, SCSlushImage;
    public List<Sprite> strawSprites = new();
    public RectTransform? rtStrawCup, rtSlush, rtSCSlush;
    /// <summary>
    /// Recorded before any drinking, since ButtonReplayClicked puts both slushes back to this
    /// position.
    /// </summary>
    public Vector2 rtSlushPos;
    public float slushSizeY;
    /// <summary>
    /// The first permits drinking at all; the second is true while a press that began on the drink
    /// is held.
    /// </summary>
    public bool bEnableDrink, bDrink;
    public SceneObject? PopUpReply, PopupAreYouSure;

    protected override void OnFirstActive() => StartRoutine(Opening());

    private IEnumerator Opening()
    {
        rtSlush = SlushImage?.RectTransform;
        rtSCSlush = SCSlushImage?.RectTransform;
        rtStrawCup = StrawCup?.RectTransform;
        if (rtSlush is not null)
        {
            rtSlushPos = new Vector2(rtSlush.LocalPosition.X, rtSlush.LocalPosition.Y);
            slushSizeY = rtSlush.SizeDelta.Y;
        }
        foreach (var (cup, slush, straw) in new[] { (CupImage, SlushImage, StrawCup), (SCCupImage, SCSlushImage, SCStrawCup) })
        {
            if (cup is not null && BXA_GameData.FinishedCupSprite is { } cupPicture) DrinkArt.ShowDecoration(cup, cupPicture);
            if (slush is not null)
            {
                slush.Texture = BXA_GameData.FinishedSlushSprite;
                slush.Color = Color.White;
            }
            if (straw is null) continue;
            // A drink opened without a straw placed shows none.
            straw.Enabled = BXA_GameData.strawImgPos != Vector3.Zero;
            straw.RectTransform.LocalPosition = BXA_GameData.strawImgPos;
            straw.RectTransform.SizeDelta = BXA_GameData.strawImgSize;
            // The stored index is clamped, so with 5 sprites an index of 7 shows the last one.
            if (strawSprites.Count > 0) straw.Sprite = strawSprites[Math.Clamp(BXA_GameData.strawImgIndex, 0, strawSprites.Count - 1)];
        }
        BXA_LevelTransition.Instance?.ShowScene();
        yield return Wait.Seconds(1f);
        BlockClicks.Instance?.SetBlockAll(false);
        // Drinking is allowed only after the scene has had its second to appear, together with the
        // release of the input block.
        bEnableDrink = true;
        BXA_Tutorial.Instance?.ShowTutorial(0);
        EscapeButtonManager.AddEscapeButonFunction("ButtonHomeClicked", "");
        DrinkSounds.StopOnExit("DrinkSlush");
    }

    protected override void OnFrame()
    {
        if (!bEnableDrink || !string.IsNullOrEmpty(BXA_MenuManager.activeMenu)) return;
        if (Input.PointerPressed)
        {
            BXA_Tutorial.Instance?.StopTutorial();
            // Only the start of the press is tested, so a finger that slides off the cup keeps
            // drinking until it is lifted.
            if (Physics2D.OverlapPoint(DrinkPointer.World(Input.PointerPosition)) is not null)
            {
                bDrink = true;
                DrinkSounds.Play("DrinkSlush");
            }
        }
        // The bDrink check leaves the sound alone when the released press did not begin on the
        // drink.
        if (Input.PointerReleased && bDrink)
        {
            bDrink = false;
            DrinkSounds.Stop("DrinkSlush");
        }
        if (bDrink && rtSlush is not null) Drink(Clock.Delta);
    }

    /// <summary>One frame of drinking; the drink is empty once the slush is a whole height below 0.</summary>
    public void Drink(float frameTime)
    {
        if (rtSlush is null) return;
        var p = rtSlush.LocalPosition;
        // For a height of 400 and a frame of 0.02 seconds, each call lowers the slush by 400 *
        // 0.15 * 0.02 = 1.2 units until it reaches -400. The last step may go slightly past, and
        // the next call finds the cup empty.
        if (p.Y > -slushSizeY)
        {
            rtSlush.LocalPosition = p with { Y = p.Y - slushSizeY * DrinkRate * frameTime };
            if (rtSCSlush is not null) rtSCSlush.LocalPosition = rtSlush.LocalPosition;
            return;
        }
        DrinkSounds.Stop("DrinkSlush");
        bDrink = false;
        // With drinking disabled OnFrame returns early, so the pop-up is scheduled once for each
        // emptied cup.
        bEnableDrink = false;
        CallLater(nameof(ShowPopUpReply), 1f);
    }

    public void ShowPopUpReply()
    {
        // Input is blocked while the pop-up opens and released after half a second.
        BlockClicks.Instance?.SetBlockAll(true);
        BlockClicks.Instance?.SetBlockAllDelay(0.5f, false);
        if (PopUpReply is not null) DrinkHome.Manager(PopUpReply)?.ShowPopUpMenu(PopUpReply);
    }

    public void ButtonReplayClicked()
    {
        BlockClicks.Instance?.SetBlockAll(true);
        BlockClicks.Instance?.SetBlockAllDelay(0.5f, false);
        BXA_SoundManager.Instance?.Play_ButtonClick();
        if (PopUpReply is not null) DrinkHome.Manager(PopUpReply)?.ClosePopUpMenu(PopUpReply);
        // Only the positions need restoring, because the pictures and the straw set by Opening are
        // still in place.
        foreach (var slush in new[] { rtSlush, rtSCSlush })
            if (slush is not null) slush.LocalPosition = new Vector3(rtSlushPos, 0f);
        bEnableDrink = true;
        BXA_AdsManager.Instance?.ShowAdMob();
    }

    public void ButtonNextClicked()
    {
        BlockClicks.Instance?.SetBlockAll(true);
        BXA_SoundManager.Instance?.Play_ButtonClick();
        StartRoutine(Finish());
        BXA_AdsManager.Instance?.ShowAdMob();
    }

    private IEnumerator Finish()
    {
        BlockClicks.Instance?.SetBlockAll(true);
        // The stored drink is reset before the 2 second wait, so it is done by the time the home
        // scene loads. Nothing in this routine lifts the input block.
        BXA_GameData.ResetSlushImages();
        yield return Wait.Seconds(2f);
        BXA_LevelTransition.Instance?.HideSceneAndLoadNext(DrinkScenes.Home);
    }

    public void ButtonHomeClicked() => DrinkHome.Ask(PopupAreYouSure);

    public void ButtonHomeYesClicked() => DrinkHome.Leave();

    public void ButtonHomeNoClicked() => DrinkHome.Stay(PopupAreYouSure);
}
