/*
 * Gives the player enough progress to have quests to claim, pictures the cards before, during and
 * after claiming, then opens the quest list over a level's board.
 */
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Progress.Quests;
using Sudoku.Game.UI.PopUps;

namespace Sudoku.Tools.Tours;

/// <summary>The quests as cards, before, during and after a claim, and as a list.</summary>
public sealed class QuestsTour : Tour
{
    protected override Setup Setup => new() { Example = "quest-list", Config = FlowVerbs.StartAtHome };

    protected override void Walk(GameRun game, Action<string> stop)
    {
        game.StartWithLevelsWon(7);
        Profile.instance.AddWonDay(Clock.Now);
        Profile.instance.AddCustomGame(CustomGameManager.Easy, seconds: 300);
        // Counts the wins recorded above, so it has to come after them and before the quests open.
        game.CountProgress();
        game.OpenQuests();
        stop("quests-to-claim");

        game.Claim(QuestTypes.Normal);
        // Only half a second passes, so the picture catches the claim under way; the three seconds
        // below let the next one finish.
        game.Claim(QuestTypes.Calendar, seconds: 0.5f);
        stop("quests-claiming");

        game.Claim(QuestTypes.Custom, seconds: 3);
        stop("quests");

        game.EnterLevel(8);
        game.AwaitBoard();
        PopUp.ShowAdvancedPopUp(PopUp.QUEST_ADV_POPUP);
        game.Pass(0.5f);
        stop("quest-list");
    }
}
