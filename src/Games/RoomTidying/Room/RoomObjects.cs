namespace Playroom.Games.RoomTidying;

/// <summary>Names of the room scene's objects that code finds by name.</summary>
public static class RoomObjects
{
    public const string ImageBG = "ImageBG";
    public const string HelpImageBG = "HelpImageBG";
    public const string Background = "Background";
    public const string TopLeftBorder = "TopLeftBorder";
    public const string ActiveTool = "ActiveTool";
    public const string ToolInactive = "toolInactive";
    public const string AnchorTag = "ANCHOR";
    public const string Glow = "GLOW";
    public const string Bin = "Bin";

    public static string ToolSlot(int slot) => $"Tool0{slot}Mask";

    /// <summary>The furniture a container stands in, in its room's anchor layer.</summary>
    public static string Furniture(string container) => $"Furniture{container}";
}
