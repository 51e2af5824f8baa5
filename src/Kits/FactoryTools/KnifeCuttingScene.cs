using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.FactoryTools;

/// <summary>
/// A cutting scene's controller (on the main camera's object): one item at a time flies onto the board, the
/// knife travels only along the current cut line as the handle is dragged down, and after an item's last cut it
/// flies away and the next flies in, until all are cut. An item holds, per cut N, the children "KnifeStartPos" N
/// and "KnifeEndPos" N and one slice, plus one child for the rest; its animator has "Default" and "cut" N.
/// A game's copy gives its variant and reaches its services through the hooks below.
/// </summary>
public abstract partial class KnifeCuttingScene : Component
{
    public const string DefaultState = "Default";
    public const string CutStatePrefix = "cut";
    public const string StartMarkerPrefix = "KnifeStartPos";
    public const string EndMarkerPrefix = "KnifeEndPos";
    /// <summary>The lift back up a cut line takes 1 / 1.4 s.</summary>
    private const float LiftRate = 1.4f;

    public List<Transform> Fruits = new();
    public Transform? Fruit;
    public int selectedFruit;
    public List<int> maxFruits;
    public int fruitNo = 1;
    public int maxCuts = 1;
    public int cutNo;
    public List<Transform> KnifeStartPosition = new();
    public List<Transform> KnifeEndPosition = new();
    public Transform? knife;
    public Transform? startParent;
    public StateAnimator? animFruit;
    public Vector3 startPos, endPos;
    public float deltaPosY;
    public Vector3 knifeCurrentPos;
    public bool bMoveKnife;
    public Vector3 fruitStartPos;
    public Transform? fruitCutPosition, fruitHidePosition;
    public ParticleSystem? psLevelCompleted;
    public StateAnimator? animButtonNext;
    public SceneObject? PopupAreYouSure;

    protected KnifeCuttingScene(KnifeVariant variant)
    {
        Variant = variant;
        maxFruits = variant.ItemsPerSelection.ToList();
        selectedFruit = variant.CountsFromGame ? 0 : 1;
    }

    public KnifeVariant Variant { get; }

    /// <summary>True once every item is cut and has flown away.</summary>
    public bool Completed { get; private set; }

    /// <summary>How many items to cut when the variant counts from the game.</summary>
    protected virtual int ItemsFromGame => Variant.ItemsPerSelection[0];

    /// <summary>The selected flavour, from 1, when the variant picks its item by flavour.</summary>
    protected virtual int SelectedFlavour => selectedFruit + 1;

    protected abstract void BlockTouches(bool block);
    protected abstract void RevealScene();
    /// <summary>Covers the scene and loads another through the game's transition.</summary>
    protected abstract void LoadScene(string scene);
    /// <summary>Plays a named sound of the game's sound manager, when there is one.</summary>
    protected abstract void PlaySound(string sound);
    protected abstract void PlayButtonClick();
    protected abstract void RequestInterstitial();
    protected abstract void ShowTutorial(int phase);
    protected abstract void StopTutorial();

    /// <summary>The number of items cut in this run, for the current selection.</summary>
    public int ItemsToCut => selectedFruit >= 0 && selectedFruit < maxFruits.Count ? maxFruits[selectedFruit] : 1;

    protected override void OnFirstActive() => StartRoutine(SceneStart());

    private IEnumerator SceneStart()
    {
        if (Variant.BlocksTouchesAtStart)
        {
            BlockTouches(true);
            animButtonNext?.SceneObject.SetActive(false);
            psLevelCompleted?.SceneObject.SetActive(false);
        }
        if (Variant.CountsFromGame)
        {
            maxFruits = [ItemsFromGame];
            selectedFruit = 0;
        }
        else selectedFruit = SelectedFlavour - 1;
        bool ready = PrepareItem();
        RevealScene();
        yield return Wait.Seconds(1f);
        if (!ready)
        {
            StartRoutine(LevelCompleted());
            yield break;
        }
        cutNo = 1;
        StartRoutine(ShowFruit());
        yield return Wait.Seconds(1.1f);
        StartRoutine(SetKnifeToStartPosition());
        yield return Wait.Seconds(1f);
        ShowTutorial(0);
        if (Variant.BlocksTouchesAtStart) BlockTouches(false);
        else PushBackKey(KnifeVariant.HomeClicked);
    }

