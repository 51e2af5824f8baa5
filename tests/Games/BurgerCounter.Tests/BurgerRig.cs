using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.BurgerCounter.Tests;

/// <summary>
/// A headless program with the real launcher and the burger scenes, stepped 20 ms a frame, with the
/// scripted ad network; taps on interface paths.
/// </summary>
internal sealed class BurgerRig : IDisposable
{
    public const float Frame = 0.02f;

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

    public void Seconds(float seconds) => Host.StepFor(seconds, Frame);

    public static int Stored(string key) => GameScope.Run(BurgerCounterGame.Id, () => Preferences.GetInt(key, -1));

    public static string StoredText(string key) => GameScope.Run(BurgerCounterGame.Id, () => Preferences.GetString(key, ""));

    public static void Store(string key, string value) => GameScope.Run(BurgerCounterGame.Id, () => Preferences.SetString(key, value));

    public static void Store(string key, int value) => GameScope.Run(BurgerCounterGame.Id, () => Preferences.SetInt(key, value));

    public static void Store(string key, float value) => GameScope.Run(BurgerCounterGame.Id, () => Preferences.SetFloat(key, value));

    public void Tap(string path) => Tap(World.Find(path) ?? throw new InvalidOperationException($"Nothing called {path} is showing"));

    public void Tap(SceneObject target)
    {
        Host.Tap(CanvasSpace.ScreenBounds((RectTransform)target.Transform).Center);
        Host.Step(Frame);
    }

    public void Back()
    {
        Host.PressKey(Key.Escape);
        Host.Step(Frame);
    }

    /// <summary>Steps until the condition holds (at most the given seconds); the seconds it took.</summary>
    public float Until(Func<bool> condition, float most = 30f)
    {
        float waited = 0f;
        while (!condition() && waited < most)
        {
            Host.Step(Frame);
            waited += Frame;
        }
        return waited;
    }

    public void Dispose() => Host.Dispose();
}
