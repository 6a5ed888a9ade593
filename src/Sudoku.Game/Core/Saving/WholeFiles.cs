using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Platform.Consent;
using Sudoku.Platform.Notifications;
using Sudoku.Platform.Sdk;

namespace Sudoku.Game.Core.Saving;

/// <summary>
/// The files of the data folder that are written whole, through a scratch file renamed into place
/// (<see cref="StorageExtensions.Replace"/>). A file that comes to be written so belongs here, so that a start clears the
/// scratch file that a kill left of it.
/// </summary>
internal static class WholeFiles
{
    /// <summary>Both copies of every record, the schedule of reminders, the consent form's answer and the logs.</summary>
    public static IEnumerable<string> Names =>
    [
        .. new[] { Profile.SAVE_FILE }
            .Concat(Enum.GetValues<GameModeEnum>().Select(mode => GameModeManager.GetFilePath(mode)))
            .Distinct()
            .SelectMany(name => new[] { name, Data.TwinOf(name) }),
        LocalNotificationCenter.FileName,
        LocalConsentForm.FileName,

        // Each log drops its older half by writing its newer half whole.
        EngineLogFile.FileName,
        LocalCrashReporter.FileName,
        LocalAnalyticsRecorder.FileName,
        PlatformServices.CallsFile,
    ];

    /// <summary>
    /// Removes the scratch files of all of them, and nothing else. A link of such a name goes, and what it points to
    /// stays.
    /// </summary>
    public static void ClearScratch() => App.Storage.ClearScratch(Names);
}
