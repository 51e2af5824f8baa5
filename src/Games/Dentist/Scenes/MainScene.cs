/*
 * Assembles the dentist game's opening screen in code. Build creates a DentistSceneKit, which
 * supplies the root, the menu manager and the pop-up holder, then places the swaying dentist, the
 * decorations and the buttons. RatePopUp and DailyReward each build a panel and return its object,
 * and both are handed to the kit's Finish call as the last step, so they have to exist before it.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Services.DailyReward;
using Playroom.Template.Services.Demo;
using Playroom.Template.Services.Rating;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Games.Dentist;

/// <summary>"ZKE_MainScene": the dentist waving beside a big play button, the sound button, the rating stars and the daily reward.</summary>
public static class MainScene
{
    public const string Name = "ZKE_MainScene";

    public static void Build()
    {
        var kit = new DentistSceneKit(ArtPalette.Lighten(ArtPalette.Mint, 0.45f), ArtPalette.Lighten(ArtPalette.Sky, 0.35f), beginsVisit: true);
        var root = kit.Root;
        var manager = kit.Manager;
        Dentist(root);
        UiArt.Picture("Tooth", root, "tool.tooth", 150, new Vector2(300, 190)).RaycastTarget = false;
        UiArt.Picture("Toothbrush", root, "tool.toothbrush", 150, new Vector2(460, 120)).RaycastTarget = false;
        // The play button gets two handlers on the manager: the press itself through the kit, and
        // the click sound bound on the next line.
        var play = kit.Button("ButtonPlay", root, "ui.play", ArtPalette.Leaf, 230, new Vector2(330, -120), manager, nameof(ZKE_MenuManager.PlayButtonPressed));
        play.OnClick.Bind(manager, nameof(ZKE_MenuManager.PlayButtonClickSound));
        kit.SoundButton(new Vector2(-520, -270));
        var rate = RatePopUp(kit, new Vector2(-390, -270));
        var reward = DailyReward(kit);
        root.SceneObject.AddComponent<ZKE_MainSceneIdle>();
        root.SceneObject.AddComponent<DentistMainBack>();
        kit.Finish(rate, reward);
    }

    // "CharacterDentist1": its first child carries the idle sway.
    private static void Dentist(Transform root)
    {
        var holder = UiFactory.Rect("CharacterDentist1", root, new Vector2(420, 420), new Vector2(-240, 20));
        var body = UiArt.Picture("Body", holder, "face.doctor", 400, Vector2.Zero);
        body.RaycastTarget = false;
        var graph = DentistGraphs.Make();
        // The empty path turns the body itself, not the holder that positions it. One sway takes 4
        // seconds, reaching 4 degrees each way, and ends at zero so the loop has no jump.
        graph.AddState("CharacterIdle", new ClipBuilder("CharacterIdle").Smooth().Loop()
            .Rotation("", (0f, Vector3.Zero), (1f, new Vector3(0, 0, 4)), (2f, Vector3.Zero), (3f, new Vector3(0, 0, -4)), (4f, Vector3.Zero)).Build());
        body.SceneObject.AddComponent<StateAnimator>().Graph = graph;
    }

    /// <summary>
    /// Builds the rating panel and also the button that opens it. The button sits on the scene
    /// root, since it must be visible while the panel is closed, and passes the panel to
    /// ShowPopUpMenu as its argument.
    /// </summary>
    private static SceneObject RatePopUp(DentistSceneKit kit, Vector2 buttonPosition)
    {
        var panel = kit.PopUp(Rate.PopUpName, ArtPalette.Sunshine, out var body);
        var rate = panel.AddComponent<ZKE_Rate>();
        rate.rateUrlAndroid = LauncherSettings.Current.RatingPage;
        UiArt.Picture("Heart", body, "ui.heart", 130, new Vector2(0, 120)).RaycastTarget = false;
        var content = UiFactory.Rect("ContentHolder", body, new Vector2(700, 160), new Vector2(0, -90));
        var stars = UiFactory.Rect("StarsHolder", content, new Vector2(700, 160));
        RateStars.Build(stars, rate, ArtPalette.Cloud, 132);
        // Half the card's size less 30 puts the centre of the cross 30 units in from the top right
        // corner, whatever the card's size.
        var close = UiArt.IconButton("ButtonExit", body, "ui.cross", ArtPalette.Cherry, 100, new Vector2(DentistSceneKit.CardSize.X / 2 - 30, DentistSceneKit.CardSize.Y / 2 - 30));
        close.OnClick.Bind(rate, nameof(Rate.NoThanks));
        kit.Button(Rate.RateButtonName, kit.Root, "ui.star", ArtPalette.Sunshine, 110, buttonPosition, kit.Manager, nameof(ZKE_MenuManager.ShowPopUpMenu), panel);
        return panel;
    }

    // The daily reward decides by itself, when made, whether today's reward is due; it opens and closes by its own states.
    private static SceneObject DailyReward(DentistSceneKit kit)
    {
        var reward = DailyRewardPopUp.Build<ZKE_DailyRewards>(kit.PopUpsHolder);
        var graph = new StateGraph();
        graph.AddState("Closed");
        graph.AddState(DailyRewardPopUp.ArrivalState, ClipLibrary.PopUpArrive(endEvent: null));
        graph.AddState(DailyRewardPopUp.DepartingState, ClipLibrary.PopUpDepart(endEvent: null));
        var animator = reward.GetComponent<StateAnimator>()!;
        animator.Graph = graph;
        // The panel may already be shown when Build returns, before this graph was attached, so
        // its arrival has to be started by hand. If it is not shown, nothing is played.
        if (reward.IsShown) animator.Play(DailyRewardPopUp.ArrivalState);
        return reward.SceneObject;
    }
}
