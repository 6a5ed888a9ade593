namespace Sudoku.Engine.Hosting;

/// <summary>
/// The engine as a host drives it. A host sets up <see cref="App"/> and <see cref="Screen"/>, calls <see cref="Begin"/>
/// and starts the game; then it reports input, calls <see cref="Step"/> and draws when the screen needs it.
/// </summary>
public static class Runtime
{
    private static bool windowFocused = true;
    private static bool windowMinimised;
    private static bool ended;

    /// <summary>Makes the calling thread the main thread, and lets content files name colours and sprites.</summary>
    public static void Begin()
    {
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        Json.AddConverter(AudioClip.Named, clip => clip.Name);
        Json.AddConverter(family => new Font(family), font => font.Family);
        Json.AddConverter(Color.Parse, color => color.ToString());
        Json.AddConverter(name => name.Length > 0 ? Sprite.Named(name) : null, sprite => sprite.Name);
    }

    /// <summary>Runs one frame. While the window is minimised nothing runs.</summary>
    public static void Step(TimeSpan elapsed)
    {
        if (windowMinimised || ended)
        {
            return;
        }

        FollowInterruption();
        bool gameRuns = App.Interruption is null;
        Clock.Advance(elapsed.TotalSeconds, gameRuns);
        Mixer.Advance(Clock.RealDelta);
        Touches.BeginFrame();
        Keys.BeginFrame();
        if (gameRuns)
        {
            Stage.AdvanceLoads();
            Roster.StartNewcomers();
            MainThread.Drain();
        }

        PointerRouter.RouteAll();
        while (Clock.TakeFixedStep())
        {
            Roster.FixedUpdates.CallAll();
        }

        Roster.Updates.CallAll();
        Routine.ResumeDue(endOfFrame: false);
        Roster.Animators.CallAll();
        Roster.LateUpdates.CallAll();
        Settle();
        Routine.ResumeDue(endOfFrame: true);
        Settle();
        App.Settle();
    }

    public static void SetFocus(bool focused)
    {
        windowFocused = focused;
        if (!focused)
        {
            Touches.CancelAll();
        }

        Announce();
        App.Settle();
    }

    public static void SetMinimised(bool minimised)
    {
        windowMinimised = minimised;
        Announce();
        App.Settle();
    }

    /// <summary>Sends focus lost and then quit. Nothing is destroyed, and no frame runs afterwards.</summary>
    public static void End()
    {
        if (!ended)
        {
            SetFocus(false);
            ended = true;
            Stage.Broadcast(Hook.Quit);
            App.Settle();
        }
    }

    private static void Settle()
    {
        Roster.StartNewcomers();
        Stage.RunDeferred();
        LayoutPass.Force();
    }

    private static void FollowInterruption()
    {
        if (App.Interruption != App.WantedInterruption)
        {
            App.Interruption = App.WantedInterruption;
            Touches.CancelAll();
            Announce();
        }
    }

    /// <summary>Tells the components what has changed: the focus goes before a pause and comes back after it.</summary>
    private static void Announce()
    {
        bool paused = windowMinimised || App.Interruption is not null;
        bool focused = windowFocused && !paused;
        if (!focused)
        {
            AnnounceFocus(false);
        }

        if (App.IsPaused != paused && !ended)
        {
            App.IsPaused = paused;
            Stage.Broadcast(Hook.Pause);
        }

        AnnounceFocus(focused);
    }

    private static void AnnounceFocus(bool focused)
    {
        if (App.HasFocus != focused && !ended)
        {
            App.HasFocus = focused;
            Stage.Broadcast(Hook.Focus);
        }
    }
}
