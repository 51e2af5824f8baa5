/*
 * Builds the dress-up game's opening scene in a single call. The shared kit supplies the camera,
 * canvas, manager and pop-ups, and everything visible then goes under one menus node. The two
 * large buttons reach their scenes through the manager, while the sound button calls a settings
 * component placed on its own object.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Sound;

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
        var sound = UiArt.IconButton("ButtonSound", menus, "ui.sound_on", ArtPalette.Sunshine, 120, new Vector2(540, -280));
        // Sized 120 * 0.62 = 74.4 and centred on the 120 wide button.
        UiArt.Picture("IconOff", sound.Transform, "ui.sound_off", 120 * 0.62f, Vector2.Zero);
        var settings = sound.SceneObject.AddComponent<Dress_SoundSettings>();
        sound.OnClick.Bind(settings, nameof(Dress_SoundSettings.SoundOnOff));
        DressSceneKit.Finish(manager, popUps);
    }
}
