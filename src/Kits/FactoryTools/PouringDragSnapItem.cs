using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.FactoryTools;

/// <summary>
/// The iced-drink variant of the drag-and-snap item: its pitcher pours into one mould cell per snap, goes
/// back between pours and is used up after the last cell; other types go back when their clip ends.
/// </summary>
public abstract class PouringDragSnapItem : DragSnapItem
{
    /// <summary>The pitcher's item number: the gate opens for it again between pours.</summary>
    public const int PitcherItemNo = 1;

    protected PouringDragSnapItem() : base(DragSnapVariant.IcedDrink) { }

    protected override void OnGrabbed()
    {
        if (animationType == DragSnapTypes.PitcherFillMold && animator is not null)
        {
            StopTutorial();
            if (Shadow is not null) StartRoutine(FadeShadowOut());
        }
        if (animationType == DragSnapTypes.Mold) StopTutorial();
    }

    private IEnumerator FadeShadowOut()
    {
        float alpha = 1f;
        while (alpha > 0f)
        {
            alpha -= 10f * Clock.Delta;
            Shadow!.Color = new Color(1f, 1f, 1f, Math.Max(alpha, 0f));
            yield return null;
        }
    }

    /// <summary>Animation event of the pour: the chosen cell's water grows from nothing to full size in a second.</summary>
    public void PitcherFillMold()
    {
        if (!ValidTarget() || TargetPoint[targetPointIndex]!.ChildCount == 0) return;
        StartRoutine(FillWater(TargetPoint[targetPointIndex]!.GetChild(0)));
    }

    private static IEnumerator FillWater(Transform water)
    {
        water.SceneObject.SetActive(true);
        water.LocalScale = Vector3.Zero;
        float s = 0f;
        while (s < 1f)
        {
            s += Clock.Delta;
            water.LocalScale = Vector3.One * Math.Min(s, 1f);
            yield return null;
        }
        water.LocalScale = Vector3.One;
    }

    public override void AnimationFinished()
    {
        if (animationType != DragSnapTypes.PitcherFillMold)
        {
            if (bMovingBack) return;
            StopAllRoutines();
            StartMoveBack();
            return;
        }
        if (ValidTarget()) TargetPoint[targetPointIndex] = null;
        targetPointIndex = -1;
        int left = TargetPoint.Count(t => t is not null);
        if (left > 0 || bMovingBack)
        {
            StopAllRoutines();
            bMovingBack = false;
            StartMoveBack();
            Variant.Gate = PitcherItemNo;
            return;
        }
        StopAllRoutines();
        SendToController("NextPhase", 4);
        UseUp();
    }

    private bool ValidTarget() => targetPointIndex >= 0 && targetPointIndex < TargetPoint.Count && TargetPoint[targetPointIndex] is not null;
}
