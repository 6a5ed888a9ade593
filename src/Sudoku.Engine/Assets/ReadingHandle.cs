using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Sudoku.Engine.Assets;

/// <summary>
/// A file opened for reading so that nothing at its path can make the open wait, and told apart by what was opened.
/// </summary>
internal static class ReadingHandle
{
    /// <summary>
    /// Opens a path for reading without waiting. Elsewhere than on Windows the path may name a FIFO, whose plain open waits
    /// for a writer, or a device: it is opened so that neither waits, nor becomes the process's terminal.
    /// </summary>
    /// <exception cref="IOException">The path cannot be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">The path may not be read.</exception>
    public static SafeFileHandle Open(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return File.OpenHandle(path);
        }

        // O_RDONLY | O_NONBLOCK | O_NOCTTY | O_CLOEXEC, whose values differ between the systems that the game runs on.
        int flags = OperatingSystem.IsMacOS() ? 0x4 | 0x20000 | 0x1000000 : 0x800 | 0x100 | 0x80000;
        SafeFileHandle handle = new(open(path, flags), ownsHandle: true);
        if (handle.IsInvalid)
        {
            int error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw error switch
            {
                2 or 20 => new FileNotFoundException($"Could not find file '{path}'.", path),
                1 or 13 => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
                _ => new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}", error),
            };
        }

        return handle;
    }

    /// <summary>The length of the file that the handle holds open, or null where that is no regular file.</summary>
    /// <exception cref="IOException">The file cannot be examined.</exception>
    public static long? RegularLength(SafeFileHandle handle) =>
        OperatingSystem.IsWindows() ? RandomAccess.GetLength(handle) : UnixEntry.Of(handle).RegularLength;

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
