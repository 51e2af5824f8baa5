namespace Playroom.Games.RoomTidying;

/// <summary>The cleaning tools; the rooms use the duster, the sponge and the brush.</summary>
public enum ToolType
{
    mop = 0,
    cloth = 1,
    glass = 2,
    duster = 3,
    sponge = 4,
    broom = 5,
    brush = 6,
    none = 7,
}
