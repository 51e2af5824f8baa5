/*
 * Builds the dressing scene from the Categories table: each row gives a tab, a panel of items and
 * the names of the DressUpLogic methods they call. GirlStage.Place comes first because its logic
 * is the target of those buttons and holds the arrays filled in the loop. The row index ties
 * everything together: it is also the place in categoryButtons, categoryAnimators and the
 * categoriesAssets set by GirlStage, so reordering rows means changing those too. An invisible
 * surface in the middle turns the girl, clear of the tabs and panels on either side.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Shell.Dialogs;

namespace Playroom.Games.DressUpJudging;

/// <summary>"DressUp": the girl in the middle, eight category tabs on the left, the open category's items on the right.</summary>
internal static class DressUpScene
{
    /// <summary>
    /// Both sizes depend on the grid steps: tabs are 110 apart, leaving 14 between them, and items
    /// 130 apart across, leaving 10. A larger size needs wider steps in Build or Slot.
    /// </summary>
    public const float TabSize = 96f, ItemSize = 120f;

    /// <summary>Tab picture, tab operation, item operation (null: the item takes no index), the item count and colours.</summary>
    internal static readonly (string Picture, string Show, string Change, Color[] Colours, bool Indexed)[] Categories =
    [
        ("clothes.crown", nameof(DressUpLogic.ShowTiaras), nameof(DressUpLogic.ChangeTiara), [ArtPalette.Sunshine, ArtPalette.Cloud, ArtPalette.Bubblegum], false),
        ("clothes.sunglasses", nameof(DressUpLogic.ShowSunglasses), nameof(DressUpLogic.ChangeSunglasses), Wardrobe.GlassesColours, true),
        ("clothes.dress", nameof(DressUpLogic.ShowDresses), nameof(DressUpLogic.ChangeDress), Wardrobe.DressColours, true),
        ("clothes.necklace", nameof(DressUpLogic.ShowNecklace), nameof(DressUpLogic.ChangeNecklace), [ArtPalette.Cherry, ArtPalette.Snow, ArtPalette.Teal], true),
        ("ui.gem", nameof(DressUpLogic.ShowEarrings), nameof(DressUpLogic.ChangeEarrings), [ArtPalette.Sky, ArtPalette.Grape, ArtPalette.Sunshine], true),
        ("clothes.shirt", nameof(DressUpLogic.ShowTshirts), nameof(DressUpLogic.ChangeTshirt), Wardrobe.ShirtColours, true),
        ("clothes.jeans", nameof(DressUpLogic.ShowPants), nameof(DressUpLogic.ChangePants), Wardrobe.PantsColours, true),
        ("clothes.high_heel", nameof(DressUpLogic.ShowShoes), nameof(DressUpLogic.ChangeShoes), Wardrobe.ShoeColours, true),
    ];

    public static void Build()
    {
        DressSceneKit.Basics(perspective: true);
        var (girl, logic, _) = GirlStage.Place();
        // The negative z puts both bursts on the camera's side, as the camera stands at -5.6.
        logic.basicParticles = Sparkles.Burst("BasicParticles", ArtPalette.Sunshine, new Vector3(0, 1.3f, -0.3f), 0.9f);
        logic.extraParticles = Sparkles.Burst("ExtraParticles", ArtPalette.Bubblegum, new Vector3(0, 1.3f, -0.3f), 1.3f);

        var (canvas, manager, popUps) = DressSceneKit.Canvas();
        var menus = DressSceneKit.Menus(canvas);
        // Clear in colour, yet it still takes the drags. It spans -280 to 240 across, while the
        // tabs end at -410 and the panels begin at 320.
        var surface = UiFactory.Image("RotateSurface", menus, new Vector2(520, 640), Color.Clear, null, new Vector2(-20, 0));
        var rotate = surface.SceneObject.AddComponent<RotateGirl>();
        rotate.girl = girl.Root.Transform;
        // A drag of 100 to the right turns her by -50 about the up axis.
        rotate.rotationFactor = 0.5f;

        var tabs = UiFactory.Rect("Tabs", menus, new Vector2(220, 440), new Vector2(-520, -10));
        var panels = UiFactory.Rect("Panels", menus, new Vector2(300, 470), new Vector2(470, 40));
        for (int c = 0; c < Categories.Length; c++)
        {
            var category = Categories[c];
            // Two columns, filled row by row: tab 1 is at (-55, 165) and tab 8 at (55, -165).
            var tab = DressSceneKit.Button("Tab" + (c + 1), tabs, category.Picture, ArtPalette.Snow, TabSize, new Vector2(c % 2 == 0 ? -55 : 55, 165 - 110 * (c / 2)), logic, category.Show);
            var face = tab.SceneObject.GetComponent<Image>()!;
            // Every tab starts in the colour of an unselected one, in place of the fill given
            // above.
            face.Color = logic.deselectColor;
            logic.categoryButtons[c] = face;
            logic.categoryAnimators[c] = Panel(panels, c, category, logic);
        }
        DressSceneKit.SceneButton("ButtonMenu", menus, "ui.back", ArtPalette.Ocean, new Vector2(-560, -290), manager, DressScenes.Main, 110);
        DressSceneKit.SceneButton("ButtonNext", menus, "ui.next", ArtPalette.Leaf, new Vector2(560, -290), manager, DressScenes.Evaluate, 120);
        DressSceneKit.Finish(manager, popUps);
    }

    private static StateAnimator Panel(Transform panels, int index, (string Picture, string Show, string Change, Color[] Colours, bool Indexed) category, DressUpLogic logic)
    {
        var panel = UiFactory.Image("Category" + (index + 1), panels, new Vector2(300, 470), Color.White, UiArt.Card(300, 470, ArtPalette.Lighten(ArtPalette.Lilac, 0.5f)));
        panel.RaycastTarget = false;
        // Index 1 is the sunglasses row, which gets one more slot for the button that takes them
        // off.
        int count = category.Colours.Length + (index == 1 ? 1 : 0);
        for (int i = 0; i < category.Colours.Length; i++)
        {
            // An indexed category passes the item's number, which must match the order of its item
            // templates. The tiara row passes null, so ChangeTiara is bound without an argument.
            var item = DressSceneKit.Button("Item" + i, panel.Transform, category.Picture, category.Colours[i], ItemSize, Slot(i), logic, category.Change, category.Indexed ? i : null);
            var lockMarker = UiArt.Picture("Lock", item.Transform, "ui.lock", 50, new Vector2(40, -40)).SceneObject;
            lockMarker.AddComponent<Dress_LockButton>();
            // The marker starts hidden on the item's lower right corner.
            lockMarker.SetActive(false);
        }
        // Takes the slot after the last pair of glasses: with three colours the count is 4 and the
        // button goes to slot 3, at (65, 10).
        if (index == 1) DressSceneKit.Button("ItemNone", panel.Transform, "ui.cross", ArtPalette.Cloud, ItemSize, Slot(count - 1), logic, nameof(DressUpLogic.ClearSunglasses));
        var graph = new StateGraph();
        // The panels share one place, so each starts at scale zero; otherwise all eight would lie
        // over one another when the scene opens.
        graph.BaseLayer.SetDefault(graph.AddState("Hidden", new ClipBuilder("Hidden").Length(0.01f).Scale("", (0, Vector3.Zero)).Build()));
        // Opens the panel sideways from zero width. The state names come from DressUpLogic, so the
        // graph and the code that plays it use the same strings.
        graph.AddState(DressUpLogic.Arive, new ClipBuilder(DressUpLogic.Arive).Smooth().Length(0.25f).Scale("", (0, new Vector3(0, 1, 1)), (0.25f, Vector3.One)).Build());
        // Ends at zero width, so a closed panel stays out of sight without being deactivated.
        graph.AddState(DressUpLogic.Depart, new ClipBuilder(DressUpLogic.Depart).Smooth().Length(0.2f).Scale("", (0, Vector3.One), (0.2f, new Vector3(0, 1, 1))).Build());
        var animator = panel.SceneObject.AddComponent<StateAnimator>();
        animator.Graph = graph;
        return animator;
    }

    /// <summary>Two columns of items, top down.</summary>
    private static Vector2 Slot(int i) => new(i % 2 == 0 ? -65 : 65, 150 - 140 * (i / 2));
}
