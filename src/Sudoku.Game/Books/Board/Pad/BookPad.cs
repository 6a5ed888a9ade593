/*
 * Assembles the pad's nodes in code: the row carries a spawner that calls the key template
 * whenever its pool needs another key, and the parts of each key are joined here through their
 * constructors.
 */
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
        Label lit = new() { Style = look.Digit.Style };
        Node litText = new Node("LitLabel").With(lit).Tinted(ThemeColors.Fixed_Color_Numbers);
        Node light = new Node("Light", litText)
            .With(new Image { Radius = KeyLook.KeyRadius })
            .Tinted(ThemeColors.Grid_Color_Selected_Empty)
            .PassingPointer();
        // One instance is both a part of the key and the click part's target, so that leaving the
        // key dims this same light.
        KeyBoardKeyHighlighter highlighter = new(light, LightSeconds);
        return key.Add(light).With(
            new KeyboardKey { NumberKey = look },
            new KeyboardKeyText(look.Digit),
            new KeyboardFontColor(lit),
            highlighter,
            new KeyboardClick(highlighter));
    }
}
