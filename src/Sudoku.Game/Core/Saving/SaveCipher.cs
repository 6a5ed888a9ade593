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

    public static SaveCipher Settings => field ??= Json.Read<SaveCipher>(Content.ReadText("settings/SaveCipher.json"));
}
