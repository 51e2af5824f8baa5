/*
 * Builds the dress-up screen in code and wires it to QOR_DressUpLogic, which receives the
 * princess's parts, the category buttons and the list animators. One pass over the Categories
 * table makes, for each entry, a scrolling item list parked off to the right and a button bound to
 * that entry's show method. The table index ties the pieces together: it places the button, picks
 * the holder given to the lock logic and selects the fields Assign fills. The logic component is
 * added before the loop because the buttons bind to it.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Games.SeaPrincess;

/// <summary>"QOR_DressUp": the princess on the left, the open category's items on the right, six category buttons below.</summary>
internal static class DressUpScene
{
    private const float CategorySize = 104f, ItemSize = 120f, Gap = 14f;
    private static readonly Vector2 ListSize = new(440, 420);
    private static readonly Vector2 ListAt = new(300, 45);
    /// <summary>
    /// Offset from a list's resting place to its parked one: 300 + 900 puts the centre at x 1200,
    /// so a 440-wide list begins at 980, beyond the 640 half width of the 1280-wide area.
    /// </summary>
    private static readonly Vector3 Away = new(900, 0, 0);

    /// <summary>
    /// Show and Change hold method names of the dress-up logic, bound by name; Items picks the
    /// sprite array that decides how many buttons the list gets.
    /// </summary>
    private sealed record Category(string Name, string Tag, string Icon, Color Fill, string Show, string Change, Func<SeaWardrobe, Sprite[]> Items);

    /// <summary>
    /// The order is a contract: Build reads holders 0 to 5 and Assign switches on the same indices,
    /// so moving a row here alone would hand one category's list to another.
    /// </summary>
    private static readonly Category[] Categories =
    [
        new("Tiara", "Tiara", "clothes.crown", ArtPalette.Sunshine, nameof(QOR_DressUpLogic.ShowTiaras), nameof(QOR_DressUpLogic.ChangeTiara), w => w.Tiaras),
        new("Hair", "Hair", "face.mermaid", ArtPalette.Lilac, nameof(QOR_DressUpLogic.ShowHair), nameof(QOR_DressUpLogic.ChangeHair), w => w.HairBack),
        new("Earrings", "Earrings", "ui.gem", ArtPalette.Sky, nameof(QOR_DressUpLogic.ShowEarrings), nameof(QOR_DressUpLogic.ChangeEarrings), w => w.Earrings),
        new("Necklace", "Necklace", "clothes.necklace", ArtPalette.Peach, nameof(QOR_DressUpLogic.ShowNecklace), nameof(QOR_DressUpLogic.ChangeNecklace), w => w.Necklaces),
        new("Swimsuit", "Swimsuit", "clothes.swimsuit", ArtPalette.Bubblegum, nameof(QOR_DressUpLogic.ShowSwimsuits), nameof(QOR_DressUpLogic.ChangeSwimsuit), w => w.Swimsuits),
        new("Tail", "Tail", "sea.tropical_fish", ArtPalette.Leaf, nameof(QOR_DressUpLogic.ShowTails), nameof(QOR_DressUpLogic.ChangeTail), w => w.Tails),
    ];

    public static void Build()
    {
        var sea = SeaStage.Canvas(SeaStage.Basics(SeaStage.Deep), ArtPalette.Lighten(ArtPalette.Lilac, 0.3f), SeaStage.Deep);
        var root = sea.Root;
        var (setUp, parts) = PrincessFigure.Build(root, new Vector2(-300, -20), 0.95f);
        var logic = setUp.SceneObject.AddComponent<QOR_DressUpLogic>();
        logic.Character = parts;
        var locks = setUp.SceneObject.AddComponent<QOR_DressUpLockLogic>();
        var wardrobe = new SeaWardrobe();
        var lists = UiFactory.Rect("CategoryLists", root, new Vector2(1280, 720));
        var bar = UiFactory.Rect("CategoryButtons", root, new Vector2(6 * (CategorySize + 16), CategorySize), new Vector2(255, -295));
        var holders = new Transform[Categories.Length];
        for (int c = 0; c < Categories.Length; c++)
        {
            var category = Categories[c];
            var (animator, content) = ItemList(lists, category, category.Items(wardrobe), logic, sea.Manager);
            holders[c] = content;
            // Buttons stand 120 apart, and subtracting 2.5 centres the six of them: x runs from
            // -300 to 300.
            var button = SeaStage.Button("Button" + category.Name, bar, category.Icon, category.Fill, CategorySize,
                new Vector2((c - 2.5f) * (CategorySize + 16), 0), logic, category.Show);
            button.OnClick.Bind(sea.Manager, nameof(QOR_MenuManager.ButtonClickSound));
            var face = button.GetComponent<Image>()!;
            // Face and icon both start at half opacity, so all six categories look alike until the
            // colours are changed.
            face.Color = UiArt.Icon(button).Color = new Color(1f, 1f, 1f, 0.5f);
            Assign(logic, c, face, animator);
        }
        (locks.itemsHolderTiara, locks.itemsHolderHair, locks.itemsHolderEarrings) = (holders[0], holders[1], holders[2]);
        (locks.itemsHolderNecklace, locks.itemsHolderSwimsuit, locks.itemsHolderTail) = (holders[3], holders[4], holders[5]);
        SeaStage.HomeButton(sea);
        SeaStage.Finish(sea);
    }

    private static (StateAnimator Animator, Transform Content) ItemList(Transform lists, Category category, Sprite[] items, QOR_DressUpLogic logic, QOR_MenuManager manager)
    {
        var holder = UiFactory.Rect("List" + category.Name, lists, ListSize + new Vector2(0, 2 * SeaList.ArrowSize), ListAt);
        // Rounds up to whole rows of three: 7 items give 3 rows and a content height of 3 * 134 +
        // 14 = 416.
        int rows = (items.Length + 2) / 3;
        var (content, _) = SeaList.Vertical(holder, "Scroll", ListSize, Vector2.Zero, rows * (ItemSize + Gap) + Gap);
        for (int i = 0; i < items.Length; i++)
        {
            // The quotient is the row and the remainder the column, at x -134, 0 or 134; item 5
            // lands in row 1, right column.
            var at = SeaList.Entry((RectTransform)content, i / 3, ItemSize, Gap) + new Vector2((i % 3 - 1) * (ItemSize + Gap), 0);
            var button = SeaItems.Item(content, category.Name + i, category.Tag, category.Icon, category.Fill, ItemSize, at);
            // The bound argument is the item's index in its sprite array, so the change method
            // gets the number of the picture shown on the button.
            button.OnClick.Bind(logic, category.Change, i);
            UiArt.Icon(button).Sprite = items[i];
            button.OnClick.Bind(manager, nameof(QOR_MenuManager.PlayChangeCloath));
        }
        // The empty path moves the holder itself. Arrive and Depart are mirror images over 0.4
        // seconds, and their names come from the logic's constants.
        var animator = SeaAnim.States(holder.SceneObject,
            new ClipBuilder("Hidden").Position("", (0f, (Vector3)(new Vector3(ListAt, 0) + Away))).Build(),
            new ClipBuilder(QOR_DressUpLogic.Arrive).Smooth().Position("", (0f, new Vector3(ListAt, 0) + Away), (0.4f, new Vector3(ListAt, 0))).Build(),
            new ClipBuilder(QOR_DressUpLogic.Depart).Smooth().Position("", (0f, new Vector3(ListAt, 0)), (0.4f, new Vector3(ListAt, 0) + Away)).Build());
        // Parks the list at the same spot the Hidden clip holds, so it is out of view from the
        // start.
        holder.AnchoredPosition = ListAt + new Vector2(Away.X, 0);
        return (animator, content);
    }

    private static void Assign(QOR_DressUpLogic logic, int category, Image button, StateAnimator animator)
    {
        switch (category)
        {
            case 0: (logic.categoryTiaraButton, logic.categoryTiaraAnimator) = (button, animator); break;
            case 1: (logic.categoryHairButton, logic.categoryHairAnimator) = (button, animator); break;
            case 2: (logic.categoryEarringsButton, logic.categoryEarringsAnimator) = (button, animator); break;
            case 3: (logic.categoryNecklaceButton, logic.categoryNecklaceAnimator) = (button, animator); break;
            case 4: (logic.categorySwimsuitButton, logic.categorySwimsuitAnimator) = (button, animator); break;
            // Takes index 5 and anything above it: a seventh category without its own case would
            // overwrite the tail's fields.
            default: (logic.categoryTailButton, logic.categoryTailAnimator) = (button, animator); break;
        }
    }
}
