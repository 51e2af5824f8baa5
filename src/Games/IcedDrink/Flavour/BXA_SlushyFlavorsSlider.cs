/*
 * Scrolls the row, tracks the container in the middle and turns presses on its handle into
 * messages for the scene. A drag clears activeHandle; letting go raises bInertia, which OnFrame
 * ends by choosing a container and raising bSnapToPlace, and the glide sets activeHandle again
 * when the row is almost in place. HandleDown and HandleUp do nothing without activeHandle, so a
 * pour cannot start in mid-scroll. Container numbers run from 1, while the levels are indexed from
 * 0.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Services.Bank;
using Playroom.Template.Sound;

namespace Playroom.Games.IcedDrink;

/// <summary>
/// The row of ten flavour containers: it snaps to the container nearest where a swipe ends, lets the focused
/// container's handle pour (or send the player off to make an empty flavour, or offer a video for a locked one)
/// and lowers the container one level for every seven rows poured.
/// </summary>
public sealed class BXA_SlushyFlavorsSlider : Component, IFlavourUnlock
{
    public const float InchToCm = 2.54f;
    public const int RowsPerLevel = 7;

    public bool bEnableMove = true;
    public float dragThresholdCM = 0.5f;
    public ScrollRect? scrollRect;
    public RectTransform? scrollContetnt;
    public int selectedFlavor = -1;
    public int itemNo = 2;
    public float horizontalStep;
    public bool bDrag, bInertia, bSnapToPlace;
    public int childCount;
    public Image? activeHandle;
    public Sprite?[] LockContainerGraphis = new Sprite?[2];
    public Sprite?[] UnlockContainerGraphis = new Sprite?[2];
    public bool bHandleDown;
    public int step;

    /// <summary>
    /// This is the list held by BXA_GameData, not a private copy, so a level changed here is what
    /// the scene saves later.
    /// </summary>
    private int[] Levels => BXA_GameData.FlavorsContainersList;

    protected override void OnCreated()
    {
        if (scrollRect is null) return;
        scrollRect.DragStarted.AddListener(OnBeginDrag);
        scrollRect.DragEnded.AddListener(OnEndDrag);
    }

    protected override void OnFirstActive() => StartRoutine(Opening());

    private IEnumerator Opening()
    {
        childCount = scrollContetnt?.ChildCount ?? 0;
        ShowContainers();
        selectedFlavor = BXA_GameData.selectedFlavor;
        if (selectedFlavor == -1) selectedFlavor = itemNo = 2;
        horizontalStep = childCount > 0 ? 1f / childCount : 1f;
        itemNo = selectedFlavor;
        // The middle of container n lies half a step before n steps: with ten containers a step is
        // 0.1 and container 2 stands at 0.1 * 1.5 = 0.15.
        Position = horizontalStep * (itemNo - 0.5f);
        yield return Wait.Seconds(2f);
        // The row already stands at its target, but the snap code in OnFrame is what sets
        // activeHandle, so without this flag the first container could not pour until the row had
        // been moved.
        bSnapToPlace = true;
    }

    public float Position
    {
        get => scrollRect?.HorizontalNormalizedPosition ?? 0f;
        set { if (scrollRect is not null) scrollRect.HorizontalNormalizedPosition = value; }
    }

    /// <summary>
    /// Asks the content for its child count instead of using the childCount field, so it gives the
    /// right answer even before Opening has filled that field. A number outside the row gives null.
    /// </summary>
    public Transform? Container(int number) =>
        scrollContetnt is not null && number >= 1 && number <= scrollContetnt.ChildCount ? scrollContetnt.GetChild(number - 1) : null;

    private Image? Part(int number, string path) => Container(number)?.Find(path)?.SceneObject.GetComponent<Image>();

    public void ShowContainers()
    {
        for (int n = 1; n <= Math.Min(childCount, Levels.Length); n++)
        {
            int level = Levels[n - 1];
            Container(n)?.Find("iconWatchVideo")?.SceneObject.SetActive(level == BXA_GameData.Locked);
            // A locked container is drawn as empty, which keeps its marker value out of the height
            // formula.
            SetSlushLevel(n, level == BXA_GameData.Locked ? 0 : level);
            if (level > 0) SetSprites(n, UnlockContainerGraphis);
        }
    }

    /// <summary>
    /// Each level is worth 3 units of height. Level 0 puts the slush at -300, wholly below its mask
    /// of 300 units, and level 99 puts it at -3, where the OpenCover clip ends.
    /// </summary>
    private void SetSlushLevel(int n, int level)
    {
        if (Part(n, "SlushyMask/Slushy") is { } slush) slush.RectTransform.AnchoredPosition = new Vector2(0f, level * 3f - 300f);
    }

    private void SetSprites(int n, Sprite?[] sprites)
    {
        if (Part(n, "Top") is { } top && sprites[0] is not null) top.Sprite = sprites[0];
        if (Part(n, "Bottom") is { } bottom && sprites[1] is not null) bottom.Sprite = sprites[1];
    }

    protected override void OnFrame()
    {
        if (!bEnableMove || bDrag) return;
        if (bInertia)
        {
            float velocity = scrollRect?.Velocity.X ?? 0f;
            float position = Position;
            // Coasting ends when the row is slow, or within 2% of either end whatever its speed.
            // The leftover movement is stopped so that it does not pull against the snap.
            if ((velocity > -100f && velocity < 100f) || position <= 0.02f || position >= 0.98f)
            {
                bInertia = false;
                bSnapToPlace = true;
                scrollRect?.StopMovement();
                // With a step of 0.1, position 0.37 gives floor(3.7) + 1 = 4, whose middle is
                // 0.35. Position 1 would give 11 and is clamped to 10.
                itemNo = ItemAt(position, horizontalStep, childCount);
                selectedFlavor = itemNo;
            }
        }
        if (!bSnapToPlace) return;
        float target = horizontalStep * (itemNo - 0.5f);
        // Each frame covers a share of what is left, so the glide slows as it nears: at 0.02 s a
        // frame the share is 4%. The handle becomes usable within 0.01 of the target, and the snap
        // ends within 0.001.
        Position = Lerp(Position, target, 2f * Clock.Delta);
        float distance = MathF.Abs(Position - target);
        if (distance < 0.01f && Part(itemNo, "HandleBG") is { } handle) activeHandle = handle;
        if (distance < 0.001f) bSnapToPlace = false;
    }

    /// <summary>The container a scroll position shows, from 1 at the left end to the count at the right.</summary>
    public static int ItemAt(float position, float step, int count) => Math.Clamp((int)MathF.Floor(position / step) + 1, 1, Math.Max(count, 1));

    private static float Lerp(float a, float b, float t) => a + (b - a) * Math.Clamp(t, 0f, 1f);

    public void OnBeginDrag()
    {
        activeHandle = null;
        bDrag = true;
        bInertia = false;
        bSnapToPlace = false;
    }

    public void OnEndDrag()
    {
        bDrag = false;
        bInertia = true;
    }

    /// <summary>A press on the handle of a container at the side: the row glides until that container stands in the middle.</summary>
    public void FocusOn(int number)
    {
        // Refused while a handle is held, since changing selectedFlavor in mid-pour would drain a
        // different container from the one being pressed.
        if (!bEnableMove || bDrag || bHandleDown || number < 1 || number > childCount || number == itemNo) return;
        activeHandle = null;
        bInertia = false;
        scrollRect?.StopMovement();
        itemNo = selectedFlavor = number;
        bSnapToPlace = true;
    }

    public void EnableMove(bool _bEnableMove)
    {
        bEnableMove = _bEnableMove;
        if (scrollRect is not null) scrollRect.Enabled = _bEnableMove;
    }

    public void HandleDown()
    {
        if (!bEnableMove || activeHandle is null || selectedFlavor < 1 || selectedFlavor > Levels.Length) return;
        int level = Levels[selectedFlavor - 1];
        if (level > 0)
        {
            // The cup takes a colour index from 0, so flavour 3 sends 2.
            ToController("StartFillingCup", selectedFlavor - 1);
            HandleAnimator()?.CrossFade("HandleDown", 0.1f);
            bHandleDown = true;
        }
        else if (level == 0)
        {
            DrinkSounds.Stop("FillCup");
            DrinkSounds.Play("EmptyFlavor");
            StartPulse();
            // Flavour and colour are stored before the message, because the scene starts leaving
            // on it. On the way back Opening and FillSlushContainer use the stored number to find
            // the container again.
            BXA_GameData.selectedFlavor = selectedFlavor;
            if (Part(selectedFlavor, "SlushyMask/Slushy") is { } slush) BXA_GameData.selectedFlavorColor = slush.Color;
            ToController("LoadCutFruitScene");
        }
        else OfferVideo();
    }

    public void ButonWatchVideoClicked()
    {
        if (!bEnableMove || activeHandle is null || selectedFlavor < 1 || selectedFlavor > Levels.Length) return;
        if (Levels[selectedFlavor - 1] == BXA_GameData.Locked) OfferVideo();
    }

    private void OfferVideo()
    {
        DrinkSounds.Play("UnlockFlavor");
        Container(selectedFlavor)?.SceneObject.GetComponent<StateAnimator>()?.CrossFade("EmptyContainerClicked", 0.1f);
        BXA_Shop.Instance?.WatchVideo();
    }

    /// <summary>
    /// Does nothing once movement is disabled, so FillCup calls it before EnableMove(false) when
    /// the cup is full; in the other order the handle would stay down.
    /// </summary>
    public void HandleUp()
    {
        if (!bEnableMove || activeHandle is null || !bHandleDown) return;
        bHandleDown = false;
        HandleAnimator()?.CrossFade("HandleUp", 0.1f);
        ToController("StopFillingCup");
    }

    private StateAnimator? HandleAnimator() => activeHandle?.SceneObject.GetComponent<StateAnimator>();

    /// <summary>
    /// Works on the slider's own selectedFlavor, which Opening copied from BXA_GameData and which
    /// cannot change during a refill because the row is still disabled.
    /// </summary>
    public void FillSlushFlavorFinished()
    {
        if (selectedFlavor < 1 || selectedFlavor > Levels.Length) return;
        SetSlushLevel(selectedFlavor, BXA_GameData.Full);
        SetSprites(selectedFlavor, UnlockContainerGraphis);
    }

    /// <summary>The video for the focused locked container was watched: it opens empty, pulses and is saved.</summary>
    public void UnlockFlavor()
    {
        // The container opened is the one selected when this runs; the request for the video
        // carries no number.
        if (selectedFlavor < 1 || selectedFlavor > Levels.Length) return;
        Container(selectedFlavor)?.Find("iconWatchVideo")?.SceneObject.SetActive(false);
        SetSlushLevel(selectedFlavor, 0);
        StartPulse();
        Levels[selectedFlavor - 1] = BXA_GameData.Empty;
        BXA_GameData.SetFlavorsContainersList();
    }

    /// <summary>One row went into the cup; every seventh lowers the focused container, and an empty one stops the pour.</summary>
    public void DecreaseSlushyInContainer()
    {
        if (selectedFlavor < 1 || selectedFlavor > Levels.Length) return;
        // Counts painted rows across pours and is not reset by a change of container: four rows
        // from one and three from the next lower the second by a level. At 25 rows a second a
        // level lasts 7 / 25 = 0.28 s.
        step++;
        if (step < RowsPerLevel) return;
        step = 0;
        int n = selectedFlavor;
        if (Levels[n - 1] > 0) Levels[n - 1]--;
        if (Levels[n - 1] == 0)
        {
            SetSprites(n, LockContainerGraphis);
            DrinkSounds.Stop("FillCup");
            ToController("StopFillingCup");
            // The handle is raised here while the finger may still be on it. Clearing the flag
            // makes the later release a no-op in HandleUp.
            if (bHandleDown)
            {
                bHandleDown = false;
                HandleAnimator()?.CrossFade("HandleUp", 0.1f);
            }
        }
        SetSlushLevel(n, Levels[n - 1]);
    }

    /// <summary>
    /// Turns centimetres into pixels and drops the fraction: 0.5 cm at 160 dpi is 0.5 * 160 / 2.54
    /// = 31.5, so 31 pixels.
    /// </summary>
    public void SetDragThreshold() => EventSystem.DragThreshold = (int)(dragThresholdCM * Screen.Dpi / InchToCm);

    private void StartPulse()
    {
        if (Container(selectedFlavor) is { } container) container.SceneObject.GetComponent<ContainerPulse>()?.Pulse();
    }

    /// <summary>
    /// The receivers sit on the main camera's object. Messages without an argument use the shorter
    /// call, to suit methods that take no parameter; with no main camera the message is dropped.
    /// </summary>
    private static void ToController(string message, object? argument = null)
    {
        if (Camera.Main?.SceneObject is not { } target) return;
        if (argument is null) target.SendMessage(message);
        else target.SendMessage(message, argument);
    }
}
