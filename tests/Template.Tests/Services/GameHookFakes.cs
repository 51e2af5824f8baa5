/*
 * Supplies in-memory versions of the interfaces through which reward grants reach a game, so that
 * tests can set the starting state and read back what a grant did. Plain classes such as
 * DentistFake are built by a test and assigned to an ads manager's static property. Those deriving
 * from Component are placed on scene objects while the scene is built and looked up there. Methods
 * either count their calls or append a line to a list, and tests compare those lists whole, so a
 * repeated or misplaced call fails as well as a missing one.
 */
using Playroom.Engine;
using Playroom.Template.Services.Rewards;

namespace Playroom.Template.Tests.Services;

// Stand-ins for the games' own code that the grants call.

public sealed class WatchFlags : IWatchVideoRequest
{
    public bool bWatchVideoStart { get; set; }
    public bool bWatchVideoReady { get; set; }
}

public sealed class PetUnlockables : IPetDoctorUnlockables
{
    public List<int> List { get; } = new();
    public int Saves { get; private set; }
    public void Add(int lockIndex) => List.Add(lockIndex);
    public void SaveUnlockables() => Saves++;
}

/// <summary>A tool pop-up choice; its taps are counted.</summary>
public sealed class ChoiceFake : Component, IVideoLockedChoice
{
    public bool locked { get; set; } = true;
    public int lockIndex { get; set; }
    public int Clicks { get; private set; }
    public void PopupItemClicked() => Clicks++;
}

public sealed class DentistFake : IDentistVideoGame
{
    public bool watchingVideoForPotion { get; set; }
    public bool watchingVideoForToolUnlock { get; set; }
    public bool watchingVideoForCharacter { get; set; }
    public int videoCharacterIndex { get; set; }
    /// <summary>
    /// Patients 0 and 1 start free and 2 to 9 locked, so a test can tell a fresh unlock from a
    /// patient who needed none.
    /// </summary>
    public IList<string> characterLocks { get; } = Enumerable.Range(0, 10).Select(i => i < 2 ? "free" : "locked").ToList();
    public string CharacterUnlockMarker(int index) => "patient" + index;
    public IList<string> unlockables { get; } = Enumerable.Repeat("0", 6).ToList();
    /// <summary>
    /// Gives every index its own mark, for example 2 * 7 + 3 = 17 for index 2, so a mark saved for
    /// the wrong item is visible.
    /// </summary>
    public string ChoiceUnlockMark(int lockIndex) => (lockIndex * 7 + 3).ToString();
}

/// <summary>The dentist's screens, potion game and video tool in one recorder.</summary>
public sealed class DentistScreenFake : Component, IPatientSelectScreen, IVideoPotion, IVideoLockedTool
{
    /// <summary>
    /// One list serves all three interfaces, which lets a test check the order of calls across
    /// them.
    /// </summary>
    public List<string> Calls { get; } = new();
    public List<SceneObject> Entries { get; } = new();
    public void ShowVideoRewardPopup() => Calls.Add("offer");
    public void CloseVideoRewardPopup() => Calls.Add("close offer");
    public void ShowVideoUnavailablePopup() => Calls.Add("unavailable");
    /// <summary>
    /// An index outside the list gives null instead of an exception, so callers must handle a
    /// missing entry.
    /// </summary>
    public SceneObject? PatientEntry(int index) => index >= 0 && index < Entries.Count ? Entries[index] : null;
    public void VideoWatchedRewardPlayer() => Calls.Add("potion");
    public void UnlockVideoItem() => Calls.Add("tool unlocked");
}

public sealed class SeaLocks : ISeaPrincessLocks
{
    public IList<int> LOCK_decorationFishes { get; } = Ones();
    public IList<int> LOCK_decorationDecos { get; } = Ones();
    public IList<int> LOCK_doctorPatients { get; } = Ones();
    public IList<int> LOCK_doctorPopUp0 { get; } = Ones();
    public IList<int> LOCK_doctorPopUp1 { get; } = Ones();
    public IList<int> LOCK_doctorPopUp2 { get; } = Ones();
    /// <summary>
    /// The order is relied on: the sea princess test names a list by its position here, 0 for
    /// fishes up to 5 for the last pop-up.
    /// </summary>
    public IEnumerable<IList<int>> All => [LOCK_decorationFishes, LOCK_decorationDecos, LOCK_doctorPatients, LOCK_doctorPopUp0, LOCK_doctorPopUp1, LOCK_doctorPopUp2];
    /// <summary>
    /// Builds a new list per property, so changing one lock cannot show up in another.
    /// </summary>
    private static List<int> Ones() => [1, 1, 1, 1, 1];
}

public sealed class HintsFake : Component, IHiddenObjectHints
{
    public int hints { get; set; }
    public Image? hintsLeft { get; set; }
    public IReadOnlyList<Sprite> hintsLeftSprites { get; set; } = [];
}

public sealed class EvaluationFake : Component, IVideoEvaluation
{
    public List<string> Calls { get; } = new();
    public void EvaluateWithReward() => Calls.Add("with reward");
    public void EvaluateWithoutReward() => Calls.Add("without reward");
}

public sealed class ParticlesFake : IDressUpParticles
{
    public bool playExtraParticles { get; set; }
}

public sealed class NailFake : INailSalonLocks
{
    public string popUpName { get; set; } = "";
    public int itemToUnlock { get; set; }
    public IList<int> nailpolish { get; } = [1, 1, 1];
    /// <summary>
    /// Three entries leave a neighbour on both sides of index 1, which exposes a write to the wrong
    /// place.
    /// </summary>
    public IList<int>? CurrentGroupLockedItems { get; } = [1, 1, 1];
    public List<string> Saves { get; } = new();
    public void SaveNailPolish() => Saves.Add("nailpolish");
    public void SaveCurrentGroupLockItems() => Saves.Add("group");
}

public sealed class HandFake : Component, INailShapeLocks
{
    public IList<int> NailShapeLockedItems { get; } = [1, 1, 1];
    public int Saves { get; private set; }
    public void SaveLockedNailShapes() => Saves++;
}

public sealed class BurgerFake : IBurgerVideoGame
{
    public int GameplayMode { get; set; } = 1;
    public float ChampionshipCooldown { get; set; }
    public bool timeVideoWatched { get; set; }
    public bool videoChampAvailable { get; set; }
    public bool videoChampWatched { get; set; }
    public List<string> Coins { get; } = new();
    /// <summary>
    /// Records the label's object name beside the amount, so a payment aimed at another text fails
    /// the comparison.
    /// </summary>
    public void AddCoins(int amount, Text label) => Coins.Add($"{amount} on {label.SceneObject.Name}");
}

/// <summary>The burger level's clock and its judges' video offer.</summary>
public sealed class BurgerLevelFake : Component, ILevelClock, IJudgesVideoOffer
{
    /// <summary>
    /// The judges' case expects to find this starting value untouched.
    /// </summary>
    public float counterTime { get; set; } = 12f;
    public int ReviewsClosed { get; private set; }
    public void CloseWatchVideoReview() => ReviewsClosed++;
}
