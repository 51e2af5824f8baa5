using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.SeaPrincess;

/// <summary>Item buttons with their lock overlay (child 1, "LockBG") and, for choices that stay picked, a selected mark (child 2).</summary>
internal static class SeaItems
{
    public const string LockName = "LockBG";

    /// <summary>A picture button tagged for the rewarded-video unlock, with its hidden lock overlay; the caller binds what it does.</summary>
    public static Button Item(Transform parent, string name, string tag, string picture, Color fill, float size, Vector2 position)
    {
        var button = UiArt.IconButton(name, parent, picture, fill, size, position);
        button.SceneObject.Tag = tag;
        LockOverlay(button.Transform, size);
        return button;
    }

    /// <summary>The hidden lock overlay: a shade that takes the tap and asks for the video, and the video lock it shows for lock value 1.</summary>
    public static LockScript LockOverlay(Transform button, float size)
    {
        var overlay = UiFactory.Image(LockName, button, new Vector2(size), Color.White, UiArt.Round((int)size, Color.Black.WithAlpha(0.35f)));
        var script = overlay.SceneObject.AddComponent<LockScript>();
        var tap = overlay.SceneObject.AddComponent<Button>();
        tap.TargetGraphic = overlay;
        tap.OnClick.Bind(script, nameof(LockScript.CheckForRequirement));
        UiArt.Picture("Shine", overlay.Transform, "ui.sparkles", size * 0.3f, new Vector2(size * 0.3f, size * 0.3f));
        var video = UiFactory.Rect("VideoLock", overlay.Transform, new Vector2(size));
        UiArt.Picture("Lock", video, "ui.lock", size * 0.5f, new Vector2(0, size * 0.05f));
        UiArt.Picture("Play", video, "ui.play", size * 0.32f, new Vector2(size * 0.28f, -size * 0.28f));
        video.SceneObject.SetActive(false);
        overlay.SceneObject.SetActive(false);
        return script;
    }

    /// <summary>The ring round a picked choice, hidden until picked.</summary>
    public static void SelectedMark(Transform button, float size)
    {
        var ring = ArtKit.Shape(ArtShape.Circle, (int)size, (int)size, Color.Clear, new ShapeStyle(Outline: ArtPalette.Sunshine, OutlineWidth: 0.08f));
        var mark = UiFactory.Image("Selected", button, new Vector2(size + 16), Color.White, ArtSprites.From(ring));
        mark.RaycastTarget = false;
        mark.SceneObject.SetActive(false);
    }
}
