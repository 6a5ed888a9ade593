using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Sudoku.Engine.Hosting;

/// <summary>
/// Runs the engine without a window, on a manual clock and scripted input. An exception that the engine would only log
/// is thrown from the step in which it happened. There is one host to a <see cref="World"/>.
/// </summary>
public class HeadlessHost
{
    public const float FrameSeconds = 1 / 60f;

    private Exception? failure;

    public HeadlessHost()
    {
        Runtime.Begin();
        Clock.Wall = WallClock;
        Log.Written += entry =>
        {
            Logged.Add(entry);
            failure ??= entry.Exception;
        };
    }

    public ManualClock WallClock { get; } = new(new DateTime(2026, 3, 18, 12, 0, 0));
    public List<LogEntry> Logged { get; } = [];

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            StepBy(FrameSeconds);
        }
    }

    /// <summary>One frame of any length.</summary>
    public void StepBy(float seconds)
    {
        TimeSpan elapsed = TimeSpan.FromTicks((long)Math.Round(seconds * (double)TimeSpan.TicksPerSecond));
        WallClock.Now += elapsed;
        Runtime.Step(elapsed);
        ThrowLoggedFailure();
    }

    public void Pass(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 1e-3f));

    /// <summary>Steps until the condition holds, and fails when it does not within that time.</summary>
    public void Until(Func<bool> condition, float seconds = 15, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
            {
                throw new TimeoutException($"Waited {seconds} s in scene {Stage.ActiveScene.Name} for: {what}");
            }

            Step();
        }
    }

    /// <summary>The active nodes with that name. "A/B" is a B anywhere below an A.</summary>
    public List<Node> FindAll(string path)
    {
        IEnumerable<Node> found = Stage.Roots.Where(root => root.Active);
        foreach (string name in path.Split('/'))
        {
            found = found.SelectMany(node => node.Subtree(includeInactive: false)).Where(node => node.Name == name);
        }

        return [.. found.Distinct()];
    }

    public bool Shows(string path) => FindAll(path).Count > 0;

    /// <summary>The active node with that name; of several, one that a tap would reach.</summary>
    public Node Find(string path)
    {
        List<Node> found = FindAll(path);
        return found.Find(IsReachable) ?? found.FirstOrDefault()
            ?? throw new InvalidOperationException($"Scene {Stage.ActiveScene.Name} shows no '{path}'.");
    }

    /// <summary>The text of the first label on that node or below it.</summary>
    public string TextOf(string path) =>
        (Find(path).GetBelow<Label>() ?? throw new InvalidOperationException($"'{path}' shows no label.")).Text;

    /// <summary>Whether a tap on the node's middle would land on it or on one of its parts.</summary>
    public bool IsReachable(Node node) => HitTest.Top(node.ScreenRect.Center)?.IsWithin(node) ?? false;

    public void Tap(string path) => Tap(Find(path));

    /// <summary>Taps the node's middle, and fails when something else is in the way.</summary>
    public void Tap(Node node)
    {
        if (!IsReachable(node))
        {
            throw new InvalidOperationException(
                $"A tap on {node} lands on {HitTest.Top(node.ScreenRect.Center)?.Path ?? "nothing"}.");
        }

        Tap(node.ScreenRect.Center);
    }

    /// <summary>Presses, releases, and runs one more frame for whatever the release put off.</summary>
    public void Tap(Vector2 position)
    {
        Press(position);
        Release(position);
        Step();
    }

    public void Press(Vector2 position) => Touch(TouchPhase.Began, position);

    public void Move(Vector2 position) => Touch(TouchPhase.Moved, position);

    public void Release(Vector2 position) => Touch(TouchPhase.Ended, position);

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f, float holdFirst = 0)
    {
        Press(from);
        Pass(holdFirst);
        int frames = Math.Max(1, (int)(seconds / FrameSeconds));
        for (int i = 1; i <= frames; i++)
        {
            Move(Vector2.Lerp(from, to, (float)i / frames));
        }

        Release(to);
        Step();
    }

    public void Wheel(float notches, Vector2 position)
    {
        Touches.ReportWheel(notches, position);
        Step();
    }

    public void Press(Key key)
    {
        Keys.Report(key);
        Step();
    }

    public void Type(string text)
    {
        Keys.ReportText(text);
        Step();
    }

    public void SetFocus(bool focused) => Tell(() => Runtime.SetFocus(focused));

    public void SetMinimised(bool minimised) => Tell(() => Runtime.SetMinimised(minimised));

    /// <summary>Closes the window that there would be.</summary>
    public void Quit() => Tell(Runtime.End);

    public void SavePng(string file, float scale = 0.5f)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        Tell(() => File.WriteAllBytes(file, Screen.CapturePng(new Rect(Vector2.Zero, Screen.Size), scale)));
    }

    private void Touch(TouchPhase phase, Vector2 position)
    {
        Touches.Report(Touches.MouseId, phase, position);
        Step();
    }

    private void Tell(Action action)
    {
        action();
        ThrowLoggedFailure();
    }

    private void ThrowLoggedFailure()
    {
        if (failure is { } exception)
        {
            failure = null;
            ExceptionDispatchInfo.Throw(exception);
        }
    }
}
