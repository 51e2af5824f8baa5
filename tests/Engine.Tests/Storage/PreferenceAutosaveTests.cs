/*
 * Checks when changed preferences are written to disk without an explicit save. The constructor
 * starts a headless host and makes a file-backed store the one behind the static Preferences;
 * stepping the host drives the autosave. Writes run in the background, so OnDisk waits for them
 * before it reads the file.
 */
using Xunit;

namespace Playroom.Engine.Tests.Storage;

public sealed class PreferenceAutosaveTests : IDisposable
{
    private readonly TempDataFolder folder = new();
    private readonly HeadlessHost host;
    private readonly PreferenceStore store;
    private readonly string path;

    public PreferenceAutosaveTests()
    {
        var table = new BuildTable();
        table.Add("First", null, () => { });
        table.Add("Second", null, () => { });
        host = new HeadlessHost(table).Start("First");
        path = folder.File("preferences.json");
        store = new PreferenceStore(path);
        Preferences.Use(store);
    }

    /// <summary>
    /// Preferences gets a store without a file before the folder is removed, so later calls do not
    /// reach the deleted path.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        Preferences.Use(PreferenceStore.InMemory());
        folder.Dispose();
    }

    /// <summary>
    /// Reads through a new store, so the value comes from the file and not from the live store's
    /// memory. Gives null when the file or the key is missing.
    /// </summary>
    private int? OnDisk(string key)
    {
        // Bounds the wait, so a save that hangs fails an assertion instead of blocking the run.
        var deadline = DateTime.UtcNow.AddSeconds(5);
        while (store.IsSaving && DateTime.UtcNow < deadline) Thread.Sleep(5);
        if (!File.Exists(path)) return null;
        var read = new PreferenceStore(path);
        return read.HasKey(key) ? read.GetInt(key) : null;
    }

    [Fact]
    public void AChangeReachesTheDiskWithoutASaveAndLaterOnesAtMostOnceASecond()
    {
        Preferences.SetInt("level", 2);
        host.Step();
        Assert.Equal(2, OnDisk("level"));

        Preferences.SetInt("level", 3);
        // The first write was a moment ago, so this change is held back at 0.5 s. The next 0.6 s
        // bring the total to 1.1 s, past the one-second gap.
        host.StepFor(0.5f);
        Assert.Equal(2, OnDisk("level"));

        host.StepFor(0.6f);
        Assert.Equal(3, OnDisk("level"));
        Assert.False(store.IsDirty);
    }

    [Theory]
    [InlineData("scene change")]
    [InlineData("pause")]
    [InlineData("focus loss")]
    public void AChangeIsWrittenAtOnceOnASceneChangeAPauseOrAFocusLoss(string moment)
    {
        // This first write starts the one-second gap, so the 5 set below is still pending when the
        // moment under test arrives.
        Preferences.SetInt("level", 2);
        host.Step();
        Assert.Equal(2, OnDisk("level"));
        Preferences.SetInt("level", 5);
        host.Step();
        Assert.Equal(2, OnDisk("level"));

        switch (moment)
        {
            case "scene change":
                Scenes.Load("Second");
                // A scene load gets a frame to take effect, while the pause and focus
                // notifications must write without one.
                host.Step();
                break;
            case "pause":
                host.Runtime.NotifyPause(true);
                break;
            default:
                host.Runtime.NotifyFocus(false);
                break;
        }

        Assert.Equal(5, OnDisk("level"));
    }

    [Fact]
    public void FlushWaitsForABackgroundWriteAndWritesWhatCameAfterIt()
    {
        Preferences.SetInt("level", 2);
        host.Step();
        // Set after the step that began writing 2, so Flush has to finish that write and then save
        // 7 as well.
        Preferences.SetInt("level", 7);

        Assert.True(Preferences.Flush());

        Assert.False(store.IsSaving);
        Assert.Equal(7, new PreferenceStore(path).GetInt("level"));
    }
}
