/*
 * Compares the screen's size with the last one seen on each update and reports a change through
 * events. Check raises the size event first; only if the orientation differs too does it raise the
 * orientation event, force a layout pass and raise the last event. The static methods set which
 * rotations the platform allows. InitializeResChecker has to run before orientation means
 * anything, because until then CurrentOrientation is portrait.
 */
using Sudoku.Platform.Rotation;

namespace Sudoku.Game.UI.Adaptation;

public enum Orientation
{
    Portrait,
    Landscape,
}

/// <summary>Reports changes of the screen's size and orientation, and locks the device's rotation.</summary>
public sealed class ResolutionChecker : Component
{
    private const Orientation defaultOrientation = Orientation.Portrait;

    private static ResolutionChecker? _instance;
    /// <summary>
    /// What the platform allowed before any lock; UnlockScreenRotation restores it, so it has to be
    /// read before a lock narrows the setting.
    /// </summary>
    private static Rotations initialRotations;

    private Vector2 resCheck;

    public event Action? OnScreenResolutionChanged;
    public event Action<Orientation>? OnOrientationChanged;

    /// <summary>Follows <see cref="OnOrientationChanged"/> once everything has been laid out anew.</summary>
    public event Action<Orientation>? OnAfterScreenModeChanged;

    public static ResolutionChecker? instance => SceneLookup.Active(ref _instance);
    public static ResolutionChecker? i => instance;

    /// <summary>False until <see cref="InitializeResChecker"/> has read the device's setting.</summary>
    public static bool DeviceAutoRotate { get; private set; }

    /// <summary>Leaves out the report on waking.</summary>
    public bool AvoidFirstCheck { get; set; }

    public Orientation ScreenOrientation { get; private set; }

    /// <summary>
    /// A device that does not rotate counts as portrait even at 1920 by 1080. On one that does, a
    /// square screen counts as landscape.
    /// </summary>
    private static Orientation CurrentOrientation =>
        !DeviceAutoRotate ? defaultOrientation : Screen.Width >= Screen.Height ? Orientation.Landscape : Orientation.Portrait;

    public static void InitializeResChecker()
    {
        initialRotations = PlatformServices.Rotation.Allowed;
        DeviceAutoRotate = PlatformServices.Rotation.DeviceAutoRotates;
        UnlockScreenRotation();
        PlatformServices.Rotation.FollowsDevice = true;
    }

    public static void LockScreenRotation() =>
        PlatformServices.Rotation.Allowed = CurrentOrientation == Orientation.Landscape ? Rotations.Sideways : Rotations.Upright;

    public static void UnlockScreenRotation() =>
        PlatformServices.Rotation.Allowed = DeviceAutoRotate ? initialRotations : Rotations.Upright;

    protected override void OnWake()
    {
        _instance = _instance.OrNull() ?? this;
        if (!AvoidFirstCheck)
        {
            Check();
        }
    }

    /// <summary>
    /// Starts from the present size, so only a later change makes OnUpdate call Check.
    /// </summary>
    protected override void OnEnabled() => resCheck = Screen.Size;

    protected override void OnUpdate()
    {
        if (resCheck != Screen.Size)
        {
            // Stored before the handlers run, so one change is reported once even if a handler
            // throws.
            resCheck = Screen.Size;
            Check();
        }
    }

    private void Check()
    {
        Trace.Log("Cambio de Resolución detectado...");
        Trace.Log("Lanzando OnScreenResolutionChanged");
        OnScreenResolutionChanged?.Invoke();
        Trace.Log("...comprobando Orientación");
        // ScreenOrientation starts as Portrait, so a first check in portrait raises the size event
        // alone.
        if (ScreenOrientation == CurrentOrientation)
        {
            Trace.Log("No Ocurrió cambio de Orientación");
            return;
        }

        Trace.Log("Se cambio la Orientación");
        // Set before the events, so a handler that reads the property sees the new value.
        ScreenOrientation = CurrentOrientation;
        Trace.Log("Lanzando OnScreenModeChanged");
        OnOrientationChanged?.Invoke(ScreenOrientation);
        LayoutPass.Force();
        Trace.Log("Lanzando OnAfterScreenModeChanged");
        OnAfterScreenModeChanged?.Invoke(ScreenOrientation);
    }
}
