using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Sudoku.Desktop;

/// <summary>
/// What an X11 window manager wants to hear before it gives the focus to a window that a second start asked for. SDL's own
/// raise speaks as the program, which a manager that guards the focus may refuse to a window that the player has not
/// touched lately; the second start was the player's own doing, so this asks as a taskbar does, at the time that the
/// launcher stamped on that start. It then tells the launcher that the start it waits on has ended.
/// </summary>
internal static unsafe class X11Activation
{
    private const int ClientMessage = 33;
    private const nint SubstructureNotifyMask = 1 << 19;
    private const nint SubstructureRedirectMask = 1 << 20;
    private const nint PropertyChangeMask = 1 << 22;
    private const nint ByUser = 2;
    private const int PieceBytes = 20;

    /// <summary>Asks the window manager of the display to activate the window; does nothing without X11.</summary>
    public static void Activate(nint display, nuint window, string? startupId)
    {
        if (display == 0 || window == 0 || !NativeLibrary.TryLoad(DisplayWatch.Xlib, out nint xlib))
        {
            return;
        }

        var internAtom = (delegate* unmanaged[Cdecl]<nint, byte*, int, nuint>)NativeLibrary.GetExport(xlib, "XInternAtom");
        var rootOf = (delegate* unmanaged[Cdecl]<nint, nuint>)NativeLibrary.GetExport(xlib, "XDefaultRootWindow");
        var sendEvent = (delegate* unmanaged[Cdecl]<nint, nuint, int, nint, XEvent*, int>)NativeLibrary.GetExport(xlib, "XSendEvent");
        var flush = (delegate* unmanaged[Cdecl]<nint, int>)NativeLibrary.GetExport(xlib, "XFlush");
        nuint root = rootOf(display);

        nuint Atom(string name)
        {
            fixed (byte* text = Encoding.ASCII.GetBytes(name + "\0"))
            {
                return internAtom(display, text, 0);
            }
        }

        XEvent activate = new() { Type = ClientMessage, Window = window, MessageType = Atom("_NET_ACTIVE_WINDOW"), Format = 32 };
        activate.Data[0] = ByUser;
        activate.Data[1] = (nint)TimeOf(startupId);
        sendEvent(display, root, 0, SubstructureNotifyMask | SubstructureRedirectMask, &activate);

        if (startupId is not null)
        {
            // The startup notification's own message: its text, with the end of it, in pieces of twenty bytes.
            byte[] text = Encoding.ASCII.GetBytes($"remove: ID=\"{Quoted(startupId)}\"\0");
            nuint begin = Atom("_NET_STARTUP_INFO_BEGIN"), more = Atom("_NET_STARTUP_INFO");
            for (int at = 0; at < text.Length; at += PieceBytes)
            {
                XEvent piece = new() { Type = ClientMessage, Window = window, MessageType = at == 0 ? begin : more, Format = 8 };
                text.AsSpan(at, Math.Min(PieceBytes, text.Length - at)).CopyTo(new Span<byte>(piece.Data, PieceBytes));
                sendEvent(display, root, 0, PropertyChangeMask, &piece);
            }
        }

        flush(display);
    }

    /// <summary>The launcher's time stamp at the end of a startup id, or zero, which stands for now.</summary>
    public static uint TimeOf(string? startupId)
    {
        int at = startupId?.LastIndexOf("_TIME", StringComparison.Ordinal) ?? -1;
        return at >= 0
            && uint.TryParse(startupId.AsSpan(at + "_TIME".Length), NumberStyles.None, CultureInfo.InvariantCulture, out uint time)
            ? time
            : 0;
    }

    private static string Quoted(string value) =>
        value.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal);

    /// <summary>Xlib's client message, as its manual lays it out, in the room of any event.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window;
        public nuint MessageType;
        public int Format;
        public fixed long Data[5];
        private fixed long rest[12];
    }
}
