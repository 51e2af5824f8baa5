/*
 * Checks how a manager that allows one instance gets rid of a later copy, either at once on
 * creation or at the end of the frame. Both manager types claim a static Instance in OnCreated and
 * inherit Probe's journalling, so the tests can read exactly which calls a rejected copy still
 * received. The static fields outlive a test, so each test clears its own before starting a host.
 */
using Xunit;

namespace Playroom.Engine.Tests.Core;

public class SingleInstanceTests
{
    /// <summary>A manager that claims the single place at once when created, plus a journal of its calls.</summary>
    public sealed class AtOnceManager : Probe
    {
        public static AtOnceManager? Instance;

        protected internal override void OnCreated()
        {
            base.OnCreated();
            SingleInstance.ClaimNow(ref Instance, this, keepAcrossScenes: true);
        }
    }

    public sealed class EndOfFrameManager : Probe
    {
        public static EndOfFrameManager? Instance;

        protected internal override void OnCreated()
        {
            base.OnCreated();
            SingleInstance.Claim(ref Instance, this, keepAcrossScenes: true);
        }
    }

    private static readonly ObjectTemplate ManagerTemplate = new("Manager", o => AddManager(o, "copy"));

    private static readonly List<string> Journal = new();

    /// <summary>
    /// The sibling and the child show whether the whole object goes, not just the manager. Their
    /// labels also begin with the given one, so any call they receive shows up in the "copy"
    /// filter. In a scene or template build OnCreated runs after the label is set, hence
    /// "copy.created".
    /// </summary>
    private static void AddManager(SceneObject obj, string label)
    {
        var manager = obj.AddComponent<AtOnceManager>();
        manager.Journal = Journal;
        manager.Label = label;
        var sibling = obj.AddComponent<Probe>();
        sibling.Journal = Journal;
        sibling.Label = label + " sibling";
        var child = new SceneObject("Child", obj.Transform).AddComponent<Probe>();
        child.Journal = Journal;
        child.Label = label + " child";
    }

    public static TheoryData<string> WaysToMakeTheSecondCopy => new() { "scene build", "copy build" };

    [Theory]
    [MemberData(nameof(WaysToMakeTheSecondCopy))]
    public void AtOnceClaimDestroysTheLaterCopyBeforeAnyOfItsFurtherCalls(string way)
    {
        Journal.Clear();
        AtOnceManager.Instance = null;
        var table = new BuildTable();
        table.Add("Home", null, () => AddManager(new SceneObject("Manager"), "first"));
        table.Add("Again", null, () =>
        {
            if (way == "scene build") AddManager(new SceneObject("Manager"), "copy");
            if (way == "copy build") World.Copy(ManagerTemplate);
        });
        using var host = new HeadlessHost(table).Start("Home");
        host.Step();
        var first = AtOnceManager.Instance;
        Scenes.Load("Again");
        host.Step();
        // Again has been loaded once by now. Clearing here limits the checks to the second load,
        // where the kept manager meets another copy.
        Journal.Clear();
        Scenes.Load("Again");
        host.Step();
        host.StepFrames(2);

        Assert.Equal(["copy.created", "copy.destroyed"], Journal.Where(j => j.StartsWith("copy")).ToArray());
        Assert.Same(first, AtOnceManager.Instance);
        // One step after the load plus two more frames make three.
        Assert.Equal(3, Journal.Count(j => j == "first.frame"));
    }

    [Fact]
    public void EndOfFrameClaimLetsTheLaterCopyRunItsFirstFrame()
    {
        EndOfFrameManager.Instance = null;
        using var fx = new CoreFixture();
        var journal = new List<string>();
        foreach (var label in new[] { "first", "copy" })
        {
            var m = World.Create(label).AddComponent<EndOfFrameManager>();
            m.Journal = journal;
            m.Label = label;
        }
        fx.Host.StepFrames(2);
        // Creation and enabling happened inside AddComponent, before the journal and label were
        // set, so the copy's list starts at "first".
        Assert.Equal(["copy.first", "copy.frame", "copy.disabled", "copy.destroyed"],
            journal.Where(j => j.StartsWith("copy")).ToArray());
    }
}
