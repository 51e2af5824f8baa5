namespace Playroom.Games.RollingCube;

/// <summary>What the cube asks of the game's advertising when it dies: is a revive video ready?</summary>
public interface IRewardedVideoCheck
{
    bool IsRewardedVideoAdReady();
}
