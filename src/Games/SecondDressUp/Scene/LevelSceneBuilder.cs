/*
 * Puts together one playable level from a LevelLook: stage, girl, buttons and the components that
 * react to them. The girl is built first, because the rest of the wiring hands out her layers.
 * Each helper creates its buttons, binds them by method name and gives the target component the
 * scene objects it works on. HJO2_DressSkirt is shared: the dress arrows call it for a whole
 * dress, and the skirt and pants buttons call it for a replacement.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.SecondDressUp;

/// <summary>
/// A level: the girl on the left with the dress and hair choosers beside her, six tabs and the open
/// panel of item buttons on the right, the sparkle toggle and the done button below them.
/// </summary>
public static class LevelSceneBuilder
{
    private const float TabSize = 96f;
    private const float ItemSize = 116f;
    private const float ArrowSize = 88f;
    private static readonly Vector2 GirlPosition = new(-2f, 0f);
    /// <summary>
    /// Centre of the item card. The tab columns are worked out from its X, but the tab rows have
    /// fixed heights, so a change of Y moves the card alone.
    /// </summary>
    private static readonly Vector2 CardCentre = new(360, -40);

    public static void Build(LevelLook look)
    {
        var canvas = DressArt.Stage(look.Top, look.Bottom);
        var root = canvas.Transform;
        var sounds = DressArt.Sounds(root);
        var girl = new GirlBuilder(GirlPosition, look.Clothes).Build();

        // Created before Choosers because the dress arrows bind to it there. It gets the skirt
        // parts of the dresses together with the groups that can replace them.
        var dressSkirt = root.SceneObject.AddComponent<HJO2_DressSkirt>();
        dressSkirt.dressSkirts = girl.DressSkirts;
        (dressSkirt.skirts, dressSkirt.pantsLower, dressSkirt.pantsUpper) = (girl.SkirtGroup, girl.PantsLower, girl.PantsUpper);
        Choosers(root, girl, sounds, dressSkirt);
        var tabs = root.SceneObject.AddComponent<HJO2_Btn_Items>();
        Tabs(root, tabs, sounds);
        Panels(root, girl, tabs, sounds);
        // Has to follow Panels, which creates these two cards; before that both properties would
        // still lack their panel. The handler is added to each skirt and pants button after its
        // click sound and its PantsClick.
        foreach (var panel in new[] { tabs.Btn_Items2, tabs.Btn_Items3 })
            foreach (var button in panel!.GetComponentsInChildren<Button>())
                button.OnClick.Bind(dressSkirt, nameof(HJO2_DressSkirt.SkirtOrPantsOn));
        Sparkles(root, girl, sounds);

        var done = root.SceneObject.AddComponent<HJO2_LevelDone>();
        DressArt.Button(root, "DoneButton", "ui.check", ArtPalette.Leaf, 108, new Vector2(470, -250), sounds, done, nameof(HJO2_LevelDone.Done));
        done.SplashScreen = DressArt.Curtain("SplashScreen", shown: false);
        LauncherOverlay.Place();
    }

    /// <summary>
    /// Wires the dress and hair arrows. The fixed indices rely on GirlBuilder making exactly five
    /// dresses and six hair styles or more; a shorter array would throw here.
    /// </summary>
    private static void Choosers(Transform root, GirlBuilder girl, HJO2_Btn_Sound sounds, HJO2_DressSkirt dressSkirt)
    {
        var dresses = root.SceneObject.AddComponent<HJO2_Elbiseler>();
        (dresses.Elbise_1, dresses.Elbise_2, dresses.Elbise_3, dresses.Elbise_4, dresses.Elbise_5) =
            (girl.Dresses[0], girl.Dresses[1], girl.Dresses[2], girl.Dresses[3], girl.Dresses[4]);
        // The component gets the same dresses twice, as numbered fields and as an array, so a new
        // dress has to be added in both places.
        dresses.elbise = girl.Dresses;
        (dresses.buttonPrev, dresses.buttonNext) = Arrows(root, "Dress", 20, sounds);
        dresses.buttonPrev.OnClick.Bind(dressSkirt, nameof(HJO2_DressSkirt.WholeDress));
        dresses.buttonNext.OnClick.Bind(dressSkirt, nameof(HJO2_DressSkirt.WholeDress));

        var hair = root.SceneObject.AddComponent<HJO2_Saclar>();
        (hair.Elbise_1, hair.Elbise_2, hair.Elbise_3, hair.Elbise_4, hair.Elbise_5, hair.Elbise_6) =
            (girl.Hair[0], girl.Hair[1], girl.Hair[2], girl.Hair[3], girl.Hair[4], girl.Hair[5]);
        hair.elbise = girl.Hair;
        (hair.buttonPrev, hair.buttonNext) = Arrows(root, "Hair", 205, sounds);
    }

    private static (Button Previous, Button Next) Arrows(Transform root, string what, float y, HJO2_Btn_Sound sounds)
    {
        // Turns the girl's place in world units into canvas pixels, so the arrows stay 230 pixels
        // to either side of her when GirlPosition changes.
        float x = GirlPosition.X * DressArt.PixelsPerUnit;
        var previous = UiArt.IconButton($"{what}Previous", root, "ui.back", ArtPalette.Sky, ArrowSize, new Vector2(x - 230, y));
        var next = UiArt.IconButton($"{what}Next", root, "ui.next", ArtPalette.Sky, ArrowSize, new Vector2(x + 230, y));
        previous.OnClick.Bind(sounds, nameof(HJO2_Btn_Sound.Click));
        next.OnClick.Bind(sounds, nameof(HJO2_Btn_Sound.Click));
        return (previous, next);
    }

    private static void Tabs(Transform root, HJO2_Btn_Items tabs, HJO2_Btn_Sound sounds)
    {
        (string Picture, string Method)[] row =
        [
            ("clothes.blouse", nameof(HJO2_Btn_Items.Blouse_Btn)), ("clothes.dress", nameof(HJO2_Btn_Items.Skirt_Btn)),
            ("clothes.jeans", nameof(HJO2_Btn_Items.Pants_Btn)), ("clothes.bag", nameof(HJO2_Btn_Items.Bags_Btn)),
            ("clothes.high_heel", nameof(HJO2_Btn_Items.Heels_Btn)), ("face.haircut", nameof(HJO2_Btn_Items.Hairs_Btn)),
        ];
        // Lays the six tabs out in two rows of three. For i = 4, i % 3 is 1, so x is 360 - 110 +
        // 110 = 360, and y is 185. The method name serves both as the button's name and as the
        // handler to call.
        for (int i = 0; i < row.Length; i++)
        {
            var position = new Vector2(CardCentre.X - 110 + 110 * (i % 3), i < 3 ? 290 : 185);
            DressArt.Button(root, row[i].Method, row[i].Picture, ArtPalette.Snow, TabSize, position, sounds, tabs, row[i].Method);
        }
    }

    /// <summary>
    /// Makes one card per tab and stores it on the tabs component. In each, index i stands for the
    /// same garment on the button's face and in the item component. Blouses, bags, shoes and bows
    /// share Replace; skirts and pants need their own wiring because they involve groups.
    /// </summary>
    private static void Panels(Transform root, GirlBuilder girl, HJO2_Btn_Items tabs, HJO2_Btn_Sound sounds)
    {
        tabs.Btn_Items1 = Panel(root, "Btn_Items1", girl.Blouses, i => ("clothes.blouse", ArtPalette.Lighten(girl.Clothing(i + 3), 0.2f)), sounds,
            (item, i) => Replace(item.AddComponent<HJO2_Acsessuar>(), girl.Blouses, i));
        tabs.Btn_Items2 = Panel(root, "Btn_Items2", girl.Skirts, i => ("clothes.dress", girl.Clothing(i + 1)), sounds, (item, i) =>
        {
            // A skirt button also receives both pants parts, and a pants button receives the skirt
            // group, so each item has a reference to the kind it competes with.
            var skirt = item.AddComponent<HJO2_Pants_Skirt>();
            skirt.PantsSkirtActive = girl.Skirts[i];
            skirt.PantsSkirt = girl.SkirtGroup;
            (skirt.Pants1, skirt.Pants2, skirt.Pants3, skirt.Pants4) = Others(girl.Skirts, i);
            (skirt.Pantsalt, skirt.PantsUst) = (girl.PantsLower, girl.PantsUpper);
            return skirt;
        });
        tabs.Btn_Items3 = Panel(root, "Btn_Items3", girl.Pants, i => ("clothes.jeans", ArtPalette.Darken(girl.Clothing(i + 2), 0.1f)), sounds, (item, i) =>
        {
            var pants = item.AddComponent<HJO2_Pants>();
            pants.PantsActive = girl.Pants[i];
            (pants.Pants1, pants.Pants2, pants.Pants3, pants.Pants4) = Others(girl.Pants, i);
            (pants.PantsAlt, pants.PantsUst, pants.Pants_Skirt) = (girl.PantsLower, girl.PantsUpper, girl.SkirtGroup);
            return pants;
        });
        tabs.Btn_Items4 = Panel(root, "Btn_Items4", girl.Bags, i => (GirlBuilder.BagPictures[i], ArtPalette.Snow), sounds,
            (item, i) => Replace(item.AddComponent<HJO2_Acsessuar>(), girl.Bags, i));
        tabs.Btn_Items5 = Panel(root, "Btn_Items5", girl.Shoes, i => (GirlBuilder.ShoePictures[i], ArtPalette.Snow), sounds,
            (item, i) => Replace(item.AddComponent<HJO2_Acsessuar>(), girl.Shoes, i));
        tabs.Btn_ItemsHair = Panel(root, "Btn_ItemsHair", girl.Bows, i => (GirlBuilder.BowPictures[i], ArtPalette.Snow), sounds,
            (item, i) => Replace(item.AddComponent<HJO2_Acsessuar>(), girl.Bows, i));
    }

    /// <summary>A card of four item buttons; each is given its item component, whose press it calls.</summary>
    private static SceneObject Panel(Transform root, string name, SceneObject[] layers, Func<int, (string Picture, Color Fill)> face,
        HJO2_Btn_Sound sounds, Func<SceneObject, int, Component> item)
    {
        var card = UiFactory.Image(name, root, new Vector2(420, 290), Color.White, UiArt.Card(420, 290, ArtPalette.Cream), CardCentre);
        // Fills the card row by row: items 0 and 1 at x -85 and 85 with y 62, items 2 and 3 below
        // at y -62. A fifth layer would land on the fourth one's spot.
        for (int i = 0; i < layers.Length; i++)
        {
            var (picture, fill) = face(i);
            var button = UiArt.IconButton($"Item{i + 1}", card.Transform, picture, fill, ItemSize, new Vector2(i % 2 == 0 ? -85 : 85, i < 2 ? 62 : -62));
            button.OnClick.Bind(sounds, nameof(HJO2_Btn_Sound.Click));
            // The item callback adds the component to the new button and returns it for binding.
            // Its type differs between panels, so the handler is given as plain text: each item
            // component needs a method of this name, and the compiler will not notice a rename.
            button.OnClick.Bind(item(button.SceneObject, i), "PantsClick");
        }
        return card.SceneObject;
    }

    /// <summary>
    /// Gives an item its own layer and the other layers of its kind, which is what it needs to swap
    /// one for another.
    /// </summary>
    private static HJO2_Acsessuar Replace(HJO2_Acsessuar item, SceneObject[] layers, int chosen)
    {
        item.PantsSkirtActive = layers[chosen];
        (item.Pants1, item.Pants2, item.Pants3, item.Pants4) = Others(layers, chosen);
        return item;
    }

    /// <summary>
    /// Returns the layers except the chosen one, in order, padded with nulls to fill four slots.
    /// With four layers and chosen = 1 the result is layers 0, 2, 3 and null. The padding keeps the
    /// four reads in range even for an empty array; beyond five layers, the extra ones would be
    /// dropped.
    /// </summary>
    private static (SceneObject?, SceneObject?, SceneObject?, SceneObject?) Others(SceneObject[] layers, int chosen)
    {
        var others = layers.Where((_, i) => i != chosen).Cast<SceneObject?>().Concat(Enumerable.Repeat<SceneObject?>(null, 4)).ToArray();
        return (others[0], others[1], others[2], others[3]);
    }

    private static void Sparkles(Transform root, GirlBuilder girl, HJO2_Btn_Sound sounds)
    {
        // Parented to the girl so the effect moves with her. Centred at y 0.3 with a height of
        // 4.8, the box runs from -2.1 to 2.7, roughly from her feet to above her head.
        var holder = new SceneObject("Sparkles", girl.Root);
        holder.Transform.LocalPosition = new Vector3(0f, 0.3f, -1f);
        var sparkles = holder.AddComponent<ParticleSystem>();
        // Keeps the sparkles from starting with the scene; the button below reaches them through
        // HJO2_ParticleControl.
        sparkles.PlayOnEnable = false;
        sparkles.Shape = EmitterShape.Box;
        sparkles.ShapeBoxSize = new Vector3(2.4f, 4.8f, 0.1f);
        sparkles.RateOverTime = 24f;
        sparkles.StartLifetime = new FloatRange(1.2f, 2f);
        sparkles.StartSpeed = new FloatRange(0.1f, 0.4f);
        sparkles.StartSize = new FloatRange(0.18f, 0.32f);
        sparkles.SharedMaterial = new Material(ShaderCatalog.Particles, "Sparkles") { MainTexture = DressArt.PictureTexture("ui.sparkles", 64) };
        // Higher than the 15 used for the hair bows, so the sparkles are drawn in front of the
        // clothes.
        sparkles.OrderInLayer = 20;

        var control = root.SceneObject.AddComponent<HJO2_ParticleControl>();
        control.partSystem1 = sparkles;
        var button = UiArt.IconButton("SparkleButton", root, "ui.sparkles", ArtPalette.Grape, 108, new Vector2(300, -250));
        button.OnClick.Bind(sounds, nameof(HJO2_Btn_Sound.ShareClick));
        button.OnClick.Bind(control, nameof(HJO2_ParticleControl.ParticleBtn));
    }
}
