namespace Playroom.Engine;

/// <summary>
/// Appends every log line to "playroom.log" in the user data folder. The file is bounded: once it
/// passes <see cref="MaxBytes"/> it is renamed to "playroom.log.1" (replacing the older copy) and a
/// fresh file is started, so at most two files of about that size exist.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "playroom.log";
    public const long DefaultMaxBytes = 1024 * 1024;

    private readonly object gate = new();
    private readonly string path;
    private readonly IDisposable registration;
    private StreamWriter? writer;
    private bool failed;

    private LogFile(string path, long maxBytes)
    {
        this.path = path;
        MaxBytes = maxBytes;
        registration = Log.AddSink(Append);
    }

    public long MaxBytes { get; }

    /// <summary>Starts writing to the log file of the user data folder until disposed.</summary>
    public static IDisposable Attach() => Attach(Path.Combine(UserDataFolder.Path, FileName));

    public static IDisposable Attach(string path, long maxBytes = DefaultMaxBytes) => new LogFile(Path.GetFullPath(path), maxBytes);

    public static string RolledPathOf(string path) => path + ".1";

    private void Append(LogLine line)
    {
        lock (gate)
        {
            if (failed) return;
            try
            {
                var output = writer ??= Open();
                output.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{line.Kind}] {line.Text}");
                if (output.BaseStream.Length >= MaxBytes) Roll();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                failed = true;
                Close();
                Console.Error.WriteLine($"Log file {path} disabled: {e.Message}");
            }
        }
    }

    private StreamWriter Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        return new StreamWriter(stream) { AutoFlush = true };
    }

    private void Roll()
    {
        Close();
        File.Move(path, RolledPathOf(path), overwrite: true);
    }

    private void Close()
    {
        writer?.Dispose();
        writer = null;
    }

    public void Dispose()
    {
        registration.Dispose();
        lock (gate) Close();
    }
}
