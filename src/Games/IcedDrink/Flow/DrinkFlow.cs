using Playroom.Engine;

namespace Playroom.Games.IcedDrink;

/// <summary>The drink's way from scene to scene while some steps are still being built.</summary>
public static class DrinkFlow
{
    /// <summary>The scene itself, or home while that step of the drink is not built yet.</summary>
    public static string Reachable(string scene)
    {
        if (Scenes.BuildTable.IndexOf(scene, IcedDrinkGame.Id) >= 0) return scene;
        Log.Info($"The drink step \"{scene}\" is not built yet: back to {DrinkScenes.Home}");
        return DrinkScenes.Home;
    }
}
