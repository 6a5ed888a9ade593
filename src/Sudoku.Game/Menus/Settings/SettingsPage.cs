/*
 * Builds the settings pop-up as a tree of nodes and connects it to a SettingController. Build
 * works in a fixed order: the rows come first and hand out their parts, the controller is created
 * from those parts, and the clicks are connected last because they call the controller. The
 * switches receive their values and actions later, from the controller's UpdateUI. Key makes the
 * tool bar buttons that open the pop-up, in one variant for the calendar.
 */
using Sudoku.Game.Services.Consent;
using Sudoku.Game.UI.Panels;

namespace Sudoku.Game.Menus.Settings;

/// <summary>Builds the settings pop-up and the keys that open it.</summary>
public static class SettingsPage
{
    private const float RowHeight = 126;
    private const float RowInset = 46;
    private const float Gap = 38;

    /// <summary>
    /// The order here is the order in which the arrows step. A language that SettingController can
    /// name but that is missing here, such as Greek, can't be reached with them.
    /// </summary>
    private static readonly LanguageId[] Languages =
    [
        LanguageId.English, LanguageId.Spanish, LanguageId.French, LanguageId.German, LanguageId.Italian, LanguageId.Portuguese,
        LanguageId.Dutch, LanguageId.Swedish, LanguageId.Norwegian, LanguageId.Polish, LanguageId.Russian, LanguageId.Turkish,
        LanguageId.Indonesian, LanguageId.Japanese, LanguageId.Korean, LanguageId.ChineseSimplified,
    ];

    /// <summary>The settings and the consent pop-up that they can open, for the end of <see cref="Make.PopUps"/>.</summary>
    public static Node[] PopUps() => [Build(), ConsentDialog.Build()];

    /// <summary>The tool bar's key "Settings".</summary>
    public static Node Key() => Key(key => key.ShowSettingsPopUp);

    /// <inheritdoc cref="Key()"/>
    public static Node CalendarKey() => Key(key => key.ShowSettingsPopUp_Calendar);

    /// <summary>
    /// Each key gets a settingButton of its own. The function passed in picks which of its methods
    /// the click calls, so that the two variants share the rest.
    /// </summary>
    private static Node Key(Func<settingButton, Action> action) =>
        Make.IconButton("Settings", Art.Settings).With(new settingButton(), out var key).WhenClicked(action(key));

    private static Node Build()
    {
        // The order of the arguments is the order on the sheet. The out variables collect the
        // switches and nodes that the controller below needs, so a new row has to hand out its
        // part here as well.
        Node sheet = Make.Scroller("Sheet", Gap, new Edges(Measures.Margin, 58, Measures.Margin, 24),
            Group("General",
                Toggle("Sound", Strings.SettingSound, out var sound),
                Toggle("Notifications", Strings.SettingNotifications, out var notifications),
                Toggle("DarkTheme", Strings.SettingDarkTheme, out var darkTheme)),
            Group("Helps",
                Toggle("EqualDigits", Strings.SettingEqualDigits, out var equalDigits),
                Toggle("RelatedCells", Strings.SettingRelatedCells, out var relatedCells),
                Toggle("RemoveNotes", Strings.SettingRemoveNotes, out var removeNotes),
                Toggle("FinishedDigits", Strings.SettingFinishedDigits, out var finishedDigits),
                Toggle("Conflicts", Strings.SettingConflicts, out var conflicts)),
            Make.Card("Language",
                    Arrow("PreviousLanguage", Art.Back).As(out Node previous),
                    Make.Value("LanguageName", TextLook.Strong.In(null)).Tinted(ThemeColors.Settings_NormalText)
                        .Stretchy().Having(out Label language),
                    Arrow("NextLanguage", Art.Forward).As(out Node next))
                .Lining(0, new Edges(8, 0))
                .Tall(RowHeight),
            Make.ButtonRow(
                Make.PrimaryButton("HowToPlay", Strings.HowToPlay).As(out Node howToPlay),
                Make.QuietButton("Share", Strings.Share)
                    .Recoloured(ThemeColors.Settings_ButtonsText, "Label").As(out Node share)),
            Make.Row("Legal", 24,
                    Link("Privacy", Strings.PrivacyOptions).As(out Node privacy),
                    Link("CookiePolicy", Strings.CookiePolicy)
                        .With(new OpenLinkForGDPR(), out var link)
                        .WhenClicked(link.OpenLink))
                .Tall(100)
                .As(out Node legal));
        // Both headers are built, each with its own close key. The big one starts hidden, and
        // AdaptToScreens picks the small one at each opening.
        Node small = Header("SmallToolBar", middle: null, out Node close);
        Node big = Header("BigToolBar", Make.Text("Name", Strings.GameName, TextLook.Title), out Node bigClose).Hidden();
        // The names on the two sides differ, so check the pairs before changing one: Help_Crossed
        // is the switch for related cells, and Help_Keyboard the one for finished digits.
        // PrivacyPolicyObj is the whole legal row, so hiding it takes the cookie link away along
        // with the privacy link.
        SettingController settings = new()
        {
            myFade = new FadePopUp(),
            SoundObj = sound.Node,
            PrivacyPolicyObj = legal,
            TutButtonObj = howToPlay,
            CurrentLanguageText = language,
            PossibleLanguages = [.. Languages],
            Sounds = sound,
            Notifications = notifications,
            Help_Similars = equalDigits,
            Help_Crossed = relatedCells,
            Help_Notations = removeNotes,
            Help_Keyboard = finishedDigits,
            Help_Errors = conflicts,
            Dark_Theme = darkTheme,
            bigToolbar = big,
            smolToolbar = small,
            BG_RT = sheet,
        };
        previous.WhenClicked(() => settings.ChangeLanguage(forward: false));
        next.WhenClicked(() => settings.ChangeLanguage(forward: true));
        howToPlay.WhenClicked(settings.Tutorial);
        share.WhenClicked(settings.ShareURL);
        privacy.WhenClicked(settings.PrivacyGDPR);
        close.WhenClicked(settings.ClosePopUp);
        bigClose.WhenClicked(settings.ClosePopUp);
        // The fade and the controller sit on the page's own node, so switching that node on runs
        // the controller's OnEnabled, and Deactivator switches off the page with everything in it.
        return Make.Page(PopUp.SETTINGS_ADV_POPUP, sheet, small, big)
            .Recoloured(ThemeColors.Settings_BackGround, "Paper")
            .With(settings.myFade, settings);
    }

