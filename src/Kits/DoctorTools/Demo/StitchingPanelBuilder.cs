/*
 * Builds the stitching panel once, hidden, for the needle tool to open as its pop-up. The threads,
 * needle and close button come first, then the components on the panel that refer to them. At play
 * time the pointer component passes presses on the backdrop to the stitching game, and the close
 * button hides the panel and unfreezes the tools.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Kits.DoctorTools.Demo;

/// <summary>The demo's stitching panel: a big cut with two threads, each from a top dot to the dot below it, a needle and a close button.</summary>
internal static class StitchingPanelBuilder
{
    /// <summary>
    /// One thread is built for each entry, so a further x adds a thread.
    /// </summary>
    public static readonly float[] ThreadX = [-110, 110];
    /// <summary>
    /// The dots lie 220 apart, the guide's length; the stitch is 240 long and so runs 10 past each
    /// dot's centre.
    /// </summary>
    public const float StartY = 110;
    public const float EndY = -110;

    public static SceneObject Build(Transform root, HoldItemOverItem needleTool)
    {
        var panel = UiFactory.Image("SewingWound", root, new Vector2(1280, 720), ArtPalette.Ink.WithAlpha(0.55f)).SceneObject;
        var card = UiFactory.Image("Card", panel.Transform, new Vector2(760, 560), Color.White,
            ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 380, 280, ArtPalette.Peach)), new Vector2(0, 0));
        // The card must not catch the pointer, or presses on it would miss the backdrop, whose
        // pointer component drives the needle.
        card.RaycastTarget = false;

        var turn = UiFactory.Rect("WoundTurn", panel.Transform, Vector2.Zero);
        var wound = DoctorKitDemoScene.Picture("Wound", turn, ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 460, 60, ArtPalette.Cherry)), 460, Vector2.Zero);
        var threads = new SceneObject[ThreadX.Length];
        // Thread numbers start at 1 while the array starts at 0.
        for (int i = 0; i < threads.Length; i++) threads[i] = Thread(turn, i + 1, ThreadX[i]);

        var needle = DoctorKitDemoScene.Picture("NeedlePin", panel.Transform, ArtSprites.From(ArtKit.Emoji("🪡", 128)), 90, new Vector2(0, -230));
        DoctorKitDemoScene.Trigger(needle.SceneObject, 30);
        needle.SceneObject.AddComponent<QOR_NeedleScript>();

        var close = UiFactory.Button("CloseButton", panel.Transform, "", new Vector2(110, 110), Color.White, new Vector2(330, 230));
        close.GetComponent<Image>()!.Sprite = ArtSprites.Picture("ui.cross", 120);
        var finished = DoctorKitDemoScene.Picture("Finished", close.Transform, ArtSprites.Picture("ui.check", 120), 110, Vector2.Zero);
        var closer = close.SceneObject.AddComponent<DemoPanelCloser>();
        closer.Panel = panel;
        closer.Needle = needleTool;
        close.OnClick.Bind(closer, nameof(DemoPanelCloser.Close));

        // Its Panel is still unset when it is added, so it writes nothing until the panel is next
        // shown; then it sets the needle's start from the marker, which shares the needle's place
        // at (0, -230).
        var start = panel.AddComponent<DemoNeedleStart>();
        start.Marker = UiFactory.Rect("NeedleStart", panel.Transform, Vector2.Zero, new Vector2(0, -230)).SceneObject;
        var game = panel.AddComponent<QOR_NeedleControls>();
        start.Panel = game;
        game.Threads = threads;
        game.Needle = needle.SceneObject;
        game.WoundAnimationHolder = wound.SceneObject;
        game.NeedleItem = needleTool;
        game.NeedleMovementSpeed = 30;
        game.CloseButtonFinishedAnimationHolder = finished.SceneObject;
        panel.AddComponent<QOR_ItemGame>();
        panel.AddComponent<StitchingPanelPointer>().Panel = game;
        // Hidden last, after the components are wired, so that each showing enables them with
        // their references set.
        panel.SetActive(false);
        return panel;
    }

    /// <summary>Thread X: a faint guide line, the stitch (shown once sewn) and its two dots, "ColliderX1" on top and "ColliderX2" below.</summary>
    private static SceneObject Thread(Transform parent, int x, float at)
    {
        var thread = UiFactory.Rect("Thread" + x, parent, Vector2.Zero, new Vector2(at, 0)).SceneObject;
        DoctorKitDemoScene.Picture("Guide", thread.Transform, ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 12, 220, ArtPalette.Cloud)), 220, Vector2.Zero)
            .RectTransform.SizeDelta = new Vector2(12, 220);
        var stitch = DoctorKitDemoScene.Picture("Stitch", thread.Transform, ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 14, 240, ArtPalette.Ink)), 240, Vector2.Zero);
        stitch.RectTransform.SizeDelta = new Vector2(14, 240);
        // Only the image is switched off; the stitch's object stays active.
        stitch.Enabled = false;
        // The name joins thread and dot number: thread 2 has "Collider21" on top and "Collider22"
        // below.
        Dot(thread.Transform, $"Collider{x}1", StartY, ArtPalette.Leaf);
        Dot(thread.Transform, $"Collider{x}2", EndY, ArtPalette.Ocean);
        return thread;
    }

    private static void Dot(Transform thread, string name, float y, Color colour)
    {
        var dot = DoctorKitDemoScene.Picture(name, thread, ArtSprites.From(ArtKit.Shape(ArtShape.Circle, 96, 96, colour)), 80, new Vector2(0, y));
        DoctorKitDemoScene.Trigger(dot.SceneObject, 80);
    }
}
