/*
 * Reads an encrypted save, decrypts it, parses the JSON and prints it again with indentation. The
 * parsed command passes its file and its console to Print, whose return value becomes the exit
 * code: 0 when printed, 1 when unreadable.
 */
using System.CommandLine;
using System.Security.Cryptography;
using System.Text.Json;

namespace Sudoku.Tools.Inspecting;

/// <summary>Decrypts a save file and prints the record inside.</summary>
internal static class SaveCommand
{
    public static Command Create()
    {
        Argument<FileInfo> file = new("file") { Description = "A .dat file from the game's data folder." };
        Command command = new("save", "Prints a save file's JSON.") { file };
        command.SetAction(result => Print(result.GetRequiredValue(file), result.InvocationConfiguration));
        return command;
    }

    private static int Print(FileInfo file, InvocationConfiguration console)
    {
        // File, access, decryption and JSON errors become one line on the error stream; any other
        // exception passes through the filter unhandled.
        try
        {
            var record = Json.Read<Dictionary<string, object?>>(Data.Decrypt(File.ReadAllBytes(file.FullName)));
            console.Output.WriteLine(Json.Write(record, indented: true));
            return 0;
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or CryptographicException or JsonException)
        {
            console.Error.WriteLine($"{file} cannot be read as a save file: {error.Message}");
            return 1;
        }
    }
}
