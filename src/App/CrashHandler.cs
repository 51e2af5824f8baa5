using Playroom.Engine;

namespace Playroom.App;

/// <summary>
/// The last resort for an exception nothing else caught, on any thread: the exception goes to the log
/// file and stderr, the preference store is flushed so no saved progress is lost, and the program ends
/// with <see cref="ExitCode"/>.
/// </summary>
internal static class CrashHandler
{
    public const int ExitCode = 1;

    public static void Install() =>
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
            Environment.Exit(Report(e.ExceptionObject as Exception ?? new Exception(e.ExceptionObject?.ToString())));

    /// <summary>Logs the exception and flushes the preferences; returns the exit code to end with.</summary>
    public static int Report(Exception exception)
    {
        Log.Error($"Unexpected error; {Program.ProductName} stops: {exception}");
        try
        {
            if (!Preferences.Flush()) Log.Error("The preferences could not be saved before stopping.");
        }
        catch (Exception flush)
        {
            Log.Error($"The preferences could not be saved before stopping: {flush.Message}");
        }
        return ExitCode;
    }
}
