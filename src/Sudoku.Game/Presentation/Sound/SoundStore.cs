/*
 * Looks entries up by exact alias in two lists, one for sounds and one for music. A lookup of all
 * variants gives null, not an empty list, when nothing matches, and a single lookup picks at
 * random among those variants. Both lists read as empty until Initialize supplies the settings.
 */
namespace Sudoku.Game.Presentation.Sound;

/// <summary>Turns an alias into the entries that hold its clips. Without its settings it knows no alias.</summary>
public sealed class SoundStore : Component
{
    public const string prefsPathFromResources = "SoundStoreSettings";

    internal SoundStoreSettings? settings { get; private set; }

    public IReadOnlyList<SoundParity> Sounds => settings?.Sounds ?? [];

    public IReadOnlyList<MusicParity> Musics => settings?.Musics ?? [];

    public void Initialize(SoundStoreSettings? mySettings) => settings = mySettings;

    public List<SoundParity>? GetAllAlias(string alias) =>
        IsStocked(Sounds, "El Store de Sonidos esta vacío!") && LookForAlias(alias) is [_, ..] found ? found : null;

    public List<MusicParity>? GetAllMusicAlias(string alias) =>
        IsStocked(Musics, "El Store de Música esta vacío!") && LookForAliasMusic(alias) is [_, ..] found ? found : null;

    public SoundParity? GetAlias(string alias) => GetAllAlias(alias)?.RandomItem();

    public MusicParity? GetMusicAlias(string alias) => GetAllMusicAlias(alias)?.RandomItem();

    internal List<SoundParity> LookForAlias(string alias) => [.. Sounds.Where(entry => entry.Alias == alias)];

    internal List<MusicParity> LookForAliasMusic(string alias) => [.. Musics.Where(entry => entry.Alias == alias)];

    /// <summary>
    /// The music list fits this parameter because read-only lists are covariant and MusicParity
    /// derives from SoundParity. It warns only of an empty list; an unknown alias in a filled one
    /// is reported by SoundSystem.
    /// </summary>
    private static bool IsStocked(IReadOnlyList<SoundParity> entries, string emptyWarning)
    {
        if (entries.Count == 0 && SoundSystem.debug)
        {
            Log.Warning(emptyWarning);
        }

        return entries.Count > 0;
    }
}
