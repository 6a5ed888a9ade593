namespace Sudoku.Game.Services.Consent;

/// <summary>The layout of a consent pop-up. Texts are string keys, and styles count from 1.</summary>
public sealed class CMP_PopUpParameters
{
    public string alias = "";

    /// <summary>How many answer buttons there are.</summary>
    public int options = 1;

    public string? string_title;
    public string? string_txt;
    public int fontSize_txt = 30;
    public string? string_button1;
    public string? string_button2;
    public string? string_button3;
    public int style_button1 = 1;
    public int style_button2 = 2;
    public int style_button3 = 2;

    /// <summary>The answer of the close button; 0 hides it.</summary>
    public int otherButton_closeButton;

    /// <summary>The answer of the back key; 0 ignores it.</summary>
    public int otherButton_androidBack;

    public int otherButton_backgroundClick;
}
