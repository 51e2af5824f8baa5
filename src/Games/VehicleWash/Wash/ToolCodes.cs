namespace Playroom.Games.VehicleWash;

/// <summary>The eleven wash tools by code 1 … 11: button, help state and tool object; hall 1 is 1 … 7, hall 2 is 8 … 11.</summary>
public static class ToolCodes
{
    public sealed record Tool(int Code, string Button, string HelpState, string Object, string Picture);

    public const int FirstOfHall2 = 8;
    public const int Last = 11;

    public static readonly IReadOnlyList<Tool> All =
    [
        new(1, "btnCleanLeaves", "clean_leaves", "Tools/LeafBlower", "weather.wind"),
        new(2, "btnCutBranches", "cut_branches", "Tools/Shears", "tool.scissors"),
        new(3, "btnCleanDirt", "clean_dirt", "Tools2/WaterHose/Nozzle", "household.shower"),
        new(4, "btnCleanStains", "clean_stains", "Tools2/Compressor/WaterGun", "vehicle.spray_gun"),
        new(5, "btnWheelBrush", "wheel_brush", "Tools/WheelBrush", "vehicle.wheel_brush"),
        new(6, "btnBubbles", "bubbles", "Tools/Sponge", "tool.sponge"),
        new(7, "btnRotatingBrush", "rotating_brush", "RotatingBrush2", "vehicle.rotating_brush"),
        new(8, "btnWaxCar", "wax_car", "Tools/CleaningCloth", "tool.toilet_paper"),
        new(9, "btnPolishCar", "polisher", "Tools/Polisher", "vehicle.polisher"),
        new(10, "btnInflateTires", "inflate_tires", "Tools/TirePump", "vehicle.tyre_pump"),
        new(11, "btnFuel", "fuel", "GasPump", "vehicle.fuel_pump"),
    ];

    public static Tool Of(int code) => All[code - 1];

    /// <summary>The tool's code as it stands in the completion and removal lists ("03").</summary>
    public static string Text(int code) => code.ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Whether a list of codes each followed by "," holds the code.</summary>
    public static bool Holds(string list, int code) => list.Contains(Text(code), StringComparison.Ordinal);
}
