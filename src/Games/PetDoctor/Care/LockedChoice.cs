using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Playroom.Template.Services.Rewards;

namespace Playroom.Games.PetDoctor.Care;

/// <summary>A kit pop-up choice as the advertising manager's grant sees it: clearing the lock unlocks the choice.</summary>
public sealed class LockedChoice : Component, IVideoLockedChoice
{
    private PopupItem? Choice => GetComponent<PopupItem>();

    public bool locked
    {
        get => Choice?.Locked ?? false;
        set
        {
            if (!value && Choice is { Locked: true } choice) choice.UnlockFromReward();
        }
    }

    public int lockIndex => Choice?.LockIndex ?? -1;

    public void PopupItemClicked() => Choice?.PopupItemClicked();
}
