/*
 * Plays one short headless session of game "G" in which a probe samples its surroundings from
 * every kind of callback listed in KindNames. Sample writes a preference and records the current
 * game, the resource lookup and the scene index. PlayGameG triggers the callbacks, then gathers
 * the samples and the preference values. The session runs once, behind the lazy Run field, and
 * each theory row checks one kind from its results.
 */
using System.Collections;
using System.Numerics;
using Xunit;

namespace Playroom.Engine.Tests.Core;

/// <summary>
/// Every kind of engine call into game "G" runs in G's scope: a preference key lands among G's keys, G's
/// resource is found and a scene name that game "H" also has resolves to G's scene.
/// </summary>
public class GameScopeCallTests
{
    /// <summary>
    /// Filled by callbacks during the session and copied into Run's result at the end.
    /// </summary>
    private static readonly Dictionary<string, (string? Game, bool FoundResource, int LoadingIndex)> Samples = new();

    private static void Sample(string kind)
    {
        Preferences.SetInt("probe " + kind, 1);
        // TryAdd keeps the first sample of a kind, so later frames do not overwrite it.
        Samples.TryAdd(kind, (GameScope.Current, Engine.Resources.Load<string>("word") is not null, Scenes.IndexOf("Loading")));
    }

    private sealed class ScopeProbe : Component, ITriggerReceiver2D, IOverlayDrawable
    {
        public Button Button = null!;

        /// <summary>
        /// Button is assigned after AddComponent in BuildMain. That works because a scene load
        /// creates components only once the build delegate has finished.
        /// </summary>
        protected internal override void OnCreated()
        {
            Button.OnClick.AddListener(() => Sample("button listener"));
            Scenes.Loaded += (_, _) => Sample("scene-loaded handler");
        }

        /// <summary>
        /// Queues work that completes on later frames, which is why PlayGameG has to step the host
        /// before reading the results.
        /// </summary>
        protected internal override void OnFirstActive()
        {
            StartRoutine(Resumed());
            StartRoutine(Conditioned());
            CallLater("Delayed", 0.01f);
            ScreenCapture.RequestReadBack(_ => Sample("read-back callback"));
            Tweens.Value(0, 1, 0.05f, _ => { }).OnComplete(() => Sample("tween callback"));
            EngineRuntime.Require().System<MainThreadQueue>().Post(() => Sample("posted work"));
        }

        protected internal override void OnFrame() => Sample("frame call");

        protected internal override void OnApplicationPause(bool paused) => Sample("pause call");

        public void OnTriggerEntered(Collider2D other) => Sample("trigger contact");

        public void DrawOverlay(DrawContext context) => Sample("draw call");

        public void Delayed() => Sample("delayed call");

        public void Message() => Sample("message");

        public void LoadInBackground() =>
            Scenes.LoadInBackground("Loading")!.Completed += _ => Sample("load completed");

        private IEnumerator Resumed()
        {
            yield return null;
            Sample("routine");
        }

        private IEnumerator Conditioned()
        {
            // The condition samples as it is evaluated and returns true, so the wait ends at its
            // first check.
            yield return Wait.Until(() => { Sample("wait condition"); return true; });
        }
    }

    private sealed class ClickSampler : Component, IPointerClickHandler
    {
        public void OnPointerClick(PointerEventData data) => Sample("interface click");
    }

    /// <summary>
    /// Each name must match a string passed to Sample exactly, or its theory row fails with
    /// "reached the probe".
    /// </summary>
    private static readonly string[] KindNames =
    [
        "frame call", "routine", "wait condition", "delayed call", "message", "interface click", "button listener",
        "read-back callback", "tween callback", "trigger contact", "draw call", "pause call", "load completed",
        "scene-loaded handler", "posted work",
    ];

    public static TheoryData<string> Kinds => new(KindNames);

    /// <summary>
    /// Lazy, so all rows share one session instead of replaying the game for each kind.
    /// </summary>
    private static readonly Lazy<(Dictionary<string, (string?, bool, int)> Samples, Dictionary<string, (int G, int Launcher)> Keys)> Run = new(PlayGameG);

    /// <summary>
    /// Set while Run is being evaluated, so read it only after Run.Value.
    /// </summary>
    private static int gLoading;

    private static (Dictionary<string, (string?, bool, int)>, Dictionary<string, (int, int)>) PlayGameG()
    {
        Samples.Clear();
        var table = new BuildTable();
        table.Add("Home", null, () => { });
        // Game H registers the same scene name ahead of G, so a lookup by name alone could give
        // H's index.
        table.Add("Loading", "H", () => { });
        table.Add("Main", "G", BuildMain);
        gLoading = table.Add("Loading", "G", () => { });
        using var host = new HeadlessHost(table);
        Engine.Resources.Register("G", "word", "a word of G");
        host.Start("Main");
        host.StepFrames(5);
        // The tap is for the Target image and its ClickSampler. The button sits 400 units to the
        // side and is pressed directly.
        host.Tap(new Vector2(640, 360));
        World.Find("Canvas/Button")!.GetComponent<Button>()!.Press();
        World.Find("Probe")!.SendMessage("Message");
        host.Runtime.NotifyPause(true);
        // Sent before the last steps so that the background load has frames in which to complete.
        World.Find("Probe")!.SendMessage("LoadInBackground");
        host.StepFrames(8);
        // Reads each key twice, inside G's scope and outside any game. A correctly scoped write
        // gives (1, 0), and one that leaked out would show up in the second number.
        var keys = KindNames.ToDictionary(k => k, k => (GameScope.Run("G", () => Preferences.GetInt("probe " + k)), Preferences.GetInt("probe " + k)));
        return (new Dictionary<string, (string?, bool, int)>(Samples), keys);
    }

    private static void BuildMain()
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
        var canvas = UiFactory.Canvas();
        UiFactory.Image("Target", canvas.Transform, new Vector2(200, 200), Color.White).SceneObject.AddComponent<ClickSampler>();
        var button = UiFactory.Button("Button", canvas.Transform, "", new Vector2(100, 100), Color.White, new Vector2(400, 0));
        var probe = new SceneObject("Probe").AddComponent<ScopeProbe>();
        probe.Button = button;
        // Neither object is given a position, so the two circles overlap and the trigger contact
        // follows.
        probe.SceneObject.AddComponent<CircleCollider2D>().IsTrigger = true;
        new SceneObject("Other").AddComponent<CircleCollider2D>().IsTrigger = true;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKindOfCallRunsInTheGamesScope(string kind)
    {
        // Touches Run.Value first, which plays the session and sets gLoading before the next line
        // compares with it.
        Assert.True(Run.Value.Samples.TryGetValue(kind, out var sample), $"no {kind} reached the probe");
        Assert.Equal(("G", true, gLoading), sample);
        Assert.Equal((1, 0), Run.Value.Keys[kind]);
    }
}
