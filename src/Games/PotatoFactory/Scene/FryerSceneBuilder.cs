/*
 * Builds the frying scene in code: drawn shapes, touch areas, animation graphs and the closing
 * card and buttons, all wired to one FryChips component on the camera. Build adds that component
 * first, because the helpers after it store renderers, animators, particle systems and buttons in
 * its fields and bind clicks to its methods. The world objects come next, then the canvas that the
 * card, the buttons and the overlay take as their parent. The basket and tray graphs have no
 * transitions, so their states have to be chosen through the animators handed to FryChips.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.PotatoFactory;

/// <summary>
/// "FryChips": the fryer in the middle with its oil, bubbles, switch, thermometer and the progress bar above it
/// (pale, golden and dark zones), the plug lying by the wall socket on the right, the basket of four chips over
/// the oil, the tray that slides in at the top right, the outcome card and the Next and Replay buttons.
/// </summary>
internal static class FryerSceneBuilder
{
    /// <summary>
    /// Sets the number of both sticks and tray slots, so each chip has a place to go. The offsets
    /// -1.05 + 0.7 * i used for both are centred only for four: they give -1.05, -0.35, 0.35 and
    /// 1.05.
    /// </summary>
    public const int ChipCount = 4;
    private static readonly Vector2 FryerAt = new(-1.4f, -1.5f);
    /// <summary>
    /// The basket rests at BasketUp, dips 1.45 units to BasketIn, and leaves the view to the left
    /// at BasketAway. The height of BasketAway equals that of BasketUp, so the exit is purely
    /// sideways.
    /// </summary>
    private static readonly Vector3 BasketUp = new(-1.4f, 0.9f, 0f), BasketIn = new(-1.4f, -0.55f, 0f), BasketAway = new(-9.5f, 0.9f, 0f);
    private static readonly Vector3 TrayOut = new(9f, 1.9f, 0f), TrayIn = new(3.6f, 1.9f, 0f);
    /// <summary>
    /// SocketAt is a world position, but PlugLying is an offset from the socket, because the cable
    /// is the socket's child. The plug therefore lies at (4.0, -2.6) in the world.
    /// </summary>
    private static readonly Vector2 SocketAt = new(3.4f, -0.9f), PlugLying = new(0.6f, -1.7f);
    private static readonly Vector2 SwitchAt = new(-1.4f, -2.55f);
    /// <summary>
    /// The same three colours paint the sticks and the zones of the progress bar, so the zone under
    /// the marker matches the look of the chips. Change them here and both follow.
    /// </summary>
    public static readonly Color Raw = new(1f, 0.95f, 0.7f), Golden = new(0.98f, 0.72f, 0.2f), Burned = new(0.35f, 0.2f, 0.1f);

    public static void Build()
    {
        var camera = FactoryStage.Camera(new Color(0.95f, 0.95f, 0.9f), new Color(0.82f, 0.86f, 0.9f));
        var fry = camera.AddComponent<FryChips>();
        FactoryArt.Shape(null, "Counter", ArtShape.RoundedRectangle, new Vector2(14f, 1.4f), new Vector2(0f, -3.3f), new Color(0.55f, 0.6f, 0.68f), -50, 0.1f);
        Fryer(fry);
        Plug(fry);
        Basket(fry);
        Tray(fry);
        FactoryArt.Group(null, RawChips.TopLimitName, new Vector2(0f, 3.2f));
        FactoryStage.ActiveItemHolder();
        fry.psLevelCompleted = FactoryArt.AddSpray(FactoryArt.Group(null, "LevelCompleted", new Vector2(0f, 0.5f)), "✨", new Vector3(8f, 0.5f, 0.1f), 2.5f, 60);

        var canvas = FactoryStage.Canvas();
        EndCard(canvas, fry);
        EndButtons(canvas, fry);
        OverlayBuilder.Build(canvas);
        // The hint for the chips starts at the middle of the raised basket, (-1.4, 0.8).
        var chip = new Vector2(BasketUp.X, BasketUp.Y - 0.1f);
        // The plug and the switch are tapped where they stand, so their pairs repeat one point;
        // the third pair spans the drag from basket to tray. The plug needs PlugLying + SocketAt
        // because these are world positions.
        TutorialBuilder.Build((PlugLying + SocketAt, PlugLying + SocketAt), (SwitchAt, SwitchAt), (chip, new Vector2(TrayIn.X, TrayIn.Y)),
            (new Vector2(2.5f, -1.4f), new Vector2(4.9f, -2.3f)));
        FactoryStage.Finish(canvas);
    }

    private static void Fryer(FryChips fry)
    {
        var fryer = FactoryArt.Group(null, "Fryer", FryerAt);
        FactoryArt.Shape(fryer.Transform, "Body", ArtShape.RoundedRectangle, new Vector2(4.4f, 2.6f), Vector2.Zero, new Color(0.74f, 0.78f, 0.84f), 0, 0.15f);
        FactoryArt.Shape(fryer.Transform, "Rim", ArtShape.RoundedRectangle, new Vector2(4.6f, 0.3f), new Vector2(0f, 1.2f), new Color(0.55f, 0.6f, 0.68f), 1, 0.5f);
        // Order 40 puts the half-clear oil in front of the sticks (30 to 32) and the net (34), so
        // a lowered basket looks sunk in it. The bubbles use 41 to stay visible on top.
        FactoryArt.Shape(fryer.Transform, "Oil", ArtShape.RoundedRectangle, new Vector2(3.9f, 1.1f), new Vector2(0f, 0.5f), new Color(0.98f, 0.8f, 0.3f, 0.8f), 40, 0.2f);
        fry.psFrying1 = Bubbles(fryer.Transform, "Bubbles1", -1.1f);
        fry.psFrying2 = Bubbles(fryer.Transform, "Bubbles2", 1.1f);
        fry.psFrying3 = Bubbles(fryer.Transform, "Bubbles3", 0f);

        // The switch has no parent, so SwitchAt is a world position; it falls on the lower part of
        // the fryer's body.
        var button = FactoryArt.Shape(null, "ButtonFryer", ArtShape.Circle, new Vector2(0.95f, 0.95f), SwitchAt, new Color(0.3f, 0.32f, 0.38f), 45);
        // The two lamps have the same size, place and order, so just one should be active at a
        // time. The switch starts with the red one showing.
        FactoryArt.Shape(button.Transform, "On", ArtShape.Circle, new Vector2(0.7f, 0.7f), Vector2.Zero, ArtPalette.Leaf, 46).SetActive(false);
        FactoryArt.Shape(button.Transform, "Off", ArtShape.Circle, new Vector2(0.7f, 0.7f), Vector2.Zero, ArtPalette.Cherry, 46);
        FactoryArt.Touchable(button, 0.5f);
        fry.ButtonFryer = button.AddComponent<WorldButton>();
        fry.ButtonFryer.OnClick.Bind(fry, nameof(FryChips.ButtonFryerClicked));

        fry.animTemperatureInd = Gauge(fryer.Transform, "TemperatureInd", new Vector2(2.7f, 0.2f), new Vector2(0.3f, 1.8f), ArtPalette.Cherry, FryChips.RiseTemperature, vertical: true);
        FactoryArt.Emoji(fryer.Transform, "Thermometer", "🌡️", 0.7f, new Vector2(2.7f, -1.05f), 5);
        fry.animProgress = ProgressBar();
    }

    private static ParticleSystem Bubbles(Transform fryer, string name, float x)
    {
        var bubbles = FactoryArt.Spray(fryer, name, "⚪", new Vector2(x, 0.95f), new Vector3(1.2f, 0.1f, 0.1f), 0.8f, 41);
        // The bubbles start switched off as whole objects, so showing them means activating the
        // scene object and not just playing the particles.
        bubbles.SceneObject.SetActive(false);
        return bubbles;
    }

    /// <summary>A bar that grows with its clip's normalised time (the clip is shown at a time, never played).</summary>
    private static StateAnimator Gauge(Transform parent, string name, Vector2 at, Vector2 size, Color fill, string state, bool vertical)
    {
        var gauge = FactoryArt.Group(parent, name, at);
        FactoryArt.Shape(gauge.Transform, "Back", ArtShape.RoundedRectangle, size + new Vector2(0.1f, 0.1f), Vector2.Zero, Color.White, 5, 0.5f);
        // The pivot sits on the edge the bar grows from, and the bar is shifted back by half its
        // size, so scaling the pivot keeps that edge still. With a height of 1.8 the pivot is at
        // -0.9; at half scale the bar covers -0.9 to 0, at full scale -0.9 to 0.9.
        var pivot = FactoryArt.Group(gauge.Transform, "Fill", vertical ? new Vector2(0f, -size.Y / 2f) : new Vector2(-size.X / 2f, 0f));
        FactoryArt.Shape(pivot.Transform, "Bar", ArtShape.RoundedRectangle, size, vertical ? new Vector2(0f, size.Y / 2f) : new Vector2(size.X / 2f, 0f), fill, 6, 0.5f);
        // The empty scale is 0.02 instead of zero, which leaves a sliver: 0.036 units for the 1.8
        // unit thermometer.
        var empty = vertical ? new Vector3(1f, 0.02f, 1f) : new Vector3(0.02f, 1f, 1f);
        // The scale is also set directly, so the bar is already empty before the clip is first
        // applied.
        pivot.Transform.LocalScale = empty;
        var animator = gauge.AddComponent<StateAnimator>();
        // Speed zero stops the clip from advancing by itself; the caller decides which moment is
        // shown. The clip finds its target by the name "Fill", so the group above must keep that
        // name.
        animator.Speed = 0f;
        animator.Graph = FactoryArt.States(new ClipBuilder(state).Scale("Fill", (0f, empty), (1f, Vector3.One)).Build());
        return animator;
    }

    /// <summary>The frying progress: pale, golden and dark zones with a marker that walks along them.</summary>
    private static StateAnimator ProgressBar()
    {
        const float width = 5f;
        var bar = FactoryArt.Group(null, "ProgressInd", new Vector2(-1.4f, 2.9f));
        // The zones take their borders from the FryChips constants and so cannot drift from them.
        // They join without gaps as long as 0 < GoldenFrom < BurnedFrom < 1.
        Zone(bar.Transform, "Raw", 0f, FryChips.GoldenFrom, width, Raw);
        Zone(bar.Transform, "Golden", FryChips.GoldenFrom, FryChips.BurnedFrom, width, Golden);
        Zone(bar.Transform, "Burned", FryChips.BurnedFrom, 1f, width, Burned);
        // A fraction f of the frying time lies at width * (f - 0.5) on the bar: 0 is at -2.5, 0.5
        // at 0 and 1 at 2.5. Here f is the middle of the golden zone.
        FactoryArt.Emoji(bar.Transform, "GoldenMark", "🍟", 0.55f, new Vector2(width * ((FryChips.GoldenFrom + FryChips.BurnedFrom) / 2f - 0.5f), 0f), 8);
        var marker = FactoryArt.Shape(bar.Transform, "Marker", ArtShape.RoundedRectangle, new Vector2(0.16f, 0.8f), new Vector2(-width / 2f, 0f), UiArt.Ink, 9, 0.5f);
        var animator = bar.AddComponent<StateAnimator>();
        animator.Speed = 0f;
        // The marker's two keys use the same -2.5 to 2.5 scale as the zones, so at any shown time
        // it stands over the zone that holds that fraction.
        animator.Graph = FactoryArt.States(new ClipBuilder(FryChips.FryingProgress)
            .Position(marker.Name, (0f, new Vector3(-width / 2f, 0f, 0f)), (1f, new Vector3(width / 2f, 0f, 0f))).Build());
        return animator;
    }

    /// <summary>
    /// Turns a span of fractions into a block centred on its midpoint. From 0.6 to 0.8 on a width
    /// of 5 gives a block 1 unit wide at x = 1, covering 0.5 to 1.5.
    /// </summary>
    private static void Zone(Transform bar, string name, float from, float to, float width, Color colour) =>
        FactoryArt.Shape(bar, name, ArtShape.RoundedRectangle, new Vector2(width * (to - from), 0.5f), new Vector2(width * ((from + to) / 2f - 0.5f), 0f), colour, 7, 0.3f);

    /// <summary>The wall socket and the plug lying below it; a touch on the plug pushes it in.</summary>
    private static void Plug(FryChips fry)
    {
        var socket = FactoryArt.Shape(null, "Socket", ArtShape.RoundedRectangle, new Vector2(0.9f, 0.9f), SocketAt, Color.White, 2, 0.3f);
        FactoryArt.Shape(socket.Transform, "Holes", ArtShape.RoundedRectangle, new Vector2(0.4f, 0.12f), Vector2.Zero, UiArt.Ink, 3, 0.5f);
        // Under the socket, local position zero is the socket itself, so the cable is plugged in
        // when its offset from PlugLying is brought to zero.
        var cable = FactoryArt.Group(socket.Transform, "Cable", PlugLying);
        var plug = FactoryArt.Picture(cable.Transform, "Plug", "tool.plug", 1.1f, Vector2.Zero, 20);
        FactoryArt.Touchable(plug, 0.55f);
        var action = plug.AddComponent<ItemAction>();
        action.bClickForAction = true;
        action.gamePhaseState = ItemAction.PlugPhase;
        // The endless rocking runs on the plug while FryChips gets the parent cable, so the cable
        // can be moved without the clip overwriting it.
        plug.AddComponent<StateAnimator>().Graph = FactoryArt.States(FactoryArt.Rock("Wiggle", 1.2f, loop: true));
        fry.Cable = cable;
    }

    /// <summary>The basket over the oil with four chips, each a raw stick with its golden and burned pictures on top.</summary>
    private static void Basket(FryChips fry)
    {
        var basket = FactoryArt.Group(null, "FryerNet", new Vector2(BasketUp.X, BasketUp.Y));
        FactoryArt.Shape(basket.Transform, "Handle", ArtShape.RoundedRectangle, new Vector2(0.15f, 1.2f), new Vector2(2.1f, 0.6f), UiArt.Ink, 24, 0.5f);
        FactoryArt.Shape(basket.Transform, "Net", ArtShape.RoundedRectangle, new Vector2(3.4f, 0.9f), new Vector2(0f, -0.2f), new Color(0.5f, 0.55f, 0.62f, 0.85f), 34, 0.25f);
        for (int i = 0; i < ChipCount; i++)
        {
            var at = new Vector2(-1.05f + 0.7f * i, 0.1f);
            var chip = Stick(basket.Transform, "Chip" + i, at, Raw, 30);
            // The touch boxes are 0.5 wide and the chips 0.7 apart, which leaves a gap of 0.2, so
            // neighbours don't compete for one touch.
            FactoryArt.TouchableBox(chip, new Vector2(0.5f, 1.3f), Vector2.Zero);
            chip.AddComponent<RawChips>().testDistance = SlotReach;
            // The three lists grow together, so index i means the same chip in each of them. The
            // golden and burned sticks are children of the raw one and travel with it when it is
            // dragged.
            fry.ImgRawChips.Add(chip.GetComponent<SpriteRenderer>()!);
            fry.ImgChips.Add(Hidden(Stick(chip.Transform, "Golden", Vector2.Zero, Golden, 31)));
            fry.ImgBurnedChips.Add(Hidden(Stick(chip.Transform, "Burned", Vector2.Zero, Burned, 32)));
        }
        // Each move begins where the previous one ends: Show goes from up to in, Remove from in to
        // up, Hide from up to away. Playing them in another order makes the basket jump.
        var graph = new StateGraph();
        graph.AddState("Up", FactoryArt.Hold("Up", BasketUp));
        graph.AddState("Show", FactoryArt.Move("Show", BasketUp, BasketIn, 1.2f));
        graph.AddState("Remove", FactoryArt.Move("Remove", BasketIn, BasketUp, 0.8f));
        graph.AddState("Hide", FactoryArt.Move("Hide", BasketUp, BasketAway, 1f));
        fry.animFryerNet = basket.AddComponent<StateAnimator>();
        fry.animFryerNet.Graph = graph;
    }

    /// <summary>
    /// One size for all three looks, so a golden or burned stick covers the one beneath it
    /// completely.
    /// </summary>
    private static SceneObject Stick(Transform parent, string name, Vector2 at, Color colour, int order) =>
        FactoryArt.Shape(parent, name, ArtShape.RoundedRectangle, new Vector2(0.28f, 1.2f), at, colour, order, 0.35f);

    /// <summary>
    /// Switches off the whole object and returns its renderer; whoever shows the picture later must
    /// activate the object again.
    /// </summary>
    private static SpriteRenderer Hidden(SceneObject picture)
    {
        picture.SetActive(false);
        return picture.GetComponent<SpriteRenderer>()!;
    }

    /// <summary>How near a carried chip's middle must come to a free slot: about half a chip, so a chip over the plate is taken.</summary>
    private const float SlotReach = 0.8f;

    /// <summary>The tray with its four slots on the plate; it slides in after a golden batch, and a 🍟 pops up on it when all four lie there.</summary>
    private static void Tray(FryChips fry)
    {
        var tray = FactoryArt.Group(null, "Tray", new Vector2(TrayOut.X, TrayOut.Y));
        FactoryArt.Shape(tray.Transform, "Plate", ArtShape.RoundedRectangle, new Vector2(3.2f, 0.5f), new Vector2(0f, -0.55f), ArtPalette.Cherry, 20, 0.5f);
        // The slots repeat the chips' spacing in the basket, so the batch keeps its arrangement on
        // the plate. They are children of the tray and slide in with it.
        for (int i = 0; i < ChipCount; i++) fry.ChipsEndPos.Add(FactoryArt.Group(tray.Transform, "Slot" + i, new Vector2(-1.05f + 0.7f * i, -0.45f)));
        // Above the chips on the plate and below the screen's top edge, even at the top of its pop.
        var fries = FactoryArt.Picture(tray.Transform, "Fries", "food.fries", 1.3f, new Vector2(0f, 0.85f), 40);
        fries.SetActive(false);
        var graph = new StateGraph();
        graph.AddState("Away", FactoryArt.Hold("Away", TrayOut));
        graph.AddState("ShowTray2", FactoryArt.Move("ShowTray2", TrayOut, TrayIn, 0.8f));
        // The empty name targets the tray itself: the single key pins it at TrayIn while the fries
        // pop. The Active key is needed because the picture was switched off above; it grows from
        // 0 to 1.2 and settles at 1 after half a second.
        graph.AddState("EndAnim", new ClipBuilder("EndAnim").Position("", (0f, TrayIn)).Active("Fries", (0f, true))
            .Scale("Fries", (0f, Vector3.Zero), (0.3f, new Vector3(1.2f)), (0.5f, Vector3.One)).Build());
        fry.animTray = tray.AddComponent<StateAnimator>();
        fry.animTray.Graph = graph;
    }

    /// <summary>The outcome card: one big picture (burned, raw, or one of two happy ones).</summary>
    private static void EndCard(Canvas canvas, FryChips fry)
    {
        var card = UiFactory.Image("EndMenu", canvas.Transform, new Vector2(360, 320), Color.White, UiArt.Card(360, 320, ArtPalette.Cloud), new Vector2(0, 40));
        // The card is only a picture, so it must not catch touches meant for what lies behind it.
        card.RaycastTarget = false;
        fry.imageEndMessage = UiArt.Picture("Message", card.Transform, "food.potato", 240, Vector2.Zero);
        // Position in this list carries the meaning: 0 is burned, 1 is raw, 2 and 3 are the happy
        // ones. Keep the order when exchanging a picture.
        foreach (var picture in new[] { "🔥", "🥔", "😋", "🌟" }) fry.endMessagesSprtes.Add(ArtSprites.From(ArtKit.Emoji(picture, 240)));
        fry.animEndMenu = card.SceneObject.AddComponent<StateAnimator>();
        fry.animEndMenu.Graph = FactoryArt.States(new ClipBuilder("default").Smooth().Scale("", (0f, Vector3.Zero), (0.3f, new Vector3(1.1f)), (0.45f, Vector3.One)).Build());
    }

    /// <summary>Next and Replay in one pulsing holder at the lower right; Replay stays hidden unless a batch fails.</summary>
    private static void EndButtons(Canvas canvas, FryChips fry)
    {
        // Measured from the centre of a 1280 by 720 canvas: a margin of 40 and half the 150 button
        // put the holder at (525, -245).
        var holder = UiFactory.Rect("EndButtons", canvas.Transform, new Vector2(150, 150), new Vector2(640 - 40 - 75, -360 + 40 + 75));
        // Both buttons fill the same spot in the holder, so only one may be active at a time. The
        // pulse sits on the holder and works for whichever is showing.
        fry.ButtonNext = FactoryStage.Button(holder, "ButtonNext", "ui.next", ArtPalette.Leaf, 150, Vector2.Zero, fry, nameof(FryChips.ButtonNextClicked)).SceneObject;
        fry.ButtonReplay = FactoryStage.Button(holder, "ButtonReplay", "ui.refresh", ArtPalette.Tangerine, 150, Vector2.Zero, fry, nameof(FryChips.ButtonReplayClicked)).SceneObject;
        fry.ButtonReplay.SetActive(false);
        fry.animButtonNext = holder.SceneObject.AddComponent<StateAnimator>();
        fry.animButtonNext.Graph = FactoryArt.States(ClipLibrary.Pulse());
    }
}
