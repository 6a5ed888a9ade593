namespace Sudoku.Game.UI.Adaptation;

/// <summary>
/// Fits a node to the part of the screen that no notch hides, and up to four others to the margins around it.
/// Each kind of helper has statics of its own.
/// </summary>
public abstract class SafeAreaFitter<TSelf> : Component where TSelf : SafeAreaFitter<TSelf>
{
    private static readonly List<SafeAreaFitter<TSelf>> helpers = [];
    private static bool screenChangeVarsInitialized;
    private static Vector2 lastResolution;
    private static Rect lastSafeArea;

    public static event Action? onOrientationChange;
    public static event Action? onResolutionChange;

    /// <summary>Raised once, as the scene starts. A latecomer reads <see cref="SafeAreaFinished"/> instead.</summary>
    public event Action? OnSafeAreaFinished;

    /// <summary>As of the last change of the screen's size.</summary>
    public static bool isLandscape { get; private set; }

    public static bool IsSafeArea => Screen.SafeArea != new Rect(0, 0, 1, 1);
    public static bool IsBottomSafeArea => IsSafeArea && Screen.SafeArea.Y > 0;
    public static bool IsLeftSafeArea => IsSafeArea && Screen.SafeArea.X > 0;
    public static bool IsTopSafeArea => IsSafeArea && Screen.SafeArea.Max.Y < Screen.Height;
    public static bool IsRightSafeArea => IsSafeArea && Screen.SafeArea.Max.X < Screen.Width;

    /// <summary>Unless it is given, the child named "SafeArea".</summary>
    public Node? safeAreaTransform { get; set; }
    public Node? TopSafeZoneRT { get; set; }
    public Node? BottomSafeZoneRT { get; set; }
    public Node? LeftSafeZoneRT { get; set; }
    public Node? RightSafeZoneRT { get; set; }

    public bool SafeAreaFinished { get; private set; }

    /// <summary>The size in screen pixels that the safe area is a share of.</summary>
    protected abstract Vector2 ReferenceSize { get; }

    /// <summary>Needs a helper that has woken.</summary>
    public static Vector2 GetCanvasSize() => helpers[0].Node.Size;

    /// <summary>Needs a helper that has woken.</summary>
    public static Vector2 GetSafeAreaSize() =>
        helpers.Find(helper => helper.safeAreaTransform is not null)?.safeAreaTransform?.Size ?? GetCanvasSize();

    protected override void OnWake()
    {
        helpers.Add(this);
        safeAreaTransform ??= Node.Child("SafeArea");
        if (!screenChangeVarsInitialized)
        {
            (lastResolution, lastSafeArea, screenChangeVarsInitialized) = (Screen.Size, Screen.SafeArea, true);
        }
    }

    protected override void OnStart()
    {
        ApplySafeArea();
        OnSafeAreaFinished?.Invoke();
        SafeAreaFinished = true;
    }

    protected override void OnUpdate()
    {
        if (helpers[0] != this)
        {
            return;
        }

        if (lastResolution != Screen.Size)
        {
            FollowResolution();
        }

        if (lastSafeArea != Screen.SafeArea)
        {
            Trace.Log($"Safe Area changed from {lastSafeArea} to {Screen.SafeArea} at {Clock.Time}");
            lastSafeArea = Screen.SafeArea;
            helpers.ForEach(helper => helper.ApplySafeArea());
        }
    }

    protected override void OnDestroyed() => helpers.Remove(this);

    private static void FollowResolution()
    {
        Trace.Log($"Resolution changed from {lastResolution} to ({Screen.Width}, {Screen.Height}) at {Clock.Time}");
        bool wasLandscape = lastResolution.Y < lastResolution.X;
        (lastResolution, isLandscape) = (Screen.Size, Screen.Height < Screen.Width);
        if (isLandscape != wasLandscape)
        {
            onOrientationChange?.Invoke();
        }

        onResolutionChange?.Invoke();
    }

    private static void Hang(Node? node, float left, float bottom, float right, float top)
    {
        node?.AnchorMin = new Vector2(left, bottom);
        node?.AnchorMax = new Vector2(right, top);
    }

    private void ApplySafeArea()
    {
        if (!IsSafeArea)
        {
            return;
        }

        var (min, max) = (Screen.SafeArea.Min / ReferenceSize, Screen.SafeArea.Max / ReferenceSize);
        Hang(safeAreaTransform, min.X, min.Y, max.X, max.Y);
        Hang(TopSafeZoneRT, min.X, max.Y, max.X, 1);
        Hang(BottomSafeZoneRT, min.X, 0, max.X, min.Y);
        Hang(LeftSafeZoneRT, 0, min.Y, min.X, max.Y);
        Hang(RightSafeZoneRT, max.X, min.Y, 1, max.Y);
    }
}
