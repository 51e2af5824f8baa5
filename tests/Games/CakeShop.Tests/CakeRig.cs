using System.Numerics;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Services.DailyReward;

namespace Playroom.Games.CakeShop.Tests;

/// <summary>
/// A headless program with the real launcher and the cake shop's scenes, stepped 20 ms a frame, with the
/// scripted ad network; taps on interface paths.
/// </summary>
internal sealed class CakeRig : IDisposable
{
    public const float Frame = 0.02f;

    public CakeRig(string scene, PreferenceStore? preferences = null, Action? beforeStart = null)
    {
        var table = new BuildTable();
        table.Add(TopMenuScene.Name, null, TopMenuScene.Build);
        CakeShopGame.Register(table);
        Host = new HeadlessHost(table, 7);
        if (preferences is not null) Preferences.Use(preferences);
        Advertising.Network = Network;
        beforeStart?.Invoke();
        Host.Start(scene == TopMenuScene.Name ? 0 : Scenes.BuildTable.IndexOf(scene, CakeShopGame.Id));
        Host.Step(Frame);
    }

    public HeadlessHost Host { get; }

    public ScriptedAdNetwork Network { get; } = new();

    public void Seconds(float seconds) => Host.StepFor(seconds, Frame);

    public static T Controller<T>() where T : class => Camera.Main!.SceneObject.GetComponent<T>()!;

    public static DataManager Model => DataManager.Instance!;

    /// <summary>Runs test code as the game does: its preference keys and resources are the game's.</summary>
    public static void InGame(Action action) => GameScope.Run(CakeShopGame.Id, action);

    public static T InGame<T>(Func<T> func) => GameScope.Run(CakeShopGame.Id, func);

    public static string Stored(string key) => GameScope.Run(CakeShopGame.Id, () => Preferences.GetString(key, "<none>"));

    public static void Store(string key, string value) => GameScope.Run(CakeShopGame.Id, () => Preferences.SetString(key, value));

    public static Vector2 ScreenOf(string path)
    {
        var target = World.Find(path) ?? throw new InvalidOperationException($"Nothing called {path} is showing");
        return CanvasSpace.ScreenBounds((RectTransform)target.Transform).Center;
    }

    public void Tap(string path)
    {
        Host.Tap(ScreenOf(path));
        Host.Step(Frame);
    }

    /// <summary>Waits for the daily reward, taps its collect button and waits until it has counted and gone.</summary>
    public void CollectDailyReward()
    {
        var path = "Canvas/PopUps/" + DailyRewards.PopUpName;
        Until(() => World.Find(path)?.GetComponent<VSK_DailyRewards>() is { IsShown: true }, 3f);
        if (World.Find(path)?.GetComponent<VSK_DailyRewards>() is not { IsShown: true } reward) return;
        WaitUnblocked();
        Tap(path + "/AnimationHolder/Body/" + DailyRewards.CollectButtonName);
        Until(() => !reward.IsShown, 3f);
        Seconds(0.5f);
    }

    public static bool Blocked => World.Find("ForegroundBlockAll")?.GetComponent<CanvasGroup>()?.BlocksTouches ?? false;

    /// <summary>Steps until the touch blocker lets touches through.</summary>
    public void WaitUnblocked(float most = 8f) => Until(() => !Blocked, most);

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
