/*
 * Keeps the game's coins, choices and star progress in static fields, and copies the lasting part
 * to the preferences. OnFirstActive loads the coins, tutorial flag and open worlds, then
 * ReadLevels parses the level text and works out the star sums from it. During play, ChangeStars
 * records a win for currentLevel, which must be set beforehand, and moneyCounter changes the
 * coins. On quit, the championship's remaining rest is stored with the time.
 */
using System.Collections;
using System.Globalization;
using Playroom.Engine;
using Playroom.Template;
using Playroom.Template.Services.DailyReward;
using Playroom.Template.Shell.Globals;

namespace Playroom.Games.BurgerCounter;

/// <summary>
/// The burger game's state, kept for the whole run on the object "GlobalVariables": coins, the chosen
/// world, mode and level, what the loading scene opens next and the stars of every level.
/// </summary>
public sealed class YMO_GlobalVariables : GameGlobals
{
    public const string ObjectName = "GlobalVariables";
    public const string CoinsKey = "coins";
    public const string TutorialKey = "tutorialPassed";
    public const string WorldsKey = "numberOfWorldUnlocked";
    public const string LevelsKey = "AllLevels";
    public const float CountStepSeconds = 0.07f;

    public static YMO_GlobalVariables? instance;
    public static int numberOfStart;
    public static int coins;
    public static bool tutorialPassed;
    /// <summary>
    /// World code, not a position: 1 is the first world, 2 the second and 0 the third.
    /// </summary>
    public static int numberOfWorldSelected = 1;
    /// <summary>
    /// A count of open worlds from the first on, unlike the code in numberOfWorldSelected.
    /// </summary>
    public static int numberOfWorldUnlocked = 1;
    public static int numberOfUnlockedIngredients = 5;
    public static int numberOfUnlockedSideFoods;
    public static int currentStars;
    public static int currentStarsWorld1, currentStarsWorld2, currentStarsWorld3;
    public static int SceneToLoad = 1;
    public static int currentLevel;
    public static int GameplayMode = 1;

    /// <summary>
    /// Parsed from the initial text at once, so Progress can be used before the preferences are
    /// read.
    /// </summary>
    private static LevelProgress progress = LevelProgress.Parse(LevelProgress.InitialText, out _);

    /// <summary>
    /// Registers a reset that repeats the field initialisers above. A new static field needs its
    /// starting value in both places, or it keeps its old value through a reset.
    /// </summary>
    static YMO_GlobalVariables() => StaticState.Register(() =>
    {
        instance = null;
        numberOfStart = coins = numberOfUnlockedSideFoods = currentStars = currentLevel = 0;
        currentStarsWorld1 = currentStarsWorld2 = currentStarsWorld3 = 0;
        tutorialPassed = false;
        numberOfWorldSelected = numberOfWorldUnlocked = SceneToLoad = GameplayMode = 1;
        numberOfUnlockedIngredients = 5;
        progress = LevelProgress.Parse(LevelProgress.InitialText, out _);
    });

    public YMO_GlobalVariables() : base(TemplateGames.BurgerCounter) { }

    /// <summary>
    /// Reuses the cached object while it is alive and otherwise searches the world again, which
    /// gives null when there is none.
    /// </summary>
    public static YMO_GlobalVariables? Instance => instance.IsAlive() ? instance : instance = World.FindComponent<YMO_GlobalVariables>();

    public static LevelProgress Progress => progress;

    /// <summary>
    /// These are the arrays inside progress, not copies, so writing to one changes the progress.
    /// ReadLevels replaces progress, after which an array fetched earlier is out of date.
    /// </summary>
    public string[] world1Stars => progress.World(1)!;
    public string[] world2Stars => progress.World(2)!;
    public string[] world3Stars => progress.World(0)!;

    protected override void OnFirstActive()
    {
        // The coins key tells a returning player from a first run, which writes the starting
        // values instead.
        if (Preferences.HasKey(CoinsKey))
        {
            coins = Preferences.GetCount(CoinsKey);
            if (Preferences.GetInt(TutorialKey) == 1) tutorialPassed = true;
            numberOfWorldUnlocked = Preferences.GetInt(WorldsKey, 0);
        }
        else
        {
            Preferences.SetInt(TutorialKey, 0);
            Preferences.SetInt(CoinsKey, coins);
            Preferences.SetInt(WorldsKey, numberOfWorldUnlocked);
            Preferences.Save();
        }
        // Comes after the open-world count is loaded, because ReadLevels uses that count as its
        // lower limit.
        if (Preferences.HasKey(LevelsKey)) ReadLevels();
        else InitializeLevels();
        instance = this;
        SceneObject.Name = ObjectName;
    }

