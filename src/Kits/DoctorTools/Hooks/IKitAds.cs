namespace Playroom.Kits.DoctorTools;

/// <summary>A game's advertising manager as the pop-up choices use it.</summary>
public interface IKitAds
{
    /// <summary>
    /// A locked choice was tapped: the manager remembers it and offers a rewarded video (or tells that
    /// none is available). When the video rewards the player, the manager stores the unlock and calls
    /// <see cref="PopupItem.UnlockFromReward"/> on the choice.
    /// </summary>
    void RequestVideoUnlock(PopupItem choice, int placement);
}
