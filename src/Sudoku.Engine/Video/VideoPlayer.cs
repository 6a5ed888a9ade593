using SkiaSharp;

namespace Sudoku.Engine.Video;

/// <summary>Plays a clip once, on real time, as large as fits its node. The last frame stays on show.</summary>
public sealed class VideoPlayer : Graphic
{
    private VideoDecoder? decoder;
    private int loads;

    /// <summary>Raised when a clip has been opened and can play.</summary>
    public event Action? Prepared;

    public event Action? Ended;

    /// <summary>Raised, with the reason, when a clip cannot be fetched or read. No <see cref="Ended"/> follows.</summary>
    public event Action<string>? Failed;

    /// <summary>Setting it stops the player and abandons a load that is under way.</summary>
    public VideoClip? Clip
    {
        get;
        set
        {
            field = value;
            Close();
        }
    }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since the clip's start.</summary>
    public float Time { get; private set; }

    /// <summary>Fetches a clip from a file or the web, and raises <see cref="Prepared"/> or <see cref="Failed"/>.</summary>
    public async Task Load(Uri address)
    {
        Clip = null;
        int load = loads;
        try
        {
            using HttpClient web = new();
            byte[] data = address.IsFile ? File.ReadAllBytes(address.LocalPath) : await web.GetByteArrayAsync(address);
            if (load != loads)
            {
                return;
            }

            Clip = new VideoClip(data);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or HttpRequestException
            or NotSupportedException or TaskCanceledException)
        {
            if (load == loads)
            {
                Failed?.Invoke(exception.Message);
            }

            return;
        }

        Show(0);
    }

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        IsPlaying = true;
        Show(0);
    }

    public void Stop() => IsPlaying = false;

    protected override void OnUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        Show(Time + Clock.RealDelta);
        if (IsPlaying && Time >= decoder?.Length)
        {
            Stop();
            Ended?.Invoke();
        }
    }

    protected override void OnDestroyed() => Close();

    protected override void Draw(SKCanvas canvas, in Brush brush)
    {
        if (decoder is null)
        {
            return;
        }

        using SKImage frame = SKImage.FromPixels(decoder.Picture.Info, decoder.Picture.GetPixels());
        using var tint = SKColorFilter.CreateBlendMode(brush.Color.ToSkia(), SKBlendMode.Modulate);
        SKPaint paint = Brush.Paint(Color.White);
        paint.ColorFilter = tint;
        canvas.DrawImage(frame, brush.Bounds.AspectFit(frame.Info.Size), new SKSamplingOptions(SKFilterMode.Linear), paint);
        paint.ColorFilter = null;
    }

    private void Show(float time)
    {
        bool opening = decoder is null;
        Time = time;
        try
        {
            decoder ??= new VideoDecoder(Clip ?? throw new InvalidDataException("There is no clip to play."));
            if (decoder.Seek(time))
            {
                Redraw();
            }
        }
        catch (InvalidDataException exception)
        {
            Close();
            Failed?.Invoke(exception.Message);
            return;
        }

        if (opening)
        {
            Prepared?.Invoke();
        }
    }

    private void Close()
    {
        Stop();
        loads++;
        decoder?.Dispose();
        decoder = null;
        Redraw();
    }
}
