namespace Sudoku.Game.Core.Saving;

/// <summary>
/// The base of every record that is kept between runs. A record is one encrypted file in the data folder, with a
/// twin as its backup. Failures are logged, never thrown.
/// </summary>
public abstract class Data
{
    /// <summary>The local time of the last save.</summary>
    [NotSaved]
    public DateTime Save_Time;

    private long Save_Time_Binary;

    /// <summary>Saving a record that is not saveable does nothing.</summary>
    public bool Saveable = true;

    /// <summary>False until the record is first saved.</summary>
    public bool FirstSave;

    private const string TwinPrefix = "temp_";

    /// <summary>The fingerprint of what the last save wrote, or null.</summary>
    [NotSaved]
    private string? writtenFingerprint;

    /// <summary>The records of which neither file could be read. The cause may pass, so the files are not written over.</summary>
    private static readonly HashSet<string> Unreadable = [];

    /// <summary>The records that wait to be deleted until another has reached the disk.</summary>
    private static readonly HashSet<string> Doomed = [];

    /// <summary>The record that the doomed ones wait for, and its file.</summary>
    private static (Func<Data> Record, string Path)? doomedAfter;

    // These stop a record's own hooks from saving or loading in turn. They are no thread locks.
    private static bool SaveLock;
    private static bool LoadLock;

    protected Data()
    {
    }

    protected Data(Data other)
    {
        Saveable = other.Saveable;
        FirstSave = other.FirstSave;
    }

    protected Data(bool saveable) => Saveable = saveable;

    /// <summary>The last save did not reach the disk.</summary>
    public bool SaveFailed { get; private set; }

    /// <summary>How often, in this run, a record has been written or deleted.</summary>
    public static int FilesChanged { get; private set; }

    /// <summary>The record holds what its last save wrote. A record only loaded has not been saved.</summary>
    public bool IsAsSaved => !SaveFailed && writtenFingerprint == Json.Fingerprint(this);

    private static string JSON_ENCRYPTED_KEY => SaveCipher.Settings.passphrase;

    /// <summary>
    /// Writes the twin and then the file. Wherever that is interrupted, a load finds the old record or the new.
    /// </summary>
    public static void Save<T>(T file, string saveFilePath)
        where T : Data
    {
        if (SaveLock || !file.Saveable)
        {
            return;
        }

        if (doomedAfter is { } after && Doomed.Count > 0)
        {
            // The record that holds why the doomed ones go is written once, with the deletes, when all of it is in.
            if (ReferenceEquals(file, after.Record()))
            {
                return;
            }

            // A new record in a doomed one's place comes after the deletes, and is not deleted with them.
            if (Doomed.Contains(saveFilePath))
            {
                CompleteDeletes();
                Doomed.Remove(saveFilePath);
            }
        }

        file.Save_Time = Clock.Now;
        file.Save_Time_Binary = file.Save_Time.ToBinary();
        file.FirstSave = true;
        file.SaveFailed = false;
        SaveLock = true;
        FilesChanged++;
        try
        {
            string json = Json.Write(file);
            byte[] bytes = new Rijndael().Encrypt(json, JSON_ENCRYPTED_KEY)
                ?? throw new InvalidOperationException("the record could not be encrypted");
            SetAsideIfUnreadable(saveFilePath);
            App.Storage.Replace(TwinPrefix + saveFilePath, bytes);
            WriteAfterTwin(saveFilePath, bytes);
            file.writtenFingerprint = Json.FingerprintOfText(json);
        }
        catch (Exception error)
        {
            file.SaveFailed = true;
            Trace.LogError("DATA: Save Failed!, reason: " + error.Message);
        }
        finally
        {
            SaveLock = false;
        }
    }

    /// <summary>The later of the file and its twin; null when neither exists or neither can be read.</summary>
    /// <param name="saveFilePath">The record's file name.</param>
    /// <param name="findDamage">Names the part of a record that the game cannot use, which makes that copy unreadable.</param>
    public static T? Load<T>(string saveFilePath, Func<T, string?>? findDamage = null)
        where T : Data
    {
        if (LoadLock || Doomed.Contains(saveFilePath))
        {
            return null;
        }

        LoadLock = true;
        var (main, mainError) = TryRead(saveFilePath, findDamage);
        var (backup, backupError) = TryRead(TwinPrefix + saveFilePath, findDamage);
        LoadLock = false;

        Unreadable.Remove(saveFilePath);
        if (main is not null)
        {
            // Local times would compare wrongly across the end of summer time.
            return backup?.Save_Time.ToUniversalTime() > main.Save_Time.ToUniversalTime() ? backup : main;
        }

        if (backup is not null && mainError != "")
        {
            Trace.LogError(LoadReport.RecoveredFromTwin(saveFilePath, mainError));
        }
        else if (backup is null && mainError + backupError != "")
        {
            Unreadable.Add(saveFilePath);
            Trace.LogError(LoadReport.BothFailed(saveFilePath, mainError, backupError));
        }

        return backup;
    }

