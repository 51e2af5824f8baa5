using Playroom.Engine;

namespace Playroom.Template.Shell.Hooks;

/// <summary>Finds the live game-side service of one game; none when the game has not placed it.</summary>
public static class GameHooks
{
    public static T? Find<T>(string prefix) where T : class, IGameHook =>
        World.FindComponents<T>().FirstOrDefault(h => h.GamePrefix == prefix);
}
