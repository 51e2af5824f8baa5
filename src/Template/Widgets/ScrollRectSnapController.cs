using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Template.Widgets;

/// <summary>
/// A picker over a row or a column of items in a scroll view one item large. Dragging or the arrows
/// move the row, which always comes to rest with one item centred; that item is drawn at the focused
/// scale, its neighbours shrink with their distance from the centre, and the arrows fade at the ends.
/// Sits on the scroll view's content (whose children are the items); the parent carries the scroll view.
/// This class is also the iced drink's copy; the other games' copies configure it by their row.
/// </summary>
public class ScrollRectSnapController : Component
{
    public const float ArrowLockSeconds = 0.4f;
    public const float SettleSpeed = 100f;
    private const float ZeroLengthSquared = 9.99999944e-11f;

    private float currentCharCheckTemp;
    private bool lerping;
    private bool holdingRect;
    private bool buttonPressed;
    private GridLayoutGroup? grid;
    private ScrollRect? scrollView;

    public ScrollRectSnapController() : this(ScrollRectSnapCopy.For(TemplateGames.IcedDrink)) { }

    protected ScrollRectSnapController(ScrollRectSnapCopy copy) => Copy = copy;

    public ScrollRectSnapCopy Copy { get; }

    /// <summary>The content position along the axis at which each snap index rests; rebuilt at set-up.</summary>
    public List<float> SnapPositions { get; set; } = new();

    public float CellSizeX { get; set; }

    public float CellSizeY { get; set; }

    public float Spacing { get; set; }

    public Vector3 NewLerpPosition { get; set; }

    /// <summary>The share of the remaining distance eased each frame (0..1).</summary>
    public float LerpingSpeed { get; set; }

    public float FocusedElementScale { get; set; }

    public float UnfocusedElementsScale { get; set; }

    /// <summary>The items, in child order.</summary>
    public List<SceneObject> ListOfCharacters { get; set; } = new();

    public bool HorizontalList { get; set; }

    public SceneObject? BackwardButton { get; set; }

    public SceneObject? ForwardButton { get; set; }

    /// <summary>The index of the focused item.</summary>
    public int CurrentCharacter { get; set; }

    /// <summary>Half the step from one item's resting position to the next.</summary>
    protected float HalfStep => currentCharCheckTemp;

    private float Position => HorizontalList ? Transform.LocalPosition.X : Transform.LocalPosition.Y;

    private float CellAlongAxis => HorizontalList ? CellSizeX : CellSizeY;

    private float AxisVelocity => scrollView is null ? 0 : HorizontalList ? scrollView.Velocity.X : scrollView.Velocity.Y;

    public void BackwardButtonPressed()
    {
        int c = CurrentCharacter;
        if (c < 1 || c >= SnapPositions.Count || buttonPressed) return;
        StepTo(c - 1);
    }

    public void ForwardButtonPressed()
    {
        int c = CurrentCharacter;
        if (buttonPressed || c < 0 || c >= SnapPositions.Count - 1) return;
        StepTo(c + 1);
    }

    public void SetButtonActive(SceneObject? button) => SetButtonLook(button, 1f, true);

    public void SetButtonInactive(SceneObject? button) => SetButtonLook(button, 0.3f, false);

    protected override void OnCreated()
    {
        CurrentCharacter = 0;
        lerping = false;
        buttonPressed = false;
        OnSetUpStarting();
        grid = GetComponent<GridLayoutGroup>();
        scrollView = Transform.Parent?.SceneObject.GetComponent<ScrollRect>();
        if (grid is null || scrollView is null)
            Log.Warning($"{Copy.Copy} \"{Name}\": no grid layout on it or no scroll view on its parent; those parts are skipped");
        TakeCellSize();
        if (Transform.Parent is RectTransform window) window.SizeDelta = new Vector2(CellSizeX, CellSizeY);
        if (scrollView is not null)
        {
            scrollView.Horizontal = HorizontalList;
            scrollView.Vertical = !HorizontalList;
        }
        TakeSpacing();
        ArrangeInOneLine();
        currentCharCheckTemp = (CellAlongAxis + Spacing) * 0.5f;
        SnapPositions = new List<float>();
        foreach (var child in Transform.Children)
            if (!Copy.ActiveChildrenOnly || child.SceneObject.ActiveSelf) ListOfCharacters.Add(child.SceneObject);
        PlaceItems();
    }

