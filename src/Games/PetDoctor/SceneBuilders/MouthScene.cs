/*
 * Builds the mouth care scene in one pass of Build, with nothing kept between calls.
 * CareStage.Begin supplies the canvas and the manager, and a tap on the pet calls the manager's
 * OpenMouth. The sore places are made first, because each hold tool takes its list of spots when
 * KitStage.Tool creates it. The finished tools are then handed to the manager one field at a time.
 * Frame, tooth pop-up and hint go on after the play area, and Stage.Finish comes last.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.PetDoctor.Art;
using Playroom.Games.PetDoctor.Care;
using Playroom.Games.PetDoctor.Mouth;

namespace Playroom.Games.PetDoctor.SceneBuilders;

/// <summary>"PWE_MouthMinigame": tap the pet to open its mouth, then pliers, tweezers, spray, syringe and toothbrush.</summary>
internal static class MouthScene
{
    public static readonly Vector2 PetAt = new(-150, 20);
    /// <summary>
    /// Works out to (-150, -98). The spots below are offsets from it, so moving PetAt carries them
    /// all along; FoodBit1, for example, lands at (-212, -94).
    /// </summary>
    private static readonly Vector2 Mouth = PetAt + new Vector2(0, -118);

    public static void Build()
    {
        var (canvas, manager) = CareStage.Begin<MiniGame2Manager>(ArtPalette.Lighten(ArtPalette.Mint, 0.5f), ArtPalette.Lighten(ArtPalette.Sky, 0.4f), d => d.miniGame2PetsData);
        var panel = UiFactory.Fill("MainPanel", canvas.Transform);
        var holder = UiFactory.Image("CharacterHolder", panel, new Vector2(PetTemplates.Size), Color.Clear, position: PetAt);
        var tap = holder.SceneObject.AddComponent<Button>();
        // The image is fully clear; it gives the button an area the size of the pet to be tapped.
        tap.TargetGraphic = holder;
        tap.OnClick.Bind(manager, nameof(MiniGame2Manager.OpenMouth));
        Clips.Animate(holder.SceneObject, Clips.Graph(Clips.Still("Idle"), Clips.Bounce("CharacterZoomAnimation", amount: 0.06f, seconds: 0.6f)));

        var injuries = UiFactory.Fill("CharacterInjuriesHolder", panel);
        var spots = UiFactory.Fill("Injuries", UiFactory.Fill("AnimationHolder", injuries));
        var food = new[] { KitStage.Spot("FoodBit1", spots, Mouth + new Vector2(-62, 4), 46, KitStage.Look("food.bread", 46)),
                           KitStage.Spot("FoodBit2", spots, Mouth + new Vector2(62, -6), 46, KitStage.Look("food.carrot", 46)) };
        // The bad breath sits one folder deeper than the other spots, under ThroatSprayPlaces.
        var breath = UiFactory.Fill("ThroatSprayPlaces", spots);
        var spray = new[] { KitStage.Spot("BadBreath", breath, Mouth + new Vector2(0, 0), 70, KitStage.Blob(ArtPalette.Lime.WithAlpha(0.6f), 70)) };
        var ulcers = new[] { KitStage.Spot("Aphtha1", spots, Mouth + new Vector2(-105, -12), 40, ToolArt.Sprite(ToolArt.Ulcer, 40)),
                             KitStage.Spot("Aphtha2", spots, Mouth + new Vector2(105, 12), 40, ToolArt.Sprite(ToolArt.Ulcer, 40)) };
        var plaque = new[] { KitStage.Spot("Plaque1", spots, Mouth + new Vector2(-80, 52), 40, KitStage.Blob(ArtPalette.Sunshine.WithAlpha(0.8f), 40)),
                             KitStage.Spot("Plaque2", spots, Mouth + new Vector2(80, -52), 40, KitStage.Blob(ArtPalette.Sunshine.WithAlpha(0.8f), 40)) };
        // The whole folder starts inactive, so no spot shows or can be worked while the mouth is
        // still shut.
        injuries.SceneObject.SetActive(false);

        var items = UiFactory.Fill("ItemsHolder", panel);
        var placeholders = UiFactory.Rect("ToothPlaces", items, Vector2.Zero);
        // These two are bare, zero-sized points without a ring. KitStage.Tool drops targets that
        // have no IndicatorHolder, so the pliers get two targets but an empty indicator list.
        var gaps = new[] { UiFactory.Rect("Upper", placeholders, Vector2.Zero).SceneObject, UiFactory.Rect("Lower", placeholders, Vector2.Zero).SceneObject };
        manager.pliers = KitStage.Tool("Pliers", items, ToolArt.Sprite(ToolArt.Pliers, 150), gaps, 0.8f, "ToothPliers").SceneObject;
        manager.pincette = KitStage.Tool("Pincette", items, ToolArt.Sprite(ToolArt.Tweezers, 150), food, 0.6f).SceneObject;
        manager.sprayBottle = KitStage.Tool("SprayBottle", items, ToolArt.Sprite(ToolArt.Spray, 150), spray, 1f, "Spray").SceneObject;
        manager.syringe = KitStage.Tool("Syringe", items, KitStage.Look("tool.syringe", 150), ulcers, 0.8f, "SyrupSound").SceneObject;
        manager.toothBrush = KitStage.Tool("ToothBrush", items, KitStage.Look("tool.toothbrush", 150), plaque, 0.8f, "ToothBrush", rub: true).SceneObject;
        KitStage.Anchors(canvas.Transform, manager);

        CareStage.Frame(canvas, manager, panel);
        ToothPopUp.Build(canvas);
        var hand = CareStage.Hint(canvas, ("pointerTap", PetAt + new Vector2(0, -40), PetAt));
        // A second action on the same tap: it opens the mouth and also puts the hint hand away.
        tap.OnClick.Bind(hand, nameof(HintHand.Hide));
        Stage.Finish(canvas);
    }
}
