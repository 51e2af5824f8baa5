namespace Playroom.Games.PetDoctor.Toolkit;

/// <summary>The target's image fades in; done once fully shown.</summary>
public sealed class TargetCondition_FadeIn : FadeTargetCondition
{
    protected override float Direction => 1f;
}
