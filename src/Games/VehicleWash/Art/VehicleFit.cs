using System.Numerics;

namespace Playroom.Games.VehicleWash;

/// <summary>
/// Where each vehicle's washable parts go on its picture, measured on the 420-pixel picture (pixels from its top
/// left, the vehicle facing left as drawn): the wheels the wheel tools work on, the fuel filler, and how far the
/// picture is moved up to stand on the ground.
/// </summary>
public static class VehicleFit
{
    /// <summary>The picture row the drawn tyres stand on.</summary>
    public const float Ground = 374f;

    /// <summary>
    /// A wheel: its middle and width. A drawn wheel is the picture's own tyre (the wheel shows that part of the
    /// picture); the others are painted tyres added under the body.
    /// </summary>
    public sealed record Tyre(float X, float Y, float Size, bool Drawn = true);

    /// <param name="Lift">How far the picture stands higher: up onto added wheels, or down (a tank drawn high).</param>
    public sealed record Fit(Tyre[] Tyres, Vector2 Filler, float Lift = 0f);

    private const float Added = 56f;

    /// <summary>A painted wheel standing on the ground of a picture lifted by <paramref name="lift"/>.</summary>
    private static Tyre Painted(float x, float lift, float size = Added) => new(x, Ground + lift - size / 2f, size, Drawn: false);

    private static readonly Tyre[] Car = [new(122, 337, 78), new(313, 337, 78)];
    private static readonly Tyre[] Tractor = [new(117, 321, 108), new(304, 306, 138)];
    private static readonly Tyre[] RaceCar = [new(124, 331, 86), new(312, 331, 84)];
    private static readonly Tyre[] Truck = [new(127, 339, 70), new(306, 339, 70)];

    private static readonly Fit[] Fits =
    [
        new(Car, new(350, 232)),
        new(Car, new(355, 252)),
        new(Tractor, new(215, 212)),
        new([new(133, 339, 70), new(288, 340, 68)], new(350, 242)),
        new([new(110, 337, 74), new(292, 335, 74)], new(330, 252)),
        new([new(99, 342, 64), new(311, 341, 64)], new(350, 262)),
        new(Tractor, new(215, 212)),
        new(RaceCar, new(285, 262)),
        new([new(113, 346, 56), new(222, 347, 56), new(340, 346, 56)], new(250, 242)),
        new(Truck, new(345, 242)),
        new([Painted(110, 30), Painted(180, 30), Painted(300, 30)], new(145, 262), Lift: 30),
        new([Painted(160, 30), Painted(218, 30), Painted(276, 30)], new(290, 282), Lift: 30),
        new([new(84, 342, 64), new(306, 342, 64)], new(355, 252)),
        new([Painted(122, 30, 60), Painted(298, 30, 60)], new(312, 265), Lift: 30),
        new(RaceCar, new(285, 262)),
        new([], Vector2.Zero, Lift: 320 - Ground),
        new([new(115, 335, 78), new(313, 335, 78)], new(350, 232)),
        new([new(88, 352, 44), new(334, 352, 44)], new(330, 285)),
        new([new(110, 342, 66), new(323, 341, 66)], new(350, 255)),
        new([.. Truck, Painted(234, 0, 70)], new(345, 242)),
        new([], Vector2.Zero),
        new([], Vector2.Zero),
    ];

    public static Fit Of(int number) => Fits[number - 1];

    /// <summary>A picture point as a position from the picture's middle, y up.</summary>
    public static Vector2 FromMiddle(float x, float y) => new(x - VehicleTemplate.BodySize / 2f, VehicleTemplate.BodySize / 2f - y);
}
