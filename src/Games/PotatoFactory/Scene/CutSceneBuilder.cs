using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Kits.FactoryTools;

namespace Playroom.Games.PotatoFactory;

/// <summary>
/// "CutPotato": a wooden board low in the middle, the peeled potato flying in from the left and the knife
/// standing blade down at the right. The knife's object is its own handle, so the knife value (finger height
/// × 1.4 plus the grab offset) starts near the cut line's top whichever part of the knife is grabbed.
/// </summary>
internal static class CutSceneBuilder
{
    public const int Cuts = 3;
    private static readonly Vector2 CutAt = new(0f, -1.2f);
    private static readonly Vector2 PotatoSize = new(2.8f, 1.6f);
    private const float LineTop = 0.95f, LineBottom = -0.85f, CutSpacing = 0.7f;
    private static readonly Vector2 GripOffset = new(0f, 1.5f);
    private static readonly Color Peeled = new(1f, 0.9f, 0.55f);

    public static void Build()
    {
        var camera = FactoryStage.Camera(new Color(1f, 0.93f, 0.82f), new Color(0.93f, 0.8f, 0.62f));
        var cutting = camera.AddComponent<CutPotatoScene>();
        FactoryArt.Shape(null, "Table", ArtShape.RoundedRectangle, new Vector2(14f, 2.2f), new Vector2(0f, -2.9f), new Color(0.7f, 0.5f, 0.32f), -50, 0.1f);
        FactoryArt.Shape(null, "Board", ArtShape.RoundedRectangle, new Vector2(6.2f, 0.6f), new Vector2(0f, -2.15f), new Color(0.86f, 0.66f, 0.42f), -40, 0.4f);

        cutting.Fruits.Add(Potato());
        cutting.fruitCutPosition = FactoryArt.Group(null, "FruitCutPosition", CutAt).Transform;
        cutting.fruitHidePosition = FactoryArt.Group(null, "FruitHidePosition", new Vector2(9f, CutAt.Y)).Transform;
        cutting.knife = Knife().Transform;
        cutting.psLevelCompleted = FactoryArt.AddSpray(FactoryArt.Group(null, "LevelCompleted", new Vector2(0f, 0.5f)), "✨", new Vector3(6f, 0.5f, 0.1f), 2.5f, 60);

        var canvas = FactoryStage.Canvas();
        cutting.animButtonNext = NextButton.Build(canvas, cutting, nameof(KnifeCuttingScene.ButtonNextClicked));
        OverlayBuilder.Build(canvas);
        var grip = new Vector2(CutAt.X - CutSpacing, CutAt.Y + LineTop) + GripOffset;
        TutorialBuilder.Build((grip, grip - new Vector2(0f, 1.7f)));
        FactoryStage.Finish(canvas);
    }

    /// <summary>The peeled potato with, per cut, its two markers and a slice line that the cut's clip shows; then the body.</summary>
    private static Transform Potato()
    {
        var potato = FactoryArt.Group(null, "Potato", new Vector2(-9f, CutAt.Y));
        var whole = new ClipBuilder(KnifeCuttingScene.DefaultState).Length(0.1f);
        var cuts = new List<Clip>();
        for (int n = 1; n <= Cuts; n++)
        {
            float x = (n - 2) * CutSpacing;
            FactoryArt.Group(potato.Transform, KnifeCuttingScene.StartMarkerPrefix + n, new Vector2(x, LineTop));
            FactoryArt.Group(potato.Transform, KnifeCuttingScene.EndMarkerPrefix + n, new Vector2(x, LineBottom));
            var slice = FactoryArt.Shape(potato.Transform, "Slice" + n, ArtShape.RoundedRectangle, new Vector2(0.08f, PotatoSize.Y * 0.9f * MathF.Sqrt(1f - MathF.Pow(2f * x / PotatoSize.X, 2f))), new Vector2(x, 0f), ArtPalette.Darken(Peeled, 0.35f), 12, 0.5f);
            slice.GetComponent<SpriteRenderer>()!.Color = new Color(1f, 1f, 1f, 0f);
            whole.Alpha("Slice" + n, (0f, 0f));
            cuts.Add(new ClipBuilder(KnifeCuttingScene.CutStatePrefix + n)
                .Alpha("Slice" + n, (0f, 0f), (0.15f, 1f)).Scale("Body", (0f, Vector3.One), (0.1f, new Vector3(1.04f, 0.96f, 1f)), (0.25f, Vector3.One)).Build());
        }
        FactoryArt.Shape(potato.Transform, "Body", ArtShape.Ellipse, PotatoSize, Vector2.Zero, Peeled, 10);
        potato.AddComponent<StateAnimator>().Graph = FactoryArt.States([whole.Build(), .. cuts]);
        return potato.Transform;
    }

    /// <summary>The knife standing blade down: its origin is the blade's tip, and the whole picture takes the drag.</summary>
    private static SceneObject Knife()
    {
        var holder = FactoryArt.Group(null, "KnifeHolder", Vector2.Zero);
        var knife = FactoryArt.Group(holder.Transform, "Knife", new Vector2(3.6f, 0.6f));
        var picture = FactoryArt.Picture(knife.Transform, "Picture", "tool.knife", 2.6f, new Vector2(-0.05f, 1.4f), 40);
        picture.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 4f);
        FactoryArt.TouchableBox(knife, new Vector2(0.8f, 2.8f), new Vector2(-0.17f, 1.35f));
        knife.AddComponent<NYL_Knife>();
        return knife;
    }
}
