using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Template.Tests.Sound;

/// <summary>
/// A headless engine over "TopMenu" (which runs the launcher's game-left hook) and two scenes of one game,
/// "GameHome" (built by the test) and "GameLevel", stepped 20 ms a frame so each frame has one physics step.
/// </summary>
internal sealed class SoundRig : IDisposable
{
    public const float Frame = 0.02f;
    public const string Game = "SoundGame";

    public SoundRig(Action gameHome, Action? gameLevel = null, Action? beforeStart = null)
    {
        var table = new BuildTable();
        table.Add("TopMenu", null, GameLeftHook.Run);
        table.AddGame(Game, "Sound game", "music", ("GameHome", gameHome), ("GameLevel", gameLevel ?? (() => { })));
        Host = new HeadlessHost(table, seed: 3);
        Preferences.Use(PreferenceStore.InMemory());
        beforeStart?.Invoke();
        Host.Start("GameHome");
        Host.Step(Frame);
    }

    public HeadlessHost Host { get; }

    public static HeadlessAudioBackend Backend => (HeadlessAudioBackend)EngineRuntime.Require().System<AudioSystem>().Backend;

    /// <summary>A scene builder that places one component of type <typeparamref name="T"/> on its own object.</summary>
    public static Action Place<T>(string name = "SoundManager") where T : Component, new() => () => new SceneObject(name).AddComponent<T>();

    public void Frames(int frames) => Host.StepFrames(frames, Frame);

    public void Seconds(float seconds) => Host.StepFor(seconds, Frame);

    /// <summary>Loads a scene by name and lets it open.</summary>
    public void Open(string scene)
    {
        GameScope.Run(scene == "TopMenu" ? null : Game, () => Scenes.Load(scene));
        Frames(2);
    }

    /// <summary>Voices of a clip's source that play now and can be heard.</summary>
    public static int Audible(SoundPlayer player) => Backend.Audible.Count(v => ReferenceEquals(v.Clip, player.Clip));

    public void Dispose() => Host.Dispose();
}
