using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

public enum CableColor { Red = 0, Green = 1, Blue = 2, Yellow = 3 }

/// <summary>A wire of the repair puzzle: drawn from its root to its target, stretching as the target moves, in its colour.</summary>
public sealed class Cable3d : Component
{
    public static readonly Color[] Colours = [Art.ArtPalette.Cherry, Art.ArtPalette.Leaf, Art.ArtPalette.Ocean, Art.ArtPalette.Sunshine];

    public CableColor CableCol;
    public bool bIskoriscen;
    public bool bMoveCable = true;
    public SpriteRenderer? Cable;
    public Transform? P1;
    public float cableScale = 1f;

    /// <summary>The strip of the colour texture the wire shows: red, green, blue, yellow top to bottom.</summary>
    public static Vector2 TextureOffset(CableColor colour) => colour switch
    {
        CableColor.Green => new(0, -0.75f),
        CableColor.Blue => new(0, -0.5f),
        CableColor.Yellow => new(0, -0.25f),
        _ => Vector2.Zero,
    };

    /// <summary>The wire and the end it reaches for take its colour.</summary>
    public void Init()
    {
        if (Cable is not null) Cable.Color = Colours[(int)CableCol];
        if (P1?.SceneObject.GetComponent<SpriteRenderer>() is { } end) end.Color = Colours[(int)CableCol];
    }

    protected override void OnFirstActive() => Init();

    protected override void OnLateFrame()
    {
        if (!bMoveCable || Cable is null || P1 is null) return;
        var from = Transform.Position;
        var to = P1.Position;
        var line = new Vector2(to.X - from.X, to.Y - from.Y);
        float length = MathF.Max(0.05f, line.Length());
        cableScale = length;
        Cable.Transform.Position = new Vector3((from.X + to.X) / 2, (from.Y + to.Y) / 2, from.Z + 0.1f);
        Cable.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(line.Y, line.X));
        Cable.Transform.LocalScale = new Vector3(length, 1, 1);
    }
}
