/*
 * Builds the drinking scene in code: camera, scene component, canvas, two cups, pop-ups and
 * tutorial. Cup makes both cups from the same parts and returns the images that DrinkSlushScene
 * later fills with the player's drink. Only the shown cup gets a collider, which is how the scene
 * finds a finger on the drink. The component is added first because the later steps store their
 * results in it or wire buttons to its methods.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.IcedDrink;

/// <summary>The scene "DrinkSlush": the finished cup with its slush and straw, twice (the second copy kept in step), and the replay pop-up.</summary>
internal static class DrinkSlushBuilder
{
    public static void Build()
    {
        var camera = DrinkStage.Camera(DrinkStage.Ice);
        var scene = camera.AddComponent<DrinkSlushScene>();
        var canvas = DrinkStage.Canvas(camera, new Color(0.8f, 0.95f, 0.85f), DrinkStage.Ice);
        var root = canvas.Transform;
        scene.strawSprites = StrawArt.All();
        (scene.CupImage, scene.SlushImage, scene.StrawCup) = Cup(root, "", SlushDecorationBuilder.CupAt, drinkable: true);
        // The holder puts the copy 3000 units to the side; inside it the cup has the same position
        // and size, so local positions can be copied between the two.
        var copy = UiFactory.Rect("SC_Holder", root, Vector2.Zero, new Vector2(3000, 0));
        (scene.SCCupImage, scene.SCSlushImage, scene.SCStrawCup) = Cup(copy, "SC_", SlushDecorationBuilder.CupAt, drinkable: false);

        var (panel, body) = DrinkStage.PopUp(canvas, "PopUpReply", new Vector2(620, 380), ArtPalette.Mint);
        DrinkArt.EmojiPicture("Drink", body, "🍧", 140, new Vector2(0, 80));
        // Buttons find their handlers by method name, so the handlers have to keep a form that can
        // be called that way.
        DrinkArt.EmojiButton("ButtonReplay", body, "🔄", ArtPalette.Sky, 130, new Vector2(-130, -90), scene, nameof(DrinkSlushScene.ButtonReplayClicked));
        DrinkArt.EmojiButton("ButtonNext", body, "▶️", ArtPalette.Leaf, 130, new Vector2(130, -90), scene, nameof(DrinkSlushScene.ButtonNextClicked));
        scene.PopUpReply = panel;

        DrinkStage.HomeButton(canvas, scene);
        scene.PopupAreYouSure = DrinkStage.AreYouSure(canvas, scene);
        DrinkTutorial.Build((SlushDecorationBuilder.CupAt, SlushDecorationBuilder.CupAt));
        DrinkStage.Finish(canvas);
    }

    /// <summary>
    /// The straw, the cup's body, the slush clipped to its shape (so the sunk slush is hidden) and the cup's decoration over it;
    /// the shown one takes the finger.
    /// </summary>
    private static (Image, RawImage, Image) Cup(Transform parent, string prefix, Vector2 at, bool drinkable)
    {
        var size = SlushDecorationBuilder.CupSize;
        var shape = DrinkArt.CupSprite(new Color(0.93f, 0.96f, 1f));
        var cup = UiFactory.Rect(prefix + "Cup", parent, size, at);
        // Siblings draw in the order they are made, so the straw, made first, stands behind the
        // cup's body.
        var straw = UiFactory.Image(prefix + "CupStraw", cup, new Vector2(StrawArt.Width, StrawArt.Height), Color.White);
        straw.RaycastTarget = false;
        UiFactory.Image(prefix + "CupBody", cup, size, Color.White, shape).RaycastTarget = false;
        var mask = UiFactory.Image(prefix + "SlushMask", cup, size, Color.White, shape);
        mask.RaycastTarget = false;
        // The mask clips its children to the cup's shape without being drawn itself.
        mask.SceneObject.AddComponent<Mask>().ShowMaskGraphic = false;
        var slush = new SceneObject(prefix + "SlushImage", mask.Transform, new RectTransform()).AddComponent<RawImage>();
        // The slush is as tall as the cup, and the scene reads this height as the distance it has
        // to sink.
        slush.RectTransform.SizeDelta = size;
        slush.RaycastTarget = false;
        var image = DrinkArt.CupDecoration(prefix + "CupImage", cup, size);
        // A quarter-opaque cup drawn last tints the slush and the decoration beneath it.
        UiFactory.Image(prefix + "CupFront", cup, size, new Color(1f, 1f, 1f, 0.25f), shape).RaycastTarget = false;
        if (drinkable) cup.SceneObject.AddComponent<BoxCollider2D>().Size = size;
        // The order must match the assignments in Build: decoration, slush, straw. The two images
        // have the same type, so swapping them would still compile.
        return (image, slush, straw);
    }
}
