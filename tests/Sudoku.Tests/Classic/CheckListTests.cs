/*
 * Runs a controller's check list with hand-made checks and reads the order in which they ran.
 * Lister writes down each check as it runs and "start" when the game begins. Begin attaches it to
 * a node once the menu is reached.
 */
using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Flow;

namespace Sudoku.Tests.Classic;

public sealed class CheckListTests
{
    /// <summary>
    /// If A happens, B is skipped for avoiding it, and C runs because B never happened. If A runs
    /// without happening, B does happen and C is skipped. Skipped checks count as Checked too.
    /// </summary>
    [Theory]
    [InlineData(true, "A C start")]
    [InlineData(false, "A B start")]
    public void A_check_is_skipped_only_when_one_that_it_avoids_has_happened(bool first, string expected) => GameRun.Play(game =>
    {
        Lister lister = Begin(game);
        lister.InitializeCheckList =
            [lister.Item("A", first), lister.Item("B", true, avoid: "A"), lister.Item("C", true, avoid: "B")];
        lister.LaunchCheckList(false, -1);
        Assert.Equal(expected, string.Join(' ', lister.Ran));
        Assert.All(lister.InitializeCheckList, item => Assert.True(item.Checked));
    });

    [Fact]
    public void A_delay_holds_the_list_and_a_check_that_never_answers_ends_it() => GameRun.Play(game =>
    {
        Lister lister = Begin(game);
        // A waits 1.5 seconds. The second check never calls Answer, so neither C nor the start of
        // the game follows.
        lister.InitializeCheckList = [lister.Item("A", false, delay: 1.5f), new("Leaves", _ => { }), lister.Item("C", false)];
        lister.LaunchCheckList(false, -1);
        game.Pass(1.4f);
        Assert.Empty(lister.Ran);
        game.Pass(1);
        Assert.Equal(["A"], lister.Ran);
    });

    private static Lister Begin(GameRun game)
    {
        game.Reach(SceneNames.Menu);
        return Stage.Add(new Node("Lister")).Attach(new Lister());
    }

    private sealed class Lister : GameController_Template1
    {
        public List<string> Ran { get; } = [];

        public GCCheckListItem Item(string name, bool happens, float delay = 0, params string[] avoid) => new(name, p =>
        {
            Ran.Add(name);
            p.Answer(happens);
        }, delay, avoid);

        protected override void GameStart(GCCheckParameters? p) => Ran.Add("start");
    }
}
