using System.Runtime.InteropServices;

namespace Sudoku.Platform.Device;

/// <summary>What the player named a path for.</summary>
public enum PathUse
{
    /// <summary>A file to read.</summary>
    ReadFile,

    /// <summary>A folder to keep files in, made where it is missing.</summary>
    WriteFolder,
}

/// <summary>
/// Says in the player's words why a path cannot serve, from what is on the disk there and from the error met in using it.
/// The runtime's messages name the call that failed rather than the mistake ("The file … already exists" for a data folder
/// that is a file, "Access … is denied" for a folder read as a file), so none of them is passed on.
/// </summary>
public static class PathTrouble
{
    // The error numbers of the system, as a failed call on Unix carries them.
    private const int NoSpace = 28;
    private const int ReadOnlyDisk = 30;
    private const int QuotaExceeded = 122;

    // The same on Windows, where a failed call carries its error code within an HRESULT.
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsWriteProtect = unchecked((int)0x80070013);

    /// <summary>A clause that may follow a colon, such as "it is a file, not a folder".</summary>
    public static string Explain(string path, PathUse use, Exception error)
    {
        bool wantsFile = use == PathUse.ReadFile;
        if (string.IsNullOrWhiteSpace(path))
        {
            return wantsFile ? "no file is named" : "no folder is named";
        }

        if (DeadEnd(path) is { } end)
        {
            return $"it is a symbolic link that {end}";
        }

        if (wantsFile ? Directory.Exists(path) : File.Exists(path))
        {
            return wantsFile ? "it is a folder, not a file" : "it is a file, not a folder";
        }

        var (nearest, missing) = Above(path);
        if (nearest is not null && DeadEnd(nearest) is { } endAbove)
        {
            return $"\"{nearest}\" is a symbolic link that {endAbove}";
        }

        if (File.Exists(nearest))
        {
            return $"\"{nearest}\" is a file, not a folder";
        }

        if (wantsFile && missing is not null)
        {
            return $"there is no folder \"{missing}\"";
        }

        return error switch
        {
            FileNotFoundException or DirectoryNotFoundException => wantsFile ? "there is no such file"
                : Directory.Exists(path) ? "it cannot be written"
                : "it cannot be made",
            UnauthorizedAccessException => wantsFile ? "this user may not read it" : "this user may not write there",
            PathTooLongException => "the path, or a name in it, is too long",
            ArgumentException => "it is not a valid path",
            IOException { HResult: NoSpace or QuotaExceeded or WindowsDiskFull or WindowsHandleDiskFull } =>
                "there is too little free space on its disk",
            IOException { HResult: ReadOnlyDisk or WindowsWriteProtect } => "its disk is read-only",
            IOException { HResult: > 0 and < 4096 and var code } when !OperatingSystem.IsWindows() =>
                $"the system refuses it ({Marshal.GetPInvokeErrorMessage(code)})",
            _ => wantsFile ? "it cannot be read" : "it cannot be written",
        };
    }

    /// <summary>Where a symbolic link leads when it leads nowhere, as "leads round in a loop"; null for all else.</summary>
    private static string? DeadEnd(string path)
    {
        FileInfo link = new(path);
        try
        {
            // The link is read as a file's, so a folder at its end is told by its path.
            return link.LinkTarget is not null && link.ResolveLinkTarget(returnFinalTarget: true) is { } end
                && !Path.Exists(end.FullName)
                ? $"leads to \"{end.FullName}\", which is not there"
                : null;
        }
        catch (IOException)
        {
            // Following a link that is there fails only where the links lead back to themselves.
            return "leads round in a loop";
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The nearest entry above the path that is on the disk, and the highest folder between them that is not.</summary>
    private static (string? Nearest, string? Missing) Above(string path)
    {
        string? missing = null;
        string? above = Path.GetFullPath(path);
        while ((above = Path.GetDirectoryName(above)) is not null)
        {
            if (Path.Exists(above))
            {
                return (above, missing);
            }

            missing = above;
        }

        return (null, missing);
    }
}
