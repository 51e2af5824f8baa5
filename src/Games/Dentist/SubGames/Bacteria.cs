using Playroom.Engine;
using Playroom.Template.Sound;

namespace Playroom.Games.Dentist;

/// <summary>A bacterium: squashed by a tap while it overlaps the mouth's dark area, once.</summary>
public sealed class Bacteria : Component, IPointerPressHandler, ITriggerReceiver2D
{
    public const string DarkAreaName = "BlacknessHolder";

    public bool alreadySquashed;
    public bool visible;

    public void OnTriggerEntered(Collider2D other)
    {
        if (other.SceneObject.Name == DarkAreaName) visible = true;
    }

    public void OnTriggerStaying(Collider2D other) { }

    public void OnTriggerExited(Collider2D other)
    {
        if (other.SceneObject.Name == DarkAreaName) visible = false;
    }

    public void OnPointerPress(PointerEventData data)
    {
        if (OverTheDarkNow()) BacteriaClicked();
    }

    // Asked at the tap itself: contacts alone can be missed while the pop-up grows, shrinks or is switched off.
    private bool OverTheDarkNow()
    {
        if (GetComponent<Collider2D>() is not { IsActiveAndEnabled: true } own) return visible;
        var (min, max) = own.Bounds;
        visible = Physics2D.OverlapBoxAll((min + max) / 2, max - min)
            .Any(c => c.SceneObject.Name == DarkAreaName && c.Overlaps(own));
        return visible;
    }

    public void BacteriaClicked()
    {
        if (alreadySquashed || MouthBacteriaItemGameManager.gameManager is not { } manager
            || MouthBacteriaItemGameManager.points >= manager.pointsForLevelComplete) return;
        alreadySquashed = true;
        // What is left of it lets the next taps through to the bacteria under it.
        if (GetComponent<Image>() is { } picture) picture.RaycastTarget = false;
        if (Transform.ChildCount > 0) Transform.GetChild(0).SceneObject.GetComponent<StateAnimator>()?.Play("ExplosionAnimation");
        ZKE_SoundManager.PlaySound("BoneMatchedSound");
        manager.Squashed();
    }
}
