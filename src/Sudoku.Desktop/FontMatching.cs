using System.Runtime.InteropServices;

namespace Sudoku.Desktop;

/// <summary>What the system's font matching is told before it starts.</summary>
internal static partial class FontMatching
{
    /// <summary>
    /// The first paint that Skia makes asks the font matching for a default face, which nothing in the game draws with:
    /// every text goes through the game's own faces, and a character they lack is matched with its language named. For a
    /// language left unnamed, fontconfig takes the locale's, so in Chinese, Japanese or Korean it opened and scanned a CJK
    /// face of several megabytes for that default alone, and kept a megabyte of it. The locale's language also broke ties
    /// between the CJK faces for a named one, so that under a Chinese locale a Japanese text took some characters from the
    /// Chinese face. An unnamed language is English here, unless the player has chosen one for fontconfig: a text's own
    /// language then decides, as it does under any other locale.
    /// </summary>
    public static void Prepare()
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            _ = SetEnvironment("FC_LANG", "en", overwrite: 0);
        }
    }

    // The runtime's own environment is a copy that native libraries never see.
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
