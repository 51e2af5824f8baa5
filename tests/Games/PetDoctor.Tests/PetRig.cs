using System.Numerics;
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.PetDoctor.Tests;

/// <summary>
/// A headless program with the real launcher and the pet doctor's scenes, stepped 20 ms a frame unless told, with
/// the scripted ad network; taps on interface paths, drags between scene objects.
/// </summary>
internal sealed class PetRig : IDisposable
{
    public const float Frame = 0.02f;

    public PetRig(string scene, PreferenceStore? preferences = null, Action? beforeStart = null, float step = Frame)
    {
        Step = step;
        var table = new BuildTable();
        table.Add(TopMenuScene.Name, null, TopMenuScene.Build);
        PetDoctorGame.Register(table);
        Host = new HeadlessHost(table, 7);
        if (preferences is not null) Preferences.Use(preferences);
        Advertising.Network = Network;
        beforeStart?.Invoke();
        Host.Start(scene == TopMenuScene.Name ? 0 : Scenes.BuildTable.IndexOf(scene, PetDoctorGame.Id));
        Host.Step(Step);
    }

    public HeadlessHost Host { get; }

    /// <summary>The length of one frame.</summary>
    public float Step { get; }

    public ScriptedAdNetwork Network { get; } = new();

    public void Seconds(float seconds) => Host.StepFor(seconds, Step);

    /// <summary>An object by path, also an inactive one below an active root.</summary>
    public static SceneObject Find(string path)
    {
        var parts = path.Split('/', 2);
        var found = World.Find(path) ?? (parts.Length == 2 ? World.Find(parts[0])?.Transform.Find(parts[1])?.SceneObject : null);
        return found ?? throw new InvalidOperationException($"Nothing called {path}");
    }

    public static Vector2 Screen(SceneObject obj)
    {
        if (obj.Transform is RectTransform rect) return CanvasSpace.ScreenBounds(rect).Center;
        var s = Camera.Main!.WorldToScreenPoint(obj.Transform.Position);
        return new Vector2(s.X, s.Y);
    }

    public static int Stored(string key) => GameScope.Run(PetDoctorGame.Id, () => Preferences.GetInt(key, -1));

    public static string StoredText(string key) => GameScope.Run(PetDoctorGame.Id, () => Preferences.GetString(key, "<none>"));

    public void Tap(string path)
    {
        Host.Tap(Screen(Find(path)));
        Host.Step(Step);
    }

    /// <summary>Presses on one object and moves to another in steps; the finger stays down.</summary>
    public void Grab(string from, string to, int steps = 10) => Grab(Screen(Find(from)), Screen(Find(to)), steps);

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

    /// <summary>Rubs the held finger to and fro around where it is, for the given seconds.</summary>
    public void Rub(float seconds, float reach = 30f)
    {
        var centre = Host.Runtime.Input.PointerPosition;
        int frames = (int)(seconds / Step);
        for (int i = 0; i < frames; i++)
        {
            Host.PointerMove(centre + new Vector2(MathF.Sin(i * 0.7f) * reach, 0));
            Host.Step(Step);
        }
        Host.PointerMove(centre);
    }

    public void Release()
    {
        Host.PointerUp(Host.Runtime.Input.PointerPosition);
        Host.Step(Step);
    }

    /// <summary>Steps until the condition holds (at most the given seconds); the seconds it took.</summary>
    public float Until(Func<bool> condition, float most = 30f)
    {
        float waited = 0f;
        while (!condition() && waited < most)
        {
            Host.Step(Step);
            waited += Step;
        }
        return waited;
    }

    public void Dispose() => Host.Dispose();
}
