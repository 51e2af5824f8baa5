using System.Numerics;
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.BurgerCounter.Tests;

/// <summary>
/// A headless program with the real launcher and the burger scenes, stepped 20 ms a frame, with the
/// scripted ad network; taps on interface paths. Played by a child's finger (<see cref="ByFinger"/>), it steps
/// at that frame rate and taps what is drawn, at its middle or near its edge, once nothing covers it.
/// </summary>
internal sealed class BurgerRig : IDisposable
{
    public const float Frame = 0.02f;

    private float step = Frame;
    private bool finger, nearEdge;

    public BurgerRig(string scene, PreferenceStore? preferences = null, Action? beforeStart = null, int seed = 7)
    {
        var table = new BuildTable();
        table.Add(TopMenuScene.Name, null, TopMenuScene.Build);
        BurgerCounterGame.Register(table);
        Host = new HeadlessHost(table, seed);
        if (preferences is not null) Preferences.Use(preferences);
        Advertising.Network = Network;
        beforeStart?.Invoke();
        Host.Start(scene == TopMenuScene.Name ? 0 : Scenes.BuildTable.IndexOf(scene, BurgerCounterGame.Id));
        Host.Step(Frame);
    }

    public HeadlessHost Host { get; }

    public ScriptedAdNetwork Network { get; } = new();

    /// <summary>From now on the rig plays as a child's finger at <paramref name="fps"/> frames a second.</summary>
    public BurgerRig ByFinger(int fps, bool pressNearEdge)
    {
        (step, finger, nearEdge) = (1f / fps, true, pressNearEdge);
        return this;
    }

    public void Seconds(float seconds) => Host.StepFor(seconds, step);

    public static int Stored(string key) => GameScope.Run(BurgerCounterGame.Id, () => Preferences.GetInt(key, -1));

    public static string StoredText(string key) => GameScope.Run(BurgerCounterGame.Id, () => Preferences.GetString(key, ""));

    public static void Store(string key, string value) => GameScope.Run(BurgerCounterGame.Id, () => Preferences.SetString(key, value));

    public static void Store(string key, int value) => GameScope.Run(BurgerCounterGame.Id, () => Preferences.SetInt(key, value));

    public static void Store(string key, float value) => GameScope.Run(BurgerCounterGame.Id, () => Preferences.SetFloat(key, value));

    public void Tap(string path) => Tap(World.Find(path) ?? throw new InvalidOperationException($"Nothing called {path} is showing"));

    public void Tap(SceneObject target)
    {
        if (!finger)
        {
            Host.Tap(CanvasSpace.ScreenBounds((RectTransform)target.Transform).Center);
            Host.Step(Frame);
            return;
        }
        // Where it is drawn now (a pop-up may still be growing in), once the press reaches it first.
        Vector2 At() => CanvasSpace.ScreenBounds((RectTransform)target.Transform) is var r && nearEdge
            ? new Vector2(r.X + r.Width * ScreenPlayer.EdgeInset, r.Y + r.Height * ScreenPlayer.EdgeInset) : r.Center;
        bool Reachable() => target.ActiveInHierarchy && ScreenPlayer.Reaches(At(), target);
        Until(Reachable, 8f);
        if (!Reachable()) throw new InvalidOperationException($"{target.Name} stayed covered at {At()}");
        var at = At();
        Host.PointerDown(at);
        Host.Step(step);
        Host.PointerUp(at);
        Host.Step(step);
        Host.Step(step);
    }

    public void Back()
    {
        Host.PressKey(Key.Escape);
        Host.Step(step);
    }

    /// <summary>Steps until the condition holds (at most the given seconds); the seconds it took.</summary>
    public float Until(Func<bool> condition, float most = 30f)
    {
        float waited = 0f;
        while (!condition() && waited < most)
        {
            Host.Step(step);
            waited += step;
        }
        return waited;
    }

    public void Dispose() => Host.Dispose();
}
