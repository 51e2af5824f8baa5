/*
 * Checks scene loading: how names and indexes are resolved, how background loads progress, what
 * survives a load and which state is reset or kept per game. Each test fills a BuildTable whose
 * callbacks build the scenes, starts a HeadlessHost on it, requests loads and steps the host so
 * that they take effect. Small private components record what they see from inside the running
 * scenes.
 */
using Xunit;

namespace Playroom.Engine.Tests.Core;

public class SceneTests
{
    /// <summary>
    /// Build indexes follow the order of adding: 0 is TopMenu, 1 Cake's Splash, 2 Cake's MainScene
    /// and 3 Burger's Splash. Each callback logs its scene in the given list, so a test can tell
    /// the two Splash scenes apart.
    /// </summary>
    private static BuildTable TwoGames(List<string> built)
    {
        var table = new BuildTable();
        table.Add("TopMenu", null, () => built.Add("TopMenu"));
        table.AddGame("Cake", "Cake", "food.cake", ("Splash", () => built.Add("Cake/Splash")), ("MainScene", () => built.Add("Cake/MainScene")));
        table.AddGame("Burger", "Burger", "food.burger", ("Splash", () => built.Add("Burger/Splash")));
        return table;
    }

    private sealed class Loader : Component
    {
        public string? Target;
        public SceneLoadOperation? Operation;
        public readonly List<float> Progress = new();

        /// <summary>
        /// The load is requested from inside a component call, so the name is resolved for the game
        /// that component belongs to. Target is cleared to request it once, and from then on each
        /// frame samples the progress.
        /// </summary>
        protected internal override void OnFrame()
        {
            if (Target is not null)
            {
                Operation = Scenes.LoadInBackground(Target);
                Target = null;
            }
            if (Operation is not null) Progress.Add(Operation.Progress);
        }
    }

    [Fact]
    public void NamesAreScopedByGameWithTheLauncherAsFallback()
    {
        var built = new List<string>();
        using var host = new HeadlessHost(TwoGames(built));
        host.Start(3);
        Assert.Equal("Burger", Scenes.Active!.Game);
        var caller = World.Create("caller").AddComponent<Loader>();
        caller.Target = "Splash";
        host.StepFrames(10);
        // Both games have a Splash. The caller was made in Burger, so the name leads to index 3
        // and not to Cake's index 1.
        Assert.Equal(3, Scenes.ActiveBuildIndex);
        Assert.Equal("Burger/Splash", built[^1]);

        var again = World.Create("caller").AddComponent<Loader>();
        // Burger has no scene of this name, so the lookup falls back to the entry that belongs to
        // no game.
        again.Target = "TopMenu";
        host.StepFrames(10);
        Assert.Equal("TopMenu", Scenes.ActiveName);
    }

    [Fact]
    public void BackgroundProgressClimbsToPointNineHoldsThenCompletes()
    {
        var built = new List<string>();
        using var host = new HeadlessHost(TwoGames(built));
        host.Start(0);
        var loader = World.Create("loader").AddComponent<Loader>();
        // The loader must outlive the scene change, since it is the one recording progress and is
        // checked for being alive at the end.
        World.KeepAcrossScenes(loader.SceneObject);
        host.Step();
        loader.Operation = Scenes.LoadInBackground(1);
        // Activation is held back before the next step, so the load can't complete while its
        // progress is being sampled.
        loader.Operation!.AllowSceneActivation = false;
        host.StepFrames(8);
        Assert.Equal(0.9f, loader.Progress[^1], 4);
        Assert.False(loader.Operation.IsDone);
        // Pairs each sample with the one after it, so a single drop in progress fails the test.
        Assert.True(loader.Progress.Zip(loader.Progress.Skip(1)).All(p => p.Second >= p.First));
        Assert.Equal(0f, loader.Progress[0]);

        loader.Operation.AllowSceneActivation = true;
        host.Step();
        Assert.True(loader.Operation.IsDone);
        Assert.Equal("Splash", Scenes.ActiveName);
        Assert.True(loader.IsAlive());
    }

    [Fact]
    public void UnknownNamesThrowAndInvalidIndexesLog()
    {
        var built = new List<string>();
        using var host = new HeadlessHost(TwoGames(built));
        host.Start(0);
        var e = Assert.Throws<SceneLoadException>(() => Scenes.Load("Nowhere"));
        Assert.Contains("Nowhere", e.Message);
        using var log = Log.Capture();
        // The table holds indexes 0 to 3. An index outside it returns null and logs one line,
        // whereas an unknown name throws.
        Assert.Null(Scenes.LoadInBackground(99));
        Assert.Single(log.Lines);
    }

