namespace Playroom.Games.VehicleWash;

/// <summary>The tools' lists of targets still to treat: names each followed by ",".</summary>
public static class TargetList
{
    public static string Remove(string list, string name) => list.Replace(name + ",", "", StringComparison.Ordinal);

    public static string[] Entries(string list) => list.Split(',', StringSplitOptions.RemoveEmptyEntries);
}
