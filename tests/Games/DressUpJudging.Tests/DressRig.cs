/*
 * Registers the launcher menu, the game and any fixture scenes, points the data folder, ad network
 * and link opener at test versions, then starts a scene and steps three frames. Tests move time
 * with Seconds and Frames, press buttons with Tap and TapToScene, and read the result through
 * Find, Shown and Worn. The replaced services are static, so two rigs alive at once would share
 * them, and each rig has to be disposed.
 */
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.DressUpJudging.Tests;

/// <summary>A headless run of the game behind the real launcher scene, 50 ms a frame, with the scripted ad network and a temporary data folder.</summary>
internal sealed class DressRig : IDisposable
{
    public const float Frame = 0.05f;

    /// <summary>
    /// Field initializers run before the constructor body, so this holds the override that was in
    /// force before the rig set its own.
    /// </summary>
    private readonly string? previousDataFolder = UserDataFolder.Override;
    private readonly bool ownsDataFolder;

    public DressRig(string start, int seed = 7, string? dataFolder = null, bool adsLoad = true)
    {
        // A folder passed in belongs to the caller and survives Dispose, which lets a second rig
        // read what the first one stored.
        ownsDataFolder = dataFolder is null;
        DataFolder = dataFolder ?? NewDataFolder();
        UserDataFolder.Override = DataFolder;
        var table = new BuildTable();
        table.Add(TopMenuScene.Name, null, TopMenuScene.Build);
        DressUpJudgingGame.Register(table);
        foreach (var (name, build) in ExtraScenes) table.Add(name, DressUpJudgingGame.Id, build);
        // Emptied once registered, so one test's fixtures do not reach the next rig.
        ExtraScenes = [];
        Host = new HeadlessHost(table, seed);
        // Chosen before Host.Start, so loads asked for by the very first scene already get this
        // answer.
        Network.AnswerLoads = adsLoad;
        Advertising.Network = Network;
        Device.UrlOpener = new RecordingUrlOpener();
        Host.Start(start);
        Host.StepFrames(3, Frame);
    }

    /// <summary>
    /// Only makes up a unique path and creates nothing on disk, which is why Dispose checks that
    /// the folder exists.
    /// </summary>
    public static string NewDataFolder() => Path.Combine(Path.GetTempPath(), "dressjudge-" + Guid.NewGuid().ToString("N"));

    /// <summary>Fixture scenes the next rig adds to the game.</summary>
    public static (string Name, Action Build)[] ExtraScenes { get; set; } = [];

    public string DataFolder { get; }

    public HeadlessHost Host { get; }

    public ScriptedAdNetwork Network { get; } = new();

    public void Seconds(float seconds) => Host.StepFor(seconds, Frame);

    public void Frames(int frames) => Host.StepFrames(frames, Frame);

    public void Tap(string path)
    {
        // Only existence is checked here, not whether the element is active; use Shown for that.
        var element = World.Find(path) ?? throw new InvalidOperationException($"Nothing called {path} is showing");
        Host.Tap(CanvasSpace.ScreenBounds((RectTransform)element.Transform).Center);
        Host.Step(Frame);
    }

    /// <summary>Taps a scene button and waits for the curtain to bring the next scene in and lift.</summary>
    public void TapToScene(string path, string scene)
    {
        Tap(path);
        // Allows one curtain length to close and one to lift, with 0.3 s to spare.
        Seconds(2 * DressSceneKit.CurtainSeconds + 0.3f);
        if (Scenes.ActiveName != scene) throw new InvalidOperationException($"Expected {scene}, still on {Scenes.ActiveName}");
    }

    public static bool Shown(string path) => World.Find(path) is { ActiveInHierarchy: true };

    public static T Find<T>(string objectName) where T : class => World.Find(objectName)?.GetComponent<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} on {objectName}");

    /// <summary>The names and colours of what a holder carries.</summary>
    public static (string Name, Color Colour)[] Worn(Transform? holder) => holder is null ? [] : Enumerable.Range(0, holder.ChildCount)
        .Select(i => holder.GetChild(i).SceneObject)
        .Where(o => !o.IsDestroyed)
        .Select(o => (o.Name, o.GetComponent<Renderer3D>()?.SharedMaterial?.Color ?? o.GetComponentsInChildren<MeshRenderer>()[0].SharedMaterial!.Color))
        .ToArray();

    /// <summary>
    /// The host closes first, while the override still points at this rig's folder, and the folder
    /// is deleted last.
    /// </summary>
    public void Dispose()
    {
        Host.Dispose();
        UserDataFolder.Override = previousDataFolder;
        if (ownsDataFolder && Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
    }
}
