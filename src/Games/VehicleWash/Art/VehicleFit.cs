using System.Numerics;

namespace Playroom.Games.VehicleWash;

/// <summary>
/// Where each vehicle's washable parts go on its picture, measured on the 420-pixel picture (pixels from its top
/// left, the vehicle facing left as drawn): the wheels the wheel tools work on, the fuel filler (on the body, no
/// lower than the fuel pump's nozzle reaches), and how far the picture is moved up to stand on the ground.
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
        new(Car, new(330, 219)),
        new(Car, new(358, 245)),
        new(Tractor, new(322, 191)),
        new([new(133, 339, 70), new(288, 340, 68)], new(342, 233)),
        new([new(110, 337, 74), new(292, 335, 74)], new(346, 245)),
        new([new(99, 342, 64), new(311, 341, 64)], new(356, 260)),
        new(Tractor, new(348, 245)),
        new(RaceCar, new(356, 264)),
        new([new(113, 346, 56), new(222, 347, 56), new(340, 346, 56)], new(358, 233)),
        new(Truck, new(358, 233)),
        new([Painted(110, 30), Painted(180, 30), Painted(300, 30)], new(145, 240), Lift: 30),
        new([Painted(160, 30), Painted(218, 30), Painted(276, 30)], new(254, 263), Lift: 30),
        new([new(84, 342, 64), new(306, 342, 64)], new(358, 200)),
        new([Painted(122, 30, 60), Painted(298, 30, 60)], new(316, 249), Lift: 30),
        new(RaceCar, new(360, 245)),
        new([], Vector2.Zero, Lift: 320 - Ground),
        new([new(115, 335, 78), new(313, 335, 78)], new(221, 212)),
        new([new(88, 352, 44), new(334, 352, 44)], new(344, 275)),
        new([new(110, 342, 66), new(323, 341, 66)], new(360, 245)),
        new([.. Truck, Painted(234, 0, 70)], new(358, 233)),
        new([], Vector2.Zero),
        new([], Vector2.Zero),
    ];

    public static Fit Of(int number) => Fits[number - 1];

    /// <summary>A picture point as a position from the picture's middle, y up.</summary>
    public static Vector2 FromMiddle(float x, float y) => new(x - VehicleTemplate.BodySize / 2f, VehicleTemplate.BodySize / 2f - y);
}
