using System.Runtime.InteropServices;
using GlimraTile.Engine;
using static SDL.SDL3;

namespace GlimraTile.Desktop;

/// <summary>
/// Xlib's own handlers end the process on any error, with one line on the console and no report. A request that the
/// display refuses, such as the answer to a program that has stopped waiting for the clipboard, harms nothing and is
/// only logged. A lost display is fatal, and leaves a crash report.
/// </summary>
internal static unsafe class XErrors
{
    private const string Library = "libX11.so.6";
    private const int TextLength = 256;

    private static delegate* unmanaged<nint, int, byte*, int, int> describe;

    /// <summary>To be called once the video system runs, after it has set handlers of its own.</summary>
    public static void Install()
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad(Library, out nint x11))
        {
            return;
        }
        describe = (delegate* unmanaged<nint, int, byte*, int, int>)NativeLibrary.GetExport(x11, "XGetErrorText");
        var setOnError = (delegate* unmanaged<delegate* unmanaged<nint, ErrorEvent*, int>, nint>)NativeLibrary.GetExport(x11, "XSetErrorHandler");
        var setOnLoss = (delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)NativeLibrary.GetExport(x11, "XSetIOErrorHandler");
        setOnError(&OnError);
        setOnLoss(&OnLostDisplay);
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, ErrorEvent* error)
    {
        byte* text = stackalloc byte[TextLength];
        describe(display, error->Code, text, TextLength);
        Log.Warning($"The display refused request {error->Request}.{error->MinorRequest} on 0x{error->Resource:x}: "
            + Marshal.PtrToStringUTF8((nint)text));
        return 0;
    }

    /// <summary>Xlib ends the process when this returns.</summary>
    [UnmanagedCallersOnly]
    private static int OnLostDisplay(nint display)
    {
        Console.Error.WriteLine(CrashReport.Write("The connection to the display was lost."));
        return 0;
    }

    /// <summary>Xlib's XErrorEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint Resource;
        public nuint Serial;
        public byte Code;
        public byte Request;
        public byte MinorRequest;
    }
}
