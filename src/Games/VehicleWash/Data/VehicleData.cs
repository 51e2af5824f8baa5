namespace Playroom.Games.VehicleWash;

/// <summary>One row of the vehicle table: its label, the star total that unlocks it and its storage code.</summary>
public sealed class VehicleData(string name, int stars, string code)
{
    public string name = name;
    public int stars = stars;
    public string code = code;
    public bool unlocked;
}
