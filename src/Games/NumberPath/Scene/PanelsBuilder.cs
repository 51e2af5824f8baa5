/*
 * Builds the two result panels to one plan. BuildWin and BuildLost each get a dim layer and a card
 * from Panel, put the panel's script on the layer, give it the card as the part to move, and fill
 * the card with pictures and buttons bound to that script's methods. Both layers start inactive.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>The win panel (trophy and stars; continue or sizes) and the lose panel (hourglass; again or sizes), both parked off screen.</summary>
internal static class PanelsBuilder
{
    private static readonly Vector2 CardSize = new(560, 430);

    public static TSK_WinScript BuildWin(Transform root)
    {
        var (layer, card) = Panel(root, "WinPanel", ArtPalette.Sunshine);
        var win = layer.AddComponent<TSK_WinScript>();
        win.panel = card;
        UiArt.Picture("Trophy", card, "ui.trophy", 150, new Vector2(0, 45));
        // The stars stand in an arch: x is −170, 0 and 170 for i = 0, 1 and 2, with the middle one
        // at y 150 and the outer two at 95.
        for (int i = 0; i < 3; i++) UiArt.Picture($"Star{i}", card, "ui.star", 64, new Vector2((i - 1) * 170, i == 1 ? 150 : 95));
        PathArt.Button("ContinueButton", card, "ui.next", ArtPalette.Leaf, 130, new Vector2(95, -110), win, nameof(TSK_WinScript.ContinueButton));
        PathArt.Button("HomeButton", card, "ui.back", ArtPalette.Sky, 110, new Vector2(-115, -110), win, nameof(TSK_WinScript.HomeButton));
        return win;
    }

    public static TSK_LostScript BuildLost(Transform root)
    {
        var (layer, card) = Panel(root, "LostPanel", ArtPalette.Lilac);
        var lost = layer.AddComponent<TSK_LostScript>();
        lost.panel = card;
        UiArt.Picture("Hourglass", card, "ui.hourglass", 170, new Vector2(0, 85));
        PathArt.Button("TryAgainButton", card, "ui.refresh", ArtPalette.Tangerine, 130, new Vector2(95, -110), lost, nameof(TSK_LostScript.TryAgainButton));
        PathArt.Button("HomeButton", card, "ui.back", ArtPalette.Sky, 110, new Vector2(-115, -110), lost, nameof(TSK_LostScript.HomeButton));
        return lost;
    }

    /// <summary>A dim layer that takes every touch, and on it the card that slides in from the right.</summary>
    private static (SceneObject Layer, RectTransform Card) Panel(Transform root, string name, Color colour)
    {
        var layer = PathArt.Shade(name, root, 0.35f);
        // The card starts at posRight, centred 2000 to the right; being 560 wide, its left edge is
        // at 1720.
        var card = UiFactory.Image("Card", layer.Transform, CardSize, Color.White, UiArt.Card((int)CardSize.X, (int)CardSize.Y, colour), TSK_GameDefine.posRight);
        // Hidden at first, because an active layer would dim the game and take its touches.
        layer.SceneObject.SetActive(false);
        return (layer.SceneObject, card.RectTransform);
    }
}
