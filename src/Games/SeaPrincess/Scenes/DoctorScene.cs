/*
 * Builds the doctor scene in code and wires it to DoctorLevelManager, the shared tool kit and the
 * pop-ups. The hurts of all patients are numbered in one running list, and
 * DoctorLevelManager.Patients says which numbers belong to which patient, so that table and
 * InjuryPlaces must agree. Build makes the patients, the hurts and the choice pop-ups before the
 * tools, because a tool is given its hurt and, for the third slot, its pop-up when it is made.
 * Choosing a patient calls PatientSetUp on the manager; the done button and the win pop-up lead
 * back through BackToPatients.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Games.SeaPrincess;

/// <summary>"QOR_Doctor": pick one of five sea patients, then heal its hurts with the three tools in the tray.</summary>
internal static class DoctorScene
{
    private const float ToolSize = 140f, SpotSize = 110f, ChoiceSize = 120f;
    private static readonly Vector2 PatientAt = new(0, 70);
    private static readonly string[] PatientPictures = ["sea.turtle", "sea.dolphin", "sea.octopus", "sea.crab", "sea.seal"];
    /// <summary>
    /// Offsets from PatientAt, one row for each patient in the order of PatientPictures. Injuries
    /// numbers them straight through, so the rows cover 0-2, 3-5, 6-7, 8-10 and 11-13. Adding or
    /// removing a place shifts the later numbers, and the manager's patient table has to follow.
    /// </summary>
    private static readonly Vector2[][] InjuryPlaces =
    [
        [new(-90, 40), new(90, 110), new(30, -90)],
        [new(-110, 60), new(70, 120), new(60, -70)],
        [new(-70, 90), new(80, -40)],
        [new(-100, 30), new(100, 60), new(0, -90)],
        [new(-90, 100), new(90, 20), new(-20, -100)],
    ];
    /// <summary>The patient (0-based) whose second hurt is taped with three taps instead of listened to.</summary>
    public const int TapingPatient = 3;

    /// <summary>The needle's cut: the needle patient's middle hurt.</summary>
    private static readonly int NeedleInjury = DoctorLevelManager.Patients[DoctorToolGames.NeedlePatient].Injuries[1];

    /// <summary>
    /// From left to right: the sponge, the patient's middle tool and the tool that opens a choice.
    /// </summary>
    private static readonly Vector2[] TraySlots = [new(-260, -265), new(0, -265), new(260, -265)];

    private enum Choice { Hammer, Thermometer, Plaster }
    /// <summary>
    /// One entry for each patient, in order. The name of the choice also goes into the tool's
    /// object name, such as "HammerTool1".
    /// </summary>
    private static readonly Choice[] PatientChoices = [Choice.Hammer, Choice.Thermometer, Choice.Plaster, Choice.Thermometer, Choice.Hammer];

    public static void Build()
    {
        var sea = SeaStage.Canvas(SeaStage.Basics(SeaStage.Deep), new Color(0.8f, 0.95f, 1f), new Color(0.4f, 0.75f, 0.9f));
        var root = sea.Root;
        UiFactory.Rect("TopLimit", root, Vector2.Zero, new Vector2(0, 270));
        var manager = new SceneObject(ToolKitCopy.SeaPrincess.HostObject).AddComponent<DoctorLevelManager>();
        manager.menuManager = sea.Manager;
        UiFactory.Image("Tray", root, new Vector2(860, 180), Color.White, UiArt.Card(860, 180, ArtPalette.Snow.WithAlpha(0.6f)), new Vector2(0, -265)).RaycastTarget = false;
        var area = UiFactory.Rect("PatientArea", root, new Vector2(1280, 720));
        manager.patientHolder = Patients(area);
        var injuries = Injuries(area, out var spots);
        manager.injuriesHolder = injuries;
        // One pop-up for each kind, shared between patients: the first and the fifth both open the
        // hammers.
        var popUps = new Dictionary<Choice, SceneObject>
        {
            [Choice.Hammer] = ChoicePopUp(sea, "PopUpHammers", "Hammer", "tool.hammer", out manager.hammersHolder),
            [Choice.Thermometer] = ChoicePopUp(sea, "PopUpThermometers", "Thermometer", "tool.thermometer", out manager.thermometersHolder),
            [Choice.Plaster] = ChoicePopUp(sea, "PopUpPlasters", "Plaster", "tool.bandage", out manager.plastersHolder),
        };
        // Has to run before Tutorial, which copies innerItemsHolder from the manager.
        manager.innerItemsHolder = Tools(sea, spots, popUps);
        var particles = UiFactory.Rect("SuccessParticles", root, Vector2.Zero, PatientAt);
        // A single short burst: 300 particles a second for 0.3 seconds is about 90.
        SeaArt.Sparkles(particles).Looping = false;
        particles.SceneObject.GetComponentInChildren<ParticleSystem>()!.RateOverTime = 300f;
        particles.SceneObject.GetComponentInChildren<ParticleSystem>()!.Duration = 0.3f;
        manager.successParticleHolder = particles.SceneObject;
        // One button fills both roles on the manager, so hiding or showing either field affects
        // the same object.
        manager.doneButton = manager.charSelectButton =
            SeaStage.Button("DoneButton", root, "ui.check", ArtPalette.Leaf, 150, new Vector2(450, 60), manager, nameof(DoctorLevelManager.BackToPatients)).SceneObject;
        manager.doneButton.SetActive(false);
        manager.charSelectHolder = PatientChoice(root, manager, sea.Manager);
        Tutorial(root, manager);
        sea.Manager.winScreen = Win(sea, manager);
        SeaStage.HomeButton(sea);
        // Small and above the patient row, so none of the patients is hidden behind her.
        manager.mermaidHolder = SeaGuide.Build(root, new Vector2(0, 205), 0.55f, ["Our sea friends need a doctor!", "Let's make them feel better!"]);
        SeaStage.Finish(sea);
    }

    /// <summary>
    /// Child p of the holder is patient p, although the object names count from 1. The animator
    /// sits on "Character", below the patient object, with an idle and a sad state.
    /// </summary>
    private static Transform Patients(Transform root)
    {
        var holder = UiFactory.Rect("Patients", root, new Vector2(1280, 720));
        for (int p = 0; p < PatientPictures.Length; p++)
        {
            var patient = UiFactory.Rect("Patient" + (p + 1), holder, new Vector2(420), PatientAt);
            var character = UiArt.Picture("Character", patient, PatientPictures[p], 400, Vector2.Zero);
            SeaAnim.States(character.SceneObject, SeaAnim.Still("CharacterIdle"), SeaAnim.Wobble("CharacterSad", degrees: 6f, seconds: 0.8f));
        }
        return holder;
    }

    /// <summary>The hurts of all patients in patient order: a trigger box, its look under "AnimationHolder", a "ParticleHolder" and the ring shown while a tool is held.</summary>
    private static Transform Injuries(Transform root, out List<(SceneObject Spot, SceneObject Ring, Image Look)> spots)
    {
        var holder = UiFactory.Rect("Injuries", root, new Vector2(1280, 720));
        spots = [];
        Color[] looks = [ArtPalette.Cherry, ArtPalette.Cocoa, ArtPalette.Coral];
        // Runs on across all patients and is not reset, so it equals the hurt's index in spots.
        int n = 0;
        foreach (var places in InjuryPlaces)
            for (int i = 0; i < places.Length; i++, n++)
            {
                // The kit brings a held tool's spot holder to the front; each hurt has a holder of its own,
                // inside the unit the patient set-up switches, so the patients' order stays put.
                var unit = UiFactory.Rect("Injury" + n, holder, new Vector2(1280, 720));
                var wrapper = UiFactory.Rect("Holder", unit, new Vector2(1280, 720));
                var spot = UiFactory.Rect("Spot", wrapper, new Vector2(SpotSize), PatientAt + places[i]).SceneObject;
                SeaStage.Trigger(spot, new Vector2(SpotSize));
                var animation = UiFactory.Rect("AnimationHolder", spot.Transform, new Vector2(SpotSize));
                var look = UiFactory.Image("Look", animation, new Vector2(SpotSize * 0.8f), Color.White,
                    SeaArt.Shape(ArtShape.Circle, 96, 96, looks[i % looks.Length].WithAlpha(0.85f)));
                look.RaycastTarget = false;
                // The cut is drawn as a flat bar of 110 by 44 instead of a round spot, and
                // SewnLook adds its stitched look under the same animation holder.
                if (n == NeedleInjury)
                {
                    look.Sprite = SeaArt.Shape(ArtShape.RoundedRectangle, 96, 36, ArtPalette.Cherry);
                    look.RectTransform.SizeDelta = new Vector2(SpotSize, SpotSize * 0.4f);
                    DoctorToolGames.SewnLook(animation, SpotSize);
                }
                UiFactory.Rect("ParticleHolder", spot.Transform, Vector2.Zero);
                var ring = ArtKit.Shape(ArtShape.Circle, (int)SpotSize + 40, (int)SpotSize + 40, Color.Clear, new ShapeStyle(Outline: ArtPalette.Sunshine, OutlineWidth: 0.1f));
                var hint = UiFactory.Image("Hint", spot.Transform, new Vector2(SpotSize + 40), Color.White, ArtSprites.From(ring));
                hint.RaycastTarget = false;
                // Tools looks hurts up by number in this list, so exactly one entry must be added
                // on each pass.
                spots.Add((spot, hint.SceneObject, look));
            }
        return holder;
    }

    /// <summary>
    /// Gives each patient three tools, one for each tray slot, and ties each to one hurt. Tools of
    /// different patients lie on the same slots, and their names end in the patient's number,
    /// counted from 1.
    /// </summary>
    private static Transform Tools(SeaCanvas sea, List<(SceneObject Spot, SceneObject Ring, Image Look)> spots, Dictionary<Choice, SceneObject> popUps)
    {
        var holder = UiFactory.Rect("Tools", sea.Root, new Vector2(1280, 720));
        for (int p = 0; p < DoctorLevelManager.Patients.Length; p++)
        {
            var injuries = DoctorLevelManager.Patients[p].Injuries;
            var a = spots[injuries[0]];
            var b = spots[injuries[1]];
            // The last hurt, whatever the count. For a patient with two hurts this is the same one
            // as b, so the middle tool and the choice tool then share a spot.
            var c = spots[injuries[^1]];
            var sponge = Hold(holder, "Sponge" + (p + 1), "tool.sponge", TraySlots[0], a);
            // The sponge keeps Hold's default fade, so the look of the hurt is among the images
            // that fade out.
            sponge.Rub = true;
            sponge.SoundNeedsToPlayWhenOnTarget = true;
            sponge.SoundName = "Sponge";
            // The middle tool depends on the patient: a plaster, a needle or, for the rest, a
            // stethoscope. The checks run in this order, so the plaster would win if both
            // constants named the same patient.
            if (p == TapingPatient) Plaster(holder, "Plaster" + (p + 1), TraySlots[1], b);
            else if (p == DoctorToolGames.NeedlePatient) DoctorToolGames.Needle(sea, Hold(holder, "Needle" + (p + 1), NeedlePicture, TraySlots[1], b, fades: false));
            else
            {
                var stethoscope = Hold(holder, "Stethoscope" + (p + 1), "tool.stethoscope", TraySlots[1], b);
                // Replaces the 1.2 seconds set by Hold.
                stethoscope.ProgressTime = 1.5f;
                if (p == DoctorToolGames.ClamPatient) DoctorToolGames.Clam(sea, stethoscope, ToolSize);
            }
            var choice = PatientChoices[p];
            var picture = choice switch { Choice.Hammer => "tool.hammer", Choice.Thermometer => "tool.thermometer", _ => "tool.bandage" };
            // No fade here, because the clip made by ChosenLook shrinks the hurt's look away; with
            // both, two effects would act on the same image.
            var opener = Hold(holder, choice + "Tool" + (p + 1), picture, TraySlots[2], c, fades: false);
            opener.JustDragToAppropriatePlace = true;
            opener.OpensPopup = true;
            opener.ItemPopup = popUps[choice];
            opener.NeedSpriteSetAndAnimationPlay = true;
            // Adds a component and an animator to the spot, so it must run once for a spot; here
            // that is once for each patient's last hurt.
            ChosenLook(c.Spot);
        }
        return holder;
    }

    /// <summary>
    /// An emoji and not a picture key. Hold compares against this constant to decide how the sprite
    /// is drawn.
    /// </summary>
    private const string NeedlePicture = "🪡";

    /// <summary>
    /// Where a choice shows on its hurt: "AnimationHolder/Chosen" on the spot, hidden until the kit plays
    /// "SpotActive", which heals the hurt's look away as the chosen one pops in.
    /// </summary>
    private static void ChosenLook(SceneObject spot)
    {
        var animation = spot.Transform.Find("AnimationHolder")!;
        var chosen = UiFactory.Image("Chosen", animation, new Vector2(SpotSize), Color.White);
        (chosen.PreserveAspect, chosen.RaycastTarget) = (true, false);
        // Hidden by zero scale and left active, because the clip brings it in by scaling from 0
        // over 1.25 to 1.
        chosen.Transform.LocalScale = Vector3.Zero;
        spot.AddComponent<QOR_TargetItem>().ImageHolderForAnimatedSprite = chosen;
        // The state name is built from the spot's object name, so renaming "Spot" in Injuries
        // would change it to something other than "SpotActive".
        SeaAnim.States(animation.SceneObject, SeaAnim.Still("SpotIdle"), new ClipBuilder(spot.Name + "Active").Smooth()
            .Scale("Look", (0f, Vector3.One), (0.3f, Vector3.Zero))
            .Scale("Chosen", (0f, Vector3.Zero), (0.3f, new Vector3(1.25f)), (0.5f, Vector3.One)).Build());
    }

    /// <summary>
    /// Makes a tool that works by being held over one hurt for a time, 1.2 seconds unless the
    /// caller changes it. The caller adjusts the returned component for rubbing, pop-ups and the
    /// like. With fades set, the hurt's look is handed over as the image to fade.
    /// </summary>
    private static HoldItemOverItem Hold(Transform holder, string name, string picture, Vector2 at, (SceneObject Spot, SceneObject Ring, Image Look) spot, bool fades = true)
    {
        // The root image is fully clear, and the visible picture is a child, so the picture can be
        // animated without changing the root.
        var tool = UiFactory.Image(name, holder, new Vector2(ToolSize), Color.Clear, position: at).SceneObject;
        SeaStage.Trigger(tool, new Vector2(ToolSize * 0.6f));
        var sprite = picture == NeedlePicture ? ArtSprites.From(ArtKit.Emoji(picture, (int)ToolSize)) : SeaArt.Picture(picture, (int)ToolSize);
        UiFactory.Image("Picture", tool.Transform, new Vector2(ToolSize), Color.White, sprite).PreserveAspect = true;
        var drag = tool.AddComponent<QOR_ItemDragScript>();
        drag.DraggingSpeed = 25f;
        drag.ScaleWhenGrabbed = true;
        drag.ScaleVector = new Vector3(1.15f, 1.15f, 1f);
        var hold = tool.AddComponent<QOR_HoldItemOverItem>();
        // One target and its own ring, so the tool acts on the hurt it was made for and lights up
        // no other.
        hold.AllTargetItems = [spot.Spot];
        hold.AllIndicatorImagesObjectHolders = [spot.Ring];
        hold.ProgressTime = 1.2f;
        hold.FinishedUsingItemMarkHolder = DoneMark(tool.Transform);
        if (fades)
        {
            hold.Fadeout = true;
            hold.AllFadeoutImages = [spot.Look];
        }
        return hold;
    }

    /// <summary>A plaster that sticks on the hurt and is pressed on with three taps.</summary>
    private static void Plaster(Transform holder, string name, Vector2 at, (SceneObject Spot, SceneObject Ring, Image Look) spot)
    {
        var tool = UiFactory.Image(name, holder, new Vector2(ToolSize), Color.Clear, position: at).SceneObject;
        SeaStage.Trigger(tool, new Vector2(ToolSize * 0.6f));
        UiFactory.Image("Picture", tool.Transform, new Vector2(ToolSize), Color.White, SeaArt.Picture("tool.bandage", (int)ToolSize)).PreserveAspect = true;
        // The hand that prompts the taps. It starts hidden and is handed to the taping component
        // below.
        var hint = UiArt.Picture("TapHint", tool.Transform, "ui.hand", 80, new Vector2(50, -50));
        hint.SceneObject.SetActive(false);
        var drag = tool.AddComponent<QOR_ItemDragScript>();
        (drag.DraggingSpeed, drag.ScaleWhenGrabbed, drag.ScaleVector) = (25f, true, new Vector3(1.15f, 1.15f, 1f));
        var tape = tool.AddComponent<QOR_TapingItem>();
        tape.AllTargetItems = [spot.Spot];
        tape.AllIndicatorImagesObjectHolders = [spot.Ring];
        tape.TapsNeeded = 3;
        tape.ItemAnimatedWhenOverItem = true;
        // Must be the name of a state in the animator made below.
        tape.AnimationName = "Press";
        // The kit plays the tool's own name with "Idle" and "TapingFinal".
        tape.Anim = SeaAnim.States(tool, SeaAnim.Still(name + "Idle"), SeaAnim.Pop("Press", "Picture", 0.8f, 0.3f), SeaAnim.Pop(name + "TapingFinal", "Picture", 1.2f, 0.5f));
        tape.HideTargetGraphics = true;
        tape.TappingAnimationHolder = hint.SceneObject;
        tape.FinishedUsingItemMarkHolder = DoneMark(tool.Transform);
        // Once pressed on, a plaster stays on the hurt while the tool goes back to the tray.
        var stuck = UiArt.Picture("StuckPlaster", spot.Spot.Transform, "tool.bandage", SpotSize, Vector2.Zero);
        stuck.SceneObject.SetActive(false);
        // The keeper sits on the hurt and not on the tool, and so does the picture it shows, which
        // is why the plaster stays when the tool moves away.
        var keeper = spot.Spot.AddComponent<StuckPlaster>();
        (keeper.tool, keeper.picture) = (tape, stuck.SceneObject);
    }

    /// <summary>The tick on a tool's corner: hidden until the kit plays "ItemDoneAnimation" on the finished tool.</summary>
    private static SceneObject DoneMark(Transform tool)
    {
        var mark = UiArt.Picture("Done", tool, "ui.check", 64, new Vector2(ToolSize / 2 - 24, ToolSize / 2 - 24));
        mark.RaycastTarget = false;
        // The same zero scale as the "Hidden" clip, so the tick does not flash up before the
        // animator first runs.
        mark.Transform.LocalScale = Vector3.Zero;
        SeaAnim.States(mark.SceneObject, new ClipBuilder("Hidden").Scale("", (0f, Vector3.Zero)).Build(),
            new ClipBuilder("ItemDoneAnimation").Smooth().Scale("", (0f, Vector3.Zero), (0.25f, new Vector3(1.25f)), (0.4f, Vector3.One)).Build());
        return mark.SceneObject;
    }

    /// <summary>A choice pop-up: in its holder child 0 is the tool's picture, choices are children 1 to 6, each with its lock overlay as child 1.</summary>
    private static SceneObject ChoicePopUp(SeaCanvas sea, string name, string tag, string picture, out Transform holder)
    {
        var (panel, body) = SeaPopUps.Panel(sea, name, ArtPalette.Sky, new Vector2(960, 420));
        holder = UiFactory.Rect("Choices", body, new Vector2(900, 300), new Vector2(0, -20));
        UiArt.Picture("Title", holder, picture, 110, new Vector2(0, 100));
        // Six tints of one picture. The count must match the loop below and the six choices the
        // holder is expected to have.
        var looks = SeaWardrobe.Tinted(picture, 6, (int)ChoiceSize);
        for (int c = 0; c < 6; c++)
        {
            // (c - 2.5) * 140 centres the row: the six buttons run from -350 to 350.
            var button = SeaItems.Item(holder, tag + c, tag, picture, ArtPalette.Snow, ChoiceSize, new Vector2((c - 2.5f) * 140, -40));
            UiArt.Icon(button).Sprite = looks[c];
            var item = button.SceneObject.AddComponent<QOR_PopupItem>();
            // The same sprite as on the button's icon, so the look that was clicked is the look
            // the item passes on.
            item.PopupItemSprite = looks[c];
            item.Popup = panel;
            button.OnClick.Bind(item, nameof(PopupItem.PopupItemClicked));
        }
        return panel;
    }

    /// <summary>
    /// The row of patients shown first. A click sets up the patient, hides this whole panel and
    /// plays the click sound; the panel has to be shown again before another patient can be picked.
    /// </summary>
    private static Transform PatientChoice(Transform root, DoctorLevelManager manager, QOR_MenuManager menus)
    {
        var panel = UiFactory.Image("CharSelectHolder", root, new Vector2(1080, 300), Color.White, UiArt.Card(1080, 300, ArtPalette.Snow.WithAlpha(0.75f)), new Vector2(0, 0));
        var holder = panel.Transform;
        for (int p = 0; p < PatientPictures.Length; p++)
        {
            var button = SeaItems.Item(holder, "Patient" + (p + 1), "Patient", PatientPictures[p], ArtPalette.Sky, 180, new Vector2((p - 2) * 200, 0));
            // PatientSetUp is given a number that starts at 1, unlike the arrays here, which start
            // at 0.
            button.OnClick.Bind(manager, nameof(DoctorLevelManager.PatientSetUp), p + 1);
            button.OnClick.Bind(menus, nameof(QOR_MenuManager.DisableObject), panel.SceneObject);
            button.OnClick.Bind(menus, nameof(QOR_MenuManager.ButtonClickSound));
        }
        return holder;
    }

    private static void Tutorial(Transform root, DoctorLevelManager manager)
    {
        var tutorial = UiFactory.Rect("DoctorTutorial", root, new Vector2(120));
        var hand = UiArt.Picture("Hand", tutorial, "ui.hand", 110, new Vector2(20, -40));
        var script = tutorial.SceneObject.AddComponent<DoctorTutorial>();
        // A copy of the reference as it is now, so the tools must already have been built.
        script.itemsHolder = manager.innerItemsHolder;
        script.target = UiFactory.Rect("HandTarget", root, Vector2.Zero, PatientAt);
        // A loop of 2.2 seconds: the hand presses down to 0.8, StartAnimateHand is called at 0.25,
        // and at 1.8, as the hand is back to full size, StopAnimateHand is called. The last 0.4
        // seconds are a rest before the next round.
        SeaAnim.States(tutorial.SceneObject, SeaAnim.Still(DoctorTutorial.IdleState),
            new ClipBuilder(DoctorTutorial.HandState).Loop().Length(2.2f).Smooth()
                .Scale("Hand", (0f, Vector3.One), (0.2f, new Vector3(0.8f)), (1.6f, new Vector3(0.8f)), (1.8f, Vector3.One))
                .Event(0.25f, nameof(DoctorTutorial.StartAnimateHand)).Event(1.8f, nameof(DoctorTutorial.StopAnimateHand)).Build());
        // Starts hidden; the clips here scale the hand but do not switch it on.
        hand.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Built without the standard exit, so the player leaves by one of two buttons: back to the
    /// patients, which closes the panel and then calls the manager, or home to the main scene.
    /// </summary>
    private static SceneObject Win(SeaCanvas sea, DoctorLevelManager manager)
    {
        var (panel, body) = SeaPopUps.Panel(sea, "PopUpWin", ArtPalette.Sunshine, exit: false);
        UiArt.Picture("Trophy", body, "ui.trophy", 170, new Vector2(0, 80));
        // Back to the patient row: the button shows a little row of patients, not one of them.
        var next = SeaStage.Button("ButtonNext", body, PatientPictures[0], ArtPalette.Leaf, 130, new Vector2(-110, -120), sea.Manager, nameof(FlagMenuManager.ClosePopUpMenu), panel);
        next.OnClick.Bind(manager, nameof(DoctorLevelManager.BackToPatients));
        UiArt.Icon(next).SceneObject.SetActive(false);
        // Shows patients 2 to 4 at x -36, 0 and 36, with the middle one raised to 12 while the
        // others sit at -8.
        for (int k = 0; k < 3; k++)
            UiArt.Picture("Patient" + (k + 1), next.Transform, PatientPictures[k + 1], 52, new Vector2(-36 + 36 * k, k == 1 ? 12 : -8));
        SeaStage.SceneButton("ButtonExit", body, "ui.home", ArtPalette.Sky, 130, new Vector2(110, -120), sea.Manager, SeaScenes.Main);
        return panel;
    }
}
