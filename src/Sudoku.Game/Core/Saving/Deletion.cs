namespace Sudoku.Game.Core.Saving;

/// <summary>Removes records for good, and tells the copies that cannot be removed.</summary>
internal static class Deletion
{
    /// <summary>The copies whose last deletion failed, told apart from writes, since a delete fails for its own cause.</summary>
    private static readonly HashSet<string> FailingDeletes = [];

    /// <summary>
    /// Removes a record for good: the twin first, or the next load would bring it back. Where the twin stays behind as a
    /// file, the file stays too, or a load would find the twin's older record; where what stays is no file, as a folder
    /// in the twin's place, no load reads it, and the file goes.
    /// </summary>
    public static void Delete(string saveFilePath)
    {
        Data.FilesChanged++;
        PendingEnd.Release(saveFilePath);
        foreach (string copy in new[] { Data.TwinOf(saveFilePath), saveFilePath })
        {
            try
            {
                UnreadableCopies.SetAside(copy);
                App.Storage.Delete(copy);
                FailingDeletes.Remove(copy);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                if (FailingDeletes.Add(copy))
                {
                    Trace.LogError("DATA: Delete Failed!, reason: " + error.Message);
                }

                if (App.Storage.Exists(copy))
                {
                    return;
                }
            }
        }
    }
}
