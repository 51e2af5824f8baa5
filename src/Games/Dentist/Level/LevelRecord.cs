namespace Playroom.Games.Dentist;

/// <summary>One patient's treatment from "Levels": its pages, each page's tool count and the tools in page order.</summary>
public sealed record LevelRecord(
    int NumberOfPhases,
    IReadOnlyList<string> ItemsPerPhase,
    IReadOnlyList<int> ItemsList,
    IReadOnlyList<int> ItemDependsOnThisItemList,
    IReadOnlyList<int> ItemThatNeedsToBeDoneBeforeThisOne);
