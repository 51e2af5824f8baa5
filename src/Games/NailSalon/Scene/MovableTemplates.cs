/*
 * Supplies the templates for pictures the player can move, turn, resize and delete. Decoration and
 * Tattoo each add their own component to the root, have Parts build the shared frame and picture,
 * and bind the pointer events to that component by method name. The handle edits, the cross
 * deletes and the picture repositions. The child order made in Parts is relied on by position, so
 * new children belong after these two.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.NailSalon.Decorations;

namespace Playroom.Games.NailSalon.Scene;

/// <summary>
/// The movable decoration and tattoo: child 0 is the selection frame with the turn-and-size handle (lower
/// right) and the delete cross (upper left), shown while selected; child 1 is the picture, dragged to move.
/// </summary>
internal static class MovableTemplates
{
    public const float StartSize = 90f, HandleSize = 100f;

    public static SalonTemplate Decoration() => new("Deco", new Vector2(StartSize), rect =>
    {
        var deco = rect.SceneObject.AddComponent<NRB_Deco>();
        // Parts only builds and returns the three controls; until they are bound here they do
        // nothing.
        var (handle, delete, picture) = Parts(rect);
        handle.OnPress.Bind(deco, nameof(NRB_Deco.StartEditing));
        handle.OnDragged.Bind(deco, nameof(NRB_Deco.Edit));
        // The delete step is recorded while the decoration still exists, so this binding has to
        // stay ahead of the one that deletes it.
        delete.OnClick.Bind(deco, nameof(NRB_Deco.AddDeleteStep));
        delete.OnClick.Bind(deco, nameof(NRB_Deco.DelelteDeco));
        picture.OnPress.Bind(deco, nameof(NRB_Deco.PressPicture));
        picture.OnDragged.Bind(deco, nameof(NRB_Deco.Reposition));
    });

    /// <summary>
    /// Starts at 110, 20 larger than a decoration, and its cross deletes without recording a step.
    /// </summary>
    public static SalonTemplate Tattoo() => new("Tattoo", new Vector2(StartSize + 20), rect =>
    {
        var tattoo = rect.SceneObject.AddComponent<NRB_Tattoo>();
        var (handle, delete, picture) = Parts(rect);
        handle.OnPress.Bind(tattoo, nameof(NRB_Tattoo.StartEditing));
        handle.OnDragged.Bind(tattoo, nameof(NRB_Tattoo.Edit));
        delete.OnClick.Bind(tattoo, nameof(NRB_Tattoo.DelelteTattoo));
        picture.OnPress.Bind(tattoo, nameof(NRB_Tattoo.PressPicture));
        picture.OnDragged.Bind(tattoo, nameof(NRB_Tattoo.Reposition));
    });

    private static (PointerRelay Handle, Button Delete, PointerRelay Picture) Parts(RectTransform root)
    {
        var frame = UiFactory.Image("Frame", root, Vector2.Zero, ArtPalette.Snow.WithAlpha(0.35f), UiArt.Card(96, 96, ArtPalette.Snow));
        // Stretched to the root, so the frame follows when the root's size changes.
        frame.RectTransform.Stretch();
        frame.RaycastTarget = false;
        var handleFace = Corner(frame.RectTransform, "Handle", new Vector2(1, 0), ArtPalette.Sky, "ui.refresh");
        var handle = handleFace.SceneObject.AddComponent<PointerRelay>();
        var deleteFace = Corner(frame.RectTransform, "Delete", new Vector2(0, 1), ArtPalette.Cherry, "ui.cross");
        var delete = deleteFace.SceneObject.AddComponent<Button>();
        delete.TargetGraphic = deleteFace;

        var pictureImage = UiFactory.Image("Picture", root, Vector2.Zero, Color.White);
        pictureImage.RectTransform.Stretch();
        pictureImage.PreserveAspect = true;
        var picture = pictureImage.SceneObject.AddComponent<PointerRelay>();
        // Starts unselected. The handle and cross are children of the frame, so this one switch
        // hides all three.
        frame.SceneObject.SetActive(false);
        return (handle, delete, picture);
    }

    /// <summary>A round button pinned to a corner of the frame; its picture stays upright while the frame turns.</summary>
    private static Image Corner(RectTransform frame, string name, Vector2 corner, Color colour, string picture)
    {
        var face = UiFactory.Image(name, frame, new Vector2(HandleSize), Color.White, UiArt.Round((int)HandleSize, colour));
        // Equal anchors pin the face to a single point, so it keeps its own size when the frame is
        // resized.
        face.RectTransform.AnchorMin = face.RectTransform.AnchorMax = corner;
        // Maps the corner to a direction and pushes the face 30 units outward: (1, 0) gives (30,
        // -30) and (0, 1) gives (-30, 30). That leaves more of the picture free for dragging.
        face.RectTransform.AnchoredPosition = (corner * 2f - Vector2.One) * (HandleSize * 0.3f);
        var icon = UiArt.Picture("Icon", face.Transform, picture, HandleSize * 0.6f, Vector2.Zero);
        // The lock is on the icon alone, so the face still travels with its corner.
        icon.SceneObject.AddComponent<NRB_RotationLock>();
        return face;
    }
}
