using System.Diagnostics.CodeAnalysis;
using Sudoku.Engine.Serialization;

namespace Sudoku.Game.Core.Saving;

/// <summary>
/// The base of every record that is kept between runs. A record is one encrypted file in the data folder, with a
/// twin as its backup. Failures are logged, never thrown. This file holds the record and the choice between its copies;
/// <see cref="CopyWriter"/> writes them, <see cref="Deletion"/> removes them, <see cref="PendingEnd"/> orders the
/// writes that end a game, and <see cref="UnsavedRecords"/> names the records whose last save did not reach the disk.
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

    /// <summary>The top bits of a binary date value that mark it as a local time.</summary>
    private const long LocalKind = unchecked((long)0x8000_0000_0000_0000);

    /// <summary>The fingerprint of what the last save wrote, or of the file that the record was loaded from, or null.</summary>
    [NotSaved]
    private string? writtenFingerprint;

    /// <summary>The fingerprint of the text that the record was read from, or null.</summary>
    [NotSaved]
    private string? readFingerprint;

    // This stops a record's own hooks from loading in turn. It is no thread lock.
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
    public bool SaveFailed { get; internal set; }

    /// <summary>How often, in this run, a record has been written or deleted.</summary>
    public static int FilesChanged { get; internal set; }

    /// <summary>
    /// The record holds what its last save wrote, or what the file that it was loaded from holds. One that cannot be
    /// written is not, and its save tells why.
    /// </summary>
    public bool IsAsSaved
    {
        get
        {
            try
            {
                return !SaveFailed && writtenFingerprint is not null && writtenFingerprint == Json.Fingerprint(this);
            }
            catch (NotSupportedException)
            {
                return false;
            }
        }
    }

    /// <summary>
    /// The largest save that is read: a long way above the largest that play makes, so that a file beyond it is no
    /// record, and is set aside without being read whole.
    /// </summary>
    internal const long MaxSaveBytes = 16 << 20;

    private static string JSON_ENCRYPTED_KEY => SaveCipher.Settings.passphrase;

    /// <summary>
    /// Writes the twin and then the file, each on its own, so that one that cannot be written leaves the other to hold the
    /// record. Wherever that is interrupted, a load finds the old record or the new. While a game's end waits for the
    /// record that holds it, that record and whatever takes the place of the game's file keep to the order that
    /// <see cref="DeleteAfter"/> tells.
    /// </summary>
    public static void Save<T>(T file, string saveFilePath)
        where T : Data
    {
        if (CopyWriter.Writing || !file.Saveable)
        {
            return;
        }

        if (!PendingEnd.Takes(file, saveFilePath))
        {
            CopyWriter.Write(file, saveFilePath);
        }
    }

    /// <summary>Saves the record unless it holds what its last save wrote.</summary>
    /// <param name="record">The record.</param>
    /// <param name="save">Its own save, which knows its file.</param>
    public static void SaveIfChanged(Data record, Action save)
    {
        if (!record.IsAsSaved)
        {
            save();
        }
    }

    /// <summary>The later of the file and its twin; null when neither exists or neither can be read.</summary>
    /// <param name="saveFilePath">The record's file name.</param>
    /// <param name="findDamage">Names the part of a record that the game cannot use, which makes that copy unreadable.</param>
    public static T? Load<[DynamicallyAccessedMembers(Json.Walked)] T>(string saveFilePath, Func<T, string?>? findDamage = null)
        where T : Data
    {
        if (LoadLock || IsDoomed(saveFilePath))
        {
            return null;
        }

        string twin = TwinOf(saveFilePath);
        LoadLock = true;
        var (main, mainError) = TryRead(saveFilePath, findDamage);
        var (backup, backupError) = TryRead(twin, findDamage);
        LoadLock = false;

        UnreadableCopies.Forget(saveFilePath, twin);
        if (main is not null)
        {
            if (backup is not null && SavedAt(backup) > SavedAt(main))
            {
                return backup;
            }

            // What the file holds needs no writing again, as long as the record would write the same.
            main.writtenFingerprint = main.readFingerprint;
            return main;
        }

        if (backup is not null && mainError != "")
        {
            Trace.LogError(LoadReport.RecoveredFromTwin(saveFilePath, mainError));
        }
        else if (backup is null && mainError + backupError != "")
        {
            UnreadableCopies.Mark(saveFilePath, twin);
            Trace.LogError(LoadReport.BothFailed(saveFilePath, mainError, backupError));
        }

        return backup;
    }

    /// <inheritdoc cref="PendingEnd.DeleteAfter"/>
    public static void DeleteAfter(string saveFilePath, Func<Data> record, string recordPath) =>
        PendingEnd.DeleteAfter(saveFilePath, record, recordPath);

    /// <inheritdoc cref="PendingEnd.WatchEnd"/>
    public static IDisposable WatchEnd(string saveFilePath, Func<bool> begun, Func<Data> record, string recordPath) =>
        PendingEnd.WatchEnd(saveFilePath, begun, record, recordPath);

    /// <summary>The record waits to be deleted, and reads as gone.</summary>
    public static bool IsDoomed(string saveFilePath) => PendingEnd.IsDoomed(saveFilePath);

    /// <inheritdoc cref="Deletion.Delete"/>
    public static void Delete(string saveFilePath) => Deletion.Delete(saveFilePath);

    /// <summary>The JSON text inside the bytes of a save file.</summary>
    /// <exception cref="System.Security.Cryptography.CryptographicException">The bytes are no save file.</exception>
    public static string Decrypt(byte[] bytes) => new Rijndael().Decrypt(bytes, JSON_ENCRYPTED_KEY);

    /// <summary>Reads one file, without its twin and without restoring its save time.</summary>
    internal static T? LoadFrom<[DynamicallyAccessedMembers(Json.Walked)] T>(string filename)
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

    /// <summary>The name of a record's backup.</summary>
    internal static string TwinOf(string saveFilePath) => TwinPrefix + saveFilePath;

    /// <summary>
    /// The two copies of a record, the one that a load passes over first: removed in this order, a copy that stays
    /// behind, or a cut between the two, leaves the copy that a load gives.
    /// </summary>
    internal static string[] CopiesLoserFirst(string saveFilePath)
    {
        string twin = TwinOf(saveFilePath);
        var (main, backup) = (SavedAtOrNull(saveFilePath), SavedAtOrNull(twin));
        return backup is not null && (main is null || backup > main) ? [saveFilePath, twin] : [twin, saveFilePath];
    }

    /// <summary>The bytes of a save file that holds a JSON text, or null.</summary>
    internal static byte[]? Encrypt(string json) => new Rijndael().Encrypt(json, JSON_ENCRYPTED_KEY);

    /// <summary>Marks the record as saved at an instant, before it is written.</summary>
    internal void Stamp(DateTime utc)
    {
        Save_Time = Clock.LocalTimeOf(utc);
        Save_Time_Binary = LocalBinaryOf(utc);
        FirstSave = true;
        SaveFailed = false;
    }

    /// <summary>Notes what a save has written, which needs no writing again.</summary>
    internal void Written(string fingerprint) => writtenFingerprint = fingerprint;

    private static byte[] ReadCopy(string name) => App.Storage.ReadAtMost(name, MaxSaveBytes);

    private static T Read<[DynamicallyAccessedMembers(Json.Walked)] T>(string name) =>
        Json.Read<T>(Decrypt(ReadCopy(name)));

    private static (T? Record, string Error) TryRead<[DynamicallyAccessedMembers(Json.Walked)] T>(
        string name, Func<T, string?>? findDamage)
        where T : Data
    {
        try
        {
            var record = default(T);
            if (App.Storage.Exists(name))
            {
                string json = Decrypt(ReadCopy(name));
                record = Json.Read<T>(json);
                record.readFingerprint = Json.FingerprintOfText(json);
            }

            record?.Save_Time = Clock.LocalTimeOf(SavedAt(record));
            return record is not null && findDamage?.Invoke(record) is { } part ? (null, $"unusable {part}") : (record, "");
        }
        catch (Exception error)
        {
            return (null, error.Message);
        }
    }

    /// <summary>The instant of the last save of the record in a file, or null when it cannot be read.</summary>
    private static DateTime? SavedAtOrNull(string name)
    {
        try
        {
            return App.Storage.Exists(name)
                && Json.Parse(Decrypt(ReadCopy(name))) is Dictionary<string, object?> fields
                && fields.GetValueOrDefault(nameof(Save_Time_Binary)) is long binary
                ? DateTime.FromBinary(binary).ToUniversalTime()
                : null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>
    /// The instant of a record's last save. Local times would compare wrongly in the hour that comes twice at the end of
    /// summer time.
    /// </summary>
    private static DateTime SavedAt(Data record) => DateTime.FromBinary(record.Save_Time_Binary).ToUniversalTime();

    /// <summary>
    /// The binary form of the local time at an instant: its universal ticks, marked as a local time. Built from the
    /// instant, it tells the two times of an hour that comes twice apart in any zone.
    /// </summary>
    private static long LocalBinaryOf(DateTime utc) => utc.Ticks | LocalKind;
}
