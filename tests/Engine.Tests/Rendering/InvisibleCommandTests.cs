/*
 * Checks the ShowsNothing answer of draw commands against a table of named cases. Commands pairs a
 * name with the expected answer, Make builds the command for that name, and the theory compares
 * the two. The cases sit close to the limits: colours that do or do not round to zero alpha, empty
 * geometry, and parts such as an outline that can show although the main colour does not.
 */
using System.Numerics;
using Xunit;

namespace Playroom.Engine.Tests.Rendering;

/// <summary>Which commands a backend may skip as showing nothing: only those that leave every pixel as it was.</summary>
public class InvisibleCommandTests
{
    private static readonly Rect Area = new(0, 0, 1280, 720);
    /// <summary>
    /// Two separate points give the line a length, so the line cases built on them differ only in
    /// colour or width.
    /// </summary>
    private static readonly Vector2[] Points = [new(0, 0), new(100, 100)];
    /// <summary>
    /// The corners enclose a real area, so "triangles, none" shows nothing because its index list
    /// is empty and not because of its shape.
    /// </summary>
    private static readonly TriangleVertex[] Corners = [new(new(0, 0), Vector2.Zero), new(new(0, 9), Vector2.Zero), new(new(9, 0), Vector2.Zero)];

    // Alpha 0.001 is 0 in eight bits; 0.003 is 1/255 and still shows.
    public static TheoryData<string, bool> Commands => new()
    {
        { "quad, alpha 0", true },
        { "quad, alpha that rounds to 0", true },
        { "quad, alpha of one step", false },
        { "quad, opaque", false },
        { "triangles, alpha 0", true },
        { "triangles, none", true },
        { "triangles, opaque", false },
        { "text, alpha 0", true },
        { "text, alpha 0 with a visible outline", false },
        { "text, alpha 0 with an invisible outline", true },
        { "text, blank", true },
        { "text, shown", false },
        { "line, alpha 0", true },
        { "line, one point", true },
        { "line, no width", true },
        { "line, shown", false },
        { "clear, alpha 0 (the screen ignores its alpha)", false },
    };

    /// <summary>
    /// Builds the command for a case name. The names must match the table's letter for letter; one
    /// without an arm here throws and fails its case. Arms that set no colour rely on the command's
    /// default being visible, as the expected false for "quad, opaque" and "line, shown" requires.
    /// </summary>
    private static DrawCommand Make(string name) => name switch
    {
        "quad, alpha 0" => new QuadCommand(Area) { Color = new Color(1, 1, 1, 0) },
        "quad, alpha that rounds to 0" => new QuadCommand(Area) { Color = new Color(1, 1, 1, 0.001f) },
        "quad, alpha of one step" => new QuadCommand(Area) { Color = new Color(1, 1, 1, 0.003f) },
        "quad, opaque" => new QuadCommand(Area),
        "triangles, alpha 0" => new TriangleCommand(Corners, [0, 1, 2]) { Color = new Color(0, 0, 0, 0) },
        "triangles, none" => new TriangleCommand(Corners, []),
        "triangles, opaque" => new TriangleCommand(Corners, [0, 1, 2]),
        "text, alpha 0" => new TextCommand("Hi", Area) { Color = new Color(0, 0, 0, 0) },
        "text, alpha 0 with a visible outline" => new TextCommand("Hi", Area) { Color = new Color(0, 0, 0, 0), Outline = Color.White },
        "text, alpha 0 with an invisible outline" => new TextCommand("Hi", Area) { Color = new Color(0, 0, 0, 0), Outline = new Color(1, 1, 1, 0) },
        "text, blank" => new TextCommand(" ", Area),
        "text, shown" => new TextCommand("Hi", Area),
        "line, alpha 0" => new LineCommand(Points) { Color = new Color(1, 1, 1, 0) },
        "line, one point" => new LineCommand([Vector2.Zero]),
        "line, no width" => new LineCommand(Points) { Width = 0 },
        "line, shown" => new LineCommand(Points),
        "clear, alpha 0 (the screen ignores its alpha)" => new ClearCommand(Area, new Color(0, 0, 0, 0)),
        _ => throw new ArgumentException(name),
    };

    /// <summary>
    /// Both answers matter. A wrong true would let a backend drop something that changes the
    /// picture, while a wrong false only costs a needless draw. The clear command is the odd one:
    /// it overwrites pixels even at alpha 0, so it must answer false.
    /// </summary>
    [Theory]
    [MemberData(nameof(Commands))]
    public void OnlyCommandsThatChangeNoPixelShowNothing(string command, bool showsNothing) =>
        Assert.Equal(showsNothing, Make(command).ShowsNothing);
}
