using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Sudoku.Tools.Benchmarks;

/// <summary>
/// Tells when a process's window appears on the X display: the moment the X server reports that a top-level window holding
/// a window of that process was mapped. Under a window manager that is the manager's frame around it, so that the program
/// is timed to the moment its window is on the screen, whatever toolkit made it.
/// </summary>
internal sealed class MapWatch : IDisposable
{
    private const long SubstructureNotifyMask = 1 << 19;
    private const int MapNotify = 19;
    private const int WindowOffset = 40;
    private const int EventSize = 192;
    private const int DeepestFrame = 4;
    private const int PollMilliseconds = 10;

    // Xlib ends the process on a protocol error unless told otherwise, and a window can go between its event and a look at it.
    private static readonly ErrorHandler IgnoreErrors = (_, _) => 0;

    private readonly nint display;
    private readonly ulong root;
    private readonly ulong pidAtom;
    private readonly nint e = Marshal.AllocHGlobal(EventSize);

    private MapWatch(nint display)
    {
        this.display = display;
        root = XDefaultRootWindow(display);
        pidAtom = XInternAtom(display, "_NET_WM_PID", onlyIfExists: false);
        XSetErrorHandler(Marshal.GetFunctionPointerForDelegate(IgnoreErrors));
        XSelectInput(display, root, SubstructureNotifyMask);
        XSync(display, discard: true);
    }

    private delegate int ErrorHandler(nint display, nint error);

    /// <summary>Watches the display that <c>DISPLAY</c> names.</summary>
    public static MapWatch Open()
    {
        nint display = XOpenDisplay(0);
        return display == 0
            ? throw new InvalidOperationException("Cannot reach the X display that DISPLAY names.")
            : new MapWatch(display);
    }

    /// <summary>Lets go of what was mapped before, so that the next wait sees only what comes after.</summary>
    public void Forget()
    {
        XSync(display, discard: true);
    }

    /// <summary>Waits until a window of the process is mapped, and gives the time on the stopwatch when the news came.</summary>
    public TimeSpan WaitForWindow(Process process, Stopwatch sinceStart, TimeSpan patience)
    {
        PollFd connection = new() { Fd = XConnectionNumber(display), Events = 1 };
        while (sinceStart.Elapsed < patience)
        {
            while (XPending(display) > 0)
            {
                XNextEvent(display, e);
                TimeSpan at = sinceStart.Elapsed;
                if (Marshal.ReadInt32(e) == MapNotify && Holds((ulong)Marshal.ReadInt64(e, WindowOffset), process.Id, DeepestFrame))
                {
                    return at;
                }
            }

            if (process.HasExited)
            {
                throw new InvalidOperationException($"{process.StartInfo.FileName} ended with exit code {process.ExitCode}.");
            }

            poll(ref connection, 1, PollMilliseconds);
        }

        throw new TimeoutException($"{process.StartInfo.FileName} showed no window in {patience.TotalSeconds} s.");
    }

    public void Dispose()
    {
        XCloseDisplay(display);
        Marshal.FreeHGlobal(e);
    }

    /// <summary>Whether the window, or one inside it, says it belongs to the process.</summary>
    private bool Holds(ulong window, int pid, int depth)
    {
        if (Pid(window) == pid)
        {
            return true;
        }

        if (depth == 0 || XQueryTree(display, window, out _, out _, out nint children, out uint count) == 0)
        {
            return false;
        }

        try
        {
            for (int i = 0; i < count; i++)
            {
                if (Holds((ulong)Marshal.ReadInt64(children, i * sizeof(long)), pid, depth - 1))
                {
                    return true;
                }
            }

            return false;
        }
        finally
        {
            if (children != 0)
            {
                XFree(children);
            }
        }
    }

    private long? Pid(ulong window)
    {
        const ulong Cardinal = 6;
        if (XGetWindowProperty(display, window, pidAtom, 0, 1, false, Cardinal, out _, out int format, out ulong items, out _,
                out nint value) != 0 || value == 0)
        {
            return null;
        }

        try
        {
            return format == 32 && items == 1 ? Marshal.ReadInt64(value) : null;
        }
        finally
        {
            XFree(value);
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd
    {
        public int Fd;
        public short Events;
        public short Returned;
    }

    private const string Xlib = "libX11.so.6";

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Xlib)]
    private static extern ulong XDefaultRootWindow(nint display);

    [DllImport(Xlib)]
    private static extern ulong XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Xlib)]
    private static extern nint XSetErrorHandler(nint handler);

    [DllImport(Xlib)]
    private static extern int XSelectInput(nint display, ulong window, long mask);

    [DllImport(Xlib)]
    private static extern int XSync(nint display, bool discard);

    [DllImport(Xlib)]
    private static extern int XConnectionNumber(nint display);

    [DllImport(Xlib)]
    private static extern int XPending(nint display);

    [DllImport(Xlib)]
    private static extern int XNextEvent(nint display, nint e);

    [DllImport(Xlib)]
    private static extern int XQueryTree(
        nint display, ulong window, out ulong root, out ulong parent, out nint children, out uint count);

    [DllImport(Xlib)]
    private static extern int XGetWindowProperty(nint display, ulong window, ulong property, long offset, long length,
        bool delete, ulong type, out ulong actualType, out int format, out ulong items, out ulong after, out nint value);

    [DllImport(Xlib)]
    private static extern int XFree(nint data);

    [DllImport("libc", SetLastError = true)]
    private static extern int poll(ref PollFd fds, ulong count, int milliseconds);
}
