namespace Sudoku.Game.Core.Modules;

/// <summary>How far the start-up has come. It outlives the controller, so its flags can be read for the whole run.</summary>
public sealed class ZorvekContext
{
    private readonly List<ZorvekLinker>? totalList;
    private readonly List<string> zorveksReady = [];
    private readonly List<string> zorveksInitializingNow = [];
    private readonly List<string> requiredZorveks = [];
    private readonly List<string> loadingZorveks = [];
    private bool requiredZorveksReady;
    private bool allZorveksFinished;

    internal ZorvekContext(List<ZorvekLinker>? links, ZorvekController controller)
    {
        controller.OnZorvekReady += ReportListener;
        controller.OnRequiredZorveksReady += () => OnRequiredZorveksReady?.Invoke();
        controller.OnAllZorveksReady += () => OnAllZorveksReady?.Invoke();
        totalList = links;
        SetMaxProgressBar(0);
        OnProgressBar?.Invoke(0);
        i = this;
    }

    public static event Action<string>? OnZorvekReady;

    /// <summary>The share of the modules that have reported, from 0 to 1.</summary>
    public static event Action<float>? OnProgressBar;

    public static event Action? OnRequiredZorveksReady;

    public static event Action? OnAllZorveksReady;

    /// <summary>Null until the controller wakes.</summary>
    public static ZorvekContext? i { get; private set; }

    public static int MaxProgresBar { get; private set; }

    public static int CurrentProgressBar { get; private set; }

    public static bool RequiredZorveksReady
    {
        get => i is { requiredZorveksReady: true };
        internal set => i?.requiredZorveksReady = value;
    }

    public static bool AllZorveksFinished
    {
        get => i is { allZorveksFinished: true };
        internal set => i?.allZorveksFinished = value;
    }

    public List<ZorvekLinker>? TotalList => totalList;

    /// <summary>The modules that have reported, in that order.</summary>
    public List<string> ZorveksReady => zorveksReady;

    /// <summary>The modules that were started and have not reported.</summary>
    public List<string> ZorveksInitializingNow => zorveksInitializingNow;

    /// <summary>The required modules that have not reported.</summary>
    public List<string> RequiredZorveks => requiredZorveks;

    /// <summary>Every module that is to be started.</summary>
    public List<string> LoadingZorveks => loadingZorveks;

    public static ZorvekLinker? GetZorvekLinker(string alias) => i?.totalList?.Find(link => link.ZorvekName == alias);

    public static bool IsZorvekPresent(string alias) => GetZorvekLinker(alias) is not null;

    public static bool IsZorvekPresentAndActive(string alias) => GetZorvekLinker(alias) is { Active: true };

    public static bool IsZorvekReady(string alias) =>
        GetZorvekLinker(alias) is { Active: true } link && (!link.NeedsInitialization || i!.zorveksReady.Contains(alias));

    public static void SetMaxProgressBar(int max) => MaxProgresBar = max;

    /// <summary>Starts the progress again from 0, over the modules that are left.</summary>
    public static void ResetProgressBar()
    {
        MaxProgresBar -= CurrentProgressBar;
        CurrentProgressBar = 0;
        OnProgressBar?.Invoke(0);
    }

    private static void ReportListener(string name)
    {
        OnZorvekReady?.Invoke(name);
        CurrentProgressBar++;
        OnProgressBar?.Invoke(Math.Clamp((float)CurrentProgressBar / MaxProgresBar, 0, 1));
    }
}
