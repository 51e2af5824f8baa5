/*
 * Lays out the lower half of the play view under one holder, back to front: order bubble, patience
 * bar, table, tray, order mark and the offer buttons. The picture slots start with the empty
 * sprite and the animators rest in a first state without a clip, so the layout is still until
 * other code fills slots and plays states. Taps reach the level generator through methods bound by
 * name with a number. Child names, child order and state names are the contract with the code that
 * drives the counter, so renaming or reordering them needs matching changes there.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.BurgerCounter;

/// <summary>The counter: the order bubble, the patience bar, the tray, the order mark and the ingredient and side-food buttons.</summary>
internal static class CounterBuilder
{
    /// <summary>
    /// Edge of one offer slot. The grid steps of 125 and 124 in Buttons leave gaps of 13 and 12, so
    /// a larger slot needs wider steps.
    /// </summary>
    private const float Slot = 112f;

    public static void Build(Transform holder, YMO_LevelGenerator generator)
    {
        Bubble(holder);
        Patience(holder);
        // Created before the tray and the buttons so that they draw in front of it. The table and
        // its trim take no touches, which leaves input to the offer buttons.
        var table = UiFactory.Image("TableHolderImage", holder, new Vector2(1280, 300), Color.White, null, new Vector2(0, -210));
        table.RaycastTarget = false;
        UiFactory.Image("LeftLegImage", table.Transform, new Vector2(40, 60), Color.White, null, new Vector2(-600, -130)).RaycastTarget = false;
        UiFactory.Image("RightLegImage", table.Transform, new Vector2(40, 60), Color.White, null, new Vector2(600, -130)).RaycastTarget = false;
        // Nine tiles of 130 at a step of 140 run from -625 to 625, nearly the full 1280 of the
        // table.
        var decoration = UiFactory.Rect("TableHolder", table.Transform, new Vector2(1280, 30), new Vector2(0, 140));
        for (int i = 0; i < 9; i++) UiFactory.Image("Tile" + i, decoration, new Vector2(130, 24), Color.White, null, new Vector2(-560 + 140 * i, 0)).RaycastTarget = false;
        Tray(holder);
        Mark(holder);
        Buttons(holder, generator);
    }

    /// <summary>"MainMealOrder" (10 layers, bottom first) and "SideFoodOrder" (side food k in slot k−1) in a speech bubble.</summary>
    private static void Bubble(Transform holder)
    {
        var bubble = UiFactory.Image("OrderHolder", holder, new Vector2(300, 380), Color.White, UiArt.Card(300, 380, ArtPalette.Snow), new Vector2(150, 110));
        bubble.RaycastTarget = false;
        // Layers are stacked upwards 26 apart, less than their size of 96, so they overlap. With
        // ten layers the centres run from -135 to 99, which keeps the stack inside the 380 high
        // bubble.
        var burger = UiFactory.Rect("MainMealOrder", bubble.Transform, new Vector2(130, 360), new Vector2(-55, 0));
        for (int i = 0; i < YMO_LevelGenerator.BurgerSlots; i++)
            Picture(burger, "Layer" + i, 96, new Vector2(0, -135 + 26 * i));
        // Side foods run downwards from the top, unlike the burger: index 0 sits at 110 and index
        // 3 at -130.
        var sides = UiFactory.Rect("SideFoodOrder", bubble.Transform, new Vector2(90, 360), new Vector2(90, 0));
        for (int i = 0; i < YMO_LevelGenerator.SideFoodCount; i++)
            Picture(sides, "Side" + i, 72, new Vector2(0, 110 - 80 * i));
    }

    /// <summary>An empty picture slot that takes no touches.</summary>
    public static Image Picture(Transform parent, string name, float size, Vector2 position)
    {
        // The box is square whatever the picture's shape; keeping the aspect stops flat layers
        // from being stretched when a sprite is put in. The leader board builds its rows with this
        // method too.
        var image = UiFactory.Image(name, parent, new Vector2(size), Color.White, BurgerArt.Empty(), position);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    private static void Patience(Transform holder)
    {
        var timer = UiFactory.Image("CustomerTimer", holder, new Vector2(60, 250), Color.White, UiArt.Card(60, 250, ArtPalette.Cloud), new Vector2(-470, 150));
        BurgerStage.Animate(timer.SceneObject, ("Idle", null), ("CustomerTimerIdle", ClipLibrary.Pulse(0.4f, 0.15f)));
        // The timer component sits on the bar image itself. The bar starts full and green, and its
        // vertical fill lets the height shrink through FillAmount without resizing the image.
        var bar = UiFactory.Image("CustomerTimerBar", timer.Transform, new Vector2(40, 230), YMO_CustomerTimer.MyGreen, UiArt.Card(40, 230, ArtPalette.Snow));
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Vertical;
        bar.FillAmount = 1f;
        bar.SceneObject.AddComponent<YMO_CustomerTimer>();
        UiArt.Picture("Face", timer.Transform, "face.smile", 64, new Vector2(0, 150));
        // Added last so the frost covers both the bar and the face.
        Ice(timer.Transform, "IceHolderCustomerTimer", new Vector2(70, 260));
    }

    /// <summary>An ice cover that frosts over while the clock is frozen.</summary>
    public static void Ice(Transform parent, string name, Vector2 size)
    {
        // Cover and picture both start at alpha 0, as the resting state has no clip to hide them.
        // Each is keyed separately by the clips, the picture through its name "Ice".
        var ice = UiFactory.Image(name, parent, size, new Color(0.7f, 0.9f, 1f, 0f), UiArt.Card((int)size.X, (int)size.Y, ArtPalette.Snow));
        ice.RaycastTarget = false;
        UiArt.Picture("Ice", ice.Transform, "food.ice", Math.Min(size.X, size.Y) * 0.8f, Vector2.Zero).Color = Color.White.WithAlpha(0f);
        // Departing starts from the values arriving ends on, 0.75 for the cover and 1 for the
        // picture. Keep these pairs equal or the ice will jump when it melts.
        BurgerStage.Animate(ice.SceneObject, ("Idle", null),
            ("IceArriving", new ClipBuilder("IceArriving").Alpha("", (0f, 0f), (0.3f, 0.75f)).Alpha("Ice", (0f, 0f), (0.3f, 1f)).Build()),
            ("IceDeparting", new ClipBuilder("IceDeparting").Alpha("", (0f, 0.75f), (0.3f, 0f)).Alpha("Ice", (0f, 1f), (0.3f, 0f)).Build()));
    }

    /// <summary>The tray the served food lands on; it slides in and out between orders.</summary>
    private static void Tray(Transform holder)
    {
        var delivery = UiFactory.Rect("FoodDeliveryHolder", holder, new Vector2(340, 380), new Vector2(420, 60));
        // Both clips change scale alone. Departing dips to 0.9 and is back at full size after 1 s,
        // so the tray is left normal for "Idle", which sets nothing.
        BurgerStage.Animate(delivery.SceneObject, ("Idle", null),
            ("TrayArriving", new ClipBuilder("TrayArriving").Smooth().Scale("", (0f, new Vector3(0.6f)), (0.3f, Vector3.One)).Build()),
            ("TrayDeparting", new ClipBuilder("TrayDeparting").Smooth().Scale("", (0f, Vector3.One), (0.4f, new Vector3(0.9f)), (1f, Vector3.One)).Build()));
        var trayHolder = UiFactory.Rect("TrayHolder", delivery, new Vector2(340, 380));
        UiFactory.Image("Tray", trayHolder, new Vector2(330, 120), Color.White, null, new Vector2(0, -140)).RaycastTarget = false;
        var plate = UiFactory.Image("Plate", trayHolder, new Vector2(200, 70), Color.White, null, new Vector2(-40, -130));
        plate.RaycastTarget = false;
        // The plate has the same state names as the food slots, but its departing state has no
        // clip, so it can be entered without moving the plate.
        BurgerStage.Animate(plate.SceneObject, ("Idle", null), ("IgredientArrival", ClipLibrary.Pulse(0.3f, 0.08f)), ("IgredientDeparting", null));
        // The served burger grows upwards, 32 per layer. The side foods beside it also fill from
        // the bottom, the reverse of their order in the bubble.
        var layers = UiFactory.Rect("DeliveryHolder", trayHolder, new Vector2(140, 330), new Vector2(-40, 0));
        for (int i = 0; i < YMO_LevelGenerator.BurgerSlots; i++) SlotImage(layers, "Layer" + i, new Vector2(110, 110), new Vector2(0, -130 + 32 * i));
        var sides = UiFactory.Rect("DeliverySideFoodHolder", trayHolder, new Vector2(100, 330), new Vector2(110, 0));
        for (int i = 0; i < YMO_LevelGenerator.SideFoodCount; i++) SlotImage(sides, "Side" + i, new Vector2(80, 80), new Vector2(0, -130 + 80 * i));
    }

    /// <summary>
    /// One food slot on the tray, with its own animator so that a layer can land or leave without
    /// moving its neighbours.
    /// </summary>
    private static void SlotImage(Transform parent, string name, Vector2 size, Vector2 position)
    {
        var image = UiFactory.Image(name, parent, size, Color.White, BurgerArt.Empty(), position);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        // Departing shrinks the slot to 0.2 by 0.15 s and snaps back to full size at 0.16 s.
        // Without that last key the next picture put in the slot would stay tiny, because "New
        // State" does not restore the scale.
        BurgerStage.Animate(image.SceneObject, ("New State", null),
            ("IgredientArrival", new ClipBuilder("IgredientArrival").Smooth().Scale("", (0f, new Vector3(1.4f)), (0.2f, Vector3.One)).Build()),
            ("IgredientDeparting", new ClipBuilder("IgredientDeparting").Smooth().Scale("", (0f, Vector3.One), (0.15f, new Vector3(0.2f)), (0.16f, Vector3.One)).Build()));
    }

    /// <summary>"CorrectHolder": a tick or cross that pops up after an order or a wrong tap.</summary>
    private static void Mark(Transform holder)
    {
        // The zero scale set below hides the mark at rest. "Back" is child 0 and the picture child
        // 1.
        var mark = UiFactory.Rect("CorrectHolder", holder, new Vector2(150, 150), new Vector2(420, 260));
        UiFactory.Rect("Back", mark, new Vector2(150, 150));
        var image = UiFactory.Image("Mark", mark, new Vector2(130, 130), Color.White, BurgerArt.Empty());
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        mark.LocalScale = Vector3.Zero;
        // The mark overshoots to 1.2, settles at 0.3 s, holds until 0.8 s and is back at zero
        // after 1 s, so it hides itself with no further call.
        BurgerStage.Animate(mark.SceneObject, ("Hidden", null),
            ("CorrectArrival", new ClipBuilder("CorrectArrival").Smooth().Scale("", (0f, Vector3.Zero), (0.2f, new Vector3(1.2f)), (0.3f, Vector3.One), (0.8f, Vector3.One), (1f, Vector3.Zero)).Build()));
    }

    /// <summary>14 ingredient slots in two rows and 4 side-food slots; each slot's button (child 0) has its hint arrow, child 1 is its lock.</summary>
    private static void Buttons(Transform holder, YMO_LevelGenerator generator)
    {
        // Column is i % 7 and row is i / 7. Index 9 gives column 2 of the second row, at (-125,
        // -62), named "Ingredient10" and passing 10: ingredient numbers start at 1.
        var ingredients = UiFactory.Rect("IngredientsHolder", holder, new Vector2(900, 250), new Vector2(-200, -245));
        for (int i = 0; i < YMO_LevelGenerator.IngredientCount; i++)
            OfferSlot(ingredients, "Ingredient" + (i + 1), new Vector2(-375 + 125 * (i % 7), 62 - 124 * (i / 7)), generator, nameof(YMO_LevelGenerator.ClickedIngredient), i + 1);
        // Two by two. Names count from 1 but the argument from 0, so "SideFood4" at (62, -62)
        // passes 3.
        var sides = UiFactory.Rect("SideFoodsHolder", holder, new Vector2(260, 250), new Vector2(460, -245));
        for (int i = 0; i < YMO_LevelGenerator.SideFoodCount; i++)
            OfferSlot(sides, "SideFood" + (i + 1), new Vector2(-62 + 124 * (i % 2), 62 - 124 * (i / 2)), generator, nameof(YMO_LevelGenerator.ClickedSideFood), i);
    }

    /// <summary>
    /// Builds a slot in its locked state: the button is inactive and the lock shows. Offering the
    /// item takes both switches, and the arrow inside the button has its own.
    /// </summary>
    private static void OfferSlot(Transform parent, string name, Vector2 position, YMO_LevelGenerator generator, string method, int argument)
    {
        var slot = UiFactory.Image(name, parent, new Vector2(Slot), Color.White, null, position);
        slot.RaycastTarget = false;
        var face = UiFactory.Image("Button", slot.Transform, new Vector2(Slot - 16), Color.White);
        face.PreserveAspect = true;
        var button = face.SceneObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.Bind(generator, method, argument);
        // The animator is on the button, so a shake leaves the slot and its lock in place.
        BurgerStage.Animate(face.SceneObject, ("Idle", null), ("IngredientChampionshipWrongIdle", ClipLibrary.Shake()));
        var arrow = UiArt.Picture("Arrow", face.Transform, "ui.down", 70, new Vector2(0, 80));
        // The position keys are absolute, so their 80 has to match the height the arrow is placed
        // at above.
        BurgerStage.Animate(arrow.SceneObject, ("Bounce", new ClipBuilder("Bounce").Loop().Smooth()
            .Position("", (0f, new Vector3(0, 80, 0)), (0.4f, new Vector3(0, 96, 0)), (0.8f, new Vector3(0, 80, 0))).Build()));
        arrow.SceneObject.SetActive(false);
        var locked = UiFactory.Image("Locked", slot.Transform, new Vector2(Slot), new Color(0.3f, 0.3f, 0.35f, 0.7f), UiArt.Round((int)Slot, ArtPalette.Slate));
        UiArt.Picture("Lock", locked.Transform, "ui.lock", 60, Vector2.Zero);
        face.SceneObject.SetActive(false);
    }
}
