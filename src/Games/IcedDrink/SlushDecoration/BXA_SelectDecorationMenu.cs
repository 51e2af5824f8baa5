/*
 * Runs the scrolling row of decorations and decides what a tap on one does. ShowMenu fills the
 * buttons from the fruit or candy set and shows locks from the unlock flags in BXA_GameData. A tap
 * on an open item passes its sprite to the scene; a tap on a locked one is remembered, and
 * UnlockItem later opens it and saves the set. Button numbers start at 1, while sprites, flags and
 * btnImage start at 0 and share one order.
 */
using Playroom.Engine;
using Playroom.Template.Services.Bank;
using Playroom.Template.Sound;

namespace Playroom.Games.IcedDrink;

/// <summary>The row of fifteen fruit or candy decorations, with locks a video opens and two arrows that glide the row.</summary>
public sealed class BXA_SelectDecorationMenu : Component, IItemUnlock
{
    public const int ButtonCount = 15;

    public BXA_SlushDecorationScene? slushDecorationScene;
    public ScrollRect? scrollRect;
    public RectTransform? content;
    public List<Sprite> fruits = new(), candies = new();
    public List<Image> btnImage = new();
    public bool bTutorialOver;
    public StateAnimator? animMenu;
    public float speed = 1f;
    public bool bNext, bPrev;
    public float inertia = 1f;
    public int videoBtnNo, videoActiveMenu;

    protected override void OnFirstActive()
    {
        slushDecorationScene = Camera.Main?.SceneObject.GetComponent<BXA_SlushDecorationScene>();
        MenuChanged();
    }

    /// <summary>
    /// Sets the glide speed so that the arrows move about 35% of the row's width per second,
    /// whatever the widths. A scroll position from 0 to 1 covers the width minus the view, hence
    /// the division. With a row of 1895 and a view of 760 it gives 663.25 / 1136, about 0.58. The
    /// added 1 keeps the divisor from being zero when both widths are equal.
    /// </summary>
    public void MenuChanged()
    {
        if (content is null || scrollRect?.Viewport is not { } view) return;
        float width = content.SizeDelta.X;
        speed = width * 0.35f / (width - view.SizeDelta.X + 1f);
    }

    /// <summary>
    /// Returns the stored array itself, because UnlockItem writes through it before saving. Any
    /// number but 1 means fruit.
    /// </summary>
    private static int[] Flags(int menu) => menu == 1 ? BXA_GameData.unlockedSlushDecorationsCandies : BXA_GameData.unlockedSlushDecorationsFruits;

    private List<Sprite> Set(int menu) => menu == 1 ? candies : fruits;

    public void ShowMenu(int menuNo)
    {
        var set = Set(menuNo);
        var flags = Flags(menuNo);
        for (int i = 0; i < btnImage.Count; i++)
        {
            if (i < set.Count) btnImage[i].Sprite = set[i];
            LockOf(i)?.SetActive(i < flags.Length && flags[i] == 0);
        }
        animMenu?.Play("ShowMenu");
    }

    /// <summary>
    /// Relies on the button's child order: the icon is child 0 and the lock child 1. A button with
    /// fewer children yields null, and the callers then skip it.
    /// </summary>
    private SceneObject? LockOf(int i) =>
        btnImage[i].Transform.Parent is { ChildCount: > 1 } button ? button.GetChild(1).SceneObject : null;

    public void HideMenu() => animMenu?.Play("HideMenu");

    /// <summary>
    /// The hide clip flattens the row in 0.3 s, so after one second the pictures change while
    /// nothing of them is visible.
    /// </summary>
    public System.Collections.IEnumerator ChangeMenu(int menuNo)
    {
        HideMenu();
        yield return Wait.Seconds(1f);
        ShowMenu(menuNo);
    }

    protected override void OnFrame()
    {
        if (scrollRect is null) return;
        scrollRect.HorizontalNormalizedPosition = ListGlide.Step(scrollRect.HorizontalNormalizedPosition, Clock.Delta, speed, bPrev, bNext, ref inertia);
    }

    public void ButtonPrevDown() => Hold(true);
    public void ButtonNextDown() => Hold(false);
    public void ButtonPrevUp() => (bPrev, bNext, inertia) = (false, false, -speed);
    public void ButtonNextUp() => (bPrev, bNext, inertia) = (false, false, speed);

    /// <summary>
    /// Pressing clears the glide left over from the last release; letting go sets it to the speed,
    /// negative for the previous arrow.
    /// </summary>
    private void Hold(bool prev)
    {
        DrinkSounds.Play("ButtonClick2");
        (bPrev, bNext, inertia) = (prev, !prev, 0f);
    }

    public void MenuButtonClick(int btnNo)
    {
        if (slushDecorationScene is not { } scene || btnNo < 1 || btnNo > ButtonCount) return;
        int menu = scene.activeMenu == 1 ? 1 : 0;
        var flags = Flags(menu);
        if (flags[btnNo - 1] == 1)
        {
            if (btnNo - 1 < Set(menu).Count) scene.SetCreateDecoration(Set(menu)[btnNo - 1]);
            DrinkSounds.Play("ButtonClick2");
        }
        else
        {
            // Remembered before the video is asked for, since UnlockItem gets no arguments and
            // reads these two fields.
            videoBtnNo = btnNo;
            videoActiveMenu = menu;
            BXA_Shop.Instance?.WatchVideo();
            DrinkSounds.Play("EmptyFlavor");
        }
        BXA_Tutorial.Instance?.StopTutorial();
        if (bTutorialOver) return;
        bTutorialOver = true;
        BXA_Tutorial.Instance?.ShowTutorial(1);
    }

    /// <summary>The watched video opens the remembered decoration and saves its set at once.</summary>
    public void UnlockItem()
    {
        // The number is 0 until a locked item has been tapped, so an unlock without such a tap
        // changes nothing.
        if (videoBtnNo < 1 || videoBtnNo > ButtonCount) return;
        Flags(videoActiveMenu)[videoBtnNo - 1] = 1;
        if (videoBtnNo - 1 < btnImage.Count) LockOf(videoBtnNo - 1)?.SetActive(false);
        if (videoActiveMenu == 1) BXA_GameData.SetSlushDecorationsCandiesList();
        else BXA_GameData.SetSlushDecorationsFruitsList();
        DrinkSounds.Play("Coins");
    }
}
