/*
 * Handles two kinds of button in the dress-up: category buttons, which go through Show to swap the
 * open item list, and item buttons, which go through the Change methods. A change checks the index
 * first, then puts the sprite on, plays the effects, writes the index to QOR_GlobalVariables and
 * saves, so a refused index alters nothing. The sprite lists come from the QOR_CharacterSetUp on
 * the same object, while Character holds the images they are put on, so both must be present for
 * an item to show.
 */
using Playroom.Engine;
using Playroom.Template.Shell.Globals;

namespace Playroom.Games.SeaPrincess;

/// <summary>
/// The dress-up: a category button slides its item list in (and the open one out); an item button
/// dresses the princess with a sparkle and keeps the choice in the run's outfit, stored at once.
/// </summary>
public sealed class QOR_DressUpLogic : Component
{
    public const string Arrive = "Arive", Depart = "Depart", ChangeItemState = "ChangeItem";

    public CharacterStruct Character = new();
    public StateAnimator? categoryTiaraAnimator, categoryHairAnimator, categoryEarringsAnimator, categoryNecklaceAnimator, categorySwimsuitAnimator, categoryTailAnimator;
    public Image? categoryTiaraButton, categoryHairButton, categoryEarringsButton, categoryNecklaceButton, categorySwimsuitButton, categoryTailButton;

    private readonly Color deselectColor = new(1f, 1f, 1f, 0.5f);
    /// <summary>
    /// The number of the category last shown, 1 to 6 as in Category; 0 until the first one is
    /// shown. Hiding a category does not reset it.
    /// </summary>
    private int currentCategory;

    public int CurrentCategory => currentCategory;

    private QOR_CharacterSetUp? SetUp => GetComponent<QOR_CharacterSetUp>();

    protected override void OnFirstActive()
    {
        // In a scene other than the dress-up no list is opened, so currentCategory stays 0.
        if (Scenes.ActiveName == SeaScenes.DressUp) ShowHair();
    }

    public void ShowTiaras() => Show(1);
    public void ShowHair() => Show(2);
    public void ShowEarrings() => Show(3);
    public void ShowNecklace() => Show(4);
    public void ShowSwimsuits() => Show(5);
    public void ShowTails() => Show(6);

    public void HideCurrentCategory()
    {
        // Category gives null for 0, so hiding before anything was shown does nothing.
        if (Category(currentCategory) is not { } open) return;
        Paint(open.Button, deselectColor);
        Play(open.Animator, Depart);
    }

    private void Show(int category)
    {
        // Choosing the open category again skips the departure and only replays its arrival. The
        // old list must be hidden before currentCategory is overwritten, since HideCurrentCategory
        // reads it.
        if (currentCategory != 0 && currentCategory != category) HideCurrentCategory();
        currentCategory = category;
        if (Category(category) is not { } shown) return;
        Paint(shown.Button, Color.White);
        Play(shown.Animator, Arrive);
    }

    public void ChangeTiara(int index) => Change(Character.tiara, SetUp?.tiara, index, 60, () => QOR_GlobalVariables.currentTiara = index);

    public void ChangeHair(int index)
    {
        // Only the front list is checked here; one index picks both halves of the hair, so the two
        // lists must have equal length and order. Put would leave the back hair as it was for an
        // index it lacks.
        if (SetUp is not { } setUp || !Fits(setUp.hairFront, index)) return;
        QOR_CharacterSetUp.Put(Character.hairFront, setUp.hairFront, index);
        QOR_CharacterSetUp.Put(Character.hairBack, setUp.hairBack, index);
        Burst(Character.hairFront, 100);
        QOR_GlobalVariables.currentHair = index;
        StoreOutfit();
    }

    public void ChangeEarrings(int index)
    {
        if (SetUp is not { } setUp || !Fits(setUp.earrings, index)) return;
        // Both ears take the same sprite, but each has its own image, animator and sparkles. The
        // index is kept and saved once, after the loop.
        foreach (var ear in new[] { Character.earringsLeft, Character.earringsRight })
        {
            QOR_CharacterSetUp.Put(ear, setUp.earrings, index);
            Play(ear?.SceneObject.GetComponent<StateAnimator>(), ChangeItemState);
            Burst(ear, 30);
        }
        QOR_GlobalVariables.currentEarrings = index;
        StoreOutfit();
    }

    public void ChangeNecklace(int index) => Change(Character.necklace, SetUp?.necklace, index, 30, () => QOR_GlobalVariables.currentNecklace = index);

    public void ChangeSwimsuit(int index) => Change(Character.swimsuit, SetUp?.Swimsuits, index, 60, () => QOR_GlobalVariables.currentSwimsuit = index, animate: false);

    public void ChangeTail(int index) => Change(Character.tail, SetUp?.tails, index, 100, () => QOR_GlobalVariables.currentTail = index, animate: false);

    /// <summary>
    /// The shared path for items that sit on a single image. The index is written through keep, a
    /// callback, so the global changes only once the index has passed Fits, and it must run before
    /// StoreOutfit or the old choice would be saved.
    /// </summary>
    private static void Change(Image? part, Sprite[]? items, int index, int particles, Action keep, bool animate = true)
    {
        if (items is null || !Fits(items, index)) return;
        QOR_CharacterSetUp.Put(part, items, index);
        if (animate) Play(part?.SceneObject.GetComponent<StateAnimator>(), ChangeItemState);
        Burst(part, particles);
        keep();
        StoreOutfit();
    }

    // A closed window sends no pause, so each change is stored as it is made.
    private static void StoreOutfit() => World.FindComponent<QOR_GlobalVariables>()?.SaveDressUpClothesString();

    /// <summary>
    /// Guards the stored outfit: Put also refuses a bad index, but it returns nothing, so without
    /// this check the bad number would still be kept and saved.
    /// </summary>
    private static bool Fits(Sprite[] items, int index)
    {
        if (index >= 0 && index < items.Length) return true;
        Log.Warning($"The dress-up has no item {index} in that category");
        return false;
    }

    /// <summary>Each of the part's two sparkle children emits the count.</summary>
    private static void Burst(Image? part, int count)
    {
        if (!part.IsAlive()) return;
        // The count is per emitter, so a count of 60 gives 120 particles when both children have a
        // ParticleSystem.
        foreach (var child in part!.Transform.Children.Take(2))
            child.SceneObject.GetComponent<ParticleSystem>()?.Emit(count);
    }

    private (Image? Button, StateAnimator? Animator)? Category(int number) => number switch
    {
        1 => (categoryTiaraButton, categoryTiaraAnimator),
        2 => (categoryHairButton, categoryHairAnimator),
        3 => (categoryEarringsButton, categoryEarringsAnimator),
        4 => (categoryNecklaceButton, categoryNecklaceAnimator),
        5 => (categorySwimsuitButton, categorySwimsuitAnimator),
        6 => (categoryTailButton, categoryTailAnimator),
        _ => null,
    };

    private static void Paint(Image? button, Color colour)
    {
        if (!button.IsAlive()) return;
        button!.Color = colour;
        // The button's first child, if it has an image, is its icon and fades or brightens with
        // it.
        if (button.Transform.ChildCount > 0 && button.Transform.GetChild(0).SceneObject.GetComponent<Image>() is { } icon) icon.Color = colour;
    }

    private static void Play(StateAnimator? animator, string state)
    {
        // The start time of 0 plays the state from its beginning, even when the same state is
        // still running from the last tap.
        if (animator.IsAlive()) animator!.Play(state, -1, 0f);
    }
}
