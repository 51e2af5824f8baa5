/*
 * Keeps the scene names as constants, so that the buttons made with DressSceneKit.SceneButton pass
 * the same strings to StartLoading.
 */
namespace Playroom.Games.DressUpJudging;

/// <summary>The game's scene names.</summary>
public static class DressScenes
{
    public const string Intro = "Dress_Intro";
    public const string Splash = "Splash";
    public const string Main = "Dress_MainScene";
    public const string DressUp = "DressUp";
    public const string Evaluate = "Evaluate";
    public const string Photo = "Photo";
    public const string Boy = "Boy";
}
