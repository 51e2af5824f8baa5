namespace Playroom.Template.Services.Rewards;

/// <summary>A game's two rewarded-video flags: the player asked for a video, and the last availability answer.</summary>
public interface IWatchVideoRequest
{
    bool bWatchVideoStart { get; set; }

    bool bWatchVideoReady { get; set; }
}
