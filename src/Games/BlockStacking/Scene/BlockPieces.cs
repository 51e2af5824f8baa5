using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.BlockStacking;

/// <summary>The 3D pieces of a stage: the base block, the perfect-drop effect and the best-score marker.</summary>
internal static class BlockPieces
{
    public const float BlockThickness = 0.25f;
    public const string AppearClip = "Appear";

    // The four sides of the record frame: a square a little wider than a full block.
    private static readonly (Vector3 Offset, Vector3 Size)[] FrameBars =
    [
        (new Vector3(0, 0, 0.62f), new Vector3(1.3f, 0.04f, 0.06f)),
        (new Vector3(0, 0, -0.62f), new Vector3(1.3f, 0.04f, 0.06f)),
        (new Vector3(0.62f, 0, 0), new Vector3(0.06f, 0.04f, 1.3f)),
        (new Vector3(-0.62f, 0, 0), new Vector3(0.06f, 0.04f, 1.3f)),
    ];

    /// <summary>The tower's base block: a flat cube drawn by a child, kinematic and a trigger, with its drop-in clip.</summary>
    public static SceneObject BaseBlock()
    {
        var block = new SceneObject("Block");
        block.Transform.LocalScale = new Vector3(1f, BlockThickness, 1f);
        Primitives.Create(PrimitiveKind.Cube, "Mesh", block.Transform);
        block.AddComponent<BoxCollider3D>().IsTrigger = true;
        block.AddComponent<Body3D>().IsKinematic = true;
        block.AddComponent<BlockColour>().floorHeight = BlockThickness;
        var clips = block.AddComponent<ClipPlayer>();
        clips.PlayOnEnable = false;
        // The drawn cube drops into place; the block's own size, and so its bounds' height, stay put.
        clips.AddClip(new ClipBuilder(AppearClip).Smooth().Position("Mesh", (0f, new Vector3(0, 1.6f, 0)), (0.18f, Vector3.Zero)).Build());
        return block;
    }

    /// <summary>A perfect drop: a white glow round the block that fades, sparkles on a long streak, and a "Perfect" badge.</summary>
    public static ObjectTemplate PerfectEffect() => new("PerfectEffect", root =>
    {
        var glow = Primitives.Create(PrimitiveKind.Cube, "Glow", root.Transform);
        glow.Transform.LocalScale = new Vector3(1.12f, 1.3f, 1.12f);
        glow.GetComponent<MeshRenderer>()!.SharedMaterial = new Material(ShaderCatalog.Unlit, "Glow") { Color = Color.White };
        root.AddComponent<MRVFadeOut>().fadeSpeed = 2.5f;
        root.AddComponent<MRVRemoveAfterTime>().removeAfterTime = 0.6f;

        var sparkles = new SceneObject("Perfect", root.Transform);
        var particles = sparkles.AddComponent<ParticleSystem>();
        particles.PlayOnEnable = false;
        particles.Looping = false;
        particles.Duration = 0.2f;
        particles.RateOverTime = 180f;
        particles.Shape = EmitterShape.Point;
        particles.ShapeRadius = 0.5f;
        particles.StartSpeed = new FloatRange(1f, 2.5f);
        particles.StartLifetime = new FloatRange(0.5f, 0.9f);
        particles.StartSize = new FloatRange(0.06f, 0.14f);
        particles.StartColor = ArtPalette.Sunshine;
        particles.SharedMaterial = new Material(ShaderCatalog.Particles, "Sparkles");

        root.AddComponent<PerfectBadge>();
    });

    /// <summary>The best-score marker: a golden frame round the tower at the record's height with the record beside it.</summary>
    public static SceneObject Marker()
    {
        var marker = new SceneObject("HighScore");
        var plane = new SceneObject("HighScorePlane", marker.Transform);
        var frame = new Material(ShaderCatalog.Unlit, "Marker") { Color = ArtPalette.Sunshine };
        foreach (var (offset, size) in FrameBars)
        {
            var bar = Primitives.Create(PrimitiveKind.Cube, "Bar", plane.Transform);
            bar.Transform.LocalPosition = offset;
            bar.Transform.LocalScale = size;
            bar.GetComponent<MeshRenderer>()!.SharedMaterial = frame;
        }
        var text = new SceneObject("Text", plane.Transform);
        text.Transform.LocalPosition = new Vector3(0.85f, 0.1f, -0.85f);
        var label = text.AddComponent<TextMesh3D>();
        label.Size = 0.35f;
        label.Color = ArtPalette.Snow;
        var clips = marker.AddComponent<ClipPlayer>();
        clips.PlayOnEnable = false;
        clips.AddClip(new ClipBuilder("Record").Smooth()
            .Scale("HighScorePlane", (0f, Vector3.One), (0.2f, new Vector3(1.35f)), (0.5f, Vector3.One)).Build());
        return marker;
    }
}
