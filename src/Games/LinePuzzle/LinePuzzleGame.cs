using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.LinePuzzle.SceneBuilders;

namespace Playroom.Games.LinePuzzle;

/// <summary>The game's identity (the scope its resources and preference keys live in) and its entry in the build table.</summary>
public static class LinePuzzleGame
{
    public const string Id = "LinePuzzle";
    public const string Title = "Colour Lines";
    public const string Icon = "game.line_puzzle";

    public static void Register(BuildTable table)
    {
        ArtKit.AddPicture(Icon, LinePuzzleBoardPicture.Paint);
        table.AddGame(Id, Title, Icon,
            (LinePuzzleScenes.Boot, LinePuzzleScenes.BuildBoot),
            (LinePuzzleScenes.Levels, LinePuzzleScenes.BuildLevels),
            (LinePuzzleScenes.Game, LinePuzzleScenes.BuildGame));
    }
}
