/*
 * Begins and ends book levels through KioskManager and checks what the session file and the kiosk
 * profile hold afterwards. Play starts the game at home; Begin starts a level without loading its
 * scene, and Finish ends it as it stands, so no puzzle has to be solved. Where the board scene
 * matters, a test runs the action that Finish returns, or fires the restart petition, and then
 * awaits the scene. The two resume tests call Play twice over one scratch folder, so the second
 * run sees only what the first left on disk.
 */
using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Books.Sessions;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.Puzzles.Grids;
using static Sudoku.Game.Flow.GameModeEnum;
using static Sudoku.Tests.Books.BookPlay;

namespace Sudoku.Tests.Books;

public class BookFlowTests
{
    /// <summary>
    /// The first number is cast to GameModeEnum, so these rows depend on the numeric values of the
    /// enum. Express is the odd one, with a 6 by 6 board and 6 revealed cells.
    /// </summary>
    [Theory]
    [InlineData(4, "JsSession_File.dat", 9, 10)]
    [InlineData(5, "ExSession_File.dat", 6, 6)]
    [InlineData(6, "SSSession_File.dat", 9, 10)]
    [InlineData(7, "DMSession_File.dat", 9, 10)]
    [InlineData(8, "KISession_File.dat", 9, 10)]
    public void Starting_a_book_saves_it_and_its_first_level(int number, string file, int size, int revealed) => Play(_ =>
    {
        var mode = (GameModeEnum)number;
        KioskManager.GoToGame(mode, loadScene: false);

        var saved = Data.Load<LevelSession2>(file)!;
        Assert.Equal((mode, 1, size, 3), (saved.GameMode, saved.LevelID, saved.Tableau.SizeX, saved.Hints));
        Assert.Equal(new DiffBlock(1, 3, revealed, 3), saved.Difficulty);
        // Each variant's session carries its own extra data and no other's; for Jigsaw and Express
        // all three must be null.
        Assert.Equal(
            (mode == Kiosk_Skyscrappers, mode == Kiosk_Diamond, mode == Kiosk_Killer),
            (saved.SkyscrapperData is not null, saved.DiamondData is not null, saved.KillerData is not null));
        Assert.Equal(saved.BBDDId, Profile.Load()!.KioskProfile.GetHolder(mode)!.Levels[0].BBDD_ID);

        // The same puzzle and seed are started again with a default difficulty, which gives the
        // digit count before any cell is revealed. A bare board of 25 digits, for instance, must
        // be saved with 35 when 10 are revealed. Killer is left out of this comparison.
        var bare = new LevelSession2(saveable: false);
        bare.StartSession(saved.GameType, 1, saved.BBDDId, saved.SubGameSeed, default);
        if (!saved.IsKiller)
        {
            Assert.Equal(Digits(bare) + revealed, Digits(saved));
        }
    });

    [Fact]
    public void A_win_is_scored_and_saved_and_a_loss_leaves_the_level_to_play_again() => Play(game =>
    {
        Begin(Kiosk_Express);
        Finish();
        Begin(Kiosk_Express).Errors = 2;
        Finish();
        Begin(Kiosk_Express).ContinuedSession = true;
        Finish();
        Begin(Kiosk_Express);
        Finish(won: false);
        KioskManager.GoToGame(Kiosk_Express, loadScene: false);
        // Three wins used up levels 1 to 3, and the loss on level 4 must not move the book on, so
        // the next start gives 4 again.
        Assert.Equal(4, Level.LevelID);
        Finish();

        // Ends reach the disk once the frame is over.
        game.Step();
        // Scores by level: 1 for a clean win, 0.2 with two errors, and 0.1 for a session marked as
        // continued.
        Assert.Equal([1, 0.2f, 0.1f, 0],
            Profile.Load()!.KioskProfile.GetHolder(Kiosk_Express)!.Levels.Take(4).Select(level => level.Beated));
        Assert.Null(LevelSession2.Load(Kiosk_Express));
    });

