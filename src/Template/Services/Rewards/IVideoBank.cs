namespace Playroom.Template.Services.Rewards;

/// <summary>A game's bank as the rewarded-video flows and the native bridge call it.</summary>
public interface IVideoBank
{
    /// <summary>A watched video's reward: the bank's own offer, or what the open scene offered.</summary>
    void FinishWatchingVideo();

    /// <summary>No video could be shown: the video-not-available message.</summary>
    void FinishWatchingVideoError();
}
