/*
 * Runs a game's splash as one chain of routines, with the row passed to the constructor choosing
 * the bar, the fake loading and the way home. OnFirstActive prepares the target scene, the bar and
 * the start counter, then starts LoadScene, which plays at most one fake loading and ends in
 * LoadHome. The fake loadings share myProgress: Fill treats it as a fraction, while the star and
 * segment rows count whole steps with it. LoadHome either switches scene directly or begins a
 * background load and, for some rows, polls it each frame.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Template.Shell.Hooks;

namespace Playroom.Template.Shell.Splash;

/// <summary>
/// The splash scene's component: counts the start in "appStartedNumber", plays the game's fake
/// loading (single-precision sums, so a limit of 1 is reached on the 20th step at 1.0000001) and then
/// loads the home scene, at once or in the background with the bar following the real load.
/// </summary>
public abstract class TemplateSplashScene : Component
{
    public const string ProgressBarName = "ProgressBar";
    public const int StarCount = 11;
    public const int SegmentCount = 12;

    private readonly SplashRow row;
    private int appStartedNumber;
    private string sceneToLoad = "";
    private float myProgress;
    private SceneLoadOperation? progress;
    private Image[] loadingObjects = Array.Empty<Image>();

    protected TemplateSplashScene(SplashRow row) => this.row = row;

    public SplashRow Row => row;

    /// <summary>The bar of the copies whose bar is set in the scene.</summary>
    public Image? progressBar;

    /// <summary>The parent of the star objects (star row only, set in the scene).</summary>
    public Transform? StarsHolder;

    /// <summary>
    /// Index of the last star shown; -1 means none, so the first increment gives child 0.
    /// </summary>
    private int numbOfStar = -1;

    /// <summary>The fake loading position.</summary>
    public float Progress => myProgress;

    /// <summary>The value this start wrote to the counter.</summary>
    public int StartNumber => appStartedNumber;

    /// <summary>The background load of the home scene, once begun.</summary>
    public SceneLoadOperation? HomeLoadOperation => progress;

    protected override void OnFirstActive()
    {
        // Stays null for other games, and also when no hook is set; the cake steps are then
        // skipped.
        var cake = row.Prefix == TemplateGames.CakeShop ? CakeGameStartUp.Hook : null;
        if (cake is not null) cake.BannerPixelOffset = Screen.Height * 0.084f;
        // Must be set before the routine starts, because LoadHome reads it for both kinds of load.
        sceneToLoad = row.HomeScene;
        FindBar();
        appStartedNumber = AppStartCounter.Count();
        if (cake is not null)
        {
            cake.InitDataManager();
            cake.GetLocalData();
            cake.InitShop();
            cake.GetTutorialProgress();
            cake.PopulateGameplay1Data();
            cake.GetPriceData();
        }
        StartRoutine(LoadScene());
    }

    private void FindBar()
    {
        // This replaces any bar set in the scene, with null if the object or its image is missing;
        // other bar kinds keep the scene's value.
        if (row.Bar == SplashBar.ProgressBarImage) progressBar = World.Find(ProgressBarName)?.GetComponent<Image>();
        if (row.Bar != SplashBar.Segments) return;
        var bar = World.Find(ProgressBarName);
        // Children without an Image are dropped, so a segment's index counts images, not children.
        loadingObjects = bar is null
            ? Array.Empty<Image>()
            : bar.Transform.Children.Select(c => c.SceneObject.GetComponent<Image>()).OfType<Image>().ToArray();
        foreach (var segment in loadingObjects) segment.Enabled = false;
    }

    public IEnumerator LoadScene()
    {
        // A loading kind without a case here goes straight on to LoadHome.
        switch (row.Loading)
        {
            case FakeLoading.Counter or FakeLoading.Fill: yield return Fill(); break;
            case FakeLoading.StarRow: yield return StarRow(); break;
            case FakeLoading.SegmentRow: yield return SegmentRow(); break;
        }
        yield return LoadHome();
    }

    private IEnumerator Fill()
    {
        if (row.LogsOfferwall) Log.Info("offerwallInitialized");
        while (myProgress < row.Limit)
        {
            myProgress += SplashRow.Step;
            // The Counter kind runs the same timed loop but leaves the bar alone.
            if (row.Loading == FakeLoading.Fill && progressBar.IsAlive()) progressBar.FillAmount = myProgress;
            yield return Wait.Seconds(row.Interval);
        }
    }

    /// <summary>
    /// Shows stars 0 to 6, pauses, shows 7 to 10, pauses, then hides them from 10 down to 0.
    /// Progress goes 0 to 7 to 11 and back to 0, and numbOfStar ends at -1 again.
    /// </summary>
    private IEnumerator StarRow()
    {
        while (myProgress <= 6) yield return ShowNextStar();
        yield return Wait.Seconds(1.5f);
        while (myProgress <= 10) yield return ShowNextStar();
        yield return Wait.Seconds(1.5f);
        while (myProgress > 0)
        {
            SetStar(numbOfStar, false);
            numbOfStar--;
            myProgress -= 1;
            yield return Wait.Seconds(0.05f);
        }
    }

    private IEnumerator ShowNextStar()
    {
        numbOfStar++;
        SetStar(numbOfStar, true);
        myProgress += 1;
        yield return Wait.Seconds(0.05f);
    }

    private void SetStar(int index, bool shown)
    {
        if (StarsHolder is { } holder && holder.SceneObject.IsAlive() && index >= 0 && index < holder.Children.Count) holder.Children[index].SceneObject.SetActive(shown);
    }

    /// <summary>
    /// Lights segments 0 to 6, then 7 to 10 more slowly, ending with progress at 11. Segment 11
    /// stays dark here and is left to LoadHome.
    /// </summary>
    private IEnumerator SegmentRow()
    {
        yield return Wait.Seconds(2f);
        while (myProgress < 7) yield return LightNextSegment(0.2f);
        yield return Wait.Seconds(1f);
        while (myProgress < 11) yield return LightNextSegment(0.3f);
    }

    private IEnumerator LightNextSegment(float wait)
    {
        // Progress before the increment is the index of the next segment, so 0 lights the first
        // one.
        SetSegment((int)myProgress);
        myProgress += 1;
        yield return Wait.Seconds(wait);
    }

    private void SetSegment(int index)
    {
        if (index < loadingObjects.Length && loadingObjects[index].IsAlive()) loadingObjects[index].Enabled = true;
    }

    private IEnumerator LoadHome()
    {
        if (row.Load == HomeLoad.AtOnce)
        {
            LoadHomeAtOnce();
            yield break;
        }
        progress = BeginBackgroundLoad();
        // HomeLoadOperation is already set here for others to read; it is null when the load could
        // not begin.
        if (row.Load == HomeLoad.Background || progress is null) yield break;
        while (!progress.IsDone)
        {
            // Until the real load passes 0.49 the bar keeps its fake fill; at 0.6, for example, it
            // is set to 0.6.
            if (progress.Progress > 0.49f && row.Load == HomeLoad.BackgroundBarFollows && progressBar.IsAlive()) progressBar.FillAmount = progress.Progress;
            if (progress.Progress > 0.7f && row.Load == HomeLoad.BackgroundLastSegment) SetSegment(SegmentCount - 1);
            yield return null;
        }
    }

    private SceneLoadOperation? BeginBackgroundLoad()
    {
        try
        {
            return Scenes.LoadInBackground(sceneToLoad);
        }
        catch (SceneLoadException e)
        {
            Log.Info("Can't load scene: " + e.Message);
            return null;
        }
    }

    /// <summary>Loads the home scene at once.</summary>
    protected void LoadHomeAtOnce() => ShellScene.Load(sceneToLoad, background: false);
}
