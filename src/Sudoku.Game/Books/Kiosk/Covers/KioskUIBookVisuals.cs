using Sudoku.Game.Flow;

namespace Sudoku.Game.Books.Kiosk.Covers;

/// <summary>Shows on a cover which book it is: by its number, and by colours that change from one book to the next.</summary>
public sealed class KioskUIBookVisuals : Component
{
    /// <summary>The colours of the binding, of the volume's label and of the number on it.</summary>
    public sealed record BookVisuals(Color Background, Color VolBack, Color VolText);

    public required IReadOnlyList<BookVisuals> AvalaibleVisuals { get; init; }
    public required Label mainVolumeText { get; init; }
    public Node? lockGO { get; init; }
    public Graphic[] backImgs { get; init; } = [];
    public Graphic[] volBackImgs { get; init; } = [];
    public Graphic[] volumeTexts { get; init; } = [];

    public bool AlwaysUnlocked { get; private set; }
    public KioskBookData? Data { get; private set; }

    public int BookID => GetData().BookID;
    public KioskManager_Template.BookUIState BookState => GetData().UIState;

    public KioskBookData GetData() => Data ?? throw new InvalidOperationException("The cover shows no book.");

    public BookVisuals GetVisuals(int bookID) => AvalaibleVisuals.Count > 0
        ? AvalaibleVisuals[(bookID - 1) % AvalaibleVisuals.Count]
            ?? throw new InvalidOperationException("Visuals could not be retrieved")
        : throw new InvalidOperationException("Visuals have no entries");

    /// <summary>Shows the book that the mode's next level comes from.</summary>
    public void DoVisuals(GameModeEnum mode, bool alwaysUnlocked) =>
        DoVisuals(mode, KioskManager_Template.GetCurrentOrNextBookID(mode), alwaysUnlocked);

    public void DoVisuals(GameModeEnum mode, int bookID, bool alwaysUnlocked) =>
        DoVisuals(mode, KioskManager_Template.GetBookData(mode, bookID), alwaysUnlocked);

    public void DoVisuals(GameModeEnum mode, KioskBookData? data, bool alwaysUnlocked)
    {
        Data = data ?? throw new ArgumentException($"There are no books of {mode}.", nameof(data));
        AlwaysUnlocked = alwaysUnlocked;
        SetVisuals();
    }

    public void SetVisuals()
    {
        SetLock();
        SetVolumeText();
        SetVisualColors(BookID);
    }

    /// <summary>No cover wears its lock: the buttons below it say what the book costs.</summary>
    public void SetLock() => lockGO?.Active = false;

    public void SetVolumeText() => mainVolumeText.Text = $"{BookID}";

    public void SetVisualColors(int bookID)
    {
        var colors = GetVisuals(bookID);
        SetBackImgColor(colors.Background);
        SetVolBackImgColor(colors.VolBack);
        SetVolTextColor(colors.VolText);
    }

    public void SetBackImgColor(Color color) => Paint(backImgs, color);

    public void SetVolBackImgColor(Color color) => Paint(volBackImgs, color);

    public void SetVolTextColor(Color color) => Paint(volumeTexts, color);

    internal static void Paint(Graphic[] graphics, Color color) => Array.ForEach(graphics, graphic => graphic.Color = color);
}
