/*
 * Fills existing picture slots from an order text and arranges them with an OrderSlotLayout.
 * Capture must run before the first Show, because Show moves the slots and needs their authored
 * positions each time.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>
/// Shows an order in eight picture slots (base, cream, decorations 1..6): pictures from the decoration sheets,
/// slots shown and moved by the day's order size. Pieces that are not catalogue keys are left out.
/// </summary>
public static class OrderPictures
{
    public const int SlotCount = 8;

    /// <summary>
    /// An empty slot yields zero, keeping indexes aligned with the slots.
    /// </summary>
    public static Vector2[] Capture(Image?[] slots) =>
        slots.Select(s => s?.Transform is RectTransform rect ? rect.AnchoredPosition : Vector2.Zero).ToArray();

    public static void Show(Image?[] slots, Vector2[] captured, string order, int items, OrderSlotLayout layout)
    {
        for (int i = 0; i < slots.Length && i < captured.Length; i++)
            if (slots[i]?.Transform is RectTransform rect) rect.AnchoredPosition = captured[i];
        slots[OrderSlotLayout.Cream]?.SceneObject.SetActive(false);
        bool cream = CakeOrders.HasCream(order);
        var pieces = order.Split(';');
        // For an unknown order size the decoration slots keep their current visibility.
        if (layout.Shown(cream, items) is { } shown)
            for (int d = 1; d <= 6; d++) slots[OrderSlotLayout.D(d)]?.SceneObject.SetActive(shown.Contains(d));
        // Only visible slots are filled, in order: with 1, 2, 4 and 5 shown, the third decoration
        // goes to slot 4.
        var decorationSlots = Enumerable.Range(1, 6).Select(d => slots[OrderSlotLayout.D(d)]).Where(s => s is not null && s.SceneObject.ActiveSelf).ToList();
        int nextDecoration = 0;
        for (int i = 0; i < pieces.Length; i++)
        {
            // Skipped pieces, such as the empty one after a closing ";", still count in i, so base
            // and cream go by position.
            if (!VSK_MenuItems.menuItemsDictionary.ContainsKey(pieces[i])) continue;
            var picture = DecorationArt.Of(pieces[i]);
            if (i == 0) Put(slots[OrderSlotLayout.Base], picture);
            else if (i == 1 && cream)
            {
                Put(slots[OrderSlotLayout.Cream], picture);
                slots[OrderSlotLayout.Cream]?.SceneObject.SetActive(true);
            }
            else if (nextDecoration < decorationSlots.Count) Put(decorationSlots[nextDecoration++], picture);
        }
        // Moves start from the captured positions, so repeated calls do not add up.
        var placed = layout.Place(cream, items, captured);
        for (int i = 0; i < slots.Length && i < placed.Length; i++)
            if (slots[i]?.Transform is RectTransform rect) rect.AnchoredPosition = placed[i];
    }

    private static void Put(Image? slot, Sprite? picture)
    {
        if (slot is null) return;
        slot.Sprite = picture;
        // Without a picture the slot turns transparent but stays active.
        slot.Color = picture is null ? Color.Clear : Color.White;
    }
}
