using Playroom.Engine;
using Playroom.Template.Sound;

namespace Playroom.Games.PetDoctor.Toolkit;

/// <summary>
/// Done after <see cref="periodOfTime"/> of contact; each step adds one physics step length, and the
/// timer is never reset, so separate contacts add up. While it runs the mixing sound plays and the
/// dish's food wobbles.
/// </summary>
public sealed class TargetCondition_FinishAfterPeriodOfTime : TargetConditionBase
{
    public const string WobblingFood = "Dish/DishFood3";

    public float periodOfTime { get; set; } = 1f;

    public float timer { get; set; }

    public bool targetDone { get; set; }

    protected override void OnFirstActive()
    {
        if (effectTriggerEnum == EEffectTriggerEnum.OnTriggerEnter) throw new InvalidOperationException(PeriodTriggerError);
    }

    public override void TargetCondition()
    {
        if (targetDone) return;
        if (timer < periodOfTime)
        {
            TargetEffects_Start();
            timer += Clock.PhysicsStep;
            Log.Info("Object: " + SceneObject.Name + "Timer: " + timer);
            return;
        }
        targetDone = true;
        event_TargetDone.Invoke();
    }

    public override void TargetEffects_Start()
    {
        if (PWE_SoundManager.Instance is { } sounds && !sounds.IsPlaying("MixingFood")) sounds.PlaySound("MixingFood");
        Log.Info("TargetEffects_Start");
        if (Transform.Find(WobblingFood) is not { } food) return;
        float z = food.LocalEulerAngles.Z;
        food.Rotate(new System.Numerics.Vector3(0, 0, MathF.Abs(z - 3f) < 0.001f ? -3f : 3f));
    }
}
