using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sudoku.Desktop;

/// <summary>
/// Xlib, which SDL's X11 driver speaks through, ends the process by itself when the display reports an error, as it does
/// once another program has destroyed the window, and when the connection to the display ends, as it does when the X
/// server goes away. The watch takes both over and notes the loss, so that the main loop ends the game as a quit does.
/// An error is only noted; one that finds the game's own window missing tells that another program has destroyed it.
/// After the end of the connection Xlib gives the main loop back only where it can be told not to exit; an older Xlib,
/// which cannot, leaves the quit to be done on the spot, before it exits.
/// </summary>
internal static unsafe class DisplayWatch
{
    /// <summary>The library through which SDL speaks to an X11 display.</summary>
    internal const string Xlib = "libX11.so.6";

    // The codes of the errors that a request on a window, or on something to draw in, that does not exist gets.
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static nint display;
    private static nuint window;
    private static bool staysAfterConnectionEnd;
    private static Action? quitAtOnce;

    /// <summary>Why the display was lost, in one line, or null while it serves.</summary>
    public static string? Loss { get; private set; }

    /// <summary>Watches the X11 connection that the window is drawn through; without one there is nothing to watch.</summary>
    public static void Start(nint x11Display, nuint x11Window, Action quitAtOnce)
    {
        if (x11Display == 0 || !NativeLibrary.TryLoad(Xlib, out nint xlib))
        {
            return;
        }

        display = x11Display;
        window = x11Window;
        DisplayWatch.quitAtOnce = quitAtOnce;
        var setErrorHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int>, nint>)
            NativeLibrary.GetExport(xlib, "XSetErrorHandler");
        var setIOErrorHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int>, nint>)
            NativeLibrary.GetExport(xlib, "XSetIOErrorHandler");
        setErrorHandler(&OnError);
        setIOErrorHandler(&OnConnectionEnd);
        if (NativeLibrary.TryGetExport(xlib, "XSetIOErrorExitHandler", out nint export))
        {
            var setIOErrorExitHandler =
                (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, nint, void>, nint, void>)export;
            setIOErrorExitHandler(x11Display, &StayAfterConnectionEnd, 0);
            staysAfterConnectionEnd = true;
        }
    }

    /// <summary>Xlib goes on as though the failed request had not been made, which serves the rest of the frame.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint connection, XErrorEvent* error)
    {
        Loss ??= (error->ErrorCode is BadWindow or BadDrawable) && error->ResourceId == window && window != 0
            ? "Another program destroyed the game's window."
            : $"The display went away (X error {error->ErrorCode} on request {error->RequestCode}).";
        return 0;
    }

    /// <summary>Xlib exits once this returns, unless it was told to stay for the connection at hand.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionEnd(nint connection)
    {
        Loss ??= "The display went away: the connection to it ended.";
        if (!staysAfterConnectionEnd || connection != display)
        {
            // Once only, should another connection end while the quit is under way.
            Interlocked.Exchange(ref quitAtOnce, null)?.Invoke();
        }

        return 0;
    }

    /// <summary>Returning keeps the process, and leaves the connection for dead.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void StayAfterConnectionEnd(nint connection, nint data)
    {
    }

    /// <summary>The leading fields of Xlib's report of an error, as its manual lays them out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct XErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}
