/*
 * Reports to the bath manager how long the brush touches colliders on the towel layer. The base
 * class filters the trigger events through IsTarget, then calls ContactBegan, Register and
 * ContactEnded in turn. Fur particles and the brushing animation follow the start and end of
 * contact, while Register passes on the time.
 */
using Playroom.Engine;
using Playroom.Games.PetDoctor.Art;
using Playroom.Games.PetDoctor.Care;
using Playroom.Template.Sound;

namespace Playroom.Games.PetDoctor.Bath;

/// <summary>The brush: its time on the pet's fur brushes it.</summary>
public sealed class PWE_Brush : ArrivingTool
{
    public StateAnimator? brushAnimator { get; set; }

    public ParticleSystem? furPS { get; set; }

    protected override bool IsTarget(Collider2D other) => other.SceneObject.Layer == PetLayers.TowelLayer;

    protected override void ContactBegan(Collider2D other)
    {
        Fur?.Play();
        PlayBrushAnimation();
    }

    protected override void Register(float interval)
    {
        MiniGame3Manager.Instance?.RegisterBrushTime(interval);
        // Register runs on each contact step, so the check keeps the sound from being started
        // again while it plays.
        if (PWE_SoundManager.Instance is { } sounds && !sounds.IsPlaying("Brush")) sounds.PlaySound("Brush");
    }

    protected override void ContactEnded(Collider2D other)
    {
        Fur?.Stop();
        StopBrushAnimation();
    }

    public void PlayBrushAnimation() => Animator?.Play("BrushIdleAnimation");

    public void StopBrushAnimation() => Animator?.Play("New State");

    private StateAnimator? Animator => brushAnimator ??= Transform.ChildCount > 0 ? Transform.GetChild(0).SceneObject.GetComponent<StateAnimator>() : null;

    /// <summary>
    /// Looked up on first use because the fur belongs to the placed pet; a null result is not kept,
    /// so the next use searches again.
    /// </summary>
    private ParticleSystem? Fur => furPS ??= MiniGame3Manager.Instance?.Pet?.Transform.Find("ParticleFur")?.SceneObject.GetComponent<ParticleSystem>();
}