    /// <summary>Picks the item, its animator and its cut markers; false (logged) when the scene has nothing to cut.</summary>
    private bool PrepareItem()
    {
        Variant.EnableDrag = false;
        if (selectedFruit < 0 || selectedFruit >= Fruits.Count || selectedFruit >= maxFruits.Count)
        {
            Log.Info($"knife cutting: selection {selectedFruit + 1} has no item here, the first one is cut");
            selectedFruit = 0;
            if (!Variant.CountsFromGame && maxFruits.Count == 0) maxFruits = [1];
        }
        if (Fruits.Count == 0 || knife is null)
        {
            Log.Warning("knife cutting: no item or no knife in the scene, nothing to cut");
            return false;
        }
        Fruit = Fruits[selectedFruit];
        startParent = knife.Parent;
        fruitStartPos = Fruit.Position;
        animFruit = Fruit.SceneObject.GetComponent<StateAnimator>();
        maxCuts = KnifeLine.CutsFor(Fruit.ChildCount);
        KnifeStartPosition.Clear();
        KnifeEndPosition.Clear();
        for (int n = 1; n <= maxCuts; n++)
        {
            if (Child(Fruit, StartMarkerPrefix + n) is not { } start || Child(Fruit, EndMarkerPrefix + n) is not { } end)
            {
                Log.Warning($"knife cutting: \"{Fruit.SceneObject.Name}\" has no markers for cut {n}, it is cut {n - 1} times");
                maxCuts = n - 1;
                break;
            }
            KnifeStartPosition.Add(start);
            KnifeEndPosition.Add(end);
        }
        return maxCuts > 0;
    }

    private static Transform? Child(Transform parent, string name) => parent.Children.FirstOrDefault(c => c.SceneObject.Name == name);

    /// <summary>
    /// The knife eases toward where the finger sent it; it also cuts when it gets near the end after the finger
    /// has stopped or let go, so a quick swipe down cuts too.
    /// </summary>
    protected override void OnFrame()
    {
        if (!bMoveKnife || knife is null) return;
        knife.Position = KnifeLine.Smooth(knife.Position, knifeCurrentPos, Clock.Delta);
        CutWhenNearTheEnd(knife);
    }

    /// <summary>A drag of the handle: the knife heads for the point of the cut line the value asks for, and cuts once it is near the end.</summary>
    public void MoveKnife(float value)
    {
        if (!bMoveKnife || knife is null) return;
        StopTutorial();
        knifeCurrentPos = KnifeLine.Target(startPos, endPos, value);
        CutWhenNearTheEnd(knife);
    }

    private void CutWhenNearTheEnd(Transform blade)
    {
        if (!KnifeLine.Cuts(blade.Position.Y, endPos.Y, Variant.TriggerHeight)) return;
        bMoveKnife = false;
        animFruit?.Play(CutStatePrefix + cutNo);
        StartRoutine(SetKnifeToStartPosition());
        cutNo++;
        PlaySound(KnifeVariant.KnifeCutSound);
    }

    /// <summary>After a cut: lifts the knife to the next cut line, or takes it back and sends the next item in, or ends.</summary>
    private IEnumerator SetKnifeToStartPosition()
    {
        yield return Wait.EndOfFrame;
        if (knife is null || Fruit is null) yield break;
        if (cutNo <= maxCuts) yield return NextCut(knife);
        else if (fruitNo < ItemsToCut) yield return NextItem(knife, Fruit);
        else yield return LastItemDone(knife);
    }

    private IEnumerator NextCut(Transform blade)
    {
        Variant.EnableDrag = false;
        bMoveKnife = false;
        int i = cutNo - 1;
        var from = cutNo == 1 ? blade.Position : KnifeEndPosition[i - 1].Position;
        var lift = cutNo == 1 ? KnifeStartPosition[0].Position : KnifeStartPosition[i - 1].Position;
        var to = KnifeStartPosition[i];
        for (float t = Clock.Delta; t < 0.7f; t += Clock.Delta)
        {
            blade.Position = Vector3.Lerp(from, lift, Math.Clamp(LiftRate * t, 0f, 1f));
            yield return null;
        }
        blade.SetParent(to, keepWorld: true);
        yield return Glide(blade, () => to.Position, 4f);
        startPos = to.Position;
        endPos = KnifeEndPosition[i].Position;
        knifeCurrentPos = startPos;
        deltaPosY = startPos.Y - endPos.Y;
        bMoveKnife = true;
        Variant.EnableDrag = true;
    }

