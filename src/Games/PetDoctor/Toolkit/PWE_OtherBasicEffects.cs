/*
 * Offers small effects that look up the component they need on their own object and do nothing if
 * it is absent. The two soft fades share a path: Prepare sets the starting colour, stores the step
 * and shows the object, then a routine changes alpha once per physics step. Both fades use the
 * same tmpImage and tmpColor.
 */
using System.Collections;
using Playroom.Engine;

namespace Playroom.Games.PetDoctor.Toolkit;

/// <summary>Effects the scenes bind to item and target events; each acts on the object it sits on.</summary>
public sealed class PWE_OtherBasicEffects : Component
{
    public int tempAnimCounter { get; private set; }
    public Image? tmpImage { get; private set; }
    public Color tmpColor { get; private set; }

    public void Effect_Destroy() => World.Destroy(SceneObject);

    /// <summary>Switches the item's drag, its collider, its body and its targets' colliders together.</summary>
    public void Effect_EnableDragableItem(bool enabled)
    {
        if (GetComponent<PWE_ItemDrag>() is not { } item) return;
        item.isDraggable = enabled;
        if (GetComponent<Collider2D>() is { } collider) collider.Enabled = enabled;
        if (GetComponent<Body2D>() is { } body) body.Simulated = enabled;
        // Targets destroyed in the meantime stay in the item's list, so they are skipped.
        foreach (var target in item.targets)
            if (target.IsAlive()) target.Enabled = enabled;
    }

    public void Effect_PlayAnimation(string animStateName) => GetComponent<StateAnimator>()?.Play(animStateName);

    public void Effect_StopAnimation() => GetComponent<StateAnimator>()?.Rebind();

    public void IncreaseAnimatorCounter()
    {
        if (GetComponent<StateAnimator>() is not { } animator) return;
        tempAnimCounter = animator.GetInt("Counter") + 1;
        animator.SetInt("Counter", tempAnimCounter);
    }

    public void Effect_SoftAppear(float ammount)
    {
        if (!Prepare(Color.White.WithAlpha(0f), ammount)) return;
        StartRoutine(CSoftAppear());
    }

    public void Effect_SoftDisappear(float ammount)
    {
        if (!Prepare(Color.White, ammount)) return;
        StartRoutine(CSoftDissapear());
    }

    private bool Prepare(Color start, float ammount)
    {
        tmpImage = GetComponent<Image>();
        if (tmpImage is null) return false;
        tmpImage.Color = start;
        // Only the alpha matters, as the step per physics step: 0.05 takes about 20 steps. It must
        // be above 0, or the fade never reaches its limit.
        tmpColor = new Color(0, 0, 0, ammount);
        // Shown before the caller starts its routine, so an object hidden by an earlier
        // disappearance can fade in again.
        SceneObject.SetActive(true);
        return true;
    }

    public IEnumerator CSoftAppear()
    {
        yield return Wait.EndOfFrame;
        // The check on each pass ends the fade if the image is destroyed midway.
        while (tmpImage.IsAlive() && tmpImage!.Alpha < 1f)
        {
            tmpImage.Alpha += tmpColor.A;
            yield return Wait.PhysicsStep;
        }
    }

    public IEnumerator CSoftDissapear()
    {
        yield return Wait.EndOfFrame;
        while (tmpImage.IsAlive() && tmpImage!.Alpha > 0f)
        {
            tmpImage.Alpha -= tmpColor.A;
            yield return Wait.PhysicsStep;
        }
        SceneObject.SetActive(false);
        // Restored after hiding, so the jump back to opaque white is not seen and a later plain
        // activation shows the full image.
        if (tmpImage.IsAlive()) tmpImage!.Color = Color.White;
    }
}
