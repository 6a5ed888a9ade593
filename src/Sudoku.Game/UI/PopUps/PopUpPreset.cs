/*
 * Describes one standard pop-up: its texts, its buttons, the panel to build it on and what each
 * way of dismissing it answers. PopUp_Template picks a free panel by AliasOfTheBlueprintToUse, and
 * PopUpObject.Show keeps a reference to the preset itself while it is open. The answer clears
 * ResponseCallback, and Show ignores a preset without one, so it must be set again before each
 * showing.
 */
using Sudoku.Game.UI.Blueprints;

namespace Sudoku.Game.UI.PopUps;

/// <summary>Which buttons a standard pop-up has.</summary>
public enum PopUpType
{
    YesNoPanel,
    OkPanel,
}

/// <summary>What a standard pop-up says and how it can be answered.</summary>
public sealed class PopUpPreset : IAliased
{
    public string Alias = "New PopUp Preset";
    public PopUpType Type = PopUpType.OkPanel;
    public string AliasOfTheBlueprintToUse = AliasRules.Default;

    /// <summary>Empty hides the title.</summary>
    public string TitleText = "";
    public string ContentText = "Contenido por defecto";
    public Sprite? ContentImage;

    /// <summary>Receives the answer, and is cleared by it.</summary>
    public Action<PopUpResponse>? ResponseCallback;
    /// <summary>
    /// Read on opening to stop the clock and again on closing to restart it, so it must not change
    /// in between.
    /// </summary>
    public bool StopTime = true;
    /// <summary>
    /// With the defaults only the OK button shows, yet a background click or the back key answers
    /// No, so a callback has to expect more than Ok.
    /// </summary>
    public BackgroundClickBehaviourEnum BackgroundBehaviour = BackgroundClickBehaviourEnum.No;
    public string OkText = "Ok";
    public string YesText = "Yes";
    public string NoText = "No";

    /// <summary>Whether the texts are keys of the string table.</summary>
    public bool AutoTranslate = true;
    public bool _IsDefault;
    public AndroidBackButtonBehaviourEnum AndroidBackButtonBehaviour = AndroidBackButtonBehaviourEnum.No;

    public PopUpPreset()
    {
    }

    /// <summary>The preset that stands in for unknown aliases.</summary>
    public PopUpPreset(bool isDefault) => (Alias, TitleText, _IsDefault) = (AliasRules.Default, "Default Popup", isDefault);

    public PopUpPreset(
        string alias, PopUpType type, string blueprintAlias, string title, string contentText, Sprite? contentImage,
        Action<PopUpResponse>? response, bool stopTime, BackgroundClickBehaviourEnum background,
        AndroidBackButtonBehaviourEnum backKey, string okText, string yesText, string noText, bool autoTranslate, bool isDefault)
    {
        (Alias, Type, AliasOfTheBlueprintToUse, _IsDefault) = (alias, type, blueprintAlias, isDefault);
        (TitleText, ContentText, ContentImage) = (title, contentText, contentImage);
        (ResponseCallback, StopTime, BackgroundBehaviour, AndroidBackButtonBehaviour) = (response, stopTime, background, backKey);
        (OkText, YesText, NoText, AutoTranslate) = (okText, yesText, noText, autoTranslate);
    }

    /// <summary>
    /// Copies the callback too, but answering the copy clears only the copy's. A new field has to
    /// be added to the long constructor and to this call, or copies lose it.
    /// </summary>
    public PopUpPreset(PopUpPreset other)
        : this(
            other.Alias, other.Type, other.AliasOfTheBlueprintToUse, other.TitleText, other.ContentText, other.ContentImage,
            other.ResponseCallback, other.StopTime, other.BackgroundBehaviour, other.AndroidBackButtonBehaviour,
            other.OkText, other.YesText, other.NoText, other.AutoTranslate, other._IsDefault)
    {
    }

    /// <summary>
    /// The order counts: ClickOutsideCloses compares positions.
    /// </summary>
    public enum BackgroundClickBehaviourEnum
    {
        Block,
        ClickThrough,
        Yes,
        No,
        Ok,
        ClickOutside,
    }

    /// <summary>
    /// Numbered differently from the enum above (Yes is 1 here and 2 there), so never cast between
    /// them. Disable gives no answer, but the open pop-up still takes the key.
    /// </summary>
    public enum AndroidBackButtonBehaviourEnum
    {
        Disable,
        Yes,
        No,
        Ok,

        /// <summary>Acts only on a pop-up that a click on the background would close too.</summary>
        ClickOutside,
    }

    public bool ClickThrough => BackgroundBehaviour == BackgroundClickBehaviourEnum.ClickThrough;
    /// <summary>
    /// True for Yes, No, Ok and ClickOutside, which are declared after ClickThrough; false for
    /// Block and ClickThrough.
    /// </summary>
    public bool ClickOutsideCloses => BackgroundBehaviour > BackgroundClickBehaviourEnum.ClickThrough;

    /// <summary>
    /// A field cannot implement an interface member, hence this property. Setting it renames the
    /// preset for GetPreset as well.
    /// </summary>
    string IAliased.Alias { get => Alias; set => Alias = value; }
    bool IAliased.IsDefault => _IsDefault;
}
