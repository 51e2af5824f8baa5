namespace Playroom.Template.Services.Bank;

/// <summary>The vehicle wash's game data (DQX_GameData): the star total and its storing.</summary>
public interface IVehicleStars
{
    int TotalStars { get; set; }

    /// <summary>Builds the vehicle table once and loads the stored total.</summary>
    void Init();

    /// <summary>Stores the star total and refreshes the unlocked vehicles.</summary>
    void SetStarsToPP();
}
