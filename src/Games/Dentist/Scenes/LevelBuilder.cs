/*
 * Assembles the treatment scene around one ZKE_LevelManager and stores the pieces it makes in that
 * manager's fields. The holders for tray, injuries, side tools and buttons come in through the
 * constructor and are shared by the class's methods. Manager runs first, because the button
 * methods take its result and bind their clicks to it. The pop-up methods look tools up by name,
 * so the tools have to be built before them. Sparkles and Clock serve Manager, while Spot is the
 * common recipe for a place on the patient that a tool treats.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Games.Dentist;

/// <summary>Builds the treatment scene's parts around its level manager (the manager sets itself up when the build closes).</summary>
internal sealed partial class LevelBuilder(DentistSceneKit kit, Transform root, SceneObject tray, SceneObject injuries, SceneObject sideTools, SceneObject buttons)
{
    public const float ToolSize = 116f;
    public const float SpotSize = 90f;

    /// <summary>
    /// Looked up while the builder is being constructed, so the tray must already have a child with
    /// exactly this name.
    /// </summary>
    private readonly Transform inner = tray.Transform.Find("InnerItemsHolder")!;

    /// <summary>The pop-ups in the menu manager's order: entry 5 is the video-unavailable notice.</summary>
    public SceneObject?[] Listed { get; private set; } = [];

    /// <summary>
    /// Reads the animators of the tray and its inner holder here, once. Both must have been added
    /// before this call, or the manager's fields receive null.
    /// </summary>
    public ZKE_LevelManager Manager(SceneObject managerObject, SceneObject characterHolder)
    {
        var manager = managerObject.AddComponent<ZKE_LevelManager>();
        // Equals the step by which the tray's page clips move the inner holder, -1280 times the
        // page index, so change the two together.
        manager.distanceBetweenPhases = 1280;
        manager.characterHolder = characterHolder;
        manager.characters = PatientArt.Templates();
        manager.menuManager = kit.Manager;
        manager.injuriesHolder = injuries;
        manager.itemsHolder = tray;
        manager.itemsHolderAnimator = tray.GetComponent<StateAnimator>();
        manager.innerItemsHolder = inner.SceneObject;
        manager.phasesAnimator = inner.SceneObject.GetComponent<StateAnimator>();
        manager.sidetoolsHolder = sideTools;
        manager.successParticleHolder = Sparkles();
        manager.clockAnimationHolder = Clock();
        var pages = managerObject.AddComponent<PageSpots>();
        (pages.manager, pages.spots) = (manager, injuries);
        return manager;
    }

    /// <summary>
    /// The page buttons sit under the buttons holder, but the next-patient button sits directly
    /// under the root, so hiding that holder leaves it alone.
    /// </summary>
    public void Buttons(ZKE_LevelManager manager)
    {
        var next = Button("NextPhaseButton", "ui.next", ArtPalette.Leaf, new Vector2(560, -40), manager, nameof(ZKE_LevelManager.NextPhaseClicked));
        var previous = Button("PreviousPhaseButton", "ui.back", ArtPalette.Ocean, new Vector2(560, -170), manager, nameof(ZKE_LevelManager.PreviousPhaseClicked));
        // Both page buttons start hidden and are only handed over as fields here; showing them is
        // left to whoever holds the manager.
        next.SetActive(false);
        previous.SetActive(false);
        manager.nextPhaseButton = next;
        manager.previousPhaseButton = previous;
        var patient = UiArt.IconButton("NextPatientButton", root, "ui.ok", ArtPalette.Sunshine, 150, new Vector2(520, 160));
        patient.OnClick.Bind(kit.Manager, nameof(ZKE_MenuManager.PlayButtonClickSound));
        patient.OnClick.Bind(manager, nameof(ZKE_LevelManager.NextPatientButtonClicked));
        patient.SceneObject.SetActive(false);
        manager.nextPatientButton = patient.SceneObject;
    }

    /// <summary>
    /// Binds the click by method name, so the target must have a method called that. Callers pass
    /// nameof, which turns a rename into a build error instead of a dead button.
    /// </summary>
    private SceneObject Button(string name, string picture, Color fill, Vector2 at, Component target, string method)
    {
        var button = UiArt.IconButton(name, buttons.Transform, picture, fill, 120, at);
        button.SceneObject.AddComponent<CanvasGroup>();
        button.OnClick.Bind(target, method);
        button.OnClick.Bind(kit.Manager, nameof(ZKE_MenuManager.PlayButtonClickSound));
        return button.SceneObject;
    }

    public void OpenMouthButton(ZKE_LevelManager manager)
    {
        var open = UiArt.IconButton("OpenMouthButton", root, "face.surprised", ArtPalette.Tangerine, 170, new Vector2(0, -235));
        open.OnClick.Bind(manager, nameof(ZKE_LevelManager.OpenMouth));
        var hand = UiArt.Picture("HandHint", root, "ui.hand", 100, new Vector2(70, -300));
        // The hand overlaps the button: the button reaches x 85 and y -320, while the hand starts
        // at x 20 and reaches up to y -250. Without this line the hand could swallow taps meant
        // for the button.
        hand.RaycastTarget = false;
        var tap = new StateGraph();
        // Tap is the default state, so the hint pulses without being asked. It ends at the scale
        // it began with, which keeps the 0.8 s loop free of a jump.
        tap.BaseLayer.SetDefault(tap.AddState("Tap", new ClipBuilder("Tap").Smooth().Loop()
            .Scale("", (0f, Vector3.One), (0.4f, new Vector3(0.85f)), (0.8f, Vector3.One)).Build()));
        hand.SceneObject.AddComponent<StateAnimator>().Graph = tap;
        manager.startGameHandClickHolder = hand.SceneObject;
    }

    /// <summary>
    /// Returns the holder, not the particle system, and the system stays quiet until it is played.
    /// One burst makes about 36 sparkles (60 a second for 0.6 s), and the last are gone after at
    /// most 1.7 s.
    /// </summary>
    private SceneObject Sparkles()
    {
        var holder = UiFactory.Rect("SuccessParticles", root, Vector2.Zero, new Vector2(0, 60)).SceneObject;
        var sparkles = new SceneObject("Sparkles", holder.Transform).AddComponent<ParticleSystem>();
        sparkles.PlayOnEnable = false;
        sparkles.Looping = false;
        sparkles.Duration = 0.6f;
        sparkles.Shape = EmitterShape.Box;
        sparkles.ShapeBoxSize = new Vector3(60f, 30f, 0.1f);
        sparkles.RateOverTime = 60f;
        sparkles.StartLifetime = new FloatRange(0.6f, 1.1f);
        sparkles.StartSpeed = new FloatRange(4f, 10f);
        sparkles.StartSize = new FloatRange(3f, 6f);
        sparkles.SharedMaterial = ParticleLook.Of("DentistSparkles", ArtKit.Picture("ui.sparkles", 64));
        return holder;
    }

    private SceneObject Clock()
    {
        var holder = UiFactory.Rect("ClockHolder", root, new Vector2(120, 120), new Vector2(520, 290)).SceneObject;
        var clock = UiArt.Picture("Clock", holder.Transform, "ui.timer", 110, Vector2.Zero);
        clock.RaycastTarget = false;
        var graph = DentistGraphs.Make();
        // Swings 12 degrees one way, then 12 the other, and is back at zero after 1 s, so the loop
        // joins smoothly. The clip turns the picture and not the holder, which is switched on and
        // off as a whole.
        graph.AddState("SmallClockActive", new ClipBuilder("SmallClockActive").Smooth().Loop()
            .Rotation("", (0f, Vector3.Zero), (0.25f, new Vector3(0, 0, 12)), (0.75f, new Vector3(0, 0, -12)), (1f, Vector3.Zero)).Build());
        clock.SceneObject.AddComponent<StateAnimator>().Graph = graph;
        holder.SetActive(false);
        return holder;
    }

    /// <summary>A spot on the patient a tool works on: a trigger box, its look under "AnimationHolder", a "ParticleHolder" and a hint ring.</summary>
    private (SceneObject Spot, Image? Look, SceneObject Ring) Spot(string name, Vector2 at, string? picture, float size = SpotSize, Color? tint = null)
    {
        var spot = UiFactory.Rect(name, injuries.Transform, new Vector2(size, size), at).SceneObject;
        PatientArt.Trigger(spot, new Vector2(size, size));
        var holder = UiFactory.Rect("AnimationHolder", spot.Transform, new Vector2(size, size));
        Image? look = null;
        // Without a picture the spot still has its trigger, particle holder and ring, but the
        // returned look is null and any tint is ignored.
        if (picture is not null)
        {
            look = UiArt.Picture("Look", holder, picture, size, Vector2.Zero);
            look.RaycastTarget = false;
            if (tint is { } colour) look.Color = colour;
        }
        UiFactory.Rect("ParticleHolder", spot.Transform, Vector2.Zero);
        // The ring stands out 15 units on each side, so a default spot of 90 gets a ring of 120.
        // The cast drops any fraction of the size for the drawn ring only; its rectangle keeps it.
        var ring = UiFactory.Image("Hint", spot.Transform, new Vector2(size + 30, size + 30), Color.White, PatientArt.Ring((int)size + 30), Vector2.Zero);
        ring.RaycastTarget = false;
        ring.SceneObject.SetActive(false);
        return (spot, look, ring.SceneObject);
    }
}
