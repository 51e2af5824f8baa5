using Playroom.Engine;

namespace Playroom.Games.RoomTidying;

/// <summary>The room's sorting and physics layers.</summary>
public static class RoomLayers
{
    public const string Move = "MOVE";
    public const string Hint = "HINT";
    public const string Tool = "TOOL";
    public const int TrashLayer = 8;
    public const int FirstToolLayer = 9;

    /// <summary>Adds the layers when a room scene is built (the layer lists reset between runs).</summary>
    public static void Install()
    {
        SortingLayers.Add(Hint);
        SortingLayers.Add(Move);
        SortingLayers.Add(Tool);
        PhysicsLayers.SetName(TrashLayer, KLU_Item.TrashLayer);
        for (int slot = 1; slot <= 3; slot++) PhysicsLayers.SetName(FirstToolLayer + slot - 1, KLU_CleaningTool.InteractLayer(slot));
    }
}
