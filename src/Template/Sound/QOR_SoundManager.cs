/*
 * Plays and stops the sea princess's sounds through one method per sound, each naming a source and
 * a SoundShape for the inherited Run. Other code may call these methods directly or give a name to
 * the static PlaySound and StopSound, which build the method name and queue the call on Instance.
 * IsSoundPlaying takes a different path: it turns the name into a source through QueryKeys and
 * asks the player. StartUp reads the stored switches, and the query depends on soundOn.
 */
using Playroom.Engine;

namespace Playroom.Template.Sound;

/// <summary>
/// The sea princess's sound manager: one "Play_" and "Stop_" method per sound, also reached by name from
/// the tools' data (the call runs later in the frame), and queries for the looping tool sounds.
/// </summary>
public sealed class QOR_SoundManager : SoundManager<QOR_SoundManager>
{
    /// <summary>The names a query knows, each the name of its sound's methods, with the source.</summary>
    public static readonly IReadOnlyDictionary<string, string> QueryKeys = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["Dryer"] = "dryer",
        ["Laser"] = "laser",
        ["Thermometer"] = "thermometer",
        ["Scissors"] = "scissors",
        ["PoppingHook"] = "poppingHook",
        ["Spray"] = "spray",
        ["Hammering"] = "hammering",
        ["Electroshock"] = "electroshock",
        ["Sponge"] = "sponge",
    };

    /// <summary>
    /// Lists 29 source names, one for each sound property below. The second argument pairs 27 of
    /// them with a word, leaving out the two music tracks; its pairs are split by spaces, so keep
    /// the trailing space on each joined piece. The nine names in the last string are the same nine
    /// effects that have a Stop_ method. A new sound needs its name here, a property and its
    /// methods.
    /// </summary>
    private static readonly SoundSources SeaPrincessSources = new(
        ["gameplayMusic", "menuMusic", "getWater", "pourWater", "digSand", "soapingGlass", "buttonClick", "itemLocked", "inAppBought", "dryer", "laser", "thermometer", "scissors", "poppingHook", "spray", "hammering", "electroshock", "winSound", "shower", "splash", "sponge", "creme", "powder", "objectHit", "loseSound", "hint", "accessorieApply", "miss", "vacum"],
        "getWater=splash pourWater=splash digSand=slide soapingGlass=bubble buttonClick=click itemLocked=sad inAppBought=sparkle " +
        "dryer=whoosh laser=sparkle thermometer=tick scissors=slide poppingHook=pop spray=splash hammering=tap electroshock=sparkle " +
        "winSound=fanfare shower=splash splash=splash sponge=bubble creme=slide powder=slide objectHit=tap loseSound=sad hint=chime " +
        "accessorieApply=sparkle miss=sad vacum=whoosh",
        "soapingGlass dryer laser spray shower sponge creme powder vacum");

    /// <summary>
    /// The property name is the key, so it must match the name in the source list exactly.
    /// </summary>
    public SoundPlayer gameplayMusic => Player(nameof(gameplayMusic));
    public SoundPlayer menuMusic => Player(nameof(menuMusic));
    public SoundPlayer getWater => Player(nameof(getWater));
    public SoundPlayer pourWater => Player(nameof(pourWater));
    public SoundPlayer digSand => Player(nameof(digSand));
    public SoundPlayer soapingGlass => Player(nameof(soapingGlass));
    public SoundPlayer buttonClick => Player(nameof(buttonClick));
    public SoundPlayer itemLocked => Player(nameof(itemLocked));
    public SoundPlayer inAppBought => Player(nameof(inAppBought));
    public SoundPlayer dryer => Player(nameof(dryer));
    public SoundPlayer laser => Player(nameof(laser));
    public SoundPlayer thermometer => Player(nameof(thermometer));
    public SoundPlayer scissors => Player(nameof(scissors));
    public SoundPlayer poppingHook => Player(nameof(poppingHook));
    public SoundPlayer spray => Player(nameof(spray));
    public SoundPlayer hammering => Player(nameof(hammering));
    public SoundPlayer electroshock => Player(nameof(electroshock));
    public SoundPlayer winSound => Player(nameof(winSound));
    public SoundPlayer shower => Player(nameof(shower));
    public SoundPlayer splash => Player(nameof(splash));
    public SoundPlayer sponge => Player(nameof(sponge));
    public SoundPlayer creme => Player(nameof(creme));
    public SoundPlayer powder => Player(nameof(powder));
    public SoundPlayer objectHit => Player(nameof(objectHit));
    public SoundPlayer loseSound => Player(nameof(loseSound));
    public SoundPlayer hint => Player(nameof(hint));
    /// <summary>
    /// The spelling matches the source list and must change in both places or in neither.
    /// </summary>
    public SoundPlayer accessorieApply => Player(nameof(accessorieApply));
    public SoundPlayer miss => Player(nameof(miss));
    public SoundPlayer vacum => Player(nameof(vacum));

    protected override SoundSources Sources => SeaPrincessSources;

    /// <summary>Asks for the manager's "Play_" method of that name, run later in this frame loop; an unknown name plays nothing.</summary>
    public static void PlaySound(string s) => CallByName("Play_", s);

    /// <summary>
    /// Builds the method name as PlaySound does: "Dryer" becomes "Stop_Dryer". Besides the music,
    /// only nine effects have such a method in this class.
    /// </summary>
    public static void StopSound(string s) => CallByName("Stop_", s);

    /// <summary>Whether one of the looping tool sounds plays; false for other names and while sound is off.</summary>
    public static bool IsSoundPlaying(string s)
    {
        // Null is tested before the lookup, which would throw on it. "Shower" is not in QueryKeys,
        // so it gives false even while that sound plays.
        if (soundOn != 1 || s is null || !QueryKeys.TryGetValue(s, out var source)) return false;
        // "Dryer" is turned into the source "dryer" and its player is asked; with no instance or
        // no player the answer is false. Right after PlaySound it can still be false, because the
        // queued method has not run yet.
        return Instance?.Source(source)?.IsPlaying ?? false;
    }

    /// <summary>
    /// Music uses the shapes Music and StopWithMusic, effects use Plain and StopWithSound; a new
    /// track should keep to the music pair so that it is not handled as an effect.
    /// </summary>
    public void Play_GameplayMusic() => Run(SoundShape.Music, gameplayMusic);
    public void Stop_GameplayMusic() => Run(SoundShape.StopWithMusic, gameplayMusic);
    public void Play_MenuMusic() => Run(SoundShape.Music, menuMusic);
    public void Stop_MenuMusic() => Run(SoundShape.StopWithMusic, menuMusic);
    public void Play_GetWater() => Run(SoundShape.Plain, getWater);
    public void Play_PourWater() => Run(SoundShape.Plain, pourWater);
    public void Play_DigSand() => Run(SoundShape.Plain, digSand);
    /// <summary>
    /// Pairs with a Stop_ method, as the sound is meant to be ended by the caller; sounds such as
    /// Play_DigSand have no such partner.
    /// </summary>
    public void Play_SoapingGlass() => Run(SoundShape.Plain, soapingGlass);
    public void Stop_SoapingGlass() => Run(SoundShape.StopWithSound, soapingGlass);
    public void Play_ButtonClick() => Run(SoundShape.Plain, buttonClick);
    public void Play_ItemLocked() => Run(SoundShape.Plain, itemLocked);
    /// <summary>
    /// The small "i" belongs to the name: by name it is reached with "inAppBought", not
    /// "InAppBought".
    /// </summary>
    public void Play_inAppBought() => Run(SoundShape.Plain, inAppBought);
    public void Play_Dryer() => Run(SoundShape.Plain, dryer);
    public void Stop_Dryer() => Run(SoundShape.StopWithSound, dryer);
    public void Play_Laser() => Run(SoundShape.Plain, laser);
    public void Stop_Laser() => Run(SoundShape.StopWithSound, laser);
    public void Play_Thermometer() => Run(SoundShape.Plain, thermometer);
    public void Play_Scissors() => Run(SoundShape.Plain, scissors);
    public void Play_PoppingHook() => Run(SoundShape.Plain, poppingHook);
    public void Play_Spray() => Run(SoundShape.Plain, spray);
    public void Stop_Spray() => Run(SoundShape.StopWithSound, spray);
    public void Play_Hammering() => Run(SoundShape.Plain, hammering);
    public void Play_Electroshock() => Run(SoundShape.Plain, electroshock);
    public void Play_WinSound() => Run(SoundShape.Plain, winSound);
    public void Play_Shower() => Run(SoundShape.Plain, shower);
    public void Stop_Shower() => Run(SoundShape.StopWithSound, shower);
    public void Play_Splash() => Run(SoundShape.Plain, splash);
    public void Play_Sponge() => Run(SoundShape.Plain, sponge);
    public void Stop_Sponge() => Run(SoundShape.StopWithSound, sponge);
    public void Play_Creme() => Run(SoundShape.Plain, creme);
    public void Stop_Creme() => Run(SoundShape.StopWithSound, creme);
    public void Play_Powder() => Run(SoundShape.Plain, powder);
    public void Stop_Powder() => Run(SoundShape.StopWithSound, powder);
    public void Play_ObjectHit() => Run(SoundShape.Plain, objectHit);
    public void Play_LoseSound() => Run(SoundShape.Plain, loseSound);
    /// <summary>
    /// The method name carries "Sound" but the source does not, so PlaySound needs "HintSound"
    /// while the player is "hint". The accessory and miss sounds follow the same pattern.
    /// </summary>
    public void Play_HintSound() => Run(SoundShape.Plain, hint);
    public void Play_AccessorieApplySound() => Run(SoundShape.Plain, accessorieApply);
    public void Play_MissSound() => Run(SoundShape.Plain, miss);
    public void Play_Vacum() => Run(SoundShape.Plain, vacum);
    public void Stop_Vacum() => Run(SoundShape.StopWithSound, vacum);

    protected override void StartUp()
    {
        // Loads the saved switches at start, so that later tests of soundOn reflect the player's
        // stored choice.
        ReadStoredSwitches();
        Screen.SleepTimeout = SoundPreferences.NeverSleep;
    }

    /// <summary>
    /// The methods are reached by text, so renaming a Play_ or Stop_ method breaks callers by name
    /// without a compile error.
    /// </summary>
    private static void CallByName(string prefix, string? name)
    {
        // Without this test an empty name would ask for a method called just "Play_" or "Stop_".
        if (string.IsNullOrEmpty(name)) return;
        // A delay of 0 still queues the call instead of running it here; with no instance the
        // request is dropped.
        Instance?.CallLater(prefix + name, 0f);
    }
}
