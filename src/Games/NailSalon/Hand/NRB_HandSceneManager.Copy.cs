/*
 * Copies one nail's paint and decorations onto other nails. ToggleCopyNailsMode opens or closes
 * the mode; inside it the first tap reaching CopyNailButton picks the source, and taps on other
 * nails paste it until the source itself is tapped again. A paste changes both the pictures on
 * screen and the arrays in NRB_GlobalVariables from which the hand is rebuilt. HintAllowed reads
 * copyMode to keep the tap hint away meanwhile.
 */
using Playroom.Engine;
using Playroom.Template.Shell.Globals;

namespace Playroom.Games.NailSalon.Hand;

public sealed partial class NRB_HandSceneManager
{
    public static readonly Color ChosenArrow = new(0.25f, 0.8f, 0.35f);

    public Transform? copyNailsLayer;
    public Image? copyButtonBg;

    /// <summary>One arrow per nail (child i points at nail i), green on the chosen source.</summary>
    public Transform? tapHereArrowsHolder;

    public bool copyMode;
    public bool nailSelected;
    /// <summary>
    /// Keeps its last value after the source is released; nailSelected tells whether it counts.
    /// </summary>
    public int selectedNailIndex;

    public void ToggleCopyNailsMode()
    {
        if (copyMode)
        {
            copyNailsLayer?.SceneObject.SetActive(false);
            copyMode = false;
            if (copyButtonBg is not null) copyButtonBg.Enabled = false;
            SetArrowColour(selectedNailIndex, Color.White);
        }
        else
        {
            // The copy layer's own arrows point at the nails now; the hands would stand among them.
            timerRoutine?.Stop();
            HideHint();
            copyNailsLayer?.SceneObject.SetActive(true);
            copyMode = true;
            if (copyButtonBg is not null) copyButtonBg.Enabled = true;
        }
        nailSelected = false;
    }

    /// <summary>
    /// Tapping 2 and then 4 gives nail 4 the look of nail 2, which stays the source for further
    /// taps; tapping 2 again releases it.
    /// </summary>
    public void CopyNailButton(int buttonIndex)
    {
        if (!nailSelected)
        {
            SetArrowColour(selectedNailIndex, Color.White);
            SetArrowColour(buttonIndex, ChosenArrow);
            selectedNailIndex = buttonIndex;
            nailSelected = true;
        }
        else if (buttonIndex != selectedNailIndex)
        {
            var texture = NRB_GlobalVariables.nailTextures[selectedNailIndex];
            // An unpainted source has a null texture: the picture falls back to the bare nail,
            // while the stored entry stays null.
            if (nailImageHolders[buttonIndex] is { } nail) nail.Texture = texture ?? defaultNailTex;
            NRB_GlobalVariables.nailTextures[buttonIndex] = texture;
            CopyDecos(buttonIndex, selectedNailIndex);
        }
        else
        {
            SetArrowColour(buttonIndex, Color.White);
            nailSelected = false;
        }
    }

    /// <summary>
    /// Empties the target's holder before placing anything, so its old decorations do not mix with
    /// the copied ones.
    /// </summary>
    public void CopyDecos(int currentNail, int copyNail)
    {
        if (decosHolders[currentNail] is { } holder)
            foreach (var child in holder.Children.ToArray()) World.DestroyNow(child.SceneObject);
        var list = NRB_GlobalVariables.nailDecoDataPerFinger[copyNail];
        NRB_GlobalVariables.nailDecoDataPerFinger[currentNail] = list;
        if (list is null) return;
        for (int j = 0; j < list.Count; j++) InstantiateDeco(currentNail, j);
    }

    private void SetArrowColour(int nail, Color colour)
    {
        if (tapHereArrowsHolder is null || nail < 0 || nail >= tapHereArrowsHolder.Children.Count) return;
        if (tapHereArrowsHolder.Children[nail].SceneObject.GetComponent<Image>() is { } arrow) arrow.Color = colour;
    }
}
