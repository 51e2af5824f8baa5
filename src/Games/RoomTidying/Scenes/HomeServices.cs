using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Services.DailyReward;
using Playroom.Template.Services.Demo;
using Playroom.Template.Services.Rating;
using Playroom.Template.Shell.TriggerMenus;
using Playroom.Template.Sound;

namespace Playroom.Games.RoomTidying;

/// <summary>The home screen's sound and music switches, the rating pop-up with its star button and the daily reward.</summary>
internal static class HomeServices
{
    private const float SwitchSize = 110f;
    private const float StarSize = 120f;

    /// <summary>"SoundSettings": the sound and music buttons, each with its off mark.</summary>
    public static void SoundSwitches(Transform root, Vector2 position)
    {
        // The sound manager stores only the sound switch on a first run, and the panel reads a missing music
        // switch as off once the sound switch is stored: music would play under a crossed-out button and
        // stay silent from the next screen on. A first run has music on.
        if (!Preferences.HasKey(SoundPreferences.MusicOn)) Preferences.SetInt(SoundPreferences.MusicOn, 1);
        var panel = UiFactory.Rect("SoundSettings", root, new Vector2(2 * SwitchSize + 20, SwitchSize), position);
        var settings = panel.SceneObject.AddComponent<KLU_SoundSettings>();
        var sound = Switch(panel, "ButtonSound", "ui.sound_on", -(SwitchSize + 20) / 2, SoundSettings<KLU_SoundManager>.SoundMarkName);
        sound.OnClick.Bind(settings, nameof(settings.SoundOnOff));
        var music = Switch(panel, "ButtonMusic", "ui.music", (SwitchSize + 20) / 2, SoundSettings<KLU_SoundManager>.MusicMarkName);
        // The panel only flips and stores the music switch; the playing music follows it at once: the stop
        // acts while the switch is still on, the start once it is on again.
        var sounds = KLU_SoundManager.Instance;
        if (sounds is not null) music.OnClick.Bind(sounds, nameof(sounds.Stop_GameplayMusic));
        music.OnClick.Bind(settings, nameof(settings.MusicOnOff));
        if (sounds is not null) music.OnClick.Bind(sounds, nameof(sounds.Play_GameplayMusic));
    }

    private static Button Switch(Transform panel, string name, string picture, float x, string markName)
    {
        var button = UiArt.IconButton(name, panel, picture, ArtPalette.Ocean, SwitchSize, new Vector2(x, 0));
        var mark = UiArt.Picture(markName, button.Transform, "ui.cross", 64, new Vector2(30, -30));
        mark.Enabled = false;
        return button;
    }

    /// <summary>"PopUps/PopUpRate" with five stars and a close button, and the star button "ButtonRate" that opens it.</summary>
    public static SceneObject RatePopUp(Transform root, Transform popUps, KLU_MenuManager manager, Vector2 buttonPosition)
    {
        var panel = RoomPopUps.Panel(popUps, Rate.PopUpName, "ui.heart", ArtPalette.Sunshine);
        var rate = panel.AddComponent<KLU_Rate>();
        rate.rateUrlAndroid = LauncherSettings.Current.RatingPage;
        var body = panel.Transform.Find("AnimationHolder/Body")!;
        var content = UiFactory.Rect("ContentHolder", body, new Vector2(680, 160), new Vector2(0, -90));
        var stars = UiFactory.Rect("StarsHolder", content, new Vector2(680, 160));
        RateStars.Build(stars, rate, ArtPalette.Cloud, 132, StarSize, StarSize * 0.75f);
        var close = UiArt.IconButton("ButtonExit", body, "ui.cross", ArtPalette.Cherry, 100, new Vector2(RoomPopUps.CardSize.X / 2 - 40, RoomPopUps.CardSize.Y / 2 - 40));
        close.OnClick.Bind(rate, nameof(Rate.NoThanks));
        var open = UiArt.IconButton(Rate.RateButtonName, root, "ui.star", ArtPalette.Sunshine, SwitchSize, buttonPosition);
        open.OnClick.Bind(manager, nameof(manager.ShowPopUpMenu), panel);
        return panel;
    }

    /// <summary>"PopUps/DailyReward": it decides by itself, when made, whether today's reward is due.</summary>
    public static KLU_DailyRewards DailyReward(Transform popUps)
    {
        var reward = DailyRewardPopUp.Build<KLU_DailyRewards>(popUps);
        // This copy opens and closes by playing the arrival and departure states themselves, with no open
        // flag: each state holds until the other is played.
        var animator = reward.GetComponent<StateAnimator>()!;
        animator.Graph = SelfDecidingGraph();
        if (reward.IsShown) animator.Play(DailyRewardPopUp.ArrivalState);
        return reward;
    }

    private static StateGraph SelfDecidingGraph()
    {
        var graph = new StateGraph();
        graph.AddState("Closed");
        graph.AddState(DailyRewardPopUp.ArrivalState, ClipLibrary.PopUpArrive(endEvent: null));
        graph.AddState(DailyRewardPopUp.DepartingState, ClipLibrary.PopUpDepart(endEvent: null));
        return graph;
    }
}
