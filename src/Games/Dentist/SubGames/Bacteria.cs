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
        if (visible) BacteriaClicked();
    }

    public void BacteriaClicked()
    {
        if (alreadySquashed || MouthBacteriaItemGameManager.gameManager is not { } manager
            || MouthBacteriaItemGameManager.points >= manager.pointsForLevelComplete) return;
        alreadySquashed = true;
        if (Transform.ChildCount > 0) Transform.GetChild(0).SceneObject.GetComponent<StateAnimator>()?.Play("ExplosionAnimation");
        ZKE_SoundManager.PlaySound("BoneMatchedSound");
        manager.Squashed();
    }
}
