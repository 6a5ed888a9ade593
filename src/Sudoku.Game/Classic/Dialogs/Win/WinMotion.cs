namespace Sudoku.Game.Classic.Dialogs.Win;

/// <summary>
/// The win pop-up's choreography. Its pieces sign up here as they are built, and <see cref="Build"/> plays whichever acts
/// were triggered, one after another: the stars, the record, the reward.
/// </summary>
internal sealed class WinMotion
{
    public const string Stars = "stars";
    public const string Record = "record";
    public const string Quest = "quest";
    public const string Badge = "badge";
    public const string Book = "book";
    public const string Spin1 = "Spin1";
    public const string Spin2 = "Spin2";

    /// <summary>The bool that lets a record take over the title.</summary>
    public const string RecordTitle = "recordTitle";

    private const string Waiting = "Waiting";
    private const string Between = "Between";
    private const float StarsSeconds = 0.9f;
    private const float ActSeconds = 0.35f;

    // Shares of the stars' act.
    private const float FirstBeat = 0.2f;
    private const float BeatGap = 0.24f;
    private const float PopLength = 0.32f;

    private readonly List<(int Beat, Node Node, ParticleEmitter? Burst)> poppers = [];
    private readonly List<Action<float, bool>> recordPoses = [];

    /// <summary>A light that makes one turn in so many seconds, backwards when they are negative.</summary>
    public static Animator Turning(Node light, string state, float seconds) =>
        new(new Clip(state, Math.Abs(seconds), t => light.Rotation = -360 * Math.Sign(seconds) * t) { Loops = true });

    /// <summary>
    /// Carries the ring's pieces round its middle as <see cref="Turning"/> would turn it, each staying upright: a turned
    /// picture costs many times more to draw than one that stands straight.
    /// </summary>
    public static Animator Circling(Node ring, string state, float seconds)
    {
        Vector2[] rest = [.. ring.Children.Select(piece => piece.Position)];
        return new(new Clip(state, Math.Abs(seconds), t =>
        {
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(-360 * Math.Sign(seconds) * t));
            for (int i = 0; i < rest.Length; i++)
            {
                ring.Children[i].Position = Vector2.Transform(rest[i], turn);
            }
        })
        { Loops = true });
    }

    /// <summary>Makes the node spring in on beat 0, 1 or 2, with the burst if that is on show.</summary>
    public Node Popping(Node node, int beat, ParticleEmitter? burst = null)
    {
        poppers.Add((beat, node, burst));
        return node;
    }

    /// <summary>Poses something through the record's act: from 0 to 1, and whether the record has the title.</summary>
    public void OnRecord(Action<float, bool> pose) => recordPoses.Add(pose);

    public Animator Build(Node reward, NewPopUpWin_animSounds sounds)
    {
        Animator animator = null!;
        void PoseRecord(float t) => recordPoses.ForEach(pose => pose(t, animator.GetBool(RecordTitle)));
        void PoseReward(float t) => (reward.Alpha, reward.Scale) = (Math.Min(1, 3 * t), new(Curve.Spring.Blend(0.7f, 1, t)));
        void Rewind(float _)
        {
            PoseStars(0);
            PoseRecord(0);
            PoseReward(0);
        }

        animator = new Animator(
            new Clip(Waiting, 0, Rewind),
            new Clip(Between),
            new Clip(Stars, StarsSeconds, PoseStars)
            {
                Next = Between,
                Events = [Beat(0, sounds.Play1Star), Beat(1, sounds.Play2Star), Beat(2, sounds.Play3Star)],
            },
            Act(Record, PoseRecord, sounds.PlayRecord),
            Act(Quest, PoseReward, sounds.PlayQuestCompleted),
            Act(Badge, PoseReward, sounds.PlayBadge),
            Act(Book, PoseReward, sounds.PlayBadge));
        foreach (string act in new[] { Stars, Record, Quest, Badge, Book })
        {
            animator.On(act, to: act, Waiting, Between);
        }

        return animator;
    }

    private static Clip Act(string name, Action<float> pose, Action sound) =>
        new(name, ActSeconds, pose) { Next = Between, Events = [(0.1f, sound)] };

    private static float StartOf(int beat) => FirstBeat + beat * BeatGap;

    private (float, Action) Beat(int beat, Action sound)
    {
        return (StartOf(beat) + PopLength / 4, Strike);

        void Strike()
        {
            sound();
            foreach (var (_, _, burst) in poppers.Where(popper => popper.Beat == beat && popper.Burst is { IsLive: true }))
            {
                burst!.Play();
            }
        }
    }

    private void PoseStars(float t)
    {
        foreach (var (beat, node, _) in poppers)
        {
            float popped = Maths.Progress(StartOf(beat), StartOf(beat) + PopLength, t);
            node.Alpha = Math.Min(1, 4 * popped);
            node.Scale = new Vector2(Curve.EaseOut.Blend(0.2f, 1, popped) + 0.35f * Curve.Bump.Evaluate(popped));
            node.Rotation = Curve.EaseOut.Blend(50, 0, popped);
        }
    }
}
