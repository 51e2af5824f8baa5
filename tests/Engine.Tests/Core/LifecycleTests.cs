/*
 * Pins down when components are created, enabled, called each frame, disabled, destroyed and
 * copied. Most tests attach Probe components, which write labelled entries to a journal, then step
 * the host and compare the journal with the expected order. Scene loads hold callbacks back until
 * the whole scene is built, while AddComponent on an active object at run time calls them at once.
 * Destruction waits for the end of the frame, so several tests must step before they look.
 */
using Xunit;

namespace Playroom.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void SceneLoadCreatesAndEnablesAllThenNotifiesThenFirstActiveBeforeTheFirstFrame()
    {
        var journal = new List<string>();
        var table = new BuildTable();
        table.Add("A", null, () =>
        {
            var a = new SceneObject("a").AddComponent<Probe>();
            // Set after AddComponent, yet "a.created" still lands in this journal, because nothing
            // is called until the build delegate returns.
            a.Journal = journal; a.Label = "a";
            var b = new SceneObject("b").AddComponent<Probe>();
            b.Journal = journal; b.Label = "b";
            // Subscribing during creation is early enough to hear this scene's own load event.
            a.OnCreate = p => Scenes.Loaded += (s, _) => journal.Add("loaded " + s.Name);
        });
        using var host = new HeadlessHost(table);
        host.Start(0);
        host.Step();
        Assert.Equal(new[] { "a.created", "a.enabled", "b.created", "b.enabled", "loaded A", "a.first", "b.first", "a.frame", "b.frame" }, journal);
    }

    [Fact]
    public void ComponentsOnInactiveObjectsAreCreatedInsideTheActivationCall()
    {
        using var fx = new CoreFixture();
        var obj = World.Create("sleeper");
        // Must come before AddComponent, otherwise the probe would be created at once.
        obj.SetActive(false);
        var probe = obj.AddComponent<Probe>();
        probe.Label = "p";
        Assert.Empty(probe.Journal);

        obj.SetActive(true);
        Assert.Equal(new[] { "p.created", "p.enabled" }, probe.Journal);

        obj.SetActive(false);
        obj.SetActive(true);
        // A second activation enables again but does not create again.
        Assert.Equal(new[] { "p.created", "p.enabled", "p.disabled", "p.enabled" }, probe.Journal);
        Assert.Equal(1, probe.Journal.Count(j => j == "p.created"));
    }

    [Fact]
    public void DeactivatingAnAncestorDisablesDescendantsAndDisabledComponentsGetNoFrameCalls()
    {
        using var fx = new CoreFixture();
        var parent = World.Create("parent");
        var child = World.Create("child", parent.Transform).AddComponent<Probe>();
        // The first two journal entries have no label because AddComponent had already made those
        // calls before this line.
        child.Label = "c";
        fx.Host.Step();
        parent.SetActive(false);
        fx.Host.Step();
        // Disabled while the parent is inactive, so reactivating the parent brings neither an
        // enabled call nor a frame call.
        child.Enabled = false;
        parent.SetActive(true);
        fx.Host.Step();
        Assert.Equal(new[] { ".created", ".enabled", "c.first", "c.frame", "c.disabled" }, child.Journal);
    }

    [Fact]
    public void ExecutionOrderPutsEarlyTypesFirst()
    {
        var journal = new List<string>();
        var table = new BuildTable();
        table.Add("A", null, () =>
        {
            var late = new SceneObject("late").AddComponent<Probe>();
            late.Journal = journal; late.Label = "normal";
            // Built second but created and enabled first, since its order of -100 comes ahead of
            // the default.
            var early = new SceneObject("early").AddComponent<EarlyProbe>();
            early.Journal = journal; early.Label = "early";
        });
        using var host = new HeadlessHost(table);
        host.Start(0);
        Assert.Equal(new[] { "early.created", "early.enabled", "normal.created", "normal.enabled" }, journal);
    }

    [ExecutionOrder(-100)]
    public sealed class EarlyProbe : Probe;

    [Fact]
    public void DestroyHappensAtTheEndOfTheFrameAndStaleReferencesReadAsNull()
    {
        using var fx = new CoreFixture();
        var obj = World.Create("victim");
        var probe = obj.AddComponent<Probe>();
        probe.Label = "v";
        World.Destroy(obj);
        // Destroy only schedules the removal. Until the frame ends the object is alive and can be
        // found, and its probe still gets its first and frame calls.
        Assert.True(obj.IsAlive());
        Assert.NotNull(World.Find("victim"));

        fx.Host.Step();

        Assert.False(obj.IsAlive());
        // The reference still points to a managed object, but comparison with null reports true
        // once it is destroyed. That is why the probe's Journal can still be read below.
        Assert.True(obj == null);
        Assert.True(probe == null);
        Assert.Null(World.Find("victim"));
        Assert.Equal(new[] { ".created", ".enabled", "v.first", "v.frame", "v.disabled", "v.destroyed" }, probe!.Journal);
        // Destroying an object that is already gone must do nothing and not throw.
        World.Destroy(obj);
        World.DestroyNow(obj);
    }

    [Fact]
    public void DelayedDestroyWaitsForGameTime()
    {
        using var fx = new CoreFixture();
        var obj = World.Create("later");
        World.Destroy(obj, 0.5f);
        // 0.45 s falls short of the 0.5 s delay, and the next 0.1 s takes the total to 0.55 s.
        fx.Host.StepFor(0.45f);
        Assert.True(obj.IsAlive());
        fx.Host.StepFor(0.1f);
        Assert.False(obj.IsAlive());
    }

    [Fact]
    public void ACopyTakesCurrentStateAndRemapsInnerReferences()
    {
        using var fx = new CoreFixture();
        var source = World.Create("source");
        var child = World.Create("child", source.Transform);
        child.SetActive(false);
        var holder = source.AddComponent<Holder>();
        holder.Target = child;
        holder.Outside = World.Create("outside");
        holder.Numbers.Add(7);
        holder.Clicked.Bind(holder, nameof(Holder.Hit));
        int codeCalls = 0;
        holder.Clicked.AddListener(() => codeCalls++);

        var copy = World.Copy(source, keepWorld: false);
        var copied = copy.GetComponent<Holder>()!;

        Assert.NotSame(holder, copied);
        // A reference to something inside the copied tree moves to the matching copy, while one
        // pointing outside stays shared.
        Assert.Same(copy.Transform.Find("child")!.SceneObject, copied.Target);
        Assert.False(copied.Target!.ActiveSelf);
        Assert.Same(holder.Outside, copied.Outside);
        Assert.NotSame(holder.Numbers, copied.Numbers);
        Assert.Equal(new[] { 7 }, copied.Numbers);
        // The copy takes over the source's count of 1, and its own OnCreated raises it to 2.
        Assert.Equal(holder.CreatedCalls + 1, copied.CreatedCalls);
        copied.Clicked.Invoke();
        // The handler bound by name now calls the copy's Hit, and the listener added from code is
        // not carried over, hence (0, 1, 0).
        Assert.Equal((0, 1, 0), (holder.Hits, copied.Hits, codeCalls));
    }

    public sealed class Holder : Component
    {
        public SceneObject? Target;
        public SceneObject? Outside;
        public List<int> Numbers = new();
        public EngineEvent Clicked = new();
        public int Hits;
        public int CreatedCalls;
        protected internal override void OnCreated() => CreatedCalls++;
        public void Hit() => Hits++;
    }

    [Fact]
    public void SingleInstanceDestroysLaterCopies()
    {
        using var fx = new CoreFixture();
        // The field is static and may hold a manager from an earlier run, which would make the
        // first claim fail.
        Manager.Instance = null;
        var first = World.Create("m1").AddComponent<Manager>();
        var second = World.Create("m2").AddComponent<Manager>();
        // The rejected manager is looked at only after a frame, when pending removals have been
        // carried out.
        fx.Host.Step();
        Assert.Same(first, Manager.Instance);
        Assert.True(first.SceneObject.SurvivesSceneChanges);
        Assert.False(second.IsAlive());
    }

    public sealed class Manager : Component
    {
        public static Manager? Instance;
        /// <summary>
        /// Claim takes the field by reference: the first caller fills it, and a later one is
        /// destroyed instead of replacing it.
        /// </summary>
        protected internal override void OnCreated() => SingleInstance.Claim(ref Instance, this, keepAcrossScenes: true);
    }
}
