using Playroom.Engine;
using Playroom.Games.PetDoctor.Data;

namespace Playroom.Games.PetDoctor.Select;

/// <summary>
/// Reads the six slot keys into the select screen, writing each absent key with the screen's value.
/// Stored mini-game indices are brought into range by the scene count. A stored state the rotation
/// cannot work with (a pet index outside 0..3, a pet in two slots, a negative mini-game index) is
/// replaced by the first-visit slots, written back.
/// </summary>
public static class SlotState
{
    public static readonly int[] DefaultPets = [0, 1, 2];
    public static readonly int[] DefaultMiniGames = [0, 1, 2];

    public static void Load(PWE_SelectMiniGameManager screen)
    {
        int count = screen.orderOfMiniGames.Count;
        int[] games = [screen.firstPetMiniGameIndex, screen.secondPetMiniGameIndex, screen.thirdPetMiniGameIndex];
        int[] pets = [screen.firstPetIndex, screen.secondPetIndex, screen.thirdPetIndex];
        bool valid = true;
        for (int slot = 0; slot < 3; slot++)
        {
            games[slot] = Read(SlotKeys.MiniGameKeys[slot], games[slot], out int storedGame);
            if (storedGame < 0) valid = false;
            if (count > 0) games[slot] = Math.Abs(games[slot] % count);
            pets[slot] = Read(SlotKeys.PetKeys[slot], pets[slot], out _);
        }
        Preferences.Save();
        if (!valid || pets.Any(p => p is < 0 or >= SlotKeys.PetCount) || pets.Distinct().Count() != 3)
        {
            Log.Info($"Select screen: stored slots (pets {string.Join(",", pets)}, games {string.Join(",", games)}) are not usable; starting them afresh");
            pets = [.. DefaultPets];
            games = [.. DefaultMiniGames];
            for (int slot = 0; slot < 3; slot++)
            {
                Preferences.SetInt(SlotKeys.PetKeys[slot], pets[slot]);
                Preferences.SetInt(SlotKeys.MiniGameKeys[slot], games[slot]);
            }
            Preferences.Save();
        }
        (screen.firstPetMiniGameIndex, screen.secondPetMiniGameIndex, screen.thirdPetMiniGameIndex) = (games[0], games[1], games[2]);
        (screen.firstPetIndex, screen.secondPetIndex, screen.thirdPetIndex) = (pets[0], pets[1], pets[2]);
    }

    private static int Read(string key, int current, out int stored)
    {
        if (Preferences.HasKey(key))
        {
            stored = Preferences.GetInt(key);
            return stored;
        }
        Preferences.SetInt(key, current);
        stored = current;
        return current;
    }
}
