/*
 * Runs one round of the hidden-object game: OnFirstActive restores the hints, draws a picture,
 * places its objects and has ChooseItems pick the ones to find. An object's position among the
 * children of hiddenObjectsHolder is its number throughout: it selects the placement, is stored in
 * chosenItems and names the list entry. OnFrame turns a released tap into a find or a miss, and
 * CheckClickedItem shrinks chosenItems until an empty list ends the round. The global paused flag
 * shuts off tap handling during the continue pop-up and after the win.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Services.Rewards;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Sound;

namespace Playroom.Games.SeaPrincess;

/// <summary>
/// Hidden objects: one of three pictures with its objects placed, a list of the ones to find; a tap on a
/// listed object ticks it off, a tap on nothing is a miss, and five misses within three seconds pause
/// the game behind a continue pop-up. Hints make the next object wiggle; they are stored and a rewarded
/// video refills them.
/// </summary>
public sealed class QOR_HiddenLevelManager : Component, IHiddenObjectHints
{
    public const string HintsKey = SeaPrincessFlow.HintsKey;
    public const int MissesToPause = 5;
    public const float MissWindow = 3f;
    public const float EntryHeight = 95f, ListPadding = 50f;

    public QOR_AdvancedLevelData[] levels = [];
    public Image? bg;
    public Transform? hiddenObjectsHolder;
    public int itemsToFind = 5;
    public int itemsDisplayed = 10;
    public RectTransform? itemsToFindHolder;
    public SceneObject? itemsToFindTemplate;
    public StateAnimator? arrows;
    public int hints { get; set; } = 3;
    public Image? hintsLeft { get; set; }
    public Sprite[] hintsLeftSprites = [];
    public Transform? missX;
    public SceneObject? popUpContinue;
    public SceneObject? winScreen;
    public Button? homeButton, hintButton;
    public QOR_MermaidHolder? mermaidHolder;

    /// <summary>
    /// The objects still to be found, in the order drawn. Found ones are removed, and the first is
    /// the one a hint points at.
    /// </summary>
    private List<int> chosenItems = [];
    /// <summary>
    /// The Clock.Time of each recent miss.
    /// </summary>
    private readonly List<float> taps = [];
    /// <summary>
    /// True from a hint until the hinted object is found. That object stays at chosenItems[0]
    /// meanwhile, since finding another one removes a later entry.
    /// </summary>
    private bool hintShown;

    /// <summary>
    /// An interface member cannot be met by a field, so the array is passed on through this
    /// property.
    /// </summary>
    IReadOnlyList<Sprite> IHiddenObjectHints.hintsLeftSprites => hintsLeftSprites;

    public IReadOnlyList<int> ChosenItems => chosenItems;
    public bool HintShown => hintShown;

    protected override void OnCreated() => chosenItems = [];

    protected override void OnFirstActive()
    {
        if (Preferences.HasKey(HintsKey)) hints = Preferences.GetInt(HintsKey);
        // The highest count is the last sprite's index: four sprites allow 0 to 3 hints, and with
        // no sprites the count becomes 0. This also limits a stored value.
        hints = Math.Clamp(hints, 0, Math.Max(0, hintsLeftSprites.Length - 1));
        mermaidHolder?.ShowMermaid(1f);
        // With no levels this still asks for a range of one and gets 0, which LoadPicture then
        // turns down.
        QOR_GlobalVariables.levelIndex = Rng.Range(0, Math.Max(1, levels.Length));
        SetInteractable(true);
        ShowHints();
        QOR_GlobalVariables.paused = false;
        LoadPicture(QOR_GlobalVariables.levelIndex);
        ChooseItems();
        hintShown = false;
        if (bg.IsAlive() && QOR_GlobalVariables.levelIndex < bg!.Transform.ChildCount)
            bg.Transform.GetChild(QOR_GlobalVariables.levelIndex).SceneObject.SetActive(true);
    }

    /// <summary>
    /// The flag is static and outlives this component, so leaving in the middle of a pause must
    /// clear it.
    /// </summary>
    protected override void OnDestroyed() => QOR_GlobalVariables.paused = false;

    private int ObjectCount => hiddenObjectsHolder?.ChildCount ?? 0;

    private void LoadPicture(int index)
    {
        if (index >= levels.Length || hiddenObjectsHolder is null) return;
        var level = levels[index];
        if (bg.IsAlive()) bg!.Sprite = level.bgSprite;
        // Stops at the shorter of the two, so spare objects keep their place and spare placements
        // are ignored.
        for (int i = 0; i < ObjectCount && i < level.items.Count; i++)
        {
            var item = level.items[i];
            var holder = hiddenObjectsHolder.GetChild(i);
            // The position goes on the outer object, but scale and turn go on the picture inside
            // it, so the animated level between them is not touched.
            holder.LocalPosition = item.itemPosition;
            if (Picture(i) is not { } picture) continue;
            picture.LocalScale = item.scale;
            picture.LocalRotation = item.rotation;
            if (picture.SceneObject.GetComponent<Canvas>() is { } canvas)
            {
                // Without the override the canvas would follow its parent's sorting and the order
                // set next would have no effect.
                canvas.OverrideSorting = true;
                canvas.SortingOrder = item.orderInLayer;
            }
        }
    }

    /// <summary>
    /// Draws the objects to find from those not drawn yet (never more than there are) and switches off
    /// objects drawn from the rest until the number left showing is reached.
    /// </summary>
    internal void ChooseItems()
    {
        chosenItems.Clear();
        Grow(ListPadding);
        int count = ObjectCount;
        int toFind = Math.Min(itemsToFind, count);
        // At least the objects to find stay showing, and at most all there are. With 20 objects
        // and the defaults of 5 and 10, 5 are drawn to find, 5 others stay as decoys and 10 are
        // switched off.
        int displayed = Math.Clamp(itemsDisplayed, toFind, count);
        var candidates = Enumerable.Range(0, count).ToList();
        for (int n = 0; n < toFind; n++)
        {
            int pick = candidates[Rng.Range(0, candidates.Count)];
            // Taking the pick out prevents duplicates and also keeps the later loop from switching
            // off an object the player must find.
            candidates.Remove(pick);
            chosenItems.Add(pick);
            InstantiateItemToFind(pick);
        }
        // Padding at the other end of the list: five entries add 50 + 5 * 95 + 50 = 575 to its
        // height in all.
        Grow(ListPadding);
        if (itemsToFindHolder?.Parent?.Parent?.SceneObject.GetComponent<ScrollRect>() is { } scroll) scroll.VerticalNormalizedPosition = 1f;
        // Cannot run out of candidates: displayed is never below toFind, so no more are taken than
        // the first loop left.
        for (int n = 0; n < count - displayed; n++)
        {
            int pick = candidates[Rng.Range(0, candidates.Count)];
            candidates.Remove(pick);
            hiddenObjectsHolder!.GetChild(pick).SceneObject.SetActive(false);
        }
    }

    private void Grow(float height)
    {
        if (itemsToFindHolder is not null) itemsToFindHolder.SizeDelta += new Vector2(0, height);
    }

    public void InstantiateItemToFind(int index)
    {
        if (itemsToFindHolder is null || !itemsToFindTemplate.IsAlive()) return;
        Grow(EntryHeight);
        var entry = World.Copy(itemsToFindTemplate!, itemsToFindHolder);
        // CheckClickedItem finds the entry again by this name, so both must format the number in
        // the same way.
        entry.Name = index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        entry.SetActive(true);
        entry.Transform.MoveToLast();
        entry.Transform.LocalScale = Vector3.One;
        entry.Transform.LocalPosition = Vector3.Zero;
        // Child 0 of an entry shows the object's picture; child 1 is the mark switched on when it
        // is found.
        if (entry.Transform.ChildCount > 0 && entry.Transform.GetChild(0).SceneObject.GetComponent<Image>() is { } image
            && Picture(index)?.SceneObject.GetComponent<Image>() is { } picture)
            image.Sprite = picture.Sprite;
    }

    protected override void OnFrame()
    {
        if (QOR_GlobalVariables.paused || !Input.PointerReleased || Input.TouchCount > 1 || Camera.Main is not { } camera) return;
        var pointer = Input.PointerPosition;
        var world = camera.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, SeaStage.Depth));
        var point = new Vector2(world.X, world.Y);
        // While the guide is there she takes the tap (the one that sends her away too): no find, no miss.
        if (Physics2D.OverlapPointAll(point).Any(c => c.GetComponent<QOR_MermaidHolder>() is not null)) return;
        var hit = Physics2D.OverlapPoint(point);
        bool miss;
        if (hit is null) miss = true;
        else
        {
            Log.Info("Hit: " + hit.SceneObject.Name);
            // The tapped image sits two levels below its object, the same path Picture walks down,
            // so the grandparent's sibling index is the object's number. A missing parent gives
            // -1, which is in no list and counts as a miss, as does an object that is not listed.
            if (hit.SceneObject.Name == "ItemImage")
                miss = !CheckClickedItem(hit.Transform.Parent?.Parent?.SiblingIndex ?? -1);
            else
            {
                // Hits on other things are neither find nor miss; a release over the list only
                // refreshes its arrows.
                if (hit.SceneObject.Name == "ItemsToFind") UpdateArrows(hit.SceneObject);
                return;
            }
        }
        if (miss)
        {
            MissAnimation(world.X, world.Y);
            taps.Add(Clock.Time);
        }
        if (taps.Count >= MissesToPause)
        {
            // Emptied so that play after the pop-up starts with no misses counted.
            taps.Clear();
            QOR_GlobalVariables.paused = true;
            var menus = World.Find("Canvas")?.GetComponent<QOR_MenuManager>();
            menus?.StopAllRoutines();
            if (popUpContinue.IsAlive()) menus?.ShowPopUpMenu(popUpContinue!);
        }
        taps.RemoveAll(t => Clock.Time - t >= MissWindow);
    }

    private void UpdateArrows(SceneObject list)
    {
        if (list.GetComponent<ScrollRect>() is not { } scroll) return;
        float v = scroll.VerticalNormalizedPosition;
        Log.Info("Scroll vertical normalized: " + v);
        ArrowsInScroll.Show(arrows, v);
    }

    public bool CheckClickedItem(int itemIndex)
    {
        Log.Info("Proveravamo item sa indeksom: " + itemIndex);
        // A found object has already left the list, so tapping it again returns false and the
        // caller counts a miss.
        if (!chosenItems.Contains(itemIndex)) return false;
        Log.Info("Hit!!!");
        QOR_SoundManager.Instance?.Play_ObjectHit();
        // Must come before the removal, because afterwards chosenItems[0] is a different object or
        // does not exist.
        if (hintShown && chosenItems[0] == itemIndex) hintShown = false;
        chosenItems.Remove(itemIndex);
        PlayOn(itemIndex, "Hit");
        if (itemsToFindHolder?.Find(itemIndex.ToString(System.Globalization.CultureInfo.InvariantCulture)) is { ChildCount: > 1 } entry)
            entry.GetChild(1).SceneObject.SetActive(true);
        if (chosenItems.Count > 0) return true;
        // The last find: the buttons and taps are shut off at once, and the win screen follows a
        // second later.
        SetInteractable(false);
        Log.Info("Game Over!!! Win!!!");
        StopAllRoutines();
        QOR_GlobalVariables.paused = true;
        CallLater(nameof(ShowWinScreen), 1f);
        return true;
    }

    public void MissAnimation(float x, float y)
    {
        if (missX is null) return;
        // Switching it off first makes the activation below a fresh one even if the mark from the
        // last miss is still showing.
        missX.SceneObject.SetActive(false);
        missX.Position = new Vector3(x, y, missX.Position.Z);
        missX.SceneObject.SetActive(true);
        QOR_SoundManager.Instance?.Play_MissSound();
    }

    public void ShowWinScreen()
    {
        if (winScreen.IsAlive()) World.Find("Canvas")?.GetComponent<QOR_MenuManager>()?.ShowPopUpMenu(winScreen!);
    }

    public void Hint()
    {
        // One hint at a time: asking again before the hinted object is found costs nothing and
        // does nothing.
        if (hintShown || chosenItems.Count == 0) return;
        if (hints <= 0)
        {
            // With no hints left the request goes to the ads manager, and the count is not changed
            // here.
            QOR_AdsManager.Instance?.IsVideoRewardAvailable();
            return;
        }
        hintShown = true;
        PlayOn(chosenItems[0], "Hint");
        hints--;
        ShowHints();
        QOR_SoundManager.Instance?.Play_HintSound();
        // Saved as soon as it is spent, so a restart does not give the hint back.
        Preferences.SetInt(HintsKey, hints);
        Preferences.Save();
    }

    /// <summary>The counter shows the hints left; the video mark beside it shows when none are left.</summary>
    private void ShowHints()
    {
        if (!hintsLeft.IsAlive()) return;
        if (hints >= 0 && hints < hintsLeftSprites.Length) hintsLeft!.Sprite = hintsLeftSprites[hints];
        if (hintsLeft!.Transform.Parent is { ChildCount: > 1 } parent) parent.GetChild(1).SceneObject.SetActive(hints == 0);
    }

    private void SetInteractable(bool on)
    {
        if (homeButton.IsAlive()) homeButton!.Interactable = on;
        if (hintButton.IsAlive()) hintButton!.Interactable = on;
    }

    /// <summary>
    /// Walks from the object to its first child, which carries the animator, and on to that one's
    /// first child, the picture. A missing level gives null, but a negative index is not caught, so
    /// callers pass only real object numbers.
    /// </summary>
    private Transform? Picture(int index) =>
        hiddenObjectsHolder is { } holder && index < holder.ChildCount && holder.GetChild(index) is { ChildCount: > 0 } obj && obj.GetChild(0) is { ChildCount: > 0 } anim
            ? anim.GetChild(0) : null;

    private void PlayOn(int index, string state)
    {
        // Plays on the middle level, so the wiggle or hit animation runs apart from the placement
        // set by LoadPicture.
        if (hiddenObjectsHolder is { } holder && index < holder.ChildCount && holder.GetChild(index) is { ChildCount: > 0 } obj)
            obj.GetChild(0).SceneObject.GetComponent<StateAnimator>()?.Play(state, -1, 0f);
    }
}
