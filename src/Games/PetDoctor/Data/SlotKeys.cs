using Playroom.Engine;

namespace Playroom.Games.PetDoctor.Data;

/// <summary>
/// The three select-screen slots in the store: each slot's pet index and mini-game index, and the slot
/// last chosen. The rotation after a finished mini-game replaces that slot's pet by the pet off screen
/// and moves the slot on to the next mini-game no other slot shows.
/// </summary>
public static class SlotKeys
{
    public const string PetOnSelectScene = "PetOnSelectScene";
    public const int PetCount = 4;

    /// <summary>The rotation wraps after six mini-games, whatever the lists hold.</summary>
    public const int MiniGameCount = 6;

    public static readonly string[] PetKeys = ["FirstPetIndex", "SecondPetIndex", "ThirdPetIndex"];
    public static readonly string[] MiniGameKeys = ["FirstPetMiniGameIndex", "SecondPetMiniGameIndex", "ThirdPetMiniGameIndex"];

    public static string PetKey(int slot) => PetKeys[slot - 1];

    public static string MiniGameKey(int slot) => MiniGameKeys[slot - 1];

    private static bool IsSlot(int slot) => slot is >= 1 and <= 3;

    /// <summary>The treated pet leaves its slot for the pet that was off screen (the highest index not shown).</summary>
    public static void NextPet()
    {
        if (!Preferences.HasKey(PetOnSelectScene)) return;
        int slot = Preferences.GetInt(PetOnSelectScene);
        var candidates = Enumerable.Range(0, PetCount).ToList();
        foreach (var key in PetKeys) candidates.Remove(Preferences.GetInt(key));
        if (candidates.Count == 0 || !IsSlot(slot)) return;
        Preferences.SetInt(PetKey(slot), candidates[^1]);
        Preferences.Save();
    }

    /// <summary>The chosen slot moves on to the next mini-game, past those the other slots show.</summary>
    public static void NextMiniGame()
    {
        while (true)
        {
            if (!Preferences.HasKey(PetOnSelectScene)) return;
            int slot = Preferences.GetInt(PetOnSelectScene);
            if (!IsSlot(slot)) return;
            int next = Preferences.GetInt(MiniGameKey(slot)) + 1;
            if (next >= MiniGameCount) next = 0;
            Preferences.SetInt(MiniGameKey(slot), next);
            Preferences.Save();
            if (!IsMiniGameAleradyEnabled(slot, next)) return;
        }
    }

    /// <summary>Whether one of the other two slots (of slot number <paramref name="petIndex"/>) shows mini-game <paramref name="miniGameIndex"/>.</summary>
    public static bool IsMiniGameAleradyEnabled(int petIndex, int miniGameIndex)
    {
        if (!IsSlot(petIndex)) return false;
        for (int slot = 1; slot <= 3; slot++)
            if (slot != petIndex && Preferences.GetInt(MiniGameKey(slot)) == miniGameIndex) return true;
        return false;
    }
}
