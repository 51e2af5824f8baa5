/*
 * Enters the game in the build table by pairing each scene name with the method that builds it.
 * ShellScenes supplies the first three builders; the remaining scenes have a builder class each.
 */
using Playroom.Engine;
using Playroom.Games.PetDoctor.SceneBuilders;

namespace Playroom.Games.PetDoctor;

/// <summary>The game's entry in the program's build table: intro, splash, home, the select screen and the six care games.</summary>
public static class PetDoctorGame
{
    public const string Id = "PetDoctor";
    public const string Title = "Pet Doctor";
    public const string Icon = "pet.dog";

    public static void Register(BuildTable table)
    {
        // Comes first because builders such as BathScene fetch their pictures through
        // ToolArt.Sprite.
        Art.ToolArt.Register();
        // Builders are handed over as method references, not called here.
        table.AddGame(Id, Title, Icon,
            (PetDoctorScenes.Intro, ShellScenes.Intro),
            (PetDoctorScenes.Splash, ShellScenes.Splash),
            (PetDoctorScenes.Home, ShellScenes.Home),
            (PetDoctorScenes.Select, SelectScene.Build),
            (PetDoctorScenes.Skin, SkinScene.Build),
            (PetDoctorScenes.Mouth, MouthScene.Build),
            (PetDoctorScenes.Bath, BathScene.Build),
            (PetDoctorScenes.Paws, PawsScene.Build),
            (PetDoctorScenes.Feeding, FeedingScene.Build),
            (PetDoctorScenes.Checkup, CheckupScene.Build));
    }
}
