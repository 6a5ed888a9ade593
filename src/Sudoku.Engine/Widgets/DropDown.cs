namespace Sudoku.Engine.Widgets;

/// <summary>Shows one of several options, and on a tap lists them all. A press anywhere else closes the list.</summary>
public sealed class DropDown : Control<int>, ITapTarget
{
    private Node[] rows = [];

    public required Label Caption { get; init; }

    /// <summary>Active only while open. A <see cref="Canvas"/> of a higher order lifts it above its neighbours.</summary>
    public required Node Menu { get; init; }

    /// <summary>The parent of the rows: <see cref="Menu"/> or a node below it, with a group that places them.</summary>
    public required Node List { get; init; }

    /// <summary>Builds the row of an option, given its text and whether it is the selected one.</summary>
    public required Func<string, bool, Node> BuildRow { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Selected = Selected;
        }
    } = [];

    /// <summary>The index of the option shown. Setting it closes the list.</summary>
    public int Selected
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            if (IsLive)
            {
                Close();
            }
        }
    }

    public bool IsOpen => Menu.Active;

    /// <summary>Folds the list away, as a tap beside it does.</summary>
    public void Close()
    {
        Menu.Active = false;
        Caption.Text = Options.Count > 0 ? Options[Selected] : "";
    }

    public void OnTap(PointerEvent pointer)
    {
        if (!IsOpen && Interactable)
        {
            Open();
        }
        else if (pointer.Hit?.IsWithin(Menu) != true)
        {
            Close();
        }
    }

    protected override void OnEnabled() => Close();

    protected override void OnUpdate()
    {
        if (IsOpen && Touches.Pressed && !IsOwn(HitTest.Top(Touches.Position)))
        {
            Close();
        }
    }

    private bool IsOwn(Node? node) => node is not null && (node.IsWithin(Node) || node.IsWithin(Menu));

    private void Open()
    {
        foreach (Node row in rows)
        {
            row.DestroyNow();
        }

        rows = [.. Options.Select((text, index) => BuildRow(text, index == Selected).With(new Tappable(() => Pick(index))))];
        List.Add(rows.AsSpan());
        Menu.Active = true;
        if (List.GetAbove<ScrollView>() is { } scroll && scroll.Content == List)
        {
            scroll.VerticalPosition = 1 - Maths.Progress(0, Options.Count - 1, Selected);
        }
    }

    private void Pick(int index)
    {
        bool changed = index != Selected;
        Selected = index;
        if (changed)
        {
            Announce(index);
        }
    }
}
