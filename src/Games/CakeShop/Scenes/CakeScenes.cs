/*
 * Holds the scene names as constants; Scenes.Load and CakeSceneController.HideScene take a scene
 * by such a string, so a changed value must match the name the scene is known by.
 */
namespace Playroom.Games.CakeShop;

/// <summary>The game's scene names.</summary>
public static class CakeScenes
{
    public const string Intro = "VSK_Intro";
    public const string Splash = "VSK_Splash";
    public const string Main = "VSK_MainScene";
    public const string Map = "VSK_MapScene";
    public const string Customer = "VSK_CustomerScene";
    public const string Gameplay1 = "VSK_Gameplay1";
    public const string Gameplay2a = "VSK_Gameplay2a";
    public const string Gameplay3 = "VSK_Gameplay3";
    public const string Gameplay4 = "VSK_Gameplay4";
}
