/*
 * Records component hooks and pointer events as short words in a list that the test owns, and
 * compares that list with one expected string. Probes may share a list, which then shows the order
 * of events across components.
 */
namespace Sudoku.Tests.Engine;

/// <summary>Writes down every hook and pointer event it gets.</summary>
internal sealed class Probe(string name, List<string> heard) : Component, IPressTarget, ITapTarget
{
    public void OnPress(PointerEvent pointer) => Note("press");

    public void OnRelease(PointerEvent pointer) => Note("release");

    public void OnTap(PointerEvent pointer) => Note("tap");

    protected override void OnWake() => Note("wake");

    protected override void OnEnabled() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnDisabled() => Note("disable");

    protected override void OnDestroyed() => Note("destroy");

    protected override void OnFocus(bool focused) => Note(focused ? "focus" : "blur");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    /// <summary>
    /// Trimming lets a probe with an empty name write "wake", where one named "old" writes "old
    /// wake".
    /// </summary>
    private void Note(string what) => heard.Add($"{name} {what}".Trim());
}

internal static class Heard
{
    /// <summary>Asserts what was written down since the last time.</summary>
    public static void Was(this List<string> heard, string expected)
    {
        // Clearing comes after the comparison, so each call checks only what is new.
        Assert.Equal(expected, string.Join(", ", heard));
        heard.Clear();
    }
}
