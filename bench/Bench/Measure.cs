using System.Diagnostics;
using System.Runtime;

namespace Playroom.Bench;

/// <summary>
/// A small steady-state harness. An operation is run until the tiered JIT has stopped compiling
/// (no new methods over two consecutive warm-up blocks), then in measured blocks; each line gives the
/// median time per operation, the spread over the blocks (lowest–highest) and the bytes allocated
/// per operation on the measuring thread.
/// </summary>
internal static class Measure
{
    private const int MeasuredBlocks = 15;
    private static readonly TimeSpan BlockTime = TimeSpan.FromMilliseconds(40);
    private static readonly TimeSpan WarmUpLimit = TimeSpan.FromSeconds(20);

    /// <summary>Times a cheap, repeatable operation in blocks of many calls.</summary>
    public static void Repeated(string what, Action operation, Unit unit)
    {
        int perBlock = WarmUp(operation);
        var times = new double[MeasuredBlocks];
        var bytes = new long[MeasuredBlocks];
        var watch = new Stopwatch();
        for (int block = 0; block < MeasuredBlocks; block++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            watch.Restart();
            for (int i = 0; i < perBlock; i++) operation();
            watch.Stop();
            bytes[block] = GC.GetAllocatedBytesForCurrentThread() - before;
            times[block] = watch.Elapsed.TotalSeconds / perBlock;
            bytes[block] /= perBlock;
        }
        Print(what, times, bytes, unit, $"{MeasuredBlocks} blocks of {perBlock}");
    }

    /// <summary>
    /// Times an expensive operation one run at a time, with <paramref name="prepare"/> run untimed before
    /// each; a run of several calls reports the figures per call.
    /// </summary>
    public static void Single(string what, Action prepare, Action operation, Unit unit, int samples = MeasuredBlocks, int callsPerOperation = 1)
    {
        WarmUp(() => { prepare(); operation(); });
        var times = new double[samples];
        var bytes = new long[samples];
        var watch = new Stopwatch();
        for (int sample = 0; sample < samples; sample++)
        {
            prepare();
            long before = GC.GetAllocatedBytesForCurrentThread();
            watch.Restart();
            operation();
            watch.Stop();
            bytes[sample] = (GC.GetAllocatedBytesForCurrentThread() - before) / callsPerOperation;
            times[sample] = watch.Elapsed.TotalSeconds / callsPerOperation;
        }
        Print(what, times, bytes, unit, callsPerOperation == 1 ? $"{samples} single runs" : $"{samples} runs of {callsPerOperation}");
    }

    /// <summary>
    /// Runs the operation in growing blocks until a block lasts <see cref="BlockTime"/> and the JIT has
    /// compiled nothing over the last two blocks; returns the calls a measured block should make.
    /// </summary>
    private static int WarmUp(Action operation)
    {
        var total = Stopwatch.StartNew();
        var watch = new Stopwatch();
        int perBlock = 1, quietBlocks = 0;
        while (quietBlocks < 2 && total.Elapsed < WarmUpLimit)
        {
            long compiled = JitInfo.GetCompiledMethodCount();
            watch.Restart();
            for (int i = 0; i < perBlock; i++) operation();
            watch.Stop();
            double scaled = perBlock * (double)BlockTime.Ticks / Math.Max(watch.Elapsed.Ticks, 1);
            perBlock = (int)Math.Clamp(scaled, 1, Math.Min(perBlock * 8.0, 1e7));
            // Tier-up happens on a background thread after a short delay: give it time to finish.
            Thread.Sleep(120);
            quietBlocks = JitInfo.GetCompiledMethodCount() == compiled ? quietBlocks + 1 : 0;
        }
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return perBlock;
    }

    private static void Print(string what, double[] seconds, long[] bytes, Unit unit, string method)
    {
        Array.Sort(seconds);
        Array.Sort(bytes);
        var (scale, name) = unit switch
        {
            Unit.Microseconds => (1e6, "µs"),
            Unit.Milliseconds => (1e3, "ms"),
            _ => (1.0, "s"),
        };
        Console.WriteLine($"{what}: median {seconds[seconds.Length / 2] * scale:0.000} {name} " +
            $"(spread {seconds[0] * scale:0.000}–{seconds[^1] * scale:0.000}, {method}), {FormatBytes(bytes[bytes.Length / 2])} allocated per operation");
    }

    private static string FormatBytes(long bytes) => bytes switch
    {
        < 10 * 1024 => $"{bytes} B",
        < 10 * 1024 * 1024 => $"{bytes / 1024.0:0.0} KB",
        _ => $"{bytes / (1024.0 * 1024):0.0} MB",
    };
}

internal enum Unit
{
    Microseconds,
    Milliseconds,
    Seconds,
}
