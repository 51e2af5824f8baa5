using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.DressUpJudging;

/// <summary>"Dress_MainScene": big buttons to dress the girl or the boy.</summary>
internal static class MainScene
{
    public static void Build()
    {
        DressSceneKit.Basics(perspective: false);
        var (canvas, manager, popUps) = DressSceneKit.Canvas(curtainShown: false, background: true);
        var menus = DressSceneKit.Menus(canvas);
        UiArt.Picture("Title", menus, "clothes.crown", 200, new Vector2(0, 230));
        DressSceneKit.SceneButton("ButtonPlay", menus, "clothes.dress", ArtPalette.Bubblegum, new Vector2(-180, -40), manager, DressScenes.DressUp, 220);
        DressSceneKit.SceneButton("ButtonBoy", menus, "clothes.shirt", ArtPalette.Ocean, new Vector2(180, -40), manager, DressScenes.Boy, 220);
        DressSceneKit.Finish(manager, popUps);
    }
}
