/*
 * Plays the wipe on the holder's animator, not its own, then reports to MiniGame5Manager, which
 * hides the mess and ends the phase.
 */
using Playroom.Engine;
using Playroom.Template.Sound;

namespace Playroom.Games.PetDoctor.Feeding;

/// <summary>The napkin: wipes the pet's messy face.</summary>
public sealed class PWE_Tissue : PourAndWipeTool
{
    protected override void Work()
    {
        Holder?.SceneObject.GetComponent<StateAnimator>()?.Play("TissueClean");
        PWE_SoundManager.Instance?.PlaySound("NoseClean");
        MiniGame5Manager.Instance?.NapkinUsed();
    }
}
