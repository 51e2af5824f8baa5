namespace Playroom.Games.VehicleWash;

/// <summary>The water hose: raises a sheet of water and washes the dirt patches off, one star a patch.</summary>
public sealed class WaterHose : WaterNozzle
{
    protected override float ParkDelay => 5.1f;
}
