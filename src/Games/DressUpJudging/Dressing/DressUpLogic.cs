/*
 * Keeps the girl's clothes in step with Dress_GlobalVariables, which carry her outfit from scene
 * to scene. On first activation the stored indices are put on; later the Change methods store the
 * new index, empty the holder and add the new item. Skinned items are copied from a template,
 * passed to AddCloth and then discarded, while sunglasses are copied straight onto their holder. A
 * dress and a shirt with pants share one holder and exclude each other, with hasDress recording
 * which is worn. The tabs are separate from this and only drive panel animations and button
 * colours.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Services.Rewards;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Sound;

namespace Playroom.Games.DressUpJudging;

/// <summary>
/// Dresses the girl from the outfit globals: category tabs slide their item panels in and out, item
/// buttons change her clothes at once. In scenes other than "DressUp" it only re-dresses her, silently.
/// </summary>
public sealed class DressUpLogic : Component, IDressUpParticles
{
    public const string DressUpScene = "DressUp";
    public const string Arive = "Arive";
    public const string Depart = "Depart";

    static DressUpLogic() => StaticState.Register(() => extraParticlesRequested = false);

    /// <summary>
    /// Static, so the request is shared between instances and outlives a scene's component; the
    /// reset registered above clears it.
    /// </summary>
    private static bool extraParticlesRequested;

    public Color deselectColor = new(1, 1, 1, 0.5f);
    /// <summary>
    /// Counts from 1, with 0 meaning no tab opened yet. The arrays below count from 0, so category
    /// 3, dresses, uses slot 2. The literal indices passed to InstantiateClothes and Template are
    /// slots: 1 sunglasses, 2 dresses, 5 shirts, 6 pants, 7 shoes.
    /// </summary>
    public int currentCategory;
    public SceneObject? basicParticles, extraParticles;
    public StateAnimator?[] categoryAnimators = new StateAnimator?[8];
    public Image?[] categoryButtons = new Image?[8];
    public Dress_ItemsDataAsset?[] categoriesAssets = new Dress_ItemsDataAsset?[8];
    public AddCloth? addCloth;
    public Transform? clothesHolder, glassesHolder, shoesHolder;
    public SceneObject? clone;

    /// <summary>Set by the advertising manager after a rewarded unlock in "DressUp".</summary>
    public bool playExtraParticles
    {
        get => extraParticlesRequested;
        set => extraParticlesRequested = value;
    }

    private static bool InDressUp => Scenes.ActiveName == DressUpScene;

    protected override void OnCreated() => Dress_AdsManager.DressUpLogic = this;

    protected override void OnDestroyed()
    {
        // Clears the reference only if it is still this one; a newer instance may have registered
        // itself in OnCreated, and it must stay reachable.
        if (ReferenceEquals(Dress_AdsManager.DressUpLogic, this)) Dress_AdsManager.DressUpLogic = null;
    }

    protected override void OnFirstActive()
    {
        // No tab is open at this point, so showing the dresses hides nothing and plays no
        // selection sound.
        if (InDressUp) ShowDresses();
        if (Dress_GlobalVariables.hasDress) ChangeDress(Dress_GlobalVariables.INDEX_Dress);
        else
        {
            // Does the same dressing as WearShirtAndPants but without the effects; the ChangeShoes
            // call at the end plays them once for this path.
            DestroyClothes();
            InstantiateClothes(5, Dress_GlobalVariables.INDEX_Shirt);
            InstantiateClothes(6, Dress_GlobalVariables.INDEX_Pants);
        }
        if (Dress_GlobalVariables.hasGlasses) ChangeSunglasses(Dress_GlobalVariables.INDEX_Sunglasses);
        else DestroyChildren(glassesHolder);
        ChangeShoes(Dress_GlobalVariables.INDEX_Shoes);
    }

    public void ShowTiaras() => ShowCategory(1);
    public void ShowSunglasses() => ShowCategory(2);
    public void ShowDresses() => ShowCategory(3);
    public void ShowNecklace() => ShowCategory(4);
    public void ShowEarrings() => ShowCategory(5);
    public void ShowTshirts() => ShowCategory(6);
    public void ShowPants() => ShowCategory(7);
    public void ShowShoes() => ShowCategory(8);

    private void ShowCategory(int category)
    {
        // Tapping the open tab again skips the hiding and just replays its arrival. Going from 3
        // to 6 fades button slot 2 and sends its panel off, then lights slot 5 and brings that
        // panel in.
        if (currentCategory != 0 && currentCategory != category) HideCurrentCategory();
        currentCategory = category;
        if (categoryButtons[category - 1] is { } button && button.IsAlive()) button.Color = Color.White;
        categoryAnimators[category - 1]?.Play(Arive);
    }

    public void HideCurrentCategory()
    {
        if (currentCategory is >= 1 and <= 8)
        {
            if (categoryButtons[currentCategory - 1] is { } button && button.IsAlive()) button.Color = deselectColor;
            categoryAnimators[currentCategory - 1]?.Play(Depart);
        }
        // Outside the range check, so the sound plays even when no tab has been opened.
        Dress_SoundManager.Instance?.Play_CategorySelection();
    }

    public void ChangeDress(int index)
    {
        // The index is stored before the item is looked up, so an index without an item is still
        // remembered, the old clothes go and only a warning follows.
        Dress_GlobalVariables.INDEX_Dress = index;
        DestroyClothes();
        InstantiateClothes(2, index);
        Dress_GlobalVariables.hasDress = true;
        PlayEffects();
    }

    public void ChangeTshirt(int index)
    {
        Dress_GlobalVariables.INDEX_Shirt = index;
        WearShirtAndPants();
    }

    public void ChangePants(int index)
    {
        Dress_GlobalVariables.INDEX_Pants = index;
        WearShirtAndPants();
    }

    private void WearShirtAndPants()
    {
        // Both halves are put on again whichever one changed, since the holder may contain a
        // dress. Choosing shirt 2 while a dress is worn brings back the stored pants as well, say
        // pants 0, and clears hasDress.
        DestroyClothes();
        InstantiateClothes(5, Dress_GlobalVariables.INDEX_Shirt);
        InstantiateClothes(6, Dress_GlobalVariables.INDEX_Pants);
        Dress_GlobalVariables.hasDress = false;
        PlayEffects();
    }

    /// <summary>New shoes replace every old one: a pair arrives as two meshes.</summary>
    public void ChangeShoes(int index)
    {
        Dress_GlobalVariables.INDEX_Shoes = index;
        DestroyChildren(shoesHolder);
        InstantiateClothes(7, index, shoesHolder);
        PlayEffects();
    }

    public void ChangeSunglasses(int index)
    {
        Dress_GlobalVariables.INDEX_Sunglasses = index;
        DestroyChildren(glassesHolder);
        if (Template(1, index) is { } template && glassesHolder is not null)
        {
            // Rigid, so it needs no bones: as a child of the holder it follows the head. Resetting
            // the local scale, rotation and position seats it exactly on the holder.
            var glasses = World.Copy(template, glassesHolder, Vector3.Zero, Quaternion.Identity);
            glasses.Transform.LocalScale = Vector3.One;
            glasses.Transform.LocalRotation = Quaternion.Identity;
            glasses.Transform.LocalPosition = Vector3.Zero;
        }
        Dress_GlobalVariables.hasGlasses = true;
        PlayEffects();
    }

    public void ClearSunglasses()
    {
        DestroyChildren(glassesHolder);
        Dress_GlobalVariables.hasGlasses = false;
        PlayEffects();
    }

    public void ChangeTiara() => Log.Info("Tiara changed!");

    public void ChangeNecklace(int index) => Log.Info("Necklace changed!");

    public void ChangeEarrings(int index) => Log.Info("Earrings changed!");

    public void DestroyClothes() => DestroyChildren(clothesHolder);

    public void InstantiateClothes(int categoryIndex, int itemIndex) => InstantiateClothes(categoryIndex, itemIndex, clothesHolder);

    private void InstantiateClothes(int categoryIndex, int itemIndex, Transform? holder)
    {
        // Without a template or an attaching component nothing is added, and the holder stays as
        // the caller left it.
        if (Template(categoryIndex, itemIndex) is not { } template || addCloth is null) return;
        clone = World.Copy(template, null, Vector3.Zero, Quaternion.Identity);
        // Must come before the copy is destroyed, because AddCloth reads meshes, materials and
        // bone names from it.
        Dress(addCloth, clone, holder);
        World.Destroy(clone);
    }

    /// <summary>Hands the template instance's clothing object (its first child) to the attaching component.</summary>
    internal static void Dress(AddCloth addCloth, SceneObject instance, Transform? holder)
    {
        // The list is reused between calls, so the previous garment has to be dropped first. The
        // count of 1 means one clothing object, not one mesh: shoes still arrive as two, because
        // AddCloth walks all skinned renderers below it. An instance without children leaves the
        // list empty and adds nothing.
        addCloth.ClothItems.Clear();
        addCloth.targetParent = holder;
        if (instance.Transform.ChildCount > 0) addCloth.ClothItems.Add(instance.Transform.GetChild(0).SceneObject);
        addCloth.AddItemCloth(1);
    }

    private ObjectTemplate? Template(int categoryIndex, int itemIndex)
    {
        // The category must be a slot from 0 to 7. A missing list, a negative index or one past
        // the end gives null and a warning; with three items, 2 is the last valid index.
        var items = categoriesAssets[categoryIndex]?.items;
        if (items is not null && itemIndex >= 0 && itemIndex < items.Count) return items[itemIndex];
        Log.Warning($"No item {itemIndex} in clothing category {categoryIndex}");
        return null;
    }

    public void PlayEffects()
    {
        if (!InDressUp) return;
        // Switching the objects off and on again restarts particles that are still active from the
        // previous change; activating them alone would do nothing then.
        basicParticles?.SetActive(false);
        extraParticles?.SetActive(false);
        basicParticles?.SetActive(true);
        extraParticles?.SetActive(true);
        Dress_SoundManager.Instance?.Play_ChangeCloath();
    }

    internal static void DestroyChildren(Transform? holder)
    {
        if (holder is null) return;
        // Counting upwards works because World.Destroy takes effect at the end of the frame, so
        // children keep their places during the loop. With immediate removal every second child
        // would be skipped. Call this before adding new items, or they would be marked too.
        for (int i = 0; i < holder.ChildCount; i++) World.Destroy(holder.GetChild(i).SceneObject);
    }
}