    [Fact]
    public void LoadingReplacesEverythingButSurvivorsAndCallsLevelLoaded()
    {
        var built = new List<string>();
        using var host = new HeadlessHost(TwoGames(built));
        host.Start(0);
        var stays = World.Create("stays").AddComponent<LevelWatcher>();
        World.KeepAcrossScenes(stays.SceneObject);
        var goes = World.Create("goes");
        Scenes.Load(1);
        // The replacement is checked after a step, since Load only asks for it.
        host.Step();
        Assert.False(goes.IsAlive());
        Assert.True(stays.IsAlive());
        // The watcher was added after scene 0 had started, so the load of scene 1 is the only one
        // it hears of.
        Assert.Equal(new[] { 1 }, stays.Levels);
    }

    private sealed class LevelWatcher : Component
    {
        public readonly List<int> Levels = new();
        protected internal override void OnLevelLoaded(int buildIndex) => Levels.Add(buildIndex);
    }

    [Fact]
    public void PreferenceKeysFollowTheGameOfTheCallingComponent()
    {
        var table = new BuildTable();
        table.AddGame("Cake", "Cake", "food.cake", ("Splash", () => new SceneObject("w").AddComponent<PrefWriter>().Value = "cake"));
        table.AddGame("Burger", "Burger", "food.burger", ("Splash", () => new SceneObject("w").AddComponent<PrefWriter>().Value = "burger"));
        using var host = new HeadlessHost(table);
        host.Start(0);
        // The first writer stores its values in OnFirstActive, so it needs a frame before the next
        // load replaces its scene.
        host.Step();
        Scenes.Load(1);
        host.StepFrames(2);
        // Both writers used the key Data1. Reading it within each game's scope must give that
        // game's own value, so the second write did not overwrite the first.
        Assert.Equal("cake", GameScope.Run("Cake", () => Preferences.GetString("Data1", "")));
        Assert.Equal("burger", GameScope.Run("Burger", () => Preferences.GetString("Data1", "")));
        Assert.Equal(1, Preferences.GetInt("SoundOn", 0));
    }

    private sealed class PrefWriter : Component
    {
        public string Value = "";
        protected internal override void OnFirstActive()
        {
            Preferences.SetString("Data1", Value);
            Preferences.SetInt("SoundOn", 1);
        }
    }

    [Fact]
    public void HandlersOfDestroyedComponentsAreNotCalledAfterTheirSceneGoes()
    {
        var built = new List<string>();
        using var host = new HeadlessHost(TwoGames(built));
        host.Start(0);
        var listener = World.Create("listener").AddComponent<LoadListener>();
        // The handler is never removed by the test. It must still not be called, because its
        // component goes with the scene that the first load replaces.
        Scenes.Loaded += listener.Heard;
        Scenes.Load(1);
        host.Step();
        Scenes.Load(0);
        host.Step();
        Assert.Equal(0, listener.Count);
    }

    private sealed class LoadListener : Component
    {
        public int Count;
        public void Heard(Scene scene, SceneLoadMode mode) => Count++;
    }

    [Fact]
    public void EverySceneLoadStartsFromTheDefaultLightingAndFog()
    {
        var table = new BuildTable();
        // Sets every lighting value to something other than its default, so a value left over from
        // this scene would show up in the next.
        table.Add("Foggy", null, () =>
        {
            (SceneLighting.FogOn, SceneLighting.FogStart, SceneLighting.FogEnd) = (true, 15, 19);
            (SceneLighting.FogColor, SceneLighting.AmbientColor) = (Color.White, Color.Red);
            SceneLighting.SkyMaterial = new Material(ShaderCatalog.Unlit, "Sky");
        });
        table.Add("Plain", null, () => { });
        table.Add("Lit", null, () => SceneLighting.AmbientColor = Color.Blue);
        using var host = new HeadlessHost(table);
        host.Start("Foggy");
        var sun = World.Create("Sun").AddComponent<Light>();
        World.KeepAcrossScenes(sun.SceneObject);
        host.Step();
        // The null is cast to give the tuple the same element types as the one it is compared
        // with.
        var defaults = (false, 0f, 300f, Color.Gray, new Color(0.4f, 0.4f, 0.4f), (Material?)null);

        Scenes.Load("Plain");
        host.Step();
        Assert.Equal(defaults, (SceneLighting.FogOn, SceneLighting.FogStart, SceneLighting.FogEnd, SceneLighting.FogColor, SceneLighting.AmbientColor, SceneLighting.SkyMaterial));
        // The light was kept across the load, so it is still the active one although the other
        // settings were reset.
        Assert.Same(sun, SceneLighting.ActiveLight);

        Scenes.Load("Lit");
        host.Step();
        // The reset has to come before the scene's build callback; otherwise it would wipe out the
        // blue set there.
        Assert.Equal(Color.Blue, SceneLighting.AmbientColor);
    }
}
