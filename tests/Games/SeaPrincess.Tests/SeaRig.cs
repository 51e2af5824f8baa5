using System.Numerics;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Services.Ads;

namespace Playroom.Games.SeaPrincess.Tests;

/// <summary>
/// A headless program with the real launcher and the sea princess's scenes, stepped 20 ms a frame unless told, with
/// the scripted ad network; taps on interface paths at their screen centres.
/// </summary>
internal sealed class SeaRig : IDisposable
{
    public const float Frame = 0.02f;

    public SeaRig(string scene, PreferenceStore? preferences = null, Action? beforeStart = null, int seed = 7, float step = Frame)
    {
        Step = step;
        var table = new BuildTable();
        table.Add(TopMenuScene.Name, null, TopMenuScene.Build);
        SeaPrincessGame.Register(table);
        Host = new HeadlessHost(table, seed);
        if (preferences is not null) Preferences.Use(preferences);
        Advertising.Network = Network;
        Screen.Width = 1280;
        Screen.Height = 720;
        beforeStart?.Invoke();
        Host.Start(scene == TopMenuScene.Name ? 0 : Scenes.BuildTable.IndexOf(scene, SeaPrincessGame.Id));
        Host.Step(Step);
    }

    public HeadlessHost Host { get; }

    /// <summary>The length of one frame.</summary>
    public float Step { get; }

    public ScriptedAdNetwork Network { get; } = new();

    public void Seconds(float seconds) => Host.StepFor(seconds, Step);

    public void Frames(int frames) => Host.StepFrames(frames, Step);

    public static T Find<T>(string path) where T : class =>
        World.Find(path)?.GetComponent<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} on {path}");

    public static Vector2 ScreenOf(string path)
    {
        var target = World.Find(path) ?? throw new InvalidOperationException($"Nothing called {path} is showing");
        return CanvasSpace.ScreenBounds((RectTransform)target.Transform).Center;
    }

    public static Vector2 ScreenOf(Transform target) =>
        Camera.Main!.WorldToScreenPoint(target.Position) is var s ? new Vector2(s.X, s.Y) : default;

    public void Tap(string path) => TapAt(ScreenOf(path));

    public void TapAt(Vector2 screen)
    {
        Host.Tap(screen);
        Host.Step(Step);
    }

    /// <summary>Presses on a screen point and moves to another in steps; the finger stays down.</summary>
    public void Grab(Vector2 from, Vector2 to, int steps = 10)
    {
        Host.PointerDown(from);
        Host.Step(Step);
        for (int i = 1; i <= steps; i++)
        {
            Host.PointerMove(Vector2.Lerp(from, to, i / (float)steps));
            Host.Step(Step);
        }
    }

    public void Release()
    {
        Host.PointerUp(Host.Runtime.Input.PointerPosition);
        Host.Step(Step);
    }

    /// <summary>Waits the guide in, then taps her away.</summary>
    public void DismissGuide()
    {
        Seconds(2.1f);
        Tap("Canvas/MermaidHolder");
        Seconds(1.2f);
    }

    /// <summary>Steps until the condition holds (at most the given seconds); the seconds it took.</summary>
    public float Until(Func<bool> condition, float most = 10f)
    {
        float waited = 0f;
        while (!condition() && waited < most)
        {
            Host.Step(Step);
            waited += Step;
        }
        return waited;
    }

    /// <summary>Taps a locked item's overlay, takes the offered video and watches it to the end.</summary>
    public void UnlockByVideo(string itemPath)
    {
        Tap(itemPath + "/LockBG");
        Seconds(0.5f);
        Tap("Canvas/PopUps/PopUpDialogVideoReady/AnimationHolder/Body/ButtonsHolder/ButtonYes");
        Network.EndShow(true);
        Frames(2);
    }

    public static string Stored(string key) => GameScope.Run(SeaPrincessGame.Id, () => Preferences.GetString(key));

    public static void Store(string key, string value) => GameScope.Run(SeaPrincessGame.Id, () => Preferences.SetString(key, value));

    public void Dispose() => Host.Dispose();
}
