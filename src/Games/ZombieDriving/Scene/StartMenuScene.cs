/*
 * Builds the menu scene in code: light, camera, vehicle chooser, buttons and sound objects. The
 * chooser component ties it together, as it is handed the vehicle templates, the icon's transform
 * and the two arrow buttons. The play button is bound to a loader that opens the street by its
 * registered scene name.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Kits.Arcade;
using Playroom.Launcher;

namespace Playroom.Games.ZombieDriving;

/// <summary>The game's menu: the chosen vehicle bouncing on a stand, the arrows to change it, the play and sound buttons.</summary>
public static class StartMenuScene
{
    public const string Name = "StartMenu";

    public static void Build()
    {
        new SceneObject("Sun").AddComponent<Light>().Transform.LocalEulerAngles = new Vector3(40, 30, 0);
        SceneLighting.AmbientColor = new Color(0.55f, 0.55f, 0.6f);
        SceneLighting.FogOn = false;
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        var view = camera.AddComponent<Camera>();
        view.Orthographic = false;
        view.FieldOfView = 40;
        view.BackgroundColor = new Color(0.62f, 0.84f, 0.98f);
        camera.Transform.LocalPosition = new Vector3(0, 2.6f, -6f);
        // The position has to be set before this call, which turns the camera from where it
        // stands: a drop of 2.3 over 6 units tilts it about 21 degrees down.
        camera.Transform.LookAt(new Vector3(0, 0.3f, 0));

        var icon = new SceneObject("VehicleIcon");
        icon.Transform.Rotation = EulerAngles.ToQuaternion(new Vector3(0, 150, 0));
        var chooser = new SceneObject("CharacterSelector").AddComponent<FSDCharacterSelector>();
        chooser.characters.AddRange(Vehicles.All());
        chooser.currentIcon = icon.Transform;

        var canvas = UiFactory.Canvas("Canvas", 10).Transform;
        chooser.buttonPrev = UiArt.IconButton("ButtonPrevious", canvas, "ui.back", ArtPalette.Sky, 120, new Vector2(-380, 20));
        chooser.buttonNext = UiArt.IconButton("ButtonNext", canvas, "ui.next", ArtPalette.Sky, 120, new Vector2(380, 20));
        var play = UiArt.IconButton("ButtonStart", canvas, "ui.play", ArtPalette.Leaf, 150, new Vector2(0, -250));
        var loader = play.SceneObject.AddComponent<FSDLoadLevel>();
        loader.levelName = StreetScene.Name;
        loader.loadDelay = 0.3f;
        play.OnClick.Bind(loader, nameof(FSDLoadLevel.LoadLevel));
        // The zero position does not matter here, because the next call places the button at the
        // (1, 1) corner, 70 units inward on both axes.
        var sound = DriveSounds.Toggle(canvas, Vector2.Zero);
        ArcadePanels.Corner(sound.Transform, new Vector2(1, 1), new Vector2(-70, -70));
        new SceneObject("Sound") { Tag = DriveSounds.EffectsTag }.AddComponent<SoundPlayer>();
        canvas.SceneObject.AddComponent<FSDBackKey>();
        DriveSounds.Music();
        // The canvas has just been given a back-key component of its own, so the overlay is told
        // not to poll that key as well.
        LauncherOverlay.Place(pollBackKey: false);
    }
}
