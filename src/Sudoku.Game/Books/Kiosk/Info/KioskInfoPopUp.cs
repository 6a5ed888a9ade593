/*
 * Shows the title, rules and picture of one kind of book. OpenKioskInfoPanel stores the chosen
 * entry in a static field and has the panel shown; OnEnabled then reads that field and fills the
 * panel. The advertising banner is hidden meanwhile, and ClosePopUp brings it back only if it was
 * there before.
 */
using Sudoku.Game.Ads.Core;
using Sudoku.Game.Flow;
using Sudoku.Game.UI.Panels;

namespace Sudoku.Game.Books.Kiosk.Info;

/// <summary>Explains the rules of one kind of book, in the kiosk or over its board.</summary>
public sealed class KioskInfoPopUp : AdvancedPopUp
{
    private static kioskInfoLoc selectedLocalization;

    private bool wasBanner;

    /// <param name="Picture">The name of the one among the <see cref="pictures"/> that goes with the texts.</param>
    public readonly record struct kioskInfoLoc(LocalizableString TitleLoc, LocalizableString DescLoc, string Picture);

    /// <summary>
    /// OnWake sets this only once the panel has woken, so until then the getter searches the stage,
    /// inactive nodes included.
    /// </summary>
    public static KioskInfoPopUp? i { get => field.OrNull() ?? Stage.Find<KioskInfoPopUp>(includeInactive: true); private set; }

    public required Template_Animation_UIPanel animator { get; init; }
    public required Label titleText { get; init; }
    public required Label descText { get; init; }
    public required Node[] pictures { get; init; }
    public required kioskInfoLoc jigsawLoc { get; init; }
    public required kioskInfoLoc expressLoc { get; init; }
    public required kioskInfoLoc skyscrapperLoc { get; init; }
    public required kioskInfoLoc diamondLoc { get; init; }
    public required kioskInfoLoc killerLoc { get; init; }

    public static void OpenKioskInfoPanel(GameModeEnum mode)
    {
        // A mode that is not one of the five book kinds gives null, and no panel opens.
        if (i?.InfoOf(mode) is { } info)
        {
            // Has to come before the panel is shown, because OnEnabled reads it.
            selectedLocalization = info;
            PopUp.ShowAdvancedPopUp(PopUp.KIOSK_INFO_POPUP);
        }
    }

    public void SetUI(kioskInfoLoc info)
    {
        titleText.Text = info.TitleLoc;
        descText.Text = Unquoted(info.DescLoc);
        Array.ForEach(pictures, picture => picture.Active = picture.Name == info.Picture);
    }

    /// <summary>
    /// The banner and the node wait for the callback; deactivating the node at once would cut the
    /// exit animation short.
    /// </summary>
    public override void ClosePopUp() => animator.StartExitAnimation(() =>
    {
        if (wasBanner)
        {
            AdManager_Template.Banner_Show();
        }

        Node.Active = false;
    });

    protected override void OnWake() => i = this;

    protected override void OnEnabled()
    {
        // Read before the banner is hidden, or it would be false every time.
        wasBanner = AdManager_Template.Banner_Shown;
        AdManager_Template.Banner_Hide();
        animator.StartEnterAnimation();
        SetUI(selectedLocalization);
    }

    /// <summary>Undoes the quoting that a spreadsheet gives a long text.</summary>
    private static string Unquoted(string text)
    {
        // Doubled quotes are reduced first, then one quote is cut from each end: "Use ""all""
        // digits" becomes Use "all" digits.
        text = text.Replace("\"\"", "\"", StringComparison.Ordinal);
        text = text.StartsWith('"') ? text[1..] : text;
        return text.EndsWith('"') ? text[..^1] : text;
    }

    private kioskInfoLoc? InfoOf(GameModeEnum mode) => mode switch
    {
        GameModeEnum.Kiosk_Jigsaw => jigsawLoc,
        GameModeEnum.Kiosk_Express => expressLoc,
        GameModeEnum.Kiosk_Skyscrappers => skyscrapperLoc,
        GameModeEnum.Kiosk_Diamond => diamondLoc,
        GameModeEnum.Kiosk_Killer => killerLoc,
        _ => null,
    };
}
