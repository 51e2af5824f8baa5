using System.Numerics;
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.NumberPath.Tests;

/// <summary>
/// A headless run of the game behind the real "TopMenu", stepped 50 ms a frame unless told, with the scripted ad
/// network and the recording address opener. A map given as text replaces the shipped 4-board file.
/// </summary>
internal sealed class PathRun : IDisposable
{
    public const float Frame = 0.05f;

    public PathRun(bool fromLauncher = false, string? map4 = null, Action? beforeStart = null, string? preferenceFile = null, int seed = 1, float frame = Frame)
    {
        FrameTime = frame;
        var table = new BuildTable();
        table.Add(TopMenuScene.Name, null, TopMenuScene.Build);
        NumberPathGame.Register(table);
        Host = new HeadlessHost(table, seed);
        Advertising.Network = Network;
        Device.UrlOpener = Links;
        if (preferenceFile is not null) Preferences.Use(new PreferenceStore(preferenceFile));
        if (map4 is not null) Resources.Register(NumberPathGame.Id, TSK_Map.fileMapPath + 4, new TextResource("Map4", map4));
        beforeStart?.Invoke();
        Host.Start(fromLauncher ? TopMenuScene.Name : NumberPathScene.Name);
        Host.Step(FrameTime);
        Host.Step(FrameTime);
    }

    public HeadlessHost Host { get; }

    /// <summary>The time of one frame of this run.</summary>
    public float FrameTime { get; }

    public ScriptedAdNetwork Network { get; } = new();

    public RecordingUrlOpener Links { get; } = new();

    public static TSK_MainCanvas Canvas => TSK_MainCanvas.Main ?? throw new InvalidOperationException("The game is not open");

    public static TSK_GamePlaying Rules => TSK_MainObjControl.Instant!.gamePlaying!;

    public static TSK_CuberCreater Builder => TSK_MainObjControl.Instant!.cubeCreater!;

    public static string Hint => Canvas.inGameScript!.numberNextText!.Content;

    public static string Count => Canvas.inGameScript!.LenghtText!.Content;

    /// <summary>Runs code as the game's own, so its preferences and resources are the game's.</summary>
    public static T InGame<T>(Func<T> code) => GameScope.Run(NumberPathGame.Id, code);

    public static void InGame(Action code) => GameScope.Run(NumberPathGame.Id, code);

    /// <summary>Presets the tutorial as seen three times, so levels start without it.</summary>
    public static void TutorialSeen() => InGame(() => TSK_Settings.SetTutorial(3));

    public void Seconds(float seconds) => Host.StepFor(seconds, FrameTime);

    /// <summary>
    /// Taps an interface element and lets its press animation act: at its middle, or <paramref name="towardEdge"/>
    /// of the way from there to its left edge.
    /// </summary>
    public void Tap(string path, float towardEdge = 0)
    {
        var element = World.Find(path) ?? throw new InvalidOperationException($"Nothing called {path} is showing");
        var bounds = CanvasSpace.ScreenBounds((RectTransform)element.Transform);
        Host.Tap(bounds.Center - new Vector2(bounds.Width / 2 * towardEdge, 0));
        Seconds(0.15f);
    }

    /// <summary>Taps and waits for the fade behind it to finish.</summary>
    public void TapThrough(string path, float towardEdge = 0)
    {
        Tap(path, towardEdge);
        Seconds(0.7f);
    }

    /// <summary>Opens a level straight from code, as a list entry does, and waits for the fade.</summary>
    public void StartLevel(int map, int level)
    {
        InGame(() => Canvas.startGameScript!.StartPlayLevel(map, level));
        Seconds(0.8f);
    }

    /// <summary>The screen point over the top of the box of a cell, at its middle or moved along the board by <paramref name="aside"/> (world units).</summary>
    public static Vector2 BoxPoint(int row, int col, Vector3 aside = default)
    {
        var top = Builder.listScipt[row, col].GetPos() + new Vector3(0, 0.14f, 0) + aside;
        var screen = Camera.Main!.WorldToScreenPoint(top);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>Drags a finger over the boxes of the cells in order, a frame on each, then lifts it.</summary>
    public void Trace(params (int R, int C)[] cells) => Trace(default, cells);

    /// <summary>
    /// Drags a finger over the boxes of the cells in order, each at the point <paramref name="aside"/> of its middle,
    /// a frame on each, then lifts it; the finger starts moving in the frame it lands.
    /// </summary>
    public void Trace(Vector3 aside, params (int R, int C)[] cells)
    {
        var (first, second) = (BoxPoint(cells[0].R, cells[0].C, aside), BoxPoint(cells[Math.Min(1, cells.Length - 1)].R, cells[Math.Min(1, cells.Length - 1)].C, aside));
        Host.PointerDown(first);
        Host.PointerMove(Vector2.Lerp(first, second, 0.2f));
        Host.Step(FrameTime);
        foreach (var (r, c) in cells.Skip(1))
        {
            Host.PointerMove(BoxPoint(r, c, aside));
            Host.Step(FrameTime);
        }
        Host.PointerUp(BoxPoint(cells[^1].R, cells[^1].C, aside));
        Host.Step(FrameTime);
    }

    /// <summary>Moves a mouse with no button held over the boxes of the cells in order, a frame on each.</summary>
    public void Hover(params (int R, int C)[] cells)
    {
        foreach (var (r, c) in cells)
        {
            Host.PointerUp(BoxPoint(r, c));
            Host.Step(FrameTime);
        }
    }

    public void PressBack()
    {
        Host.PressKey(Key.Escape);
        Seconds(0.8f);
    }

    public static (int R, int C)[] PathCells => Rules.listArrayScript.Select(b => (b.row, b.col)).ToArray();

    public static bool Shown(Component? screen) => screen is not null && screen.SceneObject.ActiveSelf;

    public void Dispose() => Host.Dispose();
}
