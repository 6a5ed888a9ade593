/*
 * Builds the logo as a node tree of fixed size, three rows of tiles above a strip for the name,
 * with new nodes on each call so that a scene can scale or hide its own.
 */
using Sudoku.Game.Presentation.Languages;
using Sudoku.Game.Presentation.Themes;

namespace Sudoku.Game.Flow.Home;

/// <summary>The game's mark: a box of the board, in the colours of the ways to play, over the game's name.</summary>
public static class Logo
{
    public const float Height = 530;

    private const float TileSide = 104;
    private const float Pitch = 116;
    private const float NameHeight = 170;

    private static readonly (string Digit, Tone Tone)[] Tiles =
    [
        ("5", Tone.Levels), ("", Tone.Card), ("3", Tone.Star),
        ("", Tone.Card), ("9", Tone.Daily), ("", Tone.Card),
        ("1", Tone.Custom), ("", Tone.Card), ("7", Tone.Books),
    ];

    public static Node Build() => new Node("Logo")
        .Add(Tiles.Select((tile, index) => Tile(index % 3, index / 3, tile.Digit, tile.Tone)))
        .Add(Make.Text("Name", Strings.GameName, new TextLook(112, FontWeight.Bold)).Bottom(0, NameHeight))
        .Sized(900, Height);

    /// <summary>
    /// Offsets count from the logo's centre. Rows 0, 1 and 2 sit at 213, 97 and -19, so the first
    /// row's upper edge meets the logo's at 265.
    /// </summary>
    private static Node Tile(int column, int row, string digit, Tone tone) => Make.Box("Tile", tone, 24)
        .Add(Make.Value("Digit", new TextLook(62, FontWeight.Bold, Tone.OnAccent), digit))
        .Sized(TileSide)
        .Moved((column - 1) * Pitch, (Height - TileSide) / 2 - row * Pitch);
}
