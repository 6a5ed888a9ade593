using SkiaSharp;

namespace Sudoku.Engine.Video;

/// <summary>Decodes the frames of a clip, one after the other, into a single picture.</summary>
internal sealed class VideoDecoder : IDisposable
{
    private readonly SKCodec codec;
    private readonly float[] frameEnds;
    private int shown = -1;

    /// <exception cref="InvalidDataException">The clip is no picture that can be read.</exception>
    public VideoDecoder(VideoClip clip)
    {
        using var data = SKData.CreateCopy(clip.Data);
        codec = SKCodec.Create(data) ?? throw new InvalidDataException("The clip is not an animated picture.");
        Picture = new SKBitmap(codec.Info.Width, codec.Info.Height);

        int milliseconds = 0;
        frameEnds = [.. codec.FrameInfo.Select(frame => (milliseconds += frame.Duration) / 1000f).DefaultIfEmpty(0)];
    }

    public SKBitmap Picture { get; }

    public float Length => frameEnds[^1];

    /// <summary>Brings <see cref="Picture"/> to a moment of the clip, and tells whether that changed it.</summary>
    /// <exception cref="InvalidDataException">The frame is damaged.</exception>
    public bool Seek(float time)
    {
        int frame = 0;
        while (frame < frameEnds.Length - 1 && time >= frameEnds[frame])
        {
            frame++;
        }

        if (frame == shown)
        {
            return false;
        }

        // A frame is drawn over the one before it. When that one is not at hand, or will not do, the codec rebuilds it.
        if (!(frame == shown + 1 && Decode(frame, prior: shown)) && !Decode(frame, prior: -1))
        {
            throw new InvalidDataException($"Frame {frame} of the clip is damaged.");
        }

        shown = frame;
        Picture.NotifyPixelsChanged();
        return true;
    }

    public void Dispose()
    {
        codec.Dispose();
        Picture.Dispose();
    }

    private bool Decode(int frame, int prior) =>
        codec.GetPixels(Picture.Info, Picture.GetPixels(), new SKCodecOptions(frame, prior)) == SKCodecResult.Success;
}
