using System.Text.Json;

namespace Sudoku.Game.Core.Saving;

/// <summary>
/// The key of the save files. It ships with the game, so it deters casual editing and no more; a file can be read
/// only with the two values that wrote it.
/// </summary>
public sealed class SaveCipher
{
    /// <summary>32 characters.</summary>
    public string passphrase = "";

    /// <summary>16 ASCII characters.</summary>
    public string iv = "";

    private const string FileName = "settings/SaveCipher.json";

    /// <exception cref="InvalidDataException">The file is missing, or its values cannot serve as a key.</exception>
    public static SaveCipher Settings => field ??= Read();

    private static SaveCipher Read()
    {
        try
        {
            if (Json.Read<SaveCipher>(Content.ReadText(FileName)) is { passphrase.Length: 32, iv.Length: 16 } cipher)
            {
                return cipher;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            // The mapper's message is not passed on: it may quote the values.
        }

        throw new InvalidDataException($"{Content.PathOf(FileName)} must hold a passphrase of 32 characters and an iv of 16.");
    }
}
