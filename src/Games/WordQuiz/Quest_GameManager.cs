using System.Collections;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.WordQuiz;

/// <summary>
/// The quiz: asks the words in order, fills the answer slots from tapped tiles, checks the answer,
/// sells the helps for coins and keeps coins, score and level in the preference store.
/// </summary>
public sealed class Quest_GameManager : Component
{
    public const string CoinKey = "COIN";
    public const string ScoreKey = "SCORE";
    public const string LevelKey = "LEVEL";
    public const int StartCoins = 25;
    public const int TileCount = 20;
    public const int HelpPrice = 5;
    public const int HintPrice = 10;
    public const int SolvedCoins = 10;
    public const int SolvedScore = 100;
    public const float AdWaitSeconds = 3f;
    public const int PicturePixels = 256;

    private static Quest_GameManager? instance;

    private int currentLevel;
    private int currentScore;
    private int currentCoins;
    private Interstitial? reklamObjesi;
    private Routine? pendingAd;

    static Quest_GameManager() => StaticState.Register(() => instance = null);

    public Transform? parentQSlots;
    public Transform? parentAnsSlots;
    public QSlot[] qSlotLst = [];
    public AnsSlot[] ansSlotLst = [];
    public Image? questionDisplayImg;
    public List<int> rndLst = [];
    public Word[] words = [];
    public Text? level;
    public Text?[] score = new Text?[2];
    public Text? coin;
    public SceneObject?[] panel = new SceneObject?[2];
    public SceneObject?[] dialogs = new SceneObject?[3];
    public Text? anwserText;
    public int hintCount;
    public int RndmReklam;

    /// <summary>The quiz of the open scene, found once and kept while it lives.</summary>
    public static Quest_GameManager? Instance => instance.IsAlive() ? instance : instance = World.FindComponent<Quest_GameManager>();

    public Interstitial? Interstitial => reklamObjesi;

    public bool IsAdPending => pendingAd is { IsRunning: true };

    public string CurrentWord => words.Length > currentLevel ? words[currentLevel].QuesWord : "";

    public int CurrentLevel
    {
        get => currentLevel;
        set
        {
            currentLevel = value;
            if (level is not null) level.Content = value.ToString(LocalClock.Culture);
            Preferences.SetInt(LevelKey, value);
        }
    }

    public int CurrentScore
    {
        get => currentScore;
        set
        {
            currentScore = value;
            foreach (var label in score)
                if (label is not null) label.Content = value.ToString(LocalClock.Culture);
            Preferences.SetInt(ScoreKey, value);
            Preferences.Save();
        }
    }

    public int CurrentCoins
    {
        get => currentCoins;
        set
        {
            currentCoins = value;
            if (coin is not null) coin.Content = "x " + value.ToString(LocalClock.Culture);
            Preferences.SetInt(CoinKey, value);
            Preferences.Save();
        }
    }

    protected override void OnCreated()
    {
        instance = this;
        if (parentQSlots is not null) qSlotLst = Collect<QSlot>(parentQSlots);
        if (parentAnsSlots is not null) ansSlotLst = Collect<AnsSlot>(parentAnsSlots);
    }

    protected override void OnFirstActive()
    {
        YeniReklamAl(null, null);
        RemoveKeys();
        CurrentCoins = StartCoins;
        CurrentScore = 0;
        CurrentLevel = 1;
        ShowQues(CurrentLevel);
    }

    protected override void OnDestroyed()
    {
        reklamObjesi?.Destroy();
        SingleInstance.Release(ref instance, this);
    }

    /// <summary>
    /// Shows word n's picture and hides its letters among random capitals on the tiles. A word the bulb
    /// wrote under the last picture goes with it.
    /// </summary>
    public void ShowQues(int index)
    {
        var word = words[index];
        if (questionDisplayImg is not null) questionDisplayImg.Sprite = ArtSprites.Picture(word.Image, PicturePixels);
        if (anwserText is not null) anwserText.Content = "";
        foreach (var tile in qSlotLst) SetTileLetter(tile, GetRandomCh());
        rndLst.Clear();
        foreach (char letter in word.QuesWord)
        {
            int tile = GetRandomIndex();
            rndLst.Add(tile);
            SetTileLetter(qSlotLst[tile], letter.ToString());
        }
        for (int i = 0; i < ansSlotLst.Length; i++) ansSlotLst[i].SceneObject.SetActive(i < word.QuesWord.Length);
    }

    /// <summary>Gives a tapped tile's letter to the first free slot of the word.</summary>
    public void FillQSlot(string s, int rInd)
    {
        var slot = WordSlots().FirstOrDefault(a => a.isVacant);
        slot?.FillSlot(s, rInd);
    }

    public void CheckWord()
    {
        string answer = string.Concat(ansSlotLst.Select(a => a.Letter));
        string word = CurrentWord;
        if (answer == word)
        {
            Show(panel, 0);
            Show(dialogs, 0);
            RandomAds();
        }
        else if (answer.Length == word.Length)
        {
            Show(dialogs, 1);
            Show(panel, 1);
            foreach (var tile in qSlotLst) tile.isPresent = false;
        }
    }

    /// <summary>After a solved word: pays for it and asks the next word, or shows the last dialog.</summary>
    public void Next()
    {
        Retry();
        CurrentLevel += 1;
        CurrentCoins += SolvedCoins;
        CurrentScore += SolvedScore;
        if (CurrentLevel < words.Length) ShowQues(CurrentLevel);
        else Show(dialogs, 2);
    }

