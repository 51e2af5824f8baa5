using Playroom.Engine;

namespace Playroom.Games.WordQuiz;

/// <summary>A letter tile; its index is its place among its parent's children and in the tile list.</summary>
public sealed class QSlot : Component
{
    public bool isPresent = true;

    public LetterFace? slotText;

    public int Index => Transform.SiblingIndex;

    public string Letter => slotText?.Content ?? "";

    /// <summary>A tap gives the tile's letter to the first free answer slot and hides the tile.</summary>
    public void OnClick()
    {
        if (!isPresent) return;
        isPresent = false;
        Quest_GameManager.Instance?.FillQSlot(Letter, Index);
        SceneObject.SetActive(false);
    }

    /// <summary>Gives a letter back to the tile it came from.</summary>
    public static void ReturnSlot(int returningIndex, string text)
    {
        var tiles = Quest_GameManager.Instance?.qSlotLst;
        if (tiles is null || returningIndex < 0 || returningIndex >= tiles.Length) return;
        tiles[returningIndex].Reset(text);
    }

    /// <summary>Shows the letter again and accepts taps.</summary>
    public void Reset(string va)
    {
        if (slotText is not null) slotText.Content = va;
        isPresent = true;
        SceneObject.SetActive(true);
    }
}
