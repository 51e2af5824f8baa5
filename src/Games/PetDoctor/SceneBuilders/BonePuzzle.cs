/*
 * Builds the pop-up with three faint slots and three bones, each bone tied to its slot through
 * PWE_BonePart.bonePartSlot. A bone and its slot share the same entry of Turns, so the player only
 * has to move it, not rotate it. The close button works through the canvas's PWE_MenuManager,
 * which must be there before Build runs.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.PetDoctor.Art;
using Playroom.Games.PetDoctor.Checkup;
using Playroom.Kits.DoctorTools;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Games.PetDoctor.SceneBuilders;

/// <summary>"PopUps/BonePuzzle": after the x-ray, three bones to drag onto their places; the last one brings the close button.</summary>
internal static class BonePuzzle
{
    public const string Name = "BonePuzzle";
    // Places in the upper half, pieces in the lower, each clear of the card's rim however it is turned.
    private static readonly Vector2[] Places = [new(-200, 80), new(0, 80), new(200, 80)];
    private const float PiecesY = -115;
    private static readonly float[] Turns = [0f, 90f, 45f];

    public static void Build(Canvas canvas)
    {
        var (panel, body) = Stage.PopUp(canvas, Name, new Vector2(820, 500), ArtPalette.Sky);
        var menus = canvas.SceneObject.GetComponent<PWE_MenuManager>()!;
        var slots = UiFactory.Rect("Slots", body, new Vector2(820, 500));
        var pieces = UiFactory.Rect("Pieces", body, new Vector2(820, 500));
        for (int i = 0; i < Places.Length; i++)
        {
            var slot = UiFactory.Image("Slot" + (i + 1), slots, new Vector2(130), Color.White.WithAlpha(0.35f), ArtSprites.Picture("tool.bone", 130), Places[i]);
            slot.RaycastTarget = false;
            slot.Transform.LocalEulerAngles = new Vector3(0, 0, Turns[i]);
            // Slot and bone both get a trigger of 60 under a picture of 130, so a bone has to come
            // near the slot's middle before they touch.
            PetTemplates.Trigger(slot.SceneObject, new Vector2(60));
            Particles.Sparkles("Placed", slot.Transform).SceneObject.SetActive(false);

            // Shifts each bone one column from its slot: i = 0, 1, 2 gives x 0, 200, -200 against
            // slots at -200, 0, 200.
            var piece = UiFactory.Image("Bone" + (i + 1), pieces, new Vector2(130), Color.White, ArtSprites.Picture("tool.bone", 130), new Vector2(-200 + 200 * ((i + 1) % 3), PiecesY));
            piece.Transform.LocalEulerAngles = new Vector3(0, 0, Turns[i]);
            PetTemplates.Trigger(piece.SceneObject, new Vector2(60));
            piece.SceneObject.AddComponent<PWE_ItemDragScript>().DraggingSpeed = 25;
            piece.SceneObject.AddComponent<PWE_BonePart>().bonePartSlot = slot.SceneObject;
        }
        var close = Stage.Button(body, "ButtonClose", "ui.check", ArtPalette.Leaf, 110, new Vector2(350, 190), menus, nameof(FlagMenuManager.ClosePopUpMenu), panel);
        close.SceneObject.SetActive(false);
    }
}
