using Playroom.Engine;

namespace Playroom.Games.PetDoctor.Data;

/// <summary>The game's data: the pets lists of the select screen and of each care game, and the six mini-games with their slot icons.</summary>
public sealed class PWE_PetsData
{
    public int numOfPets { get; init; } = SlotKeys.PetCount;

    public PWE_MiniGamePetsData selectScreenPetsData { get; init; } = new();
    public PWE_MiniGamePetsData miniGame1PetsData { get; init; } = new();
    public PWE_MiniGamePetsData miniGame2PetsData { get; init; } = new();
    public PWE_MiniGamePetsData miniGame3PetsData { get; init; } = new();
    public PWE_MiniGamePetsData miniGame4PetsData { get; init; } = new();
    public PWE_MiniGamePetsData miniGame5PetsData { get; init; } = new();
    public PWE_MiniGamePetsData miniGame6PetsData { get; init; } = new();

    /// <summary>Scene names by mini-game index.</summary>
    public List<string> orderOfMiniGames { get; init; } = new();

    /// <summary>Slot icons by mini-game index.</summary>
    public List<Sprite> iconsOfMiniGames { get; init; } = new();

    public void NextPet() => SlotKeys.NextPet();
}
