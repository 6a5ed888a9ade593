using Sudoku.Platform.Device;

namespace Sudoku.Platform.Configuring;

/// <summary>One layer of the configuration: its JSON text, and the name that messages call it by.</summary>
public sealed record ConfigurationFile(string Name, string Text)
{
    /// <exception cref="ConfigurationException">The file is missing or unreadable.</exception>
    public static ConfigurationFile Read(string path)
    {
        try
        {
            return new(path, File.ReadAllText(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ConfigurationException(path, PathTrouble.Explain(path, PathUse.ReadFile, error));
        }
    }
}
