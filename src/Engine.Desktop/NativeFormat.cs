/*
 * Looks up vsnprintf once, when the class is initialised, and keeps its address; Format then
 * prints into a stack buffer, and returns the unformatted pattern when the function was not found
 * or reports an error.
 */
using System.Runtime.InteropServices;

namespace Playroom.Engine.Desktop;

/// <summary>Formats a C format string with its argument list through the C library's vsnprintf.</summary>
internal static unsafe class NativeFormat
{
    private const int BufferSize = 1024;
    private static readonly delegate* unmanaged[Cdecl]<byte*, nuint, sbyte*, sbyte*, int> vsnprintf = Find();

    public static string Format(sbyte* format, sbyte* args)
    {
        var pattern = Marshal.PtrToStringUTF8((nint)format) ?? "";
        if (vsnprintf == null) return pattern;
        byte* buffer = stackalloc byte[BufferSize];
        int length = vsnprintf(buffer, BufferSize, format, args);
        // A standard vsnprintf returns the length the whole text needs, not what it wrote, so a
        // 1500-byte result is read as the 1023 bytes before the terminating zero.
        return length < 0 ? pattern : Marshal.PtrToStringUTF8((nint)buffer, Math.Min(length, BufferSize - 1));
    }

    private static delegate* unmanaged[Cdecl]<byte*, nuint, sbyte*, sbyte*, int> Find()
    {
        string library = OperatingSystem.IsWindows() ? "msvcrt.dll" : OperatingSystem.IsMacOS() ? "libSystem.dylib" : "libc.so.6";
        if (NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, "vsnprintf", out var function))
            return (delegate* unmanaged[Cdecl]<byte*, nuint, sbyte*, sbyte*, int>)function;
        return null;
    }
}
