/*
 * Builds the hidden-object screen and hands its pieces to QOR_HiddenLevelManager: the levels, the
 * picture with its objects, the list of things to find, the hint button and the pop-ups. The
 * manager is created first because the hint button binds to it, and the other helpers return what
 * they made for Build to store. The objects are children of the picture, so their coordinates are
 * relative to its centre. After SeaStage.Finish, the miss mark, guide, pop-ups and transition
 * screen get sorting orders above those of the objects.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Games.SeaPrincess;

/// <summary>"Hidden": the sea picture with its hidden objects on the left, the list of what to find and the hint button on the right.</summary>
internal static class HiddenScene
{
    /// <summary>
    /// Goes both to the level layout and to the objects built here, so the spacing worked out for
    /// them matches their real size.
    /// </summary>
    private const float ObjectSize = 96f;
    private static readonly Vector2 PictureAt = new(-150, -20);

    public static void Build()
    {
        var sea = SeaStage.Canvas(SeaStage.Basics(SeaStage.Deep));
        var root = sea.Root;
        // Subtracting PictureAt turns the launcher button's position into the picture's own
        // coordinates, which the level layout uses.
        var manager = new SceneObject("LevelManager").AddComponent<QOR_HiddenLevelManager>();
        // The launcher's way back stands over the picture's top-left corner: no object hides under it.
        var wayBack = LauncherOverlay.HomeButtonPosition - PictureAt;
        // Half the button plus a margin of 8. The rectangle starts this far left and below the
        // centre and is twice as wide: a button of 80 would give 48 and a square of 96.
        float clear = LauncherOverlay.HomeButtonSize / 2 + 8;
        manager.levels = HiddenLevels.Build(new Rect(wayBack.X - clear, wayBack.Y - clear, 2 * clear, 2 * clear), ObjectSize);
        manager.bg = Picture(root);
        manager.hiddenObjectsHolder = Objects(manager.bg.Transform);
        (manager.itemsToFindHolder, manager.arrows) = List(root);
        manager.itemsToFindTemplate = EntryTemplate(root);
        Hint(root, manager);
        var home = SeaStage.HomeButton(sea);
        SeaStage.Trigger(home.SceneObject, new Vector2(100));
        manager.homeButton = home;
        var miss = UiArt.Picture("MissX", root, "ui.cross", 90, Vector2.Zero);
        // Pops from 0.4 to 1.2 and settles at full size by 0.4 seconds, stays opaque until 0.5,
        // then fades out by 0.9.
        SeaAnim.States(miss.SceneObject, new ClipBuilder("Miss").Smooth().Scale("", (0f, new Vector3(0.4f)), (0.2f, new Vector3(1.2f)), (0.4f, Vector3.One))
            .Alpha("", (0f, 1f), (0.5f, 1f), (0.9f, 0f)).Build());
        miss.SceneObject.SetActive(false);
        manager.missX = miss.Transform;
        manager.popUpContinue = Continue(sea);
        // One panel is stored in both managers, so each refers to the same win screen.
        manager.winScreen = sea.Manager.winScreen = Win(sea);
        manager.mermaidHolder = SeaGuide.Build(root, "Find the things in the list!", "Can you find them all?");
        SeaStage.Finish(sea);
        // The hidden objects draw in orders of their own (up to 3); what covers the picture draws above them.
        DrawAbove(miss.SceneObject, 5);
        DrawAbove(manager.mermaidHolder.SceneObject, 10);
        DrawAbove(sea.PopUps.SceneObject, 11);
        // Found by its path in the scene, so renaming either part of that path would leave nothing
        // to add the canvas to. It gets the highest order and covers even the pop-ups.
        DrawAbove(World.Find("Canvas/TransitionScreenHolder")!, 12);
    }

    /// <summary>
    /// Gives the object a canvas whose order is compared with the hidden objects' own orders; its
    /// place in the hierarchy alone would not lift it above them.
    /// </summary>
    private static void DrawAbove(SceneObject obj, int order)
    {
        var canvas = obj.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = order;
    }

    /// <summary>
    /// Makes the picture without a sprite, plus three inactive bubble overlays. The term (b + p) %
    /// 3 shifts the heights 280, 240 and 200 by one bubble per overlay, so the three patterns
    /// differ.
    /// </summary>
    private static Image Picture(Transform root)
    {
        var bg = UiFactory.Image("Background", root, HiddenLevels.PictureSize, Color.White, null, PictureAt);
        bg.RaycastTarget = false;
        for (int p = 0; p < 3; p++)
        {
            var overlay = UiFactory.Rect("Overlay" + p, bg.Transform, HiddenLevels.PictureSize);
            for (int b = 0; b < 5; b++)
                UiArt.Picture("Bubble" + b, overlay, "ui.sparkles", 40 + 10 * b, new Vector2(-400 + 190 * b, 280 - 40 * ((b + p) % 3)));
            overlay.SceneObject.SetActive(false);
        }
        return bg;
    }

    // Object i › "Anim" (its "Hit" and "Hint" states) › "ItemImage" (the picture, its collider and its own drawing order).
    private static Transform Objects(Transform bg)
    {
        var holder = UiFactory.Rect("HiddenObjects", bg, HiddenLevels.PictureSize);
        for (int i = 0; i < HiddenLevels.Objects; i++)
        {
            var obj = UiFactory.Rect("Object" + i, holder, new Vector2(ObjectSize));
            // The clips scale this inner node, leaving the position and scale of the outer object
            // free for placing it.
            var anim = UiFactory.Rect("Anim", obj, new Vector2(ObjectSize));
            var picture = UiArt.Picture("ItemImage", anim, HiddenLevels.Pictures[i], ObjectSize, Vector2.Zero);
            picture.SceneObject.AddComponent<Canvas>();
            SeaStage.Trigger(picture.SceneObject, new Vector2(ObjectSize));
            // Hit ends enlarged at 1.1 and faded to 0.35; its fade finds the picture by the child
            // name "ItemImage". Hint returns to its starting scale at 0.6 seconds, so the loop has
            // no jump.
            SeaAnim.States(anim.SceneObject, SeaAnim.Still("Idle"),
                new ClipBuilder("Hit").Smooth().Scale("", (0f, Vector3.One), (0.2f, new Vector3(1.4f)), (0.5f, new Vector3(1.1f)))
                    .Alpha("ItemImage", (0f, 1f), (0.5f, 0.35f)).Build(),
                new ClipBuilder("Hint").Loop().Smooth().Scale("", (0f, Vector3.One), (0.3f, new Vector3(1.35f)), (0.6f, Vector3.One)).Build());
        }
        return holder;
    }

    private static (RectTransform Content, StateAnimator Arrows) List(Transform root)
    {
        var (content, arrows) = SeaList.Vertical(root, "ItemsToFind", new Vector2(190, 440), new Vector2(510, -50), 0f);
        // The content starts with no height because no entries exist yet; only its width is kept.
        content.SizeDelta = new Vector2(content.SizeDelta.X, 0f);
        var layout = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        // Entries are 90 tall, as in EntryTemplate, so this gap makes the distance from one
        // entry's top to the next exactly EntryHeight. Changing the template's height means
        // changing the 90 here too.
        layout.Spacing = QOR_HiddenLevelManager.EntryHeight - 90f;
        layout.Padding = new Padding(0, 0, QOR_HiddenLevelManager.ListPadding, QOR_HiddenLevelManager.ListPadding);
        layout.ChildAlignment = TextAnchor.UpperCenter;
        SeaStage.Trigger(arrows.SceneObject, new Vector2(190, 440));
        return (content, arrows.arrowsAnimator!);
    }

    /// <summary>The hidden list entry: child 0 the object's picture, child 1 the tick shown once it is found.</summary>
    private static SceneObject EntryTemplate(Transform root)
    {
        // The card must get its picture before its tick, since the two are told apart by child
        // index. The picture has no sprite yet, and the template itself stays inactive so that it
        // does not show.
        var entry = UiFactory.Image("EntryTemplate", root, new Vector2(150, 90), Color.White, UiArt.Card(150, 90, ArtPalette.Snow));
        entry.RaycastTarget = false;
        UiFactory.Image("Picture", entry.Transform, new Vector2(80), Color.White).RaycastTarget = false;
        UiArt.Picture("Tick", entry.Transform, "ui.check", 56, new Vector2(45, -15)).SceneObject.SetActive(false);
        entry.SceneObject.SetActive(false);
        return entry.SceneObject;
    }

    /// <summary>
    /// Builds the hint button with a small counter in its lower right corner and gives the manager
    /// the parts it needs to update it. The video mark sits on the same spot as the number and
    /// starts hidden.
    /// </summary>
    private static void Hint(Transform root, QOR_HiddenLevelManager manager)
    {
        var button = SeaStage.Button("ButtonHint", root, "ui.bulb", ArtPalette.Sunshine, 110, new Vector2(420, 280), manager, nameof(QOR_HiddenLevelManager.Hint));
        SeaStage.Trigger(button.SceneObject, new Vector2(110));
        var counter = UiFactory.Rect("HintCounter", button.Transform, new Vector2(60), new Vector2(40, -40));
        manager.hintsLeft = UiFactory.Image("HintsLeft", counter, new Vector2(56), Color.White);
        manager.hintsLeft.RaycastTarget = false;
        UiArt.Picture("VideoMark", counter, "ui.play", 56, Vector2.Zero).SceneObject.SetActive(false);
        // The index equals the number drawn: entry 0 shows "0" and entry 3 shows "3". A count
        // above 3 has no sprite.
        manager.hintsLeftSprites = Enumerable.Range(0, 4).Select(n => ArtSprites.From(ArtKit.Button(56, 56, ArtPalette.Cherry, n.ToString()))).ToArray();
        manager.hintButton = button;
    }

    /// <summary>
    /// The panel is made without its standard exit, so its play button carries both actions:
    /// closing the panel and calling Unpause. Dropping the second binding would close the panel
    /// without that call.
    /// </summary>
    private static SceneObject Continue(SeaCanvas sea)
    {
        var (panel, body) = SeaPopUps.Panel(sea, "PopUpContinue", ArtPalette.Sky, exit: false);
        UiArt.Picture("Eye", body, "ui.eye", 150, new Vector2(0, 90));
        var events = panel.AddComponent<QOR_AnimEvents>();
        var go = SeaStage.Button("ButtonExit", body, "ui.play", ArtPalette.Leaf, 150, new Vector2(0, -110), sea.Manager, nameof(FlagMenuManager.ClosePopUpMenu), panel);
        go.OnClick.Bind(events, nameof(QOR_AnimEvents.Unpause));
        return panel;
    }

    /// <summary>
    /// Also made without the standard exit; its two buttons are given the scenes to go to, this one
    /// again for a replay or the main one.
    /// </summary>
    private static SceneObject Win(SeaCanvas sea)
    {
        var (panel, body) = SeaPopUps.Panel(sea, "PopUpWin", ArtPalette.Sunshine, exit: false);
        UiArt.Picture("Trophy", body, "ui.trophy", 170, new Vector2(0, 80));
        SeaStage.SceneButton("ButtonReplay", body, "ui.refresh", ArtPalette.Leaf, 130, new Vector2(-110, -120), sea.Manager, SeaScenes.Hidden);
        SeaStage.SceneButton("ButtonExit", body, "ui.home", ArtPalette.Sky, 130, new Vector2(110, -120), sea.Manager, SeaScenes.Main);
        return panel;
    }
}
