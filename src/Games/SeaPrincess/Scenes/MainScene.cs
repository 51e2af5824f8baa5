/*
 * Builds the hub by code, from the canvas down to the last button. Build takes a SeaCanvas from
 * SeaStage, and its Root, PopUps and Manager are what the helpers hang their objects and clicks
 * on. The activity row comes from a table. The sound switches, the rating panel and the daily
 * reward each bring a component that answers their buttons. Clicks are bound by method name,
 * through nameof, to the manager or to one of those components. SeaStage.Finish is called once all
 * of it is in place.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Services.DailyReward;
using Playroom.Template.Services.Demo;
using Playroom.Template.Services.Rating;
using Playroom.Template.Sound;

namespace Playroom.Games.SeaPrincess;

/// <summary>"QOR_MainScene", the hub: five big activity buttons, the sound and music switches, the rating star and the daily reward.</summary>
internal static class MainScene
{
    private const float ActivitySize = 190f;
    private const float SwitchSize = 110f;

    /// <summary>
    /// Row order is screen order, left to right. Scene must be a name SeaPrincessGame registers,
    /// because Build looks it up before it makes the button.
    /// </summary>
    private static readonly (string Name, string Picture, Color Fill, string Scene)[] Activities =
    [
        ("ButtonCleaning", "household.trash", ArtPalette.Leaf, SeaScenes.Cleaning),
        ("ButtonDecoration", "sea.tropical_fish", ArtPalette.Sky, SeaScenes.Decoration),
        ("ButtonDoctor", "tool.bandage", ArtPalette.Cherry, SeaScenes.Doctor),
        ("ButtonDressUp", "clothes.crown", ArtPalette.Bubblegum, SeaScenes.DressUp),
        ("ButtonHidden", "ui.search", ArtPalette.Tangerine, SeaScenes.Hidden),
    ];

    public static void Build()
    {
        var sea = SeaStage.Canvas(SeaStage.Basics(SeaStage.Deep));
        var root = sea.Root;
        PrincessFigure.Build(root, new Vector2(0, 180), 0.52f);
        UiArt.Picture("Coral", root, "sea.coral", 130, new Vector2(-260, 170));
        UiArt.Picture("Shell", root, "sea.shell", 130, new Vector2(260, 170));
        var buttons = UiFactory.Rect("ActivityButtons", root, new Vector2(1200, ActivitySize), new Vector2(0, -40));
        for (int i = 0; i < Activities.Length; i++)
        {
            var (name, picture, fill, scene) = Activities[i];
            // An activity whose scene is not in the build gets no button. Its slot stays empty,
            // since the position comes from i and not from a count of buttons made.
            if (Scenes.IndexOf(scene) < 0) continue;
            // The 2 is the middle index of five entries, so x runs -470, -235, 0, 235, 470, with
            // 45 between buttons 190 wide. A sixth entry would need a new middle and a narrower
            // step to stay centred inside the 1200 row.
            SeaStage.SceneButton(name, buttons, picture, fill, ActivitySize, new Vector2((i - 2) * 235, 0), sea.Manager, scene);
        }
        SoundSwitches(root, new Vector2(-440, -265));
        RatePopUp(sea, new Vector2(470, -265));
        // Build must return an object that already carries a StateAnimator, as the result is used
        // without a null check; its graph is then set to the one made below.
        DailyRewardPopUp.Build<QOR_DailyRewards>(sea.PopUps).GetComponent<StateAnimator>()!.Graph = SelfDecidingGraph();
        SeaStage.Finish(sea);
    }

    /// <summary>"SoundSettings": the sound switch and the menu music switch, each with its off mark.</summary>
    private static void SoundSwitches(Transform root, Vector2 position)
    {
        // A first run has music on: the panel reads a missing music switch as off once the sound switch is stored.
        if (!Preferences.HasKey(SoundPreferences.MusicOn)) Preferences.SetInt(SoundPreferences.MusicOn, 1);
        // Width is two switches and a gap of 20, which makes 240. The switches sit at -65 and 65,
        // so they fill it edge to edge.
        var panel = UiFactory.Rect("SoundSettings", root, new Vector2(2 * SwitchSize + 20, SwitchSize), position);
        var settings = panel.SceneObject.AddComponent<QOR_SoundSettings>();
        Switch(panel, "ButtonSound", "ui.sound_on", -(SwitchSize + 20) / 2, SoundSettings<QOR_SoundManager>.SoundMarkName, settings, nameof(settings.SoundOnOff));
        Switch(panel, "ButtonMusic", "ui.music", (SwitchSize + 20) / 2, SoundSettings<QOR_SoundManager>.MusicMarkName, settings, nameof(settings.MusicOnOff));
    }

    private static void Switch(Transform panel, string name, string picture, float x, string markName, Component settings, string method)
    {
        var button = SeaStage.Button(name, panel, picture, ArtPalette.Ocean, SwitchSize, new Vector2(x, 0), settings, method);
        // Only the picture is disabled. The object stays active under the name SoundSettings
        // defines for it, and the switch starts without its cross.
        UiArt.Picture(markName, button.Transform, "ui.cross", 64, new Vector2(30, -30)).Enabled = false;
    }

    /// <summary>"PopUps/PopUpRate" with five stars and a close button, and the star button "ButtonRate" that opens it.</summary>
    private static void RatePopUp(SeaCanvas sea, Vector2 buttonPosition)
    {
        // The standard exit button is turned off because it would call ClosePopUpMenu on the
        // manager, while this panel's cross has to go through NoThanks on the rate component.
        var (panel, body) = SeaPopUps.Panel(sea, Rate.PopUpName, ArtPalette.Sunshine, exit: false);
        var rate = panel.AddComponent<QOR_Rate>();
        rate.rateUrlAndroid = LauncherSettings.Current.RatingPage;
        UiArt.Picture("Heart", body, "ui.heart", 120, new Vector2(0, 110));
        var content = UiFactory.Rect("ContentHolder", body, new Vector2(680, 160), new Vector2(0, -70));
        var stars = UiFactory.Rect("StarsHolder", content, new Vector2(680, 160));
        RateStars.Build(stars, rate, ArtPalette.Cloud, 132);
        var card = SeaPopUps.CardSize;
        // Same corner as the standard exit button: on the 720 by 460 card the centre is (324,
        // 194), so a button of 96 overhangs the card by 12 on both sides.
        SeaStage.Button("ButtonExit", body, "ui.cross", ArtPalette.Cherry, 96, new Vector2(card.X / 2 - 36, card.Y / 2 - 36), rate, nameof(Rate.NoThanks));
        // The opener sits on the root and not in the panel, since Panel returns the panel switched
        // off and nothing inside it could be tapped.
        SeaStage.Button(Rate.RateButtonName, sea.Root, "ui.star", ArtPalette.Sunshine, SwitchSize, buttonPosition, sea.Manager, nameof(sea.Manager.ShowPopUpMenu), panel);
    }

    // The daily reward opens and closes by playing its arrival and departure states, with no open flag.
    private static StateGraph SelfDecidingGraph()
    {
        var graph = new StateGraph();
        graph.AddState("Closed");
        graph.AddState(DailyRewardPopUp.ArrivalState, ClipLibrary.PopUpArrive(endEvent: null));
        graph.AddState(DailyRewardPopUp.DepartingState, ClipLibrary.PopUpDepart(endEvent: null));
        return graph;
    }
}
