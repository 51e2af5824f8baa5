/*
 * Assembles the whole scene in code: camera, managers with their sounds, looping music, then the
 * canvas with its five panels. FVI_UIController sits on the canvas and receives each panel's root
 * as the builders return it. The launcher overlay is placed last, once the game's own objects
 * exist. SpinningArrowGame registers Build as the method for this scene.
 */
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.SpinningArrow;

/// <summary>
/// The game's one scene: a canvas holding the home, game, settings, pause and level-fail panels, the
/// managers beside it, and the launcher's way back.
/// </summary>
public static class SpinningArrowScene
{
    public const string Name = "SpinningArrow";

    public static void Build()
    {
        var camera = World.Create("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.AddComponent<Camera>().BackgroundColor = UiArt.Ink;

        var managers = new SceneObject("Managers");
        managers.AddComponent<FVI_InputManager>();
        var audio = managers.AddComponent<FVI_AudioManager>();
        // The audio manager's player is separate from the looping music player below, so each has
        // its own clip and loop setting.
        audio.audioSource = managers.AddComponent<SoundPlayer>();
        audio.clickSound = SoundLibrary.Get("click");
        audio.scoreIncreaseSound = SoundLibrary.Get("pop");
        audio.levelUpSound = SoundLibrary.Get("fanfare");
        audio.gameOverSound = SoundLibrary.Get("sad");

        var music = new SceneObject("BackgroundMusic");
        var player = music.AddComponent<SoundPlayer>();
        player.Clip = SoundLibrary.Get("music.calm");
        player.Loop = true;
        // Shares the clip already set on the player, so the component and the player start with
        // the same music.
        music.AddComponent<FVI_BackgroundMusic>().BGMusicMain = player.Clip;

        var canvas = UiFactory.Canvas();
        var screens = canvas.SceneObject.AddComponent<FVI_UIController>();
        screens.HomeScreen = PanelsBuilder.Home(canvas.Transform);
        screens.GameScreen = GameScreenBuilder.Build(canvas.Transform);
        screens.SettingsScreen = PanelsBuilder.Settings(canvas.Transform);
        screens.PauseScreen = PanelsBuilder.Pause(canvas.Transform);
        screens.LevelFailScreen = PanelsBuilder.LevelFail(canvas.Transform);

        LauncherOverlay.Place();
    }
}
