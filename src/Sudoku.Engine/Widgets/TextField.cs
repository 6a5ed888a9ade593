using System.Globalization;

namespace Sudoku.Engine.Widgets;

/// <summary>One line of text to type in. A tap starts the editing; Enter, Escape or a press elsewhere ends it.</summary>
public sealed class TextField : Control<string>, ITapTarget
{
    private const float BlinkSeconds = 0.5f;

    private static TextField? editing;

    private int cursor;
    private float steadySince;

    /// <summary>Raised with the text when the editing ends.</summary>
    public event Action<string>? Finished;

    /// <summary>Shows the text. Give it a <see cref="Label.MinSize"/> if the longest text is wider than it.</summary>
    public required Label Label { get; init; }

    /// <summary>A bar of a fixed size, which the field puts where the next character will go.</summary>
    public required Node Caret { get; init; }

    /// <summary>Active while the field is empty and not being edited.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>The most characters that can be typed.</summary>
    public int Limit { get; init; } = int.MaxValue;

    public string Text
    {
        get;
        set
        {
            field = value;
            cursor = value.Length;
            if (IsLive)
            {
                Show();
            }
        }
    } = "";

    public bool IsEditing => editing == this;

    // A character for the player can be several for the string: a letter and its accents, or a surrogate pair.
    private int[] Gaps => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];
    private int GapBefore => Gaps.LastOrDefault(gap => gap < cursor);
    private int GapAfter => Gaps.FirstOrDefault(gap => gap > cursor, cursor);

    public void OnTap(PointerEvent pointer)
    {
        if (!Interactable)
        {
            return;
        }

        if (!IsEditing)
        {
            editing?.Finish();
        }

        editing = this;
        Keys.WantsText = true;
        float x = Label.Node.ScreenToLocal(pointer.Position).X;
        MoveTo(Gaps.MinBy(gap => Math.Abs(Label.ToLocal(Label.Layout.CaretAt(gap)).X - x)));
        Show();
    }

    /// <summary>Ends the editing, if there is any.</summary>
    public void Finish()
    {
        if (!IsEditing)
        {
            return;
        }

        editing = null;
        Keys.WantsText = false;
        Show();
        Finished?.Invoke(Text);
    }

    protected override void OnEnabled()
    {
        Label.Rich = false;
        Show();
    }

    protected override void OnDisabled() => Finish();

    protected override void OnQuit() => Finish();

    protected override void OnUpdate()
    {
        if (!IsEditing)
        {
            return;
        }

        if (Keys.Typed.Length > 0)
        {
            Insert(Keys.Typed);
        }

        for (int i = 0; i < Keys.Pressed.Count && IsEditing; i++)
        {
            Press(Keys.Pressed[i]);
        }

        if (!Interactable || (Touches.Pressed && HitTest.Top(Touches.Position)?.IsWithin(Node) != true))
        {
            Finish();
        }
    }

    protected override void OnLateUpdate()
    {
        if (!IsEditing)
        {
            return;
        }

        // The text may have just changed the size of the field.
        LayoutPass.Force();
        Vector2 middle = Label.Layout.CaretAt(cursor) + new Vector2(0, Label.Layout.Lines[0].Height / 2);
        Caret.WorldPosition = Label.Node.ToWorld(Label.ToLocal(middle));
        Caret.Alpha = 1 - (int)((Clock.RealTime - steadySince) / BlinkSeconds) % 2;
    }

    private void Press(Key key)
    {
        switch (key)
        {
            case Key.Enter or Key.Back: Finish(); break;
            case Key.Backspace: Replace(GapBefore, cursor, ""); break;
            case Key.Delete: Replace(cursor, GapAfter, ""); break;
            case Key.Left: MoveTo(GapBefore); break;
            case Key.Right: MoveTo(GapAfter); break;
            case Key.Home: MoveTo(0); break;
            case Key.End: MoveTo(Text.Length); break;
        }
    }

    private void Insert(string typed)
    {
        StringInfo printable = new(string.Concat(typed.Where(character => !char.IsControl(character))));
        int count = Math.Min(printable.LengthInTextElements, Limit - (Gaps.Length - 1));
        if (count > 0)
        {
            Replace(cursor, cursor, printable.SubstringByTextElements(0, count));
        }
    }

    private void Replace(int start, int end, string text)
    {
        if (start == end && text.Length == 0)
        {
            return;
        }

        Text = Text[..start] + text + Text[end..];
        MoveTo(start + text.Length);
        Announce(Text);
    }

    private void MoveTo(int gap) => (cursor, steadySince) = (gap, Clock.RealTime);

    private void Show()
    {
        Label.Text = Text;
        Caret.Active = IsEditing;
        Placeholder?.Active = Text.Length == 0 && !IsEditing;
    }
}
