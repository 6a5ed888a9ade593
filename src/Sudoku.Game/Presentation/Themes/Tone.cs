namespace Sudoku.Game.Presentation.Themes;

/// <summary>The roles of a theme's palette. Every named element of a theme refers to one of them.</summary>
public enum Tone
{
    /// <summary>The paper behind every screen and dialog.</summary>
    Background,

    /// <summary>Cards and cells.</summary>
    Card,

    /// <summary>Text, icons and given digits.</summary>
    Ink,

    /// <summary>Captions and notes.</summary>
    Quiet,
    ThinLine,
    BoxLine,

    /// <summary>Whatever is locked, switched off or not yet earned.</summary>
    Locked,

    /// <summary>The main accent, and the player's digits.</summary>
    Levels,
    Daily,
    Custom,
    Books,

    /// <summary>Text and icons on the four colours above.</summary>
    OnAccent,
    LevelsSoft,
    DailySoft,
    CustomSoft,
    BooksSoft,
    Star,
    Wrong,
    WrongCell,

    /// <summary>The flash of a cell that conflicts with a digit just written.</summary>
    Warning,
    Selected,

    /// <summary>Cells that hold the selected digit.</summary>
    Equal,

    /// <summary>The selected cell's row, column and box.</summary>
    Related,
    NotesSelected,
    NotesEqual,
    NotesRelated,

    /// <summary>The flash that runs along a finished row, column or box.</summary>
    Wave,

    /// <summary>The colour of the books, strong enough for small digits on a highlighted cell.</summary>
    CageSum,
    Shelf,

    /// <summary>The rays behind a reward.</summary>
    Shine,

    /// <summary>The veil behind a dialog.</summary>
    Scrim,
    Shadow,
    Clear,
}
