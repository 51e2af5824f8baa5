namespace Playroom.Games.PetDoctor.Toolkit;

/// <summary>The target's image fades out; done once gone.</summary>
public sealed class TargetCondition_FadeOut : FadeTargetCondition
{
    protected override float Direction => -1f;
}
