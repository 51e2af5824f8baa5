/*
 * Selecting moves the tattoo out of its holder to sit under the controller, and deselecting
 * returns it. The static currentTattoo links the instances: a press, a resize or a drag first
 * selects its own tattoo, which deselects the previous one. InitializeTattoo must run before
 * these, because without the controller the tattoo is neither reparented nor dragged.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.NailSalon.Hand;

namespace Playroom.Games.NailSalon.Decorations;

/// <summary>A tattoo on the hand: moved only where the hand is, resized and turned by its handle, deleted by its cross. No undo.</summary>
public sealed class NRB_Tattoo : Component
{
    public static NRB_Tattoo? currentTattoo;

    static NRB_Tattoo() => StaticState.Register(() => currentTattoo = null);

    public float distance;
    /// <summary>
    /// StartEditing replaces the NaN with the ratio measured at the press; Edit passes it by
    /// reference, so it carries over between drags.
    /// </summary>
    public float ratio = float.NaN;
    public float clamped;
    public Vector3 preClampedPosition;
    public NRB_TattooControll? tc;

    private SceneObject? Frame => Transform.Children.Count > 0 ? Transform.Children[0].SceneObject : null;

    protected override void OnDestroyed()
    {
        if (currentTattoo == this) currentTattoo = null;
    }

    public void InitializeTattoo() => tc = World.Find("Canvas/TattooControll")?.GetComponent<NRB_TattooControll>();

    public void SelectTattoo()
    {
        World.Find("HandSceneManager")?.GetComponent<NRB_HandSceneManager>()?.ExitRingSelection();
        if (currentTattoo is { } previous && previous != this && previous.SceneObject.IsAlive()) previous.DeselectTattoo();
        currentTattoo = this;
        Frame?.SetActive(true);
        if (tc is not null) Transform.SetParent(tc.Transform, keepWorld: true);
    }

    public void PressPicture()
    {
        if (currentTattoo != this) SelectTattoo();
    }

    public void DeselectTattoo()
    {
        if (currentTattoo == this) currentTattoo = null;
        // Keeping the world placement stops the tattoo from jumping as its parent changes.
        if (tc?.targetParent is { } parent) Transform.SetParent(parent, keepWorld: true);
        Frame?.SetActive(false);
    }

    /// <summary>
    /// Deselecting first puts the tattoo back under targetParent with its frame off; hiding it then
    /// makes SaveTattooData pass over it.
    /// </summary>
    public void DelelteTattoo()
    {
        DeselectTattoo();
        SceneObject.SetActive(false);
    }

    public void StartEditing()
    {
        if (currentTattoo != this) SelectTattoo();
        if (Transform is RectTransform rect) ratio = MovableItem.Ratio(rect, Input.PointerPosition, out distance);
    }

    public void Edit()
    {
        if (Transform is RectTransform rect) MovableItem.Edit(rect, Input.PointerPosition, ref ratio, out distance, out clamped);
    }

    public void Reposition()
    {
        if (currentTattoo != this) SelectTattoo();
        if (tc is null) return;
        var pointer = Input.PointerPosition;
        preClampedPosition = new Vector3(pointer, 0f);
        // Off the hand, the controller searches for an edge point and leaves the tattoo where it
        // is if none is found.
        if (tc.IsRaycastInsideMask(pointer)) MovableItem.PlaceAt(Transform, pointer);
        else tc.AproxPosition(SceneObject);
    }
}
