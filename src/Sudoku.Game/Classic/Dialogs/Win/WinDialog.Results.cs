/*
 * Lays out the result of a won game in one of three forms: stars with level and errors, a custom
 * game with trophy and times, or a book with its cover and progress. Each panel builder catches
 * the nodes and labels that will change through out parameters and hands them to the result
 * component it attaches, so the layout here holds no result itself. The classic and custom
 * builders also sign their stars, emblem and record poses up with the shared WinMotion while they
 * build. That must happen before its animator first plays, because it moves only what has signed
 * up.
 */
namespace Sudoku.Game.Classic.Dialogs.Win;

// The three panels of which the win pop-up shows one.
public static partial class WinDialog
{
    /// <summary>
    /// The rows below are placed from the bottom up: the times take 0 to 200, the errors 248 to 302
    /// and the difficulty 302 to 382, so a lower minimum than 382 would push the difficulty out of
    /// the top.
    /// </summary>
    private const float CustomFactsHeight = 400;

    private static Node ClassicPanel(WinMotion motion) => new Node("Classic",
            new Node("Stars",
                StarPlace(motion, 0, 196, out Node first).Moved(-226, -32),
                StarPlace(motion, 1, 256, out Node second).Moved(0, 14),
                StarPlace(motion, 2, 196, out Node third).Moved(226, -32)).Tall(296),
            Make.Value("Level", Headline).Tinted(ThemeColors.Win_Text).Having(out Label level),
            ErrorLine(out Label errors),
            Make.Text("Tip", "", Remark).Tinted(ThemeColors.Win_TipText).Having(out LocalizationText tip))
        .Stacking(10, new Edges(0, 0, 0, 10))
        .With(new ClassicResult { StarImages = [first, second, third], levelText = level, errorsText = errors, tipText = tip });

    /// <summary>
    /// The emblem shares the beats of the stars: the trophy springs in with the first star, and the
    /// sparkles behind it with the second.
    /// </summary>
    private static Node CustomPanel(WinMotion motion)
    {
        Node stars = new Node("Stars",
            StarPlace(motion, 0, 132, out Node first).Moved(-132, -78),
            StarPlace(motion, 1, 132, out Node second),
            StarPlace(motion, 2, 132, out Node third).Moved(132, -78)).Sized(0);
        Node sparkles = new Node("Sparkles", motion.Popping(Make.Picture("Picture", Art.Sparkles), beat: 1)).Sized(520, 260);
        Node emblem = new Node("Emblem", sparkles,
            Confetti.Burst(70).Having(out ParticleEmitter burst),
            motion.Popping(Make.Picture("Trophy", Art.GoldTrophy).Sized(250), beat: 0, burst)).Tall(240);
        Node facts = new Node("Facts",
                new Node("StarLine", stars).Bottom(248, 0),
                Make.Text("Difficulty", "", Headline).Tinted(ThemeColors.Win_Text)
                    .Bottom(302, 80).Having(out LocalizationText difficulty),
                ErrorLine(out Label errors).Bottom(248, 54),
                Make.Card("Times",
                    TimeColumn("Obtained", Strings.Time, out Label obtained).InColumn(0, 2),
                    Make.Divider().Sized(2, 130),
                    TimeColumn("Best", Strings.PreviousBest, out Label best).InColumn(1, 2),
                    RecordStamp(motion).InColumn(0, 2)).Bottom(0, 200))
            .With(new LayoutWish { MinHeight = CustomFactsHeight }, out LayoutWish height);
        // This has to come after the Times card is built, because the two copies are added to the
        // parent that TimeColumn gave the label.
        var (kept, echo) = RecordTimes(motion, obtained.Node);

        // In CustomStarImages the sparkles hold index 0, so star n is at index n, whereas
        // StarImages of the classic panel starts with the first star. The customStarsGO are the
        // whole places, empty stars included.
        return Make.Column("Custom", 0, emblem, facts).With(new CustomResult
        {
            DificultyText = difficulty,
            errorsText_CG = errors,
            ObtainedTimeText = obtained,
            OtherTimeText = best,
            Record1TimeText = kept,
            Record2TimeText = echo,
            CustomStarImages = [sparkles, first, second, third],
            Emblem = emblem,
            customLayoutElement = height,
            customStarsGOPanel = stars,
            customStarsGO = [.. stars.Children],
        });
    }

