using Playroom.Engine;

namespace Playroom.Games.FingerPainting;

/// <summary>Animation events of the painting screen's objects.</summary>
public sealed class ULM_AnimationEvents : Component
{
    public const string CleaningFinishedMessage = "CleaningAnimationFinised";

    /// <summary>Plays the first particle system among the object's children.</summary>
    public void StartParticles() => SceneObject.GetComponentInChildren<ParticleSystem>()?.Play();

    /// <summary>Tells the parent the cleaning animation ended; nobody has to answer.</summary>
    public void CleaningAnimationFinished() => Transform.Parent?.SceneObject.SendMessage(CleaningFinishedMessage);
}
