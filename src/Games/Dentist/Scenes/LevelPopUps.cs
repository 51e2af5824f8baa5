/*
 * Builds the pop-ups that open over the treatment and publishes them in Listed, which the scene
 * passes to the kit when it finishes. PopUps drives the work: it calls one builder per pop-up,
 * wires the two video dialogs itself and finally records the order. GamePopUp supplies the frame
 * of a sub-game and ties it to its tool; the particular builder then fills the body. The tools
 * collection must hold the named tools before PopUps runs, and Listed stays empty until it has
 * run.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Games.Dentist;

internal sealed partial class LevelBuilder
{
    /// <summary>
    /// Given to the pop-up and to its close button alike, so that both work from the same card; the
    /// filling game's area and the potion game's click blocker use it too.
    /// </summary>
    private static readonly Vector2 GameCard = new(1000, 600);

    public void PopUps(ZKE_LevelManager manager)
    {
        var filling = FillingPopUp();
        var tooth1 = ToothChoice("Tooth1Select");
        var tooth2 = ToothChoice("Tooth2Select");
        var potion = PotionPopUp();
        var bacteria = BacteriaPopUp();
        var unavailable = kit.PopUp("VideoNotAvailable", ArtPalette.Cloud, out var noBody);
        UiArt.Picture("NoVideo", noBody, "ui.hourglass", 150, new Vector2(0, 40)).RaycastTarget = false;
        // Closing the notice and closing the video offer both report to OfferClosed, so the
        // manager hears of either refusal in the same way.
        kit.CloseButton(unavailable, noBody, DentistSceneKit.CardSize).OnClick.Bind(manager, nameof(ZKE_LevelManager.OfferClosed));
        var xray = XRayPopUp();
        var video = kit.PopUp("WatchVideoDialog", ArtPalette.Grape, out var videoBody);
        UiArt.Picture("Video", videoBody, "ui.play", 150, new Vector2(0, 60)).RaycastTarget = false;
        kit.Button("ButtonWatch", videoBody, "ui.check", ArtPalette.Leaf, 130, new Vector2(0, -140), manager, nameof(ZKE_LevelManager.ShowVideo));
        kit.CloseButton(video, videoBody, DentistSceneKit.CardSize).OnClick.Bind(manager, nameof(ZKE_LevelManager.OfferClosed));
        manager.showVideoRewardPopup = video;
        var rottenTooth = tools["RottenToothTool"].GetComponent<ZKE_HoldItemOverItem>()!;
        // This tool has two dialogs, so they go into a list instead of the single ItemPopup field
        // that GamePopUp sets. The first tooth's dialog is at index 0.
        rottenTooth.PopupItems = [tooth1, tooth2];
        // Positions count from zero: filling 0, the tooth choices 1 and 2, potion 3, bacteria 4,
        // the notice 5, x-ray 6, video 7. Adding a pop-up before the notice would shift it, so
        // append new ones at the end.
        Listed = [filling, tooth1, tooth2, potion, bacteria, unavailable, xray, video];
    }

    /// <summary>A sub-game's pop-up, closed by its corner button, which lets the tools move again.</summary>
    private SceneObject GamePopUp(string name, string toolName, Color colour, out Transform body, out Button close)
    {
        var panel = kit.PopUp(name, colour, out body, GameCard);
        close = kit.CloseButton(panel, body, GameCard);
        var tool = tools[toolName].GetComponent<ZKE_HoldItemOverItem>()!;
        close.OnClick.Bind(tool, nameof(HoldItemOverItem.EnableMovementForAllItems));
        // A tool holds one such panel, so a second call with the same tool name would replace the
        // first link.
        tool.ItemPopup = panel;
        return panel;
    }

    /// <summary>
    /// Makes a hidden tick for the corner of a close button. It ignores touches because it lies by
    /// the button and must not take its tap.
    /// </summary>
    private static SceneObject DoneTick(Transform parent, Vector2 at)
    {
        var tick = UiArt.Picture("Finished", parent, "ui.check", 70, at);
        tick.RaycastTarget = false;
        tick.SceneObject.SetActive(false);
        return tick.SceneObject;
    }

    // Trace the stars from 1 to 6 with the filler to fill the hole.
    private SceneObject FillingPopUp()
    {
        var panel = GamePopUp("ToothFillingPopup", "Filler", ArtPalette.Sky, out var body, out var close);
        var tooth = UiArt.Picture("Tooth", body, "tool.tooth", 430, new Vector2(0, -10));
        tooth.RaycastTarget = false;
        var hole = UiFactory.Image("Hole", tooth.Transform, new Vector2(130, 90), Color.White,
            ArtSprites.From(ArtKit.Shape(ArtShape.Ellipse, 130, 90, new Color(0.3f, 0.2f, 0.15f))), new Vector2(0, 60));
        hole.RaycastTarget = false;
        // Starts fully transparent and is 10 units wider and higher than the hole, so once faded
        // in it covers the hole's rim as well.
        var patch = UiFactory.Image("Patch", tooth.Transform, new Vector2(140, 100), Color.White.WithAlpha(0),
            ArtSprites.From(ArtKit.Shape(ArtShape.Ellipse, 140, 100, Color.White)), new Vector2(0, 60));
        patch.RaycastTarget = false;
        var fill = DentistGraphs.Make();
        // The clip finds the patch by name below the animated object, so the patch must stay a
        // child of the tooth and keep its name.
        fill.AddState("Filling Animation", new ClipBuilder("Filling Animation").Smooth().Alpha("Patch", (0f, 0f), (0.8f, 1f)).Build());
        tooth.SceneObject.AddComponent<StateAnimator>().Graph = fill;
        var game = UiFactory.Rect("Game", body, GameCard).SceneObject;
        game.AddComponent<ZKE_ItemGame>().PartOfPhase = true;
        // Runs up the left side, over the top and down the right, leaving the bottom open: star 1
        // is at (-170, -120) and star 6 at (170, -120). The array order is the tracing order, and
        // the labels are derived from it.
        Vector2[] path = [new(-170, -120), new(-190, 40), new(-90, 160), new(90, 160), new(190, 40), new(170, -120)];
        var stars = new SceneObject?[path.Length];
        for (int k = 0; k < path.Length; k++)
        {
            var star = UiArt.Picture("Star" + (k + 1), game.Transform, "shape.star", 80, path[k]);
            star.RaycastTarget = false;
            star.SceneObject.Tag = ZKE_ToothFillingGame.StarTag;
            star.SceneObject.AddComponent<CanvasGroup>();
            // With this 60 unit box and the filler's 40 unit box, the two meet when their centres
            // are less than 50 units apart on both axes. The filler starts 130 units left of star
            // 1, so it touches nothing at first.
            PatientArt.Trigger(star.SceneObject, new Vector2(60, 60));
            UiArt.Label("Number", star.Transform, (k + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 30, new Vector2(60, 60), Vector2.Zero).RaycastTarget = false;
            stars[k] = star.SceneObject;
        }
        var filler = UiArt.Picture("Filler", game.Transform, "tool.pencil", 110, new Vector2(-300, -200));
        filler.RaycastTarget = false;
        PatientArt.Trigger(filler.SceneObject, new Vector2(40, 40));
        var trace = filler.SceneObject.AddComponent<ZKE_ToothFillingGame>();
        trace.stars = stars;
        trace.fillingAnimationHolder = tooth.SceneObject.GetComponent<StateAnimator>();
        // Prefers the hole on the patient when the tools have made one, and falls back to the hole
        // drawn in this pop-up. The tools must therefore be built first.
        trace.holeInToothImageHolder = holeOnPatient ?? hole;
        trace.closeFillingWindowButton = close;
        trace.closeButtonFinishedAnimationHolder = DoneTick(close.Transform, new Vector2(-60, -60));
        trace.itemForThisGame = tools["Filler"].GetComponent<ZKE_HoldItemOverItem>();
        return panel;
    }

    // Three looks for a new tooth; the second tooth's picture is mirrored.
    private SceneObject ToothChoice(string name)
    {
        var panel = kit.PopUp(name, ArtPalette.Sunshine, out var body);
        var tool = tools["RottenToothTool"].GetComponent<ZKE_HoldItemOverItem>()!;
        kit.CloseButton(panel, body, DentistSceneKit.CardSize).OnClick.Bind(tool, nameof(HoldItemOverItem.EnableMovementForAllItems));
        var choices = UiFactory.Rect("Choices", body, new Vector2(660, 220), new Vector2(0, -20));
        string[] looks = ["tool.tooth", "ui.gem", "ui.star"];
        for (int k = 0; k < looks.Length; k++)
        {
            // The centres fall at -220, 0 and 220, leaving 40 units between buttons 180 wide; a
            // fourth choice would not fit the 660 unit row.
            var choice = UiFactory.Button("Choice" + (k + 1), choices, "", new Vector2(180, 180), Color.White, new Vector2((k - 1) * 220, 0));
            choice.GetComponent<Image>()!.Sprite = ArtSprites.Picture(looks[k], 180);
            var pick = choice.SceneObject.AddComponent<ZKE_ToothPopup>();
            pick.clampItem = tool;
            pick.popup = panel;
            choice.OnClick.Bind(pick, nameof(ZKE_ToothPopup.ToothSelected));
            // Choosing a tooth must free the tools just as the close button does, since a choice
            // does not pass through that button.
            choice.OnClick.Bind(tool, nameof(HoldItemOverItem.EnableMovementForAllItems));
        }
        return panel;
    }
}
