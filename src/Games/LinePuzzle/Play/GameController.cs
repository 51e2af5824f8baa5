/*
 * Takes one level from an empty scene to its star award. OnCreated picks the level, finds the
 * scene roots and centres the board; after that OnFrame calls StatusStep, which acts on one status
 * a frame. LoadGround and LoadItems run as routines over many frames and set the next status
 * themselves when they finish. While the status is Gaming, Playing handles the strokes, and a win
 * leads through GameOver to Settle and Closing. The order matters: the items need the cell views
 * and the gamingData that LoadGround prepares.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Boot;
using Playroom.Games.LinePuzzle.Kit;
using Playroom.Games.LinePuzzle.Screens;
using Playroom.Launcher;

namespace Playroom.Games.LinePuzzle.Play;

/// <summary>
/// Plays one level: builds the board one cell and one pair end a frame, runs the status machine, turns
/// strokes into lines, counts crystals and joined pairs, times the play in hundredths of a second and gives
/// the stars, then after a short closing sequence unlocks the next level.
/// </summary>
public sealed partial class GameController : Pexo_ComponentSingletonObject<GameController>
{
    private static GameLevel? chosenLevel;
    private static bool paused;
    private static int threeStarTime = 10;
    private static int twoStarTime = 30;

    /// <summary>
    /// The static values outlive a scene, so they are registered with a callback that puts their
    /// starting values back.
    /// </summary>
    static GameController() => StaticState.Register(() =>
    {
        chosenLevel = null;
        paused = false;
        threeStarTime = 10;
        twoStarTime = 30;
    });

    /// <summary>The level chosen on the map; kept across the scene change.</summary>
    public static GameLevel? assetGameLevel { get => chosenLevel; set => chosenLevel = value; }

    public static bool gamePuased { get => paused; set => paused = value; }

    /// <summary>
    /// In hundredths of a second, like gameTime; OnCreated sets it from the level number, so the
    /// starting 10 lasts only until a level is loaded.
    /// </summary>
    public static int star3Time { get => threeStarTime; set => threeStarTime = value; }

    public static int star2Time { get => twoStarTime; set => twoStarTime = value; }

    /// <summary>The height of the board's tiles; the board is centred over the origin.</summary>
    public const float BoardHeight = -4f;

    public ObjectTemplate? latticeGUI;
    public ObjectTemplate? gameItemGUI;
    public GameLevel? gameLevel;
    public GameAudioSetting gameAudioSetting = new();

    public Transform? itemUI;
    public Transform? latticeGUIRoot;
    public Transform? itemGUIRoot;
    public Transform? lineRoot;
    public Transform? overStar;
    public GameLineController? lineContorller;
    public Game_Camera? gameCamera;

    public GameStatus gameStatus = GameStatus.Wait;
    public GamingData gamingData = new();
    public LatticeMatrix latticeGUIMatrix = new();
    public List<Game_ItemGUI> itemGUIs = new();
    /// <summary>
    /// Raised when the step's routine starts. The status stays the same for many frames while it
    /// runs, and the flag stops a second start.
    /// </summary>
    public bool isDoLoadGround;
    public bool isDoLoadItem;
    public bool isDoGameSettlement;
    public Game_LatticeGUI? curTouchLatticeGUI;
    public Lattice? clickDownLattice;
    public float timeNote;
    public int addLatticeCombeID;
    public int combeSpeed = 1;

    public event Action<GameStatus>? onGameStatusChange;

    private bool CrystalLevel => gameLevel is { levelType: GameLevel.LevelType.GetAllCrystal };

    protected override void OnCreated()
    {
        base.OnCreated();
        // A level chosen on the map wins over one already set on the component.
        if (assetGameLevel is not null) gameLevel = assetGameLevel;
        itemUI = Transform.Find("ItemUI");
        latticeGUIRoot = itemUI?.Find("LatticeGUIRoot");
        itemGUIRoot = itemUI?.Find("ItemGUIRoot");
        lineRoot = itemUI?.Find("LineRoot");
        overStar = Transform.Find("OverStar");
        lineContorller = GetComponentInChildren<GameLineController>(includeInactive: true);
        if (gameLevel is null) return;
        // Half the span lies to each side of the origin: with five columns x starts at -2 and the
        // last cell lies at 2.
        var corner = new Vector3(-(gameLevel.xCount - 1) / 2f, BoardHeight, -(gameLevel.yCount - 1) / 2f);
        foreach (var root in new[] { latticeGUIRoot, itemGUIRoot, lineRoot })
            if (root is not null) root.Position = corner;
        (star3Time, star2Time) = StarTimes(gameLevel.levelID);
    }

    protected override void OnFirstActive() => gameCamera = Game_Camera.instance;

    /// <summary>The three-star and two-star limits in hundredths of a second for a level number.</summary>
    public static (int Three, int Two) StarTimes(int levelID) => levelID switch
    {
        < 30 => (3000, 6000),
        < 100 => (2000, 4500),
        < 500 => (1200, 4000),
        _ => (1000, 3000),
    };

    /// <summary>Three stars under the first limit, two under the second, else one.</summary>
    public static int StarsFor(int gameTime) => gameTime < star3Time ? 3 : gameTime < star2Time ? 2 : 1;

    public void SetGameStatus(GameStatus setStatus)
    {
        // Set before the event is raised, so listeners that read the field see the new status.
        gameStatus = setStatus;
        onGameStatusChange?.Invoke(setStatus);
    }

    protected override void OnFrame()
    {
        if (gameLevel is not null) StatusStep();
        // Repeated each frame so that overStar stays with itemUI while the closing tween runs on
        // it.
        if (overStar is not null && itemUI is not null) overStar.Position = itemUI.Position;
    }

    private void StatusStep()
    {
        switch (gameStatus)
        {
            case GameStatus.Wait:
                SetGameStatus(GameStatus.LoadGround);
                break;
            case GameStatus.LoadGround when !isDoLoadGround:
                isDoLoadGround = true;
                StartRoutine(LoadGround());
                break;
            case GameStatus.LoadItem when !isDoLoadItem:
                isDoLoadItem = true;
                StartRoutine(LoadItems());
                break;
            case GameStatus.WaitStart when GUI_LoadingUI.instance is { isHide: true }:
                SetGameStatus(GameStatus.Gaming);
                // Play is timed from here, so loading and the loading screen do not count against
                // the stars.
                timeNote = Clock.Time;
                break;
            // While paused no input is read and gameTime keeps its last value.
            case GameStatus.Gaming when !gamePuased:
                Playing();
                break;
            case GameStatus.GameOver:
                // Playing no longer runs once the status has left Gaming, so gameTime keeps the
                // value it had when the winning stroke was released.
                SetGameStatus(GameStatus.GameSettlement);
                break;
            case GameStatus.GameSettlement when !isDoGameSettlement:
                isDoGameSettlement = true;
                Settle();
                break;
        }
    }

    private IEnumerator LoadGround()
    {
        var level = gameLevel!;
        gamingData.Init(level);
        latticeGUIMatrix = new LatticeMatrix();
        latticeGUIMatrix.CreateLattices(level.xCount, level.yCount);
        for (int x = 0; x < level.xCount; x++)
            for (int y = 0; y < level.yCount; y++)
            {
                var cell = level.GetLattice(x, y);
                // A hole in the board gets no tile; its place in the matrix stays without an
                // object.
                if (Lattice.IsNull(cell) || latticeGUI is null) continue;
                var obj = World.Copy(latticeGUI, latticeGUIRoot);
                obj.Transform.LocalPosition = new Vector3(x, 0, y);
                obj.Name = $"LatticeGUI({x}_{y})";
                var view = obj.GetComponent<Game_LatticeGUI>();
                // At the border this asks for coordinates such as -1, so GetLattice must answer
                // those with something IsNull accepts.
                view?.SetLine(Present(level, x, y + 1), Present(level, x, y - 1), Present(level, x - 1, y), Present(level, x + 1, y));
                view?.SetLattice(cell!.GetNewLattice());
                latticeGUIMatrix.GetLattice(x, y)!.latticeObject = obj;
                // One tile is made a frame: a full board of 5 by 5 takes 25 frames.
                yield return Wait.EndOfFrame;
            }
        SetGameStatus(GameStatus.LoadItem);
    }

    private static bool Present(GameLevel level, int x, int y) => !Lattice.IsNull(level.GetLattice(x, y));

    private IEnumerator LoadItems()
    {
        foreach (var point in gamingData.targetPoints)
            foreach (var end in new[] { point.lattice01Coord, point.lattice02Coord })
            {
                if (gameItemGUI is null || end is null) continue;
                var obj = World.Copy(gameItemGUI, itemGUIRoot);
                var view = obj.GetComponent<Game_ItemGUI>()!;
                view.SetItem(point.item);
                itemGUIs.Add(view);
                obj.Transform.LocalPosition = new Vector3(end.x, 0, end.y);
                if (GetLatticeGUI(end.x, end.y) is { } cell) cell.itemGUI = view;
                yield return Wait.EndOfFrame;
            }
        // Makes each pair's line object before play starts, in the order of targetPoints, so the
        // first pair gets the line controller's own renderer.
        DrawTargetLine();
        SetGameStatus(GameStatus.WaitStart);
    }

    private void Settle()
    {
        LMO_Ads.Instance?.AdsShow();
        StartRoutine(Closing());
        // The limits are strict: with 3000 and 6000, a time of 2999 earns three stars, 3000 two
        // and 6000 one.
        gamingData.starCount = StarsFor(gamingData.gameTime);
        gameLevel!.SetStar(gamingData.starCount);
    }

    private IEnumerator Closing()
    {
        yield return Wait.Seconds(0.4f);
        lineRoot?.SceneObject.SetActive(false);
        itemUI?.SceneObject.GetComponent<Pexo_PositionTween>()?.Play();
        yield return Wait.Seconds(1f);
        if (overStar is not null)
        {
            overStar.SceneObject.SetActive(true);
            overStar.SceneObject.GetComponent<Pexo_RotateTween>()?.Play();
            overStar.SceneObject.GetComponent<Pexo_AlphaTween>()?.Play();
            overStar.SceneObject.GetComponent<Pexo_ScaleTween>()?.Play();
        }
        AudionManger.inter.Play("Star");
        yield return Wait.Seconds(0.8f);
        // OpenNextLevel runs before the last status is set, so listeners to LevelCompletions are
        // called after it. This comes about 2.2 seconds after Settle: 0.4, 1 and 0.8.
        gameLevel!.OpenNextLevel();
        SetGameStatus(GameStatus.LevelCompletions);
    }
}
