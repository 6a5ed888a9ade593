using Sudoku.Engine.Serialization;

namespace Sudoku.Game.Core.Saving;

/// <summary>Writes the two copies of a record, each on its own, and tells the copies that fail.</summary>
internal static class CopyWriter
{
    /// <summary>The copies whose last write failed, which the log has told.</summary>
    private static readonly HashSet<string> Failing = [];

    /// <summary>A record is being written: its own hooks must not save in turn. It is no thread lock.</summary>
    public static bool Writing { get; private set; }

    public static void Write(Data file, string saveFilePath)
    {
        file.Stamp(Clock.UtcNow);
        UnsavedRecords.Owe(saveFilePath);
        Writing = true;
        Data.FilesChanged++;
        try
        {
            string json = Json.Write(file);
            byte[] bytes = Data.Encrypt(json) ?? throw new InvalidOperationException("the record could not be encrypted");

            // Each copy is written on its own, so that one that cannot be written leaves the other to hold the record:
            // whichever of them is written is the later, and wins the next load.
            // Copies that a load found unreadable are both set aside before either is written, so that a cut between the
            // two writes cannot leave the good new twin to hide an unreadable file that is then written over.
            string twin = Data.TwinOf(saveFilePath);
            var twinError = SetAside(twin);
            var mainError = SetAside(saveFilePath);
            twinError ??= WriteCopy(twin, bytes);
            mainError ??= WriteCopy(saveFilePath, bytes);

            // A copy that goes on failing is told once, and again only if it fails anew after it has been written.
            bool twinNews = twinError is not null && Failing.Add(twin);
            bool mainNews = mainError is not null && Failing.Add(saveFilePath);
            if (twinError is not null && mainError is not null)
            {
                file.SaveFailed = true;
                if (twinNews || mainNews)
                {
                    Trace.LogError("DATA: Save Failed!, reason: " + mainError.Message);
                }

                return;
            }

            file.Written(Json.FingerprintOfText(json));
            UnsavedRecords.Forget(saveFilePath);
            if (twinNews || mainNews)
            {
                var (failed, holder, error) = twinNews ? (twin, saveFilePath, twinError!) : (saveFilePath, twin, mainError!);
                Trace.LogError($"DATA: {failed} could not be written, so {holder} alone holds the record. Reason: "
                    + error.Message);
            }
        }
        catch (Exception error)
        {
            file.SaveFailed = true;
            Trace.LogError("DATA: Save Failed!, reason: " + error.Message);
        }
        finally
        {
            Writing = false;
        }
    }

    /// <summary>Sets one copy of a record aside if it could not be read; gives what failed, or null.</summary>
    private static Exception? SetAside(string name)
    {
        try
        {
            UnreadableCopies.SetAside(name);
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
    }

    /// <summary>Replaces one copy of a record; gives what failed, or null.</summary>
    private static Exception? WriteCopy(string name, byte[] bytes)
    {
        try
        {
            App.Storage.Replace(name, bytes);
            Failing.Remove(name);
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
    }
}
