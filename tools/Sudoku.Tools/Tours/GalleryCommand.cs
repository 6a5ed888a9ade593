/*
 * Defines the gallery command, which runs each chosen tour once per theme and language and saves a
 * picture at each stop. The options are read when the action runs, the trips are taken in
 * parallel, and the faults they return are gathered, printed to the error stream and turned into
 * the exit code.
 */
using System.CommandLine;

namespace Sudoku.Tools.Tours;

/// <summary>Draws the stops of the tours to PNG files.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        Argument<string> folder = new("DIR") { Description = "Where the pictures go." };
        Option<string[]> themes = List("--theme", "Normal, Black or both.", "Normal", "Black");
        Option<string[]> languages = List("--language", "System languages, such as de, ru or zh-CN.", "en");
        Option<string[]> tours = List("--tour", "Only the tours whose names hold one of these.", "");
        Option<float> scale = new("--scale") { Description = "1 is 1080x1920.", DefaultValueFactory = _ => 0.5f };
        Command command = new("gallery", "Plays the game without a window and draws every screen.") { folder, themes, languages, tours, scale };
        command.SetAction(given =>
        {
            // Every matching tour is paired with every theme and language, so 3 tours, 2 themes
            // and 2 languages make 12 trips. Part of a name is enough, in any case: map picks both
            // FreeMap and LevelMap.
            var trips =
                from tour in Tour.All
                where given.GetRequiredValue(tours).Any(part => tour.Name.Contains(part, StringComparison.OrdinalIgnoreCase))
                from theme in given.GetRequiredValue(themes)
                from language in given.GetRequiredValue(languages)
                select (tour, theme, language);
            // A fault names its stop and language but not the theme, so Distinct merges what both
            // themes report. Sorting gives a steady order, as parallel trips finish in any order.
            string[] faults = [.. trips.AsParallel().SelectMany(trip => Take(trip.tour, trip.language, trip.theme)).Distinct().Order()];
            Array.ForEach(faults, Console.Error.WriteLine);
            return faults.Length == 0 ? 0 : 1;

            string[] Take(Tour tour, string language, string theme)
            {
                // An exception becomes a fault of its own trip, so the other trips still run and
                // the exit code is still 1.
                try
                {
                    return tour.Take(language, theme, given.GetRequiredValue(folder), given.GetValue(scale));
                }
                catch (Exception exception)
                {
                    return [$"{tour.Name} ({language}): {exception}"];
                }
            }
        });
        return command;
    }

    private static Option<string[]> List(string name, string description, params string[] usual) =>
        new(name) { Description = description, AllowMultipleArgumentsPerToken = true, DefaultValueFactory = _ => usual };
}
