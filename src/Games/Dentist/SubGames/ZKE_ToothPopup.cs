using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Playroom.Template.Sound;

namespace Playroom.Games.Dentist;

/// <summary>
/// A picture choice in a tooth pop-up ("Tooth1Select" or "Tooth2Select"): puts the picture on that rotten
/// tooth (mirrored on the second), marks the tooth set and lets the rotten-tooth tool work again. Once
/// both teeth are set the tool counts as one finished tool of its page.
/// </summary>
public sealed class ZKE_ToothPopup : Component
{
    public ZKE_HoldItemOverItem? clampItem;
    public SceneObject? popup;

    protected override void OnEnabled()
    {
        if (GetComponent<Button>() is { } button) button.Interactable = true;
    }

    public void ToothSelected()
    {
        if (Transform.Parent is { } choices)
            foreach (var sibling in choices.Children)
                if (sibling.SceneObject.GetComponent<Button>() is { } button) button.Interactable = false;
        var manager = ZKE_LevelManager.levelManager;
        if (popup?.Name == "Tooth1Select")
        {
            if (Dress("RottenTooth1", mirrored: false) && manager is not null) manager.toothOneSet = true;
        }
        else if (popup?.Name == "Tooth2Select")
        {
            if (Dress("RottenTooth2", mirrored: true) && manager is not null) manager.toothTwoSet = true;
        }
        if (clampItem is { } tool)
        {
            var mark = tool.FinishedUsingItemMarkHolder?.GetComponent<StateAnimator>();
            if (manager is { toothOneSet: true, toothTwoSet: true } && mark is not null && !mark.CurrentState(0).IsName("ItemDoneAnimation"))
            {
                mark.Play("ItemDoneAnimation");
                // Both teeth have their new look: the tool counts as finished on its page, once.
                if (manager.ReportToolFinished()) ZKE_SoundManager.PlaySound("BigParticle");
            }
            for (int i = 0; i < tool.ItemsDone.Count; i++) tool.ItemsDone[i] = false;
        }
        ZKE_SoundManager.PlaySound("ButtonClick");
        if (popup is not null) manager?.menuManager?.ClosePopUpMenu(popup);
    }

    private bool Dress(string toothName, bool mirrored)
    {
        if (clampItem is null) return false;
        var targets = clampItem.TargetItems;
        var tooth = targets.Count > 0 && targets[0].IsAlive() && targets[0].Name == toothName ? targets[0]
            : targets.Count > 1 && targets[1].IsAlive() ? targets[1] : null;
        if (tooth is null || tooth.Name != toothName || tooth.Transform.ChildCount == 0) return false;
        var t0 = tooth.Transform.GetChild(0).SceneObject;
        if (t0.Transform.ChildCount < 2) return false;
        var t01 = t0.Transform.GetChild(1).SceneObject;
        if (t01.GetComponent<BoxCollider2D>() is { } box) box.Enabled = true;
        if (t01.Transform.ChildCount > 0 && t01.Transform.GetChild(0).SceneObject.GetComponent<BoxCollider2D>() is { } inner) inner.Enabled = true;
        if (t01.GetComponent<Image>() is { } image)
        {
            image.Sprite = GetComponent<Image>()?.Sprite;
            image.Color = Color.White;
        }
        t0.SetActive(true);
        if (mirrored) t01.Transform.LocalScale = new Vector3(-1, 1, 1);
        return true;
    }
}
