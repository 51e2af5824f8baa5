/*
 * Adapts the dentist's global state to the interface that the advertising code reads. It stores
 * nothing itself: flags, lists and markers are forwarded on each call, so one shared Instance is
 * enough and changes to the globals show at once.
 */
using Playroom.Kits.DoctorTools;
using Playroom.Template.Services.Rewards;
using Playroom.Template.Shell.Globals;

namespace Playroom.Games.Dentist;

/// <summary>The dentist's state as its advertising manager reads it. Every patient is open, so no video is ever for a patient.</summary>
internal sealed class DentistVideoGame : IDentistVideoGame
{
    public static readonly DentistVideoGame Instance = new();

    public bool watchingVideoForPotion
    {
        get => ZKE_GlobalVariables.watchingVideoForPotion;
        set => ZKE_GlobalVariables.watchingVideoForPotion = value;
    }

    public bool watchingVideoForToolUnlock
    {
        get => ZKE_GlobalVariables.watchingVideoForToolUnlock;
        set => ZKE_GlobalVariables.watchingVideoForToolUnlock = value;
    }

    public bool watchingVideoForCharacter
    {
        // Writes are dropped, so a caller that sets true still reads false afterwards.
        get => false;
        set { }
    }

    /// <summary>
    /// No list position is -1, which fits the flag above.
    /// </summary>
    public int videoCharacterIndex => -1;

    public IList<string> characterLocks => ZKE_GlobalVariables.characterLocks;

    public string CharacterUnlockMarker(int index) => ZKE_GlobalVariables.CharacterUnlockMarker(index);

    public IList<string> unlockables => ZKE_GlobalVariables.unlockables;

    /// <summary>
    /// Unlike the patient markers, these come from DentistUnlocks.
    /// </summary>
    public string ChoiceUnlockMark(int lockIndex) => DentistUnlocks.MarkerFor(lockIndex);
}
