using SkiaSharp;
using Sudoku.Engine;
using Sudoku.Engine.Drawing;
using Sudoku.Game.Presentation.Pictures;
using Sudoku.Platform.Device;

namespace Sudoku.Desktop;

/// <summary>The game's window. It opens hidden and appears with its first frame.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const float PreferredScale = 0.5f;
    private const float SmallestScale = 0.2f;
    private const float ShareOfDesktop = 0.9f;
    private const float UnscaledDpi = 96;

    private readonly SDL_Window* handle;
    private bool shown;

    public Window()
    {
        Vector2 size = Screen.Size * FittingScale();
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        handle = SDL_CreateWindow("Sudoku", (int)size.X, (int)size.Y, Flags);
        if (handle is null)
        {
            throw new StartException($"Cannot open a window: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(handle, (int)(Screen.Width * SmallestScale), (int)(Screen.Height * SmallestScale));
        SetIcon();
        MeasureDpi();
    }

    /// <summary>In the units of mouse events, which on a dense display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
            }
        }
    }

    private Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return Viewport.Fit(width, height);
        }
    }

    /// <summary>The X11 connection that the window is drawn through, or zero where the driver is another.</summary>
    public nint X11Display =>
        SDL_GetPointerProperty(SDL_GetWindowProperties(handle), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);

    /// <summary>The window's own id on that connection, or zero.</summary>
    public nuint X11Window =>
        (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(handle), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);

    /// <summary>The point of the logical screen under a position given in the units of <see cref="Size"/>.</summary>
    public Vector2 ToScreen(Vector2 position) => Viewport.ToScreen(position * SDL_GetWindowPixelDensity(handle));

    /// <summary>Tells the engine how many logical pixels make an inch at the window's present size.</summary>
    public void MeasureDpi() => Screen.Dpi = UnscaledDpi * SDL_GetWindowDisplayScale(handle) / Viewport.Scale;

    /// <summary>Restores the window where it is minimised, raises it and gives it the focus.</summary>
    public void ComeForward(Summons summons)
    {
        if ((SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
        {
            SDL_RestoreWindow(handle);
        }

        SDL_RaiseWindow(handle);
        X11Activation.Activate(X11Display, X11Window, summons.StartupId);
    }

    /// <summary>Draws the screen at the window's real resolution and presents it.</summary>
    public void Draw()
    {
        if (DisplayWatch.Loss is not null)
        {
            return;
        }

        SDL_Surface* surface = SDL_GetWindowSurface(handle);
        if (surface is null)
        {
            if (!shown)
            {
                throw new StartException($"Cannot draw in the window: {SDL_GetError()}");
            }

            // The display is being reconfigured. The frame stays due.
            return;
        }

        if (surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
        {
            Paint(surface);
        }
        else
        {
            SDL_Surface* convertible = SDL_CreateSurface(surface->w, surface->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            Paint(convertible);
            SDL_BlitSurface(convertible, null, surface, null);
            SDL_DestroySurface(convertible);
        }

        if (!shown)
        {
            shown = true;
            SDL_ShowWindow(handle);
        }

        SDL_UpdateWindowSurface(handle);
    }

    public void Dispose()
    {
        // A lost display has taken the window along, and closing what is left of its connections only wakes Xlib again.
        if (DisplayWatch.Loss is null)
        {
            SDL_DestroyWindow(handle);
            SDL_Quit();
        }
    }

    /// <summary>Must succeed before a window is made.</summary>
    public static bool TryOpenDisplay()
    {
        // The desktop's menu entry has this name: a Wayland shell finds the window's entry and icon by it, as an X11 one does
        // by the window's class.
        SDL_SetAppMetadata("Sudoku", App.Version, "local.sudoku.Sudoku");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Without a display SDL settles for a driver that shows nothing, which is only of use when asked for.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null))
        {
            return false;
        }

        // Where the system takes plain pixels, going through the GPU would only cost start-up time and memory.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        return true;
    }

    private static float FittingScale()
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        float scale = PreferredScale * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(display, &desktop)
            ? Math.Min(scale, ShareOfDesktop * Math.Min(desktop.w / Screen.Width, desktop.h / Screen.Height))
            : scale;
    }

    private static void Paint(SDL_Surface* surface)
    {
        SKImageInfo layout = new(surface->w, surface->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var target = SKSurface.Create(layout, surface->pixels, surface->pitch);
        Renderer.Draw(target.Canvas, Viewport.Fit(surface->w, surface->h));
    }

    private void SetIcon()
    {
        using SKBitmap icon = GameIcon.Draw();
        SDL_Surface* surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }
}
