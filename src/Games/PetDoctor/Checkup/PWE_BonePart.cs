using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Playroom.Template.Sound;

namespace Playroom.Games.PetDoctor.Checkup;

/// <summary>A piece of the bone puzzle: touching its own place, it slides onto it and the place shows it.</summary>
public sealed class PWE_BonePart : Component, ITriggerReceiver2D
{
    public const float Step = 0.05f;
    public const float StepWait = 0.025f;

    public SceneObject? bonePartSlot { get; set; }

    private bool moving;

    public void OnTriggerEntered(Collider2D other)
    {
        if (moving || bonePartSlot is null || other.SceneObject != bonePartSlot) return;
        // Only a piece in the hand goes to its place (the opening panel sweeps pieces across the places).
        if (GetComponent<ItemDragScript>() is { IsHoldingItem: false }) return;
        moving = true;
        StartRoutine(MoveToPosAndPlayParticles(bonePartSlot.Transform));
    }

    public IEnumerator MoveToPosAndPlayParticles(Transform place)
    {
        if (GetComponent<ItemDragScript>() is { } drag)
        {
            drag.IsHoldingItem = false;
            drag.Enabled = false;
        }
        for (float a = 0; a < 1f;)
        {
            a += Step;
            Transform.Position = Vector3.Lerp(Transform.Position, place.Position, Math.Clamp(a, 0f, 1f));
            yield return Wait.Seconds(StepWait);
        }
        if (place.ChildCount > 0) place.GetChild(0).SceneObject.SetActive(true);
        PWE_SoundManager.Instance?.PlaySound("SmallParticle");
        if (place.SceneObject.GetComponent<Image>() is { } slotImage && GetComponent<Image>() is { } own)
        {
            // The pale outline of the place becomes the bone itself.
            slotImage.Sprite = own.Sprite;
            slotImage.Color = own.Color;
        }
        CheckIfFinished();
        SceneObject.SetActive(false);
    }

    /// <summary>The last piece placed: the big success sound and the panel's close button.</summary>
    public void CheckIfFinished()
    {
        if (Transform.Parent is not { } pieces) return;
        int active = pieces.Children.Count(c => c.SceneObject.ActiveSelf);
        if (active > 1) return;
        PWE_SoundManager.Instance?.PlaySound("SuccessBig");
        pieces.Parent?.Find("ButtonClose")?.SceneObject.SetActive(true);
    }
}
