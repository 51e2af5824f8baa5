using Playroom.Engine;

namespace Playroom.Template.Services.Rewards;

/// <summary>The burger game's state that its video buttons and grants read and write.</summary>
public interface IBurgerVideoGame
{
    /// <summary>0 chef championship, 1 levels, 2 time attack.</summary>
    int GameplayMode { get; }

    /// <summary>The championship's remaining cooldown in seconds.</summary>
    float ChampionshipCooldown { get; set; }

    bool timeVideoWatched { get; set; }
    bool videoChampAvailable { get; set; }
    bool videoChampWatched { get; set; }

    /// <summary>Adds coins to the stored total and counts <paramref name="label"/> up to it.</summary>
    void AddCoins(int amount, Text label);
}

/// <summary>The burger menu manager on "Canvas": the name of its open menu.</summary>
public interface IBurgerMenu
{
    string? CurrentMenuName { get; }
}

/// <summary>The level clock on "LevelTimer".</summary>
public interface ILevelClock
{
    float counterTime { get; set; }
}

/// <summary>The level generator on "LevelGenerator": its judges' video offer.</summary>
public interface IJudgesVideoOffer
{
    void CloseWatchVideoReview();
}
