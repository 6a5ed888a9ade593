namespace Sudoku.Game.Services;

/// <summary>The words of the local services, from the game's string table.</summary>
internal sealed class TranslatedWording : IWording
{
    public string ConsentQuestion => Localization.Translate(Strings.GdprText);
    public string ConsentAccept => Localization.Translate(Strings.GdprYes);
    public string ConsentRefuse => Localization.Translate(Strings.GdprNo);
    public string TextCopied => Localization.Translate(Strings.ShareTextCopied);
    public string PictureSaved => Localization.Translate(Strings.SharePictureSaved);
}
