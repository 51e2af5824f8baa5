using Playroom.Engine;

namespace Playroom.Template.Shell.Hooks;

/// <summary>The cake game's data manager and bank as its intro and splash start them; the game sets <see cref="CakeGameStartUp.Hook"/>.</summary>
public interface ICakeGameStartUp
{
    /// <summary>Makes sure the data manager exists (kept across scenes).</summary>
    void InitDataManager();

    void GetLocalData();

    /// <summary>Makes sure the game's bank component exists.</summary>
    void InitShop();

    int GetTutorialProgress();

    void PopulateGameplay1Data();

    void GetPriceData();

    /// <summary>The tutorial step the player has reached.</summary>
    int Tutorial { get; }

    /// <summary>The vertical room the status bar keeps for the banner, in pixels.</summary>
    float BannerPixelOffset { set; }
}

/// <summary>Where the cake game hands its start-up to the shell; none until the game is wired.</summary>
public static class CakeGameStartUp
{
    static CakeGameStartUp() => StaticState.Register(() => Hook = null);

    public static ICakeGameStartUp? Hook { get; set; }
}
