namespace Playroom.Games.PetDoctor.Toolkit;

/// <summary>How long a timed target has been worked.</summary>
public enum ETargetDoneGood
{
    UnderDone = 0,
    DoneGood = 1,
    OverDone = 2,
}