    // The routine that would end the arrow lock stops with the object, so the lock ends here too.
    protected override void OnDisabled() => buttonPressed = false;

    protected override void OnFrame()
    {
        if (SnapPositions.Count == 0) return;
        if ((Input.PointerPressed || Input.PointerHeld) && !buttonPressed)
        {
            holdingRect = true;
            SetCurrentCharacter();
            NewLerpPosition = Transform.LocalPosition;
        }
        if (Input.PointerReleased) holdingRect = false;
        if (!lerping && !holdingRect && MathF.Abs(AxisVelocity) < SettleSpeed) SetLerpPositionToClosestSnapPoint();
        else SetCurrentCharacter();
        ScaleNeighbours();
        if (lerping) Ease();
        ShowArrows();
    }

    /// <summary>Called first at set-up.</summary>
    protected virtual void OnSetUpStarting() { }

    /// <summary>Called at set-up for every item after the first, once it has the unfocused scale.</summary>
    protected virtual void OnUnfocusedItemSetUp(int item) { }

    /// <summary>Called every frame after items <paramref name="first"/> to <paramref name="last"/> were scaled by their distance.</summary>
    protected virtual void OnNeighboursScaled(int first, int last) { }

    /// <summary>Called when an arrow press is taken, before the arrow lock starts.</summary>
    protected virtual void OnArrowAccepted() { }

    /// <summary>How far the content is from the position at which item <paramref name="item"/> rests.</summary>
    protected float DistanceToRest(int item) =>
        HorizontalList ? MathF.Abs(Position - SnapPositions[item]) : MathF.Abs(Position + SnapPositions[item]);

    /// <summary>Item steps in a distance (zero when the items have no length and no spacing).</summary>
    protected float StepsAway(float distance) => currentCharCheckTemp == 0 ? 0 : distance / MathF.Abs(2 * currentCharCheckTemp);

    /// <summary>The scale of an item at a distance from its resting position: focused at 0, never below unfocused.</summary>
    protected float FocusScale(float distance)
    {
        float focused = FocusedElementScale, unfocused = UnfocusedElementsScale;
        float raw = MathF.Abs(focused - (focused - unfocused) * StepsAway(distance));
        return raw > unfocused ? raw : unfocused;
    }

    private void TakeCellSize()
    {
        if (grid is null) return;
        if (grid.CellSize.LengthSquared() < ZeroLengthSquared) grid.CellSize = new Vector2(CellSizeX, CellSizeY);
        else (CellSizeX, CellSizeY) = (grid.CellSize.X, grid.CellSize.Y);
    }

    // An empty layout spacing takes ours; a layout spacing along the axis replaces ours; one only across it changes nothing.
    private void TakeSpacing()
    {
        if (grid is null) return;
        if (grid.Spacing.LengthSquared() < ZeroLengthSquared)
        {
            grid.Spacing = HorizontalList ? new Vector2(Spacing, 0) : new Vector2(0, Spacing);
            return;
        }
        float along = HorizontalList ? grid.Spacing.X : grid.Spacing.Y;
        if (along != 0) Spacing = along;
    }

    private void ArrangeInOneLine()
    {
        if (grid is null) return;
        grid.StartAxis = HorizontalList ? GridStartAxis.Vertical : GridStartAxis.Horizontal;
        grid.Constraint = HorizontalList ? GridConstraint.FixedRowCount : GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 1;
    }

    private void PlaceItems()
    {
        int n = ListOfCharacters.Count;
        if (n == 0)
        {
            Log.Warning($"{Copy.Copy} \"{Name}\": no items to pick from");
            return;
        }
        float cell = CellAlongAxis, step = cell + Spacing;
        float length = n * cell + (n - 1) * Spacing;
        if (Transform is RectTransform content)
        {
            content.SizeDelta = HorizontalList ? new Vector2(length, CellSizeY) : new Vector2(CellSizeX, length);
            var anchored = content.AnchoredPosition;
            content.AnchoredPosition = HorizontalList
                ? new Vector2(length - 2 * Spacing, anchored.Y)
                : new Vector2(anchored.X, -(length - 2 * Spacing));
        }
        float snap = length * 0.5f - cell * 0.5f;
        SnapPositions.Add(snap);
        SetScale(0, FocusedElementScale);
        for (int i = 1; i < n; i++)
        {
            snap -= step;
            SnapPositions.Add(snap);
            SetScale(i, UnfocusedElementsScale);
            OnUnfocusedItemSetUp(i);
        }
    }

