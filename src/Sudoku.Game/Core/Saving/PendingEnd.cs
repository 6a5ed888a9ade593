namespace Sudoku.Game.Core.Saving;

/// <summary>
/// The end of a game that waits for the record that holds it: the files of ended games, which wait for that record to
/// reach the disk, and what takes their places.
/// </summary>
internal sealed class PendingEnd(Func<Data> holder, string holderPath)
{
    /// <summary>The end that waits, or null.</summary>
    private static PendingEnd? current;

    // The end of a game goes to the disk once the game has done all that the end brought.
    static PendingEnd() => App.Settled += () => current?.Settle();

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
        Data.FilesChanged++;
        current ??= new PendingEnd(record, recordPath);
        current.Doomed.Add(saveFilePath);
        current.Successors.Remove(saveFilePath);
        current.Settling = true;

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
                current ??= new PendingEnd(record, recordPath);
                current.Doomed.Add(saveFilePath);
                current.Abandon(failure);
            }
        });

    public static bool IsDoomed(string saveFilePath) => current?.Doomed.Contains(saveFilePath) ?? false;

    /// <summary>
    /// Takes the save of a record that the waiting end orders, if there is one: the holder, whose end goes to the disk in
    /// one write, or a record saved in a doomed one's place. False when the record can be written now.
    /// </summary>
    public static bool Takes(Data file, string saveFilePath)
    {
        if (current is not { } end)
        {
            return false;
        }

        if (ReferenceEquals(file, end.Holder()))
        {
            // What an abandoned end leaves in the holder never reaches the disk in this run.
            if (end.Abandoned && !file.IsAsSaved)
            {
                UnsavedRecords.Owe(saveFilePath);
            }

            // Until the game's end has settled, more of it may follow: it goes to the disk in one write.
            if (!end.Settling)
            {
                end.Conclude();
            }

            return true;
        }

        if (end.Doomed.Contains(saveFilePath))
        {
            // The file holds what is left of the game until its end is on disk, so the new record waits for that.
            end.Successors[saveFilePath] = file;
            file.SaveFailed = true;
            UnsavedRecords.Owe(saveFilePath);
            if (!end.Settling)
            {
                end.Conclude();
            }

            return true;
        }

        return false;
    }

    /// <summary>A record that is deleted no longer waits for the end.</summary>
    public static void Release(string saveFilePath)
    {
        current?.Doomed.Remove(saveFilePath);
        current?.Successors.Remove(saveFilePath);
    }

    /// <summary>The game has done all that the end brought: the end goes to the disk, unless it was abandoned.</summary>
    private void Settle()
    {
        if (Settling)
        {
            Settling = false;
            Conclude();
        }
    }

    private void Abandon(Exception failure)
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
    private void Conclude()
    {
        if (Abandoned)
        {
            return;
        }

        var record = Holder();
        if (!record.IsAsSaved)
        {
            CopyWriter.Write(record, holderPath);
        }

        if (record.SaveFailed)
        {
            return;
        }

        current = null;
        foreach (string name in Doomed)
        {
            var successor = Successors.GetValueOrDefault(name);
            if (successor is not null)
            {
                CopyWriter.Write(successor, name);
            }

            // What is left of the ended game goes even if its successor could not be written: its end is on disk.
            if (successor is not { SaveFailed: false })
            {
                Deletion.Delete(name);
            }
        }
    }
}
