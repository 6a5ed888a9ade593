using Sudoku.Game.UI.PopUps;
namespace Sudoku.Tests.Classic.Dialogs;

/// <summary>The pop-ups' names, and the ads that they ask for.</summary>
internal static class DialogReading
{
    public const string WinPopUp = PopUp.NEWWIN_POPUP;
    public const string LosePopUp = PopUp.LOSE_LEVEL_POPUP;
    public const string Offer = PopUp.DELETEERROR_POPUP;
    public const string SkipPopUp = PopUp.RESTARTSKIP_POPUP;
    public const float WholeVideo = 3.2f;

    /// <summary>A game with banners and videos, but with no interstitials.</summary>
    public static Setup WithVideos(string remote = "", string rewarded = "fill") => new()
    {
        Example = "house-ads",
        Config = $$"""{ "remote": { {{remote}} }, "ads": { "rewarded": "{{rewarded}}", "interstitial": "noFill" } }""",
    };

    /// <summary>Stays on the house ad that is coming up for so many seconds, closes it, and lets the game settle.</summary>
    public static void Watch(this GameRun game, float seconds = WholeVideo, float settle = 0.5f)
    {
        game.Until(() => App.Interruption is not null, seconds: 2);
        game.Pass(seconds);
        game.Tap("HouseAd/Close");
        game.Pass(settle);
    }

    public static List<T> Collect<T>()
        where T : GEvent<T>
    {
        List<T> heard = [];
        GEvent<T>.RegisterListener(heard.Add);
        return heard;
    }
}
