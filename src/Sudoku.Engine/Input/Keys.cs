namespace Sudoku.Engine.Input;

public enum Key
{
    /// <summary>Escape, which stands for a phone's back key.</summary>
    Back,
    Space,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}

/// <summary>The keys pressed and the text typed since the last frame.</summary>
public static class Keys
{
    private static readonly List<Key> Reported = [];
    private static readonly List<Key> Current = [];
    private static string reportedText = "";

    public static IReadOnlyList<Key> Pressed => Current;
    public static string Typed { get; private set; } = "";

    /// <summary>Set while a text field has the focus; the host takes text input only then.</summary>
    public static bool WantsText { get; set; }

    /// <summary>How many questions cover the whole window. While there is one, keys do not reach the game behind it.</summary>
    public static int Blockers { get; set; }

    public static bool WasPressed(Key key) => Current.Contains(key);

    /// <summary>For the host: a key went down.</summary>
    public static void Report(Key key) => Reported.Add(key);

    /// <summary>For the host: text was typed.</summary>
    public static void ReportText(string text) => reportedText += text;

    internal static void BeginFrame()
    {
        Current.Clear();
        Current.AddRange(Blockers > 0 ? [] : Reported);
        Reported.Clear();
        (Typed, reportedText) = (reportedText, "");
    }
}