    /// <summary>
    /// Deletes a record once another, which holds why it goes, is on disk: the file of a finished game once the profile
    /// with its end is. The other's own saves wait for <see cref="CompleteDeletes"/>, which the checkpoint calls at the
    /// end of the frame, so that everything the end brings reaches the disk in one write, and only then does the record
    /// go. Wherever a crash comes, the record or the other's new state is on disk. Until then the record reads as gone.
    /// </summary>
    public static void DeleteAfter(string saveFilePath, Func<Data> record, string recordPath)
    {
        FilesChanged++;
        Doomed.Add(saveFilePath);
        doomedAfter = (record, recordPath);
    }

    /// <summary>The record waits to be deleted, and reads as gone.</summary>
    public static bool IsDoomed(string saveFilePath) => Doomed.Contains(saveFilePath);

    /// <summary>Writes the record that the doomed ones wait for, if it has changed, and then deletes them.</summary>
    public static void CompleteDeletes()
    {
        if (doomedAfter is not { } after || Doomed.Count == 0)
        {
            return;
        }

        var record = after.Record();
        doomedAfter = null;
        if (!record.IsAsSaved)
        {
            Save(record, after.Path);
        }

        // Without it on disk, the doomed records are all that is left of what it holds.
        if (record.SaveFailed)
        {
            doomedAfter = after;
            return;
        }

        foreach (string name in Doomed.ToList())
        {
            Delete(name);
        }
    }

    /// <summary>Removes a record for good: the twin too, or the next load would bring it back.</summary>
    public static void Delete(string saveFilePath)
    {
        FilesChanged++;
        Doomed.Remove(saveFilePath);
        try
        {
            SetAsideIfUnreadable(saveFilePath);
            App.Storage.Delete(TwinPrefix + saveFilePath);
            App.Storage.Delete(saveFilePath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Trace.LogError("DATA: Delete Failed!, reason: " + error.Message);
        }
    }

    /// <summary>The JSON text inside the bytes of a save file.</summary>
    /// <exception cref="System.Security.Cryptography.CryptographicException">The bytes are no save file.</exception>
    public static string Decrypt(byte[] bytes) => new Rijndael().Decrypt(bytes, JSON_ENCRYPTED_KEY);

    /// <summary>Reads one file, without its twin and without restoring its save time.</summary>
    internal static T? LoadFrom<T>(string filename)
        where T : Data
    {
        try
        {
            return Read<T>(filename);
        }
        catch (Exception error)
        {
            Trace.LogError("DATA: Load Failed!, reason: " + error.Message);
            return null;
        }
    }

    private static T Read<T>(string name) => Json.Read<T>(Decrypt(App.Storage.Read(name)));

    private static (T? Record, string Error) TryRead<T>(string name, Func<T, string?>? findDamage)
        where T : Data
    {
        try
        {
            var record = App.Storage.Exists(name) ? Read<T>(name) : null;
            record?.Save_Time = DateTime.FromBinary(record.Save_Time_Binary);
            return record is not null && findDamage?.Invoke(record) is { } part ? (null, $"unusable {part}") : (record, "");
        }
        catch (Exception error)
        {
            return (null, error.Message);
        }
    }

    private static void WriteAfterTwin(string name, byte[] bytes)
    {
        try
        {
            App.Storage.Replace(name, bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The twin holds the record, and being the later of the two it wins the next load.
        }
    }

    private static void SetAsideIfUnreadable(string saveFilePath)
    {
        if (!Unreadable.Contains(saveFilePath))
        {
            return;
        }

        foreach (string name in new[] { saveFilePath, TwinPrefix + saveFilePath }.Where(App.Storage.Exists))
        {
            var candidates = Enumerable.Range(1, int.MaxValue).Select(number => $"{name}.unreadable-{number}");
            App.Storage.Rename(name, candidates.First(candidate => !App.Storage.Exists(candidate)));
        }

        Unreadable.Remove(saveFilePath);
    }
}
