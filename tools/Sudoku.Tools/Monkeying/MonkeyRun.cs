using Sudoku.Game.Flow.Profiles;
using Sudoku.Platform.Sdk;

namespace Sudoku.Tools.Monkeying;

/// <summary>
/// One monkey on one data folder, through several starts of the game. The same three values always give the same run.
/// Besides a fault of its own, any frame that leaves a save behind what the game holds stops it.
/// </summary>
/// <param name="Example">A file in <c>examples/</c>, or null for the shipped configuration.</param>
/// <param name="Config">JSON to lay over the shipped configuration and the example.</param>
public sealed record MonkeyRun(int Seed, int Actions, string? Example = null, string Config = "{}")
{
    /// <summary>What went wrong and the steps that led there, or null.</summary>
    public string? FindFault()
    {
        using ScratchFolder folder = new();
        Random random = new(Seed);
        DateTime now = new DateTime(2027, 1, 1).AddMinutes(random.Next(2 * 365 * 24 * 60));
        int levelsWon = random.GetItems([0, 0, 4, 11, 60, 998], 1)[0];
        int? wins = null;
        for (int left = Actions; left > 0;)
        {
            int actions = Math.Min(left, random.Next(random.Next(5) == 0 ? 10 : Actions * 2 / 3) + 1);
            Stay stay = new(random.Next(), actions, IsRescued: actions == left || random.Next(2) == 0, levelsWon, wins);
            Setup setup = new() { Folder = folder.Path, Example = Example, Config = Config, Now = now, Seed = stay.Seed };
            (int done, now, wins, string? fault) = GameRun.Ask(setup, stay.Play);
            fault ??= Directory.GetFiles(folder.Path, "*.unreadable-*").Select(file => $"{file} was set aside.").FirstOrDefault();
            if (fault is not null)
            {
                return fault;
            }

            left -= done;
            now = now.AddMinutes(random.GetItems([0, 1, 90, 1500], 1)[0]);
        }

        return null;
    }

    /// <summary>From one start of the game to a quit or a kill.</summary>
    /// <param name="LevelsWon">The head start of a new player.</param>
    /// <param name="Wins">The games that had been won when the last stay ended; null before the first.</param>
    private sealed record Stay(int Seed, int Actions, bool IsRescued, int LevelsWon, int? Wins)
    {
        public (int Done, DateTime Now, int? Wins, string? Fault) Play(GameRun game)
        {
            Random random = new(Seed);
            Hand hand = new(game, random);
            Monkey monkey = new(game, hand, random);
            PlatformServices.CrashReporter = new Alarm();
            Log.Written += Alarm.Hear;
            try
            {
                game.Prepare(Greet);
                SaveWatch.Start(game);
                while (monkey.Acts < Actions && !App.QuitRequested)
                {
                    monkey.Act();
                }

                if (IsRescued && !App.QuitRequested)
                {
                    new Rescuer(game, hand).Rescue();
                }

                if (App.QuitRequested || random.Next(2) == 0)
                {
                    game.Quit();
                }

                CheckNoWinCountsTwice(Profile.instance);
                return (monkey.Acts, game.WallClock.Now, Profile.TotalLevelID(), null);
            }
            catch (Exception exception)
            {
                return (monkey.Acts, game.WallClock.Now, null, $"{exception}\nThe last steps:\n{hand.Trail}");
            }
        }

        private static void CheckNoWinCountsTwice(Profile profile)
        {
            var wins = profile.LevelHistory.Concat(profile.LevelHistory_Challenge).Concat(profile.LevelHistory_CustomGame)
                .Where(game => game.IsWin);
            if (wins.CountBy(game => game.LevelStarted).FirstOrDefault(start => start.Value > 1) is { Value: > 1 } twice)
            {
                throw new InvalidOperationException($"The game begun at {twice.Key:s} was won {twice.Value} times.");
            }
        }

        private void Greet(Profile profile)
        {
            if (Wins is null && LevelsWon > 0)
            {
                profile.AddWonLevels(LevelsWon);
                profile.Save();
            }
            else if (Wins is not null && Profile.TotalLevelID() != Wins)
            {
                throw new InvalidOperationException($"A restart turned {Wins} wins into {Profile.TotalLevelID()}.");
            }
        }
    }

    /// <summary>Turns the errors that the game would survive into exceptions, which fail the host's step.</summary>
    private sealed class Alarm : ICrashReporter
    {
        /// <summary>
        /// True reports of no fault: a desktop has no store to rate in, a long frame does delay the start, and what a
        /// configuration that the game takes leaves out is reported as the game goes on without it: a part of the plan of
        /// reminders, a consent rule or region that cannot be matched, or the levels of the rate prompt.
        /// </summary>
        private static readonly string[] Expected =
        [
            "no store to rate", "longer than expected to initialize", "[CONTROLADO]", "[Controlado]", "CMP: Rule ",
            "Error al Deserializar levelsStr",
        ];

        public static void Hear(LogEntry entry)
        {
            if (entry.Level == LogLevel.Error && !IsExpected(entry.Message))
            {
                Engine.Log.Exception(new InvalidOperationException($"{entry.Message}\n{Environment.StackTrace}"));
            }
        }

        public void Log(string line)
        {
        }

        public void LogException(Exception exception)
        {
            if (!IsExpected(exception.Message))
            {
                Engine.Log.Exception(new InvalidOperationException("Reported.", exception));
            }
        }

        private static bool IsExpected(string message) => Expected.Any(message.Contains);
    }
}
