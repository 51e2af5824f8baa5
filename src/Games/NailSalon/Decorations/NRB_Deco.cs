using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.NailSalon.Finger;
using Playroom.Kits.Painting;

namespace Playroom.Games.NailSalon.Decorations;

/// <summary>
/// A rhinestone or decal on the nail: dragged to move (only where the nail can be painted), resized and
/// turned by its handle, deleted by its cross. One decoration is selected at a time; while one is,
/// painting is off. Moves record undo steps through the finger scene.
/// </summary>
public sealed class NRB_Deco : Component
{
    public const float InitializeDelay = 0.1f;

    public static NRB_Deco? currentDeco;

    static NRB_Deco() => StaticState.Register(() => currentDeco = null);

    public float distance;
    public float ratio = float.NaN;
    public float clamped;
    public Vector3 preClampedPosition;
    public NRB_Tintora? paintEngine;
    public NRB_FingerSceneManager? fingerSceneManager;
    public bool hasMoved;
    public bool borderHit;
    public Vector2 posToCheck;

    private SceneObject? Frame => Transform.Children.Count > 0 ? Transform.Children[0].SceneObject : null;

    protected override void OnCreated() => StartRoutine(InitializeLater());

    protected override void OnDestroyed()
    {
        if (currentDeco == this) currentDeco = null;
    }

    private IEnumerator InitializeLater()
    {
        yield return Wait.Seconds(InitializeDelay);
        InitializeDeco();
    }

    public void InitializeDeco()
    {
        paintEngine = World.Find("PaintEngine")?.GetComponent<NRB_Tintora>();
        fingerSceneManager = World.Find("FingerSceneManager")?.GetComponent<NRB_FingerSceneManager>();
        SelectDeco();
    }

    public void SelectDeco()
    {
        hasMoved = false;
        if (currentDeco is { } previous && previous != this && previous.SceneObject.IsAlive()) previous.DeselectDeco();
        currentDeco = this;
        Frame?.SetActive(true);
        if (paintEngine is not null) paintEngine.drawEnabled = false;
        if (fingerSceneManager?.tempParent is { } temp) Transform.SetParent(temp, keepWorld: false);
    }

    /// <summary>A press on the picture: this decoration becomes the selected one.</summary>
    public void PressPicture()
    {
        if (currentDeco != this) SelectDeco();
    }

    public void DeselectDeco()
    {
        if (currentDeco == this) currentDeco = null;
        if (paintEngine is not null) paintEngine.drawEnabled = true;
        if (fingerSceneManager?.decosHolder is { } holder) Transform.SetParent(holder, keepWorld: false);
        Frame?.SetActive(false);
    }

    /// <summary>Deselects and hides the decoration; it stays in the scene so that undo can bring it back.</summary>
    public void DelelteDeco()
    {
        DeselectDeco();
        SceneObject.SetActive(false);
    }

    public void AddDeleteStep() => fingerSceneManager?.AddDeleteStep();

    /// <summary>A press on the handle: the state before the change is recorded, then the resize is measured from here.</summary>
    public void StartEditing()
    {
        if (currentDeco != this) SelectDeco();
        fingerSceneManager?.AddTransformUndoStep();
        if (Transform is RectTransform rect) ratio = MovableItem.Ratio(rect, Input.PointerPosition, out distance);
    }

    public void Edit()
    {
        if (Transform is RectTransform rect) MovableItem.Edit(rect, Input.PointerPosition, ref ratio, out distance, out clamped);
    }

    /// <summary>Moves to the pointer inside the nail's paintable area; outside, to the nearest inside point on the way to the nail's centre.</summary>
    public void Reposition()
    {
        if (currentDeco != this) SelectDeco();
        var pointer = Input.PointerPosition;
        preClampedPosition = new Vector3(pointer, 0f);
        if (paintEngine is null) return;
        if (paintEngine.IsRaycastInsideMask(new Vector3(pointer, 0f)))
        {
            if (!hasMoved)
            {
                fingerSceneManager?.AddTransformUndoStep();
                hasMoved = true;
            }
            borderHit = false;
            MovableItem.PlaceAt(Transform, pointer);
            return;
        }
        var centre = MovableItem.ScreenOf(paintEngine.Transform);
        var found = MovableItem.EdgeSearch(pointer, centre, p =>
        {
            posToCheck = p;
            return paintEngine.IsRaycastInsideMask(new Vector3(p, 0f));
        });
        borderHit = found is not null;
        if (found is { } edge) MovableItem.PlaceAt(Transform, edge);
    }
}
