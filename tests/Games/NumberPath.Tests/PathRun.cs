using System.Numerics;
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.NumberPath.Tests;

/// <summary>
/// A headless run of the game behind the real "TopMenu", stepped 50 ms a frame, with the scripted ad
/// network and the recording address opener. A map given as text replaces the shipped 4-board file.
/// </summary>
internal sealed class PathRun : IDisposable
{
    public const float Frame = 0.05f;

    public PathRun(bool fromLauncher = false, string? map4 = null, Action? beforeStart = null, string? preferenceFile = null, int seed = 1)
    {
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
        Host.Step(Frame);
        Host.Step(Frame);
    }

    public HeadlessHost Host { get; }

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

    public void Seconds(float seconds) => Host.StepFor(seconds, Frame);

    /// <summary>Taps the middle of an interface element and lets its press animation act.</summary>
    public void Tap(string path)
    {
        var element = World.Find(path) ?? throw new InvalidOperationException($"Nothing called {path} is showing");
        Host.Tap(CanvasSpace.ScreenBounds((RectTransform)element.Transform).Center);
        Seconds(0.15f);
    }

    /// <summary>Taps and waits for the fade behind it to finish.</summary>
    public void TapThrough(string path)
    {
        Tap(path);
        Seconds(0.7f);
    }

    /// <summary>Opens a level straight from code, as a list entry does, and waits for the fade.</summary>
    public void StartLevel(int map, int level)
    {
        InGame(() => Canvas.startGameScript!.StartPlayLevel(map, level));
        Seconds(0.8f);
    }

    /// <summary>The screen point over the top of the box of a cell.</summary>
    public static Vector2 BoxPoint(int row, int col)
    {
        var top = Builder.listScipt[row, col].GetPos() + new Vector3(0, 0.14f, 0);
        var screen = Camera.Main!.WorldToScreenPoint(top);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>Drags a finger over the boxes of the cells in order, a frame on each, then lifts it.</summary>
    public void Trace(params (int R, int C)[] cells)
    {
        Host.PointerDown(BoxPoint(cells[0].R, cells[0].C));
        Host.Step(Frame);
        foreach (var (r, c) in cells.Skip(1))
        {
            Host.PointerMove(BoxPoint(r, c));
            Host.Step(Frame);
        }
        Host.PointerUp(BoxPoint(cells[^1].R, cells[^1].C));
        Host.Step(Frame);
    }

    /// <summary>Moves a mouse with no button held over the boxes of the cells in order, a frame on each.</summary>
    public void Hover(params (int R, int C)[] cells)
    {
        foreach (var (r, c) in cells)
        {
            Host.PointerUp(BoxPoint(r, c));
            Host.Step(Frame);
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
