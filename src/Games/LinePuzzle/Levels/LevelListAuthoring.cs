using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Levels;

/// <summary>
/// Makes the level set: three groups of twenty levels, each filled by the automatic pair placement on a
/// fixed seed, and writes it as the text resource the game reads.
/// </summary>
public static class LevelListAuthoring
{
    public const int LevelsPerGroup = 20;

    /// <summary>Where the resource lives in the source tree, from the repository root.</summary>
    public const string SourceFile = "src/Games/LinePuzzle/resources/LinePuzzle/Levels/LevelList.txt";

    private const int SeedsPerLevel = 20;

    public sealed record GroupPlan(string Name, int Side, int FewerPairs, int MorePairs, int MostAbsent);

    public static IReadOnlyList<GroupPlan> Plans { get; } =
    [
        new("Sunny Meadow", 4, 2, 3, 0),
        new("Berry Wood", 5, 3, 4, 0),
        new("Starry Hill", 6, 4, 5, 3),
    ];

    /// <summary>Writes the level set to <paramref name="path"/> (the source file by default) and answers the path.</summary>
    public static string Write(string? path = null)
    {
        var target = path ?? SourceFile;
        File.WriteAllText(target, LevelListText.Write(Build(LevelItems.Manager.Value)));
        return target;
    }

    public static GameLevelManger Build(ItemManger items)
    {
        var manager = new GameLevelManger();
        for (int g = 0; g < Plans.Count; g++)
        {
            var plan = Plans[g];
            var group = manager.AddGroup();
            group.name = plan.Name;
            for (int i = 0; i < LevelsPerGroup; i++) group.AddLevel(MakeLevel(plan, i, items, 1000 * (g + 1) + i));
        }
        return manager;
    }

    // The first half of a group has the fewer pairs; absent cells, where the group has them, cycle 0 to the most.
    private static GameLevel MakeLevel(GroupPlan plan, int index, ItemManger items, int seed)
    {
        int pairs = index < LevelsPerGroup / 2 ? plan.FewerPairs : plan.MorePairs;
        int absent = plan.MostAbsent == 0 ? 0 : index % (plan.MostAbsent + 1);
        for (int attempt = 0; attempt < SeedsPerLevel; attempt++)
        {
            Rng.Seed(seed + 100_000 * attempt);
            var level = new GameLevel();
            level.SetXYCount(plan.Side, plan.Side);
            var cells = level.latticeMatrix.lattices;
            for (int a = 0; a < absent; a++) cells[Rng.Range(0, cells.Count)].isNull = true;
            if (level.AutoSetTargetPoint(items.GetRandomItems(pairs).ToArray<Item?>())) return level;
        }
        throw new InvalidOperationException($"No seed fills a {plan.Side} x {plan.Side} level with {pairs} pairs");
    }
}
