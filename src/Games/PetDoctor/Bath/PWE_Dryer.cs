/*
 * Turns the dryer's contact with hair spots into drying time for the bath manager. The base class
 * calls ContactBegan, Register and ContactEnded for colliders with the hair tag. The first and
 * last of these switch the pet's animation, the spot's own particles, the dryer's air and the
 * sound together, so a new effect needs a step in both.
 */
using Playroom.Engine;
using Playroom.Games.PetDoctor.Art;
using Playroom.Games.PetDoctor.Care;
using Playroom.Template.Sound;

namespace Playroom.Games.PetDoctor.Bath;

/// <summary>The hair dryer: its time on the pet's hair spots dries the fur.</summary>
public sealed class PWE_Dryer : ArrivingTool
{
    protected override bool IsTarget(Collider2D other) => other.SceneObject.Tag == PetLayers.PetHairTag;

    protected override void ContactBegan(Collider2D other)
    {
        if (PetAnimator is { } pet)
        {
            pet.Rebind();
            pet.Play("HairBangAnimation");
        }
        SpotParticles(other, play: true);
        StartAnimationDryer();
        if (PWE_SoundManager.Instance is { } sounds)
        {
            sounds.PlaySound("HairDryer");
            Log.Info("Pustio sam sound za fen");
        }
    }

    protected override void Register(float interval)
    {
        MiniGame3Manager.Instance?.RegisterDryTime(interval);
        Log.Info(interval.ToString());
    }

    protected override void ContactEnded(Collider2D other)
    {
        // No state is played after this Rebind, unlike in ContactBegan, so it is what ends the
        // hair animation.
        PetAnimator?.Rebind();
        SpotParticles(other, play: false);
        StopAnimationDryer();
        PWE_SoundManager.Instance?.StopSound("HairDryer");
    }

    public override void RemoveFromScene()
    {
        Log.Info("Ukloni fen sa scene");
        base.RemoveFromScene();
    }

    /// <summary>
    /// Repeats the base routine instead of calling it, to log between the wait and the trigger; a
    /// change to the base steps must be made here too. The animator is enabled first because it may
    /// have been switched off for dragging.
    /// </summary>
    protected override System.Collections.IEnumerator SetTriggerLater(string trigger)
    {
        yield return Wait.Seconds(ArrivalWait);
        if (trigger == "Remove") Log.Info("Ukloni fen sa scene korutina");
        EnableAnimator();
        GetComponent<StateAnimator>()?.SetTrigger(trigger);
    }

    public void StartAnimationDryer() => Air?.Play();

    public void StopAnimationDryer() => Air?.Stop();

    private ParticleSystem? Air => Transform.Find("ParticleHolder")?.SceneObject.GetComponentInChildren<ParticleSystem>(includeInactive: true);

    private static StateAnimator? PetAnimator => MiniGame3Manager.Instance?.Pet?.GetComponent<StateAnimator>();

    private static void SpotParticles(Collider2D spot, bool play)
    {
        // A spot with no child, or whose first child has no particle system, is skipped.
        if (spot.Transform.ChildCount == 0 || spot.Transform.GetChild(0).SceneObject.GetComponent<ParticleSystem>() is not { } fluff) return;
        if (play) fluff.Play();
        else fluff.Stop();
    }
}
