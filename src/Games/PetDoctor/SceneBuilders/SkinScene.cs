/*
 * Builds the skin care scene, from swatting mosquitoes to putting a plaster on a cut. Build lays
 * the pet, sores and cut first, then the tools and insects in the FG folder, then the frame and
 * the hint hand. The cut is passed to both kit tools as their target, and each of those tools is
 * tied both ways to the panel it opens. Much of the scene starts inactive and is wired through
 * fields, bindings and object names. The folder of in-game panels is moved to the end before
 * Stage.Finish so that it covers the rest.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.PetDoctor.Art;
using Playroom.Games.PetDoctor.Care;
using Playroom.Games.PetDoctor.Skin;
using Playroom.Games.PetDoctor.Toolkit;
using Playroom.Kits.DoctorTools;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Games.PetDoctor.SceneBuilders;

/// <summary>"PWE_SkinMinigame": mosquitoes to swat, fleas to dust, sores to cream, a cut to stitch and to plaster.</summary>
internal static class SkinScene
{
    public static readonly Vector2 PetAt = new(-150, 0);
    /// <summary>
    /// The place where powder, needle and plaster are set; the cream jar glides in to the same
    /// point.
    /// </summary>
    public static readonly Vector2 ToolAt = new(440, -40);
    /// <summary>
    /// Works out to (-150, -150). The clock is placed relative to this point too.
    /// </summary>
    public static readonly Vector2 CutAt = PetAt + new Vector2(0, -150);
    private const float ToolSize = 150;

    public static void Build()
    {
        var (canvas, manager) = CareStage.Begin<MiniGame1Manager>(ArtPalette.Lighten(ArtPalette.Leaf, 0.55f), ArtPalette.Lighten(ArtPalette.Sky, 0.45f), d => d.miniGame1PetsData);
        var root = canvas.Transform;
        UiFactory.Rect("CharacterHolder", root, new Vector2(PetTemplates.Size), PetAt);
        // A bare point without size or picture; its position is what it offers.
        UiFactory.Rect("TopMovementLimit", root, Vector2.Zero, new Vector2(0, 200));
        Sores(root, manager);
        // Kept, because the needle and the plaster need it as their target further down.
        var cut = Cut(root);

        var fg = UiFactory.Fill("FG", root);
        // TL and BR mark the corners of a box 740 wide and 440 high. Its centre is (-150, 0), the
        // same as PetAt, so moving the pet means moving both.
        UiFactory.Rect("TL", fg, Vector2.Zero, new Vector2(-520, 220));
        UiFactory.Rect("BR", fg, Vector2.Zero, new Vector2(220, -220));
        Mosquitoes(fg, manager);
        Bugs(fg);
        Powder(fg);
        CreamJar(fg, manager);
        var rub = UiFactory.Fill("InvisibleInteraction", fg);
        // A clear square of 360 over the pet that catches the rubbing finger. It starts inactive;
        // otherwise it would lie over the pet and take touches before the cream is in use.
        var area = UiFactory.Image("RubCream", rub, new Vector2(360), Color.Clear, position: PetAt);
        area.SceneObject.AddComponent<PWE_RubCream>();
        area.SceneObject.SetActive(false);
        // Made before the needle, whose stitching panel becomes its child.
        var panels = UiFactory.Fill("InGamePanels", root);
        Needle(fg, cut, canvas, panels);
        Plaster(fg, cut, canvas);
        Net(fg);
        Clock(root);

        CareStage.Frame(canvas, manager);
        // Two hint moves, both relative to the pet: a short one upward from (-90, 60) to (-90,
        // 120), and a sideways one from (-210, 40) to (-90, 40).
        CareStage.Hand<PWE_MiniGame1Tutorial>(canvas,
            ("pointerTap", PetAt + new Vector2(60, 60), PetAt + new Vector2(60, 120)),
            ("Tut1MG1", PetAt + new Vector2(-60, 40), PetAt + new Vector2(60, 40)));
        // The frame and the hand were added after this folder and would be drawn over an open
        // panel; moving it to the end puts the panel on top.
        panels.MoveToLast();
        Stage.Finish(canvas);
    }

    // Two sores on the head and two on the body; the cream on each is its first child, clear at first.
    private static void Sores(Transform root, MiniGame1Manager manager)
    {
        var sores = UiFactory.Fill("Sores", root);
        manager.headSpots = UiFactory.Rect("Head", sores, Vector2.Zero, PetAt);
        manager.bodySpots = UiFactory.Rect("Body", sores, Vector2.Zero, PetAt);
        // Offsets count from the Head and Body points, which both sit at PetAt. The first sore
        // therefore lands at (-220, 120) on the canvas.
        foreach (var (parent, at) in new[] { (manager.headSpots, new Vector2(-70, 120)), (manager.headSpots, new Vector2(80, 110)), (manager.bodySpots, new Vector2(-110, -60)), (manager.bodySpots, new Vector2(110, -40)) })
        {
            var sore = UiFactory.Image("Sore", parent, new Vector2(56), Color.White, KitStage.Blob(ArtPalette.Cherry.WithAlpha(0.75f), 56), at);
            sore.RaycastTarget = false;
            // White at alpha 0, so raising the alpha makes the cream appear. At 64 against 56 it
            // covers the sore with 4 to spare all round. It has to stay the first child of the
            // sore.
            UiFactory.Image("Cream", sore.Transform, new Vector2(64), Color.White.WithAlpha(0f), KitStage.Blob(ArtPalette.Snow, 64)).RaycastTarget = false;
        }
    }

    // The cut under the pet's chin: its open line, the stitches shown once sewn, a ring while a tool is held, sparkles when it heals.
    private static SceneObject Cut(Transform root)
    {
        var cuts = UiFactory.Fill("Cuts", root);
        var cut = UiFactory.Rect("Cut1", cuts, new Vector2(160, 80), CutAt).SceneObject;
        // The trigger is on the cut itself and not on its line, so it stays in place when the line
        // is hidden.
        PetTemplates.Trigger(cut, new Vector2(160, 90));
        // Parent of both the plaster and the stitches, so hiding this line hides them as well.
        var line = UiFactory.Image("Cut", cut.Transform, new Vector2(140, 26), Color.White, UiArt.Card(140, 26, ArtPalette.Cherry));
        line.RaycastTarget = false;
        // The chosen plaster's look, shown on the cut while it heals.
        var plaster = UiFactory.Image("Plaster", line.Transform, new Vector2(170), Color.White);
        plaster.PreserveAspect = true;
        plaster.RaycastTarget = false;
        plaster.SceneObject.SetActive(false);
        // Gives the target the image that will carry the plaster's picture; the image has no
        // sprite until one is chosen.
        cut.AddComponent<PWE_TargetItem>().ImageHolderForAnimatedSprite = plaster;
        var sewn = UiFactory.Rect("CutSewn", line.Transform, new Vector2(140, 60));
        foreach (float x in (ReadOnlySpan<float>)[-40, 0, 40])
            UiFactory.Image("Stitch", sewn, new Vector2(8, 50), Color.White, UiArt.Card(8, 50, ArtPalette.Ink), new Vector2(x, 0)).RaycastTarget = false;
        sewn.SceneObject.SetActive(false);
        // KitTool looks up "IndicatorHolder" directly under the cut and fails if it is missing, so
        // the ring must be in place before the tools are built.
        PetTemplates.Indicator(cut.Transform, 170);
        Particles.Sparkles("Sparkles", UiFactory.Rect("ParticleHolder", cut.Transform, Vector2.Zero));
        return cut;
    }

    /// <summary>
    /// The manager gets the template as well as the number 5, while two copies are put in the scene
    /// straight away. Both are made from the same builder method below.
    /// </summary>
    private static void Mosquitoes(Transform fg, MiniGame1Manager manager)
    {
        var holder = UiFactory.Fill("Mosquitos", fg);
        manager.mosquitoTemplate = new UiTemplate("Mosquito", new Vector2(110), Mosquito);
        manager.numOfMosquitos = 5;
        manager.mosquitoTemplate.Copy(holder);
        manager.mosquitoTemplate.Copy(holder);
    }

    /// <summary>
    /// The template's builder, run on the rect of a copy. Whatever a mosquito needs has to be added
    /// to that rect here, as copies share nothing but the pictures and the sound.
    /// </summary>
    private static void Mosquito(RectTransform rect)
    {
        var mosquito = rect.SceneObject;
        // The layer comes from PetLayers, where code that looks for mosquitoes can name the same
        // one.
        mosquito.Layer = PetLayers.MosquitoLayer;
        PetTemplates.Trigger(mosquito, new Vector2(110, 110));
        var flying = UiFactory.Image("Flying", rect, new Vector2(100), Color.White, KitStage.Look("animal.mosquito", 100));
        flying.RaycastTarget = false;
        // Sits on the object the clip animates, because the clip's event calls one of its methods
        // by name.
        flying.SceneObject.AddComponent<PWE_AnimEvents>();
        // Put together by hand instead of with Clips.Graph, because this graph also declares an
        // integer parameter.
        var graph = new StateGraph().AddInt("moveAnimNo");
        // One swing from -10 to 10 degrees and back in 0.4 s. The first and last keys are equal,
        // so the loop runs without a jump, and the event comes at the end of a round.
        graph.AddState("Fly", new ClipBuilder("Fly").Smooth().Loop()
            .Rotation("", (0f, new Vector3(0, 0, -10)), (0.2f, new Vector3(0, 0, 10)), (0.4f, new Vector3(0, 0, -10))).Event(0.4f, nameof(PWE_AnimEvents.MosquitoAnimEnd)).Build());
        Clips.Animate(flying.SceneObject, graph);
        var swatted = UiFactory.Image("Swatted", rect, new Vector2(100), Color.White, ArtSprites.From(ArtKit.Emoji("💫", 100)));
        swatted.RaycastTarget = false;
        // The dizzy picture lies on top of the flying one and starts hidden, so a new mosquito
        // shows just the insect.
        swatted.SceneObject.SetActive(false);
        // The player belongs to the mosquito, so its looping buzz goes when the mosquito does.
        var buzz = mosquito.AddComponent<SoundPlayer>();
        buzz.Clip = SoundLibrary.Get("MosquitoFly");
        buzz.Loop = true;
        buzz.Volume = 0.4f;
        mosquito.AddComponent<PWE_MosquitoMove>();
    }

    // Four fleas on the pet's head, one collider round them all.
    private static void Bugs(Transform fg)
    {
        var bugs = UiFactory.Rect("Bugs", fg, new Vector2(300, 220), PetAt + new Vector2(0, 60)).SceneObject;
        // The tag is on the object with the collider, so a hit can be recognised as the fleas.
        bugs.Tag = PetLayers.BugsColliderTag;
        PetTemplates.Trigger(bugs, new Vector2(300, 220));
        var at = new[] { new Vector2(-100, 60), new Vector2(90, 70), new Vector2(-60, -50), new Vector2(70, -60) };
        for (int i = 0; i < 4; i++)
        {
            var flea = UiFactory.Rect("Flea" + (i + 1), bugs.Transform, new Vector2(70), at[i]);
            // The look stays at zero inside its own parents, so a clip that starts from position
            // zero starts from the flea's own place.
            var body = UiFactory.Rect("Body", flea, new Vector2(70));
            var look = UiFactory.Image("Flea", body, new Vector2(60), Color.White, KitStage.Look("animal.ant", 60));
            look.RaycastTarget = false;
            var states = new List<Clip> { Clips.Still("Idle") };
            // The states take their names from the manager's list, so the names it plays exist
            // here. Later ones swing wider and slower: the first by 10 degrees in 0.5 s, the
            // second by 14 in 0.6 s.
            states.AddRange(MiniGame1Manager.FleaIdles.Select((s, k) => Clips.Wobble(s, degrees: 10 + 4 * k, seconds: 0.5f + 0.1f * k, loop: true)));
            // Rises 500 in half a second and then switches the picture off. The key at 0.5 s
            // matches the end of the move; an earlier one would make the flea vanish on its way.
            states.Add(new ClipBuilder("BugDepartureAnimation").Smooth().Position("", (0f, Vector3.Zero), (0.5f, new Vector3(0, 500, 0))).Active("", (0.5f, false)).Build());
            Clips.Animate(look.SceneObject, Clips.Graph([.. states]));
        }
        // Switched off as a group once the fleas are complete, so one call on the parent brings
        // them all in.
        bugs.SetActive(false);
    }

    private static void Powder(Transform fg)
    {
        var powder = CareStage.Tool("FleaPowder", fg, ToolArt.Sprite(ToolArt.Powder, (int)ToolSize), ToolSize, ToolAt);
        // The dust hangs on the tool's first child, so this depends on the order in which
        // CareStage.Tool adds children.
        Particles.Puff("psDust", powder.Transform.GetChild(0), ArtPalette.Snow);
        var drag = powder.AddComponent<PWE_ItemDrag>();
        // The powder goes back to its place when let go; the kit tools below use a different drag
        // component.
        drag.backToStartPosition = true;
        powder.AddComponent<PWE_FleaPowder>();
        CareStage.Arrivals(powder, ToolAt, nameof(ArrivingTool.DisableAnimator));
        powder.SetActive(false);
    }

    private static void CreamJar(Transform fg, MiniGame1Manager manager)
    {
        // Starts at (860, -40), which is 420 to the right of its working place.
        var jar = UiArt.IconButton("Krema", fg, "tool.lotion", ArtPalette.Lilac, 170, ToolAt + new Vector2(420, 0));
        jar.OnClick.Bind(manager, nameof(MiniGame1Manager.ShowCream));
        var home = new Vector3(ToolAt, 0);
        var away = new Vector3(ToolAt + new Vector2(420, 0), 0);
        // Waiting has the same start and end, which holds the jar off screen. "show" brings it
        // from x 860 to 440 in half a second and "hide" takes it back along the same way.
        Clips.Animate(jar.SceneObject, Clips.Graph(Clips.Move("Waiting", away, away, 0.1f).Build(),
            Clips.Move("show", away, home, 0.5f).Build(), Clips.Move("hide", home, away, 0.5f).Build()));
    }

    // The kit's needle: dropped on the cut it opens the stitching panel.
    private static void Needle(Transform fg, SceneObject cut, Canvas canvas, Transform panels)
    {
        var needle = KitTool("Needle", fg, ArtSprites.From(ArtKit.Emoji("🪡", (int)ToolSize)), cut);
        needle.OpensPopup = true;
        needle.JustOpensPopup = true;
        needle.ThisItemOpensMiniGame = true;
        // Needle and panel refer to each other, so the needle has to exist first; the panel is
        // then built with it and set as its pop-up.
        needle.ItemPopup = SewingPanel(panels, needle, canvas);
    }

    private static void Plaster(Transform fg, SceneObject cut, Canvas canvas)
    {
        var plaster = KitTool("Plaster", fg, KitStage.Look("tool.bandage", (int)ToolSize), cut);
        plaster.SceneObject.AddComponent<CanvasGroup>();
        plaster.OpensPopup = true;
        plaster.NeedSpriteSetAndAnimationPlay = true;
        // Tied both ways like the needle: the choices need the plaster tool, and the tool needs
        // the panel that holds them.
        plaster.ItemPopup = PlasterChoices(canvas, plaster);
    }

    /// <summary>
    /// Shared by needle and plaster. In contrast to KitStage.Tool it sets no hold time, target
    /// counts or sound, since reaching the cut is enough. It also leaves the collider as
    /// CareStage.Tool made it and places the tool at ToolAt instead of off screen.
    /// </summary>
    private static PWE_HoldItemOverItem KitTool(string name, Transform fg, Sprite picture, SceneObject cut)
    {
        var tool = CareStage.Tool(name, fg, picture, ToolSize, ToolAt);
        var drag = tool.AddComponent<PWE_ItemDragScript>();
        drag.DraggingSpeed = 25;
        var hold = tool.AddComponent<PWE_HoldItemOverItem>();
        hold.AllTargetItems = [cut];
        hold.AllIndicatorImagesObjectHolders = [cut.Transform.Find("IndicatorHolder")!.SceneObject];
        hold.JustDragToAppropriatePlace = true;
        // Added to the tool because the arrival below names this component's DisableAnimator as
        // the method to call.
        tool.AddComponent<AnimatorSwitch>();
        CareStage.Arrivals(tool, ToolAt, nameof(AnimatorSwitch.DisableAnimator));
        return hold;
    }

    // The stitching game: drag the needle from each green dot down to its blue dot.
    private static SceneObject SewingPanel(Transform panels, PWE_HoldItemOverItem needleTool, Canvas canvas)
    {
        // The dim backdrop covers the screen and takes the finger that holds the needle.
        var backdrop = UiFactory.Image("SewingWound", panels, Vector2.Zero, ArtPalette.Ink.WithAlpha(0.55f));
        // The image is created with zero size and gets its extent from stretching over its parent.
        backdrop.RectTransform.Stretch();
        var panel = backdrop.SceneObject;
        // The panel fades in and out at full size: a panel growing from nothing would sweep every dot
        // across the needle, and the needle's start is read from its marker as the panel opens.
        panel.AddComponent<CanvasGroup>();
        // The alpha clips work on the CanvasGroup added just above, so the backdrop, card, dots
        // and needle fade as one.
        panel.AddComponent<StateAnimator>().Graph = PopUpGraphs.Flag(SewingFade("PopUpArrive", 0f, 1f), SewingFade("PopUpDepart", 1f, 0f));
        panel.AddComponent<PWE_Menu>();
        UiFactory.Image("Card", panel.Transform, new Vector2(760, 560), Color.White, UiArt.Card(760, 560, ArtPalette.Peach)).RaycastTarget = false;
        // A point at the panel's centre that holds the wound and the threads. Turning it turns
        // both together, while the card, the pin and the button stay upright.
        var turn = UiFactory.Rect("WoundTurn", panel.Transform, Vector2.Zero);
        var wound = UiFactory.Image("Wound", turn, new Vector2(460, 60), Color.White, UiArt.Card(460, 60, ArtPalette.Cherry));
        wound.RaycastTarget = false;
        // Thread numbers 1 and 2 go into the dots' names, and the array keeps the same order.
        var threads = new[] { Thread(turn, 1, -110), Thread(turn, 2, 110) };
        var pin = UiFactory.Image("NeedlePin", panel.Transform, new Vector2(110), Color.White, ArtSprites.From(ArtKit.Emoji("🪡", 110)), new Vector2(0, -230));
        pin.RaycastTarget = false;
        // Much smaller than the 110 picture, so a dot counts as touched near the middle of the
        // needle. At its start the trigger ends at y -215 and the lower dots at -150, so it
        // touches none of them.
        PetTemplates.Trigger(pin.SceneObject, new Vector2(30, 30));
        pin.SceneObject.AddComponent<PWE_NeedleScript>();
        var pointer = panel.AddComponent<NeedlePanel>();
        // Has the same position as the pin, (0, -230); change the two together, or the needle will
        // start away from where it is drawn.
        pointer.StartMarker = UiFactory.Rect("NeedleStart", panel.Transform, Vector2.Zero, new Vector2(0, -230)).SceneObject;
        var game = panel.AddComponent<PWE_NeedleControls>();
        pointer.Panel = game;
        game.Threads = threads;
        game.Needle = pin.SceneObject;
        game.WoundAnimationHolder = wound.SceneObject;
        // Lets the stitching game reach the tool that opened it.
        game.NeedleItem = needleTool;
        game.NeedleMovementSpeed = 30;
        var menus = canvas.SceneObject.GetComponent<PWE_MenuManager>()!;
        // The way out of the panel once the cut is sewn: the kit shows it by path at the end.
        var close = Stage.Button(panel.Transform, "Button", "ui.check", ArtPalette.Leaf, 130, new Vector2(300, 200), menus, nameof(FlagMenuManager.ClosePopUpMenu), panel);
        // A second action on the same click. Closing the panel alone would not make the tools
        // draggable again, so EnableMovementForAllItems is called as well.
        close.OnClick.Bind(needleTool, nameof(HoldItemOverItem.EnableMovementForAllItems));
        // Hidden until the sewing is done. Since it is found by path, its name and its place
        // directly under the panel must stay as they are.
        close.SceneObject.SetActive(false);
        // Switched off last, when the parts are in place and wired, so it first appears complete.
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Runs for a quarter of a second; arriving goes from 0 to 1 and departing from 1 to 0.
    /// </summary>
    private static Clip SewingFade(string name, float from, float to) =>
        new ClipBuilder(name).Smooth().Alpha("", (0f, from), (0.25f, to)).Build();

    /// <summary>
    /// Here x is the thread's number and "at" its horizontal place. Thread 1 gets the dots
    /// "Collider11" on top and "Collider12" below, thread 2 gets "Collider21" and "Collider22".
    /// </summary>
    private static SceneObject Thread(Transform parent, int x, float at)
    {
        var thread = UiFactory.Rect("Thread" + x, parent, Vector2.Zero, new Vector2(at, 0)).SceneObject;
        // 220 long, exactly the distance between the dot centres at y 110 and -110.
        UiFactory.Image("Guide", thread.Transform, new Vector2(12, 220), Color.White, UiArt.Card(12, 220, ArtPalette.Cloud)).RaycastTarget = false;
        // The stitch, shown once the needle has gone from the top dot to the bottom one.
        var stitch = UiFactory.Image("Stitch", thread.Transform, new Vector2(14, 240), Color.White, UiArt.Card(14, 240, ArtPalette.Ink));
        stitch.RaycastTarget = false;
        // Turns off the picture alone; the object stays active, so setting Enabled is enough to
        // show the stitch.
        stitch.Enabled = false;
        foreach (var (name, y, colour) in new[] { ($"Collider{x}1", 110f, ArtPalette.Leaf), ($"Collider{x}2", -110f, ArtPalette.Ocean) })
        {
            var dot = UiFactory.Image(name, thread.Transform, new Vector2(80), Color.White, UiArt.Round(80, colour), new Vector2(0, y));
            // The dots are met by the needle's trigger and not by the finger, so they let touches
            // through to the backdrop.
            dot.RaycastTarget = false;
            PetTemplates.Trigger(dot.SceneObject, new Vector2(80, 80));
        }
        return thread;
    }

    // Three plasters to choose from, each its own look put on the cut; the striped one opens with a video.
    private static SceneObject PlasterChoices(Canvas canvas, PWE_HoldItemOverItem plaster)
    {
        // The buttons go into the body, while the panel is the object that gets opened and closed.
        var (panel, body) = Stage.PopUp(canvas, "PlasterPopUp", new Vector2(760, 360), ArtPalette.Sunshine);
        for (int i = 0; i < ToolArt.Plasters.Length; i++)
        {
            // The loop follows the number of plasters, but steps of 230 from -230 are centred for
            // three: -230, 0 and 230. A fourth would stand at 460, outside the 760 wide card.
            var button = UiArt.IconButton("Choice" + (i + 1), body, ToolArt.Plasters[i], ArtPalette.Snow, 190, new Vector2(-230 + 230 * i, 0));
            var choice = button.SceneObject.AddComponent<PWE_PopupItem>();
            choice.Type = PopUpItemType.Plaster;
            choice.ItemForThisPopup = plaster.SceneObject;
            choice.Popup = panel;
            // Taken from the button's own icon, so the plaster put on the cut is the one that was
            // tapped.
            choice.PopupItemSprite = UiArt.Icon(button).Sprite;
            // Index 2 is the third choice. It is marked as locked and gets a lock picture in the
            // corner.
            if (i == 2)
            {
                choice.Locked = true;
                choice.LockIndex = 1;
                UiArt.Picture("LockImage", button.Transform, "ui.lock", 80, new Vector2(60, -60));
            }
            button.OnClick.Bind(choice, nameof(PopupItem.PopupItemClicked));
        }
        var menus = canvas.SceneObject.GetComponent<PWE_MenuManager>()!;
        var close = Stage.Button(body, "ButtonExit", "ui.cross", ArtPalette.Cherry, 100, new Vector2(340, 140), menus, nameof(FlagMenuManager.ClosePopUpMenu), panel);
        // Leaving without a choice must also make the tools draggable again, as with the stitching
        // panel.
        close.OnClick.Bind(plaster, nameof(HoldItemOverItem.EnableMovementForAllItems));
        return panel;
    }

    private static void Net(Transform fg)
    {
        // The catcher is clear, fills its parent and takes the touches; the net picture is a child
        // that can move on its own.
        var catcher = UiFactory.Image("Muhotepaljka", fg, Vector2.Zero, Color.Clear);
        catcher.RectTransform.Stretch();
        var net = catcher.SceneObject.AddComponent<PWE_MosquitoKillerNet>();
        var image = UiFactory.Image("NetImage", catcher.Transform, new Vector2(200), Color.White, ToolArt.Sprite(ToolArt.Net, 200));
        image.RaycastTarget = false;
        // The hoop's centre and outer radius in the net picture.
        net.TestPoint = UiFactory.Rect("TestPoint", image.Transform, Vector2.Zero, new Vector2(30, 36));
        // The radius of 54 pixels is turned into world units, to match the world points used for
        // the net's positions.
        net.testDistance = 54 * Stage.WorldPerPixel;
        net.startPos = Stage.WorldPoint(new Vector2(700, -100));
        net.endPos = Stage.WorldPoint(new Vector2(320, -100));
        image.SceneObject.AddComponent<PWE_AnimEvents>();
        // Swings by 35 degrees and back in 0.3 s. The event fires as the net is upright again,
        // which tells PWE_AnimEvents that the stroke is over.
        var smack = new ClipBuilder("Smack").Smooth().Rotation("", (0f, Vector3.Zero), (0.15f, new Vector3(0, 0, 35)), (0.3f, Vector3.Zero))
            .Event(0.3f, nameof(PWE_AnimEvents.AnimSmackEnd)).Build();
        // Fades out over 0.4 s and switches the picture off at that same moment, so it does not
        // vanish half faded.
        var completed = new ClipBuilder("completed").Alpha("", (0f, 1f), (0.4f, 0f)).Active("", (0.4f, false)).Build();
        Clips.Animate(image.SceneObject, Clips.Graph(Clips.Still("Idle"), smack, completed));
        // Puts the picture at its starting point at once; without this it would stand in the
        // middle of the screen.
        image.Transform.Position = net.startPos;
    }

    private static void Clock(Transform root)
    {
        // Lands at (0, -110), to the right of the cut and a little above it.
        var clock = UiFactory.Rect("SmallClockTimer", root, new Vector2(120), CutAt + new Vector2(150, 40));
        var face = UiFactory.Image("Face", clock, new Vector2(110), Color.White, KitStage.Look("household.clock", 110));
        face.RaycastTarget = false;
        // The animation is on the face, so the wobble leaves the clock's own place alone.
        Clips.Animate(face.SceneObject, Clips.Graph(Clips.Still("Idle"), Clips.Wobble("SmallClockActive", degrees: 12f, seconds: 0.5f, loop: true)));
        // Hides the clock with its face until it is wanted.
        clock.SceneObject.SetActive(false);
    }
}
