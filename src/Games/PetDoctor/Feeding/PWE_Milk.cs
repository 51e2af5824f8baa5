/*
 * Plays the pour and reports it to MiniGame5Manager, which ends the milk phase, once
 * PourAndWipeTool has snapped the bottle onto its target.
 */
using Playroom.Engine;

namespace Playroom.Games.PetDoctor.Feeding;

/// <summary>The milk bottle: poured over the dish.</summary>
public sealed class PWE_Milk : PourAndWipeTool
{
    protected override void Tested(float distance) => Log.Info(distance.ToString());

    protected override void Work()
    {
        GetComponent<StateAnimator>()?.Play("InsertMilk");
        MiniGame5Manager.Instance?.MilkPoured();
    }
}
