/*
 * Builds the finish scene in code and wires it to one HJO2_Finish. That component and the sounds
 * are created first because the buttons bind to them; the groups, advert and curtains are then
 * handed to its fields.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.SecondDressUp;

/// <summary>The finish: a party picture, a next button that swaps in the two replay buttons, and the curtains.</summary>
public static class FinishSceneBuilder
{
    public static void Build()
    {
        var canvas = DressArt.Stage(ArtPalette.Lighten(ArtPalette.Sunshine, 0.45f), ArtPalette.Lighten(ArtPalette.Tangerine, 0.35f));
        var root = canvas.Transform;
        var sounds = DressArt.Sounds(root);
        var finish = root.SceneObject.AddComponent<HJO2_Finish>();
        // ReplayWithSplash loads this scene, so that button restarts from the first screen, while
        // Replay goes to the menu.
        finish.SceneName = DressScenes.Splash;

        UiArt.Picture("Party", root, "toy.party_popper", 200, new Vector2(-170, 140));
        UiArt.Picture("Girl", root, "face.princess", 220, new Vector2(60, 150));
        UiArt.Picture("Trophy", root, "toy.trophy", 160, new Vector2(270, 130));

        var first = UiFactory.Rect("ButtonGroup1", root, new Vector2(600, 200), new Vector2(0, -150));
        DressArt.Button(first, "NextButton", "ui.next", ArtPalette.Leaf, 150, Vector2.Zero, sounds, finish, nameof(HJO2_Finish.NextFinish));
        // Both groups have the same size and place, so only one should show at a time; the second
        // starts hidden until NextFinish.
        var second = UiFactory.Rect("ButtonGroup2", root, new Vector2(600, 200), new Vector2(0, -150));
        DressArt.Button(second, "ReplayButton", "ui.refresh", ArtPalette.Sky, 140, new Vector2(-110, 0), sounds, finish, nameof(HJO2_Finish.Replay));
        DressArt.Button(second, "ReplayWithSplashButton", "clothes.bow", ArtPalette.Bubblegum, 140, new Vector2(110, 0), sounds, finish, nameof(HJO2_Finish.ReplayWithSplash));
        second.SceneObject.SetActive(false);
        (finish.ButtonGroup1, finish.ButtonGroup2) = (first.SceneObject, second.SceneObject);

        var advert = new SceneObject("ReklamFull");
        advert.AddComponent<AdScript>();
        // Kept off until HJO2_Finish turns it on, after the opening curtain or during a curtained
        // replay.
        advert.SetActive(false);
        finish.ReklamFull = advert;

        finish.SplashScreenAktive = DressArt.Curtain("SplashScreenAktive", shown: false);
        // Starts shown so the scene opens covered; HJO2_Finish hides it after two seconds.
        finish.TersSplashScreen = DressArt.Curtain("TersSplashScreen", shown: true);
        LauncherOverlay.Place();
    }
}
