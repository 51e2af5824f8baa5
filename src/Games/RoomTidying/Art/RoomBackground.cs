using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.RoomTidying;

/// <summary>A room's background, "BGCompressed/Room" + n: its wall and floor colours, drawn when the room opens.</summary>
public sealed class RoomBackground(Color wall, Color floor)
{
    public const int Width = 1280, Height = 860;

    private static readonly (Color Wall, Color Floor)[] Looks =
    [
        (new Color(0.78f, 0.88f, 0.98f), new Color(0.76f, 0.6f, 0.45f)),
        (new Color(0.8f, 0.95f, 0.93f), new Color(0.85f, 0.87f, 0.9f)),
        (new Color(0.99f, 0.93f, 0.78f), new Color(0.7f, 0.55f, 0.42f)),
        (new Color(0.93f, 0.85f, 0.97f), new Color(0.62f, 0.45f, 0.36f)),
        (new Color(0.87f, 0.95f, 0.8f), new Color(0.72f, 0.58f, 0.44f)),
        (new Color(0.99f, 0.86f, 0.86f), new Color(0.66f, 0.74f, 0.86f)),
        (new Color(0.9f, 0.88f, 0.99f), new Color(0.74f, 0.6f, 0.5f)),
        (new Color(0.99f, 0.9f, 0.95f), new Color(0.8f, 0.66f, 0.7f)),
    ];

    public static string Path(int room) => $"BGCompressed/Room{room}";

    public static RoomBackground For(int room) => new(Looks[room - 1].Wall, Looks[room - 1].Floor);

    /// <summary>The wall fading into the floor, 12.8 × 8.6 world units: taller than the screen, so a room offset shows no edge.</summary>
    public Sprite Draw() => ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, Width, Height, wall,
        new ShapeStyle(new ArtGradient(GradientKind.Vertical, floor), CornerRadius: 0f)));
}
