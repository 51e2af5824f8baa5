using Playroom.Template.Services.Rewards;

namespace Playroom.Games.RoomTidying;

/// <summary>The advertising manager's view of the game's two video flags.</summary>
internal sealed class GameDataVideoFlags : IWatchVideoRequest
{
    public static readonly GameDataVideoFlags Instance = new();

    public bool bWatchVideoStart { get => KLU_GameData.bWatchVideoStart; set => KLU_GameData.bWatchVideoStart = value; }

    public bool bWatchVideoReady { get => KLU_GameData.bWatchVideoReady; set => KLU_GameData.bWatchVideoReady = value; }
}
