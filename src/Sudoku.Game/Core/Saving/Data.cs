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

    /// <summary>The copies of records of which neither copy could be read. The cause may pass, so they are not written over.</summary>
    private static readonly HashSet<string> Unreadable = [];

    /// <summary>The copies whose last write failed, which the log has told.</summary>
    private static readonly HashSet<string> Failing = [];

    /// <summary>The copies whose last deletion failed, told apart from writes, since a delete fails for its own cause.</summary>
    private static readonly HashSet<string> FailingDeletes = [];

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

        string twin = TwinPrefix + saveFilePath;
        LoadLock = true;
        var (main, mainError) = TryRead(saveFilePath, findDamage);
        var (backup, backupError) = TryRead(twin, findDamage);
        LoadLock = false;

        Unreadable.ExceptWith([saveFilePath, twin]);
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
            Unreadable.UnionWith([saveFilePath, twin]);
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

        // The end has begun, and the rest of the guarded call that runs this is part of it.
        WatchEnd(saveFilePath, static () => true, record, recordPath);
    }

    /// <summary>
    /// Watches code that ends the game in a file, through the guarded calls that run it, until the watch is disposed or
    /// the outermost of those calls has returned. A failure that cuts the code short once it has begun the end
    /// (<paramref name="begun"/>) abandons the end: the other record, which holds why the game goes, may hold a part of
    /// it, so neither it nor the game's file is written again in this run, the game's file stays as it is and reads as
    /// gone, and the next start finds the game as it was. This is the only way in which a failed end is kept.
    /// </summary>
    public static IDisposable WatchEnd(string saveFilePath, Func<bool> begun, Func<Data> record, string recordPath) =>
        Log.Watch(failure =>
        {
            if (begun())
            {
                pending ??= new PendingEnd(record, recordPath);
                pending.Doomed.Add(saveFilePath);
                pending.Abandon(failure);
            }
        });

    /// <summary>The record waits to be deleted, and reads as gone.</summary>
    public static bool IsDoomed(string saveFilePath) => pending?.Doomed.Contains(saveFilePath) ?? false;

    /// <summary>
    /// Removes a record for good: the twin first, or the next load would bring it back. Where the twin stays behind as a
    /// file, the file stays too, or a load would find the twin's older record; where what stays is no file, as a folder
    /// in the twin's place, no load reads it, and the file goes.
    /// </summary>
    public static void Delete(string saveFilePath)
    {
        FilesChanged++;
        pending?.Doomed.Remove(saveFilePath);
        pending?.Successors.Remove(saveFilePath);
        foreach (string copy in new[] { TwinPrefix + saveFilePath, saveFilePath })
        {
            try
            {
                SetAsideIfUnreadable(copy);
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

            // Each copy is written on its own, so that one that cannot be written leaves the other to hold the record:
            // whichever of them is written is the later, and wins the next load.
            // Copies that a load found unreadable are both set aside before either is written, so that a cut between the
            // two writes cannot leave the good new twin to hide an unreadable file that is then written over.
            string twin = TwinPrefix + saveFilePath;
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

            file.writtenFingerprint = Json.FingerprintOfText(json);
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
            SaveLock = false;
        }
    }

    /// <summary>Sets one copy of a record aside if it could not be read; gives what failed, or null.</summary>
    private static Exception? SetAside(string name)
    {
        try
        {
            SetAsideIfUnreadable(name);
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

    /// <summary>Sets a copy aside, under a name of its own, if a load found neither copy of its record readable.</summary>
    private static void SetAsideIfUnreadable(string name)
    {
        if (Unreadable.Contains(name) && App.Storage.Exists(name))
        {
            var candidates = Enumerable.Range(1, int.MaxValue).Select(number => $"{name}.unreadable-{number}");
            App.Storage.Rename(name, candidates.First(candidate => !App.Storage.Exists(candidate)));
        }

        Unreadable.Remove(name);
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

        /// <summary>
        /// An end failed halfway, and the holder may hold part of it: neither goes to the disk in this run, and the next
        /// start finds the game as it was.
        /// </summary>
        public bool Abandoned { get; private set; }

        /// <summary>The game has done all that the end brought: the end goes to the disk, unless it was abandoned.</summary>
        public void Settle()
        {
            if (Settling)
            {
                Settling = false;
                Conclude();
            }
        }

        public void Abandon(Exception failure)
        {
            if (!Abandoned)
            {
                Abandoned = true;
                Trace.LogError("DATA: The end of a game failed before it was complete, so the game is kept on disk as it "
                    + "was, to be resumed at the next start, and the profile is not saved again until then. Reason: "
                    + failure.Message);
            }
        }

        /// <summary>Writes the holder, and once it is on disk, puts each successor in its place and deletes the rest.</summary>
        public void Conclude()
        {
            if (Abandoned)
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
