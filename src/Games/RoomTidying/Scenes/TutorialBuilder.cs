/*
 * Creates the hidden pointer hand and hands the tutorial the places its steps run between. The
 * places are looked up by path in the live world, so the toolbar and room 1's anchors must exist
 * before Build is called.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.RoomTidying;

/// <summary>The tutorial's hand and its markers on room 1's anchors: a cobweb, the blanket, the palm tree and the hint button.</summary>
internal static class TutorialBuilder
{
    public const string DustTarget = "A2";
    public const string TapAnchor = "A23";
    public const string DragAnchor = "A10";
    public const string DragEnd = "E6";

    public static void Build(KLU_Tutorial tutorial, KLU_RoomScene room)
    {
        var holder = World.Create("TutorialHolder");
        var pointer = new SceneObject("Pointer", holder.Transform);
        var hand = pointer.AddComponent<HandPointer>();
        var picture = new SceneObject("Picture", pointer.Transform).AddComponent<SpriteRenderer>();
        picture.Sprite = ArtSprites.From(ArtKit.Picture("ui.hand", 128), 128 / 1.2f);
        picture.SortingLayerName = RoomLayers.Tool;
        picture.OrderInLayer = 30;
        // The picture is a shifted child, so moving the pointer places a spot up and to the left
        // of the picture's centre on the target.
        picture.Transform.LocalPosition = new Vector3(0.3f, -0.45f, 0);
        hand.Picture = picture;
        pointer.SetActive(false);
        tutorial.animPointer = hand;
        tutorial.btnHints = room.btnHintsLeft;
        // A path that finds nothing leaves this field null without an error, and the same goes for
        // the anchors below.
        tutorial.F1Start = World.Find("ToolBar/ToolSlot1")?.Transform;
        tutorial.F1End = World.Find(ItemNames.AnchorPath(1, DustTarget))?.Transform;
        tutorial.F2Start = World.Find(ItemNames.AnchorPath(1, TapAnchor))?.Transform;
        tutorial.F3Start = World.Find(ItemNames.AnchorPath(1, DragAnchor))?.Transform;
        tutorial.F3End = World.Find(ItemNames.AnchorPath(1, DragEnd))?.Transform;
        var beside = World.Create("F4Start");
        // Pixels become world units at 100 to one, so the start lies 80 pixels, or 0.8 units,
        // below the hint button.
        beside.Transform.Position = new Vector3((RoomSceneBuilder.HintButtonPixels - new Vector2(0, 80)) / 100f, 0);
        tutorial.F4Start = beside.Transform;
    }
}
