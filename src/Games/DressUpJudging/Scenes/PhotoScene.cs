/*
 * Assembles the photo scene, which mixes 3D objects with two canvases. The camera comes first
 * because the backdrop canvas is tied to it, and the girl and sparkles share that camera's space.
 * A 3D manager receives the backdrop, gradients and particle parts that its buttons then act on,
 * while the menu manager handles leaving for the main scene. The photo component and the save
 * dialog are wired last, just before the kit finishes the scene.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Services.Screenshots;
using Playroom.Template.Shell.Dialogs;

namespace Playroom.Games.DressUpJudging;

/// <summary>"Photo": the dressed girl before a background of the player's choice, with sparkles, ready for a picture.</summary>
internal static class PhotoScene
{
    public static readonly (Color Top, Color Bottom)[] Backgrounds =
    [
        (ArtPalette.Sky, ArtPalette.Lime),
        (ArtPalette.Ocean, ArtPalette.Grape),
        (ArtPalette.Bubblegum, ArtPalette.Sunshine),
        (ArtPalette.Teal, ArtPalette.Cream),
    ];

    public static void Build()
    {
        var camera = DressSceneKit.Basics(perspective: true);
        GirlStage.Place();
        var manager3D = new SceneObject(PhotoSceneManager.ObjectName).AddComponent<PhotoSceneManager>();
        var backdrop = UiFactory.Canvas("Backdrop", sortingOrder: -100);
        // Drawn through the scene's camera on a plane 30 units away, so the 3D girl can stand in
        // front; an overlay canvas would cover her.
        backdrop.RenderMode = CanvasRenderMode.ScreenCamera;
        backdrop.WorldCamera = camera;
        backdrop.PlaneDistance = 30f;
        manager3D.bgImageHolder = UiArt.Layer("Background", backdrop.Transform, Color.White);
        // Keeps the order of Backgrounds: four colour pairs give four gradient sprites.
        manager3D.bgSprites = Backgrounds.Select(b => (Sprite?)UiArt.Gradient(b.Top, b.Bottom)).ToArray();
        manager3D.particleSystemHolder = Sparkles.Shower("Sparkles", new Vector3(0, 1.4f, -0.4f));
        manager3D.particleMaterials = Sparkles.Materials();

        var (canvas, menuManager, popUps) = DressSceneKit.Canvas();
        var menus = DressSceneKit.Menus(canvas);
        DressSceneKit.Button("ButtonNextBg", menus, "ui.refresh", ArtPalette.Grape, 130, new Vector2(-400, -280), manager3D, nameof(PhotoSceneManager.NextBg));
        DressSceneKit.Button("ButtonSparkles", menus, "ui.sparkles", ArtPalette.Sunshine, 130, new Vector2(-250, -280), manager3D, nameof(PhotoSceneManager.FireSparkles));
        var photo = new SceneObject(DialogSavePictureManager.ObjectName).AddComponent<Dress_DialogSavePictureManager>();
        DressSceneKit.Button("ButtonPhoto", menus, "ui.camera", ArtPalette.Cherry, 150, new Vector2(540, -280), photo, nameof(Dress_DialogSavePictureManager.TakeScreenShot));
        DressSceneKit.SceneButton("ButtonMenu", menus, "ui.back", ArtPalette.Ocean, new Vector2(-560, -290), menuManager, DressScenes.Main, 110);
        // This node holds the scene's four buttons, so closing it takes them out together.
        photo.menusToClose = [menus.SceneObject];

        var (dialog, yes, no) = popUps.SavePicture();
        var answer = dialog.AddComponent<Dress_DialogBackPressResult>();
        // Each answer button makes two calls with the same flag, true for yes and false for no;
        // keep the pairs equal.
        yes.OnClick.Bind(answer, nameof(Dress_DialogBackPressResult.SetResult), true);
        yes.OnClick.Bind(answer, nameof(Dress_DialogBackPressResult.SetState), true);
        no.OnClick.Bind(answer, nameof(Dress_DialogBackPressResult.SetResult), false);
        no.OnClick.Bind(answer, nameof(Dress_DialogBackPressResult.SetState), false);
        DressSceneKit.Finish(menuManager, popUps);
    }
}
