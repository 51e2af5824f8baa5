using Playroom.Engine;

namespace Playroom.Games.RoomTidying;

/// <summary>The eight rooms' item tables; each room's table is filled once a run, on its first use.</summary>
public static partial class KLU_ItemsData
{
    public const int RoomCount = 8;

    private static readonly Func<OrderedDictionary<string, ItemData>>[] Builders =
        [Room1Rows, Room2Rows, Room3Rows, Room4Rows, Room5Rows, Room6Rows, Room7Rows, Room8Rows];

    private static readonly OrderedDictionary<string, ItemData>[] Rooms = new OrderedDictionary<string, ItemData>[RoomCount];

    static KLU_ItemsData()
    {
        Reset();
        StaticState.Register(Reset);
    }

    public static OrderedDictionary<string, ItemData> Room1 => Rooms[0];
    public static OrderedDictionary<string, ItemData> Room2 => Rooms[1];
    public static OrderedDictionary<string, ItemData> Room3 => Rooms[2];
    public static OrderedDictionary<string, ItemData> Room4 => Rooms[3];
    public static OrderedDictionary<string, ItemData> Room5 => Rooms[4];
    public static OrderedDictionary<string, ItemData> Room6 => Rooms[5];
    public static OrderedDictionary<string, ItemData> Room7 => Rooms[6];
    public static OrderedDictionary<string, ItemData> Room8 => Rooms[7];

    /// <summary>The table of the room being played; empty until the first <see cref="Init"/>.</summary>
    public static OrderedDictionary<string, ItemData> ActiveRoom { get; private set; } = new();

    /// <summary>Fills room 1 to 8 when still empty and makes it active; any other number changes nothing.</summary>
    public static void Init(int room)
    {
        if (room < 1 || room > RoomCount) return;
        ActiveRoom = Table(room);
    }

    /// <summary>Room 1 to 8's table, filled on first use, without making it active.</summary>
    public static OrderedDictionary<string, ItemData> Table(int room)
    {
        var table = Rooms[room - 1];
        if (table.Count == 0)
            foreach (var (key, row) in Builders[room - 1]()) table.Add(key, row);
        return table;
    }

    private static void Reset()
    {
        for (int i = 0; i < RoomCount; i++) Rooms[i] = new OrderedDictionary<string, ItemData>();
        ActiveRoom = new OrderedDictionary<string, ItemData>();
    }
}
