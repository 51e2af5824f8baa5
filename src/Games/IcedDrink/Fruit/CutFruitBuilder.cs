/*
 * Lays out the fruit cutting scene in code and fills in the references that CutFruitScene works
 * with. Build creates the camera with its controller, the canvas, the board and the target points,
 * then one hidden fruit per flavour, the knife, the sparkles, the home question and the hint. Each
 * fruit carries its own markers, slices and state graph, named with the prefixes of
 * KnifeCuttingScene.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Kits.FactoryTools;

namespace Playroom.Games.IcedDrink;

/// <summary>The scene "CutFruit": a board, the knife above it and the ten fruits, each cut twice.</summary>
internal static class CutFruitBuilder
{
    /// <summary>
    /// Raising this takes more than the number: the marker positions and the two cut states in
    /// Fruit are written out for exactly two cuts.
    /// </summary>
    public const int CutsPerFruit = 2;
    public static readonly Vector2 BoardAt = new(0, -120);
    public static readonly Vector2 KnifeRest = new(330, 120);

    public static void Build()
    {
        var camera = DrinkStage.Camera(DrinkStage.Ice);
        var scene = camera.AddComponent<CutFruitScene>();
        var canvas = DrinkStage.Canvas(camera, new Color(1f, 0.93f, 0.82f), new Color(0.95f, 0.85f, 0.7f));
        var root = canvas.Transform;
        // The board takes no touches, so it cannot catch a drag meant for the knife.
        UiFactory.Image("Board", root, new Vector2(620, 300), Color.White, UiArt.Card(310, 150, new Color(0.85f, 0.62f, 0.38f)), BoardAt - new Vector2(0, 60)).RaycastTarget = false;
        DrinkArt.EmojiPicture("Bowl", root, "🥣", 200, new Vector2(500, -230));
        scene.fruitCutPosition = UiFactory.Rect("FruitCutPosition", root, Vector2.Zero, BoardAt);
        scene.fruitHidePosition = UiFactory.Rect("FruitHidePosition", root, Vector2.Zero, new Vector2(500, -220));
        var fruits = UiFactory.Rect("Fruits", root, Vector2.Zero);
        // Fruits are added in the order of FlavourEmoji, so a fruit's place in the list matches
        // its flavour's index.
        for (int i = 0; i < SelectFlavorBuilder.FlavourEmoji.Length; i++) scene.Fruits.Add(Fruit(fruits, i));

        var holder = UiFactory.Rect("KnifeHolder", root, Vector2.Zero);
        // The touch area reaches above the handle's end, so the whole drawn knife takes the drag.
        var knife = UiFactory.Image("Knife", holder, new Vector2(180, 360), Color.Clear, null, KnifeRest);
        DrinkArt.EmojiPicture("Blade", knife.Transform, "🔪", 150, new Vector2(0, 70)).RectTransform.LocalRotation =
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI * 0.25f);
        knife.SceneObject.AddComponent<Knife>();
        scene.knife = knife.Transform;
        scene.psLevelCompleted = DrinkParticles.Sparkles(root, BoardAt);

        DrinkStage.HomeButton(canvas, scene);
        scene.PopupAreYouSure = DrinkStage.AreYouSure(canvas, scene, unscaled: true);
        // The hint follows the first cut: with a fruit's origin at BoardAt (0, -120), the markers
        // of cut 1 fall at (-60, 50) and (-60, -100).
        DrinkTutorial.Build((new Vector2(-60, 60), new Vector2(-60, -100)));
        DrinkStage.Finish(canvas);
    }

    /// <summary>A fruit waiting off to the left: per cut its two markers and a piece, then the rest; "cut" N shows piece N falling off.</summary>
    private static Transform Fruit(Transform parent, int index)
    {
        string emoji = SelectFlavorBuilder.FlavourEmoji[index];
        var fruit = UiFactory.Rect("Fruit" + (index + 1).ToString("00"), parent, new Vector2(260), new Vector2(-900, -120));
        var graph = new StateGraph();
        // The default state undoes the cuts: the rest returns to full size, and the loop below
        // adds a key that hides each slice.
        var rest = new ClipBuilder(KnifeCuttingScene.DefaultState).Scale("Rest", (0f, Vector3.One)).Length(0.1f);
        for (int n = 1; n <= CutsPerFruit; n++)
        {
            // The first cut is left of the middle and the second right of it; markers and slice
            // share this side.
            float x = n == 1 ? -60f : 60f;
            UiFactory.Rect(KnifeCuttingScene.StartMarkerPrefix + n, fruit, Vector2.Zero, new Vector2(x, 170));
            UiFactory.Rect(KnifeCuttingScene.EndMarkerPrefix + n, fruit, Vector2.Zero, new Vector2(x, 20));
            var piece = DrinkArt.EmojiPicture("Slice" + n, fruit, emoji, 110, new Vector2(x * 1.6f, -40));
            piece.SceneObject.SetActive(false);
            rest = rest.Active("Slice" + n, (0f, false));
        }
        DrinkArt.EmojiPicture("Rest", fruit, emoji, 220, Vector2.Zero);
        graph.AddState(KnifeCuttingScene.DefaultState, rest.Build());
        // The slice appears at x -60, where the cut runs, and drops outwards to (-110, -50), while
        // the rest shrinks to 0.8.
        graph.AddState(KnifeCuttingScene.CutStatePrefix + 1, new ClipBuilder(KnifeCuttingScene.CutStatePrefix + 1).Smooth()
            .Active("Slice1", (0f, true)).Position("Slice1", (0f, new Vector3(-60, 0, 0)), (0.3f, new Vector3(-110, -50, 0)))
            .Scale("Rest", (0f, Vector3.One), (0.3f, new Vector3(0.8f, 0.8f, 1f))).Build());
        // Begins with the rest at 0.8, where cut 1 left it, so the size does not jump. Slice 1 is
        // switched on again so that it shows in this state too.
        graph.AddState(KnifeCuttingScene.CutStatePrefix + 2, new ClipBuilder(KnifeCuttingScene.CutStatePrefix + 2).Smooth()
            .Active("Slice1", (0f, true)).Active("Slice2", (0f, true)).Position("Slice2", (0f, new Vector3(60, 0, 0)), (0.3f, new Vector3(110, -50, 0)))
            .Scale("Rest", (0f, new Vector3(0.8f, 0.8f, 1f)), (0.3f, new Vector3(0.6f, 0.6f, 1f))).Build());
        fruit.SceneObject.AddComponent<StateAnimator>().Graph = graph;
        // Inactive and parked at x -900 until the scene brings it in.
        fruit.SceneObject.SetActive(false);
        return fruit;
    }
}
