using Sudoku.Game.Classic.Looks;

namespace Sudoku.Game.Books.Board.Pad;

/// <summary>Builds the empty number pad of a book level, and the template of its keys.</summary>
public static class BookPad
{
    private const float LightSeconds = 0.12f;

    public static Node Build()
    {
        Node pad = Make.Row("Pad", PlayScreen.KeyGap);
        return pad.With(new KeyBoardManager(new KeyBoardSpawner(pad, Key)), new KeyBoardClickManager());
    }

    private static Node Key()
    {
        Node key = KeyLook.Number(0).Stretchy().Having(out NumberKeyLook look);
        Node light = new Node("Light")
            .With(new Image { Radius = KeyLook.KeyRadius })
            .Tinted(ThemeColors.Grid_Color_Selected_Empty)
            .PassingPointer();
        key.Add(light);
        look.Digit.Node.BringToFront();
        KeyBoardKeyHighlighter highlighter = new(light, LightSeconds);
        return key.With(
            new KeyboardKey { NumberKey = look }, new KeyboardKeyText(look.Digit), highlighter, new KeyboardClick(highlighter));
    }
}
