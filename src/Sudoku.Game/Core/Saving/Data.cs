using System.Diagnostics.CodeAnalysis;
using Sudoku.Engine.Serialization;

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

    /// <summary>The top bits of a binary date value that mark it as a local time.</summary>
    private const long LocalKind = unchecked((long)0x8000_0000_0000_0000);

    /// <summary>The fingerprint of what the last save wrote, or of the file that the record was loaded from, or null.</summary>
    [NotSaved]
    private string? writtenFingerprint;

    /// <summary>The fingerprint of the text that the record was read from, or null.</summary>
    [NotSaved]
    private string? readFingerprint;

    /// <summary>The records of which neither file could be read. The cause may pass, so the files are not written over.</summary>
    private static readonly HashSet<string> Unreadable = [];

    /// <summary>The end of a game that waits for the record that holds it, or null.</summary>
    private static PendingEnd? pending;

    // These stop a record's own hooks from saving or loading in turn. They are no thread locks.
    private static bool SaveLock;
    private static bool LoadLock;

    // The end of a game goes to the disk once the game has done all that the end brought.
    static Data() => App.Settled += () => pending?.Settle();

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

    /// <summary>The record holds what its last save wrote, or what the file that it was loaded from holds.</summary>
    public bool IsAsSaved => !SaveFailed && writtenFingerprint == Json.Fingerprint(this);

    private static string JSON_ENCRYPTED_KEY => SaveCipher.Settings.passphrase;

    /// <summary>
    /// Writes the twin and then the file. Wherever that is interrupted, a load finds the old record or the new. While a
    /// game's end waits for the record that holds it, that record and whatever takes the place of the game's file keep to
    /// the order that <see cref="DeleteAfter"/> tells.
    /// </summary>
    public static void Save<T>(T file, string saveFilePath)
        where T : Data
    {
        if (SaveLock || !file.Saveable)
        {
            return;
        }

        if (pending is not { } end)
        {
            Write(file, saveFilePath);
        }
        else if (ReferenceEquals(file, end.Holder()))
        {
            // Until the game's end has settled, more of it may follow: it goes to the disk in one write.
            if (!end.Settling)
            {
                end.Conclude();
            }
        }
        else if (end.Doomed.Contains(saveFilePath))
        {
            // The file holds what is left of the game until its end is on disk, so the new record waits for that.
            end.Successors[saveFilePath] = file;
            file.SaveFailed = true;
            if (!end.Settling)
            {
                end.Conclude();
            }
        }
        else
        {
            Write(file, saveFilePath);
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

        LoadLock = true;
        var (main, mainError) = TryRead(saveFilePath, findDamage);
        var (backup, backupError) = TryRead(TwinPrefix + saveFilePath, findDamage);
        LoadLock = false;

        Unreadable.Remove(saveFilePath);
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
            Unreadable.Add(saveFilePath);
            Trace.LogError(LoadReport.BothFailed(saveFilePath, mainError, backupError));
        }

        return backup;
    }

    /// <summary>
    /// Deletes a record once another, which holds why it goes, is on disk: the file of a finished game once the profile
    /// with its end is. Until then the record reads as gone, the other's saves wait for the game to settle, so that all
    /// that the end brings reaches the disk in one write, and a record saved in the doomed one's place waits too. Then the
    /// other is written, and only once it is on disk does the doomed record go, or its successor take its place. A write
    /// that fails keeps all of it waiting: the game goes on, and every later save of either tries again. Wherever a crash
    /// comes, and whichever write fails, the disk holds the game or its end.
    /// </summary>
    public static void DeleteAfter(string saveFilePath, Func<Data> record, string recordPath)
    {
        FilesChanged++;
        pending ??= new PendingEnd(record, recordPath);
        pending.Doomed.Add(saveFilePath);
        pending.Successors.Remove(saveFilePath);
        pending.Settling = true;
        pending.Ends.Add(Log.Watch());
    }

    /// <summary>
    /// The end of a game failed before it was complete, and the other record, which holds why the game goes, may hold a
    /// part of it. The game's file stays as it is and reads as gone, and neither it nor the other is written again in this
    /// run, so that the next start finds the game as it was.
    /// </summary>
    public static void KeepAfterFailedEnd(string saveFilePath, Func<Data> record, string recordPath, Exception failure)
    {
        pending ??= new PendingEnd(record, recordPath);
        pending.Doomed.Add(saveFilePath);
        pending.Break(failure);
    }

    /// <summary>The record waits to be deleted, and reads as gone.</summary>
    public static bool IsDoomed(string saveFilePath) => pending?.Doomed.Contains(saveFilePath) ?? false;

    /// <summary>Removes a record for good: the twin too, or the next load would bring it back.</summary>
    public static void Delete(string saveFilePath)
    {
        FilesChanged++;
        pending?.Doomed.Remove(saveFilePath);
        pending?.Successors.Remove(saveFilePath);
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

    private static T Read<[DynamicallyAccessedMembers(Json.Walked)] T>(string name) =>
        Json.Read<T>(Decrypt(App.Storage.Read(name)));

    private static (T? Record, string Error) TryRead<[DynamicallyAccessedMembers(Json.Walked)] T>(
        string name, Func<T, string?>? findDamage)
        where T : Data
    {
        try
        {
            var record = default(T);
            if (App.Storage.Exists(name))
            {
                string json = Decrypt(App.Storage.Read(name));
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

    private static void Write(Data file, string saveFilePath)
    {
        DateTime now = Clock.UtcNow;
        file.Save_Time = Clock.LocalTimeOf(now);
        file.Save_Time_Binary = LocalBinaryOf(now);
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

    /// <summary>The files of ended games, which wait for the record that holds their ends, and what takes their places.</summary>
    private sealed class PendingEnd(Func<Data> holder, string holderPath)
    {
        public Func<Data> Holder { get; } = holder;

        public HashSet<string> Doomed { get; } = [];

        /// <summary>The records saved in the place of doomed ones, to be written once the holder is on disk.</summary>
        public Dictionary<string, Data> Successors { get; } = [];

        /// <summary>The game is still answering what ended it, which may bring more to the holder.</summary>
        public bool Settling { get; set; }

        /// <summary>The code of each end, which must run to its end before the end goes to the disk.</summary>
        public List<Log.CodeWatch> Ends { get; } = [];

        /// <summary>
        /// An end failed halfway, and the holder holds part of it: neither goes to the disk in this run, and the next
        /// start finds the game as it was.
        /// </summary>
        public bool Broken { get; private set; }

        /// <summary>The game has done all that the end brought: the end goes to the disk, unless its code failed.</summary>
        public void Settle()
        {
            if (!Settling)
            {
                return;
            }

            Settling = false;
            if (Ends.Find(end => end.CutShortBy is not null) is { CutShortBy: { } failure })
            {
                Break(failure);
            }

            Ends.ForEach(end => end.Dispose());
            Ends.Clear();
            Conclude();
        }

        public void Break(Exception failure)
        {
            if (!Broken)
            {
                Broken = true;
                Trace.LogError("DATA: The end of a game failed before it was complete, so the game is kept on disk as it "
                    + "was, to be resumed at the next start, and the profile is not saved again until then. Reason: "
                    + failure.Message);
            }
        }

        /// <summary>Writes the holder, and once it is on disk, puts each successor in its place and deletes the rest.</summary>
        public void Conclude()
        {
            if (Broken)
            {
                return;
            }

            var record = Holder();
            if (!record.IsAsSaved)
            {
                Write(record, holderPath);
            }

            if (record.SaveFailed)
            {
                return;
            }

            pending = null;
            foreach (string name in Doomed)
            {
                var successor = Successors.GetValueOrDefault(name);
                if (successor is not null)
                {
                    Write(successor, name);
                }

                // What is left of the ended game goes even if its successor could not be written: its end is on disk.
                if (successor is not { SaveFailed: false })
                {
                    Delete(name);
                }
            }
        }
    }
}
