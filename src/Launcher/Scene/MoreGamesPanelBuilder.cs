/*
 * Lays out a hidden panel over the whole canvas and stores it in the menu, whose methods the
 * buttons call. One table drives the links: each row gives the handler's name, the picture and the
 * caption, and its index gives the place and colour. All sprites are left empty and drawn on first
 * showing, so building the scene does not pay for them.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>The more-games panel: six store links on a card, and a close button. It starts hidden, and its art is drawn when it is first shown.</summary>
internal static class MoreGamesPanelBuilder
{
    private static readonly Vector2 LinkSize = new(270, 200);

    /// <summary>
    /// The order here is the order on the card, left to right and then down; nameof makes a renamed
    /// handler fail to compile instead of leaving a dead button.
    /// </summary>
    private static readonly (string Handler, string Picture, string Caption)[] Links =
    [
        (nameof(TopMenu2020.LMO_QelAppLink), "household.castle", "Playroom 2"),
        (nameof(TopMenu2020.LMO_PromoGameA), "animal.cow", "Farm"),
        (nameof(TopMenu2020.LMO_PromoGameB), "sea.whale", "Ocean"),
        (nameof(TopMenu2020.LMO_PromoGameC), "weather.sun_cloud", "Sky"),
        (nameof(TopMenu2020.LMO_PromoGameD), "food.cupcake", "Bakery"),
        (nameof(TopMenu2020.LMO_PromoGameE), "animal.lion", "Zoo"),
    ];

    public static void Build(Transform canvas, TopMenu2020 menu)
    {
        var panel = LauncherArt.Layer("MoreGamesPanel", canvas, null, LauncherColours.Dim);
        panel.SceneObject.SetActive(false);
        menu.MoreGamesPanel = panel.SceneObject;
        var card = UiFactory.Image("Card", panel.Transform, new Vector2(1000, 600), Color.White, null)
            .DrawnWhenShown(() => LauncherArt.Card(1000, 600, ArtPalette.Cream));
        LauncherArt.Label("Title", card.Transform, "More games", 56, new Vector2(600, 80), LauncherColours.Title, new Vector2(0, 240), LauncherColours.TitleEdge);
        for (int i = 0; i < Links.Length; i++)
        {
            // These locals belong to one pass of the loop, so each delayed drawing callback keeps
            // its own picture and colour.
            var (handler, picture, caption) = Links[i];
            // Three columns 300 apart and two rows: index 0 lands at (-300, 80) and index 5 at
            // (300, -130). A seventh link would get (-300, -130), on top of the fourth.
            var position = new Vector2((i % 3 - 1) * 300, i < 3 ? 80 : -130);
            var colour = ArtPalette.BrightAt(i + 3);
            var link = LauncherArt.Button(caption, card.Transform, null, LinkSize, position, menu, handler);
            link.GetComponent<Image>()!.DrawnWhenShown(() => LauncherArt.Card((int)LinkSize.X, (int)LinkSize.Y, colour));
            LauncherArt.Sprite("Picture", link.Transform, null, new Vector2(110), new Vector2(0, 24))
                .DrawnWhenShown(() => LauncherArt.Picture(picture, 110)).RaycastTarget = false;
            LauncherArt.Label("Caption", link.Transform, caption, 30, new Vector2(250, 50), LauncherColours.White, new Vector2(0, -58), ArtPalette.Darken(colour, 0.45f));
        }
        LauncherArt.IconButton("CloseButton", card.Transform, "✖️", ArtPalette.Cherry, 92, new Vector2(470, 270), menu, nameof(TopMenu2020.TopMenuPanelBtn));
    }
}
