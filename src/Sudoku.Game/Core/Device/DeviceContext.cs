/*
 * Answers questions about the device through PlatformServices and keeps the answers that are
 * costly to lose or slow to change. The API level comes from ZorvekAndroidUtils first and from the
 * system's description only as a fallback. Connectivity is asked anew on each read.
 */
using Sudoku.Platform.Device;

namespace Sudoku.Game.Core.Device;

/// <summary>Facts about the device.</summary>
public static class DeviceContext
{
    private const string LevelPrefix = "API-";
    private const string NoLevel = "Could not parse Api Level";

    private static int apiLevel;
    /// <summary>
    /// Null until first asked; after that the first answer stays, even a false one.
    /// </summary>
    private static bool? storeServicesAvailable;

    public static bool HasInternet => PlatformServices.Device.HasInternet;

    /// <summary>Kept once it is known; 0 while it is not.</summary>
    public static int ApiLevel
    {
        get
        {
            if (apiLevel == 0)
            {
                int answer = ZorvekAndroidUtils.GetAndroidSDKLevel();
                // Only -1 leads to the fallback. The 1 that GetAndroidSDKLevel gives after an
                // exception is kept as the level, while a 0 is asked for again on the next read.
                apiLevel = answer == -1 ? GetAPILevelFromEngine() : answer;
            }

            return apiLevel;
        }
    }

    public static bool IsStoreServicesAvailable =>
        storeServicesAvailable ??= PlatformServices.Device.StoreServices == StoreServicesStatus.Available;

    /// <summary>The two digits after "API-" in the system's description of itself; 0, with a warning, without them.</summary>
    public static int GetAPILevelFromEngine()
    {
        string system = PlatformServices.Device.OperatingSystem;
        if (!system.Contains("Android"))
        {
            Trace.LogWarning(NoLevel + ". Not in Android");
            return 0;
        }

        try
        {
            string word = system.Split(' ').First(word => word.StartsWith(LevelPrefix, StringComparison.Ordinal));
            // Reads exactly two characters: "API-33" gives 33, while "API-9" is too short and the
            // slice throws, which ends in 0 like a missing word.
            if (int.TryParse(word.AsSpan(LevelPrefix.Length, 2), out int level))
            {
                return level;
            }

            Trace.LogWarning(NoLevel);
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentOutOfRangeException)
        {
            Trace.LogWarning($"{NoLevel}\n{error.Message}\n{error.StackTrace}");
        }

        return 0;
    }
}