    /// <summary>Every tile back and tappable, the word's slots empty; the tiles keep their letters.</summary>
    public void Retry()
    {
        CancelPendingAd();
        foreach (var tile in qSlotLst)
        {
            tile.isPresent = true;
            tile.SceneObject.SetActive(true);
        }
        foreach (var slot in WordSlots())
        {
            slot.isVacant = true;
            slot.returningIndex = -1;
            slot.Show("");
        }
    }

    /// <summary>Help: leaves only the word's tiles, less those whose letters already stand in the slots.</summary>
    public void RemoveLetter()
    {
        CurrentCoins -= HelpPrice;
        foreach (var tile in qSlotLst) tile.SceneObject.SetActive(rndLst.Contains(tile.Index));
        foreach (var slot in WordSlots())
            FirstTileWithLetterOf(slot)?.SceneObject.SetActive(false);
    }

    /// <summary>Help: marks the free slots with "?" and locks the tiles until one of them is tapped.</summary>
    public void ShowLetter()
    {
        CurrentCoins -= HelpPrice;
        foreach (var slot in WordSlots().Where(a => a.isVacant)) slot.Show(AnsSlot.Unknown);
        foreach (var tile in qSlotLst) tile.isPresent = false;
    }

    /// <summary>Places the word's letter in slot i, hiding the first tile that carries it.</summary>
    public void Click(int index)
    {
        foreach (var slot in ansSlotLst.Where(a => a.Letter == AnsSlot.Unknown)) slot.Show("");
        var chosen = ansSlotLst[index];
        chosen.Show(CurrentWord[index].ToString());
        var tile = FirstTileWithLetterOf(chosen);
        if (tile is not null)
        {
            tile.SceneObject.SetActive(false);
            chosen.isVacant = false;
            chosen.returningIndex = tile.Index;
        }
        foreach (var t in qSlotLst) t.isPresent = true;
        CheckWord();
    }

    /// <summary>Help: the first hint of a visit costs coins; every hint writes the answer.</summary>
    public void Hint()
    {
        if (hintCount == 0)
        {
            CurrentCoins -= HintPrice;
            hintCount++;
        }
        if (anwserText is not null) anwserText.Content = CurrentWord;
    }

    /// <summary>Starts the quiz again from the first word with the start coins.</summary>
    public void ResetGam()
    {
        CancelPendingAd();
        RemoveKeys();
        CurrentScore = 0;
        CurrentLevel = 1;
        CurrentCoins = StartCoins;
        hintCount = 0;
        Quest_UIManager.Instance?.ResetSocialPresses();
        ShowQues(1);
        Retry();
    }

    public int GetRandomIndex()
    {
        int index;
        do index = Rng.Range(0, TileCount);
        while (rndLst.Contains(index));
        return index;
    }

    public static string GetRandomCh() => ((char)Rng.Range('A', 'Z' + 1)).ToString();

    /// <summary>Replaces the interstitial with a fresh one, loaded now and again after each showing.</summary>
    public void YeniReklamAl(object? sender, EventArgs? args)
    {
        reklamObjesi?.Destroy();
        reklamObjesi = new Interstitial(WordQuizSettings.Current.InterstitialUnit);
        reklamObjesi.Closed += YeniReklamAl;
        reklamObjesi.Load(AdRequest.Default());
    }

    /// <summary>One solved word in three waits briefly for the interstitial.</summary>
    public void RandomAds()
    {
        RndmReklam = Rng.Range(1, 4);
        if (RndmReklam != 2) return;
        CancelPendingAd();
        pendingAd = StartRoutine(ReklamiGoster());
    }

    /// <summary>Shows the interstitial if it loads within a few seconds while the solved panel is up.</summary>
    public IEnumerator ReklamiGoster()
    {
        float giveUpAt = Clock.RealTime + AdWaitSeconds;
        while (Clock.RealTime < giveUpAt && SolvedPanelShowing)
        {
            if (reklamObjesi is { IsLoaded: true })
            {
                reklamObjesi.Show();
                yield break;
            }
            yield return null;
        }
    }

    private bool SolvedPanelShowing => panel[0] is { } solved && solved.ActiveSelf;

    private void CancelPendingAd()
    {
        StopRoutine(pendingAd);
        pendingAd = null;
    }

    private IEnumerable<AnsSlot> WordSlots() => ansSlotLst.Take(Math.Min(CurrentWord.Length, ansSlotLst.Length));

    private QSlot? FirstTileWithLetterOf(AnsSlot slot) =>
        qSlotLst.FirstOrDefault(t => t.Letter.Length > 0 && slot.Letter.Contains(t.Letter, StringComparison.Ordinal));

    private static void SetTileLetter(QSlot tile, string letter)
    {
        if (tile.slotText is not null) tile.slotText.Content = letter;
    }

    private static void RemoveKeys()
    {
        Preferences.DeleteKey(CoinKey);
        Preferences.DeleteKey(ScoreKey);
        Preferences.DeleteKey(LevelKey);
    }

    private static void Show(SceneObject?[] objects, int index) => objects[index]?.SetActive(true);

    private static T[] Collect<T>(Transform parent) where T : class =>
        parent.Children.Select(c => c.SceneObject.GetComponent<T>()).OfType<T>().ToArray();
}
