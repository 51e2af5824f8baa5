using System.Numerics;
using Playroom.Engine;
using Playroom.Games.RollingCube.DLV_VelkorGames;
using Playroom.Launcher;

namespace Playroom.Games.RollingCube.Tests;

/// <summary>
/// A headless run of the gameplay scene at 60 frames a second on a scripted advertising network (no
/// video until a test offers one), with the screens' buttons, a held pointer on either half of the
/// screen, and the managers at hand.
/// </summary>
internal sealed class CubeRun : IDisposable
{
    public const float Frame = 1 / 60f;

    public CubeRun(int seed = 3, Action? beforeStart = null, Action<DLV_GameManager>? adjust = null, string start = GameplayScene.Name, bool answerAdLoads = false)
    {
        var table = new BuildTable();
        table.Add(TopMenuScene.Name, null, TopMenuScene.Build);
        table.AddGame(RollingCubeGame.Id, RollingCubeGame.Title, RollingCubeGame.Icon, (GameplayScene.Name, () =>
        {
            GameplayScene.Build();
            adjust?.Invoke(World.FindComponent<DLV_GameManager>()!);
        }), (CharacterScene.Name, CharacterScene.Build));
        Host = new HeadlessHost(table, seed);
        Ads.AnswerLoads = answerAdLoads;
        Advertising.Network = Ads;
        // A store in memory from the start: the first run of a test process must not open the user's file.
        Preferences.Use(PreferenceStore.InMemory());
        beforeStart?.Invoke();
        Host.Start(start);
        Host.Step(Frame);
        Host.Step(Frame);
    }

    public HeadlessHost Host { get; }

    public ScriptedAdNetwork Ads { get; } = new();

    public DLV_GameManager Game => DLV_GameManager.Instance ?? throw new InvalidOperationException("The gameplay scene is not open");

    public DLV_PlayerController Cube => DLV_PlayerController.Instance!;

    public DLV_ScoreManager Score => DLV_ScoreManager.Instance!;

    public DLV_CoinManager Bank => DLV_CoinManager.Instance!;

    public DLV_SoundManager Sound => DLV_SoundManager.Instance!;

    public static HeadlessAudioBackend Audio => (HeadlessAudioBackend)EngineRuntime.Require().System<AudioSystem>().Backend;

    public static IEnumerable<HeadlessVoice> Voices(DLV_SoundManager.Sound sound) => Audio.Voices.Where(v => v.Clip == sound.clip);

    public DLV_UIManager Ui => DLV_UIManager.Instance ?? throw new InvalidOperationException("The gameplay screens are not open");

    /// <summary>Runs a call as the engine runs the game's own: with the game's preference keys.</summary>
    public static void Do(Action call) => GameScope.Run(RollingCubeGame.Id, call);

    public static T Get<T>(Func<T> read) => GameScope.Run(RollingCubeGame.Id, read);

    public void Seconds(float seconds) => Host.StepFor(seconds, Frame);

    public void Frames(int frames) => Host.StepFrames(frames, Frame);

    /// <summary>Taps a shown object's rectangle in the middle and steps a frame.</summary>
    public void Tap(SceneObject? target)
    {
        if (target is not { ActiveInHierarchy: true }) throw new InvalidOperationException($"{target?.Name ?? "The button"} is not shown");
        Host.Tap(CanvasSpace.ScreenBounds((RectTransform)target.Transform).Center);
        Host.Step(Frame);
    }

    public void Tap(Component target) => Tap(target.SceneObject);

    /// <summary>The start button on the menu.</summary>
    public void TapPlay() => Tap(Ui.playBtn);

    /// <summary>Presses at one x, moves evenly to another over some frames, releases there; all at mid height.</summary>
    public void Swipe(float fromX, float toX, int frames)
    {
        float y = Screen.Height * 0.5f;
        Host.PointerDown(new Vector2(fromX, y));
        Host.Step(Frame);
        for (int i = 1; i <= frames; i++)
        {
            Host.PointerMove(new Vector2(fromX + (toX - fromX) * i / frames, y));
            Host.Step(Frame);
        }
        Host.PointerUp(new Vector2(toX, y));
        Host.Step(Frame);
    }

    public void Hold(float side) => Host.PointerDown(new Vector2(side < 0 ? Screen.Width * 0.2f : Screen.Width * 0.8f, Screen.Height * 0.5f));

    public void Release() => Host.PointerUp(new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f));

    /// <summary>The active wall and where its hole is (column, cube height in the hole).</summary>
    public (SceneObject Wall, WallLayouts.Layout Layout) CurrentWall()
    {
        var live = Game.LiveWallHoles;
        for (int i = live.Count - 1; i >= 0; i--)
            if (live[i].Tiles.ActiveSelf) return (live[i].Wall, WallLayouts.All[i]);
        throw new InvalidOperationException("No tiles are showing");
    }

    /// <summary>Steers the cube into the hole of the wall now coming and waits until that wall scores.</summary>
    public void PassWall()
    {
        int before = Score.Score;
        var (_, layout) = CurrentWall();
        for (int frame = 0; frame < 600 && Score.Score == before; frame++)
        {
            float x = MathF.Round(Cube.Transform.Position.X);
            if (x == layout.HoleColumn || Cube.stopRotate) Release();
            else Hold(layout.HoleColumn - x);
            Host.Step(Frame);
        }
        Release();
        if (Score.Score == before) throw new InvalidOperationException($"The wall with its hole at {layout.HoleColumn} did not score");
        Host.Step(Frame);
    }

    /// <summary>Holds the cube away from the hole until the wall meets it.</summary>
    public void MeetWall()
    {
        var (_, layout) = CurrentWall();
        Hold(layout.HoleColumn <= 0 ? 1 : -1);
        for (int frame = 0; frame < 600 && Game.GameState == GameState.Playing; frame++) Host.Step(Frame);
        Release();
        if (Game.GameState == GameState.Playing) throw new InvalidOperationException("The cube never met the wall");
    }

    /// <summary>What the wall resetter hears as a wall passes it: every block enters, then they leave.</summary>
    public void WallThroughResetter(SceneObject wall)
    {
        var resetter = DLV_ObjectResetter.Instance!;
        var blocks = wall.GetComponentsInChildren<BoxCollider3D>();
        foreach (var block in blocks) resetter.OnTriggerEntered(block);
        Host.Step(Frame);
        // A wall placed again at once (a single wall type) left the volume when it was moved away.
        if (!ReferenceEquals(CurrentWall().Wall, wall))
            foreach (var block in blocks) resetter.OnTriggerExited(block);
        Host.Step(Frame);
    }

    /// <summary>The cube touches a block of the wall now coming.</summary>
    public void HitWall() => Cube.OnTriggerEntered(CurrentWall().Wall.GetComponentInChildren<BoxCollider3D>()!);

    /// <summary>Every video load succeeds from now on, the one asked for already included.</summary>
    public void OfferRevives()
    {
        Ads.AnswerLoads = true;
        RewardedVideo.Instance.ReportLoaded();
    }

    public void Dispose() => Host.Dispose();
}
