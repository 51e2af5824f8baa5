using Playroom.Engine;
using Playroom.Kits.DoctorTools;

namespace Playroom.Games.Dentist;

/// <summary>
/// The dressing tool that ends a treatment: brought by the finger onto "DressingPlace" once its last two
/// tools are finished it dresses the patient; before that the unfinished ones blink.
/// </summary>
public sealed class ZKE_DressingItem : Component, IDressingItem, ITriggerReceiver2D
{
    public const string PlaceName = "DressingPlace";

    public StateAnimator? characterAnimator;
    public Image? itemImageHolder;
    public bool alreadyDressed;
    public SceneObject?[] lastTwoItems = [];

    protected override void OnFirstActive()
    {
        var holder = ZKE_LevelManager.levelManager?.characterHolder;
        if (holder is not null && holder.Transform.ChildCount > 0 && holder.Transform.GetChild(0).ChildCount > 0)
            characterAnimator = holder.Transform.GetChild(0).GetChild(0).SceneObject.GetComponent<StateAnimator>();
        alreadyDressed = false;
    }

    private bool heldLastFrame;

    private ItemDragScript? Drag => GetComponent<ItemDragScript>();

    protected override void OnFrame() => heldLastFrame = Drag is { IsHoldingItem: true };

    public bool CheckIfLastTwoItemsAreFinished()
    {
        foreach (var item in lastTwoItems)
        {
            if (!item.IsAlive()) continue;
            if (item!.GetComponent<ZKE_HoldItemOverItem>() is { } hold && !hold.CheckIfAllItemsAreFinished()) return false;
            if (item.GetComponent<ZKE_HoldItemOverItem>() is null && item.GetComponent<ZKE_TapingItem>() is { } taping && !taping.CheckIfAllItemsAreFinished()) return false;
        }
        return true;
    }

    public void OnTriggerEntered(Collider2D other)
    {
        // Only the child's hand brings it there: a page sliding past carries the tool across the place too.
        // The kit's own contact may have taken the tool out of the hand a moment earlier in this same step.
        if (other.SceneObject.Name != PlaceName || !(heldLastFrame || Drag is { IsHoldingItem: true })) return;
        if (!alreadyDressed && CheckIfLastTwoItemsAreFinished())
        {
            characterAnimator?.Play("CharacterClothes");
            // The pale bandage that showed where it goes gives way to the real one.
            other.Transform.Find("AnimationHolder")?.SceneObject.SetActive(false);
            alreadyDressed = true;
            ZKE_LevelManager.allItemsDone = true;
            return;
        }
        foreach (var item in lastTwoItems)
            if (Unfinished(item) is { } animator) animator.Play("ItemBlinking");
    }

    public void OnTriggerStaying(Collider2D other) { }

    public void OnTriggerExited(Collider2D other)
    {
        if (other.SceneObject.Name != PlaceName) return;
        foreach (var item in lastTwoItems)
            if (item.IsAlive() && ToolAnimator(item!) is { } animator) animator.Play(item!.Name + "Idle");
    }

    private static StateAnimator? Unfinished(SceneObject? item)
    {
        if (!item.IsAlive()) return null;
        if (item!.GetComponent<ZKE_HoldItemOverItem>() is { } hold) return hold.CheckIfAllItemsAreFinished() ? null : hold.Anim;
        if (item.GetComponent<ZKE_TapingItem>() is { } taping) return taping.CheckIfAllItemsAreFinished() ? null : taping.Anim;
        return null;
    }

    private static StateAnimator? ToolAnimator(SceneObject item) =>
        item.GetComponent<ZKE_HoldItemOverItem>()?.Anim ?? item.GetComponent<ZKE_TapingItem>()?.Anim;
}
