using Playroom.Engine;

namespace Playroom.Games.WordQuiz;

/// <summary>An answer slot: empty, a letter taken from a tile, or "?" while a revealed letter is being chosen.</summary>
public sealed class AnsSlot : Component
{
    public const string Unknown = "?";

    public bool isVacant = true;

    public LetterFace? slotText;

    /// <summary>The tile whose letter the slot holds; -1 when no tile can take it back.</summary>
    public int returningIndex = -1;

    public int index;

    public string Letter => slotText?.Content ?? "";

    public void FillSlot(string s, int id)
    {
        isVacant = false;
        Show(s);
        returningIndex = id;
        Quest_GameManager.Instance?.CheckWord();
    }

    /// <summary>A filled slot gives its letter back; a "?" slot reveals the word's letter at its place.</summary>
    public void OnClick()
    {
        var manager = Quest_GameManager.Instance;
        if (manager is null) return;
        if (!isVacant)
        {
            isVacant = true;
            QSlot.ReturnSlot(returningIndex, Letter);
            returningIndex = -1;
            Show("");
        }
        if (Letter == Unknown)
        {
            index = Transform.SiblingIndex;
            manager.Click(index);
        }
    }

    public void Show(string text)
    {
        if (slotText is not null) slotText.Content = text;
    }
}
