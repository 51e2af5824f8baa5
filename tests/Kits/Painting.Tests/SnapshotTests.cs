/*
 * Checks the snapshot files that let undo start from a saved picture instead of replaying the
 * whole history. The constructor links an engine and a manager and points the user data folder at
 * a temporary directory; AddSteps then paints and records numbered steps. Tests undo or redo and
 * compare the engine's pixels with Expected, which paints the same steps on a fresh engine.
 * Dispose restores the folder setting, which is shared static state.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.Painting.Tools;
using Xunit;
using static Playroom.Kits.Painting.Tests.PixelArt;

namespace Playroom.Kits.Painting.Tests;

public sealed class SnapshotTests : IDisposable
{
    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "playroom-tests", Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Read by the field initialiser, which runs before the constructor body replaces the setting;
    /// reading it later would save the temporary path.
    /// </summary>
    private readonly string? previous = UserDataFolder.Override;
    private readonly Tintora engine = new NRB_Tintora();
    private readonly NRB_PaintUndoManager manager = new();

    public SnapshotTests()
    {
        UserDataFolder.Override = dataFolder;
        engine.undoEnabled = true;
        engine.undoController = manager;
        manager.paintEngine = engine;
        engine.SetNewDrawingTexture(32, 8);
        engine.brushSize = 1;
        engine.paintColor = new Color32(0, 0, 0, 255);
        engine.brushAlphaStrength = 0.5f;
        engine.useAdditiveColors = true;
    }

    private string CacheFolder => Path.Combine(dataFolder, PersistentData.FolderName, UndoSnapshots.Folder);

    /// <summary>
    /// Sorted by ordinal value because the file system promises no order; a folder not yet created
    /// counts as empty.
    /// </summary>
    private string[] CacheFiles => Directory.Exists(CacheFolder) ? Directory.GetFiles(CacheFolder).Select(f => Path.GetFileName(f)).Order(StringComparer.Ordinal).ToArray() : [];

    /// <summary>Step n darkens pixel (n, 0) half way, so a step applied twice shows.</summary>
    private void AddSteps(int from, int to)
    {
        for (int n = from; n <= to; n++)
        {
            var step = new UStep { type = UStep.VectorStroke, drawCoordinates = [new Vector2(n, 0)] };
            step.SetStepPropertiesFromEngine(engine);
            foreach (var p in step.drawCoordinates) VectorBrushesTools.DrawCircle((int)p.X, (int)p.Y, engine);
            manager.AddStep(step);
        }
    }

    /// <summary>
    /// The fresh engine keeps its default strength and additive flag, so comparisons hold only
    /// while those defaults match the 0.5 and true set in the constructor.
    /// </summary>
    private byte[] Expected(int steps)
    {
        var fresh = new NRB_Tintora { brushSize = 1, paintColor = new Color32(0, 0, 0, 255) };
        fresh.SetNewDrawingTexture(32, 8);
        for (int n = 1; n <= steps; n++)
        {
            VectorBrushesTools.DrawCircle(n, 0, fresh);
        }
        return fresh.pixels;
    }

    [Fact]
    public void Worked_example_of_ten_step_snapshots()
    {
        AddSteps(1, 9);
        Assert.Empty(CacheFiles);
        AddSteps(10, 15);
        Assert.Equal(["1.bytes"], CacheFiles);
        using (var log = Log.Capture())
        {
            manager.UndoLastStep();
            Assert.Equal(Expected(14), engine.pixels);
            // Fourteen steps remain and the snapshot covers the first ten, so four are replayed.
            Assert.Contains("tmpStack: 4", log.Texts);
        }
        while (manager.StepCount > 11) manager.UndoLastStep();
        using (var log = Log.Capture())
        {
            manager.UndoLastStep();
            // Exactly ten steps remain, so the snapshot is the whole answer and none are replayed.
            // One undo further it lies ahead of the history and its file goes.
            Assert.Contains("NO UNDO WITH SC", log.Texts);
            Assert.Contains("tmpStack: 0", log.Texts);
        }
        Assert.Equal(Expected(10), engine.pixels);
        manager.UndoLastStep();
        Assert.Empty(CacheFiles);
        Assert.Equal(Expected(9), engine.pixels);
        manager.RedoLastStep();
        Assert.Equal(["1.bytes"], CacheFiles);
        Assert.Equal(Expected(10), engine.pixels);
    }

    [Fact]
    public void Unreadable_or_wrong_sized_snapshots_fall_back_to_the_start_image()
    {
        AddSteps(1, 12);
        // A 32 × 8 picture takes 1024 bytes, so seven cannot be a snapshot and all eleven
        // remaining steps must be replayed from the start image.
        File.WriteAllBytes(Path.Combine(CacheFolder, "1.bytes"), new byte[7]);
        using var log = Log.Capture();
        manager.UndoLastStep();
        Assert.Contains(log.Texts, t => t.Contains("rejected"));
        Assert.Equal(Expected(11), engine.pixels);
        Assert.False(manager.doingWork);
    }

    [Fact]
    public void Clearing_deletes_only_snapshot_files_and_a_canvas_resize_drops_the_snapshots()
    {
        AddSteps(1, 10);
        File.WriteAllText(Path.Combine(CacheFolder, "notes.txt"), "keep");
        // The name contains the snapshot extension but does not end in it, which catches a loose
        // match when files are deleted.
        File.WriteAllText(Path.Combine(CacheFolder, "12.bytes.bak"), "keep");
        manager.ClearSteps();
        Assert.Equal(["12.bytes.bak", "notes.txt"], CacheFiles);
        Assert.Equal(0, manager.totalSnaps);

        AddSteps(1, 10);
        engine.SetNewDrawingTexture(8, 8);
        Assert.Equal(0, manager.totalSnaps);
        // The steps outlive the resize, and those at x 8 and 9 now lie outside the 8-wide canvas,
        // so their replay must cope with that.
        manager.UndoLastStep();
        Assert.Equal(9, manager.StepCount);
    }

    public void Dispose()
    {
        UserDataFolder.Override = previous;
        if (Directory.Exists(dataFolder)) Directory.Delete(dataFolder, recursive: true);
    }
}
