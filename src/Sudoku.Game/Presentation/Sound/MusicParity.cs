namespace Sudoku.Game.Presentation.Sound;

/// <summary>A music entry of the sound store.</summary>
public sealed class MusicParity : SoundParity
{
    public LoopBehaviour loop;

    public MusicParity()
    {
    }

    public MusicParity(AudioClip newclip)
        : base(newclip)
    {
    }

    public MusicParity(MusicParity other)
        : base(other) => loop = other.loop;
}
