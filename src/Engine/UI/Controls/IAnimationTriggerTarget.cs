namespace Playroom.Engine;

/// <summary>Receives trigger names (an animator on the same object), e.g. from a selectable's state changes.</summary>
public interface IAnimationTriggerTarget
{
    void SetTrigger(string name);

    void ResetTrigger(string name);
}
