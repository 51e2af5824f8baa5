/*
 * Shows an ingredient's maximum from the DataManager as its supply number, set on first activation
 * and again whenever SetData is called.
 */
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>The supply bar beside an ingredient: it always shows the full quantity, since supplies never run out.</summary>
public sealed class IngredientBar : Component
{
    /// <summary>
    /// Numbered like the ingredients in PlayAddSound, where 1 and 6 are the liquids.
    /// </summary>
    public enum Ingredients { Egg = 0, Milk = 1, Sugar = 2, BakiungPowder = 3, Flour = 4, Salt = 5, Oil = 6 }

    public Ingredients ingType;
    public int MaxIngredients;
    public int quantityOfIngredients;
    public Text? txtQuantity;

    protected override void OnFirstActive() => SetData();

    public void SetData()
    {
        var model = DataManager.Instance;
        // Without a DataManager the maximum is 0; Oil has no case of its own and takes the
        // default.
        MaxIngredients = model is null ? 0 : ingType switch
        {
            Ingredients.Egg => model.MaxEggs,
            Ingredients.Milk => model.MaxMilk,
            Ingredients.Sugar => model.MaxSugar,
            Ingredients.BakiungPowder => model.MaxBakiungPowder,
            Ingredients.Flour => model.MaxFlour,
            Ingredients.Salt => model.MaxSalt,
            _ => model.MaxOil,
        };
        // A negative maximum shows as 0, though MaxIngredients keeps it.
        quantityOfIngredients = Math.Max(0, MaxIngredients);
        if (txtQuantity.IsAlive()) txtQuantity.Content = quantityOfIngredients.ToString();
    }
}
