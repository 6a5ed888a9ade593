namespace Sudoku.Game.Progress.Badges.Arranging;

/// <summary>Lines of slots, and for each number of badges the slots that they take.</summary>
public sealed class BAPContainer : Component
{
    private List<Vector2>? orderedActivePositions;

    public BadgeSizeEnum MySize { get; init; } = BadgeSizeEnum.Medium;

    /// <summary>Rows or columns, whose children are the slots.</summary>
    public required IReadOnlyList<LineLayout> LinesLayouts { get; init; }

    public float rightPaddingOnOddLinesWhenEvenAmount { get; init; }
    public required OrderedElementsDictionary_BAP orderedDic { get; init; }

    public IReadOnlyList<LayoutWish> AllLayoutElements =>
        field ??= [.. LinesLayouts.SelectMany(line => line.Node.Children).Select(slot => slot.Require<LayoutWish>())];

    public bool isLinesHorizontalLayout(int i) => LinesLayouts.ElementAtOrDefault(i) is RowLayout;

    public void SetAllLayoutElements(float size)
    {
        foreach (var slot in AllLayoutElements)
        {
            BadgeArrangePreset.SetLayoutElement(slot, size);
        }
    }

    public void SetAllElementsActive(bool active)
    {
        foreach (var slot in AllLayoutElements)
        {
            slot.Node.Active = active;
        }
    }

    /// <summary>Both count from 0. Null where there is no slot.</summary>
    public Node? GetItemByCoordinates(int line, int position) =>
        LinesLayouts.ElementAtOrDefault(line)?.Node.Children.ElementAtOrDefault(position);

    public void SetItemActiveByCoordinates(int line, int position, bool active) =>
        GetItemByCoordinates(line, position)?.Active = active;

    public List<Vector2> GetAllActivePositions() =>
        orderedActivePositions ?? [.. AllLayoutElements.Where(slot => slot.Node.Active).Select(slot => slot.Node.WorldPosition)];

    /// <summary>Staggers the lines: it pads the right end of every other one, beginning with the first.</summary>
    public void SetEvenLinesLeftPadding(int padding)
    {
        for (var line = 0; line < LinesLayouts.Count; line += 2)
        {
            LinesLayouts[line].Padding = LinesLayouts[line].Padding with { Right = padding };
        }
    }

    /// <summary>Lays out the pattern for that many badges. Without one, the grid offers no place at all.</summary>
    public void SetAmount(int amount)
    {
        orderedActivePositions = [];
        if (amount <= 0 || !orderedDic.TryGetValue(amount, out var pattern))
        {
            SetAllElementsActive(true);
            return;
        }

        SetAllElementsActive(false);
        List<Node> taken = [];
        foreach (var item in pattern.Split(','))
        {
            if (item.Split('-') is not [var first, var second]
                || !int.TryParse(first, out var line) || !int.TryParse(second, out var position))
            {
                Trace.LogError($"Error en BAPContainer {Node.Name} || Amount = {amount}");
                SetAllElementsActive(true);
                break;
            }

            if (GetItemByCoordinates(line - 1, position - 1) is { } slot)
            {
                slot.Active = true;
                taken.Add(slot);
            }
        }

        SetEvenLinesLeftPadding(amount % 2 == 0 ? (int)MathF.Round(Math.Max(0, rightPaddingOnOddLinesWhenEvenAmount)) : 0);

        // Every slot that comes or goes moves its neighbours.
        LayoutPass.Force();
        orderedActivePositions = taken.ConvertAll(slot => slot.WorldPosition);
    }

    /// <summary>A pattern lists slots in filling order: "2-3,1-1" is the third of line 2, then the first of line 1.</summary>
    public sealed class OrderedElementsDictionary_BAP : SerializableDictionary<int, string>;
}
