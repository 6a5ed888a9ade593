namespace Sudoku.Game.Presentation.Sound;

/// <summary>Turns an alias into the entries that hold its clips. Without its settings it knows no alias.</summary>
public sealed class SoundStore : Component
{
    public const string prefsPathFromResources = "SoundStoreSettings";

    internal SoundStoreSettings? settings { get; private set; }

    public IReadOnlyList<SoundParity> Sounds => settings?.Sounds ?? [];

    public IReadOnlyList<MusicParity> Musics => settings?.Musics ?? [];

    public void Initialize(SoundStoreSettings? mySettings) => settings = mySettings;

    public List<SoundParity>? GetAllAlias(string alias) => LookForAlias(Sounds, alias, "El Store de Sonidos esta vacío!");

    public List<MusicParity>? GetAllMusicAlias(string alias) => LookForAlias(Musics, alias, "El Store de Música esta vacío!");

    public SoundParity? GetAlias(string alias) => GetAllAlias(alias)?.RandomItem();

    public MusicParity? GetMusicAlias(string alias) => GetAllMusicAlias(alias)?.RandomItem();

    private static List<T>? LookForAlias<T>(IReadOnlyList<T> entries, string alias, string emptyWarning)
        where T : SoundParity
    {
        if (entries.Count == 0 && SoundSystem.debug)
        {
            Log.Warning(emptyWarning);
        }

        List<T> found = [.. entries.Where(entry => entry.Alias == alias)];
        return found.Count > 0 ? found : null;
    }
}
