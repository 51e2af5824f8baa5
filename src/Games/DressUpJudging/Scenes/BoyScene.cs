/*
 * Builds the boy's scene in code: the shared basics and the boy first, then the canvas whose
 * controls act on him. The outfit buttons call methods of DudeDressUp by name, and an invisible
 * surface passes sideways drags to RotateGirl, here turning the boy. Finish comes last, once the
 * pop-ups exist.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.DressUpJudging;

/// <summary>"Boy": the boy and four outfit buttons.</summary>
internal static class BoyScene
{
    public static void Build()
    {
        DressSceneKit.Basics(perspective: true);
        var boy = Characters.Boy();
        var dude = boy.Root.AddComponent<DudeDressUp>();
        dude.addCloth = boy.AddCloth;
        dude.clothesHolder = boy.ClothesHolder;
        dude.shoesHolder = boy.ShoesHolder;
        dude.categoriesAssets[0] = Wardrobe.Shirts();
        dude.categoriesAssets[1] = Wardrobe.Pants(2);
        dude.categoriesAssets[2] = Wardrobe.Shoes();

        var (canvas, manager, popUps) = DressSceneKit.Canvas();
        var menus = DressSceneKit.Menus(canvas);
        var surface = UiFactory.Image("RotateSurface", menus, new Vector2(520, 640), Color.Clear, null, Vector2.Zero);
        var rotate = surface.SceneObject.AddComponent<RotateGirl>();
        rotate.girl = boy.Root.Transform;
        // The order must follow DudeDressUp.Outfits, as one index picks both the method and the
        // shirt colour on the button.
        string[] outfits = [nameof(DudeDressUp.Clothes_1), nameof(DudeDressUp.Clothes_2), nameof(DudeDressUp.Clothes_3), nameof(DudeDressUp.Clothes_4)];
        for (int i = 0; i < outfits.Length; i++)
        {
            var shirt = Wardrobe.ShirtColours[DudeDressUp.Outfits[i].Shirt];
            // Two columns, filled row by row: the buttons land at (420, 110), (570, 110), (420,
            // -50) and (570, -50).
            var button = DressSceneKit.Button("Outfit" + (i + 1), menus, "clothes.shirt", shirt, 130, new Vector2(i % 2 == 0 ? 420 : 570, 110 - 160 * (i / 2)), dude, outfits[i]);
            button.OnClick.Bind(manager, nameof(Playroom.Template.Shell.FlagMenus.Dress_MenuManager.ButtonClickSound));
        }
        DressSceneKit.SceneButton("ButtonMenu", menus, "ui.back", ArtPalette.Ocean, new Vector2(-560, -290), manager, DressScenes.Main, 110);
        DressSceneKit.Finish(manager, popUps);
    }
}
