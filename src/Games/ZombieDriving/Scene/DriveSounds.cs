/*
 * Builds the looping music object and a sound button that carries two toggles. Both scene builders
 * call Music while they build, and the button reaches its toggles through method names bound to
 * its click.
 */
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.ZombieDriving;

/// <summary>The effects player (tag "GameController" in the street, "Sound" in the menu), the kept music and the sound button.</summary>
internal static class DriveSounds
{
    public const string MusicTag = "Music";
    public const string EffectsTag = "Sound";

    public static SceneObject Music()
    {
        var music = new SceneObject("Music") { Tag = MusicTag };
        var player = music.AddComponent<SoundPlayer>();
        player.Clip = SoundLibrary.Get("music.menu");
        player.Loop = true;
        player.PlayOnAwake = true;
        music.AddComponent<FSDGlobalMusic>();
        return music;
    }

    public static Button Toggle(Transform parent, System.Numerics.Vector2 position)
    {
        var button = UiArt.IconButton("ButtonSound", parent, "ui.sound_on", ArtPalette.Teal, 100, position);
        var effects = button.SceneObject.AddComponent<FSDToggleSound>();
        // The second toggle sits on a child object so that each toggle keeps its own
        // soundObjectTag; this one is pointed at the music, and one press runs both.
        var music = new SceneObject("MusicToggle", button.Transform).AddComponent<FSDToggleSound>();
        music.soundObjectTag = MusicTag;
        button.OnClick.Bind(effects, nameof(FSDToggleSound.ToggleSound));
        button.OnClick.Bind(music, nameof(FSDToggleSound.ToggleSound));
        return button;
    }
}
