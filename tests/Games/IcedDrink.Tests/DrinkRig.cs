using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.FactoryTools.Tests;
using Playroom.Launcher;
using Playroom.Template.Services.DailyReward;

namespace Playroom.Games.IcedDrink.Tests;

/// <summary>
/// A headless program with the real launcher and the drink's scenes, stepped 20 ms a frame (or the frame a test asks for), with the
/// scripted ad network; taps on interface paths or canvas points.
/// </summary>
internal sealed class DrinkRig : IDisposable
{
    /// <summary>The frame time of the rig that runs now (20 ms unless the test asks for another).</summary>
    public static float Frame { get; private set; } = 0.02f;

    public DrinkRig(string scene, PreferenceStore? preferences = null, Action? beforeStart = null, float frame = 0.02f)
    {
        Frame = frame;
        var table = new BuildTable();
        table.Add(TopMenuScene.Name, null, TopMenuScene.Build);
        IcedDrinkGame.Register(table);
        Host = new HeadlessHost(table, 7);
        if (preferences is not null) Preferences.Use(preferences);
        Advertising.Network = Network;
        beforeStart?.Invoke();
        Host.Start(scene == TopMenuScene.Name ? 0 : Scenes.BuildTable.IndexOf(scene, IcedDrinkGame.Id));
        Host.Step(Frame);
    }

    public HeadlessHost Host { get; }

    public Finger Finger => finger ??= new Finger(Host, Frame);

    private Finger? finger;

    public ScriptedAdNetwork Network { get; } = new();

    public void Seconds(float seconds) => Host.StepFor(seconds, Frame);

    public void Frames(int frames) => Host.StepFrames(frames, Frame);

    public static T Controller<T>() where T : class => Camera.Main!.SceneObject.GetComponent<T>()!;

    public static bool Blocked => World.Find("Canvas/BlockAll")!.GetComponent<CanvasGroup>()!.BlocksTouches;

    public static string Stored(string key) => GameScope.Run(IcedDrinkGame.Id, () => Preferences.GetString(key, "(none)"));

    /// <summary>The screen point of a point of "Canvas" given in canvas units.</summary>
    public static Vector2 Screen(Vector2 canvasPoint)
    {
        var canvas = World.Find("Canvas")!.Transform;
        var world = Vector3.Transform(new Vector3(canvasPoint, 0f), canvas.WorldMatrix);
        var s = Camera.Main!.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    public static Vector2 ScreenOf(string path) =>
        CanvasSpace.ScreenBounds((RectTransform)(World.Find(path) ?? throw new InvalidOperationException($"Nothing called {path} is showing")).Transform).Center;

    public void Tap(string path)
    {
        Host.Tap(ScreenOf(path));
        Host.Step(Frame);
    }

    /// <summary>Presses at one screen point, moves to another in steps and lifts.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 12, bool lift = true)
    {
        Host.PointerDown(from);
        Host.Step(Frame);
        for (int i = 1; i <= steps; i++)
        {
            Host.PointerMove(Vector2.Lerp(from, to, i / (float)steps));
            Host.Step(Frame);
        }
        if (!lift) return;
        Host.PointerUp(to);
        Host.Step(Frame);
    }

    public const string DailyRewardPath = "Canvas/PopUps/" + DailyRewards.PopUpName;

    /// <summary>Taps the open daily reward's collect button and waits until it has gone.</summary>
    public void CollectDailyReward()
    {
        var reward = World.Find(DailyRewardPath)!.GetComponent<BXA_DailyRewards>()!;
        // The pop-up slides down from above the screen while the home screen still holds touches back.
        Until(() => !Blocked, 3f);
        Seconds(0.5f);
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
