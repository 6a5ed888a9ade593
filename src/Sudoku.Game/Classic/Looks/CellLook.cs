namespace Sudoku.Game.Classic.Looks;

/// <summary>The parts of one cell. Whoever plays the board colours <see cref="Back"/> and <see cref="Digit"/>.</summary>
/// <param name="Notes">Entry d - 1 is the place of the note d. They hang in the child "Notes", which may be moved.</param>
/// <param name="Pulse">Swells the digit with its clip <see cref="PlayMotion.Pulse"/>.</param>
/// <param name="Warning">The wash behind the digit that <paramref name="Flash"/> shows.</param>
/// <param name="Flash">Blinks the wash on the trigger <see cref="PlayMotion.Flash"/>.</param>
public sealed record CellLook(Node Node, Image Back, Label Digit, Label[] Notes, Animator Pulse, Image Warning, Animator Flash)
{
    public const FontWeight GivenWeight = FontWeight.SemiBold;
    public const FontWeight PlayerWeight = FontWeight.Regular;

    private const float DigitShare = 0.625f;
    private const float NoteShare = 0.25f;
    private const float NoteInsetShare = 0.06f;

    /// <summary>The cell "Cell x,y" of a board of <paramref name="size"/> digits that is <paramref name="side"/> wide.</summary>
    public static CellLook Build(int x, int y, int size, float side = BoardLook.Side)
    {
        float cell = side / size;
        Label digit = new() { Size = MathF.Round(cell * DigitShare), Weight = GivenWeight, TakesPointer = false };
        float noteSize = Math.Max(Measures.SmallestText, MathF.Round(cell * NoteShare));
        Label[] notes = [.. Enumerable.Range(0, size).Select(_ => new Label { Size = noteSize, TakesPointer = false })];

        Node node = new Node($"Cell {x},{y}",
                new Node("Warning").With(new Image { TakesPointer = false }, out Image warning).Faded(0).As(out Node wash),
                new Node("Digit").With(digit).As(out Node digitNode),
                new Node("Notes").Add(notes.Select((note, index) => Note(note, index, size))).Fill(cell * NoteInsetShare))
            .With(new Image { Color = ThemeColors.Grid_BG.Color() }, out Image back);
        Animator pulse = digitNode.Attach(PlayMotion.Pulsing(digitNode, growth: 0.35f));
        return new CellLook(node, back, digit, notes, pulse, warning, wash.Attach(PlayMotion.Flashing(wash)));
    }

    private static Node Note(Label label, int index, int count)
    {
        int columns = (int)MathF.Ceiling(MathF.Sqrt(count));
        int rows = (count + columns - 1) / columns;
        Vector2 middle = new((index % columns + 0.5f) / columns, 1 - (index / columns + 0.5f) / rows);
        return new Node($"Note {index + 1}")
            .With(label)
            .Tinted(ThemeColors.Annotation_Font_Color)
            .Between(middle, middle, new Edges(-label.Size));
    }
}
