using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Playroom.Engine.Desktop;

/// <summary>
/// Sends raylib's log lines through the engine's log: warnings and errors as such, info lines only when
/// <see cref="Verbose"/> asks. A caller that reports an outcome itself can hold the lines raylib writes
/// meanwhile on its thread and turn them into info lines (<see cref="Hold"/>).
/// </summary>
public static unsafe class RaylibLog
{
    // Held per thread: the sound device opens on a worker thread while the window's thread goes on drawing.
    [ThreadStatic]
    private static HeldLines? held;

    /// <summary>Shows raylib's (and the sound system's) info lines too.</summary>
    public static bool Verbose { get; set; }

    public static void Install()
    {
        Raylib.SetTraceLogLevel(Verbose ? TraceLogLevel.Info : TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Receive);
        AlsaMessages.Route();
    }

    /// <summary>Keeps the lines raylib writes on this thread until disposed; after <see cref="HeldLines.Supersede"/> they come out as info lines.</summary>
    public static HeldLines Hold() => held = new HeldLines();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Receive(int level, sbyte* format, sbyte* args)
    {
        // Nothing may throw back into native code.
        try
        {
            Write((TraceLogLevel)level, NativeFormat.Format(format, args));
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"raylib log line lost: {e.Message}");
        }
    }

    internal static void Write(TraceLogLevel level, string text)
    {
        if (held is { } h)
        {
            h.Lines.Add((level, text));
            return;
        }
        if (level >= TraceLogLevel.Error) Log.Error(text);
        else if (level == TraceLogLevel.Warning) Log.Warning(text);
        else if (Verbose) Log.Info(text);
    }

    public sealed class HeldLines : IDisposable
    {
        private bool superseded;

        internal List<(TraceLogLevel Level, string Text)> Lines { get; } = new();

        /// <summary>The caller reports the outcome in its own words: the held lines become info lines.</summary>
        public void Supersede() => superseded = true;

        public void Dispose()
        {
            if (held == this) held = null;
            foreach (var (level, text) in Lines) Write(superseded ? TraceLogLevel.Info : level, text);
        }
    }
}
