/*
 * Builds four panels of the game under the canvas root and returns each panel's root object, which
 * SpinningArrowScene stores on its FVI_UIController. A method creates the panel, attaches the
 * matching FVI component, then adds pictures, labels and buttons and hands the changing labels to
 * that component's fields. ArrowArt.IconButton takes the component and a method name, so the
 * component has to exist before its buttons. Home starts shown and the other three start hidden.
 * Pause and LevelFail differ only in their data and share ChoicePanel.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.SpinningArrow;

/// <summary>The home, settings, pause and level-fail panels, each a card of big picture buttons.</summary>
internal static class PanelsBuilder
{
    private const float BigButton = 150f;
    private const float Button = 112f;
    /// <summary>
    /// Semi-transparent ink behind the pause, level-fail and settings cards, so whatever lies
    /// beneath the panel still shows through.
    /// </summary>
    private static readonly Color Dim = UiArt.Ink.WithAlpha(0.55f);

    public static SceneObject Home(Transform root)
    {
        var panel = ArrowArt.Panel("HomeScreen", root, Color.White, shown: true);
        // The white panel's own Image is reused as the backdrop by swapping in a gradient sprite
        // with square corners. The panel must already carry an Image, since a missing one would
        // throw here.
        panel.GetComponent<Image>()!.Sprite = ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 64, 64, ArtPalette.Lighten(ArtPalette.Sky, 0.35f),
            new ShapeStyle(new ArtGradient(GradientKind.Vertical, ArtPalette.Lighten(ArtPalette.Grape, 0.45f)), CornerRadius: 0f)));
        var home = panel.AddComponent<FVI_HomeScreen>();
        UiArt.Picture("Title", panel.Transform, "ui.target", 230, new Vector2(0, 150));
        // The caption is only a starting text; the label is handed to the component so that it can
        // be changed later.
        home.txtLevel = UiArt.Label("LevelText", panel.Transform, "Level 1", 48, new Vector2(360, 64), new Vector2(0, 0));
        ArrowArt.IconButton("PlayButton", panel.Transform, "ui.play", ArtPalette.Leaf, BigButton, new Vector2(0, -150), home, nameof(FVI_HomeScreen.OnPlayButtonPressed));
        ArrowArt.IconButton("SettingsButton", panel.Transform, "ui.settings", ArtPalette.Ocean, 96, new Vector2(568, 288), home, nameof(FVI_HomeScreen.OnSettingButtonPressed));
        return panel;
    }

    /// <summary>
    /// The tuples are laid out left to right in the order given, and nameof ties each button to its
    /// handler, so renaming a handler cannot leave a stale string behind.
    /// </summary>
    public static SceneObject Pause(Transform root) => ChoicePanel<FVI_Pause>(root, "PauseScreen", "ui.pause",
        ("HomeButton", "ui.home", ArtPalette.Sunshine, nameof(FVI_Pause.OnHomeButtonPressed)),
        ("ReplayButton", "ui.refresh", ArtPalette.Tangerine, nameof(FVI_Pause.OnReplayButtonPressed)),
        ("ContinueButton", "ui.play", ArtPalette.Leaf, nameof(FVI_Pause.OnContinueButtonPressed)));

    public static SceneObject LevelFail(Transform root) => ChoicePanel<FVI_LevelFail>(root, "LevelFailScreen", "face.surprised",
        ("HomeButton", "ui.home", ArtPalette.Sunshine, nameof(FVI_LevelFail.OnHomeButtonPressed)),
        ("ReplayButton", "ui.refresh", ArtPalette.Tangerine, nameof(FVI_LevelFail.OnReplayButtonPressed)),
        ("RescueButton", "ui.heart", ArtPalette.Bubblegum, nameof(FVI_LevelFail.OnRescuButtonPressed)));

    /// <summary>A dimmed panel with a card: a picture, the level caption and a row of three choices.</summary>
    private static SceneObject ChoicePanel<TScreen>(Transform root, string name, string picture, params (string Name, string Picture, Color Fill, string Method)[] choices)
        where TScreen : FVI_Screen, new()
    {
        var panel = ArrowArt.Panel(name, root, Dim, shown: false);
        // Added before the buttons because they take it as their target. The FVI_Screen constraint
        // is what makes txtLevel reachable here for both panel types.
        var screen = panel.AddComponent<TScreen>();
        var card = ArrowArt.CardOn(panel, new Vector2(600, 380));
        UiArt.Picture("Picture", card.Transform, picture, 115, new Vector2(0, 100));
        screen.txtLevel = UiArt.Label("LevelText", card.Transform, "Level 1", 40, new Vector2(320, 56), new Vector2(0, 15));
        // Buttons sit 160 apart, at x = -160, 0 and 160 for i = 0, 1 and 2. The row is centred for
        // exactly three choices: a fourth would land at x = 320, past the 300 half-width of the
        // card.
        for (int i = 0; i < choices.Length; i++)
        {
            var (buttonName, icon, fill, method) = choices[i];
            ArrowArt.IconButton(buttonName, card.Transform, icon, fill, Button, new Vector2(-160 + 160 * i, -95), screen, method);
        }
        return panel;
    }

    /// <summary>
    /// Lays out three rows on one card: the level picker at y = 120, the open-level caption at y =
    /// 20 and the sound, music and home buttons at y = -110. The panel starts hidden.
    /// </summary>
    public static SceneObject Settings(Transform root)
    {
        var panel = ArrowArt.Panel("SettingsScreen", root, Dim, shown: false);
        var settings = panel.AddComponent<FVI_SettingsScreen>();
        var card = ArrowArt.CardOn(panel, new Vector2(680, 460));
        ArrowArt.IconButton("LessButton", card.Transform, "ui.minus", ArtPalette.Cherry, Button, new Vector2(-210, 120), settings, nameof(FVI_SettingsScreen.OnCurrentLevelReduced));
        // This label and txtLevel below are separate fields: this one sits between the minus and
        // plus buttons, the other beside the unlock picture. Swapping them would still compile.
        settings.txtSelectedLevel = UiArt.Label("SelectedLevel", card.Transform, "LEVEL 1", 46, new Vector2(300, 64), new Vector2(0, 120));
        ArrowArt.IconButton("MoreButton", card.Transform, "ui.plus", ArtPalette.Leaf, Button, new Vector2(210, 120), settings, nameof(FVI_SettingsScreen.OnCurrentLevelIncreased));
        UiArt.Picture("OpenLevelPicture", card.Transform, "ui.unlock", 56, new Vector2(-120, 20));
        settings.txtLevel = UiArt.Label("LevelText", card.Transform, "Level 1", 34, new Vector2(220, 50), new Vector2(30, 20));

        // Sound and music buttons are made without a target and method name; the switch component
        // placed on the button's own object receives the button, its icon image and both state
        // sprites instead.
        var sound = UiArt.IconButton("SoundButton", card.Transform, "ui.sound_on", ArtPalette.Grape, Button, new Vector2(-160, -110));
        var soundIcon = UiArt.Icon(sound);
        var soundSwitch = sound.SceneObject.AddComponent<FVI_SoundButton>();
        (soundSwitch.btnSound, soundSwitch.btnSoundImage) = (sound, soundIcon);
        (soundSwitch.soundOnSprite, soundSwitch.soundOffSprite) = (Icon("ui.sound_on"), Icon("ui.sound_off"));

        // Wired like the sound button, except that the off sprite comes from an emoji through
        // MusicOff rather than from a named picture.
        var music = UiArt.IconButton("MusicButton", card.Transform, "ui.music", ArtPalette.Teal, Button, new Vector2(0, -110));
        var musicIcon = UiArt.Icon(music);
        var musicSwitch = music.SceneObject.AddComponent<FVI_MusicButton>();
        (musicSwitch.btnMusic, musicSwitch.btnMusicImage) = (music, musicIcon);
        (musicSwitch.musicOnSprite, musicSwitch.musicOffSprite) = (Icon("ui.music"), MusicOff());

        ArrowArt.IconButton("HomeButton", card.Transform, "ui.home", ArtPalette.Sunshine, Button, new Vector2(160, -110), settings, nameof(FVI_SettingsScreen.OnHomeButtonPressed));
        return panel;
    }

    /// <summary>
    /// Renders at 60% of the button's size, cut to whole pixels: 112 * 0.6 = 67.2 gives 67.
    /// MusicOff uses the same size so both states of a switch match.
    /// </summary>
    private static Sprite Icon(string picture) => ArtSprites.Picture(picture, (int)(Button * 0.6f));

    /// <summary>A struck-through bell for quiet music, so the off state reads without words.</summary>
    private static Sprite MusicOff() => ArtSprites.From(ArtKit.Emoji("🔕", (int)(Button * 0.6f)));
}
