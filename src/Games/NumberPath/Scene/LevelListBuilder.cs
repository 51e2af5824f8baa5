/*
 * Builds the level list screen and returns its script with everything wired in. Build makes the
 * masked view, the scrolling content with its grid, and a hidden prototype from EntryPrototype,
 * then hands the prototype and the row and column counts to a TSK_AddSelectItem on the content.
 * The list has no entries yet at that point: they appear when that component's CreateTable runs
 * and copies the prototype into the grid.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>
/// The level list: 200 entries, five a row, in a view that scrolls up and down. The content is as
/// tall as the view plus 7280.21, so its starting position (0, −3640.105) shows the first row at the top.
/// </summary>
internal static class LevelListBuilder
{
    public const int Rows = 40;
    public const int Columns = 5;
    private const float Entry = 150f;
    private const float Gap = 46.005f;
    /// <summary>
    /// Five columns of entry plus gap, with 30 to spare: 5 × 196.005 + 30 = 1010.025 wide.
    /// </summary>
    private static readonly Vector2 ViewSize = new(Columns * (Entry + Gap) + 30, 560);

    public static TSK_SelectLevelScript Build(Transform root)
    {
        var screen = UiFactory.Fill("SelectLevel", root);
        var list = screen.SceneObject.AddComponent<TSK_SelectLevelScript>();
        PathArt.Button("BackButton", screen, "ui.back", ArtPalette.Sky, 96, NumberPathScene.BackPosition, list, nameof(TSK_SelectLevelScript.Back));

        var view = UiFactory.Rect("View", screen, ViewSize, new Vector2(0, -60));
        view.SceneObject.AddComponent<RectMask>();
        UiFactory.Image("Backing", view, Vector2.Zero, ArtPalette.Lighten(ArtPalette.Sky, 0.6f), PathArt.Plain(Color.White)).RectTransform.Stretch();
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        // StartScroll.Y is negative, so subtracting it twice adds height: 560 + 7280.21 = 7840.21,
        // just enough for 40 rows of 196.005 (7840.2). A change to Rows, Entry or Gap needs a
        // matching StartScroll.
        var content = UiFactory.Rect("Content", view, new Vector2(ViewSize.X, ViewSize.Y - 2 * TSK_SelectLevelScript.StartScroll.Y));
        var grid = content.SceneObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(Entry);
        grid.Spacing = new Vector2(Gap);
        grid.Padding = new Padding(0, 0, Gap / 2, Gap / 2);
        grid.ChildAlignment = TextAnchor.UpperCenter;
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = Columns;
        scroll.Content = content;
        list.rec = content;

        var adder = content.SceneObject.AddComponent<TSK_AddSelectItem>();
        adder.row = Rows;
        adder.col = Columns;
        // The prototype hangs under the screen, not under the content, so it takes no cell in the
        // grid.
        adder.item = EntryPrototype(screen, list);
        list.addScript = adder;
        return list;
    }

    /// <summary>The hidden entry every list entry is copied from: an open look with the number, a locked look with a padlock.</summary>
    private static SceneObject EntryPrototype(Transform screen, TSK_SelectLevelScript list)
    {
        var entry = UiFactory.Rect("Entry", screen, new Vector2(Entry));
        var face = UiFactory.Image("Button", entry, new Vector2(Entry), Color.White, UiArt.Card((int)Entry, (int)Entry, ArtPalette.Sunshine));
        // The unit sits on the entry's first child because TSK_AddSelectItem.AddItem looks for it
        // there; a child placed before the button would break that lookup.
        var unit = face.SceneObject.AddComponent<TSK_ItemUnit>();
        unit.list = list;
        var open = UiFactory.Fill("Open", face.Transform);
        unit.numberText = UiArt.Label("Number", open, "1", 62, new Vector2(Entry), Vector2.Zero);
        unit.openObj = open.SceneObject;
        var locked = UiFactory.Image("Lock", face.Transform, Vector2.Zero, Color.White, UiArt.Card((int)Entry, (int)Entry, ArtPalette.Cloud));
        locked.RectTransform.Stretch();
        locked.RaycastTarget = false;
        UiArt.Picture("Padlock", locked.Transform, "ui.lock", Entry * 0.55f, Vector2.Zero);
        unit.lockObj = locked.SceneObject;
        // Stays inactive as a mould; AddItem switches each copy on.
        entry.SceneObject.SetActive(false);
        return entry.SceneObject;
    }
}
