namespace Playroom.Template.Services.Bank;

/// <summary>The cake game's data manager on "DATA_MANAGER", as the bank and the daily reward use it.</summary>
public interface ICakeDataManager
{
    /// <summary>The tutorial step.</summary>
    int Tutorial { get; }

    /// <summary>Stores the last-level record, whose last field is the coin total.</summary>
    void SaveLastLevelData();
}
