/*
 * Builds a small cutting scene around the real controller and replaces the controller's calls to
 * its game with lists and counters. KnifeRig puts a potato or fruit cutter on the main camera and
 * wires the knife, flight points and items while KitRig loads the scene. Tests then read the
 * records through Cutter, step time through Kit, and use Until, CutOnce and CutAll to bring the
 * scene to a wanted state.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.FactoryTools.Tests;

/// <summary>A cutting controller that records what it asks of its game.</summary>
public abstract class RecordingCutter : KnifeCuttingScene
{
    protected RecordingCutter(KnifeVariant variant) : base(variant) { }

    public List<bool> Blocks { get; } = new();
    public List<string> Loaded { get; } = new();
    public List<string> Sounds { get; } = new();
    public List<string> BackKeys { get; } = new();
    public List<string> PopUps { get; } = new();
    public int Clicks, Interstitials, TutorialStops, Reveals;
    public List<int> Tutorials { get; } = new();
    /// <summary>
    /// The last request counts; before the first one touches are taken as free.
    /// </summary>
    public bool Blocked => Blocks.Count > 0 && Blocks[^1];

    protected override void BlockTouches(bool block) => Blocks.Add(block);
    protected override void RevealScene() => Reveals++;
    protected override void LoadScene(string scene) => Loaded.Add(scene);
    protected override void PlaySound(string sound) => Sounds.Add(sound);
    protected override void PlayButtonClick() => Clicks++;
    protected override void RequestInterstitial() => Interstitials++;
    protected override void ShowTutorial(int phase) => Tutorials.Add(phase);
    protected override void StopTutorial() => TutorialStops++;
    protected override void PushBackKey(string method) => BackKeys.Add(method);
    /// <summary>
    /// Stays true even after PushBackKey, so the controller meets an empty stack whenever it asks.
    /// </summary>
    protected override bool BackKeyStackEmpty => true;
    protected override void OpenPopUp(SceneObject popUp) => PopUps.Add("open " + popUp.Name);
    protected override void ClosePopUp(SceneObject popUp) => PopUps.Add("close " + popUp.Name);

    /// <summary>
    /// Counted from the knife sound, so it is right only while a cut plays that sound exactly once.
    /// </summary>
    public int Cuts => Sounds.Count(s => s == KnifeVariant.KnifeCutSound);
}

public sealed class PotatoCutter : RecordingCutter
{
    public PotatoCutter() : base(KnifeVariant.Potato) { }
    public int Dug = 3;
    protected override int ItemsFromGame => Dug;
}

public sealed class FruitCutter : RecordingCutter
{
    public FruitCutter() : base(KnifeVariant.Fruit) { }
    /// <summary>
    /// Counts from 1: flavour 1 selects Fruits[0].
    /// </summary>
    public int Flavour = 1;
    protected override int SelectedFlavour => Flavour;
}

/// <summary>
/// Build puts this on the handle in both scenes, but it carries the potato variant, so finger drags
/// belong in potato tests; fruit tests call MoveKnife directly.
/// </summary>
public sealed class PotatoKnife : KnifeHandle
{
    public PotatoKnife() : base(KnifeVariant.Potato) { }
}

/// <summary>A cutting scene: items fly from the left to the board in the middle and away to the right; the knife rests above.</summary>
internal sealed class KnifeRig : IDisposable
{
    /// <summary>
    /// The cut position is the origin, so the local positions of an item's markers equal world
    /// positions once it has landed.
    /// </summary>
    public static readonly Vector3 ItemStart = new(-6f, 0f, 0f), CutAt = Vector3.Zero, HideAt = new(6f, 0f, 0f), KnifeRest = new(3f, 2.5f, 0f);
    public const float LineTop = 1f, LineBottom = -0.5f;

    private readonly KitRig rig;

    /// <summary>
    /// Builds the potato scene ("CutPotato", <paramref name="setting"/> potatoes dug) or the fruit one ("CutFruit", flavour
    /// <paramref name="setting"/>, one item per flavour unless <paramref name="items"/> says otherwise), items with
    /// <paramref name="children"/> children each.
    /// </summary>
    public KnifeRig(bool potato, int setting = 3, int children = 7, int items = 0)
    {
        // The callback runs during KitRig's constructor, so made is set by the time Cutter takes
        // it. The setting is applied right after the cutter is added, before its items are built.
        RecordingCutter? made = null;
        rig = new KitRig(() =>
        {
            var camera = World.Find("Main Camera")!;
            made = potato ? camera.AddComponent<PotatoCutter>() : camera.AddComponent<FruitCutter>();
            if (made is PotatoCutter p) p.Dug = setting;
            if (made is FruitCutter f) f.Flavour = setting;
            // One item is enough for potatoes, which reuse it; ten let flavours 1 to 10 find their
            // own.
            Build(made, children, items > 0 ? items : potato ? 1 : 10);
        }, potato ? "CutPotato" : "CutFruit");
        Cutter = made!;
    }

    public RecordingCutter Cutter { get; }
    public KitRig Kit => rig;
    public Transform Knife => Cutter.knife!;

    private static void Build(RecordingCutter cutter, int children, int items)
    {
        var holder = new SceneObject("KnifeHolder");
        var knife = new SceneObject("Knife", holder.Transform);
        knife.Transform.Position = KnifeRest;
        var handle = new SceneObject("Handle", knife.Transform);
        handle.Transform.LocalPosition = new Vector3(0f, 0.8f, 0f);
        handle.AddComponent<BoxCollider2D>().Size = new Vector2(0.8f, 0.8f);
        handle.AddComponent<PotatoKnife>();
        cutter.knife = knife.Transform;
        cutter.fruitCutPosition = Point("CutPosition", CutAt);
        cutter.fruitHidePosition = Point("HidePosition", HideAt);
        for (int i = 0; i < items; i++) cutter.Fruits.Add(Item("Item" + i, children));
        cutter.animButtonNext = new SceneObject("ButtonNext").AddComponent<StateAnimator>();
        cutter.psLevelCompleted = new SceneObject("Particles").AddComponent<ParticleSystem>();
        cutter.PopupAreYouSure = new SceneObject("PopupAreYouSure");
    }

    private static Transform Point(string name, Vector3 at)
    {
        var point = new SceneObject(name);
        point.Transform.Position = at;
        return point.Transform;
    }

    /// <summary>An item whose children are, per cut, its two markers (cut lines 0.5 apart) and a slice, then the rest.</summary>
    private static Transform Item(string name, int children)
    {
        var item = new SceneObject(name);
        item.Transform.Position = ItemStart;
        int cuts = KnifeLine.CutsFor(children);
        var graph = new StateGraph();
        graph.AddState(KnifeCuttingScene.DefaultState, new ClipBuilder(KnifeCuttingScene.DefaultState).Length(0.1f).Build());
        for (int n = 1; n <= cuts; n++)
        {
            float x = -0.5f + 0.5f * (n - 1);
            // Two markers and a slice make the three children per cut that CutsFor counts. The
            // number in the names, from 1, ties the markers to the cut state of the same number.
            new SceneObject(KnifeCuttingScene.StartMarkerPrefix + n, item.Transform).Transform.LocalPosition = new Vector3(x, LineTop, 0f);
            new SceneObject(KnifeCuttingScene.EndMarkerPrefix + n, item.Transform).Transform.LocalPosition = new Vector3(x, LineBottom, 0f);
            new SceneObject("Slice" + n, item.Transform);
            graph.AddState(KnifeCuttingScene.CutStatePrefix + n, new ClipBuilder(KnifeCuttingScene.CutStatePrefix + n).Length(0.1f).Build());
        }
        // Fills up to the wanted count: with 7 children the 2 cuts made 6 above, so a single Rest6
        // is added.
        for (int c = cuts * 3; c < children; c++) new SceneObject("Rest" + c, item.Transform);
        item.AddComponent<StateAnimator>().Graph = graph;
        return item.Transform;
    }

    /// <summary>Whether the knife takes a cut now.</summary>
    public bool Ready => Cutter.bMoveKnife && Cutter.Variant.EnableDrag;

    /// <summary>Steps frames until the condition holds; false after the limit.</summary>
    public bool Until(Func<bool> condition, float seconds = 10f)
    {
        // Tests the condition before each step and once more after the last, so a condition that
        // already holds costs no time. The default of 10 s is about 500 frames.
        for (float t = 0f; t < seconds; t += KitRig.Frame)
        {
            if (condition()) return true;
            rig.Frames(1);
        }
        return condition();
    }

    /// <summary>Waits for the knife, then drives it down a frame at a time until the cut is made.</summary>
    public void CutOnce()
    {
        // Completed ends the wait too, or a finished scene would cost the full 10 s.
        Until(() => Ready || Cutter.Completed);
        int before = Cutter.cutNo;
        // The condition does the work here: it moves the knife, and returning false makes Until
        // step a frame. A changed cutNo or a knife that is no longer ready ends the drive.
        Until(() =>
        {
            if (!Ready || Cutter.cutNo != before) return true;
            Cutter.MoveKnife(-100f);
            return false;
        }, 3f);
    }

    /// <summary>Cuts until the scene has completed.</summary>
    public void CutAll()
    {
        // The limit of 100 ends the loop if the scene gets stuck, so a test that relies on the end
        // has to check Completed itself.
        for (int i = 0; i < 100 && !Cutter.Completed; i++) CutOnce();
    }

    public void Dispose() => rig.Dispose();
}
