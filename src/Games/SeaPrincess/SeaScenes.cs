/*
 * Holds the names under which SeaPrincessGame registers its scenes and by which other code loads
 * them, so both sides must keep using these constants.
 */
namespace Playroom.Games.SeaPrincess;

/// <summary>The game's scene names.</summary>
public static class SeaScenes
{
    public const string Intro = "QOR_Intro";
    public const string Splash = "Splash";
    public const string Main = "QOR_MainScene";
    public const string Loading = "QOR_LoadingScene";
    public const string Cleaning = "Cleaning";
    public const string Decoration = "Decoration";
    public const string Doctor = "QOR_Doctor";
    public const string DressUp = "QOR_DressUp";
    public const string Hidden = "Hidden";
}
