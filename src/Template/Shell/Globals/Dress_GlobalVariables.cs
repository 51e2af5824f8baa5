/*
 * Holds the dress-up game's shared values in static fields, so they do not depend on which copy of
 * the component is alive. The static constructor registers Reset, which puts them back to their
 * start values.
 */
using Playroom.Engine;

namespace Playroom.Template.Shell.Globals;

/// <summary>The dress-up game's globals: its advertising placement numbers and the current outfit.</summary>
public sealed class Dress_GlobalVariables : GameGlobals
{
    public static int ID_NextScene = 2;
    public static int ID_Effects = 4;
    public static int ID_ItemReward = 5;
    public static int ID_BoyReward = 6;
    public static int ID_ExitInterstitial = 8;
    public static int INDEX_Dress, INDEX_Shirt, INDEX_Pants, INDEX_Sunglasses, INDEX_Shoes;
    public static bool hasGlasses;
    public static bool hasDress = true;
    public static string? sceneToLoad;

    static Dress_GlobalVariables() => StaticState.Register(Reset);

    public Dress_GlobalVariables() : base(TemplateGames.DressUp) { }

    /// <summary>
    /// These values repeat the field initialisers, so a changed start value has to be changed in
    /// both places; hasDress starts as true, unlike hasGlasses.
    /// </summary>
    private static void Reset()
    {
        (ID_NextScene, ID_Effects, ID_ItemReward, ID_BoyReward, ID_ExitInterstitial) = (2, 4, 5, 6, 8);
        INDEX_Dress = INDEX_Shirt = INDEX_Pants = INDEX_Sunglasses = INDEX_Shoes = 0;
        hasGlasses = false;
        hasDress = true;
        sceneToLoad = null;
    }
}
