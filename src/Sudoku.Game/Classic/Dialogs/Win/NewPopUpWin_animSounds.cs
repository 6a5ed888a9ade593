namespace Sudoku.Game.Classic.Dialogs.Win;

/// <summary>The sounds that the win pop-up's animations call for.</summary>
public sealed class NewPopUpWin_animSounds : Component
{
    /// <summary>How many of the three stars may sound.</summary>
    public static int Stars { get; set; } = 3;

    public void Play1Star() => PlayStar(1);

    public void Play2Star() => PlayStar(2);

    public void Play3Star() => PlayStar(3);

    public void PlayRecord() => SoundSystem.Play(Sounds.Record);

    public void PlayBadge() => SoundSystem.Play(Sounds.Badge);

    public void PlayQuestCompleted() => SoundSystem.Play(Sounds.QuestCompleted);

    private static void PlayStar(int place)
    {
        if (Stars >= place)
        {
            SoundSystem.Play(Sounds.Star);
        }
    }
}
