/*
 * Lays the days out along a sine-shaped road inside a wide content rectangle that scrolls
 * sideways. ContentWidth and DayPosition are the shared geometry: sections, road, day buttons,
 * truck and end markers take their places from them, and Place gives them one coordinate system.
 * Build adds background sections first, then road, buttons and truck, and keeps the bars and the
 * home button outside the scrolling content so that they stay put. Stars are read from DataManager
 * while the buttons are built.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>"VSK_MapScene": sixty day buttons along a winding road on a sideways-scrolling map, the truck, the status bar and the coin shop.</summary>
public static class MapSceneBuilder
{
    public const float DaySpacing = 125f;
    public const float FirstDayX = 320f;
    public const float ButtonSize = 104f;
    public const int Sections = 6;

    /// <summary>
    /// Leaves FirstDayX free at both ends. For sixty days that is 640 + 125 * 59 = 8015, with the
    /// last day at x 7695.
    /// </summary>
    public static float ContentWidth => FirstDayX * 2 + DaySpacing * (LevelTable.Days - 1);

    /// <summary>
    /// Days count from 1. The sine swings 150 around -30, so y stays between -180 and 120, and one
    /// full wave takes a little over eleven days. Day 1 lands at about (320, 48) and day 2 at about
    /// (445, 104).
    /// </summary>
    public static Vector2 DayPosition(int day) => new(FirstDayX + DaySpacing * (day - 1), 150f * MathF.Sin(day * 0.55f) - 30f);

    public static void Build()
    {
        CakeStage.Services();
        var camera = CakeStage.Camera(ArtPalette.Leaf);
        var (root, manager) = CakeStage.Canvas(ArtPalette.Sky, ArtPalette.Leaf, backdrop: false);
        var map = camera.AddComponent<VSK_MapScene>();
        map.menuManager = manager;

        var view = UiFactory.Rect("MapScroll", root, Vector2.Zero);
        view.Stretch();
        view.SceneObject.AddComponent<RectMask>();
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        scroll.MovementType = ScrollMovement.Clamped;
        var content = UiFactory.Rect("MapContent", view, new Vector2(ContentWidth, 0));
        // Anchored to the view's left edge over its full height. Size is measured against the
        // anchors, so it is set again after they change: a height of 0 then means as high as the
        // view.
        content.AnchorMin = new Vector2(0, 0);
        content.AnchorMax = new Vector2(0, 1);
        content.Pivot = new Vector2(0, 0.5f);
        content.SizeDelta = new Vector2(ContentWidth, 0);
        scroll.Content = content;
        map.mapScrollRect = scroll;
        map.mape = Enumerable.Range(1, Sections).Select(i => Section(content, i)).ToArray();
        Road(content);
        // With no DataManager, or no entry for a day, the count falls back to 0 and the button
        // shows no stars.
        var stars = DataManager.Instance?.LevelProgressList;
        for (int day = 1; day <= LevelTable.Days; day++) DayButton(content, day, stars?.GetValueOrDefault(day)?.Stars ?? 0);
        // The two markers stand 640 in from either end of the content, the second at 7375 for
        // sixty days.
        map.FirstMap = Marker(content, "FirstMap", 640f);
        map.LastMap = Marker(content, "LastMap", ContentWidth - 640f);
        map.Truck = Truck(content);
        map.btnOff = UiArt.Round((int)ButtonSize, ArtPalette.Slate);

        var popUps = CakeStage.PopUps(root);
        var shop = BarBuilder.Shop(root, popUps, map);
        var bar = BarBuilder.StatusBar(root, shop);
        map.txtCoins = [bar.txtCoins];
        var home = CakeStage.Button("ButtonHome", root, "ui.back", ArtPalette.Tangerine, 110, Vector2.Zero, map, nameof(VSK_MapScene.btnHomeClicked));
        CakeStage.Anchor((RectTransform)home.Transform, 0, 0, new Vector2(90, 90));
        CakeStage.Finish(root);
    }

    /// <summary>
    /// The index starts at 1, so the centre is width * (index - 0.5), about 668 for the first
    /// section. The image is 2 wider than its share, which overlaps neighbours slightly and hides
    /// seams.
    /// </summary>
    private static SceneObject Section(Transform content, int index)
    {
        float width = ContentWidth / Sections;
        var colour = index % 2 == 0 ? ArtPalette.Lighten(ArtPalette.Leaf, 0.35f) : ArtPalette.Lighten(ArtPalette.Lime, 0.3f);
        var section = UiFactory.Image("Map" + index, content, new Vector2(width + 2, 720), colour);
        Place(section.RectTransform, new Vector2(width * (index - 0.5f), 0));
        section.RaycastTarget = false;
        var trees = new[] { "nature.tree", "nature.pine", "nature.flower", "food.cupcake", "nature.sunflower", "household.house" };
        for (int k = 0; k < 4; k++)
        {
            // Four pictures stand at the middle of each quarter, at alternating heights. Starting
            // the list at the section's index and wrapping with the remainder varies the set from
            // section to section.
            var picture = UiArt.Picture("Deco" + k, section.Transform, trees[(index + k) % trees.Length], 90, new Vector2(-width / 2 + width * (k + 0.5f) / 4, k % 2 == 0 ? -270 : -210));
            picture.RaycastTarget = false;
        }
        return section.SceneObject;
    }

    /// <summary>
    /// One straight piece joins each day to the next, so there is one piece fewer than days. It is
    /// centred between the two, turned to their slope, and 30 longer than the distance so that
    /// bends leave no gap. From day 1 to 2 that is about 167 long at roughly 24 degrees.
    /// </summary>
    private static void Road(Transform content)
    {
        for (int day = 1; day < LevelTable.Days; day++)
        {
            var from = DayPosition(day);
            var to = DayPosition(day + 1);
            var piece = UiFactory.Image("Road" + day, content, new Vector2((to - from).Length() + 30, 46), ArtPalette.Lighten(ArtPalette.Cocoa, 0.35f));
            Place(piece.RectTransform, (from + to) / 2);
            piece.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(to.Y - from.Y, to.X - from.X));
            piece.RaycastTarget = false;
        }
    }

    private static void DayButton(Transform content, int day, int stars)
    {
        // The name is the shared prefix plus at least two digits, such as 07 for day 7.
        var image = UiFactory.Image(VSK_MapScene.ButtonPrefix + day.ToString("00"), content, new Vector2(ButtonSize), Color.White, UiArt.Round((int)ButtonSize, ArtPalette.BrightAt(day)));
        Place(image.RectTransform, DayPosition(day));
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        // The text named by StarsTextName shows the day number; the stars are the separate row
        // below it.
        var label = UiArt.Label(VSK_MapScene.StarsTextName, image.Transform, day.ToString(), 44, new Vector2(ButtonSize, 60), new Vector2(0, 6), ArtPalette.Snow);
        label.RaycastTarget = false;
        var row = UiFactory.Rect("Stars", image.Transform, new Vector2(ButtonSize, 34), new Vector2(0, -ButtonSize / 2 - 6));
        for (int s = 0; s < 3; s++)
        {
            var star = UiArt.Picture("Star" + s, row, "ui.star", 30, new Vector2((s - 1) * 30, 0));
            star.RaycastTarget = false;
            // Star s is lit when s is below the count: 2 lights the first two, 0 none, and 3 or
            // more all three.
            star.Enabled = s < stars;
        }
    }

    private static RectTransform Marker(Transform content, string name, float x)
    {
        var marker = UiFactory.Rect(name, content, new Vector2(4, 4));
        Place(marker, new Vector2(x, 0));
        return marker;
    }

    private static RectTransform Truck(Transform content)
    {
        var truck = UiFactory.Rect("Truck", content, new Vector2(130, 130));
        Place(truck, DayPosition(1));
        // The bobbing is played on this inner holder, so the clips write its local position and
        // leave the truck's own place on the road free to be changed.
        var holder = UiFactory.Rect("AnimationHolder", truck, new Vector2(130, 130));
        // Above its day, so the day's number stays in view and its button takes the tap.
        var picture = UiArt.Picture("Picture", holder, "vehicle.truck", 110, new Vector2(0, 95));
        picture.RaycastTarget = false;
        var graph = new StateGraph().AddBool(VSK_MapScene.MoveFlag);
        // Rest writes position zero, which brings the holder back if driving stops in the middle
        // of a bob.
        var rest = graph.AddState("Rest", new ClipBuilder("Rest").Length(0.01f).Position("", (0, Vector3.Zero)).Build());
        var drive = graph.AddState("Drive", new ClipBuilder("Drive").Loop().Length(0.3f)
            .Position("", (0, Vector3.Zero), (0.15f, new Vector3(0, 6, 0)), (0.3f, Vector3.Zero)).Build());
        graph.BaseLayer.SetDefault(rest);
        rest.To(drive).When(VSK_MapScene.MoveFlag);
        drive.To(rest).WhenNot(VSK_MapScene.MoveFlag);
        holder.SceneObject.AddComponent<StateAnimator>().Graph = graph;
        return truck;
    }

    /// <summary>
    /// Measures x from the content's left edge and y from its middle line. The anchors are set
    /// first because the position is relative to them. Anything put on the map without this would
    /// not line up with DayPosition.
    /// </summary>
    private static void Place(RectTransform rect, Vector2 position)
    {
        rect.AnchorMin = rect.AnchorMax = new Vector2(0, 0.5f);
        rect.AnchoredPosition = position;
    }
}
