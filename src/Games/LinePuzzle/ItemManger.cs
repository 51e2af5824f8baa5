/*
 * Keeps the item list, skipping repeats in AddItem, and draws random subsets from a copy so the
 * list itself stays whole.
 */
using Playroom.Engine;

namespace Playroom.Games.LinePuzzle;

/// <summary>The items pairs can take.</summary>
public sealed class ItemManger
{
    public List<Item> items = new();

    public int itemCount => items.Count;

    public void AddItem(Item addItem)
    {
        if (!items.Contains(addItem)) items.Add(addItem);
    }

    public void RemoveItem(Item removeItem) => items.Remove(removeItem);

    public void RemoveItemAt(int inex)
    {
        if (inex >= 0 && inex < items.Count) items.RemoveAt(inex);
    }

    public Item? GetItem(int inex) => inex >= 0 && inex < items.Count ? items[inex] : null;

    /// <summary>
    /// Hands out the live list, so a caller's edits change the manager.
    /// </summary>
    public List<Item> GetAllItemList() => items;

    /// <summary>The whole list when <paramref name="count"/> reaches its size; otherwise that many distinct items drawn at random.</summary>
    public List<Item> GetRandomItems(int count)
    {
        if (count >= items.Count) return new List<Item>(items);
        var left = new List<Item>(items);
        // A negative count gives capacity 0 and an empty result instead of an exception.
        var drawn = new List<Item>(Math.Max(0, count));
        for (int i = 0; i < count; i++)
        {
            int pick = Rng.Range(0, left.Count);
            drawn.Add(left[pick]);
            // Removal prevents repeats: 2 of 5 items draws from 5, then from 4.
            left.RemoveAt(pick);
        }
        return drawn;
    }
}
