using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Sudoku.Engine;
using Sudoku.Engine.Audio;
using Sudoku.Engine.Drawing;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Input;
using Sudoku.Game;
using static SDL.SDL_EventType;

namespace Sudoku.Desktop;

/// <summary>Feeds the engine SDL's events and real time, a frame at a time, until the game is closed.</summary>
internal sealed unsafe class MainLoop(Window window, QuitSignals signals)
{
    private const int MinimisedPollMilliseconds = 100;
    private const int HurriedFrameRate = 500;
    private const float HurriedSeconds = 1;
    private static readonly TimeSpan SettledAfter = TimeSpan.FromSeconds(1);

    private readonly InputReader input = new(window);
    private long lastFrame = Stopwatch.GetTimestamp();
    private bool minimised;
    private bool closed;
    private bool pastSplash;
    private long lastDrawn = Stopwatch.GetTimestamp();
    private bool settled;
    private Speaker? speaker;

    public void Run()
    {
        RunFrame();
        Log.Info("First frame shown.");
        try
        {
            Loop();
        }
        finally
        {
            speaker?.Dispose();
        }
    }

    private void Loop()
    {
        using GCHandle<Window> watched = new(window);
        SDL_AddEventWatch(&RedrawWhileResizing, GCHandle<Window>.ToIntPtr(watched));
        // A display lost while the events were read still lets the frame take them.
        while (!closed && !signals.Received && !App.QuitRequested && DisplayWatch.Loss is null)
        {
            Rest();
            for (SDL_Event e; SDL_PollEvent(&e);)
            {
                Handle(e);
            }

            if (!minimised)
            {
                RunFrame();
            }

            // Neither the first frame nor a still screen waits for the sound server, or holds its libraries and buffers:
            // the device opens with the first sound, which it plays from the start.
            if (speaker is null && Mixer.HasPlayed)
            {
                speaker = new();
            }

            speaker?.Follow(minimised);
        }

        SDL_RemoveEventWatch(&RedrawWhileResizing, GCHandle<Window>.ToIntPtr(watched));
        End();
    }

    /// <summary>The quit: the quit save, after the reason where the display was lost.</summary>
    public void End()
    {
        signals.Serve();
        if (DisplayWatch.Loss is { } loss)
        {
            Log.Warning(loss);
        }

        Runtime.End();
    }

    /// <summary>While an edge is dragged, Windows and macOS keep polling from returning, and only a watch sees events.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool RedrawWhileResizing(nint watched, SDL_Event* e)
    {
        const int LiveResize = 1;
        if (e->Type == SDL_EVENT_WINDOW_EXPOSED && e->window.data1 == LiveResize)
        {
            GCHandle<Window>.FromIntPtr(watched).Target.Draw();
        }

        return true;
    }

    private void RunFrame()
    {
        long now = Stopwatch.GetTimestamp();
        Runtime.Step(Stopwatch.GetElapsedTime(lastFrame, now));
        lastFrame = now;
        window.TakesText = Keys.WantsText;
        if (Screen.NeedsDrawing)
        {
            window.Draw();
            lastDrawn = now;
        }
        else if (pastSplash && !settled && Stopwatch.GetElapsedTime(lastDrawn, now) >= SettledAfter)
        {
            settled = true;
            Program.CollectStartUp();
        }

        if (!pastSplash && SudokuGame.IsPastSplash)
        {
            pastSplash = true;
            signals.Serve();
            Log.Info("First screen shown.");
        }
    }

    private void Rest()
    {
        // Start-up is a chain of steps that each wait for the next frame, so at first frames come as fast as is useful.
        int frameRate = !pastSplash && Clock.RealTime < HurriedSeconds ? HurriedFrameRate : Math.Max(1, App.TargetFrameRate);
        TimeSpan left = TimeSpan.FromSeconds(1.0 / frameRate) - Stopwatch.GetElapsedTime(lastFrame);
        if (minimised)
        {
            SDL_WaitEventTimeout(null, MinimisedPollMilliseconds);
        }
        else if (left > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)left.TotalNanoseconds);
        }
    }

    private void Handle(in SDL_Event e)
    {
        if (ComingForward.TryServe(e, window))
        {
            return;
        }

        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                closed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Runtime.SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                minimised = e.Type == SDL_EVENT_WINDOW_MINIMIZED;
                Runtime.SetMinimised(minimised);
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.MeasureDpi();
                Screen.Invalidate();
                break;
            default:
                input.Read(e);
                break;
        }
    }
}