    [Fact]
    public void A_win_leads_to_the_next_level_and_the_last_one_to_the_kiosk() => Play(game =>
    {
        // Eighteen wins fill book 1 and eight levels of book 2, so Begin starts level 19. Running
        // its follow-up opens level 20, shown as 10/10 of volume 2; winning that one completes the
        // book and leads to the shelf, where volume 3 waits.
        game.WinBookLevels(Kiosk_Diamond, 18);
        Begin(Kiosk_Diamond);
        Finish()();
        game.Await(SceneNames.BookGame);
        Assert.Equal(("DIAMOND", "2", "10/10"), (game.TextOf("BandText"), game.TextOf("Volume/Number"), game.TextOf("Progress")));

        Begin(Kiosk_Diamond);
        Finish()();
        game.Await(SceneNames.Kiosk);
        Assert.Equal(("3", "1 / 10"), (game.TextOf("Kiosk_Diamond/Number"), game.TextOf("Kiosk_Diamond/Counter")));
    });

    [Fact]
    public void A_restart_gives_the_same_starting_board() => Play(game =>
    {
        var level = Begin(Kiosk_Killer);
        // The picture is taken before the board is spoiled. The 10 written next is no digit of a 9
        // by 9 puzzle, so a restart that kept the old grid could not match.
        var start = Picture(level);
        (level.Errors, level.Hints, level.Tableau.CurrentGrid[0, 0]) = (2, 0, 10);

        new GEvent_GC_RestartPetition().FireEvent();
        game.Await(SceneNames.BookGame);

        Assert.Equal((start, 1, 0, 3), (Picture(Level), Level.LevelID, Level.Errors, Level.Hints));
    });

    [Fact]
    public void A_killed_game_resumes_its_level_with_the_same_cages()
    {
        using var folder = new ScratchFolder();
        var setup = new Setup { Folder = folder.Path };
        var noted = Path.Join(folder.Path, "board.txt");
        Play(setup, game =>
        {
            // The error is set after the level has started, so the second run can read 1 only if
            // the session was saved again later, with the loss of focus.
            Begin(Kiosk_Killer).Errors = 1;
            game.SetFocus(false);
            File.WriteAllText(noted, Picture(Level));
        });

        Play(setup, game =>
        {
            Assert.Equal((SceneNames.BookGame, 1, File.ReadAllText(noted)), (game.Scene, Level.Errors, Picture(Level)));
        });
    }

    /// <summary>The game holds more of what the player had than a profile that has lost its book.</summary>
    [Fact]
    public void A_level_whose_book_is_gone_gets_its_book_back_at_start_up()
    {
        using var folder = new ScratchFolder();
        var setup = new Setup { Folder = folder.Path };
        Play(setup, game =>
        {
            Begin(Kiosk_Jigsaw);
            // The profile loses its levels while the session keeps its own, so the second run has
            // to rebuild the book around the session's level, puzzle and seed.
            KioskManager_Template.GetProfileData(Kiosk_Jigsaw)!.Levels.Clear();
            game.Quit();
        });

        Play(setup, game =>
        {
            game.AwaitBookBoard();
            var session = GameFlow_JigSaw.i.JigsawSession;
            Assert.Equal((SceneNames.BookGame, Kiosk_Jigsaw, false), (game.Scene, GameModeManager.GameMode, session.NewSession));
            var level = KioskManager_Template.GetNextPlayableLevel(Kiosk_Jigsaw)!;
            Assert.Equal((session.LevelID, session.BBDDId, session.SubGameSeed), (level.KioskID, level.BBDD_ID, level.SubGameSeed));
        });
    }

    [Fact]
    public void A_session_reads_the_older_key_and_refuses_classic_files_and_unknown_puzzles() => Play(_ =>
    {
        var session = Json.Read<LevelSession2>("""{ "_bddID": 812, "GameMode": 1 }""");

        Assert.Equal(812, session.BBDDId);
        Assert.Throws<InvalidOperationException>(session.Save);
        Assert.Throws<InvalidOperationException>(() => LevelSession2.Load(Custom));
        Assert.Throws<ArgumentException>(() => session.StartSession(GameFlow_Express.GetGameType(), 1, 99999, 0, default));
    });

    private static int Digits(LevelSession2 level) => level.Tableau.CurrentGrid.Cast<int>().Count(digit => digit != 0);

    /// <summary>
    /// Writes each cell's digit together with its cage borders, so equal digits in different cages
    /// still differ. It needs a Killer session, as KillerData is null in the others.
    /// </summary>
    private static string Picture(LevelSession2 level) => string.Join(' ', Cells.Of(level.Tableau.CurrentGrid)
        .Select(cell => $"{level.Tableau.CurrentGrid.At(cell)}{level.KillerData!.Structure.GetCardinalsForCell(cell)}"));
}
