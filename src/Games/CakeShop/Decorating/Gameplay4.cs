/*
 * Builds the item menus and turns taps on their buttons into a base, a cream or placed
 * decorations. After a short start sequence PodesiMeni fills the menu for SelectedMenu, and a tap
 * arrives in ClickItem as a message carrying the button's name, which is the item's key. ClickItem
 * acts by the open menu, and CreateDecoration adds to decorationsList, whose members hold the
 * drawing layers 1 to Count. OnFrame hands the decoration under the pointer to decTransform, which
 * works on one at a time. In the tutorial, the fixed phases decide which taps count.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Services.Bank;

namespace Playroom.Games.CakeShop;

/// <summary>
/// The decorating scene: the player picks a base, a cream of its shape and places pearls, fruits and stickers,
/// which can then be moved, flipped, scaled, rotated or dropped in the bin. Locked items are bought with
/// coins or lent for one use by a video. Finish writes the served cake and returns to the counter.
/// </summary>
public sealed partial class Gameplay4 : CakeSceneController
{
    public const string DecorationTag = "Decoration";
    public const string LockName = "ImageLock";
    public const float ButtonPitch = 120f;

    /// <summary>
    /// Static, so it outlives the scene; OnFirstActive sets it anew from the saved tutorial step on
    /// each visit.
    /// </summary>
    public static bool bTutorial = true;

    static Gameplay4() => StaticState.Register(() => bTutorial = true);

    public SceneObject? btnMenuItem;
    public RectTransform? ScrollContent, HiddenButtons;
    public ScrollRect? scrollRect;
    public VSK_MenuItems? menuItems;
    /// <summary>
    /// Keyed from 1 without gaps: FillMenu reads entry 1 for the atlas and then entries 1 to Count.
    /// </summary>
    public Dictionary<int, MenuItemData> menuItemsDict = new();
    public DecorationType CakeBaseShape;
    public SpriteRenderer? CakeBase, CakeFill;
    public Vector3 BaseCorrection = new(0, 0.25f, 0);
    public Vector3 BaseStartPos, FillStartPos;
    public VSK_DecorationTransform? decTransform;
    /// <summary>
    /// A pool that grows to the longest menu shown so far; the button at index i - 1 serves the
    /// menu's item i.
    /// </summary>
    public readonly List<RectTransform> itemButtons = new();
    /// <summary>
    /// In order of placing, which Finish reads backwards. The drawing order is kept apart in the
    /// renderers' layers, so raising a decoration does not move it in this list.
    /// </summary>
    public readonly List<Transform> decorationsList = new();
    public int btnMenuCount;
    public int SelectedMenu = 1;
    public string SelectedItem = "", SelectedItemToBuy = "";
    /// <summary>
    /// Goes up with every placed decoration and is not lowered by a deletion, so two copies of one
    /// item still have different names. The bin tells decorations apart by name.
    /// </summary>
    public int IDcounter;
    public Image? imgBuyDecoration;
    public Text? txtDecorationPrice;
    public Text?[] txtCoins = [];
    public Transform? btnDelete;
    public RectTransform? btnDeletePos;
    public SceneObject? PopUpPause, PopUpBuyDecoration;
    public VSK_ShopManager? shopManager;
    public bool bEnableMove, bStartGame, bFinisClicked;
    public string PrethodniMeni = "";
    public Button?[] WatchVideoButtons = [];
    /// <summary>
    /// The keys of lent items, each followed by ";". It belongs to the scene object, so a loan ends
    /// with the scene.
    /// </summary>
    public string temporaryUnlockedDecorations = "";
    public VSK_StatusBar? statusBar;

    private static DataManager Model => DataManager.Instance!;

    protected override void OnCreated()
    {
        DataManager.InitDataManager();
        VSK_Shop.InitShop();
        if (VSK_Shop.Instance is { } bank) bank.txtDispalyCoins = txtCoins;
    }

    protected override void OnFirstActive()
    {
        var tutorial = GetComponent<TutorialGP4>();
        if (Model.Tutorial > 3)
        {
            bTutorial = false;
            // Past step 3 the tutorial component is switched off; up to step 3 the order is set to
            // the fixed tutorial order, the same one the counter gives.
            if (tutorial is not null) tutorial.Enabled = false;
        }
        else
        {
            Log.Info("TUTORIAL");
            bTutorial = true;
            Model.CustomerOrder = CakeOrders.TutorialOrder;
        }
        TutorialGP4.TutorialPhase = 0;
        Input.MultiTouch = true;
        StartRoutine(nameof(ShowPopUp));
        menuItems = new VSK_MenuItems();
        if (CakeBase is not null) CakeBase.Sprite = null;
        if (CakeFill is not null) CakeFill.Sprite = null;
        // ClickItem works out positions from these starting points, so changing the base
        // repeatedly does not add up shifts.
        BaseStartPos = CakeBase?.Transform.Position ?? Vector3.Zero;
        FillStartPos = CakeFill?.Transform.Position ?? Vector3.Zero;
        statusBar = World.Find(VSK_StatusBar.ObjectName)?.GetComponent<VSK_StatusBar>();
        statusBar?.InitFromModel();
        GameplayMusic();
        SetWatchVideoButtons();
        BackStack.Push(nameof(btnPauseClicked));
    }

    /// <summary>
    /// Moving decorations becomes possible about 1.2 s after the start: 1 s here and 0.2 s in
    /// StartGame, which then opens menu 1, the bases.
    /// </summary>
    public IEnumerator ShowPopUp()
    {
        Block(true);
        StartRoutine(SetBlockAll(DataManager.animInactiveTime, false));
        bEnableMove = false;
        yield return Wait.Seconds(1f);
        btnStartClick();
    }

    public void btnStartClick()
    {
        StartRoutine(nameof(StartGame));
        if (bTutorial) SendMessage("TutorialSteps", 1);
    }

    public IEnumerator StartGame()
    {
        yield return Wait.Seconds(0.2f);
        bEnableMove = true;
        // Lets btnPauseClicked work from now on.
        bStartGame = true;
        StartRoutine(nameof(PodesiMeni), 1);
    }

    public void ClickMenuButton(int type)
    {
        BlockFor(0.5f);
        if (bTutorial)
        {
            // The tutorial lets through only the cream menu at phase 6 and menu 4 at phase 10;
            // each moves it on by one phase.
            if (!((type == 2 && TutorialGP4.TutorialPhase == 6) || (type == 4 && TutorialGP4.TutorialPhase == 10))) return;
            Camera.Main?.SceneObject.SendMessage("NextPhase");
        }
        Click();
        StartRoutine(nameof(PodesiMeni), type);
    }

    /// <summary>Fills the item menu with the category's items; buttons are reused between menus.</summary>
    public IEnumerator PodesiMeni(int type)
    {
        // Set at once, while the filling waits eight frames. FillMenu reads this field and not the
        // argument, so if two menus are chosen quickly both fillings show the later one.
        SelectedMenu = type;
        for (int i = 0; i < 8; i++) yield return Wait.EndOfFrame;
        FillMenu();
    }

    public void FillMenu()
    {
        // All buttons are parked first. Otherwise, going from a menu of ten items to one of six
        // would leave four old buttons on show.
        foreach (var button in itemButtons)
        {
            if (HiddenButtons is not null) button.SetParent(HiddenButtons, false);
            button.AnchoredPosition = Vector2.Zero;
        }
        menuItemsDict = menuItems?.ReturmMenu(SelectedMenu, CakeBaseShape) ?? new();
        // The whole menu takes its pictures from the first item's atlas. An empty menu has no
        // entry 1, so the check on Count must come first.
        var sheet = menuItemsDict.Count > 0 ? DecorationArt.Sheet(menuItemsDict[1].Atlas) : [];
        btnMenuCount = menuItemsDict.Count;
        // The height grows by one pitch per item plus a margin of 10: five items give 610. The
        // scroll then returns to the top.
        if (ScrollContent is not null) ScrollContent.SizeDelta = new Vector2(110, ButtonPitch * btnMenuCount + 10);
        if (scrollRect is not null) scrollRect.VerticalNormalizedPosition = 1f;
        for (int i = 1; i <= btnMenuCount; i++)
        {
            var item = menuItemsDict[i];
            var picture = sheet.FirstOrDefault(s => s.Name == item.Name);
            // An item without a picture is logged and skipped. Places are worked out from i, so
            // its gap stays empty and the later buttons do not move up.
            if (picture is null)
            {
                Log.Info("GRESKA: " + (i - 1 < itemButtons.Count ? item.Name : i.ToString()));
                continue;
            }
            var button = i - 1 < itemButtons.Count ? itemButtons[i - 1] : NewButton();
            if (button is null) continue;
            if (ScrollContent is not null) button.SetParent(ScrollContent, false);
            button.LocalScale = Vector3.One;
            // Measured downwards from the top of the content: the first button is at -65, the
            // second at -185, and so on by 120.
            button.AnchoredPosition = new Vector2(0, -(10 + ButtonPitch * (i - 1) + ButtonPitch / 2f - 5f));
            button.SceneObject.Name = item.Name;
            if (Picture(button) is { } image)
            {
                image.Sprite = picture;
                image.Color = Color.White;
            }
            // A lent item counts as open although its Locked flag is still set, so the loan
            // survives switching between menus.
            bool open = !item.Locked || temporaryUnlockedDecorations.Contains(item.Name + ";");
            SetButton(button, open);
        }
    }

    private RectTransform? NewButton()
    {
        if (btnMenuItem is null || ScrollContent is null) return null;
        var copy = World.Copy(btnMenuItem, ScrollContent);
        // The copy is switched on so that it shows even if its template is switched off.
        copy.SetActive(true);
        var rect = (RectTransform)copy.Transform;
        // Anchored to the top centre, which the negative offsets in FillMenu rely on.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        itemButtons.Add(rect);
        return rect;
    }

    private static Image? Picture(Transform button) => button.Find("Picture")?.SceneObject.GetComponent<Image>();

    /// <summary>An open button uses its item; a locked one offers the buy pop-up (its tap filter sends either by the button's name).</summary>
    private static void SetButton(Transform button, bool open)
    {
        button.Find(LockName)?.SceneObject.SetActive(!open);
        if (button.SceneObject.GetComponent<DecorationMenuButton>() is not { } tap) return;
        tap.bDecorationUnlocked = open;
        if (Picture(button) is { } image) image.Color = Color.White;
    }

    /// <summary>
    /// The parent is checked because parked buttons keep the name of their last item and would
    /// otherwise be found instead of the visible one.
    /// </summary>
    private Transform? ButtonOf(string key) => itemButtons.FirstOrDefault(b => b.SceneObject.Name == key && b.Parent == ScrollContent);

    public void ClickItem(string item)
    {
        BlockFor(0.5f);
        Click();
        if (bTutorial)
        {
            // The tutorial takes one given item at each of phases 4, 8 and 12 and ignores other
            // taps.
            bool expected = (item == "m1_01" && TutorialGP4.TutorialPhase == 4) || (item == "m2_02" && TutorialGP4.TutorialPhase == 8)
                || (item == "m4_04" && TutorialGP4.TutorialPhase == 12);
            if (!expected) return;
            Camera.Main?.SceneObject.SendMessage("NextPhase");
        }
        SelectedItem = item;
        // Using a lent item ends its loan: the key is cut from the list and the lock is shown
        // again, while the item itself is still applied below.
        if (temporaryUnlockedDecorations.Contains(item + ";"))
        {
            temporaryUnlockedDecorations = temporaryUnlockedDecorations.Replace(item + ";", "");
            if (ButtonOf(item) is { } lent) SetButton(lent, open: false);
        }
        if (!VSK_MenuItems.menuItemsDictionary.TryGetValue(item, out var data)) return;
        var picture = DecorationArt.Of(item);
        switch (SelectedMenu)
        {
            case 1:
                if (CakeBase is not null) CakeBase.Sprite = picture;
                CakeBaseShape = data.decorationType;
                // A new base clears the cream and all decorations, since the cream has to match
                // the base's shape.
                DeleteAllDecoration();
                // Shapes other than the cylinder sit 0.25 higher. With a start height of 1 they
                // stand at 1.25 however often they are picked, and the cylinder returns to 1.
                var offset = CakeBaseShape == DecorationType.CakeShapeCylinder ? Vector3.Zero : BaseCorrection;
                if (CakeBase is not null) CakeBase.Transform.Position = BaseStartPos + offset;
                if (CakeFill is not null) CakeFill.Transform.Position = FillStartPos + offset;
                break;
            case 2:
                // Cream and decorations need a base first; until one is picked the shape is Empty
                // and the tap has no effect here.
                if (CakeBaseShape != DecorationType.Empty && CakeFill is not null) CakeFill.Sprite = picture;
                break;
            default:
                if (CakeBaseShape != DecorationType.Empty) CreateDecoration();
                break;
        }
    }

    /// <summary>Clears the cream and destroys every placed decoration, newest first.</summary>
    public void DeleteAllDecoration()
    {
        if (CakeFill is not null) CakeFill.Sprite = null;
        for (int i = decorationsList.Count - 1; i >= 0; i--) World.DestroyNow(decorationsList[i].SceneObject);
        decorationsList.Clear();
        // Drops the reference to a decoration that has just been destroyed.
        if (decTransform is not null) decTransform.ActiveDecoration = null;
    }

    public void CreateDecoration()
    {
        if (!VSK_MenuItems.menuItemsDictionary.TryGetValue(SelectedItem, out var item)) return;
        if (World.Find(item.TemplateName) is not { } template) return;
        var copy = World.Copy(template);
        copy.SetActive(true);
        copy.Transform.Position = new Vector3(2.33f + Rng.Range(-3, 3), Rng.Range(-1, 1), -2f);
        // The number keeps the name unique and the part after "*" is the item's key, which
        // btnFinishClicked cuts out again.
        copy.Name = IDcounter + "*" + SelectedItem;
        IDcounter++;
        Log.Info(SelectedItem);
        decTransform?.Activate(copy.Transform);
        decorationsList.Add(copy.Transform);
        // Comes after the Add, so the layer equals the new count and the decoration lies on top.
        SetLayer(copy.Transform, decorationsList.Count);
        if (copy.GetComponent<SpriteRenderer>() is { } renderer) renderer.Sprite = DecorationArt.Of(SelectedItem);
    }

    /// <summary>
    /// A decoration without a renderer counts as layer 0, below those that CreateDecoration numbers
    /// from 1.
    /// </summary>
    public static int LayerOf(Transform decoration) => decoration.SceneObject.GetComponent<SpriteRenderer>()?.OrderInLayer ?? 0;

    private static void SetLayer(Transform decoration, int layer)
    {
        if (decoration.SceneObject.GetComponent<SpriteRenderer>() is { } renderer) renderer.OrderInLayer = layer;
    }

    /// <summary>Brings a decoration to the top; those above it move down one.</summary>
    public void PodesiSortingOrder(Transform t)
    {
        Log.Info("PodesiSortingOrder");
        int layer = LayerOf(t);
        // With A, B and C on layers 1, 2 and 3, raising A moves B to 1 and C to 2, and A then
        // takes 3. The layers thus stay 1 to Count without gaps or doubles.
        foreach (var d in decorationsList)
            if (LayerOf(d) > layer) SetLayer(d, LayerOf(d) - 1);
        SetLayer(t, decorationsList.Count);
    }

    public void DeleteDecoration(Transform delTransform)
    {
        // Objects not in the list are ignored, and nothing can be deleted during the tutorial.
        if (bTutorial || !decorationsList.Contains(delTransform)) return;
        int layer = LayerOf(delTransform);
        // Closes the gap left behind: deleting layer 2 of 3 moves the top one to 2, so the next
        // decoration placed gets 3 and not a layer already in use.
        foreach (var d in decorationsList)
            if (LayerOf(d) > layer) SetLayer(d, LayerOf(d) - 1);
        decorationsList.Remove(delTransform);
        World.Destroy(delTransform.SceneObject);
        Click();
    }

    protected override void OnFrame()
    {
        if (btnDelete is not null && btnDeletePos is not null)
        {
            // The bin is a world object that follows a marker of the interface, so its place is
            // converted from screen to world in each frame. Its depth is then fixed at -1.
            var at = btnDeletePos.Position;
            var world = Camera.Main?.ScreenToWorldPoint(new Vector3(at.X, at.Y, 10)) ?? Vector3.Zero;
            btnDelete.Position = new Vector3(world.X, world.Y, -1f);
        }
        // Looks for a decoration to pick up only while the pointer is held and none is being
        // worked on, so dragging one across others does not switch to them.
        if (!bEnableMove || !Input.PointerHeld || decTransform is null || decTransform.bActivated) return;
        if (Camera.Main is not { } camera) return;
        var point = camera.ScreenToWorldPoint(new Vector3(Input.PointerPosition, 10));
        if (TopDecorationAt(new Vector2(point.X, point.Y)) is { } hit) decTransform.Activate(hit);
    }

    /// <summary>The uppermost placed decoration under a world point, or null.</summary>
    public static Transform? TopDecorationAt(Vector2 point) => Physics2D.OverlapPointAll(point)
        .Where(c => c.SceneObject.Tag == DecorationTag).Select(c => c.Transform).OrderByDescending(LayerOf).FirstOrDefault();
}