    // The first snap window holding the content position. Windows are half-open and overlap by one
    // unit, so the lower snap index wins in the overlap.
    private int? WindowIndex()
    {
        float p = Position, h = currentCharCheckTemp;
        for (int i = 0; i < SnapPositions.Count; i++)
            if (SnapPositions[i] - h - 1 < p && p <= SnapPositions[i] + h) return i;
        return null;
    }

    // A column rests item k at the mirrored snap point, so snap index i belongs to item n - 1 - i.
    private int ItemOfWindow(int window) => HorizontalList ? window : SnapPositions.Count - 1 - window;

    private void SetLerpPositionToClosestSnapPoint()
    {
        if (WindowIndex() is not { } i) return;
        NewLerpPosition = HorizontalList ? new Vector3(SnapPositions[i], 0, 0) : new Vector3(0, SnapPositions[i], 0);
        CurrentCharacter = ItemOfWindow(i);
        lerping = true;
    }

    private void SetCurrentCharacter()
    {
        if (WindowIndex() is { } i) CurrentCharacter = ItemOfWindow(i);
    }

    private void ScaleNeighbours()
    {
        int c = CurrentCharacter;
        int first = Math.Max(0, c - 1), last = Math.Min(SnapPositions.Count - 1, c + 1);
        for (int k = first; k <= last; k++) SetScale(k, FocusScale(DistanceToRest(k)));
        OnNeighboursScaled(first, last);
    }

    private void Ease()
    {
        var position = Transform.LocalPosition;
        position += (NewLerpPosition - position) * Math.Clamp(LerpingSpeed, 0, 1);
        Transform.LocalPosition = position;
        if (Vector3.Distance(position, NewLerpPosition) >= 1) return;
        Transform.LocalPosition = NewLerpPosition;
        if (scrollView is not null) scrollView.Velocity = Vector2.Zero;
        lerping = false;
        for (int k = 0; k < ListOfCharacters.Count; k++)
            if (k != CurrentCharacter) SetScale(k, UnfocusedElementsScale);
    }

    private void ShowArrows()
    {
        float p = Position;
        float margin = (Copy.AbsoluteSpacingMargins ? MathF.Abs(Spacing) : Spacing) / 2;
        bool beforeLast = p > SnapPositions[^1] + margin;
        bool afterFirst = p < SnapPositions[0] - margin;
        // A row rests its last item at the last snap point; a column rests its first item there.
        if (HorizontalList)
        {
            SetArrow(ForwardButton, beforeLast);
            SetArrow(BackwardButton, afterFirst);
        }
        else
        {
            SetArrow(BackwardButton, beforeLast);
            SetArrow(ForwardButton, afterFirst);
        }
    }

    private void SetArrow(SceneObject? button, bool active)
    {
        if (active) SetButtonActive(button);
        else SetButtonInactive(button);
    }

    private void StepTo(int item)
    {
        buttonPressed = true;
        CurrentCharacter = item;
        var here = Transform.LocalPosition;
        NewLerpPosition = HorizontalList
            ? new Vector3(SnapPositions[item], here.Y, 0)
            : new Vector3(here.X, SnapPositions[SnapPositions.Count - 1 - item], 0);
        lerping = true;
        OnArrowAccepted();
        StartRoutine(ButtonPressed());
    }

    private IEnumerator ButtonPressed()
    {
        yield return Wait.Seconds(ArrowLockSeconds);
        buttonPressed = false;
    }

    private void SetScale(int item, float scale)
    {
        if (item < ListOfCharacters.Count && ListOfCharacters[item].IsAlive())
            ListOfCharacters[item].Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    private static void SetButtonLook(SceneObject? button, float alpha, bool interactable)
    {
        if (!button.IsAlive()) return;
        if (button!.GetComponent<Image>() is { } image) image.Color = new Color(1, 1, 1, alpha);
        if (button.GetComponent<Button>() is { } control) control.Interactable = interactable;
    }
}
