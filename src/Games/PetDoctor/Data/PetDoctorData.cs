using Playroom.Art;
using Playroom.Games.PetDoctor.Art;

namespace Playroom.Games.PetDoctor.Data;

/// <summary>The game's data asset, made for each scene (its pictures belong to the running game).</summary>
public static class PetDoctorData
{
    public const int IconSize = 120;

    /// <summary>The six care scenes in the order a slot offers them, with their slot pictures.</summary>
    public static readonly (string Scene, string Icon)[] MiniGames =
    [
        (PetDoctorScenes.Skin, "tool.bandage"),
        (PetDoctorScenes.Mouth, "tool.toothbrush"),
        (PetDoctorScenes.Bath, "tool.soap"),
        (PetDoctorScenes.Paws, "tool.nail_polish"),
        (PetDoctorScenes.Feeding, "tool.spoon"),
        (PetDoctorScenes.Checkup, "tool.stethoscope"),
    ];

    public static PWE_PetsData Create() => new()
    {
        selectScreenPetsData = Pets(),
        miniGame1PetsData = Pets(),
        miniGame2PetsData = Pets(),
        miniGame3PetsData = Pets(),
        miniGame4PetsData = new() { pets = PawTemplates.All() },
        miniGame5PetsData = Pets(),
        miniGame6PetsData = Pets(),
        orderOfMiniGames = MiniGames.Select(m => m.Scene).ToList(),
        iconsOfMiniGames = MiniGames.Select(m => ArtSprites.Picture(m.Icon, IconSize)).ToList(),
    };

    private static PWE_MiniGamePetsData Pets() => new() { pets = PetTemplates.All() };
}
