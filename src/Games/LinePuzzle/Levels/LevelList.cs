/*
 * Loads the level text and has LevelListText build the groups and levels from it, with pair items
 * drawn from the shared LevelItems manager.
 */
using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Levels;

/// <summary>The game's levels, read once a run from the text resource "Levels/LevelList".</summary>
public static class LevelList
{
    public const string ResourcePath = "Levels/LevelList";

    public static AuthoredAsset<GameLevelManger> Manager { get; } = new(Load);

    private static GameLevelManger Load() => GameScope.Run(LinePuzzleGame.Id, () =>
    {
        var items = LevelItems.Manager.Value;
        // A missing resource gives an empty manager, so callers get no null.
        if (Resources.Load<TextResource>(ResourcePath) is { } text) return LevelListText.Read(text.Text, items);
        Log.Error($"Line puzzle: no level list at \"{ResourcePath}\"; the map stays empty");
        return new GameLevelManger();
    });
}
