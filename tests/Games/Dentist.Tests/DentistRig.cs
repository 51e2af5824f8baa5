using System.Numerics;
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.Dentist.Tests;

/// <summary>
/// A headless program with the real launcher and the dentist's scenes, stepped 20 ms a frame unless told, with the
/// scripted ad network; taps and drags on interface objects by path or object.
/// </summary>
internal sealed class DentistRig : IDisposable
{
    public const float Frame = 0.02f;

    private readonly string? previousDataFolder = UserDataFolder.Override;

    public DentistRig(string scene, PreferenceStore? preferences = null, Action? beforeStart = null, int seed = 7, float step = Frame)
    {
        Step = step;
        // The camera's pictures go to a folder of the test's own.
        UserDataFolder.Override = DataFolder;
        var table = new BuildTable();
        table.Add(TopMenuScene.Name, null, TopMenuScene.Build);
        DentistGame.Register(table);
        Host = new HeadlessHost(table, seed);
        if (preferences is not null) Preferences.Use(preferences);
        Advertising.Network = Network;
        beforeStart?.Invoke();
        Host.Start(scene == TopMenuScene.Name ? 0 : Scenes.BuildTable.IndexOf(scene, DentistGame.Id));
        Host.Step(Step);
    }

    /// <summary>A rig in the treatment of the given patient, chosen on the select screen.</summary>
    public static DentistRig Treating(int patient, PreferenceStore? preferences = null, float step = Frame)
    {
        var rig = new DentistRig(CharacterSelectScene.Name, preferences, step: step);
        GameScope.Run(DentistGame.Id, () => ZKE_LevelSelectManager.lsm!.SelectCharacter(patient));
        rig.Until(() => Scenes.ActiveName == LevelScene.Name, 5f);
        rig.Seconds(1.2f);
        return rig;
    }

    public HeadlessHost Host { get; }

    /// <summary>The length of one frame.</summary>
    public float Step { get; }

    public string DataFolder { get; } = Path.Combine(Path.GetTempPath(), "dentist-tests-" + Guid.NewGuid().ToString("N"));

    public ScriptedAdNetwork Network { get; } = new();

    public void Seconds(float seconds) => Host.StepFor(seconds, Step);

    public void Frames(int frames) => Host.StepFrames(frames, Step);

    public static T Find<T>(string path) where T : class =>
        (World.Find(path) ?? throw new InvalidOperationException($"Nothing called {path}")).GetComponent<T>()!;

    /// <summary>The screen point at the middle of an interface object, on any canvas.</summary>
    public static Vector2 ScreenOf(SceneObject obj) =>
        obj.Transform is RectTransform rect ? CanvasSpace.ScreenBounds(rect).Center : Vector2.Zero;

    public void Tap(string path) => Tap(World.Find(path) ?? throw new InvalidOperationException($"Nothing called {path} is showing"));

    public void Tap(SceneObject target)
    {
        Host.Tap(ScreenOf(target));
        Host.Step(Step);
    }

    /// <summary>Presses on an object and moves the finger to another in steps; the finger stays down.</summary>
    public void Grab(SceneObject from, SceneObject to, int steps = 12) => Grab(ScreenOf(from), ScreenOf(to), steps);

    public void Grab(Vector2 from, Vector2 to, int steps = 12)
    {
        Host.PointerDown(from);
        Host.Step(Step);
        for (int i = 1; i <= steps; i++)
        {
            Host.PointerMove(Vector2.Lerp(from, to, i / (float)steps));
            Host.Step(Step);
        }
    }

    /// <summary>Rubs up and to the right over a point, the finger down, for the given frames.</summary>
    public void Rub(SceneObject over, int frames)
    {
        var centre = ScreenOf(over);
        for (int i = 0; i < frames; i++)
        {
            Host.PointerMove(centre + new Vector2(i % 2 == 0 ? -12 : 12, i % 2 == 0 ? -12 : 12));
            Host.Step(Step);
        }
    }

    public void Release()
    {
        Host.PointerUp(Host.Runtime.Input.PointerPosition);
        Host.Step(Step);
    }

    /// <summary>Drags from one object onto another and lets go there.</summary>
    public void DragOnto(SceneObject tool, SceneObject spot)
    {
        Grab(tool, spot);
        Frames(3);
        Release();
    }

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

    public static string Stored(string key) => GameScope.Run(DentistGame.Id, () => Preferences.GetString(key, "(none)"));

    public void Dispose()
    {
        Host.Dispose();
        UserDataFolder.Override = previousDataFolder;
        try { Directory.Delete(DataFolder, recursive: true); }
        catch (IOException) { }
    }
}
