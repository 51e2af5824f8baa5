/*
 * Builds the status bar, the small corner header, the coin shop pop-up and the "no video" notice,
 * and wires each to the component that uses it. A scene that wants the coin button calls Shop
 * first and passes the result to StatusBar, since the bar only adds the button when it is given a
 * shop. Group and Line make the repeated icon and text pieces. The number labels are created
 * empty, and the returned components hold the references through which they are filled.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Services.Bank;
using Playroom.Template.Services.Rewards;

namespace Playroom.Games.CakeShop;

/// <summary>The status bar at the top of the screen and the coin shop it opens.</summary>
internal static class BarBuilder
{
    private static readonly Vector2 BarSize = new(760, 96);

    /// <summary>"StatusBar" with its day, customers, day's coins and coin total groups; the coin button opens the shop.</summary>
    public static VSK_StatusBar StatusBar(Transform root, VSK_ShopManager? shop)
    {
        var bar = CakeStage.Anchor(UiFactory.Rect(VSK_StatusBar.ObjectName, root, BarSize), 0.5f, 1f, new Vector2(40, -62));
        var status = bar.SceneObject.AddComponent<VSK_StatusBar>();
        var background = UiFactory.Image("ImageBackground", bar, BarSize, Color.White, UiArt.Card((int)BarSize.X, (int)BarSize.Y, ArtPalette.Lighten(ArtPalette.Cocoa, 0.55f)));
        background.RaycastTarget = false;
        // The groups hang under the background rather than the bar, so they move with it and draw
        // over it.
        var back = background.Transform;
        status.Background = background.SceneObject;
        (status.Level, status.txtLevel) = Group(back, "Level", "ui.flag", new Vector2(-290, 0));
        (status.Customer, status.txtCustomers) = Group(back, "Customer", "face.smile", new Vector2(-110, 0));
        (status.CoinsPerDay, status.txtCoinsPerDay) = Group(back, "CoinsPerDay", "ui.coin", new Vector2(70, 0));
        (status.Coins, status.txtCoins) = Group(back, "Coins", "ui.coin", new Vector2(250, 0));
        // Null is allowed: the bar then shows the coin total without a plus button.
        status.shopManager = shop;
        if (shop is not null)
            CakeStage.Button("ButtonBuyCoins", status.Coins!.Transform, "ui.plus", ArtPalette.Leaf, 84, new Vector2(110, 0), status, nameof(VSK_StatusBar.btnBuyCoinsClicked));
        return status;
    }

    /// <summary>
    /// The header's size and left edge, from which its anchor offset is worked out.
    /// </summary>
    private static readonly Vector2 HeaderSize = new(154, 110);
    private const float HeaderLeft = 116f;

    /// <summary>
    /// "HeaderBar" in the top left corner, between the launcher's home button and the status bar: the day, the
    /// day's coins and the customers served, written once when the scene starts. It takes no touches.
    /// </summary>
    public static HeaderBar Header(Transform root)
    {
        // The offset points at the rectangle's centre, hence the halves: 116 + 77 = 193 across and
        // -55 - 8 = -63 down, which leaves the left edge at 116 and the top edge 8 px below the
        // screen's top.
        var rect = CakeStage.Anchor(UiFactory.Rect("HeaderBar", root, HeaderSize), 0, 1, new Vector2(HeaderLeft + HeaderSize.X / 2, -HeaderSize.Y / 2 - 8));
        var header = rect.SceneObject.AddComponent<HeaderBar>();
        var card = UiFactory.Image("ImageBackground", rect, HeaderSize, Color.White, UiArt.Card((int)HeaderSize.X, (int)HeaderSize.Y, ArtPalette.Lighten(ArtPalette.Cocoa, 0.55f)));
        card.RaycastTarget = false;
        // Three lines inside the card's white frame.
        var fill = UiArt.CardFill(HeaderSize);
        // Each row takes a third of the fill, so a fill 96 px high gives rows of 32. The top row's
        // centre lies half a row under YMax, the middle row's at the centre and the bottom row's
        // half a row above fill.Y.
        float line = fill.Height / 3f, width = fill.Width - 4;
        header.txtDay = Line(card.Transform, "txtDay", new Vector2(width, line), new Vector2(fill.Center.X, fill.YMax - line / 2));
        UiArt.Picture("Coin", card.Transform, "ui.coin", line, new Vector2(-30, fill.Center.Y)).RaycastTarget = false;
        header.txtCoinsHeader = Line(card.Transform, "txtCoinsHeader", new Vector2(70, line), new Vector2(25, fill.Center.Y));
        // The 70 px box centred at 25 starts at -10, so left alignment keeps the first digit
        // beside the coin whatever the number's length.
        header.txtCoinsHeader.Alignment = TextAnchor.MiddleLeft;
        header.txtCustomerHeader = Line(card.Transform, "txtCustomerHeader", new Vector2(width, line), new Vector2(fill.Center.X, fill.Y + line / 2));
        return header;
    }

    private static Text Line(Transform card, string name, Vector2 size, Vector2 position)
    {
        var label = UiArt.Label(name, card, "", 24, size, position);
        // A long number shrinks from size 24 down to 12 to stay in its row.
        label.BestFit = true;
        label.BestFitMinSize = 12;
        label.BestFitMaxSize = 24;
        return label;
    }

    /// <summary>
    /// Returns the group's object along with its label, so a caller can show or hide icon and
    /// number together.
    /// </summary>
    private static (SceneObject, Text) Group(Transform parent, string name, string picture, Vector2 position)
    {
        // StatusBar places the groups 180 px apart, which leaves 10 px between these 170 px boxes.
        var group = UiFactory.Rect(name, parent, new Vector2(170, 90), position);
        UiArt.Picture("Icon", group, picture, 66, new Vector2(-50, 0)).RaycastTarget = false;
        var label = UiArt.Label("Text", group, "", 40, new Vector2(110, 70), new Vector2(35, 0));
        label.RaycastTarget = false;
        label.Alignment = TextAnchor.MiddleLeft;
        return (group.SceneObject, label);
    }

    /// <summary>"PopUpShop": 50 coins for a video; its close button calls the scene's ClosePopUpShop. Also the "no video" notice.</summary>
    public static VSK_ShopManager Shop(Transform root, Transform popUps, CakeSceneController scene)
    {
        var panel = CakeStage.PopUp(popUps, "PopUpShop", ArtPalette.Sunshine, new Vector2(640, 420), out var body);
        // The manager sits on the canvas root, not on the panel, because the panel starts inactive
        // and would take the manager with it.
        var shop = root.SceneObject.AddComponent<VSK_ShopManager>();
        shop.popUpShop = panel;
        // The scene needs its own reference: CakeSceneController.CloseShop closes the panel
        // through this field.
        scene.popUpShop = panel;
        UiArt.Picture("Coins", body, "ui.coin", 130, new Vector2(-150, 40)).RaycastTarget = false;
        UiArt.Label("Amount", body, "+50", 64, new Vector2(200, 90), new Vector2(-150, -80));
        // The button's name is also passed as the handler's argument, telling btnBuyClick which
        // offer was pressed.
        CakeStage.Button(VSK_ShopManager.WatchVideoButton, body, "ui.play", ArtPalette.Tangerine, 150, new Vector2(140, -10), shop, nameof(VSK_ShopManager.btnBuyClick), VSK_ShopManager.WatchVideoButton);
        // Written as plain text because CakeSceneController declares no such method. The compiler
        // cannot check it, so every scene passed in has to offer a handler with exactly this name.
        CakeStage.Button("ButtonExit", body, "ui.cross", ArtPalette.Cherry, 96, new Vector2(280, 170), scene, "ClosePopUpShop");
        Notice(popUps);
        return shop;
    }

    private static void Notice(Transform popUps)
    {
        var panel = UiFactory.Image(CakeShopFlow.NoticeName, popUps, new Vector2(460, 130), Color.White, UiArt.Card(460, 130, ArtPalette.Snow), new Vector2(0, -250));
        var group = panel.SceneObject.AddComponent<CanvasGroup>();
        // Unlike the pop-ups, the notice stays active and is merely transparent, so raising Alpha
        // is enough to show it; with touches off it never covers the buttons beneath.
        group.Alpha = 0f;
        group.Interactable = false;
        group.BlocksTouches = false;
        panel.RaycastTarget = false;
        UiArt.Picture("Picture", panel.Transform, "face.shush", 100, new Vector2(-150, 0)).RaycastTarget = false;
        UiArt.Picture("Video", panel.Transform, "ui.play", 80, new Vector2(0, 0)).RaycastTarget = false;
        UiArt.Picture("No", panel.Transform, "ui.cross", 80, new Vector2(130, 0)).RaycastTarget = false;
    }
}
