/*
 * Keeps the scene names in one place, so callers of the transition share one spelling. The value
 * is what gets loaded and may differ from its constant, as Home does with "BXA_HomeScene".
 */
namespace Playroom.Games.IcedDrink;

/// <summary>The names of the game's scenes, as the transition loads them.</summary>
public static class DrinkScenes
{
    public const string Intro = "BXA_Intro";
    public const string Splash = "Splash";
    public const string Home = "BXA_HomeScene";
    public const string Transition = "TransitionScene";
    public const string CupDecoration = "CupDecoration";
    public const string SelectFlavor = "SelectFlavor";
    public const string MakeIce = "MakeIce";
    public const string CutFruit = "CutFruit";
    public const string MixSlush = "MixSlush";
    public const string SlushDecoration = "SlushDecoration";
    public const string DrinkSlush = "DrinkSlush";
}
