using Playroom.Engine;

namespace Playroom.Template.Shell.Hooks;

/// <summary>A game's advertising manager as the rewarded-video lock buttons use it.</summary>
public interface IRewardedUnlocks : IGameHook
{
    /// <summary>A rewarded unlock is under way; further lock presses are refused.</summary>
    bool UnlockingInProgress { get; }

    /// <summary>Remembers what the video unlocks (the item object, or the group name and item index) and asks for the video at the placement.</summary>
    void RequestUnlock(RewardedUnlock unlock, int placement);
}

/// <summary>What a watched video unlocks: an item object (dress-up) or item <see cref="ItemIndex"/> of the group <see cref="GroupName"/> (nail salon).</summary>
public sealed record RewardedUnlock(SceneObject? Item, string GroupName, int ItemIndex);
