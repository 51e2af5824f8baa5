/*
 * Lets the player drag a straw from the chooser into the cup. PickUp copies the chosen straw's
 * look onto this object and hides the chosen one, OnFrame moves the copy with the finger, and
 * TestTarget checks the tip ten times a second. The drag ends either in Snap, which shows the
 * straw in the cup and brings back Next, or in Return, which glides it home. strawOriginal names
 * the chosen straw from pick-up until either routine finishes, and the flags keep a new drag from
 * starting meanwhile.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.FactoryTools;
using Playroom.Template.Shell.TriggerMenus;

namespace Playroom.Games.IcedDrink;

/// <summary>
/// The straw step: a chooser straw is picked up and dragged; once its tip is level with the cup's target (only x
/// counts) it snaps into the cup with a splash. Picking another takes the one in the cup out.
/// </summary>
public sealed class BXA_Straw : Component
{
    public const float SnapDistance = 0.3f;
    /// <summary>
    /// Highest world y that the TopLimitMove marker may reach during a drag.
    /// </summary>
    public const float TopLimit = 3.7f;

    public RectTransform? strawOriginal, strawCup;
    public Image? strawCupImg, image;
    public RectTransform? rectTransform;
    public Transform? testPoint, TargetPoint, TopLimitMove;
    /// <summary>
    /// bEnabled is the scene's switch for this step. bIskoriscen is true from the start of a snap
    /// until 1.1 s after the straw is in, bMovingBack during the glide home. bStarwInCup is what
    /// the scene's Next button asks for.
    /// </summary>
    public bool bEnabled, bIskoriscen, bStarwInCup, bDrag, bMovingBack;
    public SceneObject? ButtonNext;
    public StateAnimator? animSplashCup;
    public Vector3 diffPos;
    public bool appFoucs = true;

    private bool started;

    protected override void OnEnabled()
    {
        // Setup runs once; a second pass would hide the straw already standing in the cup.
        if (started) return;
        started = true;
        strawCupImg = strawCup?.SceneObject.GetComponent<Image>();
        if (strawCupImg is not null) strawCupImg.Enabled = false;
        image = GetComponent<Image>();
        rectTransform = Transform as RectTransform;
    }

    protected override void OnFrame()
    {
        if (!bEnabled || bMovingBack || bIskoriscen || !string.IsNullOrEmpty(BXA_MenuManager.activeMenu)) return;
        if (Input.PointerPressed && !bDrag) PickUp(DrinkPointer.World(Input.PointerPosition));
        if (Input.PointerReleased && bDrag)
        {
            bDrag = false;
            StartRoutine(Return());
        }
        if (!bDrag) return;
        var goal = FingerFollow.Goal(diffPos);
        if (TopLimitMove is not null)
        {
            // The limit applies to the marker, not the straw's centre. If the marker is 1.2 above
            // the centre, a goal of 3 would put it at 4.2, so the goal drops to 2.5.
            float lift = TopLimitMove.Position.Y - Transform.Position.Y;
            if (goal.Y + lift > TopLimit) goal.Y = TopLimit - lift;
        }
        goal.Z = Transform.Position.Z;
        Transform.Position = FingerFollow.Step(Transform.Position, goal, Clock.Delta);
    }

    private void PickUp(Vector2 point)
    {
        var hit = Physics2D.OverlapPoint(point);
        // Straws are told apart by name, and Snap later reads the number after "Straw", so
        // renaming them breaks both.
        if (hit is null || !hit.SceneObject.Name.StartsWith("Straw", StringComparison.Ordinal) || hit.Transform is not RectTransform picked) return;
        bDrag = true;
        // Taking a new straw empties the cup, so Next can't finish the scene until one snaps in
        // again.
        bStarwInCup = false;
        strawOriginal = picked;
        Transform.Position = picked.Position;
        Transform.Rotation = picked.Rotation;
        if (image is not null && picked.SceneObject.GetComponent<Image>() is { } look)
        {
            image.Sprite = look.Sprite;
            image.Enabled = true;
            look.Enabled = false;
        }
        if (rectTransform is not null) rectTransform.SizeDelta = picked.SizeDelta;
        if (strawCupImg is not null) strawCupImg.Enabled = false;
        if (testPoint is not null && picked.ChildCount > 0) testPoint.Position = picked.GetChild(0).Position;
        // Keeps the distance between straw and finger, so the straw doesn't jump to the finger
        // when the drag starts.
        diffPos = Transform.Position - FingerFollow.PointerWorld(0f);
        diffPos.Z = 0f;
        TestTarget();
        CallRepeating(nameof(TestTarget), 0.1f, 0.1f);
        BXA_Tutorial.Instance?.StopTutorial();
    }

    /// <summary>The tip follows the dragged straw; level with the target in x, the straw snaps.</summary>
    public void TestTarget()
    {
        if (strawOriginal is null || testPoint is null || TargetPoint is null || bIskoriscen) return;
        // The chosen straw stays in the chooser, so the distance from its centre to its first
        // child gives the tip's offset for the dragged copy.
        if (strawOriginal.ChildCount > 0) testPoint.Position = Transform.Position + (strawOriginal.GetChild(0).Position - strawOriginal.Position);
        if (MathF.Abs(testPoint.Position.X - TargetPoint.Position.X) < SnapDistance) StartRoutine(Snap());
    }

    protected override void OnApplicationFocus(bool focused)
    {
        // A release may go unseen while the application is out of focus, so a drag still open when
        // focus returns is ended as if the finger had lifted.
        if (focused && !appFoucs && bDrag && !bIskoriscen)
        {
            bDrag = false;
            StartRoutine(Return());
        }
        appFoucs = focused;
    }

    private IEnumerator Snap()
    {
        bDrag = false;
        bIskoriscen = true;
        CancelCall(nameof(TestTarget));
        bMovingBack = false;
        var picked = strawOriginal!;
        var start = Transform.Position;
        // Subtracting the tip's offset makes the tip, not the centre, land on the target. The
        // straw needs its tip as first child.
        var end = TargetPoint!.Position - (picked.GetChild(0).Position - picked.Position);
        bool splashed = false;
        for (float p = 0f; p < 1f;)
        {
            yield return Wait.PhysicsStep;
            p += Clock.PhysicsStep;
            // The loop lasts one second. The first half moves the straw at double rate, so at p =
            // 0.25 it is halfway; the second half begins by swapping it for the cup's own straw,
            // once, with splash and sound.
            if (p < 0.5f)
            {
                Transform.Position = Vector3.Lerp(start, end, Math.Clamp(2f * p, 0f, 1f));
                continue;
            }
            if (!splashed)
            {
                splashed = true;
                if (image is not null) image.Enabled = false;
                if (strawCupImg is not null && strawCup is not null)
                {
                    strawCupImg.Sprite = image?.Sprite;
                    strawCup.Rotation = Transform.Rotation;
                    strawCup.SizeDelta = picked.SizeDelta;
                    strawCupImg.Enabled = true;
                }
                animSplashCup?.Play("splash");
                DrinkSounds.Play("Straw");
            }
            if (strawCup is not null) strawCup.Position = end;
        }
        ButtonNext?.SetActive(true);
        bStarwInCup = true;
        // "Straw3" gives 3 and so index 2; a name without a number after the prefix gives 0.
        // PickUp's name check ensures the five characters cut off here exist.
        BXA_GameData.strawImgIndex = int.TryParse(picked.SceneObject.Name[5..], out int number) ? number - 1 : 0;
        if (picked.SceneObject.GetComponent<Image>() is { } look) look.Enabled = true;
        strawOriginal = null;
        // Holds off the next pick-up while the 0.6 s splash plays out.
        yield return Wait.Seconds(1.1f);
        bIskoriscen = false;
    }

    private IEnumerator Return()
    {
        if (bMovingBack || strawOriginal is null) yield break;
        CancelCall(nameof(TestTarget));
        bMovingBack = true;
        var picked = strawOriginal;
        yield return null;
        var start = Transform.Position;
        for (float p = 0f; p < 1f;)
        {
            yield return Wait.PhysicsStep;
            // Four times the step makes the way home last a quarter of a second, whatever the
            // distance.
            p += 4f * Clock.PhysicsStep;
            Transform.Position = Vector3.Lerp(start, picked.Position, Math.Clamp(p, 0f, 1f));
        }
        if (image is not null) image.Enabled = false;
        if (picked.SceneObject.GetComponent<Image>() is { } look) look.Enabled = true;
        strawOriginal = null;
        // Cleared last, so OnFrame accepts a new pick-up only after the chooser's straw is visible
        // again.
        bMovingBack = false;
    }
}
