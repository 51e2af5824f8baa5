namespace Playroom.Games.VehicleWash;

/// <summary>The spray gun: blasts the stains off, one star a stain.</summary>
public sealed class WaterGun : WaterNozzle
{
    protected override float ParkDelay => 1f;
}
