/*
 * Makes the stage's sound objects and the button that switches them. The tags link the two sides:
 * Effects and Music put them on their players, and Toggle gives the music tag to its second
 * switch.
 */
using Playroom.Engine;

namespace Playroom.Games.BlockStacking;

/// <summary>The scene's effect player (tag "Sound") and the kept calm music (tag "Music").</summary>
internal static class SoundObjects
{
    public const string SoundTag = "Sound";
    public const string MusicTag = "Music";
    public const string MusicRecipe = "music.calm";

    public static SceneObject Effects()
    {
        var sound = new SceneObject("Sound") { Tag = SoundTag };
        sound.AddComponent<SoundPlayer>();
        return sound;
    }

    public static SceneObject Music()
    {
        var music = new SceneObject("Music") { Tag = MusicTag };
        var player = music.AddComponent<SoundPlayer>();
        // The clip comes from the sound library by recipe name, so MusicRecipe must be a name the
        // library knows.
        player.Clip = SoundLibrary.Get(MusicRecipe);
        player.Loop = true;
        player.Volume = 1f;
        player.PlayOnAwake = true;
        music.AddComponent<MRVGlobalMusic>();
        return music;
    }

    /// <summary>The sound button: one toggle for the effects, one for the music, both under "SoundVolume".</summary>
    public static Button Toggle(Transform parent, System.Numerics.Vector2 position)
    {
        var button = StackArt.IconButton("ButtonSound", parent, "ui.sound_on", Art.ArtPalette.Teal, position, null, null);
        var effects = button.SceneObject.AddComponent<MRVToggleSound>();
        // The second switch sits on a child object of its own, and only this one has its tag
        // changed; the first keeps its default.
        var music = new SceneObject("MusicToggle", button.Transform).AddComponent<MRVToggleSound>();
        music.soundObjectTag = MusicTag;
        // Both switches are bound to the same click, so one press calls both; nameof keeps the
        // bound name right if the method is renamed.
        button.OnClick.Bind(effects, nameof(MRVToggleSound.ToggleSound));
        button.OnClick.Bind(music, nameof(MRVToggleSound.ToggleSound));
        return button;
    }
}
