using System.Diagnostics;
using System.Globalization;

namespace Sudoku.Game.Core;

/// <summary>
/// The game's log, callable from any thread. Plain logs are dropped; warnings become lines of the crash reporter and
/// errors its reports, once the remote values are active. Until the fetch has ended they go to the engine's log.
/// </summary>
[StackTraceHidden]
public static class Trace
{
    public static void Log(object? message)
    {
    }

    public static void LogFormat(string format, params object?[] args)
    {
    }

    public static void LogFormat(Component? context, string format, params object?[] args)
    {
    }

    public static void LogError_NoReport(object? message)
    {
    }

    public static void LogWarning(object? message)
    {
        if (RemoteConfigManager_Template.isServicesSdkInitialized)
        {
            PlatformServices.CrashReporter.Log($"Warning: {message}\n{CallerStack()}");
        }
        else if (!RemoteConfigManager_Template.firstUpdate)
        {
            Engine.Log.Warning($"{message}");
        }
    }

    /// <summary>Despite its name, reported like any other warning.</summary>
    public static void LogWarning_NoReport(object? message) => LogWarning(message);

    public static void LogWarningFormat(string format, params object?[] args) => LogWarning(Format(format, args));

    public static void LogWarningFormat(Component? context, string format, params object?[] args) =>
        LogWarningFormat(format, args);

    public static void LogError(object? message)
    {
        if (RemoteConfigManager_Template.isServicesSdkInitialized)
        {
            PlatformServices.CrashReporter.LogException(new TraceException($"{message}", CallerStack()));
        }
        else if (!RemoteConfigManager_Template.firstUpdate)
        {
            Engine.Log.Error($"{message}");
        }
    }

    public static void LogErrorFormat(string format, params object?[] args) => LogError(Format(format, args));

    public static void LogErrorFormat(Component? context, string format, params object?[] args) => LogErrorFormat(format, args);

    private static string Format(string format, object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    private static string CallerStack() => new StackTrace(fNeedFileInfo: true).ToString();
}
