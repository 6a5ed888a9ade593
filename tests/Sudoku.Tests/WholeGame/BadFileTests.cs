/*
 * Spoils save files, starts the game on them and checks that it logs the trouble and can still be
 * played. PlayedSaves supplies good records for every mode; LayOut writes them to storage, a test
 * then damages some, and only after that is the game started. Each file has a twin, so the outcome
 * depends on whether one or both were harmed. A file that cannot be used is expected to be kept
 * under another name, which IsSetAside looks for.
 */
using Sudoku.Game.Flow;
using Sudoku.Game.Flow.Profiles;
using Sudoku.Tests.Core;
using static Sudoku.Game.Flow.GameModeEnum;
using static Sudoku.Tests.WholeGame.PlayedSaves;

namespace Sudoku.Tests.WholeGame;

/// <summary>Whatever is in the data folder, the game starts, says what was wrong, and can be played.</summary>
public sealed class BadFileTests(PlayedSaves saves) : IClassFixture<PlayedSaves>
{
    private static GameModeEnum[] Everything => Enum.GetValues<GameModeEnum>();

    [Theory]
    [InlineData("cut", true)]
    [InlineData("cut", false)]
    [InlineData("garbled", true)]
    [InlineData("emptied", true)]
    [InlineData("no record", true)]
    public void A_broken_file_gives_way_to_its_twin_or_is_set_aside(string harm, bool twinToo)
    {
        PlayedSaves played = saves;
        GameRun.Play(game =>
        {
            played.LayOut(Normal);
            foreach (string name in Everything.Select(FileOf))
            {
                byte[] bytes = App.Storage.Read(name);
                bytes = harm switch
                {
                    "cut" => bytes[..(bytes.Length / 2)],
                    "garbled" => [.. bytes[..64], .. bytes[64..96].Reverse(), .. bytes[96..]],
                    "emptied" => [],
                    _ => Encrypt("[1, 2, 3]"),
                };
                App.Storage.Write(name, bytes);
                if (twinToo)
                {
                    // Without this the twin from LayOut stays good, and the game can recover from
                    // it.
                    Write(name, bytes);
                }
            }

            game.StartPastFirstQuestion();

            // The leading space keeps the twin's name, which ends in the same letters after
            // "temp_", from counting as a match.
            Assert.All(Everything.Select(FileOf), name => Assert.Contains($" {name}", Logs(game)));
            Assert.Equal(twinToo ? Everything : [], Everything.Where(IsSetAside));
            // With both copies spoiled the player starts over at level 1 with a single open
            // session. With a good twin level 12 is resumed and eight sessions are open.
            Assert.Equal(twinToo ? 1 : OpenLevel, game.Session().LevelID);
            Assert.Equal(twinToo ? 1 : 8, GameModeManager.Owners.Count(owner => owner.Session.IsOpen));
        });
    }

