/*
 * Places the girl with her animator and a separate DressUpLogic object that is given her holders
 * and item lists, so the dressing and judging scenes share one setup.
 */
using Playroom.Engine;

namespace Playroom.Games.DressUpJudging;

/// <summary>The girl on stage with her dressing component, as each of her scenes places her.</summary>
internal static class GirlStage
{
    public static (Character Girl, DressUpLogic Logic, StateAnimator Animator) Place()
    {
        var girl = Characters.Girl();
        var animator = GirlMoves.Add(girl.Root);
        var logic = new SceneObject("DressUpLogic").AddComponent<DressUpLogic>();
        logic.addCloth = girl.AddCloth;
        logic.clothesHolder = girl.ClothesHolder;
        logic.glassesHolder = girl.GlassesHolder;
        logic.shoesHolder = girl.ShoesHolder;
        // The indexes are the row numbers of DressUpScene.Categories; rows 0, 3 and 4 (tiaras,
        // necklaces, earrings) get no list here.
        logic.categoriesAssets[1] = Wardrobe.Sunglasses();
        logic.categoriesAssets[2] = Wardrobe.Dresses();
        logic.categoriesAssets[5] = Wardrobe.Shirts();
        logic.categoriesAssets[6] = Wardrobe.Pants();
        logic.categoriesAssets[7] = Wardrobe.Shoes();
        return (girl, logic, animator);
    }
}
