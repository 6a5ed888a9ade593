/*
 * Builds the node trees for the badge views and wires their parts into the components that draw
 * them. Settings maps each kind to its builder. The builders share Medal, a picture with a hidden
 * shine over it, and two of them add an Overlay, whose contents are placed in fixed units and
 * scaled to the badge. Pictures left null here are filled in later through the component.
 */
using Sudoku.Game.UI.Effects;
using Sudoku.Game.UI.Widgets;

namespace Sudoku.Game.Progress.Badges.Views;

/// <summary>The four kinds of badge. Each fills the square it is given, and looks the same in every theme.</summary>
public static class BadgeLook
{
    /// <summary>The side of the square in which letters and stars are placed, before it is scaled to the badge.</summary>
    private const float Side = 480;

    private const float StarSize = 92;
    /// <summary>
    /// Also the number of stars in the longest row, since QuestBadge makes one row for each count
    /// from 1 up to this.
    /// </summary>
    private const int StarRows = Badge_Meta.Rounds - 1;

    private static readonly TextLook Lettering = new(46, FontWeight.Bold, Tone: null);

    private static readonly Color[] MonthColors = Colors(
        "#173A7D", "#7D143B", "#134D24", "#084555", "#42207D", "#6E3E00",
        "#0B3A70", "#08493B", "#6B130E", "#6B2803", "#4F280E", "#0B4023");

    private static readonly Color[] ShieldColors = Colors("#45C79A", "#5C9BFF", "#B483FF", "#FF8A45", "#FF5C7C");
    private static readonly Color PlateColor = Color.Parse("#22284A");

    /// <summary>
    /// The dictionary holds the methods, not finished nodes, so each call builds a fresh tree.
    /// </summary>
    public static BadgeSettings Settings() => new()
    {
        myDic = new()
        {
            [BadgeTypeEnum.Elo] = StarBadge,
            [BadgeTypeEnum.Calendar] = MonthBadge,
            [BadgeTypeEnum.Meta] = QuestBadge,
            [BadgeTypeEnum.Kiosk] = BookBadge,
        },
    };

    private static Node StarBadge()
    {
        // Every tier has its own medal, all hidden at first.
        Node[] tiers = [.. Art.StarBadges.Select(sprite => Medal(sprite, out _, out _).Hidden())];
        // The shines are hidden inside hidden medals, so the search must include inactive nodes or
        // it would find none. Both arrays keep the same order: shine 2 belongs to tier 2.
        Shiner[] shines = [.. tiers.Select(tier => tier.GetBelow<Shiner>(includeInactive: true)!)];
        return new Node("StarBadge", tiers).With(new Badge_Elo { TierGOs = tiers, shiner = shines });
    }

    /// <summary>
    /// The medal has no sprite yet; ChangeSprite in Badge later sets the same one on the image and
    /// its shine.
    /// </summary>
    private static Node MonthBadge() => new Node("MonthBadge",
            Medal(null, out var image, out var shine),
            Overlay(
                Lettering.Apply("Month", new LocalizationText { ForceAllCaps = true })
                    .Having(out LocalizationText month).Sized(312, 68).Moved(0, -114),
                Make.Value("Year", Lettering with { Size = 42 }).Having(out Label year).Sized(140, 60).Moved(0, -182)))
        .With(new Badge_Calendar
        {
            mainImage = image,
            shiner = shine,
            MonthText = month,
            YearText = year,
            TierColors = MonthColors,
        });

    private static Node QuestBadge()
    {
        // Rows of 1, 2, 3 and so on, each a ready-made count of stars rather than one row that is
        // refilled.
        Node[] rows = [.. Enumerable.Range(1, StarRows).Select(StarRow)];
        // The plate is as wide as its contents and 92 + 18 = 110 units high. The rim stays outside
        // the layout, so it takes no room beside the rows.
        var plate = new Node("Stars",
                new Node("Rim").With(new Image { Radius = Image.Pill, Outline = 7 }, out var rim).OutsideLayout())
            .Add(rows)
            .With(new Image { Radius = Image.Pill, Color = PlateColor }, new SizeFitter { FitsWidth = true })
            .Lining(0, new Edges(26, 0))
            .Place(Anchor.Bottom, 0, 22, 0, StarSize + 18);
        // Stars runs through the rows in turn, so the first row gives one star, the next two, and
        // so on; hidden ones are included.
        return new Node("QuestBadge", Medal(null, out var image, out var shine), Overlay(plate)).With(new Badge_Meta
        {
            mainImage = image,
            shiner = shine,
            outline = rim,
            TierColors = ShieldColors,
            StarPanel = plate,
            StarRows = rows,
            Stars = [.. rows.SelectMany(row => row.GetAllBelow<Image>(includeInactive: true))],
        });
    }

    private static Node StarRow(int count) =>
        Make.Row("Row", 0).Add(Enumerable.Range(0, count).Select(_ => Make.Picture("Star", null).Wide(StarSize)));

    /// <summary>
    /// The place spans 0.2 to 0.8 of each side, so a badge 200 wide leaves it 120. It follows the
    /// badge directly and needs no Overlay.
    /// </summary>
    private static Node BookBadge() => new Node("BookBadge",
            Medal(Art.BookBadge, out _, out var shine),
            new Node("Place").Between(new Vector2(0.2f), new Vector2(0.8f)).As(out var place))
        .With(new Badge_Kiosk { visualsParent = place, shiner = shine });

    /// <summary>
    /// The shine does not loop: AnimateShine shows its node for one sweep, and ShineFinished hides
    /// it again.
    /// </summary>
    private static Node Medal(Sprite? sprite, out Image image, out Shiner shine) => Make.Picture("Medal", sprite)
        .Having(out image)
        .Add(Make.Picture("Shine", sprite).With(new Shiner { looping = false }, out shine).Hidden());

    /// <summary>
    /// Offsets and letter sizes inside count in the 480 square, so on a badge 240 wide everything
    /// is drawn at half size. The overlay lets the pointer through to the badge beneath, which has
    /// to receive the press.
    /// </summary>
    private static Node Overlay(params ReadOnlySpan<Node?> parts) =>
        new Node("Overlay", new Node("Square", parts).Sized(Side).As(out var square))
            .With(new ScaledToFit { Content = square })
            .PassingPointer();

    private static Color[] Colors(params string[] codes) => [.. codes.Select(Color.Parse)];
}
