using Playroom.Engine;

namespace Playroom.Games.BurgerCounter;

/// <summary>One order: who comes (−1 for nobody), the burger bottom to top (empty for none) and the side foods.</summary>
public sealed record Order(int Customer, IReadOnlyList<int> Recipe, IReadOnlyList<int> SideFoods)
{
    public bool HasBurger => Recipe.Count > 0;
}

/// <summary>
/// Draws the orders of one scene visit: the customer (never the same twice in a row), the burger (bottom
/// bun, layers that never repeat the one below, top bun) and different side foods. The first order is a
/// burger alone and two orders without a burger never follow each other.
/// </summary>
public sealed class OrderDraw(int mode, LevelBands bands)
{
    public const int None = 99;

    private bool firstOrder = true;
    private int lastNumberofMainMealOrders = -1;

    public Order Next(ref int lastCharacter)
    {
        int customer = -1;
        if (mode == LevelBands.Levels)
        {
            do customer = Rng.Range(0, bands.MaxCustomers); while (customer == lastCharacter);
            lastCharacter = customer;
        }
        int sideCount = bands.SideFoods == 0 ? 0 : Rng.Range(0, bands.SideFoods + 1);
        int main;
        if (firstOrder)
        {
            firstOrder = false;
            sideCount = 0;
            main = 1;
        }
        else main = sideCount == 0 ? 1 : Rng.Range(0, 2);
        if (main == 0 && lastNumberofMainMealOrders == 0) main = 1;
        lastNumberofMainMealOrders = main;
        var recipe = main == 1 ? Burger() : Array.Empty<int>();
        return new Order(customer, recipe, SideFoods(sideCount));
    }

    /// <summary>A burger of 3 to the level's longest, with both buns.</summary>
    public int[] Burger()
    {
        int n = Rng.Range(3, bands.MaxIngredients + 1);
        var layers = new int[n];
        int last = None;
        for (int i = 0; i < n; i++)
        {
            if (i == 0) layers[i] = last = 1;
            else if (i == n - 1) layers[i] = 2;
            else
            {
                int low = i == n - 2 ? 3 : 1, draw;
                do draw = Rng.Range(low, bands.Ingredients + 1); while (draw == 2 || draw == last);
                layers[i] = last = draw;
            }
        }
        return layers;
    }

    private List<int> SideFoods(int count)
    {
        var pool = Enumerable.Range(1, bands.SideFoods).ToList();
        var picked = new List<int>();
        for (int k = 0; k < count; k++)
        {
            int at = Rng.Range(0, pool.Count);
            picked.Add(pool[at]);
            pool.RemoveAt(at);
        }
        return picked;
    }

    /// <summary>A new look for a customer: one of its three, not the one it wore last.</summary>
    public static int NewLook(int customer, ref int lastLook)
    {
        int look;
        do look = Rng.Range(3 * customer, 3 * customer + 3); while (look == lastLook);
        return lastLook = look;
    }
}
