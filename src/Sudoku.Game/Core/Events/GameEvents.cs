using Sudoku.Game.Ads.Policy.Rewards;
using Sudoku.Game.Flow;
using Sudoku.Game.Services.Rating;
using Sudoku.Game.Services.Sharing;
using Sudoku.Game.UI.PopUps;

namespace Sudoku.Game.Core.Events;

/// <summary>What the player does, as analytics hears of it.</summary>
public static class GameEvents
{
    /// <summary>Something that happened in one game.</summary>
    public abstract class LevelEvent<T> : GEvent<T>
        where T : LevelEvent<T>
    {
        public int LevelID;
        public GameModeEnum Type;
        public int CustomDiff;
    }

    /// <summary>A help in one game, for which the player may have watched an ad.</summary>
    public abstract class RewardedLevelEvent<T> : LevelEvent<T>
        where T : RewardedLevelEvent<T>
    {
        public bool wasRewarded;
        public SmartRewardedVideo.RewardType RewardType;
    }

    /// <summary>The player goes on with a lost game.</summary>
    public sealed class GEvent_Game_ContinueGame : RewardedLevelEvent<GEvent_Game_ContinueGame>;

    /// <summary>An error was taken off the count.</summary>
    public sealed class GEvent_Game_DeleteError : RewardedLevelEvent<GEvent_Game_DeleteError>;

    /// <summary>A hint was paid for with an ad.</summary>
    public sealed class GEvent_Game_Hint_Rewarded : RewardedLevelEvent<GEvent_Game_Hint_Rewarded>;

    /// <summary>The player tries a lost game again.</summary>
    public sealed class GEvent_Game_RetryGame : LevelEvent<GEvent_Game_RetryGame>;

    /// <summary>A game has ended.</summary>
    public sealed class GEvent_Game_LevelFinished : LevelEvent<GEvent_Game_LevelFinished>;

    /// <summary>A hint was used.</summary>
    public sealed class GEvent_Game_Hint : LevelEvent<GEvent_Game_Hint>;

    /// <summary>The question of the first level was answered.</summary>
    public sealed class GEvent_Game_Level1Choice : GEvent<GEvent_Game_Level1Choice>
    {
        public PopUpResponse response;
    }

    /// <summary>The player shares the game.</summary>
    public sealed class GEvent_Share : GEvent<GEvent_Share>
    {
        public Share.ShareOriginEnum Origen;
    }

    /// <summary>A new profile was made.</summary>
    public sealed class GEvent_NewUser : GEvent<GEvent_NewUser>;

    /// <summary>The rating pop-up was answered.</summary>
    public sealed class GEvent_Rate : GEvent<GEvent_Rate>
    {
        public RateResponse Choice;
    }

    /// <summary>A screen came into view.</summary>
    public sealed class GEvent_GF_SceneChanged : GEvent<GEvent_GF_SceneChanged>
    {
        public string? SceneName;
    }

    /// <summary>A reminder was clicked.</summary>
    public sealed class GEvent_Notification_Clicked : GEvent<GEvent_Notification_Clicked>
    {
        public string? Not_Type;
    }

    /// <summary>An interstitial check, by its key alone. The outer event of this name has listeners of its own.</summary>
    public sealed class GEvent_Ads_AdOnIntCheck : GEvent<GEvent_Ads_AdOnIntCheck>
    {
        public string? Key;
    }
}
