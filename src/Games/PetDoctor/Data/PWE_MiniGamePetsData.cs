using Playroom.Engine;

namespace Playroom.Games.PetDoctor.Data;

/// <summary>One screen's list of the four pet templates, by pet index, and the slot rotation (which reads only the store).</summary>
public sealed class PWE_MiniGamePetsData
{
    public List<Art.UiTemplate> pets { get; init; } = new();

    public void NextPet() => SlotKeys.NextPet();

    public void NextMiniGame() => SlotKeys.NextMiniGame();

    public bool IsMiniGameAleradyEnabled(int petIndex, int miniGameIndex) => SlotKeys.IsMiniGameAleradyEnabled(petIndex, miniGameIndex);
}
