using Sudoku.Game.Flow;
using Sudoku.Game.Progress.Quests;
using Sudoku.Game.Services.Links;

namespace Sudoku.Game.Services.Sharing;

/// <summary>Lets the player pass the game on.</summary>
public sealed class Share : Share_Template
{
    /// <summary>The screen from which the player shares.</summary>
    public enum ShareOriginEnum
    {
        Settings,
        Badges,
        Win_Badge,
        Win_Challenge,
        Win_Record,
        Win_Normal,
        Statistics,
    }

    /// <summary>Null until the module has started.</summary>
    public static Share? i => Stage.Find<Share>();

    private static string GameName => Localization.Translate(Strings.GameName);

    public static void ShareFromSettings()
    {
        Share_Template.Share(GameName, GameName, Message(Strings.ShareText));
        new GameEvents.GEvent_Share { Origen = ShareOriginEnum.Settings }.FireEvent();
    }

    /// <summary>Shares the whole screen, which counts for a quest but is not announced.</summary>
    public static void DoShareWithSCREENSHOT()
    {
        if (i is { } share)
        {
            QuestManager_Template.i?.ValidateAllConditions("SHARE", GameModeEnum.Menu);
            share.ShareScreenshot(hide: null, show: null, GameName, GameName, Message(Strings.ShareScreenshotText));
        }
    }

    public void ShareWithSCREENSHOT() => DoShareWithSCREENSHOT();

    /// <summary>What a screen's share button does: a picture of the node, the text of a key, and the share event.</summary>
    public void ShareArea(
        Node area, string textKey, ShareOriginEnum origin, IReadOnlyList<Node>? hide = null, IReadOnlyList<Node>? show = null)
    {
        ShareScreenshot(hide, show, GameName, GameName, Message(textKey), area, isWorldPoint: true);
        new GameEvents.GEvent_Share { Origen = origin }.FireEvent();
    }

    /// <summary>A share text ends with the game's link, when there is one.</summary>
    private static string Message(string key) => Localization.Translate(key, Linker_Template.i?.AndroidBrowserURL ?? "").Trim();
}
