/*
 * Handles the rubbish dragged to the bin in the x-ray's pop-up. The fish to release comes from the
 * static collider that QOR_Rentgen stored, and the object resets itself at the end so it can serve
 * the next fish.
 */
using Playroom.Engine;

namespace Playroom.Games.SeaPrincess;

/// <summary>The rubbish the x-ray found inside a fish: dragged onto the bin, it is thrown away and the fish swims free.</summary>
public sealed class Swallowed : DragableObject, ITriggerReceiver2D
{
    public StateAnimator? trashCanAnimator;
    public Image? trashImage;
    public Button? buttonExit;
    public SceneObject? swallowedInRentgen;

    public void OnTriggerEntered(Collider2D other)
    {
        if (other.SceneObject.Name != "TrashCan" || !IsAway) return;
        if (trashImage.IsAlive() && GetComponent<Image>() is { } own) trashImage!.Sprite = own.Sprite;
        trashCanAnimator?.Play("Toss", -1, 0f);
        if (CleanUpLevelManager.scannedObjectColl is { } scanned && scanned.IsAlive())
        {
            var fish = scanned.SceneObject;
            if (fish.Transform.ChildCount > 0) fish.Transform.GetChild(0).SceneObject.GetComponent<StateAnimator>()?.SetBool("IsHolding", false);
            fish.Transform.LocalScale = System.Numerics.Vector3.One;
            if (fish.GetComponent<ObjectMovementScript>() is { } swim)
            {
                swim.Enabled = true;
                swim.InitializeMovement(Rng.Range(0f, 0.5f), 15f, 0f, 0f, false, false);
            }
            // With its collider off the fish is refused by the x-ray's trigger check, so it cannot
            // be scanned and counted twice.
            scanned.Enabled = false;
        }
        Level?.ScannedObjectCleaned();
        buttonExit?.Press();
        // Home comes before hiding, so the object is back under its own parent when the next scan
        // shows it; the drag's remaining events find it already there.
        BackToStartPosition();
        SceneObject.SetActive(false);
        swallowedInRentgen?.SetActive(false);
    }
}
