/*
 * Builds the looping music object and a button that switches two sound sources together. Both find
 * their source by tag: the menu and the stages each put a SoundPlayer on an object tagged with
 * EffectsTag, and Music tags its own object with MusicTag. A tag changed in one place must be
 * changed in the others.
 */
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.TubeRunner;

/// <summary>The kept music (tag "Music") and the sound button that turns effects and music on or off under "SoundVolume".</summary>
internal static class TubeSounds
{
    public const string MusicTag = "Music";
    public const string EffectsTag = "GameController";
    public const string MusicRecipe = "music.game";

    public static SceneObject Music()
    {
        var music = new SceneObject("Music") { Tag = MusicTag };
        var player = music.AddComponent<SoundPlayer>();
        player.Clip = SoundLibrary.Get(MusicRecipe);
        player.Loop = true;
        player.PlayOnAwake = true;
        music.AddComponent<KLBGlobalMusic>();
        return music;
    }

    public static Button Toggle(Transform parent, System.Numerics.Vector2 position)
    {
        var button = UiArt.IconButton("ButtonSound", parent, "ui.sound_on", ArtPalette.Teal, 100, position);
        var effects = button.SceneObject.AddComponent<KLBToggleSound>();
        effects.soundObjectTag = EffectsTag;
        // The second toggle sits on a child object of its own; both are bound to the same click,
        // so effects and music switch together.
        var music = new SceneObject("MusicToggle", button.Transform).AddComponent<KLBToggleSound>();
        music.soundObjectTag = MusicTag;
        button.OnClick.Bind(effects, nameof(KLBToggleSound.ToggleSound));
        button.OnClick.Bind(music, nameof(KLBToggleSound.ToggleSound));
        return button;
    }
}
