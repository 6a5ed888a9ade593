/*
 * Renders the scores one by one and writes each file in a single forward pass, header first, so
 * the sizes in the header are computed from the sample count. An existing clip of the same name is
 * replaced.
 */
using System.CommandLine;

namespace Sudoku.Tools.Synthesis;

/// <summary>Writes every clip as a 16-bit mono WAV file named after its alias.</summary>
internal static class SoundsCommand
{
    public static Command Create() =>
        FolderCommand.Create("sounds", "Synthesises the game's sounds.", "Where the clips go.", "content/sounds", Write);

    private static void Write(DirectoryInfo folder)
    {
        folder.Create();
        foreach (var score in Scores.All)
        {
            WriteWave(Path.Combine(folder.FullName, $"{score.Alias}.wav"), score.Render());
        }

        Console.WriteLine($"Wrote {Scores.All.Count} clips to {folder}.");
    }

    private static void WriteWave(string path, short[] samples)
    {
        // The types matter: BinaryWriter writes a short as two bytes and an int as four, as the
        // header's fields require.
        const short Pcm = 1, Channels = 1, Bits = 16, BytesPerFrame = Channels * Bits / 8;
        const int FormatBytes = 16, HeaderBytes = 36;

        using BinaryWriter file = new(File.Create(path));
        // The u8 literals go out as bare bytes, whereas a string would get a length prefix.
        file.Write("RIFF"u8);
        // Counts the bytes after this field: 1000 samples give 36 + 2000 = 2036.
        file.Write(HeaderBytes + (samples.Length * BytesPerFrame));
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Score.Rate);
        file.Write(Score.Rate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(samples.Length * BytesPerFrame);
        Array.ForEach(samples, file.Write);
    }
}
