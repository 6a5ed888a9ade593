namespace Sudoku.Game.Presentation.Sound;

/// <summary>The entries of the sound store.</summary>
public sealed class SoundStoreSettings : SettingsAsset
{
    [ExactType]
    public List<SoundParity> Sounds = [];
    public List<MusicParity> Musics = [];
}
