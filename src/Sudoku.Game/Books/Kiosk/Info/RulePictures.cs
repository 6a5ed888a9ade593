/*
 * Draws a small example for each kind of book on a SampleBoard, which takes one text of digits and
 * one of regions per row. Jigsaw and Express need only the highlighted region; the other three lay
 * towers, markers or cages over the board, placed in cell units through At and Locate. The digits
 * are chosen to obey the rule shown, so change them together with the clues, markers and sums.
 */
using System.Numerics;

namespace Sudoku.Game.Books.Kiosk.Info;

/// <summary>For each kind of book, a scrap of board that shows its rule at work.</summary>
public static class RulePictures
{
    /// <summary>
    /// The highlighted region has nine cells and holds each digit from 1 to 9 once.
    /// </summary>
    public static Node Jigsaw() => new SampleBoard(100,
            digits: [" 49  ", " 716 ", "  53 ", " 82  "],
            regions: ["a**bb", "a***b", "aa**b", "c**dd"])
        .Build(nameof(Jigsaw));

    /// <summary>
    /// The highlighted box is 3 wide and 2 high, and holds 1 to 6 once each.
    /// </summary>
    public static Node Express() => new SampleBoard(76,
            digits: ["251 4 ", "463  2", " 1 6  ", "  5 2 ", "5  2 1", " 2  6 "],
            regions: ["***aaa", "***aaa", "bbbccc", "bbbccc", "dddeee", "dddeee"])
        .Build(nameof(Express));

    public static Node Skyscrapers()
    {
        // From the left 2, 4, 7 and 9 are visible, hence the clue 4; from the right 6, 8 and 9,
        // hence 3.
        const string Heights = "241759386";
        const float Cell = 72, Storey = 27;
        var board = new SampleBoard(Cell, digits: [Heights], regions: ["aaabbbccc"]);
        var row = board.Build("Row").Add(Clue("4", Tone.Books, -1), Clue("3", Tone.Quiet, Heights.Length))
            .Add(Heights.Select(Tower));
        // Nine cells and a clue at either end make 11 across; the height leaves room for a tower
        // of 9 storeys.
        return new Node(nameof(Skyscrapers), row.Place(Anchor.Bottom, 0, 10, row.Width, Cell))
            .Sized(Cell * 11, Cell + Storey * 9 + 40);

        Node Clue(string text, Tone tone, int column) =>
            board.At(Make.Value("Clue", TextLook.Heading.In(tone), text), column + 0.5f, 0.5f, new Vector2(Cell));

        Node Tower(char digit, int column)
        {
            var height = (digit - '0') * Storey;
            // A tower is seen if all before it are lower. The first has none before it and so
            // always counts.
            var seenFromLeft = Heights[..column].All(before => before < digit);
            var tower = Make.Box("Tower", seenFromLeft ? Tone.Books : Tone.ThinLine, 8);
            // At centres the tower on the row's top edge; raising it by half its height puts its
            // foot 12 above that edge, whatever its height.
            return board.At(tower, column + 0.5f, 0, new Vector2(Cell - 18, height)).Moved(0, height / 2 + 12);
        }
    }

    public static Node Diamond()
    {
        var board = new SampleBoard(136, digits: ["4592", "7613"], regions: ["aaab", "aaab"]);
        // Markers sit on the borders between neighbours that differ by one: 4 and 5, 7 and 6, 5
        // and 6, 2 and 3.
        return board.Build(nameof(Diamond)).Add(Marker(1, 0.5f), Marker(1, 1.5f), Marker(1.5f, 1), Marker(3.5f, 1));

        Node Marker(float x, float y)
        {
            var marker = board.At(Make.Box("Marker", Tone.Books, 4), x, y, new Vector2(30));
            marker.Rotation = 45;
            return marker;
        }
    }

    // The larger cage reaches into a second box, and so can hold its 5 twice.
    public static Node Killer()
    {
        const float Near = 0.08f, Far = 1 - Near;
        var board = new SampleBoard(150, digits: ["2538", "7415"], regions: ["aaab", "aaab"]);
        // The sums match the digits inside: 2 + 7 = 9, and 5 + 3 + 1 + 5 = 14.
        return board.Build(nameof(Killer)).Add(
            Cage(9, new(Near, Near), new(Far, Near), new(Far, 1 + Far), new(Near, 1 + Far)),
            Cage(14,
                new(1 + Near, Near), new(2 + Far, Near), new(2 + Far, 1 + Near), new(3 + Far, 1 + Near),
                new(3 + Far, 1 + Far), new(2 + Near, 1 + Far), new(2 + Near, Far), new(1 + Near, Far)));

        // Corners go round the cage in order, and the first is repeated to close the line. It must
        // be the top-left one, since the sum is placed beside it.
        Node Cage(int sum, params Vector2[] corners) => new("Cage",
            new Node("Outline")
                .With(new Polyline
                {
                    Points = [.. corners.Append(corners[0]).Select(board.Locate)],
                    Thickness = 4,
                    Dashed = true,
                    Spacing = 10,
                })
                .Tinted(Tone.CageSum),
            board.At(Make.Box("Sum", Tone.Card), corners[0].X + 0.11f, corners[0].Y + 0.09f, new Vector2(46, 40))
                .Add(Make.Value("Number", new TextLook(30, FontWeight.Bold, Tone.CageSum), $"{sum}")));
    }
}
