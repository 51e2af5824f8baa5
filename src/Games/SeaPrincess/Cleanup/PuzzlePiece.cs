/*
 * Snaps a dragged piece into the slot that carries the same name, reports it to the level manager
 * and then locks the piece for good. A piece let go elsewhere takes the base class's way home.
 */
using Playroom.Engine;

namespace Playroom.Games.SeaPrincess;

/// <summary>A puzzle piece: dropped on the slot of its own name it clicks into place; anywhere else it goes back.</summary>
public sealed class PuzzlePiece : DragableObject, ITriggerReceiver2D
{
    private Canvas? Sorting => GetComponent<Canvas>();

    protected override void BeginDragMethod()
    {
        if (Sorting is { } canvas)
        {
            canvas.OverrideSorting = true;
            // Order 2 while dragged and 1 once placed keeps the moving piece above those already
            // in their slots.
            canvas.SortingOrder = 2;
        }
    }

    public void OnTriggerEntered(Collider2D other)
    {
        if (!isDragable || !IsAway || other.SceneObject.Name != SceneObject.Name || other.SceneObject == SceneObject) return;
        if (Sorting is { } canvas) canvas.SortingOrder = 1;
        Transform.SetParent(other.Transform, keepWorld: false);
        Transform.LocalPosition = System.Numerics.Vector3.Zero;
        if (GetComponent<StateAnimator>() is { } anim)
        {
            anim.Enabled = true;
            anim.Play("PuzzlePieceInPlace");
        }
        other.Enabled = false;
        if (GetComponent<Collider2D>() is { } own) own.Enabled = false;
        Level?.PuzzlePiece();
        // The lock makes the coming drag end do nothing; without it the piece would be pulled back
        // out of its slot.
        isDragable = false;
        Enabled = false;
    }
}
