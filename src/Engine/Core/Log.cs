namespace Playroom.Engine;

public enum LogKind { Info, Warning, Error }

public readonly record struct LogLine(LogKind Kind, string Text);

/// <summary>Plain-text log lines to the console, an optional file and any captured listeners.</summary>
public static class Log
{
    private static readonly List<Action<LogLine>> sinks = new();

    /// <summary>When false, info lines are dropped everywhere; warnings and errors are always written.</summary>
    public static bool InfoEnabled { get; set; } = true;

    /// <summary>When false, lines are not echoed to the console (tests keep their output quiet).</summary>
    public static bool ToConsole { get; set; } = true;

    /// <summary>The least kind echoed to the console; the other sinks get every line.</summary>
    public static LogKind ConsoleLevel { get; set; } = LogKind.Info;

    public static void Info(string text) => Write(LogKind.Info, text);

    public static void Warning(string text) => Write(LogKind.Warning, text);

    public static void Error(string text) => Write(LogKind.Error, text);

    public static void Write(LogKind kind, string text)
    {
        if (kind == LogKind.Info && !InfoEnabled) return;
        var line = new LogLine(kind, text);
        if (ToConsole && kind >= ConsoleLevel)
        {
            if (kind == LogKind.Error) Console.Error.WriteLine(text);
            else Console.WriteLine(text);
        }
        Action<LogLine>[] copy;
        lock (sinks) copy = sinks.ToArray();
        foreach (var sink in copy) sink(line);
    }

    public static IDisposable AddSink(Action<LogLine> sink)
    {
        lock (sinks) sinks.Add(sink);
        return new Removal(() => { lock (sinks) sinks.Remove(sink); });
    }

    /// <summary>Collects every line written until the returned capture is disposed.</summary>
    public static LogCapture Capture() => new();

    private sealed class Removal(Action remove) : IDisposable
    {
        public void Dispose() => remove();
    }
}

public sealed class LogCapture : IDisposable
{
    private readonly List<LogLine> lines = new();
    private readonly IDisposable registration;

    internal LogCapture() => registration = Log.AddSink(l => { lock (lines) lines.Add(l); });

    public IReadOnlyList<LogLine> Lines { get { lock (lines) return lines.ToArray(); } }

    public IEnumerable<string> Texts => Lines.Select(l => l.Text);

    public bool Contains(string fragment) => Lines.Any(l => l.Text.Contains(fragment, StringComparison.Ordinal));

    public void Dispose() => registration.Dispose();
}
