namespace Playroom.Template.Services.DailyReward;

/// <summary>A cake decoration of the catalogue: its name (group digit and number, "m1_04") and its sprite atlas.</summary>
public sealed record CakeDecoration(string Name, string Atlas);

/// <summary>The cake game's decoration catalogue (VSK_MenuItems and the data manager's unlock lists).</summary>
public interface ICakeDecorations
{
    /// <summary>Builds the catalogue when empty and the list of locked decorations from the stored unlock lists.</summary>
    void RebuildLockedMenuItems();

    /// <summary>The decorations still locked, as last rebuilt.</summary>
    IList<CakeDecoration> LockedMenuItems { get; }

    /// <summary>Records the decoration as unlocked in its group's stored list (no save of its own).</summary>
    void SetUnlockedMenuItems(string name);
}
