/*
 * Assembles the character selection scene in code. Build sets up the services and the view, then
 * creates the scroller, and last the interface, whose buttons call the scroller and whose labels
 * and panels are stored in its fields. The builder keeps no state; after Build returns, the
 * scroller holds the references it needs to update the screen.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.RollingCube;

/// <summary>
/// The character carousel scene: the characters in a row on a soft stage under a warm light, the coin
/// balance, the price of the centred character, the buy and choose buttons and the way back to the game.
/// </summary>
public static class CharacterScene
{
    public const string Name = "Character";
    public const float CharacterScale = 2.2f;
    public const float RowHeight = 1f;
    private const float Button = 130f;

    public static void Build()
    {
        ServicesBuilder.Build();
        BuildView();
        // Created before the interface, because BuildInterface needs it both as the target of the
        // buttons and as the owner of the label references.
        var scroller = new SceneObject("CharacterScroller").AddComponent<DLV_CharacterScroller>();
        scroller.originalScale = new Vector3(CharacterScale);
        scroller.originalAngles = new Vector3(-12, 0, 0);
        scroller.characterPosition = new Vector3(0, RowHeight, 0);
        scroller.lockedColor = new Color(0.16f, 0.16f, 0.2f);
        BuildInterface(scroller);
    }

    private static void BuildView()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        var view = camera.AddComponent<Camera>();
        view.Orthographic = false;
        view.FieldOfView = 60;
        view.BackgroundColor = ArtPalette.Lighten(ArtPalette.Lilac, 0.55f);
        camera.Transform.LocalPosition = new Vector3(0, 2.2f, -9);
        camera.Transform.LocalEulerAngles = new Vector3(8, 0, 0);
        new SceneObject("Sun").AddComponent<Light>().Transform.LocalEulerAngles = new Vector3(40, 20, 0);
        SceneLighting.AmbientColor = new Color(0.6f, 0.58f, 0.62f);
        SceneLighting.FogOn = false;

        var stage = Primitives.Create(PrimitiveKind.Cylinder, "Stage");
        // The height follows RowHeight, so raising the row raises the stage with it: 1 - 2.2 puts
        // its centre at -1.2. The z of 2 sets it behind the row as seen from the camera at -9.
        stage.Transform.LocalPosition = new Vector3(0, RowHeight - 2.2f, 2);
        stage.Transform.LocalScale = new Vector3(5.5f, 0.3f, 5.5f);
        stage.GetComponent<MeshRenderer>()!.SharedMaterial = CubeArt.Lit("Stage", ArtPalette.Lighten(ArtPalette.Bubblegum, 0.55f));
    }

    private static void BuildInterface(DLV_CharacterScroller scroller)
    {
        var canvas = UiFactory.Canvas("UI", sortingOrder: 10);
        var root = canvas.Transform;
        // Handlers are passed by method name; nameof makes the compiler catch a handler that was
        // renamed or removed.
        ScreenArt.Button("BackButton", root, "ui.back", ArtPalette.Sunshine, 110, new Vector2(-550, 270), scroller, nameof(DLV_CharacterScroller.BackBtn));

        var balance = ScreenArt.Card("CoinBalance", root, new Vector2(260, 100), ArtPalette.Cream, new Vector2(500, 270));
        UiArt.Picture("Coin", balance.Transform, "ui.coin", 70, new Vector2(-75, 0));
        scroller.totalCoinsTxt = UiArt.Label("TotalCoinsText", balance.Transform, "0", 52, new Vector2(150, 80), new Vector2(35, 0));

        // The whole card is kept as characterPriceUI, so switching that one object covers the coin
        // picture and the label together.
        var price = ScreenArt.Card("CharacterPriceUI", root, new Vector2(240, 90), ArtPalette.Cream, new Vector2(0, -140)).RectTransform;
        UiArt.Picture("Coin", price, "ui.coin", 70, new Vector2(-60, 0));
        scroller.characterPriceTxt = UiArt.Label("CharacterPriceText", price, "0", 56, new Vector2(150, 80), new Vector2(40, 0));
        scroller.characterPriceUI = price.SceneObject;

        // Shares its position and size with the select button below, so the two are meant to be
        // shown one at a time. This field keeps the button component, while selectButon keeps the
        // scene object.
        scroller.unlockButton = ScreenArt.Button("UnlockButton", root, "ui.unlock", ArtPalette.Tangerine, Button, new Vector2(0, -235), scroller, nameof(DLV_CharacterScroller.UnlockBtn));
        scroller.selectButon = ScreenArt.Button("SelectButton", root, "ui.check", ArtPalette.Leaf, Button, new Vector2(0, -235), scroller, nameof(DLV_CharacterScroller.SelectBtn)).SceneObject;
    }
}
