/*
 * Runs a round of the wall game. OnFirstActive resets the score and speed, dresses the templates
 * and fills the pools with inactive copies, then waits in Prepare or, after an earlier game over,
 * starts play at once. PlayingGame starts the music and the running routines and calls
 * CreateWallHoleAndCoins, which places one wall with its tiles and coins. Revive and
 * SetContinueGame pause and resume the same round; GameOver ends it. A pooled coin or burst is
 * free while inactive, so hiding it is what returns it.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.RollingCube.DLV_VelkorGames;

namespace Playroom.Games.RollingCube;

/// <summary>
/// The gameplay scene's controller: owns the game state and announces its changes, keeps the pools of
/// walls, tiles, coins and coin bursts, places each wall with its tiles and coins, raises the wall speed
/// with the score, cycles the sky and fog colour, runs the slow motion after a hit and times the music.
/// </summary>
public sealed partial class DLV_GameManager : Component
{
    /// <summary>One wall type: the wall with its hole and the tiles the cube uses to reach it.</summary>
    public sealed record WallHoles(SceneObject Wall, SceneObject Tiles);

    public const float MusicDelay = 0.5f;
    public const int PoolSize = 10;
    public static readonly Vector3 TilesPlace = new(0, -0.5f, 0);
    public static readonly Vector3 WallStart = new(0, -0.5f, 50);

    public static DLV_GameManager? Instance;

    public static event Action<GameState> GameStateChanged = delegate { };

    /// <summary>Set at every game over and kept for the rest of the run: later loads start play at once.</summary>
    public static bool isRestart;

    static DLV_GameManager() => StaticState.Register(() =>
    {
        Instance = null;
        // The event goes back to an empty delegate and not to null, because the GameState setter
        // raises it without a null check.
        GameStateChanged = delegate { };
        isRestart = false;
    });

    public float originalWallSpeed = 15;
    public float maxWallSpeed = 21;
    public float wallSpeedIncreaseAmount = 1;
    public int scoreToIncreaseWallSpeed = 5;
    public float wallScaleUpTime = 0.5f;
    public float boxScaleUpTime = 1;
    public float slowMotionTimeScale = 0.1f;
    public float slowMotionDelay = 0.1f;
    public float wallSpeedAfterSlowMotion = 15;
    public float backgroundColorLerpTime = 15;
    public int maxCoinNumber = 3;
    public float reviveCountDownTime = 4;
    public List<Color> backgroundColors = [];
    public Texture? collisionTexture;
    public SceneObject? coinTemplate;
    public SceneObject? coinExploreTemplate;
    public Material? skybox;
    public List<Vector3> pathPos = [];
    public List<WallHoles> listWallHolesTemplates = [];

    /// <summary>The cube, dressed like the chosen character.</summary>
    public MeshRenderer? playerLook;

    /// <summary>
    /// Starting as GameOver makes the move to Prepare a real change, which the setter announces; an
    /// equal value would pass in silence.
    /// </summary>
    private GameState gameState = GameState.GameOver;
    private readonly List<WallHoles> listWallHoles = [];
    private readonly List<SceneObject> listCoin = [];
    private readonly List<ParticleSystem> listCoinExplore = [];
    /// <summary>
    /// -1 matches no index, so the first draw may give any wall type.
    /// </summary>
    private int previousWallHoleIndex = -1;
    private float currentWallSpeed;
    private int previousScore;

    public GameState GameState
    {
        get => gameState;
        set
        {
            if (gameState == value) return;
            // Stored before the event is raised, so a listener that reads GameState sees the new
            // value.
            gameState = value;
            GameStateChanged(value);
        }
    }

    /// <summary>
    /// Tells PlayingGame whether it continues a round or begins one; set by SetContinueGame and
    /// cleared in OnFirstActive.
    /// </summary>
    public bool IsRevived { get; set; }

    public float CurrentWallSpeed => currentWallSpeed;

    public IReadOnlyList<WallHoles> LiveWallHoles => listWallHoles;

    public IReadOnlyList<SceneObject> Coins => listCoin;

    internal int PreviousWallHoleIndex => previousWallHoleIndex;

    protected override void OnCreated() => SceneBoundInstance.Take(ref Instance, this);

    protected override void OnDestroyed() => SingleInstance.Release(ref Instance, this);

    protected override void OnFirstActive()
    {
        Clock.TargetFrameRate = 60;
        DLV_ScoreManager.Instance?.Reset();
        GameState = GameState.Prepare;
        IsRevived = false;
        currentWallSpeed = originalWallSpeed;
        // The templates are dressed before they are copied, so that the pooled walls and tiles
        // wear the chosen texture.
        DressBlocks();
        foreach (var pair in listWallHolesTemplates)
            listWallHoles.Add(new WallHoles(InactiveCopy(pair.Wall), InactiveCopy(pair.Tiles)));
        for (int i = 0; i < PoolSize; i++)
        {
            if (coinTemplate is not null) listCoin.Add(InactiveCopy(coinTemplate));
            if (coinExploreTemplate is not null && InactiveCopy(coinExploreTemplate).GetComponent<ParticleSystem>() is { } burst)
                listCoinExplore.Add(burst);
        }
        if (SceneLighting.SkyColor is { } sky) SceneLighting.FogColor = sky;
        if (isRestart) PlayingGame();
    }

    public void PlayingGame()
    {
        GameState = GameState.Playing;
        // After a revive the speed and sky routines are still there from the start of the round,
        // since Revive does not end them; starting them again would run them twice.
        if (IsRevived) ResumeBGMusic(MusicDelay);
        else
        {
            PlayBGMusic(MusicDelay);
            StartRoutine(IncreaseWallSpeed());
            StartRoutine(ChangeBackgroundColor());
        }
        CreateWallHoleAndCoins();
    }

    public void Revive()
    {
        GameState = GameState.Revive;
        PauseBGMusic(MusicDelay);
    }

    public void GameOver()
    {
        GameState = GameState.GameOver;
        // Makes the next load of the scene skip the wait in Prepare.
        isRestart = true;
        StopBGMusic(MusicDelay);
    }

    public void SetContinueGame()
    {
        // Has to be set before PlayingGame, which reads it to resume the music and not start it
        // again.
        IsRevived = true;
        PlayingGame();
    }

    public void CreateWallHoleAndCoins()
    {
        if (listWallHoles.Count == 0)
        {
            Log.Warning("The gameplay scene has no wall types; no wall is placed");
            return;
        }
        int index = NextWallHoleIndex();
        previousWallHoleIndex = index;
        var type = listWallHoles[index];
        type.Tiles.Transform.Position = TilesPlace;
        type.Tiles.SetActive(true);
        // A copy still on its way (left over from before a revive) starts its approach afresh.
        type.Wall.SetActive(false);
        type.Wall.Transform.Position = WallStart;
        // The speed is handed over while the wall is inactive, so it is in place when the wall is
        // switched on. Later rises in currentWallSpeed reach only walls placed after them.
        if (type.Wall.GetComponent<DLV_WallController>() is { } wall) wall.movingSpeed = currentWallSpeed;
        type.Wall.SetActive(true);
        // Comes after the tiles are placed and shown, because FreeTops reads the blocks' positions
        // and casts rays from them.
        foreach (var point in CoinPlaces(FreeTops(type.Tiles))) PutCoin(point);
    }

    public Vector3 GetFreePos()
    {
        // A path point is a candidate when the ray cast upwards from it hits nothing; the result
        // is one unit above a point drawn from the candidates.
        var candidates = new List<Vector3>();
        foreach (var point in pathPos)
            if (!RollingCubeLayers.UnitRay(point, Vector3.UnitY, out _)) candidates.Add(point + Vector3.UnitY);
        if (candidates.Count > 0) return candidates[Rng.Range(0, candidates.Count)];
        // With no free point, the one with the smallest distance from X = 0 serves: of -2, 0.5 and
        // 3 it is 0.5. Without path points it is the origin.
        var fallback = pathPos.Count == 0 ? Vector3.Zero : pathPos.MinBy(p => MathF.Abs(p.X));
        Log.Warning("No free place on the tiles; the cube stands over the middle path point");
        return fallback + Vector3.UnitY;
    }

    public void HideCurrentTiles() => listWallHoles.FirstOrDefault(w => w.Tiles.ActiveSelf)?.Tiles.SetActive(false);

    public void HideAllActiveCoin()
    {
        foreach (var coin in listCoin)
            if (coin.ActiveSelf) coin.SetActive(false);
    }

    public void CreateCoinExplore(Vector3 position)
    {
        // When all bursts are in use the effect is left out; the pool does not grow.
        var burst = listCoinExplore.FirstOrDefault(b => !b.SceneObject.ActiveSelf);
        if (burst is null) return;
        burst.SceneObject.SetActive(true);
        burst.Transform.Position = position;
        burst.Play();
        burst.Emit(CoinBurstParticles);
        StartRoutine(HideBurst(burst));
    }

    public void AdjustTimescale() => StartRoutine(AdjustingTimeScale());

    public IEnumerator AdjustingTimeScale()
    {
        Clock.Scale = slowMotionTimeScale;
        yield return Wait.Seconds(slowMotionDelay);
        // The scale goes to 1 whatever it was before the slow motion.
        Clock.Scale = 1;
    }

    public void LoadScene(string sceneName, float delay) => StartRoutine(LoadingScene(sceneName, delay));

    public IEnumerator LoadingScene(string sceneName, float delay)
    {
        yield return Wait.Seconds(delay);
        Scenes.Load(sceneName);
    }

    private const int CoinBurstParticles = 14;

    /// <summary>Draws a wall type other than the last; with a single type it comes again.</summary>
    private int NextWallHoleIndex()
    {
        // With one type the loop below would never end, since its only index equals the previous
        // one from the second wall on.
        if (listWallHoles.Count == 1) return 0;
        int index;
        // Draws again until the index differs: with four types and 2 placed last, the result is 0,
        // 1 or 3. The caller has already ruled out an empty list.
        do index = Rng.Range(0, listWallHoles.Count);
        while (index == previousWallHoleIndex);
        return index;
    }

    /// <summary>The tops of the layout's blocks with nothing on them, in child order.</summary>
    private static List<Vector3> FreeTops(SceneObject tiles)
    {
        var tops = new List<Vector3>();
        // Half a unit above the block's position: a block at Y -0.5 gives a point at Y 0.
        foreach (var block in tiles.Transform.Children)
            if (!RollingCubeLayers.UnitRay(block.Position, Vector3.UnitY, out _)) tops.Add(block.Position + new Vector3(0, 0.5f, 0));
        return tops;
    }

    /// <summary>Every candidate when there are few enough, else that many different ones in the order drawn.</summary>
    private List<Vector3> CoinPlaces(List<Vector3> candidates)
    {
        if (candidates.Count <= maxCoinNumber) return candidates;
        var chosen = new List<Vector3>();
        // Repeats are drawn again, so the loop relies on the candidates holding at least
        // maxCoinNumber different points.
        while (chosen.Count < maxCoinNumber)
        {
            var point = candidates[Rng.Range(0, candidates.Count)];
            if (!chosen.Contains(point)) chosen.Add(point);
        }
        return chosen;
    }

    private void PutCoin(Vector3 point)
    {
        var coin = listCoin.FirstOrDefault(c => !c.ActiveSelf);
        // With no inactive coin left, the point simply stays without one.
        if (coin is null) return;
        coin.SetActive(true);
        coin.Transform.Position = point;
    }

    private IEnumerator HideBurst(ParticleSystem burst)
    {
        // Waits one particle lifetime before the burst goes back to the pool, so that its
        // particles are not cut off at once.
        yield return Wait.Seconds(burst.StartLifetimeMultiplier);
        burst.SceneObject.SetActive(false);
    }

    private static SceneObject InactiveCopy(SceneObject template)
    {
        var copy = World.Copy(template);
        copy.SetActive(false);
        return copy;
    }

    /// <summary>Gives the chosen character's texture to every block of the wall and tile templates, and to the cube.</summary>
    private void DressBlocks()
    {
        // Without a manager or a texture the templates keep their look. The texture is written to
        // shared materials, so it shows on whatever else uses the same material.
        var texture = DLV_CharacterManager.Instance?.SelectedTexture;
        if (texture is null) return;
        foreach (var pair in listWallHolesTemplates)
            foreach (var root in new[] { pair.Wall, pair.Tiles })
                foreach (var block in root.Transform.Children)
                    if (block.SceneObject.GetComponent<MeshRenderer>()?.SharedMaterial is { } material) material.MainTexture = texture;
        if (playerLook?.SharedMaterial is { } look) look.MainTexture = texture;
    }
}
