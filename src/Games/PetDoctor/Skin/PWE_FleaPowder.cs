/*
 * Reacts only to colliders carrying the bugs tag: a contact starts the dust particles and the
 * powder sound together, and its end stops both. Time passed to Register goes on to
 * MiniGame1Manager, so this tool keeps no total itself.
 */
using Playroom.Engine;
using Playroom.Games.PetDoctor.Art;
using Playroom.Games.PetDoctor.Care;
using Playroom.Template.Sound;

namespace Playroom.Games.PetDoctor.Skin;

/// <summary>The flea powder: its time over the fleas dusts them.</summary>
public sealed class PWE_FleaPowder : ArrivingTool
{
    protected override bool IsTarget(Collider2D other) => other.SceneObject.Tag == PetLayers.BugsColliderTag;

    protected override void ContactBegan(Collider2D other)
    {
        StartPowderingAnimation();
        PWE_SoundManager.Instance?.PlaySound("PowderSound");
    }

    protected override void Register(float interval) => MiniGame1Manager.Instance?.RegisterDustTime(interval);

    protected override void ContactEnded(Collider2D other)
    {
        StopPowderingAnimation();
        PWE_SoundManager.Instance?.StopSound("PowderSound");
    }

    public void StartPowderingAnimation() => Dust?.Play();

    public void StopPowderingAnimation() => Dust?.Stop();

    /// <summary>
    /// Looked up on each use under the first child; if any link is missing the result is null and
    /// play or stop does nothing.
    /// </summary>
    private ParticleSystem? Dust => Transform.ChildCount > 0 ? Transform.GetChild(0).Find("psDust")?.SceneObject.GetComponent<ParticleSystem>() : null;
}
