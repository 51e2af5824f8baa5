/*
 * Takes a potion bottle from the press through the pour and home again. A press arms the drag and
 * the box collider only when the manager is free; touching the blender calls Pour, whose routine
 * moves the bottle, pours, reports potionIndex to MagicPotionManager and lets go. pouring guards
 * the single bottle, the manager's pouringSequenceStarted all of them together. On a mission
 * picture potion is false, so presses and contacts are ignored and the script mainly holds the
 * kind and the tick.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Playroom.Template.Sound;

namespace Playroom.Games.Dentist;

/// <summary>
/// A potion bottle (or, with <see cref="potion"/> off, a mission picture). A bottle dropped on the
/// blender travels to the pouring place, pours its colour into the blender and goes home.
/// </summary>
public sealed class PotionScript : Component, IDentistDraggable, IPointerPressHandler, IPointerReleaseHandler, ITriggerReceiver2D
{
    public const string BlenderName = "BlenderImage";
    public const float PourDepth = 14f;

    public int potionIndex;
    public bool potion = true;
    public bool potionUsed;
    public Vector3 startPosition;
    public bool holdingThisPotion;
    public float startSpeed;
    public bool pouring;

    /// <summary>
    /// Keeps OnEnabled from using startPosition before OnFirstActive has stored it, which would
    /// send the bottle to the zero position.
    /// </summary>
    private bool started;

    private static MagicPotionManager? Manager => MagicPotionManager.magicPotionManager;

    private ZKE_ItemDragScript? Drag => GetComponent<ZKE_ItemDragScript>();

    private BoxCollider2D? Box => GetComponent<BoxCollider2D>();

    protected override void OnFirstActive()
    {
        startPosition = Transform.Position;
        if (Drag is { } drag) startSpeed = drag.DraggingSpeed;
        pouring = false;
        started = true;
    }

    protected override void OnEnabled()
    {
        if (!started || Manager is not { gameStarted: true }) return;
        Transform.Position = startPosition;
        if (!potion && potionUsed) GetComponent<StateAnimator>()?.Play("MissionPotionUsed", 0, 1f);
    }

    public void OnPointerPress(PointerEventData data)
    {
        if (!potion || pouring) return;
        var manager = Manager;
        // A missing manager fails this pattern as well, so free being true guarantees that manager
        // is not null below.
        bool free = manager is { pouringSequenceStarted: false, makingPotionAutomatically: false };
        if (Drag is { } drag)
        {
            // At speed 0 a bottle pressed while another one pours stays where it is.
            drag.DraggingSpeed = free ? manager!.potionsDraggingSpeed : 0;
            if (free) drag.ReturningToStartPosition = false;
        }
        holdingThisPotion = free;
        if (Box is { } box) box.Enabled = free;
    }

    public void OnPointerRelease(PointerEventData data)
    {
        // A release in the middle of a pour is ignored because the pouring routine calls LetGo
        // itself at its end.
        if (!potion || pouring) return;
        LetGo();
    }

    private void LetGo()
    {
        holdingThisPotion = false;
        if (Box is { } box) box.Enabled = false;
        if (Drag is { } drag)
        {
            drag.IsHoldingItem = false;
            drag.ReturningToStartPosition = true;
            // Press and pour both change the dragging speed; the value kept from the first
            // activation is put back for the way home.
            drag.DraggingSpeed = startSpeed;
        }
    }

    public void OnTriggerEntered(Collider2D other)
    {
        if (!potion || other.SceneObject.Name != BlenderName || Manager is not { } manager || manager.pouringSequenceStarted || pouring) return;
        Pour();
    }

    public void OnTriggerStaying(Collider2D other) { }

    public void OnTriggerExited(Collider2D other) { }

    /// <summary>The automatic potion sends this bottle to pour.</summary>
    internal void PourAutomatically(float speed)
    {
        // Skips the blender contact and the test of pouringSequenceStarted; Automatic has checked
        // that no bottle was pouring before it sends the first one.
        if (Drag is { } drag)
        {
            drag.DraggingSpeed = speed;
            drag.ReturningToStartPosition = false;
        }
        holdingThisPotion = true;
        if (Box is { } box) box.Enabled = true;
        Pour();
    }

    private void Pour()
    {
        // Set before the routine starts, so a release or another contact cannot interrupt or
        // repeat the pour.
        pouring = true;
        if (Drag is { } drag) drag.DraggingSpeed = 0;
        if (Box is { } box) box.Enabled = false;
        StartRoutine(GoToPouringPositionAndPour());
    }

    public IEnumerator GoToPouringPositionAndPour()
    {
        var manager = Manager;
        manager?.SetCloseInteractable(false);
        if (manager is not null) manager.pouringSequenceStarted = true;
        if (Drag is { } drag)
        {
            drag.DraggingSpeed = 0;
            drag.IsHoldingItem = false;
            drag.ReturningToStartPosition = false;
        }
        // Without a pouring place the bottle's own position is the goal, so the loop below ends at
        // once and it pours where it is.
        var place = manager?.potionPouringPosition?.Transform.Position ?? Transform.Position;
        var goal = new Vector3(place.X, place.Y, PourDepth);
        // Only X and Y are measured; the depth may still be off when the loop ends and is made
        // exact by the assignment after it.
        while (new Vector2(Transform.Position.X - place.X, Transform.Position.Y - place.Y).Length() >= 0.05f)
        {
            // Moves by 7 times the frame time of the remaining way: at 0.01 s, 1 unit left becomes
            // 0.93. The clamp keeps a long frame from passing the goal.
            Transform.Position += (goal - Transform.Position) * Math.Clamp(7 * Clock.Delta, 0f, 1f);
            yield return Wait.Seconds(0.01f);
        }
        Transform.Position = goal;
        GetComponent<StateAnimator>()?.Play("PotionPour");
        yield return Wait.Seconds(0.34f);
        ZKE_SoundManager.PlaySound("FruitInBlenderSound");
        var drops = Transform.ChildCount > 0 ? Transform.GetChild(0).SceneObject.GetComponentInChildren<ParticleSystem>(includeInactive: true) : null;
        drops?.Play();
        // The liquid takes the colour of the bottle's own drops, or white when it has none.
        manager?.ChangeLiquidColor(drops?.StartColor ?? Color.White);
        yield return Wait.Seconds(0.52f);
        drops?.Stop();
        yield return Wait.Seconds(0.32f);
        // Judged 1.18 s after the pour animation starts (0.34 + 0.52 + 0.32), when the drops have
        // stopped. A match frees the other bottles; a wrong kind keeps them locked until the
        // missions are swapped.
        manager?.CheckIfPotionIsMission(potionIndex);
        pouring = false;
        LetGo();
        yield return Wait.Seconds(0.33f);
        GetComponent<StateAnimator>()?.Play("PotionAppear");
    }
}
