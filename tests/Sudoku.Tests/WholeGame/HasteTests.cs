using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Flow;
using Sudoku.Game.UI.PopUps;

namespace Sudoku.Tests.WholeGame;

/// <summary>Input that comes while the game is already on its way somewhere else.</summary>
public sealed class HasteTests
{
    [Fact]
    public void A_question_asked_as_its_scene_is_left_goes_with_the_scene() => GameRun.Play(game =>
    {
        game.StartAtLevel(2);
        game.Tap("Home");
        game.Until(() => !game.IsSettled());
        GameController.i!.RestartLevelButton();

        game.Await(SceneNames.Menu);
        game.Pass(0.5f);
        Assert.False(PopUp.IsAnyPopUpActive());
        Assert.Equal(1, Clock.Scale);
    });
}
