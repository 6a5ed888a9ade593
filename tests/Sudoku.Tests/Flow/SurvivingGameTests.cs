using Sudoku.Game.Books.Kiosk;
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Custom;
using Sudoku.Game.Flow.Daily;
using Sudoku.Game.Flow.Profiles;

namespace Sudoku.Tests.Flow;

/// <summary>
/// A game's file can outlive the profile, or be ahead of it when the profile could not be written. After the start the
/// profile agrees with every game that survived, as the player had it: the game is resumed, the profile holds all before it
/// as won, and winning it puts it where the game was, in that run and the next.
/// </summary>
public sealed class SurvivingGameTests : IDisposable
{
    private static readonly string[] Modes =
        ["classic", "challenge", "custom", .. KioskManager.Modes.Select(mode => mode.ToString())];

    private readonly ScratchFolder folder = new();

    private Setup Saves => new() { Folder = folder.Path };

    public static TheoryData<string, int, bool> Cases()
    {
        // Each mode with a lost profile, and then with one that lags a level behind where a level has one before it.
        Random random = new(34);
        TheoryData<string, int, bool> cases = [];
        foreach (var (round, mode) in Modes.Select(mode => (0, mode)).Concat(Modes.Select(mode => (1, mode))))
        {
            cases.Add(mode, mode == "classic" ? random.Next(2, 40) : random.Next(2, 24), round == 0 || mode is "challenge" or "custom");
        }

        return cases;
    }

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_profile_is_brought_up_to_a_game_that_survived_it(string mode, int level, bool lost)
    {
        string[] profileFiles = [Profile.SAVE_FILE, "temp_" + Profile.SAVE_FILE];
        GameRun.Play(Saves, game =>
        {
            Reach(game, mode, lost ? level : level - 1);
            PlayADigit(game, mode);
            game.Quit();
        });
        if (lost)
        {
            Array.ForEach(profileFiles, name => File.WriteAllBytes(Path.Join(folder.Path, name), new byte[48]));
        }
        else
        {
            // The profile stays as it was a level ago, while the game moves on to the next.
            var kept = profileFiles.ToDictionary(name => name, name => File.ReadAllBytes(Path.Join(folder.Path, name)));
            GameRun.Play(Saves, game =>
            {
                AwaitBoard(game, mode);
                Win(game, mode);
                game.Pass(5);
                AwaitBoard(game, mode);
                PlayADigit(game, mode);
                game.Quit();
            });
            Array.ForEach(profileFiles, name => File.WriteAllBytes(Path.Join(folder.Path, name), kept[name]));
        }

        GameRun.Play(Saves, game =>
        {
            Resume(game, mode);
            Assert.Equal(ModeOf(mode), GameModeManager.GameMode);
            AssertAgreement(game, mode, level, won: false);
            Win(game, mode);
            AssertAgreement(game, mode, level, won: true);
            game.Quit();
        });
        GameRun.Play(Saves, game =>
        {
            game.Start();
            AssertAgreement(game, mode, level, won: true);
        });
    }

    private static GameModeEnum ModeOf(string mode) => mode switch
    {
        "classic" => GameModeEnum.Normal,
        "challenge" => GameModeEnum.Challenge,
        "custom" => GameModeEnum.Custom,
        _ => Enum.Parse<GameModeEnum>(mode),
    };

    /// <summary>Starts a game of the mode, with a classic level open as well.</summary>
    private static void Reach(GameRun game, string mode, int level)
    {
        game.StartAtLevel(mode == "classic" ? level : 3);
        switch (mode)
        {
            case "classic":
                break;
            case "challenge":
                game.EnterChallenge();
                break;
            case "custom":
                game.EnterCustomGame();
                break;
            default:
                game.WinBookLevels(ModeOf(mode), level - 1);
                game.PlayBook(ModeOf(mode));
                break;
        }
    }

    /// <summary>Goes back into the mode's game, as the player would: the classic level is resumed at the start.</summary>
    private static void Resume(GameRun game, string mode)
    {
        game.Start();
        switch (mode)
        {
            case "classic":
                break;
            case "challenge":
                game.GoHome();
                GameFlow_Challenge.i.ChallengeButton_Menu_Clicked();
                break;
            case "custom":
                game.GoHome();
                GameFlow_CustomGame.i.LoadCustomGame();
                break;
            default:
                game.GoHome();
                KioskManager.GoToGame(ModeOf(mode));
                break;
        }

        AwaitBoard(game, mode);
    }

    private static void AwaitBoard(GameRun game, string mode)
    {
        if (GameModeManager.GetIsKiosk(ModeOf(mode)))
        {
            game.AwaitBookBoard();
        }
        else
        {
            game.AwaitBoard();
        }
    }

    private static void PlayADigit(GameRun game, string mode)
    {
        if (GameModeManager.GetIsKiosk(ModeOf(mode)))
        {
            var cell = game.OpenBookCells()[0];
            game.Enter(cell, game.Tableau().GetRealValue(cell));
        }
        else
        {
            var cell = game.OpenCells()[0];
            game.Enter(cell, cell.Solution());
        }

        game.Pass(2);
    }

    private static void Win(GameRun game, string mode)
    {
        if (GameModeManager.GetIsKiosk(ModeOf(mode)))
        {
            game.WinBook();
        }
        else
        {
            game.Win();
        }

        game.Pass(1);
    }

    /// <summary>The profile puts the game where it is, before it is won and after.</summary>
    private static void AssertAgreement(GameRun game, string mode, int level, bool won)
    {
        var profile = Profile.instance;
        var wonLevels = profile.LevelHistory.Where(record => record.IsWin).Select(record => record.Parameters.ID);
        switch (mode)
        {
            case "classic":
                Assert.Equal(Enumerable.Range(1, won ? level : level - 1), wonLevels.Order());
                Assert.Equal(won ? level + 1 : level, profile.GetNextLevel_ID(StraightNext: false));
                break;
            case "challenge":
                Assert.Equal(won ? 1 : 0, profile.LevelHistory_Challenge.Count(record => record.IsWin));
                break;
            case "custom":
                Assert.Equal(won ? 1 : 0, GameFlow_CustomGame.i.GetAmountOfCustomGamesWon());
                break;
            default:
                var book = ModeOf(mode);
                var played = KioskManager_Template.GetLevel(book, level);
                Assert.NotNull(played);
                Assert.All(
                    KioskManager_Template.GetProfileData(book)!.Levels.Where(other => other.KioskID < level),
                    earlier => Assert.True(earlier.Beated > 0, $"level {earlier.KioskID} is not won"));
                Assert.Equal(won, played.Beated > 0);
                if (!won)
                {
                    Assert.Equal((level, played.BBDD_ID), (game.BookSession().LevelID, game.BookSession().BBDDId));
                }

                break;
        }

        if (!won && mode == "classic")
        {
            Assert.Equal(level, game.Session().LevelID);
        }
    }
}
