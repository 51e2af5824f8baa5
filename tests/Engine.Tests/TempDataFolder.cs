/*
 * Points the static UserDataFolder.Override at a new, uniquely named directory and puts the
 * previous value back on Dispose. Nested instances must be disposed in reverse order, or an older
 * override comes back too late.
 */
namespace Playroom.Engine.Tests;

/// <summary>A fresh temporary user data folder for one test, removed afterwards.</summary>
public sealed class TempDataFolder : IDisposable
{
    private readonly string? previous;

    public TempDataFolder()
    {
        previous = UserDataFolder.Override;
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "playroom-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        UserDataFolder.Override = Path;
    }

    public string Path { get; }

    /// <summary>
    /// Only builds the path; the file is not created.
    /// </summary>
    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>
    /// Sorted ordinally because Directory.GetFiles promises no order.
    /// </summary>
    public string[] FileNames() => Directory.GetFiles(Path).Select(f => System.IO.Path.GetFileName(f)).Order(StringComparer.Ordinal).ToArray();

    public void Dispose()
    {
        UserDataFolder.Override = previous;
        Directory.Delete(Path, recursive: true);
    }
}
