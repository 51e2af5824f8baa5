namespace Playroom.Template.Services.Rewards;

/// <summary>A tool pop-up's choice that a rewarded video unlocks.</summary>
public interface IVideoLockedChoice
{
    bool locked { get; set; }

    int lockIndex { get; }

    /// <summary>The choice's tap: applied to its tool once unlocked.</summary>
    void PopupItemClicked();
}
