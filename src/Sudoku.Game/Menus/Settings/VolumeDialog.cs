/*
 * Lays out a dialog with two volume sliders, a language list and a close button, and joins it to
 * its controller. Build makes the rows first; they hand their live controls back through out
 * parameters, which then go into a SettingsPanelController that is attached to the dialog. Key
 * makes the button that opens the pop-up by its alias, and IsChosen reads from the configuration
 * whether this form of the settings is wanted.
 */
using Sudoku.Platform.Configuring;

namespace Sudoku.Game.Menus.Settings;

/// <summary>Builds the volume and language panel, which the configuration can choose for the home screen.</summary>
public static class VolumeDialog
{
    /// <summary>
    /// Build names the dialog with it and Key asks for it, so the two must go on sharing it.
    /// </summary>
    public const string Alias = "VolumePopUp";

    private const float Inset = 40;
    private const float OptionHeight = 100;

    public static bool IsChosen => PlatformServices.Configuration.Screens.Settings == SettingsForm.Volumes;

    public static Node Key() => Make.IconButton("Settings", Art.Settings).WhenClicked(() => PopUp.ShowAdvancedPopUp(Alias));

    public static Node Build()
    {
        Node dialog = Make.Dialog(Alias,
            Make.DialogTitle(Strings.Settings),
            Volume("Sound", Strings.SettingSound, out Slider sound, out Label soundText),
            Volume("Music", Strings.SettingMusic, out Slider music, out Label musicText),
            Languages(out DropDown languages),
            Make.ButtonRow(Make.PrimaryButton("Close", Strings.Close).As(out Node close)));
        SettingsPanelController panel = new()
        {
            soundSlider = sound,
            musicSlider = music,
            soundText = soundText,
            musicText = musicText,
            TranslateDropdown = languages,
        };
        close.WhenClicked(panel.CloseSettings_FromUI);
        return dialog.With(panel);
    }

    private static Node Volume(string name, string key, out Slider slider, out Label percent)
    {
        // The margin is 40 + 28 = 68 because the handle is 56 wide: centred on an end of the
        // track, it still keeps 40 from the card's edge. The hit area below is on the outer node,
        // 110 high, while the track is only 110 - 46 - 46 = 18.
        Node track = Make.Pill("Track", Tone.Locked)
            .Add(Make.Pill("Filling", Tone.Levels).As(out Node filling))
            .Add(Make.Pill("Handle", Tone.Levels).Sized(56).As(out Node handle))
            .Fill(Inset + 28, 46, Inset + 28, 46);
        slider = new Slider { Handle = handle, Fill = filling };
        return Make.Card(name,
                Make.Text("Label", key, TextLook.Strong.Left).Top(24, 64, Inset),
                Make.Value("Percent", TextLook.Strong.Right.In(Tone.Levels)).Top(24, 64, Inset).Having(out percent),
                new Node("Slider", track).With(new HitArea(), slider).Bottom(8, 110))
            .Tall(200);
    }

    private static Node Languages(out DropDown list)
    {
        Node options = Make.Scroller("Options", 0, new Edges(12, 0)).Fill(2, 14, 2, 14);
        // One layer above the pop-ups, since the open list hangs below its own card. It is 5.85 *
        // 100 = 585 high; less 14 at top and bottom that leaves 557, so a longer list shows five
        // rows and part of a sixth.
        Node menu = Make.Card("Menu", options, new Node("Rim").With(new Image { Radius = Measures.CardRadius, Outline = 2 })
                .Tinted(Tone.ThinLine).PassingPointer())
            .With(new Canvas { Order = Layers.ScenePopUps + 1 })
            .Top(Measures.ButtonHeight + 12, 5.85f * OptionHeight)
            .Hidden();
        Node card = Make.Card("Language",
            Make.Text("Label", Strings.SettingLanguage, TextLook.Strong.Left).Fill(Inset, 0, Inset, 0),
            Make.Value("Choice", TextLook.Body.Right.In(Tone.Levels)).Fill(300, 0, Inset + 64, 0).Having(out Label choice),
            Make.Icon(Art.Forward, Tone.Levels).Place(Anchor.Right, Inset - 8, 0, 52, 52).As(out Node arrow),
            menu);
        arrow.Rotation = -90;
        list = new DropDown { Caption = choice, Menu = menu, List = options.Require<ScrollView>().Content, BuildRow = Option };
        return card.With(list).Tall(Measures.ButtonHeight);
    }

    /// <summary>
    /// The colours are settled while the row is built, so a row shows a change of selection only
    /// when it is built again.
    /// </summary>
    private static Node Option(string text, bool selected) => Make.Box(text, selected ? Tone.LevelsSoft : Tone.Card, 26)
        .Add(Make.Value("Label", TextLook.Body.Left.In(selected ? Tone.Levels : Tone.Ink), text).Fill(28, 0, 28, 0))
        .Tall(OptionHeight);
}
