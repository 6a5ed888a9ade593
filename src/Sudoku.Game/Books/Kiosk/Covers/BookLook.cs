/*
 * Describes the covers of the five book kinds as data and builds their nodes. Settings pairs each
 * mode with an emblem and four binding colours, and Set wraps these in a blueprint that calls
 * Cover each time a cover is wanted. Band builds the strip above the board, whose
 * KioskUIGameTopBand takes its colours from the same visuals. Cover and Band share Volume for the
 * numbered label.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.UI.Widgets;

namespace Sudoku.Game.Books.Kiosk.Covers;

/// <summary>The covers of the five kinds of book, and the band that matches them. They look the same in every theme.</summary>
public static class BookLook
{
    public const float Width = 294;
    public const float Height = 390;
    public const float Radius = 18;

    /// <summary>The strip of a cover to the left of its hinge.</summary>
    public const float Spine = 29;

    private static readonly TextLook Lettering = new(38, FontWeight.Bold, Tone: null);
    /// <summary>
    /// Matched by position with the four bindings of a set. GetVisuals goes round them by number,
    /// so book 5 looks like book 1 again.
    /// </summary>
    private static readonly string[] LabelColors = ["#FFFFFF", "#FFF0C9", "#E4F3FF", "#FFDD87"];

    /// <summary>Each kind of book stays within one family of hues, so that it is known on sight.</summary>
    public static KioskVisualsSettings Settings() => new()
    {
        Visuals =
        [
            Set(GameModeEnum.Kiosk_Jigsaw, Art.JigsawEmblem, "#0F7553", "#0B6A78", "#446B14", "#15502F"),
            Set(GameModeEnum.Kiosk_Express, Art.ExpressEmblem, "#B34A06", "#8C5A06", "#B0381A", "#733610"),
            Set(GameModeEnum.Kiosk_Skyscrappers, Art.SkyscrapersEmblem, "#2453C4", "#0B649F", "#3F41B5", "#1F3C85"),
            Set(GameModeEnum.Kiosk_Diamond, Art.DiamondEmblem, "#6F42C5", "#8E30A4", "#54369E", "#752B6D"),
            Set(GameModeEnum.Kiosk_Killer, Art.KillerEmblem, "#B81E31", "#AB1E5D", "#861E2D", "#3C445A"),
        ],
    };

    /// <summary>The book board's band: "Volume/Number", the title "BandText" and "Progress", which it fills in itself.</summary>
    public static Node Band() => new Node("Band",
            Volume(out var label, out var number).Place(Anchor.Left, Measures.Margin, 0, 96, 60),
            (Lettering with { Size = TextLook.Heading.Size })
                .Apply("BandText", new LocalizationText { ForceAllCaps = true }).Having(out LocalizationText title)
                .Fill(230, 0, 230, 0),
            Make.Value("Progress", Lettering.Right).Having(out Label progress).Place(Anchor.Right, Measures.Margin, 0, 160, 60))
        .With(new Image(), out var strip)
        .With(new KioskUIGameTopBand
        {
            backgrounds_graphics = [strip],
            volImgs_graphics = [label],
            volText_graphics = [number],
            volTexts = [number],
            progTexts = [progress],
            titleText = title,
        })
        .Top(Measures.ToolBarHeight, Measures.BandHeight);

    /// <summary>
    /// The binding colour is used twice, for the background and for the number, so the number looks
    /// cut out of its label. The first jigsaw book has #0F7553 for both, with a #FFFFFF label
    /// between them.
    /// </summary>
    private static KioskVisualsSet Set(GameModeEnum mode, Sprite emblem, params string[] bindings)
    {
        // Zip stops at the shorter list: a fifth binding would be dropped unless LabelColors grew
        // as well.
        var colors = bindings.Select(Color.Parse)
            .Zip(LabelColors.Select(Color.Parse), (back, label) => new KioskUIBookVisuals.BookVisuals(back, label, back))
            .ToArray();
        // The colours are parsed once and shared, but the nodes are built anew on each call,
        // because every spawned cover is added to a parent of its own.
        return new KioskVisualsSet(mode, () => Cover(KioskManager.GetKioskTypeKey(mode), emblem, colors));
    }

    private static Node Cover(string title, Sprite emblem, KioskUIBookVisuals.BookVisuals[] colors)
    {
        // Laid out at a fixed 294 by 390. The hinge covers 23 to 29 from the left, and the front
        // starts at 29, which leaves it 265 wide.
        var book = new Node("Book",
                new Node("Hinge").With(new Image { Color = Color.Black.WithAlpha(0.2f) })
                    .Place(Anchor.Left, Spine - 6, 0, 6, Height),
                new Node("Front",
                        Make.Text("Title", title, Lettering).Top(24, 64, margin: 22),
                        Make.Picture("Emblem", emblem).Place(Anchor.Top, 0, 106, 180, 180),
                        Volume(out var label, out var number).Place(Anchor.Bottom, 0, 24, 88, 54),
                        Make.Picture("Lock", Art.Lock).Place(Anchor.BottomRight, 20, 28, 46, 46).As(out var padlock))
                    .Fill(Spine, 0, 0, 0))
            .With(new Image { Radius = Radius }, out var binding)
            .Sized(Width, Height);

        // The outer node exists so that the fixed-size book can be scaled inside it.
        // KioskUIBookVisuals has to sit on this top node, where KioskVisualsManager requires it
        // after a spawn.
        return new Node("Cover", book).PassingPointer().With(
            new ScaledToFit { Content = book },
            new KioskUIBookVisuals
            {
                AvalaibleVisuals = colors,
                mainVolumeText = number,
                lockGO = padlock,
                backImgs = [binding],
                volBackImgs = [label],
                volumeTexts = [number],
            });
    }

    /// <summary>
    /// Hands out the label and the number separately because they are painted in different colours,
    /// VolBack and VolText.
    /// </summary>
    private static Node Volume(out Image label, out Label number) =>
        new Node("Volume", Make.Value("Number", Lettering).Having(out number)).With(new Image { Radius = Image.Pill }, out label);
}
