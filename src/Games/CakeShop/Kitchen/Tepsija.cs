/*
 * Lets the player drag the tray while gp3 allows it, ending in a glide home or a glide into the
 * oven. OnFrame grabs, follows and releases. bIskoriscen marks a caught tray, which idles OnFrame
 * and ends a return still running. Once the tray is in, MoveToOven calls NextPointer, and
 * ResetrPosition makes the tray draggable again.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>The baking tray with the filled mould: dragged into the oven's catch area "t0", it slides in.</summary>
public sealed class Tepsija : Component
{
    public Gameplay3? gp3;
    public Vector3 StartPosition, CakePosition;
    public bool bDrag, bIskoriscen;

    private Vector3 diffPos;

    protected override void OnFirstActive() => StartPosition = Transform.Position;

    protected override void OnFrame()
    {
        if (gp3 is null || !gp3.bEnableMove || !gp3.bEnableCake || bIskoriscen) return;
        if (!bDrag)
        {
            if (!KitchenController.PressedOn(SceneObject)) return;
            bDrag = true;
            // Keeps the gap between tray and pointer, so the tray does not jump under the pointer
            // when grabbed.
            diffPos = Transform.Position - KitchenController.PointerWorld;
            gp3.GoalPointer();
            return;
        }
        var at = KitchenController.PointerWorld + diffPos;
        if (!Input.PointerHeld)
        {
            bDrag = false;
            Transform.Position = at;
            StartRoutine(nameof(MoveBack));
            return;
        }
        Transform.Position = at with { Y = MathF.Min(at.Y, 3f) };
        if (gp3.InOvenCatch(Transform.Position))
        {
            // Set before the routine starts, so the next OnFrame returns early and one catch
            // starts one slide.
            bIskoriscen = true;
            StartRoutine(nameof(MoveToOven));
        }
    }

    public IEnumerator MoveBack()
    {
        for (float pom = 0; pom < 1f && !bIskoriscen; pom += Clock.Delta * 5f)
        {
            // Covers a growing share of the distance left: none at pom 0, half at 0.5. The loop
            // can stop short of the goal, so the position is set outright afterwards.
            Transform.Position += (StartPosition - Transform.Position) * MathF.Min(pom, 1f);
            yield return null;
        }
        if (!bIskoriscen) Transform.Position = StartPosition;
    }

    public IEnumerator MoveToOven()
    {
        StopRoutine(nameof(MoveBack));
        for (float pom = 0; pom < 1f; pom += Clock.Delta * 5f)
        {
            Transform.Position += (CakePosition - Transform.Position) * MathF.Min(pom, 1f);
            yield return null;
        }
        Transform.Position = CakePosition;
        yield return Wait.Seconds(0.1f);
        gp3?.NextPointer();
    }

    /// <summary>Back outside the oven after a repair; the held flag is left as it was.</summary>
    public void ResetrPosition()
    {
        Transform.Position = StartPosition;
        Enabled = true;
        bIskoriscen = false;
    }
}
