/*
 * Constructs the salon's pop-up panels and keeps a list of them. Panel makes the common shell of
 * backdrop, animator, menu component and body, and adds it to the list; the item grids, the yes/no
 * dialog and the photo preview are built on top of it. Closing goes by method name through the
 * menu manager given to the constructor. Object names and child order are part of the contract
 * with the shell, so treat them as data and not as labels.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.NailSalon.Content;
using Playroom.Template.Shell.Dialogs;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Games.NailSalon.Scene;

/// <summary>
/// The salon's pop-ups under "Canvas/PopUps", laid out as the shell expects: a backdrop, then
/// "AnimationHolder/Body" holding the header first, the items in "Content" and the close button.
/// </summary>
internal sealed class SalonPopUps
{
    public const float ItemSize = 120f, ItemSpacing = 140f, CloseSize = 96f;

    private readonly Transform root;
    private readonly NRB_MenuManager menus;
    /// <summary>
    /// Filled by Panel in creation order and exposed read-only through All, so a panel built by
    /// another route would not be listed.
    /// </summary>
    private readonly List<SceneObject> all = [];

    public SalonPopUps(Transform root, NRB_MenuManager menus)
    {
        this.root = root;
        this.menus = menus;
    }

    public IReadOnlyList<SceneObject> All => all;

    /// <summary>A panel with a header picture, a grid of <paramref name="count"/> item buttons and the round close button.</summary>
    public (SceneObject Panel, Transform Content) Selection(string name, int count, int columns, Color colour, Sprite? header = null)
    {
        // Rounds up, so a part-filled last row still counts: 6 items in 3 columns give 2 rows, 7
        // give 3. The number of columns must be above zero.
        int rows = (count + columns - 1) / columns;
        // Leaves 40 at each side, and 170 of height for the header and margins. Two rows of three
        // give 500 by 450.
        var size = new Vector2(columns * ItemSpacing + 80, rows * ItemSpacing + 170);
        var (panel, body) = Panel(name, size, colour);
        var title = UiFactory.Image("Header", body, new Vector2(100), Color.White, header, new Vector2(0, size.Y / 2 - 60));
        title.PreserveAspect = true;
        title.RaycastTarget = false;
        // Shifted down by 35 to clear the header. With two rows it reaches from -175 to 105, while
        // the header's lower edge is at 115.
        var content = UiFactory.Rect("Content", body, new Vector2(columns * ItemSpacing, rows * ItemSpacing), new Vector2(0, -35));
        for (int i = 0; i < count; i++)
        {
            // Centres the grid on zero and fills it row by row from the top left. With 3 columns
            // and 2 rows, item 0 is at (-140, 70) and item 4 at (0, -70); i / columns is a
            // whole-number division.
            var at = new Vector2((i % columns - (columns - 1) / 2f) * ItemSpacing, ((rows - 1) / 2f - i / columns) * ItemSpacing);
            var item = UiFactory.Image("Item" + i, content, new Vector2(ItemSize), Color.White, null, at);
            item.PreserveAspect = true;
            item.SceneObject.AddComponent<Button>().TargetGraphic = item;
        }
        CloseButton(panel, body, size);
        return (panel, content);
    }

    /// <summary>
    /// "SelectionPopUp", the one pop-up every content group opens in: its items answer through the
    /// <see cref="NRB_SelectionManager"/> and carry lock markers; the menu manager fills and opens it.
    /// </summary>
    public Transform SharedSelection()
    {
        // Sized for the largest content group, because the same buttons serve every group.
        var (panel, items) = Selection("SelectionPopUp", SalonContent.MostItems, 4, ArtPalette.Lilac);
        var selection = panel.AddComponent<NRB_SelectionManager>();
        for (int i = 0; i < items.Children.Count; i++)
        {
            var item = items.Children[i].SceneObject;
            var button = item.GetComponent<Button>()!;
            button.OnClick.Bind(menus, nameof(NRB_MenuManager.ButtonItemSelectSound));
            // Only the position is sent; the selection manager works out what it stands for in the
            // group on show.
            button.OnClick.Bind(selection, nameof(NRB_SelectionManager.SelectionButtonClick), i);
            LockMarker(item.Transform, 70);
        }
        // The menu manager has to know the panel and its items before ShowSelectionPopUp is used,
        // so a scene with such buttons calls this while it is being built.
        menus.selectionPopUp = panel;
        menus.itemsHolder = items;
        return items;
    }

    /// <summary>A lock over an item (its child 0, or 2 for a polish colour): a tap asks for the video that unlocks the item.</summary>
    public static SceneObject LockMarker(Transform item, float size)
    {
        var marker = UiFactory.Image("Lock", item, new Vector2(size), Color.White, UiArt.Round((int)size, ArtPalette.Slate.WithAlpha(0.75f)));
        UiArt.Picture("Icon", marker.Transform, "ui.lock", size * 0.6f, Vector2.Zero);
        var button = marker.SceneObject.AddComponent<Button>();
        button.TargetGraphic = marker;
        // The unlocking component is added to the marker itself, next to the button that calls it.
        button.OnClick.Bind(marker.SceneObject.AddComponent<NRB_LockButton>(), nameof(NRB_LockButton.UnlockItem));
        // Hidden until other code finds the item locked and activates the returned or looked-up
        // marker.
        marker.SceneObject.SetActive(false);
        return marker.SceneObject;
    }

    /// <summary>"PopUpDialog": a header, a line of text, yes and no; the no closes it and the yes is bound by the scene.</summary>
    public (SceneObject Panel, Button Yes, Button No) Dialog()
    {
        var size = new Vector2(720, 420);
        var (panel, body) = Panel("PopUpDialog", size, ArtPalette.Sky);
        var header = UiFactory.Rect("HeaderHolder", body, new Vector2(620, 70), new Vector2(0, 140));
        // Both labels start empty and are filled later; the message is named by
        // FlagMenuRows.TextMessage, so that name must stay in step with the shell.
        UiArt.Label("TextHeader", header, "", 40, new Vector2(620, 70), Vector2.Zero);
        var content = UiFactory.Rect("ContentHolder", body, new Vector2(620, 140), new Vector2(0, 30));
        var text = UiFactory.Rect("TextBG", content, new Vector2(620, 140));
        UiArt.Label(FlagMenuRows.TextMessage, text, "", 28, new Vector2(620, 140), Vector2.Zero);
        var buttons = UiFactory.Rect("ButtonsHolder", body, new Vector2(400, 140), new Vector2(0, -125));
        var yes = UiArt.IconButton("ButtonYes", buttons, "ui.check", ArtPalette.Leaf, 120, new Vector2(-100, 0));
        // Yes already closes the panel. A handler added by the scene comes after this one and need
        // not close it again.
        yes.OnClick.Bind(menus, nameof(FlagMenuManager.ClosePopUpMenu), panel);
        var no = SalonShell.Button("ButtonNo", buttons, "ui.cross", ArtPalette.Cherry, 120, new Vector2(100, 0), menus, nameof(FlagMenuManager.ClosePopUpMenu), panel);
        return (panel, yes, no);
    }

    /// <summary>"PopUpDialogSavePicture": the photo's preview, yes to save, no to close.</summary>
    public (SceneObject Panel, Button Yes, Button No) SavePicture()
    {
        var size = new Vector2(820, 640);
        var (panel, body) = Panel("PopUpDialogSavePicture", size, ArtPalette.Tangerine);
        var header = UiFactory.Rect("HeaderHolder", body, new Vector2(600, 60), new Vector2(0, 275));
        UiArt.Label("TextHeader", header, "", 40, new Vector2(600, 60), Vector2.Zero);
        var content = UiFactory.Rect("ContentHolder", body, new Vector2(720, 400), new Vector2(0, 25));
        var textBackground = UiFactory.Rect("TextBG", content, new Vector2(720, 400));
        // Shrinks the 720 by 400 preview to 576 by 320, which leaves room for the header and
        // buttons while its content keeps its full-size layout.
        textBackground.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        UiFactory.Rect("RawImage", textBackground, new Vector2(720, 400)).SceneObject.AddComponent<RawImage>().RaycastTarget = false;
        var buttons = UiFactory.Rect("ButtonsHolder", body, new Vector2(400, 140), new Vector2(0, -240));
        // Unlike in Dialog, neither button has a handler yet: the caller must bind both, including
        // closing on no.
        var yes = UiArt.IconButton("ButtonYes", buttons, "ui.check", ArtPalette.Leaf, 120, new Vector2(-100, 0));
        var no = UiArt.IconButton("ButtonNo", buttons, "ui.cross", ArtPalette.Cherry, 120, new Vector2(100, 0));
        return (panel, yes, no);
    }

    public (SceneObject Panel, Transform Body) Panel(string name, Vector2 size, Color colour)
    {
        var panel = UiFactory.Fill(name, root).SceneObject;
        panel.AddComponent<CanvasGroup>();
        // Created before the holder, so it lies behind the body and dims the scene. It is outside
        // the holder, so moves of "AnimationHolder" leave it in place.
        UiArt.Layer("Backdrop", panel.Transform, Color.Black.WithAlpha(0.45f));
        panel.AddComponent<StateAnimator>().Graph = PopUpGraphs.Flag(ClipLibrary.PopUpArrive(endEvent: null), ClipLibrary.PopUpDepart(endEvent: null));
        panel.AddComponent<NRB_Menu>();
        var holder = UiFactory.Rect("AnimationHolder", panel.Transform, size);
        // The card picture is drawn at the body's whole-number size and in a lightened tone of the
        // colour, while the image's own tint stays white so as not to change it.
        var body = UiFactory.Image("Body", holder, size, Color.White, UiArt.Card((int)size.X, (int)size.Y, ArtPalette.Lighten(colour, 0.6f))).Transform;
        all.Add(panel);
        return (panel, body);
    }

    /// <summary>
    /// Sits 30 in from the upper right corner whatever the panel's size: a 500 by 450 panel puts it
    /// at (220, 195). The panel is passed along so that the manager knows which one to close.
    /// </summary>
    private void CloseButton(SceneObject panel, Transform body, Vector2 size) =>
        SalonShell.Button("ButtonExit", body, "ui.cross", ArtPalette.Cherry, CloseSize, new Vector2(size.X / 2 - 30, size.Y / 2 - 30), menus, nameof(FlagMenuManager.ClosePopUpMenu), panel);
}
