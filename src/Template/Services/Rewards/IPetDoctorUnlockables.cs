namespace Playroom.Template.Services.Rewards;

/// <summary>The pet doctor's stored list of choices unlocked by video.</summary>
public interface IPetDoctorUnlockables
{
    void Add(int lockIndex);

    /// <summary>Writes the list to the store and saves it.</summary>
    void SaveUnlockables();
}