    /// <summary>
    /// This panel takes no WinMotion, so no beat would ever strike its burst; that is why the burst
    /// is made with atOnce. The cover node is left empty and handed to BookResult as a parent.
    /// </summary>
    private static Node BookPanel() => Make.Column("Book", 6,
            new Node("Shelf",
                Make.Box("Halo", ThemeColors.Win_KioskVisualBack, Image.Pill).Sized(380),
                Make.Picture("Sparkles", Art.Sparkles).Sized(680, 340),
                Confetti.Burst(70, atOnce: true),
                new Node("Cover").Sized(250, 330).As(out Node cover)).Tall(396),
            Make.Value("Kind", Headline).Tinted(ThemeColors.Win_Text).Having(out Label kind),
            Make.Row("Progress", 20,
                Make.Value("Volume", TextLook.Strong).Having(out Label volume),
                Make.Value("Levels", TextLook.Strong.In(Tone.Books)).Having(out Label levels)),
            ErrorLine(out Label errors))
        .With(new BookResult
        {
            KioskVisualParent_kiosk = cover,
            kiosk_typeText = kind,
            kiosk_BookText = volume,
            kiosk_BookLevelText = levels,
            kiosk_errorsText = errors,
        });

    private static Node ErrorLine(out Label label) =>
        Make.Value("Errors", Remark with { Weight = FontWeight.SemiBold }).Tinted(ThemeColors.Win_TipText).Having(out label);

    /// <summary>An empty star and, on it, the one that springs in when it is <paramref name="earned"/>.</summary>
    private static Node StarPlace(WinMotion motion, int beat, float size, out Node earned)
    {
        // The burst grows with the beat: 14, 32 and then 50. It lies inside the earned node, so
        // hiding that node also takes the burst off show, and WinMotion then skips it.
        earned = new Node("Earned",
            Confetti.Burst(14 + 18 * beat).Having(out ParticleEmitter burst),
            motion.Popping(Make.Picture("Gold", Art.GoldStar), beat, burst));
        return new Node($"Star{beat + 1}", Make.Icon(Art.Star, Tone.Locked, size), earned).Sized(size);
    }

    /// <summary>
    /// The time gets a Place of its own so that RecordTimes can lay its copies over exactly the
    /// same area.
    /// </summary>
    private static Node TimeColumn(string name, string key, out Label time) => new(name,
        Make.Text("Caption", key, TextLook.Caption).Top(34, 50, margin: 16),
        new Node("Place", Make.Value("Time", TextLook.Title with { Size = 68 }).Having(out time)).Bottom(22, 96, margin: 16));

    /// <summary>A record colours the time, and a second copy of it swells and fades.</summary>
    private static (Label Kept, Label Echo) RecordTimes(WinMotion motion, Node time)
    {
        TextLook look = TextLook.Title.In(Tone.Custom) with { Size = 68 };
        Node kept = Make.Value("Record", look), echo = Make.Value("Echo", look);
        // The echo goes in first, so that the copy that stays lies above it.
        time.Parent!.Add(echo, kept);
        // At t = 0 only the plain time shows. At 0.5 it is transparent, the kept copy stands in
        // its place and the echo is half faded at 1.5 times the size. At 1 the echo is off and the
        // kept copy remains.
        motion.OnRecord((t, _) =>
        {
            (time.Alpha, kept.Active, echo.Active) = (t > 0 ? 0 : 1, t > 0, t is > 0 and < 1);
            (echo.Alpha, echo.Scale) = (1 - t, new Vector2(1 + t));
        });
        return (kept.Require<Label>(), echo.Require<Label>());
    }

    /// <summary>Says that the time is a record, where a reward keeps the title from saying so.</summary>
    private static Node RecordStamp(WinMotion motion)
    {
        Node stamp = Make.Pill("Stamp", Tone.Custom)
            .Add(Make.Text("Label", Strings.NewRecord, new TextLook(30, FontWeight.Bold, Tone.OnAccent)).Fill(16, 0, 16, 0))
            .Top(-28, 52, margin: 50);
        // The condition is the reverse of the one in RecordRibbon, so ribbon and stamp never
        // announce the same record together.
        motion.OnRecord((t, hasTitle) =>
        {
            stamp.Active = !hasTitle && t > 0;
            stamp.Scale = new Vector2(Curve.Spring.Blend(0.3f, 1, t));
        });
        return new Node("Record", stamp);
    }
}
