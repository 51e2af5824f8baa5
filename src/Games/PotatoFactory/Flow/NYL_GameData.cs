using Playroom.Engine;

namespace Playroom.Games.PotatoFactory;

/// <summary>What travels from one factory step to the next: the potatoes dug in the garden this run. Never stored.</summary>
public static class NYL_GameData
{
    public static int potatoesCollected;

    static NYL_GameData() => StaticState.Register(() => potatoesCollected = 0);
}
