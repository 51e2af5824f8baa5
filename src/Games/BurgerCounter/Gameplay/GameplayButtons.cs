/*
 * Turns the kitchen's ingredient, side-food and time buttons on or off together, looking them up
 * by scene name on each call.
 */
using Playroom.Engine;

namespace Playroom.Games.BurgerCounter;

/// <summary>Every ingredient, side-food and time power-up button of the gameplay scene at once.</summary>
internal static class GameplayButtons
{
    public static void SetAll(bool interactable)
    {
        var ingredients = World.Find("IngredientsHolder");
        var sides = World.Find("SideFoodsHolder");
        // The button is each slot's first child, so the slots must come first in their holder.
        for (int i = 0; i < YMO_LevelGenerator.IngredientCount; i++) Parts.SetInteractable(Parts.Child(Parts.Child(ingredients, i), 0), interactable);
        for (int i = 0; i < YMO_LevelGenerator.SideFoodCount; i++) Parts.SetInteractable(Parts.Child(Parts.Child(sides, i), 0), interactable);
        Parts.SetInteractable(World.Find("AddTimeImage"), interactable);
        Parts.SetInteractable(World.Find("StopTimeImage"), interactable);
    }
}
