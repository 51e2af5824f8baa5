/*
 * Starts the vehicle wash without a display and drives it for the tests. The constructor registers
 * the scenes, installs the advertising network and the preferences, opens the asked scene and
 * steps two frames. From then on time advances only through the stepping methods, and taps, drags
 * and scene waits are built on them. The lookups are static and read the current world, not a
 * particular run.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.VehicleWash.Tests;

/// <summary>
/// A headless run of the game with the launcher at 60 (or the given) frames a second: the scripted advertising
/// network, a preference store in memory (or one the test passes), taps and drags on interface elements.
/// </summary>
internal sealed class WashRun : IDisposable
{
    public WashRun(string scene = DQX_Gameplay.SceneName, int vehicle = 1, PreferenceStore? store = null, int seed = 5, bool tutorialSeen = true, int fps = 60)
    {
        Frame = 1f / fps;
        var table = new BuildTable();
        table.Add(TopMenuScene.Name, null, TopMenuScene.Build);
        VehicleWashGame.Register(table);
        Host = new HeadlessHost(table, seed);
        Advertising.Network = Network;
        Preferences.Use(store ?? PreferenceStore.InMemory());
        // Written in the game's own scope and before the host starts, so the scene already finds
        // the tutorial marked as seen when it opens.
        if (tutorialSeen) Do(() => Preferences.SetInt(DQX_GameData.TutorialKey, 1));
        ItemsSlider.ActiveItemNo = vehicle;
        Host.Start(table.IndexOf(scene, scene == TopMenuScene.Name ? null : VehicleWashGame.Id));
        Host.Step(Frame);
        Host.Step(Frame);
    }

    public HeadlessHost Host { get; }

    public float Frame { get; }

    public ScriptedAdNetwork Network { get; } = new();

    public static DQX_Gameplay Gameplay => DQX_Gameplay.Instance ?? throw new InvalidOperationException("The wash hall is not open");

    public static MoveVehicle Vehicle => World.FindComponent<MoveVehicle>() ?? throw new InvalidOperationException("The wash hall is not open");

    public static void Do(Action call) => GameScope.Run(VehicleWashGame.Id, call);

    public static T Get<T>(Func<T> read) => GameScope.Run(VehicleWashGame.Id, read);

    public void Seconds(float seconds) => Host.StepFor(seconds, Frame);

    public void Frames(int frames) => Host.StepFrames(frames, Frame);

    /// <summary>
    /// Interface elements answer with the middle of their screen bounds; anything else has its
    /// world position converted to a screen point.
    /// </summary>
    public static Vector2 ScreenOf(SceneObject element) => element.Transform is RectTransform rect
        ? CanvasSpace.ScreenBounds(rect).Center
        : WashPointer.Screen(element.Transform.Position);

    public static SceneObject Find(string path) => World.Find(path) ?? throw new InvalidOperationException($"Nothing called {path} is showing");

    public void Tap(SceneObject element)
    {
        Host.Tap(ScreenOf(element));
        Host.Step(Frame);
    }

    public void Tap(string path) => Tap(Find(path));

    /// <summary>Presses at a screen point, moves in steps to another, releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Host.PointerDown(from);
        Host.Step(Frame);
        // Gives each move its own frame and ends exactly on the target: ten steps stop at 0.1, 0.2
        // and so on up to 1.0 of the way.
        for (int i = 1; i <= steps; i++)
        {
            Host.PointerMove(Vector2.Lerp(from, to, i / (float)steps));
            Host.Step(Frame);
        }
        Host.PointerUp(to);
        Host.Step(Frame);
    }

    /// <summary>
    /// Polls every tenth of a second up to the limit, then throws with the name of the scene that
    /// is open instead; the last 0.2 seconds let the new scene run a few frames.
    /// </summary>
    public void WaitForScene(string scene, float limit = 15f)
    {
        for (float t = 0; t < limit && Scenes.ActiveName != scene; t += 0.1f) Seconds(0.1f);
        if (Scenes.ActiveName != scene) throw new InvalidOperationException($"{scene} did not open; {Scenes.ActiveName} is open");
        Seconds(0.2f);
    }

    public void Dispose() => Host.Dispose();
}
