/*
 * Lays out the treatment scene and leaves the details to LevelBuilder. Build makes the full-screen
 * holders first, because the builder takes them in its constructor, then runs the builder's steps
 * on one shared manager. The last step hands the list of pop-ups to the kit, which closes the
 * build. Two private helpers prepare the animation graphs: one zooms the patient, the other fades
 * the tray in and slides its pages.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.Dentist;

/// <summary>
/// "ZKE_Level": the patient in the middle, the open-mouth button, then the tool tray along the bottom
/// with its pages, the side tools on the left, the page buttons on the right and the tool pop-ups.
/// </summary>
public static class LevelScene
{
    public const string Name = "ZKE_Level";
    /// <summary>
    /// The resting height of the inner holder, repeated in both keys of each page clip so that
    /// paging moves the tools sideways only.
    /// </summary>
    public const float TrayY = 330f;

    public static void Build()
    {
        var kit = new DentistSceneKit(ArtPalette.Lighten(ArtPalette.Sky, 0.55f), ArtPalette.Lighten(ArtPalette.Mint, 0.45f));
        var root = kit.Root;
        var managerObject = new SceneObject("LevelManager");
        var holder = UiFactory.Rect("CharacterHolder", root, new Vector2(1280, 720)).SceneObject;
        holder.AddComponent<StateAnimator>().Graph = ZoomGraph();
        var injuries = UiFactory.Rect("InjuriesHolder", root, new Vector2(1280, 720)).SceneObject;
        var tray = Tray(root);
        var sideTools = UiFactory.Rect("SideToolsHolder", root, new Vector2(1280, 720)).SceneObject;
        var buttons = UiFactory.Rect("ButtonsHolder", root, new Vector2(1280, 720)).SceneObject;
        var level = new LevelBuilder(kit, root, tray, injuries, sideTools, buttons);
        var manager = level.Manager(managerObject, holder);
        level.Buttons(manager);
        level.SideTools(manager);
        // Must come before PopUps, which fetches tools by name, and PopUps must come before
        // Finish, because Listed is empty until then.
        level.Tools(manager);
        level.PopUps(manager);
        level.OpenMouthButton(manager);
        kit.Finish(level.Listed);
    }

    private static StateGraph ZoomGraph()
    {
        var graph = DentistGraphs.Make();
        // Grows the patient by 6 percent in half a second and ends there; the clip has no key that
        // brings the size back.
        graph.AddState("CharacterZoomAnimation", new ClipBuilder("CharacterZoomAnimation").Smooth()
            .Scale("", (0f, Vector3.One), (0.5f, new Vector3(1.06f, 1.06f, 1))).Build());
        return graph;
    }

    // The tray: hidden until the mouth opens, its pages on "InnerItemsHolder" panned by the page buttons.
    private static SceneObject Tray(Transform root)
    {
        var tray = UiFactory.Rect("ItemsHolder", root, new Vector2(1280, 720)).SceneObject;
        tray.AddComponent<CanvasGroup>();
        UiFactory.Image("TrayBack", tray.Transform, new Vector2(1000, 190), Color.White,
            UiArt.Card(1000, 190, ArtPalette.Lighten(ArtPalette.Cloud, 0.4f)), new Vector2(0, -250)).RaycastTarget = false;
        var inner = UiFactory.Rect("InnerItemsHolder", tray.Transform, Vector2.Zero, new Vector2(0, TrayY)).SceneObject;
        var pages = DentistGraphs.Make();
        // The names count pages from one and the numbers from zero. Phase2To3 is therefore (1, 2)
        // and slides x from -1280 to -2560, bringing the third page into view.
        foreach (var (state, from, to) in new[] { ("Phase1To2", 0, 1), ("Phase2To3", 1, 2), ("Phase3To4", 2, 3), ("Phase2To1", 1, 0), ("Phase3To2", 2, 1) })
            pages.AddState(state, new ClipBuilder(state).Smooth()
                .Position("", (0f, new Vector3(-1280 * from, TrayY, 0)), (0.5f, new Vector3(-1280 * to, TrayY, 0))).Build());
        inner.AddComponent<StateAnimator>().Graph = pages;
        var cover = UiFactory.Image("ItemsCoverImage", tray.Transform, new Vector2(1000, 190), Color.White,
            UiArt.Card(1000, 190, ArtPalette.Lighten(ArtPalette.Sky, 0.3f)), new Vector2(0, -250));
        cover.RaycastTarget = false;
        var show = DentistGraphs.Make();
        // The event is raised at 0.4 s, the moment the fade reaches full strength, so listeners
        // hear of the tray only when it can be seen completely.
        show.AddState("ShowItems", new ClipBuilder("ShowItems").Smooth().Alpha("", (0f, 0f), (0.4f, 1f))
            .Event(0.4f, nameof(ZKE_TrayEvents.ItemsShown)).Build());
        tray.AddComponent<StateAnimator>().Graph = show;
        // The clip above calls ItemsShown by name, so the component that has it sits on the same
        // object as the animator.
        tray.AddComponent<ZKE_TrayEvents>();
        tray.SetActive(false);
        return tray;
    }
}
