using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Shell;

namespace Playroom.Template.Tests.Shell;

/// <summary>
/// A headless engine with "TopMenu" and one game's scenes, stepped 50 ms a frame. Each scene gets a
/// main camera with a <see cref="MessageRecorder"/>, a "Canvas" with the full-screen "BlockAll" and
/// a "PopUps" folder; <paramref name="build"/> adds the game's pieces.
/// </summary>
internal sealed class ShellRig : IDisposable
{
    public const float Frame = 0.05f;
    public const string Game = "ShellGame";

    private readonly List<string> log = new();
    private readonly IDisposable sink;

    public ShellRig(Action<string> build, params string[] sceneNames)
    {
        var table = new BuildTable();
        table.Add("TopMenu", null, () => { });
        table.AddGame(Game, "Shell", "cake", sceneNames.Select(n => (n, (Action)(() => BuildScene(n, build)))).ToArray());
        Host = new HeadlessHost(table, 1);
        sink = Log.AddSink(line => log.Add(line.Text));
        Host.Start(Scenes.BuildTable.IndexOf(sceneNames[0], Game));
        Host.Step(Frame);
    }

    public HeadlessHost Host { get; }

    public IReadOnlyList<string> LogLines => log;

    public static SceneObject Canvas => World.Find("Canvas")!;

    public static CanvasGroup BlockAll => World.Find("Canvas/BlockAll")!.GetComponent<CanvasGroup>()!;

    public static MessageRecorder Camera => World.Find("Main Camera")!.GetComponent<MessageRecorder>()!;

    public void Frames(int frames) => Host.StepFrames(frames, Frame);

    public void Seconds(float seconds) => Host.StepFor(seconds, Frame);

    /// <summary>Presses the back key (Escape) for one frame.</summary>
    public void Back() => Host.PressKey(Key.Escape);

    public void Load(string scene)
    {
        GameScope.Run(Game, () => Scenes.Load(scene));
        Host.Step(Frame);
    }

    private static void BuildScene(string name, Action<string> build)
    {
        var camera = World.Create("Main Camera");
        camera.Tag = Engine.Camera.MainTag;
        camera.AddComponent<Camera>();
        camera.AddComponent<MessageRecorder>();
        var canvas = UiFactory.Canvas();
        UiFactory.Fill("PopUps", canvas.Transform);
        var block = UiFactory.Image(ShellScene.BlockAllName, canvas.Transform, Vector2.Zero, Color.Clear);
        block.RectTransform.Stretch();
        block.SceneObject.AddComponent<CanvasGroup>().BlocksTouches = false;
        build(name);
    }

    /// <summary>A panel under "Canvas/PopUps" with a component of type T and an animator playing <paramref name="graph"/>; hidden.</summary>
    public static SceneObject Panel<T>(string name, StateGraph graph) where T : Component, new()
    {
        var panel = UiFactory.Fill(name, World.Find("Canvas/PopUps")!.Transform).SceneObject;
        panel.AddComponent<StateAnimator>().Graph = graph;
        panel.AddComponent<T>();
        panel.SetActive(false);
        return panel;
    }

    public void Dispose()
    {
        sink.Dispose();
        Host.Dispose();
    }
}

/// <summary>Records the method-name messages the main camera's object receives.</summary>
public sealed class MessageRecorder : Component
{
    public List<string> Received { get; } = new();

    public void btnPauseClick() => Received.Add("btnPauseClick");
    public void btnPauseClicked() => Received.Add("btnPauseClicked");
    public void ExitGame() => Received.Add("ExitGame");
    public void ButtonHomeClicked() => Received.Add("ButtonHomeClicked");
    public void ClosePopUpShop() => Received.Add("ClosePopUpShop");
    public void btnHomeClicked() => Received.Add("btnHomeClicked");
    public void ShowHint(string what) => Received.Add("ShowHint*" + what);
    public void ClosePopUpByName(string name) => Received.Add("ClosePopUpByName*" + name);
}
