/*
 * Lets a finger lift a fish out of the tank, then drops it into the bin or puts it back. A press
 * switches off ObjectMovementScript and moves the fish under the canvas; OnFrame then follows the
 * pointer. The bin's trigger events only set destroyItem, and the release reads it to choose
 * between destroying the fish and BackToTank.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Shell.Globals;

namespace Playroom.Games.SeaPrincess;

/// <summary>
/// Carrying a fish: pressed, it stops swimming and follows the finger (never above the top limit);
/// let go over the bin it is gone, anywhere else it swims again from where it first appeared.
/// </summary>
public sealed class FishDragScript : Component, IPointerPressHandler, IPointerReleaseHandler, ITriggerReceiver2D
{
    public const string TankPath = "Canvas/MainFishTank/InsideTank";
    public const string BinPath = "Canvas/Footer/TrashBin";

    public float draggingSpeed = 20f;
    public Vector3 offsetVector;
    public int siblingIndex;
    public bool isHoldingItem;

    private bool destroyItem;
    private Transform? canvas;
    private Transform? tank;
    private StateAnimator? anim;
    /// <summary>
    /// Infinite height means no limit; it stays so when the scene has no limit object or no main
    /// camera.
    /// </summary>
    private Vector3 topLimit = new(0, float.PositiveInfinity, 0);

    protected override void OnFirstActive()
    {
        canvas = World.Find("Canvas")?.Transform;
        tank = World.Find(TankPath)?.Transform;
        anim = Transform.ChildCount > 0 ? Transform.GetChild(0).SceneObject.GetComponent<StateAnimator>() : null;
        if (World.Find("Canvas/TopLimit") is { } limit && Camera.Main is { } camera) topLimit = camera.WorldToScreenPoint(limit.Transform.Position);
    }

    public void OnPointerPress(PointerEventData data)
    {
        // Swimming also writes the position, so it would pull against the finger if left on.
        if (SceneObject.Tag == "Fish" && GetComponent<ObjectMovementScript>() is { } swim) swim.Enabled = false;
        isHoldingItem = true;
        if (canvas is not null) Transform.SetParent(canvas, keepWorld: true);
        anim?.SetBool("IsHolding", true);
    }

    protected override void OnFrame()
    {
        if (!isHoldingItem || Camera.Main is not { } camera) return;
        var pointer = Input.PointerPosition;
        // The cap is applied in screen space, which is why topLimit was converted to a screen
        // point.
        var screen = new Vector3(pointer.X + offsetVector.X, MathF.Min(pointer.Y + offsetVector.Y, topLimit.Y), SeaStage.Depth);
        var target = camera.ScreenToWorldPoint(screen);
        Transform.Position = Vector3.Lerp(Transform.Position, target, Math.Clamp(draggingSpeed * Clock.Delta, 0f, 1f));
    }

    public void OnTriggerEntered(Collider2D other)
    {
        if (other.SceneObject.Name != "TrashBin") return;
        other.SceneObject.GetComponent<StateAnimator>()?.Play("TrashScaleUp");
        destroyItem = true;
    }

    /// <summary>
    /// Leaving the bin takes the mark back, so a fish only dragged across it survives the release.
    /// </summary>
    public void OnTriggerExited(Collider2D other)
    {
        if (other.SceneObject.Name != "TrashBin") return;
        other.SceneObject.GetComponent<StateAnimator>()?.Play("TrashScaleDown");
        destroyItem = false;
    }

    public void OnPointerRelease(PointerEventData data)
    {
        isHoldingItem = false;
        if (destroyItem)
        {
            World.Find(BinPath)?.GetComponent<StateAnimator>()?.Play("TrashScaleDown");
            var counts = QOR_GlobalVariables.fishIndexes;
            // siblingIndex serves here as the fish kind. Lowering its count keeps the next tank
            // rebuild from bringing the fish back, and the test keeps the count from going below
            // zero.
            if (siblingIndex >= 0 && siblingIndex < counts.Length && counts[siblingIndex] > 0) counts[siblingIndex]--;
            anim?.SetBool("IsHolding", false);
            World.Destroy(SceneObject);
            return;
        }
        BackToTank();
    }

    /// <summary>
    /// An interruption ends the carry without looking at destroyItem: the fish goes back even from
    /// over the bin.
    /// </summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (Scenes.ActiveName == SeaScenes.Decoration) BackToTank();
    }

    private void BackToTank()
    {
        isHoldingItem = false;
        // The parent must change first, because spawnPosition is in the tank's local space.
        if (tank is not null) Transform.SetParent(tank, keepWorld: true);
        if (GetComponent<ObjectMovementScript>() is { } swim)
        {
            swim.Enabled = true;
            Transform.LocalPosition = swim.spawnPosition;
        }
        anim?.SetBool("IsHolding", false);
    }
}
