using Playroom.Engine;

namespace Playroom.Games.WordQuiz;

/// <summary>The game's entry in the program's build table.</summary>
public static class WordQuizGame
{
    public const string Id = "WordQuiz";
    public const string Title = "Picture Words";
    public const string Icon = "letter.a";

    public static void Register(BuildTable table) =>
        table.AddGame(Id, Title, Icon, (WordQuizScene.Name, WordQuizScene.Build));
}
