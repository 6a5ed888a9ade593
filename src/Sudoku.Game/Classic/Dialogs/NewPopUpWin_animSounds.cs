namespace Sudoku.Game.Classic.Dialogs;

/// <summary>The sounds that the win pop-up's animations call for.</summary>
public static class NewPopUpWin_animSounds
{
    /// <summary>How many of the three stars may sound.</summary>
    public static int Stars { get; set; } = 3;

    public static void Play1Star() => PlayStar(1);

    public static void Play2Star() => PlayStar(2);

    public static void Play3Star() => PlayStar(3);

    public static void PlayRecord() => SoundSystem.Play(Sounds.Record);

    public static void PlayBadge() => SoundSystem.Play(Sounds.Badge);

    public static void PlayQuestCompleted() => SoundSystem.Play(Sounds.QuestCompleted);

    private static void PlayStar(int place)
    {
        if (Stars >= place)
        {
            SoundSystem.Play(Sounds.Star);
        }
    }
}