    private IEnumerator NextItem(Transform blade, Transform item)
    {
        bMoveKnife = false;
        fruitNo++;
        Variant.EnableDrag = false;
        var first = KnifeStartPosition[0];
        yield return Glide(blade, () => first.Position, 1f);
        blade.SetParent(startParent, keepWorld: true);
        startPos = first.Position;
        endPos = KnifeEndPosition[0].Position;
        deltaPosY = startPos.Y - endPos.Y;
        cutNo = 1;
        knifeCurrentPos = startPos;
        yield return Wait.Seconds(0.1f);
        StartRoutine(HideFruit());
        yield return Wait.Seconds(1f);
        animFruit?.Play(DefaultState);
        StartRoutine(ShowFruit());
        yield return Wait.Seconds(1.1f);
        if (item.SceneObject.IsAlive()) blade.SetParent(first, keepWorld: true);
        bMoveKnife = true;
        Variant.EnableDrag = true;
    }

    private IEnumerator LastItemDone(Transform blade)
    {
        bMoveKnife = false;
        Variant.EnableDrag = false;
        var first = KnifeStartPosition[0];
        yield return Glide(blade, () => first.Position, 1f);
        startPos = knifeCurrentPos = first.Position;
        blade.SetParent(startParent, keepWorld: true);
        StartRoutine(HideFruit());
        yield return Wait.Seconds(1f);
        StartRoutine(LevelCompleted());
    }

    /// <summary>Linear move from where the knife is to the goal, t growing by rate × frame time each frame; ends on the frame t reaches 1.</summary>
    private static IEnumerator Glide(Transform blade, Func<Vector3> goal, float rate)
    {
        var from = blade.Position;
        for (float t = 0f; ;)
        {
            t += rate * Clock.Delta;
            blade.Position = Vector3.Lerp(from, goal(), Math.Clamp(t, 0f, 1f));
            if (t >= 1f) yield break;
            yield return null;
        }
    }

    /// <summary>The item's entry flight from its scene position to the cut position; the variant's landing sound once past 0.3.</summary>
    public IEnumerator ShowFruit()
    {
        if (Fruit is not { } item) yield break;
        item.SceneObject.SetActive(true);
        string? sound = Variant.LandingSound;
        yield return Fly(item, fruitStartPos, fruitCutPosition?.Position ?? fruitStartPos, t =>
        {
            if (sound is null || t <= 0.3f) return;
            PlaySound(sound);
            sound = null;
        });
    }

    /// <summary>The item's exit flight from the cut position to the hide position.</summary>
    public IEnumerator HideFruit()
    {
        if (Fruit is not { } item) yield break;
        var from = fruitCutPosition?.Position ?? item.Position;
        yield return Fly(item, from, fruitHidePosition?.Position ?? from, null);
    }

    private static IEnumerator Fly(Transform item, Vector3 from, Vector3 to, Action<float>? step)
    {
        for (float t = 0f; ;)
        {
            t += Clock.Delta;
            if (!item.SceneObject.IsAlive()) yield break;
            item.Position = KnifeLine.Flight(from, to, t);
            step?.Invoke(t);
            if (t >= 1f) yield break;
            yield return null;
        }
    }

    /// <summary>Everything cut: the Next button and particles, or the variant's next scene by itself.</summary>
    private IEnumerator LevelCompleted()
    {
        Completed = true;
        BlockTouches(true);
        yield return Wait.Seconds(1f);
        if (Variant.EndsByItself)
        {
            LoadScene(Variant.NextScene);
            BlockTouches(true);
            StopAllRoutines();
            yield break;
        }
        animButtonNext?.SceneObject.SetActive(true);
        if (psLevelCompleted is { } particles)
        {
            particles.SceneObject.SetActive(true);
            particles.Play();
        }
        yield return Wait.Seconds(0.2f);
        BlockTouches(false);
    }

    /// <summary>The Next button: cover and load the next scene, click and ask for an interstitial.</summary>
    public void ButtonNextClicked()
    {
        BlockTouches(true);
        LoadScene(Variant.NextScene);
        PlayButtonClick();
        RequestInterstitial();
    }
}
