using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Sudoku.Engine.Assets;

/// <summary>
/// What the file system says of an entry or an open file: its type, whose it is, who may use it and, for a regular file,
/// its length. It comes from the runtime's own examination of files, which its file streams use: that record and its file
/// types are the same on every system and processor, where those of the C library differ.
/// </summary>
[UnsupportedOSPlatform("windows")]
public readonly record struct UnixEntry(bool IsFolder, uint Owner, UnixFileMode Mode, long? RegularLength = null)
{
    private const int TypeBits = 0xF000, FolderType = 0x4000, RegularType = 0x8000, PermissionBits = 0xFFF;

    /// <summary>The user that this process acts as.</summary>
    public static uint User => SystemNative_GetEUid();

    /// <summary>The entry at the path itself, a link being a link, or null where there is none or it cannot be looked at.</summary>
    public static UnixEntry? Of(string path) => SystemNative_LStat(path, out FileStatus status) == 0 ? From(status) : null;

    /// <summary>The file that the handle holds open.</summary>
    /// <exception cref="IOException">The file cannot be examined.</exception>
    public static UnixEntry Of(SafeFileHandle handle) => SystemNative_FStat(handle, out FileStatus status) == 0
        ? From(status)
        : throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));

    private static UnixEntry From(in FileStatus status) => new(
        (status.Mode & TypeBits) == FolderType,
        status.Uid,
        (UnixFileMode)(status.Mode & PermissionBits),
        (status.Mode & TypeBits) == RegularType ? status.Size : null);

    [DllImport("libSystem.Native")]
    private static extern uint SystemNative_GetEUid();

    [DllImport("libSystem.Native", SetLastError = true)]
    private static extern int SystemNative_LStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out FileStatus status);

    [DllImport("libSystem.Native", SetLastError = true)]
    private static extern int SystemNative_FStat(SafeFileHandle handle, out FileStatus status);

    /// <summary>
    /// The runtime's record of a file, as this version of it lays it out; only the type, the owner, the permissions and the
    /// length are used. The tests of the saves and of the handover, which tell files, folders, FIFOs and owners apart and
    /// read files of known lengths, would see those move; room to spare at the end takes what a later version may add.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct FileStatus
    {
        public int Flags;
        public int Mode;
        public uint Uid;
        public uint Gid;
        public long Size;
        public long ATime;
        public long ATimeNsec;
        public long MTime;
        public long MTimeNsec;
        public long CTime;
        public long CTimeNsec;
        public long BirthTime;
        public long BirthTimeNsec;
        public long Dev;
        public long RDev;
        public long Ino;
        public uint UserFlags;
        public Spare Room;
    }

    [InlineArray(32)]
    private struct Spare
    {
        private long first;
    }
}
