/*
 * Checks that replacing a stored file is all or nothing, on a real folder and on an in-memory disk
 * with limited room. The folder tests share one temporary directory per test, because xUnit builds
 * a new instance for each case and disposes it afterwards.
 */
namespace Sudoku.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    private readonly FolderStorage storage = new(Directory.CreateTempSubdirectory("sudoku-").FullName);

    public void Dispose() => Directory.Delete(storage.Folder, recursive: true);

    [Fact]
    public void Replacing_a_file_leaves_only_the_new_bytes()
    {
        storage.Write("save", "a long old record"u8);

        storage.Replace("save", "new"u8);

        Assert.Equal("new"u8, storage.Read("save"));
        // Comparing the whole listing also catches a scratch file left beside the saved one.
        Assert.Equal([storage.PathOf("save")], Directory.GetFiles(storage.Folder));
    }

    [Fact]
    public void A_replacement_that_fails_leaves_the_old_bytes_and_gives_its_room_back()
    {
        // The new record is 30 bytes, so it exceeds the room of 20 even without the 3 old ones.
        Core.MemoryStorage disk = new() { Room = 20 };
        disk.Write("save", "old"u8);

        Assert.Throws<IOException>(() => disk.Replace("save", "a record too long for the room"u8));

        Assert.Equal(["save"], disk.Files.Keys);
        Assert.Equal("old"u8, disk.Read("save"));
    }

    [Fact]
    public void A_replacement_that_cannot_take_the_file_s_place_leaves_no_scratch_behind()
    {
        // A directory in the file's place makes the replacement fail; GetFiles ignores it and
        // lists only leftovers.
        Directory.CreateDirectory(storage.PathOf("save"));

        var error = Record.Exception(() => storage.Replace("save", "new"u8));

        Assert.True(error is IOException or UnauthorizedAccessException, $"{error}");
        Assert.Empty(Directory.GetFiles(storage.Folder));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("/outside")]
    [InlineData("..")]
    public void A_name_cannot_leave_the_folder(string name) => Assert.Throws<ArgumentException>(() => storage.Write(name, []));
}
