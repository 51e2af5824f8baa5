using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Playroom.Engine.Desktop;

/// <summary>
/// The Linux sound library writes its own error lines straight to the terminal when there is no sound
/// card. Its handler is replaced so that they become info lines of the log (shown with --verbose); the
/// sound backend reports the missing device in one line of its own.
/// </summary>
internal static unsafe class AlsaMessages
{
    private static bool routed;

    public static void Route()
    {
        if (routed || !OperatingSystem.IsLinux()) return;
        routed = true;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)) return;
        delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void> handler = &Receive;
        ((delegate* unmanaged[Cdecl]<nint, int>)setHandler)((nint)handler);
    }

    // The library passes further arguments for the format; they are not read, so the line is its pattern.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Receive(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
        if (!RaylibLog.Verbose) return;
        try
        {
            var code = error != 0 ? $" (error {error})" : "";
            Log.Info($"ALSA {Marshal.PtrToStringUTF8((nint)function)}: {Marshal.PtrToStringUTF8((nint)format)}{code}");
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"ALSA log line lost: {e.Message}");
        }
    }
}
