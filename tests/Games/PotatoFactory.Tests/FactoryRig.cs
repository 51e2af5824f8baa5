using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.FactoryTools.Tests;
using Playroom.Launcher;
using Playroom.Template.Services.DailyReward;

namespace Playroom.Games.PotatoFactory.Tests;

/// <summary>
/// A headless program with the real launcher and the factory's scenes, stepped 20 ms a frame (or the frame a test asks for), with the
/// scripted ad network; pointer work in world units, taps on interface paths.
/// </summary>
internal sealed class FactoryRig : IDisposable
{
    /// <summary>The frame time of the rig that runs now (20 ms unless the test asks for another).</summary>
    public static float Frame { get; private set; } = 0.02f;

    public FactoryRig(string scene, PreferenceStore? preferences = null, Action? beforeStart = null, float frame = 0.02f)
    {
        Frame = frame;
        var table = new BuildTable();
        table.Add(TopMenuScene.Name, null, TopMenuScene.Build);
        PotatoFactoryGame.Register(table);
        Host = new HeadlessHost(table, 7);
        if (preferences is not null) Preferences.Use(preferences);
        Advertising.Network = Network;
        beforeStart?.Invoke();
        Host.Start(scene == TopMenuScene.Name ? 0 : Scenes.BuildTable.IndexOf(scene, PotatoFactoryGame.Id));
        Host.Step(Frame);
    }

    public HeadlessHost Host { get; }

    public Finger Finger => finger ??= new Finger(Host, Frame);

    private Finger? finger;

    public ScriptedAdNetwork Network { get; } = new();

    public void Seconds(float seconds) => Host.StepFor(seconds, Frame);

    public void Frames(int frames) => Host.StepFrames(frames, Frame);

    public static T Controller<T>() where T : class => Camera.Main!.SceneObject.GetComponent<T>()!;

    public static SettingsMenu Overlay => World.Find(SettingsMenu.Path)!.GetComponent<SettingsMenu>()!;

    public static bool Blocked => World.Find("Canvas/BlockAll")!.GetComponent<CanvasGroup>()!.BlocksTouches;

    public static Vector2 Screen(Vector3 world) => Camera.Main!.WorldToScreenPoint(world) is var s ? new Vector2(s.X, s.Y) : default;

    public static int Stored(string key) => GameScope.Run(PotatoFactoryGame.Id, () => Preferences.GetInt(key, -1));

    /// <summary>Presses on a world point and moves to another in steps; the finger stays down.</summary>
    public void Grab(Vector3 from, Vector3 to, int steps = 10)
    {
        Host.PointerDown(Screen(from));
        Host.Step(Frame);
        for (int i = 1; i <= steps; i++)
        {
            Host.PointerMove(Vector2.Lerp(Screen(from), Screen(to), i / (float)steps));
            Host.Step(Frame);
        }
    }

    public void Release()
    {
        Host.PointerUp(Host.Runtime.Input.PointerPosition);
        Host.Step(Frame);
    }

    public void Tap(string path)
    {
        var target = World.Find(path) ?? throw new InvalidOperationException($"Nothing called {path} is showing");
        Host.Tap(CanvasSpace.ScreenBounds((RectTransform)target.Transform).Center);
        Host.Step(Frame);
    }

    public const string DailyRewardPath = "Canvas/PopUps/" + DailyRewards.PopUpName;

    /// <summary>Taps the open daily reward's collect button and waits until it has counted and gone.</summary>
    public void CollectDailyReward()
    {
        var reward = World.Find(DailyRewardPath)!.GetComponent<NYL_DailyRewards>()!;
        Tap(DailyRewardPath + "/AnimationHolder/Body/" + DailyRewards.CollectButtonName);
        Until(() => !reward.IsShown, 3f);
        Seconds(0.5f);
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
