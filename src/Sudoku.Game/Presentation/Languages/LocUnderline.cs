namespace Sudoku.Game.Presentation.Languages;

/// <summary>The underline of one link on one line. A tap on it, or on its zone, follows the link.</summary>
public sealed class LocUnderline : Component, ITapTarget
{
    private string link = "";
    private Action<string>? onClick;

    /// <summary>The zone that takes taps: a child that stands on the underline and covers the link's text.</summary>
    public required Node buttonRT { get; init; }

    /// <summary>Makes the zone visible while a template is tuned.</summary>
    public Node? debugClickZone { get; init; }

    public void Initialize(string link, Action<string>? onClick, float height)
    {
        (this.link, this.onClick) = (link, onClick);
        buttonRT.Height = height;
        debugClickZone?.Active = false;
    }

    public void click()
    {
        if (link != "")
        {
            onClick?.Invoke(link);
        }
    }

    public void OnTap(PointerEvent pointer) => click();
}