    /// <summary>
    /// Without a middle the bar carries just the close key. That key is handed out unconnected,
    /// since the controller doesn't exist yet.
    /// </summary>
    private static Node Header(string name, Node? middle, out Node close) => new(name,
        Make.ToolBar([Make.IconButton("Close", Art.Back).As(out close)], middle, []),
        Make.Band(Tone.Levels, Strings.Settings));

    private static Node Arrow(string name, Sprite icon) =>
        Make.IconButton(name, icon, Tone.Levels).Recoloured(ThemeColors.Settings_LangArrows, "Icon");

    private static Node Group(string name, params Node[] rows)
    {
        // The line belongs to the lower of two rows and sits on its top edge. The first row has
        // none, so three rows get two lines.
        foreach (Node row in rows.Skip(1))
        {
            row.Add(Make.Divider().Recoloured(ThemeColors.Settings_Separators).Top(-1, 2, RowInset));
        }

        return Make.Card(name, rows).Stacking(0);
    }

    /// <summary>The whole row takes the tap, and stays still: the switch's knob is the answer.</summary>
    private static Node Toggle(string name, string key, out Settings_Button toggle)
    {
        // The switch is made first because the label's right margin depends on its width: for a
        // switch 100 wide it is 46 + 100 + 20 = 166, which keeps long texts from running under it.
        Node knob = Make.Switch("Switch", out Node on, out Node off);
        toggle = new Settings_Button { OnGO = on, OffGO = off };
        // The click goes to the toggle's ButtonClick. What a change then does is decided by the
        // action that UpdateUI gave to Init, so a new switch needs a line there too.
        return new Node(name,
                Make.Text("Label", key, TextLook.Body.In(null).Left).Tinted(ThemeColors.Settings_NormalText)
                    .Fill(RowInset, 6, RowInset + knob.Width + 20, 6),
                knob.Place(Anchor.Right, RowInset, 0, knob.Width, knob.Height))
            .With(new HitArea(), new TButton { Sound_OnDown = false, Sound_OnClick = true, Animate_OnDown = false }, toggle)
            .Tall(RowHeight)
            .WhenClicked(toggle.ButtonClick);
    }

    private static Node Link(string name, string key) =>
        new Node(name, Make.Text("Label", key, TextLook.Caption with { Weight = FontWeight.SemiBold }))
            .Recoloured(ThemeColors.Settings_ButtonsText, "Label")
            .Stretchy()
            .Pressable();
}
