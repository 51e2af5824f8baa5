/*
 * Carries food from the dish to the mouth through trigger contacts, told apart by object name. A
 * dip sets hasFood and a touch of the mouth clears it and calls MiniGame5Manager.Feeded, so each
 * spoonful needs its own dip. Both flags are static and outlast a spoon, which is why the manager
 * clears them in Prepare.
 */
using Playroom.Engine;
using Playroom.Template.Sound;

namespace Playroom.Games.PetDoctor.Feeding;

/// <summary>The feeding spoon: a dip in the dish takes food, a touch of the mouth feeds the pet.</summary>
public sealed class PWE_Spoon : Component, ITriggerReceiver2D
{
    public const string FoodPath = "Spoon/FoodSpoon";
    public const float DishFoodDrop = 5f;

    /// <summary>Food is on the spoon.</summary>
    public static bool hasFood;

    /// <summary>Feeding is open.</summary>
    public static bool feedPet;

    static PWE_Spoon() => StaticState.Register(() => (hasFood, feedPet) = (false, false));

    public void OnTriggerEntered(Collider2D other)
    {
        Log.Info("Trigger2dEnterSpoon");
        if (other.SceneObject.Name == "DishHolder")
        {
            // A full spoon takes no second helping, and contact with the dish while stirring does
            // nothing because feedPet is still false.
            if (hasFood || !feedPet) return;
            hasFood = true;
            ShowFood(true);
            // Sinks the food by 5 a dip, so the default five spoonfuls lower it by 25.
            if (other.Transform.Find("Dish/DishFood5") is RectTransform food)
                food.AnchoredPosition -= new System.Numerics.Vector2(0, DishFoodDrop);
        }
        else if (other.SceneObject.Name == "MouthHolder" && hasFood)
        {
            other.Transform.Parent?.Parent?.SceneObject.GetComponent<StateAnimator>()?.Play("BabyEatAnimation");
            hasFood = false;
            ShowFood(false);
            MiniGame5Manager.Instance?.Feeded();
            // Skipped while the sound is still playing, so quick spoonfuls do not start it again.
            if (PWE_SoundManager.Instance is { } sounds && !sounds.IsPlaying("PetEat")) sounds.PlaySound("PetEat");
        }
    }

    private void ShowFood(bool shown)
    {
        if (Transform.Find(FoodPath)?.SceneObject.GetComponent<Image>() is { } food) food.Enabled = shown;
    }
}
