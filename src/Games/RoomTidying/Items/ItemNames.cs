namespace Playroom.Games.RoomTidying;

/// <summary>The names derived from a table key: template, tidy twin and resource paths.</summary>
public static class ItemNames
{
    /// <summary>The text before the first "*" ("Cobweb*2" is the template "Cobweb").</summary>
    public static string Template(string key)
    {
        int star = key.IndexOf('*');
        return star < 0 ? key : key[..star];
    }

    /// <summary>The tidy twin: every "_A" becomes "_B".</summary>
    public static string Tidy(string name) => name.Replace("_A", "_B", StringComparison.Ordinal);

    public static string ItemPath(int room, string name) => $"Items/Room{room}/{name}";

    public static string AnchorPath(int room, string anchor) => $"ImageBG/Room{room}/{anchor}";

    public static string HintAnchorPath(int room, string anchor) => $"HelpImageBG/Room{room}/{anchor}";

    public static string[] SplitList(string list) => list.Split(';', StringSplitOptions.RemoveEmptyEntries);
}
