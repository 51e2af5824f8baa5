/*
 * Names the scenes; Level(3) gives "HJO2_Level3", and the number is not checked.
 */
namespace Playroom.Games.SecondDressUp;

/// <summary>The game's scene names.</summary>
public static class DressScenes
{
    public const string Splash = "HJO2_Splash";

    public static string Level(int number) => $"HJO2_Level{number}";
}
