/*
 * Builds a page from the kit's own factory methods and shows it without opening any game scene.
 * Sampler puts the pieces together and Icons adds the whole icon set. The dialog then joins the
 * same layer, so the second picture has it in front of the page.
 */
using Sudoku.Game.Presentation.Languages.Keys;
using Sudoku.Game.Presentation.Pictures;
using Sudoku.Game.Presentation.Themes;
using Sudoku.Game.UI.Kit;
using Sudoku.Game.UI.Panels;

namespace Sudoku.Tools.Tours;

/// <summary>The pieces of the house kit, side by side.</summary>
public sealed class KitTour : Tour
{
    protected override void Walk(GameRun game, Action<string> stop)
    {
        // The page goes on a layer of its own, which is held on to because the dialog is added to
        // it later.
        Node layer = Stage.Keep(Make.Layer("Kit", Layers.Consent).Add(Sampler()));
        game.Pass(0.5f);
        stop("kit");

        Node dialog = Make.Dialog("Dialog",
            Make.DialogEmblem(Art.Restart),
            Make.DialogTitle(Strings.Restart),
            Make.DialogText(Strings.NoInternet),
            Make.ButtonRow(Make.QuietButton("No", Strings.No), Make.PrimaryButton("Yes", Strings.Yes)));
        layer.Add(dialog);
        // The dialog is built by hand rather than shown through PopUp, so its entrance has to be
        // started here. The pass after it gives the animation time to run before the picture.
        dialog.Require<Template_Animation_UIPanel>().StartEnterAnimation(null);
        game.Pass(0.5f);
        stop("kit-dialog");
    }

    /// <summary>
    /// Builds the page from the top down: tool bar, coloured band, then a column of cards, icons
    /// and buttons. The column starts one margin below the header height, which keeps it clear of
    /// the bar.
    /// </summary>
    private static Node Sampler()
    {
        Node page = Make.Page("Sampler",
            Make.ToolBar(
                [Make.IconButton("Home", Art.Home), Make.IconButton("Levels", Art.Levels)],
                Make.StarAmount("Stars", "128"),
                [Make.IconButton("Settings", Art.Settings)]),
            Make.Band(Tone.Daily, Strings.DailyChallenge),
            Make.Column("Pieces", Measures.Gap,
                    Make.Card("Quest",
                        Make.IconTile(Art.Gauge, Tone.Custom).Place(Anchor.Left, 36, 0, 128, 128),
                        Make.Text("Title", Strings.CustomGame, TextLook.Strong.Left).Fill(200, 30, 200, 130),
                        Make.Text("Caption", Strings.Statistics, TextLook.Caption.Left).Fill(200, 90, 200, 80),
                        Make.ProgressBar("Bar", Tone.Custom, out Image filling).Fill(200, 164, 260, 44),
                        Make.Dot("New").Place(Anchor.TopRight, 30, 30, 32, 32)).Tall(230),
                    Make.Card("States", Make.Row("Row", 44,
                        Make.Slot(Make.Switch("Lit", out Node on, out Node off)),
                        Make.Slot(Make.Switch("Unlit", out _, out _)),
                        Make.Slot(Make.Stars(56, earned: 2)),
                        Make.Slot(Make.Chip("Hints", Tone.Levels, Tone.OnAccent, "3")),
                        Make.Slot(Make.Spinner("Busy", Tone.Books)))).Tall(150),
                    Icons(),
                    Make.PrimaryButton("Play", Strings.Play),
                    Make.PrimaryButton("Resume", Strings.Continue, Tone.Books, Art.Video),
                    Make.ButtonRow(Make.RoundButton("Share", Art.Share), Make.QuietButton("Close", Strings.Close)))
                .Fill(Measures.Margin, Measures.HeaderHeight + Measures.Margin, Measures.Margin, 0));
        // These parts come out of the factory calls above and can be set only once the page is
        // built. The bar is filled to 70 percent and the first switch turned on, while the second
        // keeps the state it was made with.
        filling.FillAmount = 0.7f;
        (on.Active, off.Active) = (true, false);
        return page;
    }

    /// <summary>
    /// Lists the art folder instead of naming icons, so a new file there appears in the picture
    /// without a change here. Each file name loses its extension and gains the icons/ prefix to
    /// give the sprite's name.
    /// </summary>
    private static Node Icons() => new Node("Icons")
        .Add(Content.List("art/icons", $"*{Sprite.Extension}").Select(file =>
            new Node("Cell", Make.Icon(Sprite.Named($"icons/{Path.GetFileNameWithoutExtension(file)}")))))
        .With(new GridLayout { CellSize = new Vector2(97) });
}
