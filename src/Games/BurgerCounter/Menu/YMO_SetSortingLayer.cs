using Playroom.Engine;

namespace Playroom.Games.BurgerCounter;

/// <summary>Puts its object's sprite or particle renderer on a chosen sorting layer and order.</summary>
public sealed class YMO_SetSortingLayer : Component
{
    public string sortingLayerName = "Default";
    public int sortingOrder;

    protected override void OnCreated()
    {
        if (GetComponent<SpriteRenderer>() is { } sprite)
        {
            Log.Info(Name + " " + sortingLayerName);
            sprite.SortingLayerName = sortingLayerName;
            sprite.OrderInLayer = sortingOrder;
        }
    }
}
