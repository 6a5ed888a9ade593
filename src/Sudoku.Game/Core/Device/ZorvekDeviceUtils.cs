using Sudoku.Game.Flow;

namespace Sudoku.Game.Core.Device;

/// <summary>Brings work from any thread to the main one. Work queued before the module has started waits for it.</summary>
public sealed class ZorvekDeviceUtils : Component
{
    private static readonly Queue<IEnumerable<Wait>> _executionQueue = [];
    private static Thread? mainThread;

    public static ZorvekDeviceUtils? i { get; private set; }

    /// <summary>False on every thread until the module has started.</summary>
    public static bool IsMainThread => Thread.CurrentThread == mainThread;

    public static void ThreadDispatcher_Enqueue(IEnumerable<Wait> routine)
    {
        lock (_executionQueue)
        {
            _executionQueue.Enqueue(routine);
        }
    }

    /// <summary>Actions run in the order they were queued; an error ends only the one that raised it.</summary>
    public static void ThreadDispatcher_Enqueue(Action? action) => ThreadDispatcher_Enqueue(ActionWrapper(action));

    public void Initialize() => mainThread = Thread.CurrentThread;

    protected override void OnWake() => i = this;

    protected override void OnUpdate()
    {
        lock (_executionQueue)
        {
            while (_executionQueue.TryDequeue(out var routine))
            {
                Run(routine);
                Checkpoint.Changed();
            }
        }
    }

    private static IEnumerable<Wait> ActionWrapper(Action? action)
    {
        action?.Invoke();
        yield return Wait.Frame;
    }
}
