namespace Playroom.Games.VehicleWash;

/// <summary>
/// The 22 vehicles in carousel order (number = index + 1): label, unlock threshold, size on the platform,
/// wheels that take the wheel tools, and the picture the art draws.
/// </summary>
public static class VehicleTable
{
    public sealed record Row(string Name, int Stars, float Scale, int Wheels, string Picture);

    public static readonly IReadOnlyList<Row> Rows =
    [
        new("BEATLE", 0, 1.0f, 2, "vehicle.car"),
        new("POLICE CAR", 0, 1.2f, 2, "vehicle.police_car"),
        new("TRACTOR", 0, 0.85f, 2, "vehicle.tractor"),
        new("FIRE TRUCK", 60, 1.1f, 2, "vehicle.fire_engine"),
        new("JEEP", 90, 1.2f, 2, "vehicle.jeep"),
        new("FAMILY VAN", 120, 1.35f, 2, "vehicle.van"),
        new("BULLDOZER", 180, 1.2f, 2, "vehicle.tractor"),
        new("SPORTS CAR", 240, 1.4f, 2, "vehicle.race_car"),
        new("SAND TRUCK", 330, 1.1f, 3, "vehicle.lorry"),
        new("ICECREAM TRUCK", 420, 1.1f, 2, "vehicle.truck"),
        new("CRANE TRUCK", 540, 1.0f, 3, "vehicle.crane"),
        new("CABLE TRACK", 660, 1.1f, 3, "vehicle.cable_car"),
        new("SCHOOL BUS", 810, 1.15f, 2, "vehicle.bus"),
        new("CIRCUS CAR", 960, 1.0f, 2, "vehicle.circus"),
        new("FORMULA 1", 1140, 1.2f, 2, "vehicle.race_car"),
        new("TANK", 1320, 0.88f, 0, "vehicle.tank"),
        new("MONSTER TRUCK", 1530, 0.95f, 2, "vehicle.pickup"),
        new("PRESIDENT CAR", 1740, 1.55f, 2, "vehicle.oncoming_car"),
        new("AMBULANCE", 1980, 1.2f, 2, "vehicle.ambulance"),
        new("MILK TRUCK ??", 2220, 1.1f, 3, "vehicle.truck"),
        new("BIPLANE", 2490, 1.1f, 0, "vehicle.small_plane"),
        new("UFO", 2760, 0.95f, 0, "vehicle.ufo"),
    ];

    public static int Count => Rows.Count;

    /// <summary>Vehicles that fly off rather than drive (their animator uses "bFlyOut" and "bTest").</summary>
    public static bool Flies(int number) => number is 21 or 22;

    /// <summary>Vehicles with no wheels for the wheel brush, the tyre pump and the fuel pump.</summary>
    public static bool Wheelless(int number) => number is 16 or 21 or 22;
}
