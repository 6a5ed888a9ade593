using static System.Buffers.Binary.BinaryPrimitives;

namespace Sudoku.Engine.Audio;

/// <summary>WAV files of 16-bit PCM.</summary>
public static class Wave
{
    private const int Pcm = 1;
    private const int ChunkHeader = 8;
    private const int FormatSize = 16;

    /// <summary>Mixes several channels down to one.</summary>
    /// <exception cref="InvalidDataException">The bytes are cut short, or are not 16-bit PCM.</exception>
    public static AudioClip Decode(string name, ReadOnlySpan<byte> file)
    {
        var data = Read(name, file, out var channels, out var sampleRate);
        var samples = new float[data.Length / sizeof(short) / channels];
        for (var i = 0; i < samples.Length * channels; i++)
        {
            samples[i / channels] += ReadInt16LittleEndian(data[(i * sizeof(short))..]) / (32768f * channels);
        }

        return new AudioClip(name, samples, sampleRate);
    }

    /// <summary>How many samples <see cref="Decode"/> would give, and at what rate, without decoding them.</summary>
    /// <exception cref="InvalidDataException">The bytes are cut short, or are not 16-bit PCM.</exception>
    internal static (int Count, int SampleRate) Measure(string name, ReadOnlySpan<byte> file)
    {
        var data = Read(name, file, out var channels, out var sampleRate);
        return (data.Length / sizeof(short) / channels, sampleRate);
    }

    /// <summary>The samples of every channel, one after the other.</summary>
    private static ReadOnlySpan<byte> Read(string name, ReadOnlySpan<byte> file, out int channels, out int sampleRate)
    {
        var isWave = file.Length >= 12 && file.StartsWith("RIFF"u8) && file[8..].StartsWith("WAVE"u8);
        if (!isWave || !TryFindChunk(file[12..], "fmt "u8, out var format) || !TryFindChunk(file[12..], "data"u8, out var data))
        {
            throw new InvalidDataException($"The sound \"{name}\" is not a whole WAV file.");
        }

        var supported = format.Length >= FormatSize && ReadInt16LittleEndian(format) == Pcm
            && ReadInt16LittleEndian(format[14..]) == 16;
        channels = supported ? ReadInt16LittleEndian(format[2..]) : 0;
        sampleRate = supported ? ReadInt32LittleEndian(format[4..]) : 0;
        if (channels <= 0 || sampleRate <= 0)
        {
            throw new InvalidDataException($"The sound \"{name}\" is not 16-bit PCM.");
        }

        return data;
    }

    private static bool TryFindChunk(ReadOnlySpan<byte> chunks, ReadOnlySpan<byte> id, out ReadOnlySpan<byte> body)
    {
        while (chunks.Length >= ChunkHeader && ReadInt32LittleEndian(chunks[4..]) is >= 0 and var size
            && size <= chunks.Length - ChunkHeader)
        {
            if (chunks.StartsWith(id))
            {
                body = chunks.Slice(ChunkHeader, size);
                return true;
            }

            // Chunks start at even offsets.
            chunks = chunks[Math.Min(chunks.Length, ChunkHeader + size + size % 2)..];
        }

        body = default;
        return false;
    }
}