    public static void InitializeLevels()
    {
        // Overwrites any stored stars. Worlds already open stay open, since ReadLevels never
        // lowers their count.
        Preferences.SetString(LevelsKey, LevelProgress.InitialText);
        Preferences.Save();
        ReadLevels();
    }

    /// <summary>Reads "AllLevels" (a damaged text is repaired and written back), the star sums and the open worlds.</summary>
    public static void ReadLevels()
    {
        string text = Preferences.GetString(LevelsKey, LevelProgress.InitialText);
        progress = LevelProgress.Parse(text, out bool repaired);
        if (repaired)
        {
            LevelProgress.LogRepair(text);
            // Only set here; the Save at the end of the method covers this and the world count.
            Preferences.SetString(LevelsKey, progress.ToText());
        }
        currentStarsWorld1 = progress.StarsIn(1);
        currentStarsWorld2 = progress.StarsIn(2);
        currentStarsWorld3 = progress.StarsIn(0);
        currentStars = currentStarsWorld1 + currentStarsWorld2 + currentStarsWorld3;
        // With 160 stars a count of 1 becomes 2, with 320 it becomes 3, and with 40 it stays as it
        // was.
        numberOfWorldUnlocked = LevelProgress.WorldsUnlocked(currentStars, numberOfWorldUnlocked);
        Preferences.SetInt(WorldsKey, numberOfWorldUnlocked);
        Preferences.Save();
        Log.Info("Ukupno zvezdica: " + currentStars);
    }

    /// <summary>Records the won level <see cref="currentLevel"/> of a world; after the last level the win menu keeps only its restart button.</summary>
    public void ChangeStarsOnWorld(int numberOfWorldSelected, int newStars) => ChangeStars(numberOfWorldSelected, newStars);

    public static void ChangeStars(int world, int newStars)
    {
        // A lower result does not replace a better one: winning level 5 with 2 stars after 3 keeps
        // the 3, and level 6 opens if it was locked. The star sums and open worlds are not updated
        // here but by ReadLevels.
        progress.ChangeStars(world, currentLevel, newStars);
        // Level 60 is the last, so there is no next level to offer. Without a win menu in the
        // scene, only the progress is stored.
        if (currentLevel == LevelProgress.LevelsPerWorld && World.Find("WinMenu") is { } win) WinMenuWithoutNext(win);
        Preferences.SetString(LevelsKey, progress.ToText());
        Preferences.Save();
    }

    public const string WinButtonsPath = "AnimationHolder/WinHolder/AnimationHolder/ButtonsHolder/";

    private static void WinMenuWithoutNext(SceneObject win)
    {
        // A button that is not found is skipped.
        win.Transform.Find(WinButtonsPath + "ButtonNext")?.SceneObject.SetActive(false);
        win.Transform.Find(WinButtonsPath + "ButtonRestartBG")?.SceneObject.SetActive(false);
        if (win.Transform.Find(WinButtonsPath + "ButtonRestart") is { } restart) restart.LocalPosition = new System.Numerics.Vector3(208f, -2.6f, 0f);
    }

    /// <summary>Adds (or with a negative amount charges) coins at once and rolls the text toward the new total.</summary>
    public static IEnumerator moneyCounter(int kolicina, Text? moneyText)
    {
        Log.Info("moneyCounter " + kolicina);
        // The total is changed and saved before the text is touched, so the coins count even if
        // the label is gone or disappears during the roll.
        coins += kolicina;
        Preferences.SetInt(CoinsKey, coins);
        Preferences.Save();
        if (!moneyText.IsAlive()) yield break;
        // If the text is not a number, the roll starts from the old total, which is the new one
        // less the change.
        if (!int.TryParse(moneyText.Content, NumberStyles.Integer, CultureInfo.InvariantCulture, out int shown)) shown = coins - kolicina;
        // From 100 with 25 added the step is 2: the text shows 102 to 124 and then 125, with 12
        // waits of 0.07 seconds.
        var steps = CoinCountUp.Steps(shown, kolicina, coins);
        for (int i = 0; i < steps.Count; i++)
        {
            // Checked again on each round, since the label may be destroyed during a wait.
            if (!moneyText.IsAlive()) yield break;
            moneyText.Content = steps[i].ToString(CultureInfo.InvariantCulture);
            if (i < steps.Count - 1) yield return Wait.Seconds(CountStepSeconds);
        }
    }

    /// <summary>On quit: the rest still running and the quit time.</summary>
    protected override void OnApplicationQuit()
    {
        Log.Info("Application quit");
        // Read before the quit time is overwritten, because Remaining falls back on that time when
        // the stored end cannot be read. When no rest is left nothing is stored, so a player who
        // never started one does not get the timer key that EverStarted looks for.
        if (ChampionshipRest.Remaining() is var left and > 0f) ChampionshipRest.Store(left);
        StoredDate.WriteNow(ChampionshipRest.QuitKey);
        Preferences.Save();
    }
}
