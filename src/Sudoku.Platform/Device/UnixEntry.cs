using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Sudoku.Platform.Device;

/// <summary>
/// What the file system says of an entry itself, a link being a link and not what it leads to: whether it is a folder,
/// whose it is and who may use it.
/// </summary>
[UnsupportedOSPlatform("windows")]
internal readonly record struct UnixEntry(bool IsFolder, uint Owner, UnixFileMode Mode)
{
    private const int TypeBits = 0xF000, FolderType = 0x4000, PermissionBits = 0xFFF;

    /// <summary>The user that this process acts as.</summary>
    public static uint User => geteuid();

    /// <summary>The entry at the path, or null where there is none or it cannot be looked at.</summary>
    public static UnixEntry? Of(string path)
    {
        // Each system lays out its record in its own way: the two read here, at the places of their headers.
        byte[] record = new byte[256];
        int mode;
        uint owner;
        if (OperatingSystem.IsLinux())
        {
            const int CurrentFolder = -100, NoFollow = 0x100, TypeModeAndOwner = 0x1 | 0x2 | 0x8;
            if (statx(CurrentFolder, path, NoFollow, TypeModeAndOwner, record) != 0)
            {
                return null;
            }

            owner = BitConverter.ToUInt32(record, 20);
            mode = BitConverter.ToUInt16(record, 28);
        }
        else
        {
            if ((RuntimeInformation.ProcessArchitecture == Architecture.X64 ? lstatInode64(path, record) : lstat(path, record)) != 0)
            {
                return null;
            }

            mode = BitConverter.ToUInt16(record, 4);
            owner = BitConverter.ToUInt32(record, 16);
        }

        return new UnixEntry((mode & TypeBits) == FolderType, owner, (UnixFileMode)(mode & PermissionBits));
    }

    [DllImport("libc")]
    private static extern uint geteuid();

    [DllImport("libc")]
    private static extern int statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] record);

    [DllImport("libc")]
    private static extern int lstat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] record);

    [DllImport("libc", EntryPoint = "lstat$INODE64")]
    private static extern int lstatInode64([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] record);
}
