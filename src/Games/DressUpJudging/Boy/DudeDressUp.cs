/*
 * Dresses the boy in one of four preset outfits, starting with the third. Wear empties the clothes
 * holder, adds a shirt and pants there, then swaps the shoes in their own holder. Each piece is a
 * temporary copy of a template whose meshes DressUpLogic.Dress moves onto his bones through
 * AddCloth, after which the copy is destroyed.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.DressUpJudging;

/// <summary>The boy and his four fixed outfits (shirt, pants and shoes by item index).</summary>
public sealed class DudeDressUp : Component
{
    internal static readonly (int Shirt, int Pants, int Shoes)[] Outfits = [(0, 1, 3), (2, 0, 0), (1, 0, 2), (3, 1, 1)];

    public AddCloth? addCloth;
    public Transform? clothesHolder, shoesHolder;
    /// <summary>
    /// Slot 0 holds shirts, 1 pants and 2 shoes; Wear and ChangeShoes rely on this order, which
    /// differs from the girl's eight categories.
    /// </summary>
    public Dress_ItemsDataAsset?[] categoriesAssets = new Dress_ItemsDataAsset?[3];
    public SceneObject? clone;

    protected override void OnFirstActive() => Clothes_3();

    public void Clothes_1() => Wear(0);
    public void Clothes_2() => Wear(1);
    public void Clothes_3() => Wear(2);
    public void Clothes_4() => Wear(3);

    private void Wear(int outfit)
    {
        // Shirt and pants share a holder, so it is emptied once before both; clearing between them
        // would remove the shirt. Clothes_3 reads (1, 0, 2): shirt 1, pants 0, shoes 2.
        var (shirt, pants, shoes) = Outfits[outfit];
        DestroyClothes();
        InstantiateClothes(0, shirt);
        InstantiateClothes(1, pants);
        ChangeShoes(shoes);
    }

    public void DestroyClothes() => DressUpLogic.DestroyChildren(clothesHolder);

    public void InstantiateClothes(int categoryIndex, int itemIndex) => Instantiate(categoryIndex, itemIndex, clothesHolder);

    /// <summary>New shoes replace every old one: a pair arrives as two meshes.</summary>
    public void ChangeShoes(int index)
    {
        DressUpLogic.DestroyChildren(shoesHolder);
        Instantiate(2, index, shoesHolder);
    }

    private void Instantiate(int categoryIndex, int itemIndex, Transform? holder)
    {
        var items = categoriesAssets[categoryIndex]?.items;
        // Old pieces are already marked for removal by now, so a missing item leaves that part
        // bare with a warning.
        if (items is null || itemIndex < 0 || itemIndex >= items.Count || addCloth is null)
        {
            Log.Warning($"No item {itemIndex} in the boy's clothing category {categoryIndex}");
            return;
        }
        clone = World.Copy(items[itemIndex], null, Vector3.Zero, Quaternion.Identity);
        DressUpLogic.Dress(addCloth, clone, holder);
        World.Destroy(clone);
    }
}
