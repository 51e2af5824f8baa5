/*
 * Puts rings and a bracelet on the hand and remembers them in NRB_GlobalVariables. SelectRing
 * starts the ring choice by showing the chosen ring as a preview on the free fingers; taps then go
 * through SetSelectedRing or ClearRing until ExitRingSelection hides the previews. SetSavedRings
 * restores the worn rings when the scene opens. SetBracelet needs no such mode: one tap puts a
 * bracelet on or takes it off. Pictures come from the selection group open at the time of the tap,
 * so a button index only has meaning within that group.
 */
using Playroom.Engine;
using Playroom.Games.NailSalon.Decorations;
using Playroom.Template.Shell.Globals;

namespace Playroom.Games.NailSalon.Hand;

public sealed partial class NRB_HandSceneManager
{
    public const string RingsSelect = "RingsSelect", RingsIdle = "RingsIdle";

    /// <summary>The bracelet button that shows the remove mark; kept across scene loads.</summary>
    public static int indexOfXSprite;

    /// <summary>
    /// Hands StaticState a callback that sets the index back to 0, since a static value outlives
    /// the scene objects.
    /// </summary>
    static NRB_HandSceneManager() => StaticState.Register(() => indexOfXSprite = 0);

    /// <summary>Per finger: the ring preview; its child 0 is the worn ring.</summary>
    public Image?[] ringsImageHoolders = new Image?[NRB_GlobalVariables.Fingers];
    public StateAnimator? ringsAnimator;

    /// <summary>The done button of the ring choice, shown while rings are being placed.</summary>
    public SceneObject? ringsDoneButton;

    /// <summary>
    /// Gives null when the preview is missing, has no children or its first child has no Image, so
    /// callers need just one check.
    /// </summary>
    private static Image? Worn(Image? preview) =>
        preview is not null && preview.Transform.Children.Count > 0 ? preview.Transform.Children[0].SceneObject.GetComponent<Image>() : null;

    public void SelectRing(int buttonIndex)
    {
        NRB_GlobalVariables.selectedRing = GroupSprite(buttonIndex);
        foreach (var preview in ringsImageHoolders)
        {
            if (preview is null) continue;
            preview.Sprite = NRB_GlobalVariables.selectedRing;
            // A finger already wearing a ring keeps showing that one; the preview appears where
            // the worn picture is off or missing.
            preview.Enabled = Worn(preview) is not { Enabled: true };
        }
        ringsDoneButton?.SetActive(true);
        ringsAnimator?.Play(RingsSelect);
    }

    public void SetSelectedRing(int fingerIndex)
    {
        var preview = ringsImageHoolders[fingerIndex];
        NRB_GlobalVariables.savedRings[fingerIndex] = NRB_GlobalVariables.selectedRing;
        // Turns off the preview's Image alone; the worn ring is a child of the same object and has
        // to stay visible.
        if (preview is not null) preview.Enabled = false;
        if (Worn(preview) is { } worn)
        {
            worn.Sprite = NRB_GlobalVariables.selectedRing;
            worn.Enabled = true;
        }
    }

    /// <summary>A tap on a worn ring: the same ring as the one chosen comes off, another one is replaced by it.</summary>
    public void ClearRing(int fingerIndex)
    {
        var preview = ringsImageHoolders[fingerIndex];
        if (Worn(preview) is not { } worn) return;
        if (worn.Sprite == NRB_GlobalVariables.selectedRing)
        {
            NRB_GlobalVariables.savedRings[fingerIndex] = null;
            // The ring is still the chosen one, so the bare finger offers it as a preview again.
            if (preview is not null) preview.Enabled = true;
            worn.Enabled = false;
        }
        else
        {
            NRB_GlobalVariables.savedRings[fingerIndex] = NRB_GlobalVariables.selectedRing;
            worn.Sprite = NRB_GlobalVariables.selectedRing;
        }
    }

    public void ExitRingSelection()
    {
        NRB_Tattoo.currentTattoo?.DeselectTattoo();
        foreach (var preview in ringsImageHoolders)
            if (preview is not null) preview.Enabled = false;
        // HintAllowed checks whether this button is active, so hiding it also lets the tap hint
        // return.
        ringsDoneButton?.SetActive(false);
        ringsAnimator?.Play(RingsIdle);
    }

    public void SetSavedRings()
    {
        for (int finger = 0; finger < ringsImageHoolders.Length; finger++)
        {
            var preview = ringsImageHoolders[finger];
            if (preview is null) continue;
            preview.Enabled = false;
            if (Worn(preview) is { } worn)
            {
                worn.Sprite = NRB_GlobalVariables.savedRings[finger];
                // A finger with nothing saved gets a null sprite and its worn picture is switched
                // off.
                worn.Enabled = worn.Sprite is not null;
            }
        }
    }

    /// <summary>The same bracelet again takes it off; another one is put on and its button shows the remove mark.</summary>
    public void SetBracelet(int buttonIndex)
    {
        if (braceletImageHolder is null) return;
        var sprite = GroupSprite(buttonIndex);
        // The sprite alone is not enough: the holder must also be active for the tap to count as
        // taking the bracelet off.
        if (braceletImageHolder.SceneObject.ActiveSelf && braceletImageHolder.Sprite == sprite)
        {
            SetButtonSprite(indexOfXSprite, GroupSprite(indexOfXSprite));
            braceletImageHolder.Sprite = null;
            braceletImageHolder.SceneObject.SetActive(false);
            NRB_GlobalVariables.currentBracelet = null;
            return;
        }
        braceletImageHolder.Sprite = sprite;
        NRB_GlobalVariables.currentBracelet = sprite;
        braceletImageHolder.SceneObject.SetActive(true);
        // Restore the old button before marking the new one. On a first tap on button 0 both
        // indexes are 0, and the reverse order would wipe out the remove mark just set.
        SetButtonSprite(indexOfXSprite, GroupSprite(indexOfXSprite));
        SetButtonSprite(buttonIndex, xSprite);
        indexOfXSprite = buttonIndex;
    }

    /// <summary>
    /// Gives null when no group is open or the index lies outside its content.
    /// </summary>
    private static Sprite? GroupSprite(int index) =>
        NRB_GlobalVariables.currentSelectionGroup is { } group && index >= 0 && index < group.content.Length ? group.content[index] : null;

    private void SetButtonSprite(int index, Sprite? sprite)
    {
        if (selectionButtonsHolder is null || index < 0 || index >= selectionButtonsHolder.Children.Count) return;
        if (selectionButtonsHolder.Children[index].SceneObject.GetComponent<Image>() is { } image) image.Sprite = sprite;
    }
}
