/*
 * Builds the baking scene in code: it opens a kitchen stage with a Gameplay3 controller, places
 * the oven, switch, tray and cake in the world, then lays the indicator and two pop-ups on the
 * canvas. It runs no game logic; the parts the controller works with are stored in its fields, and
 * buttons are bound to its handlers by method name. Build drives the private helpers and calls
 * CakeStage.Finish last, because that call stacks the curtain and touch blocker over what already
 * exists.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>"VSK_Gameplay3": the tray, the oven with its catch area "t0" and switch "btnOn", the baking indicator, the lost and repair pop-ups.</summary>
public static class BakingSceneBuilder
{
    /// <summary>
    /// The window, catch point, smoke, cake target and pointer position are all derived from this
    /// point, so moving it moves them with the oven.
    /// </summary>
    public static readonly Vector3 OvenAt = new(2f, -0.6f, 0);
    public static readonly Vector3 TrayAt = new(-4f, -2.2f, 0);
    public static readonly Vector3 SwitchAt = new(4.9f, 1.2f, 0);
    /// <summary>How far above the plate's middle the cake's middle stands.</summary>
    public const float CakeRise = 0.7f;

    public static void Build()
    {
        var (root, scene) = KitchenStage.Open<Gameplay3>(ArtPalette.Lighten(ArtPalette.Lilac, 0.6f));
        KitchenStage.Sprite("Oven", KitchenStage.Shape(ArtShape.RoundedRectangle, 520, 420, ArtPalette.Slate), OvenAt, -5);
        KitchenStage.Sprite("OvenWindow", KitchenStage.Shape(ArtShape.RoundedRectangle, 400, 260, ArtPalette.Darken(ArtPalette.Tangerine, 0.3f)), OvenAt + new Vector3(0, -0.2f, -0.1f), -4);
        // A bare object with a position and no collider; the controller gets the same point
        // through OvenCatch, so the two must stay equal.
        var catcher = new SceneObject("t0");
        catcher.Transform.Position = OvenAt;
        scene.OvenCatch = OvenAt;
        var toggle = new SceneObject("btnOn");
        toggle.Transform.Position = SwitchAt;
        // The collider sits on the parent, so the touch area does not depend on which of the two
        // discs is showing.
        toggle.AddComponent<BoxCollider2D>().Size = new Vector2(1.1f, 1.1f);
        scene.BtnOn = KitchenStage.Sprite("BtnOn", KitchenStage.Shape(ArtShape.Circle, 110, 110, ArtPalette.Leaf), SwitchAt, 5, parent: toggle.Transform);
        // Same place, size and sorting order as BtnOn, so only one of the pair should be visible
        // at a time.
        scene.BtnOff = KitchenStage.Sprite("BtnOff", KitchenStage.Shape(ArtShape.Circle, 110, 110, ArtPalette.Cherry), SwitchAt, 5, parent: toggle.Transform);
        scene.Smoke = KitchenStage.Sprite("Smoke", ArtSprites.Picture("nature.fire", 120), OvenAt + new Vector3(0, 2.3f, -0.2f), 9);
        var tray = KitchenStage.Sprite("Tepsija", KitchenStage.Shape(ArtShape.RoundedRectangle, 260, 70, ArtPalette.Cloud), TrayAt, 6, touchable: true);
        // Being a child of the tray, the cake travels with it when the tray moves.
        scene.Cake = KitchenStage.Sprite("Cake", KitchenStage.Shape(ArtShape.RoundedRectangle, 200, 90, ArtPalette.Cocoa), TrayAt + new Vector3(0, CakeRise, -0.1f), 7, parent: tray.Transform).GetComponent<SpriteRenderer>()!;
        // Only the raw cake gets an object; the baked and burned looks are kept as sprites for the
        // one renderer in scene.Cake.
        scene.CakeBaked = KitchenStage.Shape(ArtShape.RoundedRectangle, 200, 100, ArtPalette.Tangerine);
        scene.CakeBurned = KitchenStage.Shape(ArtShape.RoundedRectangle, 200, 95, ArtPalette.Ink);
        // The cake on the plate takes the finger too: a child reaches for the cake, not the thin plate under it.
        var cakeArea = tray.AddComponent<BoxCollider2D>();
        cakeArea.Size = scene.Cake.Sprite!.Size;
        // The same CakeRise places the picture, so changing the constant keeps the touch area on
        // the cake.
        cakeArea.Offset = new Vector2(0, CakeRise);
        var tepsija = tray.AddComponent<Tepsija>();
        tepsija.gp3 = scene;
        // With the oven at (2, -0.6) this comes to (2, -1.2), low in the oven.
        tepsija.CakePosition = OvenAt + new Vector3(0, -0.6f, 0);
        scene.tray = tepsija;
        // Both entries are written by index, so the controller's array must already have at least
        // two places.
        scene.handPointerPositions[0] = TrayAt;
        scene.handPointerPositions[1] = SwitchAt;
        scene.OvenPointerPosition = OvenAt;
        scene.HandPointer = KitchenStage.Hand(TrayAt + new Vector3(0.3f, -0.4f, -1)).GetComponent<HelpHand>();
        Indicator(root, scene);
        PopUps(root, scene);
        CakeStage.Finish(root);
    }

    /// <summary>"ProgressBG": the column the indicator climbs, with the baking window marked green.</summary>
    private static void Indicator(Transform root, Gameplay3 scene)
    {
        var column = CakeStage.Anchor(UiFactory.Image("ProgressBG", root, new Vector2(70, 580), Color.White, UiArt.Card(70, 580, ArtPalette.Snow)).RectTransform, 0, 0.5f, new Vector2(80, -50));
        // Maps baking time to height inside the 580 px column: 55.5 px a second, so 0 s is -270, 4
        // s is -48 and 10 s is 285, just under the top edge at 290. Whatever moves the marker must
        // use this scale, or it will not meet the green band at the right time.
        float Y(float seconds) => seconds * 555f / 10f - 270f;
        // The band's height is the distance between the two window ends and its centre is their
        // mean. Ends of 4 s and 6 s, for example, give -48 and 63, so a band 111 px high centred
        // at 7.5.
        var band = UiFactory.Image("Window", column, new Vector2(56, Y(Gameplay3.WindowEnd) - Y(Gameplay3.WindowStart)), ArtPalette.Leaf,
            null, new Vector2(0, (Y(Gameplay3.WindowEnd) + Y(Gameplay3.WindowStart)) / 2f));
        band.RaycastTarget = false;
        scene.BakingWindow = band.RectTransform;
        var marker = UiFactory.Image("Indikator", column, new Vector2(90, 20), ArtPalette.Cherry, null, new Vector2(0, Y(0)));
        marker.RaycastTarget = false;
        scene.Indikator = marker.RectTransform;
    }

    private static void PopUps(Transform root, Gameplay3 scene)
    {
        // Both panels come back inactive from CakeStage.PopUp, and as animated is left false they
        // open through the menu manager's flag.
        var popUps = CakeStage.PopUps(root);
        var lost = CakeStage.PopUp(popUps, "PopUpLostGame", ArtPalette.Cherry, new Vector2(620, 380), out var body);
        scene.PopUpLostGame = lost;
        UiArt.Picture("Sad", body, "face.sad", 120, new Vector2(0, 100)).RaycastTarget = false;
        scene.txtGameOver = UiArt.Label("txtGameOver", body, "", 32, new Vector2(520, 80), new Vector2(0, 10));
        CakeStage.Button("ButtonHome", body, "ui.home", ArtPalette.Ocean, 120, new Vector2(-110, -110), scene, nameof(KitchenController.btnHomeClicked));
        CakeStage.Button("ButtonReplay", body, "ui.refresh", ArtPalette.Tangerine, 120, new Vector2(110, -110), scene, nameof(KitchenController.btnReplyClicked));

        var repair = CakeStage.PopUp(popUps, "PopUpOvenRepair", ArtPalette.Sky, new Vector2(640, 420), out var card);
        scene.PopUpOvenRepair = repair;
        UiArt.Picture("Oven", card, "nature.fire", 140, new Vector2(0, 100)).RaycastTarget = false;
        // The buttons sit high enough for the price under the first to stay inside the card's frame.
        var pay = CakeStage.Button("ButtonRepair", card, "ui.coin", ArtPalette.Leaf, 130, new Vector2(-180, -40), scene, nameof(Gameplay3.btnRepairYesClicked));
        CakeStage.Button("ButtonRepairYourself", card, "tool.wrench", ArtPalette.Grape, 130, new Vector2(0, -40), scene, nameof(Gameplay3.btnRepairNoClicked));
        // As a child of the pay button the label is placed from the button's centre: -40 - 88 puts
        // it at -128 on the card, its lower edge at -148, inside the card's half height of 210.
        scene.txtOvenPrice = UiArt.Label("txtOvenPrice", pay.Transform, "", 34, new Vector2(120, 40), new Vector2(0, -88));
        var video = CakeStage.Button("ButtonWatchVideo", card, "ui.play", ArtPalette.Tangerine, 130, new Vector2(180, -40), scene, nameof(Gameplay3.btnRepairWatchVideoClicked));
        scene.WatchVideoButtons = [video];
        CakeStage.Button("ButtonExit", card, "ui.cross", ArtPalette.Cherry, 96, new Vector2(280, 170), scene, nameof(Gameplay3.ClosePopUpOwen));
    }
}
