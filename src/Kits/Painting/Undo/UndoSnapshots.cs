using System.Globalization;
using System.Text.RegularExpressions;
using Playroom.Engine;

namespace Playroom.Kits.Painting;

/// <summary>
/// Pixel snapshots of the canvas in "TNR_cashe" in the persistent data folder, one raw RGBA file
/// "&lt;number&gt;.bytes" each, newest on top. Each snapshot remembers how many history steps it holds.
/// Only files named by digits and ".bytes" in that folder are ever deleted.
/// </summary>
public sealed partial class UndoSnapshots
{
    public const string Folder = "TNR_cashe";

    private readonly Stack<(string Name, int Steps)> held = new();

    /// <summary>Number of the newest snapshot, also the number held.</summary>
    public int totalSnaps { get; private set; }

    public int Count => held.Count;

    /// <summary>How many history steps the newest snapshot holds (0 without one).</summary>
    public int NewestSteps => held.Count > 0 ? held.Peek().Steps : 0;

    public static string FileName(string number) => number + ".bytes";

    /// <summary>Writes the canvas as the next snapshot; a failed write is logged and not held.</summary>
    public void Make(byte[] pixels, int steps)
    {
        string name = (totalSnaps + 1).ToString(CultureInfo.InvariantCulture);
        if (!PersistentData.WriteBytes(Folder, FileName(name), pixels))
        {
            Log.Warning($"TNR: snapshot {name} could not be written; undo replays from the start image instead");
            return;
        }
        totalSnaps++;
        held.Push((name, steps));
    }

    /// <summary>Loads the newest snapshot into the buffer; false (logged) when it is unreadable or of the wrong length.</summary>
    public bool LoadNewest(byte[] destination)
    {
        if (held.Count == 0) return false;
        var name = held.Peek().Name;
        var bytes = PersistentData.ReadBytes(Folder, FileName(name));
        if (bytes is null) return false;
        if (bytes.Length != destination.Length)
        {
            Log.Warning($"TNR: snapshot {name} has {bytes.Length} bytes, the canvas {destination.Length}; rejected");
            return false;
        }
        Buffer.BlockCopy(bytes, 0, destination, 0, bytes.Length);
        return true;
    }

    public void DropNewest()
    {
        if (held.Count == 0) return;
        var (name, _) = held.Pop();
        PersistentData.Delete(Folder, FileName(name));
        totalSnaps--;
    }

    /// <summary>Forgets every snapshot and empties the folder of snapshot files.</summary>
    public void Clear()
    {
        totalSnaps = 0;
        held.Clear();
        PrepareFolder();
    }

    /// <summary>Creates the folder, or deletes the snapshot files an earlier run left in it.</summary>
    public static void PrepareFolder()
    {
        if (!PersistentData.FolderExists(Folder))
        {
            PersistentData.CreateFolder(Folder);
            return;
        }
        foreach (var file in PersistentData.ListFiles(Folder) ?? [])
            if (SnapshotName().IsMatch(file)) PersistentData.Delete(Folder, file);
    }

    [GeneratedRegex(@"^[0-9]+\.bytes\z", RegexOptions.CultureInvariant)]
    private static partial Regex SnapshotName();
}
