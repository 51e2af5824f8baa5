/*
 * Holds the helpers that the cup scene's button handlers share for its pop-ups, locks, pattern,
 * masks and painting. A flag of 0 shows a lock over a button, and Unlock sets the flag to 1 and
 * hides the lock in one step. Changes to the cup go to the shown images and to their "SC_" copies
 * together, so the two stay alike.
 */
using Playroom.Engine;
using Playroom.Template.Services.Bank;
using Playroom.Template.Sound;

namespace Playroom.Games.IcedDrink;

public sealed partial class CupDecorationScene
{
    private void ShowItems(SceneObject? popUp, Transform? buttons, int[] flags)
    {
        tutorial?.StopTutorial();
        // The loop stops at the shorter of buttons and flags, so 8 buttons with 6 flags leave the
        // last 2 untouched.
        if (buttons is not null)
            for (int i = 0; i < buttons.ChildCount && i < flags.Length; i++) LockOverlay(buttons, i)?.SetActive(flags[i] == 0);
        if (popUp is not null) menuManager?.ShowPopUpMenu(popUp);
        Click();
    }

    /// <summary>
    /// The lock is the button's second child, so a button with fewer than two children has none and
    /// yields null.
    /// </summary>
    private static SceneObject? LockOverlay(Transform buttons, int index) =>
        buttons.GetChild(index).ChildCount > 1 ? buttons.GetChild(index).GetChild(1).SceneObject : null;

    private static void Unlock(int[] flags, Transform? buttons, int index)
    {
        if (index >= flags.Length) return;
        flags[index] = 1;
        if (buttons is not null && index < buttons.ChildCount) LockOverlay(buttons, index)?.SetActive(false);
    }

    private void AskForVideo()
    {
        BXA_Shop.Instance?.WatchVideo();
        if (BXA_SoundManager.Instance is { } sound) sound.Play_Sound(sound.EmptyFlavor);
    }

    private void ShowPattern(Sprite pattern)
    {
        foreach (var image in new[] { CupPattern, SC_CupPattern })
        {
            if (image is null) continue;
            // White at full alpha also undoes HidePattern, which hides a pattern through alpha 0
            // and leaves its sprite set.
            image.Sprite = pattern;
            image.Color = Color.White;
        }
        Click();
    }

    private void HidePattern()
    {
        if (CupPattern is not null) CupPattern.Color = new Color(1f, 1f, 1f, 0f);
        if (SC_CupPattern is not null) SC_CupPattern.Color = new Color(1f, 1f, 1f, 0f);
    }

    private void SetMasks(int sprite)
    {
        if (sprite >= CupMaskSprites.Count) return;
        foreach (var mask in new[] { CupMask, CupMask2, SC_CupMask, SC_CupMask2 })
            if (mask is not null) mask.Sprite = CupMaskSprites[sprite];
    }

    private void ShowPainting()
    {
        if (paintEngine?.tex is not { } shown) return;
        if (paintedTex is not null) paintedTex.Texture = shown;
        if (SC_paintedTex is not null) SC_paintedTex.Texture = shown;
    }

    private void Close(SceneObject? popUp)
    {
        if (popUp is not null && popUp.ActiveSelf) menuManager?.ClosePopUpMenu(popUp);
        Click();
    }

    private static void Click() => BXA_SoundManager.Instance?.Play_ButtonClick();
}
