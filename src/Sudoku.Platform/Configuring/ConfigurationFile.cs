using System.Text;
using Sudoku.Platform.Device;

namespace Sudoku.Platform.Configuring;

/// <summary>One layer of the configuration: its JSON text, and the name that messages call it by.</summary>
public sealed record ConfigurationFile(string Name, string Text)
{
    /// <summary>
    /// The most bytes that a file may hold: many times a configuration whose every list is at its longest, with items of
    /// the size of the compiled defaults. A file beyond it is no configuration, such as an endless device, and reading it
    /// whole would only fill the memory.
    /// </summary>
    public const int MostBytes = 16 * 1024 * 1024;

    private const int Chunk = 64 * 1024;

    /// <summary>Reads a file as a stream, so that a pipe serves as well as a file on a disk.</summary>
    /// <exception cref="ConfigurationException">The file is missing, unreadable or longer than the limit.</exception>
    public static ConfigurationFile Read(string path)
    {
        try
        {
            using FileStream file = new(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            using MemoryStream bytes = new();
            byte[] chunk = new byte[Chunk];
            for (int read; (read = file.Read(chunk)) > 0;)
            {
                if (bytes.Length + read > MostBytes)
                {
                    throw new ConfigurationException(
                        path, $"it holds more than {MostBytes / 1024 / 1024} MB, the most that a configuration may hold");
                }

                bytes.Write(chunk, 0, read);
            }

            bytes.Position = 0;
            using StreamReader text = new(bytes, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            return new(path, text.ReadToEnd());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ConfigurationException(path, PathTrouble.Explain(path, PathUse.ReadFile, error));
        }
    }
}
