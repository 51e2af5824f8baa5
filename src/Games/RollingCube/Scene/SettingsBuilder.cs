/*
 * Builds the settings card and the service bar inside the menu panel and gives each its own
 * animator. Both stay active objects: visibility comes from scale, with the bar resting at full
 * size and the card at zero. Every show and hide clip is stored on the UI manager and also added
 * to the animator's graph as a state under the clip's name, so the manager can find a state
 * through the clip it holds.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.RollingCube;

/// <summary>
/// The settings card (sound and music switches, each a pair of buttons, and a back button) and the
/// service bar with its settings button; each panel grows in and shrinks away through its animator states.
/// </summary>
internal static class SettingsBuilder
{
    private const float SwitchSize = 120f;
    private const float PanelSeconds = 0.25f;

    public static void Build(DLV_UIManager ui, Transform panel)
    {
        var services = UiFactory.Rect("ServicesUI", panel, new Vector2(140, 140), new Vector2(560, 280));
        ScreenArt.Button("SettingButton", services, "ui.settings", ArtPalette.Ocean, ScreensBuilder.SmallButton, Vector2.Zero, ui, nameof(DLV_UIManager.SettingBtn), clicks: ui);
        (ui.servicesUI_Show, ui.servicesUI_Hide) = (Grow("servicesUI_Show"), Shrink("servicesUI_Hide"));
        ui.servicesUIAnim = Animator(services.SceneObject, "Shown", Vector3.One, ui.servicesUI_Show, ui.servicesUI_Hide);

        // Three columns of 120-wide switches at x = -140, 0 and 140 reach from -200 to 200,
        // leaving gaps of 20 between them and 30 at each side of the 460-wide card.
        var card = ScreenArt.Card("SettingUI", panel, new Vector2(460, 180), ArtPalette.Lighten(ArtPalette.Sky, 0.5f), new Vector2(400, 255));
        var body = card.Transform;
        // The on and off buttons lie on the same spot and call the same toggle, so a tap works
        // whichever is showing. The manager holds both in order to show the one that fits the
        // state.
        ui.soundOnBtn = Switch("SoundOnButton", body, "ui.sound_on", -140, ui, nameof(DLV_UIManager.ToggleSound));
        ui.soundOffBtn = Switch("SoundOffButton", body, "ui.sound_off", -140, ui, nameof(DLV_UIManager.ToggleSound));
        ui.musicOnBtn = Switch("MusicOnButton", body, "ui.music", 0, ui, nameof(DLV_UIManager.ToggleMusic));
        ui.musicOffBtn = Switch("MusicOffButton", body, "ui.music", 0, ui, nameof(DLV_UIManager.ToggleMusic));
        // Both music buttons are made with the same picture, so the off one has its icon replaced
        // here. The emoji is drawn at 120 × 0.62 = 74.4, cut to 74 pixels.
        UiArt.Icon(ui.musicOffBtn.GetComponent<Button>()!).Sprite = ScreenArt.Emoji("🔕", SwitchSize * 0.62f);
        ScreenArt.Button("BackButton", body, "ui.back", ArtPalette.Sunshine, SwitchSize, new Vector2(140, 0), ui, nameof(DLV_UIManager.BackBtn), clicks: ui);
        (ui.settingUI_Show, ui.settingUI_Hide) = (Grow("settingUI_Show"), Shrink("settingUI_Hide"));
        ui.settingUIAnim = Animator(card.SceneObject, "Hidden", Vector3.Zero, ui.settingUI_Show, ui.settingUI_Hide);
    }

    private static SceneObject Switch(string name, Transform parent, string picture, float x, DLV_UIManager ui, string method) =>
        ScreenArt.Button(name, parent, picture, ArtPalette.Grape, SwitchSize, new Vector2(x, 0), ui, method, clicks: ui).SceneObject;

    /// <summary>An animator whose first state holds the panel at a resting scale, with the two clips as states of their names.</summary>
    private static StateAnimator Animator(SceneObject target, string rest, Vector3 restScale, Clip show, Clip hide)
    {
        var graph = new StateGraph();
        // A single key at time 0 holds the resting scale. Added first, this is the state the panel
        // starts in.
        graph.AddState(rest, new ClipBuilder(rest).Scale("", (0f, restScale)).Build());
        graph.AddState(show.Name, show);
        graph.AddState(hide.Name, hide);
        var animator = target.AddComponent<StateAnimator>();
        animator.Graph = graph;
        return animator;
    }

    /// <summary>
    /// Grows from nothing to 1.08 at 0.175 s, then settles back to 1 at 0.25 s. The end matches the
    /// bar's resting scale, so a shown panel ends at its normal size.
    /// </summary>
    private static Clip Grow(string name) =>
        new ClipBuilder(name).Smooth().Scale("", (0f, Vector3.Zero), (PanelSeconds * 0.7f, new Vector3(1.08f)), (PanelSeconds, Vector3.One)).Build();

    /// <summary>
    /// Ends at zero, the same scale the settings card rests at before it is first opened.
    /// </summary>
    private static Clip Shrink(string name) =>
        new ClipBuilder(name).Smooth().Scale("", (0f, Vector3.One), (PanelSeconds, Vector3.Zero)).Build();
}