    // Menu stands for the profile.
    [Theory]
    [InlineData(Menu, "Settings", "null", "unusable settings")]
    [InlineData(Menu, "Quests._ActiveQuestList.0", "null", "unusable quests")]
    [InlineData(Menu, "Quests.list_normal.0._Type", "null", "unusable quests")]
    [InlineData(Menu, "LevelHistory.3.Parameters", "null", "unusable history")]
    [InlineData(Menu, "_currentCustomGameListProg", "99999", "unusable puzzle order")]
    [InlineData(Menu, "kioskProfile.holders.0.levels.0.bbddID", "99999", "unusable books")]
    [InlineData(Menu, "LevelHistory", "null", "")]
    [InlineData(Menu, "kioskProfile", "null", "")]
    [InlineData(Normal, "_Parameters.ID", "99999", "unusable level")]
    [InlineData(Normal, "_Parameters.Matrix", "\"123\"", "unusable puzzle")]
    [InlineData(Normal, "_SquareValuesList.40", "null", "unusable cells")]
    [InlineData(Normal, "_SquareValuesList", "null", "lost its board")]
    [InlineData(Normal, "Matrix", "\"123\"", "Sesion arreglada")]
    [InlineData(Challenge, "CalLevelID", "400", "unusable day")]
    [InlineData(Challenge, "xAnimation", "null", "unusable wave flags")]
    [InlineData(Challenge, "errorList", "null", "lost its board")]
    [InlineData(Custom, "CustomGameDiff", "7", "unusable difficulty")]
    [InlineData(Custom, "RemakeList.0.xPos", "9", "unusable undo list")]
    [InlineData(Custom, "_Parameters", "null", "Sesion arreglada")]
    [InlineData(Kiosk_Jigsaw, "_tableau._structureGrid", "null", "unusable board")]
    [InlineData(Kiosk_Express, "_tableau._serCurr", "[1, 2, 3]", "unusable board")]
    [InlineData(Kiosk_Skyscrappers, "_tableau._annotations.0", "null", "unusable board")]
    [InlineData(Kiosk_Diamond, "_tableau", "null", "lost its board")]
    [InlineData(Kiosk_Killer, "_gameType._grid", "7", "unusable kind of grid")]
    [InlineData(Kiosk_Killer, "_tableau._playerActions", "null", "")]
    public void Wrong_content_is_repaired_or_set_aside(GameModeEnum mode, string path, string value, string logged)
    {
        PlayedSaves played = saves;
        GameRun.Play(game =>
        {
            played.LayOut(mode);
            // The altered record is encrypted again and written to both copies, so the game must
            // deal with the wrong value itself and cannot fall back on the twin.
            Write(FileOf(mode), Encrypt(With(played.Records[FileOf(mode)], path, value)));

            WinAGame(game, mode);

            // An empty expected text matches any log, so those rows rest on the other checks: the
            // game is won and no file is set aside.
            Assert.Contains(logged, Logs(game));
            // Only messages that begin with "unusable" go with a file set aside, and then just the
            // spoiled one. A session that "lost its board" is dealt with without keeping a copy.
            Assert.Equal(logged.StartsWith("unusable") ? [mode] : [], Everything.Where(IsSetAside));
        });
    }

    [Fact]
    public void On_a_full_disk_play_goes_on_and_is_saved_once_there_is_room()
    {
        PlayedSaves played = saves;
        GameRun.Play(game =>
        {
            MemoryStorage disk = new();
            App.Storage = disk;
            played.LayOut(Normal);
            // The saves are laid out first, because from here on every write finds the disk full.
            disk.WritesBeforeFull = 0;

            WinAGame(game, Normal);
            game.SetFocus(false);
            // Losing focus makes the game save. That fails here, so the stored profile still ends
            // at level 11 although level 12 has been won.
            Assert.Equal(OpenLevel - 1, Profile.Load()!.GetHistory_GreaterLevel());

            disk.WritesBeforeFull = int.MaxValue;
            // Focus is already lost, so it has to come back before it can be lost again and bring
            // about another save.
            game.SetFocus(true);
            game.SetFocus(false);
            Assert.Equal(OpenLevel, Profile.Load()!.GetHistory_GreaterLevel());
        });
    }

    /// <summary>
    /// Undo is tapped before the first new move, so it works on the moves that came from the save
    /// file. Kiosk modes are entered through their book, while the others wait for the board that
    /// the start resumes.
    /// </summary>
    internal static void WinAGame(GameRun game, GameModeEnum mode)
    {
        game.StartPastFirstQuestion();
        if (GameModeManager.GetIsKiosk(mode))
        {
            game.PlayBook(mode);
            game.Tap("Actions/Undo");
            game.WinBook();
        }
        else
        {
            game.AwaitBoard();
            game.Tap("Actions/Undo");
            game.Win();
        }
    }

    /// <summary>
    /// The suffix 1 belongs to the first copy set aside, which is enough since each test begins
    /// with fresh storage.
    /// </summary>
    private static bool IsSetAside(GameModeEnum mode) => App.Storage.Exists($"{FileOf(mode)}.unreadable-1");

    private static string Logs(GameRun game) => string.Concat(game.Logged.Select(entry => entry.Message))
        + System.Text.Encoding.UTF8.GetString(App.Storage.Read("crash-reports.log"));
}
