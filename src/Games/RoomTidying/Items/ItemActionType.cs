namespace Playroom.Games.RoomTidying;

/// <summary>What the player does with a room item.</summary>
public enum ItemActionType
{
    rotate = 0,
    move = 1,
    moveAndChangeSprite = 2,
    dispose = 3,
    clean = 4,
    changeSprite = 5,
    eraseSprite = 6,
    hide = 7,
    none = 8,
}
