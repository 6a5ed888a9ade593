/*
 * Assembles the dialog's nodes, then the PopUpPanel_MenuLevel that drives them, and returns both
 * under one node with the dialog hidden. The pop-up sits on that outer node, so hiding the dialog
 * does not deactivate the pop-up's own node.
 */
namespace Sudoku.Game.Menus.Levels.Map.Preview;

/// <summary>Builds the pop-up about one tile of the map.</summary>
public static class TileDialog
{
    public static Node Build()
    {
        var titleLook = TextLook.Title with { Size = 92 };
        // The order counts: the pop-up picks a marker by its index here, from 0 to 2.
        Node[] markers = [Marker(-270, 90), Marker(250, -90), Marker(270, 100)];
        // The title is three labels, two of them shifted down by 6 and 3 as shade and relief, so
        // their text must change together. The row of levels starts hidden until FillLevelButtons
        // shows it.
        var dialog = Make.Dialog("TilePopUp",
            Make.Box("View", Tone.LevelsSoft, Measures.CardRadius)
                .Add(
                    Make.Icon(Art.Landmarks[0], Tone.Levels, 300).Having(out Image picture),
                    Make.Icon(Art.Cloud, Tone.Levels, 130).Moved(-270, 90).As(out var decoration))
                .Add(markers)
                .Tall(380),
            Make.Column("Heading", 0,
                Make.Text("Caption", Strings.Level, TextLook.Caption),
                new Node("Titles",
                    Make.Value("Shade", titleLook.In(Tone.Shadow)).Moved(0, -6).Having(out Label shade),
                    Make.Value("Relief", titleLook.In(Tone.Selected)).Moved(0, -3).Having(out Label relief),
                    Make.Value("Title", titleLook).Having(out Label title)).Tall(128)),
            Make.Row("Levels", 20).Tall(140).Hidden().As(out var levels),
            Make.ButtonRow(
                Make.QuietButton("Close", Strings.Close).As(out var close),
                Make.PrimaryButton("Play", Strings.Play).As(out var play)));
        // Slate is passed as a method, so that each call builds a fresh button.
        var popUp = new PopUpPanel_MenuLevel
        {
            MainPanel = dialog,
            SlateParent = levels,
            SlateTemplate = Slate,
            Titles = [title, relief, shade],
            Picture = picture,
            Decoration = decoration,
            Markers = markers,
        };
        // Wired last, because the handlers need the pop-up, which in turn needs the finished
        // dialog.
        close.WhenClicked(popUp.Close);
        play.WhenClicked(popUp.Play);
        return new Node("TilePreview", dialog.Hidden()).With(popUp);
    }

    private static Node Marker(float x, float y) => Make.Picture("Marker", Art.PaperPlane).Sized(110).Moved(x, y);

    /// <summary>
    /// The out variables are filled while the card's children are built, before With reads them, so
    /// each slate holds its own parts.
    /// </summary>
    private static Node Slate() => Make.Card("Level",
            new Node("Selection").With(new Image { Radius = Measures.CardRadius, Outline = 6 })
                .Tinted(Tone.Levels).As(out var ring),
            Make.Value("Number", TextLook.Strong).Top(12, 62).Having(out Label number),
            Make.Icon(Art.Star, Tone.Star, 46).Moved(0, -30).Having(out Image star))
        .With(new LevelPopUpSlate { Number = number, Star = star, SelectionEffect = ring })
        .Wide(132)
        .Pressable();
}
