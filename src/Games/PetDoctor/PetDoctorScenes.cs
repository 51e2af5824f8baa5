/*
 * Holds the scene names as constants, the keys under which PetDoctorGame.Register pairs each scene
 * with its builder; changing a value changes the name that scene is registered under.
 */
namespace Playroom.Games.PetDoctor;

/// <summary>The game's scene names.</summary>
public static class PetDoctorScenes
{
    public const string Intro = "PWE_Intro";
    public const string Splash = "Splash";
    public const string Home = "PWE_HomeScene";
    public const string Select = "SelectMinigame";
    public const string Skin = "PWE_SkinMinigame";
    public const string Mouth = "PWE_MouthMinigame";
    public const string Bath = "PWE_BathMinigame";
    public const string Paws = "PWE_PawsMinigame";
    public const string Feeding = "PWE_FeedingMinigame";
    public const string Checkup = "PWE_CheckupMinigame";
}
