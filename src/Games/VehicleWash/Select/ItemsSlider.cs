/*
 * Runs a carousel of any length with three reused panels, where list index 1 is always the centred
 * one. A drag moves the centre and the sides follow; on release OnPhysicsStep lets it glide, then
 * either changes vehicle or snaps back. The arrows reach the same change methods through Step,
 * which blocks touches briefly. The flags bDrag, bInertia and bEnableDrag hand control from drag
 * to glide to snap. OnFirstActive must measure the panels before any of this, and ActiveItemNo
 * tells the lock check which vehicle a tap means.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Shell.Transitions;
using Playroom.Template.Shell.TriggerMenus;
using Playroom.Template.Sound;

namespace Playroom.Games.VehicleWash;

/// <summary>
/// The vehicle carousel of "SelectCar": three panels (previous, centred, next vehicle) dragged sideways with a
/// glide, or stepped with the arrow buttons; a tap washes the centred vehicle when it is unlocked.
/// </summary>
public sealed class ItemsSlider : Component, IDragStartHandler, IDragHandler, IDragEndHandler, IPointerClickHandler
{
    public const float inchToCm = 2.54f;
    public const float SnapStep = 0.06f;

    /// <summary>
    /// Number of the centred vehicle, from 1 to Count. It is static, so it outlives the scene's
    /// objects and the carousel reopens on the same vehicle; the registered reset puts it back to
    /// 1.
    /// </summary>
    public static int ActiveItemNo = 1;

    static ItemsSlider() => StaticState.Register(() => ActiveItemNo = 1);

    public List<SceneObject> ItemPanels = new();
    public List<VehicleTemplate> Pictures = new();
    public Button? Next, Prev;
    public float dragThresholdCM = 0.5f;
    public CanvasGroup? BlockAll;
    public bool bEnableDrag = true;
    public bool bDrag;
    public bool bInertia;
    public float x, y;
    public float speedX;
    public float speedLimit = 2f;
    public float prevX;
    public Vector3 diffPos;
    public Vector3 startPos;
    public float itemDistanceX;
    public Vector3 dist1, dist3;
    public float nextItemTresholdX = 1f;
    public Vector3 ActiveItemPosition;

    /// <summary>
    /// Null until OnFirstActive has stored the old value, so a slider destroyed before that leaves
    /// the global threshold alone.
    /// </summary>
    private float? previousThreshold;

    private int Count => Pictures.Count;

    protected override void OnDestroyed()
    {
        if (previousThreshold is { } threshold) EventSystem.DragThreshold = threshold;
    }

    private Transform Centre => ItemPanels[1].Transform;

    private static bool PopUpOpen => DQX_MenuManager.activeMenu != "";

    protected override void OnFirstActive()
    {
        WashPointer.SettleCanvases();
        Clock.Scale = 1f;
        if (!DQX_LevelTransition.bFirstStart) DQX_LevelTransition.Instance?.ShowScene();
        BlockAll ??= World.Find(Template.Shell.ShellScene.BlockAllName)?.GetComponent<CanvasGroup>();
        // The carousel asks for a longer drag than the default; the default comes back when the scene goes.
        previousThreshold = EventSystem.DragThreshold;
        // Turns centimetres into pixels: 0.5 cm at 160 dpi is 0.5 * 160 / 2.54 = 31.5, cut to 31.
        // A dpi of 0 means the size is unknown, and the default threshold stays.
        if (Screen.Dpi > 0) EventSystem.DragThreshold = (int)(dragThresholdCM * Screen.Dpi / inchToCm);
        // The slider's own Y and Z hold the centre panel on its row during a drag, while startPos
        // further down is where a snap ends.
        ActiveItemPosition = Transform.Position;
        itemDistanceX = ItemPanels[1].Transform.Position.X - ItemPanels[0].Transform.Position.X;
        dist1 = new Vector3(itemDistanceX, 0f, 0f);
        dist3 = new Vector3(3f * itemDistanceX, 0f, 0f);
        startPos = Centre.Position;
        SetCarPanels();
    }

    private static Transform? Item(SceneObject panel) => panel.Transform.Find("Item");

    private static void Empty(SceneObject panel)
    {
        // Removes one child, which suffices because each Fill adds one. It has to run before a
        // panel is filled again, or two vehicles would stand in it.
        if (Item(panel) is { ChildCount: > 0 } item) World.DestroyNow(item.GetChild(0)!.SceneObject);
    }

    /// <summary>An end panel with no vehicle: no label, and no lock either.</summary>
    private static void ClearText(SceneObject panel)
    {
        if (panel.Transform.Find("Text")?.SceneObject.GetComponent<Text>() is { } text) text.Content = "";
        ShowLock(panel, false);
    }

    private static void ShowLock(SceneObject panel, bool locked)
    {
        foreach (var name in new[] { "Lock", "TextBG" })
            if (panel.Transform.Find(name)?.SceneObject.GetComponent<Image>() is { } image) image.Enabled = locked;
    }

    /// <summary>Puts vehicle <paramref name="k"/> (0-based) in a panel, with the lock and the stars still needed when it is locked.</summary>
    public void Fill(SceneObject panel, int k)
    {
        if (Item(panel) is { } item)
        {
            // Made at the mount's world position, then set to the mount's origin and 0.6 of full
            // size, so the local values decide where it stands.
            var copy = Pictures[k].Make(item, item.Position);
            copy.Transform.LocalPosition = Vector3.Zero;
            copy.Transform.LocalScale = new Vector3(0.6f);
        }
        // A vehicle with no row in the data list counts as unlocked, the same rule as in Locked.
        var row = k < DQX_GameData.VehicleDataList.Count ? DQX_GameData.VehicleDataList[k] : null;
        bool locked = row is { unlocked: false };
        // The label is the player's total over the price: with 12 stars and a price of 20 it reads
        // "12/20".
        if (panel.Transform.Find("Text")?.SceneObject.GetComponent<Text>() is { } text)
            text.Content = locked ? DQX_GameData.TotalStars + "/" + row!.stars : "";
        ShowLock(panel, locked);
    }

    private bool Locked(int number) =>
        number - 1 < DQX_GameData.VehicleDataList.Count && !DQX_GameData.VehicleDataList[number - 1].unlocked;

    /// <summary>
    /// First filling of all three panels; needs at least one picture and ActiveItemNo within range.
    /// With ActiveItemNo = 1 the left panel is cleared and Prev disabled, the centre gets index 0
    /// and the right one index 1. Buttons are only switched off here; the change methods switch
    /// them on again.
    /// </summary>
    public void SetCarPanels()
    {
        foreach (var panel in ItemPanels) Empty(panel);
        if (ActiveItemNo >= 2) Fill(ItemPanels[0], ActiveItemNo - 2);
        else
        {
            ClearText(ItemPanels[0]);
            SetInteractable(Prev, false);
        }
        Fill(ItemPanels[1], ActiveItemNo - 1);
        PauseHelpForLock();
        if (ActiveItemNo < Count) Fill(ItemPanels[2], ActiveItemNo);
        else
        {
            ClearText(ItemPanels[2]);
            SetInteractable(Next, false);
        }
    }

    /// <summary>
    /// The help stays paused while the centred vehicle is locked, since a tap on it would only give
    /// the error sound. Its waiting time also starts afresh.
    /// </summary>
    private void PauseHelpForLock()
    {
        DQX_Tutorial.bPause = Locked(ActiveItemNo);
        DQX_Tutorial.timeWaitToShowHelp = DQX_Tutorial.PeriodToShowHelp;
    }

    private static void SetInteractable(Button? button, bool on)
    {
        if (button is not null) button.Interactable = on;
    }

    public void OnDragStart(PointerEventData data)
    {
        if (PopUpOpen || !bEnableDrag) return;
        bDrag = true;
        var p = WashPointer.World(data.Position);
        // Offset from finger to panel centre, which keeps the panel from jumping to the finger:
        // grabbed at x = 0.5 with the centre at 0 it is -0.5, so a finger at 1.2 puts the centre
        // at 0.7.
        diffPos = new Vector3(Centre.Position.X - p.X, Centre.Position.Y - p.Y, 0f);
        prevX = Centre.Position.X;
    }

    public void OnDrag(PointerEventData data)
    {
        if (PopUpOpen || !bEnableDrag || !bDrag) return;
        prevX = Centre.Position.X;
        FollowPointer(data.Position);
        float cx = Centre.Position.X;
        // Pulling more than 1 unit past the first or last vehicle ends the drag early. The glide
        // step then takes over, finds no neighbour on that side and snaps back; clearing bDrag
        // makes the rest of this gesture do nothing.
        if ((ActiveItemNo == 1 && cx > 1f) || (ActiveItemNo == Count && cx < -1f))
        {
            bDrag = false;
            bInertia = true;
        }
    }

    public void OnDragEnd(PointerEventData data)
    {
        // An open pop-up is not checked here, so a drag that was under way when one opened still
        // ends and bDrag does not stay set.
        if (!bEnableDrag || !bDrag) return;
        FollowPointer(data.Position);
        // prevX was taken before the last OnDrag moved the panel, so the speed is the distance
        // covered since then, per physics step, held within speedLimit.
        speedX = Maths.Clamp(Centre.Position.X - prevX, -speedLimit, speedLimit);
        bDrag = false;
        bInertia = true;
    }

    private void FollowPointer(Vector2 screen)
    {
        (x, y) = (screen.X, screen.Y);
        PlaceCentre(WashPointer.World(screen).X + diffPos.X);
    }

    private void PlaceCentre(float centreX)
    {
        Centre.Position = new Vector3(centreX, ActiveItemPosition.Y, ActiveItemPosition.Z);
        PlaceSides();
    }

    private void PlaceSides()
    {
        ItemPanels[0].Transform.Position = Centre.Position - dist1;
        ItemPanels[2].Transform.Position = Centre.Position + dist1;
    }

    protected override void OnPhysicsStep()
    {
        if (!bInertia) return;
        // Each physics step keeps 80 percent of the speed: 0.3 goes to 0.24, 0.192 and so on, and
        // at the ninth step, about 0.04, it falls under 0.05 and the glide stops.
        speedX *= 0.8f;
        bool stopped = false;
        if (speedX > -0.05f && speedX < 0.05f)
        {
            speedX = 0f;
            bInertia = false;
            stopped = true;
        }
        PlaceCentre(Centre.Position.X + speedX);
        float cx = Centre.Position.X;
        // The threshold is compared with the world X itself, so it presumes that the centre panel
        // rests at X = 0.
        if (cx < -nextItemTresholdX || cx > nextItemTresholdX)
        {
            bInertia = false;
            ChangeCar(cx);
        }
        else if (stopped) Snap();
    }

    /// <summary>
    /// Moving left past the threshold asks for the next vehicle and moving right for the previous
    /// one; at either end of the list the panels just snap back.
    /// </summary>
    private void ChangeCar(float cx)
    {
        if (cx < -nextItemTresholdX)
        {
            if (ActiveItemNo < Count) ChangeNextCar();
            else Snap();
        }
        else if (ActiveItemNo >= 2) ChangePreviousCar();
        else Snap();
        SwitchPlace();
    }

    /// <summary>
    /// Reuses the left panel as the new right one. Going from vehicle 2 to 3 of 5, the panels hold
    /// 1, 2, 3; the one with 1 is emptied and given index 3, which is vehicle 4, and the list is
    /// turned to read 2, 3, 4. The filling uses ActiveItemNo after the increment, so the order of
    /// these steps matters.
    /// </summary>
    public void ChangeNextCar()
    {
        if (ActiveItemNo >= Count) return;
        DQX_SoundManager.Instance?.Play_PopUpHide(0f);
        ActiveItemNo++;
        SetInteractable(Prev, true);
        Empty(ItemPanels[0]);
        if (ActiveItemNo < Count) Fill(ItemPanels[0], ActiveItemNo);
        else
        {
            ClearText(ItemPanels[0]);
            SetInteractable(Next, false);
        }
        ItemPanels = [ItemPanels[1], ItemPanels[2], ItemPanels[0]];
        Snap();
        DQX_GameData.IncrementScrollCarCount();
        PauseHelpForLock();
    }

    /// <summary>
    /// The mirror of ChangeNextCar: from 3 to 2 the panels 2, 3, 4 become 1, 2, 3, with the right
    /// panel emptied and refilled with index ActiveItemNo - 2.
    /// </summary>
    public void ChangePreviousCar()
    {
        if (ActiveItemNo < 2) return;
        DQX_SoundManager.Instance?.Play_PopUpHide(0f);
        ActiveItemNo--;
        SetInteractable(Next, true);
        Empty(ItemPanels[2]);
        if (ActiveItemNo >= 2) Fill(ItemPanels[2], ActiveItemNo - 2);
        else
        {
            ClearText(ItemPanels[2]);
            SetInteractable(Prev, false);
        }
        ItemPanels = [ItemPanels[2], ItemPanels[0], ItemPanels[1]];
        Snap();
        DQX_GameData.IncrementScrollCarCount();
        PauseHelpForLock();
    }

    /// <summary>Wraps the panel that went out at one end round to the other.</summary>
    public void SwitchPlace()
    {
        foreach (var panel in ItemPanels)
            if (panel.Transform.Position.X < itemDistanceX) panel.Transform.Position += dist3;
        foreach (var panel in ItemPanels)
            if (panel.Transform.Position.X > itemDistanceX) panel.Transform.Position -= dist3;
    }

    private void Snap()
    {
        // A running snap is stopped first, so that two never move the panels at once and the older
        // one cannot allow dragging again too early.
        StopRoutine(nameof(SnapRoutine));
        StartRoutine(nameof(SnapRoutine));
    }

    public IEnumerator SnapRoutine()
    {
        bEnableDrag = false;
        float i = SnapStep;
        while (true)
        {
            // The remaining gap is multiplied by 1 - i while i itself grows by 0.06, so the panel
            // starts gently and has closed the gap by the time i nears 1. The loop ends at the
            // 19th placement, with i = 1.14, and dragging is allowed again only then.
            Centre.Position = Maths.Lerp(Centre.Position, startPos, i);
            PlaceSides();
            if (i >= 1.1f)
            {
                bEnableDrag = true;
                yield break;
            }
            i += SnapStep;
            yield return Wait.PhysicsStep;
        }
    }

    public void OnPointerClick(PointerEventData data)
    {
        DQX_Tutorial.timeWaitToShowHelp = DQX_Tutorial.PeriodToShowHelp;
        // Ignores a tap that is really part of a drag or glide, and one made under an open pop-up
        // or while touches are blocked.
        if (PopUpOpen || (BlockAll.IsAlive() && BlockAll!.BlocksTouches) || data.Dragging || bDrag || bInertia) return;
        if (!Locked(ActiveItemNo))
        {
            WashSounds.Click();
            DQX_LevelTransition.Instance?.HideScene(DQX_Gameplay.SceneName);
            // Stops a second tap from starting the scene change again, because the check above
            // returns while this is set.
            if (BlockAll is not null) BlockAll.BlocksTouches = true;
        }
        else DQX_SoundManager.Instance?.Play_Error();
    }

    public void btnNextCar() => Step(ChangeNextCar);

    public void btnPreviousCar() => Step(ChangePreviousCar);

    private void Step(Action change)
    {
        change();
        if (BlockAll is not null) BlockAll.BlocksTouches = true;
        StartRoutine(LiftBlock(0.4f));
        DQX_Tutorial.timeWaitToShowHelp = DQX_Tutorial.PeriodToShowHelp;
        // The method is called by its text name, so renaming HidePointer in DQX_Tutorial would not
        // be caught by the compiler here.
        World.Find(DQX_Tutorial.ObjectName)?.SendMessage("HidePointer");
    }

    private IEnumerator LiftBlock(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // The group may have been destroyed with its scene during the wait, so it is checked again
        // before it is touched.
        if (BlockAll.IsAlive()) BlockAll!.BlocksTouches = false;
    }
}
