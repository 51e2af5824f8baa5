/*
 * Puts a TSK_StartGameScript on the screen object and binds all five buttons to its methods by
 * name, so renaming a method is caught by nameof. The script also receives the sound button's
 * image and both sound pictures, which gives it what it needs to show the switch's state.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>The home screen: the game's picture and name, a big play button, the sound switch and three links.</summary>
internal static class HomeBuilder
{
    public const float SoundSize = 104f;

    public static TSK_StartGameScript Build(Transform root)
    {
        var screen = UiFactory.Fill("StartGame", root);
        var home = screen.SceneObject.AddComponent<TSK_StartGameScript>();
        UiArt.Picture("Picture", screen, NumberPathGame.Icon, 190, new Vector2(0, 175));
        UiArt.Label("Title", screen, NumberPathGame.Title, 64, new Vector2(700, 90), new Vector2(0, 40), ArtPalette.Sunshine);
        PathArt.Button("PlayButton", screen, "ui.play", ArtPalette.Leaf, 200, new Vector2(0, -140), home, nameof(TSK_StartGameScript.StartPlayGame));

        var sound = PathArt.Button("SoundButton", screen, "ui.sound_on", ArtPalette.Grape, SoundSize, new Vector2(560, 280), home, nameof(TSK_StartGameScript.ChangeSound));
        // Takes the button's first child as its picture, so this depends on the child order
        // PathArt.Button produces.
        home.soundImage1 = sound.Transform.GetChild(0).SceneObject.GetComponent<Image>();
        // Both pictures are requested at the same size, 104 × 0.6 cut to 62, so swapping them
        // keeps the icon's size.
        home.soundOnTexture = ArtSprites.Picture("ui.sound_on", (int)(SoundSize * 0.6f));
        home.SoundOffTexture = ArtSprites.Picture("ui.sound_off", (int)(SoundSize * 0.6f));

        PathArt.Button("FbButton", screen, "face.thumbs_up", ArtPalette.Ocean, 92, new Vector2(340, -280), home, nameof(TSK_StartGameScript.FbClick));
        PathArt.Button("MoreButton", screen, "household.shop", ArtPalette.Tangerine, 92, new Vector2(450, -280), home, nameof(TSK_StartGameScript.MoreClick));
        PathArt.Button("RateButton", screen, "ui.star", ArtPalette.Sunshine, 92, new Vector2(560, -280), home, nameof(TSK_StartGameScript.RateClick));
        return home;
    }
}
