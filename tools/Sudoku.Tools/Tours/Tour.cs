using Sudoku.Game.Presentation.Themes;

namespace Sudoku.Tools.Tours;

/// <summary>
/// A short visit to some screens that names each one worth a picture. Every subclass is found by itself: the gallery
/// draws its stops, and a test proofreads them in every language. So a tour finds things by name, never by their text.
/// </summary>
public abstract class Tour
{
    public static IEnumerable<Tour> All => typeof(Tour).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
        .Select(type => (Tour)Activator.CreateInstance(type)!)
        .OrderBy(tour => tour.Name, StringComparer.Ordinal);

    public string Name => GetType().Name.Replace(nameof(Tour), "", StringComparison.Ordinal);

    protected virtual Setup Setup => new();

    /// <summary>Takes the tour and gives what was wrong with the texts at its stops.</summary>
    /// <param name="folder">Where the pictures go; with none, they are drawn small and dropped.</param>
    public string[] Take(string language, string theme, string? folder = null, float scale = 0.5f) =>
        GameRun.Ask(Setup with { SystemLanguage = language }, game =>
        {
            List<string> faults = [];
            game.Until(() => ThemeManager.DefaultTheme is not null);
            ThemeManager.SelectTheme(theme);
            Walk(game, stop =>
            {
                faults.AddRange(Proofreader.Read().Select(fault => $"{stop} ({language}): {fault}"));
                if (folder is null)
                {
                    Screen.CapturePng(new Rect(Vector2.Zero, Screen.Size), scale: 0.05f);
                }
                else
                {
                    game.SavePng(Path.Join(folder, $"{stop}.{theme}.{language}.png"), scale);
                }
            });
            return faults.ToArray();
        });

    /// <summary>Plays from the start-up on, calling <paramref name="stop"/> with a name such as "home" at each screen.</summary>
    protected abstract void Walk(GameRun game, Action<string> stop);
}
