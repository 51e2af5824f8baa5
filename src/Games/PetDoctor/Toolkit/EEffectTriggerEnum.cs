namespace Playroom.Games.PetDoctor.Toolkit;

/// <summary>Which contact drives a target's condition.</summary>
public enum EEffectTriggerEnum
{
    /// <summary>Once when the contact begins.</summary>
    OnTriggerEnter = 0,

    /// <summary>Every physics step while in contact.</summary>
    OnTriggerStay = 1,

    /// <summary>Every 0.3 s while in contact, if the finger has moved.</summary>
    OnRub = 2,
}
